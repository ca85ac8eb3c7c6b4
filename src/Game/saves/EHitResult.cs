namespace Pralix.Saves;

/// <summary>
/// The result of a pitch or a play. The numbers are stored and compared by range elsewhere, so they are fixed
/// and sparse: no result uses 1–3, 5, 6, 8, 10, 12, 13, 16, 20, 22, 24 or 37.
/// </summary>
public enum EHitResult
{
    /// <summary>No result yet for this pitch.</summary>
    None = -1,
    /// <summary>Batter and every runner score.</summary>
    HomeRun = 0,
    /// <summary>Two-base hit (the game has no triple).</summary>
    Double = 4,
    /// <summary>One-base hit to the outfield.</summary>
    Single = 7,
    /// <summary>Infield pop-up caught.</summary>
    Popout = 9,
    /// <summary>Line drive caught.</summary>
    Lineout = 11,
    /// <summary>Deep fly caught; a runner on third tags up and scores.</summary>
    FlyOutRunnerOnThirdTags = 14,
    /// <summary>Fly ball caught; runners hold.</summary>
    FlyOut = 15,
    /// <summary>Grounder; double play when a runner is on first.</summary>
    GroundOutPossibleDP = 17,
    /// <summary>Grounder; the runner from first is out at second, the batter safe at first.</summary>
    GroundOutPossibleFieldersChoice = 18,
    /// <summary>Grounder; batter out at first, every runner moves up one base.</summary>
    GroundOutRunnersAdvance = 19,
    /// <summary>Fielding error on a fly ball.</summary>
    ErrorOneBaseOnFlyBall = 21,
    /// <summary>Fielding error on a grounder.</summary>
    ErrorOneBaseOnGrounderField = 23,
    /// <summary>Ball four.</summary>
    Walk = 25,
    /// <summary>Strike three.</summary>
    Strikeout = 26,
    /// <summary>Batted ball landed foul.</summary>
    Foul = 27,
    /// <summary>The lead runner's try for an extra base succeeds.</summary>
    SafeGoingForExtraBase = 28,
    /// <summary>The lead runner is thrown out on that try.</summary>
    OutGoingForExtraBase = 29,
    /// <summary>Stolen base.</summary>
    SafeOnSteal = 30,
    /// <summary>Caught stealing.</summary>
    OutOnSteal = 31,
    /// <summary>Bunt popped up and caught.</summary>
    BuntPopout = 32,
    /// <summary>Bunt rolled foul.</summary>
    FoulBunt = 33,
    /// <summary>Bunt single.</summary>
    SingleOnBunt = 34,
    /// <summary>Batter beats out a ball in the infield.</summary>
    InfieldSingle = 35,
    /// <summary>Sacrifice bunt: batter out, runners up one base.</summary>
    SacrificeBuntRunnersAdvance = 36,
    /// <summary>Grounder against a drawn-in infield: the lead runner is out, the batter safe at first.</summary>
    InfieldInGrounderLeadRunnerOut = 38,
    /// <summary>Pick-off throw; runner safe.</summary>
    SafeOnPickoff = 39,
    /// <summary>Pick-off throw; runner on first out.</summary>
    OutOnPickoff = 40,
    /// <summary>Wild pitch: every runner up one base.</summary>
    WildPitch = 41,
    /// <summary>Passed ball: every runner up one base.</summary>
    PassedBall = 42,
    /// <summary>Batter hit by the pitch: as a walk.</summary>
    HitByPitch = 43,
    /// <summary>Single through the hole between infielders.</summary>
    InfieldSingleInHole = 44,
}
