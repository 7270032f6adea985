/*
 * Moves two kinds of weapon frame by frame: fifteen dynamite slots used in rotation, and one
 * rocket that is used again for each shot. BuildDynamites and BuildMissile must run before the
 * first throw or shot. StartDynamite arms a slot, and DoDynamites ticks the live ones: FlyDynamite
 * and LandDynamite carry a stick until RestDynamite switches its status to fuse, then BurnFuse
 * ends it in an explosion. StartMissile and DoMissiles drive the rocket until a wall or a hunter
 * stops it. The fuse count runs from the throw, not from the landing.
 */
namespace Gritlock;

// His dynamite, which spins, bounces down the floors, lies still and burns its fuse; and his one rocket.
public sealed partial class EnemyZuved
{
    const int DynamiteCount = 15;
    const int SpinFrames = 8;
    const int LyingFrame = 8;
    const int RestingFrame = 9;
    const int FuseFrameCount = 11;
    const int RocketFrame = 18;
    const int FirstFlameFrame = 85;
    const int FlameFrameCount = 4;

    // The yard's walls, which sticks bounce back from.
    const float LeftWall = 6176;
    const float RightWall = 6606;

    /// <summary>
    /// Indexes into frames, in the order animNr uses: 0 to 7 spin, 8 lies flat and 9 rests with the
    /// fuse lit. DynamiteFrameBottom needs an entry for each, so change both together.
    /// </summary>
    static readonly int[] DynamiteFrames = [71, 72, 73, 74, 75, 76, 77, 78, 53, 52];

    /// <summary>Pixels from a stick's y down to its lowest point, for each of its frames.</summary>
    static readonly int[] DynamiteFrameBottom = [8, 7, 2, 7, 8, 7, 2, 6, 2, 0];

    /// <summary>The frames of a spin, for each of the two bounce styles.</summary>
    static readonly int[] DynamiteFrameSpeed = [10, 5];

    /// <summary>Upright frames, on which a slow stick does not tip over flat.</summary>
    static readonly int[] DynamiteNoStopFrames = [0, 4];

    /// <summary>One stick of dynamite: its flight and its fuse.</summary>
    sealed class Dynamite(SpriteObject sprite, SpriteObject fuse)
    {
        public readonly SpriteObject sprite = sprite;
        public readonly SpriteObject fuse = fuse;
        public readonly Easing fuseEaseX = new(0);
        public readonly Easing fuseEaseY = new(0);
        public bool isActive;
        /// <summary>
        /// Bounce style, 0 or 1; it also indexes DynamiteFrameSpeed, so it must stay in that range.
        /// </summary>
        public int bounceVer;
        public int frameTime;
        public bool animate;
        /// <summary>
        /// The floor aimed at. Ground met more than 10 pixels above it is ignored.
        /// </summary>
        public float bounceY;
        public string status = "";
        /// <summary>
        /// Ticks left. It can fall below zero in flight, because a stick explodes only once it has
        /// come to rest.
        /// </summary>
        public int fuseTime;
        public int bounces;
    }

    /// <summary>His rocket, with its flame, and the slow wobble of its flight.</summary>
    sealed class Missile(SpriteObject sprite, SpriteObject flame)
    {
        public readonly SpriteObject sprite = sprite;
        public readonly SpriteObject flame = flame;
        public readonly Boing boing = new(0.01f, 1);
        /// <summary>
        /// The height of the shot. The wobble is added to this afresh each frame, so it does not
        /// build up.
        /// </summary>
        public float y;
    }

    Dynamite[] dynamites = [];
    Sprite?[] dynamiteSprites = [];
    Sprite?[] fuseSprites = [];
    /// <summary>
    /// The slot for the next throw. It moves on by one and wraps, without looking whether that slot
    /// is still live.
    /// </summary>
    int dynamiteNr;
    int dynamiteStartNr;
    /// <summary>
    /// Null until BuildMissile has run, so RocketFlying, StartMissile and DoMissiles all depend on
    /// that call.
    /// </summary>
    Missile missile = null!;

    /// <summary>The sticks in flight or burning.</summary>
    internal int LiveDynamites
    {
        get
        {
            int live = 0;
            foreach (var stick in dynamites)
                if (stick.isActive)
                    live++;
            return live;
        }
    }

    internal bool RocketFlying => missile.sprite.isActive;

    void BuildDynamites()
    {
        dynamiteSprites = gfx.GetSpriteFrames(frames, DynamiteFrames);
        dynamites = new Dynamite[DynamiteCount];
        for (int i = 0; i < DynamiteCount; i++)
            dynamites[i] = new Dynamite(Hidden("dynamite", null), Hidden("fuse", null));
        // Eleven pictures, to match FuseFrameCount, at which BurnFuse wraps its index.
        fuseSprites = gfx.GetSpriteFrames(frames, 60, 61, 62, 63, 64, 65, 66, 67, 68, 69, 70);
    }

    void BuildMissile()
    {
        var rocket = Hidden("missile", frames[RocketFrame]);
        var flame = Hidden("flame", frames[FirstFlameFrame]);
        flame.SetSortingOrder(-1);
        missile = new Missile(rocket, flame);
    }

    SpriteObject Hidden(string name, Sprite? picture) =>
        new(main, name, picture, 0, 0, gfx.levelSprite, Layers.Enemies2, active: false);

    void KillDynamites()
    {
        foreach (var stick in dynamites)
        {
            stick.sprite.Kill();
            stick.fuse.Kill();
        }
    }

    void KillMissiles()
    {
        missile.sprite.Kill();
        missile.flame.Kill();
    }

    /// <summary>Throws a stick from the next slot, the oldest stick's if all are live. Speed x is along his facing.</summary>
    void StartDynamite(float atX, float atY, float throwX, float throwY, float floorY, int fuseTime)
    {
        var stick = dynamites[dynamiteNr];
        (stick.status, stick.isActive, stick.animate, stick.bounceY) = ("throw", true, true, floorY);
        // Flips between 0 and 1, so sticks thrown one after the other start with different bounce
        // styles and spread out.
        dynamiteStartNr = 1 - dynamiteStartNr;
        stick.bounceVer = dynamiteStartNr;
        stick.frameTime = Random.Range(2, 11);
        (stick.fuseTime, stick.bounces) = (fuseTime, 0);

        var sprite = stick.sprite;
        sprite.SetPos(atX, atY);
        (sprite.time, sprite.animTime, sprite.animNr) = (0, 0, 0);
        (sprite.speedX, sprite.speedY) = (throwX * dir, throwY);
        sprite.SetDir(dir, force: true);
        sprite.SetSprite(dynamiteSprites[0]);
        sprite.SetActive(true);
        stick.fuse.SetActive(false);
        dynamiteNr = (dynamiteNr + 1) % DynamiteCount;
    }

    void DoDynamites()
    {
        foreach (var stick in dynamites)
        {
            if (!stick.isActive)
                continue;
            // The count before this tick decides the blast: a fuse of 160 gives 160, 159 and so on
            // down to 0, so a stick at rest goes off on tick 161.
            int fuseBefore = stick.fuseTime--;
            // A fuse of 160 sounds on its first tick, one of 370 on tick 211; a fuse that starts
            // below 160 would stay silent.
            if (stick.fuseTime == 159)
                snd.PlayLevelGameSound("Fuse", game.PanOf(stick.sprite.x));
            stick.sprite.time++;
            if (stick.status == "throw")
                FlyDynamite(stick);
            else
                BurnFuse(stick, fuseBefore);
        }
    }

    void FlyDynamite(Dynamite stick)
    {
        var s = stick.sprite;
        if (stick.animate && ++s.animTime >= stick.frameTime)
        {
            // A stick at speeds 0.3 and 0.2 sums to 0.5 and is slow. On frames 0 and 4 it spins on
            // regardless and is tested again at its next frame change.
            bool slow = MathF.Abs(s.speedX) + MathF.Abs(s.speedY) < 0.6f;
            if (slow && Array.IndexOf(DynamiteNoStopFrames, s.animNr) < 0)
            {
                // It tips over the way it leans.
                if (s.animNr <= 3)
                    s.SetDir(-s.direction);
                s.animNr = LyingFrame;
                stick.animate = false;
            }
            else
            {
                s.animTime = 0;
                s.animNr = (s.animNr + 1) % SpinFrames;
            }
        }
        s.SetSprite(dynamiteSprites[s.animNr]);

        s.speedY += 0.12f;
        s.x += s.speedX;
        s.y += s.speedY;
        if (s.x < LeftWall || s.x > RightWall)
        {
            s.x = Math.Clamp(s.x, LeftWall, RightWall);
            s.speedX *= -0.8f;
            s.SetDir(-s.direction);
        }

        // It falls through the floors above the one it was thrown at.
        int bottom = DynamiteFrameBottom[s.animNr];
        bool onGround = game.IsLocGround(s.x, s.y + bottom);
        // The stick's y is up to 8 pixels above its lowest point, which the margin of 10 allows
        // for. Aimed at 288, it passes the floor at 224 and lands once its y is 278 or more.
        if (s.speedY > 0 && s.y >= stick.bounceY - 10 && onGround)
            LandDynamite(stick, bottom);
        else if (s.speedY < 0 && stick.bounces > 1 && onGround)
            s.y = SnapToTile(s.y, bottom, s.animNr);
        s.UpdatePos();
    }

    /// <summary>
    /// Takes the energy out of a landing. A spinning stick shares its remaining speed between
    /// sideways and up by bounce style; a flat one only loses speed, until it is slow enough for
    /// RestDynamite.
    /// </summary>
    void LandDynamite(Dynamite stick, int bottom)
    {
        var s = stick.sprite;
        stick.bounces++;
        s.speedX *= 0.8f;
        s.speedY *= 0.3f;
        if (stick.animate)
        {
            // Both speeds pooled: landing at 2 and 5 leaves 1.6 and 1.5, so u is 3.1. Style 1
            // turns that into 1.86 sideways and 1.24 up, style 0 into 0.93 and 2.17.
            float u = MathF.Abs(s.speedX) + MathF.Abs(s.speedY);
            if (u > 1)
                snd.PlayLevelGameSound("Bounce", game.PanOf(s.x));
            float sign = MathF.Sign(s.speedX);
            (s.speedX, s.speedY) = stick.bounceVer == 1 ? (sign * 0.6f * u, -0.4f * u) : (sign * 0.3f * u, -0.7f * u);
        }
        else
        {
            s.speedX *= 0.5f;
            s.speedY *= -0.5f;
            if (MathF.Abs(s.speedX) + MathF.Abs(s.speedY) < 0.2f)
                RestDynamite(stick);
        }

        // Styles alternate from one landing to the next, but a stick slower than 1.5 stays on
        // style 0, the steeper bounce with the slower spin.
        if (++stick.bounceVer > 1 || MathF.Abs(s.speedX) + MathF.Abs(s.speedY) < 1.5f)
            stick.bounceVer = 0;
        stick.frameTime = DynamiteFrameSpeed[stick.bounceVer];
        // This must follow RestDynamite, which may have changed animNr: bottom belongs to the
        // frame that hit the ground, animNr to the one now shown.
        s.y = SnapToTile(s.y, bottom, s.animNr);
    }

    /// <summary>
    /// Puts the frame's lowest point on the top edge of the 16-pixel tile it has sunk into: y 221
    /// with bottom 8 reaches 229, which rounds down to 224, so y becomes 216.
    /// </summary>
    static float SnapToTile(float atY, int bottom, int frame) =>
        (int)((atY + bottom) / 16) * 16 - DynamiteFrameBottom[frame];

    void RestDynamite(Dynamite stick)
    {
        var s = stick.sprite;
        s.animNr = RestingFrame;
        s.SetSprite(dynamiteSprites[RestingFrame]);
        stick.status = "fuse";
        var fuse = stick.fuse;
        (fuse.animTime, fuse.animNr) = (0, 0);
        fuse.SetSprite(fuseSprites[0]);
        fuse.SetPos(s.x - 12 * s.direction, s.y - 2);
        fuse.SetActive(true);
        // If the fuse ran out in flight this is 0, and BurnFuse sets the stick off on the next
        // tick.
        int burn = Math.Max(stick.fuseTime, 0);
        // The spark's offset from the stick, timed over the ticks left so that it arrives as the
        // fuse runs out.
        stick.fuseEaseX.Start(-12 * s.direction, -6 * s.direction, burn, linear: true);
        stick.fuseEaseY.Start(0, 5, burn, easeOut: true);
    }

    void BurnFuse(Dynamite stick, int fuseBefore)
    {
        var s = stick.sprite;
        var fuse = stick.fuse;
        fuse.animTime++;
        fuse.SetPos(s.x + stick.fuseEaseX.FrameEvent() + 3, s.y - 2 + stick.fuseEaseY.FrameEvent());
        if (fuse.animTime % 4 == 0)
        {
            fuse.animNr = (fuse.animNr + 1) % FuseFrameCount;
            fuse.SetSprite(fuseSprites[fuse.animNr]);
        }
        if (fuseBefore >= 1)
            return;

        var blast = new Hurt.Bomb(s.x, s.y - 15, 100, Hurt.Source.hostile, alwaysHurt: true);
        game.StartBigExplosion(blast, 1);
        s.SetActive(false);
        fuse.SetActive(false);
        stick.isActive = false;
        CheckSayHit();
    }

    /// <summary>Fires the rocket, which flies on in this facing whatever he does; a new shot takes it back.</summary>
    void StartMissile(float atX, float atY, int facing)
    {
        var (rocket, flame) = (missile.sprite, missile.flame);
        rocket.SetActive(true);
        flame.SetActive(true);
        rocket.SetPos(atX, atY);
        rocket.SetDir(facing, force: true);
        rocket.time = 0;
        flame.SetPos(atX - 10 * facing, atY);
        flame.SetDir(facing, force: true);
        missile.boing.StartVeloc(0, -6);
        missile.y = atY;
        rocket.SetLayer(Layers.Enemies2);
        flame.SetLayer(Layers.Enemies2);
        flame.animTime = 0;
    }

    void DoMissiles()
    {
        var (rocket, flame) = (missile.sprite, missile.flame);
        if (!rocket.isActive)
            return;
        rocket.time++;
        float wobble = missile.boing.FrameEvent();
        if (++flame.animTime > 2)
        {
            flame.animNr = (flame.animNr + 1) % FlameFrameCount;
            flame.SetSprite(frames[FirstFlameFrame + flame.animNr]);
        }

        int facing = rocket.direction;
        // The step grows with flight time: 1.05 pixels on tick 7 and 10.05 on tick 70. The flame
        // takes the same step and so stays 10 pixels behind.
        float step = (rocket.time / 7f + 0.05f) * facing;
        rocket.SetPos(rocket.x + step, missile.y + wobble);
        flame.SetPos(flame.x + step, missile.y + wobble);
        if (rocket.time == 15)
        {
            rocket.SetLayer(Layers.Effects);
            flame.SetLayer(Layers.Effects);
        }
        if (rocket.time % 2 == 0)
            PlayEffect(
                "smoke4",
                4,
                rocket.x,
                rocket.y,
                1,
                Random.Range(-0.2f, 0.2f),
                Random.Range(-0.6f, 0),
                Layers.Enemies1
            );

        // The wall is tested first, 4 pixels ahead of the rocket, so a rocket that meets a wall
        // and a hunter in one frame gets the wall's range of 30. With neither it flies on, as it
        // has no time limit.
        float range;
        if (game.IsLocWall(rocket.x + 4 * facing, rocket.y, people: true))
            range = 30;
        else if (game.CheckPointCollidePlayers(rocket.x, rocket.y, allowHiding: true, skipDash: true))
            range = -1;
        else
            return;

        rocket.SetActive(false);
        flame.SetActive(false);
        var blast = new Hurt.Bomb(rocket.x, rocket.y, 100, Hurt.Source.hostile, range: range);
        game.StartBigExplosion(blast, 1, speedX: -facing);
        CheckSayHit();
    }
}
