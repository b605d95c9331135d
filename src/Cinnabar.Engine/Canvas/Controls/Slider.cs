namespace Cinnabar.Engine.Canvas;

/// <summary>A value from 0 to 1 along the owner's width. When it is not interactable it is a progress bar.</summary>
public sealed class Slider : Control, IPressReceiver, IDragReceiver
{
    public event Action<float>? Changed;

    /// <summary>An image whose fill shows the value.</summary>
    public Image? FillImage { get; set; }

    /// <summary>A rectangle whose anchors travel across its parent with the value.</summary>
    public Area? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            float clamped = Math.Clamp(value, 0, 1);
            if (field != clamped)
            {
                field = clamped;
                Show();
                Changed?.Invoke(clamped);
            }
        }
    }

    public void WhenPressed(PointerEvent pointer) => WhenDragged(pointer);

    public void WhenDragged(PointerEvent pointer)
    {
        if (IsUsable)
        {
            var area = this.Area;
            Value = (area.FromScreen(pointer.Position).X - area.LocalRect.Min.X) / area.Width;
        }
    }

    protected internal override void WhenEnabled() => Show();

    private void Show()
    {
        FillImage?.Fill = Value;
        Handle?.AnchorTo(new Vector2(Value, 0.5f));
    }
}
