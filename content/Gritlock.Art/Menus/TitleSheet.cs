/*
 * Bake collects the whole main menu in one Sheet under fixed frame numbers, lets AddCards and
 * AddPillars add theirs, and saves once at the end. Hunters and Shot both place their figures from
 * Lineup and draw them through Standing, so a muzzle flash frame matches the waiting figure. The
 * looping frames take a phase from 0 up to, but not including, 1.
 */
using Gritlock.Art.Scenery;

namespace Gritlock.Art;

/// <summary>The main menu's sheet: the street, the title that is shot onto it, the save cards and the pillars.</summary>
public sealed partial class TitleSheet : Recipe
{
    const int Kerb = 186;
    /// <summary>
    /// The looping runs start at 2, 9, 16 and 23, and the plate sits at 30, so a longer loop would
    /// overlap the next run unless those numbers move too.
    /// </summary>
    const int LoopFrames = 7;

    /// <summary>How far the name reaches after each shot.</summary>
    static readonly int[] ShotReach = [26, 46, 82, 112, 134, 160, 178, 202, 226, 244, 258, Logo.Width];

    /// <summary>Where each hunter stands from the middle of the screen, back to front, and which way they face.</summary>
    static readonly (Hunter Hunter, int X, int Y, int Dir, float Scale)[] Lineup =
    [
        (Hunter.VivUdo, 200, 122, -1, 3.8f),
        (Hunter.DidOve, 108, 130, -1, 3.6f),
        (Hunter.Zevev, -146, 130, 1, 3.9f),
    ];

    public override void Bake(Output output)
    {
        var sheet = new Sheet().Add(0, Street(lit: false), "street").Add(1, Street(lit: true), "litStreet");
        // The division must be in floats. Phases go from 0 to 6/7, as 1 would repeat the first
        // frame.
        sheet.Add(2, LoopFrames, i => Hunters((float)i / LoopFrames).PivotedAt(-47, 54), "hunters");
        foreach (var (first, ramp) in new[] { (9, Smoke), (16, Pink), (23, Smoke) })
            sheet.Add(first, LoopFrames, i => Steam(ramp, (float)i / LoopFrames, first / 20), "manhole");

        sheet.Add(30, Logo.Plate(lit: false), "plate").Add(87, Logo.Plate(lit: true), "litPlate");
        sheet.Add(31, ShotReach.Length, i => Logo.Name(ShotReach[i]), "name");
        // The gleam moves 56 pixels a frame, from -50 to 454, so it starts off the left of the
        // name.
        sheet.Add(43, 10, i => Logo.Name(gleamAt: i * 56 - 50), "gleam");
        sheet.Add(53, 3, i => Particles.Glow(Blaze.Star(26, 7, 7, i), Flame), "impact");
        // Indexes into Lineup, each hunter twice in a row: the even step is the full flash, the
        // odd one its fading. Ten steps fill 77 to 86, right up to the lit plate at 87.
        int[] shooters = [2, 2, 1, 1, 0, 0, 2, 2, 1, 1];
        sheet.Add(77, shooters.Length, i => Shot(shooters[i], i).PivotedAt(-47, 56), "shot");

        AddCards(sheet);
        AddPillars(sheet);
        sheet.Save(output, "Menu/MainMenu");
    }

    /// <summary>A crossing at night. Under the menus it is unlit, so that they read.</summary>
    static Canvas Street(bool lit)
    {
        var stage = new Stage(Poster.Width, 270).Sky(NightSky, Kerb - 16, lit ? 9 : 5, clouds: 0.4f);
        if (lit)
            stage.Moon(256, 142, 54, Red).Plume(150, Kerb - 20, 150, NightSky).Plume(350, Kerb - 20, 120, NightSky);
        stage
            .Towers(Kerb - 4, 8, 44, NightSky[lit ? 5 : 3], 0.04f, seed: 21)
            .Towers(Kerb, 6, 28, NightSky[2], 0.12f, seed: 25);
        stage
            .Building(-8, 10, 108, Kerb, Brick, Facing.Bricks)
            .Windows(0, 34, 96, 2)
            .Shopfront(14, Kerb, 70, Olive, Displays.Records);
        stage
            .Building(414, 26, 106, Kerb, SlateBrick, Facing.Bricks)
            .Windows(420, 46, 92, 2)
            .Shutter(430, Kerb, 60, 46, Concrete);
        stage
            .Blade("BAIL", 100, 30, Pink, Teal)
            .Blade("GUNS", 418, 34, Teal, Gold)
            .Fence(100, Kerb, 46, 30)
            .Hydrant(330, Kerb);
        // The pavement goes in before the manhole covers, which would otherwise be painted over.
        stage.Pavement(0, Kerb, Poster.Width, 270);
        foreach (var (x, y) in new[] { (351, 227), (100, 207) })
            stage
                .Canvas.Solid(Oval(x, y, 15, 3.5f), Steel[1])
                .Shift(Oval(x, y, 12, 2).Where((column, _) => column % 3 == 0), -1);
        // Light comes last, so that it falls on the street and the house fronts already drawn.
        if (lit)
            stage
                .Light(256, 215, 190, 46, Flame, 0.9f)
                .Light(60, 200, 130, 70, Pink, 0.7f)
                .Light(450, 200, 130, 70, Teal, 0.6f);
        return stage.Flatten().FromMiddle();
    }

    static Canvas Hunters(float phase)
    {
        // Each shadow is drawn just before its hunter, and Lineup runs back to front, so nearer
        // figures cover those behind.
        var screen = Poster.Screen();
        foreach (var (index, (_, x, y, _, _)) in Lineup.Index())
            screen.Flat(Oval(x, y, 44, 4), Poster.Black.Faded(0.7f)).Draw(Standing(index, phase), x, y);
        return screen.Trimmed();
    }

    static Canvas Standing(int index, float phase)
    {
        var (hunter, _, _, dir, scale) = Lineup[index];
        // Heroes are drawn facing right and mirrored for a negative direction, so the rim colour
        // is picked by direction before the flip.
        var hero = Hero.Draw(hunter, Hero.Ready with { Flutter = phase }, scale, dir > 0 ? Pink : Teal);
        return dir > 0 ? hero : hero.Mirrored();
    }

    /// <summary>A hunter caught in the light of their own gun, against the black. Odd steps are the dying flash.</summary>
    static Canvas Shot(int index, int step)
    {
        var (hunter, x, y, dir, scale) = Lineup[index];
        // The muzzle is measured on the unmirrored hero, so its x takes the sign of the direction.
        var muzzle = Hero.Muzzle(hunter, Hero.Ready, scale) * V(dir, 1);
        var hero = Standing(index, 0);
        float reach = step % 2 == 0 ? 34 : 22;
        // Tones drop with distance from the muzzle: 34 pixels away the drop value is 1 on an even
        // step and about 1.5 on an odd one. Each pixel reads only itself, so painting in place is
        // fine.
        hero.Paint(
            hero.All,
            (column, row) =>
                hero[column, row] - Noise.Band(Vector2.Distance(V(column, row), muzzle) / reach, column, row)
        );
        // The flash is turned to the aim first and mirrored afterwards, which flips the angle
        // along with it.
        var flash = Blaze.MuzzleFlash(reach * 1.4f, Flame, step).Turned(Hero.Ready.Aim);
        return Poster
            .Screen()
            .Draw(hero, x, y)
            .Draw(dir > 0 ? flash : flash.Mirrored(), x + (int)muzzle.X, y + (int)muzzle.Y)
            .Trimmed();
    }

    /// <summary>
    /// The phase enters only through sines, as whole turns, so phase 1 would equal phase 0 and the
    /// loop closes. The seed shifts the sway alone; the first two runs both get seed 0 and the
    /// third gets 1, by integer division.
    /// </summary>
    static Canvas Steam(Ramp ramp, float phase, int seed)
    {
        var steam = new Canvas(60, 70, 26, 64);
        return steam.Paint(
            Box(-26, -64, 60, 62),
            (x, y) =>
            {
                // Rises from about 0.05 at the manhole to 1 at the top, where the last factor of
                // the thickness brings the steam to nothing.
                float rise = -y / 64f;
                float middle = rise * 10 + MathF.Sin((rise * 1.6f - phase + seed * 0.4f) * MathF.Tau) * rise * 6;
                // Stays between 0.5 and 1.1, so the width it scales below never reaches zero.
                float puff = 0.8f + 0.3f * MathF.Sin((rise * 3 - phase) * MathF.Tau);
                float thick = (1 - MathF.Abs(x - middle) / ((7 + rise * 12) * puff)) * (1 - rise);
                // Halfway up on the centre line the thickness is 0.5, which gives a band value of
                // 1.5; each band adds 0.11 of opacity.
                return Noise.Band(thick * 3, x, y, 0.9f) is > 0 and var band ? ramp[4].Faded(band * 0.11f) : default;
            }
        );
    }
}
