using System.Numerics;
using Pralix.Engine.Animation;

namespace Pralix.Engine;

/// <summary>
/// Position, rotation and scale of an object, relative to its parent, and its place in the hierarchy.
/// </summary>
/// <remarks>
/// The frame is the game's left-handed one: x right, y up, z forward; a yaw of θ degrees faces (sin θ, 0, cos θ)
/// and a positive pitch looks down. Rotations compose as in <see cref="QuaternionEx"/>: <c>a * b</c> applies b
/// first. Matrices follow System.Numerics (row vectors): a point maps to world space as
/// <c>Vector3.Transform(p, localToWorldMatrix)</c>. World rotation ignores scale; world scale is approximate
/// (<see cref="lossyScale"/>) under rotated non-uniform parents, since such a parent shears its children and a
/// shear has no scale vector.
/// </remarks>
public sealed partial class Transform : Component
{
    private Vector3 localPositionValue;
    private Quaternion localRotationValue = Quaternion.Identity;
    private Vector3 localScaleValue = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    private Quaternion worldRotation = Quaternion.Identity;
    private bool dirty = true;
    private bool worldRotationStale = true;
    private int version;

    internal Transform()
    {
    }

    /// <summary>
    /// Goes up whenever the world pose stops being up to date (this transform or an ancestor changed), so caches
    /// of the pose know when to rebuild without comparing matrices.
    /// </summary>
    internal int Version => version;

    /// <summary>
    /// The animator that poses this bone, if any. The bone's pose for a frame is worked out only when something
    /// first reads or writes it (or anything below it), so a pose nobody looks at costs nothing.
    /// </summary>
    internal Animator? Poser { get; set; }

    /// <summary>This bone's index in its <see cref="Poser"/>'s rig.</summary>
    internal int PoseIndex { get; set; }

    /// <summary>Position relative to the parent.</summary>
    public Vector3 localPosition
    {
        get
        {
            SettlePose();
            return localPositionValue;
        }

        set
        {
            SettlePose();
            localPositionValue = value;
            MarkDirty();
        }
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion localRotation
    {
        get
        {
            SettlePose();
            return localRotationValue;
        }

        set
        {
            SettlePose();
            localRotationValue = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    /// <summary>Scale relative to the parent; non-uniform and negative values are allowed.</summary>
    public Vector3 localScale
    {
        get => localScaleValue;
        set
        {
            localScaleValue = value;
            MarkDirty();
        }
    }

    /// <summary>Position in world space.</summary>
    public Vector3 position
    {
        get
        {
            Refresh();
            return localToWorld.Translation;
        }

        set => localPosition = ParentValue == null ? value : Vector3.Transform(value, ParentValue.worldToLocalMatrix);
    }

    /// <summary>Rotation in world space.</summary>
    public Quaternion rotation
    {
        get
        {
            Refresh();
            if (worldRotationStale)
            {
                RefreshWorldRotation();
            }

            return worldRotation;
        }
        set => localRotation = ParentValue == null ? value : Quaternion.Inverse(ParentValue.rotation) * value;
    }

    /// <summary>World rotation as Euler degrees (z, then x, then y), each in [0, 360).</summary>
    public Vector3 eulerAngles
    {
        get => QuaternionEx.ToEuler(rotation);
        set => rotation = QuaternionEx.Euler(value);
    }

    /// <summary>Local rotation as Euler degrees (z, then x, then y), each in [0, 360).</summary>
    public Vector3 localEulerAngles
    {
        get => QuaternionEx.ToEuler(localRotation);
        set => localRotation = QuaternionEx.Euler(value);
    }

    /// <summary>The world direction of local +z. Setting it turns the transform to face that way.</summary>
    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        set => rotation = QuaternionEx.LookRotation(value, Vector3.UnitY);
    }

    /// <summary>The world direction of local +x.</summary>
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    /// <summary>The world direction of local +y.</summary>
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    /// <summary>The approximate world scale (exact unless a parent is rotated and non-uniformly scaled).</summary>
    public Vector3 lossyScale => ParentValue == null ? localScaleValue : ParentValue.lossyScale * localScaleValue;

    /// <summary>Maps local points to world points (row-vector convention: <c>Vector3.Transform(p, m)</c>).</summary>
    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            Refresh();
            return localToWorld;
        }
    }

    /// <summary>Maps world points to local points; identity when the transform is degenerate (zero scale).</summary>
    public Matrix4x4 worldToLocalMatrix =>
        Matrix4x4.Invert(localToWorldMatrix, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>Sets world position and rotation together.</summary>
    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotationValue)
    {
        position = worldPosition;
        rotation = worldRotationValue;
    }

    /// <summary>Moves by <paramref name="translation"/>, in world axes or (by default) this transform's own axes.</summary>
    public void Translate(Vector3 translation, bool inWorldSpace = false) =>
        position += inWorldSpace ? translation : TransformDirection(translation);

    /// <summary>Turns by Euler degrees, about this transform's own axes or (when asked) the world axes.</summary>
    public void Rotate(Vector3 eulerDegrees, bool inWorldSpace = false)
    {
        Quaternion turn = QuaternionEx.Euler(eulerDegrees);
        if (inWorldSpace)
        {
            rotation = turn * rotation;
        }
        else
        {
            localRotation = localRotation * turn;
        }
    }

    /// <summary>Turns by <paramref name="degrees"/> about a world axis through a world point, moving and rotating.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion turn = QuaternionEx.AngleAxis(degrees, axis);
        position = point + turn.Rotate(position - point);
        rotation = turn * rotation;
    }

    /// <summary>Turns so local +z points at <paramref name="worldPoint"/>, local +y toward <paramref name="worldUp"/>.</summary>
    public void LookAt(Vector3 worldPoint, Vector3 worldUp)
    {
        Vector3 direction = worldPoint - position;
        if (direction.LengthSquared() > 1e-12f)
        {
            rotation = QuaternionEx.LookRotation(direction, worldUp);
        }
    }

    /// <summary>Turns so local +z points at <paramref name="worldPoint"/>, with world +y as up.</summary>
    public void LookAt(Vector3 worldPoint) => LookAt(worldPoint, Vector3.UnitY);

    /// <summary>Turns so local +z points at <paramref name="target"/>'s position.</summary>
    public void LookAt(Transform target) => LookAt(target.position, Vector3.UnitY);

    /// <summary>Maps a local point to world space (position, rotation and scale).</summary>
    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, localToWorldMatrix);

    /// <summary>Maps a world point to local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, worldToLocalMatrix);

    /// <summary>Rotates a local direction into world space (scale ignored; length kept).</summary>
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, rotation);

    /// <summary>Rotates a world direction into local space (scale ignored; length kept).</summary>
    public Vector3 InverseTransformDirection(Vector3 direction) =>
        Vector3.Transform(direction, Quaternion.Inverse(rotation));

    /// <summary>Maps a local vector to world space with rotation and scale, without translation.</summary>
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, localToWorldMatrix);

    /// <summary>Maps a world vector to local space with rotation and scale, without translation.</summary>
    public Vector3 InverseTransformVector(Vector3 vector) => Vector3.TransformNormal(vector, worldToLocalMatrix);

    /// <summary>Marks the world pose of this transform and everything below it out of date.</summary>
    internal void MarkPoseDirty() => MarkDirty();

    private void SettlePose()
    {
        if (Poser is { PosePending: true } poser)
        {
            poser.SettleBone(PoseIndex);
        }
    }

    // A clean transform always has clean ancestors, so a dirty one has only dirty descendants and marking can
    // stop at the first transform that is already dirty. The check is apart from the walk so that it is inlined:
    // most writes land on a transform that is out of date already.
    private void MarkDirty()
    {
        if (!dirty)
        {
            MarkDirtyWithDescendants();
        }
    }

    private void MarkDirtyWithDescendants()
    {
        dirty = true;
        version++;
        for (int i = 0; i < childTotal; i++)
        {
            Transform child = children[i];
            if (!child.dirty)
            {
                child.MarkDirtyWithDescendants();
            }
        }
    }

    // The check alone, so that a read of a clean transform costs no call.
    private void Refresh()
    {
        if (dirty)
        {
            RebuildWorldPose();
        }
    }

    private void RebuildWorldPose()
    {
        SettlePose();
        // Scale, then rotation, then translation, written out: the same matrix as the product of the three
        // (a scale or translation matrix only scales rows or fills the last one) for a third of the work.
        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(localRotationValue);
        local.X *= localScaleValue.X;
        local.Y *= localScaleValue.Y;
        local.Z *= localScaleValue.Z;
        local.Translation = localPositionValue;
        Transform? parentTransform = ParentValue;
        if (parentTransform == null)
        {
            localToWorld = local;
        }
        else
        {
            parentTransform.Refresh();
            localToWorld = local * parentTransform.localToWorld;
        }

        worldRotationStale = true;
        dirty = false;
    }

    // The world rotation waits for its first read after a rebuild: most reads of a moved bone want its position
    // only. The ancestors are up to date here, and stay so until this transform is out of date again.
    private void RefreshWorldRotation()
    {
        Transform? parentTransform = ParentValue;
        worldRotation = parentTransform == null
            ? localRotationValue
            : Quaternion.Normalize(parentTransform.rotation * localRotationValue);
        worldRotationStale = false;
    }
}
