/*
 * Drives the effect and flying-object pools of a FiringRange and checks how long members live,
 * where they end up and that none is lost or held twice. xUnit builds a new instance for each
 * case, so the constructor and Dispose give each one its own range. Some tests call FrameEvent
 * directly to count frames, while others go through range.Step so that the game runs around the
 * pools.
 */
namespace Gritlock.Tests;

public sealed class ParticleTests : IDisposable
{
    readonly FiringRange range = new();

    public ParticleTests() => Effects.Reset();

    Game Game => range.Game;
    Effects Effects => Game.effects;
    FlyingObjects Flying => Game.flyingObjects;

    public void Dispose() => range.Dispose();

    [Fact]
    public void An_effect_that_was_cut_off_while_fading_starts_opaque_again()
    {
        Effects.ShowSpriteFrame(null, Effect.HoldAndFade, 0, 0);
        var faded = Effects.pool.Active[0];
        // After 970 frames the alpha is 0.5, so the reset below interrupts an effect that is still
        // halfway through its fade.
        for (int i = 0; i < 970; i++)
            Effects.FrameEvent();
        Assert.Equal(0.5f, faded.effect.Alpha);

        Effects.Reset();
        // Filling the pool until it is exhausted brings the faded member back into use wherever it
        // waits among the idle ones.
        while (!Effects.pool.IsExhausted)
            Game.ShowEffect("smoke1", 4, 0, 0);

        Assert.Equal(1, faded.effect.Alpha);
    }

    [Fact]
    public void A_timing_table_sets_an_effects_length_after_its_delay()
    {
        Effects.AddEffect("explosion1", 1, timeFlipXY: "explosion1", startTime: 20);

        int frames = 0;
        // The frame that empties the pool is counted too, so a delay of 20 and a table length of
        // 87 give 107. The loop has no limit and relies on the effect ending.
        for (; Effects.pool.Active.Count > 0; frames++)
            Effects.FrameEvent();

        Assert.Equal(20 + 87, frames);
    }

    /// <summary>
    /// Kinds 0 and 4 expect the same 3 effects and 11 frames as Small, which pins the fallback for
    /// unknown kinds.
    /// </summary>
    [Theory]
    [InlineData(BigExplosion.Big, 17, 32)]
    [InlineData(BigExplosion.Small, 3, 11)]
    [InlineData(BigExplosion.GroundBlast, 23, 55)]
    [InlineData(0, 3, 11)]
    [InlineData(4, 3, 11)]
    public void An_explosion_plays_its_script_and_unknown_kinds_are_small(int kind, int effects, int frames)
    {
        var explosion = new BigExplosion(range.Main);
        explosion.Start(300, 100, kind, 0, 0, Layers.Effects, debris: true, sound: false, 0, 0, 1);

        // Counting starts at 1 because the call that returns false never reaches the loop body.
        // Ten true results and a final false make 11 steps, and the limit of 100 stops a script
        // that does not end.
        int steps = 1;
        while (explosion.FrameEvent() && steps < 100)
            steps++;

        Assert.Equal((effects, frames), (Effects.pool.Active.Count, steps));
    }

    [Fact]
    public void A_bursting_wall_explodes_only_where_it_stands()
    {
        float x = range.Hunter.locX + 100;
        var wall = new ExplodingWall(
            range.Main,
            new Sprite?[8],
            new Rect(x, range.FloorY - 60, 20, 60),
            1,
            (int)range.FloorY
        );

        wall.StartExplosion();
        range.Step(30);

        Assert.NotEmpty(Effects.pool.Active);
        // The sprite's Y is negated to compare it with FloorY, since level coordinates grow
        // downwards. The wall's top is at FloorY - 60, so effects may rise 70 above it.
        Assert.All(
            Effects.pool.Active,
            each => Assert.InRange(-each.effect.LocalPosition.Y, range.FloorY - 130, range.FloorY + 60)
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_splash_of_blood_shows_and_finishes(int delay)
    {
        Flying.StartBloodSplash(null, 100, 100, delay);
        // The mark is fetched before stepping because it has left Active by the time it is
        // checked.
        var mark = Flying.blood.Active[0];

        // A delay of 0 still needs one step for the splash to leave the pool, hence the minimum of
        // 1.
        range.Step(Math.Max(delay, 1));

        Assert.True(mark.isActive);
        Assert.Empty(Flying.blood.Active);
    }

    [Fact]
    public void Breaking_a_metal_door_sends_the_last_piece_the_other_way()
    {
        Flying.ClearDebris();

        // An amount of 4 yields five pieces: four fly in the direction of dir and the last one
        // against it.
        Flying.StartDebrisExplosion(5, 100, 120, 50, 70, amount: 4, dir: 1);

        Assert.Equal([1, 1, 1, 1, -1], Flying.debris.Active.Select(piece => MathF.Sign(piece.speedX)));
    }

    [Fact]
    public void Rubble_stays_on_the_floor_and_splinters_are_cleared_away()
    {
        float x = range.Hunter.locX + 100;
        Flying.StartDebrisExplosion(9, x, x + 16, range.FloorY - 40, range.FloorY - 20, amount: 0, power: 0.3f);
        Flying.StartDebrisExplosion(2, x, x + 16, range.FloorY - 40, range.FloorY - 20, amount: 0, power: 0.3f);

        // After 900 frames the small debris must be gone, while two large pieces from the two
        // bursts still lie within 2 units of the floor.
        range.Step(900);

        Assert.Empty(Flying.debris.Active);
        Assert.Equal(2, Flying.largeDebris.Active.Count);
        Assert.All(Flying.largeDebris.Active, piece => Assert.InRange(piece.sprite.y, range.FloorY - 2, range.FloorY));
    }

    [Fact]
    public void Pools_keep_every_member_once_through_a_long_fight_with_restarts()
    {
        string[] weapons = ["flamer", "howitzer", "minigun", "autoshotgun", "grenadelauncher", "law"];
        string[] throwables = ["cluster", "molotov", "knife", "grenade"];
        // Six weapons and four throwables repeat together only after 12 rounds, so no pairing
        // occurs twice. The restarts after rounds 2, 5, 8 and 11 follow a knife, a molotov, a
        // cluster and a grenade in turn.
        for (int round = 0; round < 12; round++)
        {
            // Its gore starts other pools' members from inside the step of a grenade.
            var target = range.AddTarget(120);
            target.WhenHit = () => Game.StartGore(target.x, target.y - 20, 1, 1);
            Game.SetWeapon(range.Hunter, weapons[round % weapons.Length], 500);
            Flying.StartEnemyThrowable("grenade", (int)target.x, (int)target.y - 40, 0.5f, -2);
            range.Throw(throwables[round % throwables.Length]);
            range.Fire(frames: 150);
            AssertPoolsAreWhole();
            if (round % 3 != 2)
                continue;

            range.Restart();
            AssertPoolsAreWhole();
            Assert.Empty(Effects.firePool.Active);
            Assert.Empty(Flying.throwables.Active);
            Assert.Empty(Flying.largeDebris.Active);
        }
    }

    void AssertPoolsAreWhole()
    {
        AssertWhole(Effects.pool, 256, grows: true);
        AssertWhole(Effects.firePool, 26, grows: true);
        AssertWhole(Flying.throwables, 16, grows: true);
        AssertWhole(Flying.enemyThrowables, 16);
        AssertWhole(Flying.debris, 256);
        AssertWhole(Flying.largeDebris, 96);
        AssertWhole(Flying.blood, 96);
        AssertWhole(Flying.flyingBlood, 32);
        AssertWhole(Flying.shells, 24);
        Assert.All(Flying.throwables.Idle, thrown => Assert.False(thrown.isOK));
        Assert.Distinct(Game.flames.inUseArray);
        Assert.Distinct(Game.playArray);
        Assert.Distinct(Game.bulletArray);
    }

    static void AssertWhole<T>(LivePool<T> pool, int size, bool grows = false)
        where T : class
    {
        // Idle and active members are checked as one list, so a member held in both, or twice in
        // one, fails Distinct, and a lost one brings the count below size.
        List<T> members = [.. pool.Idle, .. pool.Active];
        Assert.Distinct(members);
        // A pool that grows may reach three times its size, such as 26 to 78 for firePool. The
        // others must match their size exactly.
        Assert.InRange(members.Count, size, grows ? 3 * size : size);
    }
}
