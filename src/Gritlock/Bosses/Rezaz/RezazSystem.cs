namespace Gritlock;

/// <summary>
/// The arena fight of the third area, on the back of a lorry convoy tearing down the road. On a first arrival the
/// hunters come to on the deck and fight their way past three carts before Rezaz's truck shows itself; after a
/// restart the fight starts at once.
/// </summary>
public sealed partial class RezazSystem : ArenaSystem
{
    const string EpicStartedFlag = "rezazEpicStarted";

    public RezazRoadRage? rezazRoadRage;
    public RezazIntro? intro;

    public RezazSystem(Main main)
        : base(main, 250, 250)
    {
        rezazRoadRage = new RezazRoadRage(main, this);
        BuildRoad();
        status = "carts";
        var values = main.gameValues;
        if (!values.playBossIntro && !values.DEV_simulateWaitBossIntro)
            StartIntro(inContinue: true);
    }

    protected override Enemy2? Boss => rezazRoadRage;

    protected override void CreateIntro(bool inContinue) => intro = new RezazIntro(main, this, inContinue);

    protected override void FrameIntro() => intro?.FrameEvent();

    public override void KillIntro()
    {
        intro?.Kill();
        intro = null;
    }

    public override bool FrameEvent()
    {
        DoRoad();
        if (status == "carts")
            DoCarts();
        else
            base.FrameEvent();
        return isOK;
    }

    public override void Kill()
    {
        KillIntro();
        ReleaseRoad();
        rezazRoadRage?.Kill();
        rezazRoadRage = null;
        status = "killed";
        isOK = false;
    }

    /// <summary>The hunters wake on the deck, then walk the carts down one by one until they reach the finish.</summary>
    void DoCarts()
    {
        if (game.levelPersistentFlags.Add(EpicStartedFlag))
            snd.StartEpicMusic(true);
        WakeUp();

        if (cartIndex == Carts)
        {
            // The music dies away as the hunters near the truck, for the intro's own.
            var lead = LeadPlayer();
            if (lead is not null)
                snd.SetMusicVolume(Math.Clamp(1 - (lead.locX - (finishX - 350)) / 300, 0, 1));
            if (game.AnyPlayerRightOf(finishX))
            {
                main.gameValues.playBossIntro = false;
                main.gameValues.DEV_simulateWaitBossIntro = false;
                StartIntro(inContinue: false);
            }
        }
        else if (CheckCartProceed())
            BlowUpCart();
    }

    /// <summary>
    /// Player one, or player two when he plays alone: his line and his start of the clock would otherwise never
    /// come.
    /// </summary>
    Player? LeadPlayer() =>
        game.playerOnA ? game.player
        : game.playerOnB ? game.playerB
        : null;

    void WakeUp()
    {
        if (game.playerOnA)
            HoldLying(game.player, 120);
        if (game.playerOnB)
            HoldLying(game.playerB, 140);
        if (time == 150 && LeadPlayer() is { } lead)
        {
            snd.PlayPlayerLevelClip(lead, "special", interrupt: true, indicator: true, fromAssetBundle: true, "Rezaz1");
            main.mainMenu.canChangePlayers = true;
            game.timerActive = true;
        }
    }

    void HoldLying(Player hunter, int getUpTime)
    {
        // Held down in his fall, then let up: his own getting-up runs from its tenth frame.
        if (time < getUpTime)
            (hunter.gameStatus, hunter.time, hunter.animNew) = ("getbackup", 0, "frontdieground");
        else if (time == getUpTime)
            (hunter.time, hunter.animNew) = (10, "getbackup");
    }

    bool CheckCartProceed()
    {
        float past = cartsLocations[cartIndex] + 300;
        return game.TwoActivePlayers()
            ? game.player.locX > past && game.playerB.locX > past
            : game.GetSingleActivePlayer().locX > past;
    }

    void BlowUpCart()
    {
        int c = cartsLocations[cartIndex];
        snd.PlayLevelGameSound("Explosion_Cart", -0.5f, 1);
        game.flyingObjects.StartLargeDebris([RoadFrame(WreckFrame)], c, 208, -3, -2.5f, 1, 0, 8, 0, 0);
        Explode(c + 230, 265, BigExplosion.GroundBlast, 0);
        Explode(c + 200, 250, BigExplosion.Big, 30);
        Explode(c + 150, 240, BigExplosion.GroundBlast, 40);
        Explode(c + 160, 200, BigExplosion.GroundBlast, 50);
        ExplodeCart(cartIndex);

        void Explode(float atX, float atY, int size, int delay) =>
            game.StartBigExplosion(atX, atY, size, sound: false, waitTime: delay, bouncePower: 1, debris: true);
    }

    /// <summary>Takes a cart off the road: its wheels, its wall, and whatever stood on it.</summary>
    public void ExplodeCart(int index)
    {
        int c = cartsLocations[index];
        RemoveWheels(WheelsUpToCart[index]);
        if (hiddenRect != default)
            game.RemoveHiddenAreaX(hiddenRect, 0);

        // Once a hunter is past it, the camera never shows the burnt-out stretch again.
        hiddenRect = new Rect(c - 240, 0, 256, 300);
        game.AddHiddenAreaX(hiddenRect);
        SetCartTiles(c, Tile.Empty);
        game.flyingObjects.ClearBloodBetween(c, c + CartWidth);
        for (int bombX = c; bombX <= c + 240; bombX += 20)
            game.DoBeHurt(new Hurt.Bomb(bombX, 240, 100, Hurt.Source.undefined, Hurt.Target.nonPlayers));
        float[] before = [c + CartWidth, DeckY];
        for (int i = game.objectArray.Count - 1; i >= 0; i--)
            if (i < game.objectArray.Count)
                game.objectArray[i].EventCall("HideTrashBefore", before);
        carts[index].SetActive(false);
        cartIndex = index + 1;
        game.flyingObjects.ClearHoveringObjects();
    }

    void SetCartTiles(int cartX, int material)
    {
        for (int tileX = cartX + 16; tileX <= cartX + 240; tileX += 16)
            game.SetTileMaterialFromLoc(tileX, DeckY, material);
    }
}
