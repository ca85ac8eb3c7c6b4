/*
 * Exercises the shadow component that fits a camera and a projector around a group of caster
 * meshes. Each test adds cubes to a shared group, then switches the component on through Shadow,
 * and reads the objects it built. Casters are added before that call because the component has its
 * render list as soon as it is enabled. The fit, the lightness and the blur are checked after the
 * host has run a frame. World and log sink are static, so the constructor sets them up afresh for
 * each test.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Match;

namespace Pralix.Game.Tests.Match;

public sealed class CharacterShadowTestTests : IDisposable
{
    /// <summary>
    /// A layer number, not a mask; it is shifted into a mask wherever the component or camera needs
    /// one.
    /// </summary>
    private const int CasterLayer = 20;

    private readonly HeadlessHost host;
    private readonly CapturingLogSink log = new();
    private readonly GameObject group;
    /// <summary>
    /// Only its rotation matters here: the projector is expected to take the same one.
    /// </summary>
    private readonly Transform light;

    public CharacterShadowTestTests()
    {
        World.Reset();
        Log.Sink = log;
        host = new HeadlessHost();
        light = new GameObject("Sun").transform;
        // A tilted light, so that a projector left at its default rotation would not match.
        light.rotation = QuaternionEx.Euler(60f, 30f, 0f);
        group = new GameObject("Group");
    }

    public void Dispose() => World.Reset();

    [Fact]
    public void Casters_two_by_one_by_two_size_the_camera_and_the_projector()
    {
        // The cube's half size is (1, 0.5, 1), and the reported extents are three times that, (3,
        // 1.5, 3).
        AddCaster("Body", new Vector3(10f, 0.5f, 20f), new Vector3(2f, 1f, 2f));
        CharacterShadowTest shadow = Shadow();
        host.RunFrames(1);

        Assert.True(shadow.GetAllRendereBounds(out Vector3 centre, out Vector3 extents));
        AssertNear(new Vector3(10f, 0.5f, 20f), centre);
        AssertNear(new Vector3(3f, 1.5f, 3f), extents);
        // The largest extent, 3, sets the size of both views and the shadow camera's depth range
        // of −3 to 3 around the centre.
        Assert.Equal(3f, shadow.mShadowCamera!.orthographicSize, 4);
        Assert.Equal(-3f, shadow.mShadowCamera.nearClipPlane, 4);
        Assert.Equal(3f, shadow.mShadowCamera.farClipPlane, 4);
        Assert.Equal(3f, shadow.mShowProjector!.orthographicSize, 4);
        // The projector has a depth range of its own, 10 long and mostly ahead of it, instead of
        // the camera's symmetric one.
        Assert.Equal(-0.6f, shadow.mShowProjector.nearClipPlane, 4);
        Assert.Equal(9.4f, shadow.mShowProjector.farClipPlane, 4);
        AssertNear(centre, shadow.mShowProjectorTrans!.position);
        Assert.True(QuaternionEx.Angle(light.rotation, shadow.mShowProjectorTrans.rotation) < 0.01f);
    }

    [Fact]
    public void Enabling_builds_a_hidden_camera_into_the_shadow_image_and_a_projector_that_spares_the_casters()
    {
        AddCaster("Body", Vector3.Zero, Vector3.One);
        // Same place and size as the body but on layer 0, so only the layer can keep it out of the
        // render list.
        AddCaster("Prop", Vector3.Zero, Vector3.One, layer: 0);
        CharacterShadowTest shadow = Shadow();

        Camera camera = shadow.mShadowCamera!;
        Assert.Equal(" _Shadowmap", shadow.mShadowmap!.Name);
        Assert.Equal(512, shadow.mShadowmap.Width);
        Assert.Same(shadow.mShadowmap, camera.targetTexture);
        Assert.True(camera.orthographic);
        Assert.Equal(CameraClearFlags.SolidColor, camera.clearFlags);
        Assert.Equal(Color.white, camera.backgroundColor);
        // The camera sees the caster layer alone, while the receiver mask below leaves that layer
        // out, so casters do not receive their own shadow.
        Assert.Equal(1 << CasterLayer, camera.cullingMask);
        Assert.Equal(CharacterShadowTest.ShadowLightnessProperty, camera.replacementColorProperty);
        Assert.Equal(CharacterShadowTest.ProjectorObjectName, shadow.mShowProjectorTrans!.gameObject.Name);
        // Camera target and projector texture must be one and the same image, or what is drawn
        // would not reach the ground.
        Assert.Same(shadow.mShadowmap, shadow.mShowProjector!.material!.GetTexture(Projector.ShadowTextureProperty));
        Assert.False(shadow.shadowReceiverLayer.Contains(CasterLayer));
        Assert.True(shadow.shadowReceiverLayer.Contains(0));
        Assert.Equal(new[] { "Body" }, shadow.mRenderList.Select(r => r.gameObject.Name));
    }

    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    public void Lightness_is_clamped_and_sent_as_the_global_grey(float set, float expected)
    {
        AddCaster("Body", Vector3.Zero, Vector3.One);
        CharacterShadowTest shadow = Shadow();
        shadow.lightNess = set;
        host.RunFrames(1);

        // The clamped value is written back to the field as well as sent to the shaders; 1.5 reads
        // back as 1 after one frame.
        Assert.Equal(expected, shadow.lightNess);
        Assert.Equal(new Color(expected, expected, expected, 0f), Material.GetGlobalColor(CharacterShadowTest.ShadowLightnessProperty));
    }

    [Fact]
    public void With_every_caster_destroyed_the_projector_stays_where_it_was()
    {
        GameObject body = AddCaster("Body", new Vector3(5f, 0.5f, 5f), new Vector3(1f, 1f, 1f));
        CharacterShadowTest shadow = Shadow();
        host.RunFrames(1);
        EngineObject.Destroy(body);
        host.RunFrames(2);

        // With nothing left to measure the call reports false, and the last fit remains: 1.5 is
        // three times the half size 0.5 of the destroyed cube.
        Assert.False(shadow.GetAllRendereBounds(out _, out _));
        AssertNear(new Vector3(5f, 0.5f, 5f), shadow.mShowProjectorTrans!.position);
        Assert.Equal(1.5f, shadow.mShadowCamera!.orthographicSize, 4);
    }

    [Fact]
    public void Disabling_removes_only_the_projector_and_its_image_and_enabling_builds_them_anew()
    {
        GameObject body = AddCaster("Body", Vector3.Zero, Vector3.One);
        CharacterShadowTest shadow = Shadow();
        host.RunFrames(1);
        // Kept from before the switch-off, since the component drops its own references and the
        // test must check the old objects themselves.
        GameObject projector = shadow.mShowProjectorTrans!.gameObject;
        RenderTexture image = shadow.mShadowmap!;

        shadow.enabled = false;
        host.RunFrames(1);

        Assert.True(projector.IsDestroyed);
        Assert.True(image.IsReleased);
        Assert.Null(shadow.mShadowCamera);
        // The caster is neither destroyed nor moved to another parent by the cleanup.
        Assert.Same(group.transform, body.transform.parent);
        Assert.Equal(0, World.Current.GetSystem<RenderSystem>().Projectors.Count);

        shadow.enabled = true;
        // No frame runs in between, so the rebuild has to happen while enabled is being set. The
        // single list entry shows that the caster is not collected twice.
        Assert.NotSame(image, shadow.mShadowmap);
        Assert.Single(shadow.mRenderList);
    }

    [Fact]
    public void Without_a_light_or_a_caster_layer_it_logs_and_turns_itself_off()
    {
        // The component must see its settings when it is first enabled, so they are filled in
        // while the group is inactive. The light is present here; the empty caster mask is what
        // turns it off.
        group.SetActive(false);
        CharacterShadowTest shadow = group.AddComponent<CharacterShadowTest>();
        shadow.shadowCasterLayer = 0;
        shadow.lightTrans = light;
        group.SetActive(true);

        Assert.False(shadow.enabled);
        Assert.Null(shadow.mShadowCamera);
        Assert.Contains(CharacterShadowTest.NoCasterMessage, log.Messages);
    }

    [Theory]
    [InlineData("blur", true)]
    [InlineData("no shader", false)]
    [InlineData("unsupported shader", false)]
    public void With_the_blur_asked_for_the_shadow_camera_draws_through_the_blur_shader_when_it_can(string shader, bool blurred)
    {
        AddCaster("Body", Vector3.Zero, Vector3.One);
        CharacterShadowTest plain = Shadow();
        host.RunFrames(1);
        Assert.Null(plain.mShadowCamera!.GetComponent<ShadowBlur>());
        Assert.Null(plain.mShadowCamera.imageEffect);
        // The second component goes onto the same group, so the first is switched off to keep its
        // camera and projector out of the way.
        plain.enabled = false;

        CharacterShadowTest shadow = Shadow(blur: true);
        if (shader == "no shader")
        {
            // Registered after the component was enabled but before the first frame, so the blur
            // must look its shader up no earlier than that frame.
            Resources.Register<ImageShader>(ShadowBlur.ShaderName, static () => null);
        }
        else if (shader == "unsupported shader")
        {
            Resources.Register<ImageShader>(ShadowBlur.ShaderName, static () => new ImageShader(ShadowBlur.ShaderName, ImageEffect.None));
        }

        host.RunFrames(1);
        ShadowBlur effect = shadow.mShadowCamera!.GetComponent<ShadowBlur>()!;
        // A missing shader and an unsupported one both leave the camera without a blur, but only
        // the unsupported one also disables the effect component.
        Assert.Equal(blurred ? ImageEffect.Blur : (ImageEffect?)null, shadow.mShadowCamera.imageEffect?.shader?.effect);
        Assert.Equal(shader != "unsupported shader", effect.enabled);

        // Switching the effect off must take it off the camera at once, without another frame.
        effect.enabled = false;
        Assert.Null(shadow.mShadowCamera.imageEffect);
    }

    private CharacterShadowTest Shadow(bool blur = false)
    {
        // Fields set on an inactive group are in place when activation enables the component;
        // adding it to an active group would enable it with no light and no layer.
        group.SetActive(false);
        CharacterShadowTest shadow = group.AddComponent<CharacterShadowTest>();
        shadow.lightTrans = light;
        shadow.shadowCasterLayer = 1 << CasterLayer;
        shadow.isUsedBlur = blur;
        group.SetActive(true);
        return shadow;
    }

    private GameObject AddCaster(string name, Vector3 centre, Vector3 size, int layer = CasterLayer)
    {
        GameObject go = PrimitiveMesh.CreateObject(PrimitiveType.Cube, name);
        go.Layer = layer;
        go.transform.SetParent(group.transform, false);
        // Set after parenting, as a world position. The scale serves as the size because the cube
        // has sides of 1.
        go.transform.position = centre;
        go.transform.localScale = size;
        return go;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
