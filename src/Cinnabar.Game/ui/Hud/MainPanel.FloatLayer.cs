namespace Cinnabar.Game.UI;

// Each widget is a copy of a hidden template. The HUD keeps no reference to it: it follows its anchor and removes itself.
public sealed partial class MainPanel
{
    /// <summary>People further than this from the middle of the view talk unheard.</summary>
    private const float Earshot = 60;

    public void ClearAllBubble() => FloatingWidgets<BubbleCom>().Reverse().ToList().ForEach(bubble => bubble.ToDestory());

    public CircleClickProgressCom? GetCircleClickProgress(int id) =>
        FloatingWidgets<CircleClickProgressCom>().FirstOrDefault(ring => ring.id == id);

    private static SceneObject[] TopBarParts() => Mgr.uiMgr.Get<TopPanel>() is { } bar ? [bar.m_go.At("Root")] : [];

    /// <summary>What is shown over the city just now: a tutorial's talk box, with the portrait out of its top, and a hearing.</summary>
    private static IEnumerable<SceneObject> Overlays()
    {
        if (Mgr.uiMgr.Get<TutorialPanel>()?.m_panel.BottomInfoContainer is { IsActive: true } talk)
        {
            yield return talk;
        }

        if (Mgr.uiMgr.Get<CourtPanel>()?.m_go.At("Root") is { IsActive: true } hearing)
        {
            yield return hearing;
        }
    }

    private static float Number(object boxed) => Convert.ToSingle(boxed);

    private static T Float<T>(SceneObject template) where T : FloatingWidget => template.Instantiate(template.Parent).Need<T>();

    private IEnumerable<T> FloatingWidgets<T>() where T : FloatingWidget =>
        m_panel.floatLayer.Children.Where(child => child.ActiveSelf).Select(child => child.Get<T>()).OfType<T>();

    private void ListenForWidgets()
    {
        subscriptions.Add(Events.OnTalkBubble, OnTalkBubble);
        subscriptions.Add(Events.OnCourtEndBubble, args => _ = ShowBubbleLater(args));
        subscriptions.Add(Events.OnShowInfluence, OnShowInfluence);
        subscriptions.Add(Events.OnShowHP, OnShowHP);
        subscriptions.Add(Events.OnShowCircleProgress, OnShowCircleProgress);
        subscriptions.Add(Events.OnShowRewardMoney, OnShowRewardMoney);
        subscriptions.Add(Events.OnShowEmotion, OnShowEmotion);
        subscriptions.Add(Events.OnShowPrisonerNeed, OnShowPrisonerNeed);
        subscriptions.Add(Events.OnShowReleaseBubble, OnShowReleaseBubble);
        subscriptions.Add(Events.OnShowRoomCountDown, OnShowRoomCountDown);
        subscriptions.Add(Events.OnShowZoneCountDown, OnShowZoneCountDown);
    }

    private void OnTalkBubble(object[] args)
    {
        if (((SceneObject)args[1]).Position.DistanceXZ(CityCom.inst.GetScreenCenter()) < Earshot)
        {
            ShowBubble(args);
        }
    }

    private async Routine ShowBubbleLater(object[] args)
    {
        await Wait.Scaled(Number(args[5]), m_panel);
        ShowBubble(args);
    }

    private void ShowBubble(object[] args)
    {
        var bubble = Float<BubbleCom>(m_panel.bubbleTxt.Owner);
        bubble.sideColumn = m_panel.TopRoot.At("Right");
        bubble.bottomBar = m_panel.BottomRoot;
        bubble.topBar = [m_panel.TopRoot.At("Left"), m_panel.TopRoot.At("Middle"), .. TopBarParts()];
        bubble.overlays = Overlays;
        bubble.SetBubbleTxt((string)args[0], (Vector3)args[2], (SceneObject)args[1], Number(args[3]), (int)args[4]);
    }

    private void OnShowInfluence(object[] args) => Float<PrisonInfluenceCom>(m_panel.influenceGo)
        .SetInfluence((float)args[0], (float)args[1], (Vector3)args[3], (SceneObject)args[2], Number(args[4]), (int)args[5]);

    private void OnShowHP(object[] args) => Float<PrisonHpCom>(m_panel.hpGo)
        .SetHp((float)args[0], (float)args[1], (Vector3)args[3], (SceneObject)args[2], Number(args[4]), (int)args[5]);

    private void OnShowCircleProgress(object[] args) => Float<CircleClickProgressCom>(m_panel.circleClickProgressGo)
        .SetProgress((Vector3)args[1], (SceneObject)args[0], (int)args[2], Number(args[3]), (bool)args[4], (int)args[5]);

    private void OnShowRewardMoney(object[] args) => Float<RewardMoneyMoveCom>(m_panel.rewardMoneyGo)
        .SetProgress(Number(args[0]), (Vector3)args[2], (SceneObject)args[1], (int)args[3]);

    private void OnShowEmotion(object[] args) => Float<EmotionContainerCom>(m_panel.emotionGo)
        .SetProgress((Vector3)args[1], (SceneObject)args[0], (int)args[2], Number(args[3]), (bool)args[4], (int)args[5]);

    private void OnShowPrisonerNeed(object[] args) => Float<PrisonerNeedCom>(m_panel.prisonerNeedGo).SetProgress(
        (Vector3)args[1], (SceneObject)args[0], (int)args[2], (int)args[3], Number(args[4]), (bool)args[5], (int)args[6]);

    private void OnShowReleaseBubble(object[] args) => Float<ReleaseBubbleCom>(m_panel.releaseBubbleGo)
        .SetProgress((Vector3)args[1], (SceneObject)args[0], (bool)args[2], (int)args[3]);

    private void OnShowRoomCountDown(object[] args) => Float<CountDownContainerCom>(m_panel.CountDownGo)
        .SetProgress((Vector3)args[1], (SceneObject)args[0], (BaseUnlockRoomCom)args[2], (bool)args[3], (float)args[4]);

    private void OnShowZoneCountDown(object[] args) => Float<CountDownContainerCom>(m_panel.CountDownGo)
        .SetProgress((Vector3)args[1], (SceneObject)args[0], (ZoneCom)args[2], (bool)args[3], (float)args[4]);
}
