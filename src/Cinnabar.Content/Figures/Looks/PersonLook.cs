using Cinnabar.Content.Models;
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Figures;

/// <summary>Adds one piece, such as a hat or a beard, to a person's mesh.</summary>
internal delegate void Piece(MeshBuilder m, PersonLook look);

internal enum Cut
{
    /// <summary>To the ankles, with wide sleeves.</summary>
    Robe,

    /// <summary>To the thighs, over trousers.</summary>
    Tunic,

    /// <summary>A tunic that leaves the forearms bare.</summary>
    Vest,

    /// <summary>A jacket over a long skirt.</summary>
    Gown,

    /// <summary>Nothing but a towel.</summary>
    Towel,
}

/// <summary>What one person looks like.</summary>
internal sealed record PersonLook(string Name)
{
    public bool IsMan { get; init; } = true;

    public Color Skin { get; init; } = Palette.Skin;

    public Color Hair { get; init; } = Color.Hex(0x3C3034);

    /// <summary>The width of the body, against an ordinary one.</summary>
    public double Girth { get; init; } = 1;

    /// <summary>The height of the eyes, against round ones.</summary>
    public double EyeHeight { get; init; } = 1;

    public double BrowWeight { get; init; } = 1;

    public Cut Cut { get; init; }

    public Color Cloth { get; init; } = Indigo;

    /// <summary>The collar, cuffs and hem.</summary>
    public Color Trim { get; init; } = Paper;

    /// <summary>A round collar has no lapels, and leaves the chest clear for a badge.</summary>
    public bool RoundCollar { get; init; }

    public Color Sash { get; init; } = Dyes.Lacquer;

    /// <summary>The trousers, or a gown's skirt.</summary>
    public Color Lower { get; init; } = Color.Hex(0x55505A);

    public Color Shoes { get; init; } = Dyes.Lacquer;

    /// <summary>Hair and marks of the face, which stay when the clothes change.</summary>
    public Piece? Features { get; init; } = Hairlines.Crop;

    /// <summary>How the hair is put up; a hat replaces it.</summary>
    public Piece? Knot { get; init; }

    public Piece? Hat { get; init; }

    /// <summary>What is worn over the clothes. It moves with the torso unless it binds itself to another joint.</summary>
    public Piece? Gear { get; init; }

    public ClipSet Clips { get; init; } = Repertoire.Plain;

    /// <summary>The name of the same person's look in prison.</summary>
    public string PrisonName
    {
        get => field ?? Name + "_qiu";
        init;
    }

    public PersonLook InPrison() => this with
    {
        Name = PrisonName,
        PrisonName = PrisonName,
        Cut = Cut.Tunic,
        RoundCollar = true,
        Cloth = Color.Hex(0xF0EAD8),
        Trim = Color.Hex(0x6A6C78),
        Sash = Cloth.Darker(0.1),
        Lower = Color.Hex(0xCFC9B8),
        Shoes = Color.Hex(0x6A5844),
        Hat = null,
        Gear = Outfits.Roundels,
    };

    public PersonLook InBath() => this with
    {
        Name = PrisonName + "_luo",
        PrisonName = PrisonName,
        Cut = Cut.Towel,
        Cloth = IsMan ? Color.Hex(0xEAF4F6) : Color.Hex(0x9ADCD2),
        Trim = IsMan ? Water : Dyes.Snow,
        Shoes = Skin,
        Hat = null,
        Gear = null,
    };

    public Mesh BuildMesh() => Rig.Carried(m =>
    {
        Body.Draw(m, this);
        m.Bind(Bone.Torso);
        Gear?.Invoke(m, this);
        Face.Draw(m, this);
        m.Bind(Bone.Head);
        Features?.Invoke(m, this);
        (Hat ?? Knot)?.Invoke(m, this);
    });
}
