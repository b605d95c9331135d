namespace Cinnabar.Game.UI;

/// <summary>A panel whose template carries a view binder.</summary>
public abstract class BoundPanel<TView> : GamePanel where TView : Component
{
    public TView m_panel = null!;

    public override void Init()
    {
        base.Init();
        m_panel = m_go.Need<TView>();
    }
}
