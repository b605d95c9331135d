namespace Cinnabar.Game.UI;

// The notes that the room's sums and the item's figures open. A note hangs from its figure, as the sheet places it, and slides
// sideways only as far as it must to stay inside the sheet and off every button; its tail stays on the figure. One note at a
// time: opening one puts away any other.
public sealed partial class UpgradePanel
{
    private const float NoteMargin = 12;

    /// <summary>The width of a note's rounded corner, which the tail keeps clear of.</summary>
    private const float NoteCorner = 36;

    /// <summary>How far inside its figure the tail's point stays: near its edge, so that the last figure's note can still hang
    /// clear of the price.</summary>
    private const float TailHalf = 8;

    private readonly Dictionary<SceneObject, float> noteHome = [];

    private IEnumerable<SceneObject> Notes => m_panel.Owner.At("Root").GetAllBelow<TopPanelShowInfoCom>(includeInactive: true)
        .Select(note => note.Owner);

    private void OpenNote(SceneObject note)
    {
        foreach (var other in Notes.Where(other => other != note))
        {
            other.SetActive(false);
        }

        var area = note.Need<Area>();
        var home = noteHome.TryGetValue(note, out var x) ? x : noteHome[note] = area.Offset.X;
        area.Offset = area.Offset with { X = home };
        note.SetActive(true);
        Layout.Rebuild(note);
        PlaceNote(note, note.Parent!);
    }

    private void PlaceNote(SceneObject note, SceneObject figure)
    {
        var sheet = m_panel.Owner.At("Root").Area.ScreenRect;
        var body = note.Area.ScreenRect;
        var held = figure.Area.ScreenRect;
        var scale = body.Width / Math.Max(1, note.Need<Area>().Width);
        var blockers = m_panel.Owner.At("Root").GetAllBelow<Button>()
            .Where(button => button.Owner.IsActive && button.Owner != figure)
            .Select(button => Seen(button.Owner))
            .Where(rect => !rect.IsEmpty && rect.Max.Y > body.Min.Y && rect.Min.Y < body.Max.Y)
            .ToList();

        IEnumerable<float> shifts =
        [
            0, sheet.Min.X + NoteMargin - body.Min.X, sheet.Max.X - NoteMargin - body.Max.X,
            .. blockers.SelectMany(rect => new[] { rect.Min.X - NoteMargin - body.Max.X, rect.Max.X + NoteMargin - body.Min.X }),
        ];
        var (left, right) = (sheet.Min.X + NoteMargin - body.Min.X, sheet.Max.X - NoteMargin - body.Max.X);
        var shift = shifts.Where(Fits).OrderBy(Math.Abs).Cast<float?>().FirstOrDefault()
            ?? (right < 0 ? right : Math.Max(0, left));

        var area = note.Need<Area>();
        area.Offset += new Vector2(shift / scale, 0);
        var placed = note.Area.ScreenRect;
        if (note.Child("Tail") is { } tail)
        {
            var tip = Math.Clamp(held.Center.X, placed.Min.X + NoteCorner, placed.Max.X - NoteCorner);
            tip = Math.Clamp(tip, held.Min.X + TailHalf, held.Max.X - TailHalf);
            tail.Area.Offset = tail.Area.Offset with { X = (tip - placed.Center.X) / scale };
        }

        bool Fits(float dx)
        {
            var moved = new Rect(body.Min + new Vector2(dx, 0), body.Max + new Vector2(dx, 0));
            var inside = moved.Min.X >= sheet.Min.X + NoteMargin - 0.5f && moved.Max.X <= sheet.Max.X - NoteMargin + 0.5f;
            var tailRoom = Math.Min(moved.Max.X - NoteCorner, held.Max.X - TailHalf)
                - Math.Max(moved.Min.X + NoteCorner, held.Min.X + TailHalf);
            return inside && tailRoom >= 0 && !blockers.Any(rect => rect.Overlaps(moved));
        }
    }

    /// <summary>Where a widget can be seen: a tile of the list only inside the list's window.</summary>
    public static Rect Seen(SceneObject button)
    {
        var rect = button.Area.ScreenRect;
        for (var node = button.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<ScrollView>() is not null)
            {
                rect = rect.Intersect(node.Area.ScreenRect);
            }
        }

        return rect;
    }
}
