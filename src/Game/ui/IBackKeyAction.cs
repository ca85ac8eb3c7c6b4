namespace Pralix.UI;

/// <summary>
/// A dialog whose back-key entry runs one of its own buttons (resume, back, throw, save and close...) rather
/// than a plain close.
/// </summary>
public interface IBackKeyAction
{
    /// <summary>Runs the action the dialog's own button for leaving it would run.</summary>
    void BackKeyAction();
}
