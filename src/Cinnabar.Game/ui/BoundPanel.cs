namespace Cinnabar.Game.UI;

/// <summary>A panel whose template carries a view binder.</summary>
public abstract class BoundPanel<TView> : UIObject where TView : Component
{
    public TView m_panel = null!;

    protected static PlayerModel Player => DataStatic.player;

    public override void Init()
    {
        base.Init();
        m_panel = m_go.Need<TView>();
    }

    public override void Close()
    {
        Mgr.uiMgr.CloseMask(this);
        base.Close();
    }

    /// <summary>Leaves only the treasury in the top bar, or gives it back its gauges.</summary>
    protected static void SetTopBarPure(bool pure) => Mgr.uiMgr.Get<TopPanel>()?.ChangePureTopPanel(pure);

    protected static string Text(string key) => Mgr.localizationMgr.GetStr(key);

    /// <summary>Answers a click by closing a panel.</summary>
    protected static void Dismiss<TPanel>() where TPanel : UIObject
    {
        Mgr.audioMgr.PlayTap();
        Mgr.uiMgr.Close<TPanel>();
    }
}
