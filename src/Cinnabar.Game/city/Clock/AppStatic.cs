namespace Cinnabar.Game.City;

/// <summary>A handful of settings that hold for the whole run.</summary>
public static class AppStatic
{
    public static bool isCheat;
    public static float BasicSpeed = 1;
    public static float SpeedMultiplying = 1;
    public static bool LoadSaveProgress = true;
    public static float GameTimeScale = 1;
    public static float currentOnHourSec = ClockCom.HourLength;

    /// <summary>The game time until which the add-money offer is cooling down.</summary>
    public static float addMoneyTimer;

    public static float addMoneyCd = 15;
}
