/*
 * Starts the game from the command line and runs it to its end. It checks the arguments, settles
 * the data folder, starts SDL, then builds log, sound, host, window and app, and stays in
 * GameLoop.Run until the game is over. The exit code is 0, or 1 after a failure that Fail reports.
 */
using Hornabbles.Desktop;
using Hornabbles.Scenes;

if (args is not ([] or ["--data", _]))
    return Fail("usage: play [--data DIR]");

Warmup.Begin(typeof(HornabblesGame).Assembly);
// The check above has passed, so two arguments can only be --data and a folder.
var dataFolder = args is [_, var folder]
    ? Path.GetFullPath(folder)
    : Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        HornabblesGame.Title);

// Left to itself SDL falls back to a display that nobody can see.
if (OperatingSystem.IsLinux())
    SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "wayland,x11"u8);
if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
    return Fail($"{HornabblesGame.Title} needs a display, and found none.");

try
{
    // The using variables are disposed in reverse, app first and log last, and before SDL_Quit
    // runs; window and speakers thus outlast the app.
    using var log = new LogFile(dataFolder);
    using var speakers = new Speakers();
    var host = new Host
    {
        DataFolder = dataFolder,
        Clock = new SteadyClock(),
        Device = new DesktopDevice(),
        Seed = Random.Shared.Next(),
        Log = log.Write,
        Mixer = speakers.Mixer,
    };
    using var window = new GameWindow(HornabblesGame.Title, host.SpriteOf("Icons/App"));
    using var app = new App(host, HornabblesGame.Scenes);
    new GameLoop(app, window).Run();
    return 0;
}
catch (Exception problem) when (problem is DataFolderInUseException or DisplayException)
{
    // Someone who started the game from its icon has no console to read.
    if (!OperatingSystem.IsLinux())
        GameWindow.Alert(HornabblesGame.Title, problem.Message);
    return Fail(problem.Message);
}
finally
{
    SDL_Quit();
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
