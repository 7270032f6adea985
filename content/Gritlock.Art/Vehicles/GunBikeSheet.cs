/*
 * Bakes the gun bike's sheet, frames 0 to 12, from parts that can be drawn together or alone.
 * Frame paints the machine without wheels, and Driving and Turning add tyres, gun and rider before
 * handing it all to Posed. Tank and Gun draw on whichever canvas they are given, so the loose
 * pieces in frames 8 and 11 match those on the bike. The drawing calls change their canvas in
 * place and return it, which is why many results are dropped.
 */
using static Gritlock.Art.Ride;

namespace Gritlock.Art;

/// <summary>A raked chopper with a belt-fed gun over its tank. While it drives, the game adds the back wheel.</summary>
public sealed class GunBikeSheet : Recipe
{
    /// <summary>
    /// Both hubs sit as high as their tyres' radii, 10 here and 9 in front, so that the wheels meet
    /// the ground at y 0.
    /// </summary>
    static readonly Vector2 BackHub = V(-34, -10);
    static readonly Vector2 FrontHub = V(37, -9);
    static readonly Costume Biker = BikerCostumes.All[EnemyKind.Rifleman].Helmeted(Rust);

    public override void Bake(Output output) =>
        new Sheet()
            .Add(0, Driving(recoil: 0))
            .Add(1, Turning(0.78f, pitch: 0, rev: 0))
            .Add(2, Turning(0.36f, pitch: 0, rev: 0))
            .Add(3, Turning(-0.85f, pitch: 5, rev: 0))
            .Add(4, 2, rev => Turning(-0.56f, pitch: rev * 2, rev))
            .Add(6, Frame().Burnt())
            .Add(7, LooseTyre(10, Steel))
            .Add(8, Gun(Blank(), 0).Centred().Outlined())
            .Add(9, Canvas.Around(20).Tube(Steel[3], 1, V(0, 0), V(-9, -12)).Tyre(V(0, 0), 8, Steel).Outlined())
            .Add(10, Canvas.Around(20).Tube(Steel[3], 1.6f, V(-10, -2), V(4, 2), V(9, -2)).Outlined())
            .Add(11, Tank(Blank()).Centred().Outlined())
            .Add(12, Driving(recoil: 2))
            .Save(output, EnemyKind.Bike.Sheet());

    /// <summary>
    /// Recoil pushes the gun and the first hand back by the same number of pixels and tips the
    /// rider backwards. A recoil of 2 moves his lean from 2 to -6, while his other hand stays put.
    /// </summary>
    static Canvas Driving(int recoil)
    {
        var pose = Seated(V(-17, -21), new Leg(88, 42), 2 - 4 * recoil).Holding(V(-6 - recoil, -29), V(-5, -33));
        return Posed(Gun(Frame().Tyre(FrontHub, 9, Steel), recoil), 1, 0, BackHub, new Crew(Biker, pose));
    }

    /// <summary>
    /// Unlike Driving, this draws the back tyre too, beneath the frame, with the front one on top.
    /// Going from rev 0 to 1 changes the lean from 10 to 18 and lowers the hand by a pixel.
    /// </summary>
    static Canvas Turning(float width, float pitch, int rev)
    {
        var machine = Gun(Blank().Tyre(BackHub, 10, Steel).Draw(Frame()).Tyre(FrontHub, 9, Steel), 0);
        var pose = Seated(V(-17, -20), new Leg(70, 10), 10 + 8 * rev) with
        {
            Near = new Leg(24, -4),
            Hand = V(7, -1 + rev),
            OffHand = V(8, -2),
            Wind = 0.3f,
        };
        return Posed(machine, width, pitch, BackHub, new Crew(Biker, pose));
    }

    static Canvas Frame()
    {
        var canvas = Blank();
        canvas.Tube(Leather[3], 1.2f, BackHub, V(-22, -6), V(8, -6), V(16, -24), V(-20, -18), BackHub);
        canvas.Tube(Steel[3], 0.9f, V(-30, -20), V(-33, -37)).Flat(Polygon(-35, -37, -33.5f, -43, -31, -37), Steel[4]);
        // The ring's inner radius equals the tyre's, 10, so the fender hugs the wheel without
        // covering it. The box keeps only the arc above y -14.
        var fender = (Disc(BackHub, 13.5f) - Disc(BackHub, 10)) & Box(-48, -25, 27, 11);
        canvas.Solid(fender, Rust[3]).Lamp(Box(-47, -19, 2, 3), Red);
        canvas.Solid(RoundBox(-12, -12, 18, 7, 2), Steel).Ball(V(-3, -9), 3, Steel[3]);
        canvas.Vent(-11, -18, 6, 7, Steel[3]).Vent(-1, -18, 6, 7, Steel[3]);
        Tank(canvas).Solid(Polygon(-29, -29, -26, -29, -22, -20, -10, -20, -10, -17, -24, -17), Leather[3]);
        canvas.Tube(Steel[3], 1.2f, V(4, -12), V(0, -5), V(-18, -6), V(-27, -15), V(-45, -17));
        canvas.Tube(Steel[3], 1.1f, V(14, -27), FrontHub).Tube(Steel[4], 0.6f, V(14, -27), V(6, -36), V(-4, -34));
        return canvas.Ball(V(24, -22), 3, Steel[3]).Lamp(Box(26, -24, 2, 4), Gold);
    }

    static Canvas Tank(Canvas canvas) =>
        canvas
            .Solid(Oval(2, -21, 12, 4.5f), Rust[3], depth: 2)
            .Dye(Polygon(-7, -21, 0, -24, -1, -22, 7, -24, 5, -21, 12, -22, 10, -18, -4, -18), Gold);

    static Canvas Gun(Canvas canvas, int recoil)
    {
        // The gun is built on its own canvas and then laid on as a whole, so recoil shifts every
        // piece equally.
        var gun = Blank().Slab(-5, -31, 21, 5, Steel[2]).Slab(16, -30, 15, 2, Steel[3]).Vent(16, -31, 8, 4, Steel[3]);
        gun.Slab(30, -31, 3, 4, Steel[2]).Rect(27, -33, 1, 3, Steel[3]).Slab(3, -33, 8, 2, Steel[3]);
        // Even rows of the belt are light and odd ones dark. The box comes afterwards and covers
        // the belt's lowest row.
        gun.Paint(Box(8, -27, 4, 6), (_, y) => Gold[y % 2 == 0 ? 4 : 2]).Panel(6, -22, 9, 7, Olive[3]);
        return canvas.Overlay(gun, V(-recoil, 0));
    }
}
