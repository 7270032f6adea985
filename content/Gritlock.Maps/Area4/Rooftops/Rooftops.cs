using Gritlock.Maps.Roofs;

namespace Gritlock.Maps;

/// <summary>
/// Level 4-2: up the goods lift onto the syndicate's roofs in a thunderstorm, over the billboard's catwalk and the
/// gantry of the hotel's sign, through the sky lobby of the Aurelia, across the roofs with the police helicopter
/// hunting the hunters from shelter to shelter, through the rooftop pavilion and the winter garden whose glass it
/// rockets, over the gilders' scaffold and the last roofs to Virid's helipad.
/// The script fixes the lift (x 48, 560 up to 400), the roofs that the rain splashes on, the hate trigger's roof
/// (x 1088 to 1588, floor 272), the helicopter's stretch (x 2100 to 7000: its thirteen safe zones, six covers and the
/// rockets over x 5382 to 5876 on floor 368) and the helipad (x 7712 to 8096 at y 288 and 352, the gangway at y 288
/// over x 7568 to 7712); each place says which it keeps.
/// </summary>
public sealed partial class Rooftops : LevelRecipe
{
    const int Lift = 400;
    const int Gantry = 272;
    const int Crown = 224;
    const int Sky = 320;
    const int High = 288;
    const int Garden = 368;
    const int Pad = 288;
    const int Below = 352;

    // The pistol pairs in white (`Cautious`) and the drum shotguns are met alone first.
    static readonly EnemyKey Tong = Brawler.Alt(5);
    static readonly EnemyKey Blade = Brawler.Alt(8);
    static readonly EnemyKey Twins = TwinMachinePistols.Alt(3);
    static readonly EnemyKey Magnum = HeavyPistol.Alt(2);
    static readonly EnemyKey Pair = Cautious;
    static readonly EnemyKey Drum = DrumShotgun;

    protected override Plan Start() =>
        new("4-2", columns: 512, rows: 32, startX: 104, startY: Lift, RooftopMoods.Storm) { Facts = Area4Facts.Level2 };

    protected override IEnumerable<Action<Plan>> Places =>
        [
            LiftHead,
            Billboard,
            SignGantry,
            Exchange,
            SkyLobby,
            TankRoof,
            HutRoof,
            Pavilion,
            FireEscape,
            WinterGarden,
            Scaffold,
            LastRoofs,
            Helipad,
        ];

    /// <summary>
    /// The goods lift comes up its open shaft at x 48 into the steel head frame on the first roof, where the hunters
    /// step out to the right; the plant beside it and the water tank over it make the way to the first stash.
    /// </summary>
    static void LiftHead(Plan plan)
    {
        var back = plan.Back;
        plan.Roof(0, 464, Lift, Plaster, Facing.Stucco, seed: 1).Fill(0, 16, 0, Lift, Tile.PeopleWall);
        // The shaft that the cabin rises out of, dark between its guide rails, and the head frame over it.
        back.Canvas.Rect(40, Lift, 96, plan.Bottom - Lift, Asphalt[0]).Rect(40, Lift, 96, 3, Steel[2]);
        foreach (int rail in (int[])[46, 128])
            back.Canvas.Rect(rail, Lift, 3, plan.Bottom - Lift, Steel[1]);
        back.Girder(36, 262, 8, Lift - 262, Gold).Girder(132, 262, 8, Lift - 262, Gold).Girder(36, 256, 104, 10, Gold);
        back.Canvas.Flat(Disc(V(88, 244), 13), Steel[1]).Flat(Disc(V(88, 244), 4), Steel[3]);
        back.Canvas.Line(V(78, 246), V(78, 266), Steel[3]).Line(V(98, 246), V(98, 266), Steel[3]);
        back.Canvas.HazardStripes(Box(44, 266, 88, 4));
        back.HoodLamp(88, 282, Mercury, 6);
        plan.Plant(352, 448, Below, Lift);
        plan.Tank(464, 544, 304, Lift, beacon: true);
        back.RoofLight(200, Lift, 64).RoofLight(290, Lift, 40);

        plan.Place(Stash(500, 304));
        plan.Place([
            Runner(Tong, 640, Lift).Ambush(300, 30),
            Runner(Tong, 700, Lift).Ambush(360, 70),
            Runner(Blade, 760, Lift).Ambush(420, 110, Entrance.FromInFront),
            Runner(Twins, 820, Lift).Ambush(500, 150),
        ]);
        plan.InArcade([
            Runner(Blade, 620, Lift).Ambush(280, entrance: Entrance.FromInFront),
            Runner(Tong, 680, Lift).Ambush(320, 40),
            .. Loot(1, 250, Lift, 3),
        ]);
        plan.Then(Move.Run, 300, Lift)
            .Then(Move.Fight, 330, Lift)
            .Then(Move.Jump, 380, Below)
            .Then(Move.Run, 440, Below)
            .Then(Move.Jump, 480, 304)
            .Then(Move.Stash, 500, 304)
            .Then(Move.Run, 600, Lift);
    }

    /// <summary>
    /// A slate block whose roof carries a floodlit hoarding for the syndicate's scent, over a catwalk that the
    /// gunmen keep; the hoarding's picture has no words, so nothing is lettered at the hunters' height.
    /// </summary>
    static void Billboard(Plan plan)
    {
        var back = plan.Back;
        plan.Roof(464, 1088, Lift, SlateBrick, Facing.Bricks, seed: 2);
        plan.Catwalk(816, 992, 336, Lift);
        back.Billboard(904, 206, 176, 96, 336, ScentAdvert);
        back.Light(860, 330, 60, 120, Mercury, 0.6f).Light(950, 330, 60, 120, Mercury, 0.6f);
        back.RoofLight(620, Lift, 56).RoofLight(1010, Lift, 48);
        plan.Mast(740, Lift, 90, "area4roofbeacon2");

        plan.Place([
            Hider(Magnum, 920, 336),
            Runner(Twins, 1000, Lift).Ambush(760, 40),
            Runner(Tong, 1060, Lift).Ambush(800, 80),
        ]);
        plan.InArcade([Runner(Blade, 880, 336), Runner(Twins, 960, Lift).Ambush(700, 50), .. Loot(1, 720, Lift, 3)]);
        plan.Then(Move.Fight, 760, Lift)
            .Then(Move.Run, 800, Lift)
            .Then(Move.Jump, 840, 336)
            .Then(Move.Fight, 900, 336)
            .Then(Move.Run, 1060, Lift);
    }

    /// <summary>
    /// The hoarding's picture: a gold flask with a crystal stopper on folds of crimson silk that darken to wine at the
    /// top, a spray of white petals falling past it, and a thin gold rule round it all.
    /// </summary>
    static void ScentAdvert(Canvas face, Form all)
    {
        var (min, max) = (all.Min, all.Max);
        float height = max.Y - min.Y;
        face.Paint(
            all,
            (x, y) =>
            {
                float down = (y - min.Y) / height + (((x + y) & 3) == 0 ? 0.08f : 0);
                bool fold = (x * 3 / 5 + y) % 44 < 14;
                int tone = Math.Clamp((int)(down * 3.4f) + (fold ? 1 : 0), 0, 4);
                return down < 0.3f ? Wine[Math.Min(tone + 1, 3)] : Red[tone];
            }
        );
        float middle = (min.X + max.X) / 2 + 34;
        face.Solid(Oval(middle, max.Y - 30, 19, 21), Gold[2], depth: 2)
            .Solid(Box(middle - 5, max.Y - 62, 10, 14), Gold[2]);
        face.Flat(Oval(middle - 7, max.Y - 36, 4, 10), Gold[4]).Flat(Oval(middle + 13, max.Y - 27, 3, 10), Gold[1]);
        face.Solid(Polygon(middle - 9, max.Y - 62, middle, max.Y - 80, middle + 9, max.Y - 62), Ice[3]);
        face.Flat(Polygon(middle - 3, max.Y - 64, middle, max.Y - 76, middle + 1, max.Y - 64), Bone[4]);
        foreach (
            var (dx, dy) in (ReadOnlySpan<(int, int)>)[(-70, 14), (-52, 30), (-64, 52), (-38, 20), (-30, 64), (-80, 72)]
        )
            face.Flat(Oval(middle + dx, min.Y + dy, 3, 1.6f), Bone[3])
                .Flat(Box(middle + dx - 1, (int)min.Y + dy - 1, 2, 1), Bone[4]);
        face.Flat(
            Box(min.X + 3, min.Y + 3, max.X - min.X - 6, 1) | Box(min.X + 3, max.Y - 4, max.X - min.X - 6, 1),
            Gold[3]
        );
        face.Flat(Box(min.X + 3, min.Y + 3, 1, height - 6) | Box(max.X - 4, min.Y + 3, 1, height - 6), Gold[3]);
    }
}
