/*
 * Moves the ride's falling bolts, tests them and the bike against the hunters, and runs the arcade
 * machines that the bolts wreck. GoBullets carries each active bolt down until it meets a hunter
 * or the floor, and records where it landed in shootX. An Arcade is stepped with such a position
 * and starts to fall when it is at or left of the machine's own x, so a position moving left takes
 * the row down from the right. Each machine goes from "testkill" through "dying" and its version
 * number to "dead", after which its steps do nothing.
 */
namespace Gritlock;

// The row of arcade machines along the hall's floor, which her bolts wreck from right to left, and the bolts.
public sealed partial class VizaBike
{
    /// <summary>The ride's falling bolts, and whom they strike.</summary>
    void GoBullets()
    {
        for (int n = 0; n < BoltCount; n++)
        {
            var bolt = bullets[n];
            if (!bolt.isActive)
                continue;
            bolt.SetPos(bolt.x + bulletSpeedX[n], bolt.y + 10);
            foreach (var hunter in game.Players)
            {
                if (CheckBulletHitPlayer(hunter, n))
                {
                    // Pushes the bolt below the floor so that the floor test retires it in this
                    // same frame, with the usual burst and landing position. This relies on FloorY
                    // being no more than 1006.
                    bolt.SetPosY(1000);
                    // A bolt strikes one hunter at most.
                    break;
                }
            }
            if (bolt.y + 6 < FloorY)
                continue;
            bolt.SetActive(false);
            game.effects.AddEffect(diagHit, 3, bulletDir[n], x: bolt.x + bulletDir[n] * 6, y: FloorY);
            // If several bolts land in one frame, the one with the highest index sets the
            // position.
            shootX = bolt.x;
        }
    }

    /// <summary>
    /// Tests a box 10 px wide that reaches from 5 px above the bolt to 40 px below it, so a hunter
    /// is struck a little before the bolt's centre arrives. Hunters without health are passed over,
    /// and the bolt flies on.
    /// </summary>
    bool CheckBulletHitPlayer(Player hunter, int n)
    {
        var bolt = bullets[n];
        if (hunter.health <= 0)
            return false;
        bool hit = Game.CheckHitPlayer(
            hunter,
            bolt.x - 5,
            bolt.x + 5,
            bolt.y - 5,
            bolt.y + 40,
            bulletDir[n],
            5,
            -3,
            80,
            skipDuck: false,
            skipCover: true,
            alwaysHurt: true
        );
        if (!hit)
            return false;
        hunter.ApplyEffectBzz(60, 0);

        // Out ahead of the machines' end she slows to finish the one she struck.
        if (hunter.locX > 1800)
            breakTime = 60;
        return true;
    }

    /// <summary>
    /// Hits every living hunter within 36 px to either side of the bike, from 48 px above its y to
    /// 20 px below. With the bike at 1000, 400, a hunter at 1036, 352 is hit and one at 1037 is
    /// not.
    /// </summary>
    void CheckBikeHitPlayers()
    {
        foreach (var hunter in game.Players)
        {
            if (hunter.health < 1 || MathF.Abs(hunter.locX - x) > 36 || hunter.locY < y - 48 || hunter.locY > y + 20)
                continue;
            hunter.SetHit(-1, 5, -4, 10, source: Hurt.Source.hostile);
            hunter.ApplyEffectBzz(60, 0);
        }
    }

    /// <summary>A two-tile arcade machine that the hunters can stand on, until her bolts, or two shots, wreck it.</summary>
    internal sealed class Arcade
    {
        /// <summary>
        /// Must outlast the longest motion: the vertical moves take 35 frames in all and the
        /// slowest slide takes 30.
        /// </summary>
        const int WreckFrames = 40;

        // The effects that fly off a wreck, by their animation codes.
        const int GlassShards = 10007;
        const int Sparks = 10001;

        // The four ways a machine goes down: how far it slides and in how long, how high it jumps, the pictures of
        // its fall and landing, what flies off it and how high it bounces once it is down.
        // csharpier-ignore
        static readonly (int SlideX, int SlideFrames, int Rise, int Falling, int Landed, int Effect, int Bounce)[] Wrecks =
        [
            (-4, 20, 10, 85, 86, GlassShards, 3),
            (-4, 20, 10, 83, 84, Sparks, 3),
            (-8, 30, 5, 89, 90, GlassShards, 2),
            (5, 20, 7, 87, 88, Sparks, 3),
        ];

        readonly Main main;
        readonly Game game;
        readonly Sprite?[] frames;
        readonly SpriteObject sprite;
        /// <summary>
        /// From 1 to 4; it picks the row of Wrecks and is appended to the "dying" status.
        /// </summary>
        readonly int version;
        readonly Easing easeX = new();
        readonly Easing easeY = new();
        bool checkShot;
        int hits;
        /// <summary>
        /// Step of the fall; -1 marks the first step, on which the motion is set up.
        /// </summary>
        int time;
        float x;
        float y;

        internal string Status { get; private set; } = "testkill";
        internal int X => (int)x;

        public Arcade(Main main, Sprite?[] frames, int x, int y, int nr, int version, bool checkShot)
        {
            (this.main, game, this.frames) = (main, main.game, frames);
            (this.x, this.y, this.version, this.checkShot) = (x, y, version, checkShot);
            sprite = new SpriteObject(main, "arcade", frames[82], x, y, layer: Layers.Level, order: nr + 10000);
            // Makes the machine's top solid to stand on; StartDying takes that away.
            SetTiles(Tile.Platform);
        }

        /// <summary>
        /// Writes the two neighbouring tiles at the machine's current position, so it has to be
        /// called before the machine has slid away from the tiles it set.
        /// </summary>
        void SetTiles(int material)
        {
            game.SetTileMaterialFromLoc((int)x, (int)y, material);
            game.SetTileMaterialFromLoc((int)x + 16, (int)y, material);
        }

        public void FrameEvent(float shootX)
        {
            if (Status == "dead")
                return;
            // True comes back only from the wrecking shot, and the fall then begins on the next
            // frame. After a first shot the bolt test below still runs.
            if (checkShot && CheckGotShot())
                return;
            if (Status == "testkill")
            {
                // A machine at x 960 stands while the position is 961 and falls at 960 or less.
                if (shootX <= x)
                    StartDying();
            }
            else
                DoDying();
        }

        /// <summary>Stray blaster shots: the first smokes and sparkles, the second wrecks it.</summary>
        bool CheckGotShot()
        {
            // The box is the whole machine, 32 px wide and 48 px high, with x, y as its top left
            // corner.
            var hit = game.CheckGotShot(Shot.FromEnemies, x, x + 32, y, y + 48);
            if (hit is null)
                return false;
            if (++hits < 2)
            {
                // Mirrors the smoke vertically about half the time, for variety.
                float flip = main.Runtime.Random.Value() < 0.5f ? -1 : 1;
                game.effects.AddEffect("blueSmoke", 4, -1, x: hit[Shot.X] - 6, y: hit[Shot.Y], scaleY: flip);
                game.StartBigSparkle(hit[Shot.X] - 6, hit[Shot.Y], -1, startTime: 4, order: 1000);
                return false;
            }
            // Further shots must not start the fall over.
            checkShot = false;
            StartDying();
            return true;
        }

        /// <summary>
        /// Clears the platform tiles at once, while x and y are still those of the standing
        /// machine. The sparkles run down its middle with starts at 0, 8 and 13 frames.
        /// </summary>
        void StartDying()
        {
            game.StartBigSparkle(x + 16, y + 10, -1, order: 1000);
            game.StartBigSparkle(x + 16, y + 30, 1, startTime: 8, order: 1000);
            game.StartBigSparkle(x + 16, y + 40, -1, startTime: 13, order: 1000);
            (Status, time) = ("dying" + version, -1);
            SetTiles(Tile.Empty);
            game.StartBigExplosion(x + 16, y + 20, BigExplosion.Small, 0, -0.2f, Layers.Level);
        }

        /// <summary>
        /// Rises for 10 frames, drops for 15, then bounces up and down for 5 each; the steps at 9,
        /// 24 and 29 start a new vertical move just as the last one ends, so a changed duration
        /// means moving the later steps too. For version 1 at y 300 the targets are 290, 300, 297
        /// and 300. The sideways slide runs alongside on its own easing.
        /// </summary>
        void DoDying()
        {
            var wreck = Wrecks[version - 1];
            if (time == -1)
            {
                easeX.Start(x, (int)x + wreck.SlideX, wreck.SlideFrames, easeOut: true);
                easeY.Start(y, (int)y - wreck.Rise, 10, easeOut: true);
                sprite.SetSprite(frames[wreck.Falling]);
                game.flyingObjects.PlayEffectFromAnim(wreck.Effect, x + 16, y + 16, firstTime: true, sound: true);
                // The fourth kind also throws off a large piece of debris.
                if (version == 4)
                    game.flyingObjects.StartLargeDebris([frames[91]], x, y, -1, -1, 1, 0, 8, 0, 1);
            }
            else if (time == 9)
            {
                easeY.Start(y, (int)y + wreck.Rise, 15, easeIn: true);
                sprite.SetSprite(frames[wreck.Landed]);
            }
            else if (time == 24)
                easeY.Start(y, (int)y - wreck.Bounce, 5, easeOut: true);
            else if (time == 29)
                easeY.Start(y, (int)y + wreck.Bounce, 5, easeIn: true);
            time++;
            (x, y) = (easeX.FrameEvent(), easeY.FrameEvent());
            sprite.SetPos(x, y);
            // The wreck's sprite stays where it came to rest; only its stepping ends.
            if (time >= WreckFrames)
                Status = "dead";
        }

        public void Kill() => sprite.Kill();
    }
}
