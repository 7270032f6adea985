using Gritlock.Engine;

namespace Gritlock.Art;

/// <summary>
/// The tower arena's own sheet: the lobby's east wall whole and burst, the roof hatches opening and slammed shut, the
/// stones and chunks of the wall, the sparks where the mech's saw bites the roof, the office glass cracking and
/// gone, and the dust, smoke and strikes of its minigun along a floor. The wall and the panes hang from their top-left
/// corners, a hatch from its left end on the roof, sparks and strikes from the floor under them.
/// </summary>
public sealed class TowerFaceAnims : Recipe
{
    const int Wall = 0;
    const int Burst = 1;
    const int HatchOpening = 4;
    const int HatchSlammed = 12;
    const int SmokeRug = 14;
    const int SmokePuff = 20;
    const int SmokeWisp = 26;
    const int Strike = 32;
    const int Chips = 36;
    const int StoneEven = 40;
    const int ChunkLarge = 43;
    const int ChunkSmall = 44;
    const int StoneOdd = 48;
    const int Sparks = 53;
    const int Cracking = 64;
    const int Gone = 65;
    const int Falling = 66;

    const int WallWidth = 80;
    const int WallHeight = 112;
    const int HatchWidth = 48;
    const int PaneWidth = 64;
    const int PaneHeight = 96;

    public override void Bake(Output output)
    {
        var sheet = new Sheet().Add(Wall, SideWall(burst: false)).Add(Burst, SideWall(burst: true));
        for (int step = 0; step < 8; step++)
            sheet.Add(HatchOpening + step, Hatch(step / 7f, dented: false));
        sheet.Add(HatchSlammed, Hatch(0.55f, dented: true)).Add(HatchSlammed + 1, Hatch(0.8f, dented: true));
        sheet.Add(SmokeRug, 6, i => Rug(i / 5f)).Add(SmokePuff, 6, i => Puff(i / 5f, 14));
        sheet
            .Add(SmokeWisp, 6, i => Puff(i / 5f, 8))
            .Add(Strike, 4, i => StrikeFlash(i))
            .Add(Chips, 4, i => ChipSpray(i));
        sheet.Add(StoneEven, 3, i => Stone(i, 3)).Add(StoneOdd, Stone(0, 8)).Add(StoneOdd + 1, Stone(1, 8));
        sheet.Add(StoneOdd + 4, Stone(2, 8));
        sheet.Add(ChunkLarge, Chunk(12, 9)).Add(ChunkSmall, Chunk(6, 5));
        sheet.Add(Sparks, 8, i => SparkFountain(i));
        sheet.Add(Cracking, Pane(broken: false)).Add(Gone, Pane(broken: true)).Add(Falling, FallingGlass());
        var records = SyndicateLife.TowerFace(sheet);
        sheet.Save(output, "LevelObjects/Anims/level_4-5a");

        output.Json(
            "Tables/Anims/level_4-5a",
            new Dictionary<string, object>(records)
            {
                // Where the minigun's stream meets a floor: dust along it, a puff and a wisp of smoke, the strike of a
                // round and the chips it throws.
                ["roofsmokerug"] = new { anim = Run(SmokeRug, 6, 4) },
                ["roofsmokefx1"] = new { anim = Run(SmokePuff, 6, 4) },
                ["roofsmokefx2"] = new { anim = Run(SmokeWisp, 6, 5) },
                ["roofshotfx2"] = new { anim = Run(Strike, 4, 2) },
                ["roofshotfx1"] = new { anim = Run(Chips, 4, 3) },
            }
        );
    }

    static int[] Run(int first, int count, int frames) =>
        [.. Enumerable.Range(first, count).SelectMany(frame => (int[])[frame, frames]), AnimCodes.End, 1];

    /// <summary>
    /// A piece of the lobby's east wall: white stone blocks over a crimson dado and a gold band. Burst, it is a
    /// ragged hole about the mech's gun, with the snow and the city's lights beyond and the stones' broken ends.
    /// </summary>
    static Canvas SideWall(bool burst)
    {
        var canvas = new Canvas(WallWidth, WallHeight, 0, 0);
        canvas.Paint(
            Box(0, 0, WallWidth, WallHeight),
            (x, y) => Bone[((y / 12 + (x + y / 12 * 10) / 24) % 3 == 0) ? 1 : 2] - (x == 0 || y % 12 == 0 ? 1 : 0)
        );
        canvas
            .Rect(0, 70, WallWidth, 42, Wine[1])
            .Rect(0, 70, WallWidth, 3, Gold[3])
            .Rect(0, 73, WallWidth, 1, Gold[0]);
        for (int panel = 6; panel < WallWidth - 10; panel += 24)
            canvas.Rect(panel, 80, 18, 24, Wine[2]).Rect(panel, 80, 18, 1, Wine[3]);
        canvas.Rect(WallWidth - 4, 0, 4, WallHeight, Bone[3]).Rect(0, 0, WallWidth, 2, Gold[2]);
        if (!burst)
            return canvas;

        var dice = new Dice(5);
        var hole = Oval(40, 76, 34, 34) | Box(10, 76, 62, 36);
        var ragged = hole.Where((x, y) => Noise.At(x / 3, y / 3, 9) > 0.25f || Oval(40, 78, 28, 30).Has(x, y));
        canvas.Paint(
            ragged,
            (x, y) =>
                y > 94 && Noise.At(x, y) < 0.5f ? Red[3].Lit
                : (x * 7 + y * 13) % 23 == 0 ? Bone[4]
                : NightSky[y < 70 ? 1 : 2]
        );
        canvas.Paint(ragged.Moved(-1, -1) - ragged, (x, y) => Bone[0]);
        for (int end = 0; end < 9; end++)
        {
            int x = dice.Range(6, 70);
            int y = dice.Range(44, 70);
            canvas.Solid(Box(x, y, dice.Range(4, 8), dice.Range(3, 5)), Bone[2]);
        }
        // Rubble heaped at its foot.
        for (int stone = 0; stone < 14; stone++)
            canvas.Solid(
                Box(dice.Range(0, 74), 104 + dice.Range(0, 5), dice.Range(4, 9), 4),
                stone % 4 == 0 ? Wine[1] : Bone[2]
            );
        return canvas.Scorch(Oval(40, 70, 40, 40), 0.6f, seed: 4);
    }

    /// <summary>
    /// A hatch in the roof, its lid hinged on the right and raised from shut (0) to upright (1): the shaft below glows
    /// crimson and a ladder's top rung shows. Dented, the lid is the one the mech's stream has slammed down.
    /// </summary>
    static Canvas Hatch(float open, bool dented)
    {
        var canvas = new Canvas(HatchWidth + 12, HatchWidth + 16, 4, HatchWidth + 8);
        float gape = Math.Min(1, open * 3);
        var shaft = Box(2, -3, HatchWidth - 4, 4);
        canvas.Flat(shaft, Leather[0]);
        if (gape > 0)
            canvas.Paint(Box(4, -2, HatchWidth - 8, 2), (x, _) => Red[x % 7 == 0 ? 4 : 3].Lit);
        if (open > 0.3f)
            canvas.Rect(10, -3, HatchWidth - 20, 1, Steel[3]);

        // The lid turns on its hinge at the right-hand end.
        float angle = open * MathF.PI / 2;
        var hinge = V(HatchWidth - 2, -2);
        var tip = hinge + V(-MathF.Cos(angle), -MathF.Sin(angle)) * (HatchWidth - 4);
        canvas.Solid(Capsule(hinge, tip, 2.5f, 2.5f), Steel[2], depth: 2);
        canvas.Line(Vector2.Lerp(hinge, tip, 0.15f), Vector2.Lerp(hinge, tip, 0.85f), Gold[3]);
        canvas.Solid(Disc(hinge, 2), Steel[1]);
        if (dented)
        {
            var dent = Vector2.Lerp(hinge, tip, 0.6f);
            canvas.Flat(Disc(dent, 2), Leather[0]).Rect((int)dent.X + 2, (int)dent.Y - 1, 2, 1, Flame[4].Lit);
            canvas
                .Rect((int)dent.X - 3, (int)dent.Y - 4, 1, 2, Flame[3].Lit)
                .Rect((int)dent.X + 4, (int)dent.Y - 5, 1, 1, Gold[4].Lit);
        }
        return canvas;
    }

    /// <summary>Dust blown low along a floor as the stream rakes it, spreading and thinning from 0 to 1.</summary>
    static Canvas Rug(float age)
    {
        var canvas = new Canvas(64, 24, 32, 22);
        int spread = (int)(10 + age * 22);
        var cloud = Oval(0, -4, spread, 3 + age * 4).Where((x, y) => Noise.At(x / 2, y, 3) > age * 0.7f);
        return canvas.Paint(cloud, (x, y) => Smoke[y < -6 ? 3 : 2].Faded(1 - age * 0.6f));
    }

    /// <summary>A puff of smoke rising from a strike, <paramref name="size"/> across at its fullest.</summary>
    static Canvas Puff(float age, int size)
    {
        var canvas = new Canvas(size * 2 + 8, size * 3 + 8, size + 4, size * 3 + 4);
        float radius = size * (0.4f + age * 0.6f);
        var puff = Disc(V(age * 3, -radius - age * size * 1.4f), radius)
            .Where((x, y) => Noise.At(x, y / 2, size) > age * 0.6f);
        return canvas.Paint(puff, (_, y) => Smoke[y < -radius - age * size ? 3 : 1].Faded(1 - age * 0.7f));
    }

    /// <summary>The white-hot strike of a round on a floor, and the flash about it.</summary>
    static Canvas StrikeFlash(int step)
    {
        var canvas = new Canvas(24, 20, 12, 18);
        float size = step switch
        {
            0 => 6,
            1 => 8,
            2 => 5,
            _ => 2,
        };
        canvas
            .Flat(Oval(0, -2, size, size * 0.6f), Flame[3].Lit)
            .Flat(Oval(0, -2, size * 0.5f, size * 0.3f), Flame[4].Lit);
        for (int ray = 0; ray < 5 - step; ray++)
        {
            float a = MathF.PI * (0.15f + ray * 0.18f);
            canvas.Line(V(0, -2), V(MathF.Cos(a) * size * 1.6f, -2 - MathF.Sin(a) * size * 1.6f), Gold[4].Lit);
        }
        return canvas;
    }

    /// <summary>Chips of stone thrown up by a strike, flying out and falling back.</summary>
    static Canvas ChipSpray(int step)
    {
        var canvas = new Canvas(40, 40, 20, 36);
        var dice = new Dice(17);
        for (int chip = 0; chip < 9; chip++)
        {
            float speedX = dice.Range(-10, 11) / 10f * 3;
            float speedY = dice.Range(14, 30) / 10f * 3;
            float t = step + 1;
            int x = (int)(speedX * t);
            int y = (int)(-speedY * t + 0.9f * t * t);
            canvas.Rect(x, Math.Min(y, -1), chip % 3 == 0 ? 2 : 1, 1, chip % 2 == 0 ? Bone[3] : Concrete[2]);
        }
        return canvas;
    }

    /// <summary>A stone of the lobby wall, chipping smaller with each bounce (0, 1, 2); shapes by <paramref name="seed"/>.</summary>
    static Canvas Stone(int bounce, int seed)
    {
        var canvas = Canvas.Around(16);
        int size = 7 - bounce;
        var dice = new Dice(seed + bounce);
        var stone = Polygon(
            -size,
            -dice.Range(1, 3),
            -dice.Range(1, 4),
            -size,
            size,
            -size + dice.Range(0, 3),
            size - dice.Range(0, 2),
            0,
            -size + 1,
            0
        );
        canvas.Solid(stone, seed % 2 == 1 ? Bone[2] : Wine[1], depth: 2).Outline();
        return canvas;
    }

    /// <summary>A chunk of the wall's face that tumbles away, its gilt band still on it.</summary>
    static Canvas Chunk(int width, int height)
    {
        var canvas = Canvas.Around(width + 6);
        var chunk = Polygon(
            -width / 2,
            -height / 2,
            width / 2,
            -height / 2 + 1,
            width / 2 - 1,
            height / 2,
            -width / 2 + 1,
            height / 2
        );
        canvas.Solid(chunk, Bone[2], depth: 2).Rect(-width / 2, -1, width, 1, Gold[3]).Outline();
        return canvas;
    }

    /// <summary>The fountain of sparks where the saw cuts into the roof, thrown back behind the blade.</summary>
    static Canvas SparkFountain(int step)
    {
        var canvas = new Canvas(72, 48, 8, 44);
        var dice = new Dice(31 + step);
        for (int spark = 0; spark < 18; spark++)
        {
            float speed = dice.Range(20, 60) / 10f;
            float a = MathF.PI * dice.Range(8, 40) / 100f;
            float length = dice.Range(3, 9) + step % 3;
            var from = V(MathF.Cos(a) * speed * 2, -MathF.Sin(a) * speed * 2);
            var to = from + V(MathF.Cos(a), -MathF.Sin(a)) * length;
            canvas.Line(from, to, spark % 3 == 0 ? Flame[4].Lit : Gold[4].Lit);
        }
        canvas.Flat(Oval(0, -1, 5, 2), Flame[4].Lit).Flat(Oval(0, -1, 2, 1), Bone[4].Lit);
        return canvas;
    }

    /// <summary>
    /// A pane of the office glass: cracking, a web of white cracks out from the strikes over dulled glass; gone, only
    /// jagged shards left in the gold frame.
    /// </summary>
    static Canvas Pane(bool broken)
    {
        var canvas = new Canvas(PaneWidth, PaneHeight, 0, 0);
        var dice = new Dice(broken ? 3 : 2);
        var frame = Box(0, 0, PaneWidth, PaneHeight);
        if (!broken)
        {
            canvas.Paint(frame, (x, y) => Glass[(x + y / 2) % 29 < 3 ? 3 : 2].Faded(0.55f));
            foreach (var centre in (Vector2[])[V(20, 60), V(44, 34)])
            {
                for (int crack = 0; crack < 9; crack++)
                {
                    float a = crack * MathF.PI * 2 / 9 + dice.Range(0, 40) / 100f;
                    var end = centre + V(MathF.Cos(a), MathF.Sin(a)) * dice.Range(18, 40);
                    canvas.Line(centre, end, Ice[4]);
                }
                canvas.Flat(Disc(centre, 2), Ice[4]);
            }
        }
        else
        {
            // The shards along the frame, pointing in.
            for (int x = 2; x < PaneWidth - 2; x += 6)
            {
                int top = dice.Range(3, 14);
                int bottom = dice.Range(2, 10);
                canvas.Flat(Polygon(x, 0, x + 6, 0, x + 3, top), Glass[3].Faded(0.7f));
                canvas.Flat(
                    Polygon(x, PaneHeight, x + 6, PaneHeight, x + 3, PaneHeight - bottom),
                    Glass[3].Faded(0.7f)
                );
            }
            for (int y = 4; y < PaneHeight - 4; y += 8)
            {
                canvas.Flat(Polygon(0, y, 0, y + 8, dice.Range(3, 10), y + 4), Glass[3].Faded(0.7f));
                canvas.Flat(
                    Polygon(PaneWidth, y, PaneWidth, y + 8, PaneWidth - dice.Range(3, 10), y + 4),
                    Glass[3].Faded(0.7f)
                );
            }
            canvas.Rect(2, PaneHeight - 2, PaneWidth - 4, 2, Ice[4]);
        }
        return canvas
            .Rect(0, 0, 1, PaneHeight, Gold[3])
            .Rect(PaneWidth - 1, 0, 1, PaneHeight, Gold[1])
            .Rect(0, 0, PaneWidth, 2, Gold[2]);
    }

    /// <summary>The sheet of glass that falls out of a pane as it goes.</summary>
    static Canvas FallingGlass()
    {
        var canvas = new Canvas(60, 90, 0, 0);
        var sheet = Polygon(4, 2, 52, 6, 56, 40, 44, 84, 8, 78, 2, 40);
        canvas.Paint(sheet, (x, y) => Glass[(x + y / 2) % 23 < 3 ? 4 : 2].Faded(0.65f));
        canvas.Paint(sheet - sheet.Moved(1, 1), (_, _) => Ice[4]);
        return canvas.Line(V(20, 20), V(40, 60), Ice[4]);
    }
}
