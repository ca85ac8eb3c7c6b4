using System.Numerics;
using Pralix.Engine;

namespace Pralix.Match;

/// <summary>
/// Gives every player under its object a <see cref="CharacterShadowTest"/> of his own when the scene wakes: one
/// shadow per body keeps the shadow image sharp wherever the players stand, where one for the whole field
/// would spread a small image over the whole park. The shadows share one image, a square of tiles, one each.
/// A tile is drawn again every other frame while its player stands tall on screen, and every
/// <see cref="SmallRedrawFrames"/> frames while he is small (a fielder far away, whose shadow is a few pixels
/// across): a body moves too little between redraws for its shadow's shape to lag visibly, and the projector
/// itself follows the body every frame. The redraws are spread over the frames.
/// </summary>
public sealed class CharacterShadows : Behaviour, ILateUpdatable
{
    /// <summary>Frames between redraws of a tall player's shadow.</summary>
    public const int TallRedrawFrames = 2;

    /// <summary>Frames between redraws of a small player's shadow.</summary>
    public const int SmallRedrawFrames = 6;

    /// <summary>Below this height on screen, in pixels, a player counts as small.</summary>
    public const float SmallPixels = 80f;

    private readonly List<int> waits = new();
    private int frame;

    public Transform? lightTrans;
    public LayerMask shadowCasterLayer = 0;
    public int textureSize = 128;
    public float lightNess = 0.6f;

    /// <summary>The shadows made, one per player.</summary>
    public readonly List<CharacterShadowTest> shadows = new();

    /// <summary>The image the shadows share.</summary>
    public RenderTexture? atlas;

    protected override void Start()
    {
        int count = transform.childCount;
        int side = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(count)));
        atlas = new RenderTexture(side * textureSize, side * textureSize, " _Shadowmaps");
        for (int i = 0; i < count; i++)
        {
            GameObject player = transform.GetChild(i).gameObject;
            bool active = player.activeSelf;
            player.SetActive(false);
            CharacterShadowTest shadow = player.AddComponent<CharacterShadowTest>();
            shadow.lightTrans = lightTrans;
            shadow.shadowCasterLayer = shadowCasterLayer;
            shadow.textureSize = textureSize;
            shadow.lightNess = lightNess;
            shadow.shadowmapAtlas = atlas;
            shadow.shadowmapRect = new ViewportRect((float)(i % side) / side, (float)(i / side) / side, 1f / side, 1f / side);
            shadows.Add(shadow);
            waits.Add(0);
            player.SetActive(active);
        }
    }

    /// <summary>Lets the shadow cameras whose turn it is draw this frame; all of them draw on the first.</summary>
    public void LateUpdate()
    {
        frame++;
        Camera? view = MainView();
        for (int i = 0; i < shadows.Count; i++)
        {
            CharacterShadowTest shadow = shadows[i];
            if (shadow.mShadowCamera is not { } camera)
            {
                continue;
            }

            bool due = waits[i] <= 0;
            camera.enabled = due;
            if (due)
            {
                int period = IsSmall(shadow, view) ? SmallRedrawFrames : TallRedrawFrames;

                // After the first drawing the shadows fall into step with their places in the list.
                waits[i] = frame == 1 ? 1 + i % period : period;
            }

            waits[i]--;
        }
    }

    /// <summary>The screen's last-drawn camera that shows the players, or null.</summary>
    private Camera? MainView()
    {
        Camera? best = null;
        foreach (Camera camera in World.GetSystem<RenderSystem>().Cameras)
        {
            if (camera.targetTexture == null && (camera.cullingMask & shadowCasterLayer.Value) != 0
                && (best == null || camera.depth >= best.depth))
            {
                best = camera;
            }
        }

        return best;
    }

    // A player's height on screen from his shadow's size (the shadow camera sees 1.5 times his size each side of
    // his centre, so his height is at most two thirds of its half-height), through a perspective view.
    private static bool IsSmall(CharacterShadowTest shadow, Camera? view)
    {
        if (view == null || view.orthographic || shadow.mShowProjectorTrans == null || shadow.mShadowCamera == null)
        {
            return false;
        }

        float size = shadow.mShadowCamera.orthographicSize / 1.5f;
        Vector3 local = Vector3.Transform(shadow.mShowProjectorTrans.position, view.transform.worldToLocalMatrix);
        if (local.Z <= view.nearClipPlane)
        {
            return true;
        }

        float halfView = local.Z * MathF.Tan(view.fieldOfView * 0.5f * MathF.PI / 180f);
        return size / halfView * (Screen.height * 0.5f) < SmallPixels;
    }

    protected override void OnDestroy() => atlas?.Release();
}
