/*
 * Plays the market level's set pieces on a sketched map: the opening with its cars and officers,
 * the drone crate and the crab crate. One TestWorld is shared by a test's steps and disposed after
 * it. A test adds the set piece, moves the hunter to the spot that wakes it, then steps frames
 * until a status or signal changes. The crates report their stages through GetBountyHurt, whose
 * value starts at 1 and falls as stages pass, so the tests read progress from it.
 */
namespace Gritlock.Tests;

public sealed class MarketSetPieceTests : IDisposable
{
    /// <summary>
    /// Tiles are 16 px, so the rows match the heights used below: row 23 is the street at y 368,
    /// row 19 the ledge at 304 and row 5 the roof at 80. The roof spans columns 385 to 400, x 6160
    /// to 6415.
    /// </summary>
    readonly TestWorld world = new(
        new TestLevel
        {
            Map = new MapSketch(420, 32)
                .Fill(0, 419, 23, 24)
                .Fill(370, 410, 19, 19)
                .Fill(385, 400, 5, 5)
                .Start(10, 22)
                .ToString(),
        }
    );

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    [Fact]
    public void The_opening_plays_to_its_end_and_hands_its_cars_and_officers_to_the_level()
    {
        world.ExpectErrors = true;
        var opening = new No1Intro(world.Main);
        world.Game.ActivateObject(opening);
        world.Step(2);
        Assert.Equal("pause", world.Game.gameStatus);
        int frames = world.StepUntil(() => world.Game.gameStatus == Game.PLAY, limit: 1600);
        Assert.InRange(frames, 1215, 1215 + 60 + 260);
        // The camera's glide back is longer than the other openings'.
        Assert.Empty(world.All<CarCrate>());
        // Play resumes well before the opening is finished: it lives on for about 240 more frames,
        // and only then do the cars and officers exist.
        Assert.InRange(world.StepUntil(() => !opening.isOK, limit: 300), 235, 245);
        Assert.Equal(2, world.All<CarCrate>().Count);
        Assert.Equal(2, world.All<EnemyHide>().Count);
        Assert.Equal("walk", opening.RovudAnim);

        // Seen once in this run, it only hands over again.
        var again = new No1Intro(world.Main);
        world.Game.ActivateObject(again);
        world.Step(2);
        Assert.False(again.isOK);
        Assert.Equal(Game.PLAY, world.Game.gameStatus);
        // The second opening adds its own two cars to the two already there.
        Assert.Equal(4, world.All<CarCrate>().Count);
    }

    [Fact]
    public void A_skipped_opening_still_hands_over_its_cars_and_officers()
    {
        world.ExpectErrors = true;
        var opening = new No1Intro(world.Main);
        world.Game.ActivateObject(opening);
        world.Step(400);
        var fire = world.Keys.ShootKey_p0;
        world.Tap(fire);
        world.Step(25);
        world.Tap(fire);
        // StepUntil returns the frames it took, here at most 30 against the 235 or more of an
        // opening left to play out.
        Assert.True(world.StepUntil(() => !opening.isOK, limit: 60) <= 30);
        Assert.Equal(2, world.All<CarCrate>().Count);
        Assert.Equal(2, world.All<EnemyHide>().Count);
    }

    [Fact]
    public void The_drone_crate_breaks_when_a_hunter_passes_and_lets_the_drone_and_both_gunmen_out()
    {
        world.ExpectErrors = true;
        var crate = world.Add(new DroneIntro(world.Main));
        Hunter.MoveToPoint(1700, 368, 1);
        world.StepUntil(() => crate.Creaking, limit: 300);
        Hunter.MoveToPoint(1770, 368, 1);
        world.StepUntil(() => crate.Status == "run", limit: 5);
        Assert.False(crate.Creaking);
        world.StepUntil(() => world.Game.GetBountyHurt("droneintro") <= 0.4f, limit: 45);
        // The gunmen come out one at a time: none yet at the 0.4 signal, one within 40 frames, and
        // the second by the time the crate is done.
        Assert.Empty(world.Game.objectArray.OfType<EnemyHide>());
        world.StepUntil(() => world.Game.objectArray.OfType<EnemyHide>().Count() == 1, limit: 40);
        world.StepUntil(() => crate.Status == "done", limit: 60);
        Assert.Equal(2, world.Game.objectArray.OfType<EnemyHide>().Count());
    }

    [Fact]
    public void The_crab_crate_lets_its_drones_out_in_two_waves()
    {
        world.ExpectErrors = true;
        var crate = world.Add(new CrabIntro(world.Main));
        Hunter.MoveToPoint(6200, 304, -1);
        world.StepUntil(() => world.Game.GetBountyHurt("crabcrate") <= 0.5f, limit: 400);
        // Still being above 0.3 proves that the second wave is separate. Had the value dropped
        // straight from 1 to 0.3, the wait above would have passed too.
        Assert.True(world.Game.GetBountyHurt("crabcrate") > 0.3f);
        world.StepUntil(() => world.Game.GetBountyHurt("crabcrate") <= 0.3f, limit: 40);
        Assert.Equal("done", crate.Status);
    }

    [Fact]
    public void A_hunter_who_comes_over_the_crab_crate_by_the_roof_ends_it_and_the_crab_stays_in()
    {
        world.ExpectErrors = true;
        var crate = world.Add(new CrabIntro(world.Main));
        Hunter.MoveToPoint(6300, 80, -1);
        world.StepUntil(() => crate.Status == "done", limit: 300);
        Assert.False(crate.Creaking);

        // Walking on under it afterwards changes nothing.
        Hunter.MoveToPoint(6200, 304, -1);
        // This is as long as the wave test above allows for the first wave, so a crate that could
        // still wake would show it here.
        world.Step(400);
        Assert.Equal(1, world.Game.GetBountyHurt("crabcrate"));
    }
}
