using Pralix.App;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Platform;

namespace Pralix.Match;

/// <summary>
/// The match scene's button dispatcher: the full-screen tap (id 0), the five pitch-type buttons (1 to 5), the
/// pick-off button (6) and the pause button (7).
/// </summary>
public class GameScene : Behaviour, OnButtonClickListener
{
    /// <summary>The full-screen tap area.</summary>
    public const int TapArea = 0;

    /// <summary>The first of the five pitch-type buttons.</summary>
    public const int FirstPitchButton = 1;

    /// <summary>The last of the five pitch-type buttons.</summary>
    public const int LastPitchButton = 5;

    /// <summary>The pick-off button.</summary>
    public const int PickOffButton = 6;

    /// <summary>The pause button.</summary>
    public const int PauseButton = 7;

    /// <summary>Carries out a button of the match scene.</summary>
    public void OnButtonClick(int buttonId)
    {
        if (buttonId != TapArea)
        {
            AudioManager.instance?.PlaySound(SoundIds.ButtonClick);
        }

        GameplayManager? gameplay = GameplayManager.Instance;
        switch (buttonId)
        {
            case TapArea:
                if (gameplay?.showStart == true)
                {
                    gameplay.EndBeginOfGame();
                }
                else
                {
                    MatchPresentation.Hud?.Click();
                }

                break;
            case >= FirstPitchButton and <= LastPitchButton:
                ChoosePitch(buttonId - FirstPitchButton);
                break;
            case PickOffButton:
                gameplay?.StartPickOff();
                break;
            case PauseButton:
                OmbrelSdk.Instance?.ShowInterstitial();
                gameplay?.ShowPause();
                break;
        }
    }

    private static void ChoosePitch(int index)
    {
        if (FieldingManager.instance?.Pitcher is not { } pitcher || pitcher.Data?.PitchTypes is not { } types
            || index >= types.Count || GameplayManager.Instance is not { isStartInThrow: true })
        {
            return;
        }

        pitcher.iPitch = (int)types[index];
        MatchPresentation.Hud?.ShowChoicePosition();
    }
}
