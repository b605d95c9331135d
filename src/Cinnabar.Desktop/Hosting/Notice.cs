using Cinnabar.Engine.Input;
using Cinnabar.Engine.Text;

namespace Cinnabar.Desktop.Hosting;

/// <summary>
/// A message from the host, over everything in the window until it is clicked away. The system's own message box would stop
/// the loop, and with it saving and quitting. Enter and Esc answer it as its button would, as they answer the system's box.
/// </summary>
internal static class Notice
{
    private const int Order = 30_000;

    private static readonly Vector2 SheetSize = new(940, 620);

    // Notices shown and not yet answered, the newest last: a key answers only the newest, the one on top.
    private static readonly List<SceneObject> Open = [];

    /// <param name="dismissed">Called once the player has clicked it away.</param>
    public static void Show(string message, string ok, Action? dismissed = null)
    {
        var notice = new SceneObject("Notice") { KeptAcrossScenes = true, Layer = Layer.UI };
        notice.Add(new CanvasLayer { Order = Order });
        Put(notice, Screen.Size, 0, new Image { Color = Color.Black.WithAlpha(0.6f) });
        Put(notice, SheetSize + new Vector2(28), 0, new Image { Color = Color.Hex(0x5A3820), CornerRadius = 44 });
        Put(notice, SheetSize, 0, new Image { Color = Color.Hex(0xFBF3DF), CornerRadius = 32 });
        var text = new Label { Text = message, FontSize = 40, MinFontSize = 28, Color = Color.Hex(0x3A2416) };
        Put(notice, SheetSize - new Vector2(100, 230), 70, text);
        var button = Put(notice, new(320, 104), -210, new Image { Color = Color.Hex(0xC8402F), CornerRadius = 28 });
        Put(button, new(320, 104), 0, new Label { Text = ok, FontSize = 46, Font = FontRole.Bold });
        var input = InputSystem.Current;
        Action key = null!;
        void Answer()
        {
            Open.Remove(notice);
            input.BackAsked -= key;
            input.EnterAsked -= key;
            notice.Destroy();
            dismissed?.Invoke();
        }

        key = () =>
        {
            if (Open.Count > 0 && Open[^1] == notice)
            {
                Answer();
            }
        };
        button.Add<Button>().Clicked += Answer;
        input.BackAsked += key;
        input.EnterAsked += key;
        Open.Add(notice);
        notice.Spawn();
    }

    private static SceneObject Put(SceneObject parent, Vector2 size, float height, Widget widget)
    {
        var node = parent.AddChild(widget.GetType().Name);
        node.Add(widget);
        node.Area.Size = size;
        node.Area.Offset = new Vector2(0, height);
        return node;
    }
}
