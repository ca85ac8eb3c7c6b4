using Pralix.Engine;

namespace Pralix.Match;

/// <summary>
/// Drifts the clouds: scrolls its renderer's material along x, y or both, by real time, so the sky keeps moving
/// while the game is paused.
/// </summary>
public sealed class MySky : Behaviour, IUpdatable
{
    /// <summary>Which texture coordinates scroll.</summary>
    public enum UVDirection
    {
        X = 0,
        Y = 1,
        XY = 2,
    }

    public UVDirection uvDirection = UVDirection.X;

    /// <summary>Offset units per second along x.</summary>
    public float xSpeed;

    /// <summary>Offset units per second along y.</summary>
    public float ySpeed;

    public Material? materail;

    public float preRealTime;

    private bool started;

    protected override void OnEnable() => preRealTime = Time.RealtimeSinceStartup;

    public void Update()
    {
        if (!started)
        {
            started = true;
            materail = GetComponent<MeshRenderer>()?.material;
        }

        float now = Time.RealtimeSinceStartup;
        float elapsed = now - preRealTime;
        preRealTime = now;
        if (materail == null)
        {
            return;
        }

        System.Numerics.Vector2 offset = materail.mainTextureOffset;
        if (uvDirection is UVDirection.X or UVDirection.XY)
        {
            offset.X = Wrap(offset.X + elapsed * xSpeed);
        }

        if (uvDirection is UVDirection.Y or UVDirection.XY)
        {
            offset.Y = Wrap(offset.Y + elapsed * ySpeed);
        }

        materail.mainTextureOffset = offset;
    }

    private static float Wrap(float v) => v > 1f ? v - 1f : v < -1f ? v + 1f : v;
}
