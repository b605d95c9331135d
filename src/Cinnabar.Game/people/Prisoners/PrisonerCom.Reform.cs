namespace Cinnabar.Game.People;

public sealed partial class PrisonerCom
{
    private const float ReleaseMarkDelay = 0.5f;

    public float GetCiviValue() => model.GetCiviValue();

    public bool IsCiviMax() => model.IsCiviMax();

    public float GetHP() => model.GetHP();

    public bool IsSick() => model.IsHPEmpty();

    public void AddHP(float v, float durSec) => model.SetHP(GetHP() + v);

    public void SetSickEmoji(bool show) { }

    /// <summary>Raises the reform value at once, and shows a bar that takes <paramref name="sec"/> to catch up.</summary>
    public void AddInfluenceValue(float v, float sec)
    {
        CloseSelfBubble();
        var before = GetCiviValue() / Const.MAX_CIVIVALUE;
        model.AddCiviValue(v);
        var after = GetCiviValue() / Const.MAX_CIVIVALUE;
        GameEvents.OnShowInfluence.Raise(before, after, Owner, new Vector3(0, 4, 0), sec, TakeBubbleId());
        canShowBubble = false;
        this.RunAfter(sec, () =>
        {
            canShowBubble = true;
            CheckIfInfluenceFull();
        });
    }

    public void CheckIfInfluenceFull() => this.RunAfter(ReleaseMarkDelay, () =>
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
            GameEvents.OnShowReleaseBubble.Raise(Owner, new Vector3(0, 3.5f, 0), true, finishBubbleId);
        }

        canShowBubble = false;
        isCurrentBubbleCanRemove = false;
    }
}
