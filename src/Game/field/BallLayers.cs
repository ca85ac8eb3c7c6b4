using Pralix.Engine;

namespace Pralix.Field;

/// <summary>
/// The numbers of the six stadium layers the ball tells apart, resolved by name when a ball is created. They
/// belong to the world, as its layer names do.
/// </summary>
internal sealed class BallLayers
{
    public int Ground = -1;
    public int HomeRun = -1;
    public int Pole = -1;
    public int FairWall = -1;
    public int FoulOver = -1;
    public int FoulWall = -1;
    public int RayMask;
    public int WallMask;

    public static BallLayers Current => World.Current.GetState<BallLayers>();

    /// <summary>The six layers as one mask, for the ball's per-step ray.</summary>
    public static int Mask => Current.RayMask;

    /// <summary>Names the stadium layers when the game has not yet, and reads their numbers.</summary>
    public static void Resolve()
    {
        StadiumColliders.NameLayers();
        BallLayers layers = Current;
        layers.Ground = LayerMask.NameToLayer(StadiumGeometry.GroundLayer);
        layers.HomeRun = LayerMask.NameToLayer(StadiumGeometry.HomeRunLayer);
        layers.Pole = LayerMask.NameToLayer(StadiumGeometry.PoleLayer);
        layers.FairWall = LayerMask.NameToLayer(StadiumGeometry.InFieldWallLayer);
        layers.FoulOver = LayerMask.NameToLayer(StadiumGeometry.FoulLayer);
        layers.FoulWall = LayerMask.NameToLayer(StadiumGeometry.FoulWallLayer);
        layers.RayMask = LayerMask.GetMask(StadiumGeometry.GroundLayer, StadiumGeometry.HomeRunLayer, StadiumGeometry.PoleLayer,
            StadiumGeometry.InFieldWallLayer, StadiumGeometry.FoulLayer, StadiumGeometry.FoulWallLayer);
        layers.WallMask = LayerMask.GetMask(StadiumGeometry.InFieldWallLayer, StadiumGeometry.FoulWallLayer);
    }
}
