using Pralix.App;
using Pralix.Engine.UI;

namespace Pralix.Shell;

/// <summary>
/// Stands in for a dialog that is not built yet: its title, a "coming" line and one button, which closes it
/// and then runs <see cref="then"/> (the way on that the real dialog's button would take).
/// </summary>
public class DialogComing : UIDialog, IBackKeyAction
{
    /// <summary>The text under the title.</summary>
    public const string ComingText = "This screen is coming soon.";

    /// <summary>The title.</summary>
    public UILabel? labelTitle;

    /// <summary>Run after the dialog is closed by its button or the back key, when set.</summary>
    public Action? then;

    /// <summary>Replaces the title.</summary>
    public void SetTitle(string title)
    {
        if (labelTitle != null)
        {
            labelTitle.text = title;
        }
    }

    /// <summary>The button: closes the dialog and goes on.</summary>
    public void OkAction()
    {
        CareerViews.Click();
        Close();
        then?.Invoke();
    }

    public void BackKeyAction() => OkAction();
}
