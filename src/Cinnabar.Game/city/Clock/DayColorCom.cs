namespace Cinnabar.Game.City;

/// <summary>Tints the city by the time of day, and lights its torches and lanterns as the sky darkens.</summary>
public sealed class DayColorCom() : SkyTintCom<DayColorCom>(Lighting.Sky)
{
    /// <summary>The night sky stays readable, so the lamps are fully lit well before black.</summary>
    private const float FullyLitDarkness = 0.5f;

    public Material? torchMat;
    public Material? lanternMat;

    public override void RefreshEffect()
    {
        RefreshShader();
        RefreshTorchLight();
    }

    public void RefreshTorchLight()
    {
        var darkness = 1 - ((currentColor.R + currentColor.G + currentColor.B) / 3);
        lanternMat?.Tint = new Color(darkness, darkness, darkness, 0.3f);
        torchMat?.Tint = new Color(darkness, darkness, darkness, 0.4f);
        Lighting.Current.Lamps = Math.Clamp(darkness / FullyLitDarkness, 0, 1);
    }
}
