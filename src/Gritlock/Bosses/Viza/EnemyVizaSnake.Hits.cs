/*
 * Tests each kind of attack against the snake's head and its chain of balls, and passes the damage
 * on to Viza, who holds the only health. Each check walks the parts and lets the first one touched
 * stand for the whole snake, except CheckShot, which takes every bullet it finds. Bullets go
 * through HurtSnake and other hits through DoGetHurt, both ending in viza.DoGetHurtSnake, whose
 * answer decides whether the snake lights up. Places are read from bodyVal or from the sprites in
 * body, which have to describe the same chain. The nested SnakeEffect draws a wall hole and closes
 * it by the place of the tail.
 */
namespace Gritlock;

// What the big snake does to the hunters, and what their weapons do to it: every hit on the head or a ball is Viza's.
public sealed partial class EnemyVizaSnake
{
    const int BulletBoxX = 16;
    const int MeleeReachX = 40;
    const int MeleeReachY = 30;

    bool killed;

    /// <summary>The last ball, the thinnest, takes no bullets and shows no hit flash.</summary>
    const int ShotSegments = BodyLength - 1;

    /// <summary>
    /// Aiming at the snake is always allowed: direction, place and distance are ignored.
    /// </summary>
    public override int GetAim(int dir, float playerX, float playerY, bool notClose) => Aim.Target;

    /// <summary>Every hunter touching the head or a ball is knocked down, the invisible neck point included.</summary>
    void CheckHitPlayers()
    {
        // A player is hit at most once a call: the head is tried first, then the balls until one
        // touches. The last ball counts here, though bullets pass it by.
        foreach (var player in game.Players)
        {
            if (!player.InPlay(noHurtOnly: true, includeDash: true))
                continue;
            if (Touches(player, x, y, 16))
            {
                player.SetHit(head.direction, 1, -3, 20);
                continue;
            }
            for (int k = 0; k < BodyLength; k++)
            {
                if (Touches(player, bodyVal[k].x, bodyVal[k].y, 10))
                {
                    player.SetHit(body[k].direction, 1, -3, 20);
                    break;
                }
            }
        }
    }

    /// <summary>
    /// The bounds are strict and uneven: for a point at y 300 the player's locY must lie between
    /// 290 and 340, with neither end included.
    /// </summary>
    static bool Touches(Player player, float atX, float atY, float reachX) =>
        MathF.Abs(player.locX - atX) < reachX && player.locY > atY - 10 && player.locY < atY + 40;

    /// <summary>The players' bullets in the head's box and then each ball's; pellets of one blast count for less.</summary>
    public override bool CheckShot()
    {
        // count runs over all bullets of this call, on every part, and is not set back when the
        // weapon changes.
        int count = 0;
        int lastWeapon = -1;
        // Index -1 stands for the head, so it is served before the balls.
        for (int k = -1; k < ShotSegments; k++)
        {
            float boxX = k < 0 ? x : body[k].x;
            float boxY = k < 0 ? head.y : body[k].y;
            while (
                game.CheckGotShot(Shot.FromPlayers, boxX - BulletBoxX, boxX + BulletBoxX, boxY - HitBox, boxY + HitBox)
                    is { } shot
            )
            {
                var hit = new ShotHit(shot);
                count++;
                // A bullet from the same weapon as the one before is divided by its place in the
                // count: three pellets of 30 do 30, 15 and 10. The division is in whole numbers
                // and changes the shot's own array, which HurtSnake then reads afresh.
                if (hit.Weapon == lastWeapon)
                    shot[Shot.Damage] /= count;
                lastWeapon = hit.Weapon;
                (killSource, killType, killWeapon) = ((Hurt.Source)hit.Owner, "bullet", hit.Weapon);
                HurtSnake(shot);
            }
        }
        return count > 0;
    }

    /// <summary>
    /// killSource must be set before this is called, since it decides who scores. Once she is spent
    /// no colour is shown. A shot that both shocks and melts shows as a shock.
    /// </summary>
    void HurtSnake(int[] shot)
    {
        var hit = new ShotHit(shot);
        if (!viza.DoGetHurtSnake("bullet", hit.Damage, 1, killSource))
            return;
        if (hit.Shocks)
            StartBzz(0);
        else if (hit.Melts)
            StartBzz(1);
        else
            FlashHit();
    }

    /// <summary>
    /// Colour and hitInt are set together on each part; a part given one without the other would be
    /// out of step with the rest.
    /// </summary>
    void FlashHit()
    {
        for (int k = 0; k < ShotSegments; k++)
        {
            gfx.SetHitColor(body[k].sprite);
            bodyVal[k].hitInt = 3;
        }
        gfx.SetHitColor(head.sprite);
        hitInt = 3;
    }

    /// <summary>Blasts, blows, beams and flames. A hit that would finish her first lifts her above it.</summary>
    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        // The full damage is compared here, before DoGetHurtSnake cuts it down to its share.
        // Bullets do not pass this way and get no such lift.
        if (viza.health - damage < 1)
            viza.health = damage + 1;
        if (viza.DoGetHurtSnake(kind, damage, dir, killSource))
            FlashHit();
        // The hit is reported as taken even when DoGetHurtSnake has answered false; that answer
        // only holds back the flash.
        return true;
    }

    /// <summary>
    /// HurtSnake passes 0 for a shock and 1 for melting. Unlike the flash, this colours the last
    /// ball too.
    /// </summary>
    public override void StartBzz(int version)
    {
        for (int k = 0; k < BodyLength; k++)
        {
            gfx.SetBzzColor(body[k].sprite, version);
            bodyVal[k].hitInt = 3;
        }
        gfx.SetBzzColor(head.sprite, version);
        hitInt = 3;
    }

    /// <summary>
    /// Looks at the balls, the last included; a point exactly on the edge of a box is a hit.
    /// </summary>
    public override bool CheckStandardHit(float pointX, float pointY)
    {
        foreach (var tail in bodyVal)
        {
            if (MathF.Abs(pointX - tail.x) <= HitBox && MathF.Abs(pointY - tail.y) <= HitBox)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Gives the side rather than a yes or no: 1 when the part lies to the right of the blow, -1
    /// when it lies to the left or level with it, 0 for a miss. A blow at 3000 on a head at 3030
    /// gives 1. The last ball is left out, as with bullets.
    /// </summary>
    public override int CheckHitMelee(Hurt.Melee hurt)
    {
        for (int k = -1; k < ShotSegments; k++)
        {
            var (pointX, pointY) = k < 0 ? (x, y) : (bodyVal[k].x, bodyVal[k].y);
            if (MathF.Abs(hurt.x - pointX) <= MeleeReachX && MathF.Abs(hurt.y - pointY) <= MeleeReachY)
                return pointX > hurt.x ? 1 : -1;
        }
        return 0;
    }

    public override bool CheckHurtBomb(Hurt.Bomb hurt)
    {
        // The balls come first here and the head last, at index BodyLength, so a blast that
        // reaches several parts is measured from the first ball in range, which need not be the
        // nearest.
        for (int k = 0; k <= BodyLength; k++)
        {
            var (pointX, pointY) = k < BodyLength ? (bodyVal[k].x, bodyVal[k].y) : (x, y);
            // How far the blast lies outside the part's box on this axis, 0 when it is within it.
            float gapX = MathF.Max(MathF.Max(pointX - HitBox - hurt.x, 0), hurt.x - (pointX + HitBox));
            float gapY = MathF.Max(MathF.Max(pointY - HitBox - hurt.y, 0), hurt.y - (pointY + HitBox));
            float distance = MathF.Sqrt(gapX * gapX + gapY * gapY);
            // Full strength holds for the nearest third of the range and then falls in a straight
            // line: with a range of 90, a distance of 30 gives 1, 60 gives 0.5 and just under 90
            // almost 0. A range of 0 never passes the test, so it is never divided by.
            if (distance < hurt.range)
                return DoHurtBomb(hurt, Math.Clamp(1.5f - 1.5f * distance / hurt.range, 0, 1), distance);
        }
        return false;
    }

    public override bool CheckHurtLaser(Hurt.Laser hurt)
    {
        for (int k = 0; k <= BodyLength; k++)
        {
            var (pointX, pointY) = k < BodyLength ? (bodyVal[k].x, bodyVal[k].y) : (x, y);
            // The beam is a level line from minX to maxX, so it is enough that its span overlaps
            // the box and its height falls inside it. It hurts the snake once, however many parts
            // it crosses.
            bool across = hurt.minX <= pointX + HitBox && hurt.maxX >= pointX - HitBox;
            if (across && hurt.y > pointY - HitBox && hurt.y < pointY + HitBox)
                return DoHurtLaser(hurt);
        }
        return false;
    }

    public override bool CheckHurtFlame(Hurt.Flame hurt)
    {
        // One flame burns the snake once, at the first part it touches. The head is taken at its
        // sprite's height, as for bullets, and not at y.
        for (int k = 0; k <= BodyLength; k++)
        {
            var (pointX, pointY) = k < BodyLength ? (bodyVal[k].x, bodyVal[k].y) : (x, head.y);
            if (MathF.Abs(hurt.x - pointX) <= HitBox && MathF.Abs(hurt.y - pointY) <= HitBox)
            {
                DoHurtFlame(hurt);
                return true;
            }
        }
        return false;
    }

    public override bool CheckHurtThrowableAsBullet(Hurt.Throwable hurt)
    {
        // Things thrown by hostile sources pass through the snake.
        if (hurt.source == Hurt.Source.hostile)
            return false;
        for (int k = 0; k <= BodyLength; k++)
        {
            var (pointX, pointY) = k < BodyLength ? (bodyVal[k].x, bodyVal[k].y) : (x, head.y);
            // The throwable tests itself against the box and gives null when it misses, so the
            // search goes on to the next part.
            var shot = hurt.throwable.GetBulletHurtArray(
                pointX - HitBox,
                pointX + HitBox,
                pointY - HitBox,
                pointY + HitBox
            );
            if (shot is null)
                continue;
            // The snake is noted as hit before the damage is dealt, and the return keeps one
            // throwable from striking several parts in the same call.
            hurt.throwable.targetsHit?.Add(this);
            DoHurtShot(shot);
            return true;
        }
        return false;
    }

    public override void Kill()
    {
        // Lets the clean-up run once only, so that the sprites are not killed again and the sound
        // loop is not handed back a second time.
        if (killed)
            return;
        killed = true;
        foreach (var ball in body)
            ball.Kill();
        head.Kill();
        snakeEffect1.Kill();
        snakeEffect2.Kill();
        wall1.Kill();
        wall2.Kill();
        snd.ReturnEnemyLoop(audiosource);
        audiosource = null;
        SetCanBeHurt(false);
    }

    /// <summary>The glowing hole in a wall that the snake comes out of or goes into.</summary>
    internal sealed class SnakeEffect
    {
        readonly EnemyVizaSnake vizaSnake;
        readonly SpriteObject sprite;
        readonly Sprite?[] effectSprites;
        /// <summary>
        /// Steps since the present status began; every change of status sets it back to 0 except
        /// the last one, to idle, where nothing reads it.
        /// </summary>
        int time;

        /// <summary>"show", "fadein", "fadeout" or "idle".</summary>
        internal string status = "show";

        /// <summary>"in" while the body comes out of the hole, "out" while it goes into it.</summary>
        string ver = "";

        /// <summary>
        /// Needs at least five frames: 0 to 2 for opening and closing, 2 to 4 for the open loop.
        /// The sprite stays hidden until Start.
        /// </summary>
        public SnakeEffect(EnemyVizaSnake vizaSnake, Main main, float atX, float atY, Sprite?[] frames)
        {
            this.vizaSnake = vizaSnake;
            effectSprites = frames;
            sprite = new SpriteObject(
                main,
                "SnakeEffect",
                frames[4],
                atX,
                atY,
                main.gfx.levelSprite,
                Layers.Enemies2,
                active: false
            );
        }

        internal bool Shown => sprite.isActive;

        internal float X => sprite.x;

        /// <summary>
        /// Sets status, time and version together, so a hole can be started again from any state,
        /// even while it is closing.
        /// </summary>
        public void Start(float atX, float atY, string version)
        {
            sprite.SetPos(atX, atY);
            (status, time, ver) = ("fadein", 0, version);
            sprite.SetSprite(effectSprites[0]);
            sprite.SetActive(true);
        }

        public void FrameEvent()
        {
            time++;
            switch (status)
            {
                case "fadein":
                    if (time == 6)
                        sprite.SetSprite(effectSprites[1]);
                    if (time == 12)
                    {
                        sprite.SetSprite(effectSprites[2]);
                        (status, time) = ("show", 0);
                    }
                    break;
                case "show":
                    // The open hole changes every six steps and goes round frames 3, 4 and 2.
                    if (time % 6 == 0)
                        sprite.SetSprite(
                            effectSprites[
                                (time / 6 % 3) switch
                                {
                                    1 => 3,
                                    2 => 4,
                                    _ => 2,
                                }
                            ]
                        );
                    // Tested after the loop's frame is set, so that the closing frame chosen by
                    // Stop is the one that stays.
                    if (JobDone())
                        Stop();
                    break;
                case "fadeout":
                    if (time == 6)
                        sprite.SetSprite(effectSprites[1]);
                    if (time == 12)
                        sprite.SetSprite(effectSprites[0]);
                    if (time == 18)
                    {
                        sprite.SetActive(false);
                        status = "idle";
                    }
                    break;
            }
        }

        /// <summary>A hole closes once the whole body is through it.</summary>
        bool JobDone()
        {
            // Only the last ball matters, since the rest of the body goes ahead of it.
            float last = vizaSnake.GetLastTailPosX();
            if (ver == "in")
                return last is > 2785 and < 3188;
            // The tail must have left on the hole's own side of 2990: a hole at 2760 closes with
            // the tail at 2735, but not with the tail at 3250. A tail at 100 or less does not
            // count.
            if (ver == "out")
                return last > 100 && (last < 2740 && sprite.x < 2990 || last > 3247 && sprite.x > 2990);
            return false;
        }

        /// <summary>
        /// Closing takes 18 steps, through frames 2, 1 and 0, and the sprite is hidden only at the
        /// end, so Shown stays true until then.
        /// </summary>
        public void Stop()
        {
            (status, time) = ("fadeout", 0);
            sprite.SetSprite(effectSprites[2]);
        }

        public void Kill() => sprite.Kill();
    }
}
