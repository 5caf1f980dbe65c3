using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Virida.Tests;

/// <summary>An X server of its own, which this process and those it starts draw on.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 800;
    public const int Height = 1100;

    private readonly TempFolder folder = new();
    private readonly Process server;

    public VirtualScreen()
    {
        var arguments = $"-displayfd 1 -noreset -nolisten tcp -screen 0 {Width}x{Height}x24 -fbdir {folder.Root}";
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var display = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd())}";

        // The runtime and native code each keep an environment of their own.
        foreach (var (name, value) in new[] { ("DISPLAY", display), ("SDL_VIDEO_DRIVER", "x11") })
        {
            Environment.SetEnvironmentVariable(name, value);
            SDL.SDL3.SDL_setenv_unsafe(name, value, 1);
        }
    }

    /// <summary>Runs a program to its end, and returns what it printed.</summary>
    public static string Run(string program, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        return process.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>What a rectangle of the screen shows now, row by row from the top.</summary>
    public SKColor[] Grab(int left, int top, int width, int height)
    {
        // The server keeps the screen in a window dump: a header, a colour table, and then the pixels as BGRX.
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        var first = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 *
            BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        return [.. Enumerable.Range(0, width * height)
            .Select(i => first + 4 * ((top + i / width) * Width + left + i % width))
            .Select(at => new SKColor(dump[at + 2], dump[at + 1], dump[at]))];
    }

    public void Dispose()
    {
        Run("sh", $"-c \"kill {server.Id}\"");
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
