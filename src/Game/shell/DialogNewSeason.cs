using Pralix.App;
using Pralix.Engine.UI;
using Pralix.UI;
using static Pralix.Shell.CareerViews;

namespace Pralix.Shell;

/// <summary>The welcome banner of the season under way.</summary>
public class DialogNewSeason : UIDialog
{
    public UILabel? labelName;
    public UILabel? labelWelcome;
    public UILabel? labelInfo;

    public void Setup()
    {
        LabelText.Set(labelName, GlobeData.UserName);
        LabelText.Set(labelWelcome, "Welcome to " + Num(Team?.seasonYears ?? 0) + " Season!");
    }

    /// <summary>The OK button.</summary>
    public void OkAction() => Close();
}
