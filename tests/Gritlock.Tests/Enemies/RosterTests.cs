/*
 * Puts one gunman at a time before the hunter and follows him to his death, his drops and his
 * score; further tests cover gunmen who wait for a trigger and the courier with his stash. Load,
 * from Shootout, writes the enemy's type and place into the record and creates the world. It must
 * therefore run before Hunter, Game, Drops or Step is used, since they all read that world.
 */
using static Gritlock.EnemyKind;

namespace Gritlock.Tests;

/// <summary>Every gunman that a level can place, from his first sight of the hunter to his grave.</summary>
public class RosterTests : Shootout
{
    /// <summary>
    /// Gives 48 rows: the 21 walkers each run twice, as "run" and as "hide", which makes 42, then
    /// come five who stand still and the hockey player with his stick.
    /// </summary>
    public static TheoryData<EnemyKind, int, string> Roster()
    {
        TheoryData<EnemyKind, int, string> all = [];
        (EnemyKind, int)[] walkers =
        [
            (Pistol, 0),
            (Pistol, 3),
            (MachinePistol, 0),
            (Shotgun, 0),
            (FireBottle, 0),
            (Knife, 0),
            (Brawler, 0),
            (Brawler, 3),
            (Brawler, 5),
            (TwinMachinePistols, 0),
            (Grenadier, 0),
            (Grenadier, 2),
            (SawnOff, 0),
            (Rifleman, 0),
            (Cautious, 0),
            (Sniper, 0),
            (HeavyPistol, 0),
            (Bazooka, 0),
            (RiotCop, 0),
            (DrumShotgun, 0),
            (Blaster, 0),
        ];
        foreach (var (kind, alternative) in walkers)
        {
            all.Add(kind, alternative, "run");
            all.Add(kind, alternative, "hide");
        }
        foreach (var kind in (EnemyKind[])[MachineGunner, Minigunner, EnemyKind.Stinger, Flash, GrenadeLauncher])
            all.Add(kind, 0, "still");
        all.Add(HockeyPlayer, 0, "stick");
        return all;
    }

    [Theory]
    [MemberData(nameof(Roster))]
    public void Attacks_dies_drops_and_scores(EnemyKind kind, int alternative, string mode)
    {
        // The weapon, ammo and meds are set so that there is loot to check after his death, and
        // arcade is on for the score.
        var enemy = Load<Enemy>(
            new()
            {
                ["ver"] = (int)kind,
                ["alt"] = alternative,
                ["mode"] = mode,
                ["weapon"] = "uzi",
                ["ammo"] = 30,
                ["meds"] = true,
            },
            arcade: true
        );
        int health = Hunter.health;
        Until(() => Hunter.health < health, 1500);

        // Sends a 9999 damage bullet each frame until one lands, so a gunman who lets some shots
        // pass still dies, provided it happens within 400 frames.
        Kill(enemy);
        Until(() => enemy.enemyStatus == "dead", 400);
        Assert.Equal(1, Game.Tally(1).kills);
        Assert.True(Game.Tally(1).score >= 100);
        Assert.Contains("medkitmini", Drops);
        // Tests both ways: a Stinger or Flash must leave no weapon, and any other kind must leave
        // at least one.
        Assert.Equal(kind is not (EnemyKind.Stinger or Flash), Drops.Any(Game.IsWeapon));
        Assert.DoesNotContain(Logged, line => line.Contains("Unused enemy status") || line.Contains("NOT CONTAINING"));
        AssertNothingMissing();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(8)]
    public void Stays_out_of_the_fight_until_the_hunter_steps_into_his_rectangle(int appear)
    {
        var enemy = Load<Enemy>(
            new()
            {
                ["ver"] = (int)Pistol,
                ["mode"] = "run",
                ["appear"] = appear,
                ["appearx"] = HunterX + 40,
                ["appeary"] = Floor - 40,
                ["appearwidth"] = 30,
                ["appearheight"] = 50,
            }
        );
        Step(120);
        Assert.False(enemy.canBeHurt);
        Assert.Null(enemy.enemy.Sprite);

        // The rectangle starts at HunterX + 40 and is 30 wide, so HunterX + 50 is 10 px inside it,
        // whereas the hunter's starting place lies outside.
        Hunter.SetPlayerPos(HunterX + 50, Floor);
        Until(() => enemy.enemyStatus == "attack", 200);
        Assert.True(enemy.canBeHurt);
        Assert.Equal(enemy.startHealth, enemy.health);
    }

    [Fact]
    public void The_courier_runs_his_path_and_drives_off_with_the_stash()
    {
        var courier = LoadCourier();
        Until(() => courier.enemyStatus == "stash_escape", 900);
        Until(() => !Game.objectArray.Contains(courier), 400);
        Assert.Empty(Drops);
        Assert.Equal(0, Game.Tally(1).kills);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dead_courier_leaves_one_stash_and_his_ride_goes_without_him(bool melted)
    {
        var courier = LoadCourier();
        Step(5);
        // The laser shot is a single call whose result is not checked, while Kill repeats until he
        // is dead. The last assertion tells the two deaths apart: the laser leaves no sprite, the
        // bullet does.
        if (melted)
            Shoot(courier, 9999, WeaponId.GatlingLaser);
        else
            Kill(courier);
        Until(() => !Game.playArray.OfType<EnemyStashVehicle>().Any(), 700);
        // A dropped stash lies there under the name of what it pays out.
        Assert.Single(Drops, "continue");
        Assert.Equal(melted, courier.enemy.Sprite is null);
    }

    /// <summary>
    /// The path is a flat array in groups of three, each ending in an x and a y: here 350 and then
    /// 380, both on the floor.
    /// </summary>
    Enemy LoadCourier() =>
        Load<Enemy>(
            new()
            {
                ["mode"] = "stash",
                ["vehicledir"] = -1,
                ["path"] = new[] { 1, EnemyX + 30, Floor, 4, EnemyX + 60, Floor },
            }
        );
}
