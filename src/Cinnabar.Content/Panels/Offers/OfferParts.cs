using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>What the popups that sell or offer one thing have in common.</summary>
internal static class OfferParts
{
    public const float Width = 900;
    public const float TextWidth = 740;
    public const float StageHeight = 440;

    /// <summary>A popup "Root" whose frame and title are "upbg", so that something can lie behind the paper.</summary>
    /// <param name="outside">The name of an unseen button that covers the rest of the screen.</param>
    public static SceneObject Framed(Wording title, float height, string? outside, params IEnumerable<SceneObject> children) =>
        Box("Root", Width, height,
        [
            .. outside is null ? [] : new[] { Box(outside, Screen.Width, Screen.Height * 1.2f).Pressable(sinks: false) },
            Popup("upbg", title, Width, height).Without("CloseBtn"),
            .. children,
            CloseButton().Pin(Align.TopRight, -14, -4),
        ]).Moved(0, -40);

    /// <summary>Puts a picture in the window at the top of a popup.</summary>
    public static SceneObject OnStage(this SceneObject picture) =>
        picture.Sized(TextWidth, StageHeight).Pin(Align.Top, 0, FrameHeader);

    /// <summary>A painted window, "day" or "night", for figures to stand in.</summary>
    public static SceneObject Stage(string name, string time) => Backing(name, $"Offers/stage_{time}").OnStage();

    /// <summary>A figure that stands on the stage's ground.</summary>
    public static SceneObject Actor(string picture, float x, float size = 380) =>
        Icon("Actor", $"Offers/{picture}", size).Pin(Align.Bottom, x, 22);

    /// <summary>What the offer brings, floating in rays of light.</summary>
    public static SceneObject Prize(string icon, float x, float y = 0) =>
        Box("Prize", 0, 0, Rays("Rays", 360), Icon("Icon", icon, 190).Bobbing(0, 12, 0.9f)).Moved(x, y);
}
