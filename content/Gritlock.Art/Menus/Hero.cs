/*
 * Paints one hunter in layers on a canvas of its own. Draw makes a Hero, whose constructor builds
 * the canvas and the skeleton, then runs the Paint methods from back to front. They share the
 * skeleton for positions and the canvas for output, so their order decides what covers what. Forms
 * are written in figure units and scaled by Sized just before painting; the face is the exception,
 * made at its final size. Muzzle uses the skeleton alone and paints nothing.
 */
namespace Gritlock.Art;

/// <summary>
/// A hunter at poster size: the rig's skeleton, clothed at that size, under a painted head. Forms are in the pixels of
/// the 40 px figure. The origin is on the floor.
/// </summary>
public sealed class Hero
{
    /// <summary>Feet apart, gun raised.</summary>
    public static readonly Pose Ready = new(new(-13, -17), new(21, 3))
    {
        Hand = V(4.5f, 4),
        Aim = 42,
        Wind = 0.45f,
    };

    /// <summary>Gun held low across the body.</summary>
    public static readonly Pose AtEase = new(new(-9, -11), new(14, 2))
    {
        Hand = V(0, 7),
        Aim = -42,
        Wind = 0.1f,
    };

    readonly Canvas canvas;
    readonly Hunter hunter;
    readonly Costume costume;
    readonly Skeleton body;
    readonly float scale;

    Hero(Hunter hunter, Pose pose, float scale)
    {
        (this.hunter, costume, this.scale) = (hunter, hunter.Costume, scale);
        canvas = new Canvas((int)(64 * scale), (int)(54 * scale), (int)(28 * scale), (int)(54 * scale));
        body = new Skeleton(costume.Build, pose, hunter.MainGun);
    }

    Pose Pose => body.Pose;
    bool IsMachine => hunter == Hunter.VivUdo;
    /// <summary>
    /// Barrel length from the hand, in figure units. It has to match the shapes in PaintGun, where
    /// the barrels end at x = 11 or 16.
    /// </summary>
    float GunLength => hunter == Hunter.DidOve ? 11 : 16;

    public static Canvas Draw(Hunter hunter, Pose pose, float scale, Ramp rim)
    {
        var hero = new Hero(hunter, pose, scale);
        hero.PaintBehind();
        hero.PaintLeg(hero.body.FarLeg, shade: 1);
        hero.PaintLeg(hero.body.NearLeg, shade: 0);
        hero.PaintTrunk();
        hero.PaintHead();
        hero.PaintGun();
        hero.PaintNearArm();
        return hero.canvas.Rim(rim).Outline().Trimmed();
    }

    public static Vector2 Muzzle(Hunter hunter, Pose pose, float scale)
    {
        var hero = new Hero(hunter, pose, scale);
        // The three barrels are centred 2.4 above the hand, such as -3.6 to -1.2 for DidOve. That
        // point is turned with the aim and scaled, so the result is in pixels from the hero's
        // origin.
        return (hero.body.NearArm.End + Turn(V(hero.GunLength, -2.4f), pose.Aim)) * scale;
    }

    Form Sized(Form form) => form.Placed(Vector2.Zero, 0, scale);

    void Part(Form form, Ink ink, float depth = 1.1f) => canvas.Round(Sized(form), ink, depth * scale);

    void Flat(Form form, Ink ink) => canvas.Flat(Sized(form), ink);

    /// <summary>A fold in the cloth, with a lit lip.</summary>
    void Crease(Vector2 from, Vector2 to)
    {
        // Works on tones already painted, so it must follow the Part it creases. The lip is moved
        // after scaling and so sits one pixel up and to the right at whatever scale.
        var fold = Sized(Capsule(from, to, 0.35f, 0.1f));
        canvas.Shift(fold, -1).Shift(fold.Moved(1, -1) - fold, 1);
    }

    void PaintBehind()
    {
        if (IsMachine)
        {
            Part(body.OnTrunk(Box(-9, -19, 2, 9) | Box(-9.5f, -19, 3, 1.2f)), Steel[3], 0.6f);
            Part(body.OnTrunk(RoundBox(-10.5f, -13, 6, 9, 1.5f)), Rust);
        }
        if (!costume.Streamer.IsNone)
        {
            var (scarf, from) = (Disc(body.Neck, 1), body.Neck + V(-1, 1));
            // Twelve links of 1.3, each starting where the last one ended. A lag of a tenth of a
            // turn per link sends a wave down the scarf, and Wind widens it: 8 + 30 * Wind is 11
            // at 0.1 and 21.5 at 0.45.
            for (int link = 0; link < 12; link++)
            {
                float wave = MathF.Sin((Pose.Flutter - link * 0.1f) * MathF.Tau) * (8 + 30 * Pose.Wind);
                var to = from + Toward(wave - 30 - 80 * Pose.Wind, 1.3f);
                (scarf, from) = (scarf | Capsule(from, to, 1.3f - link * 0.05f, 1.25f - link * 0.05f), to);
            }
            Part(scarf, costume.Streamer - 1, 0.7f);
        }
        if (costume.Tails > 0)
            Part(CoatTails(front: 3.5f, lag: 0.2f), costume.Jacket - 2);
        // The far arm belongs behind the trunk, but its glove waits for PaintNearArm, to lie over
        // the gun.
        PaintArm(body.FarArm, shade: 1);
    }

    void PaintLeg(Chain leg, int shade)
    {
        var (hip, knee, ankle) = leg;
        float girth = costume.Build.Limbs;
        var calf = Vector2.Lerp(knee, ankle, 0.35f);
        // Tones above 2 lose one more step: tone 3 on the far leg becomes 3 - 1 - 1 = 1, while
        // tone 2 on the near leg stays 2.
        var trousers = costume.Trousers - shade - (costume.Trousers.Tone > 2 ? 1 : 0);
        Part(
            Capsule(hip, knee, 2.8f * girth, 1.9f * girth)
                | Capsule(knee, calf, 1.9f * girth, 2 * girth)
                | Capsule(calf, ankle, 2 * girth, 1.3f),
            trousers
        );
        Crease(knee + V(-1.8f, -1.5f), knee + V(1, -0.4f));
        Crease(hip + V(1.5f, 2), hip + V(-1.5f, 4.5f));

        var cuff = Vector2.Lerp(ankle, knee, costume.BootHeight);
        var foot = Polygon("-1.8,-1 1.3,-1 2,0.4 4.2,0.9 4.8,2.2 -2,2.2").Placed(ankle);
        Part(Capsule(cuff, ankle, 2 * girth, 1.5f * girth) | foot, costume.Boots - shade, 0.9f);
        Flat(Box(-2, 1.6f, 6.8f, 0.6f).Placed(ankle), Leather[1]);
        Crease(cuff + V(-1.8f, 1), cuff + V(1.8f, 1));
        Crease(ankle + V(-1.2f, -0.8f), ankle + V(1.4f, -0.4f));
        if (!costume.KneePads.IsNone)
            Part(Oval(0.7f, 0, 2, 2.3f).Placed(knee), costume.KneePads - shade - 1, 0.8f);
    }

    void PaintTrunk()
    {
        var (chest, waist) = (4.3f * costume.Build.Chest, 3.1f * costume.Build.Waist);
        var trunk = Polygon(
            V(-waist, -1),
            V(-waist, -4),
            V(-chest, -8.5f),
            V(1 - chest, -11.6f),
            V(-1, -12.8f),
            V(chest - 1.4f, -11.6f),
            V(chest + 0.3f, -8.2f),
            V(waist + 0.3f, -4.4f),
            V(waist, -1)
        );
        Part(body.OnTrunk(trunk), costume.Shirt, 1.6f);
        Part(body.OnTrunk(Box(-waist - 0.4f, -2.4f, 2 * waist + 1, 1.7f)), costume.Belt, 0.4f);
        Part(body.OnTrunk(Box(waist - 1.9f, -2.6f, 1.7f, 2)), Gold[3], 0.4f);
        if (IsMachine)
        {
            for (float up = 3.4f; up < 6; up += 1.1f)
                Part(Capsule(body.OnTrunk(-2.4f, up), body.OnTrunk(2.6f, up), 0.5f, 0.5f), Steel, 0.3f);
            Part(Disc(body.OnTrunk(3, 9), 1.9f), Steel, 0.4f);
            canvas.Lamp(Sized(Disc(body.OnTrunk(3, 9), 1.2f)), Flame);
            return;
        }

        // The panel stops short of the front of the trunk, so the shirt painted before it shows in
        // the gap.
        var panel = Polygon(
            V(-waist - 0.7f, -2.6f),
            V(-chest - 0.5f, -8.5f),
            V(0.6f - chest, -12.2f),
            V(0.4f, -12.6f),
            V(chest - 2.2f, -8),
            V(waist - 2.4f, -2.6f)
        );
        // Needs a jacket with a ramp, and takes its tone 2 whatever tone the costume names.
        var jacket = costume.Jacket.Ramp![2];
        Part(
            costume.Tails > 0 ? body.OnTrunk(panel) | CoatTails(front: 0.4f, lag: 0) : body.OnTrunk(panel),
            jacket,
            1.5f
        );
        Part(body.OnTrunk(Polygon("-1.5,-12.6 1,-12.4 2.6,-7 -0.6,-9.6")), jacket + 1, 0.4f);
        for (int fold = 0; fold < (costume.Tails > 0 ? 3 : 0); fold++)
            Crease(
                body.OnTrunk(-fold - 0.5f, 0) + Toward(-62 * Pose.Wind - fold * 8, 9),
                body.OnTrunk(-fold - 0.5f, 0)
            );
    }

    void PaintHead()
    {
        // The shapes below are laid out on a portrait 48 wide; at scale 1.3, size is 16 and unit a
        // third.
        int size = (int)(scale * 13);
        float unit = size / 48f;
        // Relies on Poster.Hunters and HunterFaces.All having the same order; a hunter missing
        // from the list would give -1 and fail.
        var sitter = HunterFaces.All[Array.IndexOf(Poster.Hunters, hunter)] with { RimLight = Leather };
        var face = Portrait.Draw(sitter, size, new(Frown: 0.8f, Smile: 0.2f));
        var neck = body.Neck * scale;
        Part(Capsule(body.Neck + V(0, 0.5f), body.Neck + V(0.3f, -2), 1.5f, 1.4f), costume.Skin[1]);
        Part(
            Polygon("-4.2,-2.8 -2,-1.4 2.4,0.2 1.4,1.8 -3.6,1.2").Placed(body.Neck),
            costume.Collar.IsNone ? Steel[1] : costume.Collar,
            0.6f
        );
        // Keeps the top 21 of 48 rows at full width and, below them, just what lies inside the
        // polygon, so the portrait's lower corners do not cover the body painted before.
        face.Erase(
            face.All
                - Polygon("7,0 48,0 48,33 36,35 33,39 24,39 15,33 8,30").Placed(Vector2.Zero, 0, unit)
                - Box(0, 0, size, 21 * unit)
        );
        // Puts the point (23, 39) of the 48 grid, at the foot of that polygon, on the neck joint.
        canvas.Draw(face, (int)(neck.X - 23 * unit), (int)(neck.Y - 39 * unit));
    }

    void PaintGun()
    {
        // Guns are drawn pointing right with the grip at the origin, then turned by Aim about the
        // near hand.
        Form Held(Form form) => form.Placed(body.NearArm.End, Pose.Aim);
        Part(Held(Polygon("-0.8,-1.5 1,-1.5 0.4,2.4 -1.4,2.2")), Wood[1], 0.4f);
        if (hunter == Hunter.Zevev)
        {
            Part(Held(Polygon("-6,-2.2 0,-2.8 0,-1 -6,0.8") | Box(5, -1.9f, 6, 1.5f)), Wood[3], 0.5f);
            Part(Held(Box(0, -3.2f, 5.4f, 2.6f) | Box(5, -3, 11, 1.2f) | Box(14.6f, -3.8f, 0.6f, 1)), Steel[3], 0.5f);
            Flat(Held(Box(1.6f, -2.5f, 2.6f, 0.6f)), Steel[0]);
        }
        else if (hunter == Hunter.DidOve)
        {
            Part(Held(Polygon("-1.6,-4 0,-3.4 11,-3.6 11,-1.2 5,-1 0,-0.8")), Steel[3], 0.6f);
            Part(Held(RoundBox(1, -3.8f, 3.6f, 3.2f, 0.8f)), Gold[2], 0.6f);
        }
        else
        {
            Part(Held(Box(9, -3.4f, 7, 2) | Disc(V(4, 1), 2.2f)), Steel[3], 0.6f);
            Part(Held(RoundBox(-3, -4.6f, 13, 4.2f, 1)), Gold[2], 0.8f);
            canvas.HazardStripes(Sized(Held(Box(4, -3.6f, 4.6f, 2))));
        }
    }

    void PaintNearArm()
    {
        var glove = costume.Gloves - 1;
        Part(Disc(body.FarArm.End, 1.4f), glove, 0.6f);
        PaintArm(body.NearArm, shade: 0);
        Part(Disc(body.NearArm.End, 1.5f), glove, 0.6f);
        // The box cuts the oval off at y = 1.6, which gives the pad a flat lower edge before it is
        // tilted.
        if (!costume.ShoulderPad.IsNone)
            Part((Oval(0, 0.4f, 3.8f, 3.6f) & Box(-4, -4, 8, 5.6f)).Placed(body.NearArm.Root, 15), Gold[2]);
    }

    void PaintArm(Chain arm, int shade)
    {
        var (shoulder, elbow, hand) = arm;
        float girth = costume.Build.Limbs;
        // Tone 2 for the near arm, 1 for the far one. The sleeves must have a ramp.
        var sleeve = costume.Sleeves.Ramp![2 - shade];
        var (upper, lower) = (
            Capsule(shoulder, elbow, 2.2f * girth, 1.7f * girth),
            Capsule(elbow, hand, 1.7f * girth, 1.2f * girth)
        );
        Part(upper | lower, sleeve, 0.9f);
        if (!costume.Forearms.IsNone)
            Part(lower - Disc(elbow, 1.6f), costume.Forearms - shade, 0.8f);
        Crease(elbow + V(1, -1.6f), elbow + V(-1.2f, -0.6f));
    }

    Form CoatTails(float front, float lag)
    {
        // Wind sets both swing and lean: at 0.1 the ripple reaches 1.6 about -6.2, at 0.45 it
        // reaches 3.7 about -27.9. The lag keeps the cloth behind the legs out of step with the
        // front piece.
        float ripple = MathF.Sin((Pose.Flutter + lag) * MathF.Tau) * (1 + 6 * Pose.Wind);
        float angle = ripple - 62 * Pose.Wind;
        var (back, fore) = (body.OnTrunk(-3.8f, 3), body.OnTrunk(0.4f + front, 3));
        return Polygon(
            back,
            back + Toward(angle - 16, 7),
            back + Toward(angle - 19 + ripple, 15),
            back + Toward(angle - 2, 13.5f),
            fore + Toward(angle * 0.8f - 4, 15),
            fore
        );
    }
}
