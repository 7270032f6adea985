using static Gritlock.EnemyKind;

namespace Gritlock;

/// <summary>
/// How each kind of regular enemy is built from its recruit. A gunman with no row of his own does what his mode says.
/// His numbers are in <see cref="GameValues"/> and his sheet is named after his key (<see cref="EnemyKeys"/>).
/// </summary>
public static class EnemyKinds
{
    /// <summary>Null for a recruit that the kind cannot make sense of.</summary>
    public delegate GeneralObject? Builder(Main main, Recruit recruit);

    static readonly Dictionary<EnemyKind, Builder> Rows = new()
    {
        [Cautious] = (main, r) => new EnemyCautious(main, r),
        [Sniper] = (main, r) =>
            r.Mode switch
            {
                "run" => new EnemySniperRun(main, r),
                "stand" or "hide" => new EnemySniperStand(main, r),
                _ => null,
            },
        [EnemyKind.Stinger] = (main, r) => new EnemyStinger(main, r),
        [Flash] = (main, r) => new EnemyFlash(main, r),
        [Bike] = (main, r) => new EnemyBike(main, r),
        [Motocross] = (main, r) => new EnemyMotocross(main, r),
        [Grasshopper] = (main, r) => new EnemyGrasshopper(main, r),
        [Taxi] = (main, r) => new EnemyTaxi(main, r),
        [Jetpack] = (main, r) => new EnemyJetpack(main, r),
        [Flamer] = (main, r) => new EnemyFlamerBoy(main, r),
        [Hoverboard] = (main, r) => new EnemyHoverboard(main, r),
        [Ninja] = (main, r) => new EnemyNinja(main, r),

        // He fights bare-handed and always walks in through the open.
        [MartialArtist] = (main, r) =>
            new EnemyTavrinQuennet(main, r with { Weapon = null, Ammo = 0, WaitDoor = false }),
        [Dog] = (main, r) => new EnemyDog(main, r),
        [Brute] = (main, r) => new EnemyHammer(main, r),
        [Mech] = (main, r) => new EnemyMech(main, r),
        [CrabDrone] = (main, r) => new EnemyCrabDrone(main, r),
        [HoverDrone] = (main, r) => new EnemyHoverDrone(main, r),
    };

    /// <summary>
    /// The kinds whose classes play animations that their own sheets were drawn for (<see cref="EnemyKeys.Tables"/>),
    /// and the names of those animations.
    /// </summary>
    public static readonly IReadOnlyDictionary<EnemyKind, IReadOnlyList<string>> DrawnAnims = new Dictionary<
        EnemyKind,
        IReadOnlyList<string>
    >
    {
        [Brute] = EnemyHammer.Plays,
        [Ninja] = EnemyNinja.Plays,
        [MartialArtist] = EnemyTavrinQuennet.Plays,
    };

    /// <summary>The kinds that have a builder of their own.</summary>
    public static IEnumerable<EnemyKind> WithRows => Rows.Keys;

    public static GeneralObject? Build(Main main, Recruit recruit) =>
        Rows.GetValueOrDefault(recruit.Kind, Gunman)(main, recruit);

    static GeneralObject? Gunman(Main main, Recruit r) =>
        r.Mode switch
        {
            "run" => new EnemyRun(main, r),
            "hide" or "stand" => new EnemyHide(main, r),
            "stick" => new EnemyStick(main, r),
            "still" => new EnemyStill(main, r),
            "stash" => new EnemyStashGuy(main, r),
            _ => null,
        };
}
