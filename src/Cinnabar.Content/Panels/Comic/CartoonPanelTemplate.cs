using Cinnabar.Engine.Tweening;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>Four pages that tell how the player came to the county. The panel's timing fixes which frames are speech.</summary>
internal static class CartoonPanelTemplate
{
    private const float Upper = 470;
    private const float Lower = -370;
    private const float PictureWidth = 980;
    private const float PictureHeight = 790;
    private const float SpeechZoom = 1.15f;

    // A page of two pictures shows the first alone in the middle of the screen, not above an empty half.
    private const float AloneDrop = 40 - Upper;

    [Asset("UI/cartoonpanel")]
    private static SceneObject Build() => Group("CartoonPanel",
        Patch("Bg", Color.Hex(0x4A2A1C), 0, 0).Fill().Catching(),
        Group("Root",
            Page(visible: true,
                Scene("Study", "night", ComicScenes.Study, Upper), Speech("Study", 40, Upper + 150),
                Scene("Decree", "day", ComicScenes.Decree, Lower).With<PageLift>(), Speech("Decree", -170, Lower + 130))
                .Moved(0, AloneDrop),
            Page(visible: false,
                Scene("Road", "day", ComicScenes.Road, Upper),
                Speech("Road", 60, Upper + 275, 520), Speech("Feast", 240, Upper + 165, lean: 50),
                Scene("Street", "dusk", ComicScenes.Street, Lower).With<PageLift>(), Speech("Street", 150, Lower + 165))
                .Moved(0, AloneDrop),
            Page(visible: false,
                Scene("Court", "dusk", ComicScenes.ShutCourt, Upper),
                Scene("Clerk", "night", ComicScenes.Clerk, Lower).With<PageLift>(), Speech("Clerk", 170, Lower + 140))
                .Moved(0, AloneDrop),
            Page(visible: false,
                Picture("Dawn", "Loading/county", Screen.Width, Screen.Height).Entering(TweenKind.Fade, Vector3.Zero),
                Magistrate(),
                Speech("Order", 120, 70),
                Caption("End", 900, 200).Moved(0, 640).Entering(TweenKind.Scale, Vector3.Zero))),
        // A double click turns one frame, not the one after it as well, unread.
        Patch("NextBtn", Color.Clear, 0, 0).Fill().Pressable().Spending(),
        TextButton("SkipBtn", Tone.Cinnabar, Key("Cartoon_Next"), 300).Pin(Align.BottomRight, 50, 36).Spending())
        .With<CartoonPanelCom>();

    private static SceneObject Page(bool visible, params SceneObject[] frames) =>
        Group("Page", frames).With(new GroupAlpha { Alpha = visible ? 1 : 0 });

    /// <summary>The upper picture slides in from the left, the lower from the right.</summary>
    private static SceneObject Scene(string name, string sky, Func<SceneObject> diorama, float y) =>
        Patch(name, Color.Hex(0xFBF3DF), PictureWidth + 24, PictureHeight + 24, 30).Moved(0, y).Holding(
            Picture("Sky", "Comic/" + sky, PictureWidth, PictureHeight).Clipping(22).Holding(
                Picture("Diorama", new ModelSprite(diorama, 960, 680) { View = ComicScenes.View, Outline = 4 }, 960, 680)
                    .Moved(0, 35)),
            Caption(name, 900, 130).Pin(Align.Bottom, 0, 18))
        .Entering(TweenKind.Move, new Vector3(y > 0 ? -Screen.Width : Screen.Width, 0, 0));

    private static SceneObject Caption(string name, float width, float height) => Surface("Caption", "card", width, height,
        Text("Text", Key($"Cartoon_{name}"), Look.Heading.Sized(height > 150 ? 58 : 40), width - 70, height - 24));

    // A bubble grows upwards from its tail. The road's stands high, over the feast's: it may run wide, but on one line only,
    // or it rises out of its picture. A bubble that leans stands that far to the right of its tail, which stays on the
    // speaker: the feast's leans clear of the road's tail, which would otherwise end on it in the longer languages.
    private static SceneObject Speech(string name, float x, float y, float maxWidth = 380, float lean = 0)
    {
        var bubble = Bubble("Bubble", Key($"Cartoon_{name}Speech"), maxWidth).Zoomed(SpeechZoom).Moved(lean, 0);
        var tail = bubble.Children.First(part => part.Name == "Tail");
        tail.Moved(tail.Area.Offset.X - (lean / SpeechZoom), tail.Area.Offset.Y);
        return Point(name + "Speech").Moved(x, y).Holding(bubble).Entering(TweenKind.Scale, Vector3.Zero);
    }

    private static SceneObject Magistrate()
    {
        var figure = Picture("Figure",
            new ModelSprite(ComicScenes.Magistrate, 760, 760) { View = ComicScenes.View, Outline = 7 }, 760, 760);
        var hop = new Clip(CartoonPanel.EntranceClip, 0.9f,
            (phase, pose) => pose[0].Offset = Vector3.UnitY * (MathF.Abs(MathF.Sin(phase * MathF.Tau)) * 120 * (1 - phase)))
        { Loops = false };
        return Point("Magistrate").Moved(-40, -340).Holding(figure)
            .With(new ClipPlayer { Parts = [figure], Clips = new ClipSet(hop) })
            .Entering(TweenKind.Move, new Vector3(0, -Screen.Width, 0));
    }

    private static SceneObject Entering(this SceneObject frame, TweenKind kind, Vector3 from) =>
        frame.Hidden().With(new TweenPlayer
        {
            Kind = kind,
            Amount = from,
            Arrives = true,
            Seconds = 0.3f,
            Ease = kind == TweenKind.Scale ? Ease.OutBack : Ease.OutQuad,
        });
}
