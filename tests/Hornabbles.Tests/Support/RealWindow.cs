using System.Buffers.Binary;
using System.Diagnostics;

namespace Hornabbles.Tests;

/// <summary>The shipped program in its real window, on a virtual X display of its own.</summary>
public sealed class RealWindow : IDisposable
{
    const int DisplayWidth = 800;
    const int DisplayHeight = 1100;

    /// <summary>The window, 540 by 960, opens in the middle of the display.</summary>
    static readonly (int X, int Y) Corner = ((DisplayWidth - 540) / 2, (DisplayHeight - 960) / 2);

    static readonly string Program = Path.Combine(
        AppContext.BaseDirectory.Replace("Hornabbles.Tests", "Hornabbles.Desktop"), "Hornabbles.dll");

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("hornabbles-window-");
    readonly Process server;
    readonly string display;
    readonly List<Process> games = [];

    public RealWindow()
    {
        server = Process.Start(new ProcessStartInfo("Xvfb",
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{DisplayWidth}x{DisplayHeight}x24", "-fbdir", scratch.FullName])
        {
            RedirectStandardOutput = true,
        })!;
        display = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>Where a display library that finds no session folder would complain on standard error.</summary>
    static readonly string RuntimeFolder = Directory.CreateTempSubdirectory("hornabbles-runtime-").FullName;

    public static Process Start(string dataFolder, string display, bool useOpenGL = false) =>
        Process.Start(new ProcessStartInfo("dotnet", [Program, "--data", dataFolder])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = "none",
                ["XDG_RUNTIME_DIR"] = RuntimeFolder,
                ["HORNABBLES_GPU"] = useOpenGL ? "1" : "0",
                ["LANG"] = "en",
            },
        })!;

    public Process Start(string dataFolder, bool useOpenGL = false)
    {
        games.Add(Start(dataFolder, display, useOpenGL));
        return games[^1];
    }

    public void Click(int x, int y) => Send("mousemove", $"{Corner.X + x}", $"{Corner.Y + y}", "click", "1");

    public void Send(params string[] xdotool)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", xdotool) { Environment = { ["DISPLAY"] = display } })!;
        tool.WaitForExit();
    }

    /// <summary>Waits for a pixel of the window to take a colour.</summary>
    public void WaitFor(int x, int y, Color color) =>
        Assert.True(SpinWait.SpinUntil(() => PixelAt(x, y) == color, TimeSpan.FromSeconds(40)), $"{x},{y} is {PixelAt(x, y)}");

    public void Dispose()
    {
        foreach (var process in games.Append(server))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        scratch.Delete(recursive: true);
    }

    /// <summary>The server keeps its screen in a file, which ends with the pixels.</summary>
    Color PixelAt(int x, int y)
    {
        using var file = File.OpenHandle(Path.Combine(scratch.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var pixel = new byte[4];
        var fromEnd = (DisplayHeight - Corner.Y - y) * DisplayWidth - Corner.X - x;
        RandomAccess.Read(file, pixel, RandomAccess.GetLength(file) - fromEnd * pixel.Length);
        return Color.Hex(BinaryPrimitives.ReadInt32LittleEndian(pixel));
    }
}
