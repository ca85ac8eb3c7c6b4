namespace Pralix.Engine.UI;

/// <summary>Receives a click: a touch released over the object it went down on, without dragging.</summary>
public interface IClickHandler
{
    /// <summary>The object was clicked.</summary>
    void OnClick();
}
