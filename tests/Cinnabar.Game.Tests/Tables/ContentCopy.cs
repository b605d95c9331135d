using System.Text;
using System.Text.RegularExpressions;
using Cinnabar.Tables;
using Cinnabar.Tools.Lint;

namespace Cinnabar.Game.Tests.Tables;

/// <summary>A scratch copy of the tables, cases, texts and pages, to be edited and broken.</summary>
internal sealed class ContentCopy : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("cinnabar-content-");

    public ContentCopy()
    {
        Folder = Path.Combine(root.FullName, "content");
        foreach (string part in (string[])["tables", "cases", "text", "text/tables", "pages"])
        {
            var copy = Directory.CreateDirectory(Path.Combine(Folder, part));
            var original = new DirectoryInfo(Path.Combine(Linter.RepositoryContent, part));
            foreach (var file in original.Exists ? original.GetFiles() : [])
            {
                file.CopyTo(Path.Combine(copy.FullName, file.Name));
            }
        }
    }

    /// <summary>
    /// Writes a translation file that gives every table text its English as the translation, which no rule objects to.
    /// </summary>
    public void Translate(string code)
    {
        var phrases = TableCompiler.Compile(Campaign.Load(Folder), Language.Find(code)!).Words.Asked.Values;
        Write(
            $"text/tables/{code}.txt",
            string.Concat(phrases.Select(it => $"# {it.Chinese}\nen: {it.English}\n{code}: {it.English}\n")));
    }

    public string Folder { get; }

    public void Dispose() => root.Delete(recursive: true);

    /// <summary>Writes a file, and the folder it lies in.</summary>
    public void Write(string file, string text)
    {
        string path = Path.Combine(Folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// Replaces the first match of a pattern. A U+E000 in the replacement is written as the byte 0xFF, which is not UTF-8.
    /// </summary>
    public void Edit(string file, string pattern, string replacement)
    {
        string path = Path.Combine(Folder, file);
        string text = File.ReadAllText(path);
        Assert.Matches(pattern, text);
        var pieces = new Regex(pattern).Replace(text, replacement, 1).Split('\uE000').Select(Encoding.UTF8.GetBytes);
        File.WriteAllBytes(path, pieces.Aggregate((left, right) => [.. left, 0xFF, .. right]));
    }
}
