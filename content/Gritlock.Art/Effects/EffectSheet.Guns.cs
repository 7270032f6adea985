/*
 * Draws gunfire from the barrel to the wall: flashes and spent cases, bullets and rockets, energy
 * weapons, then sparks and holes. The four Add methods fill the same sheet and share no other
 * state. Tracer is common to bullets, rocket flames and ricochet streaks and keeps its head at the
 * origin, so a shot's position is that of its tip. Burst combines sparks with a fading glint for
 * the hits. Some of the impact frames are played by number in EffectAnims, and the ricochet
 * streaks follow its list of angles.
 */
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

// What leaves a barrel, pointing right, and what it does where it lands.
public sealed partial class EffectSheet
{
    static void AddGunfire(Sheet sheet)
    {
        sheet.Add(47, Blaze.MuzzleFlash(15, Flame, 1)).Add(48, Bloom(5)).Add(49, Embers(9, 0.4f));
        sheet.Add(50, Bloom(7)).Add(51, Blaze.MuzzleFlash(25, Flame, 2)).Add(177, Blaze.MuzzleFlash(33, Flame, 5));
        sheet.Add(52, Stack(Fireball(5, 0.6f).Moved(13, 0), Embers(18, 0.4f)));
        sheet.Add(53, Blaze.Cloud(5, 0.5f, Smoke).Moved(15, 1)).Add(718, Blaze.Cloud(6, 0.8f, Smoke).Moved(17, 1));
        sheet.Add(719, Stack(Blaze.MuzzleFlash(36, Flame, 7), Bloom(8)));
        // The star is shifted forward by almost its radius, so that the glow lies ahead of the
        // muzzle instead of around it. The radius serves as the seed too.
        static Canvas Bloom(int radius) =>
            Glow(Blaze.Star(radius * 1.3f, radius * 0.6f, 6, radius), Flame).Moved(radius - 1, 0);
        static Canvas Embers(int reach, float age) => Spray(Flame, age, reach, 90, 25, 5).Trimmed();

        // Spent cases, a quarter turn apart.
        (int[] Frames, Ramp Body, int Length, int Width)[] shells =
        [
            ([195, 196, 197, 198], Gold, 2, 1),
            ([207, 210, 209, 208], Red, 4, 2),
            ([199, 202, 200, 201], Gold, 3, 1),
            ([204, 205, 203, 206], Gold, 5, 2),
            ([211, 214, 213, 212], Olive, 4, 3),
            ([228, 229, 230, 231], Steel, 4, 2),
            ([258, 259, 260, 261], Gold, 7, 3),
            ([262, 263, 264], Ice, 3, 2),
        ];
        foreach (var (frames, body, length, width) in shells)
        {
            // The case is drawn lying down: a lighter top row, a darker body below and a golden
            // base at the left end.
            var shell = Dot(body[3], length, width).Rect(0, 1, length, 2, body[2]).Rect(0, 0, 1, width, Gold[4]);
            // The place in the list sets the angle, not the frame number: 207, 210, 209 and 208
            // are turned by 0, 45, 90 and 135 degrees. Centring first makes the case spin about
            // its middle.
            foreach (var (i, frame) in frames.Index())
                sheet.Add(frame, shell.Centred().Turned(i * 45).Trimmed().Moved(0, -1));
        }
    }

    static void AddShots(Sheet sheet)
    {
        // Each bullet with the picture it flickers to.
        (int Frame, int Flicker, int Length, float Radius, Ramp Ramp)[] bullets =
        [
            (186, 723, 11, 2, Flame),
            (187, 720, 17, 2.6f, Flame),
            (241, 724, 8, 2, Flame),
            (280, 722, 15, 2.2f, Flame),
            (725, 281, 13, 1.6f, Gold),
            (133, 721, 19, 1.8f, Flame),
            (134, 726, 12, 2.6f, Pink),
        ];
        // The second picture is three pixels shorter and 0.6 thicker, so alternating the two makes
        // the bullet pulse. Frame 186 is 11 long with radius 2, and its partner 723 is 8 long with
        // radius 2.6.
        foreach (var (frame, flicker, length, radius, ramp) in bullets)
            sheet.Add(frame, Tracer(length, radius, ramp)).Add(flicker, Tracer(length - 3, radius + 0.6f, ramp));
        sheet.Add(242, 2, i => Tracer(5 - 2 * i, 1.2f, Flame));
        // The length falls from 24 to 12 in steps of three, while the radius alternates between
        // 1.4 and 2.
        sheet.Add(246, 5, i => Tracer(24 - 3 * i, 1.4f + i % 2 * 0.6f, Flame));
        sheet.Add(251, Tracer(60, 1.7f, Gold));
        // The flame's hot head is set back 8 pixels, inside the 13 pixel body, and its tail
        // reaches 24 back, well behind the fins.
        sheet.Add(215, Stack(Tracer(16, 2.6f, Flame).Moved(-8, 0), Warhead(13, 2, Olive)));
        sheet.Add(257, Stack(Tracer(18, 3.2f, Flame).Moved(-6, 0), Warhead(10, 3, Steel)));
        sheet.Add(232, Warhead(5, 2, Gold));
        // The first frame is the fattest at 3.2; the rest thin out from 2.3 to 1.7.
        sheet.Add(269, 4, i => Tracer(12, i == 0 ? 3.2f : 2.6f - i * 0.3f, Acid));
        sheet.Add(273, Tracer(16, 3, Ice)).Add(274, Tracer(34, 4.5f, Ice));

        // The body runs backwards from the origin, so a longer warhead grows at the tail and its
        // red tip stays in place. The fins go first, and the body covers their inner part.
        static Canvas Warhead(int length, int radius, Ramp body) =>
            Canvas
                .Around(16)
                .Flat(Polygon(-length, -radius - 2, 3 - length, 0, -length, radius + 2), Steel[2])
                .Cylinder(Capsule(V(2 - length, 0), V(0, 0), radius, radius), body[3], lying: true)
                .Dye(Box(-1, -4, 6, 8), Red)
                .Outlined();
    }

    /// <summary>A hot head at the origin, with a tail that cools behind it.</summary>
    static Canvas Tracer(int length, float radius, Ramp ramp) =>
        Canvas
            .Around(length + 6)
            .Flat(Capsule(V(-length, 0.5f), V(0, 0.5f), 0.5f, radius), ramp[2].Lit)
            .Flat(Capsule(V(-length * 0.65f, 0.5f), V(0, 0.5f), 0.5f, radius - 0.6f), ramp[3].Lit)
            .Flat(Capsule(V(-length * 0.35f, 0.5f), V(0, 0.5f), 0.5f, radius - 1), ramp[4].Lit)
            .Trimmed();

    static void AddEnergy(Sheet sheet)
    {
        // Subtracting from 1.1 rather than 1 keeps some of the flash even at an age of 1.
        sheet.Run(265, 268, age => Stack(Ring(9, age, Ice).Moved(4, 0), Blaze.MuzzleFlash(20 * (1.1f - age), Ice)));
        sheet.Add(275, Stack(Orb(5), Arcs(Ice, 10, 3, 1))).Add(503, Stack(Orb(6.5f), Arcs(Ice, 12, 4, 2)));
        // The ring's age runs backwards, 0.7, 0.4, 0.1, while the orb grows from 2 to 4, so the
        // weapon seems to draw its charge in.
        sheet.Add(276, Orb(4)).Add(277, 3, i => Stack(Ring(16, 0.7f - 0.3f * i, Ice), Orb(2 + i)));
        sheet.Add(501, 2, i => Stack(Orb(2), Arcs(Ice, 6, 2, 7 + i)));
        static Canvas Orb(float radius) => Glow(Disc(V(0, 0), radius), Ice);

        // One column of the charged beam, and one pixel of its aiming line; the game stretches both.
        sheet.Add(504, Dot(Ice[2], 1, 9).Rect(0, 1, 1, 7, Ice[3]).Rect(0, 3, 1, 3, Ice[4]).Moved(0, -4));
        sheet.Add(419, Dot(Ice[4]));

        sheet.Add(216, 3, i => Arcs(Ice, 15, 4, 20 + i).Trimmed());
        // The division is between whole numbers, so the third argument goes 3, 3, 3, 2, 2, 2, 1, 1
        // and never reaches 0.
        sheet.Add(420, 8, i => Arcs(Ice, 11 - i, 3 - i / 3, 30 + i).Trimmed());
        sheet.Add(103, 2, i => Glint(6 - 2 * i, Teal)).Add(625, 6, i => Arcs(Acid, 11 - i, 3 - i / 3, i).Trimmed());

        // A sniper's sight in lengths of 64: it flickers on, then shimmers.
        int[] sight = [135, 136, 137, 138, 139, 140, 101, 102, 451];
        foreach (var (i, frame) in sight.Index())
        {
            // Strength climbs by sixths and is full at the sixth entry, frame 140. The last three,
            // 101, 102 and 451, differ only in their noise, which is the shimmer.
            float strength = MathF.Min((i + 1) / 6f, 1);
            var beam = new Canvas(64, 1);
            // The noise moves each pixel between 45 and 100 percent of the frame's strength.
            beam.Paint(beam.All, (x, _) => Red[3].Faded(strength * (0.45f + 0.55f * Noise.Smooth(x / 5f, i))));
            sheet.Add(frame, beam);
        }
    }

    static void AddImpacts(Sheet sheet)
    {
        // These four stars are also the flashes that open the ricochet animations.
        sheet.Add(54, 4, i => Glow(Blaze.Star(7, 1.8f, 4, i), Gold, rim: 3));
        sheet.Add(58, 4, i => Tracer(7 - 2 * i, 1.1f, Gold));
        sheet.Run(86, 89, age => Stack(Blaze.Cloud(5, age, Silver), Burst(age, 11, Flame)));
        // The hit is a solid star until an age of 0.3 and breaks into sparks after that.
        sheet.Run(471, 473, age => age < 0.3f ? Glow(Blaze.Star(13, 4, 5, 1), Flame, 3) : Burst(age * 0.8f, 17, Flame));
        sheet.Run(689, 694, age => Stack(Slash(age), Blaze.Sparks(18, age, 9, Gold, 2)));
        sheet.Add(412, Glow(Disc(V(0, 0), 6), Gold, rim: 3)).Add(413, Glint(10, Gold));
        sheet.Run(414, 418, age => Blaze.Sparks(14, 0.1f + age * 0.6f, 9, Gold, 8));
        // After two shrinking glints the dot cools in pairs: Flame 3 twice, 2 twice, then 1.
        sheet.Add(387, 7, i => i < 2 ? Glint(2 - i, Gold) : Dot(Flame[4 - i / 2].Lit));
        // Two bursts of six frames, told apart by the seed i / 6. Ages run from 0.07 to 0.79, so
        // neither a bare start nor a burnt-out end is drawn.
        sheet.Add(706, 12, i => Burst((i % 6 + 0.5f) / 7, 8, Gold, seed: i / 6));
        static Canvas Slash(float age) =>
            Glow(Polygon(-13, 0, 0, -3, 13, 0, 0, 3).Placed(V(0, 0), 50, 1.1f - age), Bone, rim: 3);

        // A glancing bullet, by its angle.
        foreach (var (i, degrees) in EffectAnims.RicochetAngles.Index())
            sheet.Add(EffectAnims.Streaks + i, Tracer(9, 1.1f, Gold).Turned(degrees).Trimmed());

        // Bullet holes: concrete, far stone, metal, wood, glass and the scorches of two energy weapons.
        (int First, int Count, Ink Rim)[] holes =
        [
            (90, 3, Concrete[4]),
            (324, 5, Plaster[4]),
            (378, 3, Steel[3]),
            (381, 3, Wood[3]),
            (384, 3, Glass[4]),
            (614, 3, Ice[1]),
            (750, 3, Acid[1]),
        ];
        // Adding the first frame's number to the seed gives each material its own hole shapes,
        // even though the size is the same.
        foreach (var (first, count, rim) in holes)
            sheet.Add(first, count, i => Hole(rim, 3.2f, first + i));
        sheet.Add(695, 3, i => Hole(Concrete[3], 7, i));
        // The pale star lies half a pixel lower than the dark middle, so more of the rim shows
        // below the hole than above it.
        static Canvas Hole(Ink rim, float size, int seed) =>
            Canvas
                .Around(8)
                .Flat(Blaze.Star(size, size * 0.45f, 5, seed).Moved(0, 0.5f), rim.Faded(0.8f))
                .Flat(Disc(V(0, 0), size * 0.36f), Asphalt[0])
                .Trimmed();
    }

    /// <summary>
    /// The glint shrinks to nothing by an age of 0.6, and Max keeps its size from going negative
    /// after that. With a reach of 8 it is 4 at an age of 0.07 and 1 at 0.36.
    /// </summary>
    static Canvas Burst(float age, float reach, Ramp ramp, int seed = 1) =>
        Stack(Blaze.Sparks(reach, age * 0.8f, 9, ramp, seed), Glint((int)(reach * MathF.Max(0.6f - age, 0)), ramp));
}
