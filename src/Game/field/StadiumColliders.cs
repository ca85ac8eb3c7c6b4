using Pralix.Engine;
using Pralix.Engine.Physics;

namespace Pralix.Field;

/// <summary>
/// Builds the stadium's colliders from <see cref="StadiumGeometry"/> in the current world: one object per piece,
/// on its layer, under one root. The home-run zone and the stands are zones, not solids: rays see them, but
/// nothing collides with them, so a ball flies on through them to wherever it comes down.
/// </summary>
public static class StadiumColliders
{
    /// <summary>The first layer number given to a stadium layer the game has not named yet.</summary>
    public const int FirstFreeLayer = 8;

    /// <summary>Builds the colliders under a new root object "Stadium" and returns it.</summary>
    public static GameObject Build()
    {
        NameLayers();
        PhysicsSystem physics = PhysicsSystem.Current;
        int homeRun = LayerMask.NameToLayer(StadiumGeometry.HomeRunLayer);
        int stands = LayerMask.NameToLayer(StadiumGeometry.FoulLayer);
        for (int layer = 0; layer <= LayerMask.MaxLayer; layer++)
        {
            physics.IgnoreLayerCollision(homeRun, layer);
            physics.IgnoreLayerCollision(stands, layer);
        }

        var turf = new PhysicMaterial(StadiumGeometry.Bounce(StadiumSurface.Turf), StadiumGeometry.Friction(StadiumSurface.Turf));
        var padding = new PhysicMaterial(StadiumGeometry.Bounce(StadiumSurface.Padding),
            StadiumGeometry.Friction(StadiumSurface.Padding));
        var root = new GameObject("Stadium");
        IReadOnlyList<StadiumPiece> pieces = StadiumGeometry.Pieces;
        for (int i = 0; i < pieces.Count; i++)
        {
            StadiumPiece piece = pieces[i];
            var go = new GameObject(piece.Name, root.transform) { Layer = LayerMask.NameToLayer(piece.Layer) };
            go.transform.position = piece.Center;
            go.transform.rotation = QuaternionEx.Euler(0f, piece.Yaw, 0f);
            PhysicMaterial? material = piece.Surface switch
            {
                StadiumSurface.Turf => turf,
                StadiumSurface.Padding => padding,
                _ => null,
            };
            if (piece.Shape == StadiumShape.Capsule)
            {
                CapsuleCollider capsule = go.AddComponent<CapsuleCollider>();
                capsule.radius = piece.Size.X * 0.5f;
                capsule.height = piece.Size.Y;
                capsule.material = material;
            }
            else
            {
                BoxCollider box = go.AddComponent<BoxCollider>();
                box.size = piece.Size;
                box.material = material;
            }
        }

        return root;
    }

    /// <summary>Gives each of the six stadium layers a number, unless the game has named it already.</summary>
    public static void NameLayers()
    {
        int next = FirstFreeLayer;
        IReadOnlyList<string> names = StadiumGeometry.LayerNames;
        for (int i = 0; i < names.Count; i++)
        {
            if (LayerMask.NameToLayer(names[i]) >= 0)
            {
                continue;
            }

            while (next <= LayerMask.MaxLayer && LayerMask.LayerToName(next).Length > 0)
            {
                next++;
            }

            if (next > LayerMask.MaxLayer)
            {
                Log.Error("No free layer left for " + names[i]);
                return;
            }

            LayerMask.SetLayerName(next, names[i]);
        }
    }
}
