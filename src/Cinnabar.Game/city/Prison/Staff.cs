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
        people.ForEach(person => person.IfAlive()?.GoBackToBirthPosAndDie());
        people.Clear();
    }
}
