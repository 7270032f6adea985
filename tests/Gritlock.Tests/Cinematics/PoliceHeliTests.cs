/*
 * Follows the police helicopter over the roofs, from its rise through the strafing chase to the
 * rockets of its departure. The constructor activates a helicopter but steps no frame, so each
 * test can set flags and place the hunter before it first acts. Most tests then call RiseShort to
 * reach the chase quickly, and move the hunter to steer it, since its status follows where he
 * stands. God mode is switched off just where damage is being measured.
 */
namespace Gritlock.Tests;

public sealed class PoliceHeliTests : IDisposable
{
    /// <summary>The roofs' floor, where the rockets land too.</summary>
    const int Roof = 368;

    readonly TestWorld world = new(new TestLevel { Map = Roofs() });
    readonly PoliceHeli heli;

    public PoliceHeliTests()
    {
        world.ExpectErrors = true;
        // Y grows downwards, so 501 is below the roof at 368 and the helicopter has to climb into
        // view.
        heli = new PoliceHeli(world.Main, 2100, 501);
        world.Game.ActivateObject(heli);
    }

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    /// <summary>The rise, short as after the first time in a run.</summary>
    void RiseShort(float hunterX = 2300)
    {
        // The full rise leaves this same flag behind. It has to be set before the hunter comes
        // near, or the long cut scene would play.
        world.Game.levelPersistentFlags.Add("PoliceHeliIntro");
        Hunter.MoveToPoint(hunterX, Roof, 1);
        world.StepUnhurtUntil(() => heli.status == "run", limit: 1200);
    }

    [Fact]
    public void The_rise_is_a_cut_scene_the_first_time_in_a_run_and_is_short_after_that()
    {
        Hunter.MoveToPoint(2300, Roof, 1);
        world.StepUntil(() => heli.status == "intro", limit: 10);
        world.Step(2);
        Assert.True(heli.Cutscene);
        // The flag is already set while the cut scene is still running, not at its end.
        Assert.Contains("PoliceHeliIntro", world.Game.levelPersistentFlags);
        // This count begins a few frames into the rise, after the steps above, while the short one
        // begins with the hunter's move. The range below leaves room for that.
        int cutFrames = world.StepUnhurtUntil(() => heli.status == "run", limit: 1500);

        using var again = new TestWorld(new TestLevel { Map = Roofs() }) { ExpectErrors = true };
        // The flag is the one difference between the two worlds; helicopter, map and hunter start
        // alike, so the frame counts can be compared.
        again.Game.levelPersistentFlags.Add("PoliceHeliIntro");
        var second = new PoliceHeli(again.Main, 2100, 501);
        again.Game.ActivateObject(second);
        again.Player.MoveToPoint(2300, Roof, 1);
        int shortFrames = again.StepUnhurtUntil(() => second.status == "run", limit: 1500);
        Assert.False(second.Cutscene);
        // The short rise leaves out the dialogue from its frame 111 to 659, and the camera's hand-back.
        Assert.InRange(cutFrames - shortFrames, 600, 640);
    }

    [Fact]
    public void A_hunter_out_in_the_open_is_strafed_and_one_in_shelter_is_not()
    {
        RiseShort(3500);
        world.Main.gameData.godMode = false;
        int health = Hunter.health;
        world.StepUntil(() => Hunter.health < health, limit: 400);
        Assert.True(heli.attacking);

        // Under the overhang over x 3248 to 3344 the sweep dies away, and nothing reaches him.
        world.Main.gameData.godMode = true;
        // Back to full health, so that the last comparison shows only damage taken in the shelter.
        Hunter.SetHealth(Hunter.startHealth);
        world.StepUntil(() => Hunter.InPlay(), limit: 200);
        Hunter.MoveToPoint(3300, Roof, 1);
        world.StepUntil(() => !heli.attacking, limit: 200);
        world.Main.gameData.godMode = false;
        world.Step(300);
        Assert.Equal(Hunter.startHealth, Hunter.health);
        Assert.False(heli.attacking);
    }

    [Fact]
    public void Sweeps_wear_a_cover_down_stage_by_stage_until_it_breaks()
    {
        RiseShort(3500);
        // The set gathers the stages seen on the way, as a single look at the end would miss one
        // that was skipped.
        var stages = new HashSet<int>();
        bool sparks = false;
        world.StepUnhurtUntil(
            () =>
            {
                // Just behind the cover at x 3000, so that the sweep from 180 px to his left crosses it.
                if (MathF.Abs(Hunter.locX - 3130) > 1)
                    Hunter.MoveToPoint(3130, CoverRoof, 1);
                // Stages above 3 are folded into 3, so a stage of 40 counts as 3 and the set can
                // hold no more than 0 to 3.
                stages.Add(Math.Min(heli.CoverStage(1), 3));
                sparks |= heli.Ricochet.Showing > 0;
                // The same callback keeps the hunter at 3130 and watches the cover. From there a
                // sweep starts at 3130 - 180 = 2950, left of the cover at 3000, and must cross it
                // to reach him.
                return heli.CoverStage(1) > 82;
            },
            limit: 6000
        );
        Assert.Equal([0, 1, 2, 3], stages.Order());
        Assert.True(sparks);
    }

    [Fact]
    public void A_hunter_in_a_wide_shelter_ahead_sends_it_flying_on_past_the_shelter()
    {
        RiseShort(3500);
        // The helicopter must be well into the chase before the hunter jumps ahead to 4400, so
        // that the shelter lies in front of it.
        world.StepUnhurtUntil(() => heli.x > 3300, limit: 900);
        Hunter.MoveToPoint(4400, Roof, 1);
        world.StepUnhurtUntil(() => heli.status == "forward", limit: 100);
        world.StepUnhurtUntil(() => heli.status == "run", limit: 400);
        Assert.InRange(heli.x, 4700, 4720);
    }

    [Fact]
    public void Past_the_last_shelters_it_lays_twenty_rockets_along_the_roof_and_flies_off()
    {
        RiseShort(4400);
        Hunter.MoveToPoint(5200, Roof, 1);
        world.StepUnhurt(2);
        Hunter.MoveToPoint(5700, Roof, 1);
        world.StepUnhurtUntil(() => heli.status == "outro", limit: 10);

        // The hunter stands in the open, between the shelters, where the twelfth of them lands.
        world.Main.gameData.godMode = false;
        Hunter.MoveToPoint(5600, Roof, -1);
        int health = Hunter.health;
        // That makes 268 frames, 19 being the number of gaps between twenty rockets.
        world.Step(14 * 19 + 2);
        Assert.True(Hunter.health < health);

        Hunter.SetHealth(Hunter.startHealth);
        world.Main.gameData.godMode = true;
        world.StepUntil(() => heli.status == "done", limit: 700);
        // Above the top edge of the map.
        Assert.True(heli.y < 0);
    }

    [Theory]
    [InlineData(4800, "run")]
    [InlineData(7100, "done")]
    public void A_restart_past_the_rise_takes_the_chase_up_where_it_was(int hunterX, string status)
    {
        // No frame has run yet, so the helicopter's first look already finds the hunter past the
        // rise, as after a restart.
        Hunter.MoveToPoint(hunterX, Roof, 1);
        world.Step(2);
        Assert.Equal(status, heli.status);
    }

    [Fact]
    public void Its_sparks_bring_their_own_ricochet_sounds()
    {
        // The constructor has already made the helicopter by now, so whatever clips it asked for
        // are known when loading starts.
        world.Main.loadManager.StartLoadLevelClipBundles();
        world.Step(10);
        Assert.True(world.Main.snd.IsLevelClipOK("RicochetLoop"));
        Assert.True(world.Main.snd.IsLevelClipOK("RicochetEnd"));
    }

    /// <summary>A flat roof from end to end, and a higher one under the second cover, at x 3000.</summary>
    static string Roofs() =>
        new MapSketch(512, 28)
            .Fill(0, 511, Roof / 16, 27)
            .Fill(180, 200, CoverRoof / 16, 27)
            .Start(100, Roof / 16 - 1)
            .ToString();

    /// <summary>
    /// Three tiles above the main roof. Both heights are multiples of 16, so dividing them into map
    /// rows is exact.
    /// </summary>
    const int CoverRoof = 320;
}
