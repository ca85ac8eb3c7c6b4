using Pralix.Engine;
using Pralix.Match;

namespace Pralix.DevTools;

/// <summary>Ends the run a moment after the challenge reaches the named point, so the last frame shows it.</summary>
public sealed class ChallengeShotMoment : Behaviour, IUpdatable
{
    /// <summary>The points a run can stop at.</summary>
    public enum Moment
    {
        /// <summary>Never: the run goes on until its frame limit.</summary>
        None,

        /// <summary>Once the first fair hit's popup is up.</summary>
        FirstHit,

        /// <summary>Once the end panel is up.</summary>
        EndPanel,
    }

    /// <summary>The challenge watched.</summary>
    public HitChallenge? challenge;

    /// <summary>Where the run stops.</summary>
    public Moment moment;

    /// <summary>Real seconds between the moment and the end of the run, for the popup or panel to come in.</summary>
    public float hold = 0.5f;

    private float since = -1f;

    /// <summary>Waits for the moment, then the hold, then asks the application to quit.</summary>
    public void Update()
    {
        if (since < 0f && Reached())
        {
            since = 0f;
            Log.Info("challenge: " + moment);
        }

        if (since >= 0f)
        {
            since += Time.UnscaledDeltaTime;
            if (since >= hold)
            {
                Application.Quit();
            }
        }
    }

    private bool Reached() => challenge != null && moment switch
    {
        Moment.FirstHit => challenge.hitScore > 0,
        Moment.EndPanel => challenge.state == HitChallenge.ChallengeState.gameOver,
        _ => false,
    };
}
