using System.IO.Compression;

namespace CFramework;

/// <summary>A zip archive of sprites, sounds and texts. It is read in memory and holds data only, never code.</summary>
public sealed class ResourceBundle : Asset
{
    private readonly Dictionary<string, Asset> assets = [];

    /// <exception cref="InvalidDataException">It is no archive, or an entry is damaged or reaches outside it.</exception>
    public ResourceBundle(byte[] archive)
    {
        using var zip = new ZipArchive(new MemoryStream(archive));
        foreach (var entry in zip.Entries.Where(entry => entry.Name.Length > 0))
        {
            if (!PathUtils.StaysInside(entry.FullName))
            {
                throw new InvalidDataException($"The entry \"{entry.FullName}\" reaches outside its bundle.");
            }

            if (KindOf(entry.Name) is { } kind)
            {
                assets[Path.ChangeExtension(entry.FullName, null)] = AssetDecoder.Decode(kind, entry.Name, Read(entry));
            }
        }
    }

    /// <summary>The asset whose entry has this name without its extension; null when there is none.</summary>
    public Asset? Get(string name) => assets.GetValueOrDefault(name);

    private static eAssetType? KindOf(string file) => Path.GetExtension(file) switch
    {
        ".svg" => eAssetType.Texture,
        ".wav" => eAssetType.Audio,
        ".txt" or ".json" => eAssetType.Text,
        _ => null,
    };

    private static byte[] Read(ZipArchiveEntry entry)
    {
        using var packed = entry.Open();
        using var bytes = new MemoryStream();
        packed.CopyTo(bytes);
        return bytes.ToArray();
    }
}
