using Pralix.Career;
using Pralix.Data;

namespace Pralix.Game.Tests.Career.Progress;

/// <summary>Writes each task event down as text: "Scores 2 -1 -1", or "HomeRun" for a behaviour (with "+2S"/"+3B" while those flags are set).</summary>
public sealed class RecordingTaskSink : ITaskEventSink
{
    private bool twoStrike;
    private bool fallOut;

    public List<string> Events { get; } = new();

    public bool TwoStrike => twoStrike;

    public bool FallOut => fallOut;

    public void Send(ETask task, int n, int e1, int e2) => Events.Add(task + " " + n + " " + e1 + " " + e2);

    public void SendBehavior(int n, EBehavior behavior) =>
        Events.Add(behavior + (n == 1 ? "" : " x" + n) + (twoStrike ? " +2S" : "") + (fallOut ? " +3B" : ""));

    public void RestartPerGame() => Events.Add("RestartPerGame");

    public void SetCount(bool twoStrike, bool fallOut)
    {
        this.twoStrike = twoStrike;
        this.fallOut = fallOut;
    }
}
