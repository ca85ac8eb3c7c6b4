using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Game.Tests.Match;

/// <summary>
/// The in-game controller over a game between two generated clubs of the shipped tables, the user at home,
/// with the machine's owner holding a machine of probes that starts where a test says, and a recording HUD.
/// </summary>
internal sealed class ControllerFixture : IDisposable
{
    public ControllerFixture(StateID start = StateID.ReadyState, EGameStyle userPlays = EGameStyle.ThrowBall, int seed = 5)
    {
        Match = new MatchBuilder()
            .Seed(seed)
            .Quality(Quality.High)
            .Sides(storage => (Club(storage, "Universe"), Club(storage, "Rivals")))
            .UserPlays(userPlays)
            .Build();
        Host = new HeadlessHost(Match.World);
        Control = Match.Gameplay.gameObject.AddComponent<GameControl>();
        Control.fsm = StateProbe.MachineFrom(start);
        Control.TransitionRequested = (_, t) => Asked.Add(t);
        MatchPresentation.Hud = Hud;
        MatchPresentation.Camera = Hud;
        PitchAim.Current = Hud;
        Field = FieldBuilder.Build();
        Field.Pitcher!.transform.position = FieldingManager.PitchingRubberPos;
        Field.Pitcher.data = Match.Storage.GetPlayerByID(Game.PitchingTeam.Pitcher);
    }

    /// <summary>The field as the match scene builds it, the pitcher on the rubber.</summary>
    public FieldingManager Field { get; }

    public BuiltMatch Match { get; }

    public HeadlessHost Host { get; }

    public GameControl Control { get; }

    public RecordingHud Hud { get; } = new();

    public List<Transition> Asked { get; } = new();

    public GameplayManager Gameplay => Match.Gameplay;

    public GameData Game => Match.Game;

    public BaseballSim Sim => Match.Sim;

    public AppManager App => Match.App;

    /// <summary>Puts runners on the bases named by digits ("13": first and third).</summary>
    public void Runners(string bases)
    {
        ScoreboardData board = Game.Scoreboard;
        int[] order = Game.HittingTeam.BattingOrder;
        board.PlayerOnFirst = bases.Contains('1') ? order[8] : -1;
        board.PlayerOnSecond = bases.Contains('2') ? order[7] : -1;
        board.PlayerOnThird = bases.Contains('3') ? order[6] : -1;
    }

    /// <summary>A pitch in the air, thrown by the controller itself.</summary>
    public Ball ThrowAPitch(float targetX = 2f, float targetY = 2f)
    {
        Ball ball = Field.Ball!;
        Pitcher pitcher = Field.Pitcher!;
        pitcher.fHorizontalTarget = targetX;
        pitcher.fVerticalTarget = targetY;
        Gameplay.PitcherThrewBall();
        return ball;
    }

    public void Dispose() => World.Reset();

    private static TeamData Club(StorageManager storage, string name)
    {
        RosterData roster = storage.GetRosterData(1);
        roster.Name = name;
        int[] order = [roster.Catcher, roster.FirstBase, roster.SecondBase, roster.ThirdBase, roster.Shortstop,
            roster.LeftField, roster.CenterField, roster.RightField, roster.DesignatedHitter];
        return MatchBuilder.Side(name, roster, roster.SP1, order);
    }
}
