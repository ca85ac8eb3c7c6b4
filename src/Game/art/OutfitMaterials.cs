using System.Globalization;
using System.Numerics;
using Pralix.Engine;

namespace Pralix.Art;

/// <summary>
/// The outfit materials by resource path, a fixed prefix followed by the art id in decimal: "Uniform/uniform",
/// "Helmet/helmet", "Cap/cap", "Num/num" and the bats' "BatMat/bat". Each path is built once per world and
/// shared by every player who wears it, so a team's uniforms are drawn together.
/// </summary>
public static class OutfitMaterials
{
    public const string UniformPrefix = "Uniform/uniform";
    public const string HelmetPrefix = "Helmet/helmet";
    public const string CapPrefix = "Cap/cap";
    public const string NumPrefix = "Num/num";
    public const string BatPrefix = "BatMat/bat";

    /// <summary>The colour property of a uniform material that the body's belt and socks take.</summary>
    public const string TrimColorProperty = "_TrimColor";

    /// <summary>Registers the factories in the current world; a second call changes nothing.</summary>
    public static void Register()
    {
        Registered state = World.Current.GetState<Registered>();
        if (state.Done)
        {
            return;
        }

        state.Done = true;
        Resources.RegisterPrefix(UniformPrefix, rest => Build(rest, Uniform));
        Resources.RegisterPrefix(HelmetPrefix, rest => Build(rest, Helmet));
        Resources.RegisterPrefix(CapPrefix, rest => Build(rest, Cap));
        Resources.RegisterPrefix(NumPrefix, rest => Build(rest, Number));
        Resources.RegisterPrefix(BatPrefix, rest => Build(rest, Bat));
    }

    private static Material? Build(string rest, Func<int, Material> make) =>
        int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out int id) ? make(id) : null;

    private static Material Uniform(int id)
    {
        UniformArt.Look look = UniformArt.Of(id);
        var m = new Material(Color.white)
        {
            name = UniformPrefix + id.ToString(CultureInfo.InvariantCulture),
            mainTexture = OutfitTextures.Cloth(look),
            mainTextureScale = new Vector2(2f, 2f),
        };
        m.SetColor(TrimColorProperty, look.Trim);
        return m;
    }

    private static Material Helmet(int id) =>
        new(Shade(UniformArt.Of(id).Trim, 0.9f)) { name = HelmetPrefix + id.ToString(CultureInfo.InvariantCulture) };

    private static Material Cap(int id) =>
        new(UniformArt.Of(id).Trim) { name = CapPrefix + id.ToString(CultureInfo.InvariantCulture) };

    // Drawn after the solid surfaces (alpha just under 1), so the clear round the digits shows the shirt.
    private static Material Number(int id)
    {
        Color c = UniformArt.Of(id).Number;
        return new Material(new Color(c.r, c.g, c.b, 0.995f))
        {
            name = NumPrefix + id.ToString(CultureInfo.InvariantCulture),
            mainTexture = Digits(),
        };
    }

    private static Material Bat(int id) =>
        new(UniformArt.Bat(id)) { name = BatPrefix + id.ToString(CultureInfo.InvariantCulture) };

    private static Texture2D Digits()
    {
        Registered state = World.Current.GetState<Registered>();
        return state.Digits ??= OutfitTextures.Digits();
    }

    private static Color Shade(Color c, float k) => new(c.r * k, c.g * k, c.b * k);

    private sealed class Registered
    {
        public bool Done;
        public Texture2D? Digits;
    }
}
