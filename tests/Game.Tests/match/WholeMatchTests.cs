using Pralix.Match;
using Pralix.Sim;
using Pralix.Testing;
using Xunit.Abstractions;

namespace Pralix.Game.Tests.Match;

public sealed class WholeMatchTests(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        MatchHarness h = MatchHarness.Boot(new MatchSetup { Seed = 3, Innings = EMatchInnings.one, Trace = true });
        bool done = h.PlayToEnd(200_000);
        output.WriteLine("frames " + h.Frames + " done " + done + " state " + h.Control.fsm!.CurrentStateID);
        output.WriteLine(string.Join("\n", h.Watch.Breaks));
        output.WriteLine(string.Join("\n", h.Hud.Lines.TakeLast(150)));
        output.WriteLine(string.Join(", ", h.Player.Decisions.Select(kv => kv.Key + "=" + kv.Value)));
        Assert.True(done);
    }
}
