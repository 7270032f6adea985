namespace Gritlock;

/// <summary>How a weapon's sound begins and ends.</summary>
public enum FireSound
{
    /// <summary>One clip for each shot.</summary>
    Shot,

    /// <summary>A loop that finishes its cycle before the end clip.</summary>
    Loop,

    /// <summary>A loop that the end clip cuts off.</summary>
    Burst,

    /// <summary>A loop with an ignition over its start.</summary>
    Flame,

    /// <summary>A loop between a spin-up and a spin-down.</summary>
    Spin,

    /// <summary>A charge, then a hum until the shot is let go.</summary>
    Charge,
}

/// <summary>The clips of one weapon.</summary>
/// <param name="Fire">The shot, or the loop.</param>
/// <param name="Second">What ends a loop; for a flame, a spin or a charge, what begins it.</param>
/// <param name="Kind">How they are played.</param>
/// <param name="Hold">Steps after the last shot before the loop may end.</param>
/// <param name="Stop">The level clip that ends a flame or a spin.</param>
/// <param name="Claim">The sound of taking the weapon, if it has one of its own.</param>
/// <param name="IsGlobal">Whether the firing clips are in the global table.</param>
public sealed record WeaponClips(
    string? Fire,
    string? Second = null,
    FireSound Kind = FireSound.Shot,
    int Hold = 0,
    string Stop = "",
    string? Claim = null,
    bool IsGlobal = false
)
{
    static readonly WeaponClips Silent = new(Fire: null);

    public bool ClaimIsGlobal => Claim is "ShotgunReload" or "SniperReload" or "ReloadRifles";

    /// <summary>An unknown weapon is silent.</summary>
    public static WeaponClips Of(int weaponId) => HunterWeapons.Of(weaponId)?.Clips ?? Silent;
}
