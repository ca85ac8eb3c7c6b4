/*
 * Checks the simulator's random decisions statistically instead of roll by roll. Each test sets up
 * a shared simulated world, repeats one decision 100,000 times, counts the outcomes read from the
 * simulator's own fields or return values, and hands the count to a common check that compares the
 * observed share with the expected chance. The constructor seeds the world, so a run repeats the
 * same rolls.
 */
using Pralix.Career;
using Pralix.Data;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Game.Tests.Sim;

/// <summary>
/// Over many seeded rolls with average ratings the simulator's rates match the worked chances, within about
/// four standard errors.
/// </summary>
public sealed class SimulatorRateTests
{
    private const int Rolls = 100_000;

    // Average ratings, both right-handed: the matchup average is 0.255 − 0.01 − 0.015 = 0.23, the strikeout
    // chance 0.77 × 0.27 = 0.2079, and the hit share of contact 0.23 / (0.23 + 0.77 − 0.2079) = 0.290367.
    private const float HitShareOfContact = 0.290367f;

    private readonly SimWorld world = new();

    /// <summary>
    /// xunit builds a new instance for each test and each theory row, so every one starts from this
    /// same seed whatever ran before it.
    /// </summary>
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
        for (int i = 0; i < Rolls; i++)
        {
            world.Sim.ComputeAndSetAtBatExpectedStyle(world.Pitcher, world.Batter, 9);
            walks += world.Sim.atBatExpectedStyle == EAtBatExpectedStyle.Walk ? 1 : 0;
            strikeouts += world.Sim.atBatExpectedStyle == EAtBatExpectedStyle.Strikeout ? 1 : 0;
        }

        AssertRate(0.078f, walks);
        AssertRate(0.191684f, strikeouts); // the 0.2079 of the 0.922 that are not walks
    }

    [Fact]
    public void Hit_share_of_good_contact()
    {
        // Called once for its side effect: it stores the hit share of contact that the loop below
        // depends on.
        world.Sim.ComputeIfANonWalkAtBatShouldBeAStrikeout(world.Pitcher, world.Batter, 9);
        Assert.Equal(HitShareOfContact, world.Sim.fCurrentHitChanceIfContact, 4);
        world.Sim.atBatExpectedStyle = EAtBatExpectedStyle.Normal;

        int hits = 0;
        for (int i = 0; i < Rolls; i++)
        {
            // Set again before each roll, so that nothing one roll leaves behind can shift the
            // next one's chance.
            world.Sim.contactType = EContactType.GoodContact;
            world.Sim.bBallPulled = false;
            world.Sim.bBallHitToRightSide = false;
            world.Sim.DetermineHitResult(world.Pitcher, world.Batter, 41f, 9);
            hits += world.Sim.hitResult is EHitResult.HomeRun or EHitResult.Double or EHitResult.Single
                or EHitResult.InfieldSingle or EHitResult.InfieldSingleInHole ? 1 : 0;
        }

        AssertRate(0.34844f, hits); // × 1.2 when not pulled
    }

    [Theory]
    [InlineData("1", 0.58f)] // speed 50, 40 below 90: 0.9 − 0.32
    [InlineData("2", 0.25f)] // 0.55 − 0.3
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
        // The cast matters: dividing two integers would give 0 for any count below Rolls.
        double observed = count / (double)Rolls;
        // The standard error of a share is sqrt(p(1 − p) / n). For 0.078 that is about 0.00085, so
        // walks may stray by about 0.0034 either way.
        double tolerance = 4.0 * Math.Sqrt(expected * (1.0 - expected) / Rolls);
        Assert.InRange(observed, expected - tolerance, expected + tolerance);
    }
}
