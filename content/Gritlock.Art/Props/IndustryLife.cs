using Gritlock.Art.Scenery;

namespace Gritlock.Art;

/// <summary>
/// The bikers' country, kept moving: barrel fires and hearths that burn, stacks and crucibles that smoke, the cranes'
/// and the toll's warning lamps, and the truck stop's and tyre shop's tubes.
/// </summary>
static class IndustryLife
{
    public static void AddTo(Sheet sheet, Dictionary<string, object> records)
    {
        var life = new LifeSheet(sheet);

        // The flares along the interchange, drawn again to burn over their barrels' rims (14 wide, by the rim's middle).
        life.Loop("bladerunnerfiresmall", 6, 4, phase => Blaze.Fire(14, 15, phase, 3));
        life.Loop(
            "bladerunnerchimney",
            12,
            6,
            phase => Life.Steam(84, phase, Leather, drift: 0.55f, thickness: 1.4f, seed: 8)
        );
        life.Loop(
            "area3cruciblesmoke",
            10,
            6,
            phase => Life.Steam(56, phase, Leather, drift: 0.2f, thickness: 1.3f, seed: 9)
        );
        // The hearths of the scrap foundry (about 40 by 40) and the foundry road's furnaces (45 by 47), by the sill.
        life.Loop("area3hearthfire", 6, 5, phase => Blaze.Fire(30, 26, phase, 4));
        life.Loop("area3furnacefire", 6, 5, phase => Blaze.Fire(36, 34, phase, 6));
        life.Timed("area3metallight", 2, i => Life.Blink(Red, lit: i == 0, size: 1), 0, 36, 1, 54);
        life.Timed("area3wagonlamp", 2, i => Life.Blink(Red, lit: i == 0, size: 1), 0, 50, 1, 50);
        life.Loop("area3tollbeacon", 8, 5, phase => Life.Beacon(phase, Gold, reach: 30));
        life.Neon("area3cupneon", 27, strength => Life.Neon(Cup(), Gold, strength, RoundBox(-11, -10, 23, 21, 3)));
        life.Neon("area3tyreneon", 29, strength => Life.Neon(Tyre(), Red, strength, RoundBox(-11, -11, 23, 23, 3)));
        foreach (var (key, record) in life.Records)
            records[key] = record;
    }

    /// <summary>A cup of coffee on its saucer, steaming.</summary>
    static Form Cup() =>
        Life.Rim(Polygon(-6, -2, 5, -2, 4, 6, -5, 6))
        | Life.Rim(Disc(V(7, 1), 2.5f))
        | Box(-8, 7, 16, 1)
        | Capsule(V(-3, -4), V(-1, -8), 0.5f, 0.5f)
        | Capsule(V(1, -4), V(3, -8), 0.5f, 0.5f);

    /// <summary>A tyre, its tread cut in.</summary>
    static Form Tyre()
    {
        var form = Life.Rim(Disc(V(0, 0), 8.5f)) | Life.Rim(Disc(V(0, 0), 4));
        for (int spoke = 0; spoke < 6; spoke++)
            form |= Capsule(Toward(spoke * 60, 4), Toward(spoke * 60, 8), 0.5f, 0.5f);
        return form;
    }
}
