using Cinnabar.Engine.Navigation;

namespace Cinnabar.Game.Court;

/// <summary>
/// One hearing: the opening dialogue, the questions, a verdict and its outcome. The courthouse has paused the clock; closing the
/// panel starts it again.
/// </summary>
public sealed partial class CourtPanel : BoundPanel<CourtPanelCom>
{
    private const float ClockSecondsTaken = 15;

    private static readonly Vector3 TagOffset = new(0.3f, -1.2f, 0);
    private static readonly Vector2 LoneNamePlace = new(0, 2);
    private const float TagSpacing = 400;

    public EvtModel currentModel = null!;

    // A hearing is left by its judgement alone, for walking out would leave the parties before the bench: Esc makes the
    // buttons that move it on nod, for the player to take one.
    public override bool ShowWhyEscStays() => Nod(UsableButtons().Select(button => button.Owner));

    /// <summary>0 while the hearing is being set up; each continuation adds one.</summary>
    public int currentDialogIndex;

    /// <summary>The plaintiff, and the accused if there is one.</summary>
    public BasePeopleCom? A, B;

    /// <summary>Who goes to prison when the hearing ends.</summary>
    public bool catchedA, catchedB;

    public Action<BasePeopleCom, eCourtEmotion, bool, bool>? onReleaseCb;
    public Action<BasePeopleCom, bool>? onSendToPrisonCb;

    /// <summary>A tutorial is in charge, and shows each button itself.</summary>
    public bool inBeginGuide;

    /// <summary>The end of the case has been reported.</summary>
    public bool isAleradyCourt;

    /// <summary>Gifts pay double: set by a drawing of lots that was won and its video watched.</summary>
    public bool isDoubleReward;

    /// <summary>Every required question has been asked.</summary>
    public bool isOpenChooseBtn;

    /// <summary>The questioning is over, for good.</summary>
    public bool isClickChooseBtn;

    /// <summary>Where the verdicts slide to.</summary>
    public Vector3 resultABtnPos, resultBBtnPos, resultCBtnPos;

    private static readonly Color UsedFace = Color.Hex(0xE8E6E2);
    private static readonly Color UsedText = Color.Hex(0x8C8C8C);
    public string iconPath = "CourtBtnIcon/";

    public CourtPanelDialogCom? lastDialogCom;

    /// <summary>Some command of the case has parting lines.</summary>
    public bool hasBubbleTalk;

    /// <summary>Which verdict was given last; with neither, the third.</summary>
    public bool isClickABtn, isClickBBtn;

    /// <summary>How high over a party its parting line floats.</summary>
    public float APeppleYOffset = 2, BPeppleYOffset = 2;

    public override void Init()
    {
        base.Init();
        CityCom.inst.SetCameraLock(true);
        Mgr.uiMgr.Get<MainPanel>()?.HideElements();
        Mgr.uiMgr.Get<TopPanel>()?.SetContainer(false, false, false);
        resultABtnPos = m_panel.ResultABtn.Owner.Position;
        resultBBtnPos = m_panel.ResultBBtn.Owner.Position;
        resultCBtnPos = m_panel.ResultCBtn.Owner.Position;
        Mgr.adMgr.PreloadInterstitial(true);
    }

    public override void Close()
    {
        if (Mgr.uiMgr.Get<TutorialPanel>() is null)
        {
            ClockCom.inst.currentSec += ClockSecondsTaken;
            ClockCom.inst.isPause = false;
        }

        ShowBubbleTalk();
        Mgr.uiMgr.Get<MainPanel>()?.ShowElements();
        Mgr.uiMgr.Get<TopPanel>()?.SetContainer(true, true, true);
        CityCom.inst.SetCameraLock(false);
        base.Close();
    }

    public void SetPlanitiffAndCriminal(BasePeopleCom p, BasePeopleCom? c) => (A, B) = (p, c);

    public void InitEvt(EvtModel evt)
    {
        currentModel = evt;
        currentDialogIndex = 0;
        CloseAllBtn();
        CreatCourtPeople();
        ShowCurrentDialog();
    }

    /// <summary>Puts a name tag under each party.</summary>
    public void CreatCourtPeople()
    {
        var plaintiff = AddTag(A, currentModel.GetAName(), currentModel.GetASex(), "yuangao", B is not null);
        var accused = AddTag(B, currentModel.GetBName(), currentModel.GetBSex(), "beigao", A is not null);
        if (plaintiff is not null && accused is not null)
        {
            KeepApart(plaintiff, accused);
        }

        KeepTagsOffHeads([.. new[] { plaintiff, accused }.OfType<SceneObject>()]);
    }

    // The parties stand closer than two long names are wide, so the tags part evenly until they no longer touch.
    private static void KeepApart(SceneObject left, SceneObject right)
    {
        float overlap = TagSpacing - MathF.Abs(right.Position.X - left.Position.X);
        if (overlap > 0)
        {
            float step = MathF.CopySign(overlap / 2, right.Position.X - left.Position.X);
            left.Position -= new Vector3(step, 0, 0);
            right.Position += new Vector3(step, 0, 0);
        }
    }

    /// <summary>Ends the hearing, or with <paramref name="end"/> false brings back the buttons of its present stage.</summary>
    /// <param name="releaseBoth">Whether the end carries out the verdict.</param>
    public void EndAndCloseAndReleaseBoth(bool end, bool releaseBoth)
    {
        if (!end)
        {
            Continue();
            return;
        }

        if (releaseBoth)
        {
            CarryOutVerdict();
        }

        Mgr.uiMgr.Close<CourtPanel>();
    }

    public void ReleaseA(eCourtEmotion emotion, bool timeContinue) => Release(A, emotion, timeContinue);

    public void ReleaseB(eCourtEmotion emotion, bool timeContinue) => Release(B, emotion, timeContinue);

    public void OnSendToPrison(BasePeopleCom? p)
    {
        if (p is not null)
        {
            onSendToPrisonCb?.Invoke(p, false);
        }
    }

    /// <summary>The name in a party's cell of the table.</summary>
    private static string NameIn(string cell) => cell.Split(',').ElementAtOrDefault(1) ?? "";

    private SceneObject? AddTag(BasePeopleCom? party, string nameCell, eSex sex, string roleMark, bool hasOpponent)
    {
        if (party is null)
        {
            return null;
        }

        var tag = m_panel.peopleImg.Instantiate(m_panel.peopleImgRoot);
        tag.SetActive(true);
        tag.Position = Camera.Main!.WorldToScreen(party.Owner.DrawnPosition() + TagOffset) with { Z = 0 };
        var role = tag.At<VuixLocalzitionCom>(roleMark + "/Text");
        role.key = PartyWords.Key(role.key, sex);
        tag.At(roleMark).SetActive(hasOpponent);
        var name = tag.At<Label>("ShowTxt");
        name.Text = NameIn(nameCell);
        if (!hasOpponent)
        {
            name.Area.Offset = LoneNamePlace;
        }

        return tag;
    }

    private void Continue()
    {
        currentDialogIndex++;
        ShowCurrentDialog();
    }

    private void CarryOutVerdict()
    {
        var mood = catchedA || catchedB ? eCourtEmotion.Happy : eCourtEmotion.Normal;
        OnSendToPrison(catchedA ? A : null);
        OnSendToPrison(catchedB ? B : null);
        if (!catchedA)
        {
            ReleaseA(mood, false);
        }

        if (!catchedB)
        {
            ReleaseB(mood, false);
        }
    }

    private void Release(BasePeopleCom? party, eCourtEmotion emotion, bool timeContinue)
    {
        if (party is not null)
        {
            onReleaseCb?.Invoke(party, emotion, timeContinue, false);
        }
    }
}
