/*
 * Forces saves to fail on a real file store and follows the failure through the game's start to
 * the toast. The notice watches the store before the game starts, so the first failing save is
 * already caught.
 */
using Pralix.App;
using Pralix.Engine;
using Pralix.Platform;
using Pralix.Scenes;

namespace Pralix.Game.Tests.App;

/// <summary>A save that cannot be written, through the game's own start: the player is told once, in a toast.</summary>
public sealed class SaveFailureNoticeTests : AppCoreTestBase
{
    /// <summary>
    /// A new name for each test instance keeps runs from meeting each other's files.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pralix-notice-" + Guid.NewGuid().ToString("N"));

    public override void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, true);
        }

        base.Dispose();
    }

    [Fact]
    public void TheFirstFailingSaveShowsOneToastWithTheReasonAndLaterOnesStayQuiet()
    {
        // A folder with the temporary file's name blocks the write.
        Directory.CreateDirectory(Path.Combine(folder, FilePreferenceStore.FileName + ".tmp"));
        var store = new FilePreferenceStore(folder);
        SaveFailureNotice.Watch(store);
        Prefs.Store = store;
        using LogCapture log = Log.Capture();

        GameScenes.Start();
        Host.RunFrames(2);

        const string expected = "Progress could not be saved: a folder named prefs.json.tmp is in the way.";
        Assert.Equal(expected, Toasts.Current);
        Assert.True(Toasts.IsShowing);
        // Two more failing saves must not repeat the toast in the log.
        AppManager.instance!.StoreManager.Save();
        AppManager.instance!.StoreManager.Save();
        Assert.Single(log.Messages, m => m == "Toast: " + expected);
        Assert.False(File.Exists(store.FilePath));
    }
}
