namespace Cinnabar.Game.UI;

/// <summary>
/// The button of an offer that pays after a video. It shows whether one is ready and refuses clicks while none is; playing the
/// video is left to its listeners.
/// </summary>
public sealed partial class VideoButton : Button
{
    private readonly EventSubscriptions events = new();

    // Looked up on use, because an owner may dress the button while it is still hidden.
    public SceneObject readyGo => Owner.At("Ready");

    public SceneObject notReadyGo => Owner.At("NotReady");

    public Label? readyTxt => readyGo.Child("Root/Text")?.Get<Label>();

    public Label? notReadyTxt => notReadyGo.Child("Root/Text")?.Get<Label>();

    /// <summary>
    /// The face and caption edge of the free look. Gold promises a video, so an offer that plays none wears another.
    /// </summary>
    public Sprite? freeFace;

    public Color freeEdge;

    private (Sprite? Face, Color Edge)? paid;

    /// <summary>The offer needs no video, so the button takes no notice of the advert service.</summary>
    public bool IsFree { get; private set; }

    /// <summary>The offer plays a video where one is ready and pays all the same where none is, as a lesson's does.</summary>
    public bool PlaysAnyway { get; private set; }

    public void SetBtnIsReady(bool isReady)
    {
        if (BarredFor is not null)
        {
            return;
        }

        readyGo.SetActive(isReady);
        notReadyGo.SetActive(!isReady);
        Interactable = isReady;
    }

    public void SetTxt(string txt)
    {
        readyTxt?.Text = txt;
        notReadyTxt?.Text = txt;
    }

    /// <summary>Words the offer by a key, which both looks keep when they are switched.</summary>
    public void SetKey(string key)
    {
        foreach (var label in (Label?[])[readyTxt, notReadyTxt])
        {
            label?.Owner.Get<VuixLocalzitionCom>()?.key = key;
        }

        SetTxt(Mgr.localizationMgr.GetStr(key));
    }

    /// <summary>Makes the offer free: the ready look without the video icon.</summary>
    public void ShowNoAd()
    {
        SetFree(true);
        if (notReadyGo.ActiveSelf)
        {
            SetBtnIsReady(true);
        }
    }

    /// <summary>Undoes <see cref="ShowNoAd"/>, for a button whose next offer asks for a video again.</summary>
    public void ShowAd() => SetFree(false);

    /// <summary>
    /// Wears the video's look, ready, though no video may be in stock: a click plays one if it can, so the button promises
    /// one, even while a tutorial makes the other offers free.
    /// </summary>
    public void ShowAdAnyway()
    {
        SetFree(false);
        PlaysAnyway = true;
        SetBtnIsReady(true);
    }

    public void OnRewardVideoReady(bool ready)
    {
        if (!IsFree && !PlaysAnyway)
        {
            SetBtnIsReady(ready);
        }
    }

    public override void WhenClicked(PointerEvent pointer)
    {
        if (IsFree || PlaysAnyway || Mgr.adMgr.IsRewardADReady())
        {
            base.WhenClicked(pointer);
            return;
        }

        SetBtnIsReady(false);
        Mgr.adMgr.PreloadRewardVideo();
    }

    protected override void WhenStarted()
    {
        GameEvents.OnRewardVideoReady.Subscribe(OnRewardVideoReady, events);
        if (PlaysAnyway)
        {
            SetBtnIsReady(true);
        }
        else if (Mgr.uiMgr?.Get<TutorialPanel>() is not null)
        {
            ShowNoAd();
        }
        else if (Mgr.adMgr?.IsRewardADReady() == false)
        {
            Mgr.adMgr.PreloadRewardVideo();
        }
    }

    protected override void WhenDestroyed() => events.Clear();

    private void SetFree(bool isFree)
    {
        (IsFree, PlaysAnyway) = (isFree, false);
        readyGo.Child("Root/Icon")?.SetActive(!isFree);
        notReadyGo.Child("Root/Icon")?.SetActive(!isFree);
        if (freeFace is null || readyGo.Get<Image>() is not { } face)
        {
            return;
        }

        paid ??= (face.Sprite, readyTxt?.OutlineColor ?? Color.Clear);
        face.Sprite = isFree ? freeFace : paid.Value.Face;
        readyTxt?.OutlineColor = isFree ? freeEdge : paid.Value.Edge;
    }
}
