/*
 * Checks what a hunter carries and how hard things hit: picking up, slinging and dropping weapons
 * through Game, then the power and health figures that Main.gameValues computes. Dropped weapons
 * are counted as Pickup objects in the world.
 */
namespace Gritlock.Tests;

public class LoadoutTests : WorldTest
{
    [Theory]
    [InlineData("m60", 10, false, "m60", 0)]
    [InlineData("m60", 10, true, "m60", 0)]
    [InlineData("katana", 3, false, "katana", 0)]
    [InlineData("katana", 6, false, "katana", 1)]
    [InlineData("wallgun", 3, false, "wallgun", 1)]
    [InlineData("uzi", 10, true, "ak47", 1)]
    public void A_find_tops_up_more_of_the_same_and_else_the_old_weapon_is_dropped(
        string held,
        int ammo,
        bool slung,
        string found,
        int dropped
    )
    {
        Game.SetWeapon(Hunter, held, ammo);
        if (slung)
            Game.SwapCurrentWeaponForMain(Hunter);
        // The same weapon does not settle it alone: a katana with 3 left is topped up, one with 6
        // is dropped, and so is a wallgun with 3.
        Game.DropCurrentWeaponForNew(Hunter, found, Floor);
        Assert.Equal(dropped, World.All<Pickup>().Count);
    }

    [Fact]
    public void A_tap_of_the_action_key_slings_a_weapon_and_holding_it_drops_the_weapon()
    {
        Game.SetWeapon(Hunter, "m60", 42);
        World.Tap(World.Keys.ActionKey_p0);
        World.Step(40);
        Assert.Equal((WeaponId.MainGun, 42), (Hunter.weaponId, Hunter.swapWeaponAmmo));
        World.Tap(World.Keys.ActionKey_p0);
        World.Step(40);
        Assert.Equal((42, 0), (Hunter.weaponAmmo, Hunter.swapWeaponAmmo));

        // Held for 35 steps, the key drops the weapon instead of slinging it, so no ammo turns up
        // in the swap slot.
        World.Hold(35, World.Keys.ActionKey_p0);
        Assert.Equal((WeaponId.MainGun, 0), (Hunter.weaponId, Hunter.swapWeaponAmmo));
        Assert.Single(World.All<Pickup>());
    }

    [Fact]
    public void Buckshot_weakens_with_age_between_its_two_limits()
    {
        int[] ages = [0, 7, 13, 19, 30];
        // From 28 at age 7 to 16 at age 13 is 2 a frame; at that pace age 19 would give 4, so 5 is
        // the lower limit.
        Assert.Equal([28, 28, 16, 5, 5], ages.Select(age => Main.gameValues.GetPlayerWeaponPower("shotgun", age)));
    }

    [Fact]
    public void A_second_hunter_toughens_bosses_only_and_dying_often_softens_them()
    {
        var values = Main.gameValues;
        Main.gameData.players = 2;
        Assert.Equal(
            (3899, 40),
            (values.GetEnemyHP("UnholyKeeper", multiplier: true), values.GetEnemyHP(EnemyKind.Brawler.Key(3)))
        );
        Assert.Equal(1, values.GetDynamicMultiplier(2, 0));
        Assert.Equal(0.65f, values.GetDynamicMultiplier(40, 0), 0.001f);
    }
}
