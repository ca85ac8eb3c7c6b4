using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>An injected touch change, applied in order at the UI system's next step.</summary>
internal readonly record struct UITouchEvent(int Id, UITouchPhase Phase, Vector2 Pixel);
