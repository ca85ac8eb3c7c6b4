using Pralix.Data;

namespace Pralix.Career;

/// <summary>Where the task events of a play go: the user's level targets and daily tasks in the game.</summary>
public interface ITaskEventSink
{
    /// <summary>One event of kind <paramref name="task"/> with its count or value and two parameters.</summary>
    void Send(ETask task, int n, int e1, int e2);

    /// <summary>The behaviour events of one happening, counted <paramref name="n"/> times.</summary>
    void SendBehavior(int n, EBehavior behavior);

    /// <summary>Sets whether the count of the play being booked has two strikes and three balls.</summary>
    void SetCount(bool twoStrike, bool fallOut);

    /// <summary>The per-game counters start again (after every game's result).</summary>
    void RestartPerGame();
}
