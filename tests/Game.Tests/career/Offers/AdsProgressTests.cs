/*
 * Checks whether a video pays chips or coins. IsChips only answers and renews the day when it has
 * turned; AddAdsNum does the counting, so a caller has to use both in that order. The clock starts
 * at 22:00 to bring midnight within reach.
 */
using System.Diagnostics.CodeAnalysis;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Game.Tests.Career.Offers;

public sealed class AdsProgressTests
{
    [SuppressMessage("Style", "IDE0052:Remove unread private members", Justification = "Made first for its side effect, so that everything below is made in a fresh game.")]
    private readonly World game = World.Reset();

    private readonly ManualDeviceClock clock = new(new DateTime(2026, 5, 10, 22, 0, 0));

    public AdsProgressTests() => DeviceClock.Source = clock;

    [Fact]
    public void Six_chip_videos_a_server_day_then_coins_until_the_day_turns()
    {
        var ads = new MyAdsData();
        var answers = new List<bool>();
        for (int i = 0; i < 7; i++)
        {
            bool chips = ads.IsChips();
            answers.Add(chips);
            if (chips)
            {
                ads.AddAdsNum();
            }
        }

        Assert.Equal(new[] { true, true, true, true, true, true, false }, answers);
        // The first question already sets the renewal to the coming midnight.
        Assert.Equal(new DateTime(2026, 5, 11).Ticks, ads.updateTime);

        // 23:30 is still the same day, and the further hour makes it 00:30.
        clock.Advance(TimeSpan.FromHours(1.5));
        Assert.False(ads.IsChips());
        clock.Advance(TimeSpan.FromHours(1));
        Assert.True(ads.IsChips());
        Assert.Equal(0, ads.getNum);
        Assert.Equal(new DateTime(2026, 5, 12).Ticks, ads.updateTime);
    }

    [Fact]
    public void No_server_time_pays_coins_and_changes_nothing()
    {
        // With two of six videos used chips would still be due, so the refusal comes from the
        // missing time alone.
        var ads = new MyAdsData { getNum = 2, updateTime = 5 };

        Assert.False(AdsProgress.IsChips(ads, -1));
        Assert.Equal((2, 5L), (ads.getNum, ads.updateTime));
    }
}
