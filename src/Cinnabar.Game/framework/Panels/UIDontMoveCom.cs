namespace CFramework;

/// <summary>Keeps its object where it started, however its parents move.</summary>
public sealed class UIDontMoveCom : Component
{
    private Vector3 pos;

    protected override void WhenStarted() => pos = Owner.Position;

    protected override void LateTick() => Owner.Position = pos;
}
