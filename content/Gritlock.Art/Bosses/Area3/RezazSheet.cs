namespace Gritlock.Art;

/// <summary>
/// Rezaz, the foundry's road king: a slab of a man under a horned steel cap and amber goggles, a grey beard bound in
/// a long braid, a rust duster over a welder's leathers and gauntlets to the elbow. He drives an armoured cab-over
/// truck with Rura working the vortex cannon on its bed; when the cab goes he comes out of it with a chainsaw.
/// On foot his origin is under his boots; in the cab it is the boss's point, and the cab's own frame is hung 18 px
/// behind it and 22 px down, on the deck. The saw, the cannon, the beam and Rura are parts that the game places, so
/// each of those frames is drawn round the spot where it is hung.
/// </summary>
public sealed partial class RezazSheet : Recipe
{
    const string HornedCap = """
        .n........n.
        .nm......mn.
        ..mmMMMMmm..
        ..mMMWWMMm..
        .kmMMMMMMMm.
        .khaA**AAah.
        .khhdsSSSSS.
        .khhdsSeSSL.
        .khHdsSSSS..
        ..kHHwHwHH..
        ..kHHHHHHH..
        ...kHHHHH...
        """;

    /// <summary>Rezaz: a giant with muscle up to his ears, a braid of beard streaming behind him.</summary>
    static readonly Costume Rezaz = new Costume(HornedCap, Rust[1], Leather[1])
    {
        Build = Build.Giant with { Chest = 1.5f, Waist = 1.25f },
        Hair = Bone,
        Accent = Gold,
        Jacket = Rust[2],
        Tails = 9,
        Sleeves = Rust[2],
        Forearms = Leather[2],
        Gloves = Gold[1],
        Boots = Leather[1],
        BootHeight = 0.7f,
        Belt = Steel[2],
        ShoulderPad = Steel[3],
        KneePads = Steel[2],
        Streamer = Bone[2],
    }.WithYoke(Rust[1], 1.3f) with
    {
        Details = (canvas, body) => canvas.Solid(body.OnTrunk(Beard), Bone[3], depth: 2),
    };

    /// <summary>The forked beard that spills down his chest, in the trunk's frame.</summary>
    static readonly Form Beard = Polygon(2, -15, 6, -14, 7, -10, 6, -5, 5, -7, 3, -3, 2, -7, 1, -11);

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        AddOnFoot(sheet);
        AddCab(sheet);
        AddCannon(sheet);
        AddRura(sheet);
        AddWreckage(sheet);
        AddSaw(sheet);
        sheet.Save(output, "Enemies/EnemyRezaz");
    }
}
