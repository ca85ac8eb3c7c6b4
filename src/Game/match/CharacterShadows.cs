using Pralix.Engine;

namespace Pralix.Match;

/// <summary>
/// Gives every player under its object a <see cref="CharacterShadowTest"/> of his own when the scene wakes: one
/// shadow per body keeps the shadow image sharp wherever the players stand, where one for the whole field
/// would spread a small image over the whole park. The shadows share one image, a square of tiles, one each,
/// and each tile is drawn every other frame (half of them one frame, half the next): a body moves too little in
/// a frame for its shadow's shape to lag, and the projector itself follows the body every frame.
/// </summary>
public sealed class CharacterShadows : Behaviour, ILateUpdatable
{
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
            player.SetActive(active);
        }
    }

    /// <summary>Lets half of the shadow cameras draw this frame, the other half the next.</summary>
    public void LateUpdate()
    {
        frame++;
        for (int i = 0; i < shadows.Count; i++)
        {
            if (shadows[i].mShadowCamera is { } camera)
            {
                camera.enabled = (i + frame) % 2 == 0;
            }
        }
    }

    protected override void OnDestroy() => atlas?.Release();
}
