/*
 * Forwards interface reads and writes straight to the controller's fields, keeping no second copy;
 * Awake publishes the controller through CurrentPlay and MatchPlay once the singleton rule accepts
 * it.
 */
using Pralix.Career;
using Pralix.Field;

namespace Pralix.Match;

/// <summary>The controller's play state as field play, the simulation and the task rules reach it.</summary>
public partial class GameplayManager
{
    EGameStyle ICurrentPlay.gameStyle => gameStyle;

    /// <summary>
    /// Returns the live array, so InitPitch's clearing shows through a held reference.
    /// </summary>
    bool[] ICurrentPlay.pitchFlag => pitchFlag;

    bool IMatchPlay.isStealing { get => isStealing; set => isStealing = value; }

    bool IMatchPlay.isHitAndRun { get => isHitAndRun; set => isHitAndRun = value; }

    bool IMatchPlay.bBallErrored { get => bBallErrored; set => bBallErrored = value; }

    bool IMatchPlay.bBallFieldedOrCaught { get => bBallFieldedOrCaught; set => bBallFieldedOrCaught = value; }

    bool IMatchPlay.bFielderTouchingBaseWithBall { get => bFielderTouchingBaseWithBall; set => bFielderTouchingBaseWithBall = value; }

    /// <summary>
    /// Back to -1 in ResetPitchFlags, so check before indexing.
    /// </summary>
    int IMatchPlay.iFieldingPlayerWithBall { get => iFieldingPlayerWithBall; set => iFieldingPlayerWithBall = value; }

    int IMatchPlay.iBaseTouchedByFielder { get => iBaseTouchedByFielder; set => iBaseTouchedByFielder = value; }
}
