namespace Cinnabar.Tools.Endurance;

/// <summary>A renderer that a soak draws some of its frames through, so that what the graphics card holds is worn too.</summary>
public interface ISoakViewer
{
    /// <summary>Draws the current frame as the window would, and warms what the renderer prepares ahead.</summary>
    void Watch(World world);

    /// <summary>
    /// The buffers, vertex arrays, textures and frame buffers that the graphics card holds for the game, by kind.
    /// </summary>
    IReadOnlyDictionary<string, int> CountGpuResources();
}
