using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.DevTools;

/// <summary>Once the application has prepared the team, creates a quick game against a generated opponent.</summary>
public sealed class QuickMatchStart : Behaviour
{
    /// <inheritdoc/>
    protected override void Start()
    {
        if (AppManager.instance is not { } app || app.StoreManager.myTeamData.rosterData is not { } mine)
        {
            Log.Error("Quick match: no team to play with");
            return;
        }

        var innings = (EMatchInnings)Math.Clamp(app.StoreManager.settingData.gameInnings, 0, 3);
        app.ActiveGame = app.GameManger.CreateGame(EMatchType.QuickGame, innings, mine, app.StorageManager.GetQucikGameRoster());
    }
}
