/*
 * Each test follows the same path: GoodSave puts n = 1 on disk, the test creates a cause of
 * failure, AssertFailingSavesKeepTheGoodFile sets n = 2 and saves in vain, the test removes the
 * cause, and AssertTheNextSaveWrites expects 2 on disk. The order matters, because the last helper
 * relies on the pending value and on the one report the earlier one left in the told list. Folder
 * clashes use an ordinary temporary folder; the read-only and full-disk cases mount a small file
 * system.
 */
namespace Pralix.Engine.Tests.Storage;

/// <summary>
/// Saves that cannot be written: the last good file stays as it was, each kind of failure is told once however
/// often it recurs, and the first save after the cause went away writes the file.
/// </summary>
public sealed class FailingSaveTests : IDisposable
{
    private readonly string directory = Path.Combine(Path.GetTempPath(), "pralix-failing-save-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> told = new();

    public FailingSaveTests()
    {
        World.Reset();
        DeviceClock.Source = new ManualDeviceClock(new DateTime(2024, 5, 6, 7, 8, 9));
    }

    public void Dispose()
    {
        // The tmpfs tests save elsewhere and never create this folder.
        if (Directory.Exists(directory))
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    [Theory]
    [InlineData(".tmp")]
    [InlineData(".bak")]
    public void AFolderInTheWayOfTheSaveIsToldOnceAndTheNextSaveAfterItGoesWrites(string suffix)
    {
        FilePreferenceStore store = GoodSave(directory);
        string inTheWay = store.FilePath + suffix;
        Directory.CreateDirectory(inTheWay);
        // With a file inside, the folder also shows that a failing save does not clear away what
        // blocks it.
        File.WriteAllText(Path.Combine(inTheWay, "mine.txt"), "kept");

        AssertFailingSavesKeepTheGoodFile(store, "a folder named prefs.json" + suffix + " is in the way");
        Assert.Equal("kept", File.ReadAllText(Path.Combine(inTheWay, "mine.txt")));

        Directory.Delete(inTheWay, recursive: true);
        AssertTheNextSaveWrites(store);
    }

    [TmpfsFact]
    public void AReadOnlyDataFolderIsToldOnceAndTheNextSaveAfterItIsWritableWrites()
    {
        using TmpfsMount disk = TmpfsMount.Mount(1024);
        FilePreferenceStore store = GoodSave(disk.Path);
        disk.SetReadOnly(true);

        AssertFailingSavesKeepTheGoodFile(store, "the data folder is read-only");

        disk.SetReadOnly(false);
        AssertTheNextSaveWrites(store);
    }

    [TmpfsFact]
    public void AFullDiskIsToldOnceLeavesNoPartFileAndTheNextSaveWithRoomWrites()
    {
        using TmpfsMount disk = TmpfsMount.Mount(256);
        FilePreferenceStore store = GoodSave(disk.Path);
        string filler = Path.Combine(disk.Path, "filler");
        // Fills the disk only after the good save, which needs room of its own.
        Fill(filler);
        // Makes the next save need at least 64 KiB. The value stays in the store, so it also has
        // to fit once the filler is deleted: the disk holds 256 KiB.
        store.SetString("big", new string('x', 64 * 1024));

        AssertFailingSavesKeepTheGoodFile(store, "the disk is full");
        Assert.False(File.Exists(store.FilePath + ".tmp"), "a half-written temporary file was left on the full disk");

        File.Delete(filler);
        AssertTheNextSaveWrites(store);
    }

    private FilePreferenceStore GoodSave(string folder)
    {
        var store = new FilePreferenceStore(folder);
        // Subscribed before the first save, so a failure there would also land in told and break
        // the later counts.
        store.SaveFailed += told.Add;
        store.SetInt("n", 1);
        store.Save();
        Assert.True(File.Exists(store.FilePath));
        return store;
    }

    private void AssertFailingSavesKeepTheGoodFile(FilePreferenceStore store, string reason)
    {
        byte[] good = File.ReadAllBytes(store.FilePath);
        store.SetInt("n", 2);
        using LogCapture log = Log.Capture();

        store.Save();
        store.Save();
        store.Save();

        Assert.Equal(new[] { reason }, told);
        string notSaved = "Preferences not saved to " + store.FilePath + ": ";
        // Three saves log three messages, but only the first is an error, and only that one raises
        // SaveFailed.
        Assert.Equal(3, log.Messages.Count(e => e.StartsWith(notSaved, StringComparison.Ordinal)));
        Assert.StartsWith(notSaved, Assert.Single(log.Errors), StringComparison.Ordinal);
        Assert.Equal(good, File.ReadAllBytes(store.FilePath));
        // A fresh store reads from disk, so it sees 1 while the failing store still holds 2 in
        // memory.
        Assert.Equal(1, new FilePreferenceStore(store.Directory).GetInt("n"));
    }

    private void AssertTheNextSaveWrites(FilePreferenceStore store)
    {
        using LogCapture log = Log.Capture();
        // No value is set before this save, so the 2 from the failed saves must still be pending.
        store.Save();

        Assert.Empty(log.Errors);
        Assert.Single(told);
        Assert.Equal(2, new FilePreferenceStore(store.Directory).GetInt("n"));
    }

    private static void Fill(string path)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        byte[] block = new byte[4096];
        try
        {
            while (true)
            {
                stream.Write(block);
                // Pushes each block out of the stream's buffer, so a full disk raises the
                // IOException inside this loop and ends it.
                stream.Flush();
            }
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }
}
