namespace Cinnabar.Game.UI;

/// <summary>
/// A control whose click, after it has warned of what the click would cost, does it on the next click: the answer to the
/// warning. Only a click of a new run of presses, begun once the warning could be read, is that answer. The rest of the quick
/// clicks that raised it, and a hand that goes on tapping there without a pause, were the same click's and have read nothing.
/// </summary>
public sealed class WarnedClick(float readSeconds)
{
    private float warnedAt = float.NegativeInfinity;

    /// <summary>Whether a warning was given and the click being made now cannot be the answer to it yet.</summary>
    public bool IsUnread => Pointer.RunBeganAt < warnedAt + readSeconds && Time.Real - warnedAt < Forgotten;

    /// <summary>Long after the warning any click is a new one, whatever run of presses it belongs to.</summary>
    private float Forgotten => readSeconds * 10;

    /// <summary>The warning has just been given.</summary>
    public void Warned() => warnedAt = Time.Real;
}
