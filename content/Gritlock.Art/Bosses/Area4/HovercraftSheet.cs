using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// The syndicate's hovercraft over the market canal: a white lacquered hull with a crimson stripe on a black skirt, a
/// great ducted fan at its stern and a gold loudspeaker horn on a mast. A gunner stands in the bow hatch behind a
/// gatling laser and a grenadier in the stern hatch. Drawn facing right, 136 wide and 58 high over its origin, which
/// lies 10 px under the skirt where the craft rides on its own spray. The crew are frames of their own, each drawn
/// from where the game hangs it on the hull; the wreck and three tumbling pieces of the crash are here too.
/// </summary>
public sealed class HovercraftSheet : Recipe
{
    const int HalfLength = 68;
    const int SkirtY = -10;
    const int DeckY = -36;
    const int BowDeckY = -31;

    /// <summary>Where the game hangs the gunner and the grenadier, and where the gun's bolts leave.</summary>
    static readonly Vector2 GunnerAt = V(9, -31);

    static readonly Vector2 GrenadierAt = V(-30, -25);
    static readonly Vector2 Muzzle = V(28, -37);

    static readonly Costume Gunner = new Costume(GangHeads.Slick, Red[2], Bone[3])
    {
        Build = Build.Broad,
        Accent = Gold,
        Jacket = Bone[4],
        Sleeves = Bone[4],
        Gloves = Leather[2],
        Collar = Red[3],
    };

    static readonly Costume Grenadier = new Costume(GangHeads.Fedora, Bone[4], Leather[3])
    {
        Build = Build.Broad,
        Hair = Wine,
        Accent = Gold,
        Jacket = Red[2],
        Sleeves = Red[2],
        Gloves = Bone[4],
    };

    static readonly Weapon Gatling = new(Weapons.GatlingLaser.Grid, Red);

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        sheet.Add(0, 3, i => Craft(step: i), "hover");
        sheet.Add(3, Squeezed(Craft(step: 1), 0.5f)).Add(4, EndOn());
        AddGunner(sheet);
        AddGrenadier(sheet);
        sheet.Add(18, Wreck());
        HoverTruckSheet.AddTumble(sheet, 19, 8, FanPiece());
        HoverTruckSheet.AddTumble(sheet, 27, 7, HullPanel());
        HoverTruckSheet.AddTumble(sheet, 34, 8, Horn());
        sheet.Save(output, EnemyKind.Hovercraft.Sheet());
    }

    /// <summary>The whole craft without its crew; <paramref name="step"/> turns the fan and the spray.</summary>
    static Canvas Craft(int step, bool wrecked = false)
    {
        var canvas = new Canvas(2 * HalfLength + 12, 84, HalfLength + 6, 74);

        // The great fan in its duct at the stern, standing on the deck.
        var duct = Disc(V(-50, -49), 13) - Disc(V(-50, -49), 10);
        canvas.Solid(Box(-53, -38, 6, 4), Steel[1]);
        canvas.Solid(Disc(V(-50, -49), 10), Leather[1]);
        if (!wrecked)
            for (int blade = 0; blade < 3; blade++)
                canvas.Line(V(-50, -49), V(-50, -49) + Toward(blade * 120 + step * 40, 9), Steel[3]);
        canvas.Flat(Disc(V(-50, -49), 2), Gold[3]);
        canvas.Solid(duct, Bone[3], depth: 2);
        canvas.Paint(duct & Box(-70, -70, 40, 10), (_, _) => Red[2]);

        // The loudspeaker horn on its mast, mouth forward.
        canvas.Tube(Steel[2], 1, V(-14, DeckY), V(-14, -52));
        canvas.Solid(Polygon(-20, -55, -12, -55, -2, -61, -2, -47, -12, -51, -20, -51), Gold[3], depth: 2);
        canvas.Flat(Box(-3, -60, 1, 12), Gold[1]);

        // The black rubber skirt, the hull with its stripe and trim, and the raked bow.
        canvas.Solid(RoundBox(-HalfLength + 2, -21, 2 * HalfLength - 4, 12, 5), Leather[2], depth: 2);
        canvas.Shift(Box(-62, -19, 124, 1), 1).Shift(Box(-60, -13, 120, 2), -1);
        // The stern deck carries the fan; the bow deck steps down so that the gun clears it.
        var hull = Polygon(
            V(-HalfLength, DeckY + 2),
            V(-HalfLength + 4, DeckY),
            V(-8, DeckY),
            V(-5, BowDeckY),
            V(40, BowDeckY),
            V(58, -26),
            V(HalfLength, -22),
            V(-HalfLength, -20)
        );
        canvas.Solid(hull, Bone[4], depth: 2);
        canvas.Flat(Polygon(-HalfLength, -27, 60, -27, 64, -25, -HalfLength, -25), Red[2]);
        canvas.Rect(-HalfLength + 2, DeckY, HalfLength - 10, 1, Gold[3]).Rect(-5, BowDeckY, 45, 1, Gold[3]);
        canvas.Line(V(-8, DeckY), V(-5, BowDeckY), Gold[3]).Line(V(40, BowDeckY), V(58, -26), Gold[3]);
        canvas.Wear(hull, wrecked ? 0.5f : 0.12f, seed: 3);

        // A crimson gun shield on the bow deck, low enough for the gun to fire over it.
        canvas.Solid(Polygon(14, BowDeckY, 16, BowDeckY - 3, 24, BowDeckY - 3, 26, BowDeckY), Red[2]);

        // Running lights: gold at the bow, red at the stern, the stern one blinking.
        canvas.Lamp(Box(62, -25, 3, 2), Gold);
        if (step != 2)
            canvas.Lamp(Box(-HalfLength + 1, -31, 2, 3), Red);
        canvas.Vent(-40, -33, 12, 4, Steel[2]);
        canvas.Outline();

        // The cushion of air and spray under the skirt, unoutlined so that it stays thin.
        if (!wrecked)
            canvas.Paint(
                Polygon(-62, SkirtY, 62, SkirtY, 68, 0, -68, 0),
                (x, y) =>
                    ((x * 3 + y * 5 + step * 7) % 13 + 13) % 13 == 0 ? Ice[4].Lit.Faded(0.8f + y / 20f)
                    : ((x + 2 * y + step) % 9 + 9) % 9 == 0 ? Ice[3].Faded(0.5f + y / 25f)
                    : default
            );
        return canvas.Trimmed();
    }

    /// <summary>Turning through end-on: the craft narrowed about its origin, its bow swinging towards us.</summary>
    static Canvas Squeezed(Canvas frame, float squeeze)
    {
        var canvas = HoverTruckSheet.Narrowed(frame, squeeze);
        int half = (int)(HalfLength * squeeze);
        canvas.Solid(RoundBox(half - 14, -32, 14, 10, 2), Bone[3]).Lamp(Box(half - 6, -26, 3, 2), Gold);
        return canvas.Outline().Trimmed();
    }

    /// <summary>Seen bow on, halfway through the turn: skirt, hull, the fan's duct over the deck and the horn.</summary>
    static Canvas EndOn()
    {
        var canvas = new Canvas(96, 84, 48, 74);
        canvas.Solid(Disc(V(0, -49), 13) - Disc(V(0, -49), 10), Bone[3], depth: 2);
        canvas.Solid(Disc(V(0, -49), 10), Leather[1]).Flat(Disc(V(0, -49), 2), Gold[3]);
        canvas.Solid(Polygon(-5, -58, 5, -58, 3, -50, -3, -50), Gold[3]);
        canvas.Solid(RoundBox(-32, -21, 64, 12, 5), Leather[2], depth: 2);
        canvas.Solid(Polygon(-30, DeckY, 30, DeckY, 34, -20, -34, -20), Bone[4], depth: 2);
        canvas.Rect(-33, -27, 66, 2, Red[2]).Rect(-29, DeckY, 58, 1, Gold[3]);
        canvas.Lamp(Box(-28, -25, 3, 2), Gold).Lamp(Box(25, -25, 3, 2), Gold);
        canvas.Outline();
        canvas.Paint(
            Polygon(-30, SkirtY, 30, SkirtY, 34, 0, -34, 0),
            (x, y) => ((x + 2 * y) % 9 + 9) % 9 == 0 ? Ice[3].Faded(0.5f + y / 25f) : default
        );
        return canvas.Trimmed();
    }

    /// <summary>
    /// The gunner in the bow hatch behind the gatling laser: three frames of watch, one wound up with the coils lit,
    /// two firing with the barrels a step round. Each frame is drawn so that its muzzle meets the craft's.
    /// </summary>
    static void AddGunner(Sheet sheet)
    {
        for (int i = 0; i < 3; i++)
            sheet.Add(
                5 + i,
                Manned(Poses.Breathe(Poses.Aim with { Lean = 2 }, i / 3f) with { Aim = 4 - 3 * i }, glow: 0)
            );
        sheet.Add(8, Manned(Poses.Aim with { Lean = 10, Slump = 1 }, glow: 1));
        sheet.Add(9, Manned(Poses.Fire[0] with { Aim = 0 }, glow: 2));
        sheet.Add(10, Manned(Poses.Fire[1] with { Aim = 0 }, glow: 3));
    }

    static Canvas Manned(Pose pose, int glow)
    {
        var body = new Skeleton(Gunner.Build, pose, Gatling);
        var figure = Figure.Draw(Gunner, pose, Gatling);
        var mouth = Vector2.Round(body.Muzzle);
        var want = Muzzle - GunnerAt;
        var placed = figure.Moved((int)(want.X - mouth.X), (int)(want.Y - mouth.Y));
        if (glow == 0)
            return placed;

        // The coils along the barrels light up as it spins, and the barrel ends glow once it fires.
        var lit = Canvas.Around(48);
        lit.Lamp(Box(want.X - 12, want.Y - 1, 3 + 2 * glow, 1), glow > 1 ? Red : Gold);
        if (glow > 1)
            lit.Lamp(Box(want.X - 2, want.Y - 1 + (glow % 2), 2, 2), Red);
        return Stack(placed, lit);
    }

    /// <summary>The grenadier in the stern hatch: watching, then grabbing a grenade, drawing back, lobbing it over.</summary>
    static void AddGrenadier(Sheet sheet)
    {
        for (int i = 0; i < 3; i++)
            sheet.Add(
                11 + i,
                Hatched(
                    Poses.Breathe(Poses.Rest with { Hand = V(4, 6), OffHand = V(6, 6), Unarmed = true }, i / 3f),
                    grenade: false
                )
            );
        sheet.Add(
            14,
            Hatched(Poses.Duck with { Hand = V(2, 10), OffHand = V(6, 8), Unarmed = true, Lean = 30 }, grenade: true)
        );
        sheet.Add(15, Hatched(Poses.Throw[0], grenade: true));
        sheet.Add(16, Hatched(Poses.Throw[1], grenade: false));
        sheet.Add(17, Hatched(Poses.Throw[2], grenade: false));
    }

    /// <summary>A crewman standing in a hatch: what is below the deck is hidden by its gold coaming.</summary>
    static Canvas Hatched(Pose pose, bool grenade)
    {
        // His feet stand 15 px below the deck, which lies 11 px above the point the game hangs him from.
        int deck = DeckY - (int)GrenadierAt.Y;
        var figure = Figure.Draw(Grenadier, pose).Moved(0, deck + 15);
        if (grenade)
        {
            var hand = Vector2.Round(new Skeleton(Grenadier.Build, pose, null).NearArm.End) + V(0, deck + 15);
            figure = Stack(figure, GangWeapons.Grenade.Draw().Outlined().Moved((int)hand.X, (int)hand.Y));
        }
        var canvas = new Canvas(64, 64, 32, 52).Draw(figure);
        canvas.Erase(Box(-32, deck, 64, 40));
        canvas.Solid(RoundBox(-11, deck - 2, 22, 4, 1), Bone[3]).Rect(-11, deck - 2, 22, 1, Gold[4]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>The wreck on the ground: skirt burst flat, hull scorched and split, the duct broken open.</summary>
    static Canvas Wreck()
    {
        var craft = Craft(step: 0, wrecked: true);
        var hull = Box(-HalfLength, -70, 2 * HalfLength, 70);
        craft.Scorch(hull, 0.5f, seed: 5).Dents(hull, 7, seed: 5).Cracks(hull, 7, seed: 5);
        craft.Erase(Polygon(-66, -70, -38, -70, -44, -50, -60, -46));
        return craft.Trimmed().Turned(3).Trimmed().Moved(0, 8);
    }

    static Canvas FanPiece()
    {
        var canvas = Canvas.Around(14);
        canvas.Solid(Disc(V(0, 0), 10) - Disc(V(0, 0), 7) & Box(-12, -12, 24, 12), Bone[3], depth: 2);
        canvas.Line(V(0, 0), V(-6, -7), Steel[3]).Line(V(0, 0), V(7, -5), Steel[3]).Flat(Disc(V(0, 0), 2), Gold[3]);
        return canvas.Outline().Trimmed();
    }

    static Canvas HullPanel()
    {
        var canvas = Canvas.Around(16);
        var plate = Polygon(-12, -5, 11, -7, 13, 4, -10, 6);
        canvas.Solid(plate, Bone[4], depth: 2).Rect(-11, 0, 23, 2, Red[2]);
        canvas.Scorch(plate, 0.5f, seed: 2);
        return canvas.Outline().Trimmed();
    }

    static Canvas Horn()
    {
        var canvas = Canvas.Around(12);
        canvas.Solid(Polygon(-8, -2, -2, -2, 7, -7, 7, 7, -2, 2, -8, 2), Gold[3], depth: 2);
        canvas.Dents(Box(-8, -7, 15, 14), 2, seed: 3);
        return canvas.Outline().Trimmed();
    }
}
