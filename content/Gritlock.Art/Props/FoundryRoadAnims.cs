namespace Gritlock.Art;

/// <summary>
/// The end of the foundry road: Rezaz waiting on his ore cart, blasting the hunters aboard and walking to its front,
/// and the cart itself with its turning wheels. Rezaz stands on the cart's deck from his origin and faces left, at
/// the hunters; the cart's origin is the left end of its axles, and each wheel's origin is its hub.
/// </summary>
public sealed class FoundryRoadAnims : Recipe
{
    /// <summary>A bald, grey-bearded bruiser with welder's goggles up on his brow.</summary>
    const string Head = """
        ..aaAA*AA...
        .kaAAAAAAs..
        .ksSSSSSSs..
        .kdsSLSSSS..
        .kdsSSSSSS..
        ..kHsSSSSS..
        ..kHHHsHHH..
        ..kHHHHHHh..
        ...kHHHHh...
        ....ddsS....
        ....dd......
        """;

    internal static readonly Costume Rezaz = new Costume(Head, Leather[2], Smoke[1])
    {
        Build = Build.Giant,
        Hair = Smoke,
        Accent = Gold,
        Jacket = Leather[1],
        Tails = 9,
        Sleeves = Leather[1],
        Gloves = Rust[1],
        Boots = Leather[0],
        BootHeight = 0.7f,
        Belt = Steel[3],
        ShoulderPad = Rust[2],
        Details = (canvas, body) =>
        {
            canvas.Flat(body.OnTrunk(Box(-3, 2, 6, 14)), Rust[1]);
            canvas.Flat(body.OnTrunk(Box(-1, 12, 2, 2)), Gold[3]);
        },
    };

    /// <summary>The blunderbuss that throws the hunters onto the cart: a flared bell on a riveted stock.</summary>
    static readonly Weapon Blaster = new(
        """
        ...............nnnn.
        wwwwwnFnnnnnnnnnWWnX
        wwwwvnmmmmaAammmmWnX
        ..vGv...........nnnn
        ..vv................
        """,
        Rust
    );

    const int CartLength = 430;
    const int Deck = 64;
    const int WheelRadius = 13;
    static readonly int[] Axles = [61, 117, 173, 229, 318, 374];

    static readonly Pose Ready = Poses.Stand with { Hand = V(4, 2), Aim = -10, OffHand = V(6, 6), Lean = 2 };

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        for (int i = 0; i < 4; i++)
            sheet.Add(9 + i, Draw(Poses.Breathe(Ready, i / 4f)));
        sheet.Add(13, Draw(Ready with { Hand = V(6, -2), Aim = 20 }));
        sheet.Add(14, Draw(Poses.Aim with { Aim = 0, Lean = 6 }));
        sheet.Add(15, Draw(Poses.Aim with { Aim = 12, Lean = -6, Hand = V(2, 0) }, blast: true));
        sheet.Add(16, Draw(Poses.Aim with { Aim = 30, Lean = -4, Hand = V(3, -2) }));
        sheet.Add(17, Draw(Ready with { Hand = V(5, 0), Aim = -20 }));
        sheet.Add(18, Draw(Poses.Cheer with { Hand = V(4, -9), Aim = 70, Lean = -6 }));
        for (int i = 0; i < 8; i++)
            sheet.Add(19 + i, Draw(Poses.Walk(i / 8f) with { Hand = V(4, 3), Aim = -20 }));
        for (int i = 0; i < 3; i++)
            sheet.Add(27 + i, Wheel((i + 1) * 22.5f));
        sheet.Add(30, Cart());
        sheet.Save(output, "LevelObjects/Anims/level_3-5");
    }

    /// <summary>He faces left, at the hunters on the ledge.</summary>
    static Canvas Draw(Pose pose, bool blast = false)
    {
        var figure = Figure.Draw(Rezaz, pose, pose.Unarmed ? null : Blaster);
        if (blast)
            figure = new Canvas(120, 110, 50, 90)
                .Draw(figure)
                .Draw(
                    Canvas.Around(14).Flat(Disc(V(0, 0), 9), Flame[3].Lit).Flat(Disc(V(2, 0), 5), Bone[4].Lit),
                    24,
                    -30
                );
        return figure.Trimmed().Mirrored();
    }

    /// <summary>An iron wheel with four spokes and a flanged rim, turned by the given angle.</summary>
    static Canvas Wheel(float degrees)
    {
        var wheel = Canvas
            .Around(WheelRadius + 1)
            .Flat(Disc(V(0, 0), WheelRadius), Steel[1])
            .Flat(Disc(V(0, 0), WheelRadius - 3), Leather[0]);
        for (int spoke = 0; spoke < 4; spoke++)
        {
            float angle = (degrees + spoke * 45) * MathF.PI / 180;
            var (dx, dy) = (MathF.Cos(angle) * (WheelRadius - 3), MathF.Sin(angle) * (WheelRadius - 3));
            wheel.Flat(
                Polygon(
                    V(-dx - dy * 0.15f, -dy + dx * 0.15f),
                    V(dx - dy * 0.15f, dy + dx * 0.15f),
                    V(dx + dy * 0.15f, dy - dx * 0.15f),
                    V(-dx + dy * 0.15f, -dy - dx * 0.15f)
                ),
                Steel[2]
            );
        }
        return wheel.Flat(Disc(V(0, 0), 3), Steel[3]).Flat(Disc(V(0, 0), 1), Rust[2]).Outlined();
    }

    /// <summary>
    /// A long flat ore cart: a riveted steel bed whose deck the hunters stand on, low rails along it, a heap of ore at
    /// its back, two bogies of three wheels, and a lamp at its front.
    /// </summary>
    static Canvas Cart()
    {
        var cart = new Canvas(CartLength + 8, Deck + 40, 4, Deck + 24);
        cart.Solid(Box(0, -Deck, CartLength, 8), Steel[2]).Rect(0, -Deck, CartLength, 1, Steel[4]);
        cart.Solid(Box(6, -Deck + 8, CartLength - 12, 38), Rust[1]).Shift(Box(6, -Deck + 36, CartLength - 12, 10), -1);
        for (int x = 12; x < CartLength - 6; x += 16)
            cart.Flat(Disc(V(x, -Deck + 12), 1), Rust[3]).Flat(Disc(V(x, -Deck + 40), 1), Rust[3]);
        cart.HazardStripes(Box(6, -Deck + 26, 40, 4)).HazardStripes(Box(CartLength - 46, -Deck + 26, 40, 4));
        // Low rails along the deck, and the heap of ore at the back that Rezaz keeps behind him.
        foreach (int post in (int[])[4, 140, 290, CartLength - 6])
            cart.Solid(Box(post, -Deck - 14, 3, 14), Steel[1]);
        cart.Solid(Box(0, -Deck - 14, CartLength, 2), Steel[2]);
        cart.Flat(
            Polygon(
                CartLength - 120,
                -Deck,
                CartLength - 90,
                -Deck - 26,
                CartLength - 40,
                -Deck - 30,
                CartLength - 6,
                -Deck
            ),
            Leather[1]
        );
        cart.Flat(
            Polygon(CartLength - 100, -Deck - 6, CartLength - 80, -Deck - 20, CartLength - 60, -Deck - 10),
            Rust[2]
        );
        // The bogies: a frame over each set of wheels, with axle boxes.
        cart.Solid(Box(40, -26, 210, 10), Steel[1]).Solid(Box(300, -26, 96, 10), Steel[1]);
        foreach (int axle in Axles)
            cart.Solid(Box(axle - 5, -8, 10, 8), Steel[2]);
        var body = cart.Outlined();
        foreach (int axle in Axles)
            body.Draw(Wheel(0), axle, 0);
        // The lamp at the front, over the hunters' end.
        body.Solid(Box(-2, -Deck + 10, 6, 8), Gold[2]).Flat(Box(-2, -Deck + 12, 2, 4), Sodium[4].Lit);
        return body;
    }
}
