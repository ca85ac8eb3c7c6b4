namespace Pralix.TableGen;

/// <summary>The behaviour numbers that the task events carry (the e1 or e2 of a behaviour event).</summary>
internal static class Behaviours
{
    public const int AllGame = 2;
    public const int SeasonGame = 3;
    public const int CupGame = 4;
    public const int QuickGame = 5;
    public const int Hit = 7;
    public const int HitOneBase = 8;
    public const int HitDoubleBase = 9;
    public const int HomeRun = 10;
    public const int Strike = 11;
    public const int StrikeOut = 12;
    public const int StealBase = 13;
    public const int Bunt = 14;
    public const int PickOff = 15;
    public const int CompleteGame = 16;
    public const int InfieldSingle = 17;
    public const int DoublePlay = 18;
    public const int OpError = 19;
    public const int OpWalk = 21;
    public const int Walk = 22;
    public const int HitByPitch = 23;
    public const int ExtraBase = 25;
    public const int BuntOneBase = 27;
    public const int LineOut = 28;

    // Game modes of the win and per-game events: 0 any game, 1 season, 2 cup, 3 quick game.
    public const int AnyMode = 0;
    public const int SeasonMode = 1;
    public const int CupMode = 2;
    public const int QuickMode = 3;

    // The run kinds of the runs-by-behaviour event: 0 sacrifice bunt, 1 single, 2 double, 3 home run, 4 error.
    public const int RunsOnHomeRun = 3;
    public const int RunsOnSingle = 1;
}
