/*
 * Checks the weekly and monthly purchase limits, whose periods are counted from the moment Init
 * stores as the first start, not from the calendar. A period's number decides whether its
 * purchases are refilled, and the remaining time is shown as text. The tests move a manual clock,
 * which the constructor installs before a sale record is made, because Init reads the time from
 * it.
 */
using System.Diagnostics.CodeAnalysis;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Game.Tests.Career.Offers;

public sealed class SaleProgressTests
{
    [SuppressMessage("Style", "IDE0052:Remove unread private members", Justification = "Made first for its side effect, so that everything below is made in a fresh game.")]
    private readonly World game = World.Reset();

    private static readonly DateTime FirstStart = new(2026, 3, 2, 9, 0, 0);
    private readonly ManualDeviceClock clock = new(FirstStart);

    public SaleProgressTests() => DeviceClock.Source = clock;

    [Fact]
    public void Init_starts_both_periods_now_with_full_counts()
    {
        var sale = new MySaleData();
        sale.Init();

        Assert.Equal((FirstStart.Ticks, 0, 3, 0, 10), (sale.firstTime, sale.weekNum, sale.weekTimes, sale.monthNum, sale.monthTimes));
    }

    /// <summary>
    /// Only whole units are shown: 36 hours become 1d, and below a day the text changes to hours,
    /// so 30 minutes read 0h. A full 7 days before the end is the very start of the second week,
    /// which reads 7d and not 0h.
    /// </summary>
    [Theory]
    [InlineData(36 * 60, "1d")]
    [InlineData(20 * 60, "20h")]
    [InlineData(30, "0h")]
    [InlineData(7 * 24 * 60, "7d")]
    public void Time_left_in_the_week(int minutesBeforeEnd, string text)
    {
        var sale = new MySaleData();
        sale.Init();
        clock.Advance(TimeSpan.FromDays(14) - TimeSpan.FromMinutes(minutesBeforeEnd));

        Assert.Equal(text, sale.RemainWeekTime());
    }

    [Fact]
    public void Time_left_counts_from_the_first_start_even_when_the_clock_is_before_it()
    {
        var sale = new MySaleData();
        sale.Init();
        clock.Advance(TimeSpan.FromHours(-30));

        // The 30 hours left until the first start are cut to one day, with no whole week or month
        // added to them.
        Assert.Equal("1d", sale.RemainWeekTime());
        Assert.Equal("1d", sale.RemainMonthTime());
    }

    [Fact]
    public void A_new_week_restores_three_purchases_and_unused_ones_do_not_carry_over()
    {
        var sale = new MySaleData();
        sale.Init();
        sale.weekTimes = 1;
        clock.Advance(TimeSpan.FromDays(15));

        Assert.True(SaleProgress.RenewWeek(sale, DeviceClock.LocalTicks));
        // 15 days are two full weeks and a day, hence week 2. The one purchase left over is
        // replaced by three, not added to them, and the skipped week brings none.
        Assert.Equal((2, 3), (sale.weekNum, sale.weekTimes));
        // Using up the purchases shows that a second call within the same week refills nothing.
        sale.weekTimes = 0;
        Assert.False(SaleProgress.RenewWeek(sale, DeviceClock.LocalTicks));
        Assert.Equal(0, sale.weekTimes);
    }

    [Fact]
    public void Moving_the_clock_back_and_forth_refills_nothing()
    {
        var sale = new MySaleData();
        sale.Init();
        clock.Advance(TimeSpan.FromDays(31));
        SaleProgress.RenewWeek(sale, DeviceClock.LocalTicks);
        SaleProgress.RenewMonth(sale, DeviceClock.LocalTicks);
        sale.weekTimes = 0;
        sale.monthTimes = 0;

        // Going back must not lower the stored period numbers; if it did, going forward again
        // would count as a new period and refill the purchases.
        clock.Advance(TimeSpan.FromDays(-31));
        Assert.False(SaleProgress.RenewWeek(sale, DeviceClock.LocalTicks));
        Assert.False(SaleProgress.RenewMonth(sale, DeviceClock.LocalTicks));
        clock.Advance(TimeSpan.FromDays(31));
        Assert.False(SaleProgress.RenewWeek(sale, DeviceClock.LocalTicks));
        Assert.False(SaleProgress.RenewMonth(sale, DeviceClock.LocalTicks));

        // 31 days hold four full weeks, hence week 4.
        Assert.Equal((4, 0, 1, 0), (sale.weekNum, sale.weekTimes, sale.monthNum, sale.monthTimes));
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    public void Taking_a_purchase_never_goes_below_zero(int count, int after)
    {
        Assert.Equal(after, SaleProgress.TakeOne(count));
    }
}
