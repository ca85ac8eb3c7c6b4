/*
 * Selects which WorldShape fields ShapeMath reads and which geometry routine it runs.
 */
namespace Pralix.Engine.Physics;

internal enum ShapeKind
{
    Sphere,
    Box,
    Plane,
    Capsule,
}
