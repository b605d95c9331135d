using Cinnabar.Engine.Timing;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Endurance;

/// <summary>Wears a fully built game, to see that what it holds levels off.</summary>
/// <param name="game">It stands in a city.</param>
/// <param name="viewer">Draws a share of the frames; null for none.</param>
public sealed class Soak(GameSession game, ISoakViewer? viewer = null)
{
    private const int Cities = 3;
    private const int Noon = 12;

    /// <summary>Long enough for the renderer to have let go of whatever it no longer needs.</summary>
    private const int SettlingFrames = 1200;
    private const int GlanceFrames = 12;

    /// <summary>Stock is taken this many times after the first, each after a like share of the days and journeys.</summary>
    public const int Stretches = 4;

    /// <summary>
    /// How far a kind may rise over all the checkpoints, falling at none, without being taken for a leak. In full soaks of
    /// 100 days and 50 journeys, and of 60 days and 20, no kind that never fell rose by more than 10 (the renderer's
    /// textures, as its caches fill), and none rose at every checkpoint. A thing kept every day rises by 100 in the longer.
    /// </summary>
    public const int Allowance = 30;

    public void BuildEveryCity()
    {
        game.SkipTutorials();
        for (var city = 0; city < Cities; city++)
        {
            Travel(1);
            game.BuildEverything();
            game.FillPrison();
        }
    }

    /// <summary>Goes round the cities, leaving each at another hour.</summary>
    public void Travel(int journeys)
    {
        for (var journey = 0; journey < journeys; journey++)
        {
            game.TravelTo((DataStatic.player.GetCurrentCityId() + 1) % Cities);
            game.Run(2);
            Watch(GlanceFrames);
            game.Run(Dice.Range(0, ClockCom.DayLength / 4));
        }
    }

    /// <summary>Takes stock after a first day, then after each stretch of the days and journeys.</summary>
    public Trend Follow(int days, int journeys)
    {
        var trend = new Trend(Allowance);
        trend.Add(StayAndTakeStock(days: 1));
        for (var stretch = 0; stretch < Stretches; stretch++)
        {
            Travel(journeys / Stretches);
            trend.Add(StayAndTakeStock(days / Stretches));
        }

        return trend;
    }

    /// <summary>Stays some days in the first city and takes stock with its cells full, to compare like with like.</summary>
    public Holdings StayAndTakeStock(int days)
    {
        Travel((Cities - DataStatic.player.GetCurrentCityId()) % Cities);
        for (var day = 0; day < days; day++)
        {
            foreach (var hour in (int[])[20, 4, Noon])
            {
                game.RunUntilHour(hour);
                Watch(GlanceFrames);
            }
        }

        game.FillPrison();
        Watch(SettlingFrames);
        return Holdings.Now(viewer?.CountGpuResources() ?? new Dictionary<string, int>());
    }

    private void Watch(int frames)
    {
        for (var frame = 0; viewer is not null && frame < frames; frame++)
        {
            game.Step();
            viewer.Watch(game.World);
        }
    }
}
