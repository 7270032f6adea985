/*
 * Maps each kind and alternative of gunman to his weapon, speed, abilities, animations and clips.
 * For picks the entry, often starting from a helper for a family (Brawler, Plodder, Heavy,
 * Revolver) and changing single values using a with expression. Enemy.TakeKit then copies the
 * abilities into the enemy and registers the clips, while other values are read from the kit
 * later. The record is init-only, so differences between single enemies belong in Enemy's own
 * fields.
 */
using static Gritlock.EnemyKind;

namespace Gritlock;

/// <summary>What one version of the gunman carries and can do.</summary>
sealed record GunmanKit(string Gun, float RunSpeed = 0.7f)
{
    const string Guns = "Audio/Enemies/Enemies/";

    /// <summary>
    /// Also decides what he does after landing on his feet from a throw: with false he goes back to
    /// running, with true to attacking.
    /// </summary>
    public bool LongAttack { get; init; } = true;
    /// <summary>
    /// A false here overrules the recruit, whereas Jumpable can be granted by the recruit even if
    /// the kit withholds it.
    /// </summary>
    public bool Fallable { get; init; } = true;
    /// <summary>
    /// With false, no health is saved when a throw knocks him down, so he doesn't rise again.
    /// </summary>
    public bool CanGetUp { get; init; } = true;
    public bool CanDuck { get; init; }
    public bool Jumpable { get; init; }
    public string RunAnim { get; init; } = "run";
    public string StandAnim { get; init; } = "stand";
    public string GetUpAnim { get; init; } = "getup";
    public int CloseDist { get; init; } = 40;
    public int LongDist { get; init; } = 212;
    public int AttackDistY { get; init; } = 32;
    /// <summary>
    /// Multiplied by the area's reaction time to give the first attackTime, so a larger number
    /// means a larger count, not more attacks.
    /// </summary>
    public int AttackFrequency { get; init; } = 50;

    /// <summary>The level clips he needs, each an id and an address.</summary>
    public (string Id, string Address)[] Clips { get; init; } = [];

    /// <summary>A hunter's weapon whose clips he shares.</summary>
    public WeaponRow? WeaponClips { get; init; }

    /// <summary>
    /// Arms are tried in order, so the katana arm for alternatives 5 and 8 must stay ahead of the
    /// general Brawler arm. EnemyKind is spelled out there because the helper method has the same
    /// name. A with expression replaces Clips whole: the Grenadier keeps the two revolver clips
    /// only because his arm doesn't set any. A kind without an arm gets a pistol and can't get up,
    /// unlike the listed Pistol.
    /// </summary>
    public static GunmanKit For(EnemyKind kind, int alternative) =>
        kind switch
        {
            Pistol => new("pistol") { CanDuck = true, StandAnim = alternative == 3 ? "autoshotgunidle" : "stand" },
            MachinePistol => new("uzi", 0.9f)
            {
                StandAnim = "akidle",
                Clips = [Clip("EnemyUziLoop", "Enemy_Uzi_Loop"), Clip("EnemyUziEnd", "Enemy_Uzi_End")],
            },
            Shotgun => new("shotgun")
            {
                StandAnim = alternative == 0 ? "idleturn" : "stand",
                Clips = [Clip("Shotgun_attack", "Enemy3Shotgun"), Clip("ReloadShotgun")],
            },
            FireBottle => new("molotov", 1.7f)
            {
                Fallable = false,
                AttackDistY = 64,
                AttackFrequency = 60,
                GetUpAnim = "meleegetup",
                Clips =
                [
                    Clip("EnemyFireball"),
                    Clip("MolotovThrow", "Molotov_Throw"),
                    Clip("MolotovBurn", "Molotov_Burn"),
                ],
            },
            EnemyKind.Chain => Plodder("chain") with { CloseDist = 50, StandAnim = "knifeidle" },
            Knife => Brawler("knife", 1.7f, "knifeidle") with
            {
                Clips = [Clip("Butterfly_idle"), Clip("Butterfly_attack")],
            },
            EnemyKind.Brawler when alternative is 5 or 8 => Brawler("katana", 2, "katanaIdle") with
            {
                RunAnim = "runfast",
                Clips = [Clip("KatanaHitEnemies"), Clip("KatanaSwooshEnemies")],
            },
            EnemyKind.Brawler => Brawler("bat", alternative is 3 or 6 ? 1.2f : 1.8f, "batidle") with
            {
                RunAnim = "runfast",
                Clips = alternative switch
                {
                    0 => [WeaponClip("BaseballBat")],
                    2 or 4 or 7 => [WeaponClip("CrowbarBat")],
                    _ => [],
                },
            },
            TwinMachinePistols => new("kg9", alternative == 3 ? 0.6f : 0.9f) { Clips = [Clip("EnemyKG9")] },
            Grenadier => Revolver("revolver") with { StandAnim = "revolveridle" },
            SawnOff => new("sawedoff")
            {
                StandAnim = "sawedoffidle",
                Clips = [Clip("Enemy_Sawed_Off", "Sawed_Off"), Clip("Sawed_Off_Load1"), Clip("Sawed_Off_Load2")],
            },
            HockeyPlayer => new("hockeystick") { LongAttack = false, CanGetUp = false },
            MachineGunner => Heavy("m60") with
            {
                CanDuck = true,
                Clips = [Clip("EnemyM60Loop", "M60Loop_Enemy"), Clip("EnemyM60End", "M60End_Enemy")],
            },
            Rifleman or RiotCop => new("steyr", 0.9f)
            {
                CanDuck = true,
                Jumpable = true,
                StandAnim = kind == Rifleman ? "idlepingpong" : "idlewatch",
                Clips = [Clip("EnemySteyrLoop"), Clip("EnemySteyrEnd")],
            },
            Minigunner => Heavy("minigun") with
            {
                Clips =
                [
                    Clip("EnemyMinigunStart", "MinigunStart"),
                    Clip("EnemyMinigunLoop", "MinigunLoop"),
                    Clip("EnemyMinigunStop", "MinigunStop"),
                ],
            },
            Cautious => new("dualpistol")
            {
                CanDuck = true,
                StandAnim = "idlepingpong",
                Clips = [Clip("DualPistols")],
            },
            Sniper => new("m82", 0.4f)
            {
                LongDist = 800,
                AttackFrequency = 10,
                StandAnim = "m82idle",
                Clips = [Clip("EnemyM82", "Pounder"), Clip("EnemyPreM82", "PounderPre"), Clip("ChainWhip")],
            },
            EnemyKind.Stinger => Heavy("stinger") with { GetUpAnim = "stingergetup" },
            Flash => Heavy("flash") with { WeaponClips = HunterWeapons.Law, Clips = [Clip("ChainWhip")] },
            GrenadeLauncher => Heavy("grenadelauncher") with { Clips = [WeaponClip("Thumper")] },
            HeavyPistol => Revolver("automag"),
            Bazooka => new("law")
            {
                CanDuck = true,
                StandAnim = "idlewatch2",
                WeaponClips = HunterWeapons.Law,
            },
            DrumShotgun => new("autoshotgun")
            {
                StandAnim = "autoshotgunidle",
                Clips = [Clip("Enemy_Autoshotgun", "Autoshotgun")],
            },
            Blaster => new("blaster")
            {
                CanDuck = true,
                StandAnim = "autoshotgunidle",
                WeaponClips = HunterWeapons.Blaster,
            },
            Officer or Zuved => Plodder("baton"),
            _ => new("pistol") { CanGetUp = false },
        };

    /// <summary>
    /// Without a file, the id doubles as the file name: Clip("ReloadShotgun") points to
    /// "Audio/Enemies/Enemies/ReloadShotgun", while Clip("EnemyKG9", "X") would keep the id and
    /// point to X in that folder.
    /// </summary>
    public static (string Id, string Address) Clip(string id, string? file = null) => (id, Guns + (file ?? id));

    /// <summary>
    /// Takes the clip from the weapons folder instead, under its own name: "Thumper" becomes
    /// "Audio/Weapons/Thumper".
    /// </summary>
    public static (string Id, string Address) WeaponClip(string id) => (id, "Audio/Weapons/" + id);

    /// <summary>
    /// Melee fighters who may jump. Fallable and CanGetUp keep their default of true, so a throw
    /// can knock them down and they rise with the melee animation.
    /// </summary>
    static GunmanKit Brawler(string weapon, float runSpeed, string standAnim) =>
        new(weapon, runSpeed)
        {
            LongAttack = false,
            Jumpable = true,
            StandAnim = standAnim,
            GetUpAnim = "meleegetup",
        };

    /// <summary>
    /// Slow walkers, at 0.4 against the usual 0.7, who neither fall nor get up. GetUpAnim is left
    /// at its default, as no health is saved for them to rise with.
    /// </summary>
    static GunmanKit Plodder(string weapon) =>
        new(weapon, 0.4f)
        {
            LongAttack = false,
            Fallable = false,
            CanGetUp = false,
        };

    /// <summary>
    /// A run speed of 0 keeps him in place and makes SetEnemyVars skip the random spread.
    /// LongAttack and CanGetUp stay true.
    /// </summary>
    static GunmanKit Heavy(string gun) => new(gun, 0) { Fallable = false, GetUpAnim = "stillgetup" };

    /// <summary>
    /// Both clips come with the helper, so the automag user has the revolver's sounds without
    /// listing them.
    /// </summary>
    static GunmanKit Revolver(string gun) =>
        new(gun) { CanDuck = true, Clips = [Clip("Revolver"), Clip("RevolverReload", "Revolver_Reload")] };
}
