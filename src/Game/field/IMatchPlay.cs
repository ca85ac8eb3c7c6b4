using Pralix.Career;

namespace Pralix.Field;

/// <summary>
/// The match controller's play state as field play and the at-bat simulation read and write it: the runners'
/// intent on this pitch and who holds the ball at which base.
/// </summary>
public interface IMatchPlay : ICurrentPlay
{
    /// <summary>A runner is stealing on this pitch.</summary>
    bool isStealing { get; set; }

    /// <summary>The runners go with the pitch (hit and run).</summary>
    bool isHitAndRun { get; set; }

    /// <summary>A runner is stealing on this pitch (the read-only view the pitcher's choice uses).</summary>
    bool IsStealing { get; }

    /// <summary>The batter squares to bunt on this pitch.</summary>
    bool IsBunting { get; }

    /// <summary>The ball got past the fielder who played it.</summary>
    bool bBallErrored { get; set; }

    /// <summary>A fielder has fielded or caught the ball.</summary>
    bool bBallFieldedOrCaught { get; set; }

    /// <summary>A fielder with the ball touches a base.</summary>
    bool bFielderTouchingBaseWithBall { get; set; }

    /// <summary>The fielder who has the ball.</summary>
    int iFieldingPlayerWithBall { get; set; }

    /// <summary>The base the fielder with the ball touches.</summary>
    int iBaseTouchedByFielder { get; set; }
}
