using Pralix.Data;

namespace Pralix.TableGen;

/// <summary>One target or daily task as its table cells: kind, three parameters (null = absent) and text.</summary>
/// <remarks>
/// The parameters follow the events the game sends. Counting kinds compare the event's two values with the
/// target's further parameters exactly, and an event leaves the second value at −1, so the parameter that
/// would stand for it is left absent (absent reads −1).
/// </remarks>
internal sealed record TaskTarget(ETask Task, int? P1, int? P2, int? P3, string Text)
{
    /// <summary>A count of one behaviour (any game, either side as the behaviour says).</summary>
    public static TaskTarget Behavior(int count, int behaviour, string text) => new(ETask.Behavior, count, behaviour, null, text);

    /// <summary>A count of one behaviour within a single game of a mode.</summary>
    public static TaskTarget InOneGame(int count, int behaviour, int mode, string text) => new(ETask.BehaviorGame, mode, count, behaviour, text);

    /// <summary>Wins in a mode.</summary>
    public static TaskTarget Wins(int count, int mode, string text) => new(ETask.WinGame, count, mode, null, text);

    /// <summary>A kind met by one comparison or one event: only the first parameter matters.</summary>
    public static TaskTarget Single(ETask task, int? value, string text) => new(task, value, null, null, text);
}
