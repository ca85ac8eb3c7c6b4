/*
 * Draws the challenge's park from coloured primitives and sets up the camera that looks at it.
 * Build places the ground pieces through Shape in world coordinates, with home plate at the
 * origin, first base along x and third base along z. It then passes the stadium to Walls, which
 * reads the wall pieces already under it, so the stadium's colliders have to exist before Build
 * runs.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Field;

namespace Pralix.Scenes;

/// <summary>
/// A plain drawing of the challenge's field seen from behind home plate: grass, the infield, the bases, the
/// mound, the outfield and foul walls where their colliders stand, and the batting view's camera.
/// </summary>
public static class ChallengeBackdrop
{
    /// <summary>
    /// Side of the diamond in world units; the bags, the dirt square and the inner grass derive
    /// from it, while the mound has its own fixed coordinates.
    /// </summary>
    private const float BaseDistance = 27.43f;

    private static readonly Color Grass = new(0.24f, 0.56f, 0.27f);
    private static readonly Color Dirt = new(0.66f, 0.49f, 0.32f);
    private static readonly Color FairWall = new(0.12f, 0.33f, 0.22f);
    private static readonly Color FoulWall = new(0.2f, 0.3f, 0.45f);

    /// <summary>Adds the drawing under <paramref name="parent"/>; the walls are drawn over the pieces under <paramref name="stadium"/>.</summary>
    public static void Build(Transform parent, Transform stadium)
    {
        var eye = new GameObject("Main Camera", parent);
        Camera camera = eye.AddComponent<Camera>();
        camera.fieldOfView = 42f;
        camera.farClipPlane = 600f;
        camera.backgroundColor = new Color(0.52f, 0.72f, 0.93f);
        eye.transform.position = ChallengeSceneBuilder.CameraPosition;
        eye.transform.forward = ChallengeSceneBuilder.CameraTarget - ChallengeSceneBuilder.CameraPosition;

        Shape(parent, PrimitiveType.Plane, "Grass", new Vector3(60f, -0.01f, 60f), new Vector3(24f, 1f, 24f), Grass);
        // With a side of 27.43 the dirt is 29.43 wide, one unit past the bases' centres. The grass
        // square laid on it is 23.43 wide, leaving a 3-unit dirt border, and sits 0.005 higher so
        // that the two top faces do not coincide.
        Shape(parent, PrimitiveType.Cube, "Infield", new Vector3(BaseDistance / 2f, 0f, BaseDistance / 2f),
            new Vector3(BaseDistance + 2f, 0.01f, BaseDistance + 2f), Dirt);
        Shape(parent, PrimitiveType.Cube, "InfieldGrass", new Vector3(BaseDistance / 2f, 0.005f, BaseDistance / 2f),
            new Vector3(BaseDistance - 4f, 0.01f, BaseDistance - 4f), Grass);
        Shape(parent, PrimitiveType.Cylinder, "Mound", new Vector3(11.89f, 0.02f, 11.89f), new Vector3(5f, 0.04f, 5f), Dirt);
        Shape(parent, PrimitiveType.Cube, "HomePlate", new Vector3(0f, 0.02f, 0f), new Vector3(0.43f, 0.02f, 0.43f), Color.white, 45f);
        Shape(parent, PrimitiveType.Cube, "FirstBaseBag", new Vector3(BaseDistance, 0.05f, 0f), new Vector3(0.4f, 0.1f, 0.4f), Color.white);
        Shape(parent, PrimitiveType.Cube, "SecondBaseBag", new Vector3(BaseDistance, 0.05f, BaseDistance), new Vector3(0.4f, 0.1f, 0.4f), Color.white);
        Shape(parent, PrimitiveType.Cube, "ThirdBaseBag", new Vector3(0f, 0.05f, BaseDistance), new Vector3(0.4f, 0.1f, 0.4f), Color.white);
        Walls(stadium);
    }

    private static void Walls(Transform stadium)
    {
        int fair = LayerMask.NameToLayer(StadiumGeometry.InFieldWallLayer);
        int foul = LayerMask.NameToLayer(StadiumGeometry.FoulWallLayer);
        for (int i = 0; i < stadium.childCount; i++)
        {
            Transform piece = stadium.GetChild(i);
            int layer = piece.gameObject.Layer;
            if ((layer == fair || layer == foul) && piece.gameObject.GetComponent<Engine.Physics.BoxCollider>() is { } box)
            {
                GameObject wall = PrimitiveMesh.CreateObject(PrimitiveType.Cube, piece.gameObject.Name + "Drawn");
                // Parented without keeping its world pose, the cube follows the piece's position
                // and turn, and the collider's size becomes its local scale. It hangs under the
                // piece, not the stadium, so the loop's childCount does not grow.
                wall.transform.SetParent(piece, false);
                wall.transform.localScale = box.size;
                wall.GetComponent<MeshRenderer>()!.material.color = layer == fair ? FairWall : FoulWall;
            }
        }
    }

    private static void Shape(Transform parent, PrimitiveType type, string name, Vector3 position, Vector3 scale, Color color, float yaw = 0f)
    {
        GameObject shape = PrimitiveMesh.CreateObject(type, name);
        shape.transform.SetParent(parent, worldPositionStays: true);
        // Written in world space after parenting, so the parent's own position does not shift the
        // drawing; the scale below stays relative to the parent.
        shape.transform.position = position;
        shape.transform.rotation = QuaternionEx.Euler(0f, yaw, 0f);
        shape.transform.localScale = scale;
        shape.GetComponent<MeshRenderer>()!.material.color = color;
    }
}
