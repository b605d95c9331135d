/*
 * Checks how the UI manager orders, closes and masks panels, using small panel types nested here.
 * AddTemplates registers a scene object for each of them, and a test then opens and closes them by
 * type through Ui. Masked and its heir SettingPanel take the shared mask in Init and hand it back
 * in Close. Closing SettingPanel plays an effect that needs game time, so its tests look both
 * before and after Game.Run.
 */
namespace Cinnabar.Game.Tests.Framework;

public sealed class PanelTests() : FrameworkTest(AddTemplates)
{
    private static IUIManager Ui => Mgr.uiMgr;

    private static SceneObject? Mask => Ui.GetUIRoot().Child("Mask");

    [Fact]
    public void DefaultOrdersRiseWithTheOpenPanelsAndAreHandedBack()
    {
        Assert.Equal(2, Ui.Add<Plain>().GetCurrentSortLayer());
        Assert.Equal(993, Ui.Add<Fixed>().m_go.Need<CanvasLayer>().Order);
        // Orders rise by two, so if closing did not hand them back, 600 openings would push the
        // next panel far above 4.
        for (var opening = 0; opening < 600; opening++)
        {
            Ui.Add<Masked>();
            Ui.Close<Masked>();
        }

        // Opener adds Masked from within its own Init and still gets the lower order, 4 against 6.
        Assert.Equal(4, Ui.Add<Opener>().GetCurrentSortLayer());
        Assert.Equal(6, Ui.Get<Masked>()!.GetCurrentSortLayer());
        Assert.Same(Ui.Get<Plain>(), Ui.Add<Plain>());
    }

    [Fact]
    public void APanelWithAnEffectClosesOnceAndNotWhilePaused()
    {
        var closes = 0;
        var panel = Ui.Add<SettingPanel>();
        panel.onDestroy = () => closes++;
        Ui.Close<SettingPanel>();
        Ui.Close<SettingPanel>();
        Assert.False(panel.m_go.Need<Button>().Interactable);

        // A paused second must not finish the closing. Once time runs again, onDestroy is called
        // once despite the two calls of Close, and the mask goes too.
        Time.Scale = 0;
        Game.Run(1);
        Assert.Equal((0, Vector3.Zero), (closes, panel.m_go.LocalScale));
        Time.Scale = 1;
        Game.Run(1);
        Assert.Equal((1, null, null), (closes, Ui.Get<SettingPanel>(), Mask));
    }

    [Fact]
    public void OpeningAClosingPanelGivesAFreshOneThatStays()
    {
        var closes = 0;
        var old = Ui.Add<SettingPanel>();
        old.onDestroy = () => closes++;
        Ui.Close<SettingPanel>();
        var fresh = Ui.Add<SettingPanel>();
        // While the old panel is closing, a search by name must already find the new one. The end
        // of the old one must then leave the new one's registration, button and mask alone.
        Assert.Same(fresh.m_go, SceneObject.Find(nameof(SettingPanel)));
        Game.Run(1);

        Assert.Equal((1, false), (closes, old.m_go.IsAlive()));
        Assert.Same(fresh, Ui.Get<SettingPanel>());
        Assert.True(fresh.m_go.Need<Button>().Interactable);
        Assert.Equal(0.52f, Mask!.At<Image>("BG").Alpha);
    }

    [Fact]
    public void TheMaskBlocksWhatLiesBeneathTheLastPanelThatAskedForIt()
    {
        var lower = Ui.Add<Masked>();
        Ui.Add<SettingPanel>();
        Game.Step();
        // The hit lands on the mask's BG, not on the 600-wide panel beneath it.
        Assert.Equal("BG", CanvasSystem.Current.Hit(new Vector2(190))!.Name);

        // No step follows, so the mask must drop beneath Masked within the call itself: Masked
        // takes hits again, and BG those outside it.
        Ui.Close<SettingPanel>();
        Assert.Same(lower.m_go, CanvasSystem.Current.Hit(new Vector2(210)));
        Assert.Equal("BG", CanvasSystem.Current.Hit(new Vector2(530, 950))!.Name);
    }

    private static void AddTemplates(AssetCatalog assets)
    {
        // GetNestedTypes returns public types only, so a panel added here must be public to get a
        // template.
        foreach (var type in typeof(PanelTests).GetNestedTypes().Where(type => type.IsAssignableTo(typeof(UIObject))))
        {
            assets.Add($"UI/{type.Name.ToLowerInvariant()}", () =>
            {
                var root = new SceneObject(type.Name);
                root.Add<Image>().Area.Size = new Vector2(type == typeof(Masked) ? 600 : 200);
                return root.Add<Button>().Owner;
            });
        }
    }

    public sealed class Plain : UIObject;

    public sealed class Fixed : UIObject
    {
        public override int GetCurrentSortLayer() => 993;
    }

    public sealed class Opener : UIObject
    {
        public override void Init() => Ui.Add<Masked>();
    }

    public class Masked : UIObject
    {
        public override void Init() => Ui.AddMask(this);

        public override void Close()
        {
            // The mask is handed back before the base class starts closing, not when the closing
            // effect ends.
            Ui.CloseMask(this);
            base.Close();
        }
    }

    /// <summary>Named like a panel of the game, and so given its effects.</summary>
    public sealed class SettingPanel : Masked;
}
