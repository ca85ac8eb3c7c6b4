using Pralix.UI;

namespace Pralix.Shell;

/// <summary>What the dialogs that sell something do on leaving.</summary>
public static class StoreDialogs
{
    /// <summary>Closes <paramref name="dialog"/>; back on a front-end screen that is not a store page, the feature view returns.</summary>
    public static void Close(UIDialog dialog)
    {
        dialog.Close();
        ShellManager? shell = ShellManager.instance;
        if (shell != null && !shell.IsBuyMenu())
        {
            Platform.Platform.ShowFeatureView();
        }
    }
}
