/*
 * Keeps the score tables in highscoreData and answers queries on them; the highest and lowest
 * scores are read through BestFirst, which first fills up the table and then sorts it.
 */
namespace Gritlock;

// The arcade tables.
public sealed partial class GameData
{
    public const int HighscoreLength = 10;

    public HighscoreData highscoreData = new();

    public void SetCleanHighscore() => highscoreData = new HighscoreData();

    public void SetBestCurrentLevelScore(int score)
    {
        ref int top = ref highscoreData.levelTopScore[areaNr][levelNr];
        top = Math.Max(top, score);
    }

    /// <summary>An area's table, topped up to its full length with default entries.</summary>
    public List<AreaScore> GetCompleteHighScoreData(int area)
    {
        var table = highscoreData.areaHighscore[area];
        // The number to take is worked out once, before the table grows: 7 entries take the first
        // 3 defaults, and a full table takes none. The defaults join the stored table, so they are
        // saved with it.
        foreach (var (tag, thousands) in Campaign.Areas[area].ScoresToBeat.Take(HighscoreLength - table.Count))
            table.Add(new AreaScore(tag, (Character)main.Runtime.Random.Range(0, 3), thousands * 1000));
        return table;
    }

    public string GetAreaHighestScore(int area) =>
        $"{main.gameText.GetString("highscore")}: {GetAreaHighestScoreInt(area):D7}";

    public int GetAreaHighestScoreInt(int area) => BestFirst(area)[0].score;

    public int GetAreaLowestScoreInt(int area) => BestFirst(area)[^1].score;

    List<AreaScore> BestFirst(int area)
    {
        var table = GetCompleteHighScoreData(area);
        // Sorts the stored table itself, and equal scores may change places.
        table.Sort((a, b) => b.score.CompareTo(a.score));
        return table;
    }
}
