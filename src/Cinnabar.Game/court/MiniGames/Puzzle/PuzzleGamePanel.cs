namespace Cinnabar.Game.Court;

/// <summary>The mending of a piece of evidence, in a little scene with a camera of its own. It cannot be lost.</summary>
public sealed partial class PuzzleGamePanel : MiniGamePanel
{
    public PuzzleGamePanelCom m_panel = null!;

    /// <summary>
    /// The scene, with the camera on its root and one child for each puzzle; none when its template is missing.
    /// </summary>
    public SceneObject? workerObj;

    public Camera? rayCamera;
    public List<PuzzleGameDragCom> drags = [];

    /// <summary>The puzzle on show, counted from 1.</summary>
    public int curIndex;

    /// <summary>From screen units to those of the camera's picture.</summary>
    public readonly float xIndex = ViewSize.X / Screen.Width, yIndex = ViewSize.Y / Screen.Height;

    /// <summary>The height in the world at which a piece is carried.</summary>
    public float impulseHeight = -1;
    public SceneObject? curDragGo;
    public float grabDistance;

    public override void Init()
    {
        base.Init();
        m_panel = m_go.Need<PuzzleGamePanelCom>();
        LiftOverTopBar();
        MakeScene();
        m_panel.ReStartBtn.Clicked += OnClickReStart;
        m_panel.SkipBtn.Clicked += OnClickClose;
        m_panel.CloseBtn.Clicked += OnClickClose;
        SupportBehavior.AddUpdateAction(FollowPointer);
    }

    public void SetItem(int index)
    {
        curIndex = index;
        if (workerObj is not { Children.Count: > 0 } scene)
        {
            return;
        }

        var puzzle = scene.Children[Math.Clamp(index, 1, scene.Children.Count) - 1];
        puzzle.SetActive(true);
        drags = puzzle.GetAllBelow<PuzzleGameDragCom>();
        m_panel.TitleTxt.Text = Text("PuzzleGamePanel_Title");
        RefreshCount();
    }

    public void OnClickReStart()
    {
        workerObj?.Destroy();
        MakeScene();
        SetItem(curIndex);
    }

    public void OnClickClose()
    {
        Mgr.audioMgr.PlayTap();
        Mgr.uiMgr.Close<PuzzleGamePanel>();
        onFinishCallback?.Invoke();
    }

    public override void Close()
    {
        SupportBehavior.RemoveUpdateAction(FollowPointer);
        workerObj.IfAlive()?.Destroy();
        base.Close();
    }

    private void MakeScene()
    {
        workerObj = Template("PinTu")?.Instantiate();
        rayCamera = workerObj?.Get<Camera>();
        curDragGo = null;

        // A puzzle whose scene is missing can't be played: its way out shows at once, as when it is done.
        SetShown(rayCamera is null, m_panel.CloseBtn);
    }

    private void RefreshCount()
    {
        var placed = drags.Count(piece => piece.isFinish);
        ShowCount(m_panel.CountTxt, "PuzzleGamePanel_CountPreTxt", m_panel.fillImage, placed, drags.Count);
        SetShown(placed < drags.Count, m_panel.advice);
        if (placed == drags.Count)
        {
            m_panel.TitleTxt.Text = Text("PuzzleGamePanel_CompleteTxt");
            SetShown(true, m_panel.CloseBtn);
        }
    }
}
