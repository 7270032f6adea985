namespace Gritlock;

/// <summary>How a hunter holds a weapon: the names of its top animations, and two timings in frames.</summary>
/// <param name="Shoot">The shot, or the swing.</param>
/// <param name="Reload">Readying it, after a shot and when it is picked up.</param>
/// <param name="StandFrames">How long the hunter stays up after firing from a crouch.</param>
/// <param name="CoverReload">The reload in a doorway.</param>
/// <param name="CrouchedReload">The reload behind a crate.</param>
/// <param name="CoverStance">The pose in a doorway.</param>
/// <param name="MinHold">How long one tap keeps it firing.</param>
public sealed record WeaponHandling(
    string Shoot,
    string Reload,
    int StandFrames = 15,
    string? CoverReload = null,
    string? CrouchedReload = null,
    string CoverStance = "cover",
    int MinHold = 0
)
{
    /// <summary>The shot's animation is each hunter's own, named by "Shoot" followed by his name.</summary>
    public bool ShootIsHunters { get; init; }
}
