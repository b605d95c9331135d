namespace Cinnabar.Game.Court;

/// <summary>
/// The examination of a body: click each clue, hear the remark on it, then the cause of death. It cannot be lost.
/// </summary>
public sealed partial class AutopsyGamePanel : MiniGamePanel
{
    public readonly List<AutopsyGameItemCom> items = [];
    public readonly List<string> asides = [];

    private readonly EventSubscriptions events = new();

    public AutopsyGamePanelCom m_panel = null!;

    /// <summary>The id of the next marker.</summary>
    public int idIndex;

    public string endDetails = "";

    /// <summary>The autopsy on show.</summary>
    public int curIndex;

    private SceneObject? body;

    /// <summary>The typing time of one character.</summary>
    public float preWordSec = 0.05f;

    /// <summary>A remark is being typed.</summary>
    public bool isPlayTxt;

    /// <summary>No clue has been clicked yet.</summary>
    public bool isStart = true;

    /// <summary>A remark is on show, and waits for the player to read on.</summary>
    public bool toNext;
    public string curStr = "";
    public int curFinishCount;

    public override void Init()
    {
        base.Init();
        m_panel = m_go.Need<AutopsyGamePanelCom>();
        LiftOverTopBar();
        m_panel.CloseBtn.Clicked += OnClickClose;
        m_panel.FullBtn.Clicked += OnClickNext;
        m_panel.AnalyzeBtn.Clicked += OnClickAnalyze;
        m_panel.ReStartBtn.Clicked += OnClickReStart;
        m_panel.SkipBtn.Clicked += OnClickSkip;
        SetShown(false, m_panel.CloseBtn);
        GameEvents.OnAutopsyClick.Subscribe(OnAutopsyClick, events);
    }

    public void SetItem(int id)
    {
        curIndex = id;
        if (DicStatic.GetAutopsyGameDataById(id) is { } row)
        {
            asides.AddRange([row.AsideOne, row.AsideTwo]);
            endDetails = row.DeathDetails;
            LayOut(id);
        }

        RefreshCount();
    }

    public void OnClickReStart()
    {
        Mgr.audioMgr.PlayTap();
        (idIndex, curFinishCount) = (0, 0);
        (isPlayTxt, isStart, toNext, isConcluding) = (false, true, false, false);
        waiting.Clear();
        asides.Clear();
        items.ForEach(item => item.ToDestory());
        items.Clear();
        body?.Destroy();
        SetShown(false, m_panel.AnalyzeBtn, m_panel.CloseBtn);
        ShowPrompt();
        SetItem(curIndex);
    }

    public void OnClickClose() => Dismiss<AutopsyGamePanel>();

    /// <summary>
    /// The screen itself reads on, and cannot nod; the hint that says so pulses already. A clue found only tells its remark
    /// again.
    /// </summary>
    protected override IEnumerable<SceneObject> WaysOn() =>
        base.WaysOn().Where(way => way != m_panel.FullBtn.Owner && way.Get<AutopsyGameItemCom>() is not { isFinish: true });

    public void OnClickSkip() => OnClickClose();

    public override void Close()
    {
        events.Clear();
        onFinishCallback?.Invoke();
        base.Close();
    }

    private void LayOut(int id)
    {
        body = Template($"AutopsyGameItem/Autopsy{id}")?.Instantiate(m_panel.modelRoot);
        if (body is null)
        {
            return;
        }

        body.LocalPosition = Vector3.Zero;
        foreach (var (point, aside) in body.At("Pos").Children.Zip(asides))
        {
            var marker = m_panel.searchItem.Instantiate(m_panel.searchItem.Parent).Need<AutopsyGameItemCom>();
            marker.Owner.SiblingIndex = m_panel.searchItem.SiblingIndex + 1 + idIndex;
            marker.Init(idIndex++, aside);
            items.Add(marker);
            marker.Owner.SetActive(true);
            marker.Owner.Position = Mgr.uiMgr.GetUICam().WorldToScreen(point.Position) with { Z = 0 };
        }
    }
}
