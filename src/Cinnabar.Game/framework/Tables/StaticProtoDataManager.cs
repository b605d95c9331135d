using System.Text.Json;
using ProtoBuf;

namespace CFramework;

/// <summary>Reads the table file once. A file of the same name in the data folder replaces the one that ships.</summary>
public sealed class StaticProtoDataManager : IProtoManager
{
    public static string PROTO_PATH = "";
    public static string EMF_PATH = "";

    /// <summary>The tables being read on another thread ahead of the start, and the file they come from.</summary>
    private static (string Path, Task<DataSources> Tables)? readAhead;

    private DataSources? m_data;
    private EmfData? emf_data;

    /// <summary>Why the tables could not be loaded, for the player; null while nothing has gone wrong.</summary>
    public PlayerMessage? Problem { get; private set; }

    public EmfData? GetEmfData() => emf_data;

    public DataSources GetData() => m_data ?? throw new InvalidOperationException("The tables have not been loaded.");

    public float GetProgress() => IsInited() ? 1 : 0;

    /// <summary>
    /// Begins reading the tables on another thread, for a host that has a window to open before the game starts. The reading
    /// takes about as long as the window, and nothing else reads or writes what it touches.
    /// </summary>
    public static void ReadAhead(Host host)
    {
        var path = Locate(host.DataFolder, host.StreamingFolder, AssetConst.PROTO_FILE_PATH);
        readAhead = (path, Task.Run(() => Read(path)));
    }

    public void Init()
    {
        PROTO_PATH = Locate(PathUtils.DataFolder, PathUtils.StreamingFolder, AssetConst.PROTO_FILE_PATH);
        EMF_PATH = Locate(PathUtils.DataFolder, PathUtils.StreamingFolder, AssetConst.EXTERNAL_FILE_PATH);
        _ = LoadTables();
        _ = LoadAuxiliary();
    }

    public bool IsInited() => m_data is not null;

    public void Dispose() => m_data = null;

    private static string Locate(string dataFolder, string streamingFolder, string name)
    {
        var own = Path.TrimEndingDirectorySeparator(dataFolder) + name;
        return File.Exists(own) ? own : Path.TrimEndingDirectorySeparator(streamingFolder) + name;
    }

    private static DataSources Read(string path)
    {
        var tables = Serializer.Deserialize<DataSources>(File.ReadAllBytes(path).AsSpan());
        return IsWhole(tables) ? tables : throw new IOException("It is incomplete.");
    }

    /// <summary>
    /// A file that is empty, or cut short between two rows, is a valid message, but would strip the save of what it lacks. The
    /// zones are the last table in it.
    /// </summary>
    private static bool IsWhole(DataSources tables) =>
        tables.m_CityData.Count > 0 && tables.m_ZoneData.Count > 0
        && !tables.m_PrisonData.SelectMany(prison => prison.ZoneIds).Except(tables.m_ZoneData.Select(zone => zone.Id)).Any();

    private async Routine LoadTables()
    {
        await Wait.NextFrame();
        var ahead = readAhead is { } reading && reading.Path == PROTO_PATH ? reading.Tables : null;
        readAhead = null;
        try
        {
            // Waiting here rather than over frames keeps a slow reading clear of the managers' time-out, as when it is read now.
            m_data = ahead is null ? Read(PROTO_PATH) : ahead.GetAwaiter().GetResult();
        }
        catch (Exception cause)
        {
            Log.Info($"The game's data file \"{PROTO_PATH}\" cannot be read: {cause.Message}");
            Problem = ForTablesFile("Host_TablesDamaged");

            // Waiting would change nothing: the host says so now, and nothing is saved.
            World.Current.Host.Fail(Problem);
        }
    }

    /// <summary>What to tell the player of the table file, and how to mend it: the data folder's copy can simply go.</summary>
    public static PlayerMessage ForTablesFile(string key) =>
        new PlayerMessage(key, Path.GetFileName(PROTO_PATH))
            .Then(PROTO_PATH == PathUtils.DataFolder + AssetConst.PROTO_FILE_PATH ? "Host_TablesInDataFolder" : "Host_Reinstall");

    private async Routine LoadAuxiliary()
    {
        await Wait.NextFrame();
        try
        {
            emf_data = JsonExtension.Read<EmfData>(File.ReadAllText(EMF_PATH));
        }
        catch (Exception cause) when (cause is FileNotFoundException or DirectoryNotFoundException)
        {
            // The file is optional and seldom there, so its absence is news only to a developer.
            Log.Debug(cause.Message);
        }
        catch (Exception cause) when (cause is JsonException || IOHelper.IsFileFailure(cause))
        {
            Log.Warn($"The optional file \"{EMF_PATH}\" is left unused: {cause.Message}");
        }
    }
}
