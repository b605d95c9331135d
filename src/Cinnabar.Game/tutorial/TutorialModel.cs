/*
 * Wraps one TutorialInfo and offers questions and one-way changes over its booleans. The questions
 * read the fields directly, so they see a change at once. The changes all pass through one private
 * helper, which sets a field and then saves the whole info. TutorialMgr asks about the three
 * introductions to tell whether they are behind the player, and sets flags when a script ends or
 * the player learns a thing by use.
 */
namespace Cinnabar.Game.Tutorial;

/// <summary>The tutorials' finished flags. A flag is saved the moment it is set and never cleared.</summary>
public sealed class TutorialModel(TutorialInfo info)
{
    /// <summary>
    /// Only the reference is fixed: the Finish methods still write this object's fields, and
    /// whoever else holds it sees them change.
    /// </summary>
    public readonly TutorialInfo info = info;

    public static TutorialModel GetTutorial(TutorialInfo tinfo) => new(tinfo);

    public void Save() => Mgr.saveMgr.Save(info);

    public bool HasFake() => info.hasFake;
    public bool HasFinishBeginTutorial() => info.hasFinishBeginTutorial;
    public bool HasFinishSecondTutorial() => info.hasFinishSecondTutorial;
    public bool HasFinishThirdTutorial() => info.hasFinishThirdTutorial;
    public bool HasFinishCleanRoomTutorial() => info.hasFinishCleanRoomTutorial;
    public bool HasFinishVipTutorial() => info.hasFinishVipTutorial;
    public bool HasFinishHorseTutorial() => info.hasFinishHorseTutorial;
    public bool HasFinishBriberyTutorial() => info.hasFinishBriberyTutorial;
    public bool HasFinishReleaseTutorial() => info.hasFinishReleaseTutorial;
    public bool HasFinishBathRoomTutorial() => info.hasFinishBathRoomTutorial;
    public bool HasFinishStatisticsTutorial() => info.hasFinishStatisticsTutorial;
    public bool HasFinishMapTutorial() => info.hasFinishMapTutorial;
    public bool HasFinishNextMapTutorial() => info.hasFinishNextMapTutorial;
    public bool HasFinishCarRoomHorse() => info.hasFinishCarRoomHorse;
    public bool HasFinishOfficialUp() => info.hasFinishOfficialUpTutorial;
    public bool hasFinishActivityTimeTutorial() => info.hasFinishActivityTimeTutorial;
    public bool hasFinishSkipNightTutorial() => info.hasFinishSkipNightTutorial;
    public bool hasFinishNextCityTutorial() => info.hasFinishNextCityTutorial;

    public void FinishFake() => Finish(out info.hasFake);
    public void FinishBeginTutorial() => Finish(out info.hasFinishBeginTutorial);
    public void FinishSecondTutorial() => Finish(out info.hasFinishSecondTutorial);
    public void FinishThirdTutorial() => Finish(out info.hasFinishThirdTutorial);
    public void FinishCleanRoomTutorial() => Finish(out info.hasFinishCleanRoomTutorial);
    public void FinishVipTutorial() => Finish(out info.hasFinishVipTutorial);
    public void FinishHorseTutorial() => Finish(out info.hasFinishHorseTutorial);
    public void FinishBriberyTutorial() => Finish(out info.hasFinishBriberyTutorial);
    public void FinishReleaseTutorial() => Finish(out info.hasFinishReleaseTutorial);
    public void FinishBathRoomTutorial() => Finish(out info.hasFinishBathRoomTutorial);
    public void FinishStatisticsTutorial() => Finish(out info.hasFinishStatisticsTutorial);
    /// <summary>
    /// Sets a different field from FinishOfficialUp, so HasFinishOfficialUp does not change with
    /// it.
    /// </summary>
    public void FinishOfficalTutorial() => Finish(out info.hasFinishOfficalTutorial);
    public void FinishMapTutorial() => Finish(out info.hasFinishMapTutorial);
    public void FinishNextMapTutorial() => Finish(out info.hasFinishNextMapTutorial);
    public void FinishCarRoomHorse() => Finish(out info.hasFinishCarRoomHorse);
    public void FinishOfficialUp() => Finish(out info.hasFinishOfficialUpTutorial);
    public void FinishActivityTimeTutorial() => Finish(out info.hasFinishActivityTimeTutorial);
    public void FinishSkipNightTutorial() => Finish(out info.hasFinishSkipNightTutorial);
    public void FinishNextCityTutorial() => Finish(out info.hasFinishNextCityTutorial);

    /// <summary>
    /// The out argument is the field of info itself, not a copy, so each flag must stay a field: a
    /// property cannot be passed this way.
    /// </summary>
    private void Finish(out bool flag)
    {
        // Set before Save, which would otherwise be handed info without the new flag. A flag
        // already set is saved again, and finishing all three introductions together saves three
        // times.
        flag = true;
        Save();
    }
}
