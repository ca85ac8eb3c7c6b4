using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Shell;

/// <summary>Passes the presses and releases of the button on its object to a listener, with the button's number.</summary>
public class ButtonPressListener : Behaviour, IPressHandler
{
    /// <summary>The number passed to the listener.</summary>
    public int buttonId = -1;

    /// <summary>The listener, or null (then a press does nothing).</summary>
    public OnButtonPressListener? buttonPressListener;

    /// <summary>The button on the same object, taken when the object wakes.</summary>
    public UIButton? button;

    /// <summary>The button went down (<paramref name="isDown"/> true) or came up; a missing or disabled button reports nothing.</summary>
    public void OnPress(bool isDown)
    {
        if (buttonPressListener == null || button == null || button.IsDestroyed || !button.isEnabled)
        {
            return;
        }

        if (isDown)
        {
            buttonPressListener.OnButtonPressDown(buttonId);
        }
        else
        {
            buttonPressListener.OnButtonPressUp(buttonId);
        }
    }

    protected override void Awake() => button = GetComponent<UIButton>();
}
