using System.Numerics;
using Pralix.Engine;

namespace Pralix.Bench;

/// <summary>Walks in a circle every frame, the typical per-frame work of a moving object.</summary>
public sealed class Mover : Behaviour, IUpdatable
{
    public float Speed { get; set; } = 1f;

    public void Update()
    {
        transform.Rotate(new Vector3(0f, Speed * 30f * Time.DeltaTime, 0f));
        transform.Translate(new Vector3(0f, 0f, Speed * Time.DeltaTime));
    }
}
