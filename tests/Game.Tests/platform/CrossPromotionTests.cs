/*
 * Tests the promotion of other games, from the text list to what the player sees: parsing the
 * list, formatting review counts, opening the store page of a tapped tile, and showing the advert
 * and the mask. Tests that depend on the list override its text resource before building the
 * promotion template, so the page works with known games. A tapped game is remembered in the
 * preferences under its list index, and that record later decides whether the advert still
 * appears.
 */
using Pralix.Engine;
using Pralix.Game.Tests.App;
using Pralix.Platform;
using Pralix.Shell;

namespace Pralix.Game.Tests.Platform;

public sealed class CrossPromotionTests : AppCoreTestBase
{
    /// <summary>
    /// Three lines make one game: title, package, description. The position of a group is the index
    /// that tile names and stored taps refer to, so Goal Rush is game 1.
    /// </summary>
    private const string ThreeGames =
        "Hoop Stars\ncom.maker.hoops\nShoot hoops.\nGoal Rush\ncom.maker.goals\nScore goals.\nPuck Dash\ncom.maker.pucks\nSkate fast.";

    /// <summary>
    /// Each row holds the list text, the expected titles and the expected packages; descriptions
    /// are compared by count alone.
    /// </summary>
    public static TheoryData<string, string[], string[]> Lists => new()
    {
        { ThreeGames, new[] { "Hoop Stars", "Goal Rush", "Puck Dash" }, new[] { "com.maker.hoops", "com.maker.goals", "com.maker.pucks" } },
        // Empty lines between the groups do not shift the later games.
        { "Hoop Stars\ncom.maker.hoops\nShoot hoops.\n\n\nGoal Rush\ncom.maker.goals\nScore goals.\n", new[] { "Hoop Stars", "Goal Rush" }, new[] { "com.maker.hoops", "com.maker.goals" } },
        // A game whose package is no store package is left out whole.
        { "Bad\nnot-a-package\nNope.\nGoal Rush\ncom.maker.goals\nScore goals.", new[] { "Goal Rush" }, new[] { "com.maker.goals" } },
        // A last group of two lines makes no game.
        { "Goal Rush\ncom.maker.goals\nScore goals.\nHalf\ncom.maker.half", new[] { "Goal Rush" }, new[] { "com.maker.goals" } },
        { "", Array.Empty<string>(), Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void TheGameListIsReadInWholeGroupsOfThree(string text, string[] titles, string[] packages)
    {
        PromotedGames games = PromotedGames.Parse(text);

        Assert.Equal(titles, games.Titles);
        Assert.Equal(packages, games.Urls);
        Assert.Equal(titles.Length, games.Descriptions.Count);
    }

    /// <summary>
    /// Two lines are too few for one group, and the error is logged once per line, hence twice.
    /// </summary>
    [Fact]
    public void AListOfTwoLinesLogsEachLineAsAnErrorAndMakesNoGame()
    {
        using LogCapture log = Log.Capture();

        PromotedGames games = PromotedGames.Parse("Title\ncom.maker.x");

        Assert.Equal(new[] { "contents has error.", "contents has error." }, log.Errors);
        Assert.Empty(games.Titles);
        Assert.Empty(games.Urls);
        Assert.Empty(games.Descriptions);
    }

    /// <summary>
    /// The part below a thousand is padded to three digits: 3007 splits into 3 and 7 and must read
    /// 3,007, not 3,7.
    /// </summary>
    [Theory]
    [InlineData(3007, "(3,007)")]
    [InlineData(3027, "(3,027)")]
    [InlineData(1000, "(1,000)")]
    [InlineData(4999, "(4,999)")]
    public void ReviewCountsKeepTheirThousandsZeroPadded(int reviews, string text) =>
        Assert.Equal(text, ReviewCount.Format(reviews));

    /// <summary>
    /// The index is the part of the name after "Icon". Icon7 lies beyond the three games, and the
    /// last three names give no usable index, so nothing opens; a stored value of -1 means that no
    /// tap is recorded.
    /// </summary>
    [Theory]
    [InlineData("Icon1", 1, "https://play.google.com/store/apps/details?id=com.maker.goals")]
    [InlineData("Icon7", -1, null)]
    [InlineData("Icon", -1, null)]
    [InlineData("Icon-1", -1, null)]
    [InlineData("Iconx", -1, null)]
    public void ATappedTileOpensItsGameOnlyWhenItsIndexNamesOne(string tileName, int stored, string? opened)
    {
        Resources.OverrideText(MoreGames.GameListPath, ThreeGames);
        GameObject promo = CrossPromotionTemplate.Build();
        Uri? address = null;
        // Catches the address in a local variable, so no browser is started and null shows that
        // nothing was opened.
        ExternalLinks.Opener = uri => address = uri;
        UISdkMoreGame page = promo.GetComponentInChildren<UISdkMoreGame>(true)!;

        page.ClickIconURL(new GameObject(tileName));

        Assert.Equal(opened, address?.AbsoluteUri);
        for (int i = 0; i < 3; i++)
        {
            // The stored value is the index plus one, which leaves 0 for "not tapped": after
            // Icon1, url_1 holds 2 and the other two hold 0.
            Assert.Equal(i == stored ? i + 1 : 0, Prefs.GetInt("url_" + i, 0));
        }
    }

    /// <summary>
    /// The second row hides the advert because every game was tapped; the third hides it with no
    /// taps at all, because one game is fewer than the three it needs.
    /// </summary>
    [Theory]
    [InlineData(ThreeGames, new int[0], true)]
    [InlineData(ThreeGames, new[] { 0, 1, 2 }, false)]
    [InlineData("Goal Rush\ncom.maker.goals\nScore goals.", new int[0], false)]
    public void TheAdvertShowsUntilEveryGameWasTappedAndNeedsThreeGames(string list, int[] tapped, bool shows)
    {
        Resources.OverrideText(MoreGames.GameListPath, list);
        GameObject promo = CrossPromotionTemplate.Build();
        Host.Step(Host.FrameTime);
        MoreGames games = promo.GetComponent<MoreGames>()!;
        foreach (int idx in tapped)
        {
            // The taps are saved after the page has had its first frame, so ShowLocalAd must take
            // account of taps made since then.
            MoreGames.SaveClickUrlIdx(idx);
        }

        games.ShowLocalAd();

        Assert.Equal(shows, games.popAdObj!.activeSelf);
    }

    /// <summary>
    /// The mask is checked after a frame has run following each change of the quit panel, since it
    /// follows the panel with the frames.
    /// </summary>
    [Fact]
    public void TheMaskFollowsTheQuitPanelFrameByFrame()
    {
        GameObject promo = CrossPromotionTemplate.Build();
        OmbrelSdk sdk = new GameObject("sdk").AddComponent<OmbrelSdk>();
        Host.Step(Host.FrameTime);
        GameObject mask = promo.transform.Find("Mask")!.gameObject;
        Assert.False(mask.activeSelf);

        sdk.OnQuitGame();
        Host.Step(Host.FrameTime);
        Assert.True(QuitGameNormal.Instance!.quitgameObj!.activeSelf);
        Assert.True(mask.activeSelf);

        QuitGameNormal.Instance.UnShowUI();
        Host.Step(Host.FrameTime);
        Assert.False(mask.activeSelf);
    }
}
