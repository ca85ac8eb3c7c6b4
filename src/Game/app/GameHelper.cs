using Pralix.Engine;
using Pralix.Shell;
using Pralix.UI;

namespace Pralix.App;

/// <summary>Binds a numbered button of the UI to a listener through the forwarder component on its object.</summary>
public static class GameHelper
{
    /// <summary>
    /// Sets the click listener and button number of the object's <see cref="ButtonClickListener"/>, replacing any
    /// earlier binding; an absent object or one without the forwarder is left alone.
    /// </summary>
    public static void InitButtonClickListener(GameObject? go, int buttonId, OnButtonClickListener listener)
    {
        ButtonClickListener? forwarder = go?.GetComponent<ButtonClickListener>();
        if (forwarder == null)
        {
            return;
        }

        forwarder.buttonClickListener = listener;
        forwarder.buttonId = buttonId;
    }

    /// <summary>
    /// Sets the press listener and button number of the object's <see cref="ButtonPressListener"/>, replacing any
    /// earlier binding; an absent object or one without the forwarder is left alone.
    /// </summary>
    public static void InitButtonPressListener(GameObject? go, int buttonId, OnButtonPressListener listener)
    {
        ButtonPressListener? forwarder = go?.GetComponent<ButtonPressListener>();
        if (forwarder == null)
        {
            return;
        }

        forwarder.buttonPressListener = listener;
        forwarder.buttonId = buttonId;
    }
}
