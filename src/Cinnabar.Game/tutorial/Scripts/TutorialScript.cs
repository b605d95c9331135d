using System.Globalization;
using static Cinnabar.Game.Tutorial.Stage;

namespace Cinnabar.Game.Tutorial;

/// <summary>
/// The words that tutorials are written in. Making one opens the overlay, and each call here adds one step. Whatever a step
/// needs of the city or of a panel is looked for only when its turn comes.
/// </summary>
internal sealed partial class TutorialScript
{
    private const float Beat = 0.1f;
    private const float BlackFadeSeconds = 1;

    /// <summary>Real seconds for a reward to be collected, its video sat through, and its coins to land.</summary>
    private const float RewardLandingSeconds = 60;

    /// <summary>What the hook on a tapped control raises. Nothing but a waiting step listens to it.</summary>
    private const Events Tapped = Events.OnOpenCourtPanel;

    private readonly TutorialPanel overlay = Mgr.uiMgr.Add<TutorialPanel>();
    private readonly List<BaseTutorial> steps = [];

    /// <summary>The steps being added belong to a stretch that speaks of money.</summary>
    private bool countingCoins;

    public bool KeepsTopBar
    {
        init => overlay.isHideTopPanel = !value;
    }

    public bool KeepsHud
    {
        init => overlay.isHideMainPanel = !value;
    }

    /// <summary>
    /// Sends the script's numbered labels, "guide_map_1" and on. The publisher's reports expect them all at the start.
    /// </summary>
    public TutorialScript Reporting(int guideId, string label, int count)
    {
        for (var number = 1; number <= count; number++)
        {
            TutorialMgr.OnGameGuide(guideId, $"{label}_{number}");
        }

        return this;
    }

    public void Play(Action onFinish)
    {
        overlay.ShowTutorial(steps, onFinish);
        overlay.Start();
    }

    /// <summary>
    /// Keeps the coin counter in sight through steps that speak of money, buying or income, and through what lies between
    /// them, so that it does not blink off and on from one step to the next.
    /// </summary>
    public TutorialScript CountingCoins(Func<TutorialScript, TutorialScript> stretch)
    {
        countingCoins = true;
        stretch(this);
        countingCoins = false;
        return this;
    }

    public TutorialScript Wait(float seconds = Beat) => Add(new DoSomethingTutorial(null, seconds, overlay));

    /// <param name="hold">How long the step lasts after the action, for what it sets going to come to rest.</param>
    public TutorialScript Do(Action action, float after = Beat, float hold = 0) =>
        Add(new DoSomethingTutorial(action, after, overlay) { Hold = hold });

    /// <summary>Takes the mask away, so that the player can watch what happens next.</summary>
    public TutorialScript Unmask(Action? action = null) => Do(() =>
    {
        overlay.ShowMask(false);
        action?.Invoke();
    });

    /// <param name="key">The caption's text.</param>
    public TutorialScript FadeToBlack(string key) => Add(new ShowBlackTutorial(true, BlackFadeSeconds, overlay, Text(key)));

    public TutorialScript FadeFromBlack() => Add(new ShowBlackTutorial(false, BlackFadeSeconds, overlay, ""));

    /// <param name="showingBars">The line speaks of what the HUD or the top bar shows, and keeps them in sight.</param>
    /// <param name="sum">A sum the line names at "{0}", written out in full as the player's language groups its digits.</param>
    /// <param name="namingQuests">The line speaks of the quest strip, and keeps it in sight and uncovered.</param>
    /// <param name="opening">Runs as the line comes up, for what it tells of as it happens.</param>
    /// <param name="handingTo">What the lesson's last line tells the player to click, which takes the tap that ends it.</param>
    /// <param name="page">Only this page of the line, when something must happen before the next.</param>
    public TutorialScript Say(
        string key, float atMost = 0, bool masked = true, bool showingBars = false, int? sum = null, bool namingQuests = false,
        Action? opening = null, Func<SceneObject?>? handingTo = null, int? page = null) =>
        Add(new ShowInfoTutorial(Page(Text(key, sum), page), overlay, atMost, masked, openAct: opening)
        {
            ShowsBars = showingBars,
            ShowsQuestStrip = namingQuests,
            HandsTo = handingTo,
        });

    public TutorialScript SayFollowing(string key, int targetIndex, eTalkPoint to, int? page = null) =>
        Add(new ShowInfoTutorial(Page(Text(key), page), overlay, targetIndex, to, Events.None));

    /// <summary>Says a line with the camera on somebody who goes about his work meanwhile.</summary>
    public TutorialScript SayWatching(string key, Func<SceneObject?> who) =>
        Add(new ShowInfoTutorial(Text(key), overlay, who));

    /// <summary>
    /// Says a line of somebody who stands still for it, in the middle of the picture as <see cref="SayFollowing"/> has him, and
    /// goes on his way once it is read.
    /// </summary>
    public TutorialScript SayHolding(string key, Func<BasePeopleCom> who, Action goOn) => Add(new ShowInfoTutorial(
        Text(key), overlay, () => who().Owner, Vector3.Zero, openAct: () => who().Idle(), closeAct: goOn));

    /// <summary>Waits until something has come about, and acts on it in the same frame.</summary>
    /// <param name="atMost">Real seconds, after which the step is given up.</param>
    public TutorialScript Until(Func<bool> hasHappened, Action then, float atMost) =>
        Add(new UntilTutorial(hasHappened, then, atMost, overlay));

    public TutorialScript Follow(Func<SceneObject?> who, eFollowPoint to, float atMost = -1, bool mayHurry = true) =>
        Add(new CamFollowTutorial(who, to, Events.None, overlay, TutorialMgr.camOffset, atMost, mayHurry));

    /// <summary>Lights up a part of an open panel and says what it is. The clerk says it, as he says every other line.</summary>
    public TutorialScript Explain<T>(string key, Func<T, SceneObject> part) where T : UIObject =>
        Add(new ShowRectInfoTutorial(
            isShow: true, isUi: true, Text(key), isShowMan: true, isShowHand: false, () => part(Open<T>()), overlay,
            eCenterType.Rect));

    /// <summary>Has the player press a button of an open panel, which does its own work as always.</summary>
    /// <param name="before">Runs as the step starts.</param>
    /// <param name="then">Runs on the press, after the button's own listeners.</param>
    /// <param name="key">What the adviser says meanwhile.</param>
    public TutorialScript Press<T>(
        Func<T, Button> button, Action? before = null, Action? then = null, string? key = null, IfDisabled ifDisabled = default)
        where T : UIObject =>
        Click(key, ifDisabled, () =>
        {
            before?.Invoke();
            var found = button(Open<T>());
            found.Clicked += then;
            return found;
        }, asks: () => Mgr.uiMgr.Get<T>() is { } open ? button(open).Owner : null);

    /// <summary>Has the player tap an object of the scene, by way of the overlay's stand-in button.</summary>
    /// <param name="lit">What the light takes in whole, when the subject is only a point of it, such as a plot's sign.</param>
    /// <param name="aim">Finds the subject without setting anything going, when finding it does.</param>
    public TutorialScript Tap(
        Func<SceneObject> subject, Action tap, string? key = null, Func<SceneObject?[]>? lit = null,
        Func<SceneObject>? aim = null)
    {
        var found = aim ?? subject;
        return Click(key, IfDisabled.Wait, () => overlay.OfferOpenBtn(subject(), tap, lit?.Invoke()),
            asksAt: at => found().IfAlive() is { } thing && overlay.WillTake(thing, lit?.Invoke() ?? [], at));
    }

    /// <summary>The same for a widget, whose own listeners are left out.</summary>
    public TutorialScript TapOver(Func<SceneObject> widget, Action tap) =>
        Click(null, IfDisabled.Wait, () => overlay.OfferOpenBtnOver(widget(), tap));

    private static string Text(string key, int? sum = null) => sum is { } figure
        ? string.Format(CultureInfo.InvariantCulture, Mgr.localizationMgr.GetStr(key), StringUtils.GetWholeStr(figure))
        : Mgr.localizationMgr.GetStr(key);

    private static string Page(string line, int? page) => page is { } number ? line.Split(';')[number] : line;

    private TutorialScript Click(
        string? key, IfDisabled ifDisabled, Func<Button> find, Func<SceneObject?>? asks = null,
        Func<Vector2, bool>? asksAt = null)
    {
        var text = key is null ? "" : Text(key);
        return Add(new ClickTutorial(Tapped, ui: true, key is not null, text, () => Hook(find()), overlay, _ => true)
        {
            IfDisabled = ifDisabled,
            Asks = asks,
            AsksAt = asksAt,
        });
    }

    private SceneObject Hook(Button button)
    {
        button.Owner.SetActive(true);
        button.Clicked += () => EvtDispatcher.Trigger(Tapped);
        overlay.SetClickTarget(button.Owner);
        return button.Owner;
    }

    private TutorialScript Add(BaseTutorial step)
    {
        step.ShowsCoins |= countingCoins;
        steps.Add(step);
        return this;
    }
}
