namespace Cinnabar.Content.Figures;

/// <summary>Photographs of the game's figures, for the interface.</summary>
internal static class Portraits
{
    /// <summary>A full-length, outlined picture of a figure that is caught at a phase of a clip.</summary>
    /// <param name="turn">How far to one side of the face the camera stands.</param>
    /// <param name="tilt">How far above it.</param>
    public static ModelSprite Of(PersonLook look, string clip, float phase, int pixels, float turn, float tilt = 0.2f) =>
        Of(() => Puppet.Posed(look, clip, phase), pixels, new Vector3(turn, -tilt, -1));

    public static ModelSprite Of(Func<SceneObject> build, int pixels, Vector3 view) =>
        new(build, pixels, pixels) { View = view, Outline = 5 };
}
