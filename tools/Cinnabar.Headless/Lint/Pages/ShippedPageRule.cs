using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// The privacy policy and the user agreement are there in every language, each file says which language it is written in,
/// and its list of languages leads to all the others: a player who lacked a page would be shown the English one.
/// </summary>
public sealed class ShippedPageRule : LintRule
{
    /// <summary>The tag that a page in a language gives its <c>lang</c> attribute; the Chinese ones name their script.</summary>
    public static string TagOf(string language) => language switch
    {
        "zh" => "zh-Hans",
        "zh-HK" => "zh-Hant-HK",
        _ => language,
    };

    public override IEnumerable<Problem> Check(ContentSet content)
    {
        foreach (var page in ShippedPages.All)
        {
            foreach (var language in Language.All.Select(language => language.Code))
            {
                var file = ShippedPages.FileName(page, language);
                var where = $"content/pages/{file}";
                var path = Path.Combine(content.Folder, "pages", file);
                if (!File.Exists(path))
                {
                    yield return Broken(where, page, $"the page is missing, so {language} would read it in English");
                    continue;
                }

                var html = File.ReadAllText(path);
                var links = Language.All.Select(other => other.Code).Where(other => other != language);
                var expectations = links.Select(other => (
                    html.Contains($"href=\"{ShippedPages.FileName(page, other)}\"", StringComparison.Ordinal),
                    $"the list of languages has no link to {ShippedPages.FileName(page, other)}"));
                foreach (var problem in Expect(
                    where,
                    page,
                    [(html.Contains($"<html lang=\"{TagOf(language)}\">", StringComparison.Ordinal),
                        $"the page must begin <html lang=\"{TagOf(language)}\">"), .. expectations]))
                {
                    yield return problem;
                }
            }
        }
    }
}
