namespace Pralix.Engine.Animation;

/// <summary>
/// Poses every enabled animator of a world once per frame, after the updates and routines and before the late
/// updates, so late updates (cameras, attachments) see this frame's bones. Animators join while enabled on an
/// active object and leave when disabled; nothing else is scanned.
/// </summary>
public sealed class AnimationSystem : IFrameSystem
{
    private Animator[] animators = new Animator[32];

    /// <summary>How many animators are served.</summary>
    public int Count { get; private set; }

    /// <inheritdoc/>
    public void FrameStep(float deltaTime)
    {
        for (int i = 0; i < Count; i++)
        {
            animators[i].Step(deltaTime);
        }
    }

    internal void Register(Animator animator)
    {
        if (animator.SystemIndex >= 0)
        {
            return;
        }

        if (Count == animators.Length)
        {
            Array.Resize(ref animators, Count * 2);
        }

        animator.SystemIndex = Count;
        animators[Count++] = animator;
    }

    // Swap-remove: each animator poses only its own bones, so their order does not matter.
    internal void Unregister(Animator animator)
    {
        int index = animator.SystemIndex;
        if (index < 0)
        {
            return;
        }

        Animator moved = animators[--Count];
        animators[index] = moved;
        moved.SystemIndex = index;
        animators[Count] = null!;
        animator.SystemIndex = -1;
    }
}
