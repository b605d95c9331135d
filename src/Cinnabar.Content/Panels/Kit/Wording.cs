namespace Cinnabar.Content.Panels;

/// <summary>
/// What a label says at first: a plain string as it stands, or the translation of a key (see <see cref="Ui.Key"/>).
/// </summary>
public readonly record struct Wording(string Value, bool IsKey)
{
    public static implicit operator Wording(string text) => new(text, false);
}
