/*
 * Runs the search from set-up to confirmation. SetItem puts a copy of the item in a random hiding
 * place and arms the lens's trigger, FollowPointer moves the lens on each update, and the trigger
 * calls OnFoundItem once the lens has rested there for longer than StaySeconds. ShowResult then
 * swaps the lens for the result card, whose button closes the panel and tells the opener.
 */
namespace Cinnabar.Game.Court;

/// <summary>The search of a party with a lens, which must rest on the hidden item for a while. It cannot be lost.</summary>
public sealed class SearchPanel : MiniGamePanel
{
    public const float StaySeconds = 2;

    private const float HiddenScale = 100;
    private const float CardSeconds = 1;

    public SearchPanelCom m_panel = null!;
    public Vector2 lastFingerPos;

    /// <summary>The item in its hiding place.</summary>
    public SceneObject? itemGo;

    private SceneObject Lens => m_panel.CameraTextureRootImg.Owner;

    public override void Init()
    {
        base.Init();
        m_panel = m_go.Need<SearchPanelCom>();
        lastFingerPos = Pointer.Position;
        SupportBehavior.AddUpdateAction(FollowPointer);
        m_panel.ReStartBtn.Clicked += OnClickReStart;
        m_panel.SkipBtn.Clicked += OnClickConfirm;
        m_panel.confirmBtn.Clicked += OnClickConfirm;
        ShowResult(false);
    }

    /// <summary>Hides the item of a name on a party.</summary>
    public void SetItem(string itemStr, BasePeopleCom people)
    {
        var place = RandomUtils.GetRand(m_panel.itemRoots)!;
        m_panel.colliderTrigger.SetStayTimeAndCallback(StaySeconds, OnFoundItem);
        // The trigger heeds only a hiding place with children, so the copy put there is what makes
        // it count. Without a template no copy is hidden, and the skip button still ends the game.
        if (Template("Items/" + itemStr) is { } item)
        {
            itemGo = PutCopy(item, place, HiddenScale);
            PutCopy(item, m_panel.itemUIRoot, 1).SetAllLayer(Layer.UI);
        }

        m_panel.criminal.SetMeshName(people.GetCurrentMesh(), true);
        m_panel.normalAnim = m_panel.criminal.anim;
        m_panel.luoAnim = people.anim is { isMan: false } ? m_panel.nvLuo : m_panel.nanLuo;
        SetShown(true, m_panel.luoAnim);
        // On a screen of 1080 by 2400 the scale is 720 * 2400 / (1280 * 1080) = 1.25, the same
        // that Bind gives the lens's picture.
        m_panel.ModelRoot.LocalScale = SearchPanelCom.ViewScale;
        _ = StrikePose();
    }

    public void OnFoundItem() => ShowResult(true);

    public void ShowResult(bool result)
    {
        var card = m_panel.resultGo;
        card.SetActive(result);
        SetShown(!result, m_panel.CameraTextureRootImg, m_panel.advice);
        SetShown(false, m_panel.confirmBtn);
        if (result)
        {
            card.LocalScale = Vector3.Zero;
            card.ScaleTo(1, CardSeconds).Eased(Ease.OutBack).Then(() => SetShown(true, m_panel.confirmBtn));
        }
    }

    public void OnClickReStart()
    {
        // Stops a card that is still growing, whose ending would show the confirm button for a
        // result already withdrawn.
        m_panel.resultGo.StopTweens();
        m_panel.colliderTrigger.LoseSight();
        m_panel.fillImg.Fill = 0;
        Lens.Area.Offset = Vector2.Zero;
        ShowResult(false);
    }

    /// <summary>
    /// Serves the skip button too, so the opener is called back alike whether or not the item was
    /// found.
    /// </summary>
    public void OnClickConfirm()
    {
        Mgr.uiMgr.Close<SearchPanel>();
        onFinishCallback?.Invoke();
    }

    public override void Close()
    {
        SupportBehavior.RemoveUpdateAction(FollowPointer);
        base.Close();
    }

    private static SceneObject PutCopy(SceneObject template, SceneObject parent, float scale)
    {
        var copy = template.Instantiate(parent);
        (copy.LocalPosition, copy.LocalScale) = (Vector3.Zero, new Vector3(scale));
        return copy;
    }

    // A person starts out idle, so the pose has to wait until that has happened.
    private async Routine StrikePose()
    {
        await Wait.Until(() => m_panel.criminal.IsIdle, m_go);
        m_panel.normalAnim?.Play(People.People.ManEvent);
        m_panel.luoAnim?.Play(People.People.ManEvent);
    }

    private void FollowPointer()
    {
        // The frame of the press only records the position. A touch can land far from the last
        // one: going from x 100 to x 400 would otherwise throw the lens 300 to the right.
        if (Pointer.IsHeld && !Pointer.WentDown)
        {
            Lens.Area.Offset = Vector2.Clamp(
                Lens.Area.Offset + Pointer.Position - lastFingerPos,
                new Vector2(m_panel.LeftLimit.LocalPosition.X, m_panel.BottomLimit.LocalPosition.Y),
                new Vector2(m_panel.RightLimit.LocalPosition.X, m_panel.TopLimit.LocalPosition.Y));
        }

        lastFingerPos = Pointer.Position;
    }
}
