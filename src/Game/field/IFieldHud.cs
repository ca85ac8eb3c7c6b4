namespace Pralix.Field;

/// <summary>The in-game HUD as field play asks it.</summary>
public interface IFieldHud
{
    /// <summary>Puts the HUD back for the next pitch.</summary>
    void Reset();
}
