/*
 * Lays the particle effects, those under Effect/ in the catalog and the built-in ones, on one
 * sheet, with three moments of each.
 */
using Cinnabar.Content;
using Cinnabar.Content.Effects;
using Cinnabar.Engine.Timing;

namespace Cinnabar.Tools.Shots;

internal static class EffectShots
{
    private static readonly float[] Moments = [0.12f, 0.35f, 0.7f];

    [Shots("effects")]
    private static void Effects(Studio studio)
    {
        var catalog = GameContent.Catalog;
        var named = catalog.Paths.Where(path => path.StartsWith("Effect/")).Select(catalog.Need<SceneObject>);
        ParticleEmitter[] builtIn =
        [
            Fx.Steam(), Fx.Fire(), Fx.Sparkle(), Fx.SpeedTrail(), Fx.Spark(),
            Fx.WaterSplash(), Fx.ChiliSmoke(), Fx.Dust(), Fx.Poof(), Fx.Hit(),
        ];
        var framing = new Framing { Size = 3, Focus = new(0, 1.3f, 0), Pixels = (150, 150), Ground = Color.Hex(0x8DB563) };
        // Nine columns, so a row holds three effects of three moments.
        studio.Sheet(
            "effects", named.Concat(builtIn.Select(effect => effect.Owner)).SelectMany(Strip), 3 * Moments.Length, framing);

        // The same object is yielded three times and destroyed after the last, so each item must
        // be drawn before the next is asked for.
        IEnumerable<(string, SceneObject)> Strip(SceneObject template)
        {
            var effect = template.Instantiate();
            effect.Need<ParticleEmitter>().Play();
            var start = Time.Now;
            foreach (var moment in Moments)
            {
                // Takes off the time that has already passed since the start, drawing included.
                studio.Host.Run(start + moment - Time.Now);
                yield return (template.Name, effect);
            }

            effect.Destroy();
        }
    }
}
