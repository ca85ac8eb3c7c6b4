namespace Pralix.Match;

/// <summary>
/// The play states of a match. The value is what states store and maps hold; the name is what the log prints.
/// </summary>
public enum StateID
{
    NullStateID = 0,
    ThrowBallState = 1,
    HitInAirState = 2,
    FinishState = 3,
    ReadyState = 4,
    BallInTheAirState = 5,
    CaughtOnFlyState = 6,
    HitLand = 7,
    FieldedInfield = 8,
    FieldedOutfield = 9,
    BaseWithBall = 10,
    WatingField = 11,
    PostPitch = 12,
    ShowEndOfInning = 13,
    ShowEndOfGame = 14,
    ShowBatterInfo = 15,
    ShowPitcherInfo = 16,
    ShowChooseStrategy = 17,
    Stealing = 18,
    GoExtraBase = 19,
    WildPitch = 20,
    ErrorBall = 21,
    HitByPitch = 22,
    ShowChange = 23,
    PickOff = 24,
    ShowEndOfTutorials = 25,
}
