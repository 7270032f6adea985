/*
 * Brings one or two hunters down a ladder and holds the game camera until they have landed. The
 * constructor builds a PlayerLadder for each hunter and takes the camera; every frame DoFrameEvent
 * moves the camera, then steps the hunters through WalkIn. A PlayerLadder slides its own sprite
 * down, hides it near the bottom and lets the real player fall the rest. Once Walking returns
 * false, the intro shows its message, gives the camera back, kills the sprites and clears isOK.
 */
namespace Gritlock;

/// <summary>An entrance from above: the hunters slide down a ladder into view while the camera comes down with them.</summary>
public sealed class LevelIntroLadder : GeneralObject
{
    readonly WalkIn<PlayerLadder> hunters;
    string status = "run";
    /// <summary>
    /// The smoothed height without the shake. camBoingY is added only to game.camY, so a shake does
    /// not feed into the next frame's smoothing.
    /// </summary>
    float camY;

    public LevelIntroLadder(Main main)
    {
        SetGeneralVars(main, 165, 304);
        keepActive = true;
        snd.AddLevelClip("LadderSlide", "Audio/Effects/Environment/LadderSlide");
        hunters = new(
            new PlayerLadder(main, game.player, 165, 0),
            game.playerOnB ? new PlayerLadder(main, game.playerB, 165, -100) : null
        );
        game.objectMoveCam = true;
    }

    public override void DoFrameEvent()
    {
        if (status != "run")
            return;
        var target = game.GetCamValues();
        camY = Game.LimitSmoothTo(1, camY, target.Y, 10, 0.1f);
        game.camX = target.X + game.camBoingX.FrameEvent();
        game.camY = camY + game.camBoingY.FrameEvent();

        if (hunters.Walking())
            return;
        game.showMessage.Show("EngageMessage", 0);
        game.objectMoveCam = false;
        status = "done";
        Kill();
        isOK = false;
    }

    public override void Kill()
    {
        hunters.First.Kill();
        hunters.Second?.Kill();
    }

    /// <summary>One hunter sliding down, who drops off the last rungs.</summary>
    sealed class PlayerLadder : IWalkIn
    {
        const int FirstSlideFrame = 12;
        const int SlideFrames = 3;
        const float DropY = 215;

        readonly Main main;
        readonly Game game;
        readonly Player player;
        readonly Sprite[] frames;
        readonly SpriteObject sprite;
        readonly float speedY;
        float y;
        int time;
        string status = "glide";
        int frameNr;
        int frameTime;

        public PlayerLadder(Main main, Player player, float x, float y)
        {
            (this.main, game, this.player, this.y) = (main, main.game, player, y);
            frames = main.gfx.GetLevelGfx($"Players/{player.character}/Intro");
            sprite = new SpriteObject(main, "p1intro", frames[FirstSlideFrame], x, y, layer: Layers.Player);
            // Player 1 starts at 0 and, at 2 a step, passes 215 on step 108 (216). The other
            // starts at -100 and, at 2.5 a step, gets there on step 126.
            speedY = player.playerNr == 1 ? 2 : 2.5f;
        }

        /// <summary>One step; false once the hunter is on the floor.</summary>
        public bool FrameEvent()
        {
            time++;
            if (status == "glide")
            {
                DoGlide();
                return true;
            }
            if (player.status != "ground")
                return true;

            game.SetMoveOK(true, true);
            game.levelIntro = false;
            // Both hunters come down at x 164. With two of them, player 1 runs on to 200 while the
            // other starts play where he landed.
            if (player.playerNr == 1 && game.playerOnB)
                player.StartLevelIntroRunToX(200);
            else
                player.IntroStartPlay(updateAnim: false, reload: true);
            return false;
        }

        public void Kill() => sprite.Kill();

        void DoGlide()
        {
            if (time == (player.playerNr == 1 ? 1 : 20))
                main.snd.PlayLevelGameSound("LadderSlide", 0, 1);
            // Frames 12, 13 and 14 show for three steps each and then start over.
            if (++frameTime >= SlideFrames)
            {
                frameTime = 0;
                frameNr = (frameNr + 1) % 3;
                sprite.SetSprite(frames[FirstSlideFrame + frameNr]);
            }
            if (time == 1)
                player.StartLevelIntro(164, DropY);
            y += speedY;
            sprite.SetPosY(y);
            if (y < DropY)
                return;

            (status, time) = ("fall", 0);
            sprite.SetActive(false);
            // The player takes over from the hidden sprite. No reload yet: he is still in the air,
            // and FrameEvent waits for his status to be "ground" first.
            player.IntroStartPlay(updateAnim: false, reload: false);
            player.speedY = 3;
            player.GoPlayer(0, 0, 0, 0, 0);
            player.animFallTime = 30;
        }
    }
}
