/*
 * Drives an Animator frame by frame and reads the result from the arm's yaw, since each fixture
 * clip gives the arm a recognisable angle. A test asks for clips with Play or CrossFade, steps the
 * host, then checks bones, clip times or finished state. Requests alone do not pose anything: the
 * pose comes with the step, after the updates and before the late updates. Several tests therefore
 * use small helper behaviours that read or change things inside the frame, where the order
 * matters.
 */
using System.Numerics;
using Pralix.Engine.Animation;
using Pralix.Engine.Tests.Core;

namespace Pralix.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTestBase
{
    // Eighth-second frames add up exactly (and stay under the frame clock's catch-up cap), so clip times land on
    // the keys. Each Run(n) below is n quarter seconds.
    private const float Frame = 0.125f;

    /// <summary>
    /// xUnit creates a new instance of this class for each case, so each test gets its own body and
    /// animator. The controller behind them is one static object shared by all the bodies.
    /// </summary>
    private readonly Animator animator;
    private readonly Transform arm;

    public AnimatorTests()
    {
        animator = AnimatorFixture.Build(out arm);
    }

    [Theory]
    [InlineData(2, 90f)]
    [InlineData(4, 0f)]
    [InlineData(8, 0f)]
    public void A_clip_poses_the_bones_exactly_at_its_keys_and_holds_its_end(int quarters, float expectedYaw)
    {
        // Starting from another clip that has already posed the arm shows that Play switches at
        // once. Two quarters reach the 90° key at 0.5 s, four reach the end at 1 s, and eight run
        // a second past it, where the last key must still hold.
        animator.Play("rest");
        Run(1);
        animator.Play("sweep");
        Run(quarters);
        Assert.Equal(expectedYaw, AnimatorFixture.Yaw(arm), 3);
    }

    [Fact]
    public void Asking_again_for_the_clip_that_plays_does_not_restart_it()
    {
        animator.Play("sweep");
        Run(2);
        // Both requests name the current clip while it is unfinished, so its time must stay at 0.5
        // and no fade may begin.
        animator.Play("sweep");
        animator.CrossFade("sweep", 0.5f);
        Assert.Equal(0.5f, animator.GetCurrentTime(0));
        Assert.False(animator.IsInTransition(0));
    }

    [Fact]
    public void Play_restarts_a_finished_once_clip_but_a_cross_fade_to_it_does_not()
    {
        animator.Play("sweep");
        // Five quarters are 1.25 s, past the end of the one-second clip.
        Run(5);
        Assert.True(animator.IsFinished(0));

        animator.CrossFade("sweep", 0.5f);
        Assert.True(animator.IsFinished(0));

        animator.Play("sweep");
        Assert.False(animator.IsFinished(0));
        // Half a second after a true restart the arm is at the 90° key; a clip still resting at
        // its end would show 0°.
        Run(2);
        Assert.Equal(90f, AnimatorFixture.Yaw(arm), 3);
    }

    [Fact]
    public void A_cross_fade_already_under_way_to_a_clip_is_left_to_run()
    {
        animator.Play("rest");
        Run(1);
        animator.CrossFade("loop", 1f);
        Run(2);
        // At this point the fade is half done. Were it started again, the next quarter second
        // would leave it a quarter of the way in, near 7.5°, and it would still be running when
        // the test expects it to have ended.
        animator.CrossFade("loop", 1f);
        Assert.True(animator.IsInTransition(0));
        Run(1);
        // Three quarters of the way from 0° to 30°.
        Assert.Equal(22.5, AnimatorFixture.Yaw(arm), 0.5);
        Run(1);
        Assert.False(animator.IsInTransition(0));
        Assert.Equal(30f, AnimatorFixture.Yaw(arm), 3);
    }

    [Fact]
    public void Wrap_modes_change_by_index_for_this_animator_only()
    {
        Animator other = AnimatorFixture.Build(out _);
        // Index 1 is "sweep". Both animators use the same controller and clips, so the change must
        // be kept on the animator, or the other one would loop too.
        animator.SetWrapMode(1, WrapMode.Loop);
        animator.Play("sweep");
        other.Play("sweep");
        // After 1.5 s the looping sweep has wrapped to 0.5 s, while the one that plays once is
        // past its end at 1 s.
        Run(6);
        Assert.False(animator.IsFinished(0));
        Assert.Equal(0.5f, animator.GetCurrentTime(0), 5);
        Assert.Equal(WrapMode.Once, other.GetWrapMode(1));
        Assert.True(other.IsFinished(0));
    }

    [Fact]
    public void The_base_layer_weight_stays_one_whatever_is_written()
    {
        // If layer 0 accepted this weight, the loop's 30° would not reach the arm in full.
        animator.SetLayerWeight(0, 0f);
        animator.Play("loop");
        Run(1);
        Assert.Equal(1f, animator.GetLayerWeight(0));
        Assert.Equal(30f, AnimatorFixture.Yaw(arm), 3);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 45f)]
    [InlineData(1f, 90f)]
    [InlineData(2f, 90f)]
    [InlineData(-1f, 0f)]
    public void The_override_layer_replaces_the_base_pose_by_its_weight(float weight, float expectedYaw)
    {
        // "rest" holds the base at 0° and "over" the override at 90°, so the yaw is 90° times the
        // weight: 0.5 gives 45°. The weights 2 and -1 check clamping to 1 and 0.
        animator.Play("rest");
        animator.Play("over");
        animator.SetLayerWeight(1, weight);
        Run(1);
        Assert.Equal(MathfEx.Clamp01(weight), animator.GetLayerWeight(1));
        Assert.Equal(expectedYaw, AnimatorFixture.Yaw(arm), 2);
    }

    [Fact]
    public void The_override_clip_ends_when_the_base_layer_moves_on()
    {
        animator.Play("rest");
        animator.Play("over");
        animator.SetLayerWeight(1, 1f);
        Run(1);
        // "rest" is already playing on the base layer and has not finished, so this changes
        // nothing there and the override keeps its clip.
        animator.Play("rest");
        Assert.Equal("over", animator.GetCurrentClip(1)?.name);

        // A different base clip does end the override. The layer's weight is still 1, yet with no
        // clip on it the base's 30° shows through unchanged.
        animator.Play("loop");
        Run(1);
        Assert.Null(animator.GetCurrentClip(1));
        Assert.Equal(30f, AnimatorFixture.Yaw(arm), 3);
    }

    [Fact]
    public void The_root_bone_moves_as_well_as_turns()
    {
        animator.Play("raise");
        Run(1);
        Transform root = animator.transform.Find("Root")!;
        // The clip's root is the rest height of 1 plus 0.5. It has a single key, so the pose is
        // the same at any time in the clip.
        Assert.Equal(new Vector3(0f, 1.5f, 0f), root.localPosition);
        Assert.Equal(60f, AnimatorFixture.Yaw(arm), 3);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0.25f)]
    [InlineData(2f, 0.5f)]
    public void Speed_scales_the_clock_of_every_layer(float speed, float expectedTime)
    {
        // The two clips sit on different layers, so both clocks run together. A quarter second at
        // speed 2 gives 0.5 on each, and speed 0 keeps both at zero.
        animator.Play("sweep");
        animator.Play("over");
        animator.speed = speed;
        Run(1);
        Assert.Equal(expectedTime, animator.GetCurrentTime(0));
        Assert.Equal(expectedTime, animator.GetCurrentTime(1));
    }

    [Fact]
    public void Only_enabled_animators_on_active_objects_are_served()
    {
        var system = World.GetSystem<AnimationSystem>();
        Animator second = AnimatorFixture.Build(out _);
        Assert.Equal(2, system.Count);

        animator.enabled = false;
        // A switched-off animator still accepts the request but does not pose the arm. The clip
        // shows once the animator is enabled again below, without another Play.
        animator.Play("loop");
        Run(1);
        Assert.Equal(0f, AnimatorFixture.Yaw(arm));
        Assert.Equal(1, system.Count);

        // The count is read with no step in between, so deactivating the object must take the
        // animator out immediately.
        second.gameObject.SetActive(false);
        Assert.Equal(0, system.Count);

        animator.enabled = true;
        Run(1);
        Assert.Equal(30f, AnimatorFixture.Yaw(arm), 3);
        Assert.Equal(1, system.Count);

        EngineObject.Destroy(animator.gameObject);
        Run(1);
        Assert.Equal(0, system.Count);
    }

    [Fact]
    public void Bones_are_posed_after_the_updates_and_before_the_late_updates()
    {
        // The watcher sees the arm twice in one frame: in Update still at its built 0°, and in
        // LateUpdate at the loop's 30°. Index 0 is the first frame; later updates would already
        // find 30°.
        var watcher = new GameObject("watcher").AddComponent<PoseWatcher>();
        watcher.Arm = arm;
        animator.Play("loop");
        Run(1);
        Assert.Equal(0f, watcher.SeenInUpdate[0], 3);
        Assert.Equal(30f, watcher.SeenInLateUpdate[0], 3);
    }

    [Fact]
    public void A_late_update_sees_the_pose_the_step_decided_through_a_bone_or_what_hangs_below_it()
    {
        // The hand sits one unit out from the arm's pivot, so its world position changes with the
        // arm's yaw and reveals which pose a read through the hierarchy gets.
        Transform hand = new GameObject("Hand", arm).transform;
        hand.localPosition = Vector3.UnitX;
        var late = new GameObject("late").AddComponent<LateMeddler>();
        late.Hand = hand;
        late.Switch = animator;
        animator.Play("sweep");
        // Four frames bring the sweep to 0.5 s, which is when the helper first asks for "loop" and
        // reads the hand.
        Run(2);

        // The clip asked for in the late update waits for the next step: what hangs below the arm, and the arm
        // itself, show the sweep at half a second (90°).
        Vector3 expected = AnimatorFixture.RootRest + Vector3.Transform(Vector3.UnitX, QuaternionEx.Euler(0f, 90f, 0f));
        Assert.Equal(expected.X, late.HandSeen.X, 4);
        Assert.Equal(expected.Z, late.HandSeen.Z, 4);
        Assert.Equal(90f, AnimatorFixture.Yaw(arm), 3);
        Assert.Equal("loop", animator.GetCurrentClip(0)?.name);
        Run(1);
        Assert.Equal(30f, AnimatorFixture.Yaw(arm), 3);
    }

    [Fact]
    public void A_bone_moved_out_from_under_the_root_shows_every_step_pose_to_a_world_read()
    {
        animator.Play("rest");
        Run(1);
        // Beside the root instead of below it, the arm's world pose no longer depends on the root
        // bone. Each step must still refresh what a world read returns.
        arm.SetParent(animator.transform, worldPositionStays: false);
        animator.Play("sweep");
        for (int frame = 1; frame <= 4; frame++)
        {
            Host.Step(Frame);

            // The body and the root stand unturned, so the arm's world yaw is its own.
            float worldYaw = arm.eulerAngles.Y;
            Assert.Equal(AnimatorFixture.Yaw(arm), worldYaw > 180f ? worldYaw - 360f : worldYaw, 3);
        }

        Assert.Equal(90f, AnimatorFixture.Yaw(arm), 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Bones_read_one_at_a_time_show_the_blend_a_read_of_the_whole_body_shows(bool armFirst)
    {
        Animator twin = AnimatorFixture.Build(out Transform twinArm);
        foreach (Animator body in new[] { animator, twin })
        {
            // The twin gets the same requests and the same steps, so any difference at the end can
            // come only from how the bones are read.
            body.Play("sweep");
            body.Play("over");
            body.SetLayerWeight(1, 0.4f);
        }

        Run(1);
        foreach (Animator body in new[] { animator, twin })
        {
            body.CrossFade("raise", 0.5f);
        }

        // One frame of 0.125 s is a quarter of the 0.5 s fade, so the comparison falls in the
        // middle of a blend.
        Host.Step(Frame);

        // One body is read bone by bone (the arm through its world pose, or the root first); the other is switched
        // off, which puts the whole pose on it at once.
        Transform root = arm.parent!;
        // With armFirst the arm's world position is read before the root's local one; otherwise
        // the zero is a placeholder, replaced after the root has been read.
        Vector3 armWorld = armFirst ? arm.position : Vector3.Zero;
        Vector3 rootLocal = root.localPosition;
        armWorld = armFirst ? armWorld : arm.position;
        twin.enabled = false;
        Transform twinRoot = twinArm.parent!;

        Assert.Equal(twinArm.localRotation, arm.localRotation);
        Assert.Equal(twinRoot.localPosition, rootLocal);
        Assert.Equal(twinArm.position, armWorld);
        // Guards against an empty comparison: if the fade had not yet lifted the root, two bodies
        // left at rest would match as well.
        Assert.NotEqual(AnimatorFixture.RootRest, rootLocal);
    }

    [Fact]
    public void A_bone_set_after_the_step_keeps_what_was_set_until_the_next_step()
    {
        var late = new GameObject("late").AddComponent<LateMeddler>();
        late.Bone = arm;
        late.Yaw = 10f;
        animator.Play("loop");
        // The step poses the arm at 30°, then the late update writes 10°, which must survive a
        // later read. With the helper idle, the next step puts 30° back.
        Host.Step(Frame);
        Assert.Equal(10f, AnimatorFixture.Yaw(arm), 3);

        late.Bone = null;
        Host.Step(Frame);
        Assert.Equal(30f, AnimatorFixture.Yaw(arm), 3);
    }

    [Fact]
    public void An_animator_switched_off_after_its_step_leaves_that_step_pose_on_the_bones()
    {
        animator.Play("loop");
        var late = new GameObject("late").AddComponent<LateMeddler>();
        late.Disable = animator;
        // The animator is switched off in the same frame's late update, before anything has read
        // the arm, so the pose must reach the bones even though no further step will serve it.
        Host.Step(Frame);
        Assert.False(animator.enabled);
        Assert.Equal(30f, AnimatorFixture.Yaw(arm), 3);
    }

    [Fact]
    public void Requests_without_a_controller_or_for_an_unknown_clip_change_nothing()
    {
        Animator bare = new GameObject("bare").AddComponent<Animator>();
        bare.Play("loop");
        bare.CrossFade("loop", 0.2f);
        Assert.Equal(0, bare.clipCount);

        using LogCapture capture = Log.Capture();
        // A known clip plays first, so the test can tell that the unknown name is reported in the
        // log and leaves the current clip running.
        animator.Play("loop");
        animator.CrossFade("missing", 0.2f);
        Run(1);
        Assert.Equal("loop", animator.GetCurrentClip(0)?.name);
        Assert.Contains(capture.Messages, m => m.Contains("no clip named \"missing\"", StringComparison.Ordinal));
    }

    private void Run(int quarters)
    {
        // Two frames of 0.125 s make one quarter second.
        for (int i = 0; i < quarters * 2; i++)
        {
            Host.Step(Frame);
        }
    }

    // Meddles with the bodies in its late update, after the animators' step: switches a clip after reading what
    // hangs below a bone, writes a bone outright, or switches an animator off.
    private sealed class LateMeddler : Behaviour, ILateUpdatable
    {
        public Transform? Hand { get; set; }

        public Animator? Switch { get; set; }

        public Vector3 HandSeen { get; private set; }

        public Transform? Bone { get; set; }

        public float Yaw { get; set; }

        public Animator? Disable { get; set; }

        public void LateUpdate()
        {
            if (Hand != null && Switch != null && Switch.GetCurrentTime(0) >= 0.5f)
            {
                // Play comes before the read on purpose: the hand must still show the pose of the
                // step just taken, not the clip asked for here.
                Switch.Play("loop");
                HandSeen = Hand.position;
                // Clearing the reference makes this happen once, so HandSeen keeps its first
                // reading.
                Switch = null;
            }

            // Written again in each late update while Bone is set; a test clears it to give the
            // arm back to the animator.
            if (Bone != null)
            {
                Bone.localRotation = QuaternionEx.Euler(0f, Yaw, 0f);
            }

            if (Disable != null)
            {
                Disable.enabled = false;
            }
        }
    }

    /// <summary>
    /// Adds one reading to each list per frame. Arm must be set before the first step, since both
    /// methods use it without a null check.
    /// </summary>
    private sealed class PoseWatcher : Behaviour, IUpdatable, ILateUpdatable
    {
        public Transform? Arm { get; set; }

        public List<float> SeenInUpdate { get; } = new();

        public List<float> SeenInLateUpdate { get; } = new();

        public void Update() => SeenInUpdate.Add(AnimatorFixture.Yaw(Arm!));

        public void LateUpdate() => SeenInLateUpdate.Add(AnimatorFixture.Yaw(Arm!));
    }
}
