using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Game.Tests.Sim;
using Pralix.Sim;

namespace Pralix.Game.Tests.Field.Actors;

/// <summary>
/// The simulator's small match with the home starter on the mound, given the repertoire a test asks for, and the
/// visiting batter at the plate; the user bats. Draws come from a seed or a script.
/// </summary>
internal sealed class PitcherWorld
{
    public PitcherWorld(params EPitchType[] repertoire)
    {
        Sim = new SimWorld();
        PlayerData record = Sim.Pitcher;
        record.PitchTypes = repertoire.Length > 0 ? repertoire.ToList() : [EPitchType.Fastball, EPitchType.Curve];
        Pitcher = Sim.Field.Pitcher!;
        Pitcher.Init(record);
        Batter = Sim.Field.Batter!;
    }

    public SimWorld Sim { get; }

    public Pitcher Pitcher { get; }

    public Batter Batter { get; }

    public PlayerData Record => Sim.Pitcher;

    /// <summary>Sets the count and the at-bat's expectation.</summary>
    public void At(int balls, int strikes, EAtBatExpectedStyle expected = EAtBatExpectedStyle.Normal)
    {
        Sim.Board.Balls = balls;
        Sim.Board.Strikes = strikes;
        Sim.Sim.atBatExpectedStyle = expected;
    }

    /// <summary>The pitcher's vitality as a share of his full vitality.</summary>
    public void Tire(float share) =>
        Sim.Fielding.CurrentPitcherVitality = (int)(AppManager.instance!.GetVitality(Sim.Fielding.Pitcher) * share);

    /// <summary>Runs the computer's choice under each of <paramref name="seeds"/> and collects what it aimed.</summary>
    public List<(float H, float V, EPitchType Type)> Choices(int innings, int seeds)
    {
        var choices = new List<(float, float, EPitchType)>(seeds);
        for (int seed = 1; seed <= seeds; seed++)
        {
            Rand.Seed(seed);
            Pitcher.determinePitchTypeAndTarget(innings);
            choices.Add((Pitcher.fHorizontalTarget, Pitcher.fVerticalTarget, Pitcher.currentPitch));
        }

        return choices;
    }
}
