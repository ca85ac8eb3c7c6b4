using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.Animation;

namespace Pralix.Match;

/// <summary>
/// Blends the bones from the pose the ragdoll left them in back into the playing animation. Each frame, after
/// the animation has posed the bones, every bone moves by the blend amount from the last blended pose towards
/// its animated pose, so the blend converges faster than linear and ends on the first frame with an amount of 1.
/// </summary>
public class RagdollSmothToAnimation : Behaviour, ILateUpdatable
{
    /// <summary>The pose to blend from: local rotations by bone name.</summary>
    public Dictionary<string, Quaternion>? rotations;

    /// <summary>The pose to blend from: local positions by bone name.</summary>
    public Dictionary<string, Vector3>? positions;

    /// <summary>True while a blend runs.</summary>
    public bool smoothFromRagdoll;

    /// <summary>The blend's length in seconds.</summary>
    public float smoothFromRagdollOverSeconds;

    /// <summary>Seconds since the blend began.</summary>
    public float smoothCounter;

    /// <summary>How far this frame moves the bones towards the animation, 0 to 1.</summary>
    public float smoothAmount;

    /// <summary>Called when a blend ends.</summary>
    public SmoothRagdollOver? delegate_SmoothRagdollOver;

    private readonly List<Transform> bones = [];

    /// <summary>True when no blend runs.</summary>
    public bool IsSmoothFromRagollOver => !smoothFromRagdoll;

    /// <summary>Starts a blend of <paramref name="overSeconds"/> from the stored pose.</summary>
    public void PlayAnimFromRagdoll(float overSeconds)
    {
        smoothFromRagdoll = true;
        smoothAmount = 0f;
        smoothCounter = 0f;
        smoothFromRagdollOverSeconds = overSeconds;
    }

    /// <summary>
    /// Fades to the clip <paramref name="name"/> when an animation is playing (nothing when it already plays);
    /// otherwise starts the animation on that clip with a blend from the stored pose.
    /// </summary>
    public void CrossFadeAnim(string name, float overSeconds)
    {
        Animator? animator = GetComponentInChildren<Animator>(includeInactive: true);
        if (animator == null)
        {
            return;
        }

        AnimationClip? playing = animator.enabled ? animator.GetCurrentClip(0) : null;
        if (playing != null)
        {
            if (playing.name != name)
            {
                animator.CrossFade(name, overSeconds);
            }

            return;
        }

        PlayAnimFromRagdoll(overSeconds);
        animator.enabled = true;
        animator.Play(name);
    }

    /// <summary>Stores <paramref name="bone"/>'s local pose, then the whole tree's, as the pose to blend from.</summary>
    public void UpdateBoneImmeditaly(Transform bone)
    {
        EnsureMaps();
        rotations![bone.gameObject.Name] = bone.localRotation;
        positions![bone.gameObject.Name] = bone.localPosition;
        CollectBones();
        StorePose();
    }

    public void LateUpdate()
    {
        EnsureMaps();
        if (!smoothFromRagdoll)
        {
            return;
        }

        if (smoothAmount >= 1f)
        {
            smoothFromRagdoll = false;
            delegate_SmoothRagdollOver?.Invoke();
        }

        CollectBones();
        foreach (Transform bone in bones)
        {
            if (rotations!.TryGetValue(bone.gameObject.Name, out Quaternion from))
            {
                bone.localRotation = QuaternionEx.Slerp(from, bone.localRotation, smoothAmount);
            }
        }

        foreach (Transform bone in bones)
        {
            if (positions!.TryGetValue(bone.gameObject.Name, out Vector3 from))
            {
                bone.localPosition = VectorEx.Slerp(from, bone.localPosition, smoothAmount);
            }
        }

        smoothAmount = smoothCounter / smoothFromRagdollOverSeconds;
        smoothCounter += Time.DeltaTime;
        StorePose();
    }

    private void EnsureMaps()
    {
        rotations ??= new Dictionary<string, Quaternion>();
        positions ??= new Dictionary<string, Vector3>();
    }

    // Bones that share a name share one entry: the last one of the depth-first walk. Stores the bones last collected.
    private void StorePose()
    {
        foreach (Transform bone in bones)
        {
            rotations![bone.gameObject.Name] = bone.localRotation;
            positions![bone.gameObject.Name] = bone.localPosition;
        }
    }

    private void CollectBones()
    {
        bones.Clear();
        for (int i = 0; i < transform.childCount; i++)
        {
            Collect(transform.GetChild(i));
        }
    }

    private void Collect(Transform bone)
    {
        bones.Add(bone);
        for (int i = 0; i < bone.childCount; i++)
        {
            Collect(bone.GetChild(i));
        }
    }
}
