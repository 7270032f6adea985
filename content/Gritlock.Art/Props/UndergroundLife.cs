using Gritlock.Art.Scenery;

namespace Gritlock.Art;

/// <summary>
/// The skaters' underground, kept moving: steam off the street's grates, the lamps and tubes of the Night Line, the
/// tunnel fans and signals of the Rink Line, the drains' drips and the works' leaking valves.
/// </summary>
static class UndergroundLife
{
    public static void AddTo(Sheet sheet, Dictionary<string, object> records)
    {
        var life = new LifeSheet(sheet);
        life.Loop("area2pumpvent", 10, 6, phase => Life.Steam(64, phase, Smoke, drift: 0.2f, thickness: 1.2f, seed: 2));
        life.Timed("area2redlight", 2, i => Life.Blink(Red, lit: i == 0), 0, 40, 1, 40);
        life.Neon("area2striplight", 13, strength => Life.Tube(28, Mercury, strength));
        life.Loop("area2sidefan", 4, 2, phase => Life.Fan(10, phase, Steel, blades: 5));
        life.Timed("area2greenlight", 2, i => Life.Blink(Teal, lit: i == 0, size: 1), 0, 150, 1, 12, 0, 20, 1, 12);
        life.Loop("area2drip", 12, 5, phase => Life.Drip(150, phase, Ice));
        life.Loop("area2drip3", 16, 5, phase => Life.Drip(362, phase, Ice));
        life.Loop("area2valvesteam", 8, 4, phase => Life.Steam(30, phase, Bone, drift: 0.9f, thickness: 0.7f, seed: 5));
        life.Timed("area2redlight2", 2, i => Life.Blink(Red, lit: i == 0, size: 1), 0, 8, 1, 8, 0, 8, 1, 60);
        foreach (var (key, record) in life.Records)
            records[key] = record;
    }
}
