using Pralix.Engine;

namespace Pralix.DevTools;

/// <summary>An empty behaviour for device trials.</summary>
public class MobileTest : Behaviour
{
}
