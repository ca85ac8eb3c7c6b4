using RL = Raylib_cs.Raylib;

namespace Pralix.Engine.Raylib;

/// <summary>
/// Starts sound output when the machine has somewhere to send it. Without a device the game runs silent and
/// says nothing: sound is never a reason to stop.
/// </summary>
public static class AudioDevice
{
    /// <summary>True once the output device is open.</summary>
    public static bool IsOpen { get; private set; }

    /// <summary>Opens the default output device if one exists; call after the window is open.</summary>
    public static void Start()
    {
        if (IsOpen || !MayHaveOutput())
        {
            return;
        }

        RL.InitAudioDevice();
        IsOpen = RL.IsAudioDeviceReady();
    }

    /// <summary>Closes the device if it was opened.</summary>
    public static void Stop()
    {
        if (IsOpen)
        {
            RL.CloseAudioDevice();
            IsOpen = false;
        }
    }

    // On Linux, probing ALSA with no sound card prints a screenful of library errors, so look for a sound
    // server or a playback device node first. Elsewhere the platform's own check is quiet enough.
    private static bool MayHaveOutput()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER")))
        {
            return true;
        }

        string? runtimeDir = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtimeDir)
            && (File.Exists(Path.Combine(runtimeDir, "pulse", "native")) || File.Exists(Path.Combine(runtimeDir, "pipewire-0"))))
        {
            return true;
        }

        return Directory.Exists("/dev/snd")
            && Directory.EnumerateFiles("/dev/snd", "pcmC*p").Any();
    }
}
