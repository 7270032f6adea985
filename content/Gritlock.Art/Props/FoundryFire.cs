namespace Gritlock.Art;

/// <summary>
/// The bounty's fire and the chain his pot is locked to: the hook on its chain from the roof trusses (frames 41 to 44,
/// the pivot at the hook's eye), and the molten metal he slings (frames 89 to 111): a bubble that swells on the pool's
/// surface and bursts (its pivot on the surface), the splat where a ball lands and the puddle that burns on (its pivot
/// at its foot), two drips, and the ball itself falling and rising (its pivot at its heart).
/// </summary>
public static class FoundryFire
{
    const int ChainLength = 150;

    public static Sheet AddTo(Sheet sheet) =>
        sheet
            .Add(41, 4, Hook)
            .Add(89, 7, i => Bubble(i / 6f, seed: i))
            .Add(96, 3, i => Splat((i + 1) / 3f, seed: i))
            .Add(99, 7, i => Blaze.Fire(22, 18, i / 7f, seed: 21).Trimmed())
            .Add(106, Drip(3))
            .Add(107, Drip(2))
            .Add(108, 2, i => Ball(falling: true, i))
            .Add(110, 2, i => Ball(falling: false, i));

    /// <summary>
    /// The hook before it takes the latch (open), as it locks on, and swaying a little either way after the pot has
    /// pulled on it.
    /// </summary>
    static Canvas Hook(int pose)
    {
        var canvas = new Canvas(30, ChainLength + 16, 15, ChainLength);
        float sway = pose switch
        {
            2 => 2,
            3 => -1,
            _ => 0,
        };
        for (int link = 0; link < ChainLength / 6; link++)
        {
            float y = -ChainLength + link * 6;
            float x = sway * (y + ChainLength) / ChainLength;
            if (link % 2 == 0)
                canvas.Flat(Box(x - 2, y, 4, 7), Steel[1]).Rect((int)x - 1, (int)y + 2, 2, 3, Smoke[0]);
            else
                canvas.Rect((int)x - 1, (int)y, 2, 7, Steel[2]);
        }
        var eye = V(sway, 0);
        canvas.Flat(Disc(eye, 3), Steel[2]).Flat(Disc(eye, 1.2f), Smoke[0]);
        bool shut = pose >= 1;
        canvas.Line(eye + V(0, 2), eye + V(0, 9), Steel[3]);
        canvas.Flat(Capsule(eye + V(0, 9), eye + V(6, 13), 1.6f, 1.6f), Steel[2]);
        canvas.Line(eye + V(6, 13), eye + V(shut ? 2 : 8, shut ? 8 : 6), Steel[3]);
        if (pose == 1)
            canvas.Flat(Blaze.Star(4, 1.5f, 4, 3).Moved(eye.X + 4, eye.Y + 8), Bone[4].Lit);
        return canvas.Outline().Trimmed();
    }

    /// <summary>The surface heaves, swells white and tears open.</summary>
    static Canvas Bubble(float age, int seed)
    {
        var canvas = Canvas.Around(16);
        float radius = 3 + age * 9;
        var middle = V(0, -radius * 0.6f);
        canvas.Flat(Disc(middle, radius).Where((_, y) => y <= 1), Flame[2].Lit);
        canvas.Flat(Disc(middle, radius * 0.72f).Where((_, y) => y <= 0), Flame[3].Lit);
        canvas.Flat(Disc(middle - V(radius * 0.3f, radius * 0.3f), radius * 0.3f), Flame[4].Lit);
        if (age > 0.8f)
        {
            canvas.Erase(Disc(middle - V(0, radius * 0.5f), radius * (age - 0.7f) * 2));
            var dice = new Dice(seed + 40);
            for (int drop = 0; drop < 5; drop++)
                canvas.Flat(Disc(V(dice.Range(-12f, 12f), -radius - dice.Range(2f, 8f)), 1.2f), Flame[3].Lit);
        }
        canvas.Rect(-(int)radius - 2, 0, (int)radius * 2 + 4, 2, Rust[1]);
        return canvas.Trimmed();
    }

    /// <summary>A ball hits a platform and spreads in a ring of splashes.</summary>
    static Canvas Splat(float spread, int seed)
    {
        var canvas = Canvas.Around(18);
        var dice = new Dice(seed + 60);
        canvas.Flat(Oval(0, -2, 4 + spread * 8, 3), Flame[3].Lit).Flat(Oval(0, -2, 2 + spread * 4, 1.5f), Flame[4].Lit);
        for (int drop = 0; drop < 7; drop++)
        {
            var at = Turn(V(0, -6 - spread * 8), dice.Range(-70f, 70f));
            canvas.Flat(Disc(at, 1.6f - spread * 0.5f), Flame[spread < 0.6f ? 4 : 3].Lit);
        }
        return canvas.Trimmed();
    }

    static Canvas Drip(int size)
    {
        var canvas = Canvas.Around(6);
        canvas.Flat(Capsule(V(0, -size), V(0, size), size * 0.45f, size * 0.8f), Flame[3].Lit);
        canvas.Rect(0, size - 1, 1, 1, Flame[4].Lit);
        return canvas.Trimmed();
    }

    /// <summary>A white-hot ball of metal trailing a flame up behind it on the way up, and ahead of it on the way down.</summary>
    static Canvas Ball(bool falling, int flicker)
    {
        var canvas = Canvas.Around(14);
        var tail = V(0, falling ? -1 : 1);
        for (int puff = 4; puff >= 1; puff--)
            canvas.Flat(Disc(tail * (puff * 2.6f + flicker), 5.5f - puff * 0.9f), (puff > 2 ? Flame[1] : Flame[2]).Lit);
        canvas.Flat(Disc(V(0, 0), 5), Flame[3].Lit).Flat(Disc(V(-1, -1), 3), Flame[4].Lit);
        return canvas.Trimmed();
    }
}
