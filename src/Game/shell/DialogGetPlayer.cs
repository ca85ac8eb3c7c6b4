using System.Collections;
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>The new player's card, shown one second after it opens, naming the roster slot he took.</summary>
public class DialogGetPlayer : UIDialog
{
    /// <summary>The card's fields.</summary>
    public PlayerCardItem? card;

    /// <summary>The card's frame and contents, hidden during the pause; its fade plays when it shows.</summary>
    public GameObject? body;

    /// <summary>The line naming the slot the player was placed in.</summary>
    public UILabel? placedPosition;

    /// <summary>Fills and shows the card after a second.</summary>
    public void Set(PlayerData playerData, ERosterPositionType type)
    {
        body?.SetActive(false);
        StartRoutine(DelayedFill(playerData, type));
    }

    /// <summary>Fills the card and the placement line.</summary>
    public void DelaySet(PlayerData playerData, ERosterPositionType type)
    {
        card?.FillCard(playerData.ID);
        if (type == ERosterPositionType.Inactive)
        {
            placedPosition?.gameObject.SetActive(false);
        }
        else
        {
            placedPosition?.gameObject.SetActive(true);
            LabelText.Set(placedPosition, "Player placed at " + PlayerUtils.Abbr(type));
        }
    }

    public void OKAction()
    {
        Close();
        AppManager? app = AppManager.instance;
        if (app != null && app.StoreManager != null && app.ShouldLevelUp())
        {
            ShellManager.instance?.SetLevelUp();
        }

        AudioManager.instance?.PlaySound(SoundIds.ButtonBack);
    }

    private IEnumerator DelayedFill(PlayerData playerData, ERosterPositionType type)
    {
        float wait = 1f;
        while (wait > 0f)
        {
            yield return null;
            wait -= Time.DeltaTime;
        }

        body?.SetActive(true);
        DelaySet(playerData, type);
        if (body?.GetComponent<TweenAlpha>() is { } fade)
        {
            fade.ResetToBeginning();
            fade.PlayForward();
        }
    }
}
