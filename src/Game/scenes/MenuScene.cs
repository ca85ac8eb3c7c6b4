using Pralix.Engine;

namespace Pralix.Scenes;

/// <summary>Marks the menu scene; it has no behaviour of its own.</summary>
public class MenuScene : Behaviour
{
}
