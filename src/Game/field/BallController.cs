using Pralix.Engine;

namespace Pralix.Field;

/// <summary>Marks the match ball's object; it has no behaviour of its own.</summary>
public sealed class BallController : Behaviour
{
}
