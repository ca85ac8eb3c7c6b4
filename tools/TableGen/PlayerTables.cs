namespace Pralix.TableGen;

/// <summary>The batter and pitcher tables.</summary>
internal static class PlayerTables
{
    /// <summary>Portrait numbers run from 1 to this; the art draws "Player/1" to "Player/40".</summary>
    public const int PortraitCount = 40;

    // How many players of each position every grade holds. The draft reel shows 31 distinct players of the
    // drawn grade, and the user's 22 roster players might all share that grade, so each grade needs at
    // least 31 + 22 = 53 players; 38 batters and 19 pitchers give 57. Every exact position keeps at least 3
    // per grade, so a free-agent or roster pick of one position and grade still has a choice when the user
    // already owns a couple of them. Starters are the most numerous pitchers: a roster has five of them.
    private static readonly (string Position, int Count, int Hit, int Power, int Speed, int Arm, int Control)[] Batters =
    {
        // Position tendencies in rating points: catchers are slow with strong arms, first basemen and
        // designated hitters carry the power, middle infielders and centre fielders the speed.
        ("C", 4, -4, 2, -12, 8, 0),
        ("1B", 4, 2, 8, -6, -4, 0),
        ("2B", 4, 2, -6, 6, -2, 2),
        ("3B", 4, 0, 4, -2, 6, 0),
        ("SS", 4, -2, -6, 8, 6, 2),
        ("LF", 4, 2, 4, 0, -4, 0),
        ("CF", 4, 2, -2, 10, 2, 2),
        ("RF", 4, 0, 4, 0, 8, 0),
        ("OF", 3, 0, 0, 4, 2, 0),
        ("DH", 3, 6, 10, -10, -12, 2),
    };

    private static readonly (string Position, int Count, int Arm, int Control, int Stuff, int BaseVitality, int VitalityPerGrade)[] Pitchers =
    {
        // Stamina: a starter's full stamina is vitality × 16 / 5 and a reliever's vitality × 8 / 5. A pitch
        // costs 1 to 15 points by its type, a plate appearance 3 to 22 and a run 6, so an inning costs about
        // 45. A middle-grade starter (vitality about 130, 416 points) tires after three or four innings and
        // fades after five or six; long relievers last two innings, middle relievers a bit over one, closers
        // about one. Closers throw hardest, long relievers and starters rely on control.
        ("SP", 7, 0, 4, 2, 105, 4),
        ("LRP", 4, -2, 3, -2, 80, 3),
        ("MRP", 4, 0, 0, 0, 60, 2),
        ("SRP", 4, 6, -4, 4, 50, 2),
    };

    // Pitch numbers (pitch type value + 1). Most pitchers lead with the plain fastball; the rest lead with
    // another fastball family pitch or, rarely, the knuckleball.
    private static readonly int[] OtherFirstPitches = { 10, 6, 7, 4 };
    private static readonly int[] CommonPitches = { 2, 3, 5, 6, 7, 8, 10, 11, 12 };
    private static readonly int[] UncommonPitches = { 9, 13, 14, 15, 16, 17, 18 };
    private static readonly int[] RarePitches = { 4, 19 };

    public static void Write(string directory, ulong seed, NameMaker names)
    {
        WriteBatters(directory, SplitMix.ForTable(seed, "BatterDataList"), names);
        WritePitchers(directory, SplitMix.ForTable(seed, "PitcherDataList"), names);
    }

    /// <summary>
    /// The average rating of a grade: 22 at grade 1 rising by 6.5 a grade to 80.5 at grade 10, so the
    /// middle grades sit around the simulator's average of 50.
    /// </summary>
    private static double GradeMean(int grade) => 22 + 6.5 * (grade - 1);

    private static int Rating(SplitMix random, int grade, int bias)
    {
        // Two uniform draws make a triangular spread of ±8 points around the grade's average.
        double noise = (random.Unit() + random.Unit() - 1) * 8;
        return Math.Clamp((int)Math.Round(GradeMean(grade) + bias + noise), 5, 99);
    }

    private static void WriteBatters(string directory, SplitMix random, NameMaker names)
    {
        var table = new XmlTable("BatterDataList", "PlayerData");
        int id = 10001;
        for (int grade = 1; grade <= 10; grade++)
        {
            foreach (var kind in Batters)
            {
                for (int n = 0; n < kind.Count; n++)
                {
                    table.Add(
                        ("ID", id++), ("PlayerName", names.Person()), ("PlayerPosition", kind.Position), ("Grade", grade),
                        ("Handedness", BatterHand(random)),
                        ("HittingRating", Rating(random, grade, kind.Hit)), ("PowerRating", Rating(random, grade, kind.Power)),
                        ("SpeedRating", Rating(random, grade, kind.Speed)), ("ArmRating", Rating(random, grade, kind.Arm)),
                        // The lineup builder weighs a batter's control as its third value, so batters carry a
                        // batting-eye value here on the same scale.
                        ("ControlRating", Rating(random, grade, kind.Control)),
                        ("StuffRating", random.Range(5, 16)),
                        // Batters never pitch; a small positive value keeps any stamina arithmetic sane.
                        ("Vitality", 10),
                        ("Photo", random.Range(1, PortraitCount + 1)), ("Skin", Skin(random)), ("Type", 0));
                }
            }
        }

        table.Save(directory);
    }

    private static void WritePitchers(string directory, SplitMix random, NameMaker names)
    {
        var table = new XmlTable("PitcherDataList", "PlayerData");
        int id = 20001;
        for (int grade = 1; grade <= 10; grade++)
        {
            foreach (var kind in Pitchers)
            {
                for (int n = 0; n < kind.Count; n++)
                {
                    table.Add(
                        ("ID", id++), ("PlayerName", names.Person()), ("PlayerPosition", kind.Position), ("Grade", grade),
                        ("Handedness", random.Chance(0.7) ? "R" : "L"),
                        // Pitchers bat rarely (the lineup has a designated hitter), so their bats are weak.
                        ("HittingRating", random.Range(5, 21)), ("PowerRating", random.Range(5, 21)), ("SpeedRating", random.Range(20, 41)),
                        ("ArmRating", Rating(random, grade, kind.Arm)), ("ControlRating", Rating(random, grade, kind.Control)),
                        ("StuffRating", Rating(random, grade, kind.Stuff)),
                        ("Vitality", kind.BaseVitality + kind.VitalityPerGrade * grade + random.Range(0, 9)),
                        ("Photo", random.Range(1, PortraitCount + 1)), ("Skin", Skin(random)), ("Type", 1),
                        ("PitchTypes", Repertoire(random, grade)));
                }
            }
        }

        table.Save(directory);
    }

    private static string BatterHand(SplitMix random)
    {
        double r = random.Unit();
        return r < 0.6 ? "R" : r < 0.9 ? "L" : "Both";
    }

    private static int Skin(SplitMix random) => random.Chance(0.25) ? 1 : 0;

    /// <summary>
    /// Two or three pitches at grades 1 to 3, three or four at 4 to 6, four or five above: better pitchers
    /// have more to offer, and the user's pitch choice shows at most five.
    /// </summary>
    private static string Repertoire(SplitMix random, int grade)
    {
        int count = grade <= 3 ? random.Range(2, 4) : grade <= 6 ? random.Range(3, 5) : random.Range(4, 6);
        var pitches = new List<int> { random.Chance(0.85) ? 1 : random.Pick(OtherFirstPitches) };
        while (pitches.Count < count)
        {
            double r = random.Unit();
            int pitch = random.Pick(r < 0.7 ? CommonPitches : r < 0.95 ? UncommonPitches : RarePitches);
            if (!pitches.Contains(pitch))
            {
                pitches.Add(pitch);
            }
        }

        return string.Join(",", pitches);
    }
}
