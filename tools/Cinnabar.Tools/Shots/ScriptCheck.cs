using Cinnabar.Engine.Text;

namespace Cinnabar.Tools.Shots;

/// <summary>
/// Finds lettering in a script that the language does not write, such as Chinese left in a German screen. Latin is at home
/// everywhere: digits, "Lv." and English, which stands in for a text not yet translated.
/// </summary>
public static class ScriptCheck
{
    private static readonly Dictionary<string, Script> Own = new()
    {
        ["zh"] = Script.Han,
        ["zh-HK"] = Script.Han,
        ["ja"] = Script.Han | Script.Kana,
        ["ko"] = Script.Hangul | Script.Han,
        ["ru"] = Script.Cyrillic,
        ["th"] = Script.Thai,
    };

    [Flags]
    private enum Script
    {
        None = 0,
        Han = 1,
        Kana = 2,
        Hangul = 4,
        Cyrillic = 8,
        Thai = 16,
    }

    /// <summary>A line for each label whose text holds a script foreign to the language.</summary>
    public static IEnumerable<string> Faults(IEnumerable<Label> labels, string language) =>
        from label in labels
        let text = RichText.Strip(label.Text).ReplaceLineEndings("")
        let foreign = ScriptsOf(text) & ~Own.GetValueOrDefault(language)
        where foreign != Script.None
        select Proofreader.Line(label, $"is written in {foreign}, which {language} is not");

    private static Script ScriptsOf(string text) =>
        text.EnumerateRunes().Aggregate(Script.None, (found, rune) => found | ScriptOf(rune.Value));

    // Korean is written in Hangul, and its rare Chinese characters count as its own; so do the CJK marks of punctuation.
    private static Script ScriptOf(int code) => code switch
    {
        >= 0x3040 and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F => Script.Kana,
        >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F or >= 0xAC00 and <= 0xD7AF => Script.Hangul,
        >= 0x0400 and <= 0x052F => Script.Cyrillic,
        >= 0x0E00 and <= 0x0E7F => Script.Thai,
        >= 0x3000 and <= 0x303F or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF
            or >= 0xFF00 and <= 0xFF65 or >= 0x20000 and <= 0x3134F => Script.Han,
        _ => Script.None,
    };
}
