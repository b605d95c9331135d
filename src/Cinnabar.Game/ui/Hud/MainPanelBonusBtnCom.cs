namespace Cinnabar.Game.UI;

/// <summary>
/// An offer's button, shown inside a window of clock hours. It runs from the frame pump, since it must also run while hidden.
/// </summary>
public sealed class MainPanelBonusBtnCom : Component
{
    public const int HorseSupplies = 2;
    public const int Bribery = 3;
    public const int Cleaning = 4;

    private const float CheckGap = 0.5f;
    private const float RestAfterTap = 90;

    /// <summary>The window is [startHour, endHour), and may wrap past midnight.</summary>
    public int startHour;

    public int endHour;

    /// <summary>Which offer this is; one that is not among the constants above has no condition.</summary>
    public int BonusIndex;

    /// <summary>The player has tapped the button since its window last closed it.</summary>
    public bool isClick;

    /// <summary>The offer behind the button is given without a video, so its badge must not promise one.</summary>
    public Func<bool> isFree = () => false;

    private Action? openCall;
    private Action? closeCall;
    private float lastStepSecCheckTime;

    private bool IsWindowOpen => IsInTime(ClockCom.inst.GetMainTimeHour());

    public void SetAction(Action? open, Action? close) => (openCall, closeCall) = (open, close);

    public void SetClean(int index) => BonusIndex = index;

    public void Init()
    {
        lastStepSecCheckTime = Time.Now;
        ShowTime();
        SupportBehavior.AddUpdateAction(OnUpdate);
    }

    public bool IsInTime(int hour) =>
        endHour < startHour ? hour >= startHour || hour < endHour : hour >= startHour && hour < endHour;

    /// <summary>
    /// Whether the tutorial that teaches the offer is over; true for an offer that none teaches. While it is not, the offer
    /// is given without a video, and the HUD asks here too.
    /// </summary>
    public static bool IsTaught(int bonusIndex) => bonusIndex switch
    {
        Cleaning => DataStatic.tutorial.HasFinishCleanRoomTutorial(),
        Bribery => DataStatic.tutorial.HasFinishBriberyTutorial(),
        HorseSupplies => DataStatic.tutorial.HasFinishHorseTutorial(),
        _ => true,
    };

    /// <summary>The supplies come by themselves only once taught; the cleaners also wait for a speed-up to end.</summary>
    public bool CheckCondition() => CheckCloseCondition() && BonusIndex switch
    {
        Cleaning => !DataStatic.player.IsCurrentCitySpeedupBonusActive(),
        HorseSupplies => IsTaught(HorseSupplies),
        _ => true,
    };

    /// <summary>A button that its tutorial has put up stays until the tutorial is over.</summary>
    public bool CheckCloseCondition() => BonusIndex is not (Cleaning or Bribery) || IsTaught(BonusIndex);

    public void OnClick()
    {
        isClick = true;
        Owner.SetActive(false);
        lastStepSecCheckTime = Time.Now;
    }

    /// <summary>Cuts short the rest that follows a tap.</summary>
    public void AddShowTime() => lastStepSecCheckTime = Time.Now - RestAfterTap;

    public void ShowTime()
    {
        if (!Owner.ActiveSelf && IsWindowOpen && CheckCondition() && TutorialMgr.ForceTutorialFinish())
        {
            ShowVideoBadge();
            Owner.SetActive(true);
            openCall?.Invoke();
        }
    }

    /// <summary>A free use can run out, or a tutorial end, while the button is up.</summary>
    public void ShowVideoBadge() => Owner.At("Video").SetActive(!isFree());

    public void CloseTime()
    {
        if (Owner.ActiveSelf && !IsWindowOpen && CheckCloseCondition())
        {
            isClick = false;
            Owner.SetActive(false);
            closeCall?.Invoke();
        }
    }

    protected override void WhenDestroyed() => SupportBehavior.RemoveUpdateAction(OnUpdate);

    private void OnUpdate()
    {
        if (Cadence.IsDue(ref lastStepSecCheckTime, isClick && !Owner.ActiveSelf ? RestAfterTap : CheckGap))
        {
            CloseTime();
            ShowTime();
            ShowVideoBadge();
        }
    }
}
