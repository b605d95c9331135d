using System.Text.Json;

namespace Cinnabar.Desktop.Hosting;

/// <summary>
/// Where the player left the window and how large, in the display's units, kept in the data folder so that the next game opens
/// the window there.
/// </summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height)
{
    public const string FileName = "window.json";

    /// <summary>The least of its width and height that must lie on a display, for the player to take hold of it again.</summary>
    private const int LeastInSight = 64;

    public static WindowPlace? Read(string folder)
    {
        try
        {
            var place = JsonSerializer.Deserialize<WindowPlace>(File.ReadAllText(Path.Combine(folder, FileName)));
            return place.Width >= GlWindow.LeastWidth && place.Height >= GlWindow.LeastHeight ? place : null;
        }
        catch (Exception unread) when (unread is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Writes the place beside the save. Should that fail, the next window opens where the first one did.</summary>
    public void Write(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var fresh = path + ".new";
        try
        {
            File.WriteAllText(fresh, JsonSerializer.Serialize(this));
            File.Move(fresh, path, overwrite: true);
        }
        catch (Exception unwritten) when (unwritten is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Where the window stands could not be kept: {unwritten.Message}");
        }
    }

    /// <summary>
    /// Whether its title and a good part of it lie on one of the displays: a display that has gone, or become smaller, would
    /// otherwise leave the window where nobody can see it.
    /// </summary>
    public bool IsInSight(IEnumerable<(int X, int Y, int Width, int Height)> displays)
    {
        var place = this;
        return displays.Any(display => place.Fits(display));
    }

    private bool Fits((int X, int Y, int Width, int Height) display) =>
        Math.Min(X + Width, display.X + display.Width) - Math.Max(X, display.X) >= Math.Min(LeastInSight, Width)
        && Y >= display.Y && Y < display.Y + display.Height - LeastInSight
        && Width <= display.Width && Height <= display.Height;
}
