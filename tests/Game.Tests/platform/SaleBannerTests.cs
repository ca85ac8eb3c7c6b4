/*
 * Tests the sale banner that alternates between the weekly and the monthly offer, by timer or by
 * drag, and opens the offer on display when tapped. The constructor builds the banner, runs one
 * frame and calls Init, so each test starts with the weekly offer at rest. Time passes only
 * through Host.RunFrames, and the frame counts are chosen to land before, inside or after a slide.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Shell;

namespace Pralix.Game.Tests.Platform;

public class SaleBannerTests : StoreDialogTestBase
{
    private readonly SaleItem banner;

    public SaleBannerTests()
    {
        banner = OfferLayouts.SaleBanner(Root.transform, 0f, 0f, 5);
        Host.RunFrames(1);
        banner.Init();
    }

    /// <summary>
    /// The index in item matches banner.id: 0 is the weekly offer, 1 the monthly one.
    /// </summary>
    private GameObject Week => banner.item[0]!;

    private GameObject Month => banner.item[1]!;

    [Fact]
    public void EnteringShowsTheWeeklyOfferAndEveryThreeSecondsTheNextSlidesIn()
    {
        Assert.True(Week.activeSelf && !Month.activeSelf);
        Assert.Equal(Vector3.Zero, Week.transform.localPosition);

        // 170 frames end just short of three seconds, and the next 20 carry the banner past them
        // into the slide.
        Host.RunFrames(170);
        Assert.Equal(0, banner.id);

        Host.RunFrames(20);
        Assert.True(banner.isShow);
        Assert.True(Month.activeSelf);
        // A position strictly between 0 and 190 shows the coming offer part of the way in from the
        // right.
        Assert.True(Month.transform.localPosition.X is > 0f and < 190f);

        Host.RunFrames(40);
        Assert.False(banner.isShow);
        Assert.Equal(1, banner.id);
        Assert.False(Week.activeSelf);
        Assert.Equal(Vector3.Zero, Month.transform.localPosition);

        // After the second offer the sequence wraps round to 0.
        Host.RunFrames(200);
        Assert.Equal(0, banner.id);
        Assert.True(Week.activeSelf && !Month.activeSelf);
    }

    [Fact]
    public void WhileTheBannersSlideTheComingOneDrawsWhollyOverTheLeavingOneAndBothStayInsideThePanel()
    {
        // Two slides cover both pairings, monthly over weekly and then weekly over monthly, so the
        // result cannot depend on a fixed order of the two objects.
        for (int slide = 0; slide < 2; slide++)
        {
            GameObject leaving = slide == 0 ? Week : Month;
            GameObject coming = slide == 0 ? Month : Week;
            // Even a drag of zero length starts a slide, which spares the three-second wait.
            banner.OnDrag(Vector2.Zero);
            Host.RunFrames(5);
            Assert.True(banner.isShow && leaving.activeSelf && coming.activeSelf);

            UISystem system = World.GetSystem<UISystem>();
            system.Refresh();
            ReadOnlySpan<UIDrawCommand> commands = system.DrawList.Commands;
            // The start values make a missing banner fail below: -1 is no command index, and
            // int.MaxValue is never less than the command count.
            int lastLeaving = -1;
            int firstComing = int.MaxValue;
            for (int i = 0; i < commands.Length; i++)
            {
                Transform t = commands[i].Widget.transform;
                bool ofLeaving = t.IsChildOf(leaving.transform);
                bool ofComing = t.IsChildOf(coming.transform);
                if (ofLeaving || ofComing)
                {
                    // A negative clip index means the widget is drawn without a clip, and could
                    // then show outside the panel.
                    Assert.True(commands[i].Clip >= 0, "a banner's widget is drawn outside the banner's clip");
                    Assert.Equal(OfferLayouts.BannerSize.X, system.DrawList.Clip(commands[i].Clip).Width, 2);
                }

                if (ofLeaving)
                {
                    lastLeaving = i;
                }
                else if (ofComing)
                {
                    firstComing = Math.Min(firstComing, i);
                }
            }

            Assert.True(lastLeaving >= 0 && firstComing < commands.Length);
            // Later commands draw on top. If the leaving banner's last command is 5, the coming
            // one's first must be 6 or higher, or a text would show through.
            Assert.True(lastLeaving < firstComing, $"slide {slide}: a text of the leaving banner draws over the coming one");
            // Lets the slide finish, because a drag during a slide is ignored.
            Host.RunFrames(40);
        }
    }

    [Fact]
    public void ADragSlidesAtOnceButNotAgainWhileTheSlideRuns()
    {
        banner.OnDrag(new Vector2(-30f, 0f));
        Host.RunFrames(10);
        // This drag falls in the middle of the slide. Had it counted, the banner would have moved
        // on from offer 1 or still be sliding at the check.
        banner.OnDrag(new Vector2(-30f, 0f));
        Host.RunFrames(40);

        Assert.Equal(1, banner.id);
        Assert.False(banner.isShow);
        Assert.True(banner.time > 2f, "the drag restarted the 3 seconds");
    }

    [Theory]
    [InlineData(0, "LTO LTO_show 0")]
    [InlineData(1, "LTO LTO_show 1")]
    public void ATapOpensTheOfferShown(int shown, string analytics)
    {
        // The banner starts on the weekly offer, so the monthly case first slides once and waits
        // for the slide to end.
        if (shown == 1)
        {
            banner.OnDrag(Vector2.Zero);
            Host.RunFrames(40);
        }

        using LogCapture log = Log.Capture();
        Click(banner.gameObject);
        Host.RunFrames(1);

        Assert.Contains(analytics, log.Messages);
        DialogWeekSale? week = World.FindObjectOfType<DialogWeekSale>();
        DialogMonthSale? month = World.FindObjectOfType<DialogMonthSale>();
        Assert.Equal(shown == 0, week != null);
        Assert.Equal(shown == 1, month != null);
        // The checks above leave exactly one dialog open, so the fallback reads the label of that
        // one.
        string remaining = (week?.labelRemain ?? month?.labelRemain)!.text;
        Assert.Equal(shown == 0 ? "Purchase Remaining [00f89d]3[-] times." : "Purchase Remaining [00f89d]10[-] times.", remaining);
    }
}
