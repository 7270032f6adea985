namespace Gritlock;

public sealed partial class EnemyVizaSnake2
{
    /// <summary>
    /// The orb the standing snake spits: it gathers sparks, floats out over the hall and fires its colour's fans, then
    /// shrinks away. Blue throws volleys to the left, the maelstrom sweeps twice, red fires to the right from the
    /// hall's left end at the height of the nearest hunter's floor.
    /// </summary>
    internal sealed class SnakeBall
    {
        const int StarCount = 5;
        const int StarLife = 24;
        const float SidePan = 150;

        /// <summary>When each star appears, and where from around the orb, before it falls into it.</summary>
        static readonly (int Time, int X, int Y)[] StarStarts =
        [
            (1, 0, 56),
            (9, -56, 0),
            (14, -37, -37),
            (18, 0, 47),
            (22, 10, -43),
        ];

        // Blue volleys, five balls each: the frame, the first ball's angle and the step between balls, and whether
        // the balls spin (wide) or are the small still ones.
        // csharpier-ignore
        static readonly (int Time, float Angle, float Step, bool Spins)[] BlueVolleys =
        [
            (100, 2.4f, 0.09f, true), (110, 2.4f, 0.09f, false),
            (150, 3.04f, 0.08f, true), (160, 3.04f, 0.08f, false),
            (220, 2.5f, 0.09f, true), (230, 2.5f, 0.09f, false),
            (270, 3.04f, 0.08f, true), (280, 3.04f, 0.08f, false),
        ];

        static readonly float[] BlueSpeeds = [2.5f, 2.6f, 2.7f, 2.6f, 2.5f];

        readonly Main main;
        readonly Gfx gfx;
        readonly Game game;
        readonly Snd snd;
        readonly EnemyVizaSnake2 snake;
        readonly Sprite[] frames;
        readonly SpriteObject sprite;
        readonly SpriteObject[] stars = new SpriteObject[StarCount];

        /// <summary>"start", "end" or "idle".</summary>
        internal string status = "idle";
        internal int time;
        int animTime;

        /// <summary>1 blue, 2 maelstrom, 3 red.</summary>
        internal int version;
        readonly Easing easeX = new(0);
        readonly Easing easeY = new(0);
        Channel? audiosource;

        /// <summary>From the spit until the orb has faded: the next attack waits for it.</summary>
        internal bool isRunning;

        public SnakeBall(Main main, EnemyVizaSnake2 snake, Sprite[] frames)
        {
            (this.main, gfx, game, snd) = (main, main.gfx, main.game, main.snd);
            (this.snake, this.frames) = (snake, frames);
            sprite = new SpriteObject(
                main,
                "ball",
                null,
                0,
                0,
                gfx.levelSprite,
                Layers.Enemies1,
                order: 100,
                active: false
            );
            for (int n = 0; n < StarCount; n++)
                stars[n] = new SpriteObject(
                    main,
                    $"star{n}",
                    null,
                    0,
                    0,
                    sprite.sprite,
                    Layers.Enemies1,
                    order: 101,
                    active: false
                );
        }

        internal float X => sprite.x;

        internal float Y => sprite.y;

        internal bool Shown => sprite.isActive;

        int[] Colour => BallFrames[version - 1];

        void Anim(int frame) => sprite.SetSprite(gfx.FrameOf(frames, VizaSheet.Address, Colour[frame]));

        float Pan => sprite.x - game.GetPlayerCenterX();

        public void StartBall(float atX, float atY, int colour)
        {
            version = colour;
            sprite.SetPos(atX, atY);
            sprite.SetActive(true);
            Anim(0);
            (animTime, status, time, isRunning) = (0, "start", 0, true);
            StopAudio();
            if (version == 3)
            {
                audiosource = snd.StartEnemyLoop("RedSphere", Pan);
                audiosource.Loop = false;
            }
            else if (version == 2)
                audiosource = snd.StartEnemyLoop("MaelstromLoop", Pan, startId: "MaelstromStart");
        }

        public void FrameEvent()
        {
            if (status == "start")
                DoStart();
            else if (status == "end")
                DoEnd();
        }

        void DoStart()
        {
            time++;
            AnimateGrowth();
            for (int n = 0; n < StarCount; n++)
            {
                if (time == StarStarts[n].Time)
                    StartStar(stars[n], StarStarts[n].X, StarStarts[n].Y);
            }
            DoStars();
            if (time >= 11)
                CheckHitPlayers();
            switch (version)
            {
                case 1:
                    DoBall1();
                    break;
                case 2:
                    DoBall2();
                    break;
                case 3:
                    DoBall3();
                    break;
            }
        }

        /// <summary>The orb swells through its first frames, then pulses on the last three.</summary>
        void AnimateGrowth()
        {
            int c = animTime++;
            switch (c)
            {
                case 3:
                    Anim(1);
                    break;
                case 7:
                    Anim(2);
                    break;
                case 11 or 23 or 35:
                    Anim(3);
                    break;
                case 15 or 27 or 39:
                    Anim(4);
                    break;
                case 19 or 31 or 43:
                    Anim(5);
                    break;
                case 47:
                    Anim(6);
                    break;
                case 51:
                    Anim(7);
                    break;
                case 55:
                    Anim(8);
                    break;
                case 59:
                    Anim(9);
                    animTime = 48;
                    break;
            }
        }

        void StartStar(SpriteObject star, float offsetX, float offsetY)
        {
            star.SetSprite(gfx.FrameOf(frames, VizaSheet.Address, Colour[0]));
            star.SetPos(offsetX, offsetY);
            (star.time, star.speedX, star.speedY, star.status) = (0, -offsetX / 32, -offsetY / 32, "on");
            star.SetActive(true);
        }

        /// <summary>Each spark falls into the orb's middle, and is gone before it reaches it.</summary>
        void DoStars()
        {
            foreach (var star in stars)
            {
                if (star.status != "on")
                    continue;
                star.SetPos(star.x + star.speedX, star.y + star.speedY);
                if (++star.time >= StarLife)
                {
                    star.SetActive(false);
                    star.status = "";
                }
            }
        }

        void CheckHitPlayers()
        {
            foreach (var player in game.Players)
                CheckHitPlayer(player);
        }

        /// <summary>The orb itself knocks down a hunter under it; ducking gets under it when it floats high.</summary>
        void CheckHitPlayer(Player player)
        {
            if (!player.InPlay(noHurtOnly: true, includeDash: true))
                return;
            float feet = player.locY;
            if (MathF.Abs(player.locX - sprite.x) > 20 || feet < sprite.y - 20 || feet > sprite.y + 60)
                return;
            if ((player.IsDucking() || player.IsSliding()) && feet > sprite.y + 45)
                return;
            player.SetHit(player.locX < sprite.x ? -1 : 1, 3, -3, 20);
        }

        void Follow()
        {
            if (time > 30)
                sprite.SetPos(easeX.FrameEvent(), easeY.FrameEvent());
        }

        /// <summary>Blue drifts a little down and left and throws four pairs of volleys to the left.</summary>
        void DoBall1()
        {
            if (time == 1)
                snd.PlayLevelGameSound("BlueSphere", SidePan / 2, 1);
            if (time == 30)
            {
                easeX.Start(sprite.x, (int)sprite.x - 30, 150);
                easeY.Start(sprite.y, (int)sprite.y + 10, 150);
            }
            Follow();
            if (time is 80 or 140 or 200)
                snd.PlayLevelGameSound("BlueShot", SidePan / 3, 1);
            foreach (var (volleyTime, angle, step, spins) in BlueVolleys)
            {
                if (time != volleyTime)
                    continue;
                for (int i = 0; i < 5; i++)
                {
                    snake.StartBallAngle(
                        sprite.x + 20,
                        sprite.y + 10 - 5 * i,
                        angle + step * i,
                        BlueSpeeds[i],
                        kind: spins ? 2 : 0,
                        width: spins ? 10 : 4,
                        version: 1
                    );
                }
                if (spins)
                    game.BounceCam(1, 2);
            }
            if (time == 281)
                (status, time, animTime) = ("end", 0, 0);
        }

        /// <summary>The maelstrom floats to the hall's middle and sprays two sweeps, one over, one under.</summary>
        void DoBall2()
        {
            if (time == 30)
            {
                easeX.Start(sprite.x, 2980, 150);
                easeY.Start(sprite.y, 184, 150);
            }
            Follow();
            if (audiosource is not null)
                audiosource.Pan = Math.Clamp(Pan / 300, -0.6f, 0.6f);
            if (time % 10 != 0)
                return;
            if (time is > 50 and < 340)
            {
                float a1 = 3.7f - (time - 90) / 70f;
                if (a1 > 1.5f)
                    Spray(a1, 0.3f, 4);
            }
            if (time > 210)
            {
                float a2 = (time - 210) / 70f;
                if (a2 <= 3.2f)
                    Spray(a2, -0.3f, 10);
                else
                {
                    snd.StopEnemyLoop(audiosource, "MaelstromEnd");
                    audiosource = null;
                    (status, time, animTime) = ("end", 0, 0);
                }
            }
        }

        /// <summary>A spinning ball and two still ones behind it, each a little further round and a little slower.</summary>
        void Spray(float angle, float step, int stillWidth)
        {
            snake.StartBallAngle(sprite.x, sprite.y, angle, 2.5f, kind: 2, width: 10, version: 2);
            snake.StartBallAngle(sprite.x, sprite.y, angle + step, 2.3f, kind: 1, width: stillWidth, version: 2);
            snake.StartBallAngle(sprite.x, sprite.y, angle + 2 * step, 2.1f, kind: 0, width: stillWidth, version: 2);
        }

        /// <summary>Red crosses to the hall's left end at the nearest hunter's floor and fires three fans back.</summary>
        void DoBall3()
        {
            if (time == 30)
            {
                float feet = game.GetClosestPlayer(3140, 336).locY;
                float targetY =
                    feet <= 208 ? 176
                    : feet <= 272 ? 244
                    : 306;
                easeX.Start(sprite.x, 2790, 120);
                easeY.Start(sprite.y, targetY, 60);
            }
            Follow();
            if (audiosource is not null)
                audiosource.Pan = Math.Clamp(Pan / 300, -0.6f, 0.6f);
            if (time is 150 or 210 or 270)
                snd.PlayLevelGameSound("RedShot", -SidePan / 2, 1);
            if (time is 180 or 300)
                RedFan(3, Aim(-0.9f, 0, -0.45f));
            if (time == 240)
                RedFan(2, Aim(-0.7f, 0.2f, -0.25f));
            if (time == 300)
                (status, time, animTime) = ("end", 0, 0);
        }

        /// <summary>Low over the floor the fan points up, high it points down, in the middle it spreads both ways.</summary>
        float Aim(float low, float high, float middle) =>
            sprite.y > 250 ? low
            : sprite.y < 200 ? high
            : middle;

        void RedFan(int count, float first)
        {
            for (int i = 0; i < count; i++)
                snake.StartBallAngle(sprite.x, sprite.y, first + 0.45f * i, 2, kind: 2, width: 10, version: 3);
            game.BounceCam(2, 4);
        }

        void DoEnd()
        {
            time++;
            if (time % 3 == 0 && time <= 21)
                Anim(7 - time / 3);
            if (time == 24)
                SetIdle();
        }

        void SetIdle()
        {
            sprite.SetActive(false);
            (status, time, isRunning) = ("idle", 0, false);
            StopAudio();
        }

        void StopAudio()
        {
            snd.ReturnEnemyLoop(audiosource);
            audiosource = null;
        }

        public void Kill()
        {
            StopAudio();
            sprite.Kill();
        }
    }
}
