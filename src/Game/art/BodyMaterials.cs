using Pralix.Engine;

namespace Pralix.Art;

/// <summary>
/// The surfaces of one body. The uniform material is shared by every uniform-coloured part and the uniform mesh
/// object, so one tint of it dresses the whole body; each body gets its own set.
/// </summary>
internal sealed class BodyMaterials
{
    public Material Uniform { get; } = new(new Color(0.93f, 0.93f, 0.9f)) { name = "Uniform" };

    /// <summary>The default skin tone.</summary>
    public static readonly Color LightSkin = new(0.87f, 0.68f, 0.55f);

    /// <summary>The darkest skin tone a body is given.</summary>
    public static readonly Color DarkSkin = new(0.3f, 0.18f, 0.11f);

    public Material Skin { get; } = LightSkinMaterial();

    /// <summary>Belt and socks.</summary>
    public Material Trim { get; } = new(new Color(0.12f, 0.16f, 0.35f)) { name = "Trim" };

    public Material Shoe { get; } = new(new Color(0.08f, 0.08f, 0.08f)) { name = "Shoe" };

    public Material Shadow { get; } = new(new Color(0f, 0f, 0f, 0.35f)) { name = "Shadow" };

    // The shade is set from the start, so that a body's first change of tone in a match fills a value already
    // there rather than building the material's table of values.
    private static Material LightSkinMaterial()
    {
        var skin = new Material(LightSkin) { name = PlayerBody.SkinMaterialName };
        skin.SetFloat(PlayerBody.SkinShadeProperty, 0f);
        return skin;
    }
}
