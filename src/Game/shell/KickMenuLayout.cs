/*
 * Builds the play-mode chooser and fills the fields of the KickMenu component that later drives
 * it. Build makes four frames with Card, and each is finished by its own method, which adds the
 * buttons, labels and lock. Modes that can be resumed get two overlapping groups, one to start and
 * one to resume, and KickMenu.UpdateItem switches between them. Both groups call the same KickMenu
 * action, which looks at the saved state to decide what to do. The finished page is returned
 * inactive.
 */
using System.Numerics;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The play-mode chooser's screen: four cards side by side, quick game (green), season (blue), cup (gold) and
/// batting challenge (red), each with its state and its start or resume button.
/// </summary>
public static class KickMenuLayout
{
    /// <summary>A mode card's size in UI units.</summary>
    public static readonly Vector2 CardSize = new(184f, 310f);

    /// <summary>The distance between two cards' centres.</summary>
    public const float CardStep = 194f;

    /// <summary>The cards' centre height.</summary>
    public const float CardY = -40f;

    /// <summary>Builds the chooser.</summary>
    public static KickMenu Build(Transform root, ShellManager shell)
    {
        KickMenu menu = MenuLayout.Page<KickMenu>(root, "KickMenu");
        Transform t = menu.transform;
        MenuLayout.Title(t, "CHOOSE A GAME", 150f, 340);
        // The index sets the card's place from left to right.
        QuickCard(Card(t, 0, "QUICK GAME", "button_green", "ball"), menu);
        SeasonCard(Card(t, 1, "SEASON", "button", ShellSprites.Calendar), menu);
        CupCard(Card(t, 2, "CUP", "button_gold", ShellSprites.Trophy), menu);
        ChallengeCard(Card(t, 3, "CHALLENGE", "button_red", ShellSprites.Bat), menu, shell);
        // Hidden only after everything is built. KickMenu.OnEnter later refreshes the state, so
        // the placeholder texts set here are not final.
        menu.gameObject.SetActive(false);
        return menu;
    }

    private static Transform Card(Transform t, int index, string title, string colour, string icon)
    {
        // Subtracting 1.5 centres four cards on the page: indexes 0 to 3 give -291, -97, 97 and
        // 291. Cards are 184 wide, so 10 units stay free between them. A different number of cards
        // needs a different offset.
        float x = (index - 1.5f) * CardStep;
        Transform card = UILayout.Child(t, title.Replace(' ', '_') + "Card", x, CardY).transform;
        MenuLayout.Card(card, "Frame", 0f, 0f, (int)CardSize.X, (int)CardSize.Y, 1);
        UILayout.Sprite(card, "Header", colour, 0f, CardSize.Y / 2f - 30f, (int)CardSize.X - 16, 48, 2);
        // The title's ink is derived from the header sprite's name, so a new header colour must be
        // one that CaptionColour can handle.
        Color ink = UILayout.CaptionColour(colour);
        UILayout.Label(card, "Title", title, 0f, CardSize.Y / 2f - 27f, (int)CardSize.X - 24, 30, 22, ink, 3);
        UILayout.Icon(card, "Icon", icon, 0f, 68f, 64, 3);
        return card;
    }

    private static void QuickCard(Transform card, KickMenu menu)
    {
        // The two groups share the card's lower half. ShowQuickGame shows the resume group when a
        // saved game exists and the start group otherwise.
        Transform start = Group(card, "StartGame");
        Caption(start, "A single game,\n1 to 9 innings", 0f);
        MenuLayout.Button(start, "Play", "button_green", "Play", 0f, -118f, 150, 52, 3, menu.QuickGameAction);
        menu.startGame = start.gameObject;

        Transform resume = Group(card, "ResumeGame");
        Caption(resume, "Game in progress", 14f);
        menu.labelScore = UILayout.Label(resume, "Score", string.Empty, 0f, -16f, 170, 50, 18, UIPalette.Cream, 3);
        // The line holds two team names of varying length, so the text shrinks to stay within its
        // 170 by 50 box.
        menu.labelScore.overflowMethod = UILabel.Overflow.ShrinkContent;
        // Uses the same action as Play. It loads the saved game if there is one, except while a
        // tutorial runs, when it starts a new game.
        MenuLayout.Button(resume, "Resume", "button_green", "Resume", 0f, -72f, 150, 48, 3, menu.QuickGameAction);
        // Goes through RestartAction, which asks for confirmation first, because a saved game
        // would be given up.
        MenuLayout.Button(resume, "Restart", "button_red", "New game", 0f, -124f, 150, 44, 3, menu.RestartAction);
        menu.resumeGame = resume.gameObject;
    }

    private static void SeasonCard(Transform card, KickMenu menu)
    {
        Transform start = Group(card, "StartSeason");
        // The lengths repeat the 30 and 8 of KickMenu.SeasonProgress and must change with them.
        Caption(start, "30 or 8 games,\nthen the playoffs", 0f);
        MenuLayout.Button(start, "Start", "button", "New season", 0f, -118f, 150, 52, 3, menu.SeasonAction);
        menu.startSeason = start.gameObject;

        Transform resume = Group(card, "ResumeSeason");
        menu.seasonYear = UILayout.Label(resume, "Year", string.Empty, 0f, 14f, 170, 28, 22, UIPalette.Gold, 3);
        menu.seasonGameNum = UILayout.Label(resume, "GameNum", string.Empty, 0f, -18f, 170, 26, 19, UIPalette.Cream, 3);
        MenuLayout.Button(resume, "Continue", "button", "Continue", 0f, -118f, 150, 52, 3, menu.SeasonAction);
        menu.resumeSeason = resume.gameObject;
        // The lock belongs to the card and not to a group, so switching between start and resume
        // leaves it alone. KickMenu.OnEnter hides it.
        menu.lockSeason = UILayout.Icon(card, "Lock", ShellSprites.Lock, 60f, 96f, 30, 6).gameObject;
    }

    private static void CupCard(Transform card, KickMenu menu)
    {
        // The prize stays outside both groups because UpdateItem shows it whether or not a cup is
        // under way.
        Transform prize = UILayout.Child(card, "Prize", 0f, 8f).transform;
        UILayout.Sprite(prize, "Backdrop", "panel_dark", 0f, 0f, 164, 64, 2);
        UILayout.Label(prize, "Caption", "Champion's prize", 0f, 19f, 150, 20, 15, MenuLayout.Muted, 3);
        RewardItem reward = RewardItemLayout.Build(prize.gameObject, -26f, -8f, 34, 4f, -8f, 22, 3);
        menu.reward = reward;
        menu.labelRewardTime = UILayout.Label(card, "RewardTime", string.Empty, 8f, -40f, 90, 24, 18, UIPalette.Gold, 3, UIPivot.Left);
        // A child of the countdown label, so hiding the countdown hides these words too. The right
        // pivot makes them end 4 units before the time starts, however wide the text is.
        UILayout.Label(menu.labelRewardTime.transform, "Caption", "New prize in", -4f, 0f, 100, 22, 15, MenuLayout.Muted, 3, UIPivot.Right);

        Transform start = Group(card, "StartCup");
        // Built with an empty caption, since the word, the coin and the fee are placed separately
        // on top at depth 5.
        UIButton enter = MenuLayout.Button(start, "Enter", "button_gold", string.Empty, 0f, -118f, 150, 52, 3, menu.CupAction);
        UILayout.Label(enter.transform, "Caption", "Enter", -28f, 3f, 70, 28, 22, UIPalette.Night, 5);
        UILayout.Icon(enter.transform, "Coin", "coin", 14f, 3f, 22, 5);
        // The "0" stands until UpdateItem writes the entry fee for the team's cup difficulty.
        // CupAction reads that fee again from the table when pressed, not from this label.
        menu.cupPrice = UILayout.Label(enter.transform, "Fee", "0", 28f, 3f, 60, 26, 20, UIPalette.Night, 5, UIPivot.Left);
        menu.startCup = start.gameObject;

        Transform resume = Group(card, "ResumeCup");
        menu.cupRound = UILayout.Label(resume, "Round", string.Empty, 0f, -70f, 170, 26, 20, UIPalette.Cream, 3);
        MenuLayout.Button(resume, "Continue", "button_gold", "Continue", 0f, -118f, 150, 52, 3, menu.CupAction);
        menu.resumeCup = resume.gameObject;
        menu.lockCup = UILayout.Icon(card, "Lock", ShellSprites.Lock, 60f, 96f, 30, 6).gameObject;
    }

    private static void ChallengeCard(Transform card, KickMenu menu, ShellManager shell)
    {
        Caption(card, "Hit as far as you\ncan in 100 seconds", 0f);
        menu.labelRecord = UILayout.Label(card, "Record", string.Empty, 0f, -58f, 170, 26, 20, UIPalette.Gold, 3);
        // The mark and the record label are alternatives: UpdateItem shows the mark while the
        // stored record is 0, and the label otherwise.
        UISprite mark = UILayout.Sprite(card, "StartChallenge", "button_gold", 54f, 88f, 64, 30, 5);
        UILayout.Label(mark.transform, "Label", "NEW", 0f, 2f, 56, 22, 16, UIPalette.Night, 6);
        menu.startChallenge = mark.gameObject;
        // Bound straight to the shell, which is why this card needs it as a parameter: the
        // challenge has no saved run to choose between, so KickMenu has no action for it.
        MenuLayout.Button(card, "Play", "button_red", "Play", 0f, -118f, 150, 52, 3, shell.ChallengePressed);
        menu.lockBatter = UILayout.Icon(card, "Lock", ShellSprites.Lock, 60f, 96f, 30, 6).gameObject;
    }

    /// <summary>
    /// An empty parent that lets a single SetActive call show or hide all of a state's widgets.
    /// </summary>
    private static Transform Group(Transform card, string name) => UILayout.Child(card, name).transform;

    /// <summary>
    /// The box is 170 wide, inside the 184-wide card, and 50 high for the two-line texts; centring
    /// applies to each line.
    /// </summary>
    private static void Caption(Transform parent, string text, float y)
    {
        UILabel caption = UILayout.Label(parent, "Caption", text, 0f, y, 170, 50, 18, MenuLayout.Muted, 3);
        caption.alignment = UILabel.Alignment.Center;
    }
}
