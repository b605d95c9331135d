namespace Cinnabar.Game.UI;

// An offer that would give less than it says for the video, as one that has reached its cap, is barred: its grey face tells
// why, and it takes no click until the bar is lifted, whether or not a video is ready meanwhile.
public sealed partial class VideoButton
{
    /// <summary>Why the offer is barred, as its face says; null while it is not.</summary>
    public string? BarredFor { get; private set; }

    /// <summary>Bars the offer for a reason, or lifts the bar with null.</summary>
    public void SetBarred(string? reason)
    {
        if (reason == BarredFor)
        {
            return;
        }

        BarredFor = null;
        if (reason is null)
        {
            notReadyGo.Child("Root/Icon")?.SetActive(!IsFree);
            SetTxt(CaptionKey() is { } key ? Mgr.localizationMgr.GetStr(key) : readyTxt?.Text ?? "");
            SetBtnIsReady(IsFree || PlaysAnyway || Mgr.adMgr.IsRewardADReady());
            return;
        }

        SetBtnIsReady(false);
        BarredFor = reason;
        // The face's caption is set after it is shown: showing it words it by its key again.
        notReadyGo.Child("Root/Icon")?.SetActive(false);
        notReadyTxt?.Text = reason;
    }

    private string? CaptionKey() => readyTxt?.Owner.Get<VuixLocalzitionCom>()?.key is { Length: > 0 } key ? key : null;
}
