/*
 * Chooses what a cell's prisoners do and say: a random usable activity spot, a remark from one of
 * them, or a conversation between two. The speakers come from this class's bed queries, so an
 * empty cell stays silent.
 */
namespace Cinnabar.Game.City;

/// <summary>A cell: beds, furniture, and the spots where its prisoners pass their time.</summary>
public sealed partial class PrisonRoomCom : BaseUnlockRoomCom
{
    private const float GoodCellLevel = 2;
    private const float TalkTime = 5;

    public DoorCom? door;
    public List<BaseLifeObjectCom> lifeObjects = [];

    public override eUnlockType UnlockType() => eUnlockType.PrisonRoom;

    public float GetSumHPValue() => GetUnlockedItems().Sum(item => item.GetHPValue());

    /// <summary>The activity spots that belong to an item.</summary>
    public List<BaseLifeObjectCom> GetLifeObjectAbout(BaseUpgradeCom obj) => lifeObjects.FindAll(spot => spot.target == obj);

    public BaseLifeObjectCom? GetFreeLifeObjectExcept(BaseLifeObjectCom? exceptObj) =>
        RandomUtils.GetRand(lifeObjects.FindAll(spot => spot != exceptObj && spot.CanUse()));

    /// <summary>One of the prisoners gives his opinion of the cell, or talks in his sleep.</summary>
    public void CheckAndTalk()
    {
        if (RandomUtils.GetRand(GetUsedBeds())?.people is not { canShowBubble: true } speaker)
        {
            return;
        }

        // State and task must both match, so a prisoner who idles during another task says
        // nothing. The average covers locked items too and has at least the speaker's bed to
        // count. Levels 1, 2 and 2 average 1.67 and bring the bad remark; exactly 2 brings the
        // good one.
        var kind = (speaker.GetCurrentState(), speaker.GetCurrentTask()) switch
        {
            (BasePeopleIdleState, PrisonerLifeInRoomTask) =>
                unlockableObjs.Average(item => item.GetLv()) < GoodCellLevel ? eTalkType.BadPrisonRoom : eTalkType.GoodPrisonRoom,
            (PrisonerSleepState, PrisonerGoToBedAndSleepTask) => eTalkType.SleepSpeaking,
            _ => eTalkType.None,
        };
        if (kind != eTalkType.None)
        {
            Talks.ShowTalkAt(speaker.Owner, BasePeopleCom.TalkOffset, kind, TalkTime, speaker.ReplaceBubble());
        }
    }

    public void StartTalkBetweenTwoPrisoners()
    {
        var cellMates = GetAllPrisoners();
        // Two are needed, so that leaving out the first still leaves a partner.
        if (cellMates.Count >= 2)
        {
            var first = RandomUtils.GetRand(cellMates)!;
            PrisonerTalkCtrl.MakePrisonerTalk(first, RandomUtils.GetRandExcept(cellMates, first));
        }
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        // The last door below the unlocked object wins, inactive ones included; where there is
        // none, the door already set stays.
        door = unlockedObj?.GetAllBelow<DoorCom>(includeInactive: true).LastOrDefault() ?? door;
    }
}
