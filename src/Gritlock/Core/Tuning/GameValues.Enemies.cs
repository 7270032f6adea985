/*
 * Holds the health, armour and bounty of enemies and bosses in one table, and works out from it
 * what a fight needs. GetEnemyHP scales the table's health for two players and for Easy, while
 * GetDynamicMultiplier gives a separate share for a boss who keeps winning, which the caller must
 * apply itself. The rest covers bonus scores, level targets taken from the level's facts and
 * declaration, and the state that picks the next arena fight. Apart from the table and fixed
 * numbers, answers depend on main.gameData, bossVersion and the pickup counter.
 */
using static Gritlock.EnemyKind;
using static Gritlock.ScoreType;

namespace Gritlock;

// Enemies, levels, bonuses, and the choice of the next arena fight.
public sealed partial class GameValues
{
    public const int reverbDefault = 1;

    /// <summary>
    /// The factor for two players that a table entry gets unless it names its own TwoPlayerFactor.
    /// </summary>
    const float multiplayerHealthMultiplier = 1.3f;
    const float easyModeHealthMultiplier = 0.95f;
    /// <summary>
    /// The most that pity can take from a boss: he always keeps at least 65% of his health, or 55%
    /// on Easy.
    /// </summary>
    const float dynamicHealthLoss = 0.35f;
    const float dynamicHealthLossEasy = 0.45f;
    /// <summary>
    /// Pity gained for each death. It is added to the share for time, and the sum is held to 1.
    /// </summary>
    const float dynamicHealthDeathsAdd = 0.03f;
    /// <summary>
    /// Pity gained for each 3600 frames, which is a minute at 60 steps a second.
    /// </summary>
    const float dynamicHealthTimeAdd = 0.04f;

    /// <summary>Regular enemies go by the key of their kind and alternative, bosses by name.</summary>
    static readonly Dictionary<string, EnemyStats> enemies = new()
    {
        [Pistol.Key()] = new(30),
        [Pistol.Key(2)] = new(30),
        [Pistol.Key(3)] = new(70, SilverSkull),
        [MachinePistol.Key()] = new(50, SilverSkull),
        [MachinePistol.Key(2)] = new(50, SilverSkull),
        [Shotgun.Key()] = new(50, SilverSkull, Armor: 50),
        [Shotgun.Key(2)] = new(50, SilverSkull, Armor: 50),
        [Shotgun.Key(3)] = new(60, SilverSkull),
        [FireBottle.Key()] = new(50, SilverSkull),
        [FireBottle.Key(2)] = new(50, SilverSkull),
        [Knife.Key()] = new(50),
        [Knife.Key(2)] = new(50),
        [Brawler.Key()] = new(30),
        [Brawler.Key(2)] = new(30),
        [Brawler.Key(3)] = new(40, SilverSkull, Armor: 90),
        [Brawler.Key(4)] = new(30),
        [Brawler.Key(5)] = new(30, SilverSkull, Armor: 90),
        [Brawler.Key(6)] = new(40, SilverSkull, Armor: 90),
        [Brawler.Key(7)] = new(30),
        [Brawler.Key(8)] = new(30, SilverSkull),
        [TwinMachinePistols.Key()] = new(60, SilverSkull),
        [TwinMachinePistols.Key(2)] = new(60, SilverSkull),
        [TwinMachinePistols.Key(3)] = new(60, SilverSkull, Armor: 80),
        [TwinMachinePistols.Key(4)] = new(60, SilverSkull),
        [Grenadier.Key()] = new(30),
        [Grenadier.Key(2)] = new(30),
        [SawnOff.Key()] = new(60, SilverSkull),
        [SawnOff.Key(2)] = new(60, SilverSkull),
        [HockeyPlayer.Key()] = new(40, SilverSkull),
        [HockeyPlayer.Key(2)] = new(40, SilverSkull, Armor: 70),
        [MachineGunner.Key()] = new(60, SilverSkull, Armor: 105),
        [MachineGunner.Key(2)] = new(60, SilverSkull),
        [Rifleman.Key()] = new(60, SilverSkull, Armor: 80),
        [Minigunner.Key()] = new(80, GoldSkull, Armor: 120),
        [Cautious.Key()] = new(60),
        [Sniper.Key()] = new(70, SilverSkull),
        [EnemyKind.Stinger.Key()] = new(70, GoldSkull, Armor: 105),
        [Jetpack.Key()] = new(70, SilverSkull),
        [Jetpack.Key(2)] = new(70, SilverSkull),
        [Bike.Key()] = new(200, None),
        [Flash.Key()] = new(80, GoldSkull, Armor: 120),
        [Motocross.Key()] = new(200, None),
        [Motocross.Key(2)] = new(160, None),
        [Ninja.Key()] = new(90, GoldSkull),
        [Ninja.Key(2)] = new(60, SilverSkull),
        [GrenadeLauncher.Key()] = new(90, GoldSkull, Armor: 105),
        [GrenadeLauncher.Key(2)] = new(60, GoldSkull, Armor: 80),
        [HeavyPistol.Key()] = new(50, SilverSkull, Armor: 80),
        [HeavyPistol.Key(2)] = new(50, SilverSkull, Armor: 80),
        [Mech.Key()] = new(700, GoldSkull),
        [Mech.Key(2)] = new(820, GoldSkull),
        [Grasshopper.Key()] = new(230, SilverSkull),
        [Grasshopper.Key(2)] = new(230, SilverSkull),
        [Taxi.Key()] = new(500, None),
        [Bazooka.Key()] = new(60, SilverSkull),
        [RiotCop.Key()] = new(60, GoldSkull, Armor: 90),
        [HotRod.Key()] = new(int.MaxValue, SilverSkull),
        [MartialArtist.Key()] = new(80, GoldSkull),
        [Hovercraft.Key()] = new(600, GoldSkull),
        [GarbageTruck.Key()] = new(1400, GoldSkull),
        [DrumShotgun.Key()] = new(60, SilverSkull),
        [Turret.Key()] = new(60, None),
        [Blaster.Key()] = new(60, SilverSkull),
        [Dog.Key()] = new(50, None),
        [Dog.Key(2)] = new(50, None),
        [Dog.Key(3)] = new(50, None),
        [Dog.Key(4)] = new(50, None),
        [Brute.Key()] = new(240, GoldSkull),
        [Flamer.Key()] = new(240, GoldSkull),
        [CrabDrone.Key()] = new(70, None),
        [HoverDrone.Key()] = new(90, None),
        [GunWagon.Key()] = new(400, SilverSkull),
        [Hoverboard.Key()] = new(70, GoldSkull),
        [Courier.Key()] = new(130, SilverSkull),
        [Courier.Key(2)] = new(150, SilverSkull),
        [Courier.Key(3)] = new(180, GoldSkull),
        [Courier.Key(4)] = new(200, GoldSkull),
        ["Wakeboard"] = new(100),
        ["Dragon"] = new(50),
        ["Angel"] = new(1200),
        ["Sid"] = new(800, TwoPlayerFactor: 1.35f),
        ["Bob"] = new(1500, TwoPlayerFactor: 1.2f),
        ["Psychonaut"] = new(1400),
        ["Zuved"] = new(1400),
        ["ZuvedShelter"] = new(1400),
        ["Vuvidid"] = new(2200),
        ["Murdoch"] = new(1900, TwoPlayerFactor: 1.25f),
        ["Zizev"] = new(1100),
        ["Zeza"] = new(2200, TwoPlayerFactor: 1.1f),
        ["Tbird"] = new(1750),
        ["TheCenturion"] = new(2000),
        ["Dazid"] = new(2600),
        ["Sister1"] = new(1200, None),
        ["Sister2"] = new(1200, None),
        ["Virid"] = new(1700),
        ["ViridHeli"] = new(2800),
        ["Dudedu"] = new(2000),
        ["Viza"] = new(2000),
        ["VoroLawman"] = new(1070),
        ["VoroShield"] = new(850),
        ["UnholyKeeper"] = new(3000),
        ["Rezaz"] = new(7000),
        ["ZuviroMech"] = new(6000),
        ["ZuviroEndFight"] = new(1000),
    };

    /// <summary>The arena fight to start next.</summary>
    public string? bossVersion;
    public bool isBossLevel;

    /// <summary>The next arena fight plays its whole intro, not the short one of a second attempt.</summary>
    public bool playBossIntro;

    /// <summary>For developers: the next arena fight waits a second in black before its whole intro.</summary>
    public bool DEV_simulateWaitBossIntro;

    /// <summary>An area's opening scene has played in this level.</summary>
    public bool introPlayed;

    /// <summary>
    /// Runs from 0 to 3 and wraps; a pickup is due when it comes back to 0.
    /// </summary>
    int healthPickupNr;

    /// <summary>
    /// The key must be in the table, or the lookup throws; there is no fallback to the plain
    /// version as in GetEnemyHP, nor to a default as in GetBountyValue. An entry that names no
    /// armour gives 0.
    /// </summary>
    public static int GetEnemyArmor(string key) => enemies[key].Armor;

    /// <summary>The score pickup that an enemy leaves.</summary>
    public static ScoreType GetBountyValue(string key) => enemies.GetValueOrDefault(key)?.Bounty ?? BronzeSkull;

    /// <summary>How far above its feet a homing weapon aims at a kind of target.</summary>
    public static int GetHitHeight(string className) => className == "EnemyDog" ? 10 : 19;

    /// <summary>
    /// A popup that is not listed earns nothing, so a new kind scores only once it has a line here.
    /// </summary>
    public static int GetBonusScore(Popup popup) =>
        popup switch
        {
            Popup.KickShot or Popup.FireKill => 250,
            Popup.ExplosionKill or Popup.KickShaft => 500,
            Popup.BarrelKick => 750,
            Popup.MeleeKill => 2500,
            Popup.HotSwap => 3000,
            _ => 0,
        };

    /// <summary>A level's kill target, from its baked facts; both count from 0. An arena counts with its level.</summary>
    public int GetLevelKills(int area, int level, bool arcade)
    {
        // Throws UnbakedLevelException when the level's map has no baked facts.
        var kills = main.FactsOf(LevelId.Of(area, level)).Kills;
        return arcade ? kills.Arcade : kills.Story;
    }

    /// <summary>The par time in seconds.</summary>
    public static int GetLevelTime(int area, int level) => Levels.Of(LevelId.Of(area, level)).Time;

    /// <summary>
    /// A bare number never holds an underscore, so this can only find an entry whose key has none,
    /// not one of the form that GetEnemyHP cuts at the underscore.
    /// </summary>
    public static bool IsEnemyVersion(int version) => enemies.ContainsKey($"{version}");

    /// <param name="key">Whose health.</param>
    /// <param name="multiplier">It is tougher against two players.</param>
    public int GetEnemyHP(string key, bool multiplier = false)
    {
        // An alternative with no entry of its own is as tough as the plain version.
        var stats = enemies.GetValueOrDefault(key) ?? enemies[key.Split('_')[0]];
        // Kept as a float so that both factors multiply before the one rounding at the end.
        float health = stats.Health;
        // The factor needs both the caller's consent and exactly two players; a caller that leaves
        // multiplier out gets the health for one player.
        if (multiplier && main.gameData.players == 2)
            health *= stats.TwoPlayerFactor;
        // Easy applies on top of the factor for two players, and whether or not multiplier was
        // asked for.
        if (main.gameData.Difficulty == GameData.Easy)
            health *= easyModeHealthMultiplier;
        // The cast drops the fraction: 50 health with two players on Easy is 50 * 1.3 * 0.95 =
        // 61.75, which becomes 61.
        return (int)health;
    }

    /// <summary>The share of its health that a boss keeps against players who have died to it again and again.</summary>
    public float GetDynamicMultiplier(int deaths, int frames)
    {
        // Below three deaths the boss keeps his full health, however many frames have gone by.
        if (deaths < 3)
            return 1;
        // Ten deaths and 18000 frames give 10 * 0.03 + 5 * 0.04 = 0.5. Dividing by 3600f rather
        // than a whole number lets part of a minute count.
        float pity = Math.Clamp(deaths * dynamicHealthDeathsAdd + frames / 3600f * dynamicHealthTimeAdd, 0, 1);
        // The curve pity * pity * (3 - 2 * pity) goes from 0 to 1 with gentle ends, so the first
        // deaths past the threshold change little. A pity of 0.5 gives 0.5, so the boss keeps 1 -
        // 0.5 * 0.35 = 0.825, or 0.775 on Easy. Three deaths with no time counted give a pity of
        // 0.09, and he keeps about 0.99.
        return 1
            - pity
                * pity
                * (3 - 2 * pity)
                * (main.gameData.Difficulty == GameData.Easy ? dynamicHealthLossEasy : dynamicHealthLoss);
    }

    /// <summary>True on every fourth call.</summary>
    public bool GetHealthPickup() => (healthPickupNr = (healthPickupNr + 1) % 4) == 0;

    /// <summary>
    /// After this the next three calls of GetHealthPickup give false and the fourth gives true.
    /// </summary>
    public void ResetHealthPickup() => healthPickupNr = 0;

    /// <summary>
    /// When no arena is found for bossVersion the answer is an empty string, not null.
    /// </summary>
    public string GetBossLevel() => Levels.ArenaFor(bossVersion)?.Name ?? "";

    /// <summary>
    /// The defaults let a table entry state only what sets it apart: new(50) means a bronze skull,
    /// no armour and 1.3 times the health against two players. It has to stay a reference type,
    /// because GetBountyValue and GetEnemyHP tell a missing key by the null that GetValueOrDefault
    /// returns; a struct would come back as zeros instead.
    /// </summary>
    sealed record EnemyStats(
        int Health,
        ScoreType Bounty = BronzeSkull,
        int Armor = 0,
        float TwoPlayerFactor = multiplayerHealthMultiplier
    );
}
