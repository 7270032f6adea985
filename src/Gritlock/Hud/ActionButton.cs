namespace Gritlock;

/// <summary>
/// Decides what each player's action key does: use a door or a lift, revive the partner, take a pickup, or else swap
/// weapons with a tap and drop one with a long hold.
/// </summary>
public sealed partial class ActionButton : PlayObject
{
    /// <summary>How long the broker takes to wake up, and to doze off. Offers lapse only while it is awake.</summary>
    const int FadeFrames = 20;

    const int OfferFrames = 3;

    readonly Game game;
    readonly Seat one = new(1),
        two = new(2);
    string status = "idle";
    int time;

    /// <summary>The touch action button is lit.</summary>
    bool plusButton;

    public ActionButton(Main main)
    {
        (this.main, game) = (main, main.game);
        StartLevel();
    }

    public void StartLevel()
    {
        status = "idle";
        one.interactObject = two.interactObject = null;
        one.generalObject = two.generalObject = null;
        one.buttonOn = two.buttonOn = false;
        LightTouchButton(false);
        UpdatePlayers();
    }

    public void UpdatePlayers()
    {
        one.Take(game.playerOnA ? game.player : null);
        two.Take(game.playerOnB ? game.playerB : null);
    }

    /// <summary>Gives a player's key to the partner who waits to be revived.</summary>
    public void StartInteractObject(PlayObject target, int playerNr)
    {
        SeatOf(playerNr).interactObject = target;
        Register(SeatOf(playerNr));
    }

    public void EndInteractObject(int playerNr) => SeatOf(playerNr).interactObject = null;

    /// <summary>Gives a player's key to a door, a wall or a lift.</summary>
    public void StartGeneralObject(GeneralObject target, int playerNr)
    {
        SeatOf(playerNr).generalObject = target;
        if (playerNr == 1)
            LightTouchButton(true);
        Register(SeatOf(playerNr));
    }

    public void EndGeneralObject(int playerNr)
    {
        SeatOf(playerNr).generalObject = null;
        if (playerNr == 1)
            LightTouchButton(false);
    }

    /// <summary>Offers a pickup to a player. The pickup renews its offer every frame; the nearest one wins.</summary>
    public void GetPickup(Pickup pickup, int playerNr)
    {
        var seat = SeatOf(playerNr);
        if (seat.IsInteracting || seat.player is not { } player)
            return;
        StartButtonFromIdle();
        (seat.onTime, seat.buttonOn) = (0, true);

        if (seat.pickup is { } offered && Distance(player, pickup) < Distance(player, offered))
        {
            seat.pickup = pickup;
            player.playerSign.SetPickup(pickup);
        }
        if (seat.pickup is null || (!player.playerSignOn && !string.IsNullOrEmpty(pickup.version)))
        {
            seat.pickup = pickup;
            player.playerSign.Start(pickup);
            if (seat == one)
                LightTouchButton(true);
        }
    }

    public override bool FrameEvent()
    {
        if (status == "show")
            CheckGoToIdle();
        else if (status != "idle" && ++time > FadeFrames)
            SetStatus(status == "fadeUp" ? "show" : "idle");

        if (status == "idle")
            one.pickup = two.pickup = null;
        return isOK = status != "idle";
    }

    static float Distance(Player player, Pickup pickup) =>
        MathF.Abs(player.locX - pickup.x) + MathF.Abs(player.locY - pickup.y);

    Seat SeatOf(int playerNr) => playerNr == 2 ? two : one;

    void SetStatus(string newStatus) => (status, time) = (newStatus, 0);

    void Register(Seat seat)
    {
        ResetButton(seat);
        StartButtonFromIdle();
    }

    void StartButtonFromIdle()
    {
        if (status == "idle")
        {
            isOK = true;
            game.ActivatePlayObject(this);
        }
        if (status is "idle" or "fadeDown")
            SetStatus("fadeUp");
    }

    void CheckGoToIdle()
    {
        AgeOffer(one);
        AgeOffer(two);
        if (!one.buttonOn && !two.buttonOn && !one.IsInteracting && !two.IsInteracting)
            SetStatus("fadeDown");
    }

    void AgeOffer(Seat seat)
    {
        if (seat.onTime < 0 || ++seat.onTime < OfferFrames)
            return;
        EndOffer(seat);
        if (seat == one && plusButton && !seat.IsInteracting)
            LightTouchButton(false);
    }

    void EndOffer(Seat seat)
    {
        ResetButton(seat);
        seat.player?.playerSign.Stop();
        seat.pickup = null;
    }

    // With no pickup on offer, player one's button stays on for as long as there is a weapon to swap or drop.
    void ResetButton(Seat seat) =>
        seat.buttonOn = seat == one && game.GetSingleActivePlayer()?.CheckActionButtonOn() == true;

    void LightTouchButton(bool lit)
    {
        plusButton = lit;
        main.touchButtons.SetActionActive(lit);
    }

    /// <summary>What one player's key is wanted for.</summary>
    sealed class Seat(int playerNr)
    {
        public readonly int playerNr = playerNr;
        public Player? player;
        public Pickup? pickup;
        public PlayObject? interactObject;
        public GeneralObject? generalObject;
        public bool buttonOn;

        /// <summary>The key is down, and its press has been dealt with.</summary>
        public bool actionOn;

        /// <summary>Frames since the pickup renewed its offer; -1 before the first offer.</summary>
        public int onTime = -1;

        /// <summary>Frames of the hold that ends in a swap or a drop; 0 when none is being counted.</summary>
        public int dropTime;
        public float lastSwap;

        public bool IsInteracting => interactObject is not null || generalObject is not null;

        public void Take(Player? newPlayer)
        {
            player = newPlayer;
            if (player is null)
                pickup = null;
        }
    }
}
