using System.Diagnostics;
using System.Globalization;
using System.Numerics;

namespace Pralix.Window.Tests;

/// <summary>
/// The X server's own mouse and keyboard on the game's window, driven with xdotool: the events reach the game the
/// way a person's do, through the window system and the window's input. Points are given in UI units from the
/// screen's centre (480 units high, y up), as the game's layouts place their buttons.
/// </summary>
public sealed class XdoMouse
{
    private const float UIHeight = 480f;

    private readonly string window;
    private readonly int width;
    private readonly int height;

    private XdoMouse(string window, int width, int height)
    {
        this.window = window;
        this.width = width;
        this.height = height;
    }

    /// <summary>Half the screen's width in UI units.</summary>
    public float HalfWidth => UIHeight / 2f * width / height;

    /// <summary>Why xdotool cannot drive the window here, or null when it can.</summary>
    public static string? Problem()
    {
        try
        {
            return Run(5, "version").Code == 0 ? null : "xdotool does not run";
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return "xdotool is not installed";
        }
    }

    /// <summary>The window of the game process <paramref name="pid"/> once it is mapped, or null within <paramref name="seconds"/>.</summary>
    public static XdoMouse? Find(int pid, double seconds)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed.TotalSeconds < seconds)
        {
            (int code, string found) = Run(5, "search", "--onlyvisible", "--pid", pid.ToString(CultureInfo.InvariantCulture));
            string? id = found.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault();
            if (code == 0 && id != null)
            {
                (_, string geometry) = Run(5, "getwindowgeometry", "--shell", id);
                int w = Field(geometry, "WIDTH");
                int h = Field(geometry, "HEIGHT");
                if (w > 0 && h > 0)
                {
                    Run(5, "windowfocus", "--sync", id);
                    return new XdoMouse(id, w, h);
                }
            }

            Thread.Sleep(200);
        }

        return null;
    }

    /// <summary>A press and release at <paramref name="ui"/>, held as long as a person's tap.</summary>
    public void Click(Vector2 ui)
    {
        MoveTo(ui);
        Thread.Sleep(30);
        Run(5, "mousedown", "1");
        Thread.Sleep(80);
        Run(5, "mouseup", "1");
    }

    /// <summary>Presses at <paramref name="from"/>, moves by <paramref name="by"/> in a few steps and lets go.</summary>
    public void Drag(Vector2 from, Vector2 by)
    {
        const int Steps = 6;
        MoveTo(from);
        Thread.Sleep(50);
        Run(5, "mousedown", "1");
        Thread.Sleep(150);
        for (int i = 1; i <= Steps; i++)
        {
            MoveTo(from + by * i / Steps);
            Thread.Sleep(50);
        }

        Thread.Sleep(150);
        Run(5, "mouseup", "1");
    }

    /// <summary>
    /// Presses and releases a key (an X key name such as "Escape") in the window, held as long as a person holds it:
    /// the window reads the keys once a frame, and a press let go within one frame is never seen.
    /// </summary>
    public void Key(string name)
    {
        Run(5, "windowfocus", "--sync", window);
        Run(5, "keydown", name);
        Thread.Sleep(100);
        Run(5, "keyup", name);
    }

    private void MoveTo(Vector2 ui)
    {
        float scale = height / UIHeight;
        int x = (int)MathF.Round(width / 2f + ui.X * scale);
        int y = (int)MathF.Round(height / 2f - ui.Y * scale);
        Run(5, "mousemove", "--window", window, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
    }

    private static int Field(string shell, string name)
    {
        foreach (string line in shell.Split('\n', StringSplitOptions.TrimEntries))
        {
            if (line.StartsWith(name + "=", StringComparison.Ordinal)
                && int.TryParse(line.AsSpan(name.Length + 1), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
            {
                return value;
            }
        }

        return 0;
    }

    private static (int Code, string Output) Run(double seconds, params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using Process process = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start");
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(seconds)))
        {
            process.Kill();
            process.WaitForExit();
            return (-1, string.Empty);
        }

        return (process.ExitCode, output.Result);
    }
}
