/*
 * Contract for loading by type and name; callers must handle null.
 */
namespace CFramework;

public interface IAssetManager
{
    T? LoadFromResource<T>(eAssetType type, string name) where T : class;
}
