using Pralix.Data;

namespace Pralix.TableGen;

/// <summary>
/// The batting side of the 19 pitch types, one row per type in value order.
///
/// How the columns act (the computer batter, while the user pitches; the hit-ball offset of the user's
/// timing is −0.2 for a perfect release and up to +0.2 for a poor one, the repeat bonus 0 to 0.2, and
/// every chance is capped at 0.95):
/// - swing at a strike = 1.0 + rating term + offset + strikeBatAdd, where the rating term is (batter's
///   hitting + speed + arm − pitcher's control + stuff + power) / 300: about +0.12 in the middle grades
///   and up to +0.22 at grade 10, because a pitcher's power is his weak batting power;
/// - take a ball = 1.0 + offset + ballNotBatAdd + (hitting − stuff) / 100, the last term about 0;
/// - contact = 1.0 + strikeContactAdd + (hitting − stuff) / 100 + offset;
/// - hit on contact = base hit chance (about 0.3) + offset + goodBatAdd.
/// Each count factor starts at 1.0, so without a clearly negative column the first three chances would sit at
/// the cap for every pitch. The values below put a well-timed fastball in a middle-grade matchup at roughly
/// 0.6 swing, 0.55 take and 0.65 contact, leaving room both ways for timing, ratings and repetition; breaking and off-speed pitches
/// lower all three (batters take them for strikes, chase them out of the zone and miss them more), and
/// the trick pitches most.
///
/// pitchDifficulty picks the stamina a pitch costs (0, 1, 2, 4, 9 or 15 points for grades 0 to 5): plain
/// fastballs cost 1, the trick pitches 15, as the loading tip about the knuckleball and spitball says.
/// timePct scales the pitch-timing meter: 1 is the full-length meter, smaller is a faster meter and a harder
/// release, so movement pitches ask for more precise timing.
/// </summary>
internal static class PitchTypeTable
{
    private static readonly (EPitchType Type, string Name, int Difficulty, float TimePct, float Take, float Swing, float Contact, float Good)[] Rows =
    {
        // Straight pitches: easy to time and to square up; batters take the ones off the plate.
        (EPitchType.Fastball, "Fastball", 1, 1.0f, -0.25f, -0.30f, -0.15f, 0.03f),
        // Big break: swung at less in the zone, chased more outside it, missed more often.
        (EPitchType.Curve, "Curve", 2, 0.8f, -0.32f, -0.42f, -0.25f, -0.03f),
        // Off-speed: the batter's timing is the target, so contact suffers more than the swing decision.
        (EPitchType.Changeup, "Changeup", 1, 0.85f, -0.30f, -0.36f, -0.24f, -0.01f),
        // Trick pitches: hardest to hit and hardest on the arm.
        (EPitchType.Knuckleball, "Knuckleball", 5, 0.6f, -0.36f, -0.46f, -0.33f, -0.06f),
        (EPitchType.Slider, "Slider", 2, 0.8f, -0.33f, -0.40f, -0.24f, -0.03f),
        // Sinkers are put in play but beaten into the ground: contact is easy, good contact is not.
        (EPitchType.Sinker, "Sinker", 2, 0.9f, -0.27f, -0.34f, -0.18f, -0.04f),
        (EPitchType.Cutter, "Cutter", 1, 0.95f, -0.27f, -0.32f, -0.19f, 0.0f),
        (EPitchType.Splitter, "Splitter", 3, 0.85f, -0.33f, -0.38f, -0.27f, -0.03f),
        (EPitchType.Screwball, "Screwball", 3, 0.75f, -0.33f, -0.41f, -0.26f, -0.04f),
        (EPitchType.TwoSeamFastball, "2 Seam Fastball", 1, 1.0f, -0.26f, -0.31f, -0.17f, 0.01f),
        (EPitchType.TailingFastball, "Tailing Fastball", 1, 1.0f, -0.26f, -0.31f, -0.17f, 0.01f),
        (EPitchType.MovingFastball, "Moving Fastball", 2, 0.95f, -0.28f, -0.33f, -0.20f, 0.0f),
        (EPitchType.Forkball, "Forkball", 3, 0.8f, -0.34f, -0.40f, -0.28f, -0.04f),
        (EPitchType.Slurve, "Slurve", 3, 0.8f, -0.33f, -0.41f, -0.26f, -0.03f),
        (EPitchType.CircleChange, "Circle Change", 2, 0.85f, -0.31f, -0.37f, -0.26f, -0.02f),
        (EPitchType.TwelveToSixCurve, "12-to-6 Curve", 3, 0.75f, -0.34f, -0.43f, -0.27f, -0.04f),
        // The widest break of all, thrown from the side: a tiring pitch for the arm.
        (EPitchType.SidearmCurve, "Sidearm Curve", 4, 0.7f, -0.35f, -0.44f, -0.29f, -0.05f),
        (EPitchType.Palmball, "Palmball", 2, 0.85f, -0.31f, -0.37f, -0.25f, -0.02f),
        (EPitchType.Spitball, "Spitball", 5, 0.6f, -0.36f, -0.45f, -0.34f, -0.06f),
    };

    public static void Write(string directory)
    {
        var table = new XmlTable("PitchTypeDataList", "PitchTypeData");
        foreach (var row in Rows)
        {
            int id = (int)row.Type + 1;
            table.Add(
                ("id", id), ("pitchTypeName", row.Name), ("pitchDifficulty", row.Difficulty), ("timePct", row.TimePct),
                ("ballNotBatAdd", row.Take), ("strikeBatAdd", row.Swing), ("strikeContactAdd", row.Contact), ("goodBatAdd", row.Good));
        }

        table.Save(directory);
    }
}
