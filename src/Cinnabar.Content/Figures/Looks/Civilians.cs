/*
 * Holds the townspeople as a fixed list of looks and finds them by name. Men and Women yield the
 * looks, All gathers both once when the class is first used, and Named searches that list. A look
 * is data plus Piece delegates, which draw on the builder later, when the figure is made. Pieces
 * joined with + run from left to right on the same builder. Palette.Cinnabar is written in full
 * because the bare word would mean the root namespace.
 */
using Cinnabar.Content.Models;
using static Cinnabar.Content.Figures.Hairlines;
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Figures;

/// <summary>The townspeople. Cases and saves refer to them by name.</summary>
internal static partial class Civilians
{
    /// <summary>
    /// The men come first, so adding a man shifts the position of the women; names are the steadier
    /// key.
    /// </summary>
    public static IReadOnlyList<PersonLook> All { get; } = [.. Men(), .. Women()];

    /// <summary>
    /// Matches case exactly, and throws when no look or more than one has the name, so names must
    /// stay unique across Men and Women.
    /// </summary>
    public static PersonLook Named(string name) => All.Single(look => look.Name == name);

    /// <summary>
    /// Whatever an entry leaves out keeps the default from PersonLook, not the value of the entry
    /// before it.
    /// </summary>
    private static IEnumerable<PersonLook> Men()
    {
        yield return new("farmer")
        {
            Skin = Dyes.Tanned,
            Cut = Cut.Vest,
            Cloth = Color.Hex(0x7FA650),
            Trim = Hemp,
            Sash = Timber,
            Lower = Color.Hex(0x8A6E4E),
            Shoes = Straw,
            Hair = Color.Hex(0x5A3C2A),
            Hat = Hats.Conical,
            Knot = Hairdos.Topknot,
        };
        // The round collar makes Body skip the crossed lapels, which would otherwise overlap the
        // coin on the chest.
        yield return new("merchant")
        {
            RoundCollar = true,
            Girth = 1.32,
            EyeHeight = 0.6,
            Cloth = Plum,
            Trim = Gold,
            Sash = GoldEdge,
            Clips = Repertoire.Proud,
            Features = Crop + Whiskers.CurledMoustache,
            Hat = Hats.Skullcap,
            Knot = Hairdos.Topknot,
            Gear = Outfits.Coin,
        };
        // Ribbons takes its colour from Sash, so the sash ends match the trim and the cap.
        yield return new("scholar")
        {
            Skin = Dyes.Fair,
            Girth = 0.92,
            Cloth = Color.Hex(0x9CC8E4),
            Trim = Indigo,
            Sash = Indigo,
            Clips = Repertoire.Demure,
            Hair = Color.Hex(0x30344A),
            Hat = Hats.Scholar(Indigo),
            Knot = Hairdos.Pinned,
            Gear = Outfits.Ribbons,
        };
        yield return new("butcher")
        {
            RoundCollar = true,
            Skin = Color.Hex(0xEFAE88),
            Girth = 1.38,
            BrowWeight = 1.8,
            EyeHeight = 0.8,
            Cut = Cut.Vest,
            Cloth = Color.Hex(0xA8442F),
            Trim = DarkTimber,
            Clips = Repertoire.Proud,
            Features = Crop + Whiskers.Bushy,
            Knot = Hairdos.Tuft,
            Gear = Outfits.Apron(Hemp),
        };
        // A bare method group has no type for + to work on, hence the cast; Crop is already a
        // Piece and needs none.
        yield return new("oldman")
        {
            Hair = Dyes.Snow,
            BrowWeight = 1.9,
            EyeHeight = 0.45,
            Girth = 0.95,
            Cloth = Color.Hex(0xA5794C),
            Trim = PaperShade,
            Sash = DarkTimber,
            Clips = Repertoire.Stooped,
            Features = (Piece)Hairdos.Balding + Whiskers.LongBeard,
        };
        yield return new("monk")
        {
            Girth = 1.15,
            EyeHeight = 0.55,
            Cloth = Color.Hex(0xF0A032),
            Trim = Palette.Cinnabar,
            Sash = Palette.Cinnabar,
            Shoes = Hemp,
            Clips = Repertoire.Demure,
            Features = Hairdos.Shaven,
            Gear = Outfits.Beads,
        };
        // The headband is an open ring, so the spikes drawn with the features still show above it.
        yield return new("rogue")
        {
            PrisonName = "Vennick",
            Skin = Dyes.Tanned,
            BrowWeight = 1.5,
            Cut = Cut.Vest,
            Cloth = Color.Hex(0x474457),
            Trim = Palette.Cinnabar,
            Sash = Palette.Cinnabar,
            Lower = Color.Hex(0x383440),
            Clips = Repertoire.Proud,
            Features = Crop + Whiskers.EyePatch + Hairdos.Spikes,
            Hat = Hats.Band(Palette.Cinnabar),
        };
        // A young man of means: the sideburns, the thin moustache and the fan say so at a glance, where pink trim, a
        // parting and sash ends down the skirt made strangers take him for a young lady.
        yield return new("dandy")
        {
            Skin = Dyes.Fair,
            Cloth = Color.Hex(0x2F8F86),
            Trim = Paper,
            Sash = Gold,
            Hair = Color.Hex(0x2E2428),
            Clips = Repertoire.Proud,
            Features = Crop + Whiskers.Moustache,
            Hat = Hats.Foppish,
            Knot = Hairdos.Topknot,
            Gear = Tools.Fan,
        };
        // Shoes in the colour of the skin make him look barefoot.
        yield return new("fisherman")
        {
            Skin = Dyes.Tanned,
            Hair = Color.Hex(0x77716F),
            EyeHeight = 0.7,
            Cut = Cut.Vest,
            Cloth = Color.Hex(0x4C86A0),
            Trim = Hemp,
            Shoes = Dyes.Tanned,
            Features = Crop + Whiskers.Goatee,
            Hat = Hats.Wicker,
            Knot = Hairdos.Topknot,
            Gear = Outfits.Cape(Color.Hex(0xB98C4A), 0.34) + Outfits.Creel,
        };
    }
}
