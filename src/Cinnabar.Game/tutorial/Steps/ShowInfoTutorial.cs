namespace Cinnabar.Game.Tutorial;

/// <summary>The adviser speaks, a page at a time. Pages are separated by ";".</summary>
public sealed class ShowInfoTutorial(
    string infoTxt, TutorialPanel pnl, float autoTime = 0, bool openMask = true, bool openMan = true,
    Action? openAct = null, Action? closeAct = null) : BaseTutorial(pnl)
{
    private readonly string[] txts = infoTxt.Split(';');
    private readonly CameraChase? chase;
    private int index;
    private bool lastBGActive;

    /// <summary>He speaks while the camera follows somebody, whose arrival cuts him short.</summary>
    /// <param name="targetPath">The index of a <see cref="FollowTargets"/> target.</param>
    public ShowInfoTutorial(string infoTxt, TutorialPanel pnl, int targetPath, eTalkPoint posIndex, Events e)
        : this(infoTxt, pnl) =>
        chase = new CameraChase(this, () => FollowTargets.ByIndex(targetPath), () => EndPoints.Of(posIndex), e, Vector3.Zero);

    public override void Start()
    {
        panel.CheckHandClose();
        openAct?.Invoke();
        lastBGActive = panel.m_panel.BGImgBtn.Owner.ActiveSelf;
        panel.SetTopLayer();
        panel.ShowMask(openMask);
        panel.ShowManIcon(openMan);
        panel.ShowInfoTxt(txts[0]);
        panel.ShowInfoContainer(true);
        panel.AddTapContinueCb(OnTap);
        if (autoTime > 0)
        {
            _ = After(autoTime, Finish);
        }

        chase?.Start();
    }

    public override void Exit()
    {
        if (openMask)
        {
            panel.ShowMask(lastBGActive);
        }

        panel.ShowInfoContainer(false);
        panel.RemoveTapContinueCb(OnTap);
        chase?.Stop();
        closeAct?.Invoke();
    }

    private void OnTap()
    {
        if (panel.isShowTxtTween)
        {
            panel.ShowInfoTxtDirect(txts[index]);
        }
        else if (index + 1 < txts.Length)
        {
            panel.ShowInfoTxt(txts[++index]);
        }
        else
        {
            Finish();
        }
    }
}
