using System.Numerics;
using Pralix.Saves;

namespace Pralix.Sim;

public partial class BaseballSim
{
    /// <summary>
    /// The launch of one batted ball: distance, absolute height of the target, angle and the time base
    /// (speed = distance / time, four times the real horizontal speed), the recipe's result and the start.
    /// </summary>
    public sealed class LaunchBallParams
    {
        /// <summary>Horizontal distance from the start point to the target.</summary>
        public float fDistance;

        /// <summary>Absolute height (y) of the target point.</summary>
        public float fHeight;

        /// <summary>Launch angle in degrees from the first-base line.</summary>
        public float fHitAngle;

        /// <summary>The time base: speed = distance / time.</summary>
        public float fTime;

        /// <summary>The result whose recipe is used.</summary>
        public EHitResult hitResultToUse;

        /// <summary>Where the ball leaves the bat.</summary>
        public Vector3 v3BallStartPos;
    }
}
