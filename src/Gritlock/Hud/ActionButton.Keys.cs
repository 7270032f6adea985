/*
 * Turns a key's frames into one press, a counted hold and a release. Press serves interactions
 * first, then a pickup on offer, and starts the hold count only if neither took the key. Click
 * drops the weapon when that count runs full, and ClickOff swaps if it was released sooner. Both
 * seats share lastAction, so one player's use also quiets the other's tap.
 */
namespace Gritlock;

// The key itself: press, hold and release.
public sealed partial class ActionButton
{
    const int DropFrames = 30;

    /// <summary>After either player has used something, a tap this soon is taken for a stray one.</summary>
    const float QuietSeconds = 1;

    const float SwapSeconds = 0.3f;

    float lastAction;

    float Now => main.Runtime.Clock.Seconds;

    /// <summary>Called on every frame that a player's key is down.</summary>
    public void Click(int playerNr)
    {
        var seat = SeatOf(playerNr);
        // Press starts the count at 1, so the drop comes on the 30th frame of the hold. Counting
        // on past 30 keeps it from repeating.
        if (!seat.actionOn)
            Press(seat);
        else if (seat.dropTime > 0 && ++seat.dropTime == DropFrames && seat.player is { } player)
            game.DropCurrentWeaponForMain(player);
    }

    /// <summary>Called once, when the key comes up.</summary>
    public void ClickOff(int playerNr)
    {
        var seat = SeatOf(playerNr);
        if (seat.dropTime > 0 && Now - lastAction > QuietSeconds)
        {
            if (seat.dropTime < DropFrames && seat.player is { } player)
            {
                if (Now - seat.lastSwap < SwapSeconds)
                    return;
                seat.lastSwap = Now;
                game.SwapCurrentWeaponForMain(player);
            }
            seat.dropTime = 0;
        }

        // Checked before the targets below can be cleared, so letting go of a door also restarts
        // the quiet time.
        if (seat.IsInteracting)
            lastAction = Now;
        if (seat.interactObject?.InteractOff() == false)
            seat.interactObject = null;
        if (seat.generalObject?.InteractOff() == false)
            seat.generalObject = null;
        seat.actionOn = false;
    }

    void Press(Seat seat)
    {
        seat.actionOn = true;
        // Read before the calls below, since an Interact that returns false clears its target
        // though the press was used.
        bool used = seat.IsInteracting;
        if (seat.generalObject?.Interact(seat.playerNr) == false)
            seat.generalObject = null;
        if (seat.interactObject?.Interact() == false)
            seat.interactObject = null;

        bool reviving = seat.player?.gameStatus == "revive";
        if (used || reviving)
            lastAction = Now;
        if (reviving)
            return;

        // Player one's button can be on with no pickup offered, so the pickup is tested as well.
        if (seat is { buttonOn: true, pickup: { } pickup, player: { } player })
        {
            var other = seat == one ? two : one;
            if (other.pickup == pickup)
                EndOffer(other);
            pickup.DoPickup(player);
            EndOffer(seat);
        }
        else if (!used)
            seat.dropTime = 1;
    }
}
