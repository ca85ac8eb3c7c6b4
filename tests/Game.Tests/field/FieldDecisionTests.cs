/*
 * Places fielders at measured spots and checks which man, base or kind of throw the fielding code
 * picks. A test builds its own FieldRig, calls Ready before moving anybody, then places players
 * with InitPosition and, where a throw is involved, hands over the ball with ForceBallToPlayer.
 * Decisions show up either as a returned position number or as the State and iBaseToThrowTo left
 * on the players. Only the throw release test goes on to run frames; PointAt supplies a spot at
 * given distances from two bases.
 */
using System.Numerics;
using Pralix.Field;
using Pralix.Game.Tests.Field.Play;
using Pralix.Saves;
using D = Pralix.Field.FieldingManager.DefensePosition;

namespace Pralix.Game.Tests.Field;

public sealed class FieldDecisionTests
{
    [Fact]
    public void Two_fielders_as_near_to_the_landing_point_go_to_the_lower_position()
    {
        using var rig = new FieldRig();
        rig.Ready();
        rig.Hit(new Vector3(40f, 0f, 40f), 20f);
        Vector3 landing = rig.Ball.CurrentLandingPoint(2f);
        // All nine go far behind the plate first, so that only the two men placed next can be near
        // the landing point.
        for (int i = 0; i < 9; i++)
        {
            rig.Field.defendingPlayers[i].InitPosition(new Vector3(-60f - i, 0f, -60f));
        }

        // Subtracting landing.Y puts the feet at height 0. Both men then stand 3 m away on the
        // ground, one along x and one along z, which makes an exact tie.
        rig.Fielder(D.Shortstop).InitPosition(landing + new Vector3(3f, -landing.Y, 0f));
        rig.Fielder(D.SecondBase).InitPosition(landing + new Vector3(0f, -landing.Y, 3f));
        Assert.Equal((int)D.SecondBase, rig.Field.DeterminePositionWhoShouldCatchFlyBallOrPopup());
    }

    [Fact]
    public void With_every_infielder_covering_a_base_there_is_no_relay_man()
    {
        using var rig = new FieldRig();
        rig.Ready();
        rig.Hit(new Vector3(30f, 0f, 60f), 25f);
        // A relay man has to exist before the bases are covered, otherwise the -1 below would
        // prove nothing about the covering.
        Assert.NotEqual(-1, rig.Field.DeterminePositionOfRelayMan((int)D.LeftField));
        rig.Field.CoverAllBases((int)D.LeftField, false);
        rig.Fielder(D.Shortstop).CoverBase(2, false, false);
        Assert.Equal(-1, rig.Field.DeterminePositionOfRelayMan((int)D.LeftField));
    }

    [Fact]
    public void First_baseman_26_m_from_first_with_the_pitcher_40_away_throws_to_the_covering_pitcher()
    {
        using var rig = new FieldRig();
        rig.Ready("", 0, EHitResult.GroundOutRunnersAdvance);
        Player first = rig.Fielder(D.FirstBase);
        Player pitcher = rig.Fielder(D.Pitcher);
        Vector3 bag = FieldingManager.BasePositions[1];
        first.InitPosition(bag + new Vector3(0f, 0f, 26f));
        pitcher.InitPosition(bag + new Vector3(-40f, 0f, 0f));
        // The first baseman must hold the ball before GetBallToBase, since the decision is about
        // the man passed in as its holder.
        first.ForceBallToPlayer(rig.Ball);

        rig.Field.GetBallToBase(1, (int)D.FirstBase, false, 0f);

        Assert.Equal(Player.PlayerState.AboutToThrowBallToBase, first.State);
        Assert.Equal(1, first.iBaseToThrowTo);
        Assert.Equal(Player.PlayerState.CoverFirstAndCatchThrow, pitcher.State);
    }

    [Theory]
    [InlineData(2f, true)]
    [InlineData(0f, false)]
    public void A_fielder_near_the_base_carries_the_ball_and_one_on_it_reports_the_touch(float fromBag, bool carries)
    {
        using var rig = new FieldRig();
        rig.Ready("", 0, EHitResult.GroundOutRunnersAdvance);
        Player first = rig.Fielder(D.FirstBase);
        first.InitPosition(FieldingManager.BasePositions[1] + new Vector3(fromBag, 0f, 0f));
        first.ForceBallToPlayer(rig.Ball);

        rig.Field.GetBallToBase(1, (int)D.FirstBase, false, 0f);

        // Carrying and touching exclude each other: at 2 m he runs with a hidden ball, at 0 m the
        // touch is reported at once and the ball stays visible.
        Assert.Equal(carries, first.State == Player.PlayerState.RunToFirstBaseWithBall);
        Assert.Equal(!carries, rig.Gameplay.bFielderTouchingBaseWithBall);
        Assert.Equal(!carries, rig.Ball.IsVisible);
        Assert.True(rig.Ball.gameObject.activeSelf, "a carried ball stays active for the relay");
    }

    [Fact]
    public void A_fielder_29_m_from_second_and_40_from_first_takes_the_easier_second()
    {
        using var rig = new FieldRig();
        rig.Ready("1", 0, EHitResult.GroundOutPossibleDP);
        // Both bases are offered to the left fielder below, and only the distances, 29 m against
        // 40 m, favour second.
        Vector3 spot = PointAt(FieldingManager.BasePositions[2], 29f, FieldingManager.BasePositions[1], 40f);
        Player left = rig.Fielder(D.LeftField);
        left.InitPosition(spot);
        left.ForceBallToPlayer(rig.Ball);

        rig.Field.GetBallToEasiestBase(1, 2, (int)D.LeftField);

        Assert.Equal(Player.PlayerState.AboutToThrowBallToBase, left.State);
        Assert.Equal(2, left.iBaseToThrowTo);
    }

    /// <summary>A throw's release after the command: a toss beyond about 14 m always 0.42 s, a short throw 0.2 s early.</summary>
    [Theory]
    [InlineData(15f, 0.67f, 0.42f)]
    [InlineData(15f, 3f, 0.42f)]
    [InlineData(15f, 0f, 0.42f)]
    [InlineData(10f, 0.67f, 0.47f)]
    [InlineData(10f, 0.1f, 0f)]
    public void A_throw_leaves_the_hand_after_the_toss_time_or_its_delay(float distance, float delay, float leavesAfter)
    {
        using var rig = new FieldRig();
        rig.Ready();
        Player f = rig.Fielder(D.Shortstop);
        f.InitPosition(FieldingManager.BasePositions[2] + new Vector3(0f, 0f, -distance));
        f.ForceBallToPlayer(rig.Ball);
        f.ThrowBallToBaseAfterDelay(2, 20f, delay, false);
        // The rows at 15 m must be tosses and those at 10 m must not. That is why delays of 0,
        // 0.67 and 3 all release at 0.42, while at 10 m the delay counts: 0.67 - 0.2 = 0.47, and
        // 0.1 - 0.2 is held at 0.
        Assert.Equal(distance > 14.2f, f.useToss);

        double start = Engine.Time.TimeSinceStart;
        rig.Host.RunUntil(() => !f.HasBall(), 3f, "the release");
        float took = (float)(Engine.Time.TimeSinceStart - start);
        // The release is noticed only between frames, so it may be seen up to two frames of 1/60 s
        // late, but not early.
        Assert.InRange(took, leavesAfter - 0.001f, leavesAfter + 2f / 60f);
        Assert.Equal(Ball.State.FlyingTrajectory, rig.Ball.state);
    }

    // A point at distance d1 from a and d2 from b, on the home-plate side of the line between them.
    private static Vector3 PointAt(Vector3 a, float d1, Vector3 b, float d2)
    {
        // Intersects two circles on the ground. With d1 = 3, d2 = 4 and d = 5, along is (9 - 16 +
        // 25) / 10 = 1.8 and across is sqrt(9 - 3.24) = 2.4. The circles must meet, or the square
        // root gives NaN.
        Vector3 ab = b - a;
        float d = ab.Length();
        float along = (d1 * d1 - d2 * d2 + d * d) / (2f * d);
        float across = MathF.Sqrt(d1 * d1 - along * along);
        Vector3 u = ab / d;
        var normal = new Vector3(-u.Z, 0f, u.X);
        Vector3 p1 = a + u * along + normal * across;
        Vector3 p2 = a + u * along - normal * across;
        // The two solutions mirror each other across the line from a to b; the one farther from
        // the origin is returned.
        return p1.Length() > p2.Length() ? p1 : p2;
    }
}
