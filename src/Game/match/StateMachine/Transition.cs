namespace Pralix.Match;

/// <summary>The transitions between play states; 0 is the null value and names no transition.</summary>
public enum Transition
{
    NullTransition = 0,
    HitBall = 1,
    HitLose = 2,
    ThrowBall = 3,
    Restart = 4,
    ProcessFinish = 5,
    BallInAir = 6,
    CaughtOnFly = 7,
    HitLand = 8,
    HitInfield = 9,
    HitOutfield = 10,
    WatingInfield = 11,
    EndOfInning = 12,
    BatterInfo = 13,
    PitherInfo = 14,
    BatterChoices = 15,
    Stealing = 16,
    GoExtraBase = 17,
    WildPitch = 18,
    ErrorBall = 19,
    HitByPitch = 20,
    EndOfGame = 21,
    ShowChange = 22,
    PickOff = 23,
    EndOfTutorials = 24,
}
