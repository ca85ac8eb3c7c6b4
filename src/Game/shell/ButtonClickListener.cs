using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Shell;

/// <summary>Forwards the clicks of its button to a listener, with the button's number.</summary>
public class ButtonClickListener : Behaviour
{
    /// <summary>The number passed to the listener.</summary>
    public int buttonId;

    /// <summary>The listener, or null (then a click does nothing).</summary>
    public OnButtonClickListener? buttonClickListener;

    /// <summary>The button was clicked; the UI calls this only for an enabled button.</summary>
    public void OnClick() => buttonClickListener?.OnButtonClick(buttonId);
}
