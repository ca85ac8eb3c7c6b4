using Pralix.Saves;

namespace Pralix.Career;

/// <summary>The rewarded videos' rules over the saved chip count.</summary>
public static class MyAdsDataRules
{
    extension(MyAdsData record)
    {
        /// <summary>Whether a rewarded video pays chips now (otherwise coins).</summary>
        public bool IsChips() => AdsProgress.IsChips(record, Pralix.Platform.Platform.GetServerTime());
    }
}
