namespace Gritlock.Engine;

/// <summary>How a sprite's pixels and its node's colour combine.</summary>
public enum Material
{
    /// <summary>The pixels times the colour.</summary>
    Default,

    /// <summary>The pixels times twice the colour: mid grey changes nothing, and lighter colours brighten.</summary>
    Tint,

    /// <summary>The sprite's shape, flat in the colour.</summary>
    Silhouette,

    /// <summary>The flash of something that takes a hit.</summary>
    Hit,

    /// <summary>The golden glint of a pickup.</summary>
    Pickup,
    Red,

    /// <summary>The glow of something that is being beamed in.</summary>
    Appear,
    ShockBlue,
    ShockGreen,

    /// <summary>Lit by lightning.</summary>
    Thunder,
}
