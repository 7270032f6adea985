/*
 * Bakes the frames of one level's set pieces into a sprite sheet, and the timing of some of them
 * into a JSON table, both named level_1-3. Bake runs it all: small drawing methods each return one
 * canvas for a step, beat or lit state, and Pilots adds its own run of frames to the same sheet.
 * The frame constants tie the two outputs together, since the table refers to frames by the
 * numbers they were added under. GlidingPast draws nothing; it computes the glider's path for the
 * table.
 */
namespace Gritlock.Art;

/// <summary>
/// The sheet of the suburbs' set pieces: the glider on the roof and its pilot, the fence that the hunters climb, and
/// the bricked-up window that a grenade bursts.
/// </summary>
public sealed class QuietStreetsAnims : Recipe
{
    const int Hold = AnimCodes.Hold;
    const int RingSign = 0;
    const int RingArrow = 2;
    /// <summary>
    /// Two rows of three beats each: frames 4 to 6 for the first and 7 to 9 for the second.
    /// </summary>
    const int Crowd = 4;
    const int Glider = 19;
    const int Chunks = 25;
    const int StoneA = 28;
    const int StoneB = 31;
    const int BurstWindow = 34;
    const int Fence = 47;
    /// <summary>
    /// Five canopy frames fill 51 to 55, right up to Pilot at 56, so a sixth would collide with the
    /// first pilot frame.
    /// </summary>
    const int Canopy = 51;
    const int Pilot = 56;

    // A flyer of the old school: leather, goggles pushed up, a white scarf.
    static readonly Costume Aviator = new(Heads.CurlsWithGoggles, Bone[2], Olive[1])
    {
        Build = Build.Lithe,
        Skin = SkinBrown,
        Hair = Wood,
        Accent = Gold,
        Jacket = Wood[2],
        Sleeves = Wood[2],
        Collar = Bone[3],
        Streamer = Bone[3],
        Gloves = Leather[2],
        Boots = Leather[2],
        BootHeight = 0.7f,
    };

    public override void Bake(Output output)
    {
        // For the sign and the arrow the base frame is the lit one and the next is dark; the blink
        // lists in the table below count on that order.
        var sheet = new Sheet()
            .Add(RingSign, 2, i => NeonFrames.Sign("RING", 9, Red, lit: i == 0), "ringsign")
            .Add(RingArrow, 2, i => Arrow(lit: i == 0), "ringarrow")
            .Add(Crowd, 3, i => CrowdRow(i, seed: 1), "crowda")
            .Add(Crowd + 3, 3, i => CrowdRow(i, seed: 2), "crowdb")
            .Add(Glider, Plane())
            .Add(Chunks, Particles.Chunk(Brick[3], 12, 9, 20, 3))
            .Add(Chunks + 1, Particles.Chunk(Concrete[3], 6, 5, -30, 4))
            .Add(StoneA, 3, i => Bricks(2, 120 * i), "stonea")
            .Add(StoneB, 3, i => Bricks(1, 120 * i + 40), "stoneb")
            .Add(BurstWindow, Burst())
            .Add(Fence, 3, FencePanel, "fence")
            .Add(Canopy, 5, CanopyFrame, "canopy");
        // This has to come before Save, because it adds frames 56 to 72 to the same sheet.
        Pilots(sheet);
        sheet.Save(output, "LevelObjects/Anims/level_1-3");
        // A plain list is pairs of frame and duration; one with move = true is quads that add an x
        // and y offset, so the flag and the list's shape must change together. The arrow slides 0,
        // 2, 4, 6 while lit, then goes dark at 6. Both crowd lists add up to 40, so the rows keep
        // the same period.
        output.Json(
            "Tables/Anims/level_1-3",
            new Dictionary<string, object>
            {
                ["area1ringneon"] = new { anim = (int[])[RingSign, 50, RingSign + 1, 5, RingSign, 5, RingSign + 1, 5] },
                ["area1neonarrow"] = new
                {
                    anim = (int[])
                        [
                            RingArrow,
                            5,
                            0,
                            0,
                            RingArrow,
                            5,
                            2,
                            0,
                            RingArrow,
                            5,
                            4,
                            0,
                            RingArrow,
                            5,
                            6,
                            0,
                            RingArrow + 1,
                            10,
                            6,
                            0,
                        ],
                    move = true,
                },
                ["area1ringcrowd1"] = new { anim = (int[])[Crowd, 10, Crowd + 1, 10, Crowd + 2, 10, Crowd + 1, 10] },
                ["area1ringcrowd2"] = new { anim = (int[])[Crowd + 3, 12, Crowd + 4, 8, Crowd + 5, 12, Crowd + 4, 8] },
                ["area1glider"] = new
                {
                    anim = GlidingPast(),
                    layer = "Default",
                    sorting = -10,
                    move = true,
                },
            }
        );
    }

    /// <summary>A long-winged glider seen side on. Its origin is under the main wheel's hub, 75 px behind the cockpit.</summary>
    static Canvas Plane()
    {
        // The origin sits 225 in and 70 down, so nearly the whole plane lies at negative x: the
        // wheel is centred at -75 and the nose ends about level with the origin.
        var plane = new Canvas(260, 76, 225, 70);
        var body =
            Capsule(V(-200, -20), V(-10, -18), 5, 11)
            | Oval(-70, -20, 42, 12)
            | Polygon(-205, -24, -190, -62, -176, -62, -170, -22);
        // The wing goes down before the body, so the swell of the fuselage, which rises to y -32,
        // covers most of its thickness around x -70.
        plane.Solid(Box(-160, -33, 150, 4), Bone[2], depth: 1);
        plane.Solid(body, Bone[3], depth: 3);
        plane.Rect(-198, -20, 160, 2, Red[2]).Rect(-188, -56, 10, 2, Red[2]).Rect(-188, -50, 8, 2, Red[2]);
        plane.Solid(Box(-215, -26, 44, 3), Bone[2]);
        plane.Flat(Scenery.Signage.Lettering("NX-9", -140, -16, 5), Leather[1]);
        plane.Rect(-77, -8, 2, 5, Steel[1]).Ball(V(-75, -5), 4, Leather[1]).Rect(-76, -6, 2, 2, Steel[3]);
        plane.Rect(-186, -6, 2, 6, Steel[1]);
        // The cockpit is left as a dark opening, as the canopy has frames of its own.
        plane.Flat(Oval(-72, -28, 24, 4), Leather[0]);
        return plane.Outline();
    }

    /// <summary>The canopy shut, then slid back along the top in four steps.</summary>
    static Canvas CanopyFrame(int step)
    {
        var canvas = new Canvas(96, 40, 56, 30);
        // Each step moves the oval 6 left and 1 up, while the box that trims it reaches 1 lower.
        // At step 0 the oval spans y -17 to 1 and is cut at -7; at step 4 it spans -21 to -3 and
        // the cut is at -3, so its full height shows.
        var bubble = Oval(2 - step * 6, -8 - step, 22, 9) & Box(-40, -30, 80, 23 + step);
        canvas.Solid(bubble, Glass[2]).Flat(Oval(-4 - step * 6, -11 - step, 10, 3), Glass[4].Lit);
        canvas.Rect(-18 - step * 6, -8, 40, 1, Steel[2]);
        return canvas.Outline();
    }

    /// <summary>Climbs out, hops down, tells them a thing or two, throws the gun, and idles by her plane.</summary>
    static void Pilots(Sheet sheet)
    {
        // A pose's position here is its frame offset from Pilot, and the props in the loop below
        // are tied to offsets 10, 15 and 16. Inserting a pose shifts every later frame and parts
        // the props from their poses.
        Pose[] poses =
        [
            Poses.Sit with
            {
                Hand = V(8, 2),
            },
            Poses.Sit with
            {
                Hand = V(8, 2),
                LooksBack = true,
            },
            Pose.Blend(Poses.Sit, Poses.Stand, 0.5f) with
            {
                Hand = V(5, -6),
                OffHand = V(-4, -6),
            },
            Poses.Jump[0] with
            {
                Unarmed = true,
            },
            Poses.Jump[1] with
            {
                Unarmed = true,
            },
            Poses.Jump[2] with
            {
                Unarmed = true,
            },
            Poses.Jump[3] with
            {
                Unarmed = true,
            },
            Poses.Stand with
            {
                Unarmed = true,
            },
            Poses.Rest with
            {
                Unarmed = true,
                OffHand = V(-6, 7),
            },
            Poses.Stand with
            {
                Unarmed = true,
                Hand = V(6, -6),
                Aim = 40,
            },
            Poses.Throw[0],
            Poses.Throw[1],
            Poses.Throw[2],
            Poses.Rest with
            {
                Unarmed = true,
                LooksBack = true,
            },
            Poses.Rest with
            {
                Unarmed = true,
            },
            Poses.Rest with
            {
                Unarmed = true,
                Hand = V(4, -10),
            },
            Poses.Rest with
            {
                Unarmed = true,
                Hand = V(5, -11),
            },
        ];
        for (int i = 0; i < poses.Length; i++)
        {
            var figure = Figure.Draw(Aviator, poses[i]);
            var canvas = new Canvas(50, 56, 25, 52).Draw(figure);
            if (Pilot + i == Pilot + 10)
                canvas.Rect(-12, -34, 8, 3, Steel[1]);
            // The cigarette shows in the last two poses, with a puff of smoke in the final one
            // only.
            if (Pilot + i >= Pilot + 15)
                canvas.Rect(6, -37, 3, 1, Bone[3]).Rect(8, -38, 1, 1, Flame[3].Lit);
            if (Pilot + i == Pilot + 16)
                canvas.Flat(Disc(V(12, -44), 3) | Disc(V(15, -48), 2), Smoke[3]);
            // Mirroring comes after the props are drawn, so they flip along with her, and
            // outlining comes last so that it takes them in too.
            sheet.Add(Pilot + i, canvas.Mirrored().Outline());
        }
    }

    /// <summary>A chain-link panel between two posts; the shaken ones sway.</summary>
    static Canvas FencePanel(int sway)
    {
        // Frame 0 stands straight, 1 leans a pixel right and 2 a pixel left.
        int lean = sway switch
        {
            1 => 1,
            2 => -1,
            _ => 0,
        };
        var fence = new Canvas(56, 78);
        foreach (int post in (int[])[3, 49])
            fence.Cylinder(Box(post + lean, 14, 4, 62), Steel[2]).Ball(V(post + 2 + lean, 14), 2.5f, Steel[3]);
        fence.Rect(3 + lean, 25, 50, 2, Steel[3]);
        for (int y = 27; y < 76; y++)
        {
            // The sine is 0 at the top rail and peaks mid-panel, but the cast drops the fraction:
            // row 35 gives 0.98 and so 0, row 36 gives 1.09 and so 1. The mesh therefore shifts by
            // one pixel on rows 36 to 67 and stays put above and below.
            int bow = (int)(lean * MathF.Sin((y - 27) / 49f * MathF.PI) * 2);
            for (int x = 7; x < 49; x++)
            {
                // Two sets of diagonals, 6 apart, cross to make the mesh. Where x + y is also a
                // multiple of 12 the wire is lighter: at x 7, row 29 sums to 36 and is light, row
                // 35 sums to 42 and is not.
                if ((x + y) % 6 == 0 || (x - y + 60) % 6 == 0)
                    fence.Rect(x + bow, y, 1, 1, Steel[(x + y) % 12 == 0 ? 3 : 2]);
            }
        }
        // The bottom rail ignores the lean, so the fence sways from a fixed foot.
        return fence.Rect(5, 75, 46, 1, Steel[1]).Outline();
    }

    /// <summary>A couple of bricks still mortared together, turned as they tumble.</summary>
    static Canvas Bricks(int count, float degrees)
    {
        var lump = new Canvas(16, 12, 8, 6);
        // A second brick lies directly under the first, 3 to the right and 2 narrower, which gives
        // the lump a stepped edge.
        for (int brick = 0; brick < count; brick++)
            lump.Solid(Box(-7 + brick * 3, -4 + brick * 5 - count * 2, 12 - brick * 2, 5), Brick[3 + brick % 2]);
        // Callers pass angles 120 apart, so three frames make a full turn; the single brick starts
        // 40 further round.
        return lump.Turned(degrees).Outline();
    }

    /// <summary>The bricked-up window once the wall has burst: a ragged hole onto a dark stairwell.</summary>
    static Canvas Burst()
    {
        var canvas = new Canvas(34, 50);
        var hole = RoundBox(3, 4, 28, 42, 6);
        canvas.Paint(hole, (x, y) => Leather[y > 30 ? 1 : 0]);
        canvas.Rect(6, 36, 22, 1, Steel[1]).Rect(8, 40, 20, 1, Steel[1]).Rect(10, 44, 18, 1, Steel[1]);
        var dice = new Dice(34);
        for (int y = 2; y < 48; y += 5)
        {
            canvas.Solid(Box(0, y, dice.Range(3, 8), 4), Brick[3]);
            // The box is 8 wide however far in it starts, so it reaches the right edge at 34 for
            // any draw from 3 to 8. It sits 2 lower than its partner on the left, which staggers
            // the courses.
            canvas.Solid(Box(34 - dice.Range(3, 8), y + 2, 8, 4), Brick[3]);
        }
        // Drawn last so that the lintel and sill cover the ends of the ragged sides; the last
        // course starts at y 47, behind the sill.
        canvas.Solid(Box(0, 0, 34, dice.Range(3, 6)), Brick[4]).Solid(Box(0, 46, 34, 4), Concrete[3]);
        return canvas;
    }

    /// <summary>Frame and offset quads for a glider that crosses the sky, slowing as it goes, then rests.</summary>
    static int[] GlidingPast()
    {
        const int Quads = 40;
        var table = new List<int>();
        for (int i = 0; i < Quads; i++)
        {
            // Dividing by Quads - 1 makes t exactly 1 on the last quad, so the glide ends at x
            // 180, y 0.
            float t = i / (Quads - 1f);
            // Ease-out: the first step covers about 16 pixels, -128 to -112, and the last rounds
            // to none.
            float eased = 1 - (1 - t) * (1 - t);
            int x = (int)MathF.Round(-128 + 308 * eased);
            int y = (int)MathF.Round(-4 + 4 * eased);
            // The integer division lengthens the steps as the glider slows: 1 for the first ten
            // quads, then 2, 3 and 4, and Hold on the last. Multiplying before dividing matters,
            // as i / Quads alone would be 0 throughout.
            table.AddRange([Glider, i == Quads - 1 ? Hold : 1 + i * 4 / Quads, x, y]);
        }
        return [.. table];
    }

    /// <summary>An arrow that points the way into the ring.</summary>
    static Canvas Arrow(bool lit) => NeonFrames.Arrow(V(1, 6), V(24, 6), V(-5, -5), Red, lit, 28, 14);

    /// <summary>The regulars who never leave: dark heads and shoulders, fists going up and down in turn.</summary>
    static Canvas CrowdRow(int beat, int seed)
    {
        // Only the seed feeds the dice, not the beat, so each fan keeps the same place in all
        // three frames of a row.
        var dice = new Dice(seed);
        var row = new Canvas(84, 26, 0, 24);
        for (int fan = 0; fan < 7; fan++)
        {
            int x = 6 + fan * 12 + dice.Range(-2, 3);
            // With seed 1 a fan rises on the beat after his fist goes up; with seed 2 both fall on
            // the same beat. Fan 0 lifts his fist on beat 1 and rises on beat 2 in the first row,
            // on beat 1 in the second.
            int bob = (fan + beat + seed) % 3 == 0 ? -2 : 0;
            var tone = Leather[1 + (fan + seed) % 2];
            // The height takes back what bob adds to the top, so the shoulders end at y 0 either
            // way: 12 high from -12, or 14 high from -14.
            row.Flat(Disc(V(x, -16 + bob), 3.5f) | RoundBox(x - 5, -12 + bob, 11, 12 - bob, 3), tone);
            if ((fan + beat) % 3 == 1)
                row.Flat(Capsule(V(x + 4, -10 + bob), V(x + 6, -22 + bob), 1.2f, 1.6f), tone);
        }
        return row;
    }
}
