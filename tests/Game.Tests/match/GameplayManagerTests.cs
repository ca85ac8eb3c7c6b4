/*
 * Checks that GameplayManager keeps one instance per match scene: a second one destroys itself,
 * and leaving the scene clears Instance so that the next match gets a new one. The host is stepped
 * after each LoadScene before Instance is read.
 */
using Pralix.Engine;
using Pralix.Game.Tests.App;
using Pralix.Match;

namespace Pralix.Game.Tests.Match;

public sealed class GameplayManagerTests : AppCoreTestBase
{
    [Fact]
    public void ASecondControllerRemovesItselfAndTheNextMatchSceneGetsItsOwn()
    {
        SceneManager.Register("main", () => new GameObject("GameplayManager").AddComponent<GameplayManager>());
        SceneManager.Register("menu", () => new GameObject("menu root"));
        SceneManager.LoadScene("main");
        Host.Step(Host.FrameTime);
        GameplayManager first = GameplayManager.Instance!;

        GameplayManager second = new GameObject("Copy").AddComponent<GameplayManager>();
        Assert.True(second.IsDestroyed);
        Assert.Same(first, GameplayManager.Instance);

        // Without the clearing here, the next controller would take itself for a copy and be
        // removed.
        SceneManager.LoadScene("menu");
        Host.Step(Host.FrameTime);
        Assert.Null(GameplayManager.Instance);

        SceneManager.LoadScene("main");
        Host.Step(Host.FrameTime);
        Assert.NotNull(GameplayManager.Instance);
        Assert.NotSame(first, GameplayManager.Instance);
        Assert.Equal(19, GameplayManager.Instance!.pitchFlag.Length);
    }
}
