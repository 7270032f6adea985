/*
 * Adds gear and stains to a costume by chaining paint functions onto its front or back layer. Each
 * method returns a changed copy, so calls can be strung together and the costume passed in stays
 * as it was. Nothing is painted until the figure is drawn, when the functions receive the canvas
 * and the skeleton of that pose, and so the gear follows the body. Functions on one layer run in
 * the order they were added, so later ones paint over earlier ones.
 */
namespace Gritlock.Art;

/// <summary>Things worn on top of a costume, which tell what its wearer is about to do.</summary>
public static class Accessories
{
    /// <summary>Paints something more on the trunk.</summary>
    public static Costume WithFront(this Costume costume, Action<Canvas, Skeleton> paint) =>
        costume with
        {
            Details = costume.Details + paint,
        };

    /// <summary>Paints something more behind the body.</summary>
    public static Costume WithBack(this Costume costume, Action<Canvas, Skeleton> paint) =>
        costume with
        {
            Behind = costume.Behind + paint,
        };

    /// <summary>Rounds or grenades across the chest.</summary>
    public static Costume WithBandolier(this Costume costume, Ramp rounds) =>
        costume.WithFront(
            (canvas, body) =>
            {
                var (from, to) = (body.OnTrunk(-3, 11), body.OnTrunk(4, 3));
                canvas.Flat(Capsule(from, to, 1.4f, 1.4f), Wood[1]);
                // Spaces five rounds evenly from end to end, at 0, 0.25, 0.5, 0.75 and 1, and
                // alternates shades 3 and 4 so that neighbours stand apart.
                for (int i = 0; i < 5; i++)
                    canvas.Flat(Disc(Vector2.Lerp(from, to, i / 4f), 0.9f), rounds[3 + i % 2]);
            }
        );

    public static Costume WithStripes(this Costume costume, Ramp color) =>
        costume.WithFront(
            (canvas, body) => canvas.Dye(body.OnTrunk(Box(-7, -8.5f, 14, 1.3f) | Box(-7, -5.5f, 14, 1.3f)), color, 1)
        );

    /// <summary>
    /// Both ends are points on the trunk, so the tie leans with it.
    /// </summary>
    public static Costume WithTie(this Costume costume, Ramp color) =>
        costume.WithFront(
            (canvas, body) => canvas.Flat(Capsule(body.OnTrunk(2.4f, 11), body.OnTrunk(3, 5), 0.7f, 1.1f), color[3])
        );

    public static Costume WithBadge(this Costume costume) =>
        costume.WithFront((canvas, body) => canvas.Flat(Disc(body.OnTrunk(2.6f, 8.5f), 1.1f), Gold[4]));

    /// <summary>A drum of ammunition, fuel or charge.</summary>
    public static Costume WithTank(this Costume costume, Ramp color) =>
        costume.WithBack(
            (canvas, body) =>
            {
                // Scales with the chest so that the tank stays behind a broad back: a Chest of 1
                // gives -9.3, and the box, 7 wide, ends at -2.3.
                float back = -4.3f * costume.Build.Chest - 5;
                var tank = body.OnTrunk(RoundBox(back, -14, 7, 12, 2));
                // The bands are cut to the tank's outline, or they would stick out past its
                // rounded corners.
                canvas
                    .Solid(tank, color, depth: 2)
                    .Dye(tank & body.OnTrunk(Box(back, -11, 7, 1.2f) | Box(back, -6, 7, 1.2f)), Steel, 1);
            }
        );

    /// <summary>Spare rockets or bottles, standing up out of a pack.</summary>
    public static Costume WithSpares(this Costume costume, Ink shaft, Ink tip) =>
        costume.WithBack(
            (canvas, body) =>
            {
                float back = -4.3f * costume.Build.Chest;
                foreach (var (x, height) in new[] { (back - 4.5f, 13f), (back - 1.5f, 15f) })
                {
                    canvas.Solid(Capsule(body.OnTrunk(x + 1, 6), body.OnTrunk(x, height), 1.3f, 1.3f), shaft);
                    canvas.Flat(
                        Capsule(body.OnTrunk(x, height + 1), body.OnTrunk(x - 0.3f, height + 3), 1.3f, 0.5f),
                        tip
                    );
                }
                // Painted last, to cover the lower ends of the shafts. These start 6 up the trunk,
                // which lies inside the box because shapes count y downwards, here from -9 to -2.
                canvas.Solid(body.OnTrunk(RoundBox(back - 5.5f, -9, 7, 7, 1.5f)), Wood);
            }
        );

    /// <summary>The courier's bag, bursting with notes.</summary>
    public static Costume WithStash(this Costume costume) =>
        costume
            .WithBack(
                (canvas, body) =>
                {
                    // Swings once for each unit of Flutter, by at most Wind: at Flutter 0.25 and
                    // Wind 1 the bag is 1 higher, and without wind it hangs still.
                    float bounce = MathF.Sin(body.Pose.Flutter * MathF.Tau) * body.Pose.Wind;
                    var middle = body.OnTrunk(-9, 5.5f + bounce);
                    // Gives every part the same middle and angle, so notes, bag, straps and buckle
                    // move as one. The notes are painted first and the bag hides their lower ends.
                    Form OnBag(Form form) => form.Placed(middle, body.TrunkAngle + 12);
                    canvas.Solid(OnBag(Box(-3, -9, 3, 5) | Box(0.5f, -8, 2.5f, 4)), Acid[3]);
                    canvas.Solid(OnBag(RoundBox(-4.5f, -5.5f, 9, 12, 2)), Gold[3], depth: 2);
                    canvas.Flat(OnBag(Box(-4.5f, -3, 9, 1.2f) | Box(-4.5f, 3, 9, 1.2f)), Leather[2]);
                    canvas.Flat(OnBag(Box(-1, -0.8f, 2.4f, 2.4f)), Steel[4]);
                }
            )
            .WithFront(
                (canvas, body) => canvas.Dye(Capsule(body.OnTrunk(-3, 11.5f), body.OnTrunk(3, 4), 0.9f, 0.9f), Gold, 1)
            );

    /// <summary>A row of wheels under each boot. The figure needs lifting by two pixels to stand on them.</summary>
    public static Costume WithSkates(this Costume costume) =>
        costume.WithFront(
            (canvas, body) =>
            {
                foreach (var (leg, angles) in new[] { (body.FarLeg, body.Pose.Far), (body.NearLeg, body.Pose.Near) })
                {
                    // Gives three wheels, at -1.5, 1 and 3.5. They turn with the shin and with the
                    // spin of the whole body, so they stay under the boot in a fall.
                    for (float x = -1.5f; x < 4; x += 2.5f)
                        canvas.Flat(Disc(leg.End + Turn(V(x, 3), angles.Shin + body.Pose.Spin - 12), 1.3f), Acid[4]);
                }
            }
        );

    /// <summary>
    /// The noise leaves out part of the oval, which breaks it into blotches. Officers wear this on
    /// their second sheet.
    /// </summary>
    public static Costume Bloodied(this Costume costume) =>
        costume.WithFront(
            (canvas, body) =>
                canvas.Dye(body.OnTrunk(Oval(1, -6, 4, 5)).Where((x, y) => Noise.At(x / 2, y / 3, 3) < 0.7f), Blood)
        );
}
