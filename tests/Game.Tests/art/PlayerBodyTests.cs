/*
 * Checks the player and model built in code: the bones other code looks up by path, the attach
 * points, the body's height, the feet in standing clips and the shadow. Each test instantiates a
 * fresh model from a builder function and reads its parts through PlayerModelInfo. Where movement
 * matters, the headless host must run frames before the positions are read. The world is reset
 * before and after each case, so no model is left to run in another test.
 */
using System.Numerics;
using Pralix.App;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.Animation;
using Pralix.Field;

namespace Pralix.Game.Tests.Art;

public sealed class PlayerBodyTests : IDisposable
{
    private readonly HeadlessHost host;

    public PlayerBodyTests()
    {
        World.Reset();
        host = new HeadlessHost();
    }

    public void Dispose() => World.Reset();

    public static TheoryData<string> PlayerPaths() => new()
    {
        GlobeData.ChestBone,
        GlobeData.LeftKneeBone,
        GlobeData.RightKneeBone,
    };

    public static TheoryData<string> ModelPaths() => new()
    {
        GlobeData.BatBone,
        GlobeData.HatBone,
        GlobeData.LeftHandBone,
        GlobeData.RightHandBone,
        GlobeData.BigNum,
        GlobeData.SmallNum,
    };

    [Theory]
    [MemberData(nameof(PlayerPaths))]
    public void Outfit_bones_are_found_from_the_player_root(string path)
    {
        // These paths start at the player root, while those of the next test start at the model,
        // so a path is only valid from its own starting point.
        GameObject player = EngineObject.Instantiate(PlayerBody.BuildPlayer);
        Assert.NotNull(player.transform.Find(path));
    }

    [Theory]
    [MemberData(nameof(ModelPaths))]
    public void Attachment_bones_are_found_from_the_model(string path)
    {
        GameObject model = EngineObject.Instantiate(PlayerBody.BuildModel);
        Assert.NotNull(model.transform.Find(path));
    }

    [Fact]
    public void The_model_names_its_attach_points_on_the_skeleton()
    {
        GameObject model = EngineObject.Instantiate(PlayerBody.BuildModel);
        PlayerModelInfo info = model.GetComponent<PlayerModelInfo>()!;
        Transform t = model.transform;

        Assert.Same(t.Find("man")!.GetComponent<Animator>(), info.anim);
        Assert.Same(t.Find(GlobeData.LeftHandBone), info.LeftWrist);
        Assert.Same(t.Find(GlobeData.RightHandBone), info.RightWrist);
        // Single also fails if two nodes are called Torso. The bone wanted is the parent of that
        // node, and both shirt numbers hang on it.
        Transform torso = t.GetComponentsInChildren<Transform>().Single(c => c.gameObject.Name == "Torso").parent!;
        Assert.Same(torso, info.SmallNum);
        Assert.Same(torso, info.BigNum);
        // Only descent is required here, so the carrying point may be moved within the hand
        // without breaking the test.
        Assert.True(info.BallCarryingPoint!.IsChildOf(info.RightWrist!));
        Assert.True(info.HatAttachPoint!.IsChildOf(t.Find(GlobeData.HatBone)!));
        Assert.NotNull(info.MeshesForUniform);
        Assert.NotNull(info.shadow);
    }

    [Fact]
    public void The_body_stands_about_one_metre_eighty_five_tall_on_the_ground()
    {
        GameObject model = EngineObject.Instantiate(PlayerBody.BuildModel);
        PlayerModelInfo info = model.GetComponent<PlayerModelInfo>()!;
        Assert.InRange(info.HatAttachPoint!.position.Y, 1.8f, 1.9f);
        // With the soles on the ground at height 0, the ankle bone sits exactly one ankle height
        // up.
        Assert.Equal(BodyMeasures.Ankle, model.transform.Find("man/" + PlayerSkeleton.AnkleLeft)!.position.Y, 3);
    }

    [Theory]
    [InlineData(AnimationName.idlePlayer)]
    [InlineData(AnimationName.idleBatter)]
    [InlineData(AnimationName.idleThrow)]
    [InlineData(AnimationName.idleThrowLeft)]
    [InlineData(AnimationName.idleCatcher)]
    [InlineData(AnimationName.swingUp)]
    [InlineData(AnimationName.bunt)]
    [InlineData(AnimationName.celebrate)]
    public void Standing_clips_keep_the_lower_foot_on_the_ground(string clip)
    {
        GameObject model = EngineObject.Instantiate(PlayerBody.BuildModel);
        Animator animator = model.GetComponent<PlayerModelInfo>()!.anim!;
        Transform left = model.transform.Find("man/" + PlayerSkeleton.AnkleLeft)!;
        Transform right = model.transform.Find("man/" + PlayerSkeleton.AnkleRight)!;
        animator.Play(clip);
        host.RunFrames(120);
        // Taking the lower ankle lets a clip lift one foot, but a body that floats or sinks by
        // more than about half a centimetre fails.
        Assert.Equal(BodyMeasures.Ankle, MathF.Min(left.position.Y, right.position.Y), 2);
    }

    [Fact]
    public void A_model_without_a_man_child_has_no_animator_and_runs_on()
    {
        // The child is renamed inside the builder, so the model already lacks the expected name
        // when it is instantiated. Renaming it afterwards could leave an animator that had been
        // found before.
        GameObject model = EngineObject.Instantiate(() =>
        {
            GameObject built = PlayerBody.BuildModel();
            built.transform.Find(PlayerBody.SkeletonName)!.gameObject.Name = "statue";
            return built;
        });
        PlayerModelInfo info = model.GetComponent<PlayerModelInfo>()!;
        Assert.Null(info.anim);
        info.anim?.Play(AnimationName.run);
        // The frames show that the model's components also update without an animator.
        host.RunFrames(3);
    }

    [Fact]
    public void The_shadow_follows_the_uniform_mesh_over_the_ground()
    {
        GameObject model = EngineObject.Instantiate(PlayerBody.BuildModel);
        PlayerModelInfo info = model.GetComponent<PlayerModelInfo>()!;
        // The mesh is moved before the frame runs, because the shadow catches up during the frame
        // and not when the position is set.
        info.MeshesForUniform!.transform.localPosition = new Vector3(0.3f, 0.5f, -0.2f);
        host.RunFrames(1);
        // The shadow takes x and z from the mesh but keeps its own height of 0.01, so the mesh's
        // 0.5 must not appear.
        Assert.Equal(new Vector3(0.3f, 0.01f, -0.2f), info.shadow!.transform.localPosition);
        Assert.Equal(info.pos, info.shadow.transform.localPosition);
    }
}
