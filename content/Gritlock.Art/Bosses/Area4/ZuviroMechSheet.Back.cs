namespace Gritlock.Art;

// The mech from behind, as it flies off to the skyline and fires back at the roof from there. It is drawn smaller
// than from the front, for it hangs far off over the city: the guns under its shoulders, the missile pods on them
// and the jets of its pack are where the game puts the flashes, the launch smoke and the missiles.
public sealed partial class ZuviroMechSheet
{
    /// <param name="flame">How long the jets burn, 1 to 3.</param>
    /// <param name="lift">How far the feet hang off the floor.</param>
    /// <param name="lean">How far the trunk bends towards the skyline.</param>
    /// <param name="kick">The guns' recoil.</param>
    static Canvas Back(int flame, int lift, int lean = 0, int kick = 0)
    {
        var canvas = new Canvas(160, 150, 80, 140);
        float up = lean / 3f;

        // Legs, hanging more the faster it climbs.
        foreach (int side in (int[])[-1, 1])
        {
            var hip = V(10 * side, -40 + up);
            var foot = V(15 * side, -lift * 4);
            var knee = V(14 * side, -24 - lift);
            canvas.Piston(hip, knee, 5, Steel[1]).Piston(knee, foot + V(0, -6), 4, Steel[1]);
            canvas.Solid(Capsule(hip, Vector2.Lerp(hip, knee, 0.85f), 7, 6), Band[1], depth: 2);
            canvas.Solid(Capsule(knee + V(0, 2), foot + V(0, -7), 6, 5), Armour[2], depth: 2);
            canvas.Solid(RoundBox(foot.X - 8, foot.Y - 7, 16, 7, 2), Armour[1], depth: 2);
            canvas.Shift(Box(foot.X - 8, foot.Y - 2, 16, 2), -2);
        }
        canvas.Solid(RoundBox(-18, -48 + up, 36, 11, 3), Steel[2], depth: 2);

        // The guns, held out in front and so seen end on under the shoulders.
        foreach (var (at, turn) in (ReadOnlySpan<(Vector2, int)>)[(V(-16, -63), -1), (V(27, -61), 1)])
        {
            var muzzle = at + V(0, up - kick);
            var shoulder = V(30 * turn, -78 + up);
            canvas.Piston(shoulder, muzzle, 5, Steel[1]);
            canvas.Solid(Disc(muzzle, 6), Steel[2], depth: 2).Solid(Disc(muzzle + V(0, 1), 3), Trim[1]);
        }

        var shell = Polygon(-34, -50, -38, -70, -28, -88, 28, -88, 38, -70, 34, -50).Moved(0, up);
        canvas.Solid(shell, Armour[2], depth: 3);
        canvas.Dye(shell & Box(-40, -60 + up, 80, 6), Band).Dye(shell & Box(-40, -62 + up, 80, 2), Trim);
        canvas.Solid(Polygon(-6, -88, -3, -96, 0, -89, 3, -95, 6, -88).Moved(0, up), Trim[3]);

        // The pack between the shoulders, its two jets burning down.
        canvas.Solid(RoundBox(-14, -84 + up, 28, 36, 4), Steel[2], depth: 2);
        canvas.Vent(-9, (int)(-80 + up), 18, 10, Steel[1]);
        foreach (int x in (int[])[-10, 3])
        {
            canvas.Solid(Polygon(x, -52 + up, x + 7, -52 + up, x + 8, -46 + up, x - 1, -46 + up), Steel[1], depth: 2);
            float reach = 6 + 5 * flame;
            canvas.Flat(Polygon(x - 1, -46 + up, x + 8, -46 + up, x + 3.5f, -46 + up + reach), Flame[2].Lit);
            canvas.Flat(Polygon(x + 1, -46 + up, x + 6, -46 + up, x + 3.5f, -46 + up + reach * 0.6f), Flame[4].Lit);
        }

        // The pods, the tubes open on top, and the pauldrons.
        foreach (int side in (int[])[-1, 1])
        {
            var pod = RoundBox(16 * side - 8, -100 + up, 16, 12, 2);
            canvas.Solid(pod, Band[2], depth: 2).Dye(pod & Box(16 * side - 9, -91 + up, 18, 2), Trim);
            canvas
                .Flat(Box(16 * side - 5, -98 + up, 3, 2), Leather[0])
                .Flat(Box(16 * side + 1, -98 + up, 3, 2), Leather[0]);
            var dome = Oval(34 * side, -78 + up, 12, 10);
            canvas.Solid(dome, Armour[3], depth: 3).Dye(dome & Box(34 * side - 13, -76 + up, 26, 4), Band);
        }
        canvas.Outline();
        return canvas.Trimmed();
    }
}
