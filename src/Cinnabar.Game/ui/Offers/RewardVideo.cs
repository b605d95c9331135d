namespace Cinnabar.Game.UI;

public static class RewardVideo
{
    /// <summary>
    /// Answers a click on a video button: plays the video, and rewards only a player who has watched it through.
    /// </summary>
    public static void Play(Action reward)
    {
        Mgr.audioMgr.PlayTap();
        Mgr.adMgr.ShowRewardAD("Reward", watched =>
        {
            if (watched)
            {
                reward();
            }
        });
    }
}
