namespace Cinnabar.Tools.Lint;

/// <summary>
/// A table translation file is made of "en: text" lines, each followed by its one translation, in UTF-8 without a
/// byte-order mark or a control character, each text translated once.
/// </summary>
public sealed class TableTranslationFormatRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content) =>
        from file in content.Sources.Translations.Values
        from fault in file.Faults
        select Broken(fault.Origin, fault.Key, fault.Message);
}
