/*
 * Registers the court's sprites in the asset catalog, each as a function that yields the sprite
 * rather than as a finished one. PartyPicture later asks for a party's sprite by the name that Of
 * builds.
 */
using Cinnabar.Content.Figures;

namespace Cinnabar.Content.Panels;

/// <summary>The sprites of the court's panels that have no file of their own.</summary>
internal static class CourtPictures
{
    private const int Pixels = 384;

    /// <summary>The buttons that borrow one of the common icons.</summary>
    private static readonly (string Button, string Icon)[] Borrowed =
    [
        ("ic_ad", "video"), ("ic_fine", "purse"), ("ic_message", "talk"),
        ("ic_search", "search"), ("ic_gavel", "gavel"), ("ic_jail", "bars"),
    ];

    /// <summary>
    /// Registration and lookup both go through here, so the two names cannot drift apart. The
    /// pose's enum name is part of the path, as in "Court/Freed/" and then the look.
    /// </summary>
    public static string Of(string look, PartyPose pose) => $"Court/{pose}/{look}";

    [AssetSet]
    private static void Register(AssetCatalog catalog)
    {
        foreach (var (button, icon) in Borrowed)
        {
            catalog.Add("Texture/CourtBtnIcon/" + button, () => Ui.Art("Icon/" + icon));
        }

        foreach (var look in Civilians.All)
        {
            Add(Of(look.Name, PartyPose.Pleading), look, "PeopleKneel", 0.15f, turn: 0.35f);
            Add(Of(look.Name, PartyPose.Freed), look, "PeopleHappy", 0.25f);
            Add(Of(look.Name, PartyPose.Jailed), look, "PeopleFail", 0.3f);
        }

        Add("Court/magistrate", Troupe.Magistrate, "PeopleSalute", 0.1f);
        Add("Court/magistrate_ashamed", Troupe.Magistrate, "PeopleFail", 0.3f);

        // The turn is negated on its way to the portrait: the kneeling pose's 0.35 becomes -0.35,
        // the others' default -0.16.
        void Add(string name, PersonLook look, string clip, float phase, float turn = 0.16f) =>
            catalog.Add("Texture/" + name, () => Portraits.Of(look, clip, phase, Pixels, -turn, tilt: 0.15f));
    }
}
