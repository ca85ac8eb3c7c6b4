using System.Numerics;

namespace Pralix.Engine.Animation;

/// <summary>
/// One key pose of a clip, used while building clips: a local rotation for every bone of a rig (identity until
/// set) and the root bone's local position.
/// </summary>
public sealed class AnimationPose
{
    private readonly Quaternion[] rotations;

    /// <summary>A rest pose of <paramref name="rig"/>: every bone unturned, the root at <paramref name="rootPosition"/>.</summary>
    public AnimationPose(AnimationRig rig, Vector3 rootPosition)
    {
        Rig = rig;
        RootPosition = rootPosition;
        rotations = new Quaternion[rig.BoneCount];
        Array.Fill(rotations, Quaternion.Identity);
    }

    /// <summary>A copy of <paramref name="source"/>, to change a few bones of a pose that is already right.</summary>
    public AnimationPose(AnimationPose source)
    {
        Rig = source.Rig;
        RootPosition = source.RootPosition;
        rotations = source.rotations.ToArray();
    }

    /// <summary>The rig whose bones this pose sets.</summary>
    public AnimationRig Rig { get; }

    /// <summary>The root bone's local position.</summary>
    public Vector3 RootPosition { get; set; }

    /// <summary>The local rotation of bone <paramref name="bone"/>.</summary>
    public Quaternion this[int bone]
    {
        get => rotations[bone];
        set => rotations[bone] = Quaternion.Normalize(value);
    }
}
