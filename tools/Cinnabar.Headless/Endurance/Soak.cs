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
        return Holdings.Now(gpuResources: viewer?.CountGpuResources() ?? 0);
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
