using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;
using RlTexture = Raylib_cs.Texture2D;

namespace Pralix.Engine.Raylib;

/// <summary>
/// Draws the cameras, mesh renderers, projectors and trails of the world's <see cref="RenderSystem"/> in 3D.
/// Cameras that draw into an image go first, then the screen's cameras, lowest depth first, each into its part
/// of the screen. Renderers are drawn sorted by material (opaque ones first, then the see-through ones), so the
/// surface is set up once per material. The game's frame is left-handed, raylib's is right-handed: positions
/// are mirrored in z (<see cref="Mirror"/>) and, because a mirror reverses the winding seen on screen, the faces
/// culled are the ones OpenGL calls front faces.
/// </summary>
internal sealed class SceneRenderer : IRenderer, IDisposable
{
    // rlgl's cull modes: RL_CULL_FACE_FRONT = 0, RL_CULL_FACE_BACK = 1; its primitive RL_TRIANGLES = 4.
    private const int CullFront = 0;
    private const int CullBack = 1;
    private const int Triangles = 4;
    private const float DegreesToRadians = MathF.PI / 180f;

    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    private readonly List<Camera> cameras = new();
    private readonly List<MeshRenderer> queue = new();
    private readonly List<Physics.Bounds> queueBounds = new();
    private readonly Comparison<MeshRenderer> byMaterial = ByMaterial;
    private readonly List<RenderTexture> released = new();
    private readonly List<RenderTexture> drawnTargets = new();
    private readonly Dictionary<RenderTexture, RenderTexture2D> targets = new(ReferenceEqualityComparer.Instance);
    private readonly MeshCache meshes = new();
    private readonly UITextureCache textures = new(mipmaps: true);
    private readonly LitShader shader = new();
    private readonly FlatShader flatShader = new();
    private readonly ProjectorShader projectorShader = new();
    private readonly ImageBlur blur = new();
    private readonly TileContents tiles = new();
    private readonly RlTexture whiteTexture;
    private readonly RlMesh groundQuad;
    private RlMaterial material;
    private RlMaterial flatMaterial;
    private RlMaterial projectorMaterial;
    private Material? current;
    private float aspect = 1f;
    private bool trackingTile;

    /// <summary>
    /// The UI drawn over this renderer's screen: when no camera draws on the screen and the UI's first layer
    /// replaces every pixel, the screen is not cleared first (a software rasteriser spends a whole screen's
    /// writes on a clear).
    /// </summary>
    public UIRenderer? Overlay { get; init; }

    public unsafe SceneRenderer()
    {
        material = RL.LoadMaterialDefault();
        material.Shader = shader.Shader;
        whiteTexture = material.Maps[(int)MaterialMapIndex.Albedo].Texture;
        flatMaterial = RL.LoadMaterialDefault();
        flatMaterial.Shader = flatShader.Shader;
        projectorMaterial = RL.LoadMaterialDefault();
        projectorMaterial.Shader = projectorShader.Shader;
        groundQuad = RL.GenMeshPlane(1f, 1f, 1, 1);
    }

    /// <summary>Draws every camera's view: image targets first, then the screen's, lowest depth first.</summary>
    public void Render(World world)
    {
        RenderSystem system = world.GetSystem<RenderSystem>();
        cameras.Clear();
        foreach (Camera camera in system.Cameras)
        {
            cameras.Add(camera);
        }

        SortByDepth(cameras);
        FillQueue(system.Renderers);
        FreeReleasedTargets();
        tiles.ForgetReleased();
        // Cameras that share an image draw into their parts of it in one pass, so many small shadow views
        // cost one switch of the render target.
        drawnTargets.Clear();
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].targetTexture is not { IsReleased: false } image || drawnTargets.Contains(image))
            {
                continue;
            }

            drawnTargets.Add(image);
            RL.BeginTextureMode(Target(image));
            for (int j = i; j < cameras.Count; j++)
            {
                if (ReferenceEquals(cameras[j].targetTexture, image))
                {
                    DrawIntoTile(cameras[j], system, image);
                }
            }

            RL.EndTextureMode();
            for (int j = i; j < cameras.Count; j++)
            {
                if (ReferenceEquals(cameras[j].targetTexture, image)
                    && cameras[j].imageEffect?.shader is { effect: ImageEffect.Blur })
                {
                    (int x, int y, int w, int h) = Pixels(cameras[j].rect, image.Width, image.Height);
                    blur.Blur(Target(image), x, y, w, h);
                }
            }
        }

        bool first = true;
        int width = RL.GetRenderWidth();
        int height = RL.GetRenderHeight();
        for (int i = 0; i < cameras.Count; i++)
        {
            Camera camera = cameras[i];
            if (camera.targetTexture != null)
            {
                continue;
            }

            if (first)
            {
                // Whatever the first camera's flags, the frame starts from a known colour.
                RL.ClearBackground(camera.clearFlags is CameraClearFlags.SolidColor or CameraClearFlags.Skybox
                    ? ToRaylib(camera.backgroundColor) : RlColor.Black);
                first = false;
            }

            DrawInto(camera, system, width, height, false);
        }

        if (first && Overlay is not { ReplacesScreen: true })
        {
            RL.ClearBackground(RlColor.Black);
        }

        Rlgl.Viewport(0, 0, width, height);
    }

    // One camera's view into its rectangle of a target of the given size (the screen, or an image, which is
    // cleared even when the camera clears nothing, since it holds last frame's picture).
    private void DrawInto(Camera camera, RenderSystem system, int width, int height, bool image)
    {
        (int x, int y, int w, int h) = Pixels(camera.rect, width, height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        Clear(camera, image);
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(x, y, w, h);
        DrawView(camera, system, w, h);
    }

    // An image camera's view into its tile of the image. A flat orthographic view on white also notes which part
    // of the tile it drew on, so the projectors that lay the tile down cover only that part.
    private void DrawIntoTile(Camera camera, RenderSystem system, RenderTexture image)
    {
        trackingTile = camera.replacementColorProperty != null && camera.orthographic
            && camera.clearFlags == CameraClearFlags.SolidColor && IsWhite(camera.backgroundColor);
        (int x, int y, int w, int h) = Pixels(camera.rect, image.Width, image.Height);
        if (trackingTile)
        {
            tiles.Begin(camera.transform, new Vector2(camera.orthographicSize * w / h, camera.orthographicSize));
        }

        DrawInto(camera, system, image.Width, image.Height, true);
        if (trackingTile)
        {
            tiles.End(image, x, y, w, h);
            trackingTile = false;
        }
    }

    private static bool IsWhite(Color c) => c.r >= 1f && c.g >= 1f && c.b >= 1f;

    // A camera's rectangle in pixels of a target of the given size, at least one pixel each way.
    private static (int X, int Y, int W, int H) Pixels(ViewportRect rect, int width, int height)
    {
        ViewportRect r = rect.Clamped();
        return ((int)MathF.Round(r.x * width), (int)MathF.Round(r.y * height),
            Math.Max(1, (int)MathF.Round(r.width * width)), Math.Max(1, (int)MathF.Round(r.height * height)));
    }

    public unsafe void Dispose()
    {
        blur.Dispose();
        meshes.Dispose();
        textures.Dispose();
        foreach (RenderTexture2D target in targets.Values)
        {
            RL.UnloadRenderTexture(target);
        }

        targets.Clear();
        RL.UnloadMesh(groundQuad);

        // Each material frees its shader along with its maps; the white texture is raylib's own.
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = whiteTexture;
        projectorMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = whiteTexture;
        RL.UnloadMaterial(material);
        RL.UnloadMaterial(flatMaterial);
        RL.UnloadMaterial(projectorMaterial);
    }

    /// <summary>A game colour in raylib's byte form, each channel clamped to [0, 1] first.</summary>
    internal static RlColor ToRaylib(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);

    private static bool SeeThrough(Material m) => m.color.a < 0.999f;

    private static void Clear(Camera camera, bool whole)
    {
        switch (camera.clearFlags)
        {
            case CameraClearFlags.SolidColor:
            case CameraClearFlags.Skybox:
                RlColor c = ToRaylib(camera.backgroundColor);
                Rlgl.ClearColor(c.R, c.G, c.B, c.A);
                Rlgl.ClearScreenBuffers();
                break;
            case CameraClearFlags.Depth:
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
            default:
                if (whole)
                {
                    Rlgl.ClearScreenBuffers();
                }

                break;
        }
    }

    private void FillQueue(RegistrationList<MeshRenderer> renderers)
    {
        queue.Clear();
        foreach (MeshRenderer renderer in renderers)
        {
            queue.Add(renderer);
        }

        queue.Sort(byMaterial);

        // Each renderer's box once a frame, for every camera's culling.
        queueBounds.Clear();
        for (int i = 0; i < queue.Count; i++)
        {
            queueBounds.Add(queue[i].bounds);
        }
    }

    private unsafe void DrawView(Camera camera, RenderSystem system, int width, int height)
    {
        Transform eye = camera.transform;
        Vector3 position = Mirror.Point(eye.position);
        var view3D = new Camera3D
        {
            Position = position,
            Target = Mirror.Point(eye.position + eye.forward),
            Up = Mirror.Point(eye.up),
            FovY = camera.fieldOfView,
            Projection = CameraProjection.Perspective,
        };
        RL.BeginMode3D(view3D);
        aspect = (float)width / height;
        float near = camera.nearClipPlane;
        float far = camera.farClipPlane;
        float size = camera.orthographicSize;
        Rlgl.SetMatrixProjection(camera.orthographic
            ? Raymath.MatrixOrtho(-size * aspect, size * aspect, -size, size, near, far)
            : Raymath.MatrixPerspective(camera.fieldOfView * DegreesToRadians, aspect, Math.Max(near, 0.01f), far));
        Rlgl.SetMatrixModelView(Raymath.MatrixLookAt(view3D.Position, view3D.Target, view3D.Up));
        Rlgl.SetCullFace(CullFront);
        current = null;
        string? flat = camera.replacementColorProperty;
        if (flat != null)
        {
            // Casters drawn flat: the global colour, opaque, whatever their materials say; set once for the view.
            // In one colour it does not matter which surface is in front, so depth is neither tested nor kept.
            Color flatColor = Material.GetGlobalColor(flat);
            flatMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = ToRaylib(new Color(flatColor.r, flatColor.g, flatColor.b));
            Rlgl.DisableDepthTest();
        }

        for (int i = 0; i < queue.Count; i++)
        {
            if (flat != null || !SeeThrough(queue[i].material))
            {
                DrawRenderer(i, camera, flat != null);
            }
        }

        if (flat == null)
        {
            if (system.Projectors.Count > 0)
            {
                // One blend state for every projector; each draw carries its own matrix and image.
                RL.BeginBlendMode(BlendMode.Multiplied);
                Rlgl.DisableDepthMask();
                Rlgl.DisableBackfaceCulling();
                foreach (Projector projector in system.Projectors)
                {
                    DrawProjector(projector);
                }

                Rlgl.EnableBackfaceCulling();
                Rlgl.EnableDepthMask();
                RL.EndBlendMode();
            }

            for (int i = 0; i < queue.Count; i++)
            {
                if (SeeThrough(queue[i].material))
                {
                    DrawRenderer(i, camera, false);
                }
            }

            foreach (TrailRenderer trail in system.Trails)
            {
                DrawTrail(trail, eye.position, camera);
            }
        }

        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(CullBack);
        RL.EndMode3D();
    }

    private void DrawRenderer(int index, Camera camera, bool flat)
    {
        MeshRenderer renderer = queue[index];
        if (!camera.Draws(renderer.gameObject.Layer) || !camera.MayShow(queueBounds[index], aspect))
        {
            return;
        }

        Mesh? mesh = renderer.Mesh;
        if (mesh == null || !meshes.TryGet(mesh, out RlMesh gpu))
        {
            return;
        }

        Material surface = renderer.material;
        if (!flat && !ReferenceEquals(surface, current))
        {
            current = surface;
            SetSurface(surface.color, surface.mainTexture, surface.mainTextureOffset, surface.mainTextureScale, surface.unlit);
        }

        if (trackingTile)
        {
            tiles.Add(queueBounds[index]);
        }

        RL.DrawMesh(gpu, flat ? flatMaterial : material, Mirror.Model(renderer.transform.localToWorldMatrix));
    }

    private unsafe void SetSurface(Color color, Texture2D? texture, Vector2 offset, Vector2 scale, bool unlit)
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Color = ToRaylib(color);
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture == null ? whiteTexture : textures.Get(texture);
        shader.SetSurface(offset, scale, unlit);
    }

    private unsafe void DrawProjector(Projector projector)
    {
        Material? surface = projector.material;
        RlTexture image;
        (Vector2 Min, Vector2 Max) part = (Vector2.Zero, Vector2.One);
        switch (surface?.GetTexture(Projector.ShadowTextureProperty))
        {
            case RenderTexture { IsReleased: false } target:
                image = Target(target).Texture;
                part = tiles.Of(target, (int)MathF.Round(surface.mainTextureOffset.X * target.Width),
                    (int)MathF.Round(surface.mainTextureOffset.Y * target.Height));
                break;
            case Texture2D picture:
                image = textures.Get(picture);
                break;
            default:
                return;
        }

        Transform t = projector.transform;
        Vector3 forward = t.forward;
        if (forward.Y > -0.05f || part.Min.X >= part.Max.X || part.Min.Y >= part.Max.Y)
        {
            // Along or against the light nothing reaches the ground, and an empty tile darkens nothing.
            return;
        }

        float size = Math.Max(projector.orthographicSize, 0.01f);
        float width = size * Math.Max(projector.aspectRatio, 0.01f);
        float depth = Math.Max(projector.farClipPlane - projector.nearClipPlane, 0.01f);

        // Raylib's world, back to the game's, into the projector's frame, then onto its unit square and depth.
        Matrix4x4 toSquare = FlipZ * t.worldToLocalMatrix
            * Matrix4x4.CreateScale(0.5f / width, 0.5f / size, 1f / depth)
            * Matrix4x4.CreateTranslation(0.5f, 0.5f, -projector.nearClipPlane / depth);
        projectorShader.SetProjector(Matrix4x4.Transpose(toSquare));
        projectorShader.SetTile(surface!.mainTextureOffset, surface.mainTextureScale);

        // The ground quad is the shadow on the ground, carried down along the light, of the part of the
        // projected square the tile has drawn on (all of it when unknown), so no pixel that stays as it is gets drawn.
        Vector2 middle = (part.Min + part.Max) - Vector2.One;
        Vector2 half = part.Max - part.Min;
        Vector3 centre = OnGround(t.position + t.right * (middle.X * width) + t.up * (middle.Y * size), forward);
        Vector3 across = AlongLight(t.right * (half.X * width * 1.05f), forward);
        Vector3 up = AlongLight(t.up * (half.Y * size * 1.05f), forward);
        var model = new Matrix4x4(
            2f * across.X, 0f, 2f * across.Z, 0f,
            0f, 1f, 0f, 0f,
            2f * up.X, 0f, 2f * up.Z, 0f,
            centre.X, 0.015f, centre.Z, 1f);
        projectorMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = image;
        RL.DrawMesh(groundQuad, projectorMaterial, Mirror.Model(model));
    }

    // Where a point carried along the light meets the ground.
    private static Vector3 OnGround(Vector3 point, Vector3 light) => point + light * (-point.Y / light.Y);

    // A vector's shadow on the ground along the light.
    private static Vector3 AlongLight(Vector3 v, Vector3 light) => v - light * (v.Y / light.Y);

    private static void DrawTrail(TrailRenderer trail, Vector3 eye, Camera camera)
    {
        int count = trail.positionCount;
        if (count < 1 || !camera.Draws(trail.gameObject.Layer))
        {
            return;
        }

        Color c = trail.material.color;
        Rlgl.DisableBackfaceCulling();
        Rlgl.Begin(Triangles);
        Vector3 head = trail.transform.position;
        for (int i = 0; i < count; i++)
        {
            Vector3 a = trail.GetPosition(i);
            Vector3 b = i + 1 < count ? trail.GetPosition(i + 1) : head;
            float ageA = trail.GetAge(i);
            float ageB = i + 1 < count ? trail.GetAge(i + 1) : 0f;
            Vector3 along = b - a;
            if (along.LengthSquared() < 1e-8f)
            {
                continue;
            }

            Vector3 across = Vector3.Cross(along, eye - a);
            if (across.LengthSquared() < 1e-10f)
            {
                continue;
            }

            across = Vector3.Normalize(across);
            Vector3 sideA = across * (Lerp(trail.startWidth, trail.endWidth, ageA) * 0.5f);
            Vector3 sideB = across * (Lerp(trail.startWidth, trail.endWidth, ageB) * 0.5f);
            RlColor colorA = ToRaylib(new Color(c.r, c.g, c.b, c.a * (1f - ageA)));
            RlColor colorB = ToRaylib(new Color(c.r, c.g, c.b, c.a * (1f - ageB)));
            Vertex(a - sideA, colorA);
            Vertex(b - sideB, colorB);
            Vertex(b + sideB, colorB);
            Vertex(a - sideA, colorA);
            Vertex(b + sideB, colorB);
            Vertex(a + sideA, colorA);
        }

        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static void Vertex(Vector3 game, RlColor color)
    {
        Vector3 p = Mirror.Point(game);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    private RenderTexture2D Target(RenderTexture image)
    {
        if (!targets.TryGetValue(image, out RenderTexture2D target))
        {
            target = RL.LoadRenderTexture(image.Width, image.Height);
            RL.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            RL.SetTextureWrap(target.Texture, TextureWrap.Clamp);
            targets[image] = target;
        }

        return target;
    }

    private void FreeReleasedTargets()
    {
        foreach (KeyValuePair<RenderTexture, RenderTexture2D> pair in targets)
        {
            if (pair.Key.IsReleased)
            {
                released.Add(pair.Key);
            }
        }

        for (int i = 0; i < released.Count; i++)
        {
            RL.UnloadRenderTexture(targets[released[i]]);
            targets.Remove(released[i]);
        }

        released.Clear();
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

    // Groups renderers of one material together, the groups in the order their materials were made.
    private static int ByMaterial(MeshRenderer x, MeshRenderer y) =>
        x.material.CreationIndex.CompareTo(y.material.CreationIndex);

}
