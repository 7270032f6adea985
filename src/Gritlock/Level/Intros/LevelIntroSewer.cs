namespace Gritlock;

/// <summary>The sewers' entrance: the hunters step out of a tunnel mouth, one after the other, and walk in.</summary>
public sealed class LevelIntroSewer : GeneralObject
{
    readonly WalkIn<PlayerSewer> hunters;
    readonly SpriteObject foreground;
    string status = "run";

    public LevelIntroSewer(Main main)
    {
        SetGeneralVars(main, 88, 400);
        keepActive = true;
        bool two = game.TwoActivePlayers();
        hunters = new(
            new PlayerSewer(main, game.player, waitTime: 50, toX: two ? 240 : 210),
            game.playerOnB ? new PlayerSewer(main, game.playerB, waitTime: 80, toX: 210) : null
        );
        var sheet = gfx.GetLevelGfx("LevelObjects/Anims/level_2-3");
        foreground = new SpriteObject(main, "foreground", sheet[40], 49, 110, layer: Layers.Walls, order: 1);
    }

    public override void DoFrameEvent()
    {
        if (status != "run")
            return;
        if (hunters.Walking())
            return;
        game.showMessage.Show("EngageMessage", 0);
        status = "done";
        Kill();
        isOK = false;
    }

    public override void Kill() => foreground.Kill();

    /// <summary>One hunter, who waits in the dark for a moment and then walks out.</summary>
    sealed class PlayerSewer(Main main, Player player, int waitTime, int toX) : IWalkIn
    {
        readonly Game game = main.game;
        string status = "wait";
        int time;

        /// <summary>One step; false once the hunter has walked in.</summary>
        public bool FrameEvent()
        {
            if (status == "wait")
            {
                if (++time == 1)
                    player.StartLevelIntro(76, 144);
                if (time < waitTime)
                    return true;
                status = "run";
                player.IntroStartPlay(updateAnim: false, reload: false);
                player.gameStatus = "moveright";
                return true;
            }
            if (player.locX < toX)
                return true;
            game.levelIntro = false;
            player.IntroStartPlay(updateAnim: true, reload: true);
            return false;
        }
    }
}
