using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Match;
using Pralix.Sim;

namespace Pralix.Game.Tests.Sim;

/// <summary>
/// Over many seeded rolls with average ratings the simulator's rates match what its formulas give, within
/// about four standard errors.
/// </summary>
public sealed class SimulatorRateTests
{
    private const int Rolls = 100_000;

    // Average ratings, both right-handed: the matchup average and the strikeout chance of the formulas.
    private const float Average = 0.255f - 0.01f - 0.015f;
    private const float StrikeoutChance = (1f - Average) * 0.27f;

    private readonly SimWorld world = new();

    public SimulatorRateTests()
    {
        world.Seed(20240611);
        world.Storage.BatDataList.bat = [new BatData()];
    }

    [Fact]
    public void Walk_and_strikeout_expectations()
    {
        world.Gameplay.gameStyle = EGameStyle.ThrowBall;
        int walks = 0;
        int strikeouts = 0;
        using (Log.Capture())
        {
            for (int i = 0; i < Rolls; i++)
            {
                world.Sim.ComputeAndSetAtBatExpectedStyle(world.Pitcher, world.Batter, 9);
                walks += world.Sim.atBatExpectedStyle == EAtBatExpectedStyle.Walk ? 1 : 0;
                strikeouts += world.Sim.atBatExpectedStyle == EAtBatExpectedStyle.Strikeout ? 1 : 0;
            }
        }

        const float walk = 0.078f;
        AssertRate(walk, walks);
        AssertRate((1f - walk) * StrikeoutChance, strikeouts);
    }

    [Fact]
    public void Hit_share_of_good_contact()
    {
        world.Sim.ComputeIfANonWalkAtBatShouldBeAStrikeout(world.Pitcher, world.Batter, 9);
        float share = Average / (Average + (1f - Average) - StrikeoutChance);
        Assert.Equal(share, world.Sim.fCurrentHitChanceIfContact, 4);
        world.Sim.atBatExpectedStyle = EAtBatExpectedStyle.Normal;

        int hits = 0;
        for (int i = 0; i < Rolls; i++)
        {
            world.Sim.contactType = EContactType.GoodContact;
            world.Sim.bBallPulled = false;
            world.Sim.bBallHitToRightSide = false;
            world.Sim.DetermineHitResult(world.Pitcher, world.Batter, 41f, 9);
            hits += world.Sim.hitResult is EHitResult.HomeRun or EHitResult.Double or EHitResult.Single
                or EHitResult.InfieldSingle or EHitResult.InfieldSingleInHole ? 1 : 0;
        }

        AssertRate(share * 1.2f, hits);
    }

    [Theory]
    [InlineData("1", 0.9f - 0.008f * 40)]
    [InlineData("2", 0.55f - 0.0075f * 40)]
    public void Steal_chances(string bases, float chance)
    {
        world.Runners(bases);
        int safe = 0;
        for (int i = 0; i < Rolls; i++)
        {
            world.Sim.DetermineIfRunnerStealsSafely();
            safe += world.Sim.hitResult == EHitResult.SafeOnSteal ? 1 : 0;
        }

        AssertRate(chance, safe);
    }

    [Fact]
    public void Wild_pitch_and_passed_ball_rates()
    {
        world.Runners("1");
        int wild = 0;
        int passed = 0;
        for (int i = 0; i < Rolls; i++)
        {
            wild += world.Sim.ShouldThePitcherThrowAWildPitch(world.Pitcher) ? 1 : 0;
            passed += world.Sim.ShouldTheCatcherAllowAPassedBall() ? 1 : 0;
        }

        AssertRate(0.025f, wild);
        AssertRate(0.005f, passed);
    }

    private static void AssertRate(double expected, int count)
    {
        double observed = count / (double)Rolls;
        double tolerance = 4.0 * Math.Sqrt(expected * (1.0 - expected) / Rolls);
        Assert.InRange(observed, expected - tolerance, expected + tolerance);
    }
}
