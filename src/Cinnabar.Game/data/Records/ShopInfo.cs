namespace Cinnabar.Game.Data;

/// <summary>The shop's own record. It is empty: the counters travel with the player, in <see cref="ShopUIInfo"/>.</summary>
public sealed class ShopInfo : BaseSaveInfo
{
    public override void InitDefault()
    {
    }
}
