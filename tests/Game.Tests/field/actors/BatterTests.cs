/*
 * Checks the batter on a BatterStage: swing blending, the return to the stance, dropping and
 * regaining the bat, batting sides, the back number, bunts and the bat skin. Each test case gets
 * its own stage with a fresh world, and Dispose resets it. Tests that move the batter call Stand
 * first, which sets the side, places him and runs one frame, then trigger an action and run frames
 * at 1/60 s to let timers, animation and physics act.
 */
using System.Numerics;
using Pralix.Art;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.Animation;
using Pralix.Field;

namespace Pralix.Game.Tests.Field.Actors;

public sealed class BatterTests : IDisposable
{
    private readonly BatterStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(2f, 2f, 0.713f)]
    [InlineData(1f, 1f, 0.177f)]
    [InlineData(3f, 1f, 0.571f)]
    [InlineData(1f, 3f, 0.5f)] // the top row lies beyond the blend's angle
    [InlineData(2f, 3f, 0.5f)]
    [InlineData(3f, 3f, 0.5f)]
    public void High_swing_share_by_the_target(float h, float v, float weight)
    {
        Assert.Equal(weight, stage.Batter.CalculateFUpWeight(new Vector2(h, v)), 3);
    }

    /// <summary>
    /// StartSwing reads the pitcher's target, so it has to be set first. Coordinates outside 1 to 3
    /// are treated as the centre (2, 2): both 0.5 across and 3.5 up give its 0.713.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.177f)]
    [InlineData(3f, 1f, 0.571f)]
    [InlineData(0.5f, 2f, 0.713f)] // out of the zone: blended as for its centre
    [InlineData(2f, 3.5f, 0.713f)]
    [InlineData(2.5f, 3f, 0.5f)]
    public void A_swing_blends_the_high_and_the_low_swing_by_the_pitchs_target(float h, float v, float weight)
    {
        stage.Stand(EHandedness.Right);
        stage.Pitcher.fHorizontalTarget = h;
        stage.Pitcher.fVerticalTarget = v;

        stage.Batter.StartSwing();

        Assert.Equal(weight, stage.Batter.fUpWeight, 3);
        Animator anim = stage.Batter.ModelInfo!.anim!;
        Assert.Equal(AnimationName.swingUp, anim.GetCurrentClip(0)!.name);
        Assert.Equal(AnimationName.swingDown, anim.GetCurrentClip(1)!.name);
        // The high swing plays on layer 0 and the low swing lies over it on layer 1 with the
        // remaining share: a weight of 0.177 gives layer 1 a weight of 0.823.
        Assert.Equal(1f - weight, anim.GetLayerWeight(1), 3);
        Assert.Equal(WrapMode.Once, anim.GetWrapMode(PlayerClips.HighSwingClip));
        Assert.Equal(WrapMode.Once, anim.GetWrapMode(PlayerClips.LowSwingClip));
        Assert.Equal(0f, stage.Batter.Bat!.currentSwingTime);
        Assert.Equal(stage.Batter.Bat.startAngle, stage.Batter.Bat.CurrentAngle());
    }

    [Fact]
    public void One_second_after_a_swing_a_batter_who_has_not_run_takes_his_stance_again()
    {
        stage.Stand(EHandedness.Right);
        Assert.Equal(AnimationName.idleBatter, stage.BaseClip);
        stage.Batter.StartSwing();
        stage.Host.RunFrames(58); // 0.97 s
        Assert.Equal(AnimationName.swingUp, stage.BaseClip);
        // Now 61 frames have passed, about 1.02 s, just over the one-second limit that 58 frames
        // stayed under.
        stage.Host.RunFrames(3);
        Assert.Equal(AnimationName.idleBatter, stage.BaseClip);
        Assert.Equal(WrapMode.Loop, stage.Batter.ModelInfo!.anim!.GetWrapMode(Batter.StanceClip));
        Assert.Equal(0f, stage.Batter.fIdeaTime);
    }

    [Fact]
    public void A_batter_who_runs_after_his_swing_does_not_go_back_to_the_stance()
    {
        stage.Stand(EHandedness.Right);
        stage.Batter.StartSwing();
        stage.Batter.AddQueueBatterBase(1);
        // Ninety frames are 1.5 s, well past the moment when a batter who stays would return to
        // his stance.
        stage.Host.RunFrames(90);
        Assert.NotEqual(AnimationName.idleBatter, stage.BaseClip);
        Assert.Equal(0f, stage.Batter.fIdeaTime);
    }

    [Fact]
    public void The_bat_leaves_the_hands_a_tenth_of_a_second_after_the_first_run_starts_and_falls_to_the_ground()
    {
        stage.Stand(EHandedness.Right);
        stage.Batter.StartSwing();
        stage.Batter.AddQueueBatterBase(1);
        double? runStarted = null;
        double? dropped = null;
        // The condition is polled while the host runs and doubles as a recorder: it notes the
        // first time each event is seen. The run is checked before the drop, so both would be
        // caught even in the same poll.
        stage.Host.RunUntil(() =>
        {
            double now = Time.TimeSinceStart;
            if (runStarted == null && stage.Batter.currentState.state == Runner.RunnerState.RunToBaseStraight)
            {
                runStarted = now;
            }

            if (dropped == null && !stage.Batter.HoldsBat)
            {
                dropped = now;
            }

            return dropped != null;
        }, 3f, "the bat drop");

        Assert.NotNull(runStarted);
        // A tenth of a second is six frames; the range admits six or seven, leaving room for
        // rounding in the timer.
        Assert.InRange(dropped!.Value - runStarted!.Value, 0.09, 0.12);
        Assert.Null(stage.Batter.batModel!.transform.parent);
        // Without a parent and no longer kinematic, the bat is moved by physics instead of by the
        // hand.
        Assert.False(stage.Batter.batRigidbody!.isKinematic);

        stage.Host.RunFrames(180);
        Vector3 rest = stage.Batter.batMeshRender!.transform.position;
        Assert.InRange(rest.Y, -0.05f, 0.3f);
        // The reference point is the right-hander's spot in the box, so the bat must come to rest
        // within 2 m of where he stood.
        Assert.True(Vector2.Distance(new Vector2(rest.X, rest.Z), new Vector2(-0.65f, 0.35f)) < 2f, $"the bat lies at {rest}");
        Assert.True(Vector3.Distance(stage.Batter.GetCurrentLocation(), rest) > 3f, "the batter ran on without it");
    }

    /// <summary>
    /// Here the bat must already be gone when the lead state is first seen, without the tenth of a
    /// second that a run allows.
    /// </summary>
    [Fact]
    public void A_short_lead_off_the_plate_drops_the_bat_at_once()
    {
        stage.Stand(EHandedness.Left);
        stage.Batter.QueueGoALittleBitTowardBase(2, true);
        stage.Host.RunUntil(() => stage.Batter.currentState.state == Runner.RunnerState.GoALittleBitTowardBase, 1f, "the lead");
        Assert.False(stage.Batter.HoldsBat);
    }

    [Fact]
    public void A_new_side_takes_the_bat_back_into_the_hand()
    {
        stage.Stand(EHandedness.Right);
        stage.Batter.DropBat();
        // Half a second lets the bat fall away, so the grip check below cannot pass merely because
        // it never left the hand.
        stage.Host.RunFrames(30);

        stage.Stand(EHandedness.Left);

        Assert.True(stage.Batter.HoldsBat);
        Transform grip = stage.Batter.batModel!.transform.Find("BatGrip")!;
        FieldAssert.Close(stage.Batter.BallCarryingPoint!.position, grip.position, 0.001f);
        Assert.Same(stage.Batter.BallCarryingPoint, stage.Batter.batters[1].batPivot);
        Assert.Equal(0f, stage.Batter.batDropTimer);
    }

    /// <summary>
    /// Index 2 is a separate set for the switch hitter, with the right-hander's multiplier and
    /// spot, yet Handedness still reports Both. The left-hander's spot is the right-hander's with x
    /// and z swapped.
    /// </summary>
    [Theory]
    [InlineData(EHandedness.Right, 0, 1f, -0.65f, 0.35f)]
    [InlineData(EHandedness.Left, 1, -1f, 0.35f, -0.65f)]
    [InlineData(EHandedness.Both, 2, 1f, -0.65f, 0.35f)]
    public void Each_side_has_its_own_bat_and_spot_and_a_switch_hitter_bats_right_handed(EHandedness side, int set,
        float multiplier, float x, float z)
    {
        stage.Stand(side);
        Assert.Same(stage.Batter.batters[set].bat, stage.Batter.Bat);
        Assert.Equal(multiplier, stage.Batter.Bat!.handednessMultiplier);
        Assert.Equal(side, stage.Batter.Handedness);
        FieldAssert.Close(new Vector3(x, 0f, z), stage.Batter.GetCurrentLocation());
    }

    /// <summary>
    /// The same model and hat are reused between batters, so the mirroring must be undone
    /// explicitly; each check without mirroring therefore follows a left-handed stand.
    /// </summary>
    [Fact]
    public void A_left_hander_is_mirrored_and_the_next_right_or_switch_hitter_is_not()
    {
        Transform model = stage.Batter.ModelInfo!.transform;
        stage.Stand(EHandedness.Left);
        Assert.Equal(new Vector3(-1f, 1f, 1f), model.localScale);
        Assert.Equal(new Vector3(-1f, 1f, 1f), stage.Batter.hatInstance!.transform.localScale);

        stage.Stand(EHandedness.Right);
        Assert.Equal(Vector3.One, model.localScale);
        Assert.Equal(Vector3.One, stage.Batter.hatInstance.transform.localScale);

        stage.Stand(EHandedness.Left);
        stage.Stand(EHandedness.Both);
        Assert.Equal(Vector3.One, model.localScale);
    }

    /// <summary>
    /// Sequences matter because the mirroring carries over between stands; the repeated left side
    /// would catch code that toggles the flip instead of setting it.
    /// </summary>
    [Theory]
    [InlineData(new[] { EHandedness.Right })]
    [InlineData(new[] { EHandedness.Left })]
    [InlineData(new[] { EHandedness.Left, EHandedness.Right })]
    [InlineData(new[] { EHandedness.Left, EHandedness.Both })]
    [InlineData(new[] { EHandedness.Right, EHandedness.Left, EHandedness.Left })]
    public void The_back_number_stays_on_his_back_and_reads_the_right_way_round_whatever_side_he_bats(EHandedness[] batters)
    {
        foreach (EHandedness side in batters)
        {
            stage.Stand(side);
        }

        Transform digits = stage.Batter.bigNumInstance!.GetComponentInChildren<MeshRenderer>()!.transform;
        Matrix4x4 toWorld = digits.localToWorldMatrix;
        Vector3 forward = stage.Batter.transform.forward;
        Vector3 chest = stage.Batter.ModelInfo!.BigNum!.position;
        // A negative determinant means an odd number of mirrored axes, which would make the digits
        // read backwards.
        Assert.True(toWorld.GetDeterminant() > 0f, "the digits are drawn mirrored");
        // A dot product below -0.9 keeps the digits' z axis within about 26 degrees of straight
        // backwards.
        Assert.True(Vector3.Dot(Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, toWorld)), forward) < -0.9f, "the digits face away from his back");
        Assert.True(Vector3.Dot(digits.position - chest, forward) < -0.1f, "the digits are not on his back");
    }

    [Fact]
    public void A_bunt_holds_the_bat_square_and_shows_the_bunt()
    {
        stage.Stand(EHandedness.Left);
        stage.Batter.StartBunt();
        stage.Host.RunFrames(60);
        Assert.True(stage.Batter.Bat!.isBunting);
        Assert.Equal(stage.Batter.Bat.buntAngle, stage.Batter.Bat.CurrentAngle());
        Assert.Equal(AnimationName.bunt, stage.BaseClip);

        // Swinging straight from a bunt has to clear the flag, with no separate call to end the
        // bunt.
        stage.Batter.StartSwing();
        Assert.False(stage.Batter.Bat.isBunting);
    }

    [Fact]
    public void The_bat_skin_goes_on_the_bat_models_renderer()
    {
        var skin = new Material(Color.white) { name = "BatMat/bat3" };
        stage.Batter.SetBat(skin);
        // The renderer must hold this very Material object, not an equal copy.
        Assert.Same(skin, stage.Batter.batMeshRender!.material);
    }
}
