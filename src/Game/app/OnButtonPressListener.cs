namespace Pralix.App;

/// <summary>Receives the presses and releases of numbered buttons.</summary>
public interface OnButtonPressListener
{
    /// <summary>The button numbered <paramref name="buttonId"/> went down.</summary>
    void OnButtonPressDown(int buttonId);

    /// <summary>The button numbered <paramref name="buttonId"/> came up.</summary>
    void OnButtonPressUp(int buttonId);
}
