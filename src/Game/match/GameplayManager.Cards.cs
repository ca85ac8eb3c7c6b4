using Pralix.App;
using Pralix.Data;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Match;

// What the pre-pitch cards offer, the cards themselves and their callbacks, the substitution dialog and the
// begin-of-game overlay.
public partial class GameplayManager
{
    private const int PinchHitterEdge = 90;

    private Action buntAction = null!;
    private Action stealAction = null!;
    private Action hitAction = null!;
    private Action changeBatterAction = null!;
    private Action pickOffAction = null!;
    private Action changePitcherAction = null!;
    private Action drinkAction = null!;
    private Action pitcherThrowBallAction = null!;
    private Action changeBatterChoice1 = null!;
    private Action changeBatterChoice2 = null!;
    private Action changePitcherChoice1 = null!;
    private Action changePitcherChoice2 = null!;
    private Action changeBack = null!;
    private Action pitcherThrewBall = null!;

    // Every callback handed to the HUD or the machine is made once, so a pitch allocates none.
    private void BindActions()
    {
        buntAction = BuntAction;
        stealAction = StealAction;
        hitAction = HitAction;
        changeBatterAction = ChangeBatterAction;
        pickOffAction = StartPickOff;
        changePitcherAction = ChangePictcherAction;
        drinkAction = DrinkAction;
        pitcherThrowBallAction = PitcherThrowBall;
        changeBatterChoice1 = ChangeBatterSelectionChoice1;
        changeBatterChoice2 = ChangeBatterSelectionChoice2;
        changePitcherChoice1 = ChangePitcherSelectionChoice1;
        changePitcherChoice2 = ChangePitcherSelectionChoice2;
        changeBack = ChangeBack;
        pitcherThrewBall = PitcherThrewBall;
        BindDialogActions();
    }

    /// <summary>Whether the batting user may bunt on this pitch.</summary>
    public bool ShouldBunt() => !IsTutorial && (Sim?.ShouldUserGetChoiceForBunt() ?? false);

    /// <summary>
    /// Whether the batting user may send the runner on this pitch. The chance is drawn once per pitch and kept,
    /// so the card offers what the ready state saw.
    /// </summary>
    public bool ShouldSteal()
    {
        if (IsTutorial)
        {
            return false;
        }

        if (!stealOfferDrawn)
        {
            stealOfferDrawn = true;
            stealOffered = Sim?.ShouldUserGetChoiceForSteal() ?? false;
        }

        return stealOffered;
    }

    /// <summary>Whether a pinch hitter is worth offering: a clear mismatch and a candidate on the bench.</summary>
    public bool ShouldChangeBatter()
    {
        if (IsTutorial || PitcherRecord() is not { } pitcher || BatterRecord() is not { } batter)
        {
            return false;
        }

        int edge = pitcher.ControlRating + pitcher.StuffRating + pitcher.ArmRating
            - (batter.HittingRating + batter.PowerRating + batter.SpeedRating);
        return edge >= PinchHitterEdge && (Sim?.GetIDForChangeBatter(true) ?? 0) != 0;
    }

    /// <summary>
    /// Whether the pitcher is tired enough for relief: below a fifth of his full vitality up to the 5th inning,
    /// below two fifths from the 6th, with a reliever available. A full vitality of 0 or less counts as rested.
    /// </summary>
    public bool ShouldChangePitcher()
    {
        GameData? game = Game;
        AppManager? app = App;
        if (IsTutorial || game == null || app == null)
        {
            return false;
        }

        TeamData pitching = game.PitchingTeam;
        int full = app.GetVitality(pitching.Pitcher);
        if (full <= 0)
        {
            return false;
        }

        float left = (float)pitching.CurrentPitcherVitality / full;
        float threshold = game.Scoreboard.Inning <= 5 ? 0.2f : 0.4f;
        return left < threshold && (Sim?.GetIDForChangePitcher(true) ?? 0) != 0;
    }

    /// <summary>The energy drink is offered by the same rule as relief.</summary>
    public bool ShouldDrink() => ShouldChangePitcher();

    /// <summary>A pick-off is offered with a runner on first and second open.</summary>
    public bool ShouldPickOff() =>
        !IsTutorial && Game is { } game && game.ManOnBase(1) && !game.ManOnBase(2);

    /// <summary>The batter's card is worth showing to the same batter again.</summary>
    public bool ShouldShowBatterInfo() => ShouldBunt() || ShouldSteal();

    /// <summary>The pitcher's card is worth showing to the same batter again.</summary>
    public bool ShouldShowPitcherInfo() => ShouldPickOff();

    /// <summary>Automatic play is never offered.</summary>
    public bool ShouldAuto() => false;

    /// <summary>The batter's card; a tired computer pitcher is relieved first.</summary>
    public void ShowBatterInfo()
    {
        IMatchHud? hud = Hud;
        hud?.HideWarmUp();
        if (ShouldChangePitcher() && Sim is { } sim)
        {
            sim.ManualPutInNewPitcher(true);
            Field?.Reset(gameStyle);
        }

        if (PitcherRecord() is { } pitcher && BatterRecord() is { } batter && Game is { } game)
        {
            hud?.ShowBatterInfo(pitcher, batter, game.PitchingTeam, ShouldBunt(), buntAction, ShouldSteal(), stealAction,
                ShouldChangeBatter(), changeBatterAction, hitAction);
        }
    }

    /// <summary>The pitcher's card.</summary>
    public void ShowPitcherInfo()
    {
        IMatchHud? hud = Hud;
        hud?.HideStrikeOpponent();
        if (PitcherRecord() is { } pitcher && BatterRecord() is { } batter && Game is { } game)
        {
            bool tired = ShouldChangePitcher();
            hud?.ShowPitcherInfo(pitcher, batter, game.PitchingTeam, ShouldPickOff(), pickOffAction, tired,
                changePitcherAction, tired, drinkAction, pitcherThrowBallAction);
        }
    }

    /// <summary>The batter's card: bunt this pitch.</summary>
    public void BuntAction()
    {
        if (InState(StateID.ShowBatterInfo))
        {
            isBunting = true;
            Ask(Transition.ThrowBall);
        }
    }

    /// <summary>The batter's card: send the runner.</summary>
    public void StealAction()
    {
        if (InState(StateID.ShowBatterInfo))
        {
            isStealing = true;
            Ask(Transition.ThrowBall);
        }
    }

    /// <summary>The batter's card: swing away.</summary>
    public void HitAction()
    {
        if (InState(StateID.ShowBatterInfo))
        {
            Ask(Transition.ThrowBall);
        }
    }

    /// <summary>Closes the batter's card, or the tutorial's warm-up shown in its place, and goes on to the pitch.</summary>
    public void DismissBatterPopup()
    {
        if (InState(StateID.ShowBatterInfo))
        {
            Hud?.HideWarmUp();
            Ask(Transition.ThrowBall);
        }
    }

    /// <summary>The batter's card: a pinch hitter.</summary>
    public void ChangeBatterAction()
    {
        if (InState(StateID.ShowBatterInfo))
        {
            Ask(Transition.ShowChange);
        }
    }

    /// <summary>The pitcher's card: a relief pitcher.</summary>
    public void ChangePictcherAction()
    {
        if (InState(StateID.ShowPitcherInfo))
        {
            Ask(Transition.ShowChange);
        }
    }

    /// <summary>The pitcher's card: the energy drink (it has no effect on the pitcher).</summary>
    public void DrinkAction()
    {
    }

    /// <summary>The pitcher's card, or the tutorial's strike overlay shown in its place: pitch.</summary>
    public void PitcherThrowBall()
    {
        if (InState(StateID.ShowPitcherInfo))
        {
            Hud?.HideStrikeOpponent();
            Ask(Transition.ThrowBall);
        }
    }

    /// <summary>Opens the substitution dialog for the side the user plays.</summary>
    public void ShowChange()
    {
        AppManager? app = App;
        BaseballSim? sim = Sim;
        if (app == null || sim == null)
        {
            return;
        }

        StorageManager tables = app.StorageManager;
        if (UserBats)
        {
            Hud?.ShowChange(false, BatterRecord(), tables.BatterDataList.getByID(sim.GetIDForChangeBatter(true)),
                tables.BatterDataList.getByID(sim.GetIDForChangeBatter(false)), changeBatterChoice1, changeBatterChoice2,
                changeBack);
        }
        else
        {
            Hud?.ShowChange(true, PitcherRecord(), tables.PitcherDataList.getByID(sim.GetIDForChangePitcher(true)),
                tables.PitcherDataList.getByID(sim.GetIDForChangePitcher(false)), changePitcherChoice1,
                changePitcherChoice2, changeBack);
        }
    }

    /// <summary>The substitution dialog: the first pinch hitter.</summary>
    public void ChangeBatterSelectionChoice1() => Substitute(s => s.ManualPutInPinchHitter(true));

    /// <summary>The substitution dialog: the second pinch hitter.</summary>
    public void ChangeBatterSelectionChoice2() => Substitute(s => s.ManualPutInPinchHitter(false));

    /// <summary>The substitution dialog: the first relief pitcher.</summary>
    public void ChangePitcherSelectionChoice1() => Substitute(s => s.ManualPutInNewPitcher(true));

    /// <summary>The substitution dialog: the second relief pitcher.</summary>
    public void ChangePitcherSelectionChoice2() => Substitute(s => s.ManualPutInNewPitcher(false));

    /// <summary>The substitution dialog: back, without a change.</summary>
    public void ChangeBack() => Substitute(null);

    private void Substitute(Action<BaseballSim>? change)
    {
        if (!InState(StateID.ShowChange))
        {
            return;
        }

        if (change != null && Sim is { } sim)
        {
            change(sim);
        }

        Ask(Transition.Restart);
    }

    /// <summary>The begin-of-game overlay: play waits behind it for the first tap.</summary>
    public void ShowBeginOfGame()
    {
        if (showStart)
        {
            return;
        }

        showStart = true;
        Hud?.ShowTapPlay(true);
        Camera?.ShowStart();
        TimeFreeze.Begin(TimeFreeze.TouchToStart);
    }

    /// <summary>The first tap on the field: the overlay goes and play starts.</summary>
    public void EndBeginOfGame()
    {
        if (!showStart)
        {
            return;
        }

        showStart = false;
        Hud?.ShowTapPlay(false);
        Camera?.EndStart();
        Camera?.Reset();
        TimeFreeze.End();
    }
}
