/*
 * Takes three enemies with moves of their own from their appearance to their death, and checks the
 * frame timing, scoring and sound loops that go with them. Fight builds a world with one such
 * enemy, Hit strikes him directly, and Loops lists the sounds he may leave playing. Floor, Start
 * and FarAway come from PropScenes. Tests that need a long look at the enemy switch on godMode, so
 * that the hunter lasts.
 */
using static Gritlock.Tests.PropScenes;

namespace Gritlock.Tests;

/// <summary>The flamethrower guard, the jetpack flyer and the hoverboard rider.</summary>
public class SpecialistTests
{
    const EnemyKind Flamer = EnemyKind.Flamer;
    const EnemyKind Jetpack = EnemyKind.Jetpack;
    const EnemyKind Hoverboard = EnemyKind.Hoverboard;

    /// <summary>
    /// The columns are the kind, its alt, the way it appears and the means of death, so that the
    /// deaths are spread over the variants instead of each being tried with all.
    /// </summary>
    [Theory]
    [InlineData(Flamer, 0, 0, "bullet")]
    [InlineData(Flamer, 3, 8, "bomb")]
    [InlineData(Flamer, 0, 6, "flame")]
    [InlineData(Jetpack, 0, 0, "bullet")]
    [InlineData(Jetpack, 0, 8, "bomb")]
    [InlineData(Jetpack, 2, 0, "bullet")]
    [InlineData(Jetpack, 2, 1, "flame")]
    [InlineData(Jetpack, 2, 8, "bomb")]
    [InlineData(Jetpack, 1, 1, "flame")]
    [InlineData(Hoverboard, 0, 0, "bullet")]
    [InlineData(Hoverboard, 0, 1, "bomb")]
    [InlineData(Hoverboard, 0, 3, "flame")]
    public void Appears_hurts_the_hunter_dies_and_leaves_nothing_running(
        EnemyKind ver,
        int alt,
        int appear,
        string death
    )
    {
        using var world = Fight(ver, alt, appear);
        var enemy = world.One<EnemyBase>();
        world.StepUntil(() => world.Player.health < world.Player.startHealth, 1500);
        Assert.Equal(enemy.startHealth, enemy.health);

        // Comes after the wait that needs the hunter to lose health; from here on he only has to
        // outlast the enemy.
        world.Main.gameData.godMode = true;
        world.StepUntil(
            () =>
            {
                // Strikes once per poll because one hit need not kill: a bullet takes 20, a flame
                // 10 and a bomb 100.
                Hit(enemy, death);
                return enemy.health <= 0;
            },
            100
        );
        // The rider ends with the status "dead" and keeps his sprite; the other two drop out
        // through isOK and their sprites are destroyed.
        world.StepUntil(() => ver == Hoverboard ? enemy.status == "dead" : !enemy.isOK, 300);
        world.Step(10);
        Assert.Equal(1, world.Game.Tally(1).kills);
        Assert.Equal(0, world.Shown("jet") + world.Shown("staff"));
        Assert.Equal(ver != Hoverboard, enemy.enemy.sprite.IsDestroyed);
        Assert.Empty(Loops(world));
        world.AssertNothingMissing();
    }

    [Theory]
    [InlineData(Flamer)]
    [InlineData(Jetpack)]
    [InlineData(Hoverboard)]
    public void Falls_silent_when_he_is_left_behind(EnemyKind ver)
    {
        using var world = Fight(ver);
        // A loop must first be heard, or the silence after the jump would prove nothing.
        world.StepUntil(() => Loops(world).Any(), 300);
        world.JumpTo(FarAway);
        Assert.Empty(Loops(world));
    }

    /// <summary>
    /// The gunfire and the blast 26 px to the guard's left reach him from the hunter's side, where
    /// the shield is. The hunter then jumps 90 px past him, and a bullet from behind must cost
    /// health and bring the guard round.
    /// </summary>
    [Fact]
    public void The_shield_stops_shots_and_blasts_and_a_shot_in_the_back_turns_him_round()
    {
        using var world = Fight(Flamer, appear: 6);
        world.Main.gameData.godMode = true;
        var guard = world.One<EnemyFlamerBoy>();
        world.StepUntil(() => guard.canBeHurt);
        world.Hold(60, world.Keys.ShootKey_p0);
        world.Blast((int)guard.x - 26, Floor - 10);
        Assert.Equal((guard.startHealth, "run"), (guard.health, guard.playStatus));

        world.JumpTo((int)guard.x + 90);
        Hit(guard, "bullet");
        Assert.True(guard.health < guard.startHealth);
        // StepUntil returns the number of frames it took, so this pins the delay before he faces
        // the hunter to between 135 and 138.
        Assert.InRange(world.StepUntil(() => guard.dir == 1, 200), 135, 138);
    }

    [Fact]
    public void The_guard_bashes_a_close_hunter_and_pays_out_his_whole_pool()
    {
        using var world = Fight(Flamer, arcade: true);
        var guard = world.One<EnemyFlamerBoy>();
        world.JumpTo((int)guard.x - 40);
        world.StepUntil(() => guard.playStatus == "close", 5);
        world.StepUntil(() => world.Player.health < world.Player.startHealth, 12);

        world.Game.DoBeHurt(new Hurt.Bomb(guard.x, Floor, 999, Hurt.Source.player1, Hurt.Target.nonPlayers));
        // Pays ten points per point of his starting health plus 100, not per point of the 999
        // dealt: a guard with 200 health would give 2100.
        Assert.Equal(guard.startHealth * 10 + 100, world.Game.Tally(1).score);
    }

    [Fact]
    public void The_guard_bats_a_grenade_back()
    {
        using var world = Fight(Flamer, appear: 6);
        world.Main.gameData.godMode = true;
        var guard = world.One<EnemyFlamerBoy>();
        world.StepUntil(() => guard.canBeHurt);
        world.JumpTo(Start - 30);
        world.Game.SetThrowable(world.Player, "grenade", ammo: 1);
        world.Tap(world.Keys.ThrowKey_p0);
        world.StepUntil(() => guard.playStatus == "close", 100);
        // The bash test shows that a hunter 40 px away sets off "close" too. A gap of more than 60
        // px shows that it was the grenade this time.
        Assert.True(guard.x - world.Player.locX > 60);
    }

    [Fact]
    public void The_flyer_fires_six_shots_from_a_distance_and_then_climbs()
    {
        using var world = Fight(Jetpack, appear: 8);
        world.Main.gameData.godMode = true;
        var flyer = world.One<EnemyJetpack>();
        world.StepUntil(() => flyer.playStatus == "shoot");
        int shots = 0;
        while (flyer.playStatus == "shoot")
        {
            int before = world.Game.bulletArray.Count;
            world.Step();
            // Adds the growth of the bullet list in each frame. A frame in which bullets expire
            // would give a negative number, so it is held at zero.
            shots += Math.Max(world.Game.bulletArray.Count - before, 0);
        }
        Assert.Equal(6, shots);
        world.Step(115);
        Assert.InRange(flyer.y, Floor - 80, Floor - 40);
    }

    [Fact]
    public void A_flyer_who_is_shot_down_tumbles_and_crashes_on_the_street()
    {
        using var world = Fight(Jetpack, appear: 8);
        var flyer = world.One<EnemyJetpack>();
        world.StepUntil(() => flyer.playStatus == "avoidPlayer");
        Hit(flyer, "bomb");
        Assert.InRange(world.StepUntil(() => !flyer.isOK), 90, 135);
        // Allows one 16 px tile below the floor line, as he may sink a little into the street on
        // impact.
        Assert.InRange(flyer.y, Floor, Floor + 16);
    }

    [Fact]
    public void The_rider_cannot_be_hurt_as_he_rises_and_glides_after_two_sweeps()
    {
        using var world = Fight(Hoverboard, appear: 1);
        world.Main.gameData.godMode = true;
        var rider = world.One<EnemyHoverboard>();
        world.StepUntil(() => rider.status == "appearFromGround", 30);
        // Strikes while he is still coming out of the ground; his health is read at once, before
        // he can move on to another status.
        Hit(rider, "bomb");
        Assert.Equal(rider.startHealth, rider.health);

        List<string> moves = [];
        world.StepUntil(() =>
        {
            world.Player.SetPlayerPos(Start + 20, Floor);
            // Notes a status only when it differs from the last one noted, and skips the empty
            // one: idle, idle, attack1 is stored as idle, attack1. The expected list therefore
            // gives the order of moves, not their length.
            if (rider.playStatus != "" && moves.LastOrDefault() != rider.playStatus)
                moves.Add(rider.playStatus);
            return rider.playStatus == "turn";
        });
        Assert.Equal(["idle", "attack1", "idle", "attack1", "idle", "moveside", "turn"], moves);
    }

    /// <summary>
    /// One record serves all three kinds. The guard starts on the floor, the others 50 px above it.
    /// The trigger runs from 20 px left of Start and is 40 wide, so a hunter at Start is already
    /// inside and need not walk to set it off.
    /// </summary>
    static TestWorld Fight(EnemyKind kind, int alt = 0, int appear = 0, bool arcade = false)
    {
        var record = new
        {
            type = "enemy",
            ver = (int)kind,
            alt,
            x = 300,
            y = kind == Flamer ? Floor : Floor - 50,
            dir = 1,
            px = 80,
            appear,
            appearx = Start - 20,
            appeary = Floor - 20,
            appearwidth = 40,
            appearheight = 30,
            appeartime = 60,
        };
        return new TestWorld(new TestLevel { Objects = [record], Arcade = arcade });
    }

    /// <summary>
    /// Matches on clip names, with case, so other loops in the level are ignored. The query is lazy
    /// and reads the channels anew each time it is enumerated.
    /// </summary>
    static IEnumerable<Channel> Loops(TestWorld world) =>
        world.Runtime.Mixer.Channels.Where(channel =>
            channel is { Loop: true, IsPlaying: true, Clip.Name: var name }
            && (name.Contains("Jetpack") || name.Contains("Flamer") || name.Contains("HoverBoard"))
        );

    /// <summary>A hit from behind.</summary>
    static void Hit(EnemyBase enemy, string kind)
    {
        // The call goes straight to the enemy, so nothing else in the level is struck. The bullet
        // is given his own dir, which makes it fly the way he faces and so reach his back. Any
        // kind other than "bomb" or "flame" means a bullet.
        var (x, y, source, whom) = (enemy.x, enemy.y - 10, Hurt.Source.player1, Hurt.Target.nonPlayers);
        enemy.CheckBeHurt(
            kind switch
            {
                "bomb" => new Hurt.Bomb(x, y, 100, source, whom),
                "flame" => new Hurt.Flame(10, x, y, whom, source),
                _ => new Hurt.Bullet(
                    [20, enemy.dir, (int)x, (int)y, -1, 10, WeaponId.MainGun, 0, 1, 0, 0],
                    whom,
                    source
                ),
            }
        );
    }
}
