using System.Globalization;

namespace Cinnabar.Engine.Canvas;

/// <summary>One line of typed text. A click gives it the keyboard.</summary>
public sealed class TextField : Control, IPressReceiver, ISelectReceiver
{
    private const string Caret = "|";

    private bool isEditing;

    public event Action<string>? Changed;

    /// <summary>Raised when editing ends, by the enter key or by a click elsewhere.</summary>
    public event Action<string>? Submitted;

    public Label? Display { get; set; }

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public SceneObject? Placeholder { get; set; }

    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Show();
                Changed?.Invoke(value);
            }
        }
    } = "";

    public void WhenSelected()
    {
        isEditing = IsUsable;
        Show();
    }

    public void WhenDeselected()
    {
        isEditing = false;
        Show();
        Submitted?.Invoke(Text);
    }

    internal void Append(string typed)
    {
        if (isEditing && Text.Length + typed.Length <= MaxLength)
        {
            Text += typed;
        }
    }

    internal void EraseLast()
    {
        if (isEditing && Text.Length > 0)
        {
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        }
    }

    protected internal override void WhenEnabled() => Show();

    private void Show()
    {
        Display?.Text = isEditing ? Text + Caret : Text;
        Placeholder?.SetActive(!isEditing && Text.Length == 0);
    }
}
