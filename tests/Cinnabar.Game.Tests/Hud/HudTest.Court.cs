using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

// What the court brings onto the screen: the amnesty that a full prison offers, and the square where a test's speaker stands.
public abstract partial class HudTest
{
    /// <summary>Enters in the morning and fills every bed of the furnished first cell, so a case brings the amnesty.</summary>
    protected void FillEveryBed()
    {
        EnterAndWaitForTheHud(Morning);
        Furnish(Prison.prisonRooms[0]);
        while (Player.GetCanAddPrisonerNum() > 0)
        {
            Jail();
        }
    }

    /// <summary>
    /// Plays on until the court's guard says the prison is full and "Hear case", which then offers the amnesty, takes a click.
    /// </summary>
    protected Button WaitForTheAmnestyOffer()
    {
        var hint = Buttons.CourtHintBtn;
        Session.RunUntil(() => Director.court.IsSoldierShowingFull() && GameSession.CanClick(hint.Owner), 60);
        return hint;
    }

    /// <summary>Clicks "Hear case" with every bed taken, and returns the amnesty's panel once it has opened.</summary>
    protected BonusPanel OpenTheAmnesty()
    {
        Session.Click(WaitForTheAmnestyOffer());
        return Session.RunUntilOpen<BonusPanel>(1);
    }

    /// <summary>
    /// A figure that talk and marks can hang over, on the court's square, where the city puts up no mark of its own, standing at
    /// <paramref name="screen"/> on the screen.
    /// </summary>
    protected SceneObject SpeakerOverTheCourt(Vector2 screen)
    {
        Session.Look(Director.court.Owner.Position);
        var speaker = SceneObject.Create("Speaker");
        var camera = Camera.Main!;
        var move = screen - camera.WorldToScreen(Director.GetScreenCenter()).XY();
        speaker.Position = Director.GetScreenCenter()
            + (((camera.Owner.Right * move.X) + (camera.Owner.Up * move.Y)) / camera.Magnification);
        return speaker;
    }
}
