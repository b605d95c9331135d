using Cinnabar.Content.Models;
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Cities;

/// <summary>The sign on a plot that is for sale: a name board under a bobbing plus, in a pulsing ring.</summary>
public static class UnlockSign
{
    private const double BoardWidth = 5.4, BoardHeight = 1.7, BoardFoot = 0.9, Lean = 24;
    private const float LabelScale = 0.02f;

    /// <summary>Where the plus stands low in its ring: before the board, toward the camera, and just off the ground.</summary>
    private const double LowPlusOut = 2.2, LowPlusHeight = 0.5;

    private const float PlusLift = 0.25f;

    /// <summary>
    /// How far the ring reaches from the foot of the sign, at its own scale: small enough for a sign to stand well to one side
    /// of a room's plot with its ring inside the fence.
    /// </summary>
    public const float Reach = 2.7f;

    /// <summary>The heading that turns +z to face the city camera.</summary>
    private static readonly double ToCamera = double.RadiansToDegrees(Math.Atan2(-MeshBuilder.View.X, -MeshBuilder.View.Z));

    public static UnlockSignalCom Build()
    {
        var root = new SceneObject("UnlockSignal");
        var board = root.AddChild(Model.Scenery("Board", Board, "Sign/Board")).Placed(default, ToCamera);
        // The plus bobs on a post of its own, which the game may lower into the ring when the HUD lies over its usual place.
        var post = root.AddChild("PlusPost").Placed(Xyz.Around(ToCamera, -0.8, 3.9), ToCamera);
        var plus = post.AddChild(Model.Movable("Plus", Plus, "Sign/Plus"));
        var ring = root.AddChild(Model.Movable("Ring", Dashes, "Sign/Ring"));
        var shadow = root.AddChild(Model.Movable("Shadow", Patch, "Sign/Shadow"));
        plus.Add(new Beckoning { lift = PlusLift });
        ring.Add(new Beckoning { swell = 0.05f });
        foreach (var part in (SceneObject[])[plus, ring, shadow])
        {
            // A moving caster would have the shadows redrawn on every frame.
            part.Need<MeshRenderer>().CastsShadow = false;
        }

        var name = NamePlate(root);

        // The plus and the board stand up off the ground, where the camera shows them beyond the plot's far edge: a click on
        // either is one on the plot.
        Tap(plus, default, (2.1, 2.2, 1.6));
        Tap(board, (0, BoardFoot + BoardHeight / 2, -0.35), (BoardWidth + 0.4, BoardHeight + 0.5, 1.2));
        return root.Add(new UnlockSignalCom
        {
            tapPoint = root.AddChild("TapPoint"),
            nameTxt = name,
            plusSignal = plus,
            plusLow = Xyz.Around(ToCamera, LowPlusOut, LowPlusHeight),
            plusLift = PlusLift,
            outSignal = ring,
            shadowGo = shadow,
            board = board,
            plateWidth = name.Area.Size.X,
        });
    }

    private static void Tap(SceneObject part, Xyz centre, Xyz size)
    {
        var tap = part.AddChild(new SceneObject("Tap") { Layer = Layer.Event });
        tap.Add(new BoxCollider { Center = centre, Size = size });
        tap.Add<SignTapCom>();
    }

    private static Label NamePlate(SceneObject root)
    {
        var face = root.AddChild("Face", Vector3.UnitY * (float)BoardFoot);
        face.LocalEuler = new Vector3((float)Lean, (float)ToCamera + 180, 0);
        var plate = face.AddChild("Name");
        // Every name stands at one size, which reads from the overview; the board widens for a long one.
        var label = plate.Add(new Label { FontSize = 38, MinFontSize = 26, Font = FontRole.Title, Color = Ink, Wrap = true });
        label.Area.Size = new Vector2((float)BoardWidth - 0.6f, (float)BoardHeight - 0.3f) / LabelScale;
        plate.LocalPosition = new Vector3(0, (float)BoardHeight / 2, -0.16f);
        plate.LocalScale = new Vector3(LabelScale);
        return label;
    }

    /// <summary>The board, facing +z: it is turned to the camera as a whole, so that it can be widened for a long name.</summary>
    private static void Board(MeshBuilder m)
    {
        foreach (var side in (int[])[-1, 1])
        {
            m.Box(Stone, (side * 1.9, 0, -0.25), (0.6, 0.3, 0.6), 0.8);
            m.Box(DarkTimber, (side * 1.9, 0, -0.25), (0.26, BoardFoot + 0.35, 0.26));
        }

        m.GroundShade = 0;
        using var leaning = m.At((0, BoardFoot, 0), pitch: -Lean);
        m.Box(DarkTimber, default, (BoardWidth, BoardHeight, 0.16));
        using (m.Glowing(0.5))
        {
            m.Panel(Paper, (0, 0, 0.09), BoardWidth, BoardHeight);
        }

        m.Frame(Red, (0, 0, 0.06), BoardWidth, BoardHeight, 0.18);
        foreach (var corner in Props.Corners(BoardWidth + 0.18, BoardHeight + 0.18))
        {
            m.Dot(Gold, (corner.X, corner.Z + BoardHeight / 2, 0.2), 0.2);
        }
    }

    private static void Plus(MeshBuilder m)
    {
        m.GroundShade = 0;
        using var leaning = m.At(default, pitch: -40);
        using var lit = m.Glowing(0.5);
        m.Dot(Paper, default, 0.92, 16);
        m.Dot(Jade, (0, 0, 0.02), 0.78, 16);
        m.Panel(Paper, (0, -0.5, 0.04), 0.28, 1);
        m.Panel(Paper, (0, -0.14, 0.04), 1, 0.28);
    }

    private static void Patch(MeshBuilder m) => m.Disc(Earth.Lighter(0.4), (0, 0.07, 0), 2.3, 20);

    private static void Dashes(MeshBuilder m)
    {
        for (var angle = 0; angle < 360; angle += 24)
        {
            using var _ = m.At(Xyz.Around(angle, Reach - 0.1, 0.08), angle);
            m.Tile(Paper, default, 0.75, 0.2);
        }
    }
}
