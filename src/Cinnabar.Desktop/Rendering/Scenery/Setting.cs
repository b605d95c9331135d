namespace Cinnabar.Desktop.Rendering;

/// <summary>All that decides how the still geometry looks, apart from the view.</summary>
internal readonly record struct Setting(Scenery Scenery, Lighting Lighting, Color Background)
{
    /// <summary>The light on the chunks summed up in one value, to tell how far it has changed.</summary>
    public Vector4 Light
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var tint in Scenery.SkyTints)
            {
                sum += new Vector3(Lighting[tint].R, Lighting[tint].G, Lighting[tint].B);
            }

            return new Vector4(sum / Math.Max(1, Scenery.SkyTints.Count), Lighting.Lamps / 2);
        }
    }
}
