using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Game.Tests.Career.Progress;
using Pralix.Game.Tests.Career.Season;
using Pralix.Saves;

namespace Pralix.Game.Tests.Career.Booking;

/// <summary>
/// Saved records over an in-memory preference store, empty player tables (every simulated side scores with a
/// 20 % chance a round), a recording task sink and a seeded random source.
/// </summary>
public sealed class BookingFixture
{
    public static readonly int[] Weights = { 50, 20, 10, 5, 4, 3, 3, 2, 2, 1 };

    public BookingFixture()
    {
        World.Reset();
        Prefs.Store = Preferences;
        Rand.Seed(5);
        Store = new StoreManager();
        Team.rosterData = new RosterData { Name = GlobeData.UserName };
        Simulation = new MatchSimulation(Tables, Weights);
    }

    public RecordingPreferenceStore Preferences { get; } = new();

    public StoreManager Store { get; }

    public StorageManager Tables { get; } = new();

    public RecordingTaskSink Tasks { get; } = new();

    public MatchSimulation Simulation { get; }

    public MyTeamData Team => Store.myTeamData;

    public MatchBooking Booking(GameData? played = null) => new(Store, Tasks, Simulation, played);

    /// <summary>A season of <paramref name="type"/> whose schedule is drawn, at game <paramref name="gameNum"/>.</summary>
    public MySeasonData Season(SeasonType type, int gameNum)
    {
        MySeasonData season = SeasonFixture.New(type);
        season.SetSchedule(season.districtNum[0]);
        season.gameNum = gameNum;
        Team.seasonData = season;
        return season;
    }

    /// <summary>A season in playoff round <paramref name="round"/> against a seeded opponent.</summary>
    public MySeasonData Playoffs(SeasonType type, int round, int gameNum)
    {
        MySeasonData season = Season(type, gameNum);
        // The user leads his district by far, so he is the best leader of his league.
        SeasonFixture.SetWins(season, SeasonFixture.WinsByPlace(season, place => place == season.districtNum[0] ? 30 : place % 3 == 0 ? 10 : 5));
        Assert.True(season.SetFinalFirstArry());
        if (round >= 2)
        {
            SeasonPlayoffs.StartSecondRound(season, (_, _) => true);
        }

        if (round >= 3)
        {
            SeasonPlayoffs.StartFinal(season, (_, _) => true);
        }

        return season;
    }

    /// <summary>A finished game of <paramref name="matchup"/> with the user's side as given.</summary>
    public static GameData Game(EMatchType matchup, bool userHome, int userRuns, int opponentRuns, EInningHalf half = EInningHalf.Bottom)
    {
        TeamData user = MatchBuilder.Side(GlobeData.UserName);
        TeamData other = MatchBuilder.Side("Rival");
        return new MatchBuilder()
            .Of(matchup)
            .At(9, half)
            .Sides(userHome ? user : other, userHome ? other : user)
            .Score(userHome ? opponentRuns : userRuns, userHome ? userRuns : opponentRuns)
            .Record();
    }
}
