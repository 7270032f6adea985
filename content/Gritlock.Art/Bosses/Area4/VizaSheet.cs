using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// Viza Ruzed, the casino's bounty: a tall snake charmer of the syndicate in a white catsuit scaled with gold, a
/// crimson cobra's hood standing up behind her head and green hair down to her hips, a gold band across her brow and
/// a blaster in each hand. She fights through an avatar while the real Viza stands in her rig on the balcony, and the
/// avatar turns into a small snake, a giant one that tunnels through the walls, and a cobra that fills the arena's end.
/// On foot every frame stands on her feet; the parts that the game hangs elsewhere (the snakes' heads and balls, the
/// orbs, the doors and the wall covers) are drawn round the point where they are hung.
/// </summary>
public sealed partial class VizaSheet : Recipe
{
    // Long green hair under a gold band, a gold-painted mouth and eyes the same acid green as the hair.
    const string Banded = """
        ....hHHHG...
        ..khHHHHHHG.
        .khHHHHHHHHG
        .khaAA**AAA.
        .khhdsSSwSL.
        .khHdsSSeSS.
        .khHhdsSSSS.
        .khHhddsaa..
        .khHk.ddS...
        ..kHk.dd....
        """;

    /// <summary>Her blaster: a short gold-chased pistol whose emitter burns acid green.</summary>
    static readonly Weapon Blaster = new(
        """
        .nmMMMMMA*X
        nmmMMMMMa..
        nGn.a......
        nn.........
        """,
        Acid
    );

    static readonly Costume Viza = new Costume(Banded, Bone[4], Bone[3])
    {
        Build = new Build(Height: 1.2f, Chest: 1.02f, Waist: 0.8f, Limbs: 1.12f),
        Skin = SkinBrown,
        Hair = Acid,
        Accent = Gold,
        Jacket = Bone[4],
        Sleeves = Bone[4],
        Collar = Red[2],
        Tails = 7,
        Gloves = Gold[2],
        Boots = Red[2],
        BootHeight = 1.05f,
        Belt = Gold[3],
        ShoulderPad = Gold[3],
        Behind = (Action<Canvas, Skeleton>)Hair + Hood,
        Details = Scales,
    };

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        AddOnFoot(sheet);
        AddSmallSnake(sheet);
        AddBike(sheet);
        AddBigSnake(sheet);
        AddCobra(sheet);
        AddOrbs(sheet);
        AddRig(sheet);
        AddArena(sheet);
        sheet.Save(output, "Enemies/EnemyViza");
    }

    static Canvas Draw(Pose pose) => Figure.Draw(WithFarGun(pose.Aim - 10), pose, pose.Unarmed ? null : Blaster);

    /// <summary>The second blaster, in the far hand, at an aim of its own.</summary>
    static Costume WithFarGun(float aim) =>
        Viza with
        {
            Behind = Viza.Behind + ((canvas, body) => canvas.Overlay(Blaster.Draw().Turned(aim), body.FarArm.End)),
        };

    /// <summary>Hair to her hips, streaming back as she moves.</summary>
    static void Hair(Canvas canvas, Skeleton body)
    {
        float wind = body.Pose.Wind;
        float sway = MathF.Sin(body.Pose.Flutter * MathF.Tau) * 1.5f;
        var hair = Polygon(
            V(1, -27),
            V(-4, -27),
            V(-5 - 3 * wind, -16 + 2 * wind),
            V(-5 - 6 * wind + sway, -4 + 5 * wind),
            V(-3 - 7 * wind + sway, 0 + 5 * wind),
            V(-1 - 4 * wind, -5 + 4 * wind),
            V(0, -14)
        );
        canvas.Solid(body.OnTrunk(hair), Acid[2], depth: 2);
        canvas.Line(body.OnTrunk(-3, 24), body.OnTrunk(-3 - 5 * wind + sway, 2 - 5 * wind), Acid[3]);
    }

    /// <summary>A cobra's hood of crimson, lined with gold and standing up behind her head: no gunman has its outline.</summary>
    static void Hood(Canvas canvas, Skeleton body)
    {
        var hood = Polygon(V(0, -18), V(-5, -20), V(-8, -24), V(-8, -28), V(-5, -31), V(-2, -30), V(0, -25));
        canvas.Solid(body.OnTrunk(hood), Red[2], depth: 2);
        canvas.Line(body.OnTrunk(-6, 21), body.OnTrunk(-7, 28), Gold[3]);
        canvas.Line(body.OnTrunk(-7, 28), body.OnTrunk(-5, 30), Gold[4]);
        canvas.Flat(body.OnTrunk(Box(-6, -27, 1.2f, 1.2f)), Gold[4]);
    }

    /// <summary>Gold scales down the catsuit's front and a gold snake buckle.</summary>
    static void Scales(Canvas canvas, Skeleton body)
    {
        canvas.Line(body.OnTrunk(1.6f, 18), body.OnTrunk(2.2f, 2), Gold[3]);
        canvas.Paint(body.OnTrunk(Box(-1.5f, -16, 3, 12)), (x, y) => (x + y) % 3 == 0 ? Gold[2] : default);
        canvas.Flat(body.OnTrunk(Box(1, -1.5f, 2, 2)), Acid[4].Lit);
    }
}
