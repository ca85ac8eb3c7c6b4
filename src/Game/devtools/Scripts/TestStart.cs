using System.Collections;
using Pralix.Engine;

namespace Pralix.DevTools;

/// <summary>Shows the order of a routine started at start against the per-frame update.</summary>
public class TestStart : Behaviour, IUpdatable
{
    public void Update() => Log.Info("sdsd");

    protected override void Start() => StartRoutine(Started());

    private static IEnumerator Started()
    {
        Log.Info("fukc");
        Log.Info("zzsdsds");
        yield return null;
    }
}
