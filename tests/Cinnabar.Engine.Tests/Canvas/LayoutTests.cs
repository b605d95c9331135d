/*
 * Checks stacks, size fitters, text wrapping and scrolling through the sizes and positions they
 * leave behind. Tests change the tree or send input, then play a frame in which the layout catches
 * up, or call for a rebuild directly. The Column helper joins a vertical stack to a fitter, so a
 * column's size follows its children and can pass on to a column around it.
 */
using Cinnabar.Engine.Input;
using Cinnabar.Engine.Text;

namespace Cinnabar.Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void AColumnClosesUpWhenAChildGoesAndOtherwiseLeavesItsChildrenAlone()
    {
        var column = Column(Root);
        SceneObject[] rows = [Tile(column), Tile(column), Tile(column)];
        Play();
        // Three rows of 100 and two gaps of 10 make a height of 320, centred on the column. With
        // the middle row gone, 210 remains and the last row's centre lies at -55.
        Assert.Equal([110, 0, -110], rows.Select(row => row.LocalPosition.Y));

        rows[1].SetActive(false);
        Play();
        Assert.Equal(new Vector2(200, 210), column.Area.Size);
        Assert.Equal(-55, rows[2].LocalPosition.Y);

        // Nothing that the layout depends on changes here, so the column must not put the row
        // back.
        rows[2].LocalPosition = new Vector3(300, 0, 0);
        Play();
        Assert.Equal(300, rows[2].LocalPosition.X);
    }

    [Fact]
    public void TextGrowsEveryFitterAboveItAndWrapsEvenlyAtTheMaximumWidth()
    {
        var outer = Column(Root);
        var text = Column(outer).AddChild("Text");
        var label = text.Add(new Label { Text = "大人", FontSize = 50 });
        text.Add(new SizeFitter { FitWidth = true, FitHeight = true, MaxWidth = 200 });
        Layout.Rebuild(outer);
        Assert.Equal(new Vector2(100, 64), outer.Area.Size);

        label.Text = "大人冤枉小的";
        Play();
        // Six characters of 50 need 300, over the maximum of 200. Even wrapping gives two lines of
        // three, 150 wide; filling the first line would have made it 200.
        Assert.Equal(new Vector2(150, 128), outer.Area.Size);
    }

    [Fact]
    public void AnotherMeasurerRefitsTheWordsThatTheLastOneMeasured()
    {
        var tag = Column(Root);
        var text = tag.AddChild("Text");
        var label = text.Add(new Label { Text = "Hold", FontSize = 28, Wrap = false });
        text.Add(new SizeFitter { FitWidth = true, MaxWidth = 196 });
        text.Area.Height = 46;
        Play();
        Assert.Equal(63, text.Area.Width);

        // Nothing about the label itself changes, so only the new measurer can call for the layout.
        CanvasSystem.Current.TextMeasurer = new BroadMeasurer();
        Play();
        // Four letters of 0.7 at size 28 come to 78.4, rounded up to 79. The height is not fitted
        // and stays as it was set.
        Assert.Equal(new Vector2(79, 46), text.Area.Size);
        Assert.Equal(79, tag.Area.Width);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithinItsEndsAndADragIsNoClick()
    {
        var window = Tile(Root, 200, 300);
        var content = Column(window);
        content.Area.AnchorTo(new Vector2(0.5f, 1));
        content.Area.Pivot = new Vector2(0.5f, 1);
        var scroll = window.Add(new ScrollView { Content = content.Area });
        int clicks = 0;
        for (int i = 0; i < 10; i++)
        {
            Tile(content).Add<Button>().Clicked += () => clicks++;
        }

        // Ten rows and nine gaps make 1090, which leaves 790 to scroll in a window of 300.
        // Dragging up by 79 takes a tenth off the progress, which is 1 at the top.
        Play((InputKind.Press, 0, 0), (InputKind.Move, 0, 79), (InputKind.Release, 0, 79));
        Assert.Equal(0.9f, scroll.VerticalProgress, 0.001f);
        Assert.Equal(0, clicks);

        World.Send(new InputEvent(InputKind.Wheel, Wheel: -30));
        Settle();
        Assert.Equal(0, scroll.VerticalProgress, 0.001f);

        scroll.VerticalProgress = 1;
        // While the finger is held, the list may be pulled beyond its top; only the release lets
        // it settle back to 1.
        Play((InputKind.Press, 0, 0), (InputKind.Move, 0, -400));
        Assert.True(scroll.VerticalProgress > 1);
        Play((InputKind.Release, 0, -400));
        Settle();
        Assert.Equal(1, scroll.VerticalProgress, 0.001f);
    }

    /// <summary>Letters a quarter wider than the estimate, as a real font's often are.</summary>
    private sealed class BroadMeasurer : ITextMeasurer
    {
        /// <summary>
        /// The width is in units of the font size, and the same for each role.
        /// </summary>
        public float Measure(string text, FontRole role) => text.Length * 0.7f;

        public bool HasGlyph(int codePoint, FontRole role) => true;
    }

    private static SceneObject Column(SceneObject parent)
    {
        var column = parent.AddChild("Column");
        column.Area.Offset = Vector2.Zero;
        column.Add(new StackLayout { Axis = Axis.Vertical, Gap = 10 });
        column.Add(new SizeFitter { FitWidth = true, FitHeight = true });
        return column;
    }
}
