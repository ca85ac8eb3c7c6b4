using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.Animation;
using Pralix.Engine.Physics;
using Pralix.Kits;

namespace Pralix.Match;

/// <summary>
/// Switches a character between animation and a physics ragdoll. While it animates, one body and collider on
/// the character's root object stand for the whole character and the bone bodies are carried, their colliders
/// triggers; as a ragdoll it is the other way round. Leaving the ragdoll stands the root object up under the
/// fallen body, facing the way the body lay, and blends the bones back into animation.
/// </summary>
public class RagdollController : Behaviour
{
    /// <summary>The character's root object, with the body and collider that stand for it while it animates.</summary>
    public Transform? parentTf;

    /// <summary>The skeleton's root bone, with a rigid body.</summary>
    public Transform? rootTf;

    /// <summary>The toe bones; their mean is the ground point under the body.</summary>
    public Transform[] toeTfs = [];

    /// <summary>Two bones: the second's position minus the first's is the body's forward direction.</summary>
    public Transform[] dirTfs = [];

    /// <summary>The root object's origin is at the middle of its collider rather than at the feet.</summary>
    public bool IsMiddleCenter;

    public Rigidbody[] rigidbodys = [];
    public Collider[] colliders = [];
    public Rigidbody? parentRigibody;
    public Collider? parentCollider;
    public RagdollSmothToAnimation? ragdollSTA;
    public bool isRagdoll;
    public bool isDie;
    public Vector3 oldRootPos;
    public Vector3 rootOldPos;
    public Quaternion rootOldRotation = Quaternion.Identity;
    public float parentRotateY;
    public Vector3 rootForwardDir;
    public Vector3 proRootFoward;
    public float rootRotateEulerY;

    /// <summary>The push a death gives the root bone: world up × 10 plus world forward × 10, in m/s.</summary>
    private static readonly Vector3 DeathPush = new(0f, 10f, 10f);

    public bool IsRagdoll => isRagdoll;

    public bool IsSmoothRagdollToAnimationOver => ragdollSTA?.IsSmoothFromRagollOver ?? true;

    public RagdollSmothToAnimation? RagdollSTA => ragdollSTA;

    /// <summary>The body's forward direction now: the second direction bone minus the first.</summary>
    public Vector3 RootForwardDir
    {
        get
        {
            rootForwardDir = dirTfs[1].position - dirTfs[0].position;
            return rootForwardDir;
        }
    }

    /// <summary>The heading in degrees, about the vertical, from world forward to the body's flattened forward.</summary>
    public float RootRotateEulerY
    {
        get
        {
            proRootFoward = VectorEx.ProjectOnPlane(RootForwardDir, Vector3.UnitY);
            rootRotateEulerY = MathUtil.AngleAroundAxis(Vector3.UnitZ, proRootFoward, Vector3.UnitY);
            return rootRotateEulerY;
        }
    }

    /// <summary>Makes the bone bodies dynamic and their colliders solid; the root object's become kinematic and a trigger.</summary>
    public void OnRagdoll()
    {
        SetParentKinematic(true);
        SetRigidbodyKinematic(false);
        isRagdoll = true;
    }

    /// <summary>Back to animation: the root object's body dynamic and collider solid, the bones carried.</summary>
    public void CloseRagdoll()
    {
        SetParentKinematic(false);
        SetRigidbodyKinematic(true);
        isRagdoll = false;
    }

    /// <summary>Leaves the ragdoll and blends into <paramref name="toAnimationName"/> over <paramref name="fadeTime"/> seconds.</summary>
    public void CloseRagdoll(string toAnimationName, float fadeTime)
    {
        CloseRagdoll();
        ragdollSTA?.CrossFadeAnim(toAnimationName, fadeTime);
        ComputerTransform();
    }

    /// <summary>Every bone body's kinematic flag and every bone collider's trigger flag take <paramref name="isKinematic"/>.</summary>
    public void SetRigidbodyKinematic(bool isKinematic)
    {
        foreach (Rigidbody body in rigidbodys)
        {
            body.isKinematic = isKinematic;
        }

        foreach (Collider collider in colliders)
        {
            collider.isTrigger = isKinematic;
        }
    }

    /// <summary>Stops the animation and lets the body fall.</summary>
    public void OpenRagdoll()
    {
        StopAnimation();
        OnRagdoll();
        RecordOldInf();
    }

    public void RecordOldInf()
    {
        if (rootTf != null)
        {
            oldRootPos = rootTf.position;
        }
    }

    /// <summary>Stands the root object up under the fallen body with its heading, keeping the bones where they lie.</summary>
    public void ComputerTransform()
    {
        ComputerPosition();
        ComputerRotation();
        Apply();
        if (rootTf != null)
        {
            ragdollSTA?.UpdateBoneImmeditaly(rootTf);
        }
    }

    /// <summary>While the ragdoll is on, keeps the root object under the body (without touching the blend).</summary>
    public void UpdateTheParentTf()
    {
        if (!isRagdoll)
        {
            return;
        }

        ComputerPosition();
        ComputerRotation();
        Apply();
    }

    public void AddFroceOnRagdoll(Vector3 dir, ForceMode mode) => RootBody?.AddForce(dir, mode);

    public void SetVelocityForAllRigidbody(Vector3 velocity)
    {
        foreach (Rigidbody body in rigidbodys)
        {
            body.velocity = velocity;
        }
    }

    /// <summary>Falls with a push up and forward.</summary>
    public void OnDie()
    {
        StopAnimation();
        OnRagdoll();
        RecordOldInf();
        RootBody?.AddForce(DeathPush, ForceMode.VelocityChange);
        Log.Info("on die....");
    }

    /// <summary>Gets up into the walk.</summary>
    public void OnRevive() => CloseRagdoll("walk", 2f);

    /// <summary>The demonstration toggle: dies, then revives, then dies again.</summary>
    public void OnChangeState()
    {
        if (isDie)
        {
            OnRevive();
        }
        else
        {
            OnDie();
        }

        isDie = !isDie;
    }

    protected override void Awake()
    {
        var bodies = new List<Rigidbody>();
        gameObject.GetComponentsInChildren(bodies, includeInactive: true);
        rigidbodys = bodies.ToArray();
        var shapes = new List<Collider>();
        gameObject.GetComponentsInChildren(shapes, includeInactive: true);
        colliders = shapes.ToArray();
        ragdollSTA = GetComponent<RagdollSmothToAnimation>();
        CloseRagdoll();
    }

    private Rigidbody? RootBody => rootTf?.gameObject.GetComponent<Rigidbody>();

    private void SetParentKinematic(bool kinematic)
    {
        // Looked up at first use: a character built in code names its root object after adding this behaviour.
        parentRigibody ??= parentTf?.gameObject.GetComponent<Rigidbody>();
        parentCollider ??= parentTf?.gameObject.GetComponent<Collider>();
        if (parentRigibody != null)
        {
            parentRigibody.isKinematic = kinematic;
        }

        if (parentCollider != null)
        {
            parentCollider.isTrigger = kinematic;
        }
    }

    private void StopAnimation()
    {
        Animator? animator = GetComponentInChildren<Animator>(includeInactive: true);
        if (animator != null)
        {
            animator.enabled = false;
        }
    }

    private void ComputerPosition()
    {
        if (rootTf == null || parentTf == null || toeTfs.Length == 0)
        {
            return;
        }

        rootOldPos = rootTf.position;
        Vector3 ground = Vector3.Zero;
        foreach (Transform toe in toeTfs)
        {
            ground += toe.position;
        }

        ground /= toeTfs.Length;
        parentCollider ??= parentTf.gameObject.GetComponent<Collider>();
        if (IsMiddleCenter && parentCollider != null)
        {
            ground.Y += parentCollider.bounds.size.Y * 0.5f;
        }

        parentTf.position = ground;
    }

    private void ComputerRotation()
    {
        if (rootTf == null || dirTfs.Length < 2)
        {
            return;
        }

        rootOldRotation = rootTf.rotation;
        parentRotateY = RootRotateEulerY;
    }

    private void Apply()
    {
        if (rootTf == null || parentTf == null)
        {
            return;
        }

        parentTf.rotation = QuaternionEx.Euler(0f, parentRotateY, 0f);
        rootTf.position = rootOldPos;
        rootTf.rotation = rootOldRotation;
    }
}
