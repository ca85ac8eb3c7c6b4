using System.Numerics;

namespace Pralix.Engine;

/// <summary>
/// A ribbon behind a moving object: its recent positions, each kept for <see cref="time"/> seconds, drawn by the
/// backend as a strip that narrows from <see cref="startWidth"/> at the object to <see cref="endWidth"/> at the
/// oldest point and fades with the material's alpha. The positions live in a fixed ring, so a trail allocates
/// nothing once built.
/// </summary>
public sealed class TrailRenderer : Behaviour, ILateUpdatable
{
    /// <summary>How many points a trail keeps at most.</summary>
    public const int Capacity = 64;

    private readonly Vector3[] points = new Vector3[Capacity];
    private readonly float[] stamps = new float[Capacity];
    private int first;
    private int count;
    private float clock;

    /// <summary>Seconds a point stays in the ribbon.</summary>
    public float time = 0.3f;

    /// <summary>Width at the object, in metres.</summary>
    public float startWidth = 0.08f;

    /// <summary>Width at the oldest point.</summary>
    public float endWidth;

    /// <summary>A new point is added once the object has moved this far from the last one.</summary>
    public float minVertexDistance = 0.1f;

    /// <summary>Whether the moving object adds points; the old ones still fade when it stops.</summary>
    public bool emitting = true;

    /// <summary>The ribbon's colour; its alpha is the alpha at the object, fading to 0 at the oldest point.</summary>
    public Material material = new(new Color(1f, 1f, 1f, 0.6f)) { unlit = true };

    /// <summary>Number of points in the ribbon, oldest first.</summary>
    public int positionCount => count;

    /// <summary>Point <paramref name="index"/>, 0 the oldest.</summary>
    public Vector3 GetPosition(int index) => points[(first + index) % Capacity];

    /// <summary>How far along the ribbon's life point <paramref name="index"/> is: 0 just added, 1 about to go.</summary>
    public float GetAge(int index) => time <= 0f ? 1f : Math.Clamp((clock - stamps[(first + index) % Capacity]) / time, 0f, 1f);

    /// <summary>Empties the ribbon, for instance when the ball is put back in the pitcher's hand.</summary>
    public void Clear()
    {
        first = 0;
        count = 0;
    }

    /// <summary>Drops expired points and adds the object's position once it has moved far enough.</summary>
    public void LateUpdate()
    {
        clock += Time.DeltaTime;
        while (count > 0 && clock - stamps[first] > time)
        {
            first = (first + 1) % Capacity;
            count--;
        }

        if (!emitting)
        {
            return;
        }

        Vector3 here = transform.position;
        if (count > 0 && Vector3.DistanceSquared(GetPosition(count - 1), here) < minVertexDistance * minVertexDistance)
        {
            return;
        }

        if (count == Capacity)
        {
            first = (first + 1) % Capacity;
            count--;
        }

        int slot = (first + count) % Capacity;
        points[slot] = here;
        stamps[slot] = clock;
        count++;
    }

    protected internal override void OnEnable() => World.GetSystem<RenderSystem>().Trails.Add(this);

    protected internal override void OnDisable() => World.GetSystem<RenderSystem>().Trails.Remove(this);
}
