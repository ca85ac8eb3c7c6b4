using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Shell;

/// <summary>Forwards the presses and releases of its button to a listener, with the button's number.</summary>
public class ButtonPressListener : Behaviour
{
    /// <summary>The number passed to the listener.</summary>
    public int buttonId;

    /// <summary>The listener, or null (then a press does nothing).</summary>
    public OnButtonPressListener? buttonPressListener;

    /// <summary>The button went down (<paramref name="isDown"/> true) or came up.</summary>
    public void OnPress(bool isDown)
    {
        if (buttonPressListener == null)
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
}
