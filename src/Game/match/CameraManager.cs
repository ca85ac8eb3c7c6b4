using Pralix.Engine;

namespace Pralix.Match;

/// <summary>The match camera as the batted-ball launch sees it: how to follow the ball just hit.</summary>
public class CameraManager
{
    /// <summary>The match scene's camera manager in the current world; null outside a match.</summary>
    public static CameraManager? instance
    {
        get => World.Current.GetState<Holder>().Manager;
        set => World.Current.GetState<Holder>().Manager = value;
    }

    /// <summary>Follow the ball as a bunt or pop-up: close to the plate.</summary>
    public bool bBunt;

    /// <summary>Hold the view still (a bunt rolling foul).</summary>
    public bool bFreeze;

    /// <summary>Back to the plain follow of the next pitch.</summary>
    public void Reset()
    {
        bBunt = false;
        bFreeze = false;
    }

    private sealed class Holder
    {
        public CameraManager? Manager;
    }
}
