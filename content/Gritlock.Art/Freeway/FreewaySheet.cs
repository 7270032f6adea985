using static Gritlock.Art.Scenery.Signage;

namespace Gritlock.Art;

/// <summary>
/// What the freeway level shows besides its map: the car shop's lift, the car on it and the mechanic under it, the
/// traffic on the carriageways, the pieces of Zeza's strip that break, and the abutments that hide the lane's ends.
/// Each is drawn where the game puts its origin, so frames line up with the map and with the parked car that the
/// dropped one becomes.
/// </summary>
public sealed class FreewaySheet : Recipe
{
    /// <summary>The lift stands this far left of the parked car's tail, and its arms hold the car at this height.</summary>
    const int ArmsUp = -33;

    /// <summary>The strip's road and the slab under it, thin enough for the traffic's rigs to pass below.</summary>
    public const int StripThickness = 20;

    static readonly Costume Mechanic = BikerCostumes.All[EnemyKind.Shotgun.Alt(3)];

    public override void Bake(Output output)
    {
        var shopCar = ParkedCars.ShopCar;
        new Sheet()
            .Add(25, Lift())
            .Add(35, Piece(44, 52, seed: 1))
            .Add(38, Piece(74, 64, seed: 2))
            // The hung car and its wheels meet the parked car exactly where the drop leaves them.
            .Add(41, ParkedCars.Body(shopCar).Trimmed().PivotedAt(-21, -7))
            .Add(42, shopCar.Wheels().Outline().Trimmed().PivotedAt(-19, 7))
            .Add(43, 3, i => UnderCar(i))
            .Add(46, 3, i => CrawlingOut(i))
            .Add(49, BrokenArm())
            .Add(50, Rig(Rust, Bone, "HOG HAUL"))
            .Add(51, Machines.Car(Red, seed: 1, shape: CarShape.Saloon, tones: 1))
            .Add(52, Machines.Car(Denim, wear: 0.3f, seed: 2, shape: CarShape.Estate))
            .Add(53, Machines.Car(Bone, wear: 0.4f, seed: 3, shape: CarShape.Van, tones: -1))
            .Add(54, Machines.Car(Olive, wear: 0.6f, seed: 4, shape: CarShape.Pickup))
            .Add(55, Machines.Car(Gold, wear: 0.2f, seed: 5, shape: CarShape.Saloon, tones: -1))
            .Add(56, BoxTruck(Steel, Rust))
            .Add(57, Abutment(124, 161, 110, facingRight: true))
            .Add(58, Abutment(112, 230, 2, facingRight: false))
            .Save(output, "LevelObjects/Anims/level_3-1");
    }

    /// <summary>A two-post lift's near post, its foot at the origin, with the swing arms reaching under the car.</summary>
    static Canvas Lift()
    {
        var canvas = new Canvas(100, 120, 20, 116);
        canvas.Solid(Box(-14, -4, 28, 4), Steel[1]).Rect(-14, -4, 28, 1, Steel[3]);
        canvas.Cylinder(Box(-6, -112, 12, 108), Gold[2]).HazardStripes(Box(-6, -16, 12, 10));
        canvas.Solid(Box(-8, -114, 16, 5), Steel[2]).Piston(V(0, -8), V(0, ArmsUp - 4), 3, Steel[1]);
        canvas.Solid(Box(-9, ArmsUp - 6, 18, 10), Steel[2]).Panel(-8, ArmsUp - 5, 16, 8, Steel[2]);
        // The swing arms reach in under the car, towards the back of the bay, so only their near ends show.
        canvas.Solid(Polygon(6, ArmsUp + 1, 24, ArmsUp - 1, 24, ArmsUp + 2, 6, ArmsUp + 4), Steel[2]);
        canvas.Solid(Box(18, ArmsUp - 4, 7, 3), Leather[2]);
        canvas.Lamp(Box(-2, -100, 4, 3), Acid);
        return canvas.Outline();
    }

    /// <summary>The lift's arm torn off its carriage, swinging by a hose and spitting fluid.</summary>
    static Canvas BrokenArm()
    {
        var canvas = Canvas.Around(60);
        canvas.Solid(Polygon(4, 0, 8, -2, 44, 26, 40, 29), Steel[2]).Solid(Box(36, 24, 8, 4), Leather[2]);
        canvas.Line(V(2, -2), V(18, 14), Leather[1]).Line(V(3, -1), V(19, 15), Leather[2]);
        canvas.Flat(Box(8, 2, 1, 4) | Box(10, 8, 1, 3) | Box(12, 14, 1, 2), Gold[3]);
        return canvas.Outline();
    }

    /// <summary>The mechanic on his back on a creeper, head under the car, working at it with a wrench.</summary>
    static Canvas UnderCar(int step)
    {
        var pose = Poses.FallBack[^1] with
        {
            Hand = V(-4 - step * 3, -14 + step),
            OffHand = V(2, -12 - step),
            Unarmed = false,
        };
        var man = Figure.Draw(Mechanic, pose, Weapons.Wrench).Mirrored();
        var canvas = new Canvas(120, 60, 60, 56);
        canvas.Slab(-30, -5, 46, 3, Rust[2]).Ball(V(-26, -2), 2, Leather[1]).Ball(V(12, -2), 2, Leather[1]);
        return canvas.Draw(man, 0, -4).Outline();
    }

    /// <summary>Rolling off the creeper and onto his knees, the shotgun that he kept under it in his hands.</summary>
    static Canvas CrawlingOut(int step)
    {
        float risen = (step + 1) / 3f;
        var pose = Pose.Blend(Poses.FallBack[^1], Poses.Duck, risen) with { Hand = V(5, 2), Unarmed = false };
        var canvas = new Canvas(120, 60, 60, 56);
        canvas.Slab(-30 - step * 6, -5, 46, 3, Rust[2]).Ball(V(-26 - step * 6, -2), 2, Leather[1]);
        return canvas.Draw(Figure.Draw(Mechanic, pose, Weapons.Shotgun).Mirrored(), 0, 0).Outline();
    }

    /// <summary>
    /// A broken slab of the strip at y 352, as thick as the strip, over the lane: its top edge bright, its face
    /// cracked, and its ends ragged where it parts from the strip. The game puts its origin this far under its top.
    /// </summary>
    static Canvas Piece(int width, int originBelowTop, int seed)
    {
        const int Thick = StripThickness;
        int top = -originBelowTop;
        var canvas = new Canvas(width + 8, originBelowTop + 4, 4, originBelowTop + 2);
        var slab = Box(-2, top, width + 4, Thick)
            .Where((x, y) => (x > 1 && x < width - 2) || Noise.At(x, y / 3, seed) > 0.3f);
        canvas.Paint(
            slab,
            (x, y) =>
                (y - top) switch
                {
                    0 => Sandstone[4],
                    1 => Concrete[3],
                    6 or 7 when (x + 7) % 48 < 22 => Gold[2],
                    < 12 => Asphalt[Noise.Band(2.2f + Noise.At(x / 2, y) * 0.7f, x, y)],
                    12 => Concrete[3],
                    var down => Formwork.At(x, down, Thick),
                }
        );
        canvas
            .Line(V(width / 3, top + 12), V(width / 2, top + Thick - 2), Concrete[0])
            .Line(V(width / 2 + 1, top + 13), V(width / 2 + 6, top + Thick - 1), Concrete[0]);
        return canvas.Wear(slab, 0.35f, seed).Outline();
    }

    /// <summary>A tractor and a tank trailer, about 200 long, its origin on the road under the middle.</summary>
    static Canvas Rig(Ramp paint, Ramp tank, string name)
    {
        var canvas = new Canvas(220, 76, 110, 72);
        canvas.Solid(Box(-100, -16, 150, 5), Steel[1]);
        var trailer = RoundBox(-100, -58, 144, 40, 14);
        canvas.Solid(trailer, tank[2], depth: 2).Shift(Box(-100, -30, 144, 2), -1).Wear(trailer, 0.5f, seed: 7);
        canvas.Rect(-86, -60, 116, 2, Steel[2]).Flat(Lettering(name, -28, -46, 9, 0.8f), paint[1]);
        var cab = Polygon(48, -58, 76, -58, 80, -36, 98, -32, 100, -10, 48, -10);
        canvas
            .Solid(cab, paint[2], depth: 2)
            .Glaze(Polygon(60, -54, 74, -54, 77, -38, 60, -38))
            .Wear(cab, 0.3f, seed: 8);
        canvas.Cylinder(Box(50, -72, 4, 18), Steel[3]).Slab(94, -22, 8, 4, Steel[3]);
        canvas.Lamp(Box(97, -30, 3, 4), Gold).Lamp(Box(-101, -22, 3, 4), Red);
        foreach (int x in (int[])[-82, -64, 62, 86])
            canvas.Dye(Disc(V(x, -8), 10), Leather, -4).Wheel(V(x, -8), 8);
        return canvas.Outline();
    }

    /// <summary>A box van, about 130 long, with a roll-up back.</summary>
    static Canvas BoxTruck(Ramp box, Ramp cab)
    {
        var canvas = new Canvas(150, 70, 75, 66);
        var body = Box(-64, -56, 92, 44);
        canvas.Solid(body, box[2], depth: 2).Wear(body, 0.4f, seed: 9);
        for (int y = -52; y < -14; y += 6)
            canvas.Rect(-62, y, 88, 1, box[1]);
        var front = Polygon(30, -44, 50, -44, 56, -28, 64, -24, 64, -10, 30, -10);
        canvas.Solid(front, cab[2], depth: 2).Glaze(Polygon(36, -40, 48, -40, 53, -28, 36, -28));
        canvas.Solid(Box(-66, -14, 132, 4), Steel[1]).Lamp(Box(61, -22, 3, 3), Gold).Lamp(Box(-65, -20, 3, 4), Red);
        foreach (int x in (int[])[-44, 44])
            canvas.Dye(Disc(V(x, -8), 9.5f), Leather, -4).Wheel(V(x, -8), 7.6f);
        return canvas.Outline();
    }

    /// <summary>
    /// The concrete end of an embankment, in front of the lane, so the traffic drives out of sight behind it. It
    /// reaches so far to one side of the origin and a little to the other.
    /// </summary>
    static Canvas Abutment(int width, int height, int behind, bool facingRight)
    {
        int left = facingRight ? -behind : -2;
        var canvas = new Canvas(width + 4, height + 2, -left + 2, 0);
        var face = Box(left, 0, width, height);
        canvas.Paint(face, (x, y) => y < 3 ? Concrete[3] : Formwork.At(x, y, height));
        int edge = facingRight ? left + width - 6 : left;
        canvas.Slab(edge, 0, 6, height, Concrete[3]).Shift(Box(left, height - 40, width, 40), -1);
        canvas.Shift(Box(left, 3, width, 2), -1).Wear(face, 0.3f, seed: width);
        return canvas;
    }
}
