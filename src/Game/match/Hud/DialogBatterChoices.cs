using Pralix.Engine;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>A plain batting chooser, Steal, Hit or Bunt, without the matchup; its buttons make no sound.</summary>
public class DialogBatterChoices : UIDialog
{
    /// <summary>The steal choice's object.</summary>
    public GameObject? stealOption;

    private Action? stealAction;
    private Action? hitAction;
    private Action? buntAction;
    private bool pressed;

    /// <summary>Keeps the three actions.</summary>
    public void Setup(Action? stealAction, Action? hitAction, Action? buntAction)
    {
        this.stealAction = stealAction;
        this.hitAction = hitAction;
        this.buntAction = buntAction;
    }

    /// <summary>Steal.</summary>
    public void StealAction() => Choose(stealAction);

    /// <summary>Swing away.</summary>
    public void HitAction() => Choose(hitAction);

    /// <summary>Bunt.</summary>
    public void BuntAction() => Choose(buntAction);

    private void Choose(Action? action)
    {
        if (pressed)
        {
            return;
        }

        pressed = true;
        action?.Invoke();
        Close();
    }
}
