using System.Diagnostics.CodeAnalysis;
using Pralix.App;
using Pralix.Engine.UI;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>Between two half-innings: the inning, both teams with their runs and logos, and Play.</summary>
public class DialogEndOfInning : UIDialog
{
    /// <summary>The inning.</summary>
    public UILabel? inning;

    /// <summary>The visitors' name.</summary>
    public UILabel? visitName;

    /// <summary>The home team's name.</summary>
    public UILabel? homeName;

    /// <summary>The visitors' runs.</summary>
    public UILabel? visitScore;

    /// <summary>The home team's runs.</summary>
    public UILabel? homeScore;

    /// <summary>The visitors' logo.</summary>
    public UITexture? visitLogo;

    /// <summary>The home team's logo.</summary>
    public UITexture? homeLogo;

    /// <summary>Seconds of play after which the end of any half-inning shows the small advertisement.</summary>
    public const float LongPlay = 60f;

    private Action? autoPlayAction;
    private Action? playAction;
    private bool pressed;

    /// <summary>Fills the dialog; <paramref name="isAuto"/> has no effect.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Takes the match's full end-of-inning call; the buttons offered do not depend on isAuto.")]
    public void Setup(string inningText, string visitNameText, string homeNameText, string visitScoreText,
        string homeScoreText, int visit, int home, bool isAuto, Action? autoAction, Action? playAction)
    {
        Platform.Platform.ShowFeatureView();
        GameplayManager? gameplay = GameplayManager.Instance;
        if (AppManager.instance?.ActiveGame?.Scoreboard?.InningHalf == EInningHalf.Bottom || gameplay?.gameTime > LongPlay)
        {
            Platform.Platform.ShowFullScreenSmall();
        }

        if (gameplay != null)
        {
            gameplay.gameTime = 0f;
        }

        AudioManager.instance?.PlaySound(SoundIds.BgmTransfer);
        autoPlayAction = autoAction;
        this.playAction = playAction;
        LabelText.Set(inning, inningText);
        LabelText.Set(visitName, visitNameText);
        LabelText.Set(homeName, homeNameText);
        LabelText.Set(visitScore, visitScoreText);
        LabelText.Set(homeScore, homeScoreText);
        if (visitLogo != null)
        {
            visitLogo.path = "Logo/logo" + FatigueMark.Number(visit);
        }

        if (homeLogo != null)
        {
            homeLogo.path = "Logo/logo" + FatigueMark.Number(home);
        }
    }

    /// <summary>Play on: the next half-inning.</summary>
    public void PlayAction()
    {
        if (pressed)
        {
            return;
        }

        pressed = true;
        playAction?.Invoke();
        AudioManager.instance?.PlaySound(SoundIds.ButtonClick);
        Platform.Platform.HideFeatureView();
        Close();
    }

    /// <summary>The automatic play of the rest.</summary>
    public void AutoPlayAction()
    {
        if (pressed)
        {
            return;
        }

        pressed = true;
        autoPlayAction?.Invoke();
        Close();
    }
}
