using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Saves;
using Pralix.Sim;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>The substitution dialog: the player in the game beside up to two candidates, one button each, and Back.</summary>
public class DialogChange : UIDialog, IBackKeyAction
{
    /// <summary>The current player's photo.</summary>
    public UITexture? playerImg;

    /// <summary>The current player's position.</summary>
    public UILabel? player0Position;

    /// <summary>The current player's name.</summary>
    public UILabel? player0Name;

    /// <summary>The headings and values of the three columns: [column][0..3] headings, [column][4..7] values.</summary>
    public UILabel?[][] columns = { new UILabel?[8], new UILabel?[8], new UILabel?[8] };

    /// <summary>The stars of the three columns.</summary>
    public UISprite[]?[] stars = new UISprite[]?[3];

    /// <summary>The current player's rating background.</summary>
    public UISprite[]? player0Bg;

    /// <summary>The current pitcher's pitch types.</summary>
    public UILabel? pitchType;

    /// <summary>The first candidate's name.</summary>
    public UILabel? player1Name;

    /// <summary>The second candidate's name.</summary>
    public UILabel? player2Name;

    /// <summary>The first candidate's panel.</summary>
    public GameObject? playerLeft;

    /// <summary>The second candidate's panel.</summary>
    public GameObject? playerRight;

    /// <summary>The first candidate button's caption.</summary>
    public UILabel? labelButtonName1;

    /// <summary>The second candidate button's caption.</summary>
    public UILabel? labelButtonName2;

    /// <summary>The title.</summary>
    public UILabel? labelTitle;

    /// <summary>The current pitcher's stamina.</summary>
    public UILabel? labelVitality;

    private Action? change1Action;
    private Action? change2Action;
    private Action? backAction;

    /// <summary>
    /// Shows <paramref name="play0"/> and the candidates; without <paramref name="play2"/> the right panel is
    /// hidden and the first candidate stands in for it.
    /// </summary>
    public void Setup(bool isPicher, PlayerData play0, PlayerData play1, PlayerData? play2, Action? change1,
        Action? change2, Action? back)
    {
        change1Action = change1;
        change2Action = change2;
        backAction = back;
        if (play2 == null)
        {
            playerRight?.SetActive(false);
        }

        PlayerData second = play2 ?? play1;
        if (playerImg != null)
        {
            playerImg.path = "Player/" + FatigueMark.Number(play0.Photo);
        }

        string[] headings = isPicher ? new[] { "PITCH", "ARM", "CTL", "STF" } : new[] { "BAT", "HIT", "PWR", "SPD" };
        LabelText.Set(labelTitle, isPicher ? "Pitcher" : "Batter");
        string caption = isPicher ? "SUB IN" : "PINCH HIT";
        LabelText.Set(labelButtonName1, caption);
        LabelText.Set(labelButtonName2, caption);
        if (isPicher)
        {
            GameData? game = AppManager.instance?.ActiveGame;
            if (game != null)
            {
                LabelText.Set(labelVitality, MatchupCard.Vitality(game.PitchingTeam, play0));
            }

            LabelText.Set(pitchType, MatchupCard.PitchTypeNames(play0));
        }
        else
        {
            pitchType?.gameObject.SetActive(false);
            labelVitality?.gameObject.SetActive(false);
        }

        PlayerData[] shown = { play0, play1, second };
        for (int c = 0; c < 3; c++)
        {
            string[] values = Values(isPicher, shown[c], marked: c == 0);
            for (int i = 0; i < 4; i++)
            {
                LabelText.Set(columns[c][i], headings[i]);
                LabelText.Set(columns[c][4 + i], values[i]);
            }

            if (stars[c] is { } s)
            {
                PlayerUtils.SetStar(s, shown[c].OverallRating);
            }
        }

        LabelText.Set(player0Position, PlayerUtils.Abbr(play0.PlayerPosition));
        LabelText.Set(player0Name, play0.PlayerName ?? string.Empty);
        LabelText.Set(player1Name, play1.PlayerName ?? string.Empty);
        LabelText.Set(player2Name, second.PlayerName ?? string.Empty);
        if (player0Bg is { Length: > 0 })
        {
            PlayerUtils.SetPlayerBg(player0Bg, play0.OverallRating);
        }
    }

    /// <summary>
    /// The four values of a column: hand and arm, control, stuff for a pitcher (the player in the game marked by
    /// fatigue), hand and hitting, power, speed for a batter.
    /// </summary>
    public static string[] Values(bool isPicher, PlayerData player, bool marked)
    {
        string hand = MatchupCard.Hand(player);
        if (!isPicher)
        {
            return new[] { hand, FatigueMark.Number(player.HittingRating), FatigueMark.Number(player.PowerRating), FatigueMark.Number(player.SpeedRating) };
        }

        BaseballSim? sim = marked ? BaseballSim.instance : null;
        return new[]
        {
            hand,
            FatigueMark.Text(player.ArmRating, sim?.GetModifiedArmRatingDueToCurrentPitcherFatigue(player.ArmRating) ?? player.ArmRating),
            FatigueMark.Text(player.ControlRating, sim?.GetModifiedControlRatingDueToCurrentPitcherFatigue(player.ControlRating) ?? player.ControlRating),
            FatigueMark.Text(player.StuffRating, sim?.GetModifiedStuffRatingDueToCurrentPitcherFatigue(player.StuffRating) ?? player.StuffRating),
        };
    }

    /// <summary>Brings in the first candidate.</summary>
    public void Change1Action() => Press(change1Action);

    /// <summary>Brings in the second candidate.</summary>
    public void Change2Action() => Press(change2Action);

    /// <summary>Back to the pitch without a change.</summary>
    public void BackAction() => Press(backAction);

    /// <inheritdoc/>
    public void BackKeyAction() => BackAction();

    private void Press(Action? action)
    {
        AudioManager.instance?.PlaySound(SoundIds.ButtonClick);
        action?.Invoke();
        Close();
    }
}
