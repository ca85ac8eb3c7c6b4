/*
 * Draws a static ball field from primitive shapes, with home plate at the world origin, first base
 * along +X and third base along +Z. Build places the camera, then hands each piece to Shape, which
 * creates, parents, positions, scales and colours it. No reference is kept, so a second call adds
 * a second set.
 */
using System.Numerics;
using Pralix.Engine;

namespace Pralix.Scenes;

/// <summary>A plain drawing of the field seen from behind home plate: grass, the infield, the bases and a camera.</summary>
public static class FieldBackdrop
{
    /// <summary>
    /// The camera's aim, the infield and the bags follow this length; the mound's coordinates do
    /// not.
    /// </summary>
    private const float BaseDistance = 25f;

    /// <summary>Adds the drawing under <paramref name="parent"/>.</summary>
    public static void Build(Transform parent)
    {
        var eye = new GameObject("Main Camera", parent);
        Camera camera = eye.AddComponent<Camera>();
        camera.fieldOfView = 50f;
        camera.backgroundColor = new Color(0.45f, 0.65f, 0.9f);
        eye.transform.position = new Vector3(-7f, 4.5f, -7f);
        // Reads the position set just above; aiming at second base gives (25, 0, 25) - (-7, 4.5,
        // -7) = (32, -4.5, 32), slightly downward.
        eye.transform.forward = new Vector3(BaseDistance, 0f, BaseDistance) - eye.transform.position;

        Shape(parent, PrimitiveType.Plane, "Grass", new Vector3(45f, -0.01f, 45f), new Vector3(16f, 1f, 16f), new Color(0.22f, 0.55f, 0.24f));
        Shape(parent, PrimitiveType.Cube, "Infield", new Vector3(BaseDistance / 2f, 0f, BaseDistance / 2f),
            new Vector3(BaseDistance, 0.01f, BaseDistance), new Color(0.62f, 0.46f, 0.30f));
        Shape(parent, PrimitiveType.Cube, "HomePlate", new Vector3(0f, 0.01f, 0f), new Vector3(0.5f, 0.02f, 0.5f), Color.white);
        Shape(parent, PrimitiveType.Cube, "FirstBaseBag", new Vector3(BaseDistance, 0.05f, 0f), new Vector3(0.5f, 0.1f, 0.5f), Color.white);
        Shape(parent, PrimitiveType.Cube, "SecondBaseBag", new Vector3(BaseDistance, 0.05f, BaseDistance), new Vector3(0.5f, 0.1f, 0.5f), Color.white);
        Shape(parent, PrimitiveType.Cube, "ThirdBaseBag", new Vector3(0f, 0.05f, BaseDistance), new Vector3(0.5f, 0.1f, 0.5f), Color.white);
        // 11.89 on both axes is about 16.8 from home along the diagonal, just short of the
        // infield's centre at 12.5.
        Shape(parent, PrimitiveType.Cylinder, "Mound", new Vector3(11.89f, 0.05f, 11.89f), new Vector3(3f, 0.1f, 3f), new Color(0.62f, 0.46f, 0.30f));
    }

    private static void Shape(Transform parent, PrimitiveType type, string name, Vector3 position, Vector3 scale, Color color)
    {
        GameObject shape = PrimitiveMesh.CreateObject(type, name);
        shape.transform.SetParent(parent, worldPositionStays: true);
        // A world position, so the parent's offset does not shift the piece; the scale below is
        // relative to the parent.
        shape.transform.position = position;
        shape.transform.localScale = scale;
        shape.GetComponent<MeshRenderer>()!.material.color = color;
    }
}
