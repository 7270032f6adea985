/*
 * Brings one or two hunters into the level over a wire fence, each stepped by a PlayerFence of its
 * own. DoFrameEvent steps them through hunters.Walking until that returns false, then shows the
 * message and releases the camera. The fence's shaking runs on a separate clock beside the climb,
 * timed to match it but not driven by it, so a change to the climbing speed or the waits needs the
 * fence's numbers changed too. A PlayerFence moves a sprite of its own up and over, keeping the
 * player's position in step, and hands over to the real player in JumpOff.
 */
namespace Gritlock;

/// <summary>The suburbs' entrance: the hunters leave their cars by the road, climb the fence and drop in running.</summary>
public sealed class LevelIntroFence : GeneralObject
{
    const string Sheet = "LevelObjects/Anims/level_1-3";

    readonly WalkIn<PlayerFence> hunters;
    readonly SpriteObject fence;
    readonly Sprite?[] fenceFrames;
    string status = "run";

    /// <summary>Whether the wire still shakes from the climb.</summary>
    bool doFence = true;
    string fenceStatus = "climb";
    int fenceTime;

    public LevelIntroFence(Main main)
    {
        SetGeneralVars(main, 230, 480);
        keepActive = true;
        snd.AddLevelClip("FenceClimb", "Audio/Effects/Environment/FenceClimb");
        // Sheet frames 47, 48 and 49 become indexes 0, 1 and 2 here; ShakeFence picks by index,
        // with 0 as the wire at rest.
        fenceFrames = gfx.GetLevelGfxFrames(Sheet, 47, 48, 49);
        fence = new SpriteObject(main, "fence", fenceFrames[0], 207, 405, layer: Layers.Player, order: -10);

        // The second hunter waits 30 steps, and the first starts ten further left to make room.
        hunters = new(
            new PlayerFence(main, game.player, game.playerOnB ? 222 : 232, 494, carX: 168, wait: 0),
            game.playerOnB ? new PlayerFence(main, game.playerB, 242, 494, carX: 78, wait: 30) : null
        );
    }

    public override void ActivateObject() => Show(true);

    public override void InactivateObject() => Show(false);

    public override void DoFrameEvent()
    {
        if (status == "run")
        {
            if (!hunters.Walking())
            {
                game.showMessage.Show("EngageMessage", 0);
                game.objectMoveCam = false;
                status = "done";
                keepActive = false;
            }
        }
        // Outside the status check, so that the wire can finish wobbling after the hunters are in.
        if (doFence)
            ShakeFence();
    }

    public override void Kill()
    {
        fence.Kill();
        hunters.First.Kill();
        hunters.Second?.Kill();
    }

    void Show(bool shown)
    {
        // The climbing sprites are left out: switching them on here would bring back a climber
        // that JumpOff has hidden.
        fence.SetActive(shown);
        hunters.First.ShowCar(shown);
        hunters.Second?.ShowCar(shown);
    }

    // The wire rattles fast while they climb, then wobbles to rest after they jump off.
    void ShakeFence()
    {
        fenceTime++;
        int? frame = null;
        if (fenceStatus == "climb")
        {
            // One rattle lasts 50 steps, and a null leaves the last picture standing until the
            // next listed step.
            frame = (fenceTime % 50) switch
            {
                2 or 24 => 1,
                7 or 20 or 30 or 49 => 0,
                10 or 35 => 2,
                _ => null,
            };
            // A climb takes about 120 steps and the way over 30 more, so the rattle gives way to
            // the wobble shortly before the first hunter jumps.
            if (fenceTime >= 135)
                (fenceTime, fenceStatus) = (0, "jump");
        }
        else if (fenceTime <= 64)
        {
            frame = (fenceTime % 8) switch
            {
                0 or 4 => 0,
                2 => 1,
                6 => 2,
                _ => null,
            };
        }
        else if (fenceTime <= 160)
        {
            // The same swing, six times slower. Its last change falls on step 160, as 160 % 48 =
            // 16 gives frame 0, so the wire stops at rest; another end step could freeze it bent.
            frame = (fenceTime % 48) switch
            {
                0 or 16 => 0,
                8 => 1,
                32 => 2,
                _ => null,
            };
        }
        else
        {
            (doFence, fenceTime) = (false, 0);
        }
        if (frame is int shown)
            fence.SetSprite(fenceFrames[shown]);
    }

    /// <summary>One hunter: from the parked car, up the fence, over the top and into the level.</summary>
    sealed class PlayerFence : IWalkIn
    {
        const int CarFrame = 0;
        const int FirstClimbFrame = 1;
        const int LastClimbFrame = 6;
        const float TopY = 446;

        readonly Main main;
        readonly Game game;
        readonly Player player;
        readonly Sprite[] frames;
        readonly SpriteObject sprite;
        readonly SpriteObject car;
        float x;
        float y;
        /// <summary>
        /// Steps since the current status began, or below zero while waiting.
        /// </summary>
        int time;
        /// <summary>
        /// Goes from "wait", if there is one, through "climb", "over" and "fall" to "ground".
        /// </summary>
        string status;
        int frameNr = FirstClimbFrame;
        int frameTime;

        public PlayerFence(Main main, Player player, float x, float y, float carX, int wait)
        {
            (this.main, game, this.player, this.x, this.y) = (main, main.game, player, x, y);
            frames = main.gfx.GetLevelGfx($"Players/{player.character}/Intro");
            sprite = new SpriteObject(
                main,
                "p1intro",
                frames[FirstClimbFrame],
                x,
                y,
                layer: Layers.Enemies2,
                order: 10
            );
            car = new SpriteObject(main, "p1introcar", frames[CarFrame], carX, 480, layer: Layers.Level, order: -10);
            (status, time) = wait >= 1 ? ("wait", -wait) : ("climb", 0);
        }

        public void ShowCar(bool shown) => car.SetActive(shown);

        /// <summary>One step; false once the hunter is handed to the player.</summary>
        public bool FrameEvent()
        {
            // Counted before the switch, so a status that was entered with time 0 sees 1 on its
            // first step.
            time++;
            switch (status)
            {
                case "wait" when time >= 0:
                    (status, time) = ("climb", 0);
                    break;
                case "climb":
                    DoClimb();
                    break;
                case "over":
                    DoOver();
                    break;
                // The fall has no fixed length: it lasts until the player's own movement reports
                // the ground. Until then no case matches and the step just returns true.
                case "fall" when player.status == "ground":
                    (status, time) = ("ground", 0);
                    player.gameStatus = Player.PLAY;
                    break;
                case "ground" when time >= 20:
                    game.SetMoveOK(true, true);
                    player.IntroStartPlay(updateAnim: false, reload: true);
                    return false;
            }
            return true;
        }

        public void Kill()
        {
            sprite.Kill();
            car.Kill();
        }

        void DoClimb()
        {
            if (time == 1)
                player.StartLevelIntro(x, y);
            if (time == 20)
                main.snd.PlayLevelGameSound("FenceClimb", 0, 1);
            // From 494 up to 446 at 0.4 a step.
            y -= 0.4f;
            if (++frameTime >= 10)
            {
                frameTime = 0;
                // Frames 1 to 6 repeat, since 0 is the parked car and 7 to 10 belong to the way
                // over.
                frameNr = frameNr == LastClimbFrame ? FirstClimbFrame : frameNr + 1;
                sprite.SetSprite(frames[frameNr]);
            }
            if (y <= TopY)
            {
                // Lifts the hunter some 15 at once, together with the change to frame 7; the lines
                // below then write the new height to sprite and player alike.
                y = 431;
                (status, time) = ("over", 0);
                sprite.SetSprite(frames[7]);
            }
            sprite.SetPosY(y);
            player.locY = y;
        }

        void DoOver()
        {
            x += 0.3f;
            sprite.SetPosX(x);
            player.locX = x;
            switch (time)
            {
                case 8:
                    sprite.SetSprite(frames[8]);
                    break;
                case 15:
                    sprite.SetSprite(frames[9]);
                    break;
                case 24:
                    sprite.SetSprite(frames[10]);
                    // Joins the layer that the fence is on, where the two are told apart by their
                    // orders, 10 and -10.
                    sprite.SetLayer(Layers.Player);
                    break;
            }
            if (time >= 25)
            {
                // The rise quickens by half a pixel each step: 0.5 at step 25, 1 at step 26, up to
                // 3 at step 30, together 10.5, from 431 to 420.5.
                y += -0.5f * (time - 24);
                sprite.SetPosY(y);
                player.locY = y;
            }
            if (time == 30)
                JumpOff();
        }

        void JumpOff()
        {
            (status, time) = ("fall", 0);
            // Hidden rather than killed, because its position is read next to place the player
            // where the climber was.
            sprite.SetActive(false);
            player.StartLevelIntro(sprite.x, sprite.y);
            player.IntroStartPlay(updateAnim: false, reload: false);
            player.GoPlayer(1, 0, 0, 0, 0);
            (player.speedX, player.speedY) = player.playerNr == 1 ? (2f, -2f) : (4f, -2.5f);
            game.AddLandEffect((int)x, (int)y);
            // Holds until the landing, when FrameEvent replaces it with Player.PLAY.
            player.gameStatus = "moveright";
            player.animFallTime = 30;
        }
    }
}
