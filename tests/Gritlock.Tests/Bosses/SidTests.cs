/*
 * Plays the boss Sid in a small three-floor gym and checks his two stages, his moves, his hold on
 * the top floor and his defeat. The constructor steps the world until his intro has begun, and
 * each test then calls WatchEntrance, because the fight proper starts once his status is
 * Enemy2.PLAY. From there a test hits him directly, moves the hunter or presses keys, and reads
 * playStatus and StageNr as the world steps. xUnit builds a new instance per test, so no test sees
 * another's world.
 */
namespace Gritlock.Tests;

public sealed class SidTests : IDisposable
{
    const int Ground = 352;
    const int Middle = 288;
    const int Top = 224;
    const int BaseX = 6352;

    readonly TestWorld world = new(new TestLevel { ArenaOf = "1-2", Map = Gym() });
    readonly EnemySid sid;

    public SidTests()
    {
        sid = world.Add(new EnemySid(world.Main));
        world.StepUntil(() => sid.status == "intro");
    }

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    [Fact]
    public void The_first_stage_cannot_end_him_and_at_his_boombox_he_comes_back_whole()
    {
        WatchEntrance();
        sid.DoGetHurt("bomb", 5000, 1);
        Assert.InRange(sid.health, 1, sid.startHealth / 3);

        world.StepUnhurtUntil(() => sid.playStatus == "fall");
        world.StepUnhurt(1);
        Assert.False(sid.canBeHurt);
        // The hunter is put 22 px from the base's centre, inside the 50 px that must be clear by
        // the time Sid reaches his radio. His health is read after the move, so that only what the
        // clearing itself does to him is compared.
        Hunter.MoveToPoint(BaseX - 22, Top, 1);
        int hunterHealth = Hunter.health;

        world.StepUnhurtUntil(() => sid.playStatus == "radio");
        Assert.Equal("pause", world.Game.gameStatus);
        Assert.Equal((BaseX, Top), ((int)sid.x, (int)sid.y));
        Assert.Equal(2, sid.StageNr);

        // He cleared his base of the hunter without hurting him.
        Assert.True(Hunter.locY > 240 || MathF.Abs(Hunter.locX - sid.x) >= 50);
        Assert.Equal(hunterHealth, Hunter.health);

        world.StepUnhurtUntil(() => sid.playStatus == "waitplayer", limit: 600);
        Assert.Equal(sid.startHealth, sid.health);
        Assert.True(sid.canBeHurt);
        Assert.Equal(Game.PLAY, world.Game.gameStatus);
        Assert.False(world.Game.objectMoveCam);
    }

    [Fact]
    public void Home_on_his_base_with_the_hunter_far_off_he_holds_it_instead_of_jumping()
    {
        WatchEntrance();
        world.StepUnhurtUntil(() => sid.x == BaseX && sid.y == Top && sid.playStatus == "waitplayer", limit: 4000);
        for (int frame = 0; frame < 240; frame++)
        {
            world.StepUnhurt(1);
            Assert.Equal((BaseX, Top, "waitplayer"), (sid.x, sid.y, sid.playStatus));
        }
    }

    [Fact]
    public void In_the_first_stage_he_jabs_lunges_and_jumps_at_a_hunter_on_any_floor()
    {
        WatchEntrance();
        // In 1800 frames the hunter is placed three times: at 6200 on frame 0, at 6470 on frame
        // 600 and at 6200 again on frame 1200, which puts him on either side of the base.
        var seen = Watch(
            1800,
            frame =>
            {
                // The hunter moves between the floors, so that every move gets its chance.
                if (frame % 600 == 0)
                    Hunter.MoveToPoint(frame / 600 % 2 == 0 ? 6200 : 6470, Middle, -1);
            }
        );
        Assert.Superset(new HashSet<string> { "attack1", "attack2", "attack3", "jabbwalk", "jump" }, seen);
    }

    [Fact]
    public void In_the_second_stage_every_second_landing_stomps_and_throws_a_bouncing_dumbbell()
    {
        WatchEntrance();
        sid.DoGetHurt("bomb", 5000, 1);
        world.StepUnhurtUntil(() => sid.StageNr == 2 && sid.playStatus == "waitplayer", limit: 900);
        Hunter.MoveToPoint(6200, Middle, 1);

        int landings = 0;
        bool stomped = false;
        string last = sid.playStatus;
        world.StepUnhurtUntil(
            () =>
            {
                // A landing lasts more than one look at it, so only the change into "land" counts.
                // The wait ends at the first "throw", which makes the two landings asserted below
                // the ones that led up to it.
                if (sid.playStatus != last && sid.playStatus == "land")
                    landings++;
                stomped |= sid.playStatus == "jump" && Hunter.gameStatus == "explosion";
                last = sid.playStatus;
                return sid.playStatus == "throw";
            },
            limit: 2000
        );
        Assert.Equal(2, landings);
        Assert.True(stomped);

        world.StepUntil(() => sid.DumbbellsInFlight > 0, limit: 200);
        world.StepUntil(() => sid.DumbbellsInFlight == 0, limit: 600);
    }

    [Fact]
    public void Weapon_fire_alone_beats_him_through_both_stages()
    {
        WatchEntrance();

        // His dying line comes with the level's sounds, which this small level lacks.
        world.ExpectErrors = true;
        var fire = world.Keys.ShootKey_p0;
        int frame = 0;
        world.StepUnhurtUntil(
            () =>
            {
                // The pistol fires once a press.
                if (++frame % 8 == 0)
                    world.Press(fire);
                else if (frame % 8 == 4)
                    world.Release(fire);

                // The hunter keeps to Sid's floor, a little way off, and faces him.
                bool settled = world.Game.gameStatus == Game.PLAY && Hunter.gameStatus == Player.PLAY;
                // The hunter is moved only when he has lost his line, and not while Sid jumps,
                // since Sid's height is then no floor to stand on.
                if (settled && sid.playStatus != "jump" && !InLineOfFire())
                    StandNearSid();
                return sid.status == "dying";
            },
            limit: 9000
        );
        world.Release(fire);
        Assert.Equal(2, sid.StageNr);
        world.StepUntil(() => world.Game.gameStatus == "levelDone", limit: 600);
        Assert.All(world.Errors, error => Assert.Contains("SOUND MISSING", error));
    }

    /// <summary>
    /// The product is positive only when the hunter faces Sid: with Sid at 6352, the hunter at 6432
    /// and playerDir -1, it is -80 * -1 = 80.
    /// </summary>
    bool InLineOfFire() =>
        MathF.Abs(Hunter.locY - sid.y) < 2
        && MathF.Abs(Hunter.locX - sid.x) is > 40 and < 130
        && (sid.x - Hunter.locX) * Hunter.playerDir > 0;

    void StandNearSid()
    {
        // Each distance lies within the 40 to 130 px that InLineOfFire accepts, so one move
        // settles him. The first spot the map allows wins, and if none does he stays where he is.
        foreach (float away in (float[])[80, -80, 60, -60, 110, -110])
        {
            if (!world.Game.IsOkToGo(sid.x + away, sid.y))
                continue;
            Hunter.MoveToPoint(sid.x + away, sid.y, away > 0 ? -1 : 1);
            return;
        }
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(2, 0)]
    public void The_last_swing_of_a_guitar_on_him_earns_its_achievement(int ammoLeft, int progress)
    {
        // The achievement depends on the ammunition left when the blow lands: with 0 its progress
        // becomes 100, with 2 it stays at 0.
        WatchEntrance();
        (Hunter.weaponId, Hunter.weaponAmmo) = (WeaponId.Stratocaster, ammoLeft);
        sid.DoHurtMelee(new Hurt.Melee("melee", sid.x, sid.y - 20, 1, -1, Hunter), 1);
        Assert.Equal(progress, world.Main.gameData.platformServices.GetProgress(Achievement.SidGuitar));
    }

    void WatchEntrance() => world.StepUntil(() => sid.status == Enemy2.PLAY, limit: 1500);

    /// <summary>
    /// Calls the action before each step and notes playStatus after it, so a move made for a frame
    /// already counts in that frame's step.
    /// </summary>
    HashSet<string> Watch(int frames, Action<int> each)
    {
        var seen = new HashSet<string>();
        for (int frame = 0; frame < frames; frame++)
        {
            each(frame);
            world.StepUnhurt(1);
            seen.Add(sid.playStatus);
        }
        return seen;
    }

    /// <summary>
    /// His gym: a street floor, a middle floor and his base on top of it, between two walls that the dumbbells
    /// rebound from. The hunter starts where the fight puts him.
    /// </summary>
    static string Gym() =>
        new MapSketch(420, 24)
            .Fill(0, 419, 22, 23)
            .Fill(370, 370, 0, 21)
            .Fill(415, 415, 0, 21)
            .Fill(386, 406, Middle / 16, 21)
            .Fill(392, 400, Top / 16, 21)
            .Start(379, 21)
            .ToString();
}
