namespace Cinnabar.Engine.Canvas;

/// <summary>A component that sets rectangles, and so runs again when it is enabled or one of its settings changes.</summary>
public abstract class LayoutDriver : Component
{
    protected internal override void WhenEnabled() => Layout.Invalidate(Owner);

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Layout.Invalidate(Owner);
    }
}
