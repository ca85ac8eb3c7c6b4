using System.Diagnostics.CodeAnalysis;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.UI;

/// <summary>
/// The base of every popup. A dialog goes on the back-key stack the moment it exists, is shown and closed
/// through its panel animator, and destroys itself once its dismissal has finished; it is never reused.
/// </summary>
public class UIDialog : Behaviour
{
    /// <summary>The dialog's panel animator; when left empty, the one on the dialog's own object is taken.</summary>
    public ControlStateController? controller;

    /// <summary>A flag of the template, kept for the dialogs that read it.</summary>
    public bool force;

    /// <summary>Run once when the dialog goes away.</summary>
    public Action? OnClose;

    private Action<ControlStateController>? dismissHandler;
    private bool gone;

    /// <summary>Points every UI event forwarder under <paramref name="original"/> (inactive ones too) at <paramref name="target"/>.</summary>
    public static void SetForwardEventsTarget(GameObject original, GameObject? target) => UIForwardEvents.Retarget(original, target);

    /// <summary>Accepted for the layouts that call it; buttons reach their owners through forwarders instead.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Buttons reach their owners through forwarders; the call is accepted for the layouts and does nothing.")]
    public static void SetButtonMessageWithParamTarget(GameObject original, GameObject? target, object? userParam, string functionName)
    {
    }

    /// <summary>Brings the dialog in; without a panel animator it is simply activated.</summary>
    public virtual void Show()
    {
        if (controller != null)
        {
            controller.BringIn();
        }
        else
        {
            PanelActivation.Activate(gameObject);
        }
    }

    /// <summary>Dismisses the dialog, which goes away when the dismissal ends; without an animator it goes at once.</summary>
    public void Close()
    {
        if (controller != null)
        {
            controller.Dismiss();
        }
        else
        {
            GoAway();
        }
    }

    /// <summary>Takes the dialog away at once, whatever its panel animator is doing.</summary>
    public void CloseImmediate() => GoAway();

    protected override void Awake()
    {
        BackKeyManager.Instance?.AddToStack(gameObject);
        controller ??= GetComponent<ControlStateController>();
        if (controller != null)
        {
            dismissHandler = OnDismissed;
            controller.OnDismissComplete.Add(dismissHandler);
        }
    }

    private void OnDismissed(ControlStateController dismissed) => GoAway();

    // Off the stack, OnClose, destroyed: once, whichever way the dialog leaves.
    private void GoAway()
    {
        if (gone)
        {
            return;
        }

        gone = true;
        BackKeyManager.Instance?.RemoveFromStack(gameObject);
        OnClose?.Invoke();
        if (controller != null && dismissHandler != null)
        {
            controller.OnDismissComplete.Remove(dismissHandler);
        }

        gameObject.Destroy();
    }
}
