using System.Diagnostics;

namespace Pralix.Window.Tests.Display;

/// <summary>
/// A virtual X server of this test's own on a free display number, with the server's default behaviour (it
/// resets whenever its last client leaves). Disposing it stops the server.
/// </summary>
public sealed class XvfbServer : IDisposable
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(10);
    private static int nextNumber = 300 + (Environment.ProcessId % 200) * 10;
    private readonly Process process;

    private XvfbServer(Process process, int number)
    {
        this.process = process;
        Number = number;
    }

    /// <summary>The display number: the server is ":<see cref="Number"/>".</summary>
    public int Number { get; }

    /// <summary>The value of DISPLAY that reaches this server.</summary>
    public string Display => ":" + Number;

    /// <summary>True when the Xvfb program is installed.</summary>
    public static bool IsInstalled => XSockets.FindProgram("Xvfb") != null;

    /// <summary>Starts a server and waits until it accepts connections.</summary>
    public static XvfbServer Start()
    {
        int number = XSockets.FreeDisplayNumber(ref nextNumber);
        var start = new ProcessStartInfo(XSockets.FindProgram("Xvfb") ?? "Xvfb")
        {
            UseShellExecute = false,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (string arg in new[] { ":" + number, "-screen", "0", "1280x720x24", "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(arg);
        }

        Process process = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
        process.ErrorDataReceived += (_, _) => { };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        var server = new XvfbServer(process, number);
        var clock = Stopwatch.StartNew();
        while (!File.Exists(XSockets.SocketPath(number)))
        {
            if (process.HasExited || clock.Elapsed > StartTimeout)
            {
                server.Dispose();
                throw new InvalidOperationException($"Xvfb on :{number} did not come up");
            }

            Thread.Sleep(20);
        }

        return server;
    }

    public void Dispose()
    {
        using (process)
        {
            if (!process.HasExited)
            {
                process.Kill();
                process.WaitForExit();
            }
        }
    }
}
