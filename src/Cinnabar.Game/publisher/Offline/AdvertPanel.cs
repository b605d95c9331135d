namespace Cinnabar.Game.Publisher;

/// <summary>What is shown in place of an advert: an interlude with a proverb, above every other panel.</summary>
public sealed class AdvertPanel : UIObject
{
    public const float WatchSeconds = 3;

    private const int SortOrder = 20_000;
    private const int ProverbCount = 6;

    private AdvertPanelCom view = null!;
    private Action<bool>? onEnd;
    private bool isWatched;

    public override int GetCurrentSortLayer() => SortOrder;

    public override void Init()
    {
        view = m_go.Need<AdvertPanelCom>();
        view.closeBtn.Clicked += () => End(watched: false);
        view.closeEarlyBtn.Clicked += () => End(watched: false);
        view.collectBtn.Clicked += () => End(watched: true);
        view.proverbTxt.Text = Mgr.localizationMgr.GetStr($"Advert_Proverb{NextProverb()}");
    }

    /// <param name="onEnd">Hears exactly once whether the reward was collected, however the panel comes to close.</param>
    public void Play(bool isRewarded, Action<bool> onEnd)
    {
        this.onEnd = onEnd;
        view.rewardedGo.SetActive(isRewarded);
        view.closeBtn.Owner.SetActive(!isRewarded);
        if (isRewarded)
        {
            view.ShowCountdown(WatchSeconds, 0);

            // The game stands still behind the card, so the countdown runs in real time.
            Tweens.Progress(WatchSeconds, t => view.ShowCountdown(WatchSeconds * (1 - t), t), view).Eased(Ease.Linear)
                .InRealTime();
        }
    }

    public override void Close()
    {
        onEnd?.Invoke(isWatched);
        base.Close();
    }

    // The proverbs take turns across sessions, so that a game started again does not open on the one it saw first.
    private static int NextProverb()
    {
        var player = DataStatic.player;
        var shown = player.GetProverbsShown();
        player.SetProverbsShown(shown == int.MaxValue ? 0 : shown + 1);
        return (shown % ProverbCount) + 1;
    }

    private void End(bool watched)
    {
        isWatched = watched;
        Mgr.audioMgr.PlayTap();
        Mgr.uiMgr.Close<AdvertPanel>();
    }
}
