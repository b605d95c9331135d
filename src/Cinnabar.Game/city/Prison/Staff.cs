namespace Cinnabar.Game.City;

/// <summary>What every workplace does with its people.</summary>
public static class Staff
{
    /// <summary>Makes a person from a template, at the point that he will also leave by.</summary>
    public static T Hire<T>(SceneObject template, SceneObject gate) where T : BasePeopleCom
    {
        var person = template.Instantiate(gate.Position, gate.Rotation).Need<T>();
        person.Owner.SetActive(true);
        person.birthPos = gate.Position;
        return person;
    }

    /// <summary>Everybody still there walks home and vanishes; the list is emptied.</summary>
    public static void SendAllHome<T>(this List<T> people) where T : BasePeopleCom
    {
        people.ForEach(person => GoHome(person));
        people.Clear();
    }

    /// <summary>
    /// Keeps those who wait their turn to set off out of sight, behind the door they came in by: standing in the doorway till
    /// then, they stood inside one another.
    /// </summary>
    public static void WaitBehindTheDoor<T>(this IEnumerable<T?> people) where T : BasePeopleCom
    {
        foreach (var person in people)
        {
            person.IfAlive()?.Owner.SetActive(false);
        }
    }

    /// <summary>One whose turn has come steps out of his door, to be sent on his way.</summary>
    public static T? StepOut<T>(this T? person) where T : BasePeopleCom
    {
        person.IfAlive()?.Owner.SetActive(true);
        return person.IfAlive();
    }

    /// <summary>Walks one home to vanish there; one still behind his door has no way to walk, and simply goes.</summary>
    public static void GoHome(BasePeopleCom? person)
    {
        if (!person.IsAlive())
        {
            return;
        }

        if (person.Owner.ActiveSelf)
        {
            person.GoBackToBirthPosAndDie();
        }
        else
        {
            person.Owner.Destroy();
        }
    }
}
