/*
 * Answers text lookups with the key itself, so GetText("Start") gives "Start" whichever language
 * was asked for, and an unknown key does not throw.
 */
namespace Gritlock;

// TODO(#5)
public class GameText
{
    public GameText(Main main) { }

    public bool subtitles;

    public void Load(string language) { }

    public void LoadDefaultLanguage() { }

    public string GetText(string key) => key;

    public string GetString(string key) => key;

    /// <summary>
    /// False for every key, although GetWeaponName still answers with the key.
    /// </summary>
    public bool GetHasWeaponName(string key) => false;

    public string GetWeaponName(string key) => key;

    public class Subtitle
    {
        public string text = "";
        public float startTime,
            displayTime;
    }

    /// <summary>
    /// Has no rows at first, so check both lengths before indexing.
    /// </summary>
    public string[][] bountyName = [];
}
