/*
 * Bakes two sheets, one of ground hardware and one of a helicopter with its rotor, by drawing each
 * picture from simple shapes in code. Bake fixes the frame number of every picture and passes each
 * drawing method an index counted from zero within its own run. Larger machines are put together
 * from parts: the walker from two legs and a hull, the patrol car from a side view that is then
 * reshaped. The light bar is shared by walker and truck, and the axle positions by the truck's
 * body and its wheels.
 */
namespace Gritlock.Art;

/// <summary>The police hardware of the first level: walker, riot truck and patrol cars, and the helicopters overhead.</summary>
public sealed class PoliceSheet : Recipe
{
    /// <summary>
    /// Four frames of swing and seven on the ground. The far leg's offset wraps at this count too,
    /// and the light bar's frames begin at 12, just past the last walking frame.
    /// </summary>
    const int WalkFrames = 11;

    /// <summary>Where a patrol car's windows end and its doors' panels begin.</summary>
    const int BeltLine = -21;

    /// <summary>Each car picture: how far it has slewed round, how its nose dips, and its two doors.</summary>
    static readonly (float Slew, int Dip, float FrontDoor, float RearDoor)[] CarPictures =
    [
        (0, 0, 0, 0),
        (0, 1, 0, 0),
        (0, 0, 0.5f, 0),
        (0, 0, 1, 0),
        (0.5f, 1, 0, 0),
        (1, 0, 0, 0),
        (1, 0, 0.5f, 0),
        (1, 0, 1, 0),
        (1, 0, 1, 0.5f),
        (1, 0, 1, 1),
    ];

    /// <summary>
    /// The runs are packed closely in places: ten car pictures fill frames 41 to 50 and the glares
    /// start at 51, so an eleventh car would run into them.
    /// </summary>
    public override void Bake(Output output)
    {
        new Sheet()
            .Add(0, WalkFrames, Walker)
            .Add(12, 6, LightBar)
            .Add(24, Truck().PivotedAt(14, -17))
            .Add(25, TruckWheels())
            .Add(26, 2, RoofGunner)
            .Add(31, 3, i => Particles.Chunk(Concrete[4], 13, 9, i * 60, 1))
            .Add(34, 3, i => Particles.Chunk(Rust[1], 10, 7, i * 60, 2))
            .Add(37, Particles.Chunk(Concrete[3], 20, 15, 20, 3))
            .Add(38, Particles.Chunk(Rust[1], 10, 8, 70, 4))
            .Add(41, CarPictures.Length, PatrolCar)
            .Add(51, 2, i => Glare(i).Moved(-4, -3))
            .Add(53, 2, i => Glare(i).Moved(0, -3))
            .Save(output, "LevelObjects/Anims/level1-1police");
        new Sheet().Add(0, 4, Helicopter).Add(4, 2, Rotor).Save(output, "LevelObjects/Anims/bg1-1Anim");
    }

    /// <summary>
    /// Only pixels of exactly the given ink are kept, so the word lies on the paintwork without any
    /// other ink the lettering brings.
    /// </summary>
    static Canvas Word(string text, Ink ink) =>
        Lettering.Small(text, ink, ink).Recolor(i => i == ink ? i : default).Centred();

    static Canvas Walker(int frame)
    {
        var canvas = new Canvas(130, 120, 60, 116);
        // The cosine repeats every 5.5 frames, giving two bobs to a cycle, one for each leg. The
        // hip is lowest, at -56, at frames 4.5 and 10, about when a foot comes down.
        var hip = V(-4, -58 + 2 * MathF.Cos((frame - 4.5f) / 5.5f * MathF.Tau));
        // The far leg runs five frames ahead, roughly half a cycle, and one tone darker. It is
        // drawn before the hull, and the near leg after it, so that they overlap in the right
        // order.
        WalkerLeg(canvas, hip + V(5, -1), (frame + 5) % WalkFrames, shade: -1);

        var hull = new Canvas(100, 70, 44, 52);
        hull.Line(V(-20, -30), V(-24, -50), Steel[3])
            .Cylinder(Box(-31, -30, 6, 22), Steel)
            .Cylinder(Box(-8, -6, 18, 10), Steel[1]);
        var shell = Polygon(-26, -26, -18, -34, 16, -34, 34, -20, 36, -10, 26, -3, -22, -3, -27, -10);
        hull.Solid(shell, Denim, depth: 3).Dye(shell & Box(-30, -17, 70, 9), Bone, 1).Wear(shell, 0.25f, 3);
        hull.Glaze(Polygon(6, -31, 15, -31, 29, -20, 6, -20), 2).Vent(-20, -29, 14, 8, Denim[3]);
        hull.Draw(Word("police", Denim[1]), -6, -12).Lamp(Box(32, -17, 4, 4), Gold);
        hull.Slab(-8, -36, 20, 2, Steel[2]);
        hull.Draw(LightBar(frame % 6), -6, -39);
        hull.Panel(14, -6, 17, 9, Steel).Cylinder(Box(31, -5, 17, 3), Steel[3], lying: true);
        hull.Cylinder(Box(31, -1, 14, 3), Steel[3], lying: true).Solid(Box(40, -6, 3, 9), Steel[1]);
        canvas.Overlay(hull, hip);

        WalkerLeg(canvas, hip + V(-4, 1), frame, shade: 0);
        return canvas.Outline().Trimmed();
    }

    /// <summary>A leg that swings through in four frames, then stays where it was set down.</summary>
    static void WalkerLeg(Canvas canvas, Vector2 hip, int step, int shade)
    {
        // Steps 0 to 3 carry the foot from -28 to 14 in an arc up to 12 high, and it lands at 28
        // on step 4. It then slides back 8 a frame to -20 at step 10, and the wrap to -28 is one
        // more slide of 8. The foot looks planted only if the walker advances 8 pixels a frame.
        var foot = step < 4 ? V(-28 + 14 * step, -12 * MathF.Sin(step / 4f * MathF.PI)) : V(28 - 8 * (step - 4), 0);
        var ankle = foot + V(-2, -8);
        var reach = ankle - hip;
        // Thigh and shin are each 32 long, so the knee stands off the middle of the hip-to-ankle
        // line by the other side of a right triangle: a reach of 40 gives the root of 1024 - 400,
        // about 25. Past a reach of 64 the Max holds this at zero and the leg is straight.
        float bend = MathF.Sqrt(MathF.Max(32 * 32 - reach.LengthSquared() / 4, 0));
        // With the ankle below the hip this perpendicular points left, so the knee bends backwards
        // while the walker faces right.
        var knee = hip + reach / 2 + Vector2.Normalize(V(-reach.Y, reach.X)) * bend;
        canvas
            .Piston(knee, ankle, 4.5f, Steel[2] + shade)
            .Solid(Capsule(hip, knee, 8, 5), Denim[3] + shade, depth: 2)
            .Ball(knee, 5, Steel[2] + shade)
            .Ball(hip, 4.5f, Steel[3] + shade)
            .Solid(Polygon(-12, 0, -9, -6, 4, -8, 14, -3, 15, 0).Placed(foot), Steel[2] + shade)
            .Ball(ankle, 3.5f, Steel[3] + shade);
        if (shade == 0)
            canvas.HazardStripes(Box(foot.X + 3, foot.Y - 3, 10, 2));
    }

    static Canvas LightBar(int phase)
    {
        var bar = new Canvas(16, 3).Rect(0, 0, 7, 3, Red[1]).Rect(9, 0, 7, 3, Ice[1]).Slab(7, 0, 2, 3, Steel[3]);
        // Phases 0 to 2 slide a red lamp from x 0 to 2, and phases 3 to 5 a pale one from 9 to 11.
        // At five wide, the last ends exactly at the bar's edge of 16.
        return bar.Lamp(Box(phase / 3 * 9 + phase % 3, 0, 5, 3), phase < 3 ? Red : Ice);
    }

    static Canvas Glare(int side)
    {
        var color = side == 0 ? Red : Ice;
        var glow = Canvas.Around(40);
        // Strength falls evenly from 4 at the centre to nothing at the oval's rim, so the glow has
        // no hard edge.
        glow.Paint(
            Oval(0, 0, 30, 18),
            (x, y) => color[3].Faded(Noise.Band(4 - 4 * V((x + 0.5f) / 30, (y + 0.5f) / 18).Length(), x, y) * 0.11f)
        );
        // Red sits 4 left and the pale light 4 right. Bake's own shifts come on top, giving -8 and
        // 0 in the first pair of frames and -4 and 4 in the second.
        return glow.Flat(Oval(0, 0.5f, 22, 0.8f), color[4].Faded(0.8f))
            .Flat(Disc(V(0, 0), 2.5f), Bone[4])
            .Trimmed()
            .Moved(side * 8 - 4, 0);
    }

    static Canvas PatrolCar(int picture)
    {
        var (slew, dip, frontDoor, rearDoor) = CarPictures[picture];
        var side = Machines.Car(Denim, wheelTurn: picture * 20).Recolor(ink => ink.Tone < 0 ? default : ink);
        // Denim in the door band turns to Bone one tone lighter, capped at 4; other ramps, such as
        // trim, get no new colour.
        side.Paint(
            Box(-25, -21, 44, 14),
            (x, y) => side[x, y].Ramp == Denim ? Bone[Math.Min(side[x, y].Tone + 1, 4)] : default
        );
        side.Draw(Word("police", Denim[1]), -3, -12).Solid(Box(48, -17, 2, 12), Steel[3]);
        // Doors are opened on the plain side view, before the slew, so they are squeezed along
        // with the flank.
        OpenDoor(side, Box(-24, -30, 18, 23), rearDoor);
        OpenDoor(side, Box(-5, -30, 23, 23), frontDoor);

        // Slewing round, its flank shortens and its nose comes into view.
        var car = new Canvas(120, 44, 56, 42);
        float squeeze = 1 - 0.22f * slew;
        if (slew > 0)
            Nose(car, 48 * squeeze - 6 * slew, 24 * slew, roofEnd: 8 * squeeze - 6 * slew);
        car.Paint(
            car.All,
            (x, y) =>
            {
                // Works back from the finished pixel to its source column, which leaves no gaps. A
                // column lands at column * squeeze - 6 * slew, the same sum that places the nose:
                // at full slew, column 48 lands near 31.
                int column = (int)MathF.Floor((x + 6 * slew) / squeeze);
                // Integer division makes the dip a step: with a dip of 1, columns from 28 on drop
                // one pixel and those at -28 or less rise one. Rows from -9 down stay put, keeping
                // the tyres on the road.
                int sag = y < -9 ? dip * column / 28 : 0;
                // At full slew, the part above the belt line is also drawn two pixels higher.
                return side[column, y - sag + (slew == 1 && y < -21 ? 2 : 0)];
            }
        );
        return car.Outline().Trimmed();
    }

    /// <summary>
    /// The width has to reach 11 for the grille to have any, since 10 is taken off it. The smallest
    /// slew in the table, 0.5, gives 12 and a grille 2 wide.
    /// </summary>
    static void Nose(Canvas car, float left, float width, float roofEnd)
    {
        car.Solid(RoundBox(left + width - 10, -9, 7, 9, 2), Leather[1]);
        car.Solid(
            Polygon(roofEnd - 2, -32, roofEnd + width * 0.7f, -32, roofEnd + 12 + width * 0.8f, -20, roofEnd, -20),
            Denim[3]
        );
        car.Glaze(
            Polygon(roofEnd + 3, -30, roofEnd + width * 0.65f, -30, roofEnd + 8 + width * 0.8f, -22, roofEnd + 10, -22),
            2
        );
        car.Solid(
            Polygon(
                roofEnd + 8,
                -21,
                roofEnd + 12 + width * 0.8f,
                -21,
                left + width,
                -17,
                left + width,
                -6,
                left - 8,
                -6
            ),
            Denim[3]
        );
        car.Vent((int)left + 5, -16, (int)width - 10, 5, Steel[3])
            .Slab((int)left - 2, -11, (int)width + 3, 3, Steel[3]);
        car.Lamp(Box(left + width - 5, -16, 4, 3), Gold);
    }

    /// <summary>
    /// An open door shows the cab through its frame. One car parks in front of the hunters, so the far window is
    /// nearly clear and the seats only half hide what stands behind them.
    /// </summary>
    static void OpenDoor(Canvas car, Form doorway, float open)
    {
        if (open == 0)
            return;
        // The second paint reads door pixels that the first has covered with the cab, so this must
        // hold the picture as it was before either.
        var shut = car.Cropped(car.Left, car.Top, car.Width, car.Height);
        float hinge = doorway.Max.X;
        // A fully open door keeps 0.4 of its width, gathered against the hinge on its forward
        // edge: a 23-pixel door shows about 9.
        float squeeze = 1 - open * 0.6f;
        // Empty pixels are passed over so that the cab does not spill outside the car's shape.
        car.Paint(doorway, (x, y) => shut[x, y].IsNone ? default : Cab(x, y, hinge));
        car.Paint(
            doorway.Where((x, _) => x >= hinge - (hinge - doorway.Min.X) * squeeze),
            (x, y) => shut[(int)(hinge + (x - hinge) / squeeze), y] - 1
        );
    }

    /// <summary>
    /// Arms are tried in order: glass above the belt line, then seats below -15 and more than 12
    /// behind the hinge, then dark interior for the rest.
    /// </summary>
    static Ink Cab(int x, int y, float hinge) =>
        y switch
        {
            < BeltLine => Glass[y == BeltLine - 1 ? 2 : 1].Faded(0.25f),
            > -15 when x < hinge - 12 => Leather[2].Faded(0.6f),
            _ => Leather[0].Faded(0.5f),
        };

    /// <summary>The origin is on the road. Its roof is stood on at 64 px, and over the cab at 80.</summary>
    static Canvas Truck()
    {
        var truck = new Canvas(200, 100, 72, 96);
        var box = Polygon(-63, -64, 20, -64, 20, -16, -58, -16, -65, -26);
        var cab = Polygon(17, -80, 82, -80, 92, -50, 112, -45, 114, -16, 17, -16);
        truck.Rect(-54, -20, 160, 9, Leather[1]).Solid(box, Denim, depth: 3).Solid(cab, Denim, depth: 3);
        truck.Dye((box | cab) & Box(-70, -45, 190, 13), Bone, 1).Dye((box | cab) & Box(-70, -31, 190, 2), Gold);
        truck.Wear(box | cab, 0.3f, 5);
        foreach (int x in (int[])[-56, -32, -8])
            truck.Panel(x, -60, 21, 13, Denim).Glaze(Box(x + 4, -56, 13, 4));
        truck.Draw(Word("metro police", Denim[1]), -22, -38);
        truck.Shift(Box(46, -74, 1, 54) | Box(17, -64, 1, 48), -1).Vent(23, -73, 18, 16, Denim[3]);
        var windows = Polygon(51, -73, 78, -73, 85, -53, 51, -53);
        truck.Glaze(windows, 2).Flat(windows.Where((x, y) => x % 5 == 0 || y == -63), Steel[2]);
        truck.Ball(V(62, -38), 4.5f, Gold[3]).Rect(50, -49, 6, 1, Steel[4]).Vent(94, -43, 12, 9, Bone[3]);
        truck.Slab(-63, -65, 81, 3, Steel[3]).Slab(17, -81, 66, 3, Steel[3]).Draw(LightBar(1), 20, -84);
        // Crossing the plough with itself moved one pixel each way leaves a bare steel rim around
        // the stripes.
        var plough = Polygon(110, -36, 116, -36, 118, -20, 126, -5, 108, -5);
        truck.Solid(plough, Steel[3]).HazardStripes(plough & plough.Moved(1, 1) & plough.Moved(-1, -1));
        truck.Lamp(Box(109, -44, 4, 5), Gold).Lamp(Box(-65, -40, 3, 7), Red);
        // Arches of radius 17 share their centres with the wheels of radius 14 in TruckWheels,
        // leaving a dark gap of 3 around each.
        foreach (int x in Axles)
            truck.Dye(Disc(V(x, -14), 17), Leather, -4);
        return truck.Outline().Trimmed();
    }

    static int[] Axles => [-38, -2, 82];

    static Canvas TruckWheels() =>
        Axles.Aggregate(new Canvas(170, 34, 60, 32), (canvas, x) => canvas.Wheel(V(x, -14), 14, x)).Outline().Trimmed();

    /// <summary>Head and shoulders out of the hatch. The origin is on the roof.</summary>
    static Canvas RoofGunner(int firing)
    {
        var pose = Poses.Aim with { Lean = 14 - 7 * firing, Hand = V(6 - firing, 3) };
        // The figure is set 22 down on a canvas that ends at the roof line, so what falls below
        // the hatch is cut off. Firing moves hand and gun back one pixel and halves the lean.
        var gunner = new Canvas(70, 30, 36, 30).Draw(Figure.Draw(PoliceCostumes.All[EnemyKind.RiotCop], pose), -16, 22);
        gunner.Solid(Box(-2, -6, 3, 6), Steel[2]).Panel(-9 - firing, -11, 16, 7, Steel);
        gunner.Cylinder(Box(7 - firing, -9, 9, 4), Steel[2], lying: true).Slab(16 - firing, -8, 10, 2, Steel[3]);
        return gunner
            .Solid(Polygon(2, -17, 5, -17, 8, -1, 5, -1), Denim[3])
            .Slab(-27, -3, 22, 3, Steel[2])
            .Outline()
            .Trimmed();
    }

    static Canvas Helicopter(int beacon)
    {
        var canvas = new Canvas(80, 76, 8, 4);
        // The searchlight fades with depth, from nearly 3 at the lamp to 0 at y 70.
        canvas.Paint(
            Polygon(25, 11, 28, 11, 68, 70, 44, 70),
            (x, y) => Ice[4].Faded(Noise.Band((70 - y) / 20f, x, y) * 0.07f)
        );
        canvas.Solid(
            Polygon(-3, 0, 0, 0, 2, 4, 16, 4, 16, 8, -1, 6) | Oval(21, 7, 9, 4.5f) | Box(18, 0, 4, 4),
            Denim[1]
        );
        canvas.Flat(Oval(21, 7, 9, 4.5f) & Box(24, 3, 8, 4), Glass[3]).Rect(14, 13, 16, 1, Denim[0]);
        canvas.Rect(17, 11, 1, 2, Denim[0]).Rect(26, 11, 2, 1, Bone[4]);
        return canvas
            .Rect(-2, 0, 2, 2, beacon is 1 or 3 ? Red[4] : Red[1])
            .Rect(20, 10, 2, 1, beacon == 2 ? Ice[4] : Denim[1])
            .Trimmed();
    }

    /// <summary>
    /// A faint full-width blur stays put while a solid half blade swaps from the left side to the
    /// right.
    /// </summary>
    static Canvas Rotor(int turn) =>
        Canvas.Around(20).Rect(-18, 0, 36, 1, Steel[2].Faded(0.4f)).Rect(turn * 14 - 16, 0, 18, 1, Steel[2]).Trimmed();
}
