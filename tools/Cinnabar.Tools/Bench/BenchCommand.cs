using System.CommandLine;
using System.Diagnostics;
using Cinnabar.Desktop.Hosting;
using Cinnabar.Desktop.Rendering;
using Cinnabar.Tools.Headless;
using SkiaSharp;

namespace Cinnabar.Tools.Bench;

/// <summary>The verb <c>bench</c>: measures the last city at noon, fully built and full of people.</summary>
internal static class BenchCommand
{
    private const int LastCity = 2;
    private const int LeastPeople = 70;
    private const int CrowdFactor = 4;
    private const int LogicFrames = 240;
    private const int DrawnFrames = 60;

    private static readonly SKSizeI Window = new(540, 960);

    private static int People => World.Current.Running<BasePeopleCom>().Count;

    public static Command Create()
    {
        var command = new Command("bench", "Measure the speed of a full city.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        var sinceStart = Stopwatch.StartNew();
        using var window = GlWindow.Offscreen(Window);
        using var renderer = new FrameRenderer(GlWindow.FindFunction, Languages.Fallback);
        using var game = new GameSession(new SessionOptions { FramesPerSecond = 60 });
        CanvasSystem.Current.TextMeasurer = renderer.Painter.Fonts;
        Draw();
        Report("first_frame_ms", sinceStart.ElapsedMilliseconds);

        Stage(game);
        Report("people", People);
        Report("city_load_frame_ms", Sample.Of(1, Draw).Milliseconds);

        // A resting camera lets a software renderer keep most of its picture, so the figures that count are taken while panning.
        var resting = Sample.Of(DrawnFrames, () => Play(pan: 0));
        var panning = Sample.Of(DrawnFrames, () => Play(pan: 0.01f));
        Report("frame_ms", panning.Milliseconds);
        Report("frame_at_rest_ms", resting.Milliseconds);
        Report("alloc_bytes_per_frame", panning.Bytes);
        Report("draw_calls", renderer.Stats.DrawCalls);
        Report("triangles", renderer.Stats.Triangles);
        Report("rss_mb", Environment.WorkingSet >> 20);

        // Timed last, when the runtime has finished optimising.
        var logic = Sample.Of(LogicFrames, game.Step);
        Report("logic_ms", logic.Milliseconds);
        Crowd(game, CrowdFactor * People);
        Report("logic_scale", Sample.Of(LogicFrames, game.Step).Milliseconds / logic.Milliseconds);
        Report("people_in_crowd", People);

        void Play(float pan)
        {
            Camera.Main!.Owner.Position += Vector3.UnitX * pan;
            game.Step();
            Draw();
        }

        void Draw()
        {
            renderer.Draw(game.World, Window);
            renderer.Finish();
        }
    }

    private static void Stage(GameSession game)
    {
        game.RunUntilInCity();
        game.SkipTutorials();
        game.TravelTo(LastCity);
        game.BuildEverything();
        game.FillPrison();
        game.RunUntilHour(12);
        Crowd(game, LeastPeople);
        game.Look(Staging.Rooms.Aggregate(Vector3.Zero, (sum, room) => sum + room.Owner.Position) / Staging.Rooms.Count());
    }

    /// <summary>Sends passers-by down the street until the city holds this many people.</summary>
    private static void Crowd(GameSession game, int people)
    {
        var city = CityCom.inst;
        for (var missing = people - People; missing > 0; missing--)
        {
            city.CreatePassager([city.passagerBirthPos.Position, city.passagerDeadPos.Position]);
        }

        game.Run(0.5);
    }

    private static void Report(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");
}
