using System.Diagnostics;

namespace Hornabbles.Desktop;

/// <summary>Runs sixty logic frames a second on any display, and draws what changed when one has run.</summary>
sealed unsafe class GameLoop(App app, GameWindow window)
{
    /// <summary>A slow machine catches up by this many frames at a time; beyond that the last one is made longer.</summary>
    const int MostFramesPerDraw = 4;

    /// <summary>A frame may run this early, so that a 60 Hz display gets exactly one to each refresh.</summary>
    const double Slack = 0.002;

    const int MinimisedPollMilliseconds = 500;

    readonly InputReader input = new(app.Input, window);
    readonly Stopwatch sinceLastTick = Stopwatch.StartNew();
    double owed;
    bool isClosed;
    bool isExposed;

    public void Run()
    {
        while (!isClosed && !app.WantsToQuit)
        {
            if (app.IsPaused)
                Doze();
            else
                AwaitFrame();
            for (SDL_Event next; SDL_PollEvent(&next);)
                Handle(next);
            if (!app.IsPaused)
                Tick();
        }
    }

    static void Doze()
    {
        SDL_WaitEventTimeout(null, MinimisedPollMilliseconds);
        NotificationSchedule.Current.ShowDue();
    }

    /// <summary>Sleeps until a frame is due, so that the events are read once a frame, just before it runs.</summary>
    void AwaitFrame()
    {
        var early = Time.Frame - owed - sinceLastTick.Elapsed.TotalSeconds;
        if (early > Slack)
            SDL_DelayNS((ulong)(early * 1e9));
    }

    void Tick()
    {
        owed += sinceLastTick.Elapsed.TotalSeconds;
        sinceLastTick.Restart();
        var frames = Math.Min((int)((owed + Slack) / Time.Frame), MostFramesPerDraw);
        if (frames == 0)
            return;
        for (var frame = 1; frame <= frames; frame++)
        {
            var seconds = frame == MostFramesPerDraw ? (float)owed : Time.Frame;
            app.RunFrame(seconds);
            owed -= seconds;
        }
        window.TakesText = app.Input.WantsText;
        window.Draw(app, isExposed);
        isExposed = false;
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                app.Pause();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                app.Resume();
                sinceLastTick.Restart();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                app.LoseFocus();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                isExposed = true;
                break;
            default:
                input.Read(e);
                break;
        }
    }
}
