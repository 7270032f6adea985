using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// The market's opening, where the law meets the syndicate on a wet kerb: Rovud, a giant in a crimson greatcoat with
/// his master's voice coming out of the gold speaker box on his chest, the officer with the case of money, the patrol
/// car, the white stretch limousine with its scissor door, and the twins waiting at the back. Everyone stands on the
/// kerb with the origin under the feet or wheels; the door is drawn from where the scene hangs it, 85 px behind the
/// limousine's middle and 4 px above the road.
/// </summary>
public sealed class MarketIntroSheet : Recipe
{
    /// <summary>Where the door sits on the limousine, and the hinge at its front edge that it swings up about.</summary>
    static readonly Vector2 DoorAt = V(85, -4);

    static readonly Vector2 Hinge = V(-13, -20);

    static readonly Costume Rovud = new Costume(GangHeads.Shades, Bone[3], Leather[2])
    {
        Build = Build.Giant with { Chest = 1.6f },
        Skin = SkinBrown,
        Hair = Leather,
        Accent = Gold,
        Jacket = Red[1],
        Sleeves = Red[1],
        Tails = 13,
        Collar = Gold[3],
        Gloves = Leather[1],
        Boots = Leather[1],
        BootHeight = 0.4f,
        Details = SpeakerBox,
    }.WithYoke(Red[1], 1.1f);

    static readonly Costume Officer = PoliceCostumes.All[EnemyKind.Officer] with { Skin = SkinPale };

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        AddRovud(sheet);
        AddOfficer(sheet);
        sheet.Add(17, PatrolCar());
        sheet.Add(18, Limousine());
        float[] lift = [0, 18, 42, 64, 80];
        for (int i = 0; i < lift.Length; i++)
            sheet.Add(19 + i, Door(lift[i]));
        SistersSheet.AddWaiting(sheet, 26);
        sheet.Save(output, "LevelObjects/Anims/area4Intro");
    }

    /// <summary>
    /// Facing the officer, to his left: stamping (0 to 3, 1 also his plain stand), looking about (4 to 6), turning
    /// towards the limousine (24, 25); then walking off to the right (7 to 12).
    /// </summary>
    static void AddRovud(Sheet sheet)
    {
        var stand = Poses.Rest with { Hand = V(3, 9), OffHand = V(5, 9), Unarmed = true };
        var raised = stand with { Near = new(40, -70), Lean = 1 };
        sheet.Add(0, Draw(stand).Mirrored());
        sheet.Add(1, Draw(Poses.Breathe(stand, 0.5f)).Mirrored());
        sheet.Add(2, Draw(raised with { Near = new(30, -50) }).Mirrored());
        sheet.Add(3, Stack(Draw(raised), Tells.Scuff(8, 0.2f).Moved(8, 0)).Mirrored());
        sheet.Add(4, Draw(stand with { Hand = V(-2, 2), OffHand = V(6, 9), Slump = 1 }).Mirrored());
        sheet.Add(5, Draw(stand with { LooksBack = true, Lean = -3 }).Mirrored());
        sheet.Add(6, Draw(stand with { LooksBack = true, Lean = -6, Hand = V(-4, 4) }).Mirrored());
        sheet.Add(24, Draw(stand with { LooksBack = true, Lean = -2, Hand = V(2, 6), OffHand = V(4, 7) }));
        sheet.Add(25, Draw(Poses.Walk(0.9f) with { Hand = V(3, 9), OffHand = V(5, 9), Unarmed = true }));
        sheet.Add(
            7,
            6,
            i => Draw(Poses.Walk(i / 6f) with { Hand = V(3 + i % 3, 9), OffHand = V(5, 9), Unarmed = true }),
            "walk"
        );
    }

    static Canvas Draw(Pose pose) => Figure.Draw(Rovud, pose);

    /// <summary>The speaker box strapped to his chest, its grille and a lamp that shows it is live.</summary>
    static void SpeakerBox(Canvas canvas, Skeleton body)
    {
        canvas.Solid(body.OnTrunk(RoundBox(1, -15, 6, 7, 1)), Gold[3]);
        canvas.Flat(body.OnTrunk(Box(2, -13, 4, 1) | Box(2, -11, 4, 1)), Gold[1]);
        canvas.Lamp(body.OnTrunk(Box(5, -15, 1, 1)), Red);
    }

    /// <summary>The officer with the case: standing, lifting it, holding it up, and showing it open.</summary>
    static void AddOfficer(Sheet sheet)
    {
        var stand = Poses.Rest with { Hand = V(3, 9), OffHand = V(4, 8), Unarmed = true };
        Vector2[] hands = [V(3, 9), V(6, 4), V(9, 0), V(10, -2)];
        for (int i = 0; i < hands.Length; i++)
        {
            var pose = stand with { Hand = hands[i], OffHand = hands[i] + V(2, 1), Lean = i == 3 ? 6 : 2 };
            var hand = Vector2.Round(new Skeleton(Officer.Build, pose, null).NearArm.End);
            sheet.Add(
                13 + i,
                Stack(Figure.Draw(Officer, pose), Case(open: i == 3).Moved((int)hand.X + 2, (int)hand.Y))
            );
        }
    }

    /// <summary>A black case hanging from its handle at the origin; open, its lid up and the money showing.</summary>
    static Canvas Case(bool open)
    {
        var canvas = Canvas.Around(12);
        canvas.Solid(RoundBox(-5, 1, 11, 8, 1), Leather[2], depth: 2).Rect(-5, 4, 11, 1, Steel[3]);
        canvas.Flat(Box(-1, -1, 3, 2), Steel[2]);
        if (open)
            canvas
                .Solid(Box(-5, -7, 11, 7), Leather[3])
                .Solid(Box(-4, 0, 9, 2), Acid[3])
                .Rect(-3, 0, 2, 1, Acid[4])
                .Rect(1, 0, 2, 1, Acid[4]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>The patrol car: a white saloon with a blue band, a light bar on the roof and a shield on the door.</summary>
    static Canvas PatrolCar()
    {
        var car = Machines.Car(Bone, wear: 0.1f, seed: 4);
        car.Rect(-46, -15, 93, 2, Denim[2]).Rect(-46, -13, 93, 1, Denim[1]);
        car.Solid(Polygon(-2, -20, 4, -20, 4, -16, 1, -14, -2, -16), Gold[3]);
        car.Solid(Box(-12, -34, 16, 3), Steel[1]);
        car.Lamp(Box(-12, -35, 7, 2), Red).Lamp(Box(-3, -35, 7, 2), Denim);
        return car.Outline().Trimmed();
    }

    /// <summary>
    /// The stretch limousine, nose to the left towards the patrol car: white lacquer, gold trim, tinted glass and
    /// the lit doorway of its rear door, which the door frame covers until it swings up.
    /// </summary>
    static Canvas Limousine()
    {
        var canvas = new Canvas(256, 48, 128, 44);
        var body = Polygon(
            -118,
            -8,
            -118,
            -17,
            -112,
            -21,
            -80,
            -23,
            -66,
            -33,
            92,
            -33,
            100,
            -24,
            114,
            -22,
            118,
            -17,
            118,
            -8,
            110,
            -6,
            -110,
            -6
        );
        canvas.Solid(body, Bone[4], depth: 2);
        canvas.Shift(Box(-118, -12, 236, 6), -1).Shift(Box(-116, -21, 232, 1), 1);
        canvas.Rect(-116, -15, 232, 1, Gold[3]);
        canvas.Glaze(Polygon(-63, -31, -58, -31, -58, -23, -72, -23), tone: 0);
        for (int x = -54; x < 88; x += 24)
            canvas.Glaze(Box(x, -31, 20, 8), tone: 0);

        // The doorway behind the rear door: a warm lit interior with a gold seat edge.
        var doorway = Box(DoorAt.X - 13, DoorAt.Y - 27, 26, 24);
        canvas.Flat(doorway, Velvet[1]).Flat(Box(DoorAt.X - 12, DoorAt.Y - 12, 24, 3), Velvet[3]);
        canvas.Rect((int)DoorAt.X - 12, (int)DoorAt.Y - 12, 24, 1, Gold[3]);
        canvas.Flat(Box(DoorAt.X - 12, DoorAt.Y - 26, 24, 1), Gold[4].Lit);

        canvas.Slab(-122, -12, 8, 3, Gold[3]).Slab(114, -12, 8, 3, Steel[3]);
        canvas.Lamp(Box(-120, -18, 3, 3), Gold).Lamp(Box(116, -20, 2, 4), Red);
        canvas.Solid(Polygon(-114, -24, -111, -28, -108, -24), Gold[3]);
        foreach (int x in (int[])[-88, 72])
            canvas.Dye(Disc(V(x, -7), 9.5f), Leather, -4).Wheel(V(x, -7), 7.2f);
        return canvas.Outline().Trimmed();
    }

    /// <summary>The rear door, shut or swung up about its front hinge by <paramref name="degrees"/>.</summary>
    static Canvas Door(float degrees)
    {
        var door = Canvas.Around(24);
        var panel = Polygon(0, -7, 26, -7, 26, 16, 1, 16, 0, 12);
        door.Solid(panel, Bone[4], depth: 2).Rect(0, 5, 26, 1, Gold[3]).Rect(0, 10, 26, 2, Bone[2]);
        door.Glaze(Box(2, -6, 22, 8), tone: 0);
        door.Flat(Box(19, 7, 4, 1), Gold[4]);
        door.Outline();

        // The panel was drawn from its hinge; turn it up, then hang the hinge where it meets the body.
        var turned = degrees == 0 ? door : door.Turned(degrees);
        return turned.Moved((int)Hinge.X, (int)Hinge.Y).Trimmed();
    }
}
