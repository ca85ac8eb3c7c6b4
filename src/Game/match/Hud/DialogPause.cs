using Pralix.App;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>The pause: Setting, Home and Resume.</summary>
public class DialogPause : UIDialog, IBackKeyAction
{
    private Action? settingAction;
    private Action? homeAction;
    private Action? resumeAction;
    private bool closing;

    /// <summary>Keeps the three actions; the feature view shows except in the first tutorial match.</summary>
    public void Setup(Action? setting, Action? home, Action? resume)
    {
        AppManager? app = AppManager.instance;
        bool firstTutorial = app?.isTutorials == true && app.StoreManager?.myTeamData.tutorialsData.firstPlay != true;
        if (!firstTutorial)
        {
            Platform.Platform.ShowFeatureView();
        }

        settingAction = setting;
        homeAction = home;
        resumeAction = resume;
    }

    /// <summary>The settings; the pause stays open.</summary>
    public void SettingAction() => settingAction?.Invoke();

    /// <summary>Leaves the match for the menus.</summary>
    public void HomeAction() => Leave(homeAction);

    /// <summary>Back to the game.</summary>
    public void ResumeAction() => Leave(resumeAction);

    /// <inheritdoc/>
    public void BackKeyAction() => ResumeAction();

    private void Leave(Action? action)
    {
        if (closing)
        {
            return;
        }

        closing = true;
        AudioManager.instance?.PlaySound(SoundIds.ButtonClick);
        action?.Invoke();
        Platform.Platform.HideFeatureView();
        Close();
    }
}
