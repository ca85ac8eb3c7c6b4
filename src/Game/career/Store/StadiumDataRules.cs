using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>The stadium bonus's daily timer over the server clock.</summary>
public static class StadiumDataRules
{
    extension(StadiumData stadium)
    {
        /// <summary>Whether today's chips can be collected: the server time is past <see cref="StadiumData.getTime"/>.</summary>
        public bool IsReady() => Platform.Platform.GetServerTime() > stadium.getTime;

        /// <summary>Makes the next reward ready at the first day boundary after now; called right after collecting.</summary>
        public void SetTime()
        {
            long now = Platform.Platform.GetServerTime();
            stadium.getTime = DayTicks.StartOfNextDay(now);
        }
    }
}
