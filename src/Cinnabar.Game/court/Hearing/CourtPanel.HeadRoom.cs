namespace Cinnabar.Game.Court;

// The lines stand just over the court, where the clerk sits at his desk and the magistrate on the bench: a line laid on
// a head hides who is being spoken of. Before each line the column rises, if it must, until its foot clears every head.
// The older lines rise with it, and one that would reach the curtain goes: tucked half under its tassels, it reads as
// a fault rather than as what was said a moment ago.
public sealed partial class CourtPanel
{
    /// <summary>The gap between the foot of the newest line and the tallest head.</summary>
    private const float HeadRoom = 12;

    /// <summary>Where the template puts the foot of the lines, which they never go below.</summary>
    private float? linesFoot;

    /// <summary>The people of the hearing that are drawn under its lines: the magistrate, the clerk and the parties.</summary>
    public IEnumerable<BasePeopleCom> FiguresOfTheCourt()
    {
        var court = CityCom.inst.court;
        BasePeopleCom?[] figures = [court.master, court.recorder, A, B];
        return figures.Where(figure => figure.IsAlive() && figure.Owner.IsActive).Cast<BasePeopleCom>();
    }

    /// <summary>Where a figure is drawn on the screen as it stands posed now; empty when nothing of it is shown.</summary>
    public static Rect DrawnRect(BasePeopleCom figure, Camera camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var node in figure.Owner.Subtree().Where(node => node.IsActive))
        {
            if (node.Get<MeshRenderer>() is not { Mesh: { } mesh } renderer)
            {
                continue;
            }

            var (joints, world) = (renderer.Joints, node.WorldMatrix);
            foreach (var vertex in mesh.Vertices)
            {
                var posed = joints is null || vertex.Joint >= joints.Length
                    ? vertex.Position
                    : Vector3.Transform(vertex.Position, joints[vertex.Joint]);
                var seen = camera.WorldToScreen(Vector3.Transform(posed, world)).XY();
                (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }
        }

        return min.X > max.X ? default : new Rect(min, max);
    }

    /// <summary>The least room between the top of a line and the foot of the curtain's tassels.</summary>
    private const float CurtainRoom = 8;

    private void KeepLinesOverHeads()
    {
        var column = m_panel.DialogContainerLygp.Owner;
        linesFoot ??= column.Position.Y;
        var drawn = Camera.Main is { } camera ? FiguresOfTheCourt().Select(figure => DrawnRect(figure, camera)) : [];
        var heads = drawn.Where(rect => !rect.IsEmpty).Select(rect => rect.Max.Y);
        column.Position = column.Position with { Y = heads.Append(linesFoot.Value - HeadRoom).Max() + HeadRoom };
    }

    private void KeepLinesUnderCurtain(SceneObject newest)
    {
        var column = m_panel.DialogContainerLygp.Owner;
        Layout.Rebuild(column);
        var fringe = (Screen.Height / 2) - m_panel.Curtain.Area.Height - CurtainRoom;
        foreach (var line in column.Children.Where(line => line != newest && line.ActiveSelf))
        {
            if (line.Get<CourtPanelDialogCom>() is not null && line.Area.ScreenRect.Max.Y > fringe)
            {
                line.Destroy();
            }
        }
    }
}
