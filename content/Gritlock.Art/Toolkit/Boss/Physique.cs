namespace Gritlock.Art;

/// <summary>
/// What makes a bounty's outline his own and not a gunman's: bulk and gear laid on the rig, each one a costume
/// extension that follows every pose. Give a bounty one or two of these that no gunman wears.
/// </summary>
public static class Physique
{
    /// <summary>Muscle that slopes from the ears to the shoulders, so that the head sits low in a wedge.</summary>
    public static Costume WithYoke(this Costume costume, Ink ink, float bulk = 1) =>
        costume with
        {
            Details =
                costume.Details
                + (
                    (canvas, body) =>
                    {
                        var (near, far) = (body.NearArm.Root, body.FarArm.Root);
                        var neck = body.Neck + V(0, 1);
                        var rise = Toward(body.TrunkAngle + 180, 3.5f * bulk * body.Scale);
                        var yoke = Polygon(
                            far + V(0, 1.5f),
                            far + rise * 0.55f,
                            neck + rise + V(-2, 0),
                            neck + rise + V(2, 0),
                            near + rise * 0.55f,
                            near + V(0, 1.5f)
                        );
                        canvas.Solid(yoke | Disc(near, 2 * bulk) | Disc(far, 1.8f * bulk), ink, depth: 2);
                    }
                ),
        };

    /// <summary>A belly that rounds out over the belt.</summary>
    public static Costume WithGut(this Costume costume, Ink ink, float size = 1) =>
        costume with
        {
            Details =
                costume.Details
                + (
                    (canvas, body) =>
                    {
                        float waist = 3.2f * costume.Build.Waist;
                        var gut = Oval(waist * 0.35f, -5.5f, waist * 0.95f * size, 5.2f * size);
                        canvas.Solid(body.OnTrunk(gut), ink, depth: 2);
                        canvas.Shift(body.OnTrunk(Oval(waist * 0.7f, -8, waist * 0.35f * size, 1.4f)), 1);
                    }
                ),
        };

    /// <summary>A hard plate strapped along a bone, from one joint towards the next: a pad, a guard, a gauntlet.</summary>
    public static Canvas Plate(this Canvas canvas, Vector2 from, Vector2 to, float width, Ink ink)
    {
        var (start, end) = (Vector2.Lerp(from, to, 0.1f), Vector2.Lerp(from, to, 0.85f));
        canvas.Solid(Capsule(start, end, width / 2, width / 2 - 0.4f), ink, depth: 2);
        var across = Vector2.Normalize(V(end.Y - start.Y, start.X - end.X) + V(1e-4f, 0)) * (width / 2 - 1);
        return canvas.Line(start + across, end + across, ink + 2);
    }

    /// <summary>
    /// A machine worn on the back, as tall as the trunk: a tank, a jet pack, a generator. The shell is drawn on the
    /// trunk's own frame, so it tips with him; <paramref name="dress"/> paints its panels in that frame.
    /// </summary>
    public static Costume WithPack(
        this Costume costume,
        Ink shell,
        float height = 16,
        float depth = 7,
        Action<Canvas, Skeleton, Form>? dress = null
    ) =>
        costume with
        {
            Behind =
                costume.Behind
                + (
                    (canvas, body) =>
                    {
                        var pack = body.OnTrunk(RoundBox(-4 - depth, -height - 1, depth + 1, height, depth / 2.4f));
                        canvas.Solid(pack, shell, depth: 2);
                        canvas.Solid(body.OnTrunk(Box(-5, -height + 2, 2.5f, 3) | Box(-5, -5, 2.5f, 3)), Leather[2]);
                        dress?.Invoke(canvas, body, pack);
                    }
                ),
        };
}
