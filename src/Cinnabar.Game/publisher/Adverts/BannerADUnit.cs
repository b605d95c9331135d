namespace CFramework;

/// <summary>A strip at the top or the bottom of the screen. The game configures none.</summary>
public sealed class BannerADUnit(BaseADHandler handler, string id) : ADUnit(handler, id)
{
    public void Show(eBannerADPosition pos) => handler.ShowBannerAD(pos, unitId);

    public void Close() => handler.CloseBannerAD(unitId);
}
