using Cinnabar.Content;
using ProtoBuf;

namespace Cinnabar.Tools;

/// <summary>The compiled tables, for building scenery without starting the game.</summary>
public static class BuiltTables
{
    public static void Load()
    {
        using var file = File.OpenRead(GameContent.StreamingFolderFor("en") + AssetConst.PROTO_FILE_PATH);
        DicStatic.Init(Serializer.Deserialize<DataSources>(file));
    }
}
