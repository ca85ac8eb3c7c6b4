using System.Numerics;
using Pralix.Engine;

namespace Pralix.Match;

/// <summary>
/// A shadow for a group of characters: a hidden orthographic camera draws the casters flat and grey into a
/// small image, and a projector along the light lays that image on the ground as a multiply, so white leaves
/// the ground alone and the grey of the casters darkens it. The projector follows the casters' bounds each frame.
/// </summary>
public sealed class CharacterShadowTest : Behaviour, ILateUpdatable
{
    /// <summary>The global colour the casters are drawn in.</summary>
    public const string ShadowLightnessProperty = "_ShadowLightness";

    public const string FalloffTextureProperty = "_FalloffTex";

    public const string ProjectorObjectName = "_ShadowProjector";

    public const string NoCasterMessage = "No shadow caster layer assigned! Disabling CharacterShadow script";

    /// <summary>Softens the shadow image with a <see cref="ShadowBlur"/> on the shadow camera (off unless set).</summary>
    public bool isUsedBlur;
    public Transform? lightTrans;
    public Texture? falloffTex;
    public float lightNess = 0.3f;
    public float castingDistance = 10f;
    public int textureSize = 512;
    public LayerMask shadowCasterLayer = 0;
    public LayerMask shadowReceiverLayer = -1;

    /// <summary>
    /// An image shared by several shadows, each drawing into its own <see cref="shadowmapRect"/> of it (one
    /// switch of the render target for all of them); null gives this shadow an image of its own.
    /// </summary>
    public RenderTexture? shadowmapAtlas;

    /// <summary>This shadow's part of <see cref="shadowmapAtlas"/>.</summary>
    public ViewportRect shadowmapRect = ViewportRect.Full;

    public readonly List<MeshRenderer> mRenderList = new();
    public float mLightNess = -1f;
    public RenderTexture? mShadowmap;
    public Camera? mShadowCamera;
    public Projector? mShowProjector;
    public Transform? mShowProjectorTrans;
    public Transform? parentTransform;

    private Material? projectorMaterialValue;
    private Material? projectorNoFallOffMaterialValue;

    /// <summary>The multiply material with the fade along the projection.</summary>
    public Material projectorMaterial => projectorMaterialValue ??= new Material { name = "Hidden/ShadowProjectorMultiply" };

    /// <summary>The multiply material without the fade.</summary>
    public Material projectorNoFallOffMaterial =>
        projectorNoFallOffMaterialValue ??= new Material { name = "Hidden/ShadowProjectorMultiply" };

    protected override void Awake()
    {
        mRenderList.Clear();
        parentTransform = transform;
    }

    protected override void OnEnable()
    {
        if (lightTrans == null || shadowCasterLayer.Value == 0)
        {
            Log.Warning(NoCasterMessage);
            enabled = false;
            return;
        }

        shadowReceiverLayer = shadowReceiverLayer.Value & ~shadowCasterLayer.Value;
        mShadowmap = shadowmapAtlas ?? new RenderTexture(textureSize, textureSize, " _Shadowmap");
        var holder = new GameObject(ProjectorObjectName, transform);
        mShowProjectorTrans = holder.transform;
        mShowProjectorTrans.rotation = QuaternionEx.Euler(90f, 0f, 0f);
        mShadowCamera = holder.AddComponent<Camera>();
        mShadowCamera.clearFlags = CameraClearFlags.SolidColor;
        mShadowCamera.backgroundColor = Color.white;
        mShadowCamera.cullingMask = shadowCasterLayer.Value;
        mShadowCamera.orthographic = true;
        mShadowCamera.targetTexture = mShadowmap;
        mShadowCamera.replacementColorProperty = ShadowLightnessProperty;
        mShadowCamera.depth = -10f;
        mShadowCamera.rect = shadowmapAtlas != null ? shadowmapRect : ViewportRect.Full;
        if (isUsedBlur)
        {
            ShadowBlur.RegisterShader();
            holder.AddComponent<ShadowBlur>();
        }

        Material material = falloffTex != null ? projectorMaterial : projectorNoFallOffMaterial;
        material.SetTexture(Projector.ShadowTextureProperty, mShadowmap);
        ViewportRect part = mShadowCamera.rect;
        material.mainTextureOffset = new Vector2(part.x, part.y);
        material.mainTextureScale = new Vector2(part.width, part.height);
        if (falloffTex != null)
        {
            material.SetTexture(FalloffTextureProperty, falloffTex);
        }

        mShowProjector = holder.AddComponent<Projector>();
        mShowProjector.orthographic = true;
        mShowProjector.ignoreLayers = ~shadowReceiverLayer.Value;
        mShowProjector.material = material;
        GetAllRender();
    }

    protected override void OnDisable()
    {
        // Only what this behaviour made goes (a shared image stays with its owner); the characters stay in their group.
        mRenderList.Clear();
        if (mShowProjectorTrans != null)
        {
            mShowProjectorTrans.gameObject.SetActive(false);
            mShowProjectorTrans.SetParent(null, true);
            EngineObject.Destroy(mShowProjectorTrans.gameObject);
        }

        mShowProjectorTrans = null;
        mShadowCamera = null;
        mShowProjector = null;
        if (!ReferenceEquals(mShadowmap, shadowmapAtlas))
        {
            mShadowmap?.Release();
        }

        mShadowmap = null;
    }

    /// <summary>Collects every renderer below this object, itself included, whose layer casts.</summary>
    public void GetAllRender()
    {
        mRenderList.Clear();
        foreach (MeshRenderer r in GetComponentsInChildren<MeshRenderer>(true))
        {
            if (shadowCasterLayer.Contains(r.gameObject.Layer))
            {
                mRenderList.Add(r);
            }
        }
    }

    /// <summary>The casters' combined box: its centre, and extents of 1.5 times its full size; false with no caster left.</summary>
    public bool GetAllRendereBounds(out Vector3 center, out Vector3 extents)
    {
        center = extents = Vector3.Zero;
        bool any = false;
        Vector3 min = default, max = default;
        foreach (MeshRenderer r in mRenderList)
        {
            if (r == null || r.IsDestroyed)
            {
                continue;
            }

            Pralix.Engine.Physics.Bounds b = r.bounds;
            min = any ? Vector3.Min(min, b.min) : b.min;
            max = any ? Vector3.Max(max, b.max) : b.max;
            any = true;
        }

        if (!any)
        {
            return false;
        }

        center = (min + max) * 0.5f;
        extents = (max - min) * 1.5f;
        return true;
    }

    public void LateUpdate()
    {
        if (mShowProjectorTrans == null || mShadowCamera == null || mShowProjector == null
            || !GetAllRendereBounds(out Vector3 center, out Vector3 extents))
        {
            return;
        }

        mShowProjectorTrans.position = center;
        if (lightTrans != null)
        {
            mShowProjectorTrans.rotation = lightTrans.rotation;
        }

        float s = Math.Max(extents.X, Math.Max(extents.Y, extents.Z));
        mShadowCamera.orthographicSize = s;
        mShadowCamera.nearClipPlane = -s;
        mShadowCamera.farClipPlane = s;
        mShowProjector.orthographicSize = s;
        mShowProjector.nearClipPlane = -0.2f * s;
        mShowProjector.farClipPlane = castingDistance + mShowProjector.nearClipPlane;

        lightNess = Math.Clamp(lightNess, 0f, 1f);
        if (lightNess != mLightNess)
        {
            mLightNess = lightNess;
            Material.SetGlobalColor(ShadowLightnessProperty, new Color(lightNess, lightNess, lightNess, 0f));
        }
    }
}
