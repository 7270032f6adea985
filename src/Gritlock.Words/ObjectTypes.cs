namespace Gritlock;

/// <summary>
/// The types of record that the loader builds something from. The loader picks its builder by them, and the content
/// check holds every one of them to stand in some level, so that nothing is built that a player never meets.
/// </summary>
public static class ObjectTypes
{
    // Where the camera, the echo and the level's end lie.
    public const string Camera = "cam";
    public const string CameraLift = "poi";
    public const string Echo = "reverb";
    public const string LevelDone = "leveldone";
    public const string Checkpoint = "checkpoint";

    // Who and what the hunters meet.
    public const string Enemy = "enemy";
    public const string Weapon = "weapon";
    public const string Pickup = "pickup";

    // Props, hazards and scenery.
    public const string Door = "door";
    public const string Mine = "mine";
    public const string Chain = "chain";
    public const string Crate = "crate";
    public const string ParkedCar = "carcrate";
    public const string HangingBarrel = "hangingcrate";
    public const string GroundFire = "firearea";
    public const string FireLogs = "firelogs";
    public const string FireTrap = "firetrap";
    public const string Hatch = "platform";
    public const string SwayingPlatform = "platformbounce";
    public const string Bird = "bird";
    public const string Rat = "rat";
    public const string Still = "still";
    public const string Animation = "animation";

    public static IReadOnlyList<string> All { get; } =
    [
        Camera,
        CameraLift,
        Echo,
        LevelDone,
        Checkpoint,
        Enemy,
        Weapon,
        Pickup,
        Door,
        Mine,
        Chain,
        Crate,
        ParkedCar,
        HangingBarrel,
        GroundFire,
        FireLogs,
        FireTrap,
        Hatch,
        SwayingPlatform,
        Bird,
        Rat,
        Still,
        Animation,
    ];
}
