using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Match;

/// <summary>The batting challenge's panel: the clock, the score, the record, the start overlay and the end panel.</summary>
public class DialogChallenge : Behaviour
{
    /// <summary>The end panel.</summary>
    public GameObject? dialogEnd;

    /// <summary>The start overlay.</summary>
    public GameObject? dialogStart;

    /// <summary>The time left.</summary>
    public UILabel? labelTime;

    /// <summary>The running score.</summary>
    public UILabel? labelScore;

    /// <summary>The end panel's score.</summary>
    public UILabel? labelScoreInEnd;

    /// <summary>The end panel's record.</summary>
    public UILabel? labelRecordNum;

    /// <summary>The end panel's coin reward.</summary>
    public UILabel? labelRewardNum;

    /// <summary>The record shown during the game.</summary>
    public UILabel? labelRecordUp;

    /// <summary>The end panel's new-record mark.</summary>
    public GameObject? labelNewRecord;

    /// <summary>The start overlay comes up with the panel.</summary>
    protected override void Start() => dialogStart?.SetActive(true);
}
