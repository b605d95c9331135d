/*
 * Drives single widgets in a running session: buttons, bars, reels, typed text, flying icons, a
 * bouncing ball and a device with an animation. Many of the tests record a value in a late-update
 * action, once a frame, and compare the whole course with the one expected, not just its end. Such
 * an action has to be added before the animation starts, or the first states are missed.
 */
using Cinnabar.Engine.Picking;
using Cinnabar.Engine.Text;
using Cinnabar.Engine.Tweening;

namespace Cinnabar.Game.Tests.Framework;

public sealed class WidgetTests : FrameworkTest
{
    private static readonly Dictionary<string, float> Choices = new() { ["a"] = 50, ["b"] = 50 };

    [Fact]
    public void AHeldButtonRepeatsFasterAndDoesNotClickAgainOnRelease()
    {
        List<float> clicks = [];
        var widget = NewWidget("Plus");
        widget.Add(new UIMultiClickButton { isActive = true, bg = widget.Need<Image>() }).SetCallback(() => clicks.Add(Time.Now));
        Game.Step();
        Game.Click(widget);
        Assert.Single(clicks);

        Game.Press(Vector2.Zero);
        Game.Run(2);
        // The first entry comes from the click before, so the hold begins at index 1. Its first
        // repeat follows after 0.4 seconds and the last ones come 0.1 apart. The added 0.01 makes
        // up for frame times: a gap between 0.04 and 0.14 reads as 0.1.
        Assert.Equal((0.4f, 0.1f), (MathF.Round(clicks[2] - clicks[1], 1), MathF.Round(clicks[^1] - clicks[^2] + 0.01f, 1)));
        // Counted before the release, because letting go of a held button must not add a click.
        var whileHeld = clicks.Count;
        Game.Release(Vector2.Zero);
        Assert.Equal(whileHeld, clicks.Count);
    }

    [Theory]
    [InlineData(eVuixProgressBarAnimType.Immediately, 0)]
    [InlineData(eVuixProgressBarAnimType.Smooth, 0.1f)]
    [InlineData(eVuixProgressBarAnimType.Anim, 60)]
    public void ABarReachesItsRoundedTargetInItsOwnColour(eVuixProgressBarAnimType type, float smooth)
    {
        var fill = NewWidget("Fill").Need<Image>();
        fill.Color = Color.Black;
        fill.Owner.Add(new VuixProgressBarCom { fg = fill, smooth = smooth }).SetProgress(0.456f, type);
        // The bar changes colour as soon as the progress is set and must have its own colour back
        // once it rests.
        Assert.NotEqual(Color.Black, fill.Color);
        Game.Run(1);
        Assert.Equal((92, Color.Black), (fill.Area.Width, fill.Color));
    }

    /// <summary>
    /// Both frame rates must give the same speeds, so the reel's steps have to follow time and not
    /// the number of frames.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void AReelSlowsInStepsAndRestsOnTheChosenText(int framesPerSecond)
    {
        Game.Host.FramesPerSecond = framesPerSecond;
        var window = NewWidget("Window");
        var cell = window.AddChild("Cell");
        cell.Area.Size = new Vector2(100);
        cell.AddChild("TextNum").Add<Label>();
        // The cell is only a pattern for the reel to copy. It stays the window's first child,
        // which is why the search below skips one.
        cell.SetActive(false);
        var reel = window.Add(new RollNumCom { prefab = cell });
        List<string> results = [];
        List<float> speeds = [];
        SupportBehavior.AddLateUpdateAction(() => speeds.Add(reel.currentSpeed));

        reel.SetRandOptions(Choices);
        // This text is not among the options, so it can come to rest in the window only through
        // Select.
        reel.Select(results.Add, "won");
        Game.Run(4);

        // The speed rises by 267 and is capped at 800, since three steps would make 801. It falls
        // by the same step, and the last one stops at 0 instead of -1. Distinct keeps the order of
        // first appearance, so frames of equal speed count once.
        Assert.Equal([267, 534, 800, 533, 266, 0], speeds.Distinct());
        Assert.Equal(["won"], results);
        // Single also fails when two cells lie near the middle, as they would if the reel stopped
        // between texts.
        var shown = window.Children.Skip(1).Single(child => MathF.Abs(child.LocalPosition.Y) < 10);
        Assert.Equal("won", shown.At<Label>("TextNum").Text);
    }

    [Fact]
    public void TypingNeverShowsHalfATag()
    {
        var label = SceneObject.Create("Text").Add<Label>();
        var typist = label.Owner.Add<OutPutText>();
        List<string> shown = [];
        SupportBehavior.AddLateUpdateAction(() => shown.Add(typist.text));
        typist.text = "ab<b>cd</b><color=red>e</color>f";
        Game.RunUntil(() => typist.isFinishTxtAnim, 2);
        // Tagged words arrive whole, with both their tags, while plain letters come one by one.
        // The last entry is the label's own text, so the typist and the label must agree at the
        // end.
        Assert.Equal(["", "a", "ab", "ab<b>cd</b>", "ab<b>cd</b><color=red>e</color>", label.Text], shown.Distinct());
    }

    // A centred text of two lines types out, by the widget or by the tween that the hearing and the clerk use: each letter
    // appears where the whole text puts it, and stays there.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TypingRevealsEachLetterWhereItWillStay(bool tweened)
    {
        var owner = Mgr.uiMgr.GetUIRoot().AddChild("Typed");
        owner.Add<CanvasLayer>();
        var label = owner.Add<Label>();
        // Narrow enough to break the line into two rows, which is checked below; on a single row
        // no word could jump to the next.
        label.Area.Size = new Vector2(620, 200);
        const string Line = "Your Honour, he has <color=red>stolen</color> my goose and eaten it";
        Dictionary<int, Vector2> placed = [];
        var frames = 0;
        SupportBehavior.AddLateUpdateAction(() =>
        {
            frames++;
            foreach (var (letter, place) in RevealedLetters(label))
            {
                // A letter seen for the first time is stored and compared with itself. From then
                // on its stored place must match exactly in every frame.
                Assert.Equal(placed.TryAdd(letter, place) ? place : placed[letter], place);
            }
        });
        var finished = false;
        if (tweened)
        {
            label.TypeOut(Line, 3).Then(() => finished = true);
        }
        else
        {
            var typist = owner.Add<OutPutText>();
            typist.updateGap = 0;
            typist.text = Line;
            SupportBehavior.AddLateUpdateAction(() => finished |= typist.isFinishTxtAnim);
        }

        Game.RunUntil(() => finished, 20);
        Assert.Equal(2, label.Block.Lines.Count);
        Assert.Equal(RevealedLetters(label).Count(), placed.Count);
        // Text that appeared at once would pass the check of places without proving anything, so
        // the typing must also have taken many frames.
        Assert.True(frames > placed.Count / 2, "the text came all at once");
    }

    // Where each letter shown so far lies in the label, as the painter places it.
    private static IEnumerable<(int Letter, Vector2 Place)> RevealedLetters(Label label)
    {
        var (block, size, measurer) = (label.Block, label.Area.Size, CanvasSystem.Current.TextMeasurer);
        for (var row = 0; row < block.Lines.Count; row++)
        {
            var line = block.Lines[row];
            var y = ((size.Y - block.Height) / 2) + (row * block.LineHeight);
            foreach (var run in line.Runs)
            {
                for (var i = 0; i < run.Text.Length && run.Start + i < label.VisibleCharacters; i++)
                {
                    // The offset is the width of the run's text before this letter, so a run's
                    // first letter lies at the run's own start. The measured width is multiplied
                    // by the font size, and each row is centred by its own width.
                    var x = ((size.X - line.Width) / 2) + run.X + (measurer.Measure(run.Text[..i], run.Font) * block.FontSize);
                    yield return (run.Start + i, new Vector2(x, y));
                }
            }
        }
    }

    [Fact]
    public void FlyingIconsTellTheShareThatHasLandedAndClearUpAfterThemselves()
    {
        var parent = NewWidget("Bar");
        List<float> shares = [];
        ResourceAnimEffCom.CreateResourceEffect(shares.Add, parent.AddChild("Coin"), Vector3.Zero, new Vector3(0, 900, 0), 30);
        // Thirty icons and the coin they are copied from, with no share told before the first
        // landing.
        Assert.Equal((0, 31), (shares.Count, parent.Children.Count));
        Game.RunUntil(() => shares.Count > 0, 1.3);
        Assert.True(parent.Children.Count > 2, "the first share waited for the last icon");
        Game.Run(1.6);
        Assert.Single(parent.Children);
        // One report for each landing, from 1/30 up to exactly 1, in rising order.
        Assert.Equal([.. Enumerable.Range(1, 30).Select(landed => landed / 30f)], shares);

        shares.Clear();
        // With nothing to copy there is no flight, and the full share must be told at once so that
        // the caller's total still comes out.
        ResourceAnimEffCom.CreateResourceEffect(shares.Add, null, Vector3.Zero, Vector3.One, 30);
        Assert.Equal([1f], shares);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void ABallBouncesAndComesToRestOnTheGround(int framesPerSecond)
    {
        Game.Host.FramesPerSecond = framesPerSecond;
        // The box is 1 high and centred at -0.5, so its top, the ground, lies at height 0.
        SceneObject.Create("Floor").Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(100, 1, 100) });
        var bounces = 0;
        var ball = SceneObject.Create("Ball").Add(new BallCom { falldownCallback = _ => bounces++ });
        ball.Owner.Position = Vector3.UnitY;
        ball.FlyTo(new Vector3(5, 0, 0), 2);
        Game.RunUntil(() => ball.m_ballState == BallState.Stop, 15);
        // A range, not a number, because the count may differ between the two frame rates; the
        // resting height below must not.
        Assert.InRange(bounces, 5, 15);
        Assert.Equal(0.08f, ball.Owner.Position.Y, 0.01f);
    }

    [Fact]
    public void ADeviceComesBackToRestAfterItsUse()
    {
        // Placed away from the origin, so that a device put back to zero instead of to its own
        // starting place would fail.
        var template = new SceneObject("Mill") { LocalPosition = Vector3.One };
        // The turn has no end of its own, so only PlayEndAnim can bring the device back to rest.
        var spin =
            template.Add(new TweenPlayer { Kind = TweenKind.Turn, Amount = new Vector3(0, 360, 0), Passes = Tween.Forever });
        var device = template.Add(new TweenorAnimCom { anims = [spin] }).Instantiate();
        device.PlayAnim();
        Game.Run(0.3);
        Assert.NotEqual(template.LocalMatrix, device.Owner.LocalMatrix);
        device.PlayEndAnim();
        Game.Run(0.3);
        // The template is never played and serves as the measure of the rest position.
        Assert.Equal(template.LocalMatrix, device.Owner.LocalMatrix);
    }
}
