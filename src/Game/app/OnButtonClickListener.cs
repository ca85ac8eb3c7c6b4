namespace Pralix.App;

/// <summary>Receives the clicks of numbered buttons.</summary>
public interface OnButtonClickListener
{
    /// <summary>The button numbered <paramref name="buttonId"/> was clicked.</summary>
    void OnButtonClick(int buttonId);
}
