/*
 * Plays the set pieces of the real level 1-1: the police arrival, the wagon, the riot truck and
 * the drunk. PutHunterAt drops the hunter at a trigger, and the tests then step until statuses,
 * walls, signals or sounds change. World and game are shared within a test and disposed after it,
 * and god mode is on throughout.
 */
namespace Gritlock.Tests;

public sealed class RiotNightTests : IDisposable
{
    readonly TestWorld world = new(new TestLevel { Real = "1-1" });

    public RiotNightTests() => world.Main.gameData.godMode = true;

    Game Game => world.Game;

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_police_drive_up_take_their_places_and_the_lieutenant_starts_talking()
    {
        PutHunterAt(2120, 432);
        world.Step(700);
        Assert.IsType<TutorialIntro>(Game.checkpointList[Game.checkpointId]);
        var officers = world
            .All<PoliceNpc>()
            .Where(officer => officer.x is > 1800 and < 2300)
            .OrderBy(o => o.x)
            .ToList();
        // Sorted by x, with fractions cut off by the cast, the officers must match in place and in
        // role. The filter above leaves out officers elsewhere in the level.
        Assert.Equal([(2148, "idle"), (2180, "scout"), (2215, "guard")], officers.Select(o => ((int)o.x, o.aiStatus)));
        world.StepUntil(() => officers[0].voice.source?.Clip?.Name == "Lieutenant1");
    }

    [Fact]
    public void The_wagon_is_shown_once_shoots_an_officer_and_walls_off_the_way_back()
    {
        PutHunterAt(4100, 320);
        world.StepUntil(() => Game.gameStatus == "pause");
        var wagon = world.All<CoverTutorial>().Single();
        world.StepUntil(() => wagon.playStatus == "run");
        Assert.True(Game.okMove && !Game.objectMoveCam);
        // The wall is at x 4048, behind the hunter, who was put at 4100.
        Assert.True(Game.IsLocWall(4048, 300, people: true));
        world.StepUntil(() => world.All<PoliceNpc>().Any(officer => officer.status == "dead"), limit: 300);
        // The badge that marks an ally goes with him; his partner keeps his.
        world.Step(2);
        var dead = world.All<PoliceNpc>().Single(officer => officer.status == "dead");
        var living = world
            .All<PoliceNpc>()
            .Where(officer => officer != dead)
            .MinBy(officer => Math.Abs(officer.x - dead.x))!;
        // The partner is the living officer nearest to the dead one.
        Assert.Equal((false, true), (dead.badge.sprite.Visible, living.badge.sprite.Visible));

        Game.restartFromCheckpoint = true;
        Game.ResetGame("gameover");
        // The restart builds a new wagon. Without the comparison, the old one, already past
        // waitPlayer, would end the wait at once.
        world.StepUntil(() => world.All<CoverTutorial>() is [{ playStatus: not "waitPlayer" } next] && next != wagon);
        // The new wagon goes from waiting straight to run, without being shown again.
        Assert.Equal("run", world.All<CoverTutorial>().Single().playStatus);
        Assert.True(Game.IsLocWall(4048, 300, people: true));
    }

    [Fact]
    public void The_wagon_blocks_the_street_until_it_dies_with_its_seven_riders()
    {
        // Set before the hunter comes near, so that the wagon is not shown first and he can walk
        // at once.
        Game.levelPersistentFlags.Add("CoverTutorialIntro");
        PutHunterAt(4100, 320);
        var wagon = world.All<CoverTutorial>().Single();
        PutHunterAt(wagon.x - 40, 320);
        world.Hold(60, world.Keys.RightKey_p0);
        // He starts 40 px short and holds right for 60 frames, yet must be stopped at least 20 px
        // from the wagon's x.
        Assert.True(world.Player.locX <= wagon.x - 20);

        int kills = Game.PlayersKills;
        // The kill source is set first, so that the deaths are credited to player 1 and show in
        // PlayersKills.
        wagon.killSource = Hurt.Source.player1;
        wagon.DoGetHurt("bullet", wagon.health, 1);
        world.Step(400);
        Assert.Equal(kills + 7, Game.PlayersKills);
        Assert.DoesNotContain(wagon, Game.moveObjectArray);
    }

    [Fact]
    public void The_riot_truck_parks_as_a_platform_and_its_gunner_s_death_calls_out_the_rioters()
    {
        PutHunterAt(6110, 352);
        world.Step(30);
        // The same spot is tested before and after: no footing at x 6560 while the hunter is at
        // 6110, and a platform once he has come to 6400.
        Assert.False(Game.IsLocGround(6560, 272));
        PutHunterAt(6400, 352);
        world.StepUntil(() => Game.GetBountyHurt("riotshout") == 0.5f);
        Assert.True(Game.IsLocGround(6560, 272));
    }

    [Fact]
    public void The_drunk_falls_silent_once_the_hunter_has_dropped_down()
    {
        PutHunterAt(2800, 272);
        world.StepUntil(() => IsHeard("Drunkard1"));
        PutHunterAt(2800, 300);
        world.StepUntil(() => IsHeard("Drunkard8"));
        // The look is repeated each frame, because a short clip could start and end between two
        // rarer checks.
        for (int frame = 0; frame < 600; frame++)
        {
            world.Step();
            Assert.False(IsHeard("Drunkard2"));
        }
    }

    /// <summary>
    /// Asks the mixer what is actually playing, whichever object started it.
    /// </summary>
    bool IsHeard(string clip) => world.Runtime.Mixer.Channels.Any(c => c.IsPlaying && c.Clip?.Name == clip);

    /// <summary>
    /// Moves the hunter and the camera together, then runs 10 frames, so a trigger at the spot may
    /// already have fired on return.
    /// </summary>
    void PutHunterAt(float x, float y)
    {
        world.Player.MoveToPoint(x, y, 1);
        Game.InstantCam();
        world.Step(10);
    }
}
