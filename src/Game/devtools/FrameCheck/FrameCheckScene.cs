using System.Numerics;
using Pralix.Engine;

namespace Pralix.DevTools;

/// <summary>
/// The development scene "frame": the field seen from behind home plate, built from the engine's components. A
/// red block stands on first base (+x) and a blue one on third base (+z), so a glance at the picture shows the
/// game's frame reaches the screen the right way round (first base on the right).
/// </summary>
public static class FrameCheckScene
{
    /// <summary>The scene's name (also the value of the launcher's scene option).</summary>
    public const string SceneName = "frame";

    private const float BaseDistance = 27.43f;

    /// <summary>Registers the scene's builder with the scene manager.</summary>
    public static void Register() => SceneManager.Register(SceneName, Build);

    /// <summary>Builds the scene in the current world.</summary>
    public static void Build()
    {
        AddCamera();
        AddShape(PrimitiveType.Plane, "Field", new Vector3(45f, 0f, 45f), new Vector3(16f, 1f, 16f), new Color(0.22f, 0.55f, 0.24f));
        AddShape(PrimitiveType.Cube, "Infield", new Vector3(BaseDistance / 2f, 0.01f, BaseDistance / 2f), new Vector3(BaseDistance, 0.02f, BaseDistance), new Color(0.62f, 0.46f, 0.30f));
        AddShape(PrimitiveType.Cube, "FirstBase", new Vector3(BaseDistance, 0.75f, 0f), new Vector3(1.5f, 1.5f, 1.5f), new Color(0.9f, 0.1f, 0.1f));
        AddShape(PrimitiveType.Cube, "ThirdBase", new Vector3(0f, 0.75f, BaseDistance), new Vector3(1.5f, 1.5f, 1.5f), new Color(0.1f, 0.2f, 0.95f));
        AddShape(PrimitiveType.Cube, "HomePlate", new Vector3(0f, 0.02f, 0f), new Vector3(0.6f, 0.04f, 0.6f), Color.white);
        AddShape(PrimitiveType.Sphere, "Ball", new Vector3(1.2f, 1.3f, 1.2f), new Vector3(0.3f, 0.3f, 0.3f), Color.white);
    }

    private static void AddCamera()
    {
        var eye = new GameObject("Main Camera");
        Camera camera = eye.AddComponent<Camera>();
        camera.fieldOfView = 50f;
        camera.backgroundColor = new Color(0.45f, 0.65f, 0.9f);
        eye.transform.position = new Vector3(-7f, 4.5f, -7f);
        eye.transform.forward = new Vector3(BaseDistance, 0f, BaseDistance) - eye.transform.position;
    }

    private static void AddShape(PrimitiveType type, string name, Vector3 position, Vector3 scale, Color color)
    {
        GameObject shape = PrimitiveMesh.CreateObject(type, name);
        shape.transform.position = position;
        shape.transform.localScale = scale;
        shape.GetComponent<MeshRenderer>()!.material.color = color;
    }
}
