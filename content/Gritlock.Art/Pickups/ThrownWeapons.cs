/*
 * Draws each thrown weapon from a one-line grid and saves a sheet for each. Begin lays down frames
 * 0 to 9, and Bake adds the flight frames from 10 on, then any stuck, effect or cooldown frames
 * the weapon has. Sheet's Add returns the sheet, so Begin, Spin and CoolDown chain. The pictures
 * are properties that are redrawn at each use.
 */
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>Thrown weapons: lying in wait (0 to 7), on the HUD (8), held (9), then spinning, stuck and cooling down.</summary>
public sealed class ThrownWeapons : Recipe
{
    /// <summary>Their pictures, by the number that the game gives each, from 1.</summary>
    public static Canvas[] InGameOrder => [Grenade, Star, Crate, Charge, Bottle, Boomerang, Knife, Axe, Cluster];

    /// <summary>
    /// Spaces separate the rows. The marks a, A and * pick tones 2 to 4 of the paint; a mark that
    /// Draw doesn't list falls through to Steel[0] without an error.
    /// </summary>
    static Canvas Grenade => Draw("..MW... .MmMM.. .aAAAM. aAaA*AM aaaaaA. aAaAaA. .aaaa..", Olive);
    static Canvas Cluster => Draw("..mWm.. .MMMWM. aAaA*aA aAaAAaA mmMMWMM aAaAAaA .amama.", Rust);
    static Canvas Bottle => Draw("..W.. ..W.. ..A.. ..A.. .aA*. aAAA* aWWWW aWMMW aAAA* aAAAA .aaa.", Acid);
    static Canvas Charge => Draw("......M.. ..nnnnM.. AAnMrnAA* aAnnnnAAA aAmAAAmAA aamaaamaa", Gold);
    static Canvas Crate => Draw("...mMMm... ...m..m... AAAAAAAAA* aMMAnnAMMA aAAAnrAAAA aMMAAAAMMA aaaaaaaaaa", Olive);
    static Canvas Axe =>
        Draw("..w..W. mMMMMWW mmmMMMW ..w.mWW ..w..W. ..w.... ..A.... ..a.... ..A.... ..w.... ..v....", Red);
    static Canvas Boomerang => Draw("WM..... aA*.... .aA*... ..aA*.. ...aWW. ..aAA.. .aAA... aAA.... MM.....", Rust);
    static Canvas Knife => Draw("...M....... aAaMWWWWWW. aaaMmMMMMWW ...m.......", Red);
    static Canvas Star =>
        Draw("...W..... ...MW.... ...MM.... ..mMMMMWW .mMM*MMW. mmmmMMM.. ....mM... ....mM... .....m...", Ice);

    public override void Bake(Output output)
    {
        Begin(Grenade).Spin(10, 6, Grenade).Save(output, "Pickups/grenade");

        var bomblet = Draw(".A*. aAAA mMMW .aa.", Rust);
        Begin(Cluster).Spin(10, 6, Cluster).Spin(16, 8, bomblet).Save(output, "Pickups/cluster");

        // The flame is part of the picture before it spins, so it circles with the bottle's neck.
        var lit = Stack(Bottle, Fireball(2.5f, 0.1f).Moved(0, -8));
        Begin(lit).Spin(10, 8, lit).Save(output, "Pickups/molotov");

        var remote = Draw("M.... M.... M.rr. mMMMW mnnnM mMMMM mnMnM mmmmm", Steel);
        // Held is the remote, not the charge, so the hand shows what sets it off.
        var c4 = Begin(Charge, held: Icon(remote)).Spin(10, 7, Charge).Add(17, Charge.Outlined().Moved(0, -3));
        c4.Add(18, Icon(Stack(remote, Glint(2, Red).Moved(0, -2)))).Add(19, Icon(Stack(remote).Dye(remote.All, Steel)));
        c4.Save(output, "Pickups/c4");

        Begin(Crate).Spin(10, 6, Crate).Save(output, "Pickups/sentrygun");

        var axes = Begin(Axe).Spin(10, 8, Axe).Add(18, 2, i => Axe.Turned(-25 - 20 * i).Outlined());
        CoolDown(axes, 20, Axe).Save(output, "Pickups/tomahawk");

        CoolDown(Begin(Boomerang).Spin(10, 8, Boomerang), 18, Boomerang).Save(output, "Pickups/boomerang");

        // The knife flies level, wobbling through -5, 0 and 5 degrees. Only the waiting, HUD and
        // held frames are tilted by 50, and the cooldown must use that same tilt to cover the HUD
        // icon.
        var knives = Begin(Knife.Turned(50)).Add(10, 3, i => Knife.Turned(i * 5 - 5).Outlined());
        // Keeps columns -6 to 1, the handle end, as if the rest of the blade were buried.
        knives.Add(13, Knife.Cropped(-6, -3, 8, 6).Outlined());
        CoolDown(knives, 15, Knife.Turned(50)).Save(output, "Pickups/knife");

        // The star has four points, so four steps of 22.5 degrees bring it round to its first
        // look.
        var stars = Begin(Star).Add(10, 4, i => Star.Turned(-22.5f * i).Outlined());
        stars.Add(14, 4, i => Arcs(Ice, 7, 2, i).Moved(-4, 0).Trimmed()).Save(output, "Pickups/shuriken");
    }

    /// <summary>Steel is n m M W, wood v w, paint a A *, and r a red lamp.</summary>
    static Canvas Draw(string grid, Ramp paint) =>
        Canvas
            .FromStamp(
                grid,
                0,
                0,
                mark =>
                    mark == 'r' ? Red[3]
                    : "vw".Contains(mark) ? Wood["vw".IndexOf(mark) + 2]
                    : "aA*".Contains(mark) ? paint["aA*".IndexOf(mark) + 2]
                    : Steel["nmMW".IndexOf(mark) + 1]
            )
            .Centred();

    static Sheet Begin(Canvas item, Canvas? held = null) =>
        new Sheet()
            .Add(0, 8, i => Loot.Shining(item.Outlined(), i, 8))
            .Add(8, Icon(item))
            .Add(9, held ?? item.Outlined());

    /// <summary>The HUD stands it on its origin, and writes the count from 5 pixels right of that.</summary>
    static Canvas Icon(Canvas item)
    {
        var icon = item.Outlined();
        // Measured after outlining: the origin is 4 pixels in from the right edge, at the bottom.
        return icon.PivotedAt(icon.Left + icon.Width - 4, icon.Top + icon.Height);
    }

    /// <summary>Ten shades over the icon, which draw back towards its top as the weapon gets ready again.</summary>
    static Sheet CoolDown(Sheet sheet, int first, Canvas item) =>
        sheet.Add(
            first,
            10,
            i =>
            {
                // Goes through Icon too, so shade and icon share their outline and origin.
                var shade = Icon(item).Recolor(_ => Leather[0].Faded(0.75f));
                // A 13-row shade has 13 rows at first, 9 at step 3 and 1 at step 9. The minimum of
                // 1 keeps shades under ten rows from ending up empty.
                return shade.Cropped(shade.Left, shade.Top, shade.Width, Math.Max(shade.Height * (10 - i) / 10, 1));
            }
        );
}

/// <summary>
/// Extension methods need a static class outside any other type; file scope keeps Spin to the
/// weapons here. It outlines after turning, so the outline isn't rotated, and stops one step short
/// of 360 degrees: six frames end at -300.
/// </summary>
file static class Spinning
{
    /// <summary>One clockwise turn.</summary>
    public static Sheet Spin(this Sheet sheet, int first, int count, Canvas item) =>
        sheet.Add(first, count, i => item.Turned(-360f * i / count).Outlined());
}
