using Pralix.Engine;
using Pralix.Platform;

namespace Pralix.App;

/// <summary>Tells the player, with a toast, when progress could not be saved and why.</summary>
public static class SaveFailureNotice
{
    /// <summary>The start of the toast; the store's reason follows.</summary>
    public const string Text = "Progress could not be saved: ";

    /// <summary>Shows a toast for each kind of save failure <paramref name="store"/> reports.</summary>
    public static void Watch(FilePreferenceStore store) => store.SaveFailed += reason => Toasts.Show(Text + reason + ".");
}
