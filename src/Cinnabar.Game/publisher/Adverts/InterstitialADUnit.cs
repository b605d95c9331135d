namespace CFramework;

/// <summary>A full-screen advert without a reward. The next one is asked for as soon as one has been shown.</summary>
public sealed class InterstitialADUnit(BaseADHandler handler, string id) : ADUnit(handler, id)
{
    public void Show() => handler.ShowInterstitialAD(unitId);

    public override void OnShow(string id, bool flag)
    {
        if (id == unitId && flag)
        {
            Preload();
        }
    }

    public override bool IsReady() => handler.IsInterstitialADReady(unitId);

    public override void Preload()
    {
        if (!IsReady())
        {
            handler.PreLoadInterstitialAD(unitId);
        }
    }
}
