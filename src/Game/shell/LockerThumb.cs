using System.Globalization;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Shell;

/// <summary>A thumbnail of the locker's table: the picture of a bat or a uniform.</summary>
public abstract class LockerThumb : Behaviour
{
    /// <summary>The picture.</summary>
    public UITexture? texture;

    /// <summary>Loads the picture of art number <paramref name="num"/>.</summary>
    public abstract void SetUp(int num);

    protected void Load(string prefix, int num)
    {
        if (texture != null)
        {
            texture.path = prefix + num.ToString(CultureInfo.InvariantCulture);
        }
    }
}
