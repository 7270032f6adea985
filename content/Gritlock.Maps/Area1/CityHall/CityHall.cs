using static Gritlock.Art.Scenery.Signage;

namespace Gritlock.Maps;

/// <summary>
/// The arena 1-5a: the square before the burning city hall, where Voro holds the line. The hunters walk in off the
/// rubble at x 70, drop to the flat floor at y 448 that runs from x 80 to 736, and meet the mech, which comes in from
/// x 656. Nothing is built in the row at y 400, which his fallen shield fills, and the backup waves wait on the boss's
/// "bounty" value: they enter as it falls through two thirds, one third and nothing.
/// </summary>
public sealed partial class CityHall : PlanRecipe
{
    const int Floor = 448;
    const int Rubble = 288;
    const int FarWall = 736;

    public override Plan Build()
    {
        var plan = new Plan("1-5a", columns: 51, rows: 40, startX: 408, startY: Floor, Moods.Inferno);
        var back = plan.Back;
        back.CityHall(130, 140, 560, Floor);
        back.Terrace(0, Rubble, 80, plan.Bottom, Concrete, Facing.Blocks).Rubble(40, Rubble, 70).Wreck(30, Rubble);
        back.Wall(FarWall, 60, 80, plan.Bottom - 60, SlateBrick, Facing.Blocks).Shade(FarWall, 60, 16, 520);
        back.Barrier(FarWall - 30, Floor).Beam(FarWall - 20, 250, 260, Ice, 235, 0.08f);
        plan.Fill(0, 80, Rubble, plan.Bottom, Tile.Wall)
            .Street(80, FarWall, Floor)
            .Fill(FarWall, 816, 0, plan.Bottom, Tile.Wall)
            .Fill(0, 16, 0, Rubble, Tile.PeopleWall);

        plan.Place([
            .. Backup(80, (Brawler, 300), (Knife, 360), (Brute, 560)),
            .. Backup(50, (Pistol, 260), (Knife.Alt(2), 340), (Brawler.Alt(2), 620), (Brute, 600)),
            .. Backup(20, (MachinePistol, 280), (Shotgun, 320), (Knife, 640), (Brute, 520), (Brute, 660)),
            Pickup("medkitfull", 120, Floor),
            .. Ruin(
                80,
                ("cityhallwindow1", 183, 358),
                ("cityhallcolumn1", 260, Floor - 24),
                ("cityhallclock", 410, 308)
            ),
            .. Ruin(
                50,
                ("cityhallwindow2", 607, 288),
                ("cityhallcornice", 236, 330),
                ("cityhallcolumn2", 560, Floor - 24),
                ("cityhallrubble2", 590, Floor)
            ),
            .. Ruin(
                20,
                ("cityhallwindow3", 607, 358),
                ("cityhallcolumn3", 410, Floor - 24),
                ("cityhallrubble1", 240, Floor)
            ),
        ]);
        plan.InArcade([
            .. Backup(80, (Pistol.Alt(2), 240)),
            .. Backup(50, (FireBottle, 220)),
            .. Backup(20, (Brawler, 200), (Pistol, 680)),
            .. Loot(2, 160, Floor, 4),
            .. Loot(3, 560, Floor, 4),
        ]);
        plan.Then(Move.Boss, 408, Floor);
        Life(plan);
        return plan;
    }

    /// <summary>
    /// The hall breaking as the fight goes on: pieces of its ruin that lie over the square's picture and show when
    /// the boss's "bounty" value falls to the same threshold as a wave, so each wave comes in to a worse ruin.
    /// </summary>
    static IEnumerable<Thing> Ruin(int threshold, params (string Animation, int X, int Y)[] pieces) =>
        pieces.Select(piece => new Thing("animation", piece.X, piece.Y)
        {
            animid = piece.Animation,
            bountyid = "bounty",
            bountyhurt = threshold,
        });

    /// <summary>
    /// One wave that waits for the boss's "bounty" value to fall to its threshold, in hundredths. The brutes
    /// ride in on mopeds from 300 pixels to their right; the others come on at once.
    /// </summary>
    static IEnumerable<Thing> Backup(int threshold, params (EnemyKey Key, int X)[] members) =>
        members.Select(member =>
            Runner(member.Key, member.X, Floor) with
            {
                appear = (int)(member.Key == Brute ? Entrance.FromInFront : Entrance.FromBehind),
                appearx = 0,
                appeary = 0,
                appearwidth = 816,
                appearheight = 640,
                bountyid = "bounty",
                bountyhurt = threshold,
                notoken = true,
            }
        );
}

/// <summary>The arena's landmark: the city hall, its portico and its clock, alight.</summary>
static class CityHallLandmarks
{
    public static Stage CityHall(this Stage stage, int x, int roof, int width, int floor)
    {
        int middle = x + width / 2;
        int porch = floor - 120;
        stage
            .Building(x, roof, width, floor, Sandstone, Facing.Blocks)
            .Windows(x + 16, roof + 24, width - 32, 2, wrecked: true);
        // Offices either side of the portico, low enough to be in sight all through the fight: two burn, and their
        // flames flicker while the lawman stalks below.
        foreach (int side in (int[])[-1, 1])
        {
            int near = middle + side * 212 - 15;
            int far = middle + side * 262 - 15;
            stage.Window(near, porch - 40, side < 0 ? Pane.Burning : Pane.Smashed, 30, 40);
            stage.Window(far, porch - 40, side < 0 ? Pane.Smashed : Pane.Burning, 30, 40);
            stage.Window(near, porch + 30, Pane.Boarded, 30, 40).Window(far, porch + 30, Pane.Burning, 30, 40);
        }
        stage
            .Wall(middle - 160, porch + 14, 320, floor - porch - 38, Velvet, Facing.Panels)
            .Shade(middle - 160, porch + 14, 320, 30, tones: 2);
        foreach (int door in (int[])[middle - 100, middle, middle + 100])
        {
            stage.Canvas.Solid(RoundBox(door - 16, floor - 90, 32, 66, 12), Leather[0]);
            stage.Canvas.Draw(Blaze.Fire(26, 44, (door % 7) / 7f, door % 3), door, floor - 24);
            stage.Light(door, floor - 50, 60, 50, Flame, 0.9f);
        }
        for (int column = middle - 150; column <= middle + 150; column += 50)
            stage.Column(column, porch + 14, floor - 24, Sandstone, 16);
        stage.Canvas.Solid(
            Polygon(middle - 176, porch, middle, porch - 52, middle + 176, porch),
            Sandstone[2],
            depth: 2
        );
        stage.Canvas.Solid(Polygon(middle - 150, porch - 4, middle, porch - 42, middle + 150, porch - 4), Sandstone[1]);
        stage.Canvas.Slab(middle - 180, porch, 360, 14, Sandstone[3]);
        stage.Canvas.Flat(Lettering("CITY HALL", middle, porch + 3, 9, 0.8f), Leather[1]);

        var clock = V(middle, porch - 20);
        stage.Canvas.Solid(Disc(clock, 13), Gold[1], depth: 2).Flat(Disc(clock, 11), Bone[3].Lit);
        for (int hour = 0; hour < 12; hour += 3)
            stage.Canvas.Flat(
                Box(
                    (int)(clock.X + 9 * MathF.Sin(hour * MathF.PI / 6)),
                    (int)(clock.Y - 9 * MathF.Cos(hour * MathF.PI / 6)),
                    1,
                    1
                ),
                Leather[0]
            );
        stage.Canvas.Line(clock, clock + V(-5, 3), Leather[0]).Line(clock, clock + V(0, -8), Leather[0]);
        stage.Light(clock.X, clock.Y, 40, 30, Gold, 0.6f);

        for (int step = 0; step < 3; step++)
            stage.Canvas.Slab(
                middle - 190 - step * 12,
                floor - 24 + step * 8,
                380 + step * 24,
                8,
                Sandstone[2 - step % 2]
            );
        stage.Plume(x + 60, roof, 200, FireSky).Plume(x + width - 50, roof, 180, FireSky);
        return stage
            .Graffiti("PIGS", middle + 125, floor - 98, 12, Acid)
            .Graffiti("NO MORE", middle - 125, floor - 97, 10, Pink);
    }

    /// <summary>The riot police's crowd barrier at the far side of the square.</summary>
    public static Stage Barrier(this Stage stage, int x, int floor)
    {
        stage.Canvas.Solid(Box(x - 24, floor - 30, 48, 6), Gold[2]).HazardStripes(Box(x - 24, floor - 30, 48, 6));
        foreach (int leg in (int[])[x - 20, x + 18])
            stage.Canvas.Solid(Box(leg, floor - 24, 3, 24), Steel[1]);
        return stage.Words("POLICE LINE", x, floor - 40, 5, Bone[3]);
    }
}
