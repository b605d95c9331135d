using System.Runtime.CompilerServices;

namespace Cinnabar.Game.Tutorial;

/// <summary>
/// Room that a panel's list leaves at its foot for the clerk's box while he speaks over a panel with no clear seat for it, such
/// as the map, whose towns reach from its head to its foot: the list's window ends above the box, and its rows scroll on
/// beneath it as usual once he has done.
/// </summary>
public static class TalkRoom
{
    private static readonly ConditionalWeakTable<ScrollView, StrongBox<float>> Taken = [];

    /// <summary>How much of the screen's foot the clerk's box takes at its tallest, with his name plate and a gap.</summary>
    public static float Height => Mgr.uiMgr.Get<TutorialPanel>()?.TalkRoomAtFoot() ?? 0;

    /// <summary>Raises the foot of a list's window by so much of the screen, keeping what its head shows where it is.</summary>
    public static void Take(ScrollView list, float screenHeight)
    {
        GiveBack(list);
        var area = list.Owner.Area;
        var scale = area.Height > 0 ? area.ScreenRect.Height / area.Height : 1;
        var rise = Math.Min(area.Height / 2, screenHeight / scale);
        Resize(list, rise);
        Taken.AddOrUpdate(list, new StrongBox<float>(rise));
    }

    /// <summary>Gives a list's window back the room it left for the box.</summary>
    public static void GiveBack(ScrollView list)
    {
        if (Taken.TryGetValue(list, out var was))
        {
            Resize(list, -was.Value);
            Taken.Remove(list);
        }
    }

    // The window shrinks or grows at its foot; the content keeps its distance from the window's head.
    private static void Resize(ScrollView list, float rise)
    {
        var area = list.Owner.Area;
        var fromHead = (1 - list.VerticalProgress) * Math.Max(0, list.Content.Size.Y - area.Height);
        area.Size = area.Size with { Y = area.Height - rise };
        area.Offset += new Vector2(0, rise * (1 - area.Pivot.Y));
        var travel = list.Content.Size.Y - area.Height;
        list.VerticalProgress = travel > 0 ? Math.Clamp(1 - (fromHead / travel), 0, 1) : 1;
    }

    /// <summary>Scrolls a list just far enough that a part of it stands whole above the window's foot.</summary>
    public static void ShowWhole(ScrollView list, Area part)
    {
        var (foot, travel) = (list.Viewport.ScreenRect.Min.Y, list.Content.Size.Y - list.Viewport.Size.Y);
        var (low, scale) = (part.ScreenRect.Min.Y, list.Viewport.ScreenRect.Height / list.Viewport.Height);
        if (low < foot && travel > 0)
        {
            list.StopTweens();
            list.VerticalProgress = Math.Max(0, list.VerticalProgress - ((foot - low) / scale / travel));
        }
    }
}
