/*
 * Lists the control pages, leaving out keyboard or gamepad rows when no such device is in use. The
 * links build their page when followed, so PadPage judges the pad at that moment.
 */
namespace Gritlock;

/// <summary>The moves, and the bindings of whichever devices are at hand.</summary>
public sealed class ControlsMenu : SettingsPage
{
    protected override void Describe()
    {
        bool keyboard =
            gfx.GetUsesIconography(1) == IconographyType.Keyboard
            || gfx.GetUsesIconography(2) == IconographyType.Keyboard;
        bool pad = main.gamepad.HasJoystick();
        Offer(
            "controls",
            Link("maneuvers", () => new ManeuversMenu()),
            Link("p1touch", () => new TouchMenu()),
            keyboard ? Link("p1keyboard", () => new HotkeysMenu(1)) : null,
            keyboard ? Link("p2keyboard", () => new HotkeysMenu(2)) : null,
            pad ? Link("p1gamepad", () => PadPage(1)) : null,
            pad ? Link("p2gamepad", () => PadPage(2)) : null,
            Back
        );
    }

    MenuPage PadPage(int player)
    {
        // Controllers are numbered from 0, players from 1.
        if (!main.gamepad.GetPlayerHasController(player - 1))
            return new ConnectController(player);
        // Must come before the page is made: GamePadMenu notes the buttons version in Describe,
        // and replaces or closes itself when that changes.
        if (gfx.GetControllerButtonsVersion(player) == GamePadMenu.NoPad)
            gfx.SetUsesIconography(player, IconographyType.Gamepad);
        return new GamePadMenu(player);
    }
}
