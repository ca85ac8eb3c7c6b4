using System.Numerics;
using Pralix.Engine;

namespace Pralix.Shell;

/// <summary>
/// Scales its object between <see cref="maxScale"/> (at the reference object) and <see cref="minScale"/> (at
/// <see cref="minScaleDistance"/> or farther) by its distance from the reference along one axis.
/// </summary>
public class UIProximityScale : Behaviour, IUpdatable
{
    /// <summary>The axis the distance is measured along.</summary>
    public enum ProximityAxis
    {
        X = 0,
        Y = 1,
    }

    /// <summary>The scale at the reference object.</summary>
    public Vector3 maxScale = Vector3.One;

    /// <summary>The scale from <see cref="minScaleDistance"/> on.</summary>
    public Vector3 minScale = Vector3.One;

    /// <summary>The distance (UI world units) at which the scale reaches its minimum; above 0.</summary>
    public float minScaleDistance = 1f;

    /// <summary>The axis the distance is measured along.</summary>
    public ProximityAxis proximityAxis = ProximityAxis.Y;

    /// <summary>The reference object.</summary>
    public Transform? proximityObject;

    private Transform? targetObject;

    public void Update()
    {
        targetObject ??= transform;
        if (proximityObject == null)
        {
            return;
        }

        Vector3 target = targetObject.position;
        Vector3 reference = proximityObject.position;
        float d = proximityAxis == ProximityAxis.Y ? MathF.Abs(target.Y - reference.Y) : MathF.Abs(target.X - reference.X);
        targetObject.localScale = d > minScaleDistance
            ? minScale
            : maxScale - (maxScale - minScale) * (d / minScaleDistance);
    }
}
