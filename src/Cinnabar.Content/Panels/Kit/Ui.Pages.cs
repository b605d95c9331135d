using Cinnabar.Content.Figures;

namespace Cinnabar.Content.Panels;

public static partial class Ui
{
    /// <summary>The room that a <see cref="Page"/> has beneath its title.</summary>
    public const float PageWidth = 960, PageHeight = 1580;

    /// <summary>A whole screen: a sheet, "Root", that reaches up to the top bar's treasury.</summary>
    public static SceneObject Page(string name, Wording title, params IEnumerable<SceneObject> children) =>
        Group(name, Veil("Shade"), Sheet("Root", title, PageHeight + FrameHeader, children));

    /// <summary>A full-length picture of one of the game's figures, caught in a clip.</summary>
    internal static SceneObject Likeness(string name, PersonLook look, string clip, int size) =>
        Picture(name, Portraits.Of(look, clip, 0.25f, size, turn: 0.16f), size, size);

    /// <summary>
    /// A <see cref="Popup"/>, "Root", for binders that look for a "bg" and for the title on a plaque called "upbg".
    /// </summary>
    public static SceneObject Notice(Wording title, float width, float height, params IEnumerable<SceneObject> children)
    {
        var popup = Popup("Root", title, width, height, children);
        Adopt(popup, popup.At("Decor/Hills"), "bg").SiblingIndex = 0;
        var plaque = Adopt(popup, popup.At("Decor/Plaque"), "upbg");
        plaque.SiblingIndex = popup.At("TitleTxt").SiblingIndex;
        Adopt(plaque, popup.At("TitleTxt"), "TitleTxt").Pin(Align.Center, 0, 3);
        return popup;

        static SceneObject Adopt(SceneObject parent, SceneObject child, string name)
        {
            child.Name = name;
            child.SetParent(parent, keepWorldPose: false);
            return child;
        }
    }
}
