namespace Pralix.Engine.UI;

/// <summary>Receives the "Update" message: re-place or refresh at once (anchors re-place themselves).</summary>
public interface IUpdateMessage
{
    /// <summary>Handles the "Update" message.</summary>
    void OnUpdateMessage();
}
