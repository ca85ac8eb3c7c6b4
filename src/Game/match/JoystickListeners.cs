namespace Pralix.Match;

/// <summary>The listeners every joystick of a world shares.</summary>
internal sealed class JoystickListeners
{
    public JoystickHandler? Move;

    public JoystickHandler? Stop;
}
