/*
 * Builds the small 3D sets that CartoonPanelTemplate turns into pictures. Scenes with a floor pass
 * Stage a callback that draws their props into one mesh, and a cast of posed puppets that become
 * children of that mesh's node. ShutCourt and Magistrate need neither floor nor cast and go round
 * Stage. Props and actors share one set of coordinates: y is 0 at the floor, and negative z lies
 * at the back.
 */
using Cinnabar.Content.Figures;
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Panels;

/// <summary>The comic's pictures: little stages, set with the game's own puppets and props.</summary>
internal static class ComicScenes
{
    /// <summary>
    /// Shared by the sets and the separate magistrate figure, so a change here turns them all. It
    /// looks towards negative z and slightly down, which is why walls stand at z -1.3 and actors in
    /// front.
    /// </summary>
    public static readonly Vector3 View = new(0.12f, -0.3f, -1);

    private static PersonLook Hero => Civilians.Named("scholar");

    public static SceneObject Study() => Stage(Palette.Timber,
    m =>
    {
        m.Box(Palette.Plaster, (0, 0, -1.3), (5, 2.9, 0.2));
        m.Lattice(Palette.DarkTimber, (-1.2, 1.1, -1.19), 1.5, 1.3, Palette.Indigo);
        m.Eave(Palette.Slate, (-2.7, 2.9, -1.3), (2.7, 2.9, -1.3));
        m.Desk(Palette.Indigo, 2.2);
        m.Cylinder(Palette.Cinnabar, (-0.8, 0.75, 0.9), 0.07, 0.35);
        m.Flame((-0.8, 1.1, 0.9), 0.35);
        Color[] bindings = [Palette.Indigo, Palette.Paper, Palette.DeepRed, Palette.Jade];
        // Three stacks of nine books: i % 3 picks the stack and i / 3 the layer. Book 7 is in
        // stack 1, layer 2, at x 1.55 and y 0.36; its layers rise by 0.18 for books 0.17 thick, so
        // they don't overlap. Books lying on each other are 3 apart in i, so with four bindings
        // their colours differ.
        for (var i = 0; i < 27; i++)
        {
            // The placement ends with each pass of the loop; otherwise every book would be offset
            // from the one before.
            using var _ = m.At((i % 3 == 0 ? -1.9 : 0.9 + i % 3 * 0.65, i / 3 * (0.12 + i % 3 * 0.06), i % 3 * -0.3 + 0.7),
                yaw: m.Random(-25, 25));
            m.Box(bindings[i % 4], default, (0.6, 0.11 + i % 3 * 0.06, 0.45));
        }
    }, Actor(Hero, "ShiYeSitting", default, 0));

    public static SceneObject Decree() => Stage(Palette.Paving,
    m =>
    {
        m.Tile(Palette.Cinnabar, (0, 0.01, 0.3), 4.6, 1.4);
        m.Banner(Palette.Gold, (2.5, 0, -1), 3.2);
        m.Banner(Palette.Gold, (-2.3, 0, -1.1), 3.2);
        m.Balustrade((-1.8, 0, -1.4), (2, 0, -1.4));
    }, Actor(Troupe.Eunuch, "TaiJianRead", (1.2, 0, 0.3), -40), Actor(Hero, "PeopleKneel", (-1.1, 0, 0.3), 45));

    /// <summary>
    /// The horse is posed directly because Actor takes only a PersonLook.
    /// </summary>
    public static SceneObject Road() => Stage(Palette.Grass,
    m =>
    {
        m.Tile(Palette.Earth, (0, 0.01, 0.5), 6, 1.3);
        Prop(m, (2.1, 0, -1.2), 0.55, () => m.Broadleaf(Palette.Blossom, 5, Palette.Paper));
        Prop(m, (-2.2, 0, -1.1), 0.6, () => m.Willow(Palette.Grass));
        Prop(m, (0.4, 0, 1.6), 0.6, () => m.Tuft(Palette.Grass, Palette.Gold));
    }, Actor(Troupe.Magistrate, "PeopleHappy", (-1.2, 0, 0.8), -25), Horse.Bay().Posed("HorseIdle", 0).Placed((1, 0, 0.2), -65));

    public static SceneObject Street() => Stage(Palette.Earth,
    m =>
    {
        Prop(m, (0.2, 0, -1.3), 0.95, () => m.Stall(Palette.Cinnabar));
        m.Jars((2.6, 0, 0));
        Prop(m, (0.1, 0, 1.3), 0.7, () => Finds.Rubbish(m, 0));
    },
        Actor(Troupe.Magistrate, "PeopleFail", (1.7, 0, 0.8), -30),
        Actor(Civilians.Named("rogue"), "PeopleHappy", (-0.9, 0, 0.9), 20),
        Actor(Civilians.Named("butcher"), "PeopleHappy", (-2.2, 0, 0.2), 30));

    public static SceneObject ShutCourt() => Model.Movable("Court",
    m =>
    {
        CourtHall.Shell(m, Palette.Slate);
        CourtHall.Shuttered(m);
    });

    public static SceneObject Clerk() => Stage(Palette.Stone,
    m =>
    {
        // Thirteen bars, from -2.4 to 2.4. The limit of 2.5 keeps rounding in the repeated sum
        // from dropping the last one.
        for (var x = -2.4; x < 2.5; x += 0.4)
        {
            m.Rod(Palette.Timber, (x, 0, -1.3), (x, 2.6, -1.3), 0.06);
        }

        m.Box(Palette.DarkTimber, (0, 2.5, -1.3), (5.2, 0.25, 0.25));
        m.Lantern((2, 1.9, -1));
        m.Cushion(Palette.Straw, (0.2, 0, -0.4), (2, 0.14, 1));
    }, Actor(Troupe.Magistrate, "PeopleStand", (1.4, 0, 0.7), -35), Actor(Troupe.Clerk, "PeopleSalute", (-1.2, 0, 0.7), 35));

    /// <summary>
    /// A still pose is enough, since the panel's hop moves the finished picture.
    /// </summary>
    public static SceneObject Magistrate() => Puppet.Posed(Troupe.Magistrate, "PeopleRobed", 0);

    private static SceneObject Stage(Color floor, Action<MeshBuilder> props, params SceneObject[] cast)
    {
        var stage = Model.Movable("Stage",
        m =>
        {
            // Only the floor disc is squashed, to 3.3 sideways and about 2.18 in depth. The scope
            // must close before props runs, or the props would be flattened too.
            using (m.Scaled((1, 1, 0.66)))
            {
                m.Cylinder(floor, (0, -0.3, 0), 3.3, 0.3, 20);
            }

            props(m);
        });
        Array.ForEach(cast, actor => stage.AddChild(actor));
        return stage;
    }

    private static SceneObject Actor(PersonLook look, string clip, Xyz at, double yaw) =>
        Puppet.Posed(look, clip, 0.25f).Placed(at, yaw);

    /// <summary>
    /// The callback must draw into this same builder, because the position and scale apply to it
    /// only until this method returns.
    /// </summary>
    private static void Prop(MeshBuilder m, Xyz at, double scale, Action draw)
    {
        using var _ = m.At(at, scale: scale);
        draw();
    }
}
