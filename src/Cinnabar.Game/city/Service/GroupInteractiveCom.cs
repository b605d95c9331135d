namespace Cinnabar.Game.City;

/// <summary>Furniture that is bought as a whole and used seat by seat.</summary>
public class GroupInteractiveCom : BaseUpgradeCom
{
    public List<NoLevelInteractiveCom> interactives = [];

    /// <summary>Every seat is taken.</summary>
    public override bool IsOccupied() => interactives.TrueForAll(seat => seat.IsOccupied());

    public override void SetLv(UpgradeModel model, int lv)
    {
        base.SetLv(model, lv);
        foreach (var seat in interactives)
        {
            seat.SetGroup(this);
            seat.Setlevel(level, GetCurrentUseTime());
        }
    }

    public bool ContainPeople(BasePeopleCom p) => interactives.Exists(seat => seat.people == p);

    /// <summary>Cuts the prisoner's use short and frees his seat.</summary>
    public void OnEnd(PrisonerCom prisoner)
    {
        foreach (var seat in interactives.Where(seat => seat.people == prisoner))
        {
            seat.OnEndTorture();
            seat.Release();
        }
    }
}

/// <summary>A dining table.</summary>
public sealed class TableCom : GroupInteractiveCom;

/// <summary>A bath tub.</summary>
public sealed class TubCom : GroupInteractiveCom
{
    public void SetChangeClothPos(SceneObject pos) =>
        interactives.OfType<TubPosCom>().ToList().ForEach(seat => seat.changeClothPos = pos);
}

/// <summary>A row of coat pegs.</summary>
public sealed class CoatHangerCom : GroupInteractiveCom
{
    private List<CoatCom> Pegs => [.. interactives.OfType<CoatCom>()];

    public void SetEnterPoolPos(SceneObject pos) => Pegs.ForEach(peg => peg.SetEnterPos(pos));

    public void SetPool(BathPoolCom pool) => Pegs.ForEach(peg => peg.SetPool(pool));
}
