namespace Cinnabar.Game.People;

// A cart drawn only after its horse comes out of the loop at the back of the yard still askew, and parked so it stood with a
// wheel in the next bay's way and outside where walkers and drivers look for it, which is straight behind the horse. On its
// last leg the horse draws it into line as it goes, so the cart stands straight where it stops; standing, it never slides.
public sealed partial class CarriageCom
{
    /// <summary>How far the horse goes while its cart swings all the way into line behind it.</summary>
    private const float Straightening = 1.5f;

    /// <summary>Which way from the horse the cart lies once straight behind it, on a drive's last leg; null before.</summary>
    private Vector3? lineBehind;

    private Vector3 horseWasAt;

    /// <summary>The last leg of a drive runs from one point to the other: the cart comes into line along it.</summary>
    private void LastLeg(Vector3 from, Vector3 to)
    {
        var leg = (from - to).Flat();
        lineBehind = leg.LengthSquared() > 1e-6f ? Vector3.Normalize(leg) : null;
    }

    /// <summary>Which way from the horse the cart is drawn now: towards the line behind, as far as the horse went.</summary>
    private Vector3 Behind(SceneObject body)
    {
        var behind = (body.Position - horse.Position).Flat().Normalized();
        var went = Vectors.GroundDistance(horse.Position, horseWasAt);
        horseWasAt = horse.Position;
        if (lineBehind is not { } line || went <= 0)
        {
            return behind;
        }

        var turned = Vector3.Lerp(behind, line, Math.Min(1, went / Straightening));
        return turned.LengthSquared() > 1e-6f ? Vector3.Normalize(turned) : behind;
    }
}
