using Cinnabar.Engine.Audio;

namespace CFramework;

/// <summary>Finds assets by kind and name: built-in ones at once, those in the data folder on a later frame.</summary>
public interface IAssetManager : IMgr
{
    /// <summary>Reads a file of the data folder. A failure is logged, and told to <paramref name="errCb"/> alone.</summary>
    void LoadFromSD(
        eAssetType type, string name, Action<Asset>? callback, Action<float>? progress = null, Action<string>? errCb = null);

    void LoadTextureFromSD(string name, Action<Sprite> callback, Action<float>? progress = null);

    void LoadAssetBundleFromSD(
        string name, Action<ResourceBundle> callback, Action<float>? progress = null, Action<string>? errCb = null);

    void LoadAudioFromSD(string name, Action<SoundClip> callback, Action<float>? progress = null);

    void LoadTxtFromSD(string name, Action<string> callback, Action<float>? progress = null);

    /// <summary>A built-in asset or template; null when there is none of that name and type.</summary>
    T? LoadFromResource<T>(eAssetType type, string name) where T : class;

    bool IsExsit<T>(eAssetType type, string name) where T : class;
}
