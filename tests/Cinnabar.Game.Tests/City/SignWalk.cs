using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The camera walked over the city, from where it stands, to see the signs from every side.</summary>
internal static class SignWalk
{
    /// <summary>
    /// Looks from a square of stops, <paramref name="reach"/> strides to each side of where the camera stands, at a zoom,
    /// and plays on at each for <paramref name="settle"/> seconds, or a frame; yields each stop as it is looked from.
    /// </summary>
    public static IEnumerable<(int X, int Z)> Stops(this GameSession game, float zoom, int reach, float stride, double settle)
    {
        var start = Camera.Main!.Owner.Position - CityCom.CameraOffset;
        for (var x = -reach; x <= reach; x++)
        {
            for (var z = -reach; z <= reach; z++)
            {
                game.Look(start + new Vector3(x * stride, 0, z * stride), zoom);
                if (settle > 0)
                {
                    game.Run(settle);
                }
                else
                {
                    game.Step();
                }

                yield return (x, z);
            }
        }
    }
}
