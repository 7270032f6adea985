/*
 * Keeps the rate, power and knockback of weapons in a table keyed by name, and joins it with the
 * rows of HunterWeapons for lookups by name or id. Power and knockback are functions of a bullet's
 * age, so callers pass the age and get the value for that moment. The constructor builds the table
 * with the two random knockbacks bound to this instance, while the static HasStats builds one with
 * dummies just to look at its keys. Lookups differ on unknown input: some throw, others answer
 * null, -1, 0 or false.
 */
namespace Gritlock;

/// <summary>Every balance number of the game. This file holds the weapons'.</summary>
public sealed partial class GameValues
{
    readonly Main main;
    readonly Dictionary<string, WeaponStats> playerWeapons;

    public GameValues(Main main)
    {
        this.main = main;
        // The two kicks are passed as methods, so main.game is not read here but each time a
        // knockback is asked for.
        playerWeapons = Stats(UziKick, MacKick);
    }

    /// <summary>Whether a weapon, a hunter's own gun or a throwable has its rate, power and knockback.</summary>
    public static bool HasStats(string name) => Stats(_ => 0, _ => 0).ContainsKey(name);

    /// <summary>The rate, power and knockback of each weapon, given the two knockbacks that are left to chance.</summary>
    static Dictionary<string, WeaponStats> Stats(StatFunction uziKick, StatFunction macKick) =>
        new()
        {
            ["mainZevev"] = new(26, _ => 10, _ => 0),
            ["mainDidOve"] = new(30, _ => 35, Until(5, 4)),
            ["mainVivUdo"] = new(8, _ => 10, _ => 0),
            [HunterWeapons.Shotgun.Name] = new(66, FallOff(28, 5, 7, 19), ShotgunKick),
            [HunterWeapons.Uzi.Name] = new(4, _ => 5, uziKick),
            [HunterWeapons.M60.Name] = new(8, _ => 15, Until(15, 6)),
            [HunterWeapons.Ak47.Name] = new(8, _ => 10, Until(15, 4)),
            [HunterWeapons.M2.Name] = new(12, _ => 30, _ => 7),
            [HunterWeapons.SawedOff.Name] = new(66, FallOff(45, 5, 6, 12), SawedOffKick),
            [HunterWeapons.Law.Name] = new(92, _ => 70, _ => 0),
            [HunterWeapons.Flamer.Name] = new(7, _ => 25, null),
            [HunterWeapons.Thumper.Name] = new(92, _ => 40, _ => 0),
            [HunterWeapons.Baseball.Name] = new(20, _ => 40, null),
            [HunterWeapons.Crowbar.Name] = new(30, _ => 70, null),
            [HunterWeapons.HockeyStick.Name] = new(25, _ => 50, null),
            [HunterWeapons.Minigun.Name] = new(1, _ => 7, _ => 5),
            [HunterWeapons.Aug.Name] = new(7, _ => 14, Until(15, 5)),
            [HunterWeapons.Pounder.Name] = new(92, _ => 170, _ => 20),
            [HunterWeapons.Howitzer.Name] = new(60, _ => 170, _ => 0),
            [HunterWeapons.GrenadeLauncher.Name] = new(30, _ => 25, _ => 0),
            [HunterWeapons.Blaster.Name] = new(1, _ => 20, _ => 0),
            [HunterWeapons.GatlingLaser.Name] = new(1, _ => 15, _ => 10),
            [HunterWeapons.Wrench.Name] = new(35, _ => 80, null),
            [HunterWeapons.AutoShotgun.Name] = new(20, FallOff(20, 5, 7, 16), ShotgunKick),
            [HunterWeapons.Stratocaster.Name] = new(30, _ => 70, null),
            [HunterWeapons.Katana.Name] = new(20, _ => 100, null),
            [HunterWeapons.KatanaMono.Name] = new(20, _ => 110, null),
            [HunterWeapons.WallGun.Name] = new(92, _ => 170, _ => 20),
            [HunterWeapons.Mac.Name] = new(5, _ => 5, macKick),
            [HunterWeapons.ArcadeGun.Name] = new(8, _ => 20, Until(15, 6)),
            ["shuriken"] = new(0, _ => 110, _ => 20),
            ["tomahawk"] = new(0, _ => 100, _ => 30),
            ["boomerang"] = new(0, _ => 40, _ => 25),
            ["knife"] = new(0, _ => 25, _ => 20),
            ["c4"] = new(0, _ => 200, null),
        };

    /// <summary>A value that depends on a bullet's age in frames.</summary>
    public delegate int StatFunction(int age);

    public static IReadOnlyList<WeaponRow> Weapons => HunterWeapons.All;

    /// <summary>-1 for what is not a hunter's weapon.</summary>
    public static int GetWeaponId(string? name) => HunterWeapons.Named(name)?.Id ?? -1;

    public static string? GetWeaponName(int id) => HunterWeapons.Of(id)?.Name;

    public static WeaponRow GetWeaponInfo(string name) =>
        HunterWeapons.Named(name) ?? throw new ArgumentException($"There is no weapon \"{name}\".", nameof(name));

    /// <summary>
    /// Throws for an unknown name, where GetWeaponIsMelee answers false.
    /// </summary>
    public static int GetWeaponAmmo(string name) => GetWeaponInfo(name).MaxAmmo;

    public static bool GetWeaponIsMelee(string? name) => HunterWeapons.Named(name)?.Melee == true;

    public static float GetPlayerWeaponShake(int id) => HunterWeapons.Of(id)?.Shake ?? 0;

    /// <summary>The name under which a hunter's own gun has its rate, power and knockback.</summary>
    public static string MainGunOf(Character character) =>
        character switch
        {
            Character.DidOve => "mainDidOve",
            Character.VivUdo => "mainVivUdo",
            _ => "mainZevev",
        };

    /// <summary>The numbered shotgun rows are a pellet's damage at three ages. A shell hurts by its blast alone.</summary>
    public static int GetEnemyWeaponPower(string name) =>
        name switch
        {
            "m82" => 90,
            "shotgun_1" or "sawedoff_1" => 60,
            "shotgun_2" or "sawedoff_2" or "shuriken" or "zuvirominigun" => 40,
            "grenadelauncher" or "law" => -10,
            _ => 20,
        };

    /// <summary>
    /// The name must be a key of the table, or the indexer throws; HasStats tells beforehand.
    /// </summary>
    public int GetPlayerWeaponRate(string name) => playerWeapons[name].Rate;

    public int GetPlayerWeaponPower(string name, int age = 0) => playerWeapons[name].Power(age);

    /// <summary>
    /// The id serves as a position in the list, so one outside it throws instead of giving a
    /// default.
    /// </summary>
    public int GetPlayerWeaponIdPower(int id, int age = 0) => GetPlayerWeaponPower(HunterWeapons.All[id].Name, age);

    /// <summary>
    /// Null for a name without stats, which lets a caller test and fetch in one go.
    /// </summary>
    public StatFunction? GetPlayerWeaponPowerFunction(string name) => playerWeapons.GetValueOrDefault(name)?.Power;

    /// <summary>
    /// A weapon whose knockback function is null, such as the flamer or c4, gives 0; an unknown
    /// name still throws.
    /// </summary>
    public int GetPlayerWeaponKnockBack(string name, int age) => playerWeapons[name].KnockBack?.Invoke(age) ?? 0;

    public int GetPlayerWeaponMainKnockBack(int playerNr, int age) =>
        GetPlayerWeaponKnockBack(MainGunOf(main.gameData.GetCharacter(playerNr)), age);

    /// <summary>
    /// Stays at the first value up to startAge, then falls in a straight line to the second at
    /// endAge. FallOff(28, 5, 7, 19) at age 13 is halfway: 28 - 23 * 0.5 = 16.5, cut to 16. The
    /// cast to float keeps the division from being a whole-number one, and the two ages must
    /// differ.
    /// </summary>
    static StatFunction FallOff(int from, int to, int startAge, int endAge) =>
        age => (int)(from - (from - to) * Math.Clamp((float)(age - startAge) / (endAge - startAge), 0, 1));

    /// <summary>
    /// The end age itself is excluded: Until(5, 4) gives 4 at ages 0 to 4 and 0 from 5 on.
    /// </summary>
    static StatFunction Until(int endAge, int value) => age => age < endAge ? value : 0;

    /// <summary>
    /// Holds 10 up to age 5, drops by one a frame to 5 at age 10, and is 0 from 11.
    /// </summary>
    static int ShotgunKick(int age) => age > 10 ? 0 : Math.Min(15 - age, 10);

    /// <summary>
    /// Holds 12 up to age 8, drops by two a frame to 4 at age 12, and is 0 from 13.
    /// </summary>
    static int SawedOffKick(int age) => age > 12 ? 0 : Math.Min(28 - 2 * age, 12);

    /// <summary>
    /// Draws anew on every call, so asking twice about one bullet can give two answers. The
    /// threshold is 0.33 up to age 8 and then shrinks by 0.04 a frame: 0.17 at age 12, below zero
    /// from age 17.
    /// </summary>
    int UziKick(int age) => main.game.GetRandomNumber() < 0.33f - 0.04f * Math.Max(age - 8, 0) ? 4 : 0;

    /// <summary>
    /// Unlike UziKick, the odds do not depend on age.
    /// </summary>
    int MacKick(int age) => main.game.GetRandomNumber() < 0.33f ? 4 : 0;

    /// <summary>
    /// KnockBack may be null for a weapon that does not push; Power must be set, as it is called
    /// without a check.
    /// </summary>
    sealed record WeaponStats(int Rate, StatFunction Power, StatFunction? KnockBack);
}
