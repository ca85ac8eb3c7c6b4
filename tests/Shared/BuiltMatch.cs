using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Testing;

/// <summary>A match set up by <see cref="MatchBuilder.Build"/>: its world and the pieces the simulator works with.</summary>
internal sealed record BuiltMatch(
    World World, AppManager App, GameData Game, GameplayManager Gameplay, FieldingManager Field, BaseballSim Sim)
{
    public StorageManager Storage => App.StorageManager;

    public ScoreboardData Board => Game.Scoreboard;
}
