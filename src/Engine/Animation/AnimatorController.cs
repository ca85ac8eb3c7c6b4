namespace Pralix.Engine.Animation;

/// <summary>
/// The ordered clip list of a kind of body, all on one rig. Callers reach some clips by their position in this
/// list, so the order is part of the content's contract. Shared by every animator of that kind; never changes.
/// </summary>
public sealed class AnimatorController
{
    private readonly AnimationClip[] clips;

    /// <summary>A controller for <paramref name="rig"/> with <paramref name="clips"/> in this order.</summary>
    public AnimatorController(AnimationRig rig, IReadOnlyList<AnimationClip> clips)
    {
        Rig = rig;
        this.clips = clips.ToArray();
        ClipLengths = Array.ConvertAll(this.clips, static c => c.length);
        foreach (AnimationClip clip in this.clips)
        {
            if (clip.Rig != rig)
            {
                throw new ArgumentException("Clip " + clip.name + " belongs to another rig.", nameof(clips));
            }

            if (clip.layer is < 0 or >= Animator.LayerCount)
            {
                throw new ArgumentException("Clip " + clip.name + " is on a layer the animator does not have.", nameof(clips));
            }
        }
    }

    /// <summary>The bones the clips animate.</summary>
    public AnimationRig Rig { get; }

    /// <summary>The clips, in their fixed order.</summary>
    public IReadOnlyList<AnimationClip> animationClips => clips;

    /// <summary>The clips as an array, for the animators' per-frame reads.</summary>
    internal AnimationClip[] Clips => clips;

    /// <summary>The clips' lengths in the same order, read by every animator every frame.</summary>
    internal float[] ClipLengths { get; }

    /// <summary>The index of the first clip named <paramref name="name"/>, or −1.</summary>
    public int IndexOf(string name)
    {
        for (int i = 0; i < clips.Length; i++)
        {
            if (string.Equals(clips[i].name, name, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }
}
