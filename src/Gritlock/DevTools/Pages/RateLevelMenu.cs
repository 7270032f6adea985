/*
 * Offers the grades and a skip; a grade sends its number before the page closes, while skip sends
 * nothing.
 */
namespace Gritlock;

/// <summary>Asks a tester what the level was worth, for the statistics server.</summary>
public sealed class RateLevelMenu : DevPage
{
    static readonly string[] Grades = ["excellent", "very good", "good", "fair", "poor"];

    public override void Init(Main main)
    {
        (menuId, headlineString, outlineEnabled) = ("RateLevelMenu", "rate this level", true);
        subheading = ["thanks for helping us improve the game"];
        foreach (var (place, grade) in Grades.Index())
        {
            // Place 0 gives 5 and place 4 gives 1.
            int rating = Grades.Length - place;
            OfferFixed($"{rating}. {grade}", () => Rate(rating));
        }
        OfferFixed("skip", Resume);
        // Rows follow the order of Grades, so the index 2 is also the row to start on.
        selectedNr = Array.IndexOf(Grades, "good");
        base.Init(main);
    }

    void Rate(int rating)
    {
        main.analytics.SendRating(rating);
        Resume();
    }
}
