using System.Globalization;

namespace Cinnabar.Game.Data;

// The figures as the upgrade panel prints them. A text that would announce no change is empty.
public sealed partial class UpgradeModel
{
    private static string PerHour => $"<color=#672200>/{Mgr.localizationMgr.GetStr("Common_SingleHour")}</color>";

    /// <summary>The item's level as the player counts them, from 1, in the language's short form: "Lv.2", "St. 2".</summary>
    public string GetLevelTxt() => string.Format(
        CultureInfo.InvariantCulture, Mgr.localizationMgr.GetStr("UpgradePanel_Level"), level + 1);

    // The unit goes with the income and again with the next level's gain beside it: "92/h +41/h" reads as an income and its
    // rise, where "92+41/h" reads as a sum to be worked out and "92/h +41" leaves the rise without a unit.
    public string GetCurrentProfitTxt() => IsLocked ? "0" : StringUtils.GetAmountStr(Shown.InitProfit) + PerHour;

    public string GetNextPlusProfitTxt() =>
        Gain(IsLocked ? Next.InitProfit : Next.InitProfit - Shown.InitProfit, StringUtils.GetAmountStr) is var gain and not ""
            ? gain + "/" + Mgr.localizationMgr.GetStr("Common_SingleHour")
            : "";

    // Merit is paid once for each purchase, not earned by the hour: what the item has now is what its purchases so far have
    // brought, and the gain beside it what the next one brings, "14 +6" as income is "92/h +41/h". A gain alone ("+6") left
    // the merit it had already brought to be guessed at.
    public string GetCurrentUpgradeExperienceTxt() =>
        IsLocked ? "0" : StringUtils.GetWholeStr(upgradeDatas.Take(level + 1).Sum(row => row.UpgradeExperience));

    public string GetNextUpgradeExperienceTxt() => "+" + StringUtils.GetWholeStr(Next.UpgradeExperience);

    public string GetNextPlusUpgradeExperienceTxt() =>
        Gain(IsLocked ? Next.UpgradeExperience : Next.UpgradeExperience - Shown.UpgradeExperience, StringUtils.GetWholeStr);

    public string GetCurrentInfluenceValueTxt() => IsLocked ? "0" : StringUtils.GetDecimalStr(Shown.InfluenceValue);

    public string GetNextPlusInfluenceValueTxt() =>
        Gain(IsLocked ? Next.InfluenceValue : Next.InfluenceValue - Shown.InfluenceValue,
            gain => StringUtils.GetDecimalStr(gain, "0.#"));

    /// <summary>
    /// The seconds saved, with a true minus sign and the unit, as the length beside it has its own: "−1.5s", "−1,5 s". Only a
    /// cleaning tool saves any by being bought at all.
    /// </summary>
    public string GetNextPlusUseTimeTxt(bool isClean)
    {
        if (IsLocked)
        {
            return isClean ? Saved(Next.UseTime) : "";
        }

        return GetNextPlusUseTime() == 0 ? "" : Saved(GetNextPlusUseTime());

        static string Saved(float seconds) => "\u2212" + StringUtils.GetSecondsStr(seconds, "0.#");
    }

    private string Gain<T>(T gain, Func<T, string> format) where T : INumber<T> =>
        !IsLocked && T.IsZero(gain) ? "" : "+" + format(gain);
}
