/*
 * Checks how damage finds its victims, both from blasts, which act inside the Game.DoBeHurt call,
 * and from bullets, which need World.Step to move and are over once they leave Game.bulletArray.
 * The dummies log their hurts in Damage and can run WhenHurt in mid-dispatch, which lets a test
 * change the list of targets while it is being walked.
 */
namespace Gritlock.Tests;

public class HitDispatchTests : WorldTest
{
    [Theory]
    [InlineData(10, new[] { 80 })]
    [InlineData(30, new[] { 30 })]
    [InlineData(40, new int[0])]
    public void A_blast_fades_with_its_distance_from_the_hit_box(int gap, int[] damage)
    {
        // The box reaches 10 pixels either side of 400, so a blast at 410 + gap lies gap pixels
        // from its right edge.
        var dummy = AddDummy(400);
        Game.DoBeHurt(Blast(410 + gap));
        Assert.Equal(damage, dummy.Damage);
        Assert.Equal(damage.Length > 0 ? "bomb" : "", dummy.killType);
    }

    [Theory]
    [InlineData(0, new[] { 0, 1, 1, 1 })]
    [InlineData(1, new[] { 1, 0, 1, 1 })]
    [InlineData(2, new[] { 1, 1, 1, 1 })]
    [InlineData(3, new[] { 1, 1, 1, 1 })]
    public void A_hit_reaches_each_survivor_once_when_a_victim_removes_one_and_adds_another(int removed, int[] hits)
    {
        Dummy[] row = [AddDummy(400), AddDummy(400), AddDummy(400), AddDummy(400)];
        Dummy? newcomer = null;
        // The expected counts imply a walk from the newest target to the oldest: row[3] has been
        // hit by now, so removing it changes nothing, while row[0] or row[1] goes before its turn
        // and gets no hit.
        row[2].WhenHurt = () =>
        {
            row[removed].SetCanBeHurt(false);
            newcomer = AddDummy(400);
        };
        Game.DoBeHurt(Blast(400));
        Assert.Equal(hits, row.Select(dummy => dummy.Damage.Count));
        Assert.Empty(newcomer!.Damage);
    }

    [Fact]
    public void A_chain_of_blasts_lets_each_one_finish_its_round()
    {
        Dummy[] row = [AddDummy(400), AddDummy(400), AddDummy(400), AddDummy(400)];
        foreach (var barrel in new[] { row[1], row[3] })
        {
            barrel.WhenHurt = () =>
            {
                // Leaving the list before the nested blast keeps the barrel from being hit again
                // and recursing. Row 3 goes first: its blast hits 2 and 1, whose own blast hits 2
                // and 0; then the waiting rounds finish, giving 3, 1, 3, 1.
                barrel.SetCanBeHurt(false);
                Game.DoBeHurt(Blast(400));
            };
        }
        Game.DoBeHurt(Blast(400));
        Assert.Equal([3, 1, 3, 1], row.Select(dummy => dummy.Damage.Count));
    }

    [Fact]
    public void Burning_is_capped_and_hurts_on_every_tenth_frame()
    {
        var dummy = AddDummy(400);
        dummy.AddFlameTime(500);
        World.Step(250);
        // Uncapped, 250 steps would give about 25 hits; 18 of them mean some 180 frames of
        // burning.
        Assert.Equal(Enumerable.Repeat(4, 18), dummy.Damage);
    }

    [Fact]
    public void A_hunters_shot_hits_the_first_thing_in_line_and_is_credited_to_him()
    {
        var (first, second) = (AddDummy(300), AddDummy(340));
        World.Tap(World.Keys.ShootKey_p0);
        World.Step(90);
        Assert.NotEmpty(first.Damage);
        Assert.Equal(
            (Hurt.Source.player1, "bullet", WeaponId.MainGun),
            (first.killSource, first.killType, first.killWeapon)
        );
        Assert.Empty(second.Damage);
        Assert.Empty(Game.bulletArray);
    }

    [Fact]
    public void A_fast_bullet_cannot_skip_a_target_and_enemy_bullets_pass_enemies()
    {
        var (enemy, crate) = (AddDummy(300), AddDummy(400));
        enemy.isHostile = true;
        enemy.SetHitSize(10, 10, 40, 0);
        // One step takes the bullet from 375 to 415, clear over the crate's 390 to 410, so only a
        // check along the path can hit it. It also lands at 295, inside the enemy.
        Fire(255, Floor - 20, speed: 40);
        World.Step(10);
        Assert.Equal((0, 1), (enemy.Damage.Count, crate.Damage.Count));
    }

    [Fact]
    public void A_piercing_bullet_hits_once_in_a_step_and_flies_on()
    {
        var dummy = AddDummy(400);
        dummy.WhenHurt = () => Assert.Single(dummy.Damage);
        var bullet = Fire(400, Floor - 20, speed: 1, kind: 19);
        World.Step();
        Assert.Single(dummy.Damage);
        Assert.Contains(bullet, Game.bulletArray);
    }

    [Theory]
    [InlineData(Tile.Wall, true)]
    [InlineData(Tile.ConcreteFace, true)]
    [InlineData(Tile.WoodBlock, true)]
    [InlineData(Tile.GlassFace, true)]
    [InlineData(Tile.MetalGround, true)]
    [InlineData(Tile.Platform, false)]
    [InlineData(Tile.PeopleWall, false)]
    [InlineData(Tile.ThrowWall, false)]
    public void A_single_tile_stops_fast_bullets_from_both_sides_or_lets_them_through(int material, bool stops)
    {
        Game.SetTileMaterialFromLoc(320, 200, material);
        Fire(200, 200, speed: 25);
        Fire(450, 200, speed: -25);
        World.Step(8);
        Assert.Equal(stops ? 0 : 2, Game.bulletArray.Count);
    }

    [Theory]
    [InlineData(10, 1000, false, 37)]
    [InlineData(10, 1000, true, 31)]
    [InlineData(0, 1000, false, 301)]
    [InlineData(1, WeaponId.EnemySawedOff, false, 24)]
    [InlineData(1, WeaponId.EnemyShotgun, false, 36)]
    public void A_bullet_that_hits_nothing_ends_by_distance_or_age(int speed, int weapon, bool liveOffScreen, int life)
    {
        // A speed of 0 isolates the age limit, and the two rows with a named weapon show a shorter
        // life that depends on the weapon.
        Fire(195, 200, speed, weapon: weapon, liveOffScreen: liveOffScreen);
        Assert.Equal(life, World.StepUntil(() => Game.bulletArray.Count == 0));
    }

    [Fact]
    public void A_rocket_that_meets_a_wall_hurts_what_stands_near()
    {
        var dummy = AddDummy(400);
        // The rocket flies 56 above the floor, over the dummy's 40-pixel box, so the damage has to
        // come from its blast.
        Game.SetTileMaterialFromLoc(400, Floor - 56, Tile.Wall);
        Fire(300, Floor - 56, speed: 8, kind: 2);
        World.StepUntil(() => Game.bulletArray.Count == 0);
        Assert.InRange(Assert.Single(dummy.Damage), 1, 180);
    }

    static Hurt.Bomb Blast(int x) => new(x, Floor - 20, 80, Hurt.Source.player1, Hurt.Target.nonPlayers);
}
