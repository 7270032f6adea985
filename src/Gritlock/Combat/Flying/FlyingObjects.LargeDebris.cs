/*
 * Moves a large debris piece with gravity, bounces, sliding, water, sound and blood until it rests
 * or drops below the view. Start resets a recycled piece to plain defaults, so the chained setters
 * must come after it. FrameEvent drives each update: Fall chooses between ceiling, ground and free
 * flight, Land handles ground contact and may call Thud and Settle, and then position, pictures
 * and blood trail follow. The collision count decides the ending: with Stays a piece can come to
 * rest, while a smaller count runs out and lets it fall through the floor.
 */
namespace Gritlock;

public sealed partial class FlyingObjects
{
    /// <summary>A piece with its own pictures: a plank, a wheel, a helmet, a limb. The setters chain.</summary>
    public sealed class LargeDebris(Main main)
    {
        /// <summary>As a collision count: the piece comes to rest and stays as part of the level.</summary>
        public const int Stays = 1000;

        static readonly float[] BloodSpray = [-0.5f, 0, 0.5f, -0.25f, 0.25f];

        /// <summary>The drawn piece, which also holds its motion.</summary>
        public readonly SpriteObject sprite = new(main, "LargeDebris");

        readonly Game game = main.game;
        readonly Dice random = main.Runtime.Random;
        Sprite?[] sprites = [];
        string? bounceSound;
        string? bounceEffect;
        float bounce;
        /// <summary>
        /// Ground contacts left. At zero, walls, ceilings and ground are no longer tested; Stays is
        /// not counted down.
        /// </summary>
        int collides;
        int bottom;
        int animNr;
        /// <summary>
        /// Updates until the next picture. Started at 0 it goes negative and misses the zero that
        /// Animate waits for, which keeps the picture still.
        /// </summary>
        int animFrame;
        int animSpeed;
        int rotationTime;
        int rotationDir;
        bool animLoop;
        bool animLandLock;
        bool isLevelSound;
        bool bleeds;
        /// <summary>
        /// Set by the first splash and cleared only by Start, so a piece splashes once and from
        /// then on lands without sound or blood.
        /// </summary>
        bool inWater;

        /// <summary>At rest with nothing under it.</summary>
        public bool IsHovering => IsResting && !IsOnGround;

        /// <summary>
        /// FADEOUT is borrowed to mean at rest; a large piece does not fade.
        /// </summary>
        bool IsResting => sprite.status == FADEOUT;
        bool IsOnGround => game.IsLocGround((int)sprite.x, (int)(sprite.y + bottom));
        FlyingObjects Flying => game.flyingObjects;

        /// <summary>
        /// The number chosen here is only where Animate steps on from; the picture on show stays
        /// until frameTime updates have passed.
        /// </summary>
        public LargeDebris SetAnimation(int frameTime, bool loop, bool randomStart = false, bool stopOnLanding = false)
        {
            animNr = randomStart ? random.Range(0, sprites.Length) : 0;
            animSpeed = animFrame = frameTime;
            (animLoop, animLandLock) = (loop, stopOnLanding);
            return this;
        }

        /// <summary>
        /// Zero frames per quarter turn switches the turning off.
        /// </summary>
        public LargeDebris SetRotation(int framesPerQuarterTurn, int direction)
        {
            (rotationTime, rotationDir) = (framesPerQuarterTurn, direction);
            return this;
        }

        /// <param name="version">"level" for one of the level's clips.</param>
        public LargeDebris SetBounceSound(string? clip, string? version = null)
        {
            (bounceSound, isLevelSound) = (clip, version == "level");
            return this;
        }

        public LargeDebris SetBounceEffect(string? effect)
        {
            bounceEffect = effect;
            return this;
        }

        public LargeDebris SetBlood(bool blood)
        {
            bleeds = blood;
            return this;
        }

        public LargeDebris SetLayer(string layer)
        {
            sprite.SetLayer(layer);
            return this;
        }

        public LargeDebris SetLayer(string layer, int order) => SetLayer(layer).SetSortingOrder(order);

        public LargeDebris SetSortingOrder(int order)
        {
            sprite.SetSortingOrder(order);
            return this;
        }

        internal void Start(
            Sprite?[] sprites,
            float x,
            float y,
            float speedX,
            float speedY,
            int direction,
            int collision,
            int width,
            int bottom,
            float bounce
        )
        {
            (this.sprites, collides, this.bottom, this.bounce) = (sprites, collision, bottom, bounce);
            // A piece that will stay is drawn with the level, the others with the effects.
            var (layer, order) = collision == Stays ? (Layers.Level, 600) : (Layers.Effects, -600);
            // The array needs at least one entry, since the first is read here.
            sprite.StartPlain(layer, sprites[0], x, y, speedX, speedY);
            sprite.SetSortingOrder(order);
            sprite.SetSize(width);
            sprite.SetDir(direction, true);
            sprite.SetRotation(0);
            SetAnimation(0, loop: false);
            rotationTime = 0;
            bounceSound = bounceEffect = null;
            bleeds = inWater = false;
        }

        /// <summary>
        /// Leaves a moving piece alone: its time drives the rotation and the blood trail, and must
        /// not jump back.
        /// </summary>
        internal void Wake()
        {
            if (IsResting)
                (sprite.status, sprite.time) = (RUN, 0);
        }

        /// <summary>False when the piece has dropped out of view.</summary>
        internal bool FrameEvent(bool checkInWater)
        {
            if (IsResting)
            {
                // The ground may have gone since the piece settled. It only changes status here
                // and starts to fall on the next update.
                if (!IsOnGround)
                    Wake();
                return true;
            }

            Fall();
            if (checkInWater && !inWater && sprite.speedY > 0 && game.IsLocWater(sprite.x, sprite.y))
                Splash();
            // Probes the leading edge where this move will take it, one pixel above the lowest
            // point so that the floor underneath does not count as a wall.
            float side = sprite.x + sprite.speedX + (sprite.speedX < 0 ? -sprite.width : sprite.width);
            if (collides > 0 && game.IsLocWall(side, sprite.y + bottom - 1, people: true))
                sprite.speedX *= -bounce;

            sprite.SetPos(sprite.x + sprite.speedX, sprite.y + sprite.speedY);
            sprite.time++;
            Animate();
            if (bleeds)
                TrailBlood();

            // Only the lower edge counts. Resting pieces return earlier, so they stay however far
            // the camera moves away.
            bool gone = sprite.y > game.camY + game.camHeight + 100;
            if (gone)
            {
                // IsHovering and Wake go by the status, so a piece that settled in this same
                // update must not be left looking at rest.
                sprite.status = RUN;
                sprite.SetActive(false);
            }
            return !gone;
        }

        void Fall()
        {
            if (
                collides > 0
                && sprite.speedY < 0
                && game.IsLocWall((int)sprite.x, (int)(sprite.y - sprite.width), people: true)
            )
            {
                // At a ceiling the sideways speed is damped and the vertical speed flips whole.
                // The step down here comes on top of the one in FrameEvent, so a speed of 3 lowers
                // the piece by 6.
                sprite.speedX *= -bounce;
                sprite.speedY = -sprite.speedY;
                sprite.y += sprite.speedY;
            }
            else if (collides > 0 && sprite.speedY >= 0 && IsOnGround)
            {
                Land();
            }
            else
            {
                sprite.speedX *= 0.99f;
                sprite.speedY += 0.1f;
            }
        }

        /// <summary>
        /// Runs on each update with ground contact, not just on impact. A sliding piece loses a
        /// tenth of its sideways speed each time, and a count below Stays is used up by sliding as
        /// well as by bouncing.
        /// </summary>
        void Land()
        {
            int conveyor = game.GetTileMoving(sprite.x, sprite.y + 8);
            sprite.x += ConveyorSpeed * conveyor;
            // Thud needs the impact speed, so it comes before the rebound changes it.
            if (sprite.speedY > 0.2f)
                Thud(sprite.speedY);

            // The lowest point, not sprite.y, is what has to meet the tile's top.
            sprite.y = Flying.TileTop(sprite.y + bottom) - bottom;
            sprite.speedX *= 0.9f;
            if (collides != Stays)
                collides--;
            // With a bounce of 0.5, an impact of 3 rebounds at -1.5. Below 0.2 the piece stops
            // bouncing and slides.
            if (sprite.speedY >= 0.2f)
            {
                sprite.speedY *= -bounce;
                return;
            }

            sprite.speedY = 0;
            // From a sideways speed of 2 it takes 22 contacts to get below 0.2. On a conveyor the
            // piece has to stay awake, because a resting one skips Land and would no longer be
            // carried.
            if (collides == Stays && MathF.Abs(sprite.speedX) < 0.2f && conveyor == 0)
                Settle();
        }

        void Thud(float speed)
        {
            Flying.StartDebris(
                Debris.Grit,
                (int)sprite.x,
                (int)sprite.y + bottom,
                -random.Range(0.25f, 0.75f),
                random.Range(-2f, -0.5f)
            );
            if (inWater)
                return;

            if (bounceSound is not null)
            {
                // An impact of 2 plays at 0.6, and from 4 upwards the volume is full.
                float volume = Math.Clamp(speed / 5 + 0.2f, 0.2f, 1);
                if (isLevelSound)
                    main.snd.PlayLevelNoDuck(bounceSound, volume);
                else
                    main.snd.PlayAudioNoDuck(bounceSound, volume);
            }
            if (bounceEffect is not null)
                game.ShowEffect(bounceEffect, 4, sprite.x, sprite.y + bottom, speedX: -0.3f);
            if (bleeds && speed > 0.4f)
            {
                main.snd.PlayChunk(speed);
                foreach (float speedX in BloodSpray)
                    Flying.StartFlyingBlood(
                        sprite.x,
                        sprite.y - random.Range(3f, 6f),
                        speedX,
                        -speed * random.Range(0.5f, 0.6f),
                        188,
                        193
                    );
            }
        }

        void Settle()
        {
            (sprite.status, sprite.time) = (FADEOUT, 0);
            if (animLandLock && !animLoop)
            {
                // Resting pieces are not animated, so a one-shot animation cut short by the
                // landing is put on its last picture now.
                animNr = sprites.Length - 1;
                sprite.SetSprite(sprites[animNr]);
            }

            // Gore moves the shared table on, which varies what the enemies do next.
            if (bleeds)
                game.GetRandomNumber();
        }

        void Splash()
        {
            inWater = true;
            game.effects.AddSplash("watersplash2", sprite.x, Flying.TileTop(sprite.y) + Game.tileSize);
            main.snd.PlayWaterSplashSmall(game.PanOf(sprite.x), 1);
        }

        void Animate()
        {
            // At time 24, with 8 frames per quarter and direction -1, the angle is -270 degrees.
            // Wake sets the time to 0, so the quarters are then counted afresh.
            if (rotationTime > 0 && sprite.time % rotationTime == 0)
                sprite.SetRotation(rotationDir * (sprite.time / rotationTime) * 90);
            if (--animFrame != 0)
                return;
            // A loop wraps to the first picture; otherwise the last one is held.
            animNr = animLoop ? (animNr + 1) % sprites.Length : Math.Min(animNr + 1, sprites.Length - 1);
            animFrame = animSpeed;
            sprite.SetSprite(sprites[animNr]);
        }

        void TrailBlood()
        {
            if (sprite.time % 6 == 0 && MathF.Abs(sprite.speedX) + MathF.Abs(sprite.speedY) > 1)
                game.effects.AddEffect("bloodtrail", 4, sortNr: 9900, x: sprite.x, y: sprite.y - 4);
            // The exact match makes this happen once in a run; Wake restarts the time, so it can
            // come round again.
            if (sprite.time == 20)
                sprite.SetLayer(Layers.Level);
        }
    }
}
