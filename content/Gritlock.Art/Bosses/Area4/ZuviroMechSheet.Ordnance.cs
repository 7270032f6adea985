namespace Gritlock.Art;

// What the mech throws and fires: the chainsword as its own sprite in four holds, the missiles out of its pods, the
// stingers, the smoke of a launch and the flash of its guns.
public sealed partial class ZuviroMechSheet
{
    /// <summary>The sword's two frames by version; the game flickers between them while the chain runs.</summary>
    static readonly (int First, int Second)[] SwordFrames = [(48, 71), (49, 73), (50, 70), (51, 72)];

    /// <summary>Where the sword's sprite is hung on the body for each version, as the game places it.</summary>
    static readonly Vector2[] SwordAt = [V(-93, -177), V(-96, -110), V(28, -167), V(73, -73)];

    /// <summary>The blade's angle in each version: high over the back, hauled back, raised before it, in the roof.</summary>
    static readonly float[] SwordAngle = [-150, -168, -96, 56];

    static void AddOrdnance(SortedDictionary<int, Canvas> frames)
    {
        for (int version = 0; version < 4; version++)
        {
            frames[SwordFrames[version].First] = Sword(version, chain: 0);
            frames[SwordFrames[version].Second] = Sword(version, chain: 1);
        }
        frames[55] = Missile(flame: 0);
        frames[54] = Missile(flame: 1);
        frames[53] = Missile(flame: 2);
        for (int i = 0; i < 4; i++)
            frames[56 + i] = Stinger(i);
        for (int i = 0; i < 7; i++)
            frames[60 + i] = LaunchSmoke(i);
        for (int i = 0; i < 3; i++)
            frames[67 + i] = GunFlash(i);
    }

    /// <summary>The sword round the point where the game hangs it, its grip where the fist closes in that hold.</summary>
    static Canvas Sword(int version, int chain)
    {
        var canvas = new Canvas(260, 260, 130, 130);
        var grip = SwordFists[version] - SwordAt[version];
        Chainsword(canvas, grip, SwordAngle[version], chain);
        if (version == 3)
        {
            // Bitten into the roof: the teeth glow where they grind.
            var along = Turn(V(1, 0), -SwordAngle[version]);
            var bite = grip + along * ((-SwordAt[version].Y - grip.Y) / along.Y);
            canvas.Erase(Box(-130, -SwordAt[version].Y, 260, 130));
            canvas.Flat(Oval(bite.X, bite.Y - 1, 5, 2), Flame[3 - chain].Lit);
        }
        canvas.Outline();
        return canvas.Trimmed();
    }

    /// <summary>A missile climbing out of its pod, nose up, its motor not yet lit, then flickering.</summary>
    static Canvas Missile(int flame)
    {
        var canvas = new Canvas(24, 48, 12, 24);
        if (flame > 0)
        {
            float reach = flame == 1 ? 10 : 14;
            canvas
                .Flat(Polygon(-4, 9, 4, 9, 0, 9 + reach), Flame[2].Lit)
                .Flat(Polygon(-2, 9, 2, 9, 0, 9 + reach * 0.6f), Flame[4].Lit);
        }
        canvas.Solid(Polygon(-4, 5, -7, 10, -3, 9) | Polygon(4, 5, 7, 10, 3, 9), Band[2]);
        canvas.Solid(Capsule(V(0, -10), V(0, 7), 3, 3), Armour[3], depth: 2);
        canvas.Dye(Box(-4, -7, 8, 2), Trim).Dye(Box(-4, -13, 8, 3), Band);
        canvas.Outline();
        return canvas.Trimmed();
    }

    /// <summary>A stinger pointing right, the way it flies; its motor flares in four steps.</summary>
    static Canvas Stinger(int step)
    {
        var canvas = new Canvas(40, 20, 20, 10);
        float reach = 5 + (step % 2 == 0 ? 3 : 0) + step;
        canvas
            .Flat(Polygon(-8, -2, -8, 2, -8 - reach, 0), Flame[2].Lit)
            .Flat(Polygon(-8, -1, -8, 1, -8 - reach * 0.6f, 0), Flame[4].Lit);
        canvas.Solid(Polygon(-7, -2, -9, -5, -4, -2) | Polygon(-7, 2, -9, 5, -4, 2), Band[2]);
        canvas.Solid(Capsule(V(-7, 0), V(7, 0), 2, 2), Armour[3], depth: 1);
        canvas.Dye(Box(4, -2, 5, 4), Band).Dye(Box(2, -2, 1, 4), Trim);
        canvas.Outline();
        return canvas.Trimmed();
    }

    /// <summary>The puff that a launch leaves over a pod: hot at first, then a grey ball that swells and thins.</summary>
    static Canvas LaunchSmoke(int step)
    {
        var canvas = new Canvas(48, 48, 24, 24);
        float radius = 4 + step * 2.2f;
        var random = new Random(step + 11);
        int[] tones = [4, 4, 4, 3, 3, 3, 2];
        for (int i = 0; i < 6; i++)
        {
            var at = V(random.Next(-4, 5) * radius / 8, random.Next(-4, 5) * radius / 8);
            canvas.Flat(Disc(at, radius * (0.5f + 0.1f * i)), Smoke[tones[step]]);
        }
        canvas.Shift(Disc(V(radius * 0.3f, radius * 0.3f), radius * 0.6f), -1);
        if (step >= 4)
            canvas.Erase(canvas.All.Where((x, y) => (x * 7 + y * 13) % (11 - step) == 0));
        if (step < 2)
            canvas.Flat(Disc(V(0, 0), 4 - step * 1.5f), Flame[3].Lit);
        return canvas.Trimmed();
    }

    /// <summary>The flash at a gun's muzzle, a bright star that shrinks.</summary>
    static Canvas GunFlash(int step) => Tells.Burst(8 - step * 2.2f, Flame, seed: step + 4);
}
