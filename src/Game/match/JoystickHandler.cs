using System.Numerics;

namespace Pralix.Match;

/// <summary>Hears the joystick's knob offset, in UI units from the base's centre.</summary>
public delegate void JoystickHandler(Vector3 offset);
