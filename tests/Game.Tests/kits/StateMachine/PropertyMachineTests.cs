/*
 * Pins the order in which PropertyMachine calls Enter, Execute and Exit, above all when a property
 * adds or removes properties from inside its own hooks. The machine's entity is the trace list
 * itself. TraceProperty writes a line to the list it is handed and, in Execute and Exit, then runs
 * an optional callback, through which a test calls back into the machine.
 */
using Pralix.Kits;

namespace Pralix.Game.Tests.Kits.StateMachine;

public sealed class PropertyMachineTests
{
    private readonly List<string> trace = new();
    private readonly PropertyMachine<List<string>> machine;

    /// <summary>
    /// Assigned here because a field initializer cannot read trace, another instance field.
    /// </summary>
    public PropertyMachineTests() => machine = new PropertyMachine<List<string>>(trace);

    [Fact]
    public void APropertyThatRemovesItselfRunsThatUpdateAndExitsAtItsEnd()
    {
        var quitter = new TraceProperty("quitter");
        var stayer = new TraceProperty("stayer");
        quitter.OnExecute = () => machine.RemoveProperty(quitter);
        machine.AddProperty(quitter);
        machine.AddProperty(stayer);

        machine.Update();
        machine.Update();

        // The removal asked for during the first update waits until stayer has executed too, so
        // the exit line closes that update and the second one runs stayer alone.
        Assert.Equal(
            new[] { "enter quitter", "enter stayer", "execute quitter", "execute stayer", "exit quitter", "execute stayer" },
            trace);
    }

    [Fact]
    public void OnlyARunningPropertyExitsAndOnlyOnce()
    {
        var twice = new TraceProperty("twice");
        var stubborn = new TraceProperty("stubborn");
        var stranger = new TraceProperty("stranger");
        twice.OnExecute = () =>
        {
            machine.RemoveProperty(twice);
            machine.RemoveProperty(twice);
            machine.RemoveProperty(stranger);
        };
        stubborn.OnExecute = () => machine.RemoveProperty(stubborn);
        stubborn.OnExit = () => machine.RemoveProperty(stubborn); // asks again from its own Exit
        machine.AddProperty(twice);
        machine.AddProperty(stubborn);

        machine.Update();

        // The stranger was never added, so removing it leaves no exit line. Neither the doubled
        // request for twice nor the one made from inside stubborn's Exit produces a second exit.
        Assert.Equal(
            new[] { "enter twice", "enter stubborn", "execute twice", "execute stubborn", "exit twice", "exit stubborn" },
            trace);
        Assert.Empty(machine.propertys);
    }

    [Fact]
    public void APropertyAddedDuringAnUpdateIsEnteredAndRunsFromTheNextUpdate()
    {
        var late = new TraceProperty("late");
        var adder = new TraceProperty("adder");
        adder.OnExecute = () =>
        {
            machine.AddProperty(late);
            // Without this the second update would add late again, and adding a running property
            // enters it once more.
            adder.OnExecute = null;
        };
        machine.AddProperty(adder);

        machine.Update();
        machine.Update();

        // Enter runs inside AddProperty, so it falls within the first update, while the first
        // execute of late comes in the second.
        Assert.Equal(new[] { "enter adder", "execute adder", "enter late", "execute adder", "execute late" }, trace);
    }

    [Fact]
    public void AddingARunningPropertyEntersItAgainButRunsItOnce()
    {
        var p = new TraceProperty("p");

        machine.AddProperty(p);
        machine.AddProperty(p);
        machine.Update();

        Assert.Equal(new[] { "enter p", "enter p", "execute p" }, trace);
    }

    [Fact]
    public void RemoveAllForgetsEveryPropertyWithoutExit()
    {
        machine.AddProperty(new TraceProperty("a"));
        machine.AddProperty(new TraceProperty("b"));
        // Drops the two enter lines, so that a stray exit or execute would be the only thing left
        // to see.
        trace.Clear();

        machine.RemoveAllProperty();
        machine.Update();

        Assert.Empty(trace);
        Assert.Empty(machine.propertys);
    }

    [Fact]
    public void PropertyInitClearsItsValues()
    {
        // Both are set away from their defaults, since otherwise the check after Init would pass
        // without any clearing.
        var p = new TraceProperty("p") { startTime = 4f, active = true };
        p.SetValueAndDuration(2.5f, 9f);
        Assert.Equal((2.5f, 9f), (p.GetValue(), p.GetDuration()));

        p.Init();

        Assert.Equal((0f, 0f, 0f, false), (p.mValue, p.duration, p.startTime, p.active));
    }

    private sealed class TraceProperty : Property<List<string>>
    {
        private readonly string name;

        public TraceProperty(string name) => this.name = name;

        public Action? OnExecute { get; set; }

        public override void Enter(List<string> entity) => entity.Add("enter " + name);

        public override void Execute(List<string> entity)
        {
            entity.Add("execute " + name);
            OnExecute?.Invoke();
        }

        public Action? OnExit { get; set; }

        public override void Exit(List<string> entity)
        {
            // Traced before the callback, so whatever the callback sets off lands later in the
            // list.
            entity.Add("exit " + name);
            OnExit?.Invoke();
        }
    }
}
