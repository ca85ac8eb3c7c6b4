using Pralix.Engine;
using Pralix.Engine.Animation;

namespace Pralix.DevTools;

/// <summary>Plays the throw on the development scene's player model at start.</summary>
public class Test_91 : Behaviour
{
    protected override void Start() =>
        GameObject.Find("[000167]PlayerModelInfo/man")?.GetComponent<Animator>()?.Play("touqiu");
}
