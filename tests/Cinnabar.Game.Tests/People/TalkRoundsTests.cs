namespace Cinnabar.Game.Tests;

/// <summary>Barks come round: a line is not said again by its kind of speaker until the kind's other lines have been.</summary>
public sealed class TalkRoundsTests : CityTest
{
    [Fact]
    public void NoKindOfSpeakerRepeatsALineBeforeItsOthersHaveBeenSaid()
    {
        EnterAt(241);
        Furnish(Prison.prisonRooms[0]);
        for (var i = 0; i < 4; i++)
        {
            Jail();
        }

        var bubbles = Record(Events.OnTalkBubble);
        Session.Run(400);

        var kinds = KindsOfLines();
        var byKind = bubbles.Select(bubble => (string)bubble[0]).Where(kinds.ContainsKey)
            .GroupBy(line => kinds[line].Kind)
            .ToDictionary(kind => kind.Key, kind => kind.ToList());
        // A line that two kinds share is left out; the lines that tell their kind still come round in turn.
        var count = kinds.Values.Distinct().GroupBy(line => line.Kind).ToDictionary(kind => kind.Key, kind => kind.Count());

        Assert.Contains(byKind, kind => kind.Value.Count > count[kind.Key] + 1);
        foreach (var (kind, said) in byKind)
        {
            for (var i = 0; i + 1 < said.Count; i++)
            {
                var window = said.Skip(i).Take(count[kind]).Select(line => kinds[line].Number).ToList();
                Assert.True(window.Distinct().Count() == window.Count, $"{kind} said {string.Join(", ", window)}");
            }
        }
    }

    // Each text of every talk kind, by the kind and its number; a text two kinds share is left out, as it tells neither.
    private static Dictionary<string, (eTalkType Kind, int Number)> KindsOfLines()
    {
        List<(string Text, eTalkType Kind, int Number)> lines = [];
        foreach (var kind in Enum.GetValues<eTalkType>())
        {
            foreach (var (spoken, number) in Talks.Of(kind).Select((spoken, index) => (spoken, index + 1)))
            {
                lines.Add((spoken.His, kind, number));
                lines.Add((spoken.Hers, kind, number));
            }
        }

        return lines.DistinctBy(line => (line.Text, line.Kind)).GroupBy(line => line.Text).Where(text => text.Count() == 1)
            .ToDictionary(text => text.Key, text => (text.Single().Kind, text.Single().Number));
    }
}
