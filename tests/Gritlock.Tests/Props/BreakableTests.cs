/*
 * Sets a hunter against crates, barrels, cars, doors and walls, and checks what blocks, carries or
 * covers him before and after they break. A test places its props through level data or world.Add,
 * then holds keys, shoots or sets off blasts while the world steps, and reads back positions,
 * statuses and counts. Blocking is mostly measured by walking: locX after a held key shows whether
 * the hunter was stopped or got through.
 */
using static Gritlock.Tests.PropScenes;

namespace Gritlock.Tests;

public class BreakableTests
{
    /// <summary>
    /// Describes one prop as level data, standing on the floor unless y says otherwise. What ver
    /// selects depends on the type: for a crate it is the number of its CrateType.
    /// </summary>
    static object Thing(string type, int x, int ver, int y = Floor, int alt = 0) =>
        new
        {
            type,
            x,
            y,
            ver,
            alt,
        };

    [Theory]
    [InlineData(Crate.CrateType.wood)]
    [InlineData(Crate.CrateType.composite)]
    [InlineData(Crate.CrateType.metal)]
    public void A_crate_blocks_and_gives_cover_until_it_is_shot_apart(Crate.CrateType type)
    {
        using var world = new TestWorld(Thing("crate", 300, (int)type));
        world.Hold(120, world.Keys.RightKey_p0);
        Assert.InRange(world.Player.locX, 270, 280);
        Assert.Equal(2, world.Game.hidePositionArray.Count);

        world.JumpTo(Start);
        world.ShootUntil(() => world.One<Crate>().status == "kill");
        // The crate's two hide positions must go with it, or there would still be cover where
        // nothing stands.
        Assert.Empty(world.Game.hidePositionArray);
        world.Hold(120, world.Keys.RightKey_p0);
        Assert.True(world.Player.locX > 330);
    }

    [Fact]
    public void An_indestructible_crate_carries_a_hunter_and_shrugs_off_a_blast()
    {
        using var world = new TestWorld(Thing("crate", 300, 6));
        world.JumpTo(300, Floor - 60);
        world.Blast(300, Floor - 10);
        world.Step(60);
        // Resting 23 above the floor proves two things at once: the crate holds his weight, and it
        // outlasted the blast, since without it he would have dropped to the floor.
        Assert.Equal(Floor - 23, world.Player.locY, 0.5f);
    }

    [Fact]
    public void Barrels_in_a_row_go_off_one_after_the_other()
    {
        using var world = new TestWorld(Thing("crate", 340, 4), Thing("crate", 385, 3), Thing("crate", 430, 7));
        // Sorted by x, so that index 0 is the barrel nearest the hunter, whatever order All
        // returns.
        var barrels = world.All<Crate>().OrderBy(barrel => barrel.x).ToList();
        world.ShootUntil(() => barrels[0].status == "kill");
        // The lower bound of 5 rules out all the barrels bursting together, and the upper one of
        // 30 shows that the first sets off the next without another shot.
        Assert.InRange(world.StepUntil(() => barrels[1].status == "kill"), 5, 30);
        Assert.InRange(world.StepUntil(() => barrels[2].status == "kill"), 5, 30);
    }

    [Fact]
    public void A_hanging_barrel_drops_on_what_is_under_it()
    {
        using var world = new TestWorld(Thing("hangingcrate", 350, 1, Floor - 200), Thing("crate", 374, 1));
        world.Blast(365, Floor - 200);
        world.Step(10);
        // Still whole after 10 steps, so the blast up at the barrel's height did not reach the
        // crate; what kills it later is the falling barrel.
        Assert.Equal("run", world.One<Crate>().status);
        world.StepUntil(() => world.One<Crate>().status == "kill", 90);
    }

    [Fact]
    public void A_car_carries_a_hunter_and_under_fire_burns_down_to_a_wreck()
    {
        using var world = new TestWorld(Thing("carcrate", 330, 16, alt: 5));
        var car = world.One<CarCrate>();
        world.JumpTo(335, Floor - 60);
        world.Step(60);
        Assert.InRange(world.Player.locY, Floor - 20, Floor - 17);

        world.JumpTo(Start);
        world.ShootUntil(() => car.health <= 0);
        // Losing its last health does not finish the car: it burns for about 200 steps before it
        // is dead. The wreck then gives no cover but stays on the floor.
        Assert.InRange(world.StepUntil(() => car.status == "dead"), 190, 210);
        Assert.Empty(world.Game.hidePositionArray);
        Assert.Equal(Floor, car.car.y);
    }

    [Theory]
    [InlineData(false, "dead")]
    [InlineData(true, "run")]
    public void A_beam_wrecks_a_car_at_once_unless_it_is_the_hunters_own(bool own, string status)
    {
        using var world = new TestWorld();
        // The beam comes from player one in both cases, so introCar alone decides whether the car
        // survives.
        var car = world.Add(new CarCrate(world.Main, 330, Floor, 21) { introCar = own });
        world.Game.DoBeHurt(new Hurt.Laser(Start, Floor - 10, 10, 400, Hurt.Source.player1, Hurt.Target.nonPlayers));
        world.Step(60);
        Assert.Equal(status, car.status);
    }

    [Fact]
    public void A_door_asks_for_the_key_of_player_one_as_soon_as_he_joins_player_two_at_it()
    {
        using var world = new TestWorld(new TestLevel { Objects = [Thing("door", 304, 1)], Players = 2 });
        // Single also checks that both players share one sign: a second sign for player one would
        // make it throw.
        Node Sign() => world.Nodes("InteractionSign").Single();
        // Player one starts 100 further back, so player two reaches the door first and the sign
        // shows his key.
        world.Player.SetPlayerPos(Start - 100, Floor);
        world.Hold(120, world.Keys.RightKey_p1);
        Assert.Same(world.Gfx.GetSignGfx("activate", 2, "Fire2"), Sign().Sprite);

        world.Hold(200, world.Keys.RightKey_p0);
        Assert.Same(world.Gfx.GetSignGfx("activate", 1, "Fire2"), Sign().Sprite);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void A_shot_door_still_blocks_until_it_is_kicked_in(int version)
    {
        using var world = new TestWorld(Thing("door", 304, version));
        // Shooting only brings the door to waitKick. It goes on stopping the hunter at its own x,
        // 304, until the action key starts the breach.
        world.ShootUntil(() => world.One<Door>().status == "waitKick");
        world.Hold(120, world.Keys.RightKey_p0);
        Assert.Equal(304, world.Player.locX);
        Assert.Equal(1, world.Shown("InteractionSign"));

        world.Tap(world.Keys.ActionKey_p0);
        world.StepUntil(() => world.Game.doorBreached > 0, 120);
        world.Hold(120, world.Keys.RightKey_p0);
        Assert.True(world.Player.locX > 380);
    }

    [Fact]
    public void A_breach_that_is_cut_short_gives_the_music_its_speed_back()
    {
        using var world = new TestWorld(Thing("door", 208, 2));
        bool Crawling() => world.Runtime.Mixer.Channels.Any(channel => channel.Pitch < 0.5f);
        world.Hold(40, world.Keys.RightKey_p0);
        world.Tap(world.Keys.ActionKey_p0);
        // Waits until a channel's pitch falls below half, so that Kill lands in the middle of the
        // slowdown; killed earlier, the door would have no speed to give back.
        world.StepUntil(Crawling, 90);

        world.One<Door>().Kill();
        Assert.False(Crawling());
    }

    [Theory]
    [InlineData(DestructableWall.Version.WoodenPassage)]
    [InlineData(DestructableWall.Version.WindowPassage)]
    public void A_boarded_passage_gives_way_to_the_action_key(DestructableWall.Version version)
    {
        using var world = new TestWorld();
        var wall = world.Add(new DestructableWall(world.Main, 240, Floor, version));
        world.Hold(90, world.Keys.RightKey_p0);
        // Stopped at 246, just past the wall's x of 240; getting beyond 280 later shows that the
        // passage is open.
        Assert.Equal(246, world.Player.locX);

        world.Tap(world.Keys.ActionKey_p0);
        world.StepUntil(() => wall.status == "kill", 90);
        world.Hold(60, world.Keys.RightKey_p0);
        Assert.True(world.Player.locX > 280);
    }

    [Fact]
    public void A_wall_of_crates_takes_its_tiles_with_it()
    {
        using var world = new TestWorld();
        var wall = world.Add(new DestructableWall(world.Main, 304, Floor, DestructableWall.Version.CrateWall));
        // Checked before the shooting as well, so the later False means that the wall's tiles were
        // removed, not that the spot was open from the start.
        Assert.True(world.Game.IsLocWall(340, Floor - 8, people: true));
        world.ShootUntil(() => wall.status == "kill");
        Assert.False(world.Game.IsLocWall(340, Floor - 8, people: true));
    }

    [Fact]
    public void A_hidden_wall_gives_its_pickup_and_cover_only_once()
    {
        using var world = new TestWorld(
            new
            {
                type = "still",
                mode = "hidden",
                stillid = "area1anim",
                x = 340,
                y = Floor - 40,
                weapon = "uzi",
                ammo = 30,
                cover = 1,
            }
        );
        var wall = world.One<HiddenWall>();
        Assert.Equal(0, world.Shown("hidden"));
        world.Blast((int)wall.x, (int)wall.y);
        // The second blast hits the same spot after the wall has given way; a wall that paid out
        // again would raise the counts below.
        world.Blast((int)wall.x, (int)wall.y);
        // One picture is shown, the pickup holds the 30 rounds given as ammo, and cover = 1 yields
        // three Cover objects.
        Assert.Equal((1, 30, 3), (world.Shown("hidden"), world.One<Pickup>().ammo, world.All<Cover>().Count));
    }

    [Fact]
    public void A_door_that_faces_left_is_drawn_where_it_blocks()
    {
        using var world = new TestWorld();
        world.Add(new DoorRight(world.Main, 128, Floor, Layers.Level));
        world.Hold(60, world.Keys.LeftKey_p0);
        // The scale of -1 mirrors the door's picture to face left, while the hunter is stopped at
        // the door's own x of 128.
        Assert.Equal((128, -1), (world.Player.locX, Assert.Single(world.Nodes("Door2")).LocalScale.X));

        world.Tap(world.Keys.ActionKey_p0);
        world.StepUntil(() => world.Game.doorBreached > 0, 120);
        world.Hold(120, world.Keys.LeftKey_p0);
        Assert.True(world.Player.locX < 64);
    }

    [Fact]
    public void A_door_keeps_the_gunman_behind_it_waiting_until_the_breach()
    {
        using var world = new TestWorld(
            Thing("door", 208, 2),
            new
            {
                type = "enemy",
                mode = "run",
                ver = (int)EnemyKind.Pistol,
                waitdoor = "true",
                x = 380,
                y = Floor,
            }
        );
        var gunman = world.One<Enemy>();
        world.Hold(200, world.Keys.RightKey_p0);
        // After 200 steps with the hunter at the door, the gunman has not left 380 and has done no
        // harm. Only after the breach does the hunter lose health.
        Assert.Equal((380, world.Player.startHealth), (gunman.x, world.Player.health));

        world.Tap(world.Keys.ActionKey_p0);
        world.StepUntil(() => world.Player.health < world.Player.startHealth, 900);
    }
}
