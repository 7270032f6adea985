namespace Gritlock;

public enum Achievement
{
    NormalMaxed = 1,
    HardMaxed,
    BadassMaxed,
    GameComplete,
    SecretsFound,
    GrenadeDog,
    RetryLevel,
    NoWeapons,
    Goal,
    CarsDestroyed,
    DuckHunt,
    BossDeath,
    DazuDeath,
    SidGuitar,
    BossLastLife,
    SawedOffCloseRange,
    VAdidMissile,
    BaseballBatStreak,
    DontSkip,
}

/// <summary>The achievements and the best score of each area, kept in the data folder. Neither ever goes down.</summary>
public sealed class PlatformServices(Runtime runtime)
{
    // csharpier-ignore
    static readonly string[] achievementIDs =
    [
        "Mercenary", "ContractKiller", "Assassin", "Hunter", "NoseForEasterEggs", "PlayFetch", "Icandobetter",
        "YippeeKiYay", "SlapShot", "CannonballRun", "DuckHunt", "Illbeback", "LoyalCustomer", "LooksthatKill",
        "Aintgottimetobleed", "Thisismyboomstick", "Tasteofherownmedicine", "BaseballFury", "EverlastingPatience",
    ];

    readonly Settings records = new(Path.Combine(runtime.DataFolder, "achievements.json"), runtime.Log);

    public static string GetAchievementID(Achievement achievement) => achievementIDs[(int)achievement - 1];

    public static string GetLeaderboardID(int area) => LeaderboardOf(Campaign.Areas, area);

    /// <summary>An area's record is its row's; the save's spare area, which no game opens, has the first area's.</summary>
    internal static string LeaderboardOf(IReadOnlyList<AreaRow> areas, int area) =>
        (areas.ElementAtOrDefault(area) ?? areas[0]).Leaderboard;

    /// <summary>In percent.</summary>
    public int GetProgress(Achievement achievement) => records.GetInt(GetAchievementID(achievement));

    public int GetBestScore(int area) => records.GetInt(GetLeaderboardID(area));

    public void ReportAchievement(Achievement achievement, float percentage) =>
        Raise(GetAchievementID(achievement), (int)Math.Clamp(percentage, 0, 100));

    public void ReportScore(int score, int area) => Raise(GetLeaderboardID(area), score);

    void Raise(string id, int value)
    {
        if (value <= records.GetInt(id))
            return;
        records.SetInt(id, value);
        // A record is set in play, where a write to the disk would hold up the step.
        records.SaveLater();
    }
}

public sealed partial class GameData
{
    /// <summary>Read as the game starts: a record is first set in play, where reading the file would cost the step.</summary>
    public PlatformServices platformServices { get; }

    public void UnlockAchievement(Achievement achievement, float percentage = 100) =>
        platformServices.ReportAchievement(achievement, percentage);

    public void ReportScore() => platformServices.ReportScore(totalScore, areaNr);
}
