using System.Numerics;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.Animation;
using Pralix.Engine.Physics;

namespace Pralix.Field;

/// <summary>
/// The batter at the plate: a runner who starts in the box. He takes his stance for his batting side with that
/// side's bat, swings (a high and a low swing blended by the pitch's height) or squares to bunt, goes back to his
/// stance a second after a swing, and lets the bat fall once he runs. A left-hander's body is mirrored.
/// </summary>
public class Batter : Runner
{
    /// <summary>The body's stance clip, by its place in the clip list.</summary>
    public const int StanceClip = 4;

    /// <summary>The low swing, on the override layer.</summary>
    public const int LowSwingClip = 11;

    /// <summary>The high swing.</summary>
    public const int HighSwingClip = 13;

    /// <summary>Seconds after he starts to run before the bat leaves his hands.</summary>
    public const float BatDropDelay = 0.1f;

    /// <summary>Seconds after a swing before he takes his stance again, unless he is running.</summary>
    public const float BackToStanceDelay = 1f;

    private const int OverrideLayer = 1;
    private const float SwingSpeed = 1.2f;

    private static readonly Vector3 HeldBatEuler = new(25.76f, -14.98f, -1.13f);
    private static readonly Vector3 HeldBatPosition = new(0.029f, -1.1f, -0.98f);

    // The angle that spans the high-swing blend, in grid coordinates; see CalculateFUpWeight.
    private static readonly Vector2 BlendApex = new(-0.6f, 3.2f);
    private static readonly Vector2 BlendHigh = new(1.8f, 3f);
    private static readonly Vector2 BlendLow = new(0.6f, 1f);
    private static readonly Vector2 BlendAimOrigin = new(-0.6f, 3f);

    /// <summary>The bat of the current batting side.</summary>
    public Bat? bat;

    /// <summary>The blend of the high swing against the low swing for the current swing, in (0, 1].</summary>
    public float fUpWeight;

    /// <summary>Countdown to dropping the bat; 0 when none runs.</summary>
    public float batDropTimer;

    /// <summary>The visible bat model.</summary>
    public GameObject? batModel;

    /// <summary>The bat model's renderer, whose material is the bat's skin.</summary>
    public MeshRenderer? batMeshRender;

    /// <summary>The bat model's rigid body: kinematic while the bat is held.</summary>
    public Rigidbody? batRigidbody;

    /// <summary>One bat set per batting side, indexed by <see cref="EHandedness"/>.</summary>
    public BatterData[] batters = [];

    /// <summary>Countdown from a swing back to the stance.</summary>
    public float fIdeaTime = -1f;

    /// <summary>The side of the plate he bats from.</summary>
    public EHandedness handedness = EHandedness.Right;

    private bool batInHands;

    /// <summary>The side of the plate he bats from.</summary>
    public EHandedness Handedness => handedness;

    /// <summary>The bat of the current batting side.</summary>
    public Bat? Bat => bat;

    /// <summary>Whether the bat model is in his hands.</summary>
    public bool HoldsBat => batRigidbody?.isKinematic ?? batInHands;

    /// <summary>Takes the side of the plate, that side's bat, the stance and the bat in the hands.</summary>
    public void SetHandedness(EHandedness hand)
    {
        if ((int)hand >= 0 && (int)hand < batters.Length && batters[(int)hand].bat is { } sideBat)
        {
            bat = sideBat;
            bat.handednessMultiplier = hand == EHandedness.Left ? -1f : 1f;
        }

        handedness = hand;
        TakeStance();
        if (batRigidbody != null)
        {
            batRigidbody.isKinematic = true;
        }

        batDropTimer = 0f;
        TakeBat();
    }

    /// <summary>Placed at home plate, then moved into the box for his batting side.</summary>
    public override void InitPosition(int baseIndex)
    {
        base.InitPosition(baseIndex);
        if (baseIndex == 0)
        {
            InitPosition(handedness == EHandedness.Left ? FieldingManager.BatterLeftHandedPosition : FieldingManager.BatterRightHandedPosition);
        }

        FieldingManager.instance?.hitEffect?.SetActive(false);
    }

    /// <summary>
    /// Swings: the high and the low swing play together, blended by the pitch's target when it is in the zone
    /// (by the zone's centre otherwise), and the bat starts its turn.
    /// </summary>
    public void StartSwing()
    {
        fIdeaTime = BackToStanceDelay;
        Animator? animator = ModelInfo?.anim;
        if (animator != null)
        {
            animator.speed = 0f;
            if (HasClip(animator, HighSwingClip) || HasClip(animator, LowSwingClip))
            {
                animator.SetLayerWeight(OverrideLayer, 0f);
                animator.enabled = true;
            }
        }

        fUpWeight = CalculateFUpWeight(new Vector2(2f, 2f));
        if (FieldingManager.instance?.Pitcher is { } pitcher && pitcher.IsStrike())
        {
            fUpWeight = CalculateFUpWeight(new Vector2(pitcher.fHorizontalTarget, pitcher.fVerticalTarget));
        }

        if (animator != null)
        {
            PlaySwing(animator, HighSwingClip, fUpWeight);
            PlaySwing(animator, LowSwingClip, 1f - fUpWeight);
        }

        bat?.InitPosition();
        bat?.StartSwing();
    }

    /// <summary>Squares to bunt: the bat held still at its bunt angle.</summary>
    public void StartBunt()
    {
        bat?.InitPosition();
        bat?.StartBunt();
        PlayAnimation(AnimationName.bunt);
    }

    /// <summary>The equipped bat's skin on the bat model.</summary>
    public void SetBat(Material mat)
    {
        if (batMeshRender != null)
        {
            batMeshRender.material = mat;
        }
    }

    /// <summary>The bat model into his hands.</summary>
    public void TakeBat()
    {
        batInHands = true;
        if (batRigidbody != null)
        {
            batRigidbody.isKinematic = true;
        }

        if (batModel == null)
        {
            return;
        }

        Transform t = batModel.transform;
        t.SetParent(batters.Length > 0 ? batters[0].batPivot : null, false);
        t.localRotation = QuaternionEx.Euler(HeldBatEuler);
        t.localPosition = HeldBatPosition;
        t.localScale = Vector3.One;
        batModel.SetActiveRecursively(true);
    }

    /// <summary>The bat model out of his hands, falling under physics.</summary>
    public void DropBat()
    {
        batInHands = false;
        batModel?.transform.SetParent(null, true);
        if (batRigidbody != null)
        {
            batRigidbody.isKinematic = false;
        }
    }

    /// <summary>After the hat and glove, both bat sets hang on the body's ball hand, and the bat goes into it.</summary>
    public override void UpdateAccessories()
    {
        base.UpdateAccessories();
        foreach (BatterData set in batters)
        {
            set.batPivot = ModelInfo?.BallCarryingPoint;
        }

        TakeBat();
    }

    /// <summary>The body goes on <paramref name="num"/>; the bat keeps its own layer, on which it never meets the ball.</summary>
    public override void SetLayer(int num)
    {
        base.SetLayer(num);
        if (batModel != null)
        {
            BatterRig.SetLayer(batModel.transform, BatterRig.BatLayer());
        }
    }

    /// <summary>
    /// The share of the high swing for a target in grid coordinates: the target's direction seen from just left
    /// of the zone's top, measured across the angle from the low to the high swing's aim; 0.5 where that falls
    /// outside (0, 1], as for the zone's top row.
    /// </summary>
    public float CalculateFUpWeight(Vector2 aimPos)
    {
        float full = UnsignedAngle(BlendHigh - BlendApex, BlendLow - BlendApex);
        float w = UnsignedAngle(BlendLow - BlendApex, aimPos - BlendAimOrigin) / full;
        return w > 0f && w <= 1f ? w : 0.5f;
    }

    /// <summary>The runner's frame, then the mirroring, the bat drop and the return to the stance.</summary>
    public override void Update()
    {
        base.Update();
        ApplyMirroring();
        StateInfo? task = currentState;
        if (task == null)
        {
            return;
        }

        float dt = Time.DeltaTime;
        if (batDropTimer > 0f)
        {
            batDropTimer -= dt;
            if (batDropTimer <= 0f)
            {
                batDropTimer = 0f;
                DropBat();
            }
        }

        if (batDropTimer == 0f && HoldsBat)
        {
            if (task.state is RunnerState.RunToBaseStraight or RunnerState.RunToBaseStraightWithSuperAcceleration
                or RunnerState.RunToBaseWithRounding or RunnerState.GoHalfwayToBase)
            {
                batDropTimer = BatDropDelay;
            }
            else if (task.state == RunnerState.GoALittleBitTowardBase)
            {
                // A short lead off the plate leaves no time to carry the bat.
                DropBat();
            }
        }

        if (task.state != RunnerState.Idle)
        {
            fIdeaTime = 0f;
            return;
        }

        if (fIdeaTime > 0f)
        {
            fIdeaTime -= dt;
            if (fIdeaTime <= 0f)
            {
                fIdeaTime = 0f;
                TakeStance();
            }
        }
    }

    private void TakeStance()
    {
        Animator? animator = ModelInfo?.anim;
        if (HasClip(animator, StanceClip))
        {
            animator!.SetWrapMode(StanceClip, WrapMode.Loop);
        }

        PlayAnimation(AnimationName.idleBatter);
    }

    // A left-hander's body and cap are mirrored across the body's side axis, and so are his numbers a second
    // time, which turns them back into a plain picture: they stay on his back and read the right way round.
    // A switch hitter bats right-handed, so he stands unmirrored too, even when the batter before him was a
    // left-hander, and the numbers go back with the body.
    private void ApplyMirroring()
    {
        Transform? model = ModelInfo?.transform;
        if (model == null)
        {
            return;
        }

        if (handedness == EHandedness.Left && model.localScale.X != -1f)
        {
            var mirrored = new Vector3(-1f, 1f, 1f);
            model.localScale = mirrored;
            SetScale(hatInstance, mirrored);
            SetScale(bigNumInstance, mirrored);
            SetScale(smallNumInstance, mirrored);
        }
        else if (handedness != EHandedness.Left && model.localScale.X != 1f)
        {
            model.localScale = Vector3.One;
            SetScale(hatInstance, Vector3.One);
            SetScale(bigNumInstance, Vector3.One);
            SetScale(smallNumInstance, Vector3.One);
        }
    }

    private static void SetScale(GameObject? item, Vector3 scale)
    {
        if (item != null)
        {
            item.transform.localScale = scale;
        }
    }

    private static void PlaySwing(Animator animator, int clip, float weight)
    {
        if (!HasClip(animator, clip))
        {
            return;
        }

        animator.SetLayerWeight(OverrideLayer, weight);
        animator.speed = SwingSpeed;
        animator.SetWrapMode(clip, WrapMode.Once);
        animator.Play(animator.GetClip(clip).name);
    }

    private static bool HasClip(Animator? animator, int clip) => animator != null && animator.clipCount > clip;

    private static float UnsignedAngle(Vector2 a, Vector2 b)
    {
        float cos = Vector2.Dot(a, b) / (a.Length() * b.Length());
        return MathF.Acos(Math.Clamp(cos, -1f, 1f)) * MathfEx.Rad2Deg;
    }

    /// <summary>One batting side's bat: the swinging bat and the hand point the bat model hangs on.</summary>
    public sealed class BatterData
    {
        /// <summary>The swinging bat of that side.</summary>
        public Bat? bat;

        /// <summary>The hand point the bat model hangs on.</summary>
        public Transform? batPivot;
    }
}
