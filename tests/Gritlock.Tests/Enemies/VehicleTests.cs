/*
 * Runs the bikes, the buggy with its wakeboarder and the taxi along a street and checks their
 * damage, turns, bursts, riders, score and remains. Meet is the usual way in: it starts a new
 * level, moves the hunter to mid-street and waits until the vehicle is activated. Tests then set
 * health or position directly, step frames and count what happens, with ShotsIn stepping the world
 * itself while it counts new bullets.
 */
namespace Gritlock.Tests;

public class VehicleTests : WorldTest
{
    /// <summary>
    /// These numbers go into the level record as ver, which decides what vehicle is loaded.
    /// </summary>
    const int Bike = 19;
    const int Motocross = 21;
    const int Buggy = 26;
    const int Taxi = 27;
    const int HunterX = 1000;

    public static TheoryData<int, int> Models =>
        new()
        {
            { Bike, 0 },
            { Motocross, 0 },
            { Motocross, 2 },
            { Buggy, 0 },
            { Buggy, 2 },
            { Taxi, 900 },
        };

    /// <summary>
    /// Evaluated afresh on each use, so it shows the riders alive at that moment.
    /// </summary>
    IEnumerable<EnemyRun> Survivors => World.All<EnemyRun>().Where(rider => rider.health > 0);

    [Theory]
    [MemberData(nameof(Models))]
    public void It_hurts_a_hunter_who_stands_still_and_has_every_picture_and_sound(int version, int alt)
    {
        var vehicle = Meet(version, alt);
        int health = Hunter.health;
        World.StepUntil(() => Hunter.health < health);

        // Set after the wait that needs the hunter to be hurt, so that he lives through the 900
        // frames that follow.
        Main.gameData.godMode = true;
        var facings = new HashSet<int>();
        for (int frame = 0; frame < 900; frame++)
        {
            World.Step();
            facings.Add(vehicle.dir);
        }
        // The taxi keeps one facing for all 900 frames; the others must have shown both, so each
        // has turned at least once.
        Assert.Equal(version == Taxi ? 1 : 2, facings.Count);
        Blast(vehicle, 1000);
        // Gives the wreck time to ask for its own pictures and sounds before the missing ones are
        // listed.
        World.Step(200);
        Assert.DoesNotContain(
            World.Runtime.Assets.Missing,
            path => path.Contains("enemies", StringComparison.OrdinalIgnoreCase)
        );
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void Bullets_blasts_and_fire_destroy_it_and_it_leaves_no_sprite_or_loop(int version, int alt)
    {
        foreach (string weapon in (string[])["m60", "bomb", "flamer"])
        {
            // Starts a new level for each weapon, so nothing from the previous wreck can be
            // mistaken for this one's.
            var vehicle = Meet(version, alt);
            Main.gameData.godMode = true;
            vehicle.health = 30;
            if (weapon == "bomb")
                Blast(vehicle, 100);
            else
                Game.SetWeapon(Hunter, weapon, 900);
            // Applies to the bomb as well: after the blast the hunter still takes his place 90 px
            // to the left and holds the trigger until the vehicle is gone.
            Hunter.SetPlayerPos(vehicle.x - 90, Floor);
            World.Press(World.Keys.ShootKey_p0);
            World.StepUntil(() => !vehicle.isOK);
            World.Release(World.Keys.ShootKey_p0);
            World.Step(2);
            Assert.True(vehicle.enemy.sprite.IsDestroyed);
            Assert.All(
                ["M60BikeWheel", "GrashopperBackWheelB", "WakeBoardTowline0", "TaxiSign"],
                part => Assert.Null(World.Runtime.Scene.Find(part))
            );

            // The level is emptied first, so a loop that still plays has no object left that could
            // be using it.
            Game.ClearLevelObjects();
            Assert.DoesNotContain(
                World.Runtime.Mixer.Channels,
                channel => channel is { Loop: true, IsPlaying: true, Clip.Name: var name } && IsVehicleLoop(name)
            );
        }
    }

    /// <summary>
    /// The size of the last blow decides: at 129 a bike's rider gets away, at 130 he does not. The
    /// taxi still throws all six at 500.
    /// </summary>
    [Theory]
    [InlineData(Bike, 129, 1)]
    [InlineData(Bike, 130, 0)]
    [InlineData(Motocross, 129, 1)]
    [InlineData(Motocross, 130, 0)]
    [InlineData(Buggy, 129, 1)]
    [InlineData(Taxi, 500, 6)]
    public void Riders_are_thrown_clear_of_a_light_last_hit(int version, int damage, int survivors)
    {
        var vehicle = Meet(version, version == Taxi ? 900 : 0);
        (vehicle.health, vehicle.killSource) = (1, Hurt.Source.player1);
        vehicle.DoGetHurt("bullet", damage, 1);
        // Compares count and health together: two survivors would have to read 20, 20, and with
        // none expected the list must be empty.
        Assert.Equal(Enumerable.Repeat(20, survivors), Survivors.Select(rider => rider.health));
        World.Step(90);
        Assert.All(World.All<EnemyRun>(), rider => Assert.InRange(rider.y, Floor - 60, Floor + 8));
    }

    [Fact]
    public void The_bike_fires_four_rounds_in_a_burst_and_turns_300_pixels_past_the_hunter()
    {
        var bike = Meet(Bike, 0);
        Main.gameData.godMode = true;
        World.StepUntil(() => bike.playStatus == "run");
        Assert.Equal(4, ShotsIn(100, 1004));
        World.StepUntil(() => bike.playStatus == "turn");
        // The bike came from the right, so a positive difference means that it has passed him and
        // turned on his left.
        Assert.InRange(Hunter.locX - bike.x, 300, 308);
    }

    [Fact]
    public void A_bike_lands_from_a_drop_and_is_lost_down_a_pit()
    {
        var bike = Meet(Motocross, 0);
        // Lifts the bike 60 px off the street so that it has to fall; it has landed when y is back
        // on the floor and its fall speed is zero.
        bike.y -= 60;
        World.StepUntil(() => bike is { y: Floor, speedY: 0 }, limit: 120);

        // Empties the ground under the whole level, then puts one tile back beneath the hunter so
        // that he does not fall too. keepActive keeps the bike running while it drops.
        Array.Clear(Game.levelMaterial);
        Game.SetTileMaterialFromLoc((int)Hunter.locX, Floor, Tile.Wall);
        Main.gameData.godMode = bike.keepActive = true;
        World.StepUntil(() => !bike.isOK, limit: 200);
    }

    [Fact]
    public void The_wakeboarder_trails_the_buggy_both_ways_and_it_drives_on_without_him()
    {
        var buggy = Meet(Buggy, 0);
        Main.gameData.godMode = true;
        var boarder = Assert.Single(World.All<EnemyWakeboard>());
        foreach (int dir in (int[])[-1, 1, -1])
        {
            // Waits for a settled drive: faster than 3 in the wanted direction, no longer turning,
            // and the boarder facing the same way. During a turn the gap below need not hold.
            World.StepUntil(
                () => buggy.speedX * dir > 3 && buggy.playStatus == "run" && boarder.dir == dir,
                limit: 400
            );
            World.Step();
            // The tow is exactly 110 px behind: a buggy at 800 driving left, with dir -1, has its
            // boarder at 910.
            Assert.Equal(buggy.x - dir * 110, boarder.x);
        }

        boarder.DoGetHurt("bullet", 100, 1);
        // The last pass was to the left, so reaching dir 1 shows that the buggy went through
        // another turn without him.
        World.StepUntil(() => buggy.dir == 1);
        Assert.Equal((false, true, 1), (boarder.isOK, buggy.isOK, Game.PlayersKills));
    }

    [Theory]
    [InlineData(Bike)]
    [InlineData(Motocross)]
    [InlineData(Buggy)]
    public void One_that_waits_to_appear_cannot_be_hit_until_the_hunter_sets_it_off(int ver)
    {
        var record = new
        {
            type = "enemy",
            ver,
            x = 440,
            y = Floor,
            passenger = true,
            appear = 6,
            appearx = 200,
            appeary = 300,
            appearwidth = 50,
            appearheight = 40,
        };
        Start(new TestLevel { Objects = [record] });
        Assert.Empty(Game.canBeHurtArray);
        World.Hold(30, World.Keys.RightKey_p0);
        // The buggy adds two targets because its wakeboarder can be hit separately; a bike adds
        // one.
        Assert.Equal(ver == Buggy ? 2 : 1, Game.canBeHurtArray.Count);
    }

    [Fact]
    public void The_taxi_stops_short_of_the_hunter_fires_each_gun_in_turn_and_bars_the_way()
    {
        var taxi = Meet(Taxi, 900);
        Main.gameData.godMode = true;
        World.StepUntil(() => taxi.playStatus == "idle");
        World.Step(210);
        // The calls run from left to right and each steps 210 frames of its own, so the three
        // counts come from successive stretches, not the same one. Changing their order changes
        // what is counted.
        Assert.Equal((3, 3, 1), (ShotsIn(210, 1002), ShotsIn(210, WeaponId.EnemyShotgun), ShotsIn(210, 1000)));
        Assert.True(Game.objectMoveCam);

        World.Hold(400, World.Keys.RightKey_p0);
        // After 400 frames of pushing right the hunter is still on the taxi's left, at least 19 px
        // from its centre.
        Assert.InRange(Hunter.locX, taxi.x - 120, taxi.x - 19);

        // A hunter on the roof is pushed off its front; one far behind it, on a floor as high, is left where he is.
        Hunter.SetPlayerPos(taxi.x + 30, Floor - 40);
        World.Step();
        // The taxi faces left here, so its front is 20 px to the left of its centre, and a hunter
        // 30 px to the right is carried across it in one frame.
        Assert.Equal(taxi.x + taxi.dir * 20, Hunter.locX, 0.5f);
        Hunter.SetPlayerPos(taxi.x + 200, Floor - 20);
        World.Step();
        Assert.InRange(Hunter.locX, taxi.x + 190, taxi.x + 210);
    }

    [Fact]
    public void The_taxi_sheds_three_fighters_and_pays_its_whole_score_by_the_last_hit()
    {
        var taxi = Meet(Taxi, 900, arcade: true);
        Main.gameData.godMode = true;
        taxi.killSource = Hurt.Source.player1;
        // Leaves exactly 5 health, so the taxi lives on while its fighters climb out, and the
        // later blow of 5 ends it.
        taxi.DoGetHurt("bullet", taxi.health - 5, 1);
        World.Step(250);
        Assert.Equal(3, World.All<EnemyRun>().Count);

        int before = Game.Tally(1).score;
        taxi.DoGetHurt("bullet", 5, 1);
        Assert.InRange(before, 1, taxi.startHealth * 10 - 1);
        // Part of the score is paid for damage along the way. After the last hit the sum, less the
        // bonus, must reach ten per point of starting health, with up to 200 on top.
        Assert.InRange(Game.Tally(1).score - Game.Tally(1).bonus, taxi.startHealth * 10, taxi.startHealth * 10 + 200);
        Assert.False(Game.objectMoveCam);
    }

    /// <summary>
    /// Builds its own level instead of calling Meet, because this taxi stands at 400 and must sleep
    /// until the hunter is beyond it. It then drives right and halts about 200 px short of him.
    /// </summary>
    [Fact]
    public void A_taxi_that_drives_right_wakes_once_passed_and_its_bat_reaches_a_hunter_at_the_bumper()
    {
        Start(
            new TestLevel
            {
                Objects =
                [
                    new
                    {
                        type = "enemy",
                        ver = Taxi,
                        alt = 1500,
                        x = 400,
                        y = Floor,
                    },
                ],
            }
        );
        var taxi = Assert.Single(World.All<EnemyTaxi>());
        Assert.False(taxi.activated);
        JumpTo(660);
        World.StepUntil(() => taxi.playStatus == "idle");
        Assert.InRange(Hunter.locX - taxi.x, 198, 200);

        int health = Hunter.health;
        // One pixel beyond the 20 px front, so he is at the bumper and within reach of the bat.
        // godMode stays off here, as his health has to fall.
        Hunter.SetPlayerPos(taxi.x + 21, Floor);
        World.Step(2);
        Assert.True(Hunter.health < health);
        // The product is positive only when both scales have the same sign: a sprite flipped to -1
        // needs the roof sign at -1 as well.
        Assert.True(World.Runtime.Scene.Find("TaxiSign")!.LocalScale.X * taxi.enemy.sprite.LocalScale.X > 0);
    }

    static bool IsVehicleLoop(string clip) =>
        clip.Contains("Taxi") || clip.Contains("chainsaw") || clip.Contains("Enemy");

    /// <summary>Brings the hunter to the middle of the street, with the vehicle just in range on his right.</summary>
    EnemyCarrier Meet(int ver, int alt, bool arcade = false)
    {
        // The vehicle begins 290 px to the right of the hunter, and the range from 400 to 1700
        // leaves it room to pass him and come back.
        var record = new
        {
            type = "enemy",
            ver,
            alt,
            x = HunterX + 290,
            y = Floor,
            leftx = 400,
            rightx = 1700,
            passenger = true,
        };
        Start(new TestLevel { Arcade = arcade, Objects = [record] });
        JumpTo(HunterX);
        var vehicle = Assert.Single(World.All<EnemyCarrier>());
        World.StepUntil(() => vehicle.activated);
        return vehicle;
    }

    /// <summary>
    /// Aimed at non-players, so a hunter standing close by is not caught in the blast.
    /// </summary>
    void Blast(EnemyCarrier vehicle, int damage) =>
        Game.DoBeHurt(new Hurt.Bomb(vehicle.x, vehicle.y - 10, damage, Hurt.Source.player1, Hurt.Target.nonPlayers));

    int ShotsIn(int frames, int weaponId)
    {
        int shots = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            World.Step();
            // A bullet has time 0 only in the frame in which it appears, so each is counted once
            // however long it flies.
            shots += Game.bulletArray.Count(bullet => bullet.weaponId == weaponId && bullet.time == 0);
        }
        return shots;
    }
}
