using System.CommandLine;
using System.Diagnostics;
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
    private const int DrawnFrames = 120;
    private const int LoadingFrames = 240;
    private const int SurveySteps = 6;

    /// <summary>Seconds over which the added crowd is sent down the street, one passer-by after another.</summary>
    /// <remarks>
    /// The city sends its passers-by one at a time, so they string out along the street and only the few near its near end
    /// are in view, and posed. Agents pass through each other, so a crowd sent all in one frame walked as one heap, and all of
    /// it in view: 244 figures were posed every frame, against 5 in the city as staged, and the figure measured the posing of
    /// 240 figures on one spot rather than what more people cost. Sent over this long, the crowd strings out as the city's
    /// own passers-by do. The street takes some forty seconds to walk, so with the settling and the timed frames all of the
    /// crowd is still in it while it is timed (people_in_crowd is counted after), and work that grows faster than the people
    /// still shows in full.
    /// </remarks>
    private const double CrowdSpread = 20;

    /// <summary>Seconds the crowd walks after the last of it is sent, before its frames are timed.</summary>
    /// <remarks>
    /// In his first seconds a passer-by plans his path and may speak on his first frame, and that bubble stays up for three
    /// seconds: timed sooner, the last ones sent would count for more than they cost in the street.
    /// </remarks>
    private const double CrowdSettling = 5;

    /// <summary>Seconds the people sent to make up the least crowd walk before the city is looked at.</summary>
    private const double StagingSettling = 0.5;

    /// <summary>A steady drag, in units a frame: it crosses the screen in a second and a half.</summary>
    private const float PanSpeed = 0.4f;

    /// <summary>
    /// How much the camera's size changes in a frame of the zoom, which goes in and out by turns: the pace of a turn of the
    /// wheel, so that the picture is stretched in most frames, and painted again plainly in every fourth or fifth.
    /// </summary>
    private const float ZoomStep = 0.99f;

    private static readonly SKSizeI Window = new(540, 960);

    /// <summary>The figures that may not exceed a limit, and their limits; the README's table gives the same.</summary>
    private static readonly Dictionary<string, double> Limits = new()
    {
        ["vs_bare_pan"] = 1.2,
        ["vs_bare_rest"] = 1.2,
        ["vs_bare_zoom"] = 1.2,
        ["vs_bare_pan_loaded"] = 1.2,
        ["vs_bare_rest_loaded"] = 1.2,
        ["vs_bare_zoom_loaded"] = 1.2,
        ["logic_ms"] = 0.5,
        ["logic_pan_ms"] = 0.5,
        ["logic_scale"] = 4.5,
        ["rss_mb"] = 380,
        ["launch_to_city_ms"] = 5000,
        ["cpu_hidden_cores"] = 0.1,
        ["window_pan_p95_vs_median"] = 1.5,
        ["window_rss_mb"] = 380,
    };

    private static readonly List<string> OverLimits = [];

    private static int People => World.Current.Running<BasePeopleCom>().Count;

    public static Command Create()
    {
        var memoryOnly = new Option<bool>("--memory")
        {
            Description = "Stop after rss_mb, with no load of its own: a minute or two, not the whole bench.",
        };
        var command = new Command("bench", "Measure the speed of a full city.") { memoryOnly };
        command.SetAction(result =>
        {
            Run(result.GetValue(memoryOnly));
            foreach (var name in OverLimits)
            {
                Console.Error.WriteLine($"{name} is over its limit of {Limits[name]}.");
            }

            return OverLimits.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static void Run(bool memoryOnly)
    {
        var sinceStart = Stopwatch.StartNew();
        using var viewer = new Viewer(Window);
        using var game = new GameSession(new SessionOptions { FramesPerSecond = 60 });
        viewer.Draw();
        Report("first_frame_ms", sinceStart.ElapsedMilliseconds);

        // Marked played before the first city opens, within the load timed next, or its opening talk would stay up, dimming the
        // frames that are timed.
        game.SkipTutorials();
        Report("city_load_worst_frame_ms", Sample.Of(LoadingFrames, Play).Worst);

        Stage(game);
        Report("people", People);
        Sample.Of(DrawnFrames, Play);

        // A software renderer keeps most of its picture while the camera rests, less in a pan, and in a zoom only what it can
        // stretch.
        var camera = Camera.Main!;
        var zoomed = 0;
        var heading = Vector3.UnitX;
        Action rest = () => { };
        Action pan = () =>
        {
            heading = Vector3.Transform(heading, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Tau / DrawnFrames));
            camera.Owner.Position += heading * PanSpeed;
        };
        Action zoom = () => camera.Size *= zoomed++ / (DrawnFrames / 4) % 2 == 0 ? ZoomStep : 1 / ZoomStep;
        var resting = Alternate(DrawnFrames, rest);
        var panning = Alternate(DrawnFrames, pan);
        var zooming = Alternate(DrawnFrames / 2, zoom);
        Report("frame_ms", panning.Frames.Milliseconds);
        Report("frame_worst_ms", panning.Frames.Worst);
        Report("frame_at_rest_ms", resting.Frames.Milliseconds);
        Report("frame_zooming_ms", zooming.Frames.Milliseconds);
        Report("vs_bare_pan", panning.VsBare);
        Report("vs_bare_rest", resting.VsBare);
        Report("vs_bare_zoom", zooming.VsBare);
        Report("alloc_bytes_per_frame", panning.Frames.Bytes);
        if (!memoryOnly)
        {
            using var load = new BusyThreads(Environment.ProcessorCount);
            Report("vs_bare_rest_loaded", Alternate(DrawnFrames, rest).VsBare);
            Report("vs_bare_pan_loaded", Alternate(DrawnFrames, pan).VsBare);
            Report("vs_bare_zoom_loaded", Alternate(DrawnFrames / 2, zoom).VsBare);
        }

        var survey = Survey(game, Zoom, viewer.Renderer).ToList();
        Report("draw_calls", survey.Max(frame => frame.DrawCalls));
        Report("triangles", survey.Max(frame => frame.Triangles));

        // The game hands back what its heaps and the shader compiler hold and do not use every so many frames, as it would
        // seconds after the city was drawn: the figure is what it keeps, not what it has yet to give back.
        Sample.Of(FrameRenderer.HandBackFrames, Play);
        Report("rss_mb", Environment.WorkingSet >> 20);
        Report("interface_cache_mb", viewer.Renderer.InterfaceCache.Used / (double)(1 << 20));
        if (memoryOnly)
        {
            return;
        }

        // Timed last, when the runtime has finished optimising, and in drawn frames, where figures are posed and caches
        // are shared with the drawing as they are in play. No ratio is read here, so the bare draw's interface is not painted
        // again: that painting is the bench's own, and would crowd the game's logic out of the caches between frames.
        var logic = Alternate(LogicFrames, rest, paintsBare: false).Logic;
        Report("logic_ms", logic.Milliseconds);
        Report("logic_pan_ms", Alternate(LogicFrames, pan, paintsBare: false).Logic.Milliseconds);
        Crowd(game, CrowdFactor * People, CrowdSpread, CrowdSettling);
        Report("logic_scale", Alternate(LogicFrames, () => { }, paintsBare: false).Logic.Milliseconds / logic.Milliseconds);
        Report("people_in_crowd", People);

        game.Restart(whileClosed: () =>
        {
            var program = LaunchTimer.Publish(game.DataFolder, out var save);
            Report("launch_to_city_ms", LaunchTimer.Measure(program, save));
            foreach (var (name, value) in WindowRun.Measure(program, save))
            {
                Report(name, value);
            }
        });

        void Play()
        {
            game.Step();
            viewer.Draw();
            viewer.Renderer.WarmUp(game.World);
        }

        void Zoom()
        {
            Camera.Main!.Size -= 0.001f;
            Play();
        }

        Alternation Alternate(int frames, Action move, bool paintsBare = true) => Alternation.Of(
            frames, move, game.Step, () =>
            {
                viewer.Draw();
                viewer.Renderer.WarmUp(game.World);
            },
            paintsBare ? viewer.PrepareBare : () => { },
            viewer.DrawBare);
    }

    /// <summary>What the overview costs when all of it is drawn afresh, from all over the city.</summary>
    private static IEnumerable<FrameStats> Survey(GameSession game, Action drawAfresh, FrameRenderer renderer)
    {
        var limits = CameraMovementController.inst;
        for (var place = 0; place < (SurveySteps + 1) * (SurveySteps + 1); place++)
        {
            var share = new Vector3(place % (SurveySteps + 1), 0, place / (SurveySteps + 1)) / SurveySteps;
            game.Look(Vector3.Lerp(limits.cameraBound1.Position, limits.cameraBound2.Position, share) - CityCom.CameraOffset);
            drawAfresh();
            yield return renderer.Stats;
        }
    }

    private static void Stage(GameSession game)
    {
        game.RunUntilInCity();
        game.TravelTo(LastCity);
        game.BuildEverything();
        game.FillPrison();
        game.RunUntilHour(12);
        Crowd(game, LeastPeople, 0, StagingSettling);
        if (Mgr.uiMgr.Get<TutorialPanel>() is { IsClosing: false } talk)
        {
            throw new InvalidOperationException($"A tutorial is open in the staged city: {talk.currentTutorial}.");
        }

        game.Look(Staging.Rooms.Aggregate(Vector3.Zero, (sum, room) => sum + room.Owner.Position) / Staging.Rooms.Count());
    }

    /// <summary>
    /// Sends passers-by down the street, spread evenly over <paramref name="spread"/> seconds, until the city holds this many
    /// people, and lets them walk a while.
    /// </summary>
    private static void Crowd(GameSession game, int people, double spread, double settling)
    {
        var city = CityCom.inst;
        var missing = people - People;
        for (var sent = 0; sent < missing; sent++)
        {
            city.CreatePassager(city.passagerBirthPos.Position, city.passagerDeadPos.Position);
            game.Run(spread / missing);
        }

        game.Run(settling);
    }

    private static void Report(string name, double value)
    {
        Console.WriteLine($"{name}: {value:0.###}");
        if (Limits.TryGetValue(name, out var limit) && !(value <= limit))
        {
            OverLimits.Add(name);
        }
    }
}
