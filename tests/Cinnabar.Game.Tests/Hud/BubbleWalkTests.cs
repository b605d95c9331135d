using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

/// <summary>
/// A busy city seen as a player sees it, the camera panning between the street, the court and the prison and zooming in
/// and out, while everyone talks as the game has them talk: every line shown hangs over its speaker, in sight, and clear of
/// the screen's edges, the HUD, every other line and every mark over someone; and the gavel over the bench shows only while
/// a party kneels there.
/// </summary>
public sealed class BubbleWalkTests
{
    /// <summary>The least room a bubble keeps from the screen's edges.</summary>
    private const float Margin = 16;

    /// <summary>The least room a mark over someone, such as the gavel, keeps from the screen's edges.</summary>
    private const float EdgeRoom = 8;

    /// <summary>How far inside a bubble's edge a head must be to be hidden by it, past its rounded corners.</summary>
    private const float HeadRoom = 12;

    /// <summary>How long the camera takes from one stop to the next, and how long it rests there.</summary>
    private const float Glide = 2, Rest = 3;

    // By day with the court sitting, and by night with the convicts asleep in their cells; and once with every convict
    // reformed, his release mark over him, answering its taps (his words lay on his own mark). Either side of midnight the
    // offer to skip the night stands in the side column over the cells.
    [Theory]
    [InlineData(101, 0, false)]
    [InlineData(103, 0, false)]
    [InlineData(97, 0, false)]
    [InlineData(101, 90, false)]
    [InlineData(103, 0, true)]
    [InlineData(250, 90, false)]
    [InlineData(250, 60, false)]
    [InlineData(129, 0, false)]
    public void EveryBubbleHangsOverItsSpeakerClearOfTheHudTheEdgesAndOtherBubbles(int seed, float night, bool reformed)
    {
        using var session = GameSession.WithoutScene(seed: seed);
        session.SkipTutorials();
        if (night > 0)
        {
            session.EnterCity(night);
        }
        else
        {
            session.EnterSittingCourt();
        }

        var (city, court, camera) = (CityCom.inst, CityCom.inst.court, Camera.Main!);
        foreach (var cell in city.prison.prisonRooms.Take(3))
        {
            cell.SetUnlock(true);
        }

        city.autoAddPlaintiff = true;
        var hud = Mgr.uiMgr.Get<MainPanel>()!.m_panel;
        SceneObject[] bars = [hud.TopRoot, hud.BottomRoot, Mgr.uiMgr.Get<TopPanel>()!.m_go.At("Root")];
        (Vector3 At, float Size)[] stops =
        [
            (city.GetScreenCenter(), 20), (court.GetStandPos(), 12), (court.outsideQueue.Owner.Position, 25),
            (city.prison.Owner.Position, 15), (city.GetScreenCenter(), 30), (court.GetStandPos(), 18),
        ];

        List<string> faults = [];
        var (said, gavels, kneeling) = (new HashSet<BubbleCom>(), 0, 0f);
        for (var leg = 0; leg < stops.Length * 3; leg++)
        {
            var (from, to) = (stops[leg % stops.Length], stops[(leg + 1) % stops.Length]);
            for (var start = Time.Now; Time.Now - start < Glide + Rest;)
            {
                // A drag and a pinch that move the view a little each frame, as a player's hand does.
                var t = Math.Clamp((float)(Time.Now - start) / Glide, 0, 1);
                camera.Owner.Position = Vector3.Lerp(from.At, to.At, t) + CityCom.CameraOffset;
                camera.Size = float.Lerp(from.Size, to.Size, t);
                session.Step();
                Chatter(session);
                if (reformed)
                {
                    ReformAndTap(session);
                }

                gavels += CheckTheGavel(court, faults) ? 1 : 0;

                // The parties are heard a while after they kneel, so that the gavel shows and goes with them.
                kneeling = court.IsCaseWaiting() ? kneeling + Time.Delta : 0;
                if (kneeling > 2)
                {
                    Hear(court);
                }

                if (court.IsSoldierShowingFull())
                {
                    court.OnAddCourtNum();
                }

                foreach (var bubble in session.World.Running<BubbleCom>())
                {
                    if (IsShown(bubble))
                    {
                        said.Add(bubble);
                        Check(bubble, bars, faults);
                    }
                }
            }
        }

        Assert.True(faults is [], string.Join('\n', faults.GroupBy(fault => fault[..Math.Min(24, fault.Length)])
            .SelectMany(kind => kind.Take(3))));
        Assert.True(said.Count >= 20 && (gavels > 0 || night > 0), $"{said.Count} lines were shown, the gavel {gavels} frames");
    }

    // The first hour as a newcomer plays it, through the whole first-run tutorial, with its talk box, its hand and its lines
    // said at the bench: the same holds for every line and for the gavel.
    [Theory]
    [InlineData(101, "en")]
    [InlineData(103, "en")]
    [InlineData(101, "de")]
    public void EveryBubbleOfTheFirstRunHangsOverItsSpeakerClearOfTheHudAndOtherBubbles(int seed, string language)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = seed, FramesPerSecond = 60, Language = language });
        var watch = World.Current.System<BubbleWatch>();
        game.PlayTutorial();

        watch.AssertNoFaults(least: 3);
    }

    // The later lessons speak over a busy street: a reader who takes a second or two over each line hears passers-by the while,
    // and none of their words may lie on the clerk, his box or the HUD (a German line lay on his portrait).
    [Theory]
    [InlineData("clean")]
    [InlineData("release")]
    [InlineData("bath")]
    [InlineData("envoy")]
    public void StreetTalkInALessonKeepsOffTheClerk(string lesson)
    {
        using var game = new GameSession(new SessionOptions
        {
            Seed = 101,
            FramesPerSecond = 60,
            Language = "de",
            Opening = Opening.NoScene,
        });
        game.EnterSittingCourt();
        var watch = World.Current.System<BubbleWatch>();
        FeatureTutorial.Named(lesson).Begin(game);
        var overlay = TutorialFollower.Overlay;
        for (var move = 0; overlay is not null && overlay == TutorialFollower.Overlay && move < 4000; move++)
        {
            if (overlay.m_panel.BottomInfoContainer.IsActive)
            {
                for (var frame = 0; frame < 90; frame++)
                {
                    Chatter(game);
                    game.Step();
                }
            }

            game.FollowTutorial();
        }

        watch.AssertNoFaults(least: 1);
    }

    /// <summary>
    /// Looks at every frame as it is drawn, after everyone's late turn: the bubbles, their speakers and the gavel where the
    /// player sees them. A look at the start of the next frame saw those made before it already a step further on.
    /// </summary>
    private sealed class BubbleWatch : WorldSystem
    {
        public List<string> Faults { get; } = [];

        public HashSet<BubbleCom> Said { get; } = [];

        /// <summary>No fault in any frame, the first few of each kind told, after at least so many lines were shown.</summary>
        public void AssertNoFaults(int least)
        {
            Assert.True(Faults is [], string.Join('\n', Faults.GroupBy(fault => fault[..Math.Min(24, fault.Length)])
                .SelectMany(kind => kind.Take(3))));
            Assert.True(Said.Count >= least, $"{Said.Count} lines were shown");
        }

        protected override void AfterLateTick()
        {
            if (Mgr.uiMgr.Get<MainPanel>()?.m_panel is not { } hud || CityCom.inst.IfAlive() is not { } city)
            {
                return;
            }

            // The opening comic is drawn over the city: no word of the street may show on it.
            SceneObject[] bars = Mgr.uiMgr.Get<TopPanel>() is { } top
                ? [hud.TopRoot, hud.BottomRoot, top.m_go.At("Root")]
                : [hud.TopRoot, hud.BottomRoot];
            if (Mgr.uiMgr.Get<CartoonPanel>()?.m_go is { IsActive: true } comic)
            {
                bars = [.. bars, comic];
            }

            // Nor on the clerk's box, his portrait or his words: a passer-by's line lay on his face (German).
            if (Mgr.uiMgr.Get<TutorialPanel>()?.m_panel.BottomInfoContainer is { IsActive: true } talk
                && talk.Get<GroupAlpha>() is not { Alpha: <= 0 })
            {
                bars = [.. bars, talk];
            }

            CheckTheGavel(city.court, Faults);
            foreach (var bubble in World.Running<BubbleCom>().Where(IsShown))
            {
                Said.Add(bubble);
                Check(bubble, bars, Faults);
            }
        }
    }

    // Besides what the game has them say, those in sight speak up now and then, as a crowd on a busy day does: replacing
    // their last line, as every speaker does.
    private static void Chatter(GameSession session)
    {
        var screen = Rect.Around(Vector2.Zero, Screen.Size);
        foreach (var person in session.World.Running<BasePeopleCom>())
        {
            if (person.Owner.IsActive && screen.Contains(Camera.Main!.WorldToScreen(person.Owner.Position).XY())
                && Dice.Value < 0.01f)
            {
                Talks.ShowTalkAt(person.Owner, BasePeopleCom.TalkOffset, eTalkType.Passager, 4, person.ReplaceBubble());
            }
        }
    }

    // Every convict is reformed as soon as he is in his cell, and the player taps the marks over those in sight now and then.
    private static void ReformAndTap(GameSession session)
    {
        foreach (var prisoner in session.World.Running<PrisonerCom>().Where(prisoner => prisoner.Owner.IsActive))
        {
            if (!prisoner.IsCiviMax())
            {
                prisoner.model.AddCiviValue(Const.MAX_CIVIVALUE);
                prisoner.CheckIfInfluenceFull();
            }
            else if (Dice.Value < 0.005f && OwnMark(prisoner.Owner) is not null)
            {
                GameEvents.OnClickReleaseBubbleTip.Raise(prisoner.Owner);
            }
        }
    }

    private static ReleaseBubbleCom? OwnMark(SceneObject person) =>
        Mgr.uiMgr.Get<MainPanel>()!.m_panel.floatLayer.GetAllBelow<ReleaseBubbleCom>().Find(mark =>
            mark.targetTrans == person && mark.Owner.IsActive && !mark.isFinish && !mark.IsSheltered && mark.Owner.Scale.X > 0);

    private static bool IsShown(BubbleCom bubble) =>
        bubble.Owner.IsActive && !bubble.IsHeld && !bubble.isFinish && bubble.Owner.Scale.X > 0 && !bubble.Box.IsEmpty;

    private static void Check(BubbleCom bubble, SceneObject[] bars, List<string> faults)
    {
        var (camera, box, word) = (Camera.Main!, bubble.Box, $"\"{bubble.word}\" at {ClockCom.inst.currentSec:0}");
        var screen = Rect.Around(Vector2.Zero, Screen.Size).Grow(-Margin);
        Note(faults, screen.Intersect(box) == box, $"{word} is cut by the screen's edge: {box}");
        foreach (var bar in bars)
        {
            // The shade under the top bar only darkens the city a little towards the screen's edge: the words read through it.
            foreach (var piece in bar.Subtree().Where(node => node.IsActive && node.Name != "Shade"
                && (node.Get<Image>() is not null || node.Get<Label>() is { Text.Length: > 0 })))
            {
                Note(faults, piece.Area.ScreenRect.Intersect(box).IsEmpty, $"{word} lies on {piece.Path}");
            }
        }

        foreach (var other in bubble.Owner.Parent!.GetAllBelow<BubbleCom>())
        {
            Note(faults, other == bubble || !IsShown(other) || other.Box.Intersect(box).IsEmpty,
                $"{word} lies on \"{other.word}\"");
        }

        // Nor on a mark over someone: a face, a want, a ring or coins rising. A prisoner's gauge lies under the words.
        foreach (var mark in bubble.Owner.Parent!.GetAllBelow<FloatingWidget>())
        {
            Note(faults, mark is BubbleCom or PrisonerBar || mark.isFinish || mark.IsSheltered || !mark.Owner.IsActive
                || mark.Owner.Scale.X <= 0 || mark.DrawnBox().Intersect(box).IsEmpty,
                $"{word} lies on {mark.GetType().Name} over {mark.targetTrans?.Path}");
        }

        // Words said by someone go with him in the frame that he goes, as a convict who is led off in another guise.
        if (bubble.targetTrans is { IsDestroyed: true })
        {
            return;
        }

        if (bubble.targetTrans is not { } speaker || !speaker.IsActive)
        {
            Note(faults, bubble.targetTrans is null, $"{word} is said by nobody there");
            return;
        }

        Note(faults, !SightLine.IsHeadHidden(speaker, camera), $"{word} points into a roof over {speaker.Path}");
        var head = SightLine.HeadOnScreen(speaker, camera);

        // Words whose speaker stands beyond the screen's edge, his head at it and the rest of him past it, are said by nobody
        // the player can see.
        var middle = (head + camera.WorldToScreen(speaker.DrawnPosition()).XY()) / 2;
        Note(faults, Rect.Around(Vector2.Zero, Screen.Size).Contains(middle),
            $"{word} is said by {speaker.Path}, off the screen at {middle}");
        var above = camera.WorldToScreen(speaker.DrawnPosition() + (Vector3.UnitY * 2.7f)).XY();
        var tail = bubble.bubbleTxt.Owner.Parent!.At("Tail");

        // Over a reformed convict the words stand on the release mark that hangs over him.
        var highest = OwnMark(speaker) is { } own ? MathF.Max(above.Y, own.DrawnBox().Max.Y) : above.Y;
        Note(faults, tail.IsActive, $"{word} has no tail to {speaker.Path}, at {box}");
        Note(faults, !tail.IsActive || (Math.Abs(tail.Area.ScreenRect.Center.X - head.X) <= 6
                && tail.Area.ScreenRect.Min.Y >= head.Y && tail.Area.ScreenRect.Min.Y <= highest + 40),
            $"{word} hangs at {box}, away from {speaker.Path}, whose head is at {head}");

        // Words laid on a face hide who says them, or who stands beside the one who does.
        var words = bubble.bubbleTxt.Owner.Parent!.Area.ScreenRect.Grow(-HeadRoom);
        foreach (var person in World.Current.Running<BasePeopleCom>())
        {
            if (person.Owner.IsActive && words.Contains(SightLine.HeadOnScreen(person.Owner, camera))
                && !SightLine.IsHeadHidden(person.Owner, camera))
            {
                Note(faults, false, $"{word} lies on the head of {person.Owner.Path}");
            }
        }
    }


    // The gavel calls the player to a case: it stands only over the parties at the bench, not over the empty floor before
    // they have come nor after they have gone.
    private static bool CheckTheGavel(CourtCom court, List<string> faults)
    {
        if (court.tipGo is not { IsActive: true })
        {
            return false;
        }

        // The plaintiff is the one heard first: the accused may still be on his last steps to his place beside him.
        var party = court.onCourtPeople;
        var there = party.IsAlive() && party.Owner.IsActive && !court.isClicked
            && party.DistanceTo((court.follower is null ? court.standingPos : court.standingPosA).Position) < 1;
        Note(faults, there, $"the gavel shows over an empty bench at {ClockCom.inst.currentSec:0}");
        Note(faults, party is null || Vectors.GroundDistance(court.tipGo.Position, party.Owner.DrawnPosition()) < 0.5f,
            $"the gavel at {court.tipGo.Position:0.0} points beside {party?.Owner.Name} at {party?.Owner.DrawnPosition():0.0}");

        // Over a bench in sight at the side of the screen, the gavel's bubble moves in rather than be cut by the edge; over
        // one out of sight it shows nothing, not a half bubble at the edge.
        var (camera, screen) = (Camera.Main!, Rect.Around(Vector2.Zero, Screen.Size));
        var drawn = court.tipGo.GetBelow<GavelInSight>()!.Drawn;
        Note(faults, drawn.IsEmpty || screen.Intersect(drawn).IsEmpty || screen.Grow(0.5f - EdgeRoom).Intersect(drawn) == drawn,
            $"the gavel is cut by the screen's edge at {ClockCom.inst.currentSec:0}: {drawn}");
        return true;
    }

    private static void Hear(CourtCom court)
    {
        if (court.onCourtPeople is PlaintiffCom plaintiff)
        {
            var accused = court.follower;
            court.OnReleaseCriminal(plaintiff, eCourtEmotion.Happy, true, false);
            if (accused is not null)
            {
                court.OnSendPeopleToPrison(accused, false);
            }
        }
    }

    private static void Note(List<string> faults, bool holds, string fault)
    {
        if (!holds)
        {
            faults.Add(fault);
        }
    }
}
