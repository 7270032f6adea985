/*
 * Plays the fight against the boss Virid in a simulated level, from the bridge in front of the
 * pads to the helicopter's fall. The constructor adds him, places the hunter and steps until the
 * "intro" status; StartFight then steps on to play, and calling it is the precondition for hurting
 * him. Tests of single phases force a state through his health or DoGetHurt and step until a
 * status string appears, within a frame limit. The last test uses weapon fire alone, with AimAtHim
 * re-placing the hunter as Virid moves.
 */
namespace Gritlock.Tests;

public sealed class ViridTests : IDisposable
{
    /// <summary>
    /// Floor heights in pixels, with y growing downwards. Both must stay multiples of 16, because
    /// Pads divides them into map rows: 288 / 16 = 18 and 352 / 16 = 22.
    /// </summary>
    const int Upper = 288;
    const int Lower = 352;

    readonly TestWorld world = new(new TestLevel { ArenaOf = "4-2", Map = Pads() });
    readonly EnemyVirid virid;

    public ViridTests()
    {
        world.Main.gameData.godMode = true;
        virid = world.Add(new EnemyVirid(world.Main));
        // At 16 pixels a column, 7640 is in column 477: on the bridge stretch, short of the lower
        // pad, which begins at column 482 (x 7712).
        Hunter.MoveToPoint(7640, Upper, 1);
        world.Game.InstantCam();
        world.StepUntil(() => virid.status == "intro");
    }

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    void StartFight()
    {
        world.ExpectErrors = true;
        world.StepUntil(() => virid.status == Enemy2.PLAY, limit: 1500);
    }

    [Fact]
    public void The_bridge_behind_the_hunters_goes_only_when_the_fight_starts()
    {
        Assert.True(world.Game.IsLocGround(7600, Upper));
        world.ExpectErrors = true;
        // The ground is still there on the frame that sets "startPlay" and gone one step later, so
        // the assertions on both sides of the single step pin the removal to that frame.
        world.StepUntil(() => virid.status == "startPlay", limit: 1500);
        Assert.True(world.Game.IsLocGround(7600, Upper));
        world.Step();
        Assert.False(world.Game.IsLocGround(7600, Upper));
        Assert.Equal(0, virid.yOffset);
    }

    [Fact]
    public void He_brings_his_revolver_sounds_himself()
    {
        world.Main.loadManager.StartLoadLevelClipBundles();
        // The clips are asked for only after ten frames, which gives the load started above time
        // to finish.
        world.Step(10);
        Assert.True(world.Main.snd.IsLevelClipOK("Revolver"));
        Assert.True(world.Main.snd.IsLevelClipOK("RevolverReload"));
    }

    /// <summary>
    /// With 220 left, 50 costs 25 and 240 costs 120, both halved. With 105 left, 40 costs only 10,
    /// less than its half of 20. At 600 the whole 100 is lost and he isn't yet bound for the
    /// helicopter.
    /// </summary>
    [Theory]
    [InlineData(220, 50, 195, true)]
    [InlineData(105, 40, 95, true)]
    [InlineData(220, 240, 100, true)]
    [InlineData(600, 100, 500, false)]
    public void Near_the_end_of_his_first_life_hits_are_halved_and_then_capped(
        int health,
        int damage,
        int after,
        bool toHeli
    )
    {
        StartFight();
        virid.health = health;
        virid.DoGetHurt("bomb", damage, 1);
        Assert.Equal(after, virid.health);
        Assert.Equal(toHeli, virid.GoingToHeli);
    }

    [Fact]
    public void At_three_quarters_of_his_health_he_hops_to_the_lower_pad_and_empties_a_pistol_into_the_sky()
    {
        StartFight();
        Hunter.MoveToPoint(7760, Upper, 1);
        // Three tenths off leaves 70 percent, just past the three-quarter mark. Multiplying before
        // dividing matters in whole numbers, since 3 / 10 alone would be 0.
        virid.DoGetHurt("bomb", virid.startHealth * 3 / 10, 1);
        world.StepUnhurtUntil(() => virid.playStatus == "special", limit: 600);
        Assert.Equal(2, virid.PlatformNr);
        Assert.InRange(virid.x, 7780, 8000);
        Assert.Equal(2, virid.SpecialsLeft);
        world.StepUnhurtUntil(() => virid.bodyStatus == "shootSpecial", limit: 200);
        // Waiting for each body status in turn checks their order too, and the shots are counted
        // only once the shooting has given way to "changeBack".
        world.StepUnhurtUntil(() => virid.bodyStatus == "changeBack", limit: 400);
        Assert.Equal(50, virid.BarrageFired);
        world.StepUnhurtUntil(() => virid.playStatus == "idle", limit: 100);
    }

    [Fact]
    public void Sent_to_the_helicopter_he_lifts_off_and_comes_back_with_its_own_health_and_the_hunters_mortal()
    {
        StartFight();
        Hunter.MoveToPoint(7760, Lower, 1);
        virid.health = 5;
        // The blow far exceeds the 5 points left, yet he must survive it: bountyDead goes on at
        // once and has to be off again when he is flying.
        virid.DoGetHurt("bomb", 40, 1);
        Assert.True(world.Game.bountyDead);
        world.StepUnhurtUntil(() => virid.playStatus == "heliLift", limit: 1200);
        world.StepUnhurtUntil(() => virid.playStatus == "heli", limit: 400);
        Assert.Equal(2, virid.stage);
        // The helicopter's health replaces his own starting health, so anything computed from
        // startHealth changes meaning at stage 2.
        Assert.Equal(world.Main.gameValues.GetEnemyHP("ViridHeli", true), virid.startHealth);
        Assert.False(world.Game.bountyDead);

        // A change in the hunters' number scales it by the helicopter's own row.
        world.Game.PlayerChange();
        Assert.Equal(world.Main.gameValues.GetEnemyHP("ViridHeli", true), virid.startHealth);
    }

    [Fact]
    public void From_the_helicopter_he_throws_boxes_a_barrel_mines_a_cop_and_a_dog_while_the_minigun_sweeps()
    {
        StartFight();
        Hunter.MoveToPoint(7760, Lower, 1);
        virid.DoGetHurt("bomb", virid.health, 1);
        world.StepUnhurtUntil(() => virid.playStatus == "heli", limit: 1500);
        var tosses = new List<string>();
        bool minigun = false;
        string last = "";
        world.StepUnhurtUntil(
            () =>
            {
                // A toss may last several frames, so it is recorded only on the frame where
                // flyStatus turns to "toss"; without the check against last, one box could be
                // listed many times.
                if (virid.flyStatus == "toss" && last != "toss")
                    tosses.Add(virid.tossStatus);
                last = virid.flyStatus;
                minigun |= virid.MinigunFiring;
                return virid.DogsLeft == 2;
            },
            limit: 12000
        );
        Assert.Equal(["Box", "Box", "Barrel", "Box", "Box", "Box", "Box", "Box", "Cop", "Box", "Box", "Cage"], tosses);
        Assert.True(minigun);
        world.StepUnhurtUntil(() => virid.MinesLaid == 4, limit: 600);
        Assert.Equal(1, virid.CopsThrown);

        // Each mine comes to rest on a pad's floor, and the dog lands on one.
        Assert.All(world.Game.objectArray.OfType<Mine>(), mine => Assert.Contains(mine.y, new[] { 288f, 352f }));
        Assert.All(world.Game.objectArray.OfType<EnemyDog>(), dog => Assert.Contains(dog.y, new[] { 288f, 352f }));
    }

    [Fact]
    public void Weapon_fire_alone_takes_him_off_both_pads_into_the_helicopter_and_brings_it_down()
    {
        var platforms = new HashSet<int>();
        var states = new HashSet<string>();
        // The callback samples his pad and status while the fight runs. Pads are noted in stage 1
        // only, so the helicopter can't add to the set.
        world.ShootDown(
            virid,
            () =>
            {
                if (virid.stage == 1)
                    platforms.Add(virid.PlatformNr);
                states.Add(virid.playStatus);
                AimAtHim();
            },
            limit: 40000
        );
        Assert.Equal([1, 2], platforms);
        Assert.Superset(new HashSet<string> { "run", "jump", "special", "heliLift", "heli" }, states);
        world.AssertLevelEnds();
    }

    /// <summary>On his pad and facing him, or, once he flies, on the pad under the helicopter facing its cabin.</summary>
    void AimAtHim()
    {
        if (virid.stage == 2)
        {
            // 330 lies between the two floor heights, so a cabin at 300 puts the hunter on the
            // upper pad and one at 340 on the lower.
            float pad = virid.HeliBody.y < 330 ? Upper : Lower;
            // He is moved only when off the pad's height, turned away or more than 8 pixels from
            // 8060; otherwise he is left alone to go on shooting.
            if (MathF.Abs(Hunter.locY - pad) > 1 || Hunter.playerDir != 1 || MathF.Abs(Hunter.locX - 8060) > 8)
                Hunter.MoveToPoint(8060, pad, 1);
            return;
        }
        float floor = virid.PlatformNr == 1 ? Upper : Lower;
        // The limits 7720 and 8090 keep him within the lower pad's columns 482 to 505, which span
        // x 7712 to 8095.
        BossFight.StandFacing(world, virid.x, floor, 7720, 8090);
    }

    /// <summary>
    /// The landing pads: a walkway in from the left whose last stretch is the bridge, and two pads over the same
    /// stretch, the upper one a deck that can be jumped through and dropped from.
    /// </summary>
    static string Pads() =>
        new MapSketch(520, 28)
            .Fill(0, 519, 27, 27)
            .Fill(440, 505, Upper / 16, Upper / 16, '-')
            .Fill(482, 505, Lower / 16, Lower / 16)
            .Start(460, 26)
            .ToString();
}
