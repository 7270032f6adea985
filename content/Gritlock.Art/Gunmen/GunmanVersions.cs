using static Gritlock.Art.GunmanFamily;

namespace Gritlock.Art;

/// <summary>Every kind of gunman, as his sheets must show him.</summary>
public static class GunmanVersions
{
    static readonly string[] Falls =
    [
        "throwBack",
        "throwFront",
        "killBack",
        "killFront",
        "backdieup",
        "backdiedown",
        "backdiegroundup",
        "backdieground",
        "frontdieup",
        "frontdiedown",
        "frontdiegroundup",
        "frontdieground",
    ];

    static readonly string[] Walks =
    [
        .. Falls,
        "stand",
        "run",
        "turn",
        "jumpup",
        "jumpdown",
        "appear",
        "duck",
        "hide",
        "getup",
    ];

    static readonly string[] Aims = [.. Walks, "aim", "hidetoaim", "hidetoaim1", "ducktoaim", "stopaim", "punchattack"];

    static readonly string[] Sprays =
    [
        .. Walks,
        "aim2",
        "hidetoaim2",
        "ducktoaim2",
        "stopaim2",
        "fire2",
        "punchattack",
    ];

    static readonly string[] Blasts = [.. Walks, "aim", "hide3", "hidetoaim", "hidetoaim3", "ducktoaim3"];
    static readonly string[] Swings = [.. Walks, "runfast", "meleegetup", "batattack"];
    static readonly string[] Rifles = [.. Sprays, "aim2duck", "fire2duck", "idlepingpong", "idlewatch"];
    static readonly string[] Holds = [.. Falls, "appearb", "still_stand17", "still_turn", "still_closeattack"];

    static readonly string[] Covers =
    [
        .. Holds,
        "stillgetup",
        "still_duck",
        "still_duckend",
        "still_hide",
        "still_hideidle",
        "still_hideend",
    ];

    static readonly string[] Flees =
    [
        .. Falls,
        "stash_idle",
        "stash_run",
        "stash_shoot1",
        "stash_shoot2",
        "stash_shootfront",
        "stash_closeattack",
        "stash_jumpup",
        "stash_jumpdown",
    ];

    public static IReadOnlyList<GunmanVersion> All { get; } =
    [
        new(
            ["1", "1_2", "1_3"],
            Walker,
            "pistol",
            [.. Aims, "hide3", "autoshotgunidle", "aim2duck", "fire", "fireduck"]
        )
        {
            Muzzle = (20, -30),
            LowMuzzle = (20, -23),
        },
        new(["2", "2_2"], Walker, "machine pistol, from the hip", [.. Sprays, "hide2", "akidle"])
        {
            Muzzle = (16, -22),
        },
        new(["3", "3_2", "3_3"], Walker, "pump shotgun", [.. Blasts, "idleturn", "shotgunfire", "shotgunattack"])
        {
            Muzzle = (14, -24),
            Armour = new(["3", "3_2"], [31, 32], [33, 34, 35, 36, 37, 38]),
        },
        new(["4", "4_2"], Walker, "fire bottle", [.. Walks, "meleegetup", "molotovfire", "molotovcloseattack"]),
        new(["5"], Brawler, "chain", [.. Walks, "knifeidle", "chainattack"]),
        new(["6", "6_2"], Brawler, "folding knife", [.. Walks, "meleegetup", "knifeidle", "knifeattack"]),
        new(["7"], Brawler, "bat", [.. Swings, "batidle"]),
        new(["7_2", "7_4", "7_7"], Brawler, "crowbar", [.. Swings, "batidle"]),
        new(["7_3", "7_6"], Brawler, "hockey stick", [.. Swings, "batidle"])
        {
            Armour = new(["7_3", "7_6"], [29, 30], [31, 32, 33, 34, 35, 36]),
        },
        new(["7_5", "7_8"], Brawler, "sword", [.. Swings, "katanaIdle"])
        {
            Armour = new(["7_5"], [28, 29], [30, 31, 32, 33, 34, 35]),
        },
        new(["8", "8_2", "8_3", "8_4"], Walker, "two machine pistols, the far one at (24, -29)", [.. Sprays, "kg9fire"])
        {
            Muzzle = (20, -25),
            Armour = new(["8_3"], [32, 33], [34, 35]),
        },
        new(
            ["9", "9_2"],
            Walker,
            "revolver and grenades",
            [
                .. Aims,
                "revolveridle",
                "aim2duck",
                "revolveraim",
                "revolveraimduck",
                "fire",
                "revolverfireduck",
                "grenadefire",
                "watchout1",
                "watchout2",
            ]
        )
        {
            Muzzle = (20, -30),
            LowMuzzle = (20, -23),
        },
        new(["10", "10_2"], Walker, "sawn-off shotgun", [.. Blasts, "sawedoffidle", "sawedofffire", "punchattack"])
        {
            Muzzle = (27, -31),
        },
        new(
            ["11", "11_2"],
            Skater,
            "hockey stick",
            [
                .. Falls,
                "appearc",
                "stick_walk",
                "stick_rush",
                "stick_turn",
                "stick_attack",
                "stick_qattack",
                "stick_jumpup",
                "stick_jumpdown",
                "jumpdown23",
            ]
        )
        {
            Armour = new(["11_2"], [29, 30], [31, 24, 25, 26, 27, 28]),
        },
        new(
            ["12", "12_2"],
            Heavy,
            "belt-fed machine gun",
            [.. Covers, "still_stand", "still_aimduck", "still_attack", "still_attackduck"]
        )
        {
            Muzzle = (22, -28),
            LowMuzzle = (22, -20),
            Armour = new(["12"], [25, 26], [27, 28, 29, 30, 31, 32]),
        },
        new(["13"], Walker, "assault rifle", Rifles)
        {
            Muzzle = (21, -30),
            LowMuzzle = (17, -22),
            Armour = new(["13"], [33, 34], [35, 36, 37]),
        },
        new(
            ["14"],
            Heavy,
            "minigun",
            [.. Covers, "still_stand14", "still_attackminigun", "still_fireminigun", "still_stopminigun"]
        )
        {
            Muzzle = (25, -18),
            Armour = new(["14"], [24], [25, 26, 27, 28]),
        },
        new(
            ["15"],
            Walker,
            "two pistols, the far one 2 px higher and further",
            [.. Aims, "idlepingpong", "aimduck", "dualpistolfire", "dualpistolfireduck"]
        )
        {
            Muzzle = (18, -30),
            LowMuzzle = (18, -21),
        },
        new(
            ["16"],
            Walker,
            "long rifle, its laser at (9, -25); a chain for close work",
            [.. Aims, "m82idle", "fire", "stopaim2"]
        )
        {
            Muzzle = (31, -22),
        },
        new(["17"], Heavy, "homing-rocket tube", [.. Holds, "stingergetup", "still_attackStinger"])
        {
            Muzzle = (15, -45),
            LooseFrames = [22, 23, 24, 25],
            Armour = new(["17"], [27], [26, 28, 29, 30, 31, 32, 33]),
        },
        new(
            ["20"],
            Heavy,
            "four-tube incendiary launcher",
            [.. Covers, "still_stand", "still_attackflash", "still_attackflashfire"]
        )
        {
            Muzzle = (10, -34),
            LooseFrames = [22, 23],
            Armour = new(["20"], [24], [25, 26, 27, 28, 29]),
        },
        new(
            ["23", "23_2"],
            Heavy,
            "grenade launcher",
            [.. Covers, "still_stand23", "still_hideidle23", "still_attackGrenadeLauncher"]
        )
        {
            Muzzle = (20, -24),
            Armour = new(["23", "23_2"], [22, 23], [24, 25, 26, 27, 28, 29]),
        },
        new(
            ["24", "24_2"],
            Walker,
            "heavy pistol",
            [.. Aims, "hide3", "aim2duck", "revolveraim", "automagaimduck", "fire", "automagfireduck"]
        )
        {
            Muzzle = (23, -30),
            LowMuzzle = (23, -22),
            Armour = new(["24", "24_2"], [38, 39], [40, 41, 42, 43, 44, 45]),
        },
        new(
            ["28"],
            Walker,
            "rocket tube, its back end at x -15",
            [.. Aims, "idlewatch2", "aimducklaw", "lawfire", "lawfireduck", "lawreload"]
        )
        {
            Muzzle = (23, -31),
            LowMuzzle = (23, -23),
        },
        new(["29"], Walker, "assault rifle", Rifles)
        {
            Muzzle = (17, -33),
            LowMuzzle = (17, -25),
            Armour = new(["29"], [33, 34], [35, 36, 37, 38, 39, 40]),
        },
        new(["34"], Walker, "drum shotgun", [.. Blasts, "autoshotgunidle", "autoshotgunfire", "punchattack"])
        {
            Muzzle = (14, -24),
        },
        new(
            ["36"],
            Walker,
            "blaster",
            [
                .. Aims,
                "autoshotgunidle",
                "fire",
                "blasteraim",
                "blasteraimduck",
                "blasterducktoaim",
                "blasterducktoaimduck",
                "blasterstopaim",
                "blasterstopduckaim",
                "blasterfireduck",
                "blastercharge",
                "blastercharged",
                "blasterchargefire",
                "blasterduckcharge",
                "blasterduckcharged",
                "blasterduckchargefire",
            ]
        )
        {
            Muzzle = (18, -26),
            LowMuzzle = (18, -13),
        },
        new(["100"], Officer, "baton; a pistol when aiming", [.. Aims, "idlewatch", "angelpolice"]),
        new(["1000"], Courier, "pistol", Flees) { Muzzle = (24, -28) },
        new(["1000_2"], Courier, "machine pistol", Flees) { Muzzle = (24, -28) },
        new(["1000_3"], Courier, "revolver", Flees) { Muzzle = (25, -27) },
        new(["1000_4"], Courier, "long blaster, reaching x -30 when fired backwards", Flees) { Muzzle = (43, -28) },
    ];
}

/// <summary>No armour piece may sit on a frame that its wearer's animations show.</summary>
public sealed class GunmanLayoutCheck : ContentCheck
{
    public override IEnumerable<string> Problems(Engine.Assets assets) =>
        from version in GunmanVersions.All
        where version.Armour is not null
        from frame in version.Frames.Intersect([.. version.Armour!.Helmet, .. version.Armour.Plates])
        select $"Gunman {version.Keys[0]}: frame {frame} is both a pose and a piece of armour.";
}
