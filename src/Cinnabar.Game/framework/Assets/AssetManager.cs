/*
 * Offers two ways to an asset. The LoadFromSD family turns a type and name into a local path,
 * hands it to the load manager and answers through callbacks, with typed wrappers casting the
 * result. LoadFromResource instead asks the current world's assets and returns the result
 * directly.
 */
using Cinnabar.Engine.Audio;

namespace CFramework;

/// <inheritdoc cref="IAssetManager"/>
public sealed class AssetManager(ILoadManager loadMgr) : IAssetManager
{
    private const string BundleExtension = ".ab";

    public void LoadFromSD(
        eAssetType type, string name, Action<Asset>? callback, Action<float>? progress = null, Action<string>? errCb = null)
    {
        // Either local function may run, and a failure is logged even when no error callback was
        // given.
        loadMgr.LoadFromLocal(PathUtils.GetResourceLocalPath(type, name), type, progress, OnLoaded, OnError);

        void OnLoaded(Asset asset)
        {
            Log.Info("Loaded!");
            callback?.Invoke(asset);
        }

        void OnError(string error)
        {
            Log.Error($"LoadError!{error}");
            errCb?.Invoke(error);
        }
    }

    /// <summary>
    /// No error callback is passed on, so a failed load shows only in the log and the callback does
    /// not run. The cast needs the load manager to deliver a Sprite for this type.
    /// </summary>
    public void LoadTextureFromSD(string name, Action<Sprite> callback, Action<float>? progress = null) =>
        LoadFromSD(eAssetType.Texture, name, asset => callback((Sprite)asset), progress);

    public void LoadAssetBundleFromSD(
        string name, Action<ResourceBundle> callback, Action<float>? progress = null, Action<string>? errCb = null)
    {
        // The check is case-sensitive: "city" becomes "city.ab" and "city.ab" stays as it is, but
        // "city.AB" becomes "city.AB.ab".
        var file = name.EndsWith(BundleExtension, StringComparison.Ordinal) ? name : name + BundleExtension;
        LoadFromSD(eAssetType.AssetBundle, file, asset => callback((ResourceBundle)asset), progress, errCb);
    }

    public void LoadAudioFromSD(string name, Action<SoundClip> callback, Action<float>? progress = null) =>
        LoadFromSD(eAssetType.Audio, name, asset => callback((SoundClip)asset), progress);

    public void LoadTxtFromSD(string name, Action<string> callback, Action<float>? progress = null) =>
        LoadFromSD(eAssetType.Text, name, asset => callback(((TextFile)asset).Text), progress);

    public T? LoadFromResource<T>(eAssetType type, string name) where T : class =>
        World.Current.Assets.Load<T>(PathUtils.GetResourceResourcePath(type, name));

    public object? LoadFromResource(eAssetType type, string name) => LoadFromResource<object>(type, name);

    /// <summary>
    /// Answers by loading the asset and testing for null, so it costs as much as the load itself.
    /// </summary>
    public bool IsExsit<T>(eAssetType type, string name) where T : class => LoadFromResource<T>(type, name) is not null;

    public bool IsInited() => loadMgr.IsInited();
}
