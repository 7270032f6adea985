/*
 * Lists what each kind of gunman must be able to show: his animation tables, where his shots start
 * and which frames hold loose armour. The private arrays build on one another, and each entry of
 * All spreads or passes one of them and mostly adds the names peculiar to its weapon.
 * GunmanVersion.Frames turns the names into frame numbers by reading every second value of each
 * table, starting with the first. The painter, the sheet recipes and the content checks all work
 * from All, so a change here alters what is drawn as well as what is demanded.
 */
using static Gritlock.EnemyKind;

namespace Gritlock.Art;

/// <summary>Every kind of gunman, as his sheets must show him.</summary>
public static class GunmanVersions
{
    /// <summary>
    /// Every gunman includes these names, through Walks, Holds or Flees, or directly in the hockey
    /// player's case. A name added here therefore demands its frames of every sheet, and
    /// GunmanPainter.AddFalls, which runs for every family, is the natural place to draw them.
    /// </summary>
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

    /// <summary>
    /// The common stock of gunmen who walk about and take cover. Aims, Sprays, Blasts and Swings
    /// start from it, and the fire bottle, chain and knife use it directly. The spread copies Falls
    /// when the field is initialised, so Falls has to stand above it: static fields are set in the
    /// order of the text.
    /// </summary>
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

    /// <summary>
    /// Adds raising and lowering a weapon but no shot, so each user names his own: the pistol adds
    /// "fire" and "fireduck", the rocket tube "lawfire" and "lawfireduck".
    /// </summary>
    static readonly string[] Aims = [.. Walks, "aim", "hidetoaim", "hidetoaim1", "ducktoaim", "stopaim", "punchattack"];

    /// <summary>
    /// The counterpart of Aims for automatic weapons, built on the tables whose names end in 2.
    /// Unlike Aims it already holds a shot, "fire2", and the machine pistol adds only a way of
    /// hiding and an idle animation.
    /// </summary>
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

    /// <summary>
    /// Has neither "stopaim" nor "punchattack", unlike Aims. The sawn-off and drum shotguns
    /// therefore name "punchattack" themselves, while the pump shotgun brings "shotgunattack"
    /// instead.
    /// </summary>
    static readonly string[] Blasts = [.. Walks, "aim", "hide3", "hidetoaim", "hidetoaim3", "ducktoaim3"];
    /// <summary>
    /// Holds no idle animation, so each user adds one: "katanaIdle" for the sword, "batidle" for
    /// the bat, crowbar and hockey stick. The chain and the knife belong to the same family but
    /// start from Walks, because they have attacks of their own in place of "batattack".
    /// </summary>
    static readonly string[] Swings = [.. Walks, "runfast", "meleegetup", "batattack"];
    /// <summary>
    /// Complete as it stands: the rifleman and the riot cop are given this very array rather than a
    /// copy, so a name added here reaches both. They are separate versions because their muzzles
    /// and their armour frames differ.
    /// </summary>
    static readonly string[] Rifles = [.. Sprays, "aim2duck", "fire2duck", "idlepingpong", "idlewatch"];
    /// <summary>
    /// The base of the heavy family, which builds on Falls and not on Walks, so none of the
    /// ordinary running, turning or ducking tables are asked of it. The homing-rocket gunner uses
    /// it directly; the other heavy gunmen come through Covers.
    /// </summary>
    static readonly string[] Holds = [.. Falls, "appearb", "still_stand17", "still_turn", "still_closeattack"];

    /// <summary>
    /// Adds getting up, ducking and hiding to Holds. The homing-rocket gunner does without these
    /// and names "stingergetup" instead. Users still add their own stance and attack, such as
    /// "still_stand14" for the minigun.
    /// </summary>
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

    /// <summary>
    /// Everything a courier plays, shots included. All four courier versions share this array and
    /// differ only in weapon and muzzle, so a name added here asks for its frames on all their
    /// sheets.
    /// </summary>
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

    /// <summary>How far above his feet the head of each gunman is drawn, standing and ducking, for his speech bubble.</summary>
    // csharpier-ignore
    public static readonly Dictionary<EnemyKey, (int Standing, int Ducking)> CommentHeights = new()
    {
        [Pistol] = (39, 28),    [MachinePistol] = (39, 29),    [Shotgun] = (40, 30),    [Shotgun.Alt(2)] = (38, 27),  [Shotgun.Alt(3)] = (39, 30),
        [TwinMachinePistols] = (38, 27),    [TwinMachinePistols.Alt(2)] = (37, 26),  [TwinMachinePistols.Alt(3)] = (37, 31),  [TwinMachinePistols.Alt(4)] = (38, 31),  [Grenadier] = (38, 29),
        [Grenadier.Alt(2)] = (37, 29),  [SawnOff] = (38, 29),   [SawnOff.Alt(2)] = (39, 30), [MachineGunner] = (39, 28),   [MachineGunner.Alt(2)] = (40, 30),
        [Rifleman] = (39, 32),   [Minigunner] = (42, 30),   [Cautious] = (40, 27),   [Sniper] = (39, 29),   [Flash] = (40, 28),
        [GrenadeLauncher] = (39, 30),   [GrenadeLauncher.Alt(2)] = (38, 29), [HeavyPistol] = (38, 29),   [HeavyPistol.Alt(2)] = (37, 28), [Bazooka] = (41, 29),
        [RiotCop] = (41, 30),   [Blaster] = (37, 29),
    };

    /// <summary>
    /// Must stay below the arrays that it spreads, which would still be null if it were initialised
    /// before them. Each key belongs in exactly one entry, because GunmanSheets looks it up with
    /// Single. Keys share an entry when they need the same frames and muzzle; armour may cover only
    /// some of them, as with the sword, where Alt(5) has it and Alt(8) does not. The keys of an
    /// entry's armour should be among its own keys, since the armour is only looked up through the
    /// entry that lists the key. A table named twice does no harm, as Frames drops repeated
    /// numbers.
    /// </summary>
    public static IReadOnlyList<GunmanVersion> All { get; } =
    [
        new(
            [Pistol, Pistol.Alt(2), Pistol.Alt(3)],
            GunmanFamily.Walker,
            "pistol",
            [.. Aims, "hide3", "autoshotgunidle", "aim2duck", "fire", "fireduck"]
        )
        {
            // Negative y is above the feet, so this muzzle is 20 ahead and 30 up, and on one knee
            // 7 lower. The painter moves the hand, and if need be the body, until the drawn muzzle
            // is there. Without a LowMuzzle the kneeling shot keeps the standing x and takes y
            // -21, as with the machine pistol: (16, -21).
            Muzzle = (20, -30),
            LowMuzzle = (20, -23),
        },
        new(
            [MachinePistol, MachinePistol.Alt(2)],
            GunmanFamily.Walker,
            "machine pistol, from the hip",
            [.. Sprays, "hide2", "akidle"]
        )
        {
            Muzzle = (16, -22),
        },
        new(
            [Shotgun, Shotgun.Alt(2), Shotgun.Alt(3)],
            GunmanFamily.Walker,
            "pump shotgun",
            [.. Blasts, "idleturn", "shotgunfire", "shotgunattack"]
        )
        {
            Muzzle = (14, -24),
            Armour = new([Shotgun, Shotgun.Alt(2)], [31, 32], [33, 34, 35, 36, 37, 38]),
        },
        new(
            [FireBottle, FireBottle.Alt(2)],
            GunmanFamily.Walker,
            "fire bottle",
            [.. Walks, "meleegetup", "molotovfire", "molotovcloseattack"]
        ),
        new([EnemyKind.Chain], GunmanFamily.Brawler, "chain", [.. Walks, "knifeidle", "chainattack"]),
        new(
            [Knife, Knife.Alt(2)],
            GunmanFamily.Brawler,
            "folding knife",
            [.. Walks, "meleegetup", "knifeidle", "knifeattack"]
        ),
        new([Brawler], GunmanFamily.Brawler, "bat", [.. Swings, "batidle"]),
        new([Brawler.Alt(2), Brawler.Alt(4), Brawler.Alt(7)], GunmanFamily.Brawler, "crowbar", [.. Swings, "batidle"]),
        new([Brawler.Alt(3), Brawler.Alt(6)], GunmanFamily.Brawler, "hockey stick", [.. Swings, "batidle"])
        {
            Armour = new([Brawler.Alt(3), Brawler.Alt(6)], [29, 30], [31, 32, 33, 34, 35, 36]),
        },
        new([Brawler.Alt(5), Brawler.Alt(8)], GunmanFamily.Brawler, "sword", [.. Swings, "katanaIdle"])
        {
            Armour = new([Brawler.Alt(5)], [28, 29], [30, 31, 32, 33, 34, 35]),
        },
        new(
            [TwinMachinePistols, TwinMachinePistols.Alt(2), TwinMachinePistols.Alt(3), TwinMachinePistols.Alt(4)],
            GunmanFamily.Walker,
            "two machine pistols, the far one at (24, -29)",
            [.. Sprays, "kg9fire"]
        )
        {
            Muzzle = (20, -25),
            Armour = new([TwinMachinePistols.Alt(3)], [32, 33], [34, 35]),
        },
        new(
            [Grenadier, Grenadier.Alt(2)],
            GunmanFamily.Walker,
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
        new(
            [SawnOff, SawnOff.Alt(2)],
            GunmanFamily.Walker,
            "sawn-off shotgun",
            [.. Blasts, "sawedoffidle", "sawedofffire", "punchattack"]
        )
        {
            Muzzle = (27, -31),
        },
        new(
            [HockeyPlayer, HockeyPlayer.Alt(2)],
            GunmanFamily.Skater,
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
            Armour = new([HockeyPlayer.Alt(2)], [29, 30], [31, 24, 25, 26, 27, 28]),
        },
        new(
            [MachineGunner, MachineGunner.Alt(2)],
            GunmanFamily.Heavy,
            "belt-fed machine gun",
            [.. Covers, "still_stand", "still_aimduck", "still_attack", "still_attackduck"]
        )
        {
            Muzzle = (22, -28),
            LowMuzzle = (22, -20),
            Armour = new([MachineGunner], [25, 26], [27, 28, 29, 30, 31, 32]),
        },
        new([Rifleman], GunmanFamily.Walker, "assault rifle", Rifles)
        {
            Muzzle = (21, -30),
            LowMuzzle = (17, -22),
            Armour = new([Rifleman], [33, 34], [35, 36, 37]),
        },
        new(
            [Minigunner],
            GunmanFamily.Heavy,
            "minigun",
            [.. Covers, "still_stand14", "still_attackminigun", "still_fireminigun", "still_stopminigun"]
        )
        {
            Muzzle = (25, -18),
            Armour = new([Minigunner], [24], [25, 26, 27, 28]),
        },
        new(
            [Cautious],
            GunmanFamily.Walker,
            "two pistols, the far one 2 px higher and further",
            [.. Aims, "idlepingpong", "aimduck", "dualpistolfire", "dualpistolfireduck"]
        )
        {
            Muzzle = (18, -30),
            LowMuzzle = (18, -21),
        },
        new(
            [Sniper],
            GunmanFamily.Walker,
            "long rifle, its laser at (9, -25); a chain for close work",
            [.. Aims, "m82idle", "fire", "stopaim2"]
        )
        {
            Muzzle = (31, -22),
        },
        new([Stinger], GunmanFamily.Heavy, "homing-rocket tube", [.. Holds, "stingergetup", "still_attackStinger"])
        {
            Muzzle = (15, -45),
            LooseFrames = [22, 23, 24, 25],
            Armour = new([Stinger], [27], [26, 28, 29, 30, 31, 32, 33]),
        },
        new(
            [Flash],
            GunmanFamily.Heavy,
            "four-tube incendiary launcher",
            [.. Covers, "still_stand", "still_attackflash", "still_attackflashfire"]
        )
        {
            Muzzle = (10, -34),
            LooseFrames = [22, 23],
            Armour = new([Flash], [24], [25, 26, 27, 28, 29]),
        },
        new(
            [GrenadeLauncher, GrenadeLauncher.Alt(2)],
            GunmanFamily.Heavy,
            "grenade launcher",
            [.. Covers, "still_stand23", "still_hideidle23", "still_attackGrenadeLauncher"]
        )
        {
            Muzzle = (20, -24),
            Armour = new([GrenadeLauncher, GrenadeLauncher.Alt(2)], [22, 23], [24, 25, 26, 27, 28, 29]),
        },
        new(
            [HeavyPistol, HeavyPistol.Alt(2)],
            GunmanFamily.Walker,
            "heavy pistol",
            [.. Aims, "hide3", "aim2duck", "revolveraim", "automagaimduck", "fire", "automagfireduck"]
        )
        {
            Muzzle = (23, -30),
            LowMuzzle = (23, -22),
            Armour = new([HeavyPistol, HeavyPistol.Alt(2)], [38, 39], [40, 41, 42, 43, 44, 45]),
        },
        new(
            [Bazooka],
            GunmanFamily.Walker,
            "rocket tube, its back end at x -15",
            [.. Aims, "idlewatch2", "aimducklaw", "lawfire", "lawfireduck", "lawreload"]
        )
        {
            Muzzle = (23, -31),
            LowMuzzle = (23, -23),
        },
        new([RiotCop], GunmanFamily.Walker, "assault rifle", Rifles)
        {
            Muzzle = (17, -33),
            LowMuzzle = (17, -25),
            Armour = new([RiotCop], [33, 34], [35, 36, 37, 38, 39, 40]),
        },
        new(
            [DrumShotgun],
            GunmanFamily.Walker,
            "drum shotgun",
            [.. Blasts, "autoshotgunidle", "autoshotgunfire", "punchattack"]
        )
        {
            Muzzle = (14, -24),
        },
        new(
            [Blaster],
            GunmanFamily.Walker,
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
        new(
            [EnemyKind.Officer],
            GunmanFamily.Officer,
            "baton; a pistol when aiming",
            [.. Aims, "idlewatch", "angelpolice"]
        ),
        new([EnemyKind.Courier], GunmanFamily.Courier, "pistol", Flees) { Muzzle = (24, -28) },
        new([EnemyKind.Courier.Alt(2)], GunmanFamily.Courier, "machine pistol", Flees) { Muzzle = (24, -28) },
        new([EnemyKind.Courier.Alt(3)], GunmanFamily.Courier, "revolver", Flees) { Muzzle = (25, -27) },
        new(
            [EnemyKind.Courier.Alt(4)],
            GunmanFamily.Courier,
            "long blaster, reaching x -30 when fired backwards",
            Flees
        )
        {
            Muzzle = (43, -28),
        },
    ];
}

/// <summary>No armour piece may sit on a frame that its wearer's animations show.</summary>
public sealed class GunmanLayoutCheck : ContentCheck
{
    /// <summary>
    /// Works from the tables alone and opens no sheet. An overlap would cost the armoured sheet a
    /// pose, since GunmanSheets leaves out every painted frame whose number the armour claims and
    /// puts the piece there. The pump shotgun's pieces, for example, hold 31 to 38, so none of
    /// these may come up among its Frames. Each clash is reported once per version, under the
    /// version's first key, even if several keys share it.
    /// </summary>
    public override IEnumerable<string> Problems(Engine.Assets assets) =>
        from version in GunmanVersions.All
        where version.Armour is not null
        from frame in version.Frames.Intersect([.. version.Armour!.Helmet, .. version.Armour.Plates])
        select $"Gunman {version.Keys[0]}: frame {frame} is both a pose and a piece of armour.";
}
