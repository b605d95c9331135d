using Cinnabar.Content.Figures;

namespace Cinnabar.Content.Panels;

/// <summary>The people who bring the offers, photographed from their models.</summary>
internal static class OfferPortraits
{
    private static readonly Vector3 FromLeft = new(0.4f, -0.2f, -1);

    [AssetSet]
    private static void Register(AssetCatalog catalog)
    {
        Add("cleaner", () => Puppet.Posed(Troupe.Cleaner, "CleanerClean", 0.25f));
        Add("lady", () => Puppet.Posed(Troupe.Lady, "PeopleSalute", 0));
        Add("envoy", () => Puppet.Posed(Troupe.Eunuch, "PeopleHappy", 0.25f));
        Add("clerk", () => Puppet.Posed(Troupe.Clerk, "PeopleHappy", 0.25f));
        Add("convict", () => Puppet.Posed(Civilians.Named("farmer").InPrison(), "PeopleHappy", 0.25f));
        Add("guard", () => Puppet.Posed(Troupe.Driver, "PeopleHappy", 0.25f));
        Add("magistrate", () => Puppet.Posed(Troupe.Magistrate, "PeopleRobed", 0));
        Add("supplies", () => catalog.Need<SceneObject>("Prefab/Reward/vip_car").Copy(), new Vector3(1, -0.3f, -0.6f));

        void Add(string name, Func<SceneObject> build, Vector3? view = null) =>
            catalog.Add($"Texture/Offers/{name}",
                () => new ModelSprite(build, 384, 384) { View = view ?? FromLeft, Outline = 5 });
    }
}
