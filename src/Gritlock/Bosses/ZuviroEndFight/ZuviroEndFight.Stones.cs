/*
 * Holds the ground he fights on and the stones that break through it. A platform lays a row of
 * one-way tiles when it is built and clears them when killed, whether or not its picture was
 * found. A stone is built once and reused: Start sends it off, at once or after a wait, FrameEvent
 * moves it up, and it goes back to idle near the top of the level. While it runs it calls back
 * into the fight for smoke and for the hit test on hunters.
 */
namespace Gritlock;

// The three floating rocks that carry his outer points, and the stones that he sends up through them.
public sealed partial class ZuviroEndFight
{
    /// <summary>A floating rock: its looping picture, and a row of tiles that stays solid ground while it lasts.</summary>
    public sealed class DynamicPlatform
    {
        Game? game;
        Gfx? gfx;
        public SubAnimLoop? anim;
        readonly int tileX,
            tileY,
            tileLength;

        public DynamicPlatform(Main main, string animName, float x, float y, int tileX, int tileY, int tileLength)
        {
            (game, gfx) = (main.game, main.gfx);
            (this.tileX, this.tileY, this.tileLength) = (tileX, tileY, tileLength);
            // Without animation data the platform has no picture, but its tiles are still laid
            // below.
            if (gfx.GetAnimData(animName) is { } data)
            {
                var sheet = gfx.GetLevelGfx("LevelObjects/Anims/" + data.gfxName);
                anim = gfx.GetSubAnim(data.anim, sheet, data.layer, data.move, 1, 0, x, y, data.sorting);
            }
            SetTiles(Tile.OneWay);
        }

        void SetTiles(int material)
        {
            // Fills tileLength columns from tileX to the right: 12 with a length of 6 covers
            // columns 12 to 17.
            for (int i = 0; i < tileLength; i++)
                game?.SetTileMaterialFromXY(tileX + i, tileY, material);
        }

        public void Kill()
        {
            // The tiles must go while game is still set. After that the cleared fields make a
            // second Kill do nothing.
            SetTiles(Tile.Empty);
            if (anim is not null)
                gfx?.ReturnSubAnim(anim);
            (anim, game, gfx) = (null, null, null);
        }
    }

    /// <summary>
    /// A rock that rises from below the view, bursting through every floor it meets in a cloud of grit, and kicks any
    /// hunter in its way.
    /// </summary>
    public sealed class ZuviroStone
    {
        const int Pictures = 5;

        // The top rows of the level, where a stone has risen out of the fight.
        const int TopRows = 3;

        Main? main;
        ZuviroEndFight? zuviro;
        readonly Sprite?[] frames;
        readonly SpriteObject sprite;
        public string status = "idle";
        /// <summary>
        /// Counts down while the stone waits and up while it runs; a wait ends at 0, so the run
        /// starts its count from there.
        /// </summary>
        int time;
        /// <summary>
        /// Height of the last burst. The large start value lets the first floor count at any
        /// height.
        /// </summary>
        float hitY = 10000;
        int animSpeed = 4;
        float speedY = 3;
        int hitInt;

        public ZuviroStone(Main main, ZuviroEndFight zuviro, Sprite?[] frames)
        {
            (this.main, this.zuviro, this.frames) = (main, zuviro, frames);
            sprite = new SpriteObject(main, "stones") { };
            sprite.SetLayer(Layers.Effects);
            sprite.SetSortingOrder(10000);
        }

        public bool IsActive() => status != "idle";

        /// <param name="minY">The lowest that it may start; it never starts above y 550.</param>
        public void Start(float x, int wait, float minY)
        {
            (status, time) = ("run", 0);
            sprite.SetSprite(frames[0]);
            sprite.SetPos(x, Math.Max(minY, 550));
            (hitY, speedY) = (10000, 3);
            if (wait >= 1)
            {
                (time, status) = (wait, "wait");
                sprite.SetActive(false);
            }
            else
                sprite.SetActive(true);
            animSpeed = 8;
        }

        public void FrameEvent()
        {
            switch (status)
            {
                case "run":
                    DoRun();
                    break;
                // The count drops only in the wait state, since the status is matched before the
                // guard runs. The stone shows on the frame the wait ends and first moves on the
                // next.
                case "wait" when --time == 0:
                    sprite.SetActive(true);
                    status = "run";
                    break;
            }
        }

        void DoRun()
        {
            if (main is null || zuviro is null)
                return;
            var (game, gfx) = (main.game, main.gfx);
            time++;
            if (hitInt > 0 && --hitInt == 0)
                gfx.SetNormalColor(sprite.sprite);
            if (speedY < 3)
                speedY += 0.1f;
            float x = sprite.x,
                y = sprite.y - speedY;
            sprite.SetPosY(y);
            // Each picture lasts animSpeed frames. At 8 the cycle is 40 frames, so time 16 shows
            // picture 2; at 3 the cycle is 15.
            int cycle = Pictures * animSpeed;
            if (time % cycle % animSpeed == 0)
                sprite.SetSprite(frames[time % cycle / animSpeed]);

            // It must climb more than 32 past its last burst before it can burst again, or one
            // thick floor would set it off every frame. After a burst at 400 the next can come
            // only above 368.
            if (y < hitY - 32 && (game.IsLocGround(x - 20, y) || game.IsLocGround(x + 20, y)))
                BurstThrough(x, y);
            if (zuviro.CheckPlayerHit(x, y, 20, 20, true))
                KickAside(zuviro.player, x, y);
            // With 16 px rows this holds once y is below 84, since (84 - 20) / 16 is already 4.
            // Going idle frees the stone for another Start.
            if ((int)((y - 20) / 16) <= TopRows)
            {
                sprite.SetActive(false);
                status = "idle";
            }
        }

        void BurstThrough(float x, float y)
        {
            var (gfx, snd, game) = (main!.gfx, main.snd, main.game);
            hitY = y;
            zuviro!.StartSmoke(x, y, 0, Layers.Level, 0);
            zuviro.StartSmoke(x, y - 24, 10, Layers.Level, 10);
            zuviro.StartSmoke(x, y - 6, 18, Layers.Level, 20);

            // It brakes in the rock, then picks up speed again.
            speedY = 0.3f;
            hitInt = 4;
            gfx.SetHitColor(sprite.sprite);
            // The upper bound is left out, which gives Rocks1 to Rocks3, the three clips that
            // AddClips loads.
            snd.PlayLevelGameSound("Rocks" + main.Runtime.Random.Range(1, 4), x - game.GetPlayerCenterX(), 1);
            animSpeed = animSpeed == 8 ? 3 : 8;
        }

        void KickAside(Player hunter, float x, float y)
        {
            var game = main!.game;
            // Puts the blow 10 px from the hunter on the side of the stone: with the stone at 400
            // and the hunter at 410, it lands from 400.
            float side = hunter.locX > x ? -10 : 10;
            var kick = new Hurt.Melee("kick", hunter.locX + side, hunter.locY - 20, 2, -2, player: null)
            {
                target = Hurt.Target.everyone,
            };
            game.DoBeHurt(kick);
            game.effects.AddEffect("smoke3", 4, x: hunter.locX - 16, y: hunter.locY - 24);
            game.AddLandEffect(x, y, 1, true, true);
        }

        public void Kill()
        {
            // With main and zuviro cleared, DoRun returns at once should the stone still be
            // stepped.
            sprite.Kill();
            (main, zuviro) = (null, null);
        }
    }
}
