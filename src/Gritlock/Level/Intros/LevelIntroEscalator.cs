namespace Gritlock;

/// <summary>The subway's entrance: the hunters ride the escalator down past the station's screens.</summary>
public sealed class LevelIntroEscalator : GeneralObject
{
    /// <summary>Set once the ride has been shown in this level, so a second attempt has a shorter one.</summary>
    const string RiddenFlag = "levelIntro";

    readonly WalkIn<PlayerEscalator> hunters;
    readonly SpriteObject front;
    readonly AnimObject tv1;
    readonly AnimObject tv2;
    int time;
    string status = "run";

    public LevelIntroEscalator(Main main)
    {
        SetGeneralVars(main, 165, 304);
        keepActive = true;
        var sheet = gfx.GetLevelGfx("LevelObjects/Anims/level_2-2");
        front = new SpriteObject(main, "introfront", sheet[51], 70, 90, layer: Layers.Walls, order: 0);
        tv1 = new AnimObject(main, "area2screen2", 205, 164);
        tv2 = new AnimObject(main, "area2screen3", 153, 158);
        game.AddLevelObject(tv1);
        game.AddLevelObject(tv2);
        game.SetMoveOK(false, true);

        hunters = new(
            new PlayerEscalator(main, game.player, 92, 140),
            game.playerOnB ? new PlayerEscalator(main, game.playerB, 72, 120) : null
        );
    }

    public override void DoFrameEvent()
    {
        if (status == "run")
        {
            if (hunters.Walking())
                return;
            game.showMessage.Show("EngageMessage", 0);
            game.SetMoveOK(true, true);
            status = "enter";
        }
        else if (status == "enter" && ++time == 30)
        {
            // The screens have been in front of the riders; now they go back on the wall.
            foreach (var screen in (ReadOnlySpan<AnimObject>)[tv1, tv2])
                screen.subAnim?.so.SetLayer(Layers.Level);
            status = "done";
            game.levelPersistentFlags.Add(RiddenFlag);
            game.levelIntro = false;
            Kill();
            isOK = false;
        }
    }

    public override void Kill() => front.Kill();

    /// <summary>One hunter riding down, who walks off at the bottom.</summary>
    sealed class PlayerEscalator : IWalkIn
    {
        const float BottomY = 240;

        readonly Game game;
        readonly Player player;
        float x;
        float y;
        int time;
        readonly int playerNr;

        public PlayerEscalator(Main main, Player player, float x, float y)
        {
            (game, this.player, this.x, this.y, playerNr) = (main.game, player, x, y, player.playerNr);
            player.gameStatus = "introstand";
        }

        /// <summary>One step; false once the hunter has stepped off.</summary>
        public bool FrameEvent()
        {
            if (++time == 1 && game.levelPersistentFlags.Contains(RiddenFlag))
                (x, y) = (x + 50, y + 50);
            if (time == 140 && playerNr == 1)
                player.SetTopAnim("lookback");

            x += 0.5f;
            if (y < BottomY)
                y = Game.LimitSmoothTo(0.5f, y, BottomY, 10, 0.2f);
            player.SetPlayerPos(x, y, 1);
            if (x < 210)
                return true;
            y = BottomY;
            player.SetPlayerPos(x, y);
            player.StartLevelIntroRunToX(280 - 30 * playerNr);
            return false;
        }
    }
}
