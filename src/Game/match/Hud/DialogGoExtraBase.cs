using Pralix.App;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>After a hit or a caught fly: does the lead runner go for one more base?</summary>
public class DialogGoExtraBase : UIDialog
{
    /// <summary>The result of the play.</summary>
    public UILabel? resultInfo;

    /// <summary>Where the runner is going.</summary>
    public UILabel? runnerInfo;

    /// <summary>The runner's name.</summary>
    public UILabel? playerName;

    /// <summary>The runner's speed.</summary>
    public UILabel? speed;

    /// <summary>The go button's caption.</summary>
    public UILabel? buttonGo;

    /// <summary>The stay button's caption.</summary>
    public UILabel? buttonStay;

    private Action? goAction;
    private Action? stayAction;
    private bool pressed;

    /// <summary>The runner line for a <paramref name="result"/> with the lead runner on <paramref name="baseNum"/>.</summary>
    public static string RunnerLine(string result, int baseNum) =>
        baseNum == 3
            ? result == "Fly out!" ? "Advanced Runner at 3rd base." : "Advanced Runner is running to 3rd base."
            : result == "Fly out!" ? "Advanced Runner at 2nd base." : "Advanced Runner is running to 2nd base.";

    /// <summary>Fills the question.</summary>
    public void Setup(Action? go, Action? stay, string result, int baseNum, string name, int runnerSpeed)
    {
        goAction = go;
        stayAction = stay;
        LabelText.Set(resultInfo, result);
        LabelText.Set(playerName, name);
        LabelText.Set(speed, "SPEED: " + FatigueMark.Number(runnerSpeed));
        LabelText.Set(runnerInfo, RunnerLine(result, baseNum));
        LabelText.Set(buttonGo, baseNum == 2 ? "GO TO 3RD!" : "GO HOME!");
        LabelText.Set(buttonStay, baseNum == 2 ? "STAY AT 2ND!" : "STAY AT 3RD!");
    }

    /// <summary>The runner goes.</summary>
    public void GoAction() => Press(goAction);

    /// <summary>The runner stays.</summary>
    public void StayAction() => Press(stayAction);

    private void Press(Action? action)
    {
        if (pressed)
        {
            return;
        }

        pressed = true;
        AudioManager.instance?.PlaySound(SoundIds.ButtonClick);
        action?.Invoke();
        Close();
    }
}
