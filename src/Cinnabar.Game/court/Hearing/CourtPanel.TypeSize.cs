namespace Cinnabar.Game.Court;

// The buttons' words keep one size from case to case: fitted case by case, a short question was set large and a long one
// small, and the type jumped between two hearings for no reason that the player could see.
public sealed partial class CourtPanel
{
    /// <summary>The share of the case book's labels that fit whole at the size that all are set in.</summary>
    private const float BookShare = 0.9f;

    private static (string Language, float Size)? bookSize;

    /// <summary>
    /// The size at which nine in ten of the case book's labels fit: a few long ones would drag all the others down, and
    /// shrink with those beside them instead. Fitted once for each language, on the label of the first question, for all
    /// seven buttons' labels have the same room.
    /// </summary>
    private float BookSize()
    {
        var language = Mgr.localizationMgr.Language;
        if (bookSize is not { } known || known.Language != language)
        {
            var probe = m_panel.Questions[0];
            var (text, size) = (probe.Txt.Text, probe.Txt.FontSize);
            var fitted = DicStatic.GetAllEvts().SelectMany(Labels).Select(label => SizeOf(probe, label)).Order().ToList();
            bookSize = known = (language, fitted.Count == 0 ? probe.FullSize : fitted[(int)(fitted.Count * (1 - BookShare))]);
            (probe.Txt.Text, probe.Txt.FontSize) = (text, size);
        }

        return known.Size;
    }

    private static float SizeOf(HearingOption probe, string label)
    {
        (probe.Txt.Text, probe.Txt.FontSize) = (label, probe.FullSize);
        return probe.Txt.Block.FontSize;
    }

    /// <summary>What each button of a case reads, its prefix included, as <see cref="Wire"/> and the choice write them.</summary>
    private static IEnumerable<string> Labels(EvtData row)
    {
        var choice = new CourtCommand(row.DResult1);
        if (choice.HasButton)
        {
            yield return choice.Field(3) + choice.Field(1);
        }

        foreach (var text in (string[])[row.AResult1, row.BResult1, row.CResult1, row.AResult2, row.BResult2, row.CResult2])
        {
            var command = new CourtCommand(text);
            if (command.HasButton && command.Label != "")
            {
                yield return (LookOf(command)?.Prefix ?? "") + command.Label;
            }
        }
    }
}
