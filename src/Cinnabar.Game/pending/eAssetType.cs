/*
 * Asset kinds, where Texture has the value 0 and so is the default.
 */
namespace CFramework;

public enum eAssetType
{
    Texture,
}
