using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;

namespace Pralix.Testing;

/// <summary>
/// A whole field in the current world, the one way tests and benchmarks share: the match scene's stage as both
/// hosts build it (the stadium's colliders, the cameras, the ball, the nine dressed fielders, the batter with
/// his bats and the three runners), not drawn, under the real fielding manager.
/// </summary>
internal static class FieldBuilder
{
    /// <summary>Builds the field and makes its manager the world's fielding manager.</summary>
    public static FieldingManager Build()
    {
        MatchStage stage = MatchStage.Build(drawn: false);
        FieldingManager field = new GameObject("FieldingManager").AddComponent<FieldingManager>();
        FieldingManager.instance = field;
        stage.Bind(field);
        return field;
    }
}
