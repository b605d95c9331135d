namespace Cinnabar.Game.Court;

// The guards stand close beside the parties, and a long name reached onto one's head: "Bao le boucher" read as the guard's
// name. The tags go down together, keeping their row, until none lies on a head; below them there is only the floor.
public sealed partial class CourtPanel
{
    /// <summary>The share of a figure's height, from the top of its hat, that is its head.</summary>
    private const float HeadShare = 0.45f;

    /// <summary>The least room between a tag and a head above it.</summary>
    private const float TagHeadRoom = 8;

    /// <summary>Where the heads of everyone in the court are drawn on the screen now.</summary>
    public static IEnumerable<Rect> HeadsOfTheCourt(CourtPanel? hearing, Camera camera)
    {
        var court = CityCom.inst.court;
        var standing = court.soldiers.Cast<BasePeopleCom>().Concat(hearing?.FiguresOfTheCourt() ?? [])
            .Where(figure => figure.IsAlive() && figure.Owner.IsActive).Distinct();
        return standing.Select(figure => DrawnRect(figure, camera)).Where(drawn => !drawn.IsEmpty)
            .Select(drawn => new Rect(drawn.Min with { Y = drawn.Max.Y - (drawn.Height * HeadShare) }, drawn.Max));
    }

    private void KeepTagsOffHeads(IReadOnlyList<SceneObject> tags)
    {
        if (Camera.Main is not { } camera || tags.Count == 0)
        {
            return;
        }

        var heads = HeadsOfTheCourt(this, camera).ToList();

        // Lowered clear of one head, a tag may come onto one that stands lower: each pass looks again.
        for (var pass = 0; pass <= heads.Count; pass++)
        {
            var drop = tags.SelectMany(tag => heads.Select(head => (Tag: tag.Area.ScreenRect, Head: head)))
                .Where(pair => !pair.Tag.Intersect(pair.Head.Grow(TagHeadRoom)).IsEmpty)
                .Select(pair => pair.Tag.Max.Y - (pair.Head.Min.Y - TagHeadRoom)).DefaultIfEmpty(0).Max();
            if (drop <= 0)
            {
                return;
            }

            foreach (var tag in tags)
            {
                tag.Position -= new Vector3(0, drop, 0);
            }
        }
    }
}
