using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine.UI;
using Pralix.Field;
using Pralix.Saves;
using Pralix.Sim;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>The matchup both pre-pitch cards show: the pitcher against the batter, with photos, ratings and stars.</summary>
public abstract class MatchupCard : UIDialog
{
    /// <summary>The pitcher's name.</summary>
    public UILabel? pitcherName;

    /// <summary>The pitcher's position.</summary>
    public UILabel? pitcherPosition;

    /// <summary>The pitcher's stamina, current "/" full.</summary>
    public UILabel? pitcherVit;

    /// <summary>The pitcher's photo.</summary>
    public UITexture? pitcherTexture;

    /// <summary>The pitcher's throwing hand.</summary>
    public UILabel? pitch;

    /// <summary>The arm rating, fatigue-marked.</summary>
    public UILabel? arm;

    /// <summary>The control rating, fatigue-marked.</summary>
    public UILabel? ctl;

    /// <summary>The stuff rating, fatigue-marked.</summary>
    public UILabel? stf;

    /// <summary>The pitcher's pitch types.</summary>
    public UILabel? pitchType;

    /// <summary>The pitcher's stars.</summary>
    public UISprite[]? pitcherStar;

    /// <summary>The pitcher's rating background.</summary>
    public UISprite[]? pitcherBg;

    /// <summary>The batter's name.</summary>
    public UILabel? batterName;

    /// <summary>The batter's position.</summary>
    public UILabel? batterPosition;

    /// <summary>The batter's photo.</summary>
    public UITexture? batterTexture;

    /// <summary>The batter's batting hand.</summary>
    public UILabel? bat;

    /// <summary>The hitting rating.</summary>
    public UILabel? hit;

    /// <summary>The power rating.</summary>
    public UILabel? power;

    /// <summary>The speed rating.</summary>
    public UILabel? speed;

    /// <summary>The batter's stars.</summary>
    public UISprite[]? batterStar;

    /// <summary>The batter's rating background.</summary>
    public UISprite[]? batterBg;

    /// <summary>The pitch types of <paramref name="player"/> by their table names, joined by "," without spaces.</summary>
    public static string PitchTypeNames(PlayerData player)
    {
        if (player.PitchTypes is not { } types)
        {
            return string.Empty;
        }

        TrajectoryManager.PitchData[] table = TrajectoryManager.pitchData;
        return string.Join(",", types.Select(t => (int)t < table.Length ? table[(int)t].name : t.ToString()));
    }

    /// <summary>"L" for a left-handed player, else "R".</summary>
    public static string Hand(PlayerData player) => (int)player.Handedness == 1 ? "L" : "R";

    /// <summary>The pitching team's current stamina "/" the pitcher's full stamina.</summary>
    public static string Vitality(TeamData team, PlayerData pitcher)
    {
        StorageManager? tables = AppManager.instance?.StorageManager;
        int current = tables != null ? team.GetPitcherVitality(tables) : team.CurrentPitcherVitality;

        // Stamina is kept scaled up; scaling a full tank back down truncates twice, so full is shown as full.
        int full = pitcher.Vitality * (pitcher.PlayerPosition == EPlayerPosition.Starter ? 16 : 8) / 5;
        if (team.CurrentPitcherVitality >= full)
        {
            current = pitcher.Vitality;
        }

        return FatigueMark.Number(current) + "/" + FatigueMark.Number(pitcher.Vitality);
    }

    /// <summary>Fills the matchup of <paramref name="pitcherData"/> against <paramref name="batterData"/>.</summary>
    protected void FillMatchup(PlayerData pitcherData, PlayerData batterData, TeamData team)
    {
        LabelText.Set(pitchType, PitchTypeNames(pitcherData));
        LabelText.Set(pitch, Hand(pitcherData));
        LabelText.Set(bat, Hand(batterData));
        Photo(batterTexture, batterData);
        Photo(pitcherTexture, pitcherData);
        LabelText.Set(pitcherName, pitcherData.PlayerName ?? string.Empty);
        LabelText.Set(batterName, batterData.PlayerName ?? string.Empty);
        LabelText.Set(pitcherPosition, PlayerUtils.Abbr(pitcherData.PlayerPosition));
        LabelText.Set(batterPosition, PlayerUtils.Abbr(batterData.PlayerPosition));
        LabelText.Set(pitcherVit, Vitality(team, pitcherData));
        SetRatings(pitcherData);
        LabelText.Set(power, FatigueMark.Number(batterData.PowerRating));
        LabelText.Set(speed, FatigueMark.Number(batterData.SpeedRating));
        LabelText.Set(hit, FatigueMark.Number(batterData.HittingRating));
        Stars(pitcherStar, pitcherBg, pitcherData.OverallRating);
        Stars(batterStar, batterBg, batterData.OverallRating);
    }

    /// <summary>Writes the pitcher's arm, stuff and control, marked by the current fatigue.</summary>
    protected void SetRatings(PlayerData pitcherData)
    {
        BaseballSim? sim = BaseballSim.instance;
        LabelText.Set(arm, FatigueMark.Text(pitcherData.ArmRating, sim?.GetModifiedArmRatingDueToCurrentPitcherFatigue(pitcherData.ArmRating) ?? pitcherData.ArmRating));
        LabelText.Set(stf, FatigueMark.Text(pitcherData.StuffRating, sim?.GetModifiedStuffRatingDueToCurrentPitcherFatigue(pitcherData.StuffRating) ?? pitcherData.StuffRating));
        LabelText.Set(ctl, FatigueMark.Text(pitcherData.ControlRating, sim?.GetModifiedControlRatingDueToCurrentPitcherFatigue(pitcherData.ControlRating) ?? pitcherData.ControlRating));
    }

    /// <summary>Plays the click, runs <paramref name="action"/> when there is one, and closes.</summary>
    protected void Press(Action? action, bool sound = true)
    {
        if (sound)
        {
            AudioManager.instance?.PlaySound(SoundIds.ButtonClick);
        }

        action?.Invoke();
        Close();
    }

    /// <summary>Shows the photo of <paramref name="player"/> in a present picture.</summary>
    protected static void Photo(UITexture? texture, PlayerData player)
    {
        if (texture != null)
        {
            texture.path = "Player/" + FatigueMark.Number(player.Photo);
        }
    }

    /// <summary>Sets present stars and background from an overall rating.</summary>
    protected static void Stars(UISprite[]? stars, UISprite[]? background, int overall)
    {
        if (stars != null)
        {
            PlayerUtils.SetStar(stars, overall);
            if (background is { Length: > 0 })
            {
                PlayerUtils.SetPlayerBg(background, overall);
            }
        }
    }
}
