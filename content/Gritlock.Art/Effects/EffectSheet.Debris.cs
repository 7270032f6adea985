/*
 * Draws the flying debris and the gore of the effect sheet. Most of it goes through Run, which
 * hands each frame its fraction of the run: debris multiplies that by 360 to tumble, and sprays
 * take it as their age. The frame numbers are fixed, and EffectAnims plays several of the blood
 * runs by number, so moving one means changing both.
 */
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

// Pieces of things, and of people.
public sealed partial class EffectSheet
{
    static void AddDebris(Sheet sheet)
    {
        // Each run of frames is one piece making a full turn.
        // csharpier-ignore
        (int First, int Last, Ink Ink, float Width, float Height)[] pieces =
        [
            (22, 29, Flame[2], 4, 2.5f),      (30, 33, Smoke[3], 2.5f, 2),      (62, 69, Glass[4], 4.5f, 2),
            (74, 81, Silver[1], 3.5f, 2.5f),  (119, 124, Silver[2], 4, 3),      (125, 130, Concrete[4], 8, 6),
            (149, 156, Wood[3], 6, 1.8f),     (158, 163, Rust[3], 4, 2),        (164, 169, Olive[3], 4, 2),
            (233, 240, Steel[3], 4.5f, 2.2f), (495, 500, Ice[3], 8, 4),         (538, 543, Concrete[4], 11, 9),
            (544, 549, Wood[3], 11, 3),       (550, 555, Wood[3], 18, 4.5f),    (556, 561, Rust[2], 4, 3),
            (562, 567, Rust[2], 7, 4.5f),     (568, 573, Rust[2], 11, 7),       (574, 577, Bone[2], 6, 3),
            (578, 581, Bone[2], 7, 4),        (582, 585, Bone[2], 10, 6),       (586, 590, Glass[3], 7, 3),
            (591, 595, Glass[4], 8, 3.5f),    (596, 599, Glass[3], 13, 6),      (727, 730, Teal[3], 13, 6),
            (731, 735, Teal[3], 7, 3),        (736, 740, Teal[4], 8, 3.5f),     (741, 747, Teal[4], 4, 2),
        ];
        // The seed is the first frame's number throughout a run, so the piece stays the same one
        // while it turns.
        foreach (var (first, last, ink, width, height) in pieces)
            sheet.Run(first, last, turn => Chunk(ink, width, height, turn * 360, seed: first));
        // One turn is spread over two separate stretches of the sheet; the order of the array
        // decides the angle, not the number.
        sheet.Run([131, 132, 534, 535, 536, 537], turn => Chunk(Concrete[4], 6, 4, turn * 360, seed: 9));
        sheet.Add(70, Dot(Glass[4])).Add(82, Dot(Silver[3])).Add(83, Dot(Silver[2])).Add(157, Dot(Wood[4], 2, 1));

        // What is left of someone caught by an energy weapon.
        sheet.Add(644, 5, i => i == 0 ? Glint(1, Ice) : Dot(i < 3 ? Ice[4 - i] : Smoke[7 - i]));
        sheet.Add(774, 5, i => i % 2 == 0 ? Glint(1, Acid) : Dot(Acid[4]));
        sheet.Run(635, 643, age => Victim.Disintegrating(Ice, age));

        sheet.Add(749, Link(Steel[3])).Add(772, Link(Steel[2])).Add(773, Link(Rust[2]));
        // The stamp is three wide and six high; b takes the ink itself and a the tone below it.
        static Canvas Link(Ink ink) =>
            Canvas.FromStamp(".b. a.b a.b .a. .b. .a.", 1, 0, mark => mark == 'b' ? ink : ink - 1);
    }

    static void AddGore(Sheet sheet)
    {
        foreach (
            var (ramp, jet, jetEnd, fan, fanEnd, drops) in new[]
            {
                (Blood, 436, 698, 428, 702, 188),
                (Leather, 440, 700, 432, 704, 444),
            }
        )
        {
            // Four frames in a row and two from elsewhere make one spray that ages across the gap:
            // 436 to 439, then 698 and 699 for blood. The animation fxblooda plays only the first
            // four.
            sheet.Run([.. Enumerable.Range(jet, 4), jetEnd, jetEnd + 1], age => Spray(ramp, age, 26, 105, 24, 11, 1));
            sheet.Run([.. Enumerable.Range(fan, 4), fanEnd, fanEnd + 1], age => Spray(ramp, age, 20, 125, 60, 13, 2));
            // The drop shrinks from 3.4 pixels in width as it turns.
            sheet.Run(drops, drops + 5, turn => Chunk(ramp[3], 3.4f - turn * 1.5f, 2, turn * 360, drops));
        }
        sheet.Run(505, 509, age => Spray(Blood, age, 36, 180, 150, 34, 3));
        sheet.Run(528, 533, age => Spray(Blood, age, 5, 0, 180, 4, 4));
        foreach (int first in (int[])[510, 516, 522])
        {
            // Only the run from 516 shows a length of bone; the others get a single pixel. It is
            // placed at the chunk's own angle, so it stays stuck in the same spot.
            var bone = first == 516 ? Box(-1, -1, 6, 2) : Box(0, -1, 1, 1);
            sheet.Run(
                first,
                first + 5,
                turn =>
                    Chunk(Blood[2], 7, 5, turn * 360, first)
                        .Flat(bone.Placed(V(0, 0), turn * 360), Bone[3])
                        .Moved(0, -2)
            );
        }

        // Single pixels that the game stretches into stains, and splashes on walls.
        sheet.Add(394, Dot(Blood[2])).Add(395, Dot(Blood[1])).Add(175, Dot(Wine[2]));
        // The first two splashes are large and the last two small, each with its own seed. The
        // noise threshold leaves only scattered specks around the star.
        sheet.Add(467, 4, i => Splash(i < 2 ? 10 : 6, i));
        static Canvas Splash(float size, int seed) =>
            Canvas
                .Around(14)
                .Flat(Disc(V(0, 0), size).Where((x, y) => Noise.At(x, y, seed) > 0.9f), Blood[2])
                .Flat(Blaze.Star(size, size * 0.35f, 7, seed), Blood[1])
                .Flat(Blaze.Star(size * 0.55f, size * 0.25f, 5, seed + 1), Blood[2])
                .Trimmed();
    }
}
