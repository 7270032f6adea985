/*
 * Renders preview sheets that exercise the drawing kits: figures, poses, portraits and effects,
 * scenery, and boss attacks. Each recipe is independent, builds its own Sheet and saves it under a
 * Samples name. Most of them append with sheet.Next, which gives the first free number at that
 * moment, so the order of the calls is the order of the frames. Where variants are compared, the
 * recipes keep the other inputs equal, so that a difference seen in the preview comes from the
 * setting on show.
 */
using Gritlock.Art.Scenery;

namespace Gritlock.Art;

/// <summary>Model sheets: what each kit can do, for artists to preview. The game does not load them.</summary>
public sealed class CastSample : Recipe
{
    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        (Costume, Weapon)[] cast =
        [
            (HunterCostumes.Zevev, Weapons.Carbine),
            (HunterCostumes.DidOve, Weapons.HandCannon),
            (HunterCostumes.VivUdo, Weapons.RivetDriver),
            (PunkCostumes.Rioter, Weapons.Shotgun),
        ];
        // Each figure adds a two-frame breath and then an eight-frame run, and the divisors 2 and
        // 8 match those counts, so the phases cover one cycle without repeating its start.
        foreach (var (costume, weapon) in cast)
        {
            sheet.Animate(2, 20, i => Figure.Draw(costume, Poses.Breathe(Poses.Stand, i / 2f), weapon), "stand");
            sheet.Animate(8, 3, i => Figure.Draw(costume, Poses.Run(i / 8f), weapon), "run");
        }
        sheet.Save(output, "Samples/Cast");
    }
}

/// <summary>
/// Poses are split by weapon into two lists, one drawn with a carbine and one with a bat. Frame
/// counts come from the list lengths, so a pose can be added without renumbering.
/// </summary>
public sealed class PoseSample : Recipe
{
    public override void Bake(Output output)
    {
        Pose[] armed =
        [
            Poses.Rest,
            Poses.Walk(0),
            .. Poses.Fire,
            Poses.Duck,
            Poses.Cover,
            Poses.Slide,
            .. Poses.Jump,
            .. Poses.Kick,
            Poses.Cheer,
        ];
        Pose[] brawling =
        [
            .. Poses.Swing,
            .. Poses.Throw,
            Poses.Sit,
            Poses.Hit,
            .. Poses.FallBack,
            .. Poses.FallForward,
        ];
        var sheet = new Sheet().Add(0, armed.Length, i => Figure.Draw(HunterCostumes.Zevev, armed[i], Weapons.Carbine));
        sheet.Add(sheet.Next, brawling.Length, i => Figure.Draw(PunkCostumes.Rioter, brawling[i], Weapons.Bat));
        sheet.Save(output, "Samples/Poses");
    }
}

/// <summary>
/// Shows faces, explosions, fire, smoke, muzzle flashes and cars one after another.
/// </summary>
public sealed class KitSample : Recipe
{
    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        Expression[] moods = [new(Frown: 0.6f), new(Smile: 1), new(Frown: 1, Open: 1, Squint: 0.3f)];
        sheet.Add(sheet.Next, 3, i => Portrait.Draw(HunterFaces.Zevev, 48, moods[i]));
        // The last portrait is drawn at 72 instead of 48, to show the same face at a larger size.
        sheet.Add(sheet.Next, 3, i => Portrait.Draw(HunterFaces.DidOve, i == 2 ? 72 : 48, moods[i]));
        sheet.Add(sheet.Next, 10, i => Blaze.Explosion(24, i / 10f));
        sheet.Add(sheet.Next, 4, i => Blaze.Fire(20, 30, i / 4f));
        sheet.Add(sheet.Next, 4, i => Blaze.Cloud(9, i / 4f, Smoke));
        sheet.Add(sheet.Next, 2, i => Blaze.MuzzleFlash(20, Flame, i));
        // The second sheet.Next is read after the first Add has run, so in a chain like this the
        // two cars get different numbers.
        sheet.Add(sheet.Next, Machines.Car(Teal)).Add(sheet.Next, Machines.Car(Gold, wear: 0.9f));
        sheet.Save(output, "Samples/Kits");
    }
}

/// <summary>
/// The scenery kit's rules at work: one street built by the same calls for three areas, each in its own look and
/// mood, and the seeded variants of the motifs that repeat.
/// </summary>
public sealed class ScenerySample : Recipe
{
    /// <summary>
    /// The row on which walls, lamps and rooms stand; the pavement fills the 40 rows below it.
    /// </summary>
    const int Floor = 200;

    public override void Bake(Output output)
    {
        var sheet = new Sheet()
            .Add(0, Street(AreaLook.Riots, Moods.Curfew, seed: 1))
            .Add(1, Street(AreaLook.Underground, AreaLook.Underground.Night, seed: 2))
            .Add(2, Street(AreaLook.Industry, AreaLook.Industry.Night, seed: 3))
            .Add(3, Motifs());
        sheet.Save(output, "Samples/Scenery");
    }

    /// <summary>Four fronts of the area's materials side by side, dressed by rule, with a room cut open at the end.</summary>
    static Canvas Street(AreaLook look, Mood mood, int seed)
    {
        var stage = new Stage(640, Floor + 40, mood);
        stage.Canvas.Flat(stage.Canvas.All, mood.Sky[3]);
        int x = 0;
        for (int front = 0; front < 4; front++)
        {
            // The fronts are 120, 130, 140 and 150 wide, 540 together, so the room at the end gets
            // 640 - 540 - 30 = 70.
            int width = 120 + front * 10;
            var facing = front % 2 == 0 ? Facing.Bricks : Facing.Blocks;
            // Tops repeat after three fronts, at 40, 60, 80 and 40 again, and the materials wrap
            // round the area's list. The dressing starts 20 rows below the top and the window 40
            // below.
            stage.Building(x, 40 + front % 3 * 20, width, Floor, look.Walls[front % look.Walls.Length], facing);
            // Multiplying by ten gives every front its own seed: street 1 uses 10 to 13 and street
            // 2 uses 20 to 23.
            stage.Dress(x, 60 + front % 3 * 20, width, Floor, look, seed * 10 + front);
            stage.Window(x + width / 2 - 11, 80 + front % 3 * 20, front == 2 ? Pane.Burning : Pane.Blinds);
            x += width;
        }
        // The room takes its wall from index 1, so an area needs at least two wall materials.
        stage.Interior(x, 70, 640 - x - 30, Floor, look.Walls[1], Facing.Wallpaper);
        stage.Dress(x, 70, 640 - x - 30, Floor, look, seed, Pieces.Room);
        stage.StreetLamp(160, Floor, color: mood.Lamps).StreetLamp(420, Floor, -1, mood.Lamps);
        stage.Pavement(0, Floor, 640, Floor + 40);
        // Has to follow the building and dressing of the room and come before Flatten, which turns
        // the stage into a single picture.
        stage.CutAwayOpenRooms();
        return stage.Flatten();
    }

    /// <summary>Fires, banks of screens, shop displays and cars, each from a few seeds.</summary>
    static Canvas Motifs()
    {
        var stage = new Stage(640, 200);
        stage.Canvas.Flat(stage.Canvas.All, Asphalt[1]);
        // Six windows 26 wide at steps of 40 end at 238, which leaves the row free for the
        // shopfronts from 260 on.
        for (int fire = 0; fire < 6; fire++)
            stage.Window(12 + fire * 40, 12, Pane.Burning, 26, 34);
        for (int wall = 0; wall < 3; wall++)
            stage.Shopfront(260 + wall * 126, 70, 110, Denim, Displays.Televisions(wall));
        for (int shop = 0; shop < 5; shop++)
            stage.Shopfront(12 + shop * 126, 140, 110, Gold, Variants.Display(shop + 3));
        for (int car = 0; car < 6; car++)
            stage.Canvas.Draw(Variants.Vehicle(car, car % 2 == 0 ? Teal : Wine), 55 + car * 105, 196);
        return stage.Flatten();
    }
}

/// <summary>
/// The boss kit on a made-up bruiser: one attack's wind-up, strike and recovery, a flashing kick and a bowed uppercut;
/// the bulk and gear that set a bounty's outline apart; then the tells, breakage and arena marks on their own.
/// </summary>
public sealed class BossKitSample : Recipe
{
    static readonly Costume Bruiser = PunkCostumes.Rioter.WithYoke(Skin[2]);

    /// <summary>
    /// The stance from which the jab and the uppercut are derived and to which both return, so
    /// changing it changes both attacks.
    /// </summary>
    static readonly Pose Guard = new(new(-20, -30), new(34, 2))
    {
        Lean = 8,
        Hand = V(6, 1),
        OffHand = V(10, -2),
        Unarmed = true,
    };

    /// <summary>
    /// Wind-up, strike and recovery, in that order. The hand goes from -8 to 16, and the lean from
    /// -10 to 22, so the whole body travels with the fist.
    /// </summary>
    static readonly Attack Jab = new(
        Guard with
        {
            Lean = -10,
            Advance = -2,
            Hand = V(-8, -3),
        },
        Guard with
        {
            Near = new(-46, -50),
            Far = new(58, 6),
            Lean = 22,
            Advance = 4,
            Hand = V(16, -2),
            Wind = 0.6f,
        },
        Guard
    );

    /// <summary>
    /// These poses do not come from Guard, so each of the three has to be marked unarmed itself.
    /// </summary>
    static readonly Attack Kick = new(
        Poses.Kick[0] with
        {
            Unarmed = true,
        },
        Poses.Kick[1] with
        {
            Unarmed = true,
        },
        Poses.Kick[2] with
        {
            Unarmed = true,
        }
    )
    {
        Striker = Striker.NearFoot,
        Tell = Red,
        Smear = Pink,
        Flash = true,
    };

    /// <summary>
    /// The hand moves only 4 pixels across but 22 up, while the lean swings from 24 forwards to 12
    /// back.
    /// </summary>
    static readonly Attack Uppercut = new(
        Guard with
        {
            Lean = 24,
            Slump = 1,
            Hand = V(4, 7),
        },
        Guard with
        {
            Lean = -12,
            Lift = 2,
            Hand = V(8, -15),
        },
        Guard
    )
    {
        Bow = -6,
        Impact = 0,
    };

    public override void Bake(Output output)
    {
        var bout = new Bout(Bruiser, pose => Figure.Draw(Bruiser, pose));
        var sheet = new Sheet();
        foreach (var attack in (Attack[])[Jab, Kick, Uppercut])
            sheet
                .Add(sheet.Next, bout.WindUp(attack))
                .Add(sheet.Next, bout.Strike(attack))
                .Add(sheet.Next, bout.Recovery(attack));

        // All builds stand in the same pose, so only the added bulk and gear change the outline.
        Costume[] builds =
        [
            PunkCostumes.Rioter,
            Bruiser,
            PunkCostumes.Rioter.WithGut(PunkCostumes.Rioter.Shirt, size: 1.3f),
            PunkCostumes.Rioter.WithPack(Olive[2], height: 22, depth: 7),
            PunkCostumes.Rioter.WithFront(Padded),
        ];
        sheet.Add(sheet.Next, builds.Length, i => Figure.Draw(builds[i], Poses.Breathe(Guard, 0)));

        sheet.Add(sheet.Next, Tells.Strain(Gold, 6)).Add(sheet.Next, Tells.Burst(6, Gold));
        sheet.Add(sheet.Next, 3, i => Tells.Gather(12, i / 3f, Ice));
        sheet.Add(sheet.Next, 3, i => Tells.Scuff(12, i / 3f));
        // Every kind of damage gets a new plate, so the marks do not add up, and an untouched one
        // comes first for comparison. The box passed in is the same rectangle that Plate fills.
        sheet.Add(sheet.Next, Plate()).Add(sheet.Next, Plate().Cracks(Box(-12, -8, 24, 16), 5, seed: 1));
        sheet.Add(sheet.Next, Plate().Dents(Box(-12, -8, 24, 16), 5, seed: 2));
        sheet.Add(sheet.Next, Plate().Scorch(Box(-12, -8, 24, 16), 0.8f, seed: 3));
        // Progress runs through 0.25, 0.5 and 0.75, which leaves out both the start and the end of
        // the burst.
        sheet.Add(sheet.Next, 3, i => Breakage.Shards(Steel[3], 20, (i + 1) / 4f, 6, seed: 4));
        sheet.Add(sheet.Next, Arena.Cracked(40, Concrete, seed: 5)).Add(sheet.Next, Arena.Scorched(30, seed: 6));
        sheet.Save(output, "Samples/BossKit");
    }

    /// <summary>Guards strapped along both shins, as a goalie or a skater wears them.</summary>
    static void Padded(Canvas canvas, Skeleton body)
    {
        canvas.Plate(body.FarLeg.Middle, body.FarLeg.End, 4.5f, Ice[1]);
        canvas.Plate(body.NearLeg.Middle, body.NearLeg.End, 4.5f, Ice[2]);
    }

    static Canvas Plate() => Canvas.Around(14).Panel(-12, -8, 24, 16, Steel[2]).Outline().Trimmed();
}
