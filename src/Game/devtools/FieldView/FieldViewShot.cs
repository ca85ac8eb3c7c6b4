namespace Pralix.DevTools;

/// <summary>What the field view shows: a view held at rest, or a batted ball played out through the cameras.</summary>
public enum FieldViewShot
{
    /// <summary>The batting view before the pitch, a runner on first.</summary>
    Batting,

    /// <summary>The pitching view before the pitch.</summary>
    Pitching,

    /// <summary>A fly ball to centre field, followed by the ball camera.</summary>
    Outfield,

    /// <summary>A grounder to the shortstop, thrown to first.</summary>
    PlayAtFirst,
}
