namespace Gritlock.Tests;

/// <summary>Every gunman that a level can place, from his first sight of the hunter to his grave.</summary>
public class RosterTests : Shootout
{
    public static TheoryData<int, int, string> Roster()
    {
        TheoryData<int, int, string> all = [];
        (int, int)[] walkers =
        [
            (1, 0),
            (1, 3),
            (2, 0),
            (3, 0),
            (4, 0),
            (6, 0),
            (7, 0),
            (7, 3),
            (7, 5),
            (8, 0),
            (9, 0),
            (9, 2),
            (10, 0),
            (13, 0),
            (15, 0),
            (16, 0),
            (24, 0),
            (28, 0),
            (29, 0),
            (34, 0),
            (36, 0),
        ];
        foreach (var (version, alternative) in walkers)
        {
            all.Add(version, alternative, "run");
            all.Add(version, alternative, "hide");
        }
        foreach (int version in (int[])[12, 14, 17, 20, 23])
            all.Add(version, 0, "still");
        all.Add(11, 0, "stick");
        return all;
    }

    [Theory]
    [MemberData(nameof(Roster))]
    public void Attacks_dies_drops_and_scores(int version, int alternative, string mode)
    {
        var enemy = Load<Enemy>(
            new()
            {
                ["ver"] = version,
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

        Kill(enemy);
        Until(() => enemy.enemyStatus == "dead", 400);
        Assert.Equal(1, Game.Tally(1).kills);
        Assert.True(Game.Tally(1).score >= 100);
        Assert.Contains("medkitmini", Drops);
        Assert.Equal(version is not (17 or 20), Drops.Any(Game.IsWeapon));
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
                ["ver"] = 1,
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
        if (melted)
            Shoot(courier, 9999, WeaponId.GatlingLaser);
        else
            Kill(courier);
        Until(() => !Game.playArray.OfType<EnemyStashVehicle>().Any(), 700);
        // A dropped stash lies there under the name of what it pays out.
        Assert.Single(Drops, "continue");
        Assert.Equal(melted, courier.enemy.Sprite is null);
    }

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
