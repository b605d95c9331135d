namespace Cinnabar.Game.UI;

// Each widget is a copy of a hidden template. The HUD keeps no reference to it: it follows its anchor and removes itself.
public sealed partial class MainPanel
{
    /// <summary>People further than this from the middle of the view talk unheard.</summary>
    private const float Earshot = 60;

    public void ClearAllBubble() => FloatingWidgets<BubbleCom>().Reverse().ToList().ForEach(bubble => bubble.ToDestory());

    /// <summary>
    /// The tutorial's box has come up over the city: the talk there looks again for room at once, for the box may come after
    /// the bubbles have looked this frame, and a passer-by's words showed for that frame on the clerk's face.
    /// </summary>
    public void GiveWayToTheTalkBox(SceneObject talk)
    {
        Layout.Rebuild(talk);
        foreach (var bubble in FloatingWidgets<BubbleCom>())
        {
            bubble.LookForRoom();
        }
    }

    public CircleClickProgressCom? GetCircleClickProgress(int id) =>
        FloatingWidgets<CircleClickProgressCom>().FirstOrDefault(ring => ring.id == id);

    private static SceneObject[] TopBarParts() => Mgr.uiMgr.Get<TopPanel>() is { } bar ? [bar.m_go.At("Root")] : [];

    /// <summary>
    /// What is shown over the city just now: a tutorial's talk box, with the portrait out of its top, its pointing hand, the
    /// open panels and the toasts.
    /// </summary>
    private static IEnumerable<SceneObject> Overlays()
    {
        var tutorial = Mgr.uiMgr.Get<TutorialPanel>();
        if (tutorial?.m_panel.BottomInfoContainer is { IsActive: true } talk)
        {
            yield return talk;
        }

        if (tutorial?.ShownHand is { } hand)
        {
            yield return hand;
        }

        // A panel on its way out is still drawn over the city until it has gone.
        foreach (var panel in PanelsOverTheHud())
        {
            yield return panel.m_go;
        }

        foreach (var toast in TipPanel.Shown())
        {
            yield return toast;
        }
    }

    /// <summary>The panels open over the city and the HUD: all but the HUD, its top bar, the tutorial and the toasts.</summary>
    private static IEnumerable<UIObject> OpenPanels() => Mgr.uiMgr.Panels.Where(panel =>
        panel is not (MainPanel or TopPanel or TutorialPanel or TipPanel) && panel.m_go.IsActive && !panel.IsClosing);

    /// <summary>What the tutorial's spotlight falls on just now, if anything, and the gavel over a court that can sit.</summary>
    private static IEnumerable<Rect> Spotlit()
    {
        if (Mgr.uiMgr.Get<TutorialPanel>()?.Spotlight is { IsEmpty: false } hole)
        {
            yield return hole;
        }

        if (CityCom.inst.IfAlive()?.court.IfAlive()?.tipGo is { IsActive: true } gavel && Camera.Main is { } camera)
        {
            yield return ScreenPieces.ModelOnScreen(gavel, camera);
        }
    }

    /// <summary>
    /// A hearing holds the screen with its own lines: a passer-by heard in a gap between them would seem to speak in court.
    /// </summary>
    private static bool IsStreetUnheard() => Mgr.uiMgr.Get<CourtPanel>()?.m_go.At("Root") is { IsActive: true };

    /// <summary>
    /// A copy of the template. Every marker goes in under the talk, whenever it comes: a bubble is words, and nothing of the
    /// city's markers may lie on them.
    /// </summary>
    private T Float<T>(SceneObject template) where T : FloatingWidget
    {
        var copy = template.Instantiate(template.Parent);
        if (template != m_panel.bubbleTxt.Owner)
        {
            copy.SiblingIndex = m_panel.bubbleTxt.Owner.SiblingIndex;
        }

        var widget = copy.Need<T>();
        widget.isUnderHud = HidesMark;
        widget.isBehindCover = IsBehindAPanel;
        return widget;
    }

    private IEnumerable<T> FloatingWidgets<T>() where T : FloatingWidget =>
        m_panel.floatLayer.Children.Where(child => child.ActiveSelf).Select(child => child.Get<T>()).OfType<T>();

    private void ListenForWidgets()
    {
        GameEvents.OnTalkBubble.Subscribe(OnTalkBubble, subscriptions);
        GameEvents.OnCourtEndBubble.Subscribe(
            (text, target, offset, seconds, id, delay) => _ = ShowBubbleLater(text, target, offset, seconds, id, delay),
            subscriptions);
        GameEvents.OnShowInfluence.Subscribe(OnShowInfluence, subscriptions);
        GameEvents.OnShowHP.Subscribe(OnShowHP, subscriptions);
        GameEvents.OnShowCircleProgress.Subscribe(OnShowCircleProgress, subscriptions);
        GameEvents.OnShowRewardMoney.Subscribe(OnShowRewardMoney, subscriptions);
        GameEvents.OnShowEmotion.Subscribe(OnShowEmotion, subscriptions);
        GameEvents.OnShowPrisonerNeed.Subscribe(OnShowPrisonerNeed, subscriptions);
        GameEvents.OnShowReleaseBubble.Subscribe(OnShowReleaseBubble, subscriptions);
        GameEvents.OnShowRoomCountDown.Subscribe(OnShowRoomCountDown, subscriptions);
        GameEvents.OnShowZoneCountDown.Subscribe(OnShowZoneCountDown, subscriptions);
    }

    private void OnTalkBubble(string text, SceneObject target, Vector3 offset, float seconds, int id)
    {
        if (target.Position.DistanceXZ(CityCom.inst.GetScreenCenter()) < Earshot)
        {
            ShowBubble(text, target, offset, seconds, id);
        }
    }

    private async Routine ShowBubbleLater(string text, SceneObject target, Vector3 offset, float seconds, int id, float delay)
    {
        await Wait.Scaled(delay, m_panel);
        ShowBubble(text, target, offset, seconds, id);
    }

    private void ShowBubble(string text, SceneObject target, Vector3 offset, float seconds, int id)
    {
        var bubble = Float<BubbleCom>(m_panel.bubbleTxt.Owner);
        bubble.sideColumn = m_panel.TopRoot.At("Right");
        bubble.bottomBar = m_panel.BottomRoot;
        bubble.topBar = [m_panel.TopRoot.At("Left"), m_panel.TopRoot.At("Middle"), .. TopBarParts()];
        bubble.overlays = Overlays;
        bubble.spotlit = Spotlit;
        bubble.isUnheard = IsStreetUnheard;
        bubble.SetBubbleTxt(text, offset, target, seconds, id);
    }

    private void OnShowInfluence(float from, float to, SceneObject target, Vector3 offset, float seconds, int id) =>
        Float<PrisonInfluenceCom>(m_panel.influenceGo).SetInfluence(from, to, offset, target, seconds, id);

    private void OnShowHP(float from, float to, SceneObject target, Vector3 offset, float seconds, int id) =>
        Float<PrisonHpCom>(m_panel.hpGo).SetHp(from, to, offset, target, seconds, id);

    private void OnShowCircleProgress(SceneObject target, Vector3 offset, int icon, float seconds, bool grows, int id) =>
        Float<CircleClickProgressCom>(m_panel.circleClickProgressGo).SetProgress(offset, target, icon, seconds, grows, id);

    private void OnShowRewardMoney(int money, SceneObject anchor, Vector3 offset, int id) =>
        Float<RewardMoneyMoveCom>(m_panel.rewardMoneyGo).SetProgress(money, offset, anchor, id);

    private void OnShowEmotion(SceneObject target, Vector3 offset, int emotion, float seconds, bool grows, int id) =>
        Float<EmotionContainerCom>(m_panel.emotionGo).SetProgress(offset, target, emotion, seconds, grows, id);

    private void OnShowPrisonerNeed(
        SceneObject target, Vector3 offset, int need, int money, float seconds, bool grows, int id) =>
        Float<PrisonerNeedCom>(m_panel.prisonerNeedGo).SetProgress(offset, target, need, money, seconds, grows, id);

    private void OnShowReleaseBubble(SceneObject target, Vector3 offset, bool grows, int id) =>
        Float<ReleaseBubbleCom>(m_panel.releaseBubbleGo).SetProgress(offset, target, grows, id);

    private void OnShowRoomCountDown(SceneObject target, Vector3 offset, BaseUnlockRoomCom room, bool grows, float scale) =>
        Float<CountDownContainerCom>(m_panel.CountDownGo).SetProgress(offset, target, room, grows, scale);

    private void OnShowZoneCountDown(SceneObject target, Vector3 offset, ZoneCom zone, bool grows, float scale) =>
        Float<CountDownContainerCom>(m_panel.CountDownGo).SetProgress(offset, target, zone, grows, scale);
}
