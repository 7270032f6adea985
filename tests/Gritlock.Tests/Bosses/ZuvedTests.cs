/*
 * Plays a boss who fights from behind a shelter, then skates between six stops on the floors of a
 * walled yard, and showers them with dynamite once below half health. The constructor turns on god
 * mode and steps a new world to his intro for each test. StartFight brings him and the game into
 * play, and BreakShelter, which must come after it, bombs him out of stage 1 for the tests of the
 * later stages. Shots go through BossFight.FireUntil, whose condition may also move the hunter.
 */
namespace Gritlock.Tests;

public sealed class ZuvedTests : IDisposable
{
    /// <summary>
    /// The three floors in pixels, y growing downward: rows 14, 18 and 22 of the map at 16 pixels
    /// to a tile.
    /// </summary>
    const int Top = 224;
    const int Middle = 288;
    const int Bottom = 352;

    readonly TestWorld world = new(new TestLevel { ArenaOf = "2-1", Map = Yard() });
    readonly EnemyZuved zuved;

    public ZuvedTests()
    {
        world.Main.gameData.godMode = true;
        zuved = world.Add(new EnemyZuved(world.Main));
        world.StepUntil(() => zuved.status == "intro");
    }

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    [Fact]
    public void Behind_his_shelter_only_the_shelter_takes_blasts_and_bullets_and_kicks_and_flames_do_nothing()
    {
        StartFight();
        world.StepUntil(() => zuved.playStatus == "shelteridle", limit: 200);
        Assert.Equal(6400f, zuved.x);
        // Both values are kept from before the first hit, as the later checks compare against them
        // and the expected share is worked out from them.
        int shelter = zuved.ShelterHealth;
        int health = zuved.health;

        // The kick and the flame come before the bomb, while the shelter is still untouched, so a
        // plain comparison shows that neither did anything.
        world.Game.DoBeHurt(new Hurt.Melee("kick", zuved.x, zuved.y - 20, 2, -2, Hunter));
        world.Game.DoBeHurt(new Hurt.Flame(30, zuved.x, zuved.y - 20, Hurt.Target.nonPlayers, Hurt.Source.player1));
        Assert.Equal(shelter, zuved.ShelterHealth);

        world.Game.DoBeHurt(new Hurt.Bomb(zuved.x, zuved.y - 10, 100, Hurt.Source.player1, Hurt.Target.nonPlayers));
        Assert.True(zuved.ShelterHealth < shelter);
        Assert.Equal(health, zuved.health);
        float share = world.Game.GetBountyHurt("bounty");
        // The bar counts his health and the shelter's as one sum. With 600 health and a shelter
        // down from 400 to 300, the share is 900 / 1000 = 0.9. The cast comes before the division,
        // which would otherwise drop the fraction.
        Assert.Equal((float)(health + zuved.ShelterHealth) / (health + shelter), share, 3);

        // A bullet is taken by the shelter as well.
        int before = zuved.ShelterHealth;
        // On his own floor, 100 pixels to his left and facing him, so that the shots meet the
        // shelter.
        Hunter.MoveToPoint(6300, Top, 1);
        Shoot(until: () => zuved.ShelterHealth < before, limit: 300);
        Assert.Equal(health, zuved.health);
    }

    [Fact]
    public void From_the_shelter_he_fires_rockets_along_the_top_floor_and_throws_at_a_hunter_below_or_behind()
    {
        StartFight();
        var seen = new HashSet<string>();
        // Three spells of 800 frames, one for each place of the hunter. He is moved only at the
        // start of each, so the boss has the rest of it to answer.
        for (int frame = 0; frame < 2400; frame++)
        {
            // On his floor ahead of him, then down below, then round behind him.
            if (frame == 0)
                Hunter.MoveToPoint(6280, Top, 1);
            else if (frame == 800)
                Hunter.MoveToPoint(6280, Bottom, 1);
            else if (frame == 1600)
                Hunter.MoveToPoint(6500, Top, -1);
            world.Step();
            seen.Add(zuved.playStatus);
            // Rockets and sticks in flight are not statuses of the boss, so they go into the same
            // set under names of their own, to be checked together with his moves.
            if (zuved.RocketFlying)
                seen.Add("rocket");
            if (zuved.LiveDynamites > 0)
                seen.Add("dynamite");
        }
        Assert.Superset(
            new HashSet<string> { "sheltershoot", "shelterthrow", "shelterturn", "rocket", "dynamite" },
            seen
        );
        Assert.Equal(1, zuved.StageNr);
    }

    /// <summary>
    /// Builds its own world for two players, so the fixture's world and its helpers, which act on
    /// the single-player fight, are not used here.
    /// </summary>
    [Fact]
    public void A_hunter_who_climbs_onto_the_shelter_is_thrown_off_it_whichever_of_two_he_is()
    {
        using var pair = new TestWorld(
            new TestLevel
            {
                ArenaOf = "2-1",
                Map = Yard(),
                Players = 2,
            }
        );
        pair.Main.gameData.godMode = true;
        var boss = pair.Add(new EnemyZuved(pair.Main));
        pair.StepUntil(() => boss.status == Enemy2.PLAY, limit: 1500);
        pair.StepUntil(() => boss.playStatus == "shelteridle", limit: 200);
        pair.Game.gameStatus = Game.PLAY;

        // The first hunter is kept on the bottom floor, out of reach of the shelter, so that a
        // throw aimed at the wrong player would show in his status.
        pair.Player.MoveToPoint(6240, Bottom, 1);
        pair.PlayerB.MoveToPoint(boss.x + 20, Top, -1);
        pair.Step();
        Assert.NotEqual(Player.PLAY, pair.PlayerB.gameStatus);
        Assert.Equal(Player.PLAY, pair.Player.gameStatus);
        // He is put 20 pixels to the right of the boss and has to end more than 50 away on that
        // same side.
        pair.StepUntil(() => MathF.Abs(pair.PlayerB.locX - boss.x) > 50, limit: 120);
        Assert.True(pair.PlayerB.locX > boss.x);
    }

    [Fact]
    public void Once_the_shelter_breaks_he_skates_the_ring_of_stops_turns_back_after_eight_moves_and_kicks_close_hunters()
    {
        StartFight();
        BreakShelter();
        Assert.Equal(2, zuved.StageNr);
        Hunter.MoveToPoint(6380, Bottom, 1);

        var stops = new List<int>();
        var seen = new HashSet<string>();
        world.StepUntil(
            () =>
            {
                seen.Add(zuved.playStatus);
                // Notes each arrival once: he lands or stops for several frames, and only a
                // position other than the last one noted is added. The check for an empty list
                // comes first, because stops[^1] would throw on it.
                if (zuved.playStatus is "land" or "stop" && (stops.Count == 0 || stops[^1] != zuved.Position))
                    stops.Add(zuved.Position);
                return stops.Count >= 10;
            },
            limit: 20000
        );

        // To the top left, then eight moves down the left side, across, up the right and on; then back the way he came.
        Assert.Equal([0, 1, 2, 3, 4, 5, 0, 1, 2], stops.Take(9));
        // The nine stops before this are his arrival at 0 and the eight moves after it. Going on
        // round the ring would make the tenth 3; 1 shows that he turned back.
        Assert.Equal(1, stops[9]);
        Assert.Superset(new HashSet<string> { "run", "stop", "jump", "land", "shoot", "throw", "cover" }, seen);
        Assert.All(stops, stop => Assert.InRange(stop, 0, 5));

        // A hunter who stays at his side gets kicked.
        world.StepUntil(
            () =>
            {
                // Keeps the hunter 20 pixels in front of him, face to face, on every check except
                // during a jump, when the boss is between floors.
                if (zuved.playStatus != "jump" && Hunter.gameStatus == Player.PLAY)
                    Hunter.MoveToPoint(zuved.x + 20 * zuved.dir, zuved.y, -zuved.dir);
                return zuved.playStatus == "closeattack";
            },
            limit: 3000
        );
    }

    [Fact]
    public void Below_half_health_a_corner_landing_showers_the_floors_with_eight_sticks_that_burn_out_in_blasts()
    {
        StartFight();
        BreakShelter();
        // Takes his health down in small blows with 10 frames after each, so the stage can change
        // along the way. Dividing by 2f keeps the half exact: of 101 it is 50.5, not 50.
        while (zuved.health >= zuved.startHealth / 2f)
        {
            zuved.DoGetHurt("bomb", 40, 1);
            world.Step(10);
        }
        Assert.Equal(3, zuved.StageNr);
        Hunter.MoveToPoint(6380, Bottom, 1);
        world.StepUntil(() => zuved.playStatus == "throwmany", limit: 6000);
        // Of the six stops, 1 and 4 are the ones between the corners, and he must not start the
        // shower from either.
        Assert.Contains(zuved.Position, (int[])[0, 2, 3, 5]);
        world.StepUntil(() => zuved.LiveDynamites >= 8, limit: 60);

        // Every stick comes to rest on a floor of the yard and burns away.
        world.StepUntil(() => zuved.LiveDynamites == 0, limit: 600);
    }

    [Fact]
    public void Weapon_fire_alone_breaks_the_shelter_and_beats_him()
    {
        StartFight();
        world.ExpectErrors = true;
        var seen = new HashSet<int>();
        Hunter.MoveToPoint(6300, Top, 1);
        Shoot(
            until: () =>
            {
                seen.Add(zuved.StageNr);
                if (world.Game.gameStatus == Game.PLAY && Hunter.gameStatus == Player.PLAY)
                    FaceHimOnHisFloor();
                return zuved.status == "dying";
            },
            limit: 40000
        );
        // Sorted because a set promises no order. All three stages must have been passed through
        // with nothing but weapon fire.
        Assert.Equal([1, 2, 3], seen.Order());
        world.StepUntil(() => world.Game.gameStatus == "levelDone", limit: 600);
        Assert.All(world.Errors, error => Assert.Contains("SOUND MISSING", error));
    }

    /// <summary>
    /// Waits for the boss to be ready first, and only then sets the game's own status to play.
    /// </summary>
    void StartFight()
    {
        world.StepUntil(() => zuved.status == Enemy2.PLAY, limit: 1500);
        world.Game.gameStatus = Game.PLAY;
    }

    void BreakShelter()
    {
        // The bombs start only once he has settled behind the shelter.
        world.StepUntil(() => zuved.playStatus == "shelteridle", limit: 200);
        // No steps are needed between the bombs, as DoBeHurt takes effect at once. The loop ends
        // when the stage number leaves 1.
        while (zuved.StageNr == 1)
            world.Game.DoBeHurt(new Hurt.Bomb(zuved.x, zuved.y - 10, 100, Hurt.Source.player1, Hurt.Target.nonPlayers));
        // Lets the breaking of the shelter play out, so that callers start with him free to move.
        world.StepUntil(() => zuved.playStatus != "endshelter", limit: 60);
    }

    void Shoot(Func<bool> until, int limit) => BossFight.FireUntil(world, until, limit);

    /// <summary>Keeps the hunter on the boss's floor a little way off, facing him.</summary>
    void FaceHimOnHisFloor()
    {
        // During a jump his height matches no floor, so the hunter keeps his place until the boss
        // is down.
        if (zuved.playStatus != "jump")
            BossFight.StandFacing(world, zuved.x, zuved.y);
    }

    /// <summary>
    /// His yard: a floor walled at both ends, a ledge at each side above it, and a top floor over the middle with
    /// room at its ends for his stops. The ledges and the top floor can be jumped up through.
    /// </summary>
    static string Yard() =>
        new MapSketch(420, 26)
            .Fill(0, 419, Bottom / 16, Bottom / 16 + 2, '#')
            .Fill(6176 / 16, 6272 / 16, Middle / 16, Middle / 16, '-')
            .Fill(6480 / 16, 6606 / 16, Middle / 16, Middle / 16, '-')
            .Fill(6208 / 16, 6576 / 16, Top / 16, Top / 16, '-')
            .Fill(6160 / 16 - 1, 6160 / 16, 0, Bottom / 16 - 1, '#')
            .Fill(6608 / 16, 6608 / 16 + 1, 0, Bottom / 16 - 1, '#')
            .Start(6240 / 16, Bottom / 16 - 1)
            .ToString();
}
