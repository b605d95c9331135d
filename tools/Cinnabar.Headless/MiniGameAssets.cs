using Cinnabar.Content;

namespace Cinnabar.Tools;

/// <summary>What there is for a case's mini-games to name.</summary>
public static class MiniGameAssets
{
    private const string ItemFolder = "Prefab/Items/";

    public static int PuzzleCount => GameContent.Catalog.Need<SceneObject>("Prefab/PinTu").Children.Count;

    /// <summary>The items that the search's lens can see; the same folder also holds things that people carry.</summary>
    public static IEnumerable<string> Items =>
        from path in GameContent.Catalog.Paths.Order()
        where path.StartsWith(ItemFolder, StringComparison.Ordinal)
            && GameContent.Catalog.Need<SceneObject>(path).Layer == Layer.Lens
        select path[ItemFolder.Length..];

    /// <summary>The number of clue points on an autopsy's body; null when it has no body.</summary>
    public static int? CluePoints(int autopsy) =>
        GameContent.Catalog.Load<SceneObject>($"Prefab/AutopsyGameItem/Autopsy{autopsy}")?.At("Pos").Children.Count;
}
