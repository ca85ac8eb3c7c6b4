using Pralix.Engine;
using Pralix.Match;
using Pralix.UI;
using static Pralix.Shell.CareerViews;

namespace Pralix.Shell;

/// <summary>The cup's rules and rewards, one page at a time behind two tabs; it always opens on the rules.</summary>
public class DialogRules : UIDialog
{
    public GameObject? rules;
    public GameObject? rewards;
    public GameObject? buttonRulesYellow;
    public GameObject? buttonRulesBlack;
    public GameObject? buttonRewardsYellow;
    public GameObject? buttonRewardsBlack;

    public void Setup()
    {
        TutorialsManager.instance?.SetHandFalse();
        SetIsRules(true);
        SetShown(rewards, false);
    }

    public void RulesAction()
    {
        Click();
        SetIsRules(true);
    }

    public void RewardsAction()
    {
        Click();
        SetIsRules(false);
    }

    /// <summary>Shows the rules page (true) or the rewards page (false) with its tab highlighted.</summary>
    public void SetIsRules(bool flag)
    {
        SetShown(rules, flag);
        SetShown(rewards, !flag);
        SetShown(buttonRulesYellow, flag);
        SetShown(buttonRewardsBlack, flag);
        SetShown(buttonRulesBlack, !flag);
        SetShown(buttonRewardsYellow, !flag);
    }

    /// <summary>The close button.</summary>
    public void OkAction() => Close();
}
