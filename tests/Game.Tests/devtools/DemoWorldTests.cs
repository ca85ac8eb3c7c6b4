/*
 * Steps the demo's man and woman through BaseWorld one update at a time and checks the lines they
 * log, their states and their counters. The test class is built anew for each test: the field
 * initialisers reset the game and create the BaseWorld, then the constructor stops the message
 * clock and calls BaseWorld.test to set up the demo. The tests reach the two through their entity
 * ids and the static dispatcher and entity manager of BaseWorld.
 */
using System.Diagnostics.CodeAnalysis;
using Pralix.DevTools;
using Pralix.Engine;
using Pralix.Kits;

namespace Pralix.Game.Tests.DevTools;

public sealed class DemoWorldTests
{
    /// <summary>
    /// Field initialisers run from top to bottom, so this one must stay above the BaseWorld field.
    /// </summary>
    [SuppressMessage("Style", "IDE0052:Remove unread private members", Justification = "Made first for its side effect, so that the agent world below is made in a fresh game.")]
    private readonly World game = World.Reset();
    // One whole cycle, in world updates: he works 201; she boils 101, starting in his last; he sleeps 201 from
    // the next; she cooks 201, starting in his last. Each switch happens inside one world update.
    private const int Cycle = 702;

    /// <summary>
    /// Updates count from 1. He stops work at 201; her boiling includes that update and ends at 201
    /// + 101 - 1 = 301; he sleeps until 301 + 201 = 502; her cooking ends at 502 + 201 - 1 = 702.
    /// </summary>
    private static readonly (int Update, string Line)[] OneCycle =
    {
        (201, "man----EndWork"),
        (201, "send message to women----GoHome"),
        (201, "women end rest"),
        (201, "women start boilWater"),
        (301, "women send message to man------ boilWater over"),
        (301, "man bath"),
        (301, "man----StartSleep"),
        (301, "women end boilWater"),
        (301, "women start rest"),
        (502, "man----EndSleep"),
        (502, "send message to women----GoOut"),
        (502, "women end rest"),
        (502, "women start cook"),
        (702, "women send message to man------ cook over"),
        (702, "man eat food"),
        (702, "man----StartWork"),
        (702, "women end cook"),
        (702, "women start rest"),
    };

    private readonly BaseWorld world = new();

    public DemoWorldTests()
    {
        // The dispatcher is static and is used only once the BaseWorld above exists. A clock fixed
        // at 0 keeps real time out of the message handling.
        BaseWorld.messageDispatcher!.Clock = () => 0;
        BaseWorld.test();
    }

    private Man TheMan => (Man)world.GetEnity(BaseWorldDemo.ManId)!;

    private Women TheWomen => (Women)world.GetEnity(BaseWorldDemo.WomenId)!;

    [Fact]
    public void TwoCyclesLogTheirLinesAtTheExpectedUpdatesAndInOrder()
    {
        var expected = OneCycle.Concat(OneCycle.Select(e => (e.Update + Cycle, e.Line))).ToList();
        var logged = new List<(int Update, string Line)>();
        var foodBeforeServing = new List<float>();
        using LogCapture log = Log.Capture();

        for (int update = 1; update <= 2 * Cycle; update++)
        {
            world.Update();
            // One entry is kept for each line already seen, so skipping that many leaves just the
            // lines of this update, which are then stamped with its number.
            logged.AddRange(log.Sink.Entries.Skip(logged.Count).Select(e => (update, e.Message)));
            // This picks updates 701 and 1403, the last before each serving, when 200 cooking
            // updates (502 to 701) have brought the food to 100.
            if (update % Cycle == Cycle - 1)
            {
                foodBeforeServing.Add(TheWomen.m_foodTemperature);
            }
        }

        Assert.Equal(expected, logged);
        Assert.Equal(new[] { 100f, 100f }, foodBeforeServing); // the second cooking started again from 0
        Assert.Same(Man.Work_State, TheMan.getStateMachine().CurState);
        Assert.Same(Women.Rest_State, TheWomen.getStateMachine().CurState);
        Assert.Equal((0f, 0f, 0f), (TheMan.m_tire, TheWomen.m_foodTemperature, TheWomen.m_waterTemperature));
    }

    [Fact]
    public void TheFirstUpdateWorksWithoutTheEnterLine()
    {
        using LogCapture log = Log.Capture();

        world.Update();

        // He begins in the work state without logging "man----StartWork"; that line appears only
        // when he returns to it.
        Assert.Empty(log.Messages);
        Assert.Equal(0.5f, TheMan.m_tire);
        Assert.Same(Women.Global_State, TheWomen.getStateMachine().GlobalState);
        Assert.Null(TheMan.getStateMachine().GlobalState);
    }

    [Fact]
    public void AnAnswerReachingTheManAtWorkIsIgnored()
    {
        using LogCapture log = Log.Capture();
        world.Update();

        BaseWorld.messageDispatcher!.DispatchMessage(
            0, BaseWorldDemo.WomenId, BaseWorldDemo.ManId, MessageType.MSG_GOHOMEOK, null);
        world.Update();

        Assert.Empty(log.Messages);
        Assert.Same(Man.Work_State, TheMan.getStateMachine().CurState);
        // Two updates at 0.5 each give 1, so the message neither changed his state nor disturbed
        // the count.
        Assert.Equal(1f, TheMan.m_tire);
    }

    [Fact]
    public void TheDemoNeedsAWorld()
    {
        // The constructor has already set up a world, so the manager is cleared here to make the
        // second call report an error instead of throwing.
        BaseWorld.entityManager = null;
        using LogCapture log = Log.Capture();

        BaseWorld.test();

        Assert.Equal(new[] { "The demo world needs a BaseWorld: none was created" }, log.Errors);
    }
}
