/*
 * Tests the change between an animated character and a falling ragdoll, and the blend back into
 * animation. The constructor builds the whole figure for each test and leaves it standing, with
 * the ragdoll closed and one frame run. RagdollController switches bodies and colliders and places
 * the character when he gets up, while RagdollSmothToAnimation blends from the fallen pose to a
 * clip. The tests step the headless host by hand, so frame counts stand for exact stretches of
 * time.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.Animation;
using Pralix.Engine.Physics;
using Pralix.Match;

namespace Pralix.Game.Tests.Match;

/// <summary>
/// A small character on a ground plane: a root object with a capsule standing for the whole body, and below it
/// an animated skeleton whose root bone carries a ball-shaped body; two toes, and a head that gives the body's
/// forward direction.
/// </summary>
public sealed class RagdollTests
{
    /// <summary>
    /// Rest position of the root bone below the model. Both clips hold the root here, so a finished
    /// blend must end on it.
    /// </summary>
    private static readonly Vector3 StandingRoot = new(0f, 1f, 0f);

    /// <summary>
    /// Field initializers run before the constructor body, so the world is fresh before the host
    /// and the first object are made.
    /// </summary>
    private readonly World world = World.Reset();
    private readonly HeadlessHost host;
    private readonly Transform character;
    private readonly Transform rootBone;
    private readonly Transform head;
    private readonly Transform[] toes;
    private readonly Animator animator;
    private readonly RagdollController ragdoll;
    private readonly RagdollSmothToAnimation blender;

    public RagdollTests()
    {
        host = new HeadlessHost(world);
        new GameObject("Ground").AddComponent<PlaneCollider>();

        character = new GameObject("Character").transform;
        character.gameObject.AddComponent<Rigidbody>();
        CapsuleCollider standIn = character.gameObject.AddComponent<CapsuleCollider>();
        standIn.radius = 0.3f;
        standIn.height = 1.8f;
        // With a height of 1.8, a centre at 0.9 makes the capsule reach from the character's
        // origin on the ground up to 1.8.
        standIn.center = new Vector3(0f, 0.9f, 0f);

        var model = new GameObject("Model", character);
        var man = new GameObject("man", model.transform);
        rootBone = Bone(man.transform, "Root_M", StandingRoot);
        head = Bone(rootBone, "Head_M", new Vector3(0f, 0.7f, 0f));
        // The toes hang 0.95 below a root bone at height 1, so they stand 0.05 above the ground.
        toes = [Bone(rootBone, "Toe_L", new Vector3(-0.15f, -0.95f, 0.1f)), Bone(rootBone, "Toe_R", new Vector3(0.15f, -0.95f, 0.1f))];
        rootBone.gameObject.AddComponent<Rigidbody>();
        rootBone.gameObject.AddComponent<SphereCollider>().radius = 0.25f;

        animator = man.AddComponent<Animator>();
        animator.runtimeAnimatorController = Controller();
        animator.Play("idle");

        blender = model.AddComponent<RagdollSmothToAnimation>();
        ragdoll = model.AddComponent<RagdollController>();
        ragdoll.parentTf = character;
        ragdoll.rootTf = rootBone;
        ragdoll.toeTfs = toes;
        ragdoll.dirTfs = [rootBone, head];
        ragdoll.CloseRagdoll();
        host.RunFrames(1);
    }

    [Fact]
    public void SwitchingTheRagdollSwapsWhichBodiesMoveAndWhichCollidersAreSolid()
    {
        Rigidbody standInBody = character.gameObject.GetComponent<Rigidbody>()!;
        Collider standIn = character.gameObject.GetComponent<Collider>()!;
        Rigidbody boneBody = rootBone.gameObject.GetComponent<Rigidbody>()!;
        Collider bone = rootBone.gameObject.GetComponent<Collider>()!;

        Assert.Equal((false, false, true, true), (standInBody.isKinematic, standIn.isTrigger, boneBody.isKinematic, bone.isTrigger));

        ragdoll.OnRagdoll();
        Assert.Equal((true, true, false, false), (standInBody.isKinematic, standIn.isTrigger, boneBody.isKinematic, bone.isTrigger));
        Assert.True(ragdoll.IsRagdoll);

        ragdoll.CloseRagdoll();
        Assert.Equal((false, false, true, true), (standInBody.isKinematic, standIn.isTrigger, boneBody.isKinematic, bone.isTrigger));
        Assert.False(ragdoll.IsRagdoll);
    }

    [Fact]
    public void TheToggleKnocksTheCharacterDownAndStandsHimUpWhereAndHowHeLay()
    {
        using LogCapture log = Log.Capture();
        Rigidbody boneBody = rootBone.gameObject.GetComponent<Rigidbody>()!;

        ragdoll.OnChangeState();

        // Read before any frame runs, so gravity has not yet changed the push.
        Assert.Equal(new Vector3(0f, 10f, 10f), boneBody.velocity);
        Assert.Contains("on die....", log.Messages);
        Assert.False(animator.enabled);
        Assert.True(host.RunUntil(() => boneBody.IsSleeping(), 15f), "the fall never came to rest");
        Assert.True(rootBone.position.Z > 5f, "the push carried the body forward");
        // A ball of radius 0.25 at rest on the plane has its centre 0.25 above it.
        Assert.Equal(0.25f, rootBone.position.Y, 1);

        // Lay the body down along a heading, as a fall with turning limbs would leave it.
        rootBone.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.6f);
        host.RunFrames(1);
        // Taken before the second toggle, which moves the character and would change these
        // positions.
        Vector3 toesMean = (toes[0].position + toes[1].position) / 2f;
        Vector3 lay = head.position - rootBone.position;
        Vector3 fallenRoot = rootBone.position;

        ragdoll.OnChangeState();

        AssertNear(toesMean, character.position);
        // He gets up facing from the root bone to the head, with the height dropped so that he
        // stays upright.
        Vector3 facing = Vector3.Normalize(new Vector3(lay.X, 0f, lay.Z));
        AssertNear(facing, character.forward);
        // The root bone keeps its place in the world although its parent has just moved to the
        // toes; otherwise the body would jump before the blend starts.
        AssertNear(fallenRoot, rootBone.position);
        Assert.True(animator.enabled);
        Assert.Equal("walk", animator.GetCurrentClip(0)!.name);
        Assert.False(blender.IsSmoothFromRagollOver);

        // At 60 frames a second, 130 frames last about 2.17 s, just beyond the 2 s blend.
        host.RunFrames(130);
        Assert.True(blender.IsSmoothFromRagollOver, "the 2 s blend into the walk never ended");
        AssertNear(StandingRoot, rootBone.localPosition);
    }

    [Fact]
    public void ABlendOfOneSecondAtQuarterSecondFramesUsesItsFactorsAndEndsOnTheSixthFrame()
    {
        host.FrameTime = 0.25f;
        // Frames this long hold many physics steps, so the limit per frame is set to go with them.
        Time.MaxFixedStepsPerFrame = 13;
        int ended = 0;
        blender.delegate_SmoothRagdollOver = () => ended++;
        blender.UpdateBoneImmeditaly(rootBone);
        blender.PlayAnimFromRagdoll(1f);

        var used = new List<float>();
        var endedAfter = new List<int>();
        for (int frame = 0; frame < 6; frame++)
        {
            // Read before the frame runs, so each entry is the factor that frame starts with.
            used.Add(blender.smoothAmount);
            host.RunFrames(1);
            endedAfter.Add(ended);
        }

        // The factor stays at 0 for two frames and then grows by 0.25 / 1 per frame. It reaches 1
        // for the sixth frame, the one in which the callback fires, once.
        Assert.Equal([0f, 0f, 0.25f, 0.5f, 0.75f, 1f], used);
        Assert.Equal([0, 0, 0, 0, 0, 1], endedAfter);
        Assert.True(blender.IsSmoothFromRagollOver);
    }

    [Fact]
    public void AFadeToTheClipAlreadyPlayingDoesNothing()
    {
        blender.CrossFadeAnim("walk", 2f);
        // An ordinary fade puts the animator in transition but does not count as a blend from the
        // ragdoll, so the over flag stays true.
        host.RunFrames(1);
        Assert.True(blender.IsSmoothFromRagollOver);
        Assert.True(animator.IsInTransition(0));
        // 150 frames are 2.5 s, enough for the 2 s fade to end and leave walk playing.
        host.RunFrames(150);

        blender.CrossFadeAnim("walk", 2f);

        Assert.False(animator.IsInTransition(0));
        Assert.True(blender.IsSmoothFromRagollOver);
    }

    private static Transform Bone(Transform parent, string name, Vector3 at)
    {
        var bone = new GameObject(name, parent);
        bone.transform.localPosition = at;
        return bone.transform;
    }

    private static AnimatorController Controller()
    {
        var rig = new AnimationRig("Root_M", "Root_M/Head_M");
        AnimationPose Pose(float nod)
        {
            var pose = new AnimationPose(rig, StandingRoot);
            // Index 1 is the head, the second path given to the rig. Only the walk clip nods it,
            // by 0.2 radians at its middle.
            pose[1] = Quaternion.CreateFromAxisAngle(Vector3.UnitX, nod);
            return pose;
        }

        return new AnimatorController(rig,
        [
            new AnimationClip("idle", 1f, WrapMode.Loop, 0, [(0f, Pose(0f)), (1f, Pose(0f))]),
            new AnimationClip("walk", 1f, WrapMode.Loop, 0, [(0f, Pose(0f)), (0.5f, Pose(0.2f)), (1f, Pose(0f))]),
        ]);
    }

    /// <summary>
    /// Allows a distance of 0.01, since physics and rotations do not give exact floats.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}
