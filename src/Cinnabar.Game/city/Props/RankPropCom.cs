namespace Cinnabar.Game.City;

/// <summary>A prop that a promotion brings. The camera flies over to watch it appear.</summary>
public abstract class RankPropCom : Component
{
    private const float GrowTime = 1;

    private readonly EventSubscriptions events = new();

    protected abstract int RankNeeded { get; }

    private bool IsEarned => DataStatic.player.GetCurrentOfficialRankData().Level >= RankNeeded;

    public void OnSceneLoaded(object[] args)
    {
        if (IsEarned)
        {
            Appear();
        }
        else
        {
            events.Add(Events.OnOfficialLevelUp, OnPositionLvChange);
        }
    }

    public void OnPositionLvChange(object[] args)
    {
        if (IsEarned)
        {
            events.Clear();
            SupportBehavior.AddUpdateAction(OnUpdateOpenEff);
        }
    }

    /// <summary>Waits for the rank ladder to close, so that the player sees it.</summary>
    public void OnUpdateOpenEff()
    {
        if (Mgr.uiMgr.Get<OfficialLevelPanel>() is not null)
        {
            return;
        }

        SupportBehavior.RemoveUpdateAction(OnUpdateOpenEff);
        Appear();
        Owner.LocalScale = Vector3.Zero;
        CityCom.inst.CameraFocusOn(Owner);
        Owner.ScaleTo(1, GrowTime).Then(CityCom.inst.CameraFocusToHigh);
    }

    /// <summary>A share of the hourly building income, and at least one coin.</summary>
    internal static int ShareOfIncome(float share) =>
        Math.Max(1, (int)(DataStatic.player.GetCurrentCityBuildingReward(true) * share));

    protected virtual void Appear() => Owner.SetActive(true);

    protected override void WhenStarted()
    {
        Owner.SetActive(false);
        events.Add(Events.OnSceneLoaded, OnSceneLoaded);

        // A scene that was slow to load is bound before its first frame.
        if (CityCom.inst.isInited)
        {
            OnSceneLoaded([]);
        }
    }

    protected override void WhenDestroyed()
    {
        events.Clear();
        SupportBehavior.RemoveUpdateAction(OnUpdateOpenEff);
    }
}
