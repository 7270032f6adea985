namespace Gritlock.Engine;

/// <summary>A group of channels with one level. A bus inside another takes that one's level as well.</summary>
public sealed class Bus(string name, Bus? parent = null, bool reverb = false)
{
    public const float Silent = -80;

    public string Name { get; } = name;

    /// <summary>Whether its channels go through the mixer's reverb.</summary>
    public bool HasReverb { get; } = reverb;

    /// <summary>From <see cref="Silent"/> to 20.</summary>
    public float Decibels
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, Silent, 20);
    }

    internal float Gain => Decibels <= Silent ? 0 : MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1);
}
