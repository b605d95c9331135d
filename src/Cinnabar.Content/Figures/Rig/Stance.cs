using Cinnabar.Content.Models;

namespace Cinnabar.Content.Figures;

/// <summary>
/// A person's pose as a puppeteer gives it: where the hips, hands and feet are and what the face does. Angles are Euler degrees;
/// a positive x leans forward. A new stance stands upright.
/// </summary>
internal readonly partial record struct Stance()
{
    public Xyz Hips { get; init; } = (0, Rig.HipHeight, 0);

    /// <summary>The turn of the whole body about the hips.</summary>
    public Xyz Body { get; init; }

    public Xyz Torso { get; init; }

    public Xyz Head { get; init; }

    /// <summary>The right hand, measured on the upright figure and carried along by the torso.</summary>
    public Xyz Right { get; init; } = (0.46, 0.6, 0.08);

    public Xyz Left { get; init; } = (-0.46, 0.6, 0.08);

    /// <summary>Sets the right hand, and the left one as its mirror image.</summary>
    public Xyz Hands
    {
        init => (Right, Left) = (value, value with { X = -value.X });
    }

    /// <summary>At 1 the hands stay at their points in the room, on a bar or a table, whatever the torso does.</summary>
    public double Anchored { get; init; }

    /// <summary>The turn in the room of whatever the right hand holds.</summary>
    public Xyz RightGrip { get; init; }

    public Xyz LeftGrip { get; init; }

    /// <summary>The point of the floor under the right foot.</summary>
    public Xyz RightFoot { get; init; } = (0.15, 0, 0);

    public Xyz LeftFoot { get; init; } = (-0.15, 0, 0);

    /// <summary>Sets the right foot, and the left one as its mirror image.</summary>
    public Xyz Feet
    {
        init => (RightFoot, LeftFoot) = (value, value with { X = -value.X });
    }

    /// <summary>At 1 the feet leave the floor: they are measured on the upright figure and carried along by the hips.</summary>
    public double Airborne { get; init; }

    /// <summary>How far both feet point down.</summary>
    public double Toes { get; init; }

    /// <summary>The robe's skirt is squashed, not folded, to sit and kneel.</summary>
    public Xyz Skirt { get; init; } = (1, 1, 1);

    /// <summary>From shut at 0 to open at 1, and wider.</summary>
    public double Eyes { get; init; } = 1;

    /// <summary>From a wail at -1, through a thin smile at 0, to a laugh at 1.</summary>
    public double Mouth { get; init; }

    /// <summary>From worried at -1 to fierce at 1.</summary>
    public double Brows { get; init; }

    /// <summary>Part of the way towards another stance.</summary>
    public Stance Towards(in Stance other, double amount)
    {
        Xyz Mix(Xyz from, Xyz to) => from + ((to - from) * amount);
        return new Stance
        {
            Hips = Mix(Hips, other.Hips),
            Body = Mix(Body, other.Body),
            Torso = Mix(Torso, other.Torso),
            Head = Mix(Head, other.Head),
            Right = Mix(Right, other.Right),
            Left = Mix(Left, other.Left),
            RightGrip = Mix(RightGrip, other.RightGrip),
            LeftGrip = Mix(LeftGrip, other.LeftGrip),
            RightFoot = Mix(RightFoot, other.RightFoot),
            LeftFoot = Mix(LeftFoot, other.LeftFoot),
            Skirt = Mix(Skirt, other.Skirt),
            Anchored = double.Lerp(Anchored, other.Anchored, amount),
            Airborne = double.Lerp(Airborne, other.Airborne, amount),
            Toes = double.Lerp(Toes, other.Toes, amount),
            Eyes = double.Lerp(Eyes, other.Eyes, amount),
            Mouth = double.Lerp(Mouth, other.Mouth, amount),
            Brows = double.Lerp(Brows, other.Brows, amount),
        };
    }
}
