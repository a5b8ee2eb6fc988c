/*
 * Tests the simulations that play battles and progressions and turn their records into tables for
 * judging weapon balance. Two tests drive a whole BalanceLab run and look at its tables, files and
 * charts, while others play a single battle or progression and check what was recorded. Another
 * hands made-up battle records straight to BalanceTables, so its expected cells can be worked out
 * without playing anything. Table cells are compared as text, decimals included, and the Row
 * helper picks a weapon's row by its first three columns.
 */
using App.Balance;
using Game.Tests.integration;
using SkiaSharp;

namespace Game.Tests.App;

[Collection("Game")]
public class BalanceLabTests
{
    private static readonly string[] Kicks = ["Kick"];

    [Fact]
    public void A_seeded_run_gives_the_same_tables_on_one_worker_and_on_four()
    {
        string Tables(int workers)
        {
            var settings = new BalanceSettings(8, 3, WeaponNames.AwardOrder, [1, 2, 3, 4], workers) { ProgressionRuns = 2, ProgressionLevels = 2 };
            var results = new BalanceLab(settings).Play();
            // Checked for both worker counts, since two runs that came out empty or failed alike
            // would also compare equal.
            Assert.Equal((8, 2, 0), (results.Battles.Count, results.Progressions.Count, results.Errors()));
            return string.Join("\n", results.Tables().Select(t => t.Name + "\n" + t.ToCsv()));
        }

        // Names, row order and cell text are compared as one string, so rows listed in the order
        // the workers happen to finish would fail here.
        Assert.Equal(Tables(1), Tables(4));
    }

    [Fact]
    public void A_run_prints_its_tables_and_writes_them_as_CSV_beside_two_charts_in_a_folder_of_its_own()
    {
        var parent = Directory.CreateTempSubdirectory("balance-test-");
        try
        {
            var settings = new BalanceSettings(4, 7, ["Bomb", "Kick"], [1], 2) { ProgressionRuns = 1, ProgressionLevels = 1, Parent = parent.FullName };
            var output = new StringWriter();

            Assert.Equal(0, new BalanceLab(settings).Run(output));

            // Single returns the folder and also fails if the run left none or several in the
            // parent. The name checked next carries the seed, 7, then the number of battles, 4.
            var folder = Assert.Single(parent.GetDirectories());
            Assert.Equal("balance-seed7-4", folder.Name);
            Assert.Contains($"tables and charts in {folder.FullName}", output.ToString());
            foreach (var name in new[] { "weapons", "stages", "progression_by_level", "progression" })
                Assert.True(File.ReadAllLines(Path.Combine(folder.FullName, name + ".csv")).Length > 1, name);
            var stages = File.ReadAllLines(Path.Combine(folder.FullName, "stages.csv"));
            Assert.StartsWith("all,4,", stages[1]);
            // Runs of spaces in the printed text are squeezed to one and the commas of the CSV row
            // become spaces, so column padding does not matter but the figures must agree.
            Assert.Contains(stages[1].Replace(',', ' '), string.Join(" ", output.ToString().Split(' ', StringSplitOptions.RemoveEmptyEntries)));
            foreach (var chart in new[] { "win-rates.png", "progression.png" })
            {
                using var image = SKBitmap.Decode(Path.Combine(folder.FullName, chart));
                Assert.Equal((1600, 900), (image.Width, image.Height));
                // Something is drawn beside the white: bars, lines, text.
                Assert.True(image.Pixels.Distinct().Count() > 10, chart);
            }
        }
        finally
        {
            parent.Delete(recursive: true);
        }
    }

    // Both sides hold only the kick, which never misses and takes 15: the player, who starts, lands the seventh kick
    // after six of the opponent's, the last taking only the 10 that are left.
    [Fact]
    public void A_kicks_only_battle_is_counted_as_by_hand()
    {
        var record = new BattlePlayer(GameScenes.Create()).Play(new BalanceJob(0, 5, 1, Kicks));

        var table = BalanceTables.Weapons([record]);

        Assert.Equal((Side.Player, 0, null), (record.Winner, record.Errors, record.FirstError));
        // The slice skips the three key columns. After its first cell come uses, hits, misses,
        // health taken, battles ended, battles used and win rate; seven kicks take 6 x 15 + 10 =
        // 100.
        Assert.Equal(["1", "7", "7", "0", "100", "1", "1", "1.000"], Row(table, "all", "Player", "Kick")[3..11]);
        // Six kicks take 6 x 15 = 90 and end no battle, so the win rate is 0.000 over the one
        // battle that used them.
        Assert.Equal(["1", "6", "6", "0", "90", "0", "1", "0.000"], Row(table, "all", "Enemy", "Kick")[3..11]);
        // A weapon that neither side held still gets a row, with zero uses; the lookup would throw
        // if it were left out.
        Assert.Equal("0", Row(table, "StickLevel", "Enemy", "Bomb")[table.ColumnOf("uses")]);
    }

    // The teddy bear and the flying kiss take no health, yet reaching the other side is a hit; a throw short of it is a miss.
    [Theory]
    [InlineData(3f, true)]
    [InlineData(0.8f, false)]
    public void A_harmless_weapon_that_reaches_the_other_side_is_a_hit_and_a_throw_short_of_it_a_miss(float landing, bool reaches)
    {
        var battle = new BotBattle(5, ["Teddy Bear"], _ => landing, opponentWeapons: ["Flying Kiss"]);
        using var watch = new BattleWatch(battle.Tester.World);

        // Neither weapon takes health, so no side can win by hits; the condition stops the battle
        // once four turns are counted.
        battle.Play(60f, b => b.Turns.Count >= 4);

        var teddies = watch.Uses.Where(u => u.Side == Side.Player).ToList();
        var kisses = watch.Uses.Where(u => u.Side == Side.Enemy).ToList();
        // Assert.All passes on an empty list, so enough uses of both weapons must be shown first.
        Assert.True(teddies.Count >= 2 && kisses.Count >= 1, string.Join(", ", watch.Uses));
        Assert.All(teddies, u => Assert.Equal((reaches, 0), (u.Hits > 0, u.HealthTaken)));
        Assert.All(kisses, u => Assert.Equal((1, 0), (u.Hits, u.HealthTaken)));
        Assert.All(watch.Uses, u => Assert.Equal(u.Side == Side.Player ? "Teddy Bear" : "Flying Kiss", u.Weapon));
    }

    [Fact]
    public void A_battle_ended_by_the_winners_first_spin_counts_as_a_first_spin_win_on_its_stage()
    {
        static WeaponUse Use(Side side, string weapon, int hits, int taken) => new(side, weapon) { Hits = hits, HealthTaken = taken };
        string[] wheel = ["Bomb", "Kick", "Eagle"];
        BattleRecord[] battles =
        [
            new(0, "A", Side.Player, 10, wheel, [Use(Side.Player, "Eagle", 1, 100)], 0, null),
            new(1, "B", Side.Player, 30, wheel, [Use(Side.Player, "Bomb", 0, 0), Use(Side.Enemy, "Kick", 1, 15), Use(Side.Player, "Eagle", 1, 100)], 0, null),
            new(2, "B", Side.Enemy, 20, wheel, [Use(Side.Player, "Kick", 1, 15), Use(Side.Enemy, "Eagle", 1, 100)], 0, null),
        ];

        // The player's eagle ends battles 0 and 1, so their mean length is (10 + 30) / 2 = 20. It
        // has one first-spin win, because in battle 1 the player used the bomb first.
        var weapons = BalanceTables.Weapons(battles);
        var stages = BalanceTables.Stages(battles);

        // uses, hits, misses, health taken, battles ended, battles used, win rate, mean and longest battle, first-spin wins
        Assert.Equal(["2", "2", "0", "200", "2", "2", "1.000", "20.00", "30.00", "1"], Row(weapons, "all", "Player", "Eagle")[4..]);
        // The bomb missed, yet its win rate is 1.000: the rate follows who won the battles it was
        // used in, not whether it hit.
        Assert.Equal(["1", "0", "1", "0", "0", "1", "1.000", "30.00", "30.00", "0"], Row(weapons, "all", "Player", "Bomb")[4..]);
        // The player kicked before this eagle, but it is still a first-spin win, since it is the
        // winner's own first use that counts.
        Assert.Equal(["1", "1", "0", "100", "1", "1", "1.000", "20.00", "20.00", "1"], Row(weapons, "B", "Enemy", "Eagle")[4..]);
        // Two player wins out of three give 0.667, and the mean length is (10 + 30 + 20) / 3 = 20.
        // The two ones near the end are first-spin wins, the player's on stage A and the enemy's
        // on B.
        Assert.Equal(["3", "2", "1", "0", "0.667", "20.00", "30.00", "1", "1", "0"], stages.Rows.Single(r => r[0] == "all").Skip(1));
        Assert.Equal(["2", "1", "1", "0", "0.500", "25.00", "30.00", "0", "1", "0"], stages.Rows.Single(r => r[0] == "B").Skip(1));
    }

    [Fact]
    public void A_seeded_progression_reports_the_XP_held_against_each_locked_price_level_by_level()
    {
        var run = new ProgressionPlayer(GameScenes.Create()).Play(new BalanceJob(0, 1, 0, null, 3));
        var prices = WeaponCatalogue.Create().totalWeapons.ToDictionary(w => w.weaponName!, w => w.priceTag);

        var table = BalanceTables.Progression([run], prices);

        Assert.Equal(0, run.Errors);
        // The last row is the start of the level after the last played, with what that level won.
        Assert.Equal([1, 2, 3, 4], run.Starts.Select(s => s.Level).Distinct());
        Assert.Equal(0, run.Starts[0].XP);
        Assert.Equal(["Bomb", "Kick"], run.Starts[0].Owned);
        var levels = table.Rows.GroupBy(r => r[table.ColumnOf("level")]).ToList();
        // GroupBy keeps the order of the rows, so this checks both that no weapon is missing at a
        // level and that they are listed in award order.
        Assert.All(levels, l => Assert.Equal(WeaponNames.AwardOrder, l.Select(r => r[table.ColumnOf("weapon")])));
        foreach (var row in table.Rows)
        {
            int level = int.Parse(row[table.ColumnOf("level")]), xp = int.Parse(row[table.ColumnOf("xp_held")]);
            int price = int.Parse(row[table.ColumnOf("price")]);
            bool owned = row[table.ColumnOf("owned")] == "1";
            Assert.Equal(prices[row[table.ColumnOf("weapon")]], price);
            // Owned weapons lack nothing. For a locked one, 70 XP held against a price of 100
            // leaves 30 missing, and against a price of 50 leaves 0 rather than a negative number.
            Assert.Equal(owned ? 0 : Math.Max(0, price - xp), int.Parse(row[table.ColumnOf("xp_missing")]));
            // Every level passed was a victory: 50 to 99 XP and the next weapon of the award order, or a weapon bought.
            Assert.InRange(xp, 0, 99 * (level - 1));
            // The run starts with two weapons and gains at least one per level passed, so level 4
            // must start with five or more.
            Assert.True(run.Starts.First(s => s.Level == level).Owned.Count >= level + 1);
        }
    }

    /// <summary>
    /// Single throws when no row or more than one matches, so each lookup also checks that stage,
    /// side and weapon identify one row.
    /// </summary>
    private static string[] Row(Table table, string stage, string side, string weapon) =>
        table.Rows.Single(r => r[0] == stage && r[1] == side && r[2] == weapon).ToArray();
}
