using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.Physics;

namespace Pralix.Game.Tests.Field;

/// <summary>
/// Watches a free ball the way the match's ball does: a ray from its previous step's position to the current
/// one against the stadium layers, and its contacts. Keeps the layers it met, in order, ground excluded.
/// </summary>
public sealed class BallWatcher : Behaviour, IFixedUpdatable, ICollisionEnterHandler
{
    private Vector3 previous;

    public int Mask { get; set; }

    public int GroundLayer { get; set; }

    public List<int> Met { get; } = new();

    /// <summary>The first ground contact's point, if any.</summary>
    public Vector3? FirstBounce { get; private set; }

    public void FixedUpdate()
    {
        Vector3 current = transform.position;
        Vector3 move = current - previous;
        if (move != Vector3.Zero
            && PhysicsSystem.Current.Raycast(previous, move, out RaycastHit hit, move.Length(), Mask))
        {
            Note(hit.layer, hit.point);
        }

        previous = current;
    }

    public void OnCollisionEnter(Collision collision) => Note(collision.layer, collision.point);

    protected override void Awake() => previous = transform.position;

    private void Note(int layer, Vector3 point)
    {
        if (layer == GroundLayer)
        {
            FirstBounce ??= point;
            return;
        }

        Met.Add(layer);
    }
}
