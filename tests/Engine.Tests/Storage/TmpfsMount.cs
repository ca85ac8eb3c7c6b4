using System.Diagnostics;

namespace Pralix.Engine.Tests.Storage;

/// <summary>
/// A small memory file system mounted on a fresh folder, for the failures a real disk gives (full, read-only).
/// Mounting needs root; <see cref="Unavailable"/> says why it cannot be done here.
/// </summary>
public sealed class TmpfsMount : IDisposable
{
    private static readonly Lazy<string?> Problem = new(Probe);

    private TmpfsMount(string path)
    {
        Path = path;
    }

    /// <summary>The mounted folder.</summary>
    public string Path { get; }

    /// <summary>Null when a tmpfs can be mounted here; otherwise why not.</summary>
    public static string? Unavailable => Problem.Value;

    /// <summary>Mounts a tmpfs of <paramref name="kilobytes"/> KiB on a new folder.</summary>
    public static TmpfsMount Mount(int kilobytes)
    {
        string path = Directory.CreateTempSubdirectory("pralix-tmpfs-").FullName;
        string? error = Run("mount", "-t", "tmpfs", "-o", "size=" + kilobytes + "k", "tmpfs", path);
        if (error != null)
        {
            Directory.Delete(path);
            throw new InvalidOperationException("mount failed: " + error);
        }

        return new TmpfsMount(path);
    }

    /// <summary>Makes the mounted file system read-only, or writable again.</summary>
    public void SetReadOnly(bool readOnly)
    {
        string? error = Run("mount", "-o", "remount," + (readOnly ? "ro" : "rw"), Path);
        if (error != null)
        {
            throw new InvalidOperationException("remount failed: " + error);
        }
    }

    public void Dispose()
    {
        Run("umount", Path);
        Directory.Delete(Path, recursive: true);
    }

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
        {
            return "mounting a small file system needs root on Linux";
        }

        try
        {
            using TmpfsMount mount = Mount(64);
            return null;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return e.Message;
        }
    }

    private static string? Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using Process process = Process.Start(start) ?? throw new InvalidOperationException(program + " did not start");
        string error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : error.Trim();
    }
}
