namespace Pralix.Field;

/// <summary>The HUD's aim marker for the user's pitch, in strike-zone grid coordinates (0 to 4, 2 at the centre).</summary>
public interface IPitchAim
{
    /// <summary>The aimed H, already mirrored from the marker's screen position.</summary>
    float GetTargetX();

    /// <summary>The aimed V.</summary>
    float GetTargetY();

    /// <summary>Moves the marker to the grid point (x, y) as the HUD draws it.</summary>
    void SetTargetXY(float x, float y);
}
