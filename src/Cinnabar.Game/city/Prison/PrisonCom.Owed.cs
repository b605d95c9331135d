namespace Cinnabar.Game.City;

// A convict is the prison's from his verdict on, and a criminal the convoy brought in from its unloading. His prisoner, and
// with it his bed in the save, is made only at the gate, so until then the city's save holds his look: a game closed or
// killed while he walks there comes back with him on his way.
public sealed partial class PrisonCom
{
    private readonly List<BasePeopleCom> owed = [];

    /// <summary>
    /// Convicts who have been sentenced, or brought in by the convoy, are on their way here. What sent them is saved at once,
    /// so they are too.
    /// </summary>
    public void Owe(IEnumerable<BasePeopleCom> convicts)
    {
        owed.AddRange(convicts.Where(convict => !owed.Contains(convict)));
        KeepOwed();
        DataStatic.player.Save();
    }

    /// <summary>A convict on his way has become a prisoner, been turned away for want of a bed, or vanished.</summary>
    public void Settle(BasePeopleCom convict)
    {
        if (owed.Remove(convict))
        {
            KeepOwed();
        }
    }

    /// <summary>Sends the convicts who were on their way when the game was left back on it, from the prison's gate.</summary>
    public void ReturnOwed()
    {
        owed.Clear();
        foreach (var look in CityCom.inst.cityModel.info.convictsOnTheirWay.ToList())
        {
            var convict = CityCom.inst.CreateConvict(look, enterPos.Position + Vector3.UnitZ);
            owed.Add(convict);
            AddPeople(convict);
        }

        KeepOwed();
    }

    private void KeepOwed()
    {
        owed.RemoveAll(convict => !convict.IsAlive());
        CityCom.inst.cityModel.info.convictsOnTheirWay = [.. owed.Select(convict => convict.GetCurrentMesh())];
    }
}
