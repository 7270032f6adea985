/*
 * Runs a single drone as a small state machine: the group calls Enter, later StartRun, and
 * FrameEvent on every step until status is idle again. FrameEvent tests shots and hunters at the
 * position the last step left, counts time, lets the method for the current status start easings
 * and animations, then picks the picture. Status goes from enter through activate, a numbered run
 * and tospin to spin, and time restarts at each change. Cues compare time for equality with
 * multiples of speed, so a skipped step or a speed changed midway would lose them. The group reads
 * IsDone to end its wave, and sawOn, X and Y for the shared saw sound.
 */
namespace Gritlock;

public sealed partial class ZuviroMechDrones
{
    /// <summary>One saw drone of the swarm.</summary>
    public sealed class ZuviroMechDrone
    {
        // csharpier-ignore
        static readonly Dictionary<string, (int At, int Frame)[]> Anims = new()
        {
            ["idle"] = [(0, 75), (4, 74), (20, 76), (22, 74), (27, 77), (29, 74), (34, 78), (36, 74)],
            ["activate"] = [(0, 79), (2, 74), (4, 79), (6, 74), (8, 79), (10, 74), (12, 79), (14, 74), (16, 79), (18, 80), (30, 81)],
            ["up"] = [(0, 82), (2, 83), (4, 84)],
            ["down"] = [(0, 87), (2, 88), (4, 89)],
            ["forward"] = [(0, 91), (2, 92), (4, 93)],
            ["spin"] = [(0, 95), (2, 96), (4, 97)],
            ["spin2"] = [(0, 98), (2, 99), (4, 100)],
            ["spin3"] = [(0, 101), (2, 102), (4, 103)],
            ["spin4"] = [(0, 104), (2, 105), (4, 106)],
            ["spin5"] = [(0, 107), (2, 108), (4, 109)],
            ["uptodown"] = [(0, 85), (3, 86)],
            ["downtoup"] = [(0, 86), (3, 85)],
            ["toforward"] = [(0, 90)],
            ["forwardtodown"] = [(0, 90)],
            ["tospin"] = [(0, 85), (3, 86), (6, 87), (9, 94)],
        };

        // Where an animation goes when it ends: a loop after so many frames, or the next animation.
        // csharpier-ignore
        static readonly Dictionary<string, (int At, string? Next)> Ends = new()
        {
            ["idle"] = (40, null), ["activate"] = (35, "up"), ["up"] = (5, null), ["down"] = (5, null),
            ["forward"] = (5, null), ["spin"] = (5, null), ["spin2"] = (5, null), ["spin3"] = (5, null),
            ["spin4"] = (5, null), ["spin5"] = (5, null), ["uptodown"] = (6, "down"), ["downtoup"] = (6, "up"),
            ["toforward"] = (3, "forward"), ["forwardtodown"] = (3, "down"), ["tospin"] = (12, "spin"),
        };

        readonly Main main;
        readonly Snd snd;
        readonly Game game;
        readonly Gfx gfx;
        ZuviroMech? mech;
        ZuviroMechDrones? drones;
        readonly Sprite[] frames;
        readonly SpriteObject sprite;
        readonly SpriteObject shine;
        readonly SpriteObject groundHit;
        Channel? audioLoop;
        readonly Easing easeX = new(0),
            easeY = new(0);

        int droneNr;
        public string status = "idle";
        public int time;
        int dir;
        /// <summary>
        /// Steps per beat, copied from the group at Enter, so a drone keeps one pace until it
        /// enters again. StartDrones picks 8 to 11.
        /// </summary>
        int speed;
        public string animStatus = "idle";
        int animTime;
        int version;
        /// <summary>
        /// Scale of the wave that DoMove adds to baseY. It is 10 while hovering, shrinks during a
        /// swoop and is zeroed by Land, so the wave cannot lift a grinding drone off the roof.
        /// </summary>
        float curlPart = 10;
        public bool sawOn;
        /// <summary>
        /// 1 or -1. It starts as dir, flips during a swoop and is chosen anew before the dive,
        /// where it becomes the direction of the grind.
        /// </summary>
        int facing = 1;

        // The height the drone's wave rides on, as the last step left it.
        float baseY;

        /// <summary>
        /// Called from within the group's constructor, so drones is only stored here, not read. The
        /// mech must already have its groundHitFrames, as the first is used below. The sprites
        /// start hidden, and the random position lasts only until Enter.
        /// </summary>
        internal ZuviroMechDrone(Main main, ZuviroMech mech, ZuviroMechDrones drones, Sprite[] frames)
        {
            (this.main, snd, game, gfx) = (main, main.snd, main.game, main.gfx);
            (this.mech, this.drones, this.frames) = (mech, drones, frames);
            var random = main.Runtime.Random;
            sprite = new SpriteObject(
                main,
                "drone",
                Frame(74),
                random.Range(420, 700),
                random.Range(-120, 30),
                gfx.levelSprite,
                Layers.Enemies2,
                order: 10,
                active: false
            );
            // A child of the drone's sprite, one order above it, so it travels along and can fade
            // the next spin picture in over the body.
            shine = new SpriteObject(
                main,
                "shine",
                Frame(99),
                0,
                0,
                sprite.sprite,
                Layers.Enemies2,
                order: 11,
                active: false
            );
            groundHit = new SpriteObject(
                main,
                "groundhit",
                mech.groundHitFrames[0],
                34,
                0,
                sprite.sprite,
                Layers.Effects,
                scaleX: -1,
                order: 10,
                active: false
            );
        }

        public float X => sprite.x;
        public float Y => sprite.y;

        Sprite? Frame(int nr) => gfx.FrameOf(frames, "Enemies/" + ZuviroMech.Version, nr);

        Dice Random => main.Runtime.Random;

        public bool IsDone() => status == "idle";

        public void Enter(int dir, float x, int nr, int speed)
        {
            (droneNr, this.dir, this.speed) = (nr, dir, speed);
            // Starting points are spread 50 apart around the slots. With dir 1, drone 0 starts 100
            // left of its slot, drone 2 straight above it and drone 5 150 to the right.
            float x0 = x + (50 * nr - 100) * dir;
            easeX.Start(x0, (int)x, 8 * speed);
            easeY.Start(-200, -100, 6 * speed);
            (status, time) = ("enter", 0);
            sprite.SetPos(x0, -200);
            baseY = -200;
            sprite.SetDir(dir, force: true);
            facing = dir;
            sprite.SetActive(true);
            SetAnim("idle");
            // A negative count delays the idle loop, because DoAnim changes the picture only when
            // animTime equals a listed step. Drone 3 starts at -15 and passes 15 steps before its
            // first picture.
            animTime = -5 * nr;
            shine.SetActive(false);
            curlPart = 10;
        }

        /// <summary>
        /// runVersion must be 1 to 4, the runs FrameEvent has cases for. DoActivate builds the next
        /// status from it, and with any other number the drone would never get back to idle and the
        /// group's wave would not end.
        /// </summary>
        public void StartRun(int runVersion)
        {
            version = runVersion;
            SetAnim("activate");
            (status, time) = ("activate", 0);
            sawOn = true;
        }

        public void MoveDroneX(float x, int frames) => easeX.Start(sprite.x, x, frames);

        public void FrameEvent()
        {
            if (status == "idle")
                return;
            CheckShot();
            CheckPlayer();
            time++;
            switch (status)
            {
                case "enter":
                    DoEnter();
                    break;
                case "activate":
                    DoActivate();
                    break;
                case "run1":
                case "run2":
                    DoSwoop();
                    break;
                case "run3":
                case "run4":
                    DoDash();
                    break;
                case "tospin":
                    DoToSpin();
                    break;
                case "spin":
                    DoSpin();
                    break;
            }
            DoAnim();
        }

        /// <summary>
        /// Advances both easings by one step, so a cue must start its easing before this call to
        /// take effect in the same step.
        /// </summary>
        void DoMove()
        {
            float wave = mech?.Curl(droneNr) ?? 0;
            baseY = easeY.FrameEvent();
            sprite.SetPos(easeX.FrameEvent(), baseY + wave * curlPart);
        }

        void DoSmoke()
        {
            if (time % 2 != 0 || !sprite.isActive)
                return;
            game.effects.AddEffect(
                "smoke4",
                3,
                1,
                layer: Layers.Level,
                sortNr: 10,
                x: sprite.x,
                y: sprite.y,
                speedX: Random.Range(-0.3f, 0.3f),
                speedY: Random.Range(-0.6f, 0f)
            );
        }

        /// <summary>Bullets glance off: sparks and a ricochet, and no harm done.</summary>
        void CheckShot()
        {
            int reach = status is "tospin" or "spin" ? 28 : 12;
            var hit = game.CheckGotShot(Shot.FromPlayers, X - 16, X + 16, Y - reach, Y + reach);
            if (hit is null)
                return;
            game.effects.ShowMetalRicochet(hit[2] - 4, hit[3], hit[1]);
            snd.PlayRicochet(X - game.GetPlayerCenterX());
        }

        void CheckPlayer()
        {
            var hunter = game.GetClosestPlayer(X, Y);
            if (hunter.health <= 0 || !hunter.InPlay(noHurtOnly: true, includeDash: true))
                return;
            // A standing hunter is hit up to 48 below the drone, a ducking or sliding one only up
            // to 20. At 30 below, ducking therefore avoids the hit.
            float reach = hunter.IsDucking() || hunter.IsSliding() ? 20 : 48;
            if (MathF.Abs(hunter.locX - X) > 16 || hunter.locY < Y - 8 || hunter.locY > Y + reach)
                return;
            game.effects.AddEffect("smoke2", 4, 1, layer: Layers.Effects, x: hunter.locX, y: hunter.locY - 24);
            hunter.SetHit(hunter.locX < X ? -1 : 1, 2, -4, 20);
            snd.PlayLevelGameSound("SawDroneHit", X - game.GetPlayerCenterX());
        }

        /// <summary>
        /// Starts from baseY rather than sprite.y, which includes the wave. Starting from sprite.y
        /// would add the wave twice and make the drone jump.
        /// </summary>
        void EaseY(float to, int frames, bool easeIn = false) => easeY.Start(baseY, to, frames, easeIn: easeIn);

        void EaseX(float to, int frames, bool easeIn = false) => easeX.Start(sprite.x, to, frames, easeIn: easeIn);

        void DoEnter()
        {
            // The drop begun in Enter has just run its 6 beats, and the drone now rises from -100
            // to its hover at -120.
            if (time == 6 * speed)
                EaseY(-120, 3 * speed);
            DoMove();
        }

        /// <summary>
        /// Leaves easeX alone, so a slot move the group began two beats before StartRun carries on
        /// while the saw spins up.
        /// </summary>
        void DoActivate()
        {
            if (time == 6 * speed)
            {
                EaseY(-70, 6 * speed);
                (status, time) = ("run" + version, 0);
                SetAnim("uptodown");
            }
            DoMove();
            DoSmoke();
        }

        /// <summary>Runs 1 and 2: across the roof and back, then the turn to spin.</summary>
        void DoSwoop()
        {
            int s = speed;
            // The group's middle lies 85 to the dir side of the mech's own middle, which DoToSpin
            // uses instead.
            int middle = drones?.middleX ?? 0;
            bool first = status == "run1";
            if (time == 3 * s)
            {
                EaseX(middle + (first ? -1 : 1) * dir * 130, 14 * s);
                SetAnim("toforward");
            }
            if (time == 6 * s)
                EaseY(-80, 6 * s);
            if (time == (first ? 13 : 12) * s)
            {
                EaseY(8, (first ? 6 : 8) * s);
                SetAnim("forwardtodown");
            }
            if (time == 17 * s)
            {
                // The way back is eased over 14 beats, but only 6 pass before the switch at beat
                // 23. The other 8 run on in DoToSpin and end just as the dive starts.
                EaseX(first ? middle + dir * 130 : middle - dir * 150, 14 * s);
                SetAnim("toforward");
                facing = -facing;
                sprite.SetDir(facing, force: true);
            }
            // At speed 10 this runs on steps 121 to 230, taking off about 5.5, so some wave is
            // left until Land.
            if (time > 12 * s && curlPart > 0)
                curlPart -= 0.05f;
            if (time == 23 * s)
            {
                (status, time) = ("tospin", 0);
                EaseY(-60, 8 * s);
            }
            DoMove();
            DoSmoke();
        }

        /// <summary>Runs 3 and 4: a low dash to one side, then the turn to spin.</summary>
        void DoDash()
        {
            int s = speed;
            int middle = drones?.middleX ?? 0;
            // The first step seen here is 1, as time was reset to 0 on leaving activate and
            // FrameEvent counts first. This replaces the easing to -70 that DoActivate has just
            // begun.
            if (time == 1)
                EaseY(30, 9 * s - 1);
            if (time == 5 * s)
                EaseX(middle + (status == "run3" ? -1 : 1) * dir * 150, 10 * s);
            if (time == 11 * s)
            {
                // The sideways easing, 10 beats from beat 5, is still under way and ends at beat 4
                // of DoToSpin.
                EaseY(-80, 6 * s);
                (status, time) = ("tospin", 0);
            }
            DoMove();
            DoSmoke();
        }

        void DoToSpin()
        {
            int s = speed;
            if (time == s)
                SetAnim("downtoup");
            if (time == 6 * s)
            {
                // A drone left of the mech's middle faces right and one on the right faces left,
                // so the grind leads inward from either side.
                facing = X < (mech?.middleX ?? 0) ? 1 : -1;
                sprite.SetDir(facing, force: true);
                SetAnim("tospin");
            }
            if (time == 8 * s)
            {
                // Three beats from beat 8 bring the drone to 50 just as Land is called at beat 11.
                // The two numbers must change together.
                easeY.Start(baseY, 50, 3 * s, easeIn: true);
                easeX.Start(X, (int)X + 10 * facing, 3 * s);
                audioLoop = snd.StartEnemyLoop("SawDroneGround", X - game.GetPlayerCenterX(), "level", 1);
                // The sound must end by itself, since DoSpin waits for it to stop before going
                // idle. Looping, it would hold up the whole wave.
                audioLoop.Loop = false;
                snd.PlayLevelGameSound("SawDroneDive", SidePan());
            }
            if (time == 11 * s)
                Land();
            DoMove();
            DoSmoke();
            PanSound();
        }

        // The dive and the landing sound from the side of the roof the drone is on.
        float SidePan() => X < 490 ? -200 : 200;

        void Land()
        {
            // Gives up the group's saw loop, which turns to another sawing drone or fades, while
            // audioLoop carries the grind.
            sawOn = false;
            curlPart = 0;
            game.BounceCam(0, 10);
            (status, time) = ("spin", 0);
            shine.SetActive(true);
            shine.SetAlpha(0);
            easeX.Start(X, (int)X + 300 * facing, 10 * speed, easeIn: true);
            groundHit.SetActive(true);
            snd.PlayLevelGameSound("SawDroneHit", SidePan());
        }

        void DoSpin()
        {
            int s = speed;
            if (time % 3 == 0)
                groundHit.SetSprite(mech?.groundHitFrames[time % 21 / 3]);
            if (time % 10 == 1 && sprite.isActive)
                game.flyingObjects.StartDebrisGroup(2 * dir, X - 20, X + 20, Y - 10, Y, 1, [2, 4, 5, 7, 14, 15]);
            // The shine fades in the pictures of the next spin animation, 98 to 100 being those of
            // spin2. At beat 4 the body takes them over and the shine restarts from clear with
            // those of spin3.
            if (time >= 2 * s && time < 4 * s)
                FadeShine(2 * s, 98);
            if (time == 4 * s)
            {
                shine.SetAlpha(0);
                SetAnim("spin2");
                shine.SetSprite(Frame(102));
            }
            if (time >= 4 * s && time < 6 * s)
                FadeShine(4 * s, 101);
            if (time == 6 * s)
            {
                SetAnim("spin3");
                shine.SetActive(false);
            }
            if (time == 7 * s)
                SetAnim("spin4");
            if (time == 8 * s)
            {
                SetAnim("spin5");
                game.StartBigExplosion(X, Y - 16, 2, 2.5f * facing, 0, Layers.Effects, sound: false, bouncePower: 0.2f);
            }
            if (time == 9 * s)
            {
                sprite.SetActive(false);
                groundHit.SetActive(false);
            }
            // Hidden since beat 9, the drone still counts as busy until its sound has stopped. A
            // missing sound counts as stopped.
            if (time > 10 * s && audioLoop is not { IsPlaying: true })
            {
                (status, time) = ("idle", 0);
                ReturnSound();
            }
            DoMove();
            DoSmoke();
            PanSound();
        }

        /// <summary>
        /// Alpha climbs from 0 towards 1 over two beats: at speed 10 with from 20, time 30 gives
        /// 0.5. Phases 0, 2 and 4 of every five steps show firstFrame and the two after it.
        /// </summary>
        void FadeShine(int from, int firstFrame)
        {
            shine.SetAlpha((time - from) / (2f * speed));
            int phase = time % 5;
            if (phase is 0 or 2 or 4)
                shine.SetSprite(Frame(firstFrame + phase / 2));
        }

        void PanSound()
        {
            if (audioLoop is { } loop)
                loop.Pan = Math.Clamp((X - game.GetPlayerCenterX()) / 200, -0.6f, 0.6f);
        }

        /// <summary>
        /// Clearing the field makes a second call do nothing, as when Kill follows a finished spin.
        /// </summary>
        void ReturnSound()
        {
            if (audioLoop is not null)
                snd.StopEnemyLoopInstant(audioLoop);
            audioLoop = null;
        }

        /// <summary>
        /// The name must be a key in both Anims and Ends, or the lookups in DoAnim throw.
        /// </summary>
        void SetAnim(string name)
        {
            animStatus = name;
            animTime = 0;
        }

        void DoAnim()
        {
            var steps = Anims[animStatus];
            var (end, next) = Ends[animStatus];
            // The end is tested before the pictures, so a new round or the next animation shows
            // its step 0 in this same call. For activate, step 35 already shows the first picture
            // of up.
            if (animTime >= end)
            {
                if (next is null)
                    animTime = 0;
                else
                    SetAnim(next);
                steps = Anims[animStatus];
            }
            foreach (var (at, frame) in steps)
                if (at == animTime)
                {
                    sprite.SetSprite(Frame(frame));
                    if (animStatus == "idle" && at == 0)
                        snd.PlayLevelGameSound("SawDroneIdle", X - game.GetPlayerCenterX(), 1);
                }
            animTime++;
        }

        /// <summary>
        /// Setting idle last makes FrameEvent return before it touches the killed sprites, and lets
        /// IsDone report true.
        /// </summary>
        public void ZuviroDying()
        {
            if (status != "idle")
            {
                game.effects.AddEffect("smoke3", 4, 1, layer: Layers.Effects, x: X, y: Y - 15);
                Kill();
            }
            (status, sawOn) = ("idle", false);
        }

        /// <summary>
        /// Leaves status as it is, so the caller must stop stepping the drone: ZuviroDying sets
        /// idle, and the group's Kill empties its array.
        /// </summary>
        public void Kill()
        {
            ReturnSound();
            sprite.Kill();
            shine.Kill();
            groundHit.Kill();
            mech = null;
            drones = null;
        }
    }
}
