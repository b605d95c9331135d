namespace Cinnabar.Content.Panels;

/// <summary>
/// The colour of a button or a bar. Jade buys, gold offers a video, grey cannot be had, cinnabar is the accent.
/// </summary>
public enum Tone
{
    Jade,
    Gold,
    Grey,
    Cinnabar,
    Timber,
    Slate,
}
