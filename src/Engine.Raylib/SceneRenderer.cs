using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

namespace Pralix.Engine.Raylib;

/// <summary>
/// Draws the cameras and mesh renderers of the world's <see cref="RenderSystem"/> in 3D. The game's frame is
/// left-handed, raylib's is right-handed: positions are mirrored in z (<see cref="Mirror"/>) and, because a
/// mirror reverses the winding seen on screen, the faces culled are the ones OpenGL calls front faces.
/// </summary>
internal sealed class SceneRenderer : IRenderer, IDisposable
{
    // rlgl's cull modes: RL_CULL_FACE_FRONT = 0, RL_CULL_FACE_BACK = 1.
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly List<Camera> cameras = new();
    private readonly MeshCache meshes = new();
    private readonly LitShader shader = new();
    private RlMaterial material;

    public SceneRenderer()
    {
        material = RL.LoadMaterialDefault();
        material.Shader = shader.Shader;
    }

    /// <summary>Clears the frame and draws every camera's view, lowest depth first.</summary>
    public void Render(World world)
    {
        RenderSystem system = world.GetSystem<RenderSystem>();
        cameras.Clear();
        foreach (Camera camera in system.Cameras)
        {
            cameras.Add(camera);
        }

        SortByDepth(cameras);
        bool cleared = false;
        for (int i = 0; i < cameras.Count; i++)
        {
            Camera camera = cameras[i];
            if (!cleared)
            {
                RL.ClearBackground(ToRaylib(camera.backgroundColor));
                cleared = true;
            }

            DrawView(camera, system.Renderers);
        }

        if (!cleared)
        {
            RL.ClearBackground(RlColor.Black);
        }
    }

    public void Dispose()
    {
        meshes.Dispose();

        // Frees the shader along with the material's maps.
        RL.UnloadMaterial(material);
    }

    /// <summary>A game colour in raylib's byte form, each channel clamped to [0, 1] first.</summary>
    internal static RlColor ToRaylib(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);

    private void DrawView(Camera camera, RegistrationList<MeshRenderer> renderers)
    {
        Transform eye = camera.transform;
        var view = new Camera3D
        {
            Position = Mirror.Point(eye.position),
            Target = Mirror.Point(eye.position + eye.forward),
            Up = Mirror.Point(eye.up),
            FovY = camera.fieldOfView,
            Projection = CameraProjection.Perspective,
        };
        Rlgl.SetClipPlanes(camera.nearClipPlane, camera.farClipPlane);
        RL.BeginMode3D(view);
        Rlgl.SetCullFace(CullFront);
        foreach (MeshRenderer renderer in renderers)
        {
            DrawRenderer(renderer, camera);
        }

        Rlgl.SetCullFace(CullBack);
        RL.EndMode3D();
    }

    private unsafe void DrawRenderer(MeshRenderer renderer, Camera camera)
    {
        if (!camera.Draws(renderer.gameObject.Layer))
        {
            return;
        }

        Mesh? mesh = renderer.Mesh;
        if (mesh == null || !meshes.TryGet(mesh, out RlMesh gpu))
        {
            return;
        }

        material.Maps[(int)MaterialMapIndex.Albedo].Color = ToRaylib(renderer.material.color);
        RL.DrawMesh(gpu, material, Mirror.Model(renderer.transform.localToWorldMatrix));
    }

    // Few cameras and a stable order among equal depths: an insertion sort, which allocates nothing.
    private static void SortByDepth(List<Camera> list)
    {
        for (int i = 1; i < list.Count; i++)
        {
            Camera item = list[i];
            int j = i - 1;
            while (j >= 0 && list[j].depth > item.depth)
            {
                list[j + 1] = list[j];
                j--;
            }

            list[j + 1] = item;
        }
    }
}
