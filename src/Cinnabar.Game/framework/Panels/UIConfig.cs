using static CFramework.eUIEffect;

namespace CFramework;

/// <summary>How a panel comes and goes.</summary>
public sealed record UIConfigData(eUIEffect[] m_inEffects, eUIEffect[] m_outEffects, bool m_mask = false);

/// <summary>The panels that open and close with an effect, by class name. All others appear and vanish at once.</summary>
public static class UIConfig
{
    private static readonly UIConfigData Grows = new([TweenScaleIn], [TweenScaleOut]);
    private static readonly UIConfigData FromTop = new([TweenVerticalIn], [TweenVecticalOut]);

    private static readonly Dictionary<string, UIConfigData> m_uiConfigDict = new()
    {
        ["ActivityTimePanel"] = Grows,
        ["AgeAppropriateTipPanel"] = Grows,
        ["SettingPanel"] = Grows,
        ["OfficialRewardPanel"] = Grows,
        ["BonusPanel"] = FromTop,
        ["OfflineEarningPanel"] = FromTop,
        ["QuestPanel"] = FromTop,
        ["DoubleRevenuePanel"] = new([TweenHorizontalIn], [TweenHorizontalOut]),
        ["UpgradePanel"] = new([TweenVerticalBottomIn], [TweenVerticalBottomOut]),
    };

    public static UIConfigData? GetUIConfig<T>() => m_uiConfigDict.GetValueOrDefault(typeof(T).Name);
}
