using System.Diagnostics;
using Hornabbles.Interface;
using Hornabbles.Scenes;
using Hornabbles.World;
using SkiaSharp;

namespace Hornabbles.Playtest;

/// <summary>The performance table: the fullest room, at 540 by 960, drawn by the processor.</summary>
sealed class Bench(Player player, TextWriter output)
{
    const int Frames = 1200;
    const int FullestRoom = 3;
    const float Megabyte = 1 << 20;
    const int RestFrames = 600;
    const int HomeRoom = 0;

    /// <summary>A game's first poked second, which its start shapes more than its play.</summary>
    const int GameStartFrames = 60;

    static readonly Rect Viewport = new(0, 0, 540, 960);

    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(540, 960));

    /// <summary>The longest frame yet, from the first frame of a room on.</summary>
    double longest;

    SKCanvas Target => field ??= surface.Canvas;

    public static void Run(TextWriter output)
    {
        Warmup.Begin(typeof(HornabblesGame).Assembly);
        var save = new Save { Room = FullestRoom, Trips = 40, Everything = true };
        using (var player = new Player(new() { Saved = save.Keys() }))
            new Bench(player, output).Measure();
        using var resting = new Player(new() { Saved = (save with { Room = HomeRoom }).Keys() });
        new Bench(resting, output).MeasureRest();
    }

    static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double Percentile(IReadOnlyList<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count - 1) * percent / 100);

    static double Resident()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return Environment.WorkingSet / Megabyte;
    }

    void Measure()
    {
        Frame();
        var firstFrame = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        player.WaitForRoom();
        MeasurePanning();
        Print("idle_alloc", IdleAllocation(), "bytes");
        Print("room_change", Enumerable.Range(0, 2 * RoomController.TotalRooms).Max(LongestFrameOfRoomChange), "ms");
        var memory = Environment.WorkingSet / Megabyte;
        Print("minigame_p99", SlowestGame(), "ms");
        Print("worst_frame", WorstFrame(), "ms");
        Print("first_frame", firstFrame, "ms");
        Print("memory", memory, "MB");
        Print("memory_growth", MemoryGrowth(), "MB");
    }

    /// <summary>The first sweep meets the room cold, the second warm; the ratio to the floor counts both.</summary>
    void MeasurePanning()
    {
        using var bare = new BareDrawing(Target, Viewport);
        var (coldFrames, _, coldFloor) = Sweep(bare);
        var (frames, logic, floor) = Sweep(bare);
        Print("frame_p99", Percentile(frames, 99), "ms");
        Print("frame_over_floor", Percentile([.. coldFrames, .. frames], 50) / Percentile([.. coldFloor, .. floor], 50), "x");
        Print("logic_p50", Percentile(logic, 50), "ms");
        longest = Math.Max(longest, Math.Max(coldFrames.Max(), frames.Max()));
    }

    (List<double> Frames, List<double> Logic, List<double> Floor) Sweep(BareDrawing bare)
    {
        var (frames, logic, floor) = (new List<double>(), new List<double>(), new List<double>());
        Pan(() =>
        {
            logic.Add(Milliseconds(Logic));
            frames.Add(logic[^1] + Milliseconds(Draw));
            bare.TakeWhatIsShown();
            floor.Add(Milliseconds(bare.Draw));
        });
        return (frames, logic, floor);
    }

    /// <summary>The home room with its dog idle and nothing touched, as a player who looks away leaves it.</summary>
    void MeasureRest()
    {
        player.WaitForRoom();
        for (var i = 0; i < Frames; i++)
            Frame();
        Print("rest_over_floor", RestOverFloor(), "x");
        Print("idle_cpu", IdleCpu(), "%");
    }

    double RestOverFloor()
    {
        var (frames, floor) = (new List<double>(), new List<double>());
        using var bareSurface = SKSurface.Create(new SKImageInfo(540, 960));
        using var bare = new BareDrawing(bareSurface.Canvas, Viewport);
        for (var i = 0; i < RestFrames; i++)
        {
            frames.Add(Milliseconds(Frame));
            bare.TakeWhatIsShown();
            floor.Add(Milliseconds(bare.Draw));
        }
        return Percentile(frames, 50) / Percentile(floor, 50);
    }

    /// <summary>The processor's time, on every thread, that a second at rest takes at sixty frames.</summary>
    double IdleCpu()
    {
        var process = Process.GetCurrentProcess();
        var before = process.TotalProcessorTime;
        for (var i = 0; i < Frames; i++)
            Frame();
        process.Refresh();
        return 100 * (process.TotalProcessorTime - before).TotalSeconds / (Frames * Time.Frame);
    }

    void Print(string name, double value, string unit) => output.WriteLine($"{name} {value:0.##} {unit}");

    void Logic() => player.WaitFrames(1);

    void Draw() => player.App.Draw(surface, Viewport);

    void Frame()
    {
        Logic();
        Draw();
    }

    /// <summary>One long drag that sweeps the whole room.</summary>
    void Pan(Action frame)
    {
        var start = player.Sight.Locate(nameof(CameraDrag));
        player.Press(start);
        for (var i = 0; i < Frames; i++)
        {
            var turn = MathF.Tau * i / Frames;
            player.App.Input.Move(start + new Vector2(1150 * MathF.Sin(2 * turn), 560 * MathF.Sin(3 * turn)));
            frame();
        }
        player.Release(start);
        player.Wait(2);
    }

    double IdleAllocation()
    {
        Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            player.App.RunFrame();
            Draw();
        }
        return (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
    }

    double LongestFrameOfRoomChange(int change)
    {
        CanvasManager.instance.CallCanvasLoadRoom(change % RoomController.TotalRooms);
        var longestOfChange = Enumerable.Range(0, 120).Max(_ => Milliseconds(Frame));
        longest = Math.Max(longest, longestOfChange);
        return longestOfChange;
    }

    /// <summary>
    /// The longest frame of all, with a tour of what a player first meets: each room through the room selector with a
    /// drag in it, the windows of the album, and each game started.
    /// </summary>
    double WorstFrame()
    {
        player.EachFrame = frame => longest = Math.Max(longest, Milliseconds(() =>
        {
            frame();
            Draw();
        }));
        foreach (var _ in RoomController.Rooms)
        {
            player.Choose("Rooms");
            do
                player.Choose("Next");
            while (!player.Sees("Go!"));
            player.Choose("Go!");
            player.WaitForRoom();
            player.Wait(1);
            var start = player.Sight.Locate(nameof(CameraDrag));
            player.Drag(start, start + new Vector2(-300, 150), 1);
            player.Wait(1);
        }
        foreach (var window in (PopUp[])[PopUp.Album, PopUp.Catalogue, PopUp.ItemLog, PopUp.Store, PopUp.Boutique, PopUp.Settings])
        {
            PopUpManager.instance.CloseAllAndOpen(window);
            player.Wait(1.5f);
            PopUpManager.instance.CloseAll();
            player.Wait(0.5f);
        }
        foreach (var game in Games())
        {
            StartGame(game);
            player.Wait(1);
            player.Restart();
        }
        player.EachFrame = null;
        return longest;
    }

    /// <summary>Opens each game of the chooser in turn, and pokes at it.</summary>
    double SlowestGame() => Games().Max(game =>
    {
        StartGame(game);
        // Played to an array before the start is dropped: skipped over, a range's Select would not play those frames at all.
        var samples = Enumerable.Range(0, Frames / 2).Select(Poke).ToArray()[GameStartFrames..];
        player.Restart();
        return Percentile(samples, 99);
    });

    /// <summary>The games of the chooser, which the dog opens on its way out.</summary>
    Node[] Games()
    {
        player.SendDog();
        player.Choose("Games");
        return Cards();
    }

    /// <summary>The chooser's buttons that a tap can reach.</summary>
    Node[] Cards() => [.. player.Sight.Tappables().Select(button => button.Node)
        .Where(node => node.IsWithin(PopUpManager.instance[PopUp.ArcadeChooser]!) && node.Name != "Close")];

    /// <summary>A game that did not start would leave the chooser to be measured in its place.</summary>
    void StartGame(Node game)
    {
        PopUpManager.instance.OpenPopUp(PopUp.ArcadeChooser);
        // A card tapped while the chooser still grows slides from under the press, and nothing starts.
        player.Wait(1);
        player.Choose(game.Name);
        player.Wait(2);
        if (player.Sees("Play!"))
            player.Choose("Play!");
        if (Cards().Any(card => card.Name == game.Name))
            throw new PlaytestException($"{game.Name} did not start.");
    }

    double Poke(int frame)
    {
        var point = new Vector2(540 + 300 * MathF.Sin(frame / 40f), 700 - frame % 60 * 4);
        switch (frame % 60)
        {
            case 0: player.App.Input.Press(point); break;
            case 40: player.App.Input.Release(point); break;
            default: player.App.Input.Move(point); break;
        }
        return Milliseconds(Frame);
    }

    double MemoryGrowth()
    {
        var early = 0.0;
        for (var change = 1; change <= 500; change++)
        {
            RoomController.LoadRoom(change % RoomController.TotalRooms);
            player.WaitFrames(4);
            Draw();
            player.Log.Clear();
            if (change == 20)
                early = Resident();
        }
        return Resident() - early;
    }
}
