namespace Gritlock.Art;

/// <summary>A gang's armour. It is always brighter than cloth, so that a hard target shows at a glance.</summary>
/// <param name="Helmet">One of <see cref="GangHeads"/>.</param>
/// <param name="Shell">The helmet's paint.</param>
/// <param name="Plate">The plates.</param>
/// <param name="Trim">Stripes and visors.</param>
public sealed record Armour(string Helmet, Ramp Shell, Ink Plate, Ramp Trim)
{
    static readonly Form[] Plates =
    [
        Polygon(-4, -4, 4, -4, 4, 1, 1, 4, -3, 3),
        Oval(0, 1, 4, 4) & Box(-4, -3, 8, 5),
        RoundBox(-1.5f, -4, 3.6f, 8, 1),
        Oval(0, 0, 2.4f, 2.4f),
        Polygon(-3, -2, 4, -3, 2, 2, -3, 3),
        Box(-3, -1, 6, 3),
        Polygon(-2, 2, 0, -3, 3, 2),
    ];

    public Costume On(Costume costume)
    {
        float chest = 4.3f * costume.Build.Chest + 1;
        var armoured = costume with
        {
            Head = Helmet,
            Hair = Shell,
            Accent = Trim,
            ShoulderPad = Plate,
            KneePads = Plate,
            Forearms = Plate,
            Collar = default,
        };
        return armoured.WithFront(
            (canvas, body) =>
            {
                var cuirass = body.OnTrunk(
                    Polygon(1 - chest, -12, chest - 2, -12, chest + 0.6f, -8, chest - 1, -3, 1 - chest, -3, -chest, -8)
                );
                canvas.Solid(cuirass, Plate, depth: 2).Dye(cuirass & body.OnTrunk(Box(-9, -7, 18, 1.6f)), Trim);
                canvas.Solid(body.OnTrunk(Polygon(0, -2.5f, chest - 1, -2.5f, chest - 2, 3, 1, 3)), Plate);
            }
        );
    }

    /// <summary>The empty helmet, upright or on its back.</summary>
    public Canvas LooseHelmet(Costume costume, bool tipped)
    {
        string empty = string.Concat(
            Helmet[..Helmet.LastIndexOf('\n')].Select(mark => "dsSL".Contains(mark) ? '.' : mark)
        );
        var helmet = Heads.Draw(On(costume) with { Head = empty }).PivotedAt(0, -4);
        return helmet.Turned(tipped ? 90 : 0).Outline().Trimmed();
    }

    public Canvas LoosePlate(int nr) =>
        Canvas.Around(8).Solid(Plates[nr], Plate).Dye(Box(-8, 0, 16, nr % 2 == 0 ? 1 : 0), Trim).Outline().Trimmed();
}
