using ProtoBuf;

namespace Cinnabar.Tools;

/// <summary>The compiled tables, for building scenery without starting the game.</summary>
public static class BuiltTables
{
    public static void Load()
    {
        using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "Streaming", "en", "Protos", "DataSources.bytes"));
        DicStatic.Init(Serializer.Deserialize<DataSources>(file));
    }
}
