using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.Raylib;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

namespace Pralix.Bench;

/// <summary>
/// The yardstick the scene renderer is measured against: the same meshes with the same images and colours,
/// uploaded once, drawn at the same places with raylib's default material and shader and one camera, the way a
/// bare raylib program would draw them: the opaque ones first, then the see-through ones, and, since the game's
/// left-handed positions reach raylib mirrored in z, with the other face culled, so the picture shows the
/// same surfaces the game's does (the field, the stands and the sky included).
/// </summary>
internal sealed class BareMeshBaseline : IDisposable
{
    // rlgl's cull modes RL_CULL_FACE_FRONT and RL_CULL_FACE_BACK.
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly MeshCache meshes = new();
    private readonly UITextureCache textures = new(mipmaps: true);
    private readonly List<(RlMesh Mesh, Matrix4x4 Model, RlColor Tint, Raylib_cs.Texture2D? Image)> draws = new();
    private readonly Raylib_cs.Texture2D white;
    private RlMaterial material;

    /// <summary>Takes a snapshot of every mesh renderer of <paramref name="world"/>: its mesh, place and colour.</summary>
    public BareMeshBaseline(World world)
    {
        material = RL.LoadMaterialDefault();
        unsafe
        {
            white = material.Maps[(int)MaterialMapIndex.Albedo].Texture;
        }

        foreach (bool seeThrough in new[] { false, true })
        {
            foreach (MeshRenderer renderer in world.GetSystem<RenderSystem>().Renderers)
            {
                if (renderer.material.color.a < 0.999f == seeThrough && renderer.Mesh is { } mesh && meshes.TryGet(mesh, out RlMesh gpu))
                {
                    Pralix.Engine.Texture2D? image = renderer.material.mainTexture;
                    draws.Add((gpu, Mirror.Model(renderer.transform.localToWorldMatrix), SceneRenderer.ToRaylib(renderer.material.color),
                        image == null ? null : textures.Get(image)));
                }
            }
        }
    }

    /// <summary>How many meshes one frame draws.</summary>
    public int Count => draws.Count;

    /// <summary>Draws one frame from <paramref name="eye"/>, looking at <paramref name="target"/> (game frame).</summary>
    public unsafe void DrawFrame(Vector3 eye, Vector3 target, float fieldOfView)
    {
        RL.BeginDrawing();
        RL.ClearBackground(RlColor.SkyBlue);
        RL.BeginMode3D(new Camera3D(Mirror.Point(eye), Mirror.Point(target), Vector3.UnitY, fieldOfView, CameraProjection.Perspective));
        Rlgl.SetCullFace(CullFront);
        for (int i = 0; i < draws.Count; i++)
        {
            material.Maps[(int)MaterialMapIndex.Albedo].Color = draws[i].Tint;
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = draws[i].Image ?? white;
            RL.DrawMesh(draws[i].Mesh, material, draws[i].Model);
        }

        Rlgl.SetCullFace(CullBack);
        RL.EndMode3D();
        RL.EndDrawing();
    }

    public unsafe void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = white;
        RL.UnloadMaterial(material);
    }
}
