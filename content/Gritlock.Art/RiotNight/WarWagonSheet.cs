/*
 * Draws an armed bus, its wreck, its moving parts and its passengers into one numbered sheet. Bake
 * sets the frame numbers, and the two Add methods fill the ranges it leaves free. Wagon, Hatch and
 * Gunner share the coordinates of Blank, so the port, its plate and the man behind it line up
 * before PivotedAt moves the origin. Wreck starts from Wagon and burns it down. Passengers go
 * through Punk, which mirrors a figure to face left, or through Shooter, which also places the
 * muzzle.
 */
namespace Gritlock.Art;

/// <summary>
/// The punks' armoured double-decker, facing left, with everyone aboard. All is drawn from the point of the road under
/// its nose, then given the pivot at which the game places it.
/// </summary>
public sealed class WarWagonSheet : Recipe
{
    static readonly Form Hull = Polygon(-8, -85, 98, -85, 102, -80, 102, -10, -18, -10, -20, -52, -12, -56);
    /// <summary>
    /// Gunner is clipped to the right and bottom edges of this opening, 21 and -22, so a change
    /// here must be carried over there and to Hatch.
    /// </summary>
    static readonly Form GunPort = Box(-19, -46, 40, 24);
    static readonly Form TopWindow = Box(58, -80, 38, 22);

    public override void Bake(Output output)
    {
        // Numbers are set by hand and run from 0 to 76 without a gap: revellers take 14 to 29, the
        // door 30, shooters 31 to 49. Lengthening a run means moving all later ones.
        var sheet = new Sheet()
            .Add(0, Wagon().Outline().Trimmed())
            .Add(1, Wreck())
            .Add(2, 5, i => Hatch(i / 4f).PivotedAt(-9, -46))
            .Add(7, 7, i => Gunner(i).PivotedAt(17, -31))
            .Add(30, Door())
            .Add(50, 8, i => Particles.Chunk(Pink[2], 24, 14, i * 45, 1))
            .Add(58, 7, i => Canvas.Around(8).Wheel(V(0, 0), 5, i * 10).Outlined())
            .Add(65, 6, i => Particles.Chunk(Steel[3], 5, 3, i * 60, 2))
            .Add(71, 6, i => Particles.Chunk(Rust[2], 10, 4, i * 60, 3));
        AddRevellers(sheet);
        AddShooters(sheet);
        sheet.Save(output, EnemyKind.GunWagon.Sheet());
    }

    static Canvas Blank() => new(180, 130, 44, 126);

    /// <summary>
    /// Painted back to front, so later shapes cover earlier ones. It returns without an outline
    /// because Wreck still has to cut into it.
    /// </summary>
    static Canvas Wagon()
    {
        var bus = Blank();
        bus.Cylinder(Box(88, -102, 4, 18), Steel[3]).Cylinder(Box(94, -97, 4, 13), Steel[3]);
        bus.Slab(22, -88, 20, 4, Wood).Panel(44, -90, 20, 6, Steel);
        bus.Solid(Hull, Wine[3], depth: 3)
            .Dye(Hull & Box(-30, -56, 140, 4), Bone)
            .Dye(Hull & Box(-30, -18, 140, 8), Steel, -1);

        // Flames lick back along the lower deck.
        var flames = Box(46, -50, 56, 30).Where((x, y) => x - 46 < 34 + 16 * MathF.Sin(y * 0.62f) + (y + 36) * 0.5f);
        // Intersecting the flames with a copy moved 11 to the left leaves the 11 columns nearest
        // their ragged edge in the darker tone.
        bus.Dye(flames, Flame, -1).Dye(flames & flames.Moved(-11, 0), Flame).Wear(Hull, 0.55f, 2);

        foreach (int x in (int[])[-4, 16, 36])
        {
            var window = Box(x, -78, 17, 16);
            bus.Glaze(window).Flat(window.Where((column, _) => (column - x) % 4 == 2), Steel[2]);
        }
        bus.Solid(Box(12, -74, 25, 6).Placed(V(0, 3), -2), Wood[3]).Solid(Box(-8, -86, 106, 3), Steel[3]);
        bus.Solid(Box(56, -82, 42, 26), Steel).Flat(TopWindow, Leather[0]).Rect(58, -80, 38, 3, Red[1]);
        bus.Solid(Box(-21, -49, 44, 30), Steel).Flat(GunPort, Leather[0]).Rect(-19, -46, 40, 2, Red[1]);
        bus.Solid(Box(24, -50, 22, 39), Steel).Rect(26, -48, 18, 35, Leather[0]).Slab(22, -13, 28, 3, Steel[3]);
        bus.Stamp(".#####. ####### #..#..# #..#..# ####### .##.##. .#.#.#.", 82, -48, _ => Bone[4]);

        bus.Slab(100, -40, 20, 3, Steel[3])
            .Line(V(102, -24), V(117, -37), Steel[2])
            .Cylinder(Box(102, -80, 2, 40), Gold);
        bus.Solid(Polygon(-20, -20, -14, -20, -14, -4, -32, -4), Steel[3]);
        foreach (int y in (int[])[-17, -11])
            bus.Solid(Polygon(-22, y - 2, -22, y + 2, -36, y - 1), Steel[4], shadow: false);
        bus.Lamp(Box(-16, -62, 5, 5), Gold).Lamp(Box(100, -22, 3, 5), Red);
        // The dark disc has a radius 2.5 larger than the wheel's, which leaves a gap for the arch.
        foreach (int x in (int[])[6, 80])
            bus.Dye(Disc(V(x, -10), 12.5f), Leather, -4).Wheel(V(x, -10), 10, x);
        return bus;
    }

    static Canvas Wreck()
    {
        var wreck = Wagon();
        // The height left standing follows noise, scaled from 0.3 at the front to 1 from x 70 on,
        // so the rear can stand higher. Columns with a remainder of 0 or 1, such as 20 and 21,
        // survive as uprights, as do those left of 0, whose remainder is never positive.
        wreck.Erase(
            wreck.All.Where(
                (x, y) => y < -34 - 42 * Noise.Rough(x / 13f, 0, 4) * Math.Clamp(x / 70f, 0.3f, 1) && x % 20 > 1
            )
        );
        // Levels whatever rises above -70, uprights included, and opens a gap from column 25 to
        // 45.
        wreck.Erase(wreck.All.Where((x, y) => y < -70 || (x is > 24 and < 46 && y < -20)));
        wreck.Recolor(ink => Smoke[ink.Tone] - 1).Wear(wreck.All, 0.8f, 9);
        // Embers need an empty pixel two rows up, so they sit along the broken edges and must be
        // painted after the cuts.
        wreck.Paint(
            wreck.All,
            (x, y) =>
                !wreck[x, y].IsNone && wreck[x, y - 2].IsNone && Noise.At(x / 2, y) < 0.3f ? Flame[1].Lit : default
        );
        return wreck.Outline().Trimmed();
    }

    /// <summary>The plate over the gun port, swinging up on its top edge.</summary>
    static Canvas Hatch(float open)
    {
        // The top stays at -47 while the height falls through 24, 19, 14, 9 and 5, which reads as
        // a swing.
        int height = (int)float.Lerp(24, 5, open);
        var plate = Blank().Solid(Box(-21 - 4 * open, -47, 43 + 4 * open, height), Steel[3]);
        plate.HazardStripes(Box(-20 - 4 * open, -50 + height, 41 + 4 * open, 2));
        return (open < 0.5f ? plate.Rect(-12, -42, 24, 2, Leather[0]).Wear(plate.All, 0.4f) : plate).Outlined();
    }

    /// <summary>He comes up into the port in six frames and runs his gun out; the seventh is its kick.</summary>
    static Canvas Gunner(int frame)
    {
        // He is sunk by 15, 12, 9, 6, 3, then 0 pixels, and half of that, rounded down, holds him
        // back to the right. The muzzle thus goes from about (-10, -12) in frame 0 to (-17, -27)
        // in frame 5.
        int sunk = 3 * Math.Max(5 - frame, 0);
        int kick = frame == 6 ? 2 : 0;
        var pose = Poses.Aim with { Lean = 12 - 4 * kick, Hand = V(6, 3) };
        var port = Blank()
            .Draw(
                Shooter(EnemyKind.MachineGunner, pose, Weapons.MachineGun, V(0, 0)),
                -17 + kick + sunk / 2,
                -27 + sunk
            );
        // The mask reaches 11 pixels past the port's left edge so that the barrel can stick out.
        return port.Erase(port.All - Box(-30, -43, 51, 21)).Trimmed();
    }

    static Canvas Door() =>
        Canvas
            .Around(30)
            .Panel(-10, -24, 15, 24, Wine[3])
            .Glaze(Box(-7, -20, 9, 5))
            .HazardStripes(Box(-9, -6, 13, 3))
            .Outlined();

    static Canvas Punk(EnemyKey key, Pose pose, Weapon? weapon = null) =>
        Figure.Draw(PunkCostumes.All[key], pose, weapon).Mirrored();

    /// <summary>A punk facing left, moved so that his muzzle is at a point.</summary>
    static Canvas Shooter(EnemyKey key, Pose pose, Weapon weapon, Vector2 muzzle, Pose? aiming = null)
    {
        // The muzzle is measured before mirroring and afterwards lies at -tip.X, so the shift adds
        // tip.X: a tip of (20, -30) and a target of (0, 0) give (20, 30). Passing a fixed aiming
        // pose gives a run of frames one shift, so the gun swings and the figure is not dragged
        // along to hold the muzzle still.
        var tip = new Skeleton(PunkCostumes.All[key].Build, aiming ?? pose, weapon).Muzzle;
        return Punk(key, pose, weapon).Moved((int)(muzzle.X + tip.X), (int)(muzzle.Y - tip.Y));
    }

    static void AddRevellers(Sheet sheet)
    {
        // Up and back down, so movements tied to it loop without a jump.
        int[] beat = [0, 1, 2, 1];
        sheet.Add(
            14,
            4,
            i =>
                Punk(
                        EnemyKind.FireBottle.Alt(2),
                        Poses.Duck with
                        {
                            Lean = 22 * beat[i],
                            Hand = V(5, beat[i] * 3 - 6),
                            Aim = 10,
                            Wind = 0.4f * i,
                        },
                        GangWeapons.Bottle
                    )
                    .Moved(12, 11)
        );
        sheet.Add(
            18,
            4,
            i =>
                Punk(
                    EnemyKind.Pistol.Alt(2),
                    Poses.Cheer with
                    {
                        Hand = V(5, 2 * beat[i] - 10),
                        Slump = beat[i] / 2,
                    },
                    Weapons.Pistol
                )
        );
        var shouldered = Poses.Stand with { Hand = V(5, 2), Aim = 130 };
        Pose[] batter = [shouldered, Poses.Swing[0], Poses.Swing[1], Poses.Swing[2]];
        sheet.Add(22, 4, i => Punk(EnemyKind.Brawler, batter[i], Weapons.Bat));
        sheet.Add(
            26,
            4,
            i =>
                Punk(
                    EnemyKind.Knife.Alt(2),
                    Poses.Stand with
                    {
                        Lean = -14,
                        Hand = V(4, -6 - beat[i]),
                        Aim = 20 + 45 * i,
                        OffHand = V(10, 0),
                    },
                    GangWeapons.Knife
                )
        );
    }

    static void AddShooters(Sheet sheet)
    {
        var kneel = Poses.Duck with { Lean = 10, Hand = V(8, 2) };
        // Recoil pulls the hand back by the given pixels and takes three off the lean for each, so
        // a back of 2 turns a lean of 10 into 4.
        Pose Tilted(Pose pose, float aim, float back) =>
            pose with
            {
                Aim = aim,
                Hand = pose.Hand - V(back, 0),
                Lean = pose.Lean - 3 * back,
            };

        float[] pistolAims = [25, 35, 42, 35, 0, 24, 9];
        sheet.Add(31, 7, i => Punk(EnemyKind.Pistol, Tilted(kneel, pistolAims[i], i == 5 ? 2 : 0), Weapons.Pistol));

        var low = Poses.Duck with { Lean = 26, Hand = V(2, 6), Slump = 1 };
        (float Aim, float Back)[] pump = [(30, 1), (14, 0), (0, 0), (10, 3), (20, 3)];
        sheet.Add(38, 5, i => Punk(EnemyKind.Shotgun, Tilted(low, pump[i].Aim, pump[i].Back), Weapons.Shotgun));

        // Leaning out of the top deck: only what is above the sill shows.
        var lean = Poses.Aim with
        {
            Lean = 16,
            Hand = V(8, 3),
        };
        (float Aim, float Back)[] spray = [(55, 2), (70, 2), (80, 3), (70, 2), (0, 0), (20, 1), (7, 2)];
        sheet.Add(
            43,
            7,
            i =>
            {
                var pose = Tilted(lean, spray[i].Aim, spray[i].Back);
                var punk = Shooter(EnemyKind.MachinePistol, pose, Weapons.MachinePistol, V(-14, -9), lean);
                // The sill is row 3, 12 below the point where the muzzle is aimed.
                return punk.Erase(Box(-40, 3, 80, 60)).Trimmed();
            }
        );
    }
}
