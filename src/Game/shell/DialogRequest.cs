using Pralix.App;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>A yes/no question: restarting a quick game, skipping a level target, rating, trading inactives, resetting the season.</summary>
public class DialogRequest : UIDialog
{
    /// <summary>The title.</summary>
    public UILabel? labelName;

    /// <summary>The question.</summary>
    public UILabel? labelInfo;

    /// <summary>Run by the yes button, when set.</summary>
    public Action? _YesAction;

    /// <summary>What the question is about.</summary>
    public RequestType type;

    /// <summary>Run by the no button, when set.</summary>
    public Action? _NoAction;

    /// <summary>Stores the question's kind and answers and writes its texts.</summary>
    public void Setup(RequestType type, Action? yes, Action? no)
    {
        this.type = type;
        _YesAction = yes;
        _NoAction = no;
        switch (type)
        {
            case RequestType.Restart:
                SetTexts("Restart Quick Match", "Give up current game wont recieve any rewards. Are you sure to do that?");
                break;
            case RequestType.Skip:
                SetTexts("Skip Condition", "Would you cost " + CareerViews.Num(GlobeData.SkipGem) + " chips to skip this condition?");
                Platform.Platform.HideFeatureView();
                break;
            case RequestType.Inactive:
                SetTexts("Trade", "Would you like to trade all " + CareerViews.Num(InactiveCount()) + " of your inactives for pick?");
                break;
            case RequestType.ResetSeason:
                SetTexts("Reset Season?", "Are you sure to reset the current season? If do that, you will lose the progress of the season.");
                break;
        }
    }

    /// <summary>The yes button.</summary>
    public void YesAction()
    {
        _YesAction?.Invoke();
        CareerViews.Click();
        if (type == RequestType.Skip)
        {
            ShellManager? shell = ShellManager.instance;
            if (shell != null && shell.nextHide)
            {
                shell.nextHide = false;
            }
            else
            {
                Platform.Platform.ShowFeatureView();
            }
        }

        Close();
    }

    /// <summary>The no button.</summary>
    public void NoAction()
    {
        if (type == RequestType.Skip)
        {
            Platform.Platform.ShowFeatureView();
        }

        _NoAction?.Invoke();
        CareerViews.Click();
        Close();
    }

    private void SetTexts(string title, string question)
    {
        if (labelName != null)
        {
            labelName.text = title;
        }

        if (labelInfo != null)
        {
            labelInfo.text = question;
        }
    }

    private static int InactiveCount()
    {
        Saves.MyTeamData? team = AppManager.instance?.StoreManager?.myTeamData;
        return team == null ? 0 : team.inactiveBatter.Count + team.inactivePitcher.Count;
    }
}
