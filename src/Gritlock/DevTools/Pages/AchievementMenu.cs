/*
 * Builds a two-column page with an entry for each Achievement value, which unlocks it through
 * UnlockAchievement, and a way back at the end.
 */
namespace Gritlock;

/// <summary>Unlocks any achievement on the spot.</summary>
public sealed class AchievementMenu : DevPage
{
    public override void Init(Main main)
    {
        (menuId, headlineString, outlineEnabled) = ("AchievementMenu", "achievement menu", true);
        (frameVersion, menuSelectionSeperation) = (2, 16);
        UseTwoColumns(170);
        // Read from the enum, so a new value gets its entry here by itself.
        foreach (var achievement in Enum.GetValues<Achievement>())
            OfferFixed(achievement.ToString().ToLowerInvariant(), () => gameData.UnlockAchievement(achievement, 100));
        Offer("back", Resume);
        base.Init(main);
    }
}
