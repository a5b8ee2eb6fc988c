using Game.Tests.integration;

namespace Game.Tests.shop;

[Collection("Game")]
public class BotShopTests
{
    // Seed 2's bot prepares its first battle in the shop.
    [Fact]
    public void The_bot_buys_what_it_can_afford_and_fights_with_the_weapons_it_placed()
    {
        var battle = new BotBattle(2, new[] { "Bomb", "Kick" });
        var catalogue = battle.Pm.totalWeapons;
        GameEssentials.instance!.sd.SetTotalXP(catalogue.FindByName("Flame Thrower").priceTag + catalogue.FindByName("Piano").priceTag);
        var t = battle.Tester;

        t.RunUntil(() => battle.Bot.Shop!.Placements > 0 && t.Find<InGame>(false) != null, 60f, "the bot back from the shop");

        // In the cards' order, as long as the XP last: exactly the first two locked cards.
        Assert.Equal(new[] { "Bomb", "Kick", "Flame Thrower", "Piano" }, GameEssentials.instance.sd.GetPlayerWeapons());
        Assert.Equal(0, t.Prefs.GetInt("totalXP", -1));
        var placed = ShopManager.playerWeapons.Select(w => w.weaponName).ToList();
        // The wheel the shop opened on, then the newest first and every other owned weapon in an order of the bot's choosing.
        Assert.Equal(new[] { "Bomb", "Kick", "Piano" }, placed.Take(3));
        Assert.Equal(new[] { "Bomb", "Flame Thrower", "Kick", "Piano" }, placed.Order());
        Assert.Equal(placed.Concat(placed), battle.Pm.wwm.weaponsUI.Select(s => s.weaponName));
    }
}
