using System.Globalization;
using System.Numerics;
using Pralix.Engine;

namespace Pralix.Art;

/// <summary>
/// The templates of what a player wears and carries: cap, batting helmet, catcher's mask, glove, back numbers,
/// the catcher's chest protector and shin guards, and the bat. Each is a root object (the part the body's
/// attach rules place) holding its shape as a child. Where the attach rules put the root at a fixed offset
/// from its attach point (the hats and the glove), the child undoes that offset, so the shape sits on the head
/// or the hand itself. Meshes are built once per world and shared.
/// </summary>
public static class OutfitModels
{
    /// <summary>Where a hat is put, relative to the head's attach point, by the body's attach rules.</summary>
    public static readonly Vector3 HatOffset = new(1.77f, 0f, 0f);

    public static readonly Vector3 HatEuler = new(-90f, 90f, 0f);

    /// <summary>Where the glove is put on the left wrist by the body's attach rules.</summary>
    public static readonly Vector3 GloveOffset = new(1.06f, 0.42f, -0.14f);

    public static readonly Vector3 GloveEuler = new(82.66f, 57.81f, 141.11f);

    /// <summary>The bat from the end of its knob to the end of its barrel, in metres.</summary>
    public const float BatLength = 0.82f;

    /// <summary>How far the knob stands below the bat's attach point.</summary>
    public const float BatHandleOverhang = 0.04f;

    /// <summary>The radius of the barrel at its thickest.</summary>
    public const float BatBarrelRadius = 0.034f;

    private const float BatHandleLength = 0.3f;

    private static readonly Color Leather = new(0.45f, 0.26f, 0.12f);
    private static readonly Color Gear = new(0.12f, 0.12f, 0.14f);

    public static GameObject Cap() => Fitted("Cap", Meshes.Cap, new Material(Color.white), HatOffset, HatEuler);

    public static GameObject Helmet() => Fitted("Helmet", Meshes.Helmet, new Material(Color.white), HatOffset, HatEuler);

    /// <summary>The catcher's helmet and mask, worn unturned on the head's attach point.</summary>
    public static GameObject CatcherHat() => Fitted("CatcherHat", Meshes.CatcherHat, new Material(Gear) { name = "CatcherGear" },
        Vector3.Zero, Vector3.Zero);

    public static GameObject Glove() => Fitted("Glove", Meshes.Glove, new Material(Leather) { name = "Glove" }, GloveOffset, GloveEuler);

    /// <summary>
    /// The large number, for the chest bone: shown on the back of the shirt, a centimetre off it, so the shirt
    /// never shows through the digits even from the far end of the park.
    /// </summary>
    public static GameObject BigNum() => Number("BigNum", new Vector3(0f, 0f, -0.12f), 0.15f, true);

    /// <summary>The small number, for the chest bone: shown high on the front of the shirt.</summary>
    public static GameObject SmallNum() => Number("SmallNum", new Vector3(0.08f, 0.07f, 0.12f), 0.07f, false);

    public static GameObject CatcherChest() => Shape("CatcherChest", Meshes.Chest, new Material(Gear) { name = "CatcherGear" });

    public static GameObject CatcherShin(string name) => Shape(name, Meshes.Shin, new Material(Gear) { name = "CatcherGear" });

    /// <summary>A bat for the right hand: the handle in the fist, the barrel along the forearm's line.</summary>
    public static GameObject Bat() => Shape("BatModel", Meshes.Bat, new Material(Color.white));

    /// <summary>Sets the digits a number template shows; its material (the team's) stays.</summary>
    public static void SetNumber(GameObject number, int value)
    {
        MeshFilter? filter = number.GetComponentInChildren<MeshFilter>();
        if (filter != null)
        {
            filter.mesh = Meshes.Digits(value);
        }
    }

    private static GameObject Number(string name, Vector3 at, float height, bool back)
    {
        GameObject root = Shape(name, Meshes.Digits(0), new Material(Color.white));
        Transform shape = root.transform.GetChild(0);
        shape.localPosition = at;
        shape.localScale = new Vector3(height, height, height);
        shape.localRotation = back ? QuaternionEx.Euler(0f, 180f, 0f) : Quaternion.Identity;
        return root;
    }

    private static GameObject Shape(string name, Mesh mesh, Material material)
    {
        var root = new GameObject(name);
        var shape = new GameObject(name + "Shape", root.transform);
        shape.AddComponent<MeshFilter>().mesh = mesh;
        shape.AddComponent<MeshRenderer>().material = material;
        return root;
    }

    private static GameObject Fitted(string name, Mesh mesh, Material material, Vector3 offset, Vector3 euler)
    {
        GameObject root = Shape(name, mesh, material);
        Quaternion undo = Quaternion.Inverse(QuaternionEx.Euler(euler));
        Transform shape = root.transform.GetChild(0);
        shape.localRotation = undo;
        shape.localPosition = -Vector3.Transform(offset, undo);
        return root;
    }

    private static MeshSet Meshes => World.Current.GetState<MeshSet>();

    /// <summary>The shapes, in the frame of their attach point (y up the body, z to the front).</summary>
    private sealed class MeshSet
    {
        private readonly Dictionary<int, Mesh> digits = new();
        private Mesh? cap, helmet, catcherHat, glove, chest, shin, bat;

        // The head's attach point is the top of the head; its middle is 0.115 below.
        public Mesh Cap => cap ??= Build("Cap", b =>
        {
            ShapeBuilder.Dome(b, new Vector3(0f, -0.085f, 0.005f), new Vector3(0.122f, 0.1f, 0.128f), -5f, 16, 5);
            ShapeBuilder.Box(b, new Vector3(0f, -0.093f, 0.16f), new Vector3(0.19f, 0.012f, 0.11f), 0f, bottom: true);
        });

        public Mesh Helmet => helmet ??= Build("Helmet", b =>
        {
            ShapeBuilder.Dome(b, new Vector3(0f, -0.1f, -0.005f), new Vector3(0.14f, 0.125f, 0.145f), -25f, 16, 6);
            ShapeBuilder.Box(b, new Vector3(0f, -0.108f, 0.15f), new Vector3(0.17f, 0.012f, 0.06f), 0f, bottom: true);
        });

        public Mesh CatcherHat => catcherHat ??= Build("CatcherHat", b =>
        {
            ShapeBuilder.Dome(b, new Vector3(0f, -0.095f, -0.01f), new Vector3(0.135f, 0.115f, 0.14f), -10f, 16, 5);
            for (int i = 0; i < 4; i++)
            {
                ShapeBuilder.Box(b, new Vector3(0f, -0.08f - i * 0.05f, 0.13f), new Vector3(0.19f, 0.018f, 0.02f), 0f, bottom: true);
            }

            ShapeBuilder.Box(b, new Vector3(-0.09f, -0.155f, 0.12f), new Vector3(0.018f, 0.17f, 0.03f), 0f, bottom: true);
            ShapeBuilder.Box(b, new Vector3(0.09f, -0.155f, 0.12f), new Vector3(0.018f, 0.17f, 0.03f), 0f, bottom: true);
        });

        // Over the hand, which hangs below the wrist joint.
        public Mesh Glove => glove ??= Build("Glove", b =>
        {
            ShapeBuilder.Dome(b, new Vector3(0f, -0.075f, 0.0f), new Vector3(0.075f, 0.13f, 0.06f), -90f, 12, 8);
        });

        public Mesh Chest => chest ??= Build("Chest", b =>
            ShapeBuilder.Box(b, new Vector3(0f, -0.06f, 0.125f), new Vector3(0.36f, 0.4f, 0.04f), 0f, bottom: true));

        public Mesh Shin => shin ??= Build("Shin", b =>
            ShapeBuilder.Box(b, new Vector3(0f, -0.2f, 0.065f), new Vector3(0.13f, 0.42f, 0.05f), 0f, bottom: true));

        public Mesh Bat => bat ??= Build("Bat", b =>
        {
            ShapeBuilder.Frustum(b, new Vector3(0f, -BatHandleOverhang, 0.01f), 0.014f, 0.014f, BatHandleLength, 10);
            ShapeBuilder.Frustum(b, new Vector3(0f, BatHandleLength - BatHandleOverhang, 0.01f), 0.016f, BatBarrelRadius,
                BatLength - BatHandleLength, 10);
        }, flip: true);

        /// <summary>The digits of <paramref name="value"/> a unit high, centred, facing +z, cut from the digit strip.</summary>
        public Mesh Digits(int value)
        {
            if (digits.TryGetValue(value, out Mesh? mesh))
            {
                return mesh;
            }

            string text = Math.Abs(value).ToString(CultureInfo.InvariantCulture);
            var b = new MeshBuilder();
            const float cellsWide = 41f, cellsHigh = 7f;
            float width = 0.75f, gap = 0.15f;
            float total = text.Length * width + (text.Length - 1) * gap;
            for (int i = 0; i < text.Length; i++)
            {
                int digit = text[i] - '0';
                // Seen from the front (+z) in this left-handed frame, +x is on the viewer's left: the first digit goes there.
                float left = total * 0.5f - width - i * (width + gap);
                float u0 = (1f + digit * 4f) / cellsWide, u1 = (4f + digit * 4f) / cellsWide;
                float v0 = 1f / cellsHigh, v1 = 6f / cellsHigh;

                ShapeBuilder.Quad(b, new Vector3(left + width, -0.5f, 0f), new Vector3(left, -0.5f, 0f),
                    new Vector3(left, 0.5f, 0f), new Vector3(left + width, 0.5f, 0f), Vector3.UnitZ,
                    new Vector2(u0, v1), new Vector2(u1, v1), new Vector2(u1, v0), new Vector2(u0, v0));
            }

            mesh = b.ToMesh("Number " + text);
            digits[value] = mesh;
            return mesh;
        }

        private static Mesh Build(string name, Action<MeshBuilder> shape, bool flip = false)
        {
            var b = new MeshBuilder();
            shape(b);
            Mesh mesh = b.ToMesh(name);
            if (flip)
            {
                // Made pointing up; the bat hangs on along the forearm, which points down the wrist's -y.
                Vector3[] v = mesh.vertices;
                Vector3[] n = mesh.normals;
                for (int i = 0; i < v.Length; i++)
                {
                    v[i] = new Vector3(v[i].X, -v[i].Y, -v[i].Z);
                    n[i] = new Vector3(n[i].X, -n[i].Y, -n[i].Z);
                }

                mesh.vertices = v;
                mesh.normals = n;
            }

            return mesh;
        }
    }
}
