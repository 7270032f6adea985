namespace Gritlock.Art;

/// <summary>
/// The Zuviro on foot, the syndicate's master and the last fight of the game: a head taller than his gunmen and broad
/// in the shoulder, grey hair swept back, a gold lens over one eye, in a long white greatcoat lined and caped in
/// crimson, gold at the shoulders and down the front, and a long sword with a gold guard. Every frame stands on his
/// feet, facing right; the slashes that the fight hangs on him and the hatch of his wrecked mech are drawn round the
/// points where they are hung. Frames 13, 14 and 35 are shown by nothing and stay empty.
/// </summary>
public sealed partial class ZuviroSheet : Recipe
{
    // Swept back and grey, the lens in gold over the near eye, a hard nose and a trimmed grey beard.
    const string Head = """
        ...hHHHGG...
        .khHHHHHHGG.
        khHHHHHHHHh.
        khhHhdsSSLS.
        .khhdsSkAAk.
        .khhdsSwe*A.
        ..khdsSSaASS
        ..kddsSSSSd.
        ...ddhHHHG..
        ....dhHHG...
        ....dd......
        """;

    /// <summary>His sword: a long single edge, a gold guard and pommel, and a dark grip long enough for two hands.</summary>
    internal static readonly Weapon Sword = new(
        """
        .......A............................
        anFnGnA*WWWWWWWWWWWWWWWWWWWWWWWWWWW.
        .......aMMMMMMMMMMMMMMMMMMMMMMMMMMWX
        .......a............................
        """,
        Gold
    );

    /// <summary>The Zuviro as every picture of him is drawn, at his desk as in the fight.</summary>
    internal static readonly Costume Zuviro = new Costume(Head, Red[2], Wine[1])
    {
        Build = new Build(Height: 1.32f, Chest: 1.5f, Waist: 1.1f, Limbs: 1.3f),
        Skin = SkinPale,
        Hair = Silver,
        Accent = Gold,
        Jacket = Bone[4],
        Tails = 15,
        Sleeves = Bone[4],
        Collar = Red[3],
        Gloves = Bone[3],
        Boots = Leather[1],
        BootHeight = 0.75f,
        Belt = Gold[3],
        Behind = Cape,
        Details = Braid,
    };

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        AddStances(sheet);
        AddLeaps(sheet);
        AddCuts(sheet);
        AddDashes(sheet);
        AddTeleport(sheet);
        AddFall(sheet);
        AddCockpit(sheet);
        sheet.Save(output, "Enemies/EnemyZuviroEndFight");
    }

    /// <summary>Highest that the figure's canvas reaches over the floor; a sword raised past it is laid on afterwards.</summary>
    const float Headroom = 78;

    /// <summary>
    /// The man in a pose with his sword, his edges lit gold from behind so that he stands out of the storm's red as
    /// his gunmen never do.
    /// </summary>
    static Canvas Draw(Pose pose) => Tells.Backlit(Drawn(pose), Gold);

    /// <summary>A blade raised past the figure's canvas is laid behind him instead.</summary>
    static Canvas Drawn(Pose pose)
    {
        if (pose.Unarmed)
            return Figure.Draw(Zuviro, pose);
        var body = new Skeleton(Zuviro.Build, pose, Sword);
        var tip = body.NearArm.End + Turn(Sword.Muzzle + V(2, 0), pose.Aim + pose.Spin);
        if (tip.Y > -Headroom)
            return Figure.Draw(Zuviro, pose, Sword);
        var canvas = Canvas.Around(110);
        canvas.Draw(Sword.Draw().Turned(pose.Aim + pose.Spin), (int)body.NearArm.End.X, (int)body.NearArm.End.Y);
        canvas.Outline();
        canvas.Draw(Figure.Draw(Zuviro, pose with { OffHand = pose.OffHand ?? pose.Hand + V(2, 1) }));
        return canvas.Trimmed();
    }

    /// <summary>
    /// A half cape of crimson on the far shoulder, lined in gold at its hem, that hangs past his knees and streams out
    /// behind him in the wind of the fall: no gunman has its outline.
    /// </summary>
    static void Cape(Canvas canvas, Skeleton body)
    {
        float wind = body.Pose.Wind;
        float sway = MathF.Sin(body.Pose.Flutter * MathF.Tau) * 2;
        var (hemBack, hemFront) = (V(-9 - 10 * wind + sway, 13 - 7 * wind), V(-4 - 11 * wind + sway, 16 - 8 * wind));
        var cape = Polygon(
            V(3, -12.5f),
            V(-5, -12.5f),
            V(-8 - 4 * wind, -2),
            hemBack,
            hemFront,
            V(1 - 6 * wind, 8 - 5 * wind),
            V(2, -2)
        );
        canvas.Solid(body.OnTrunk(cape), Red[2], depth: 2);
        canvas.Line(body.OnTrunk(hemBack.X, -hemBack.Y), body.OnTrunk(hemFront.X, -hemFront.Y), Gold[3]);
        canvas.Line(body.OnTrunk(-1, 10), body.OnTrunk(-4 - 6 * wind, -6 + 5 * wind), Red[3]);
    }

    /// <summary>
    /// The crimson lining along the coat's front edge with its gold buttons, gold frogging over the crimson waistcoat,
    /// the syndicate's gold crest and an epaulette on each shoulder.
    /// </summary>
    static void Braid(Canvas canvas, Skeleton body)
    {
        canvas.Line(body.OnTrunk(4.2f, 8.5f), body.OnTrunk(0.8f, 0), Red[2]);
        canvas.Line(body.OnTrunk(3.4f, 8.2f), body.OnTrunk(0.1f, 0), Red[3]);
        foreach (float up in (float[])[6.5f, 3.5f])
            canvas.Flat(Disc(body.OnTrunk(2.9f - (6.5f - up) * 0.35f, up), 0.7f), Gold[4]);
        for (int row = 0; row < 3; row++)
            canvas.Flat(body.OnTrunk(Box(-0.5f, -10 + 2.6f * row, 3, 0.8f)), Gold[3]);
        canvas.Flat(Disc(body.OnTrunk(2.4f, 9.5f), 1.1f), Gold[4].Lit);
        canvas.Line(body.OnTrunk(3.3f, 10.5f), body.OnTrunk(-2.5f, 1.5f), Red[3]);

        foreach (var shoulder in (Vector2[])[body.FarArm.Root, body.NearArm.Root])
        {
            canvas.Solid(Oval(shoulder.X, shoulder.Y - 1, 3.6f, 1.8f), Gold[3]);
            for (int x = -3; x <= 3; x += 2)
                canvas.Line(shoulder + V(x, 0), shoulder + V(x, 2), Gold[2]);
        }
    }
}
