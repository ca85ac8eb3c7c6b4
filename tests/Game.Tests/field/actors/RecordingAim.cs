using Pralix.Field;

namespace Pralix.Game.Tests.Field.Actors;

/// <summary>An aim marker at a fixed grid point that records where it was moved to.</summary>
internal sealed class RecordingAim(float x, float y) : IPitchAim
{
    public List<(float X, float Y)> Moves { get; } = new();

    public float GetTargetX() => x;

    public float GetTargetY() => y;

    public void SetTargetXY(float toX, float toY) => Moves.Add((toX, toY));
}
