namespace Cinnabar.Game.City;

/// <summary>The bath's pool. It needs a spot for every coat peg.</summary>
public sealed class BathPoolCom : Component
{
    public List<BaseObjectCom> bathPosList = [];

    public BaseObjectCom? GetRandomFreePos() => RandomUtils.GetRand(bathPosList.FindAll(spot => !spot.IsOccupied()));

    public BaseObjectCom? GetPosByPeople(BasePeopleCom people) => bathPosList.Find(spot => spot.people == people);
}
