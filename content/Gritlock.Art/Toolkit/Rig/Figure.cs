/*
 * Paints a costumed person from the joints that a Skeleton works out for a build, a pose and a
 * weapon. Figure.Draw is the entry point and runs up to three passes on one canvas: the far side,
 * the legs, and the top. Each pass paints over the last, so depth comes purely from the order of
 * calls, helped by drawing far limbs a tone darker. Half picks the passes, which lets legs and top
 * become separate sprites, each with its own outline. Clothes that are left out are either skipped
 * or replaced by bare skin.
 */
namespace Gritlock.Art;

/// <summary>Which of a figure to draw. Hunters are two sprites, so that they can aim one way while running.</summary>
[Flags]
public enum Half
{
    Legs = 1,
    Top = 2,
    Both = Legs | Top,
}

/// <summary>Paints a person: a costume on a skeleton, facing right, with the origin on the floor under him.</summary>
public sealed class Figure
{
    /// <summary>
    /// The origin is 64 across and 80 down, leaving 16 rows under the floor. The boxes of (-64,
    /// -80, 128, 80) used below cover just the part above the floor.
    /// </summary>
    readonly Canvas canvas = new(128, 96, 64, 80);
    readonly Costume costume;
    readonly Skeleton body;

    Figure(Costume costume, Skeleton body) => (this.costume, this.body) = (costume, body);

    Pose Pose => body.Pose;
    Build Build => costume.Build;
    /// <summary>
    /// Scales the thickness of limbs, not their length.
    /// </summary>
    float Girth => Build.Limbs * body.Scale;

    public static Canvas Draw(Costume costume, Pose pose, Weapon? weapon = null, Half half = Half.Both)
    {
        var figure = new Figure(costume, new Skeleton(costume.Build, pose, weapon));
        // The far arm belongs to the top but is painted before the legs, so that in a whole figure
        // it stays behind them.
        if (half.HasFlag(Half.Top))
            figure.PaintFarSide();
        if (half.HasFlag(Half.Legs))
            figure.PaintLegs();
        if (half.HasFlag(Half.Top))
            figure.PaintTop();
        return figure.canvas.Outline().Trimmed();
    }

    /// <summary>
    /// The default ink is no ink, which is how a garment left out of the costume is recognised.
    /// </summary>
    static Ink Either(Ink worn, Ink otherwise) => worn.IsNone ? otherwise : worn;

    void PaintFarSide()
    {
        costume.Behind?.Invoke(canvas, body);
        if (!costume.Streamer.IsNone)
            canvas.Solid(Ribbon(body.Neck + V(-2, 1), 6, 1.7f), costume.Streamer);
        PaintArm(body.FarArm, shade: 1);
    }

    void PaintLegs()
    {
        // The far skirt is set forward by 1.5 and ripples a quarter cycle apart from the near one,
        // so the two edges show separately. The legs are painted between them.
        if (costume.Tails > 0)
            canvas.Solid(CoatTails(front: 1.5f, lag: 0.25f), costume.Jacket - 1);
        PaintLeg(body.FarLeg, Pose.Far, shade: 1);
        // Covers the joint between the trousers and the trunk. The waist factor is held at 1 or
        // more, so a slim build of 0.74 still gets full hips.
        canvas.Solid(
            body.OnTrunk(Oval(0, -0.3f, 3.4f * MathF.Max(Build.Waist, 1), 2.8f)),
            costume.Trousers,
            shadow: false
        );
        PaintLeg(body.NearLeg, Pose.Near, shade: 0);
        if (costume.Tails > 0)
            canvas.Solid(CoatTails(front: 0, lag: 0), costume.Jacket, depth: 2);
    }

    void PaintTop()
    {
        PaintTrunk();
        PaintHead();
        // The weapon turns about the near hand. The far hand is painted after it, although its arm
        // lies behind the body, so that it seems to grip the weapon; the near arm then covers
        // both.
        if (body.Weapon is { } weapon)
            canvas.Overlay(weapon.Draw().Turned(Pose.Aim + Pose.Spin), body.NearArm.End);
        PaintHand(body.FarArm, shade: 0);
        PaintArm(body.NearArm, shade: 0);
        PaintHand(body.NearArm, shade: 0);
        if (!costume.ShoulderPad.IsNone)
            canvas.Solid(
                (Oval(0, 0.4f, 3.2f, 3.2f) & Box(-4, -4, 8, 5.4f)).Placed(
                    body.NearArm.Root,
                    body.TrunkAngle + 15,
                    Girth
                ),
                costume.ShoulderPad
            );
    }

    void PaintLeg(Chain leg, Leg angles, int shade)
    {
        var (hip, knee, ankle) = leg;
        // The shin is split 35% of the way down, where it swells slightly to form the calf before
        // narrowing to the ankle.
        var calf = Vector2.Lerp(knee, ankle, 0.35f);
        var cloth =
            Capsule(hip, knee, 2.9f * Girth, 2.1f * Girth)
            | Capsule(knee, calf, 2 * Girth, 2.15f * Girth)
            | Capsule(calf, ankle, 2.1f * Girth, 1.5f * Girth);
        canvas.Solid(cloth, costume.Trousers - shade, shadow: shade == 0);

        // A foot on the floor lies flat; one in the air follows its shin.
        float footAngle =
            ankle.Y > -3.4f && Pose.Spin == 0 && MathF.Abs(angles.Shin) < 60 ? 0 : angles.Shin + Pose.Spin - 12;
        var foot = Polygon(-2, -1, 1.4f, -1, 2, 0.2f, 4.3f, 0.7f, 4.6f, 2.3f, -2.2f, 2.3f)
            .Placed(ankle, footAngle, MathF.Max(Girth, 0.95f));
        // A BootHeight of 0 starts the shaft at the ankle and 1 at the knee.
        var shaft = Capsule(Vector2.Lerp(ankle, knee, costume.BootHeight), ankle, 2.15f * Girth, 1.7f * Girth);
        canvas.Solid((shaft | foot) & Box(-64, -80, 128, 80), costume.Boots - shade, shadow: false);
        if (!costume.KneePads.IsNone)
            canvas.Solid(
                Disc(knee + Toward(angles.Shin + Pose.Spin + 110, 0.9f), 1.9f * Girth),
                costume.KneePads - shade
            );
    }

    void PaintTrunk()
    {
        var (chest, waist) = (4.3f * Build.Chest, 3.2f * Build.Waist);
        // Up is negative on the trunk, so a positive slump lowers the shoulders while the waist
        // stays put.
        float top = -12.2f + Pose.Slump;
        var trunk = Polygon(
            -waist,
            -1,
            -waist,
            -4,
            -chest,
            -8.5f,
            1 - chest,
            top + 0.6f,
            -1,
            top - 0.5f,
            chest - 1.6f,
            top + 0.8f,
            chest + 0.3f,
            -8.2f,
            waist + 0.3f,
            -4.4f,
            waist,
            -1
        );
        canvas.Solid(body.OnTrunk(trunk), costume.Shirt, depth: 2, shadow: false);
        canvas.Flat(body.OnTrunk(Box(-waist, -2.6f, 2 * waist + 0.4f, 1.9f)), costume.Belt - 1);
        canvas.Flat(body.OnTrunk(Box(waist - 1.9f, -2.6f, 1.9f, 1.9f)), Gold[3]);
        if (!costume.Jacket.IsNone)
        {
            // Without tails the jacket ends at -3, just above the belt at -2.6. With them it
            // reaches down to 0.5 to meet the skirt, and the buckle still shows because the panel
            // stops short of the front.
            float hem = costume.Tails > 0 ? 0.5f : -3;
            var panel = Polygon(
                -waist - 0.7f,
                hem,
                -chest - 0.5f,
                -8.5f,
                0.6f - chest,
                top,
                0.4f,
                top - 0.4f,
                chest - 2.2f,
                -8,
                waist - 2.6f,
                hem
            );
            canvas.Solid(body.OnTrunk(panel), costume.Jacket, depth: 2);
        }
        costume.Details?.Invoke(canvas, body);
    }

    void PaintHead()
    {
        var head = Heads.Draw(costume);
        // The head turns in steps: a spin of 39 leaves it upright, 40 to 69 gives 45 degrees, and
        // 70 or more gives 90, with the sign of the spin kept.
        float angle = MathF.Abs(Pose.Spin) < 40 ? 0 : MathF.CopySign(MathF.Abs(Pose.Spin) < 70 ? 45 : 90, Pose.Spin);
        canvas.Overlay((Pose.LooksBack ? head.Mirrored() : head).Turned(angle), body.Neck);
        // Painted after the head so that it covers the base of the neck.
        if (!costume.Collar.IsNone)
            canvas.Solid(
                Polygon(-4.6f, -3, -2, -1.8f, 1.4f, 0.8f, 0.4f, 2.2f, -4, 1.6f).Placed(body.Neck, body.TrunkAngle),
                costume.Collar
            );
    }

    void PaintArm(Chain arm, int shade)
    {
        var (shoulder, elbow, hand) = arm;
        Ink skin = costume.Skin[2];
        var sleeve = Either(costume.Sleeves, skin);
        var upper = Capsule(shoulder, elbow, 2.4f * Girth, 1.75f * Girth);
        var lower = Capsule(elbow, hand, 1.9f * Girth, 1.3f * Girth);
        canvas.Solid(upper | lower, sleeve - shade, shadow: shade == 0);
        // Only the ramp of Forearms is used, not its tone. The disc is cut out so that the elbow
        // keeps the sleeve's colour.
        if (!costume.Forearms.IsNone)
            canvas.Dye(lower - Disc(elbow, 1.6f), costume.Forearms.Ramp!);
    }

    void PaintHand(Chain arm, int shade) =>
        canvas.Solid(
            Disc(arm.End, 1.6f * MathF.Max(Girth, 1)),
            Either(costume.Gloves, costume.Skin[3]) - shade,
            shadow: false
        );

    /// <summary>The skirt of a coat, which hangs at rest and lifts and ripples in the wind.</summary>
    Form CoatTails(float front, float lag)
    {
        // Flutter counts whole cycles, so 0 and 1 match and a loop closes cleanly. The swing is 3
        // degrees in still air and 10 at a wind of 1.
        float ripple = MathF.Sin((Pose.Flutter + lag) * MathF.Tau) * (3 + 7 * Pose.Wind);
        // Wind lifts the skirt by up to 62 degrees.
        float angle = Pose.Spin - 62 * Pose.Wind + ripple;
        float length = costume.Tails * body.Scale;
        var (back, fore) = (body.OnTrunk(-3.9f * Build.Waist, 2), body.OnTrunk(0.6f + front, 2));
        var skirt = Polygon(
            back,
            back + Toward(angle - 22, length * 0.6f),
            back + Toward(angle - 17 + ripple, length + 2),
            Vector2.Lerp(back, fore, 0.5f) + Toward(angle - 8, length + 0.5f),
            fore + Toward(angle * 0.8f - 4, length + 1.5f),
            fore
        );
        // Cut off at the floor, so long tails do not hang through it.
        return skirt & Box(-64, -80, 128, 80);
    }

    Form Ribbon(Vector2 from, int links, float radius)
    {
        var ribbon = Disc(from, radius);
        for (int link = 0; link < links; link++)
        {
            // Each link trails the one before by 0.17 of a cycle, which sends the wave along the
            // ribbon from the neck.
            float wave = MathF.Sin((Pose.Flutter - link * 0.17f) * MathF.Tau) * (8 + 20 * Pose.Wind);
            // In still air the links bend from 48 degrees at the first to 13 at the sixth, so the
            // end droops; at full wind they all take 88 and stream out.
            var to = from + Toward(Pose.Spin - float.Lerp(48 - link * 7, 88, Pose.Wind) + wave, 2.7f);
            // One link ends with the radius at which the next begins, so the taper has no steps:
            // six links take 1.7 down to 1.16.
            ribbon |= Capsule(from, to, radius - link * 0.09f, radius - (link + 1) * 0.09f);
            from = to;
        }
        return ribbon;
    }
}
