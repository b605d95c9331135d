/*
 * Shares a single backdrop among the panels in maskUIs, which stay in the order they asked for it.
 * AddMask builds it on first need, and CloseMask passes it to the last panel left in the list or
 * destroys it when none is. WithdrawMask starts that change early, while the panel's close effect
 * still plays.
 */
namespace CFramework;

// The one dark backdrop, which lies beneath the last panel that asked for it.
public sealed partial class UIManager
{
    private const float FirstMaskAlpha = 0.52f;
    private const float MovedMaskAlpha = 0.7f;
    private const float MaskFadeSeconds = 0.5f;

    public void AddMask(UIObject uiObj)
    {
        if (!mask.IsAlive())
        {
            mask = Attach(BuildMask(), Layer.UI);
            FadeMask(FirstMaskAlpha, MaskFadeSeconds);
        }

        PlaceMask(uiObj, uiObj.GetCurrentSortLayer());
        mask!.Need<CanvasLayer>().MarkCome(ComesUnbidden);
        maskUIs.Add(uiObj);
    }

    public void CloseMask(UIObject uiObj)
    {
        if (!maskUIs.Remove(uiObj))
        {
            return;
        }

        if (maskUIs.Count > 0)
        {
            MoveMask(maskUIs[^1]);
        }
        else
        {
            mask?.Destroy();
            mask = null;
        }
    }

    private static SceneObject BuildMask()
    {
        var tree = new SceneObject("Mask");
        tree.Add<CanvasLayer>();
        tree.Area.Stretch();
        tree.AddChild("BG").Add(new Image { Color = Color.Clear }).Area.Stretch();
        return tree;
    }

    /// <summary>Lets the mask leave together with a panel that is playing its close effect.</summary>
    private void WithdrawMask(UIObject leaving)
    {
        // Until CloseMask runs the list still holds the leaving panel, so the one before the last
        // is next in line.
        if (maskUIs.Count > 1)
        {
            MoveMask(maskUIs[^2]);
        }
        else if (maskUIs.Contains(leaving))
        {
            FadeMask(0, ANIM_SEC);
        }
    }

    private void MoveMask(UIObject panel)
    {
        PlaceMask(panel, panel.m_go.Need<CanvasLayer>().Order);
        FadeMask(MovedMaskAlpha, MaskFadeSeconds);
    }

    private void PlaceMask(UIObject panel, int panelOrder)
    {
        mask!.Need<CanvasLayer>().Order = panelOrder - 1;
        // Going last first keeps the mask from counting among the panel's earlier siblings. With
        // the mask at 1 and the panel at 3, the panel drops to 2, the mask takes 2 and the panel
        // follows at 3.
        mask.MoveToFront();
        mask.SiblingIndex = panel.m_go.SiblingIndex;
    }

    private void FadeMask(float alpha, float seconds)
    {
        var image = mask!.At<Image>("BG");
        image.StopTweens();
        image.FadeTo(alpha, seconds).InRealTime();
    }
}
