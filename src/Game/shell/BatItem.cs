/*
 * Loads a bat picture by number through the inherited loader, then turns it about Z if a texture
 * exists.
 */
using System.Numerics;

namespace Pralix.Shell;

/// <summary>A bat's thumbnail, leaning 25 degrees.</summary>
public class BatItem : LockerThumb
{
    public override void SetUp(int num)
    {
        Load("Bat/bat", num);
        if (texture != null)
        {
            texture.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 25f * MathF.PI / 180f);
        }
    }
}
