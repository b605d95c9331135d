/*
 * Builds the shell of a room, with two tall walls at the back and side and low ones elsewhere, and
 * offers the fittings that hang on a wall. Walls takes its positions from RoomPlan, the same
 * source RoomSite uses for its obstacles, so what is seen and what blocks walkers agree. Window,
 * BarredWindow, Banner and Torch expect an open wall scope, where x runs along the wall, y is the
 * height and positive z points into the room.
 */
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>The walls that all rooms share: an open doll's house.</summary>
internal static class RoomShell
{
    public const double LowHeight = 0.55, TallHeight = 3.05;
    private const double DadoHeight = 0.7, PostHeight = 1.2;

    /// <param name="dado">The colour along the foot of the walls, which tells one kind of room from another.</param>
    public static void Walls(this MeshBuilder m, RoomPlan plan, CityTheme theme, Color dado)
    {
        using (plan.OnBackWall(m))
        {
            // The free end is the one away from the corner where the tall walls meet: the left end
            // here, the front end of the side wall. TallWall puts its pillar there, and the shared
            // corner gets a pillar and roof of its own below.
            TallWall(m, plan.Width, freeEnd: -1, theme, dado);
        }

        using (plan.OnSideWall(m))
        {
            TallWall(m, plan.Depth, freeEnd: 1, theme, dado);
        }

        Xyz corner = ((plan.Width - RoomPlan.Wall) / 2, TallHeight, (RoomPlan.Wall - plan.Depth) / 2);
        m.HipRoof(theme.Roof.Lighter(0.08), corner.Up(0.3), 1.9, 1.9, 0.6, ribGap: 0.45);
        m.Pillar(corner with { Y = 0 } + (-0.2, 0, 0.2), TallHeight, 0.2, theme.Trim);
        foreach (var (centre, size) in plan.LowWalls)
        {
            // The wall is 0.08 narrower than planned and its coping 0.04 wider, so the coping juts
            // out by 0.06 all round.
            m.Box(theme.Wall.Darker(0.04), centre, (size.X - 0.08, LowHeight - 0.12, size.Z - 0.08));
            m.Bevel(theme.Roof.Lighter(0.12), centre.Up(LowHeight - 0.12), (size.X + 0.04, 0.14, size.Z + 0.04));
        }

        var (x, z) = ((RoomPlan.Wall - plan.Width) / 2, (plan.Depth - RoomPlan.Wall) / 2);
        // A closed front gets a stone post where its two low walls meet, and a sill across the
        // doorway. In a yard the gate post stands on that corner instead.
        if (!plan.OpenFront)
        {
            m.Bevel(Palette.Stone, (x, 0, z), (0.56, LowHeight + 0.25, 0.56), 0.1);
            m.Bevel(Palette.Stone.Lighter(0.2), (0, 0, z), (RoomPlan.Doorway, 0.08, 0.7), 0.03);
        }

        foreach (var post in plan.GatePosts)
        {
            GatePost(m, post, theme);
        }
    }

    /// <summary>A paper window, drawn on a wall.</summary>
    public static void Window(this MeshBuilder m, double x, double width = 1.5, double sill = 1.3) =>
        m.Lattice(Palette.DarkTimber, (x, sill, 0), width, 2.3 - sill, Palette.FlameTip.Lighter(0.6));

    /// <summary>A small barred opening on to the sky, drawn on a wall.</summary>
    public static void BarredWindow(this MeshBuilder m, double x)
    {
        m.Panel(Palette.Water.Lighter(0.35), (x, 1.6, 0.01), 1, 0.7);
        m.Frame(Palette.Stone, (x, 1.6, 0.03), 1, 0.7, 0.13);
        for (var bar = -1; bar <= 1; bar++)
        {
            m.Panel(Palette.Iron, (x + bar * 0.26, 1.6, 0.04), 0.08, 0.7);
        }
    }

    /// <summary>A hanging with a motto, drawn on a wall.</summary>
    public static void Banner(this MeshBuilder m, Color cloth, double x)
    {
        // Hangs from 2.5, just below the trim band that starts at 2.53, and comes to a point at
        // 0.9, above the dado rail.
        m.Cutout(cloth, (x, 2.5, 0.04), 0, (-0.36, 0), (-0.36, -1.35), (0, -1.6), (0.36, -1.35), (0.36, 0));
        m.Writing(Palette.Paper, (x, 2.36, 0.05), 2, 0.4);
    }

    /// <summary>A torch in its bracket, drawn on a wall.</summary>
    public static void Torch(this MeshBuilder m, double x)
    {
        m.Rod(Palette.Iron, (x, 1.3, 0.03), (x, 1.75, 0.3), 0.05, 4, taper: 2.6);
        m.Flame((x, 1.72, 0.3), 0.5);
    }

    private static void TallWall(MeshBuilder m, double length, int freeEnd, CityTheme theme, Color dado)
    {
        // The scope's origin is on the inner face, so the wall's body lies behind it, at negative
        // z.
        const double middle = -RoomPlan.Wall / 2;
        m.Box(theme.Wall, (0, 0, middle), (length, TallHeight, RoomPlan.Wall));
        m.Panel(dado, (0, 0, 0.02), length, DadoHeight);
        m.Box(dado.Darker(0.2), (0, DadoHeight, 0), (length, 0.08, 0.1));
        m.Panel(theme.Trim, (0, TallHeight - 0.52, 0.02), length, 0.52);
        m.Eave(theme.Roof, (-length / 2 - 0.25, TallHeight, middle), (length / 2 + 0.25, TallHeight, middle), 1.15);
        m.Pillar((freeEnd * (length / 2 - 0.22), 0, middle + 0.06), TallHeight, 0.29, theme.Trim);
    }

    private static void GatePost(MeshBuilder m, Xyz at, CityTheme theme)
    {
        m.Box(theme.Wall, at, (0.46, PostHeight, 0.46));
        m.Box(Palette.Stone, at, (RoomPlan.PostFoot, 0.35, RoomPlan.PostFoot), 0.9);
        m.Bevel(theme.Roof, at.Up(PostHeight), (0.62, 0.13, 0.62));
        m.Lantern(at.Up(PostHeight + 0.38), 0.3);
    }
}
