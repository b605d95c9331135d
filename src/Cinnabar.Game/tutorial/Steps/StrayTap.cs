namespace Cinnabar.Game.Tutorial;

/// <summary>
/// Which taps answer a line. The overlay takes every tap while a line stands, but one that lands on a control beneath it, such
/// as the ledger's tab of ranks in the card that a line lights, was meant for that control: it neither presses it nor reads the
/// line, which stays for the player to finish. The box or a bare part of the screen answer it, and so do the control that
/// the tap is handed on to as it ends the line and the control that the line lights.
/// </summary>
internal static class StrayTap
{
    /// <param name="handedTo">
    /// What the step hands an ending tap on to, or the control that it lights, besides what the next step asks for.
    /// </param>
    public static bool Answers(TutorialPanel panel, SceneObject? handedTo) =>
        IsOnBox(panel) || ControlBeneath(panel, Pointer.Position) is not { } control || IsNamed(panel, control, handedTo);

    /// <summary>
    /// Whether a tap on a control beneath the overlay reaches it while the step under way stands: the control that the step
    /// asks for, or one that a line hands its ending tap on to, at once or as the next step's press. Any other lies dead.
    /// </summary>
    public static bool Reaches(TutorialPanel panel, SceneObject control)
    {
        bool Names(SceneObject? part) => part.IfAlive() is { } it && (control.IsWithin(it) || it.IsWithin(control));
        return panel.currentTutorial switch
        {
            ClickTutorial { clickTarget: { } target } => Names(target) || Names(panel.PressedWidget(target)),
            ShowInfoTutorial { HandsTo: var told } => Names(told?.Invoke()) || Names(NextAsked(panel)),
            ShowRectInfoTutorial => Names(NextAsked(panel)),
            _ => false,
        };
    }

    /// <summary>
    /// Whether the tap lands on what the line names, such as the quest strip or the cell: the thing that it hands its ending tap
    /// on to, or that the next step asks for.
    /// </summary>
    public static bool OnNamed(TutorialPanel panel, SceneObject? handedTo)
    {
        if (IsOnBox(panel))
        {
            return false;
        }

        if (ControlBeneath(panel, Pointer.Position) is { } control)
        {
            return IsNamed(panel, control, handedTo);
        }

        try
        {
            return NextClick(panel)?.AsksAt?.Invoke(Pointer.Position) == true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Whether the tap is Esc, or lands on the talk box.</summary>
    private static bool IsOnBox(TutorialPanel panel)
    {
        var box = panel.m_panel.BottomInfoContainer;
        return CloseKey.IsPressing || (box.IsActive && box.Area.ScreenRect.Contains(Pointer.Position));
    }

    private static bool IsNamed(TutorialPanel panel, SceneObject control, SceneObject? handedTo) =>
        (handedTo.IfAlive() is { } part && control.IsWithin(part)) || (NextAsked(panel) is { } asked && control.IsWithin(asked));

    /// <summary>The usable control of another panel that lies beneath the overlay at a point, if any.</summary>
    public static SceneObject? ControlBeneath(TutorialPanel panel, Vector2 at) =>
        Pointer.HitAll(at).Find(hit => !hit.IsWithin(panel.m_go) && IsControl(hit));

    private static bool IsControl(SceneObject hit)
    {
        for (SceneObject? node = hit; node is not null; node = node.Parent)
        {
            if (node.Get<Control>() is { IsUsable: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What the step after the present one, past any mere pause, will ask the player to press, if known.</summary>
    private static SceneObject? NextAsked(TutorialPanel panel)
    {
        try
        {
            return NextClick(panel)?.Asks?.Invoke();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The step after the present one, past any mere pause, if it asks the player to press something.</summary>
    private static ClickTutorial? NextClick(TutorialPanel panel)
    {
        for (var index = panel.index + 1; index < panel.tutorials.Count; index++)
        {
            if (panel.tutorials[index] is not DoSomethingTutorial { IsPause: true })
            {
                return panel.tutorials[index] as ClickTutorial;
            }
        }

        return null;
    }
}
