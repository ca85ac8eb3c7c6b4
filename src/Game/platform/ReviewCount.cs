using System.Globalization;

namespace Pralix.Platform;

/// <summary>The review-count texts of the pop-up advert's pages: "(3,007)" for 3007.</summary>
public static class ReviewCount
{
    public static string Format(int reviews) =>
        "(" + reviews.ToString("#,0", CultureInfo.InvariantCulture) + ")";
}
