/*
 * Tests the gunmen who hide, run, stand or launch rockets, and what cover, armour, fire, shocks,
 * kicks and falls do to them. Each test calls Start, adds one or more enemies beside the hunter
 * and drives them by hits or direct calls. It then checks enemyStatus and health, where Shoot's
 * return value tells whether a shot took effect.
 */
namespace Gritlock.Tests;

public class GunmanTests : Shootout
{
    [Fact]
    public void A_full_cover_shields_him_until_he_steps_out_to_shoot()
    {
        Start();
        // Put in place before the enemy, who stands on the same spot and is in hiding from his
        // first moment.
        Game.AddHidePosition(new HideSpot(EnemyX, Floor, HideSpot.Full));
        var enemy = Add(new EnemyHide(Main, new(EnemyX, Floor, EnemyKind.Pistol)));
        Assert.Equal("hide", enemy.enemyStatus);
        Assert.False(Shoot(enemy, 10));

        Until(() => enemy.enemyStatus == "attack", 200);
        Assert.True(Shoot(enemy, 10));
        Until(() => enemy.enemyStatus == "hide", 100);
    }

    [Fact]
    public void A_hider_who_may_not_attack_waits_instead_of_asking_again()
    {
        Start();
        var enemy = Add(new EnemyHide(Main, new(EnemyX, Floor, EnemyKind.Pistol)));
        // This is what denies him the attack. ReturnAttack is then called directly, and the status
        // is read as that call leaves it.
        enemy.isActive = false;
        enemy.StartBzz(0);
        enemy.ReturnAttack();
        Assert.Equal("waithide", enemy.enemyStatus);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_jumper_crosses_a_pit(bool jumps)
    {
        Start();
        DigPit(EnemyX - 64, 2);
        var enemy = Add(
            new EnemyRun(Main, new(EnemyX, Floor, EnemyKind.Brawler) { Fallable = false, Jumpable = jumps })
        );
        // Switched on after he is built as one who may not fall. From here a step over the edge
        // would drop him, so the floor height at the end shows that he stopped by himself.
        enemy.fallable = true;
        float nearest = enemy.x;
        for (int frame = 0; frame < 150; frame++)
        {
            Step();
            nearest = MathF.Min(nearest, enemy.x);
        }
        // The pit begins at EnemyX - 64, so a smaller x means he has reached the far side.
        Assert.Equal(jumps, nearest < EnemyX - 64);
        Assert.Equal(Floor, enemy.y);
    }

    [Fact]
    public void Armour_swallows_the_whole_of_a_bullet_but_not_of_a_blast()
    {
        Start();
        var shot = Add(new EnemyRun(Main, new(EnemyX, Floor, EnemyKind.Rifleman) { Armor = 1 }));
        Assert.Equal(80, shot.health);
        Shoot(shot, 500);
        // A bullet of 500 breaks the armour but costs 20 of his 80 health. The blast below breaks
        // it too, costs 40 and throws him.
        Assert.Equal((false, 60), (shot.armor, shot.health));

        var blown = Add(new EnemyRun(Main, new(EnemyX + 150, Floor, EnemyKind.Rifleman) { Armor = 1 }));
        Game.DoBeHurt(new Hurt.Bomb(blown.x, Floor - 24, 100, Hurt.Source.player1, Hurt.Target.nonPlayers));
        Assert.Equal((false, 40, "thrown"), (blown.armor, blown.health, blown.enemyStatus));

        Assert.False(Add(new EnemyRun(Main, new(EnemyX, Floor, EnemyKind.Rifleman) { Armor = 2 })).armor);
    }

    [Fact]
    public void A_burning_gunman_holds_his_fire_and_burns_to_death()
    {
        Start();
        var enemy = Add(new EnemyRun(Main, new(EnemyX, Floor, EnemyKind.Pistol)));
        // AddFlameTime names nobody as the cause, so the killer is set by hand for the kill to
        // count in Tally(1).
        enemy.killSource = Hurt.Source.player1;
        enemy.AddFlameTime(180);
        Until(() => enemy.enemyStatus == "firedeath", 180, always: () => Assert.Empty(Game.bulletArray));
        Until(() => Game.Tally(1).kills == 1, 200);
        Assert.False(enemy.canBeHurt);
    }

    [Fact]
    public void A_shock_keeps_him_from_attacking_for_a_second()
    {
        Start();
        var enemy = Add(new EnemyStand(Main, new(EnemyX, Floor, EnemyKind.Pistol)));
        enemy.SetStand(lookAtPlayer: true);
        Shoot(enemy, 1, WeaponId.Blaster);
        // The shock accounts for the lower bound of 60 frames; the other 20 leave him time to
        // begin the attack.
        Assert.InRange(Until(() => enemy.enemyStatus == "attack", 100), 60, 80);
    }

    [Fact]
    public void A_kick_throws_him_back_and_leaves_him_open_to_double_damage()
    {
        Start();
        var enemy = Add(new EnemyRun(Main, new(HunterX + 20, Floor, EnemyKind.Rifleman)));
        Game.DoBeHurt(new Hurt.Melee("kick", HunterX + 10, Floor - 20, 0, 0, Hunter, false));
        // The kick takes 30 of his 80. The shot of 10 that follows takes 20, because he is still
        // in the air.
        Assert.Equal(("thrown", 50), (enemy.enemyStatus, enemy.health));
        Shoot(enemy, 10);
        Assert.Equal(30, enemy.health);
        Until(() => enemy.enemyStatus != "thrown", 100);
        Assert.InRange(enemy.x, HunterX + 70, HunterX + 160);
    }

    /// <summary>
    /// One throw with three lifts: after 2 he goes straight back to attacking, after 4.3 he has to
    /// get up, and 6 kills him. His gun drops in the last case alone.
    /// </summary>
    [Theory]
    [InlineData(2, "attack")]
    [InlineData(4.3f, "getUp")]
    [InlineData(6, "dead")]
    public void The_longer_the_flight_the_harder_the_landing(float lift, string outcome)
    {
        Start();
        var enemy = Add(new EnemyRun(Main, new(EnemyX, Floor, EnemyKind.Rifleman) { Weapon = "uzi", Ammo = 5 }));
        enemy.StartEnemyThrown(1, 0.2f, lift, "throwBack");
        Until(() => enemy.enemyStatus != "thrown", 100);
        Assert.Equal(outcome, enemy.enemyStatus);
        Assert.Equal(outcome == "dead", Drops.Contains("uzi"));
    }

    [Fact]
    public void A_rocket_lost_down_a_pit_does_not_jam_the_launcher()
    {
        Start();
        // The pit runs from the left edge of the level to just short of the hunter, so a rocket
        // that passes him has no floor to land on.
        DigPit(0, HunterX / 16 - 1);
        var enemy = Add(new EnemyFlash(Main, new(EnemyX - 80, Floor, EnemyKind.Flash)));
        Game.AddHidePosition(new HideSpot(HunterX, Floor, HideSpot.Full));
        Hunter.hideVal = HideSpot.Full;
        // The cover is renewed on each frame, which keeps the hunter sheltered while the rocket
        // flies past him.
        Until(() => enemy.triggerOn, 100, always: () => Hunter.hideVal = HideSpot.Full);
        Until(() => enemy.triggerX < HunterX - 20, 60, always: () => Hunter.hideVal = HideSpot.Full);
        // The launcher has to be freed although the rocket hit nothing.
        Until(() => !enemy.triggerOn, 200);
    }

    [Fact]
    public void The_start_of_a_boss_fight_does_not_revive_a_dead_rocket_gunner()
    {
        Start();
        var enemy = Add(new EnemyStinger(Main, new(EnemyX, Floor, EnemyKind.Stinger)));
        Kill(enemy);
        Until(() => enemy.enemyStatus == "dead", 300);
        // Called on the whole game, so it reaches the dead gunner's entry as well; he must remain
        // dead and refuse shots.
        Game.StopEnemiesHuntMode();
        Assert.False(Shoot(enemy, 10));
        Assert.Equal("dead", enemy.enemyStatus);
    }
}
