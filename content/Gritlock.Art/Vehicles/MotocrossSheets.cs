/*
 * Bakes two motorcycle sheets that share one set of frames, 0 to 16. Bake passes a wheelless body,
 * a rim colour and two costumes to Frames, whose local function Frame combines them with one of
 * the batter's moves, a pitch, a sink and a width. DirtBike and Moped paint the bodies, both using
 * Forks, and must fit the same hubs and rider positions, since Frames doesn't know which it has
 * been given.
 */
using static Gritlock.Art.Ride;

namespace Gritlock.Art;

/// <summary>A dirt bike and a moped, each with a driver and, behind, someone with a bat.</summary>
public sealed class MotocrossSheets : Recipe
{
    /// <summary>
    /// Both hubs are 8 pixels up, the radius of the tyres in Frames, so the wheels touch y 0.
    /// </summary>
    static readonly Vector2 BackHub = V(-17, -8);
    static readonly Vector2 FrontHub = V(18, -8);

    /// <summary>The batter's moves: how he leans, where his hand is from his shoulder, and where the bat points.</summary>
    // csharpier-ignore
    static readonly (float Lean, Vector2 Hand, float Aim)
        Rest = (0, V(3, 3), 140), Ready = (-6, V(0, -4), 125), Cheer = (-4, V(2, -9), 95), WindUp = (-22, V(-6, -5), 172),
        Strike = (22, V(10, 0), 12), Through = (26, V(7, 7), -35), After = (6, V(-4, 8), -165);

    public override void Bake(Output output)
    {
        Frames(DirtBike(), Pink, PunkCostumes.All[EnemyKind.Shotgun], PunkCostumes.All[EnemyKind.Brawler])
            .Save(output, EnemyKind.Motocross.Sheet());
        Frames(Moped(), Bone, BikerCostumes.All[EnemyKind.Shotgun.Alt(3)], SkaterCostumes.All[EnemyKind.Brawler.Alt(4)])
            .Save(output, EnemyKind.Motocross.Sheet(2));
    }

    static Sheet Frames(Canvas body, Ramp rim, Costume driver, Costume batter)
    {
        // Sink works as suspension: the tyres stay on their hubs while the body drops by sink, the
        // riders' hips by twice that and the driver's grip by sink. At sink 2 his hips go from -25
        // to -21 and his lean from 24 to 32.
        Canvas Frame((float Lean, Vector2 Hand, float Aim) move, float pitch = 0, int sink = 0, float width = 1)
        {
            var machine = Blank().Tyre(BackHub, 8, rim).Tyre(FrontHub, 8, rim).Overlay(body, V(0, sink));
            var steering = Seated(V(-2, -25 + 2 * sink), new Leg(70, -8), 24 + 4 * sink)
                .Holding(V(11, -32 + sink), V(12, -33 + sink));
            // For narrowed views, negative widths included, fixed arms and lean replace those
            // worked out above. Frame 12, with sink 1, thus leans 10 rather than 28, though its
            // hips still drop.
            if (width < 1)
                steering = steering with { Near = new Leg(34, 8), Lean = 10, Hand = V(6, 3), OffHand = V(7, 2) };
            // The batter's hand is set directly from the move instead of through Holding, because
            // the table gives it relative to his shoulder.
            var swinging = Seated(V(-14, -28 + 2 * sink), new Leg(52, -20), move.Lean) with
            {
                Hand = move.Hand,
                Aim = move.Aim,
                OffHand = V(7, 4),
            };
            return Posed(
                machine,
                width,
                pitch,
                BackHub,
                new Crew(driver, steering with { Flutter = pitch / 20 }),
                new Crew(batter, swinging, Weapons.Bat)
            );
        }

        // In frame 8 the trail is painted after posing, at fixed coordinates, so a pitch, sink or
        // width given to that strike would part the arc from the bat. Trail gets its crescent by
        // subtracting an equal oval set slightly lower and to the left, then keeping the upper
        // right part.
        return new Sheet()
            .Add(0, Frame(Rest))
            .Add(1, Frame(Ready, pitch: 12))
            .Add(2, Frame(Cheer, pitch: 20, sink: -1))
            .Add(3, Frame(Ready, pitch: 7, sink: 1))
            .Add(4, Frame(Rest, sink: 2))
            .Add(5, Frame(Ready, sink: -1))
            .Add(6, Frame(Ready, pitch: 4))
            .Add(7, Frame(WindUp))
            .Add(8, Frame(Strike).Trimmed(8).Paint(Trail(), (_, _) => Bone[4].Lit.Faded(0.6f)).Trimmed())
            .Add(9, Frame(Through, sink: 1))
            .Add(10, Frame(After))
            .Add(11, Frame(Cheer, pitch: 14))
            .Add(12, Frame(Ready, sink: 1, width: 0.75f))
            .Add(13, Frame(Rest, width: 0.4f))
            .Add(14, Frame(Ready, pitch: 6, width: -0.72f))
            .Add(15, body.Burnt())
            .Add(16, LooseTyre(8, rim).Moved(0, -8));
    }

    /// <summary>The arc that the bat has just swept.</summary>
    static Form Trail() => (Oval(-6, -38, 27, 19) - Oval(-8, -36.5f, 27, 19)) & Box(0, -60, 30, 20);

    /// <summary>
    /// Draws on the given canvas and returns it, so the caller picks the layer: DirtBike adds the
    /// forks late, Moped first, behind its leg shield.
    /// </summary>
    static Canvas Forks(Canvas canvas) =>
        canvas.Piston(V(11, -27), FrontHub, 1.5f, Gold).Tube(Steel[3], 0.7f, V(11, -27), V(10, -32), V(13, -33));

    static Canvas DirtBike()
    {
        var canvas = Blank().Tube(Steel[3], 1.3f, BackHub, V(-3, -10)).Piston(V(-6, -20), V(-10, -10), 1.4f, Red[3]);
        canvas.Solid(RoundBox(-5, -17, 13, 9, 3), Steel).Vent(1, -20, 6, 7, Steel[3]);
        canvas.Tube(Steel[3], 1.5f, V(8, -14), V(-4, -17), V(-22, -18));
        canvas
            .Solid(Polygon(-29, -28, -16, -25, 0, -23, 7, -27, 12, -24, 7, -17, -3, -19, -17, -20), Pink[3], depth: 2)
            .Dye(Box(2, -23, 9, 2), Bone);
        canvas.Slab(-18, -25, 20, 2, Leather[3]);
        Forks(canvas).Solid(Polygon(11, -22, 22, -23, 30, -19, 21, -20, 12, -19), Pink[3]);
        return canvas.Solid(Polygon(13, -31, 16, -30, 17, -23, 14, -23), Bone[3]).Lamp(Box(16, -28, 2, 3), Gold);
    }

    static Canvas Moped()
    {
        var canvas = Forks(Blank()).Tube(Steel[3], 1.2f, V(-6, -7), V(-24, -9));
        // The box cuts the oval off at y -10, which leaves a rounded tail with a flat underside.
        canvas
            .Solid(Oval(-13, -15, 14, 9) & Box(-28, -24, 30, 14), Teal[3], depth: 2)
            .Dye(Box(-28, -15, 30, 2), Bone)
            .Vent(-19, -21, 9, 4, Teal[3]);
        canvas.Solid(Polygon(-3, -11, 8, -11, 10, -28, 14, -28, 14, -14, 10, -7, -3, -7), Teal[3]);
        // The mudguard is a cap of a disc 2 pixels larger than the tyre. Frame lays the body over
        // the tyres, so it hides the top of the wheel.
        canvas.Solid(Disc(FrontHub, 10) & Box(8, -19, 21, 6), Teal[3]).Solid(RoundBox(-22, -26, 24, 4, 2), Wood[3]);
        return canvas.Ball(V(14, -31), 3, Steel[3]).Lamp(Box(16, -33, 2, 4), Gold).Lamp(Box(-28, -18, 2, 3), Red);
    }
}
