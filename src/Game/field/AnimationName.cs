/*
 * Gives code readable constants for the clip names, which are looked up as plain strings and so
 * must match the animation data letter for letter. Being constants, the values are copied into
 * assemblies that use them, which must be rebuilt after a change.
 */
namespace Pralix.Field;

/// <summary>
/// The names of the clips every ballplayer plays, by what they show. Two pairs share a clip: <see cref="backAway"/>
/// and <see cref="picherHide"/>, and <see cref="medCatch"/> and <see cref="stretchCatch"/>.
/// </summary>
public static class AnimationName
{
    /// <summary>
    /// Equal in value to picherHide, so a clip name alone can't tell which was asked for, and a
    /// switch can't list both as cases.
    /// </summary>
    public const string backAway = "chushenqiu";
    public const string bunt = "chuji";
    public const string catchCatcher = "bushou_jieqiu";
    public const string catchCatcherLeftDown = "zuoxiajieqiu";
    public const string catchCatcherLeftUp = "zuoshangjieqiu";
    public const string catchCatcherRightDown = "youxiajieqiu";
    public const string catchCatcherRightUp = "youshangjieqiu";
    public const string celebrate = "qingzu";
    public const string dive = "pulei_xiugai";
    public const string errorBall = "jieqiushibai";
    public const string fieldingThrow = "chuanqiu_2";
    public const string highCatch = "jieqiu";
    /// <summary>
    /// Differs from backAway's clip only by its suffix, so compare whole names, not prefixes.
    /// </summary>
    public const string hitByPitch = "chushenqiu_new";
    public const string idleBatter = "daiji";
    public const string idleCatcher = "bushoudaiji";
    public const string idlePlayer = "daiji_bushou";
    public const string idleThrow = "touqiudaiji";
    /// <summary>
    /// Left-handed throwing has its own idle and throw clips; choose this one together with
    /// throwBallLeft.
    /// </summary>
    public const string idleThrowLeft = "zuoshoutouqiu_daiji";
    public const string lowCatch = "jiedigunqiu";
    public const string medCatch = "jieqiu_2";
    public const string picherHide = "chushenqiu";
    public const string run = "paobu";
    public const string slide = "qianglei";
    public const string stretchCatch = "jieqiu_2";
    public const string swingDown = "xia";
    public const string swingUp = "shang";
    public const string throwBall = "touqiu";
    public const string throwBallLeft = "zuoshoutouqiu";
    /// <summary>
    /// A separate clip from fieldingThrow, whose name adds "_2".
    /// </summary>
    public const string tossThrow = "chuanqiu";
}
