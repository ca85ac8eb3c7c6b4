using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.UI;

/// <summary>Passes the clicks of the button on its object to a listener, with the button's number.</summary>
public class ButtonClickListener : Behaviour, IClickHandler
{
    /// <summary>The number passed to the listener.</summary>
    public int buttonId = -1;

    /// <summary>The listener, or null (then a click does nothing).</summary>
    public OnButtonClickListener? buttonClickListener;

    /// <summary>The button on the same object, taken when the object wakes.</summary>
    public UIButton? button;

    /// <summary>The button was clicked; a missing or disabled button reports nothing.</summary>
    public void OnClick()
    {
        if (button != null && !button.IsDestroyed && button.isEnabled)
        {
            buttonClickListener?.OnButtonClick(buttonId);
        }
    }

    protected override void Awake() => button = GetComponent<UIButton>();
}
