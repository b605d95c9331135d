/*
 * Defines the look of each person as a PersonLook that is built once, when the class is
 * initialised. Static initialisers run from top to bottom, so a look that others copy through
 * "with", such as CourtGuard or Lady, must stand above its copies; lower down it would still be
 * null and the copy would throw. A copy keeps what it doesn't set, while a Gear or Features that
 * it does set replaces the entire sum. Pieces in a sum draw from left to right, and the tools
 * stand last, as they leave the builder bound to a hand.
 */
using Cinnabar.Content.Models;
using static Cinnabar.Content.Figures.Hairlines;
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Figures;

/// <summary>The staff of the yamen and its visitors.</summary>
internal static class Troupe
{
    /// <summary>
    /// Uniforms copies this look for its portraits and sets only the name, girth, cloth, trim,
    /// sash, hat and gear, so a change to the face, collar or clips shows there too.
    /// </summary>
    public static PersonLook Magistrate { get; } = new("magistrate")
    {
        RoundCollar = true,
        Girth = 1.22,
        BrowWeight = 1.3,
        Cloth = Palette.Cinnabar,
        Sash = DeepRed,
        Clips = Repertoire.Proud,
        Features = Crop + Whiskers.Moustache + Whiskers.Goatee,
        Hat = Hats.Winged(),
        Gear = Outfits.RankBadge(Indigo, Jade) + Tools.Gavel,
    };

    public static PersonLook Clerk { get; } = new("clerk")
    {
        Girth = 0.9,
        EyeHeight = 0.6,
        Cloth = Color.Hex(0x5E9C94),
        Trim = Paper,
        Features = Crop + Whiskers.CurledMoustache + Whiskers.Goatee,
        Hat = Hats.Scholar(Color.Hex(0x3A4450)),
        Gear = Tools.Brush,
    };

    /// <summary>
    /// Four other looks stem from this one, WaterGuard by way of PrisonGuard. None of them sets
    /// Lower or EyeHeight, so a change to either here reaches them all.
    /// </summary>
    public static PersonLook CourtGuard { get; } = new("soldier")
    {
        RoundCollar = true,
        BrowWeight = 1.4,
        EyeHeight = 0.85,
        Girth = 1.05,
        Cut = Cut.Tunic,
        Cloth = Color.Hex(0x3C4C78),
        Trim = Palette.Cinnabar,
        Sash = Palette.Cinnabar,
        Lower = Color.Hex(0x3A3848),
        Clips = Repertoire.Laden,
        Hat = Hats.Tall(Palette.Cinnabar),
        Gear = Outfits.Discs + Tools.Staff,
    };

    /// <summary>
    /// PrisonName is unset in the look that is copied, so here it follows the new name and gives
    /// "warder_qiu".
    /// </summary>
    public static PersonLook PrisonGuard { get; } = CourtGuard with
    {
        Name = "warder",
        Skin = Dyes.Tanned,
        Cloth = Color.Hex(0x3E78A8),
        Features = Crop + Whiskers.Moustache,
    };

    /// <summary>
    /// Discs is named again because setting Gear drops the inherited sum, staff and all.
    /// </summary>
    public static PersonLook WaterGuard { get; } =
        PrisonGuard with { Name = "drencher", Cut = Cut.Vest, Gear = Outfits.Discs + Tools.Bucket };

    /// <summary>
    /// With no staff to hold, the clips go back to Plain from the inherited Laden.
    /// </summary>
    public static PersonLook Driver { get; } = CourtGuard with
    {
        Name = "soldier2",
        Cloth = Color.Hex(0xB8583A),
        Trim = Color.Hex(0x3C4C78),
        Sash = Dyes.Lacquer,
        Clips = Repertoire.Plain,
        Hat = Hats.Tasselled,
        Gear = Outfits.Discs,
    };

    public static PersonLook Captain { get; } = CourtGuard with
    {
        Name = "captain",
        Skin = Dyes.Tanned,
        Girth = 1.34,
        BrowWeight = 1.9,
        Cloth = DeepRed,
        Trim = Gold,
        Sash = Dyes.Lacquer,
        Clips = Repertoire.Proud,
        Features = Crop + Whiskers.Bushy,
        Hat = Hats.Helmet,
        Gear = Outfits.Cape(Color.Hex(0x7C8794), 0.2) + Outfits.Sabre,
    };

    public static PersonLook Cook { get; } = new("cook")
    {
        RoundCollar = true,
        Girth = 1.36,
        EyeHeight = 0.7,
        Cut = Cut.Vest,
        Cloth = Color.Hex(0xD9923C),
        Trim = Dyes.Snow,
        Sash = Dyes.Snow,
        Clips = Repertoire.Laden,
        Features = Crop + Whiskers.CurledMoustache,
        Hat = Hats.Cook,
        Gear = Outfits.Apron(Dyes.Snow) + Tools.Ladle,
    };

    public static PersonLook Cleaner { get; } = new("cleaner")
    {
        RoundCollar = true,
        Cut = Cut.Tunic,
        Cloth = Color.Hex(0x6FAE7C),
        Trim = Paper,
        Sash = Timber,
        Lower = Color.Hex(0x6A5C50),
        Hat = Hats.Kerchief(Color.Hex(0x4F86C0)),
        Gear = Outfits.Apron(PaperShade),
    };

    public static PersonLook Eunuch { get; } = new("eunuch")
    {
        RoundCollar = true,
        Skin = Dyes.Fair,
        Girth = 1.18,
        EyeHeight = 0.5,
        BrowWeight = 0.6,
        Cloth = Color.Hex(0x7A48A8),
        Trim = Gold,
        Sash = Gold,
        Clips = Repertoire.Laden,
        Hat = Hats.Palace,
        Gear = Outfits.RankBadge(Palette.Cinnabar, Gold) + Tools.Whisk,
    };

    /// <summary>
    /// There is no Hat, so BuildMesh draws the Knot, and the prison and bath looks keep it too. The
    /// cast gives the Knot's sum a delegate type, which a method group and a lambda lack by
    /// themselves.
    /// </summary>
    public static PersonLook Lady { get; } = new("lady")
    {
        IsMan = false,
        Skin = Dyes.Fair,
        Girth = 0.95,
        Cut = Cut.Gown,
        Cloth = Color.Hex(0xD8406C),
        Trim = Gold,
        Lower = Color.Hex(0xFBE6C8),
        Sash = Jade,
        Shoes = Palette.Cinnabar,
        Clips = Repertoire.Laden,
        Features = Parted + Whiskers.Petal,
        Knot = (Piece)Hairdos.BigBun + ((m, _) => Hairdos.Flower(m, Blossom, (-0.2, 2.08, 0.16))),
        Gear = Outfits.Ribbons + Tools.Fan + Tools.FoodBox,
    };

    /// <summary>
    /// The Knot here is not hair but a ball in the colour of the skin, a bald crown that a hat
    /// would replace. It reads Skin from the look being drawn, so a copy with another skin still
    /// matches.
    /// </summary>
    public static PersonLook Sage { get; } = new("Moruvan")
    {
        Hair = Dyes.Snow,
        BrowWeight = 2.1,
        EyeHeight = 0.45,
        Girth = 1.12,
        Cloth = Color.Hex(0xFBEFC8),
        Trim = Gold,
        Sash = Palette.Cinnabar,
        Clips = Repertoire.Floating,
        Features = (Piece)Hairdos.Balding + Whiskers.LongBeard,
        Knot = (m, look) => m.Ball(look.Skin, (0, 1.9, 0.02), (0.39, 0.36, 0.39), 10),
        Gear = Outfits.Cloud + Tools.GourdStaff,
    };

    public static PersonLook Fairy { get; } = Lady with
    {
        Name = "Selthira",
        Cloth = Color.Hex(0xC8ECF4),
        Trim = Color.White,
        Lower = Color.Hex(0xC9B4F0),
        Sash = Blossom,
        Clips = Repertoire.Floating,
        Knot = Hairdos.Loops,
        Gear = Outfits.Streamer(Color.Hex(0xF78CB0)) + Outfits.Ribbons + Outfits.Cloud + Tools.Lotus,
    };

    /// <summary>
    /// A new look is listed only once it is added here by hand. Each read makes a new list of the
    /// same look objects.
    /// </summary>
    public static IReadOnlyList<PersonLook> All =>
        [Magistrate, Clerk, CourtGuard, PrisonGuard, WaterGuard, Driver, Captain, Cook, Cleaner, Eunuch, Lady, Sage, Fairy];
}
