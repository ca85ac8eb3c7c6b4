using Pralix.Engine;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>A one-second wait before an automatically played game: runs its action once, then closes.</summary>
public class DialogAutoLoading : UIDialog, IUpdatable
{
    /// <summary>Seconds waited so far.</summary>
    public float ftime;

    /// <summary>Run once when the wait is over.</summary>
    public Action? ShowAction;

    private bool done;

    /// <summary>Stores the action, hides the tutorial hand and starts the wait.</summary>
    public void Setup(Action? action)
    {
        ShowAction = action;
        TutorialHand.SetHandFalse();
        ftime = 0f;
    }

    public void Update()
    {
        if (done)
        {
            return;
        }

        ftime += Time.DeltaTime;
        if (ftime > 1f)
        {
            done = true;
            ShowAction?.Invoke();
            Close();
        }
    }
}
