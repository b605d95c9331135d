using Cinnabar.Engine.Input;

namespace Cinnabar.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void AClickRunsEveryListenerOnceInOrderWhateverTheyDo()
    {
        var button = Tile(Root).Add<Button>();
        Tile(button.Owner, 50, 50);
        button.Clicked += button.Owner.DestroyNow;
        button.Clicked += () => throw new InvalidOperationException("broken listener");
        button.Clicked += () => heard.Add("third");
        button.Clicked += () => heard.Add("fourth");
        Gestures.Tapped += _ => heard.Add("tapped the scene behind");
        Settle();

        Click();

        Assert.Equal(["third", "fourth"], heard);
        Assert.True(Pointer.WentDown && Pointer.WentUp);
        ExpectError("broken listener");
    }

    [Theory]
    [InlineData("inside", "pressed released clicked")]
    [InlineData("outside", "pressed released")]
    [InlineData("focus lost", "pressed released")]
    [InlineData("hidden", "pressed released")]
    [InlineData("pressed again", "pressed released")]
    public void APressIsAlwaysReleased(string ending, string expected)
    {
        var tile = Tile(Root);
        tile.Add(new Probe(heard));
        Play((InputKind.Press, 0, 0));

        tile.SetActive(ending != "hidden");
        World.SetFocus(ending != "focus lost");
        World.SetFocus(true);
        Play((ending == "pressed again" ? InputKind.Press : InputKind.Release,
            ending is "outside" or "pressed again" ? 400 : 50, 0));

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void ACoveredOrUnusableButtonClicksOnlyWhenTheClickIsHandedToIt()
    {
        var button = Tile(Root).Add(new Button { Interactable = false });
        button.Clicked += () => heard.Add("clicked");
        Click();
        Assert.False(InputSystem.Current.WantsHandCursor);

        button.Interactable = true;
        Assert.True(InputSystem.Current.WantsHandCursor);
        Tile(Root);
        Click();
        Assert.Empty(heard);

        Pointer.SendClick(button.Owner, default);
        Assert.Single(heard);
    }

    // A button whose meaning changes under a held finger lets that press go without a click; the next press clicks again, and a
    // withdrawal with no press under way withdraws nothing.
    [Fact]
    public void APressWithdrawnBeforeItsReleaseEndsWithoutAClick()
    {
        var button = Tile(Root).Add<Button>();
        button.Clicked += () => heard.Add("clicked");
        Settle();

        Play((InputKind.Press, 0, 0));
        button.WithdrawPress();
        Play((InputKind.Release, 0, 0));
        Assert.Empty(heard);

        button.WithdrawPress();
        Click();
        Click();
        Assert.Equal(["clicked", "clicked"], heard);
    }

    // The first click opens a panel whose button lies under the pointer; the second half of the double click, and a quick
    // press after it, click nothing there. Once the button has been in sight a moment, it clicks; hidden and shown
    // again, it waits again.
    [Fact]
    public void AButtonThatHasJustComeIntoSightTakesNoPress()
    {
        var opener = Tile(Root).Add<Button>();
        SceneObject panel = null!;
        opener.Clicked += () => panel = Tile(Root);
        Settle();
        Click();
        var button = panel.Add<Button>();
        button.Clicked += () => heard.Add("clicked");

        Click();
        Play((InputKind.Press, 0, 0));
        Play((InputKind.Release, 0, 0));
        Assert.Empty(heard);

        Settle();
        Click();
        Assert.Equal(["clicked"], heard);

        panel.SetActive(false);
        panel.SetActive(true);
        Click();
        Settle();
        Click();
        Assert.Equal(["clicked", "clicked"], heard);
    }

    // A button that only turns a page takes the second half of the double click that showed it. A press held while it was
    // hidden and shown again began before it appeared, and ends without a click, whether or not the button settles.
    [Theory]
    [InlineData(false, "clicked clicked")]
    [InlineData(true, "")]
    public void APageTurnerTakesAPressAtOnceButNoneThatBeganBeforeItAppeared(bool settles, string expected)
    {
        var opener = Tile(Root).Add<Button>();
        SceneObject panel = null!;
        opener.Clicked += () => panel = Tile(Root);
        Settle();
        Click();
        var button = panel.Add(new Button { Settles = settles });
        button.Clicked += () => heard.Add("clicked");
        Click();
        Settle();
        heard.Clear();

        Play((InputKind.Press, 0, 0));
        panel.SetActive(false);
        panel.SetActive(true);
        Settle();
        Play((InputKind.Release, 0, 0));
        Assert.Empty(heard);

        panel.SetActive(false);
        panel.SetActive(true);
        Click();
        Click();
        Assert.Equal(expected, string.Join(' ', heard));
    }

    // A button that comes into sight by itself, with no click under way, takes the first click of a double click aimed at it,
    // however soon after it was seen; the second half lands on what that click showed in its place, and is lost there. A run of
    // clicks that began quicker than anyone could have seen the button was aimed at what lay there before.
    [Theory]
    [InlineData(1, "")]
    [InlineData(15, "first")]
    public void AButtonThatCameIntoSightByItselfTakesTheFirstClickAimedAtIt(int framesInSight, string expected)
    {
        var (first, second) = (Tile(Root), Tile(Root));
        second.SetActive(false);
        first.SetActive(false);
        first.Add<Button>().Clicked += () =>
        {
            heard.Add("first");
            first.SetActive(false);
            second.SetActive(true);
        };
        second.Add<Button>().Clicked += () => heard.Add("second");
        Settle();

        first.SetActive(true);
        for (var frame = 0; frame < framesInSight; frame++)
        {
            Play();
        }

        Click();
        Play();
        Click();
        Assert.Equal(expected, string.Join(' ', heard));
    }

    // The halves of a double click land on one spot. A quick double click elsewhere, on a button that the first click showed a
    // moment before, was aimed at that button, which takes its first half and is gone; one on the spot of the first click,
    // however the pointer shook, was not.
    [Theory]
    [InlineData(300, "clicked")]
    [InlineData(20, "")]
    public void AQuickClickElsewhereIsAimedAtWhatItHits(float y, string expected)
    {
        var opener = Tile(Root, 800, 800);
        SceneObject panel = null!;
        opener.Add<Button>().Clicked += () => panel = Tile(Root, 800, 800);
        Settle();
        Click();
        panel.Add<Button>().Clicked += () =>
        {
            heard.Add("clicked");
            panel.SetActive(false);
        };
        for (var frame = 0; frame < 15; frame++)
        {
            Play();
        }

        Click(0, y);
        Click(0, y);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    // A player tapping away at a button that hides itself, when clicked or as soon as it is pressed, goes on for a moment at
    // its spot: those quick taps were all aimed at the button, and reach nothing beneath. After a pause, a tap there means what
    // he now sees, as does any tap after a hold that he watched the button leave.
    [Theory]
    [InlineData("clicked", "top beneath")]
    [InlineData("pressed", "beneath")]
    [InlineData("held", "beneath beneath beneath beneath beneath")]
    public void QuickTapsOnTheSpotOfAButtonThatWentReachNothingUntilAPause(string goesWhen, string expected)
    {
        Tile(Root, 800, 800).Add<Button>().Clicked += () => heard.Add("beneath");
        var top = Tile(Root);
        top.Add<Button>().Clicked += () =>
        {
            heard.Add("top");
            top.SetActive(false);
        };
        Settle();

        foreach (var pause in (int[])[18, 18, 18, 18, 40])
        {
            if (goesWhen != "clicked" && top.IsActive)
            {
                Play((InputKind.Press, 0, 0));
                for (var frame = 0; goesWhen == "held" && frame < 12; frame++)
                {
                    Play();
                }

                top.SetActive(false);
                Play((InputKind.Release, 0, 0));
            }
            else
            {
                Click();
            }

            for (var frame = 0; frame < pause; frame++)
            {
                Play();
            }
        }

        Click();
        Assert.Equal(expected, string.Join(' ', heard));
    }

    // A button that is held while what lies beneath changes its meaning, as a talk box that comes up under the speed button
    // does, and goes: the hand lets go and grabs for it again at once, and that held grab turns nothing beneath. After a pause
    // the player means what he now sees.
    [Fact]
    public void AGrabAfterAHoldWhoseButtonWentTakesNothingThatChangedMeanwhile()
    {
        var page = Tile(Root, 800, 800).Add(new Button { Settles = false });
        page.Clicked += () => heard.Add("turned");
        var held = Tile(Root);
        held.Add<Button>();
        Settle();

        Play((InputKind.Press, 0, 0));
        for (var frame = 0; frame < 60; frame++)
        {
            Play((InputKind.Move, frame % 2, 0));
        }

        page.WithdrawPress();
        held.SetActive(false);
        Play((InputKind.Release, 1, 0));
        foreach (var pause in (int[])[12, 40])
        {
            for (var frame = 0; frame < pause; frame++)
            {
                Play();
            }

            Play((InputKind.Press, 1, 0));
            for (var frame = 0; frame < 30; frame++)
            {
                Play();
            }

            Play((InputKind.Release, 1, 0));
        }

        Assert.Equal(["turned"], heard);
    }

    [Fact]
    public void TheSceneGetsTapsSwipesAndWholePinches()
    {
        float pinched = 0;
        Gestures.Tapped += _ => heard.Add("tap");
        Gestures.SwipeBegan += gesture => heard.Add($"from {gesture.StartPosition.X}");
        Gestures.SwipeEnded += gesture => heard.Add($"to {gesture.Position.X}");
        Gestures.PinchedIn += gesture => pinched += gesture.PinchDelta;
        Gestures.PinchEnded += _ => heard.Add("pinch over");
        Tile(Root, y: 500);

        Play((InputKind.Press, 0, 0), (InputKind.Release, 5, 0));
        Play((InputKind.Press, 10, 0), (InputKind.Move, 100, 0), (InputKind.Release, 200, 0));
        Play((InputKind.Press, 0, 500), (InputKind.Release, 0, 0));
        World.Send(new InputEvent(InputKind.Wheel, Wheel: -2));
        Settle();

        Assert.Equal(["tap", "from 10", "to 200", "pinch over"], heard);
        Assert.Equal(150, pinched, 0.01f);
    }

    [Fact]
    public void AFieldTakesTypingOnlyWhileItIsSelected()
    {
        var field = Tile(Root).Add<TextField>();
        field.Submitted += heard.Add;

        World.Send(new InputEvent(InputKind.Text, Text: "lost"));
        Click();
        World.Send(new InputEvent(InputKind.Text, Text: "42𠮷"));
        Play((InputKind.Backspace, 0, 0), (InputKind.Enter, 0, 0), (InputKind.Backspace, 0, 0));

        Assert.Equal(["42"], heard);
        Assert.Equal("42", field.Text);
    }

    [Fact]
    public void EnterIsAskedOfTheGameOnlyWhenNoFieldTakesIt()
    {
        var field = Tile(Root).Add<TextField>();
        field.Submitted += _ => heard.Add("submitted");
        InputSystem.Current.EnterAsked += () => heard.Add("enter");

        Click();
        Play((InputKind.Enter, 0, 0), (InputKind.Enter, 0, 0));

        Assert.Equal(["submitted", "enter"], heard);
    }

    private sealed class Probe(List<string> heard) : Component, IPressReceiver, IClickReceiver
    {
        public void WhenPressed(PointerEvent pointer) => heard.Add("pressed");

        public void WhenReleased(PointerEvent pointer) => heard.Add("released");

        public void WhenClicked(PointerEvent pointer) => heard.Add("clicked");
    }
}
