using System.Numerics;

namespace Pralix.Engine.Animation;

/// <summary>
/// Plays the clips of an <see cref="AnimatorController"/> on the bones below its object. Two layers: the base
/// layer (0) always counts fully; the override layer (1) replaces it by its weight. A clip plays on the layer it
/// was made for. Poses are worked out once per frame by the world's <see cref="AnimationSystem"/>, which serves the
/// animator while it is enabled on an active object.
/// </summary>
/// <remarks>
/// Callers ask for the clip a state wants every frame, so asking for the clip a layer already plays, or is
/// already fading to, changes nothing; the one exception is <see cref="Play"/> of a clip that played once and
/// has finished, which starts it again. When the base layer moves on to another clip, a clip on the override
/// layer ends with it (fading out over the same time), so a blend made for one motion never lingers on the next.
/// </remarks>
public sealed class Animator : Behaviour
{
    /// <summary>How many layers every animator has.</summary>
    public const int LayerCount = 2;

    private const int BaseLayer = 0;
    private const int OverrideLayer = 1;

    private AnimatorController? controllerValue;
    private Transform?[] bones = Array.Empty<Transform?>();
    private Transform[] topBones = Array.Empty<Transform>();
    private int topBonesCount;
    private int topBonesVersion = -1;
    private WrapMode[] wrapModes = Array.Empty<WrapMode>();
    private int boundCount;

    // The step whose pose each bone shows: a bone shows the decided pose when its entry equals poseStep.
    private int[] settledAt = Array.Empty<int>();
    private int poseStep;
    private int unsettledCount;
    private bool located;
    private bool baseShows;
    private bool overrideShows;
    private LayerSample baseSample;
    private LayerSample overrideSample;
    private AnimatorLayer baseLayer = AnimatorLayer.Empty;
    private AnimatorLayer overrideLayer = AnimatorLayer.Empty;
    private float overrideWeight;
    private AnimatorLayer pendingBase = AnimatorLayer.Empty;
    private AnimatorLayer pendingOverride = AnimatorLayer.Empty;
    private float pendingWeight;

    /// <summary>The playback rate of every layer and fade; 1 is normal speed, 0 holds the pose.</summary>
    public float speed { get; set; } = 1f;

    /// <summary>This animator's place in its system's list, or −1 while it is not served.</summary>
    internal int SystemIndex { get; set; } = -1;

    /// <summary>Whether this frame's pose is decided but not yet put on every bone (see <see cref="Step"/>).</summary>
    internal bool PosePending { get; private set; }

    /// <summary>
    /// The clips and rig. Setting it finds the rig's bones below this object (so set it once the skeleton is
    /// built), takes the clips' own wrap modes and stops whatever played.
    /// </summary>
    public AnimatorController? runtimeAnimatorController
    {
        get => controllerValue;
        set
        {
            ApplyPendingPose();
            controllerValue = value;
            Bind();
        }
    }

    /// <summary>How many clips the controller has; 0 without a controller.</summary>
    public int clipCount => controllerValue?.animationClips.Count ?? 0;

    /// <summary>The clip at <paramref name="index"/> in the controller's list.</summary>
    public AnimationClip GetClip(int index) => Controller.animationClips[index];

    /// <summary>This animator's wrap mode of clip <paramref name="index"/>.</summary>
    public WrapMode GetWrapMode(int index) => wrapModes[index];

    /// <summary>Changes this animator's wrap mode of clip <paramref name="index"/> (other animators keep theirs).</summary>
    public void SetWrapMode(int index, WrapMode mode) => wrapModes[index] = mode;

    /// <summary>The weight of a layer: always 1 for the base layer, 0 to 1 for the override layer.</summary>
    public float GetLayerWeight(int layer) => layer == BaseLayer ? 1f : layer == OverrideLayer ? overrideWeight : 0f;

    /// <summary>
    /// Sets the override layer's weight, clamped to [0, 1]. The base layer's weight stays 1: a write to it is
    /// ignored, since a base layer at 0 would leave the bones with no pose at all.
    /// </summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer == OverrideLayer)
        {
            overrideWeight = float.IsNaN(weight) ? 0f : MathfEx.Clamp01(weight);
        }
    }

    /// <summary>The clip a layer plays (or is fading to), or null.</summary>
    public AnimationClip? GetCurrentClip(int layer)
    {
        int clip = Layer(layer).Clip;
        return clip >= 0 ? Controller.animationClips[clip] : null;
    }

    /// <summary>Seconds into the clip a layer plays.</summary>
    public float GetCurrentTime(int layer) => Layer(layer).Time;

    /// <summary>Whether the clip of a layer played once to its end.</summary>
    public bool IsFinished(int layer) => Layer(layer).Finished;

    /// <summary>Whether a layer is fading between two clips.</summary>
    public bool IsInTransition(int layer) => Layer(layer).IsFading;

    /// <summary>Starts the clip named <paramref name="name"/> at once, from its beginning (see the remarks).</summary>
    public void Play(string name) => Request(name, 0f, restartFinished: true);

    /// <summary>
    /// Fades from what the clip's layer plays to the clip named <paramref name="name"/> over
    /// <paramref name="seconds"/>; the new clip starts from its beginning (see the remarks).
    /// </summary>
    public void CrossFade(string name, float seconds) => Request(name, seconds, restartFinished: false);

    protected internal override void OnEnable() => World.GetSystem<AnimationSystem>().Register(this);

    protected internal override void OnDisable()
    {
        ApplyPendingPose();
        World.GetSystem<AnimationSystem>().Unregister(this);
    }

    /// <summary>
    /// Moves time on by <paramref name="deltaTime"/> × <see cref="speed"/> and decides this frame's pose. The
    /// bones are marked out of date at once, but a bone's pose is sampled and put on it only when something first
    /// reads or writes that bone, or anything below it (which settles the bones above it too): a frame that is not
    /// drawn and whose game logic never looks at the bones skips the work, one that follows a ball in a hand
    /// samples the arm and the spine only, and whoever looks sees exactly the pose this step decided.
    /// </summary>
    internal void Step(float deltaTime)
    {
        if (controllerValue == null || baseLayer.Clip < 0 && overrideLayer.Clip < 0 && !overrideLayer.IsFading)
        {
            return;
        }

        float dt = deltaTime * speed;
        float[] lengths = controllerValue.ClipLengths;
        baseLayer.Advance(dt, lengths, wrapModes);
        overrideLayer.Advance(dt, lengths, wrapModes);

        float weight = overrideWeight * (overrideLayer.Clip >= 0 ? 1f : 1f - overrideLayer.FadeProgress);
        bool overrides = weight > 0f && (overrideLayer.Clip >= 0 || overrideLayer.IsFading);
        if (baseLayer.Clip < 0 && !overrides)
        {
            return;
        }

        pendingBase = baseLayer;
        pendingOverride = overrideLayer;
        pendingWeight = overrides ? weight : 0f;
        poseStep++;
        unsettledCount = boundCount;
        PosePending = unsettledCount > 0;
        located = false;
        if (topBonesVersion != World.HierarchyVersion)
        {
            FindTopBones();
        }

        // An out-of-date transform has only out-of-date transforms below it, so marking the bones that no other
        // bone holds marks them all, and costs one look per body when nothing read a bone since the last frame.
        for (int i = 0; i < topBonesCount; i++)
        {
            topBones[i].MarkPoseDirty();
        }
    }

    /// <summary>Puts the pose the last <see cref="Step"/> decided on every bone that does not show it yet.</summary>
    internal void ApplyPendingPose()
    {
        for (int i = 0; i < bones.Length && PosePending; i++)
        {
            if (bones[i] != null)
            {
                SettleBone(i);
            }
        }
    }

    /// <summary>Samples the pose the last <see cref="Step"/> decided for bone <paramref name="index"/> and puts it on the bone, once.</summary>
    internal void SettleBone(int index)
    {
        if ((uint)index >= (uint)settledAt.Length || settledAt[index] == poseStep)
        {
            return;
        }

        settledAt[index] = poseStep;
        PosePending = --unsettledCount > 0;
        if (!located)
        {
            Locate();
        }

        // Each bone is blended exactly as a whole pose would be: the base layer (with the clip it fades from),
        // then the override layer by its weight.
        if (!baseShows && !overrideShows)
        {
            return;
        }

        Quaternion rotation = baseShows ? baseSample.Bone(index) : default;
        if (overrideShows)
        {
            Quaternion over = overrideSample.Bone(index);
            rotation = baseShows ? Quaternion.Lerp(rotation, over, pendingWeight) : over;
        }

        Transform bone = bones[index]!;
        bone.localRotation = rotation;
        if (index == 0)
        {
            Vector3 root = baseShows ? baseSample.Root() : default;
            if (overrideShows)
            {
                Vector3 over = overrideSample.Root();
                root = baseShows ? Vector3.Lerp(root, over, pendingWeight) : over;
            }

            bone.localPosition = root;
        }
    }

    private AnimatorController Controller =>
        controllerValue ?? throw new InvalidOperationException("The animator on " + Name + " has no controller.");

    private ref AnimatorLayer Layer(int layer)
    {
        if (layer == BaseLayer)
        {
            return ref baseLayer;
        }

        if (layer == OverrideLayer)
        {
            return ref overrideLayer;
        }

        throw new ArgumentOutOfRangeException(nameof(layer), "An animator has layers 0 and 1 only.");
    }

    private void Request(string name, float fadeSeconds, bool restartFinished)
    {
        int index = Find(name);
        if (index < 0)
        {
            return;
        }

        int layer = Controller.animationClips[index].layer;
        ref AnimatorLayer state = ref Layer(layer);
        if (state.Clip == index)
        {
            if (restartFinished && state.Finished && wrapModes[index] == WrapMode.Once)
            {
                state.Start(index);
            }

            return;
        }

        if (layer == BaseLayer)
        {
            overrideLayer.FadeTo(-1, fadeSeconds);
        }

        state.FadeTo(index, fadeSeconds);
    }

    private int Find(string name)
    {
        if (controllerValue == null)
        {
            return -1;
        }

        int index = controllerValue.IndexOf(name);
        if (index < 0)
        {
            Log.Warning("Animator on " + Name + " has no clip named \"" + name + "\".");
        }

        return index;
    }

    // Finds where each clip of the decided pose stands, once per step, for every bone settled after it.
    private void Locate()
    {
        located = true;
        AnimationClip[] clips = controllerValue!.Clips;
        baseShows = pendingBase.Clip >= 0;
        overrideShows = pendingWeight > 0f && (pendingOverride.Clip >= 0 || pendingOverride.IsFading);
        baseSample = baseShows ? new LayerSample(clips, in pendingBase) : default;
        overrideSample = overrideShows ? new LayerSample(clips, in pendingOverride) : default;
    }

    // The bones with no other bone of this animator above them (usually just the root).
    private void FindTopBones()
    {
        topBonesVersion = World.HierarchyVersion;
        topBonesCount = 0;
        for (int i = 0; i < bones.Length; i++)
        {
            Transform? bone = bones[i];
            if (bone == null || HasBoneAbove(bone))
            {
                continue;
            }

            if (topBonesCount == topBones.Length)
            {
                Array.Resize(ref topBones, Math.Max(4, topBonesCount * 2));
            }

            topBones[topBonesCount++] = bone;
        }
    }

    private bool HasBoneAbove(Transform bone)
    {
        for (Transform? t = bone.ParentValue; t != null; t = t.ParentValue)
        {
            if (t.Poser == this)
            {
                return true;
            }
        }

        return false;
    }

    private void Bind()
    {
        foreach (Transform? bone in bones)
        {
            if (bone != null && bone.Poser == this)
            {
                bone.Poser = null;
            }
        }

        PosePending = false;
        unsettledCount = 0;
        boundCount = 0;
        topBonesVersion = -1;
        baseLayer = AnimatorLayer.Empty;
        overrideLayer = AnimatorLayer.Empty;
        if (controllerValue == null)
        {
            bones = Array.Empty<Transform?>();
            settledAt = Array.Empty<int>();
            wrapModes = Array.Empty<WrapMode>();
            return;
        }

        AnimationRig rig = controllerValue.Rig;
        bones = new Transform?[rig.BoneCount];
        settledAt = new int[bones.Length];
        poseStep = 0;
        for (int i = 0; i < bones.Length; i++)
        {
            bones[i] = transform.Find(rig.GetPath(i));
            if (bones[i] is { } bone)
            {
                bone.Poser = this;
                bone.PoseIndex = i;
                boundCount++;
            }
            else
            {
                Log.Warning("Animator on " + Name + " finds no bone " + rig.GetPath(i) + ".");
            }
        }

        IReadOnlyList<AnimationClip> clips = controllerValue.animationClips;
        wrapModes = new WrapMode[clips.Count];
        for (int i = 0; i < wrapModes.Length; i++)
        {
            wrapModes[i] = clips[i].wrapMode;
        }

    }
}
