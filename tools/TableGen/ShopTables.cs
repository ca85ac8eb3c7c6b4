namespace Pralix.TableGen;

/// <summary>The bat, uniform, supplies, coach upgrade and upgrade cost tables.</summary>
internal static class ShopTables
{
    // Bats: number, name, hit bonus, power bonus, price, currency (1 chips, 0 coins), level.
    // The bonuses are rating points added to every batter of the user's team; the locker draws them as a bar
    // of bonus / 10, so 10 is the top. Bat 1 is owned from the first start. Bats 2 and 4 are level rewards
    // (levels 7 and 49) and cannot be bought, so they carry no price; bat 4, the reward for nearly reaching
    // the top level, is as good as the best bat for sale. Coin bats give small bonuses, chip bats the large ones.
    private static readonly (string Name, int Hit, int Power, int Price, int PriceType, int UnlockLevel)[] Bats =
    {
        ("Ash Starter", 0, 0, 0, 0, 1),
        ("Birch Trainer", 2, 2, 0, 0, 7),
        ("Maple Contact", 3, 1, 8000, 0, 1),
        ("Veteran Hickory", 9, 9, 0, 0, 49),
        ("Maple Slugger", 1, 4, 15000, 0, 1),
        ("Bamboo Line", 4, 3, 30000, 0, 1),
        ("Carbon Classic", 5, 5, 80, 1, 1),
        ("Carbon Cannon", 3, 7, 150, 1, 1),
        ("Alloy Spray", 7, 5, 250, 1, 1),
        ("Alloy Thunder", 8, 8, 400, 1, 1),
        ("Graphite Crown", 10, 10, 800, 1, 1),
    };

    // Uniforms: price and currency. Art numbers equal the uniform numbers; arts 9 and 10 double as the
    // opponents' uniforms (the opponent wears 10, or 9 when the user wears 10). Uniform 1 is owned from the
    // first start. They change only the look, so prices stay modest.
    private static readonly (int Price, int PriceType)[] Uniforms =
    {
        (0, 0), (3000, 0), (5000, 0), (8000, 0), (12000, 0), (60, 1), (90, 1), (120, 1), (20000, 0), (25000, 0), (200, 1),
    };

    public static void Write(string directory)
    {
        WriteBats(directory);
        WriteUniforms(directory);
        WriteSupplies(directory);
        WriteUpgrades(directory);
        WriteUpgradeCosts(directory);
    }

    private static void WriteBats(string directory)
    {
        var table = new XmlTable("BatDataList", "BatData");
        for (int i = 0; i < Bats.Length; i++)
        {
            var bat = Bats[i];
            bool sold = bat.UnlockLevel == 1 && i > 0;
            table.Add(
                ("id", i + 1), ("name", bat.Name), ("artID", i + 1), ("hit", bat.Hit), ("power", bat.Power),
                ("price", bat.Price), ("priceType", bat.PriceType), ("sellOrNot", sold), ("unlockLv", bat.UnlockLevel));
        }

        table.Save(directory);
    }

    private static void WriteUniforms(string directory)
    {
        var table = new XmlTable("UniformDataList", "UniformData");
        for (int i = 0; i < Uniforms.Length; i++)
        {
            table.Add(("id", i + 1), ("artID", i + 1), ("price", Uniforms[i].Price), ("priceType", Uniforms[i].PriceType), ("sellOrNot", i > 0));
        }

        table.Save(directory);
    }

    /// <summary>
    /// The three boosts, in the fixed order ticket, heat wrap, drink, paid in chips. An inning ticket plays a
    /// whole game for double coins, so it costs the most; bigger packs are cheaper per unit.
    /// </summary>
    private static void WriteSupplies(string directory)
    {
        var table = new XmlTable("SuppliesDataList", "SuppliesData");
        (string Name, string Description, int One, int Three, int Ten)[] boosts =
        {
            ("Inning Ticket", "Plays a season or cup game automatically with 200% coins.", 5, 12, 35),
            ("Heat Wrap", "Lets your ace pitcher join the game right now.", 3, 8, 25),
            ("Functional Drink", "Recovers a fading pitcher's abilities.", 2, 5, 15),
        };
        for (int i = 0; i < boosts.Length; i++)
        {
            var b = boosts[i];
            table.Add(
                ("id", i + 1), ("name", b.Name), ("description", b.Description), ("singlePriceType", 1), ("singleprice", b.One),
                ("triplePriceType", 1), ("tripleprice", b.Three), ("tenPriceType", 1), ("tenprice", b.Ten), ("artID", i + 1), ("remark", ""));
        }

        table.Save(directory);
    }

    /// <summary>
    /// The nine coach upgrades in upgrade-category order, id equal to the position. The bonus per level is a
    /// display value (the simulator reads the levels themselves); it is a multiple of 1/400 so that the
    /// percentages shown at every level from 1 to 20 are short.
    /// </summary>
    private static void WriteUpgrades(string directory)
    {
        var table = new XmlTable("TeamUpgradeDataList", "TeamUpgrade");
        (string Name, string Short, string Long, int Type, float Bonus)[] upgrades =
        {
            ("Hitting Coach", "Get on base more often.", "Upgrade to help your batters get on base more often.", 0, 0.0125f),
            ("Base Coach", "More steals and extra bases.", "Upgrade to help your team get more steals and take extra bases.", 0, 0.025f),
            ("Trainer", "More extra-base hits.", "Upgrade to increase your offensive power so you get more extra-base hits.", 0, 0.015f),
            ("Pitching Coach", "Get outs more easily.", "Upgrade to help your pitchers get outs more easily.", 1, 0.0125f),
            ("Pitch Calling", "More strikeouts.", "Upgrade to increase your strikeouts.", 1, 0.0125f),
            ("Catcher Arm", "Throw out more base stealers.", "Upgrade your catcher's arm to catch runners trying to steal.", 1, 0.025f),
            ("Infield Hands", "Fewer infield errors.", "Upgrade to reduce infield errors and botched grounders.", 1, 0.0175f),
            ("Outfield Hands", "Fewer outfield errors.", "Upgrade to reduce outfield errors and misplayed fly balls.", 1, 0.0175f),
            ("Outfield Arms", "Throw out more runners.", "Upgrade your outfielders' arm strength so they catch more runners.", 1, 0.025f),
        };
        for (int i = 0; i < upgrades.Length; i++)
        {
            var u = upgrades[i];
            table.Add(("id", i + 1), ("name", u.Name), ("shortDescription", u.Short), ("description", u.Long), ("type", u.Type), ("upgradeQuantity", u.Bonus));
        }

        table.Save(directory);
    }

    /// <summary>
    /// Prices of raising an upgrade to levels 0 to 20. Coins grow by a third per level from 500, so the last
    /// levels cost as much as a top free agent; chips are the same price at about 1 chip per 100 coins, the
    /// exchange rate of the coin and chip packs. Level 0 is never bought and costs nothing.
    /// </summary>
    private static void WriteUpgradeCosts(string directory)
    {
        var table = new XmlTable("TeamUpgradeCostDataList", "TeamUpgradeCostData");
        for (int level = 0; level <= 20; level++)
        {
            int coins = level == 0 ? 0 : (int)(Math.Round(500 * Math.Pow(1.33, level - 1) / 100) * 100);
            int chips = level == 0 ? 0 : Math.Max(5, coins / 100);
            table.Add(("lvl", level), ("costCoin", coins), ("costGem", chips));
        }

        table.Save(directory);
    }
}
