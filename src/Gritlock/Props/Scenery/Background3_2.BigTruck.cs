/*
 * Runs the truck as a small state machine held in status: DoWaitPlayer waits for a player to reach
 * playerX, DoRun moves the truck left, and SetNextStage loads the next entries of XArray and
 * YArray or ends the object. FrameEvent runs one state per call and returns false once the stages
 * are used up. The owner must then call Kill, since the last stage ends without hiding the sprite
 * or returning the sound loop.
 */
namespace Gritlock;

public sealed partial class Background3_2
{
    /// <summary>
    /// The big hover truck that drifts through the cruise twice, humming and shaking the view as it passes close. It is
    /// scenery: it hurts, blocks and carries nobody.
    /// </summary>
    public sealed class BigTruck
    {
        const string Sheet = "LevelObjects/Anims/level_3-3";
        const float ShakeRange = 250;
        const float LoseRange = 500;
        const float RunLength = 800;

        static readonly int[] XArray = [2800, 6060];
        static readonly int[] YArray = [264, 310];

        readonly Main main;
        readonly Game game;
        readonly Snd snd;
        internal readonly SpriteObject sprite;
        readonly Boing camShake = new(0.6f, 1);
        bool isOK = true;
        internal string status = "waitPlayer";
        int time,
            stageNr;
        /// <summary>
        /// These repeat stage 0 of XArray and YArray, with startX 500 past playerX, because
        /// SetNextStage loads values only from stage 1 on; change both together.
        /// </summary>
        float playerX = 2800,
            startX = 3300,
            startY = 264;
        Channel? audioSource;
        bool audioOn;

        public BigTruck(Main main)
        {
            (this.main, game, snd) = (main, main.game, main.snd);
            snd.AddLevelClip("HoverTruck", "Audio/Effects/Environment/HoverTruck");
            var gfx = main.gfx;
            sprite = new SpriteObject(
                main,
                "bigtruck",
                gfx.FrameOf(gfx.GetLevelGfx(Sheet), Sheet, 58),
                startX,
                startY,
                gfx.levelSprite,
                Layers.Enemies3,
                order: 0,
                active: false
            );
            camShake.Start(1);
        }

        public bool FrameEvent()
        {
            if (status == "run")
                DoRun();
            else if (status == "waitPlayer")
                DoWaitPlayer();
            return isOK;
        }

        void DoWaitPlayer()
        {
            float atX = game.GetClosestPlayer(playerX, startY).locX;
            if (atX < playerX)
                return;
            // A player already beyond the truck's starting point skips the stage: in stage 0 a
            // position from 2800 to 3300 starts the run, 3400 does not.
            if (atX > startX)
            {
                SetNextStage();
                return;
            }
            (status, time) = ("run", 0);
            sprite.SetPos(startX, startY);
            sprite.SetActive(true);
            audioSource = snd.StartEnemyLoop("HoverTruck", 0, "level");
            audioOn = true;
        }

        void DoRun()
        {
            time++;
            sprite.SetPosX(sprite.x - 0.6f);
            float d = MathF.Abs(game.GetClosestPlayer(sprite.x, sprite.y).locX - sprite.x);
            // The shake fades with distance: at 50 away it has 0.8 of its strength, at 250 none.
            if (d < ShakeRange)
                game.BounceCam(0, (1 - d / ShakeRange) * camShake.FrameEvent());
            if (audioOn && audioSource is { } engine)
            {
                // The sound goes by the players' centre, not the closest player: a truck 100 to
                // the right gets volume 0.75 and pan 0.5.
                float fromCentre = sprite.x - game.GetPlayerCenterX();
                engine.Volume = 1 - MathF.Min(1, MathF.Abs(fromCentre) / 400);
                engine.Pan = Math.Clamp(fromCentre / 200, -0.6f, 0.6f);
            }
            // The run ends when the closest player is more than 500 away or the truck has covered
            // 800, about 1334 calls at 0.6 each.
            if (d > LoseRange || sprite.x < startX - RunLength)
                SetNextStage();
        }

        void SetNextStage()
        {
            if (++stageNr >= XArray.Length)
            {
                isOK = false;
                return;
            }
            playerX = XArray[stageNr];
            (startX, startY) = (playerX + 500, YArray[stageNr]);
            StopAudio();
            (status, time) = ("waitPlayer", 0);
            sprite.SetActive(false);
        }

        void StopAudio()
        {
            // Clearing the field afterwards keeps a later Kill from returning the same channel
            // twice.
            snd.ReturnEnemyLoop(audioSource);
            (audioSource, audioOn) = (null, false);
        }

        public void Kill()
        {
            StopAudio();
            sprite.Kill();
            status = "killed";
        }
    }
}
