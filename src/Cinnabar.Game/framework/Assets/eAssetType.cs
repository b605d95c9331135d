namespace CFramework;

/// <summary>The kinds of asset. A member's name is the folder that holds them, built in and in the data folder alike.</summary>
public enum eAssetType
{
    Prefab,
    Text,
    Character,
    Effect,
    Texture,
    Audio,
    Anim,
    UI,
    AssetBundle,
    Localization,
    Shader,
    UpdateFile,
    Framework,
}
