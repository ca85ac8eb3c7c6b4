using System.Globalization;

namespace Pralix.Engine;

/// <summary>
/// Preferences kept in one file, "prefs.json", in a data folder the caller chooses (<see cref="DefaultDirectory"/>
/// finds the usual one for an application).
/// </summary>
/// <remarks>
/// The file is UTF-8 JSON, one object with a format number and one map per value type, keys sorted:
/// <code>
/// {
///   "format": 1,
///   "ints": { "hitScore": 12 },
///   "floats": { "volume": 0.5, "odd": "NaN" },
///   "strings": { "MyTeamData": "{...}" }
/// }
/// </code>
/// Floats are written in their shortest exact form; the non-finite ones as the strings "NaN", "Infinity" and
/// "-Infinity". <see cref="Save"/> writes "prefs.json.tmp", syncs it to disk and renames it over "prefs.json",
/// keeping the file it replaces as "prefs.json.bak", so a crash never leaves a half-written file in place.
/// A "prefs.json" that cannot be read, whatever the reason (damaged bytes, a value of the wrong kind, a folder of
/// that name), is never overwritten: it is renamed to "prefs.json.unreadable-&lt;UTC time&gt;", the log says so,
/// <see cref="FoundUnreadableFile"/> is set, and the values come from the backup when that one reads. If it
/// cannot even be renamed, it stays where it is and this store never saves over it.
/// Format history: 1 (first version).
/// </remarks>
public sealed class FilePreferenceStore : IPreferenceStore
{
    /// <summary>The name of the preferences file in the data folder.</summary>
    public const string FileName = "prefs.json";

    private readonly MemoryPreferenceStore values = new();

    // The kinds of save failure already told through SaveFailed.
    private readonly HashSet<string> reportedProblems = new();

    // Set when an unreadable file could not be moved aside: saving would replace the player's only copy.
    private bool keepsUnreadableFile;

    /// <summary>Opens the store in <paramref name="directory"/> and reads it.</summary>
    public FilePreferenceStore(string directory)
    {
        Directory = directory;
        Load();
    }

    /// <summary>The data folder.</summary>
    public string Directory { get; }

    /// <summary>The full path of the preferences file.</summary>
    public string FilePath => Path.Combine(Directory, FileName);

    /// <summary>True when the file could not be read at opening and was moved aside (or, failing that, left alone).</summary>
    public bool FoundUnreadableFile { get; private set; }

    /// <summary>The full path of the previous file kept by the last save.</summary>
    public string BackupPath => FilePath + ".bak";

    private string TempPath => FilePath + ".tmp";

    /// <summary>
    /// An application's data folder from the environment: the folder <paramref name="overrideVariable"/> names when
    /// it is set, else <paramref name="folderName"/> in $XDG_DATA_HOME, else in ~/.local/share.
    /// </summary>
    public static string DefaultDirectory(string folderName, string overrideVariable)
    {
        string? overridden = Environment.GetEnvironmentVariable(overrideVariable);
        if (!string.IsNullOrEmpty(overridden))
        {
            return overridden;
        }

        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg))
        {
            return Path.Combine(xdg, folderName);
        }

        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", folderName);
    }

    public bool HasKey(string key) => values.HasKey(key);

    public int GetInt(string key, int defaultValue = 0) => values.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => values.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => values.GetString(key, defaultValue);

    public void SetInt(string key, int value) => values.SetInt(key, value);

    public void SetFloat(string key, float value) => values.SetFloat(key, value);

    public void SetString(string key, string value) => values.SetString(key, value);

    public void DeleteKey(string key) => values.DeleteKey(key);

    /// <summary>
    /// Raised when a save fails, with a short reason a player can act on ("the disk is full"); once per kind of
    /// failure in the life of the store, so a fault that lasts is told once while every later save still tries.
    /// </summary>
    public event Action<string>? SaveFailed;

    /// <summary>
    /// Writes every value to disk safely (temporary file, sync, rename, backup). A failure leaves the last good
    /// file as it was, is logged, and raises <see cref="SaveFailed"/> the first time its kind occurs.
    /// </summary>
    public void Save()
    {
        if (keepsUnreadableFile)
        {
            Log.Error("Preferences not saved to " + FilePath + ": the unreadable file there is kept");
            return;
        }

        SaveProblem? problem = SaveProblem.FindFolderInTheWay(TempPath, BackupPath) ?? TryWrite();
        if (problem == null)
        {
            return;
        }

        // A lasting fault is an error once; its repeats at every later save are only noted in the log file.
        string line = "Preferences not saved to " + FilePath + ": " + problem.Detail;
        if (!reportedProblems.Add(problem.Kind))
        {
            Log.Info(line);
            return;
        }

        Log.Error(line);
        SaveFailed?.Invoke(problem.Reason);
    }

    private SaveProblem? TryWrite()
    {
        try
        {
            System.IO.Directory.CreateDirectory(Directory);
            // No stream buffer: the writer hands over large blocks of its own.
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                PreferenceFileFormat.Write(stream, values.Values);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(FilePath))
            {
                File.Replace(TempPath, FilePath, BackupPath, ignoreMetadataErrors: true);
            }
            else
            {
                File.Move(TempPath, FilePath);
            }

            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DeleteTemporaryFile();
            return SaveProblem.From(e);
        }
    }

    // A half-written temporary file would only take space that a full disk lacks.
    private void DeleteTemporaryFile()
    {
        try
        {
            File.Delete(TempPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info("Could not remove " + TempPath + ": " + e.Message);
        }
    }

    private void Load()
    {
        bool isFolder = System.IO.Directory.Exists(FilePath);
        if (!isFolder && !File.Exists(FilePath))
        {
            return;
        }

        string problem = "it is a folder";
        if (!isFolder && TryRead(FilePath, out problem))
        {
            return;
        }

        FoundUnreadableFile = true;
        string? aside = TryMoveAside(isFolder, out string moveProblem);
        keepsUnreadableFile = aside == null;
        Log.Error("Preferences file " + FilePath + " could not be read (" + problem + "); "
            + (aside != null ? "kept as " + aside : "it could not be moved aside either (" + moveProblem + ")"));
        if (File.Exists(BackupPath) && TryRead(BackupPath, out _))
        {
            Log.Warning("Preferences restored from " + BackupPath);
        }
    }

    private bool TryRead(string path, out string problem)
    {
        try
        {
            using FileStream stream = File.OpenRead(path);
            Dictionary<string, object> read = PreferenceFileFormat.Read(stream);
            foreach (KeyValuePair<string, object> pair in read)
            {
                Put(pair.Key, pair.Value);
            }

            problem = "";
            return true;
        }
        catch (Exception e)
        {
            // Whatever goes wrong, the file is only kept aside; a read failure must never stop the game.
            problem = e.Message;
            return false;
        }
    }

    private void Put(string key, object value)
    {
        switch (value)
        {
            case int i: values.SetInt(key, i); break;
            case float f: values.SetFloat(key, f); break;
            case string s: values.SetString(key, s); break;
        }
    }

    private string? TryMoveAside(bool isFolder, out string problem)
    {
        problem = "";
        string stamp = DeviceClock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = FilePath + ".unreadable-" + stamp;
        for (int n = 2; File.Exists(target) || System.IO.Directory.Exists(target); n++)
        {
            target = FilePath + ".unreadable-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        }

        try
        {
            if (isFolder)
            {
                System.IO.Directory.Move(FilePath, target);
            }
            else
            {
                File.Move(FilePath, target);
            }

            return target;
        }
        catch (Exception e)
        {
            problem = e.Message;
            return null;
        }
    }
}
