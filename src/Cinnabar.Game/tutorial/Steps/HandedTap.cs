namespace Cinnabar.Game.Tutorial;

/// <summary>
/// A tap that ends a line on the very thing that the line lights, or that the next step asks for, is meant for that thing:
/// it is handed on, so that the player who clicks what he is shown is never made to click it twice.
/// </summary>
internal static class HandedTap
{
    /// <summary>What lay under the tap that ended the line before the step under way, past any mere pause between them.</summary>
    public static IReadOnlyList<SceneObject> Before(TutorialPanel panel) => StepBefore(panel)?.UnderEndingTap ?? [];

    /// <summary>
    /// The overlay's stand-in for a thing of the scene, such as the court's gavel, if the tap that ended the line before fell
    /// where it now stands: the player clicked the thing that the line told him to.
    /// </summary>
    public static Button? StandInAt(SceneObject target, TutorialPanel panel) =>
        panel.IsStandIn(target) && StepBefore(panel)?.EndingTapAt is { } at && target.Get<Button>() is { IsUsable: true } button
            && (Pointer.HitAll(at).Exists(hit => hit.IsWithin(target)) || panel.IsOnLitThing(at)) ? button : null;

    private static BaseTutorial? StepBefore(TutorialPanel panel)
    {
        for (var index = panel.index - 1; index >= 0; index--)
        {
            if (panel.tutorials[index] is not DoSomethingTutorial { IsPause: true })
            {
                return panel.tutorials[index];
            }
        }

        return null;
    }

    /// <summary>The usable button of the target that lay under the tap, or null.</summary>
    public static Button? ButtonAt(SceneObject target, IReadOnlyList<SceneObject> tapped)
    {
        foreach (var hit in tapped.Where(hit => hit.IsAlive() && hit.IsWithin(target)))
        {
            for (SceneObject? node = hit; node is not null; node = node == target ? null : node.Parent)
            {
                if (node.Get<Button>() is { IsUsable: true } button && node.IsActive)
                {
                    return button;
                }
            }
        }

        return null;
    }

    /// <summary>Presses the button once the overlay is out of the way, unless it has gone meanwhile.</summary>
    public static async Routine PressWhenFree(Button button)
    {
        await Wait.Real(0, button.Owner);
        if (button.Owner.IsActive && button.IsUsable)
        {
            button.Click();
        }
    }
}
