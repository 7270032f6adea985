using Gritlock.Art.Scenery;

namespace Gritlock.Art;

/// <summary>
/// The last stop's own sheet: the pro shop's skate in neon, the underpass's dying tube, the warning lamp by the closed
/// line and the drips off the deck; and over the rink, the lift's lamp, the goal lamps on the benches' roofs and the
/// green tube up the wall.
/// </summary>
public sealed class LastStopAnims : Recipe
{
    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        var life = new LifeSheet(sheet);
        life.Neon("area2opensign", 17, strength => Life.Neon(Skate(), Teal, strength, RoundBox(-12, -10, 25, 21, 3)));
        life.Neon("area2hallwaylight", 21, strength => Life.Tube(24, Mercury, strength, spill: 22));
        life.Timed("area2yellowlight", 2, i => Life.Blink(Gold, lit: i == 0), 0, 20, 1, 20);
        life.Loop("area2tunneldrip", 10, 5, phase => Life.Drip(92, phase, Ice));
        life.Timed("area2goallight", 2, i => Life.Blink(Red, lit: i == 0, size: 1), 0, 6, 1, 6, 0, 6, 1, 150);
        life.Neon("area2rinktube", 23, strength => Life.Tube(40, Teal, strength, spill: 10).Turned(90).Trimmed());
        sheet.Save(output, "LevelObjects/Anims/level_2-5");
        output.Json("Tables/Anims/level_2-5", life.Records);
    }

    /// <summary>An ice skate, its blade under the boot.</summary>
    static Form Skate() =>
        Life.Rim(Polygon(-7, -7, -2, -7, -2, -1, 7, 1, 7, 4, -7, 4))
        | Box(-8, 6, 17, 1)
        | Box(-5, 4, 1, 2)
        | Box(5, 4, 1, 2);
}
