using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>Receives the movement of a touch that went down on its object.</summary>
public interface IDragHandler
{
    /// <summary>The touch moved by <paramref name="delta"/> UI units since the last step.</summary>
    void OnDrag(Vector2 delta);
}
