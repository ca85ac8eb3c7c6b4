using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Match;

/// <summary>The in-game HUD's scene objects, one reference per element.</summary>
public sealed class DialogGame
{
    /// <summary>The full-screen tap area.</summary>
    public GameObject? spriteBg;

    /// <summary>The strike-zone box shown while the user bats.</summary>
    public GameObject? spriteBoxInHit;

    /// <summary>The drag prompt of the aim box.</summary>
    public GameObject? spritePress;

    /// <summary>The aim ball; after a pitch, the pitch marker.</summary>
    public GameObject? spriteBall;

    /// <summary>The timing circle.</summary>
    public GameObject? spriteCircle;

    /// <summary>The meter's star.</summary>
    public GameObject? spriteStar;

    /// <summary>The root of the timing meter.</summary>
    public GameObject? pitchAll;

    /// <summary>The aim box.</summary>
    public GameObject? spriteBoxInThrow;

    /// <summary>The drag handle of the aim box.</summary>
    public GameObject? moveInThrow;

    /// <summary>The speed read-out's background.</summary>
    public GameObject? spriteSpeedBg;

    /// <summary>The pitch marker in the batting box.</summary>
    public GameObject? spriteBallHit;

    /// <summary>The pick-off button.</summary>
    public GameObject? spritePickOff;

    /// <summary>The five pitch-type buttons, each with a child label named "Label".</summary>
    public GameObject?[] buttonPitch = new GameObject?[5];

    /// <summary>The pause button.</summary>
    public GameObject? buttonPause;

    /// <summary>The pitch's speed.</summary>
    public UILabel? labelSpeed;

    /// <summary>The pitch's type.</summary>
    public UILabel? labelPitch;

    /// <summary>The scoreboard's container.</summary>
    public GameObject? containerBoard;

    /// <summary>The pause button's container.</summary>
    public GameObject? containerPause;

    /// <summary>The base-running map.</summary>
    public GameObject? containerBase;

    /// <summary>The map's batter marker (with a child label).</summary>
    public GameObject? spriteBatter;

    /// <summary>The map's first-base runner marker.</summary>
    public GameObject? spriteFirst;

    /// <summary>The map's second-base runner marker.</summary>
    public GameObject? spriteSecond;

    /// <summary>The map's third-base runner marker.</summary>
    public GameObject? spriteThird;

    /// <summary>The meter's indicator.</summary>
    public PitchController? pitchController;

    /// <summary>Meter parts put back at their origin when the meter closes.</summary>
    public GameObject? pitchBadX;

    /// <summary>Meter parts put back at their origin when the meter closes.</summary>
    public GameObject? pitchBadY;

    /// <summary>Meter parts put back at their origin when the meter closes.</summary>
    public GameObject? pitchThrowY;

    /// <summary>The tutorial's warm-up overlay.</summary>
    public GameObject? tutorialsWarmUp;

    /// <summary>The tutorial's tap-to-hit hint.</summary>
    public GameObject? tutorialsTapHit;

    /// <summary>The tutorial's bat-and-ball overlay.</summary>
    public GameObject? tutorialsBatBall;

    /// <summary>The tutorial's strike-zone overlay.</summary>
    public GameObject? tutorialsStrikeZone;

    /// <summary>The tutorial's strike-the-opponent overlay.</summary>
    public GameObject? tutorialsStrikeOpponent;

    /// <summary>The tutorial's choose-a-pitch hint.</summary>
    public GameObject? tutorialsChosePitch;

    /// <summary>The tutorial's choose-the-place hint.</summary>
    public GameObject? tutorialsChosePlace;

    /// <summary>The hand of the choose-the-place hint that shows the drag (it carries a scale and a position tween).</summary>
    public GameObject? tutorialsPlaceHand;

    /// <summary>The tutorial's end panel.</summary>
    public GameObject? tutorialsEnd;

    /// <summary>The reward line of the tutorial's end, shown the first time it ends.</summary>
    public GameObject? tutorialsEndReward;

    /// <summary>The tap-to-play overlay of the game's opening.</summary>
    public GameObject? tapPlay;
}
