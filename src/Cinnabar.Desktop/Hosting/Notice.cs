using Cinnabar.Content.Panels;
using Cinnabar.Engine.Input;

namespace Cinnabar.Desktop.Hosting;

/// <summary>
/// A message from the host, over everything in the window until it is clicked away. The system's own message box would stop
/// the loop, and with it saving and quitting. Enter and Esc answer it as its button would, as they answer the system's box.
/// </summary>
public static class Notice
{
    private const int Order = 30_000;

    private static readonly Vector2 SheetSize = new(900, 700);

    // Notices shown and not yet answered, the newest last: a key answers only the newest, the one on top.
    private static readonly List<SceneObject> Open = [];

    // Dressed as the game's own popups, under their roof and title, for it speaks for the game; its one answer is the button,
    // so it has no cross.
    /// <param name="dismissed">Called once the player has clicked it away.</param>
    public static void Show(string title, string message, string ok, Action? dismissed = null)
    {
        // The box that the notice answers for, such as the settings when a page could not be opened, stood behind it with
        // its roof above the notice's, two boxes stacked: it steps aside until the notice is clicked away.
        var behind = BoxesInSight();
        behind.ForEach(box => box.SetActive(false));
        var notice = new SceneObject("Notice") { KeptAcrossScenes = true, Layer = Layer.UI }.Sized(Screen.Width, Screen.Height)
            .Holding(
                Ui.Veil("Shade"),
                Ui.Popup("Root", title, SheetSize.X, SheetSize.Y,
                        Ui.Text("MessageTxt", message, Look.Body.Sized(40), SheetSize.X - 160, 330)
                            .Moved(0, 40),
                        Ui.TextButton("OkBtn", Tone.Jade, ok, 340, 120).Pin(Align.Bottom, 0, Ui.FrameMargin))
                    .Moved(0, 60)
                    .Without("CloseBtn"));
        notice.Add(new CanvasLayer { Order = Order });
        var button = notice.At<Button>("Root/OkBtn");
        var input = InputSystem.Current;
        Action key = null!;
        void Answer()
        {
            Open.Remove(notice);
            input.BackAsked -= key;
            input.EnterAsked -= key;
            notice.Destroy();
            behind.Where(box => box.IsAlive()).ToList().ForEach(box => box.SetActive(true));
            dismissed?.Invoke();
        }

        key = () =>
        {
            if (Open.Count > 0 && Open[^1] == notice)
            {
                Answer();
            }
        };
        button.Clicked += Answer;
        input.BackAsked += key;
        input.EnterAsked += key;
        Open.Add(notice);
        notice.Spawn();
    }

    /// <summary>The popups and sheets in sight, a notice's among them: each stands under a roof or a beam.</summary>
    private static List<SceneObject> BoxesInSight() => World.CurrentOrNull is not { } world ? [] :
        [.. world.Roots.SelectMany(root => root.Subtree())
            .Where(node => node.IsActive && node.Child("Decor") is { } decor
                && (decor.Child("Roof") ?? decor.Child("Beam")) is not null)];
}
