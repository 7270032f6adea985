/*
 * Plays the office scene at the top of the tower, in story mode with its talk and in arcade mode
 * with two mechs to beat. Office builds the room, Arrive activates the scene and walks the hunter
 * into it, and the tests follow its status from "wait" through to "fight" or "outro". ShootDown
 * keeps the hunter alive and firing, so the arcade test depends on the order of the mechs and not
 * on skill.
 */
namespace Gritlock.Tests;

/// <summary>The Zuviro's office at the top of the tower, on a floor at 368 from x 7200 to past the lift.</summary>
public sealed class ZuviroIntroTests
{
    const int Floor = 368;

    static TestWorld Office(bool arcade = false)
    {
        string Row(char fill) => "##" + new string(fill, 516) + "##";
        // There are 22 open rows, the last of them redone with the start mark, so the ground
        // begins on row 23, which is y 368. Taking out one cell and putting in the mark keeps the
        // row 520 wide.
        var rows = Enumerable.Repeat(Row('.'), Floor / 16 - 1).ToList();
        rows.Add(Row('.').Remove(460, 1).Insert(460, "P"));
        rows.Add(new string('#', 520));
        rows.Add(new string('#', 520));
        var world = new TestWorld(new TestLevel { Map = string.Join('\n', rows), Arcade = arcade });
        // The hunters are put straight into play, so no test has to wait for them to enter.
        foreach (var hunter in world.Game.Players)
            hunter.gameStatus = Player.PLAY;
        return world;
    }

    /// <summary>
    /// Returns as soon as the scene leaves "wait", which gives "intro" in story mode and "fight" in
    /// arcade mode.
    /// </summary>
    static ZuviroIntro Arrive(TestWorld world)
    {
        var intro = new ZuviroIntro(world.Main);
        world.Game.ActivateObject(intro);
        world.Player.MoveToPoint(7510, Floor, 1);
        world.StepUnhurtUntil(() => intro.status != "wait", limit: 5);
        return intro;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_talk_keeps_the_hunters_things_at_the_checkpoint_whether_skipped_or_heard_out(bool skip)
    {
        using var world = Office();
        world.Main.gameData.canSkipCutscenes = true;
        var intro = Arrive(world);
        Assert.Equal("intro", intro.status);
        // The way back is shut at x 7344, behind the hunter, who has been placed at 7510.
        Assert.Equal(Tile.PeopleWall, world.Game.GetLocMaterial(7344, Floor - 16));

        world.StepUnhurtUntil(() => intro.status == "talk", limit: 200);
        if (skip)
        {
            // A skip takes two separate presses, with 25 frames between them.
            world.Hold(1, world.Keys.JumpKey_p0);
            world.Step(25);
            world.Hold(1, world.Keys.JumpKey_p0);
        }
        world.StepUnhurtUntil(() => intro.status == "fight", limit: 400);

        Assert.True(world.Main.gameData.progressData.storeItems);
        Assert.True(world.Game.atBounty);
        // The scene must end up at the same spot on both paths, so a skip may not leave it part of
        // the way there.
        Assert.Equal((7584f, (float)Floor), (intro.GetX(), intro.GetY()));
    }

    [Fact]
    public void In_arcade_the_fight_starts_on_arrival_and_the_second_mech_joins_after_the_first_falls()
    {
        using var world = Office(arcade: true);
        var intro = Arrive(world);
        Assert.Equal("fight", intro.status);

        world.StepUnhurt(61);
        var first = world.All<EnemyMech>().Single();
        Assert.Equal(7886, first.x, 1);

        ShootDown(world, first);
        // The fallen mech is still listed when the second arrives, hence a count of 2 and the
        // search below for the one that is not the first.
        world.StepUnhurtUntil(() => world.All<EnemyMech>().Count == 2, limit: 200);

        var second = world.All<EnemyMech>().Single(mech => mech != first);
        ShootDown(world, second);
        world.StepUnhurtUntil(() => intro.status == "outro", limit: 200);
        world.ExpectErrors = true;
        world.StepUnhurtUntil(() => world.Main.gameValues.bossVersion == "No1_Aruvezoz", limit: 1200);
        Assert.True(world.Main.gameValues.playBossIntro);
    }

    /// <summary>Pistol fire alone, the hunter kept facing the mech and out of harm, until it stops fighting.</summary>
    static void ShootDown(TestWorld world, EnemyMech mech) =>
        BossFight.FireUntil(
            world,
            () =>
            {
                // Protection is renewed on each pass, so it cannot run out however long the fight
                // lasts.
                world.Player.noHurt = 30;
                if (world.Player.gameStatus == Player.PLAY)
                    BossFight.StandFacing(world, mech.x, Floor, 7380, 8100);
                return mech.status != EnemyBase.PLAY;
            },
            limit: 20000
        );
}
