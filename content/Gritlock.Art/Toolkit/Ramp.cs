using Gritlock.Engine;

namespace Gritlock.Art;

/// <summary>A material: five tones from cold shadow (0) to warm light (4). Tone -1 is its outline.</summary>
public sealed class Ramp
{
    readonly Pixel[] tones;

    public Ramp(params int[] rgb)
    {
        tones = [default, .. rgb.Select(color => Color.FromRgb(color).ToPixel())];
        tones[0] = new Pixel((byte)(tones[1].R * 0.55f), (byte)(tones[1].G * 0.5f), (byte)(tones[1].B * 0.65f), 255);
    }

    public Ink this[int tone] => new(this, (sbyte)Math.Clamp(tone, -1, tones.Length - 2));

    internal Pixel PixelOf(int tone) => tones[tone + 1];
}

/// <summary>One tone of a material; the default is no ink at all. A bare ramp stands for its middle tone.</summary>
/// <param name="Ramp">The material.</param>
/// <param name="Tone">From -1 to 4.</param>
/// <param name="Glows">It gives light, so neither shadows, lamps nor outlines touch it.</param>
/// <param name="Clearness">From 0 (solid) to 255 (unseen).</param>
public readonly record struct Ink(Ramp? Ramp, sbyte Tone, bool Glows = false, byte Clearness = 0)
{
    public bool IsNone => Ramp is null;
    public Ink Lit => this with { Glows = true };

    public static implicit operator Ink(Ramp ramp) => ramp[2];

    /// <summary>A lighter tone; shading stays inside the five.</summary>
    public static Ink operator +(Ink ink, int tones) =>
        ink.IsNone ? ink : ink with { Tone = ink.Ramp![Math.Max(ink.Tone + tones, Math.Min(ink.Tone, (sbyte)0))].Tone };

    public static Ink operator -(Ink ink, int tones) => ink + -tones;

    public Ink Faded(float opacity) => this with { Clearness = (byte)(255 - Math.Clamp(opacity, 0, 1) * 255) };

    public Pixel ToPixel() => Ramp is null ? default : Ramp.PixelOf(Tone) with { A = (byte)(255 - Clearness) };
}
