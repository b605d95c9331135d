/*
 * Checks where anchored areas lie, and how layers, alpha and clipping decide what is drawn and
 * what the pointer hits. Each test builds tiles under the full-screen root and reads the outcome
 * directly, without playing a frame. Positions count from the centre of the parent, with y
 * upwards.
 */
using Cinnabar.Engine.Input;

namespace Cinnabar.Engine.Tests;

public sealed class AreaTests : CanvasTest
{
    [Fact]
    public void AnchoredChildrenFollowTheirParentsSize()
    {
        var panel = Tile(Root, 400, 400);
        var corner = Tile(panel, 50, 50, -10, -20).Area;
        corner.AnchorTo(Vector2.One);
        var backing = Tile(panel).Area;
        backing.Stretch(30);

        // The top right corner moves to (300, 100), so the offset (-10, -20) ends at (290, 80).
        // The backing keeps its margin of 30 on each side.
        panel.Area.Size = new Vector2(600, 200);

        Assert.Equal(new Vector3(290, 80, 0), corner.Owner.LocalPosition);
        Assert.Equal(new Rect(new Vector2(-270, -70), new Vector2(270, 70)), backing.ScreenRect);

        corner.Owner.LocalPosition = Vector3.Zero;
        Assert.Equal(new Vector2(-300, -100), corner.Offset);
    }

    [Fact]
    public void ACopyKeepsItsOffsetInANewParentAndAMoveKeepsItsPlace()
    {
        var badge = Tile(Tile(Root, 400, 400), 50, 50, 10, 10).Area;
        badge.AnchorTo(Vector2.Zero);
        var other = Tile(Root, 100, 100);

        var copy = badge.Instantiate(other);
        badge.Owner.SetParent(other);

        // The copy keeps its offset of 10 from the new parent's corner at -50, giving -40. The
        // moved badge stays at -200 + 10 = -190, so its offset becomes -190 + 50 = -140.
        Assert.Equal(new Vector2(-40), copy.ScreenRect.Center);
        Assert.Equal(new Vector2(-190), badge.ScreenRect.Center);
        Assert.Equal(new Vector2(-140), badge.Offset);
    }

    [Fact]
    public void NestedLayersSortByTheirOwnOrderAndInheritAlpha()
    {
        var panel = Tile(Root);
        panel.Add(new CanvasLayer { Order = 4 });
        panel.Add(new GroupAlpha { Alpha = 0.5f });
        var popOut = Tile(panel);
        popOut.Add(new CanvasLayer { Order = 9 });
        var later = Tile(Root);
        later.Add(new CanvasLayer { Order = 6 });
        var plain = Tile(Root);

        var items = CanvasSystem.Current.CollectDrawItems();

        // The pop-out's order 9 is weighed against every layer, so it is drawn over the later
        // tile's 6 although its parent has only 4. Hits come in the reverse order, topmost first.
        Assert.Equal([plain, panel, later, popOut], items.Select(item => item.Widget.Owner));
        Assert.Equal([1, 0.5f, 1, 0.5f], items.Select(item => item.State.Alpha));
        Assert.Equal([popOut, later, panel, plain], Pointer.HitAll(Vector2.Zero));
    }

    [Fact]
    public void ClippedAndCollapsedWidgetsAreNotHit()
    {
        var window = Tile(Root, 100, 100);
        window.Add<Clipper>();
        var wide = Tile(window, 600, 100);
        Tile(Root, x: 400).LocalScale = Vector3.Zero;

        Assert.Equal([wide, window], Pointer.HitAll(Vector2.Zero));
        // The wide tile reaches to x = 300, but its window cuts it off at 50.
        Assert.False(Pointer.IsOverInterface(new Vector2(200, 0)));
        Assert.False(Pointer.IsOverInterface(new Vector2(400, 0)));
    }
}
