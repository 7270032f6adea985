/*
 * Checks who may take a pickup, when, and what is left of it afterwards. Pickups come from level
 * records made by Item or from Gfx.GetPickup, which can hand out a used object again. The tests
 * step the world with the hunter on or near them and then read ammo, health, score or the pickups
 * that remain. For a stash, the ammo value holds its number, counted from 1, while stashTaken
 * counts from 0.
 */
using static Gritlock.Tests.PropScenes;

namespace Gritlock.Tests;

public class PickupTests
{
    static object Item(string mode, int x = Start, int ammo = 0, int score = 0) =>
        new
        {
            type = "pickup",
            mode,
            x,
            y = Floor,
            ammo,
            score,
        };

    [Fact]
    public void A_new_weapon_waits_for_the_action_key_and_more_of_it_is_taken_in_passing()
    {
        using var world = new TestWorld(Item("uzi", ammo: 40), Item("uzi", Start + 100, ammo: 25));
        // Ten frames on top of the weapon must not be enough to swap guns.
        world.Step(10);
        Assert.Equal(WeaponId.MainGun, world.Player.weaponId);

        world.Tap(world.Keys.ActionKey_p0);
        Assert.Equal((GameValues.GetWeaponId("uzi"), 40), (world.Player.weaponId, world.Player.weaponAmmo));

        world.Hold(70, world.Keys.RightKey_p0);
        // The second uzi is walked over without the action key: 40 + 25 = 65.
        Assert.Equal(65, world.Player.weaponAmmo);
        Assert.Empty(world.All<Pickup>());
    }

    [Fact]
    public void A_medkit_stays_until_it_is_needed()
    {
        using var world = new TestWorld(Item("medkitfull"));
        world.Step(10);
        // One asserts that exactly one pickup is left, so its result is not needed.
        world.One<Pickup>();

        world.Player.SetHealth(1);
        world.Step(2);
        Assert.Equal(world.Player.startHealth, world.Player.health);
        Assert.Empty(world.All<Pickup>());
    }

    [Theory]
    [InlineData(1, "medkitfull")]
    [InlineData(2, "medkitmini")]
    [InlineData(3, null)]
    public void Medkits_shrink_with_the_difficulty(int difficulty, string? expected)
    {
        using var world = new TestWorld();
        world.Main.gameData.Difficulty = difficulty;
        world.Gfx.GetPickup("medkitfull", Start + 100, Floor, ScoreType.None, "", 0, 1);
        // SingleOrDefault gives null when nothing was dropped, as on difficulty 3, and throws if
        // there are two.
        Assert.Equal(expected, world.All<Pickup>().SingleOrDefault()?.version);
    }

    [Fact]
    public void Loot_under_two_hunters_goes_to_the_first_alone()
    {
        using var world = new TestWorld(new TestLevel { Arcade = true, Players = 2 });
        world.Gfx.GetPickup("score", Start, Floor, ScoreType.GoldBar, "", 0, 1);
        world.Step(10);
        // The whole 1000 goes to one tally, neither shared nor paid twice.
        Assert.Equal((1000, 0), (world.Game.Tally(1).score, world.Game.Tally(2).score));
    }

    [Fact]
    public void Only_a_stash_taken_after_the_checkpoint_comes_back()
    {
        using var world = new TestWorld(
            Item("continue", 300),
            new
            {
                type = "checkpoint",
                x = 500,
                y = Floor,
                vehicledir = 1,
            },
            Item("continue", 860)
        );
        world.Press(world.Keys.RightKey_p0);
        // Index 1 is the second stash, at 860, so by now the hunter has passed the first stash and
        // the checkpoint at 500.
        world.StepUntil(() => world.Game.stashTaken[1]);
        world.Release(world.Keys.RightKey_p0);

        world.Restart();
        Assert.Equal(2, world.One<Pickup>().ammo);
    }

    [Fact]
    public void A_stash_with_a_number_past_the_list_can_still_be_taken()
    {
        using var world = new TestWorld();
        world.Gfx.GetPickup("continue", Start, Floor, ScoreType.None, "", ProgressData.MaxStashes + 1, 1);
        world.Step(10);
        Assert.Empty(world.All<Pickup>());
        Assert.DoesNotContain(true, world.Game.stashTaken);
    }

    [Fact]
    public void A_pickup_reused_in_the_middle_of_a_push_stays_where_it_is_dropped()
    {
        using var world = new TestWorld();
        var pushed = world.Gfx.GetPickup("uzi", 300, Floor, ScoreType.None, "", 10, 1)!;
        Assert.True(pushed.EventCall("moveitemsforrevive", [295, Floor]));
        pushed.Kill();

        Pickup reused;
        // The loop goes on until the killed object itself is handed out again. Others are killed
        // at once, so that just one pickup is left for the last check.
        while ((reused = world.Gfx.GetPickup("uzi", 400, Floor, ScoreType.None, "", 10, 1)!) != pushed)
            reused.Kill();
        world.Step(5);
        // A push left over from the first use would move it away from 400 in these frames.
        Assert.Equal(400, reused.x);
        Assert.Single(world.Game.objectArray.OfType<Pickup>());
    }
}
