/*
 * Leads to the test pages in two ways: the rating and the ending are pushed on top of this list,
 * while the greeting and the test path leave the level first.
 */
namespace Gritlock;

/// <summary>The way to the pages that only test builds show.</summary>
public sealed class TestPagesMenu : DevPage
{
    public override void Init(Main main)
    {
        (menuId, headlineString, outlineEnabled) = ("TestPagesMenu", "test pages", true);
        OfferFixed("rate level", () => Push(new RateLevelMenu()));
        OfferFixed("beta ending", () => Push(new AlphaEndingMenu()));
        OfferFixed("beta greeting", () => LeaveFor(mainMenu.StartTestGreeting));
        OfferFixed("test path", () => LeaveFor(mainMenu.StartTestPathMenu));
        Offer("back", Resume);
        base.Init(main);
    }
}
