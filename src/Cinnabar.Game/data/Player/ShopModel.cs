/*
 * Wraps one ShopInfo record and passes that same object to the save manager.
 */
namespace Cinnabar.Game.Data;

/// <summary>Holds the shop's own record.</summary>
public sealed class ShopModel(ShopInfo info)
{
    public readonly ShopInfo info = info;

    public static ShopModel GetShop(ShopInfo info) => new(info);

    public void Save() => Mgr.saveMgr.Save(info);
}
