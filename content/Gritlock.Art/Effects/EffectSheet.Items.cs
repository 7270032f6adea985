/*
 * Draws frames for pickups, HUD icons, alarm marks, rays, rising crosses and small animals. Bake
 * hands one Sheet to AddItems and then to AddWildlife and saves it afterwards, so their frames
 * must be in by then. Both pick frame numbers and turn each index or age into arguments for a
 * drawing method, which builds its Canvas from those alone and shares no state.
 */
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

// Medkits, stashes, marks over heads, and the city's animals.
public sealed partial class EffectSheet
{
    static void AddItems(Sheet sheet)
    {
        sheet.Add(141, 4, i => Loot.Shining(Medkit(16, 11), i, 4)).Add(145, 4, i => Loot.Shining(Medkit(10, 8), i, 4));
        sheet.Add(105, 4, i => Loot.Shining(Suitcase(open: false), i, 4));
        sheet.Add(252, Suitcase(open: false)).Add(253, Suitcase(open: true));
        // The eighth frame has phase 1, which Rays wraps to 0, so frame 116 repeats frame 109.
        sheet.Add(109, 8, i => Rays(34, i / 7f)).Add(117, 2, i => Rays(14 + 10 * i, 0));
        sheet.Run(458, 466, age => Stack([.. Enumerable.Range(0, 4).Select(i => RisingCross(i, age))]));

        sheet.Add(178, Loot.HudIcon(Weapons.Carbine.Draw()));
        sheet.Add(322, Loot.HudIcon(Weapons.HandCannon.Draw())).Add(323, Loot.HudIcon(Weapons.RivetDriver.Draw()));
        sheet.Add(244, Alarm(Red)).Add(245, Alarm(Gold));
        static Canvas Alarm(Ramp ramp) =>
            Canvas
                .FromStamp("bbba bbba bbba .ba. .ba. .... .ba. .aa.", 2, 9, mark => ramp[mark == 'b' ? 4 : 3])
                .Outlined();
    }

    static Canvas Medkit(int width, int height)
    {
        // Whole division keeps the cross on whole pixels: height 11 gives an arm of 3, height 8 an
        // arm of 2.
        int arm = height / 3;
        return Canvas
            .Around(12)
            .Flat(Box(-3, -height / 2 - 2, 6, 2) - Box(-2, -height / 2 - 1, 4, 1), Steel[3])
            .Solid(RoundBox(-width / 2, -height / 2, width, height, 1.5f), Bone[3])
            .Flat(Box(-arm, -1, arm * 2, 2) | Box(-1, -arm, 2, arm * 2), Acid[2])
            .Outlined();
    }

    static Canvas Suitcase(bool open)
    {
        var canvas = Canvas.Around(16);
        if (open)
        {
            canvas.Slab(-10, -11, 20, 11, Steel[3]).Rect(-8, -9, 16, 9, Wine[2]);
            // The offset Math.Abs(x) % 8 / 4 runs 0, 1, 0, 1 for x = -8, -4, 0, 4, so alternate
            // bundles sit a pixel lower. The front of the case is drawn after them because it has
            // to cover their lower ends.
            for (int x = -8; x < 8; x += 4)
                canvas.Slab(x, -3 + Math.Abs(x) % 8 / 4, 4, 5, Acid[3]).Rect(x + 1, -2, 1, 3, Bone[4]);
            canvas.Slab(-10, 1, 20, 6, Steel[3]);
        }
        else
        {
            canvas
                .Flat(Box(-4, -9, 8, 3) - Box(-2, -8, 4, 2), Leather[3])
                .Solid(RoundBox(-10, -6, 20, 13, 2), Steel[3]);
            canvas.Rect(-9, -2, 18, 1, Steel[1]).Rect(-9, 2, 18, 1, Steel[2]).Rect(-9, 4, 18, 1, Steel[2]);
        }
        // The latches move with the lid: across the seam at -2 when shut, on the front half's
        // upper edge when open.
        int latch = open ? 1 : -3;
        return canvas.Slab(-7, latch, 3, 3, Gold[3]).Slab(4, latch, 3, 3, Gold[3]).Outlined();
    }

    /// <summary>Golden rays over an open stash, which turn by one ray as the phase runs round.</summary>
    static Canvas Rays(int reach, float phase) =>
        Canvas
            .Around(reach)
            .Paint(
                Disc(V(0, 0), reach) & Box(-reach, -reach, reach * 2, reach),
                (x, y) =>
                {
                    // Half a turn times 6 makes six rays of 30 degrees, each lit over 0.55 of its
                    // width. At 45 degrees the value is 1.5, so ray is 0.5 and lit; phase 0.25
                    // makes it 0.75 and dark.
                    float ray = (MathF.Atan2(-y - 0.5f, x + 0.5f) / MathF.PI * 6 + phase) % 1;
                    // Ceiling turns the fade into bands from 0.8 at the middle down to 0.2;
                    // halfway out it is 2 / 5 = 0.4.
                    float strength = MathF.Ceiling((1 - V(x, y).Length() / reach) * 4) / 5;
                    return ray < 0.55f ? Gold[4].Faded(strength) : default;
                }
            )
            .Moved(0, -12)
            .Trimmed();

    static Canvas RisingCross(int number, float age)
    {
        // The 0.37 staggers the crosses, and % 1 sends each back to the bottom. Number 2 at age
        // 0.5 has rise 0.24, so it is large and sits at (3, 3).
        float rise = (age + number * 0.37f) % 1;
        return Glint(rise is > 0.2f and < 0.7f ? 2 : 1, Acid).Moved(number * 6 - 9, (int)(10 - rise * 26));
    }

    static void AddWildlife(Sheet sheet)
    {
        // The sine rocks the piece up to 60 degrees either way instead of spinning it. A width
        // below 5 also keeps Chunk from outlining it.
        sheet.Run(330, 342, turn => Chunk(Bone[3], 4.9f, 1.8f, 60 * MathF.Sin(turn * MathF.Tau), seed: 1));

        // A pigeon stands with its feet 8 below its origin.
        sheet.Add(EffectAnims.BirdIdle, 3, i => Pigeon(head: V(3 + i % 2, i == 1 ? 5 : 0.5f + i / 2), wing: null));
        // Offsets from the wing's root, negative being up: -7 puts the tip at y -3.5, and 6 at
        // 9.5.
        float[] wingTips = [-7, -2, 6, 1];
        sheet.Add(EffectAnims.BirdFlap, 4, i => Pigeon(V(4.5f, 2.5f), wingTips[i]));

        // A rat looks left: running, creeping out, sniffing and eating.
        sheet
            .Add(602, 3, i => Rat(stride: i - 1, headY: -3))
            .Add(605, 2, i => Rat(0, -2).Recolor(ink => ink.Faded(0.6f - 0.3f * i)));
        sheet.Add(607, 2, i => Rat(0, -5 - i)).Add(609, 3, i => Rat(0, -1.5f - i * 0.8f));
    }

    /// <summary>
    /// A null wing means standing: the tail drops and a folded wing and foot are drawn. Otherwise
    /// the number sets how far the wing tip is from its root.
    /// </summary>
    static Canvas Pigeon(Vector2 head, float? wing)
    {
        var bird = Canvas
            .Around(14)
            .Solid(Capsule(V(-5, wing is null ? 5 : 3.5f), V(1, 4), 0.8f, 2.4f), Silver[2])
            .Solid(Capsule(V(1.5f, 3), head, 1.4f, 1.5f), Teal[2]);
        if (wing is { } tip)
            bird.Solid(Polygon(-3, 3.5f, 2, 3.5f, -1, 3.5f + tip, -5, 3.5f + tip), Silver[3]);
        else
            bird.Rect(-2, 4, 3, 1, Silver[1]).Rect(0, 6, 1, 1, Pink[3]);
        // The beak follows Outline so that it gets no dark edge.
        return bird.Outline().Line(head + V(1.8f, 0), head + V(1.8f, 0), Gold[3]).Trimmed();
    }

    /// <summary>
    /// A stride of 1 stretches the body and spreads the feet to -4 and 3; -1 draws them in to -2
    /// and 1.
    /// </summary>
    static Canvas Rat(int stride, float headY) =>
        Canvas
            .Around(16)
            .Solid(Oval(0, -3, 4.5f + stride * 0.6f, 2.4f) | Capsule(V(-3, -3), V(-7, headY), 2, 0.8f), Smoke[3])
            .Outline()
            .Line(V(4, -2), V(8, -1), Pink[2])
            .Line(V(8, -1), V(11, -2 + stride), Pink[2])
            .Rect(-3 - stride, -1, 1, 1, Pink[3])
            .Rect(2 + stride, -1, 1, 1, Pink[3])
            .Rect(-5, (int)headY - 1, 1, 1, Red[3])
            .Trimmed();
}
