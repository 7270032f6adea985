using Gritlock.Engine;
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// What level 1-4 shows of Psychonaut before his fight: the globe on the marquee that he sets alight, and his walk
/// behind the broken back wall of the stalls, between two pillars that stand in front of him. The level's picture
/// paints the same pillars, so they show whether or not the pictures are up.
/// </summary>
public static class PsychonautScene
{
    const int Globe = 41;
    const int FirstWalk = 85;
    const int WalkFrames = 6;
    const int GlobeBurning = 91;
    const int FirstPillar = 93;
    const int LogHit = 12;
    const int DebrisHit = 26;

    /// <summary>Where the game puts the pillars' pictures: their top-left corners.</summary>
    public static readonly int[] PillarX = [1477, 1650];

    /// <inheritdoc cref="PillarX"/>
    public const int PillarY = 851;

    /// <summary>From the pillars' tops down to the corridor floor he walks on.</summary>
    const int PillarHeight = 72;

    static readonly Costume Silhouette = new(Heads.Helmet, Leather[0], Leather[0])
    {
        Build = Build.Heavy,
        Skin = Leather,
        Hair = Leather,
        Jacket = Leather[1],
        Gloves = Leather[1],
        Boots = Leather[0],
        Accent = Flame,
    };

    public static Sheet AddTo(Sheet sheet) =>
        sheet
            .Add(LogHit, 6, i => LogBurst(i / 6f))
            .Add(DebrisHit, 4, i => DebrisPuff(i / 4f))
            .Add(Globe, GlobeOnStand(burning: -1))
            .Add(FirstWalk, WalkFrames, i => Walker(i / (float)WalkFrames), "walk")
            .Add(GlobeBurning, 2, i => GlobeOnStand(burning: i))
            .Add(FirstPillar, 2, Pillar);

    /// <summary>The records of the log and debris landings.</summary>
    public static Dictionary<string, object> Records() =>
        new()
        {
            ["psychloghit"] = new
            {
                sheet = "level_1-4",
                anim = (int[])[.. Play(LogHit, 6, 4), -2, 0],
                layer = Layers.Effects,
            },
            ["psychdebrishit"] = new
            {
                sheet = "level_1-4",
                anim = (int[])[.. Play(DebrisHit, 4, 4), -2, 0],
                layer = Layers.Effects,
            },
        };

    static IEnumerable<int> Play(int first, int count, int time) =>
        Enumerable.Range(first, count).SelectMany(frame => new[] { frame, time });

    /// <summary>A broken brick pier, its top knocked jagged, scorched on the side the fire is.</summary>
    public static Canvas Pillar(int index)
    {
        int width = index == 0 ? 44 : 50;
        var dice = new Dice(31 + index);
        var top = new List<Vector2> { V(0, PillarHeight), V(0, 10 + dice.Range(0, 6)) };
        for (int x = 6; x < width - 4; x += dice.Range(5, 9))
            top.Add(V(x, dice.Range(0, 12)));
        top.Add(V(width, 6 + dice.Range(0, 8)));
        top.Add(V(width, PillarHeight));
        var pier = Polygon([.. top]);
        var canvas = new Canvas(width + 2, PillarHeight + 2, 1, 1);
        canvas.Paint(
            pier,
            (x, y) =>
            {
                bool joint = y % 7 == 0 || (x + (y / 7 % 2) * 6) % 12 == 0;
                float scorch =
                    Noise.Smooth(x / 9f, y / 11f, index) + (index == 0 ? x : width - x) / (float)width * 0.5f;
                return (joint ? Brick[0] : Brick[scorch > 0.8f ? 1 : 2]) + (y > PillarHeight - 8 ? -1 : 0);
            }
        );
        canvas.Shift(Box(index == 0 ? width - 3 : 0, 0, 3, PillarHeight), 1);
        for (int ember = 0; ember < 5; ember++)
            canvas.Flat(Box(dice.Range(2, width - 3), dice.Range(4, 20), 1, 1), Flame[dice.Range(1, 3)].Lit);
        return canvas.Outlined();
    }

    /// <summary>A brass globe on a stone post, pivoted on its centre. The post stands on the marquee, 41 below.</summary>
    static Canvas GlobeOnStand(int burning)
    {
        var canvas = new Canvas(56, 90, 28, 50);
        canvas.Solid(Box(-5, 18, 10, 20), Sandstone[2]).Slab(-9, 36, 18, 5, Sandstone[3]).Slab(-4, 14, 8, 5, Gold[1]);
        var ball = Disc(V(0, 0), 14);
        canvas.Paint(
            ball,
            (x, y) =>
            {
                bool land = Noise.Rough((x + 20) / 6f, (y + 20) / 6f, 9) > 0.55f;
                return (land ? Moss : Teal)[2 + (x + y < -6 ? 1 : 0) - (x + y > 10 ? 1 : 0)];
            }
        );
        canvas.Flat(Oval(0, 0, 15, 15) - Oval(0, 0, 13.6f, 13.6f), Gold[2]);
        canvas.Flat(Oval(0, 0, 5, 15) - Oval(0, 0, 4, 14), Gold[1]);
        canvas.Outlined();
        if (burning < 0)
            return canvas;
        canvas.Shift(ball, -2);
        return Stack(
            canvas,
            Blaze.Fire(30, 40, burning / 2f + 0.2f, 3).Moved(0, 8),
            Blaze.Fire(14, 22, burning / 2f, 4).Moved(-9, 16)
        );
    }

    /// <summary>
    /// His shape against the fire behind him: the twin tanks that stand over his head with their pilot flame, the
    /// glint of his mask, and his gun's pilot light burning blue.
    /// </summary>
    static Canvas Walker(float phase)
    {
        var pose = Poses.Walk(phase) with { Aim = -12 };
        var figure = Figure.Draw(Silhouette.WithPack(Leather[1], height: 25, depth: 8), pose, Weapons.Flamethrower);
        var shape = figure.Recolor(ink => ink.IsNone ? ink : Leather[0]);
        shape.Paint(
            figure.All.Where((x, y) => !figure[x, y].IsNone && (figure[x - 1, y].IsNone || figure[x, y - 1].IsNone)),
            (_, _) => Flame[1]
        );
        var pilot = Vector2.Round(new Skeleton(Silhouette.Build, pose, null).OnTrunk(-8.5f, 28));
        var lit = Stack(shape, Blaze.Fire(4, 7, phase, seed: 4).Moved((int)pilot.X, (int)pilot.Y));

        // The muzzle is the furthest pixel forward at the height of the gun.
        var (muzzleX, muzzleY) = (0, 0);
        for (int x = figure.Left; x < figure.Left + figure.Width; x++)
        {
            for (int y = -30; y < -12; y++)
                (muzzleX, muzzleY) = figure[x, y].IsNone ? (muzzleX, muzzleY) : (x, y);
        }
        return lit.Lamp(Box(muzzleX + 1, muzzleY - 1, 2, 2), Ice).Flat(Box(3, -37, 3, 1), Gold[3].Lit);
    }

    /// <summary>A burning beam lands: flames flare out and sink.</summary>
    static Canvas LogBurst(float age) =>
        Stack(Blaze.Explosion(7 + age * 9, age, 7).Moved(0, -6), Blaze.Sparks(20, age, 9, Flame, 3).Moved(0, -4));

    static Canvas DebrisPuff(float age) => Blaze.Cloud(4 + age * 5, age, Smoke, 2).Moved(0, -4);
}
