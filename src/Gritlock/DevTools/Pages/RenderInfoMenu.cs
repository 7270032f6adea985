/*
 * Flips the flag that each overlay holds itself, so a choice outlasts this page, and the captions
 * read the same flags back.
 */
namespace Gritlock;

/// <summary>Switches the overlays on and off.</summary>
public sealed class RenderInfoMenu : DevPage
{
    public override void Init(Main main)
    {
        (menuId, headlineString, outlineEnabled) = ("RenderInfoMenu", "render info", true);
        var (log, power) = (main.debugStreamer!, main.renderDamage!);
        OfferSwitch("log", () => log.Shown, () => log.Shown ^= true);
        OfferSwitch("weapon power", () => power.shown, () => power.shown ^= true);
        Offer("back", Resume);
        base.Init(main);
    }
}
