namespace Pralix.Engine.UI;

/// <summary>Receives the "EnableColliders" message, which switches an object's touch targets on or off.</summary>
public interface IEnableCollidersMessage
{
    /// <summary>Handles the "EnableColliders" message.</summary>
    void EnableColliders(bool enable);
}
