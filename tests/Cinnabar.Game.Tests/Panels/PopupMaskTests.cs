using Cinnabar.Engine.Timing;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>A popup that asks for the dark mask dims, and shields, everything that sorts below it.</summary>
public sealed class PopupMaskTests : HudTest
{
    /// <summary>Each popup, and whether it sorts above the top bar or leaves the bar lit and working over its mask.</summary>
    public static TheoryData<string, bool> Popups => new()
    {
        { nameof(SettingPanel), true },
        { nameof(UnlockPanel), true },
        { nameof(QuestPanel), false },
        { nameof(FairyPanel), false },
    };

    [Theory]
    [MemberData(nameof(Popups))]
    public void TheMaskLiesBetweenThePopupAndWhatItDims(string popup, bool overTopBar)
    {
        EnterAndWaitForTheHud(Morning);
        var panel = Open(popup);

        // The shade falls in real time, so it is there while the game stands still.
        Time.Scale = 0;
        Session.Run(1);

        var mask = Mgr.uiMgr.GetUIRoot().Child("Mask")!;
        var topBar = Mgr.uiMgr.Get<TopPanel>()!;
        int order = mask.Need<CanvasLayer>().Order;
        Assert.Equal(panel.GetCurrentSortLayer() - 1, order);
        Assert.Equal(0.52f, mask.At<Image>("BG").Alpha);
        Assert.InRange(order, Hud.GetCurrentSortLayer() + 1, int.MaxValue);
        Assert.Equal(overTopBar, order > topBar.GetCurrentSortLayer());

        // Over the mask come the popup itself and, for a popup that sorts below it, the top bar; nothing of the HUD.
        var drawn = CanvasSystem.Current.CollectDrawItems().Select(item => item.Widget.Owner).ToList();
        var shade = drawn.IndexOf(mask.Child("BG")!);
        Assert.All(drawn.Skip(shade + 1), node => Assert.True(
            IsUnder(node, panel.m_go) || (!overTopBar && IsUnder(node, topBar.m_go)), $"{node.Name} is drawn over the mask"));

        // What is dimmed cannot be tapped, and what is lit still can. Some popups close on a tap beside them.
        var shopTap = CanvasSystem.Current.Hit(GameSession.PlaceOf(Buttons.ShopBtn.Owner));
        Assert.True(IsUnder(shopTap, mask) || IsUnder(shopTap, panel.m_go), $"{shopTap?.Name} takes a tap on the HUD");
        var coinsTap = CanvasSystem.Current.Hit(GameSession.PlaceOf(topBar.m_panel.AddCoinBtn.Owner));
        Assert.Equal(!overTopBar, IsUnder(coinsTap, topBar.m_go));
    }

    private UIObject Open(string popup)
    {
        switch (popup)
        {
            case nameof(SettingPanel):
                return Open<SettingPanel>(Buttons.SettingBtn);
            case nameof(QuestPanel):
                return Open<QuestPanel>(Buttons.QuestListBtn);
            case nameof(UnlockPanel):
                UnlockPanel.ShowUnlockCourt(() => { });
                return Mgr.uiMgr.Get<UnlockPanel>()!;
            default:
                var fairy = Mgr.uiMgr.Add<FairyPanel>();
                fairy.Set(1, Time.Wall.AddMinutes(3));
                return fairy;
        }
    }

    private static bool IsUnder(SceneObject? node, SceneObject top)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node == top)
            {
                return true;
            }
        }

        return false;
    }
}
