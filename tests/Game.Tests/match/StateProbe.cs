using Pralix.Match;

namespace Pralix.Game.Tests.Match;

/// <summary>A play state that does nothing but note its hooks and frames, under any identifier.</summary>
internal sealed class StateProbe : FSMState
{
    public StateProbe(StateID id) => stateID = id;

    public List<string> Calls { get; } = new();

    public Action? OnReason { get; set; }

    public override void DoBeforeEntering() => Calls.Add("enter");

    public override void DoBeforeLeaving() => Calls.Add("leave");

    public override void Reason()
    {
        Calls.Add("reason");
        OnReason?.Invoke();
    }

    public override void Act() => Calls.Add("act");

    /// <summary>A machine of probes that starts in <paramref name="initial"/> and holds the table's rows out of it.</summary>
    public static FSMSystem MachineFrom(StateID initial)
    {
        var fsm = new FSMSystem();
        var start = new StateProbe(initial);
        fsm.AddState(start);
        foreach (MatchTransitionRow row in MatchTransitionTable.Rows)
        {
            if (row.From == initial)
            {
                start.AddTransition(row.Transition, row.To);
                if (row.To != initial)
                {
                    fsm.AddState(new StateProbe(row.To));
                }
            }
        }

        return fsm;
    }
}
