using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>The looks that all pickups share.</summary>
static class Loot
{
    /// <summary>One frame of a thing lying in wait: a pale rim lifts it off the street, and a gleam crosses it.</summary>
    public static Canvas Shining(Canvas item, int frame, int frames)
    {
        var canvas = item.Trimmed(2);
        var body = canvas.All.Where((x, y) => !item[x, y].IsNone);
        var rim = body.Moved(1, 0) | body.Moved(-1, 0) | body.Moved(0, 1) | body.Moved(0, -1);
        float pulse = 0.75f + 0.25f * MathF.Cos(frame * MathF.Tau / frames);
        float gleam = canvas.Left + (canvas.Width + 8f) * (frame - 1) / (frames - 2);
        return canvas
            .Flat(rim - body, Gold[4].Lit.Faded(pulse))
            .Shift(body.Where((x, y) => item[x, y].Tone >= 0 && MathF.Abs(x + y - gleam) < 2), 2)
            .Trimmed();
    }

    /// <summary>A weapon for the HUD, which lines it up by its right edge.</summary>
    public static Canvas HudIcon(Canvas weapon)
    {
        var icon = Stack(weapon).Recolor(ink => ink + 1).Outlined();
        return icon.PivotedAt(icon.Left + icon.Width, icon.Top + icon.Height / 2 - 1);
    }
}
