using System.Numerics;

namespace Pralix.Engine.Animation;

/// <summary>
/// One layer of a decided pose, ready to be read bone by bone: its clip and the clip it fades from, where each
/// stands, and how far the fade has come.
/// </summary>
internal readonly struct LayerSample
{
    private readonly AnimationClip? clip;
    private readonly ClipPoint at;
    private readonly AnimationClip? from;
    private readonly ClipPoint fromAt;
    private readonly float fade;

    /// <summary>Where the clips of <paramref name="layer"/> stand, out of <paramref name="clips"/>.</summary>
    public LayerSample(AnimationClip[] clips, in AnimatorLayer layer)
    {
        clip = layer.Clip >= 0 ? clips[layer.Clip] : null;
        at = clip?.Locate(layer.Time) ?? default;
        from = layer.IsFading ? clips[layer.FromClip] : null;
        fromAt = from?.Locate(layer.FromTime) ?? default;
        fade = layer.FadeProgress;
    }

    /// <summary>The layer's rotation of one bone: its clip, blended with the clip it fades from (or that clip alone, when the layer fades out to nothing).</summary>
    public Quaternion Bone(int bone)
    {
        if (clip == null)
        {
            return from!.BoneAt(fromAt, bone);
        }

        Quaternion rotation = clip.BoneAt(at, bone);
        return from != null ? Quaternion.Lerp(from.BoneAt(fromAt, bone), rotation, fade) : rotation;
    }

    /// <summary>The layer's root position, blended the same way.</summary>
    public Vector3 Root()
    {
        if (clip == null)
        {
            return from!.RootAt(fromAt);
        }

        Vector3 root = clip.RootAt(at);
        return from != null ? Vector3.Lerp(from.RootAt(fromAt), root, fade) : root;
    }
}
