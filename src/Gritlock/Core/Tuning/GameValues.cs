namespace Gritlock;

/// <summary>Every balance number of the game. This file holds the weapons'.</summary>
public sealed partial class GameValues
{
    /// <summary>By weapon id.</summary>
    static readonly WeaponInfo[] weaponInfo =
    [
        new("maingun", width: 46, shake: 0.5f),
        new("shotgun", width: 43, shake: 3),
        new("uzi", width: 39, automatic: true, swapSortingOrder: 1, shake: 0.5f),
        new("m60", width: 49, automatic: true, pickupTrigger: 22, shake: 1),
        new("ak47", width: 46, automatic: true, pickupTrigger: 13, shake: 0.5f),
        new("m2", width: 57, automatic: true, pickupTrigger: 55, shake: 1),
        new("sawedoff", width: 43, swapSortingOrder: 1, shake: 6),
        new("law", width: 39, pickupTrigger: 24, shake: 6),
        new("flamer", width: 20, automatic: true, pickupTrigger: 19, swapSortingOrder: 1),
        new("thumper", width: 43, pickupTrigger: 19, swapSortingOrder: 1),
        new("baseball", melee: true, maxAmmo: 4),
        new("crowbar", melee: true, maxAmmo: 6, swapSortingOrder: 1),
        new("hockeystick", melee: true, maxAmmo: 4),
        new("minigun", width: 53, automatic: true, pickupTrigger: 33),
        new("aug", width: 48, automatic: true, shake: 1),
        new("pounder", width: 56, pickupTrigger: 32, shake: 2),
        new("howitzer", width: 36, pickupTrigger: 55, shake: 2),
        new("grenadelauncher", width: 45, automatic: true, swapSortingOrder: 1),
        new("blaster", width: 50, automatic: true, swapSortingOrder: 1),
        new("gatlinglaser", width: 48, automatic: true),
        new("wrench", melee: true, maxAmmo: 6, swapSortingOrder: 1),
        new("autoshotgun", width: 48, automatic: true, shake: 2.5f),
        new("stratocaster", melee: true, maxAmmo: 4, swapSortingOrder: 1),
        new("katana", melee: true, maxAmmo: 6),
        new("katanamono", melee: true, maxAmmo: 1000),
        new("wallgun", width: 62, pickupTrigger: 43, shake: 2),
        new("mac", width: 46, automatic: true, swapSortingOrder: 1, shake: 0.5f),
        new("arcadegun", width: 52, automatic: true, shake: 1),
    ];

    readonly Main main;
    readonly Dictionary<string, WeaponStats> playerWeapons;

    public GameValues(Main main)
    {
        this.main = main;
        playerWeapons = new()
        {
            ["mainZevev"] = new(26, _ => 10, _ => 0),
            ["mainDidOve"] = new(30, _ => 35, Until(5, 4)),
            ["mainVivUdo"] = new(8, _ => 10, _ => 0),
            ["shotgun"] = new(66, FallOff(28, 5, 7, 19), ShotgunKick),
            ["uzi"] = new(4, _ => 5, UziKick),
            ["m60"] = new(8, _ => 15, Until(15, 6)),
            ["ak47"] = new(8, _ => 10, Until(15, 4)),
            ["m2"] = new(12, _ => 30, _ => 7),
            ["sawedoff"] = new(66, FallOff(45, 5, 6, 12), SawedOffKick),
            ["law"] = new(92, _ => 70, _ => 0),
            ["flamer"] = new(7, _ => 25, null),
            ["thumper"] = new(92, _ => 40, _ => 0),
            ["baseball"] = new(20, _ => 40, null),
            ["crowbar"] = new(30, _ => 70, null),
            ["hockeystick"] = new(25, _ => 50, null),
            ["minigun"] = new(1, _ => 7, _ => 5),
            ["aug"] = new(7, _ => 14, Until(15, 5)),
            ["pounder"] = new(92, _ => 170, _ => 20),
            ["howitzer"] = new(60, _ => 170, _ => 0),
            ["grenadelauncher"] = new(30, _ => 25, _ => 0),
            ["blaster"] = new(1, _ => 20, _ => 0),
            ["gatlinglaser"] = new(1, _ => 15, _ => 10),
            ["wrench"] = new(35, _ => 80, null),
            ["autoshotgun"] = new(20, FallOff(20, 5, 7, 16), ShotgunKick),
            ["stratocaster"] = new(30, _ => 70, null),
            ["katana"] = new(20, _ => 100, null),
            ["katanamono"] = new(20, _ => 110, null),
            ["wallgun"] = new(92, _ => 170, _ => 20),
            ["mac"] = new(5, _ => 5, MacKick),
            ["arcadegun"] = new(8, _ => 20, Until(15, 6)),
            ["shuriken"] = new(0, _ => 110, _ => 20),
            ["tomahawk"] = new(0, _ => 100, _ => 30),
            ["boomerang"] = new(0, _ => 40, _ => 25),
            ["knife"] = new(0, _ => 25, _ => 20),
            ["c4"] = new(0, _ => 200, null),
        };
    }

    /// <summary>A value that depends on a bullet's age in frames.</summary>
    public delegate int StatFunction(int age);

    public static IReadOnlyList<WeaponInfo> Weapons => weaponInfo;

    /// <summary>-1 for what is not a hunter's weapon.</summary>
    public static int GetWeaponId(string? name)
    {
        int id = weaponInfo.Length - 1;
        while (id >= 0 && weaponInfo[id].name != name)
            id--;
        return id;
    }

    public static string? GetWeaponName(int id) => (uint)id < weaponInfo.Length ? weaponInfo[id].name : null;

    public static WeaponInfo GetWeaponInfo(string name) => weaponInfo[GetWeaponId(name)];

    public static int GetWeaponAmmo(string name) => GetWeaponInfo(name).maxAmmo;

    public static bool GetWeaponIsMelee(string? name) => GetWeaponId(name) is >= 0 and var id && weaponInfo[id].melee;

    public static float GetPlayerWeaponShake(int id) => (uint)id < weaponInfo.Length ? weaponInfo[id].shake : 0;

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

    public int GetPlayerWeaponRate(string name) => playerWeapons[name].Rate;

    public int GetPlayerWeaponPower(string name, int age = 0) => playerWeapons[name].Power(age);

    public int GetPlayerWeaponIdPower(int id, int age = 0) => GetPlayerWeaponPower(weaponInfo[id].name, age);

    public StatFunction? GetPlayerWeaponPowerFunction(string name) => playerWeapons.GetValueOrDefault(name)?.Power;

    public int GetPlayerWeaponKnockBack(string name, int age) => playerWeapons[name].KnockBack?.Invoke(age) ?? 0;

    public int GetPlayerWeaponMainKnockBack(int playerNr, int age) =>
        GetPlayerWeaponKnockBack(MainGunOf(main.gameData.GetCharacter(playerNr)), age);

    static StatFunction FallOff(int from, int to, int startAge, int endAge) =>
        age => (int)(from - (from - to) * Math.Clamp((float)(age - startAge) / (endAge - startAge), 0, 1));

    static StatFunction Until(int endAge, int value) => age => age < endAge ? value : 0;

    static int ShotgunKick(int age) => age > 10 ? 0 : Math.Min(15 - age, 10);

    static int SawedOffKick(int age) => age > 12 ? 0 : Math.Min(28 - 2 * age, 12);

    int UziKick(int age) => main.game.GetRandomNumber() < 0.33f - 0.04f * Math.Max(age - 8, 0) ? 4 : 0;

    int MacKick(int age) => main.game.GetRandomNumber() < 0.33f ? 4 : 0;

    /// <param name="name">Its name everywhere.</param>
    /// <param name="melee">A hand weapon, whose ammunition counts its blows.</param>
    /// <param name="width">Where the muzzle is, from the origin of the hunter's upper body.</param>
    /// <param name="automatic">It fires for as long as the key is held.</param>
    /// <param name="maxAmmo">The most that it holds.</param>
    /// <param name="pickupTrigger">Area times ten plus level, up to which finding it is worth a remark.</param>
    /// <param name="swapSortingOrder">Carried behind the hunter (-1) or in front (1).</param>
    /// <param name="shake">How hard it shakes the camera.</param>
    public sealed record WeaponInfo(
        string name,
        bool melee = false,
        int width = 10,
        bool automatic = false,
        int maxAmmo = 999,
        int pickupTrigger = 0,
        int swapSortingOrder = -1,
        float shake = 0
    )
    {
        /// <summary>The first of the two frames on its pickup sheet that show it being carried.</summary>
        public int swapStartFrame => melee ? 11 : 9;
    }

    sealed record WeaponStats(int Rate, StatFunction Power, StatFunction? KnockBack);
}
