using Pralix.App;
using Pralix.Saves;

namespace Pralix.Game.Tests.Match;

/// <summary>
/// One match of the soak. Its seed decides the length, the user's side and the device tier as well as every roll,
/// so a seed names the same match in every run.
/// </summary>
internal static class SoakMatch
{
    /// <summary>The longest a match may take: three hours of game time at 1/60 s frames (nine innings take about one and a half).</summary>
    public const int FrameLimit = 3 * 60 * 60 * 60;

    public static MatchSetup SetupFor(int seed) => new()
    {
        Seed = seed,
        Innings = (EMatchInnings)(seed % 4),
        UserAtHome = seed % 2 == 0,
        Quality = seed % 3 == 0 ? Quality.Low : Quality.High,
    };

    /// <summary>Plays the seed's match to its end: null when it ended with no broken rule, else what went wrong.</summary>
    public static string? Play(int seed)
    {
        MatchHarness h = MatchHarness.Boot(SetupFor(seed));
        bool done = h.PlayToEnd(FrameLimit);
        return done && h.Watch.Breaks.Count == 0 ? null : "seed " + seed + ": " + Report(h);
    }

    public static string Report(MatchHarness h) =>
        "frames " + h.Frames + ", state " + h.Control.fsm?.CurrentStateID + ", inning " + h.Game.Scoreboard.Inning
        + ", score " + h.Game.Scoreboard.VisitingTeamScore + "-" + h.Game.Scoreboard.HomeTeamScore + ", ready states "
        + h.Watch.ReadyStates + ", breaks: " + string.Join("; ", h.Watch.Breaks) + ", decisions: "
        + string.Join(", ", h.Player.Decisions.OrderBy(kv => kv.Key, StringComparer.Ordinal).Select(kv => kv.Key + "=" + kv.Value));
}
