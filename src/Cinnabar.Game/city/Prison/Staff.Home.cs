using Cinnabar.Engine.Navigation;

namespace Cinnabar.Game.City;

public static partial class Staff
{
    /// <summary>How long after one sent home the next sets off: at a walk, over a figure's height apart on the screen.</summary>
    private const float HomeGap = 0.5f;

    /// <summary>
    /// The guards of a post walk home and vanish, the nearest to where he vanishes first, a moment apart; the list is emptied.
    /// Sent off together, two guards of a post walked the one way to the one door and were drawn as one lump.
    /// </summary>
    public static void FileHome<T>(this List<T> people) where T : BasePeopleCom
    {
        var leaving = people.Where(person => person.IsAlive()).OrderBy(WayHome).ToList();
        people.Clear();
        for (var i = 0; i < leaving.Count; i++)
        {
            var person = leaving[i];
            if (i == 0)
            {
                GoHome(person);
            }
            else
            {
                person.RunAfter(i * HomeGap, () => GoHome(person));
            }
        }
    }

    /// <summary>
    /// How far the person walks to where he vanishes, round the walls: two guards at posts either side of the bench are
    /// nearly as far from the street's end by way of the courtyard's gate, whatever the straight line says.
    /// </summary>
    public static float WayHome(BasePeopleCom person)
    {
        var (at, length) = (person.Owner.Position, 0f);
        if (NavSurface.Current is not { } ground)
        {
            return Vectors.GroundDistance(at, person.birthPos);
        }

        List<Vector3> way = [];
        ground.FindPath(at, person.birthPos, way);
        foreach (var bend in way)
        {
            (length, at) = (length + Vectors.GroundDistance(at, bend), bend);
        }

        return length;
    }
}
