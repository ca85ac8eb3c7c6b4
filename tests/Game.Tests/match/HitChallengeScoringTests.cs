/*
 * Checks the challenge's arithmetic without a scene or a running frame loop: score, streak text,
 * popup rows, distance against a wall and camera angle. The constructor empties the world, names
 * the layers and wires a challenge to a bare ball, and the tests then call the methods directly.
 * Where a distance is drawn at random, a scripted source supplies the numbers, so the outcome can
 * be worked out by hand. Dispose empties the world again, since objects left in it could reach the
 * next test.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.Physics;
using Pralix.Field;
using Pralix.Match;

namespace Pralix.Game.Tests.Match;

/// <summary>
/// The challenge's scoring and its batted-ball distances: points by distance, streak and home run; the hit
/// popup's rows; a drawn distance against a wall 100 m away, and a field without walls.
/// </summary>
public sealed class HitChallengeScoringTests : IDisposable
{
    private readonly HitChallenge challenge;
    private readonly Ball ball;

    public HitChallengeScoringTests()
    {
        World.Reset();
        // The wall test looks up its layer by name, so the names have to be in place before any
        // test body runs.
        StadiumColliders.NameLayers();
        challenge = new GameObject("HitChallenge").AddComponent<HitChallenge>();
        var ballObject = new GameObject("Ball");
        ballObject.AddComponent<SphereCollider>().radius = StadiumGeometry.BallRadius;
        ballObject.AddComponent<Rigidbody>().isKinematic = true;
        ball = ballObject.AddComponent<Ball>();
        challenge.Ball = ball;
    }

    public void Dispose() => World.Reset();

    /// <summary>
    /// The factor is 1, plus 0.1 for each hit of the streak after the first up to 0.5, plus 0.5 for
    /// a home run. A home run on a streak of 3 gives 1 + 0.2 + 0.5 = 1.7. The product is cut to
    /// whole points and not rounded, so 393.6 gives 393.
    /// </summary>
    [Theory]
    [InlineData(3, 120f, true, 669)] // 120 × 1.7 × 3.28 = 669.12
    [InlineData(1, 120f, true, 590)] // 120 × 1.5 × 3.28 = 590.4
    [InlineData(1, 100f, false, 328)]
    [InlineData(2, 50f, false, 180)] // 50 × 1.1 × 3.28 = 180.4
    [InlineData(4, 80f, false, 341)] // 80 × 1.3 × 3.28 = 341.12
    [InlineData(6, 80f, false, 393)] // 80 × 1.5 × 3.28 = 393.6
    [InlineData(9, 120f, true, 787)] // the streak's bonus stops at 0.5: 120 × 2.0 × 3.28 = 787.2
    public void A_fair_hit_scores_its_distance_in_feet_times_the_streak_and_home_run_bonus(int streak, float metres,
        bool homeRun, int points)
    {
        Assert.Equal(points, HitChallenge.GetScore(streak, metres, homeRun));
    }

    /// <summary>
    /// The text must agree with the streak part of GetScore, including its stop at 1.5 from the
    /// sixth hit on.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "")]
    [InlineData(2, "(X1.1)")]
    [InlineData(4, "(X1.3)")]
    [InlineData(6, "(X1.5)")]
    [InlineData(7, "(X1.5)")]
    public void The_streak_bonus_reads_from_the_second_hit_on(int streak, string text)
    {
        Assert.Equal(text, DialogChallengeText.GetStreak(streak));
    }

    /// <summary>
    /// The rows fill from the top: without a streak the home run moves up into the second row and
    /// the third stays hidden.
    /// </summary>
    [Theory]
    [InlineData(393, 669, 3, true, "HOME RUN", "Streak:", "3(X1.2)", "HomeRun:", "X1.5")]
    [InlineData(300, 300, 1, false, "HIT", null, null, null, null)]
    [InlineData(393, 590, 1, true, "HOME RUN", "HomeRun:", "X1.5", null, null)]
    [InlineData(250, 330, 4, false, "HIT", "Streak:", "4(X1.3)", null, null)]
    [InlineData(250, 330, 7, false, "HIT", "Streak:", "7(X1.5)", null, null)]
    public void The_hit_popup_shows_the_distance_the_streak_row_and_the_home_run_row_as_they_apply(int ft, int points,
        int streak, bool homeRun, string info, string? name2, string? value2, string? name3, string? value3)
    {
        DialogChallengeText popup = Pralix.Scenes.ChallengeHudBuilder.HitPopup().GetComponent<DialogChallengeText>()!;

        popup.Setup(ft, points, streak, homeRun, null);

        Assert.Equal(info, popup.labelInfo!.text);
        Assert.Equal(ft + "FT", popup.label1!.text);
        Assert.Equal(points + "PTS", popup.labelScore!.text);
        AssertRow(popup.labelName2!, popup.label2!, name2, value2);
        AssertRow(popup.labelName3!, popup.label3!, name3, value3);
    }

    [Theory]
    [InlineData(105f, 100f, false)] // past the wall but not by 10 m: sent to the wall
    [InlineData(111f, 120f, true)] // 11 m past it: a home run, scored at 120 m
    [InlineData(95f, 95f, false)] // short of the wall
    [InlineData(109.5f, 100f, false)] // not quite 10 m past
    public void A_drawn_distance_against_a_wall_100_m_away(float drawn, float distance, bool homeRun)
    {
        // A wall square to the first-base line whose face is 100 m out.
        var wall = new GameObject("Wall") { Layer = LayerMask.NameToLayer(StadiumGeometry.InFieldWallLayer) };
        wall.transform.position = new Vector3(101f, 5f, 0f);
        // A thickness of 2 m around a centre at x = 101 puts the near face at x = 100.
        wall.AddComponent<BoxCollider>().size = new Vector3(2f, 10f, 40f);
        // The first number is the distance draw turned round: distance = 50 + 70 × draw, so 105 m
        // needs 55 / 70, about 0.786.
        Rand.Source = new ScriptedRandomSource((drawn - 50f) / 70f, 0.5f) { Strict = true };
        var start = new Vector3(0.2f, 1f, 0.3f);

        challenge.DetermineChallenge(start, Vector3.Zero, 0f);

        // The wall's 100 m is counted from zero and not from the contact point at x = 0.2, which
        // would give 99.8 and miss the tolerance.
        Assert.Equal(distance, challenge.fDistance, 0.01f);
        Assert.Equal(homeRun, challenge.isHomeRun);
        Assert.Equal(0f, challenge.fFinalHitAngleUsed);
        // The ball flies from the contact point to the ground at that distance, at 35 m/s along the ground.
        FieldAssertClose(start + new Vector3(distance, -1f, 0f), ball.Trajectory[^1]);
        Assert.Equal(distance / 35f, ball.Duration, 0.01f);
    }

    [Fact]
    public void Without_a_wall_the_flight_is_never_shortened_and_is_no_home_run()
    {
        // A draw of 1 gives the longest flight, 50 + 70 = 120 m. That is as long as the home run
        // distance, so the flag has to be checked on its own.
        Rand.Source = new ScriptedRandomSource(1f, 0f) { Strict = true };

        challenge.DetermineChallenge(Vector3.Zero, Vector3.Zero, 45f);

        Assert.Equal(HitChallenge.NoWallPoint, challenge.GetWallPosAndHeight(45f));
        Assert.Equal(120f, challenge.fDistance, 0.001f);
        Assert.False(challenge.isHomeRun);
        Assert.Equal(45f, challenge.fCameraRelativeHitAngle, 0.01f);
    }

    /// <summary>
    /// The angles run from the fourth quarter at -45 up to 225 in the third, not from -180 to 180.
    /// They match the arctangent of dz / dx with 180 added when dx is negative: (-3, -3) gives 45 +
    /// 180 = 225.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 90f)]
    [InlineData(3f, 3f, 45f)]
    [InlineData(-3f, 3f, 135f)]
    [InlineData(-3f, -3f, 225f)]
    [InlineData(3f, -3f, -45f)]
    [InlineData(5f, 0f, 0f)]
    public void The_camera_angle_of_a_flight_covers_every_quarter(float dx, float dz, float angle)
    {
        Assert.Equal(angle, HitChallenge.CameraRelativeAngle(dx, dz), 0.01f);
    }

    /// <summary>
    /// A null caption means that the row must be hidden; its texts are then not compared, because
    /// old text in a hidden label does no harm.
    /// </summary>
    private static void AssertRow(Engine.UI.UILabel name, Engine.UI.UILabel value, string? caption, string? text)
    {
        Assert.Equal(caption != null, name.gameObject.activeSelf);
        Assert.Equal(caption != null, value.gameObject.activeSelf);
        if (caption != null)
        {
            Assert.Equal(caption, name.text);
            Assert.Equal(text, value.text);
        }
    }

    /// <summary>
    /// Points within 5 cm of each other count as equal.
    /// </summary>
    private static void FieldAssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"expected {expected}, got {actual}");
    }
}
