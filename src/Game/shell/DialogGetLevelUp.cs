using Pralix.UI;

namespace Pralix.Shell;

/// <summary>The level-up notice: a title and an OK button, nothing to set up.</summary>
public class DialogGetLevelUp : UIDialog
{
    public void Setup()
    {
    }

    /// <summary>The OK button.</summary>
    public void OkAction() => Close();
}
