using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Saves;
using Pralix.UI;
using static Pralix.Shell.CareerViews;

namespace Pralix.Shell;

/// <summary>The welcome to a new season, where the player picks a long or a short one.</summary>
public class NewSeasonMenu : ShellMenu
{
    public UILabel? labelName;
    public UILabel? labelWelcome;
    public UILabel? labelInfo;
    public GameObject? bg;

    public override void OnEnter()
    {
        SetShown(bg, true);
        LabelText.Set(labelName, GlobeData.UserName);
        LabelText.Set(labelWelcome, "Welcome to " + Num((Team?.seasonYears ?? 0) + 1) + " Season!");
    }

    public override void OnExit() => SetShown(bg, false);

    /// <summary>A season of 30 games.</summary>
    public void LongSeason() => Choose(SeasonType.LONG);

    /// <summary>A season of 8 games.</summary>
    public void ShortSeason() => Choose(SeasonType.SHORT);

    private static void Choose(SeasonType type)
    {
        ShellManager? shell = ShellManager.instance;
        if (shell == null)
        {
            return;
        }

        shell.seasonType = type;
        shell.SeasonPressed();
    }
}
