namespace Cinnabar.Content;

/// <summary>An empty page for the stand-in comic. It goes together with that class.</summary>
internal static class CartoonTemplate
{
    [Asset(CartoonPanel.StandInTemplate)]
    private static SceneObject Build() => new("CartoonPanel");
}
