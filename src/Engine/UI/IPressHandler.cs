namespace Pralix.Engine.UI;

/// <summary>Receives the press and release of a touch that began on its object.</summary>
public interface IPressHandler
{
    /// <summary>True when the touch went down on the object; false when it was released, wherever it is then.</summary>
    void OnPress(bool isPressed);
}
