/*
 * Supplies the women of the cast, which the other half of the class appends to the men when it
 * fills All. Women sets up one shared look and yields altered copies of it, so a change to that
 * look reaches whoever does not override the value. An override replaces the shared value
 * outright.
 */
using Cinnabar.Content.Models;
using static Cinnabar.Content.Figures.Hairlines;
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Figures;

internal static partial class Civilians
{
    private static IEnumerable<PersonLook> Women()
    {
        var woman = new PersonLook("")
        {
            IsMan = false,
            Skin = Dyes.Fair,
            Girth = 0.92,
            Cut = Cut.Gown,
            Shoes = Palette.Cinnabar,
            Clips = Repertoire.Demure,
            Features = Parted,
            Gear = Outfits.Ribbons,
        };
        yield return woman with
        {
            Name = "maiden",
            EyeHeight = 1.1,
            Cloth = Color.Hex(0xF79CB4),
            Lower = Color.Hex(0xC4E6C0),
            Sash = Palette.Cinnabar,
            Hair = Color.Hex(0x4C302C),
            Features = Fringe,
            Knot = Hairdos.TwinBuns,
        };
        // On the right, Skin is the palette's colour, not the fair skin set above. Features must
        // name Parted again, because the assignment drops the inherited hairline.
        yield return woman with
        {
            Name = "matron",
            Skin = Skin,
            Girth = 1.28,
            EyeHeight = 0.8,
            Cloth = Color.Hex(0xE0683A),
            Trim = Gold,
            Lower = Color.Hex(0x2F7A78),
            Sash = Gold,
            Clips = Repertoire.Proud,
            Features = Parted + Whiskers.Mole,
            Knot = Hairdos.BigBun,
        };
        // Gear has to be cleared by hand, or she would inherit the ribbons.
        yield return woman with
        {
            Name = "granny",
            Skin = Skin,
            Hair = Color.Hex(0xCFCCD2),
            Girth = 1.08,
            EyeHeight = 0.45,
            Cloth = Color.Hex(0x7A6AA8),
            Lower = Color.Hex(0x4C4660),
            Shoes = Dyes.Lacquer,
            Clips = Repertoire.Stooped,
            Features = Parted + Hairdos.LowBun,
            Hat = Hats.Band(Color.Hex(0x4C4660)),
            Gear = null,
        };
        yield return woman with
        {
            Name = "widow",
            EyeHeight = 0.85,
            Cloth = Color.Hex(0xE4E8F0),
            Trim = Slate,
            Lower = Color.Hex(0x8E9CB4),
            Sash = Slate,
            Shoes = Slate,
            Hat = Hats.Hood,
            Knot = Hairdos.SideBun,
        };
        // Pieces run from left to right. Ribbons binds the skirt bone and Cape binds none, so in
        // the other order the cape would hang from the skirt.
        yield return woman with
        {
            Name = "dancer",
            Cloth = Color.Hex(0xF8D24A),
            Trim = Palette.Cinnabar,
            Lower = Color.Hex(0xE2445A),
            Sash = Jade,
            Clips = Repertoire.Plain,
            Features = Parted + Whiskers.Petal,
            Knot = Hairdos.Loops,
            Gear = Outfits.Cape(Jade, 0.2) + Outfits.Ribbons,
        };
    }
}
