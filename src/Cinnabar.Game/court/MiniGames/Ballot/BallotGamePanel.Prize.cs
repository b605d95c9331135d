namespace Cinnabar.Game.Court;

// The four ways out of the result page.
public sealed partial class BallotGamePanel
{
    private const int VideoMultiple = 4;

    public void OnClickSuccessClose()
    {
        Mgr.audioMgr.PlayTap();
        OnGetReward(1, isFromAD: false);
        Leave();
    }

    public void OnClickSuccessReward() => LeaveAfterVideo(() =>
    {
        OnGetReward(VideoMultiple, isFromAD: true);
        isWatchVideo = true;
    });

    public void OnClickClose() => Dismiss<BallotGamePanel>();

    public void OnClickFailReward() => LeaveAfterVideo(() =>
    {
        OnGetReward(1, isFromAD: true);
        isSuccess = true;
    });

    /// <summary>Pays the prize <paramref name="plus"/> times.</summary>
    public void OnGetReward(int plus, bool isFromAD)
    {
        if (!isFromAD)
        {
            Adverts.InterruptSoon("XianRen_intersitial");
        }

        Mgr.audioMgr.PlayCoinsCollect();
        var amount = (long)plus * getReward;
        if (PaysCoins)
        {
            Player.AddCoin(amount, needAnim: true);
        }
        else
        {
            Player.AddGem(amount, needAnim: true);
        }
    }

    private static void Leave() => Mgr.uiMgr.Close<BallotGamePanel>();

    // A video that is broken off forfeits even the single prize.
    private static void LeaveAfterVideo(Action reward)
    {
        Mgr.audioMgr.PlayTap();
        Adverts.ShowVideo(reward, _ => Leave());
    }
}
