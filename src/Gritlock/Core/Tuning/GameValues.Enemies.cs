using static Gritlock.ScoreType;

namespace Gritlock;

// Enemies, levels, bonuses, and the choice of the next arena fight.
public sealed partial class GameValues
{
    public const int reverbDefault = 1;

    const float multiplayerHealthMultiplier = 1.3f;
    const float easyModeHealthMultiplier = 0.95f;
    const float dynamicHealthLoss = 0.35f;
    const float dynamicHealthLossEasy = 0.45f;
    const float dynamicHealthDeathsAdd = 0.03f;
    const float dynamicHealthTimeAdd = 0.04f;

    /// <summary>Gunmen and regular enemies go by version and variant, bosses by name.</summary>
    static readonly Dictionary<string, EnemyStats> enemies = new()
    {
        ["1"] = new(30),
        ["1_2"] = new(30),
        ["1_3"] = new(70, SilverSkull),
        ["2"] = new(50, SilverSkull),
        ["2_2"] = new(50, SilverSkull),
        ["3"] = new(50, SilverSkull, Armor: 50),
        ["3_2"] = new(50, SilverSkull, Armor: 50),
        ["3_3"] = new(60, SilverSkull),
        ["4"] = new(50, SilverSkull),
        ["4_2"] = new(50, SilverSkull),
        ["6"] = new(50),
        ["6_2"] = new(50),
        ["7"] = new(30),
        ["7_2"] = new(30),
        ["7_3"] = new(40, SilverSkull, Armor: 90),
        ["7_4"] = new(30),
        ["7_5"] = new(30, SilverSkull, Armor: 90),
        ["7_6"] = new(40, SilverSkull, Armor: 90),
        ["7_7"] = new(30),
        ["7_8"] = new(30, SilverSkull),
        ["8"] = new(60, SilverSkull),
        ["8_2"] = new(60, SilverSkull),
        ["8_3"] = new(60, SilverSkull, Armor: 80),
        ["8_4"] = new(60, SilverSkull),
        ["9"] = new(30),
        ["9_2"] = new(30),
        ["10"] = new(60, SilverSkull),
        ["10_2"] = new(60, SilverSkull),
        ["11"] = new(40, SilverSkull),
        ["11_2"] = new(40, SilverSkull, Armor: 70),
        ["12"] = new(60, SilverSkull, Armor: 105),
        ["12_2"] = new(60, SilverSkull),
        ["13"] = new(60, SilverSkull, Armor: 80),
        ["14"] = new(80, GoldSkull, Armor: 120),
        ["15"] = new(60),
        ["16"] = new(70, SilverSkull),
        ["17"] = new(70, GoldSkull, Armor: 105),
        ["18"] = new(70, SilverSkull),
        ["18_2"] = new(70, SilverSkull),
        ["19"] = new(200, None),
        ["20"] = new(80, GoldSkull, Armor: 120),
        ["21"] = new(200, None),
        ["21_2"] = new(160, None),
        ["22"] = new(90, GoldSkull),
        ["22_2"] = new(60, SilverSkull),
        ["23"] = new(90, GoldSkull, Armor: 105),
        ["23_2"] = new(60, GoldSkull, Armor: 80),
        ["24"] = new(50, SilverSkull, Armor: 80),
        ["24_2"] = new(50, SilverSkull, Armor: 80),
        ["25"] = new(700, GoldSkull),
        ["25_2"] = new(820, GoldSkull),
        ["26"] = new(230, SilverSkull),
        ["26_2"] = new(230, SilverSkull),
        ["27"] = new(500, None),
        ["28"] = new(60, SilverSkull),
        ["29"] = new(60, GoldSkull, Armor: 90),
        ["30"] = new(int.MaxValue, SilverSkull),
        ["31"] = new(80, GoldSkull),
        ["32"] = new(600, GoldSkull),
        ["33"] = new(1400, GoldSkull),
        ["34"] = new(60, SilverSkull),
        ["35"] = new(60, None),
        ["36"] = new(60, SilverSkull),
        ["37"] = new(50, None),
        ["37_2"] = new(50, None),
        ["37_3"] = new(50, None),
        ["37_4"] = new(50, None),
        ["38"] = new(240, GoldSkull),
        ["39"] = new(240, GoldSkull),
        ["40"] = new(70, None),
        ["41"] = new(90, None),
        ["42"] = new(400, SilverSkull),
        ["43"] = new(70, GoldSkull),
        ["1000"] = new(130, SilverSkull),
        ["1000_2"] = new(150, SilverSkull),
        ["1000_3"] = new(180, GoldSkull),
        ["1000_4"] = new(200, GoldSkull),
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

    int healthPickupNr;

    public static int GetEnemyArmor(string key) => enemies[key].Armor;

    /// <summary>The score pickup that an enemy leaves.</summary>
    public static ScoreType GetBountyValue(string key) => enemies.GetValueOrDefault(key)?.Bounty ?? BronzeSkull;

    /// <summary>How far above its feet a homing weapon aims at a kind of target.</summary>
    public static int GetHitHeight(string className) => className == "EnemyDog" ? 10 : 19;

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

    /// <summary>A level's kill target, from its declaration; both count from 0.</summary>
    public static int GetLevelKills(int area, int level, bool arcade)
    {
        var kills = Levels.Of(LevelId.Of(area, level)).Kills;
        return arcade ? kills.Arcade : kills.Story;
    }

    /// <summary>The par time in seconds.</summary>
    public static int GetLevelTime(int area, int level) => Levels.Of(LevelId.Of(area, level)).Time;

    public static bool IsEnemyVersion(int version) => enemies.ContainsKey($"{version}");

    /// <param name="key">Whose health.</param>
    /// <param name="multiplier">It is tougher against two players.</param>
    public int GetEnemyHP(string key, bool multiplier = false)
    {
        // An alternative with no entry of its own is as tough as the plain version.
        var stats = enemies.GetValueOrDefault(key) ?? enemies[key.Split('_')[0]];
        float health = stats.Health;
        if (multiplier && main.gameData.players == 2)
            health *= stats.TwoPlayerFactor;
        if (main.gameData.Difficulty == GameData.Easy)
            health *= easyModeHealthMultiplier;
        return (int)health;
    }

    /// <summary>The share of its health that a boss keeps against players who have died to it again and again.</summary>
    public float GetDynamicMultiplier(int deaths, int frames)
    {
        if (deaths < 3)
            return 1;
        float pity = Math.Clamp(deaths * dynamicHealthDeathsAdd + frames / 3600f * dynamicHealthTimeAdd, 0, 1);
        return 1
            - pity
                * pity
                * (3 - 2 * pity)
                * (main.gameData.Difficulty == GameData.Easy ? dynamicHealthLossEasy : dynamicHealthLoss);
    }

    /// <summary>True on every fourth call.</summary>
    public bool GetHealthPickup() => (healthPickupNr = (healthPickupNr + 1) % 4) == 0;

    public void ResetHealthPickup() => healthPickupNr = 0;

    public string GetBossLevel() => Levels.ArenaFor(bossVersion)?.Name ?? "";

    sealed record EnemyStats(
        int Health,
        ScoreType Bounty = BronzeSkull,
        int Armor = 0,
        float TwoPlayerFactor = multiplayerHealthMultiplier
    );
}
