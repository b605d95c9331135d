namespace Cinnabar.Game.People;

public sealed partial class PrisonerCom
{
    private const float FullReform = 100;
    private const float ReleaseMarkDelay = 0.5f;

    public int finishBubbleId = -1;

    public float GetCiviValue() => model.info.civivalue;

    public bool IsCiviMax() => GetCiviValue() >= FullReform;

    public float GetHP() => model.info.hp;

    public bool IsSick() => GetHP() == 0;

    public void AddHP(float v, float durSec) => model.info.hp = Math.Max(0, model.info.hp + v);

    public void SetSickEmoji(bool show) { }

    /// <summary>Raises the reform value at once, and shows a bar that takes <paramref name="sec"/> to catch up.</summary>
    public void AddInfluenceValue(float v, float sec)
    {
        CloseSelfBubble();
        var before = GetCiviValue() / FullReform;
        model.AddCiviValue(v);
        var after = GetCiviValue() / FullReform;
        EvtDispatcher.Trigger(Events.OnShowInfluence, before, after, Owner, new Vector3(0, 4, 0), sec, TakeBubbleId());
        canShowBubble = false;
        Later(sec, () =>
        {
            canShowBubble = true;
            CheckIfInfluenceFull();
        });
    }

    public void CheckIfInfluenceFull() => Later(ReleaseMarkDelay, () =>
    {
        if (model is not null && IsCiviMax())
        {
            ShowReleaseMark();
        }
    });

    private void ShowReleaseMark()
    {
        // A reformed prisoner still eats and bathes; the mark that is already up serves on.
        if (finishBubbleId < 0)
        {
            finishBubbleId = TakeBubbleId();
            EvtDispatcher.Trigger(Events.OnShowReleaseBubble, Owner, new Vector3(0, 3.5f, 0), true, finishBubbleId);
        }

        canShowBubble = false;
        isCurrentBubbleCanRemove = false;
    }
}
