using System.Numerics;

namespace Pralix.Engine.Animation;

/// <summary>
/// A named motion of a rig: key poses at times within the clip's length, joined smoothly. Between keys every bone
/// follows a cubic through its key rotations, so the motion passes exactly through each key pose.
/// A looping clip is closed: it returns to its first pose at its length, with tangents that run on across the
/// seam; a clip that plays once starts and ends at rest (zero tangents). Clips are shared and never change.
/// </summary>
public sealed class AnimationClip
{
    private readonly float[] times;
    private readonly Quaternion[] rotations;
    private readonly Quaternion[] rotationSlopes;
    private readonly Vector3[] roots;
    private readonly Vector3[] rootSlopes;
    private readonly int boneCount;

    /// <summary>
    /// A clip of <paramref name="keys"/> (time in seconds from the start, pose), all of one rig. Key times are
    /// clamped to [0, <paramref name="length"/>]; a looping clip gets its first pose again at its length.
    /// </summary>
    public AnimationClip(string name, float length, WrapMode wrapMode, int layer,
        IReadOnlyList<(float Time, AnimationPose Pose)> keys)
    {
        if (keys.Count == 0)
        {
            throw new ArgumentException("A clip needs at least one key pose: " + name, nameof(keys));
        }

        if (!(length > 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(length), "A clip's length must be positive: " + name);
        }

        this.name = name;
        this.length = length;
        this.wrapMode = wrapMode;
        this.layer = layer;
        Rig = keys[0].Pose.Rig;

        var ordered = keys.OrderBy(static k => k.Time)
            .Select(k => (Time: MathfEx.Clamp(k.Time, 0f, length), k.Pose))
            .ToList();
        if (wrapMode == WrapMode.Loop && ordered[^1].Time < length)
        {
            ordered.Add((length, ordered[0].Pose));
        }

        int keyCount = ordered.Count;
        int bones = Rig.BoneCount;
        boneCount = bones;
        times = new float[keyCount];
        rotations = new Quaternion[keyCount * bones];
        roots = new Vector3[keyCount];
        for (int k = 0; k < keyCount; k++)
        {
            times[k] = ordered[k].Time;
            roots[k] = ordered[k].Pose.RootPosition;
            for (int b = 0; b < bones; b++)
            {
                Quaternion q = ordered[k].Pose[b];
                // Keep each bone's keys in one hemisphere, so the cubic between them takes the short way round.
                if (k > 0 && Quaternion.Dot(rotations[(k - 1) * bones + b], q) < 0f)
                {
                    q = -q;
                }

                rotations[k * bones + b] = q;
            }
        }

        rotationSlopes = new Quaternion[rotations.Length];
        rootSlopes = new Vector3[keyCount];
        ComputeSlopes(wrapMode == WrapMode.Loop && keyCount > 2);
    }

    /// <summary>The clip's name, by which it is played.</summary>
    public string name { get; }

    /// <summary>The clip's length in seconds.</summary>
    public float length { get; }

    /// <summary>The wrap mode the clip was made with; an animator can change its own copy by clip index.</summary>
    public WrapMode wrapMode { get; }

    /// <summary>The animator layer the clip plays on: 0 the base layer, 1 the override layer.</summary>
    public int layer { get; }

    /// <summary>The rig the clip's poses belong to.</summary>
    public AnimationRig Rig { get; }

    /// <summary>
    /// The pose at <paramref name="time"/> seconds (clamped to the clip): the bones' local rotations into
    /// <paramref name="pose"/> (one per bone of the rig) and the root's local position as the result.
    /// Between keys the rotations are near unit length but not normalised: blending and the bones' rotation
    /// setter normalise them anyway, so the work is not done twice.
    /// </summary>
    public Vector3 Sample(float time, Span<Quaternion> pose)
    {
        ClipPoint point = Locate(time);
        int bones = Rig.BoneCount;
        for (int i = 0; i < bones; i++)
        {
            pose[i] = BoneAt(point, i);
        }

        return RootAt(point);
    }

    /// <summary>Where <paramref name="time"/> seconds (clamped to the clip) fall among the keys.</summary>
    internal ClipPoint Locate(float time)
    {
        int last = times.Length - 1;
        if (last == 0 || time <= times[0])
        {
            return ClipPoint.AtKey(0);
        }

        if (time >= times[last])
        {
            return ClipPoint.AtKey(last);
        }

        int k = Hermite.Segment(times, time);
        float duration = times[k + 1] - times[k];
        return ClipPoint.Between(k, new Hermite((time - times[k]) / duration, duration));
    }

    /// <summary>The local rotation of bone <paramref name="bone"/> at <paramref name="point"/> (see <see cref="Sample"/>).</summary>
    internal Quaternion BoneAt(in ClipPoint point, int bone)
    {
        int bones = boneCount;
        int a = point.Key * bones + bone;
        if (!point.IsBetween)
        {
            return rotations[a];
        }

        int b = a + bones;
        Hermite h = point.Basis;
        return rotations[a] * h.H00 + rotationSlopes[a] * h.H10 + rotations[b] * h.H01 + rotationSlopes[b] * h.H11;
    }

    /// <summary>The root's local position at <paramref name="point"/>.</summary>
    internal Vector3 RootAt(in ClipPoint point)
    {
        int k = point.Key;
        if (!point.IsBetween)
        {
            return roots[k];
        }

        Hermite h = point.Basis;
        return roots[k] * h.H00 + rootSlopes[k] * h.H10 + roots[k + 1] * h.H01 + rootSlopes[k + 1] * h.H11;
    }

    private void ComputeSlopes(bool closed)
    {
        int bones = Rig.BoneCount;
        int last = times.Length - 1;
        // Open clips rest at both ends; inner keys (and, in a closed loop, the seam) join their neighbours.
        int first = closed ? 0 : 1;
        int end = closed ? last : last - 1;
        for (int k = first; k <= end; k++)
        {
            int previous = k == 0 ? last - 1 : k - 1;
            int next = k == last ? 1 : k + 1;
            float previousTime = k == 0 ? times[previous] - length : times[previous];
            float nextTime = k == last ? times[next] + length : times[next];
            float span = nextTime - previousTime;
            if (!(span > 0f))
            {
                continue;
            }

            rootSlopes[k] = (roots[next] - roots[previous]) / span;
            for (int i = 0; i < bones; i++)
            {
                Quaternion here = rotations[k * bones + i];
                Quaternion before = SameHemisphere(rotations[previous * bones + i], here);
                Quaternion after = SameHemisphere(rotations[next * bones + i], here);
                rotationSlopes[k * bones + i] = (after - before) * (1f / span);
            }
        }
    }

    private static Quaternion SameHemisphere(Quaternion q, Quaternion reference) =>
        Quaternion.Dot(q, reference) < 0f ? -q : q;
}
