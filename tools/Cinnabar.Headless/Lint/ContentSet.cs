using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>A content folder as the rules see it: the sources, the rows they compile to, and the text files.</summary>
public sealed class ContentSet
{
    public ContentSet(string folder)
    {
        Folder = folder;
        Sources = Campaign.Load(folder);
        Languages = [.. Language.All.Select(language => TableCompiler.Compile(Sources, language))];
        Texts = [.. Directory.GetFiles(Path.Combine(folder, "text"), "*.txt").Order().Select(path => new TextFile(path))];
    }

    public string Folder { get; }
    public Campaign Sources { get; }
    public List<CompiledTables> Languages { get; }
    public List<TextFile> Texts { get; }

    /// <summary>The rows of one language; all but the texts are the same in the others.</summary>
    public DataSources Data => Languages[0].Data;

    public List<RoomPlan> Rooms => Languages[0].Rooms;

    /// <summary>The file and line that a row of <see cref="Data"/> or <see cref="Rooms"/> came from.</summary>
    public Origin OriginOf(object row) => Languages[0].OriginOf(row);

    /// <summary>The rows of an item in a city, level 0 first.</summary>
    public List<UpgradeData> LevelsOf(int city, eUpgradeType item) =>
        Data.m_UpgradeData.FindAll(row => row.Id >= RowIds.Level(city, item, 0) && row.Id < RowIds.Level(city, item + 1, 0));

    public int CasesAt(int rank) => Data.m_EvtData.Count(row => row.LvLimit.Contains(rank));
}
