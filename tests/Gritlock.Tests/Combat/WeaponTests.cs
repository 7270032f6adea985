/*
 * Fires weapons, throwables, a sentry gun and a homing rocket on a FiringRange and checks the
 * damage, ammunition and score that result. Targets added to the range record their hits as pairs
 * of kind and damage, which the tests read after stepping long enough for shots to land. The range
 * is local to each test, and using disposes of it at the end.
 */
namespace Gritlock.Tests;

public class WeaponTests
{
    [Theory]
    [InlineData("maingun", "bullet", 10)]
    [InlineData("shotgun", "bullet", 28)]
    [InlineData("uzi", "bullet", 5)]
    [InlineData("m60", "bullet", 15)]
    [InlineData("ak47", "bullet", 10)]
    [InlineData("m2", "bullet", 30)]
    [InlineData("sawedoff", "bullet", 45)]
    [InlineData("law", "bomb", 180)]
    [InlineData("flamer", "fire", 10)]
    [InlineData("thumper", "bomb", 120)]
    [InlineData("baseball", "melee", 40)]
    [InlineData("crowbar", "melee", 70)]
    [InlineData("hockeystick", "melee", 50)]
    [InlineData("minigun", "bullet", 7)]
    [InlineData("aug", "bullet", 14)]
    [InlineData("pounder", "bullet", 170)]
    [InlineData("howitzer", "bomb", 200)]
    [InlineData("grenadelauncher", "bomb", 120)]
    [InlineData("blaster", "bullet", 20)]
    [InlineData("gatlinglaser", "bullet", 15)]
    [InlineData("wrench", "melee", 80)]
    [InlineData("autoshotgun", "bullet", 20)]
    [InlineData("stratocaster", "melee", 70)]
    [InlineData("katana", "melee", 100)]
    [InlineData("katanamono", "melee", 110)]
    [InlineData("wallgun", "bullet", 170)]
    [InlineData("mac", "bullet", 5)]
    [InlineData("arcadegun", "bullet", 20)]
    public void A_weapon_hurts_a_target_as_tuned(string weapon, string kind, int damage)
    {
        // The main gun is the exception in the set-up: nothing is stocked for it and its
        // ammunition is -1, while other weapons are stocked by name and get 100.
        using var range = new FiringRange(stocked: weapon == "maingun" ? null : weapon);
        // Melee weapons get a target at 40, since a swing reaches less far than a shot.
        var target = range.AddTarget(ahead: kind == "melee" ? 40 : 65);
        range.Game.SetWeapon(range.Hunter, weapon, weapon == "maingun" ? -1 : 100);

        // The blaster is fired for 2 frames and the rest for 70. The 60 steps that follow give
        // slow projectiles time to arrive.
        range.Fire(frames: weapon == "blaster" ? 2 : 70);
        range.Step(60);

        // One hit of the tuned size is enough, so further hits of other sizes do not fail the
        // case.
        Assert.Contains((kind, damage), target.Hits);
        Assert.Equal(Hurt.Source.player1, target.killSource);
        range.AssertNothingMissing();
    }

    [Theory]
    [InlineData("grenade", 200, "bomb", 100)]
    [InlineData("cluster", 120, "bomb", 100)]
    [InlineData("molotov", 135, "fire", 50)]
    [InlineData("c4", 70, "bomb", 200)]
    [InlineData("sentrygun", 200, "bullet", 10)]
    [InlineData("tomahawk", 200, "bullet", 100)]
    [InlineData("boomerang", 90, "bullet", 40)]
    [InlineData("knife", 120, "bullet", 25)]
    [InlineData("shuriken", 120, "bullet", 110)]
    public void A_throwable_hurts_a_target_as_tuned(string throwable, int ahead, string kind, int damage)
    {
        using var range = new FiringRange(stocked: throwable);
        var target = range.AddTarget(ahead);

        range.Throw(throwable);
        range.Step(200);
        // The c4 waits for a second press to go off. The other throwables simply run on, and after
        // 400 steps in all none may still be active.
        if (throwable == "c4")
            range.PressThrow();
        range.Step(200);

        Assert.Contains((kind, damage), target.Hits);
        Assert.Empty(range.Game.flyingObjects.throwables.Active);
        range.AssertNothingMissing();
    }

    [Fact]
    public void A_boomerang_cuts_once_each_way_and_a_shuriken_once_through_a_row()
    {
        using var range = new FiringRange();
        var (near, far) = (range.AddTarget(80), range.AddTarget(130));

        range.Throw("boomerang");
        range.Step(200);
        // The boomerang hits the near target twice, once going out and once coming back, for 40
        // each time.
        Assert.Equal([("bullet", 40), ("bullet", 40)], near.Hits);

        // Both lists are emptied so that the shuriken's hits are counted from zero, leaving
        // exactly one of 110 on each target.
        near.Hits.Clear();
        far.Hits.Clear();
        range.Throw("shuriken");
        range.Step(120);
        Assert.All([near, far], target => Assert.Equal([("bullet", 110)], target.Hits));
    }

    [Fact]
    public void The_last_round_never_leaves_a_negative_count_and_the_weapon_is_thrown_away()
    {
        using var range = new FiringRange();
        range.Game.SetWeapon(range.Hunter, "uzi", 1);

        // The second call finds the count already at 0 and must leave it there instead of reaching
        // -1.
        range.Game.shoot.RemoveAmmo(range.Hunter);
        range.Game.shoot.RemoveAmmo(range.Hunter);
        Assert.Equal(0, range.Hunter.weaponAmmo);

        // Within 12 frames the empty uzi is replaced by the main gun.
        range.Step(12);
        Assert.Equal(WeaponId.MainGun, range.Hunter.weaponId);
    }

    [Fact]
    public void A_sentry_cannot_be_shot_until_it_has_unfolded_and_can_be_stopped_at_any_time()
    {
        using var range = new FiringRange();
        var (sentry, early) = (AddSentry(100), AddSentry(160));

        // At step 20 the sentry is still unfolding, so the first bullet leaves its health at 100.
        // That shot takes 8 steps and 110 more follow, so the second comes at step 138 and brings
        // it to 90.
        range.Step(20);
        // The other gun is stopped while it is still unfolding and must be "dead" by the end of
        // the test.
        early.StopHuntMode();
        Assert.Equal(100, ShootAt(sentry));
        range.Step(110);

        Assert.Equal(90, ShootAt(sentry));
        Assert.Equal("dead", early.status);

        SentryGun AddSentry(int ahead)
        {
            var gun = new SentryGun(range.Main, range.Hunter.locX + ahead, range.FloorY, 1, range.Hunter);
            range.Game.ActivateObject(gun);
            return gun;
        }

        int ShootAt(SentryGun gun)
        {
            var bullet = range.Main.gfx.GetBullet();
            // The bullet starts 10 to the right of the gun and 10 above its base, and flies left
            // into it. The 8 steps outlast its maxTime of 5, so it is spent before the health is
            // read.
            bullet.Start(BulletKind.Heavy, -1, 0, 20, null, 1000, maxTime: 5, gun.x + 10, gun.y - 10, -2, 0);
            range.Game.bulletArray.Add(bullet);
            range.Step(8);
            return gun.health;
        }
    }

    [Fact]
    public void A_homing_rocket_climbs_and_then_comes_down_near_the_hunter()
    {
        using var range = new FiringRange();
        var rocket = new Stinger(range.Main, new Sprite?[4]);

        rocket.Start(range.Hunter.locX + 420, range.FloorY - 45, -0.5f, -0.5f, angle: 135);
        // The rocket is not added to the game, so the loop plays it by hand and steps the range
        // alongside until DoPlay returns false.
        while (rocket.DoPlay())
            range.Step(1);

        // It has to fly for more than 60 frames but end before 500, and come down within 100 of
        // the hunter after starting 420 away.
        Assert.InRange(rocket.timer, 61, 499);
        Assert.InRange(rocket.x - range.Hunter.locX, -100, 100);
        Assert.InRange(rocket.y, range.FloorY - 40, range.FloorY + 5);
    }

    [Fact]
    public void A_score_pool_pays_by_share_of_damage_and_the_rest_at_the_kill()
    {
        using var range = new FiringRange();
        range.Main.gameData.gameMode = GameMode.Arcade;
        List<int> shown = [];
        var pool = new ScorePool(range.Main, 1000, shown.Add);

        // The three hits add up to 1000 damage, and the health passed in falls to 900, 10 and 0 to
        // match. Two payments are shown, 950 and 9050, which together make the score of 10000.
        Hit(Hurt.Source.player1, 100, healthLeft: 900);
        Hit(Hurt.Source.hostile, 890, healthLeft: 10);
        Hit(Hurt.Source.player1, 10, healthLeft: 0);

        Assert.Equal([950, 9050], shown);
        Assert.Equal(10000, range.Game.Tally(1).score);

        void Hit(Hurt.Source source, int damage, int healthLeft)
        {
            // The damage has to be credited first, so that FrameEvent pays out with this hit
            // already counted.
            pool.AddDamage(source, damage);
            pool.FrameEvent(healthLeft);
        }
    }
}
