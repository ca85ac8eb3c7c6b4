using Pralix.Engine;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Testing;

/// <summary>
/// Watches a headless match: every transition must be a row of the table, no state may hold the match longer
/// than a limit of game time, no state-machine error may be logged, and at every ready state the count, the
/// outs, the bases, the batting slot and the scores must make sense. Breaks are collected, not thrown.
/// </summary>
internal sealed class MatchWatch : ILogSink
{
    private readonly ILogSink inner;
    private readonly float stateLimit;
    private StateID lastState;
    private float inState;
    private int readyEntries;
    private int readyChecked;
    private int visitingScore;
    private int homeScore;

    public MatchWatch(ILogSink inner, float stateLimitSeconds)
    {
        this.inner = inner;
        stateLimit = stateLimitSeconds;
    }

    /// <summary>What went wrong, in order (empty for a sound match).</summary>
    public List<string> Breaks { get; } = new();

    /// <summary>Transitions asked for.</summary>
    public int Transitions { get; private set; }

    /// <summary>Ready states entered and checked.</summary>
    public int ReadyStates => readyChecked;

    /// <summary>A line per transition while tracing.</summary>
    public List<string>? Trace { get; set; }

    /// <summary>Whether the watchdog gave up on a stuck state.</summary>
    public bool Stuck { get; private set; }

    /// <summary>Hooks the machine's owner of a new match; the scores start again.</summary>
    public void Attach(GameControl control)
    {
        control.TransitionRequested = OnTransition;
        visitingScore = 0;
        homeScore = 0;
        lastState = StateID.NullStateID;
    }

    /// <summary>Errors always, as the machine's errors break the match; other lines as the inner log writes them.</summary>
    public bool Writes(LogLevel level) => level == LogLevel.Error || inner.Writes(level);

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error && message.StartsWith("FSM", StringComparison.Ordinal))
        {
            Break(message);
        }

        inner.Write(level, message);
    }

    /// <summary>After each frame: the time in the current state and, at a ready state, the invariants.</summary>
    public void AfterFrame(GameControl control, GameData game)
    {
        StateID now = control.fsm?.CurrentStateID ?? StateID.NullStateID;
        if (now != lastState)
        {
            lastState = now;
            inState = 0f;
        }

        inState += Time.DeltaTime;
        if (inState > stateLimit && now != StateID.ShowEndOfGame && !Stuck)
        {
            Stuck = true;
            Break("stuck in " + now + " for " + inState.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture)
                + " s with " + (BaseballSim.instance?.hitResult ?? EHitResult.None) + ", fielder with the ball "
                + (GameplayManager.Instance?.iFieldingPlayerWithBall ?? -1) + ", ball " + Pralix.Field.FieldingManager.instance?.Ball?.Status);
        }

        if (now == StateID.ReadyState && readyChecked < readyEntries && control.fsm!.CurrentState is ReadyState { isInit: true })
        {
            readyChecked = readyEntries;
            CheckReady(game);
        }
    }

    private void OnTransition(StateID from, Transition t)
    {
        Transitions++;
        Trace?.Add(from + " --" + t + "-->");
        StateID to = StateID.NullStateID;
        foreach (MatchTransitionRow row in MatchTransitionTable.Rows)
        {
            if (row.From == from && row.Transition == t)
            {
                to = row.To;
            }
        }

        if (to == StateID.NullStateID)
        {
            Break("no row for " + t + " from " + from);
        }
        else if (to == StateID.ReadyState)
        {
            readyEntries++;
        }
    }

    // Each check builds its message only when it fails: the watch runs at every pitch of every match.
    private void CheckReady(GameData game)
    {
        ScoreboardData b = game.Scoreboard;
        if (b.Balls is < 0 or > 3)
        {
            Broken("balls " + b.Balls);
        }

        if (b.Strikes is < 0 or > 2)
        {
            Broken("strikes " + b.Strikes);
        }

        if (b.Outs is < 0 or > 2)
        {
            Broken("outs " + b.Outs);
        }

        TeamData batting = game.HittingTeam;
        if (batting.NextBatterSlot is < 0 or > 8)
        {
            Broken("batting slot " + batting.NextBatterSlot);
        }

        int batter = batting.BattingOrder[Math.Clamp(batting.NextBatterSlot, 0, 8)];
        if (batter == b.PlayerOnFirst || batter == b.PlayerOnSecond || batter == b.PlayerOnThird)
        {
            Broken("the batter " + batter + " is on a base");
        }

        if (!Distinct(b.PlayerOnFirst, b.PlayerOnSecond, b.PlayerOnThird))
        {
            Broken("runners " + b.PlayerOnFirst + "/" + b.PlayerOnSecond + "/" + b.PlayerOnThird);
        }

        if (b.VisitingTeamScore < visitingScore || b.HomeTeamScore < homeScore)
        {
            Broken("a score fell");
        }

        visitingScore = b.VisitingTeamScore;
        homeScore = b.HomeTeamScore;
    }

    private static bool Distinct(int a, int b, int c) =>
        (a < 0 || (a != b && a != c)) && (b < 0 || b != c);

    private void Broken(string what) => Break("at a ready state: " + what);

    private void Break(string what)
    {
        if (Breaks.Count < 50)
        {
            Breaks.Add(what);
        }
    }
}
