/*
 * Simulates holding and releasing the action button, where one Click is one frame held and
 * ClickOff is the release. The constructor gives the player a shotgun beside his first weapon, so
 * a swap shows as its id moving between weaponId and swapWeaponId. Clock.Skip passes the waiting
 * times that block a further swap.
 */
namespace Gritlock.Tests;

public sealed class ActionButtonTests : HudScene
{
    readonly int shotgun;

    public ActionButtonTests()
    {
        Load();
        Runtime.Clock.Skip(2);
        Game.SetWeapon(Game.player, "shotgun", 10);
        shotgun = Game.player.weaponId;
    }

    [Fact]
    public void A_tap_swaps_weapons_but_not_twice_in_a_rush()
    {
        Press(frames: 1);
        Assert.Equal(shotgun, Game.player.swapWeaponId);
        Press(frames: 1);
        Assert.Equal(shotgun, Game.player.swapWeaponId);

        Runtime.Clock.Skip(0.4f);
        Press(frames: 1);
        Assert.Equal(shotgun, Game.player.weaponId);
    }

    [Fact]
    public void A_long_hold_drops_the_weapon()
    {
        // After 29 held frames nothing has dropped; the Click inside the next Press is the
        // thirtieth and drops the shotgun.
        Repeat(29, () => Game.actionButton.Click(1));
        Assert.Equal(shotgun, Game.player.weaponId);

        Press(frames: 1);
        Assert.DoesNotContain(shotgun, new[] { Game.player.weaponId, Game.player.swapWeaponId });
    }

    [Fact]
    public void Using_something_holds_swaps_back_for_a_second()
    {
        var lever = new Lever();
        Game.actionButton.StartInteractObject(lever, 1);
        // Forty frames would otherwise drop the weapon, but here the hold pulls the lever just
        // once.
        Press(frames: 40);
        Press(frames: 1);
        Assert.Equal((1, shotgun), (lever.pulls, Game.player.weaponId));

        Runtime.Clock.Skip(1.1f);
        Press(frames: 1);
        Assert.Equal(shotgun, Game.player.swapWeaponId);
    }

    void Press(int frames)
    {
        Repeat(frames, () => Game.actionButton.Click(1));
        Game.actionButton.ClickOff(1);
    }

    sealed class Lever : PlayObject
    {
        public int pulls;

        public override bool Interact()
        {
            pulls++;
            return false;
        }
    }
}
