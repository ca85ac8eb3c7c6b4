namespace Pralix.Engine.UI;

/// <summary>What happened to an injected touch.</summary>
public enum UITouchPhase
{
    Began,
    Moved,
    Ended,
}
