namespace CFramework;

/// <summary>Keeps its object across scene changes.</summary>
public sealed class DontDestroyCom : Component
{
    protected override void WhenCreated() => Owner.KeptAcrossScenes = true;
}
