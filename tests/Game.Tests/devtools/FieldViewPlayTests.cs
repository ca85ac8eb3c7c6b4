/*
 * Builds the play-at-first scene, runs one frame before reading the manager singletons, then waits
 * for the ball to reach the shortstop and after him the first baseman.
 */
using Pralix.DevTools;
using Pralix.Field;
using Pralix.Game.Tests.App;
using Pralix.Match;

namespace Pralix.Game.Tests.DevTools;

/// <summary>The field view's grounder, played headless as the window plays it.</summary>
public sealed class FieldViewPlayTests : AppCoreTestBase
{
    [Fact]
    public void TheShortstopFieldsTheGrounderAndThrowsItToFirst()
    {
        FieldViewScene.Build(FieldViewShot.PlayAtFirst);
        Host.RunFrames(1);
        FieldingManager field = FieldingManager.instance!;
        GameplayManager gameplay = GameplayManager.Instance!;
        Player first = field.defendingPlayers[(int)FieldingManager.DefensePosition.FirstBase];

        Assert.True(Host.RunUntil(() => gameplay.iFieldingPlayerWithBall == (int)FieldingManager.DefensePosition.Shortstop, 4f));
        // This wait starts once the shortstop has the ball, with its own limit of 4.
        Assert.True(Host.RunUntil(() => first.HasBall(), 4f));
    }
}
