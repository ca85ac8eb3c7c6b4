namespace Pralix.Engine;

/// <summary>Why a save of the preferences failed: a kind to tell failures apart, a short reason and the detail.</summary>
internal sealed record SaveProblem(string Kind, string Reason, string Detail)
{
    // Unix error numbers that IOException carries as its HResult.
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int QuotaExceeded = 122;

    /// <summary>The problem of a folder standing where the save writes one of its files, or null when there is none.</summary>
    public static SaveProblem? FindFolderInTheWay(params string[] paths)
    {
        foreach (string path in paths)
        {
            if (Directory.Exists(path))
            {
                string name = Path.GetFileName(path);
                return new SaveProblem("folder:" + name, "a folder named " + name + " is in the way", path + " is a folder");
            }
        }

        return null;
    }

    /// <summary>The problem an exception of the file system stands for.</summary>
    public static SaveProblem From(Exception e) => e switch
    {
        UnauthorizedAccessException => new SaveProblem("denied", "the data folder cannot be written to", e.Message),
        IOException { HResult: ReadOnlyFileSystem } => new SaveProblem("read-only", "the data folder is read-only", e.Message),
        IOException { HResult: NoSpace or QuotaExceeded } => new SaveProblem("full", "the disk is full", e.Message),
        _ => new SaveProblem("other:" + e.Message, e.Message, e.Message),
    };
}
