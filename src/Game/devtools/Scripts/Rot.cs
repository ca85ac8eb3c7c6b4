using System.Numerics;
using Pralix.Engine;

namespace Pralix.DevTools;

/// <summary>Spins its object about its forward axis by <see cref="speed"/> degrees every frame.</summary>
public class Rot : Behaviour, IUpdatable
{
    /// <summary>Degrees per frame (not per second).</summary>
    public float speed = 0.1f;

    public void Update() => transform.Rotate(new Vector3(0f, 0f, speed));
}
