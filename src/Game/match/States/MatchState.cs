using Pralix.App;
using Pralix.Career;
using Pralix.Field;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Match;

/// <summary>
/// Base of the match's play states: the shared pieces they work through (the in-game controller, the machine's
/// owner, the HUD, the simulator, the field and the active game). A state without a frame's work of its own
/// leaves <see cref="Act"/> and <see cref="Reason"/> empty.
/// </summary>
public abstract class MatchState : FSMState
{
    protected MatchState(StateID id) => stateID = id;

    protected static GameplayManager? Gameplay => GameplayManager.Instance;

    protected static GameControl? Control => GameControl.instance;

    protected static IMatchHud? Hud => MatchPresentation.Hud;

    protected static IMatchCamera? Camera => MatchPresentation.Camera;

    protected static BaseballSim? Sim => BaseballSim.instance;

    protected static FieldingManager? Field => FieldingManager.instance;

    protected static GameData? Game => AppManager.instance?.ActiveGame;

    protected static bool IsTutorial => AppManager.instance?.isTutorials ?? false;

    protected static EHitResult Result => BaseballSim.instance?.hitResult ?? EHitResult.None;

    /// <summary>Whether the user bats on this pitch.</summary>
    protected static bool UserBats => GameplayManager.Instance?.gameStyle == EGameStyle.HitBall;

    /// <summary>Asks the machine's owner for a transition now.</summary>
    protected static void Ask(Transition t) => GameControl.instance?.SetTransition(t);

    protected static void Play(SoundIds id) => AudioManager.instance?.PlaySound(id);

    /// <summary>The crowd's sound for a running play: cheers for a batting user, boos for a pitching one.</summary>
    protected static void CrowdForRunningPlay() => Play(UserBats ? SoundIds.CrowdHit : SoundIds.CrowdBooShort);

    public override void Act()
    {
    }

    public override void Reason()
    {
    }
}
