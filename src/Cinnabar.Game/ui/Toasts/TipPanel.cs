namespace Cinnabar.Game.UI;

/// <summary>Short messages over everything else. The panel opens with the first toast and closes after the last.</summary>
public sealed class TipPanel : BoundPanel<TipPanelCom>
{
    private const int OrderAboveTopBar = 6;
    private const float BoxAlpha = 154 / 255f;
    private const float RestHeight = 500;
    private const float ExitHeight = 2000;
    private const float FadeInSeconds = 1;
    private const float FlySeconds = 0.7f;

    /// <summary>The toasts that have not yet begun to leave.</summary>
    private static readonly List<SceneObject> roots = [];

    /// <summary>Shows a text, already localised, in place for three seconds.</summary>
    public static void Show(string info) => DestroyRoot(MakeToast(info, RestHeight), 3, fadeSeconds: 1);

    /// <summary>Shows a text, already localised, that slides in from below.</summary>
    public static void Show(string info, float time)
    {
        var toast = MakeToast(info, -RestHeight);
        toast.MoveLocalYTo(RestHeight, FlySeconds).Eased(Ease.OutQuart);
        DestroyRoot(toast, time, fadeSeconds: 0.5f);
    }

    public override void Init()
    {
        base.Init();
        LiftOverTopBar(OrderAboveTopBar);
    }

    private static SceneObject MakeToast(string info, float height)
    {
        var template = (Mgr.uiMgr.Get<TipPanel>() ?? Mgr.uiMgr.Add<TipPanel>()).m_panel.InfoRoot;
        var toast = template.Instantiate(template.Parent);
        var (box, text) = PartsOf(toast);
        text.Text = info;
        box.Color = Color.Clear;
        text.Color = Color.White.WithAlpha(0);
        box.FadeTo(BoxAlpha, FadeInSeconds);
        text.FadeTo(1, FadeInSeconds);
        toast.LocalPosition = new Vector3(0, height, 0);
        toast.SetActive(true);
        roots.Add(toast);
        return toast;
    }

    private static (Image Box, Label Text) PartsOf(SceneObject toast) => (toast.At<Image>("BG"), toast.At<Label>("BG/InfoTxt"));

    private static void DestroyRoot(SceneObject toast, float time, float fadeSeconds) =>
        SupportBehavior.inst?.AddCbAfter(time, () => FlyAway(toast, fadeSeconds));

    private static void FlyAway(SceneObject toast, float fadeSeconds)
    {
        roots.Remove(toast);
        if (!toast.IsAlive())
        {
            return;
        }

        var (box, text) = PartsOf(toast);
        toast.MoveLocalYTo(ExitHeight, FlySeconds).Eased(Ease.OutQuart);
        box.FadeTo(0, fadeSeconds);
        text.FadeTo(0, fadeSeconds).Then(() =>
        {
            if (roots.Count == 0)
            {
                Mgr.uiMgr?.Close<TipPanel>();
            }
        });
    }
}
