namespace Cinnabar.Game.City;

/// <summary>A coat peg. The bather undresses here, bathes at a free spot of the pool and comes back to dress.</summary>
public sealed class CoatCom : NoLevelInteractiveCom
{
    public List<SceneObject> cloths = [];
    public SceneObject enterPoolPos = null!;
    public BathPoolCom pool = null!;

    public void SetEnterPos(SceneObject pos) => enterPoolPos = pos;

    public void SetPool(BathPoolCom bathPool) => pool = bathPool;

    public void ActiveCoat(bool active) => cloths.ForEach(cloth => cloth.SetActive(active));

    public override void PrisonerEnter(PrisonerCom? p)
    {
        if (!p.IsAlive())
        {
            return;
        }

        people = p;
        ActiveCoat(true);
        p.SetAgentEnable(false);
        p.Owner.Rotation = triggerPos.Rotation;
        p.TakeOffCloth();
        p.MoveTo(enterPoolPos.Position, () => StepIntoPool(p));
    }

    public override void OnEndTorture()
    {
        if (people.IfAlive() is not PrisonerCom bather)
        {
            return;
        }

        // A visit that is cut short may find him anywhere between the line, the peg and the pool.
        if (pool.GetPosByPeople(bather) is { } spot)
        {
            bather.SetAgentEnable(false);
            bather.Owner.Position = enterPoolPos.Position;
            spot.Release();
        }

        FinishAtClothes(bather, triggerPos);
    }

    public override void Release()
    {
        ActiveCoat(false);
        base.Release();
    }

    protected override void WhenCreated() => ActiveCoat(false);

    private void StepIntoPool(PrisonerCom bather)
    {
        if (people == bather && pool.GetRandomFreePos() is { } spot)
        {
            spot.Occupy(bather);
            bather.PlaceAt(spot.Owner);
            bather.Owner.Rotation = Rotations.Yaw(Dice.Range(0, 360));
            StartTimer();
            Play(bather);
        }
    }
}
