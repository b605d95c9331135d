/*
 * Builds a burst's template name from its size, so Small gives "SmallCoinEff", and leaves pooling
 * and placing to CreateEffect; renaming an enum member therefore changes which template is looked
 * up.
 */
namespace CFramework;

public enum eCoinEffType
{
    Small,
    Normal,
    Big,
}

public enum eGemEffType
{
    Small,
    Normal,
    Big,
}

public static class Effects
{
    public const string SMOKE_EFF = "smokeeff";
}

/// <summary>Adds the bursts of coins and gems to the effects.</summary>
public sealed class GameEffectManager(IAssetManager assetMgr) : EffectManager(assetMgr)
{
    /// <summary>
    /// Counts only with autoDestroy; otherwise CreateEffect sets a duration of 0.
    /// </summary>
    private const float BurstSeconds = 2;

    public SceneObject CreateCoinEffect(eCoinEffType size, Vector3 pos, bool autoDestroy) =>
        CreateEffect($"{size}CoinEff", pos, autoDestroy, BurstSeconds);

    public SceneObject CreateGemEffect(eGemEffType size, Vector3 pos, bool autoDestroy) =>
        CreateEffect($"{size}GemEff", pos, autoDestroy, BurstSeconds);
}
