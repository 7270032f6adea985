/*
 * Flies one homing rocket from launch to blast. Start puts it in flight, and DoPlay then runs each
 * frame: it counts the timer, follows the closest player with the marker, turns, moves, draws and
 * finally checks for a hit or a spent fuse. The timer drives the opening drift, the homing, the
 * beeps, the flame pictures and the fuse. StopStinger ends a flight quietly and ExplodeStinger
 * ends it with a blast; both leave the object ready for another Start.
 */
namespace Gritlock;

/// <summary>A homing rocket. It turns fast from afar and slowly up close, so a late dodge beats it.</summary>
public sealed class Stinger
{
    const int HomingTime = 60;
    const int FuseTime = 500;
    const float Thrust = 0.5f;
    const float TopSpeed = 4.5f;
    /// <summary>
    /// Sixteen headings of 22.5 degrees make the full 360; Draw gets them from four pictures and
    /// four quarter turns.
    /// </summary>
    const float HeadingStep = 22.5f;
    const int FirstFlameFrame = 254;

    public readonly SpriteObject stinger;
    readonly SpriteObject stingerFire;
    readonly Main main;
    readonly Game game;
    readonly Snd snd;
    readonly TargetMarker marker;
    readonly Sprite?[] sprites;
    readonly Boing boingX = new(0.8f, 1);
    readonly Boing boingY = new(0.9f, 1);
    Channel? loopSource;
    string smokeLayer = Layers.Effects;
    /// <summary>
    /// While set, DoPlay leaves the loop's volume alone but still pans it.
    /// </summary>
    bool lockedVol;

    public bool active;
    public bool paused;
    public float x;
    public float y;
    public float speedX;
    public float speedY;

    /// <summary>The heading in degrees, counter-clockwise from the right.</summary>
    public float angle;
    public int timer;

    /// <summary>Frames taken off the fuse.</summary>
    public int addedTime;

    /// <param name="sprites">The rocket at four headings that make up a quarter turn.</param>
    public Stinger(Main main, Sprite?[] sprites)
    {
        (this.main, game, snd, this.sprites) = (main, main.game, main.snd, sprites);
        marker = new TargetMarker(main);
        stinger = new SpriteObject(main, "EnemyStinger", sprites[0], 0, 0, null, Layers.Enemies1, 1, 1, -2, false);
        stingerFire = new SpriteObject(main, "StingerFire", null, 0, 0, null, Layers.Enemies1, 1, 1, -1, false);
        boingX.Start(-3);
        boingY.Start(-2);
    }

    float Pan => game.PanOf(x);

    public void Start(float x, float y, float speedX, float speedY, float angle, bool paused = false)
    {
        (this.x, this.y, this.speedX, this.speedY) = (x, y, speedX, speedY);
        (this.angle, this.paused) = (angle, paused);
        active = true;
        timer = 0;
        // Both sprites wait far off until the first Draw, so a rocket started while paused does
        // not show at a stale place.
        stinger.SetPos(-1000, -1000);
        stingerFire.SetPos(-1000, -1000);
        Show(true);
        SetLayers(Layers.Enemies1, Layers.Effects);
        // An earlier flight may have ended between a red blink and its reset.
        main.gfx.SetNormalColor(stinger.sprite);
        // A loop that is still held is kept; StopStinger clears the field so that the next flight
        // gets a new one.
        loopSource ??= snd.StartEnemyLoop("StingerLoop", Pan, "level", 1, null);
    }

    /// <summary>One frame; false when the rocket is not flying, or has just exploded.</summary>
    public bool DoPlay()
    {
        // A paused rocket still counts as flying and returns true, but its timer, and so its fuse,
        // stands still.
        if (!active || paused)
            return active;

        timer++;
        Beep();
        var player = game.GetClosestPlayer(x, y, true);
        var (targetX, targetY) = (player.locX, player.locY - 20);
        if (timer == HomingTime)
            marker.Start(targetX, targetY);
        marker.SetPos(targetX, targetY);
        marker.DoPlay();

        // Screen y grows downward, so the vertical difference is reversed to give Turn an upward
        // distance.
        Turn(targetX - x, y - targetY);
        Move();
        Draw();
        if (HasStruck())
        {
            ExplodeStinger(doDamage: true);
            return false;
        }

        float distance = float.Hypot(Pan, 1.5f * (y - game.GetPlayerCenterY()));
        if (!lockedVol)
            loopSource?.Volume = Snd.GetDistanceVolume(distance, 500, 1.2f, 0);
        loopSource?.Pan = Pan / 250;
        return true;
    }

    /// <summary>
    /// Start calls this with the default layers, so another choice has to be made after Start.
    /// </summary>
    public void SetLayers(string layer, string smokeLayer)
    {
        stinger.SetLayer(layer);
        stingerFire.SetLayer(layer);
        this.smokeLayer = smokeLayer;
    }

    public void ExplodeStinger(bool doDamage)
    {
        // Stopping leaves x and y as they are, so the blast still starts where the rocket was.
        StopStinger();
        if (doDamage)
            game.StartBigExplosion(new Hurt.Bomb(x, y, 100, Hurt.Source.hostile), BigExplosion.Big);
        else
            game.StartBigExplosion(x, y, BigExplosion.Big);
    }

    public void StopStinger()
    {
        // The null check and the reset below let this run twice without stopping the same channel
        // again.
        if (loopSource is not null)
            snd.StopEnemyLoopInstant(loopSource, null, 0, 1);
        loopSource = null;
        active = false;
        Show(false);
        marker.Stop();
    }

    /// <summary>Holds the engine's sound at a volume, until <see cref="SetRegularVolume"/>.</summary>
    public void SetVolume(float volume)
    {
        lockedVol = true;
        loopSource?.Volume = volume;
    }

    public void SetRegularVolume() => lockedVol = false;

    public void Kill()
    {
        StopStinger();
        marker.Kill();
        stinger.Kill();
        stingerFire.Kill();
    }

    /// <summary>
    /// The remainder keeps the sign of its input, hence the added turn: -10 stays -10, becomes 350
    /// and ends as 350, while 370 ends as 10.
    /// </summary>
    static float Wrap(float degrees) => (degrees % 360 + 360) % 360;

    void Show(bool on)
    {
        stinger.SetActive(on);
        stingerFire.SetActive(on);
    }

    void Beep()
    {
        // The cases match exact sums, with red at 462, 478 and 492 and normal in between. With 100
        // frames taken off the fuse, the first beep comes at timer 362.
        switch (timer + addedTime)
        {
            case 462 or 478 or 492:
                snd.PlayGameSound("Grenade_Beep", Pan, 1);
                main.gfx.SetRedColor(stinger.sprite);
                break;
            case 472 or 484 or FuseTime:
                main.gfx.SetNormalColor(stinger.sprite);
                break;
        }
    }

    void Turn(float toRight, float toTop)
    {
        float bearing = Wrap(float.RadiansToDegrees(MathF.Atan2(toTop, toRight)));
        float distance = float.Hypot(toRight, toTop);
        float error = MathF.Abs(bearing - angle);
        if (distance > 110 && error < 60)
            ShoutWarning();
        if (timer < HomingTime)
        {
            // Before homing starts the rocket tips away from straight up, half a degree a frame:
            // 100 goes to 100.5 and 80 to 79.5.
            angle = Wrap(angle + (angle > 90 ? 0.5f : -0.5f));
            return;
        }

        // Level with its target it turns hard, to keep out of the floor.
        float speed = float.Hypot(speedX, speedY);
        // The bands around right and left widen with speed. At 4.5 they are above 333 or below 54
        // degrees, and between 126 and 207.
        bool level =
            bearing > 360 - 6 * speed
            || bearing < 12 * speed
            || (bearing > 180 - 12 * speed && bearing < 180 + 6 * speed);
        // The turn grows with distance: 300 away gives 2 degrees a frame, or 10 when level.
        // Capping it at the error stops the rocket from swinging past its bearing.
        float turn = MathF.Min(distance / 150 * (level ? 5 : 1), error);
        // The sine picks the shorter way round, even across zero: bearing 10 and angle 350 give
        // the sine of 20 degrees, so it turns counter-clockwise.
        angle = Wrap(angle + (MathF.Sin(float.DegreesToRadians(bearing - angle)) >= 0 ? turn : -turn));
    }

    void ShoutWarning()
    {
        var random = main.Runtime.Random;
        // The roll comes first, so the comment time is only asked about in the few frames where
        // the roll is below 0.004.
        if (random.Value() >= 0.004f || !snd.CheckGenericCommentTime(10))
            return;
        var onlooker = game.GetFurthestPlayer(x, y);
        if (!onlooker.InPlay())
            return;
        snd.PlayPlayerLevelClip(onlooker, "special", false, true, true, $"Incoming{random.Range(1, 4)}", null);
        snd.SetGenericCommentTime(0);
    }

    void Move()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        speedX += Thrust * cos;
        speedY -= Thrust * sin;
        // Never below 1, so a slow rocket is not sped up; at speed 9 it is 2, which halves both
        // parts and keeps the direction.
        float excess = MathF.Max(float.Hypot(speedX, speedY) / TopSpeed, 1);
        x += speedX /= excess;
        y += speedY /= excess;
    }

    void Draw()
    {
        // Half a step is added to round to the nearest heading, and the remainder folds the top
        // end back: 350 gives 16, then 0. An angle of 100 gives 4, which is picture 0 turned by 90
        // degrees.
        int heading = (int)((angle + HeadingStep / 2) / HeadingStep) % 16;
        stinger.SetRotation(heading / 4 * 90);
        stinger.SetSprite(sprites[heading % 4]);
        stinger.SetPos(x, y);

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading * HeadingStep));
        var (fireX, fireY) = (x - (int)(10 * cos), y + (int)(10 * sin));
        // Three flame pictures take turns, each held for two frames.
        stingerFire.SetSprite(main.gfx.GetEffectFrame(FirstFlameFrame + timer / 2 % 3));
        stingerFire.SetPos(fireX, fireY);
        if (timer % 2 == 0)
            game.effects.AddEffect(
                "smoke4",
                6,
                layer: smokeLayer,
                x: fireX + boingX.FrameEvent(),
                y: fireY + boingY.FrameEvent()
            );
    }

    /// <summary>
    /// The checks stop at the first that holds. Hurt from other sources counts only once homing has
    /// begun, and time added to addedTime brings the last check forward.
    /// </summary>
    bool HasStruck() =>
        game.CheckGotShot(Shot.FromPlayers, x - 12, x + 12, y - 12, y + 12) is not null
        || (timer > HomingTime && game.CheckIfDoBeHurt(x, y, "checkhit"))
        || game.CheckPointCollidePlayers(x, y, false, true)
        || game.GetMoveObjectType(x, y) is not (null or "PlatformBounce")
        || game.IsLocWall(x, y)
        || timer + addedTime >= FuseTime;
}
