namespace CFramework;

/// <summary>Shows a value as the fill of its object's image.</summary>
public sealed class VuixProgressFillBarCom : Component
{
    public void SetProgress(float v) => Owner.Need<Image>().Fill = Math.Clamp(v, 0, 1);
}
