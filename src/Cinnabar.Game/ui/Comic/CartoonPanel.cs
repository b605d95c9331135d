namespace Cinnabar.Game.UI;

/// <summary>
/// The opening comic. Its frames come by a timer, and sooner by a tap; a frame stays until its words can be read, or its
/// picture seen, by a player who is watching.
/// </summary>
public sealed class CartoonPanel : BoundPanel<CartoonPanelCom>
{
    /// <summary>The clip with which the magistrate makes his entrance on the last page.</summary>
    public const string EntranceClip = "manPlay";

    private const int Order = 9999;
    private const int LastPage = 3;
    private const float PageGap = 2;

    /// <summary>How long the timer leaves a frame without words, so that its picture is seen and not only glimpsed.</summary>
    public const float LookingSeconds = 2;

    public float lastStepSecCheckTime;
    public float oneStepCheckGap = PageGap;

    /// <summary>The frame last shown.</summary>
    public int currentIndex;

    /// <summary>The page.</summary>
    public int currentPicIndex;

    public List<TweenPlayer> currentPics = [];
    public List<TweenPlayer> startPics = [], secondPics = [], thirdPics = [], fourPics = [];
    public Action? callback;

    public override int GetCurrentSortLayer() => Order;

    public override void Init()
    {
        base.Init();
        m_panel.NextBtn.Clicked += OnClickNext;
        m_panel.SkipBtn.Clicked += OnClickNext;
        SupportBehavior.AddUpdateAction(OnUpdate);
    }

    public override void Close()
    {
        SupportBehavior.RemoveUpdateAction(OnUpdate);
        base.Close();
    }

    public void PlayStart(Action? cb)
    {
        callback = cb;
        (startPics, secondPics, thirdPics, fourPics) = (FramesOf(0), FramesOf(1), FramesOf(2), FramesOf(3));
        (currentIndex, currentPicIndex, currentPics) = (0, 0, startPics);
        StartShow(currentPics, 0);
    }

    public void OnClickNext()
    {
        lastStepSecCheckTime = Time.Now;
        StartShow(currentPics, currentPicIndex < LastPage && currentIndex == 0 ? 2 : currentIndex + 1);
    }

    public void OnClickSkip() => OnEnd();

    private List<TweenPlayer> FramesOf(int page) =>
        [.. m_panel.Root.Children[page].Children.Select(frame => frame.Need<TweenPlayer>())];

    // While nobody can be watching, the frame's time stands still: it is given in full to a player who comes back.
    private void OnUpdate()
    {
        if (!World.Current.IsWatched)
        {
            lastStepSecCheckTime += Time.Delta;
        }
        else if (Cadence.IsDue(ref lastStepSecCheckTime, oneStepCheckGap))
        {
            StartShow(currentPics, currentIndex + 1);
        }
    }

    private void OnEnd()
    {
        callback?.Invoke();
        Mgr.uiMgr.Close<CartoonPanel>();
    }

    private void StartShow(List<TweenPlayer> pics, int startIndex)
    {
        if (startIndex == pics.Count)
        {
            TurnPage();
            return;
        }

        ChangeTime();
        currentIndex = startIndex;
        if (startIndex > 0)
        {
            // A tap skips ahead, but what it skips is still shown: a bubble whose picture never came would be said by nobody.
            pics[..startIndex].ForEach(frame =>
            {
                frame.Owner.SetActive(true);
                frame.Finish();
            });
            HideSpentFrames(pics);
        }

        pics[startIndex].Owner.SetActive(true);
        pics[startIndex].Play();
        lastStepSecCheckTime = Time.Now;
        GiveTimeToRead(pics[startIndex].Owner);
    }

    // Its words are read as a tutorial's line is, and a picture alone is given a look: the timer never takes a frame away
    // sooner, however quick its beat.
    private void GiveTimeToRead(SceneObject frame)
    {
        var words = frame.GetAllBelow<Label>().Sum(label => TutorialPanel.VisibleLength(label.Text));
        oneStepCheckGap = Math.Max(oneStepCheckGap, words > 0 ? ShowInfoTutorial.ReadingSeconds(words) : LookingSeconds);
    }

    private void TurnPage()
    {
        (oneStepCheckGap, currentIndex) = (PageGap, 0);
        if (currentPicIndex++ == LastPage)
        {
            OnEnd();
            return;
        }

        m_panel.Root.Children[currentPicIndex - 1].Need<GroupAlpha>().Alpha = 0;
        m_panel.Root.Children[currentPicIndex].Need<GroupAlpha>().Alpha = 1;
        currentPics = currentPicIndex switch { 1 => secondPics, 2 => thirdPics, _ => fourPics };
        StartShow(currentPics, 0);
    }

    private void HideSpentFrames(List<TweenPlayer> pics)
    {
        int[] spent = (currentPicIndex, currentIndex) switch
        {
            (0, >= 4) => [1, 3],
            (0, >= 2) => [1],
            (1, <= 2) => [3],
            (1, _) => [1, 2],
            (LastPage, >= 4) => [2, 3],
            (LastPage, 3) => [2],
            _ => [],
        };
        Array.ForEach(spent, frame => pics[frame].Owner.SetActive(false));
        if ((currentPicIndex, currentIndex) is (1, >= 3))
        {
            pics[3].Owner.SetActive(true);
        }
        else if ((currentPicIndex, currentIndex) is (LastPage, 1))
        {
            pics[1].Owner.SetActive(true);
            pics[1].Owner.Need<ClipPlayer>().Play(EntranceClip);
        }
    }

    private void ChangeTime() => oneStepCheckGap = (currentPicIndex, currentIndex) switch
    {
        (0, 1 or 4) or (1, 2) => 0.3f,
        (LastPage, 0 or 1) => 1,
        (0, 0 or 2) or (1, <= 4) or (2, <= 2) or (LastPage, 2) => PageGap,
        _ => oneStepCheckGap,
    };
}
