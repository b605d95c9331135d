using System.Reflection;

namespace Cinnabar.Engine.Assets;

/// <summary>Assets and dormant templates by path. Each is built when first asked for, and then kept.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Lazy<object>> entries = [];

    public IEnumerable<string> Paths => entries.Keys;

    /// <summary>Collects an assembly's marked builders and its embedded ".svg" and ".txt" files.</summary>
    public static AssetCatalog Discover(Assembly assembly)
    {
        const BindingFlags statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var catalog = new AssetCatalog();
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(statics)))
        {
            if (method.GetCustomAttribute<AssetAttribute>() is { } asset)
            {
                catalog.Add(asset.Path, method.CreateDelegate<Func<object>>());
            }
            else if (method.IsDefined(typeof(AssetSetAttribute)))
            {
                method.CreateDelegate<Action<AssetCatalog>>()(catalog);
            }
        }

        foreach (var file in assembly.GetManifestResourceNames())
        {
            var path = Path.ChangeExtension(file, null).Replace('\\', '/');
            switch (Path.GetExtension(file))
            {
                case ".svg":
                    catalog.Add(path, () => new SvgSprite(Read(assembly, file)));
                    break;
                case ".txt":
                    catalog.Add(path, () => new TextFile(Read(assembly, file)));
                    break;
            }
        }

        return catalog;
    }

    public void Add(string path, Func<object> build)
    {
        if (!entries.TryAdd(path, new Lazy<object>(() => Named(build(), path))))
        {
            throw new ArgumentException($"Two assets claim the path \"{path}\".");
        }
    }

    public bool Contains(string path) => entries.ContainsKey(path);

    /// <summary>
    /// The asset at a path; null when there is none, or it is of another type. Never change a template: copy it.
    /// </summary>
    public T? Load<T>(string path) where T : class => entries.GetValueOrDefault(path)?.Value as T;

    /// <summary>Like <see cref="Load"/>, for an asset that must exist.</summary>
    public T Need<T>(string path) where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    private static object Named(object built, string path)
    {
        if (built is Asset { Name: "" } asset)
        {
            asset.Name = path[(path.LastIndexOf('/') + 1)..];
        }

        return built;
    }

    private static string Read(Assembly assembly, string file)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
