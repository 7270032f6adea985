namespace Gritlock.Art;

// The saw drones: a white shell with a crimson band and a gold rim over a round saw, one red eye, a vane of jets
// under it. They blink while they wait, open their saws, climb, dive and run along the roof, and at last curl into
// spinning blades that burn brighter with each turn of the wave.
public sealed partial class ZuviroMechSheet
{
    static void AddDrones(SortedDictionary<int, Canvas> frames)
    {
        frames[74] = Drone(0, saw: 0, eye: 0);
        frames[75] = Drone(0, saw: 0, eye: 1);
        frames[76] = Drone(0, saw: 0, eye: 0, look: -1);
        frames[77] = Drone(0, saw: 0, eye: 0, look: 1);
        frames[78] = Drone(0, saw: 0, eye: 2);
        frames[79] = Drone(0, saw: 0, eye: 1, glow: true);
        frames[80] = Drone(0, saw: 0.5f, eye: 1);
        frames[81] = Drone(0, saw: 1, eye: 1);
        for (int i = 0; i < 3; i++)
        {
            frames[82 + i] = Drone(-25, saw: 1, eye: 1, spin: i, thrust: true);
            frames[87 + i] = Drone(35, saw: 1, eye: 1, spin: i);
            frames[91 + i] = Drone(12, saw: 1, eye: 1, spin: i, thrust: true);
        }
        frames[85] = Drone(0, saw: 1, eye: 1, spin: 0);
        frames[86] = Drone(18, saw: 1, eye: 1, spin: 1);
        frames[90] = Drone(22, saw: 1, eye: 1, spin: 2);
        frames[94] = Drone(60, saw: 1, eye: 1, spin: 0);
        for (int heat = 0; heat < 5; heat++)
        for (int i = 0; i < 3; i++)
            frames[95 + heat * 3 + i] = Spinning(heat, i);
    }

    /// <summary>A drone tilted by so many degrees (forward is positive), its saw out by a share.</summary>
    static Canvas Drone(
        float tilt,
        float saw,
        int eye,
        int look = 0,
        int spin = 0,
        bool thrust = false,
        bool glow = false
    )
    {
        var canvas = new Canvas(56, 56, 28, 28);
        var frame = new Canvas(56, 56, 28, 28);
        if (saw > 0)
        {
            float radius = 5 + 7 * saw;
            var hub = V(0, 4 + 4 * saw);
            frame.Solid(Disc(hub, radius), Steel[3], depth: 1);
            frame.Flat(Disc(hub, radius - 2) - Disc(hub, radius - 3), Steel[2]);
            for (int spoke = 0; spoke < 4; spoke++)
                frame.Flat(
                    Disc(hub + Turn(V(radius * 0.55f, 0), spoke * 90 + 45 + spin * 20), radius * 0.18f),
                    Leather[1]
                );
            for (int tooth = 0; tooth < 12; tooth++)
            {
                float turn = tooth * 30 + spin * 10;
                frame.Flat(
                    Polygon(
                        hub + Turn(V(radius - 1, -1.5f), turn),
                        hub + Turn(V(radius + 2, 0), turn),
                        hub + Turn(V(radius - 1, 1.5f), turn)
                    ),
                    Steel[4]
                );
            }
            frame.Solid(Disc(hub, 2.5f), Trim[2]);
        }
        if (thrust)
            frame
                .Flat(Polygon(-5, 4, -2, 4, -3.5f, 11), Flame[3].Lit)
                .Flat(Polygon(2, 4, 5, 4, 3.5f, 11), Flame[3].Lit);
        var shell = Polygon(-11, 2, -9, -6, -4, -10, 4, -10, 9, -6, 11, 2, 6, 5, -6, 5);
        frame.Solid(shell, Armour[3], depth: 2);
        frame.Dye(shell & Box(-12, -2, 24, 3), Band).Dye(shell & Box(-12, 1, 24, 1), Trim);
        frame.Solid(Box(-1, -14, 2, 4), Steel[2]).Lamp(Box(-1, -15, 2, 1), eye == 2 ? Gold : Red);
        var lens = Box(2 + look * 2, -7, 4, 3);
        frame.Flat(lens, Leather[0]);
        if (eye > 0)
            frame.Lamp(Box(3 + look * 2, -6, 2, 1), Red);
        frame.Outline();
        canvas.Draw(frame.Turned(tilt));
        if (glow)
            canvas.Overlay(Tells.Burst(9, Red, seed: 2), V(4, -5));
        return canvas.Trimmed();
    }

    /// <summary>A drone curled into its saw, a blur of teeth round a gold hub, hotter with each heat.</summary>
    static Canvas Spinning(int heat, int step)
    {
        var canvas = new Canvas(48, 48, 24, 24);
        Ramp[] rims = [Steel, Gold, Red, Flame, Bone];
        canvas.Solid(Disc(V(0, 0), 12), Armour[2], depth: 2);
        canvas.Dye(Disc(V(0, 0), 12) - Disc(V(0, 0), 9), Band);
        for (int tooth = 0; tooth < 10; tooth++)
        {
            var at = Turn(V(13, 0), tooth * 36 + step * 12);
            var ink = heat == 0 ? Steel[4] : rims[heat][3].Lit;
            canvas.Flat(Capsule(at, Turn(V(13, 0), tooth * 36 + step * 12 + 14), 1, 1), ink);
        }
        canvas.Solid(Disc(V(0, 0), 4), Trim[3]).Lamp(Box(-1, -1, 2, 2), Red);
        canvas.Line(Turn(V(6, 0), step * 60), Turn(V(11, 0), step * 60), Armour[4]);
        canvas.Outline();
        return canvas.Trimmed();
    }
}
