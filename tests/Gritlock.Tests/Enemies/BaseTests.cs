/*
 * Exercises the base classes Enemy2 and EnemyBase through two nested subclasses, Boss and Thug, in
 * the arena that Shootout supplies. The two intro tests add the boss themselves and walk the
 * hunter into the entrance rectangle; the later boss tests call StartFight, which skips the
 * entrance. Damage goes in through Shoot, Kill or DoGetHurt, Step and Until then run the frames,
 * and the outcome is read from the enemy, the hunter and Game.
 */
namespace Gritlock.Tests;

/// <summary>The bases of the bosses and of the scripted enemies, each under the least subclass that works.</summary>
public class BaseTests : Shootout
{
    [Fact]
    public void A_bounty_lives_from_his_entrance_to_the_end_of_the_level()
    {
        Start();
        var boss = Add(new Boss(Main, EnemyX));
        // Thirty frames with the hunter outside the entrance rectangle show that waiting alone
        // does not start the intro.
        Step(30);
        Assert.Equal(("waitEntrance", false), (boss.status, boss.canBeHurt));

        // The rectangle begins at HunterX + 40 and is 40 wide, so + 50 puts him inside it.
        Hunter.SetPlayerPos(HunterX + 50, Floor);
        Until(() => Game.gameStatus == "pause", 200);
        Until(() => boss.status == Enemy2.PLAY, 1300);
        Assert.Equal(("play", boss.checkpointId), (Game.gameStatus, Game.checkpointId));
        Assert.False(Game.objectMoveCam);

        Shoot(boss, 40);
        Shoot(boss, 40);
        // Two hits of 40 in a row reach ReactFromHurt once, so the base class decides which hits
        // the subclass hears of.
        Assert.Equal(1, boss.Reactions);
        Kill(boss);
        Assert.True(Game.bountyDead);
        Assert.Equal(225, Until(() => Game.gameStatus == "levelDone", 300));
    }

    [Theory]
    [InlineData("fadeOut", 110)]
    [InlineData("startBountyMusic", 480)]
    public void A_restart_chosen_during_a_bounty_intro_is_not_taken_over_by_it(string stage, int time)
    {
        Start();
        var boss = Add(new Boss(Main, EnemyX));
        Hunter.SetPlayerPos(HunterX + 50, Floor);

        // First as the screen darkens for the intro, then as he is about to hand the fight over.
        Until(() => boss.IntroStage == stage && boss.time == time, 1000);
        // Chosen while the intro still has stages to run. Sixty frames later none of them may have
        // replaced "gameover".
        Game.ClickRestartLevel();
        Step(60);
        Assert.Equal("gameover", Game.gameStatus);
    }

    /// <summary>
    /// The cut is a step and not a slope: a bullet of 40 costs 40, yet one of 41 costs 39. A laser
    /// is already cut at 7, while a bomb passes whole.
    /// </summary>
    [Theory]
    [InlineData("bullet", 40, 40)]
    [InlineData("bullet", 41, 39)]
    [InlineData("bullet", 100, 63)]
    [InlineData("laser", 7, 3)]
    [InlineData("bomb", 100, 100)]
    public void A_boss_takes_the_edge_off_heavy_hits(string kind, int damage, int taken)
    {
        var boss = StartFight(EnemyX);
        boss.DoGetHurt(kind, damage, 1);
        Assert.Equal(taken, boss.startHealth - boss.health);
    }

    [Fact]
    public void A_boss_outlives_the_last_hunter()
    {
        var boss = StartFight(EnemyX);
        Hunter.health = 0;
        boss.DoGetHurt("bomb", 9999, 1);
        Assert.Equal((1, Enemy2.PLAY), (boss.health, boss.status));
    }

    [Fact]
    public void The_camera_moves_a_third_of_the_way_to_a_bounty_who_dies_out_of_sight()
    {
        var boss = StartFight(EnemyX);
        boss.SetPos(EnemyX + 500, Floor);
        Game.camY = 90;
        // Worked out before the kill, because camY is about to move: the start of 90 plus a third
        // of the way to the height that centres the floor.
        float expected = 90 + (Floor - Game.camHeight / 2 - 90) / 3f;
        Game.objectMoveCam = true;
        Kill(boss);
        Step(70);
        Assert.Equal(expected, Game.camY, 1f);
    }

    [Fact]
    public void A_scripted_enemy_joins_a_hurt_bounty_and_counts_once_when_killed()
    {
        Start(arcade: true);
        var thug = Add(new Thug(Main));
        // The cue below asks for 50 and the report is a fraction, so 0.51 leaves him waiting while
        // 0.5, the boundary itself, brings him in.
        Game.SetBountyHurt("bounty", 0.51f);
        Step(10);
        Assert.False(thug.canBeHurt);
        Game.SetBountyHurt("bounty", 0.5f);
        Until(() => thug.Swings == 2, 30);

        Shoot(thug, 999, WeaponId.GatlingLaser);
        Assert.Equal("disintegrated", thug.status);
        // A hit during the disintegration is refused, which keeps the tally at one kill and the
        // drop at one gun.
        Assert.False(thug.DoGetHurt("fire", 4, 0));
        Until(() => thug.status == "dead", 40);
        Assert.Equal(1, Game.Tally(1).kills);
        Assert.Single(Drops, "uzi");
    }

    Boss StartFight(int x)
    {
        Start();
        var boss = Add(new Boss(Main, x));
        // Goes straight to the fight without the entrance; the tests that use this never move the
        // hunter into the rectangle.
        boss.StartFromCheckpoint();
        Step();
        return boss;
    }

    sealed class Boss : Enemy2
    {
        public Boss(Main main, int x)
        {
            SetEnemyVars(main, x, Floor, "EnemyAngel", "test");
            SetHitSize(10, 10, 40, 0);
            SetEntranceRect(HunterX + 40, Floor - 50, 40, 60);
            SetPlayerStartPos(HunterX + 60, Floor, 1);
            anims["idle"] = [0, 5, 1, 5];
            anims["intro"] = [2, 20, 900, 0];
            anims["dying"] = [3, 80, 4, 80, 5, 1000];
            status = "waitEntrance";
            // The key is "Dying" followed by the name given to SetEnemyVars above.
            snd.levelClips["DyingEnemyAngel"] = new Clip("groan", new short[100]);
        }

        public int Reactions { get; private set; }

        public override bool FrameEvent()
        {
            StepFight();
            return base.FrameEvent();
        }

        protected override void ReactFromHurt(string kind, int damage) => Reactions++;
    }

    sealed class Thug : EnemyBase
    {
        public Thug(Main main)
        {
            SetEnemyVars(
                main,
                EnemyX,
                Floor,
                22,
                0,
                1,
                cue: new(6, EnemyX, Floor, BountyHurt: 50),
                weapon: "uzi",
                ammo: 9
            );
            type = Type.Human;
            SetHitSize(10, 10, 40, 0);
            AddAnim("swing", [0, 5, 1, 5, 900, 0]);
            SetAnim("swing");
        }

        public int Swings { get; private set; }

        protected override void ActionFromAnimationFrame(int code)
        {
            // The animation has run through once more. It is started again while still the current
            // one, hence the force.
            Swings++;
            SetAnim("swing", force: true);
        }
    }
}
