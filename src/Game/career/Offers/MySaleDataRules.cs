using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>The offers' period rules over the saved offer record.</summary>
public static class MySaleDataRules
{
    extension(MySaleData record)
    {
        /// <summary>Starts the offers now (the first start).</summary>
        public void Init() => SaleProgress.Start(record, DeviceClock.LocalTicks);

        /// <summary>Starts a new week of offers when one has begun, and saves then.</summary>
        public void UpdateWeek()
        {
            if (SaleProgress.RenewWeek(record, DeviceClock.LocalTicks))
            {
                ProgressServices.Store(nameof(UpdateWeek))?.Save();
            }
        }

        /// <summary>Starts a new 30-day period of offers when one has begun, and saves then.</summary>
        public void UpdateMonth()
        {
            if (SaleProgress.RenewMonth(record, DeviceClock.LocalTicks))
            {
                ProgressServices.Store(nameof(UpdateMonth))?.Save();
            }
        }

        /// <summary>The time left in the current week, as "3d" or "20h".</summary>
        public string RemainWeekTime() => SaleProgress.RemainingWeek(record, DeviceClock.LocalTicks);

        /// <summary>The time left in the current 30-day period, as "3d" or "20h".</summary>
        public string RemainMonthTime() => SaleProgress.RemainingMonth(record, DeviceClock.LocalTicks);
    }
}
