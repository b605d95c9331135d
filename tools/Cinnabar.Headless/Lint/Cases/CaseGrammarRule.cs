/*
 * Tests the seven command columns of the compiled case rows, in each language, against the pattern
 * for that column: question, decision or verdict. A column holding "0" is skipped, and other text
 * that fails its pattern becomes a problem at the row's origin. The patterns share the string
 * pieces below, so changing one piece can alter several of them.
 */
using System.Text.RegularExpressions;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// Reads the compiled commands back by the hearing's grammar, which also catches a bad icon, item name or chance.
/// </summary>
public sealed partial class CaseGrammarRule : LintRule
{
    private const string Field = "[^,|*&]+";
    private const string Line = "[012][^;|*&]+";
    /// <summary>
    /// The block may be empty, but a semicolon needs a line after it: ",||" and ",|0Yes;1No|"
    /// match, ",|0Yes;|" does not.
    /// </summary>
    private const string Lines = $@",\|({Line}(;{Line})*)?\|";
    private const string Look = @"\w+,[^,|*&]*";

    public override IEnumerable<Problem> Check(ContentSet content) =>
        from tables in content.Languages
        from row in tables.Data.m_EvtData
        from command in new (string Text, Regex Grammar)[]
        {
            (row.AResult1, Question()), (row.BResult1, Question()), (row.CResult1, Question()), (row.DResult1, Decide()),
            (row.AResult2, Verdict()), (row.BResult2, Verdict()), (row.CResult2, Verdict()),
        }
        where command.Text != "0" && !command.Grammar.IsMatch(command.Text)
        select Broken(tables.OriginOf(row), $"case {row.Id}", $"the hearing cannot read {command.Text}");

    /// <summary>
    /// The second form joins two parts and a chance with "&amp;"; the chance must start with "0.",
    /// so "0.35" passes and "1" fails.
    /// </summary>
    [GeneratedRegex(
        $@"^(1,[01],[01],{Field},{Look}|[2-5],[01],[01],{Field},\d+|100,[01],[01],{Field},\w+,[12],{Look}"
        + $@"|10[12],[01],[01],{Field},[1-9]\d*,{Look}){Lines}$"
        + $@"|^[23],1,([2-9]|\d\d+),{Field},0{Lines}&1,{Field},0,{Field},{Look}{Lines}&0\.\d+&{Field}$")]
    private static partial Regex Question();

    [GeneratedRegex($"^[01],{Field},{Look}$")]
    private static partial Regex Decide();

    /// <summary>
    /// Unlike a question's lines, the text between the bars may not be empty.
    /// </summary>
    [GeneratedRegex(
        $@"^((7,[01],[01],{Field},[123]|8,[01],[01],{Field},0),[12],\d+,{Look}|6,[01],[01],{Field},0,[12],\d+)"
        + @",\|[^|*&]+\|(\*[^|*&]+\*[^|*&]+)?$")]
    private static partial Regex Verdict();
}
