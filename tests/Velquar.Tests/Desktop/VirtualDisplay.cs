using System.Buffers.Binary;
using System.Diagnostics;

namespace Velquar.Tests;

/// <summary>An X server without a monitor, whose pixels can be read and whose pointer and windows xdotool can work.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1280;
    private const int Height = 1024;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly TemporaryFolder _folder = new();
    private readonly List<Process> _started = [];
    private readonly string _name = "";

    public VirtualDisplay()
    {
        var server = Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Path);
        _name = $":{server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd())}";
    }

    /// <summary>The sound of the programs started on it: by default a device that plays to nowhere.</summary>
    public string AudioDriver { get; init; } = "dummy";

    public static void WaitUntil(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, $"Waited in vain until {what}.");
            Thread.Sleep(100);
        }
    }

    /// <summary>Starts a program on this display. It is ended with the display if it still runs.</summary>
    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = _name;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = AudioDriver;
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }

    public string Xdotool(string command) => Start("xdotool", command.Split(' ')).StandardOutput.ReadToEnd().Trim();

    /// <summary>The share of an area's pixels, counted from the top left of the display, whose colour passes a test.</summary>
    public float ShareOf(Rect area, Func<Color, bool> test)
    {
        // The server keeps its picture in an XWD file: a header, a colour table, then blue, green, red and a spare byte for each pixel.
        var file = File.ReadAllBytes(Path.Combine(_folder.Path, "Xvfb_screen0"));
        var first = BinaryPrimitives.ReadInt32BigEndian(file) + 12 * BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(76));
        var passed = 0;
        for (var y = (int)area.Y; y < area.Y + area.Height; y++)
        {
            for (var x = (int)area.X; x < area.X + area.Width; x++)
            {
                var at = first + 4 * (y * Width + x);
                if (test(Color.Bytes(file[at + 2], file[at + 1], file[at]))) passed++;
            }
        }

        return passed / (area.Width * area.Height);
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(_started))
        {
            // Asked rather than killed, so that the server removes its socket.
            if (!process.HasExited) Terminate(process);
            if (!process.WaitForExit(TimeSpan.FromSeconds(5))) process.Kill();
            process.Dispose();
        }

        _folder.Dispose();
    }

    public static void Terminate(Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.WaitForExit();
    }
}
