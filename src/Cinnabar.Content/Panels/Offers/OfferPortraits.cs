/*
 * Registers the pictures of the offers' figures in the asset catalogue, each as a function that
 * takes the photograph when it is called. The local Add covers the people, who differ in look,
 * clip and phase; the supplies are photographed from a copied prefab instead.
 */
using Cinnabar.Content.Figures;

namespace Cinnabar.Content.Panels;

/// <summary>The people who bring the offers, photographed from their models.</summary>
internal static class OfferPortraits
{
    private const int Pixels = 384;

    /// <summary>
    /// The names must match what the panels ask for: Actor("clerk") in OfferParts uses the picture
    /// Offers/clerk.
    /// </summary>
    [AssetSet]
    private static void Register(AssetCatalog catalog)
    {
        Add("cleaner", Troupe.Cleaner, "CleanerClean", 0.25f);
        Add("lady", Troupe.Lady, "PeopleSalute", 0);
        Add("envoy", Troupe.Eunuch, "PeopleHappy", 0.25f);
        Add("clerk", Troupe.Clerk, "PeopleHappy", 0.25f);
        Add("convict", Civilians.Named("farmer").InPrison(), "PeopleHappy", 0.25f);
        Add("guard", Troupe.Driver, "PeopleHappy", 0.25f);
        Add("magistrate", Troupe.Magistrate, "PeopleRobed", 0);
        catalog.Add("Texture/Offers/supplies", () =>
            Portraits.Of(() => catalog.Need<SceneObject>("Prefab/Reward/vip_car").Copy(), Pixels, new Vector3(1, -0.3f, -0.6f)));

        void Add(string name, PersonLook look, string clip, float phase) =>
            catalog.Add($"Texture/Offers/{name}", () => Portraits.Of(look, clip, phase, Pixels, turn: 0.4f));
    }
}
