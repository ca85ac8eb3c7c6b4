using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.Animation;
using Pralix.Field;
using M = Pralix.Art.BodyMeasures;

namespace Pralix.Art;

/// <summary>
/// The player body built in code: a model object carrying <see cref="PlayerModelInfo"/>, with a uniform mesh
/// object, a blob shadow and the child "man", which holds the animator and a humanoid skeleton whose parts are
/// primitives. Bones face +z with the right hand on +x and start unturned, so a clip's rotations are the pose.
/// </summary>
public static class PlayerBody
{
    /// <summary>The model's name; its copies are called "PlayerModelInfo(Clone)".</summary>
    public const string ModelName = "PlayerModelInfo";

    /// <summary>The skeleton's object, which carries the animator.</summary>
    public const string SkeletonName = "man";

    /// <summary>Where a held ball (and a held bat) sits, from the right wrist joint: in the palm, below it.</summary>
    public static readonly Vector3 BallCarryingOffset = new(0f, -0.09f, 0.03f);

    /// <summary>The material name of the body's bare skin (face, neck, forearms and hands).</summary>
    public const string SkinMaterialName = "Skin";

    /// <summary>The float a skin material carries: how far its tone is taken from the light towards the dark one.</summary>
    public const string SkinShadeProperty = "_LerpMul";

    /// <summary>Builds a player: an empty root for the player behaviour, with a copy of the model as its child.</summary>
    public static GameObject BuildPlayer()
    {
        var root = new GameObject("Player");
        EngineObject.Instantiate(BuildModel, root.transform);
        return root;
    }

    /// <summary>Builds the body model (a template: use it with <c>Instantiate(PlayerBody.BuildModel)</c>).</summary>
    public static GameObject BuildModel()
    {
        var model = new GameObject(ModelName);
        var looks = new BodyMaterials();
        var uniform = new GameObject("UniformMesh", model.transform);
        MeshRenderer uniformRenderer = uniform.AddComponent<MeshRenderer>();
        uniformRenderer.material = looks.Uniform;

        GameObject shadow = Part(model.transform, "Shadow", PrimitiveType.Cylinder, new Vector3(0f, 0.01f, 0f),
            new Vector3(0.7f, 0.005f, 0.7f), looks.Shadow);

        var man = new GameObject(SkeletonName, model.transform);
        Skeleton bones = BuildSkeleton(man.transform, looks);
        Animator animator = man.AddComponent<Animator>();
        animator.runtimeAnimatorController = PlayerClips.Controller;

        PlayerModelInfo info = model.AddComponent<PlayerModelInfo>();
        info.BallCarryingPoint = Point(bones.WristRight, "BallCarryingPoint", BallCarryingOffset);
        info.BallCarryingPoint.ReserveChildren(1);
        info.HatAttachPoint = Point(bones.Head, "HatAttachPoint", new Vector3(0f, M.HeadBase + M.HeadDiameter * 0.5f, 0f));
        info.LeftWrist = bones.WristLeft;
        info.RightWrist = bones.WristRight;
        // Both numbers ride on the chest bone, which carries the torso, so they stay on the shirt as the body turns.
        info.SmallNum = bones.Chest;
        info.BigNum = bones.Chest;
        info.MeshesForUniform = uniformRenderer;
        info.shadow = shadow;
        return model;
    }

    /// <summary>
    /// Tones the bare skin of <paramref name="model"/>: 0 the light tone, 1 the darkest, in between a blend of
    /// the two. Each body has its own skin material, shared by all its bare parts, so the tone of one player
    /// never shows on another.
    /// </summary>
    public static void SetSkinShade(PlayerModelInfo model, float shade)
    {
        if (FindSkin(model.transform) is not { } skin)
        {
            return;
        }

        Color light = BodyMaterials.LightSkin, dark = BodyMaterials.DarkSkin;
        skin.color = new Color(light.r + (dark.r - light.r) * shade, light.g + (dark.g - light.g) * shade,
            light.b + (dark.b - light.b) * shade);
        skin.SetFloat(SkinShadeProperty, shade);
    }

    // Walks the body without gathering it into a list: the tone changes with every new batter.
    private static Material? FindSkin(Transform t)
    {
        if (t.gameObject.GetComponent<MeshRenderer>() is { } renderer && renderer.material.name == SkinMaterialName)
        {
            return renderer.material;
        }

        for (int i = 0; i < t.childCount; i++)
        {
            if (FindSkin(t.GetChild(i)) is { } skin)
            {
                return skin;
            }
        }

        return null;
    }

    private static Skeleton BuildSkeleton(Transform man, BodyMaterials looks)
    {
        Transform root = Bone(man, "Root_M", new Vector3(0f, M.RootHeight, 0f));
        Part(root, "Pelvis", PrimitiveType.Cube, new Vector3(0f, -0.02f, 0f), new Vector3(0.34f, 0.16f, 0.2f), looks.Uniform);

        Transform backA = Bone(root, "BackA_M", new Vector3(0f, M.LowerBack, 0f));
        Part(backA, "Belt", PrimitiveType.Cylinder, new Vector3(0f, -0.02f, 0f), new Vector3(0.33f, 0.03f, 0.2f), looks.Trim);
        Transform backB = Bone(backA, "BackB_M", new Vector3(0f, M.UpperBack, 0f));
        Part(backB, "Waist", PrimitiveType.Cube, new Vector3(0f, -0.07f, 0f), new Vector3(0.32f, 0.18f, 0.19f), looks.Uniform);
        Transform chest = Bone(backB, "Chest_M", new Vector3(0f, M.Chest, 0f));
        Part(chest, "Torso", PrimitiveType.Cube, new Vector3(0f, 0.0f, 0f), new Vector3(0.4f, 0.26f, 0.22f), looks.Uniform);

        Transform neck = Bone(chest, "Neck_M", new Vector3(0f, M.Neck, 0f));
        Part(neck, "NeckPart", PrimitiveType.Cylinder, new Vector3(0f, 0.04f, 0f), new Vector3(0.1f, 0.05f, 0.1f), looks.Skin);
        Transform head = Bone(neck, "Head_M", new Vector3(0f, M.HeadBase, 0f));
        Part(head, "HeadPart", PrimitiveType.Sphere, new Vector3(0f, M.HeadBase, 0.01f),
            new Vector3(0.2f, M.HeadDiameter, 0.22f), looks.Skin);

        Transform wristLeft = BuildArm(chest, "L", -1f, looks);
        Transform wristRight = BuildArm(chest, "R", 1f, looks);
        BuildLeg(root, "L", -1f, looks);
        BuildLeg(root, "R", 1f, looks);
        Bone(root, "qiubang2", new Vector3(0.2f, 0f, 0.15f));
        return new Skeleton(chest, head, wristLeft, wristRight);
    }

    private static Transform BuildArm(Transform chest, string side, float x, BodyMaterials looks)
    {
        Transform scapula = Bone(chest, "Scapula_" + side, new Vector3(x * M.ScapulaSide, M.ShoulderRise, 0f));
        Transform shoulder = Bone(scapula, "Shoulder_" + side, new Vector3(x * M.ShoulderSide, 0f, 0f));
        Part(shoulder, "UpperArm", PrimitiveType.Capsule, new Vector3(0f, -M.UpperArm * 0.5f, 0f),
            new Vector3(0.1f, M.UpperArm * 0.5f, 0.1f), looks.Uniform);
        Transform elbow = Bone(shoulder, "Elbow_" + side, new Vector3(0f, -M.UpperArm, 0f));
        Part(elbow, "Forearm", PrimitiveType.Capsule, new Vector3(0f, -M.Forearm * 0.5f, 0f),
            new Vector3(0.08f, M.Forearm * 0.5f, 0.08f), looks.Skin);
        Transform wrist = Bone(elbow, "Wrist_" + side, new Vector3(0f, -M.Forearm, 0f));
        Part(wrist, "Hand", PrimitiveType.Sphere, new Vector3(0f, -0.06f, 0.01f), new Vector3(0.08f, 0.12f, 0.06f), looks.Skin);
        return wrist;
    }

    private static void BuildLeg(Transform root, string side, float x, BodyMaterials looks)
    {
        Transform hip = Bone(root, "Hip_" + side, new Vector3(x * M.HipSide, -M.HipDrop, 0f));
        Part(hip, "Thigh", PrimitiveType.Capsule, new Vector3(0f, -M.Thigh * 0.5f, 0f),
            new Vector3(0.16f, M.Thigh * 0.5f, 0.16f), looks.Uniform);
        Transform knee = Bone(hip, "Knee_" + side, new Vector3(0f, -M.Thigh, 0f));
        Part(knee, "Shin", PrimitiveType.Capsule, new Vector3(0f, -M.Shin * 0.5f, 0f),
            new Vector3(0.12f, M.Shin * 0.5f, 0.12f), looks.Trim);
        Transform ankle = Bone(knee, "Ankle_" + side, new Vector3(0f, -M.Shin, 0f));
        Part(ankle, "Shoe", PrimitiveType.Cube, new Vector3(0f, -M.Ankle * 0.5f, 0.06f), new Vector3(0.11f, M.Ankle, 0.28f), looks.Shoe);
    }

    private static Transform Bone(Transform parent, string name, Vector3 localPosition)
    {
        var bone = new GameObject(name, parent);
        bone.transform.localPosition = localPosition;
        return bone.transform;
    }

    private static Transform Point(Transform parent, string name, Vector3 localPosition) => Bone(parent, name, localPosition);

    private static GameObject Part(Transform parent, string name, PrimitiveType shape, Vector3 localPosition,
        Vector3 scale, Material material)
    {
        GameObject part = PrimitiveMesh.CreateObject(shape, name);
        part.transform.SetParent(parent, false);
        part.transform.localPosition = localPosition;
        part.transform.localScale = scale;
        part.GetComponent<MeshRenderer>()!.material = material;
        return part;
    }

    private readonly record struct Skeleton(Transform Chest, Transform Head, Transform WristLeft, Transform WristRight);
}
