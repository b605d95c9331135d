using System.Text.RegularExpressions;
using Cinnabar.Tools.Lint;

namespace Cinnabar.Game.Tests.Tables;

/// <summary>A scratch copy of the tables, cases and texts, to be edited and broken.</summary>
internal sealed class ContentCopy : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("cinnabar-content-");

    public ContentCopy()
    {
        Folder = Path.Combine(root.FullName, "content");
        foreach (string part in (string[])["tables", "cases", "text"])
        {
            var copy = Directory.CreateDirectory(Path.Combine(Folder, part));
            foreach (var file in new DirectoryInfo(Path.Combine(Linter.RepositoryContent, part)).GetFiles())
            {
                file.CopyTo(Path.Combine(copy.FullName, file.Name));
            }
        }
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

    /// <summary>Replaces the first match of a pattern.</summary>
    public void Edit(string file, string pattern, string replacement)
    {
        string path = Path.Combine(Folder, file);
        string text = File.ReadAllText(path);
        Assert.Matches(pattern, text);
        File.WriteAllText(path, new Regex(pattern).Replace(text, replacement, 1));
    }
}
