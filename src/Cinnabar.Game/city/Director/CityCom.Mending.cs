/*
 * Fits a loaded save to the built scene, working on the save's own lists. Item levels come first,
 * then prisoners whose bed is missing or doubly claimed, and the looks of those who remain come
 * last.
 */
namespace Cinnabar.Game.City;

// The part of a save that only the scene can judge: how far each item goes, where the beds are and what looks there are.
public sealed partial class CityCom
{
    private void MendSave()
    {
        var (mender, saved) = (new Mender(), cityModel.prison);
        List<BaseUnlockRoomCom> rooms =
            [.. prison.prisonRooms, .. prison.tortureRooms, .. prison.lifeRooms, prison.carRoom, prison.cleanRoom];
        List<IRoom> models = [.. saved.prisonRooms, .. saved.tortureRooms, .. saved.lifeRooms, saved.carRoom, saved.cleanRoom];
        // Rooms and models are paired by position alone, so both lists must name the kinds in the
        // same order.
        foreach (var (room, model) in rooms.Zip(models))
        {
            var levels = model.GetObjLvs();
            foreach (var (index, item) in room.unlockableObjs.Take(levels.Length).Index())
            {
                mender.Clamp(ref levels[index], UpgradeModel.Locked, item.GetMaxLv());
            }
        }

        HashSet<BedCom> taken = [];
        // The test also claims the bed: of two prisoners saved in bed 2 of cell 1, the first keeps
        // it. An id of -1 means no bed, and is let through.
        mender.Remove(cityModel.info.prisoners, prisoner => prisoner is { prisonRoomId: not -1, prisonBedId: not -1 }
            && !(GetBedById(prisoner.prisonRoomId, prisoner.prisonBedId) is { } bed && taken.Add(bed)));
        cityModel.prisoners.RemoveAll(prisoner => !cityModel.info.prisoners.Contains(prisoner.info));
        foreach (var prisoner in cityModel.info.prisoners)
        {
            mender.Set(ref prisoner.prisonerMeshName, LookOf(prisonerPrefab, prisoner.prisonerMeshName));
        }

        mender.Report();
    }

    private static string LookOf(SceneObject template, string wanted)
    {
        var looks = template.Need<BasePeopleCom>().meshRoots;
        // An unknown look falls back to the prefab's first, so the prefab needs at least one.
        return (looks.Find(look => look.Name == wanted) ?? looks[0]).Name;
    }
}
