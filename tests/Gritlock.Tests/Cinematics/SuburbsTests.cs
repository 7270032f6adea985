/*
 * Checks the suburbs level's scripted events on a hand-built street: the secret on the porch, the
 * glider that drops a gun for a hunter on the roof, and what a restart at the bounty rebuilds.
 * Suburb draws the map, the level's own script fills it, and the constructor puts an unhurtable
 * hunter on the street with the camera on him. The glider test then moves him from place to place,
 * while Drawn and DrawOrder flatten the scene tree and rank its nodes to show that the gun is in
 * front.
 */
namespace Gritlock.Tests;

public sealed class SuburbsTests : IDisposable
{
    /// <summary>
    /// These heights are y values and multiples of 16, so that Suburb can turn them into rows 25,
    /// 24 and 14 by division.
    /// </summary>
    const int Street = 400;
    const int Porch = 384;
    const int Roof = 224;

    // The suburbs' own script places the glider, as it does in the level.
    readonly TestWorld world = new(
        new TestLevel { Map = Suburb(), Prepare = main => main.Declare(TestLevel.Borrowing("1-3_hoodlum")) }
    );

    public SuburbsTests()
    {
        world.Main.gameData.godMode = true;
        world.Player.MoveToPoint(1200, Street, 1);
        world.Game.InstantCam();
    }

    public void Dispose() => world.Dispose();

    /// <summary>A street, a porch roof above it, and the flat roof high above that.</summary>
    static string Suburb()
    {
        var rows = new List<string>();
        for (int row = 0; row < 30; row++)
        {
            // The porch covers columns 80 to 92 (x 1280 to 1487) and the roof columns 56 to 95 (x
            // 896 to 1535). The points the test uses, 1400 and 1100, must stay inside those spans.
            var cells = Enumerable.Repeat('.', 120).ToArray();
            if (row == Street / 16)
                Array.Fill(cells, '#');
            else if (row == Porch / 16)
                Array.Fill(cells, '-', 80, 13);
            else if (row == Roof / 16)
                Array.Fill(cells, '-', 56, 40);
            // The start mark shares row 24 with the porch, so it is set after the fill, in column
            // 70, clear of the porch's cells.
            if (row == Street / 16 - 1)
                cells[70] = 'P';
            rows.Add(new string(cells));
        }
        return string.Join('\n', rows);
    }

    [Fact]
    public void The_secret_is_found_on_the_porch_and_the_glider_comes_only_for_a_hunter_on_the_roof()
    {
        world.Step(30);
        Assert.False(world.Game.showMessageOn);

        world.Player.MoveToPoint(1400, Porch, 1);
        world.Step(2);
        Assert.True(world.Game.showMessageOn);
        world.Step(300);
        Assert.False(GliderShown());

        world.Player.MoveToPoint(1100, Roof, 1);
        world.StepUntil(GliderShown, limit: 3);
        world.StepUntil(() => world.All<Pickup>().Any(gun => gun.version == "mac"), limit: 900);
        var gun = world.All<Pickup>().Single(gun => gun.version == "mac");
        Assert.Equal(201, gun.ammo);

        // It lands at the pilot's feet, under the glider's nose, and must not be hidden there.
        var gunPicture = Drawn(world.Runtime.Scene.TopNodes).Single(node => node.Name == "Pickup");
        var glider = world.Runtime.Scene.Find("plane")!;
        Assert.All(
            Drawn([glider]),
            part => Assert.True(DrawOrder(gunPicture).CompareTo(DrawOrder(part)) > 0, $"{part.Name} covers the gun")
        );

        // Each pass walks right only while the hunter is more than 8 short of the gun, then
        // presses action, so he stops beside it and keeps trying until it is in his hands.
        world.StepUntil(
            () =>
            {
                if (world.Player.locX < gun.x - 8)
                    world.Hold(2, world.Keys.RightKey_p0);
                world.Tap(world.Keys.ActionKey_p0);
                return world.Player.weaponId == WeaponId.Mac;
            },
            limit: 300
        );
        Assert.Equal(201, world.Player.weaponAmmo);

        // The pilot only idles after that, round after round.
        world.Step(1200);
        Assert.DoesNotContain(world.All<Pickup>(), other => other.version == "mac");
    }

    [Fact]
    public void A_restart_at_the_bounty_brings_back_only_the_background_and_him()
    {
        Assert.Single(world.All<Plane1_4>());
        Assert.Single(world.All<WallEffect>());
        Assert.Single(world.All<Trigger>());
        var bob = world.All<EnemyBob>().Single();

        world.Game.SetCheckpoint(bob.checkpointId, atBoss: true);
        world.Game.restartFromCheckpoint = true;
        world.Game.ResetGame("gameover");
        // The old enemy could satisfy a plain count, so the wait also asks for a different
        // instance, which proves that the level was rebuilt.
        world.StepUntil(() => world.Game.gameStatus == Game.PLAY && world.All<EnemyBob>() is [var next] && next != bob);

        Assert.Empty(world.All<Plane1_4>());
        Assert.Empty(world.All<WallEffect>());
        Assert.Empty(world.All<Trigger>());
        Assert.Single(world.Game.playArray, thing => thing is Background1_2);
        Assert.DoesNotContain(world.Game.playArray, thing => thing is Clouds);
    }

    bool GliderShown() => world.Runtime.Scene.Find("plane")?.Active == true;

    /// <summary>
    /// The active filter comes before the recursion, so a hidden node drops its whole subtree, and
    /// each parent is listed ahead of its children.
    /// </summary>
    static IEnumerable<Node> Drawn(IEnumerable<Node> nodes) =>
        nodes.Where(node => node.Active).SelectMany(node => Drawn(node.Children).Prepend(node));

    /// <summary>
    /// Tuples compare by layer first and by order only within the same layer; the greater one is
    /// drawn in front.
    /// </summary>
    static (int, int) DrawOrder(Node node) => (Layers.BackToFront.ToList().IndexOf(node.Layer), node.Order);
}
