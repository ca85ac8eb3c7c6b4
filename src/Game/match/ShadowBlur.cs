using Pralix.Engine;

namespace Pralix.Match;

/// <summary>
/// Softens a shadow camera's picture: an image effect on the camera's object that passes what the camera drew
/// through the blur shader named <see cref="ShaderName"/>. Without that shader the picture stays as drawn; with
/// one the backend cannot run, the blur switches itself off.
/// </summary>
public sealed class ShadowBlur : Behaviour
{
    /// <summary>The blur shader's name.</summary>
    public const string ShaderName = "Hidden/Velka";

    private Material? curMaterialValue;
    private bool started;

    /// <summary>The blur shader, found by name when the blur first runs.</summary>
    public ImageShader? shader;

    /// <summary>The material the picture is drawn through, built on first use; null without a shader.</summary>
    public Material? curMaterial => shader == null ? null : curMaterialValue ??= new Material { name = ShaderName, shader = shader };

    /// <summary>Registers the blur shader under <see cref="ShaderName"/>.</summary>
    public static void RegisterShader() =>
        Resources.Register<ImageShader>(ShaderName, static () => new ImageShader(ShaderName, ImageEffect.Blur));

    protected override void Start()
    {
        started = true;
        shader = ImageShader.Find(ShaderName);
        if (shader != null && !shader.isSupported)
        {
            enabled = false;
            return;
        }

        Attach();
    }

    protected override void OnEnable()
    {
        if (started)
        {
            Attach();
        }
    }

    protected override void OnDisable()
    {
        Camera? camera = GetComponent<Camera>();
        if (camera != null && curMaterialValue != null && ReferenceEquals(camera.imageEffect, curMaterialValue))
        {
            camera.imageEffect = null;
        }

        curMaterialValue = null;
    }

    private void Attach()
    {
        Camera? camera = GetComponent<Camera>();
        if (camera != null)
        {
            camera.imageEffect = curMaterial;
        }
    }
}
