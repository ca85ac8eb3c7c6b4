using System.Text.Json;
using Pralix.Engine;

namespace Pralix.Platform;

/// <summary>
/// The advertisement and video identifiers and the store's developer name: build settings read from the file
/// shipped beside the executable, never compiled in. The desktop shows no advertisement, so nothing uses the
/// identifiers there; a missing or broken file leaves them empty and says so.
/// </summary>
public sealed class AdSettings
{
    public string adBannerId { get; init; } = "";

    public string adUnitId { get; init; } = "";

    public string admobVideoId { get; init; } = "";

    public string vantuVideoId { get; init; } = "";

    public string dev_name { get; init; } = "";

    /// <summary>The settings of the current world (empty until the launcher loads the file).</summary>
    public static AdSettings Current
    {
        get => World.Current.GetState<Holder>().Settings;
        set => World.Current.GetState<Holder>().Settings = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Reads the settings file; a file that is missing or does not parse gives empty settings and a log line.</summary>
    public static AdSettings Load(string path)
    {
        try
        {
            using FileStream stream = File.OpenRead(path);
            return JsonSerializer.Deserialize<AdSettings>(stream) ?? new AdSettings();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning("Advertisement settings not read from " + path + ": " + e.Message);
            return new AdSettings();
        }
    }

    private sealed class Holder
    {
        public AdSettings Settings = new();
    }
}
