using Pralix.Engine;

namespace Pralix.Match;

/// <summary>An attachable marker component: it has no settings and does nothing.</summary>
public class SkinSetColor : Behaviour
{
}
