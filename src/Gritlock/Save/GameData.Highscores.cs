namespace Gritlock;

// The arcade tables.
public sealed partial class GameData
{
    public const int HighscoreLength = 10;

    /// <summary>The scores to beat in each area, in thousands.</summary>
    // csharpier-ignore
    static readonly (string Tag, int Thousands)[][] DefaultScores =
    [
        [("law", 725), ("psy", 675), ("bad", 650), ("boy", 600), ("bob", 525), ("sid", 475), ("ang", 425), ("mow", 200), ("saw", 100), ("ana", 50)],
        [("tnt", 850), ("ted", 800), ("tax", 775), ("hkm", 700), ("nad", 625), ("unh", 550), ("oly", 500), ("goa", 250), ("lie", 125), ("wlf", 50)],
        [("rrr", 800), ("ove", 775), ("dan", 725), ("son", 650), ("suk", 600), ("sni", 525), ("ana", 475), ("saw", 225), ("mow", 125), ("kez", 50)],
        [("sho", 999), ("gun", 975), ("yuu", 925), ("dai", 850), ("twi", 750), ("cyr", 675), ("no1", 600), ("mar", 300), ("mut", 150), ("ant", 75)],
    ];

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
        foreach (var (tag, thousands) in DefaultScores[area].Take(HighscoreLength - table.Count))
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
        table.Sort((a, b) => b.score.CompareTo(a.score));
        return table;
    }
}
