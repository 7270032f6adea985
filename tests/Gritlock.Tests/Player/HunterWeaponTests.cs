/*
 * Puts a hunter in a test level, plays frames of key input and checks what his guns, throwables
 * and bat fire or use up. The constructor starts the level, and xUnit builds a new instance for
 * each test case, so no ammunition or bullets carry over. The tests arm him through Game.SetWeapon
 * or Game.SetThrowable, or leave him the weapon he starts with. Ammunition of -1 goes with the
 * weapons he falls back on, which do not run out.
 */
namespace Gritlock.Tests;

public class HunterWeaponTests : HunterTest
{
    public HunterWeaponTests() => Start();

    /// <summary>
    /// Both bounds are inclusive: in 90 frames the shotgun must use exactly 1 of its 100 rounds,
    /// the m60 from 8 to 30.
    /// </summary>
    [Theory]
    [InlineData("shotgun", 1, 1)]
    [InlineData("m60", 8, 30)]
    public void Held_trigger_repeats_only_with_an_automatic(string weapon, int least, int most)
    {
        Game.SetWeapon(Hunter, weapon, 100);
        int ammo = Hunter.weaponAmmo;
        Hold(Key.C, 90);
        Assert.InRange(ammo - Hunter.weaponAmmo, least, most);
    }

    [Fact]
    public void Burst_gun_fires_three_rounds_to_a_tap()
    {
        Tap(Key.C);
        Step(10);
        Assert.Equal(3, Game.bulletArray.Count);
    }

    /// <summary>
    /// With 30 rounds the shot leaves 20. With 4 it takes them all, and the emptied blaster gives
    /// way to the main gun, whose ammunition reads -1.
    /// </summary>
    [Theory]
    [InlineData(30, WeaponId.Blaster, 20)]
    [InlineData(4, WeaponId.MainGun, -1)]
    public void Charged_blaster_shot_costs_ten_or_whatever_is_left(int ammo, int weaponAfter, int ammoAfter)
    {
        Game.SetWeapon(Hunter, "blaster", ammo);
        Hold(Key.C, 60);
        Release(Key.C, 20);
        Assert.Equal((weaponAfter, ammoAfter), (Hunter.weaponId, Hunter.weaponAmmo));
    }

    [Fact]
    public void Last_picked_up_throwable_gives_way_to_the_hunters_own()
    {
        int own = Hunter.throwId;
        Game.SetThrowable(Hunter, "shuriken", 2);
        // Sixty frames on the key throw only one of the two shurikens; the key has to come up
        // before the next tap can throw the last.
        Hold(Key.Z, 60);
        Assert.Equal(1, Hunter.throwAmmo);
        Release(Key.Z, 1);
        Tap(Key.Z);
        Assert.Equal((own, -1), (Hunter.throwId, Hunter.throwAmmo));
    }

    [Fact]
    public void Random_play_with_every_weapon_keeps_the_hunter_whole_and_on_the_floor()
    {
        // C stands in the list twice, so it is drawn in two of nine changes. The fixed seed below
        // makes a failure repeatable.
        Key[] keys = [Key.LeftArrow, Key.RightArrow, Key.UpArrow, Key.DownArrow, Key.V, Key.C, Key.C, Key.Z, Key.B];
        var dice = new Dice(6);
        List<string> complaints = [];
        Main.Runtime.Log.Written += (_, message) => complaints.AddRange(message.Contains("ANIM") ? [message] : []);
        Main.gameData.godMode = true;
        Fill(Tile.Wall, 25, 25, 0, FloorRow);
        Fill(Tile.Platform, 8, 14, FloorRow - 3);
        Game.AddHidePosition(new HideSpot(100, (int)FloorY, HideSpot.Full));
        Game.AddHidePosition(new HideSpot(260, (int)FloorY, HideSpot.LeftOfCrate));
        foreach (var weapon in GameValues.Weapons)
        {
            Place(200, FloorY);
            Game.SetWeapon(Hunter, weapon.Name, weapon.Name == "maingun" ? -1 : 20);
            for (int change = 0; change < 150; change++)
            {
                // Only the drawn key changes and the others stay as they were, so several can be
                // down at once.
                Input.SetKey(keys[dice.Range(0, keys.Length)], dice.Value() < 0.45f);
                Step(dice.Range(1, 8));
                // Y grows downwards: 0 is the top of the level, and he may sink at most 6 pixels
                // below the floor line.
                Assert.InRange(Hunter.locY, 0, FloorY + 6);
            }
        }
        Assert.Empty(complaints);
    }

    [Fact]
    public void Bat_wears_out_only_on_what_it_hits()
    {
        Start();
        Game.SetWeapon(Hunter, "baseball", 2);
        Step(30);
        Swing();
        Assert.Equal(2, Hunter.weaponAmmo);

        // The first swing met nothing and cost nothing. With a dummy 40 pixels ahead, each of the
        // next two takes one use, and the second ends the bat.
        Game.AddLevelObject(new FiringRange.EnemyDummy(Main, (int)Hunter.locX + 40, (int)FloorY));
        Step(5);
        Swing();
        Assert.Equal(1, Hunter.weaponAmmo);
        Swing();
        Assert.Equal(WeaponId.MainGun, Hunter.weaponId);

        void Swing()
        {
            Tap(Main.keyboard.ShootKey_p0);
            Step(70);
        }
    }
}
