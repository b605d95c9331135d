using Cinnabar.Game.Publisher;

namespace Cinnabar.Tools.Headless;

// The two ways out of a rewarded video. Both return when the game has heard the answer and the next video is ready.
public sealed partial class GameSession
{
    private const double AdvertPatience = 2 * AdvertPanel.WatchSeconds;

    /// <summary>Sits through the video that is opening, and collects its reward.</summary>
    public void WatchVideo() => LeaveVideo(card => card.collectBtn);

    /// <summary>Closes the video that is opening before its end.</summary>
    public void SkipVideo() => LeaveVideo(card => card.closeEarlyBtn);

    private void LeaveVideo(Func<AdvertPanelCom, Button> choose)
    {
        var button = choose(RunUntilOpen<AdvertPanel>(AdvertPatience).m_go.Need<AdvertPanelCom>());
        RunUntil(() => button.IsUsable, AdvertPatience);
        Click(button);
        RunUntil(CorvexAdvert.VideoIsReady, AdvertPatience);
    }
}
