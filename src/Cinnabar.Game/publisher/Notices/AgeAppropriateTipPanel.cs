namespace Cinnabar.Game.Publisher;

/// <summary>Says whom the game is meant for.</summary>
public sealed class AgeAppropriateTipPanel : BoundPanel<AgeAppropriateTipPanelCom>
{
    /// <summary>Just above the loading screen, from which it also opens.</summary>
    private const int Order = 9992;

    public override int GetCurrentSortLayer() => Order;

    public override void Init()
    {
        base.Init();
        m_panel.CloseBtn.Clicked += OnClickClose;
    }

    public void OnClickClose() => Mgr.uiMgr.Close<AgeAppropriateTipPanel>();
}
