/*
 * Runs the boss's balls of fire, a fixed pool of FireBallCount that is reused in turn.
 * StartFireBall picks a landing spot, fills in one ball and shows it; DoFireBalls, called from
 * DoPlay, then steps each active ball according to its sprite's status. A ball goes from bubble
 * (stage 3 only) to fly to drip, after which its sprite is switched off. sprite.time counts frames
 * within one status, so a change of status also sets it back to 0. The handlers compare that
 * counter with exact frame numbers and need one call per frame.
 */
namespace Gritlock;

// Molten fire thrown at the platforms: poured from the pot at each end of its swing, or bubbling up out of the lava.
public sealed partial class EnemyDazid
{
    const int TileSize = 16;
    const int RememberedTargets = 6;
    const int BurnFrames = 207;

    /// <summary>A ball of molten fire. Its sprite's status, counter and shown flag carry its state.</summary>
    sealed class FireBall(SpriteObject sprite)
    {
        public readonly SpriteObject sprite = sprite;
        /// <summary>
        /// Set by StartFireBall and left alone in flight, since DoFly works out each position
        /// afresh from them instead of adding up steps.
        /// </summary>
        public int targetX,
            targetY,
            startX,
            startY,
            lifeTime;
    }

    readonly FireBall[] fireBall = new FireBall[FireBallCount];
    int fireBallIndex;
    /// <summary>
    /// Counts launches without wrapping; its remainder picks the platform, so the throws go round
    /// the platforms in turn.
    /// </summary>
    int fireBallPlatformIndex;
    readonly List<(int X, int Y)> previousTargets = [];
    int targetX,
        targetY;

    /// <summary>The last targets chosen, the oldest first.</summary>
    internal IReadOnlyList<(int X, int Y)> RecentTargets => previousTargets;

    /// <summary>Balls that are flying, rising or burning.</summary>
    internal int FireBallsShown
    {
        get
        {
            int shown = 0;
            foreach (var ball in fireBall)
                if (ball.sprite.isActive)
                    shown++;
            return shown;
        }
    }

    /// <summary>Launches the next ball of the ten, whether or not it is still busy.</summary>
    void StartFireBall(float fromX, float fromY)
    {
        // Slots are taken in ring order with no search for a free one, so a ball still in flight
        // is cut short and starts again from here.
        var ball = fireBall[fireBallIndex];
        ball.sprite.SetActive(true);
        ball.sprite.SetSprite(null);
        ball.sprite.time = 0;

        // Stage 1 goes round platforms 0 to 2; the later stages add platform 3. The insets below
        // take a tile off both ends of platform 1, off one end of 0 and 2, and off neither end of
        // 3.
        int platform = fireBallPlatformIndex % (stage == 1 ? 3 : 4);
        fireBallPlatformIndex++;
        int from = leftXArray[platform] + (platform is 1 or 2 ? TileSize : 0);
        int to = rightXArray[platform] - (platform is 0 or 1 ? TileSize : 0);
        // The spot snaps to the middle of a tile: with from 7632, to 7744 and r 0.6, 7699.2 falls
        // in tile 481, which gives 481 * 16 + 8 = 7704. Snapping lets spots be compared exactly. A
        // remembered spot is rolled again, so the stretch needs more tiles than it has remembered
        // spots, or the loop would not end.
        do
        {
            float r = Math.Clamp(game.GetRandomNumber(), 0, 1);
            targetX = TileSize * (int)((from + r * (to - from)) / TileSize) + TileSize / 2;
            targetY = platformYArray[platform];
        } while (!TargetLocationOk());
        previousTargets.Add((targetX, targetY));
        if (previousTargets.Count > RememberedTargets)
            previousTargets.RemoveAt(0);
        (ball.targetX, ball.targetY) = (targetX, targetY);

        if (stage == 3)
        {
            // The bubble rises just outside its target, seen from the middle of the arena.
            int side = targetX < ArenaMiddle ? -1 : 1;
            // The offset is the square root of the distance from the middle: a target 100 to the
            // right gets its bubble 10 further right, so the ball then flies inwards.
            ball.sprite.status = "bubble";
            (ball.startX, ball.startY) = (targetX + side * (int)MathF.Sqrt(MathF.Abs(targetX - ArenaMiddle)), LavaY);
            ball.lifeTime = 90;
        }
        else
        {
            ball.sprite.status = "fly";
            (ball.startX, ball.startY) = ((int)fromX, (int)fromY);
            // Longer throws stay up longer: 200 pixels across gives 200 / 4 + 60 = 110 frames, and
            // a straight drop 60. DoFly takes the height of the arc from this too.
            ball.lifeTime = Math.Abs(ball.startX - targetX) / 4 + 60;
        }
        ball.sprite.SetPos(ball.startX, ball.startY);
        fireBallIndex = (fireBallIndex + 1) % FireBallCount;
    }

    bool TargetLocationOk() => !previousTargets.Contains((targetX, targetY));

    void DoFireBalls()
    {
        foreach (var ball in fireBall)
        {
            if (!ball.sprite.isActive)
                continue;
            // The status is read once per call, so a ball that changes status here begins the new
            // one on the next frame.
            switch (ball.sprite.status)
            {
                case "bubble":
                    DoBubble(ball);
                    break;
                case "fly":
                    DoFly(ball);
                    break;
                case "drip":
                    DoDrip(ball);
                    break;
            }
        }
    }

    void DoBubble(FireBall ball)
    {
        var sprite = ball.sprite;
        int t = sprite.time++;
        if (t == 0)
            snd.PlayLevelGameSound("LavaErupt", game.PanOf(ball.startX));
        // The seven pictures run through twice, the second time slowing down; -1 keeps the picture
        // already shown.
        int image = t switch
        {
            0 or 28 => 0,
            4 or 32 => 1,
            8 or 36 => 2,
            12 or 40 => 3,
            16 or 45 => 4,
            20 or 50 => 5,
            24 or 55 => 6,
            _ => -1,
        };
        if (image >= 0)
            sprite.SetSprite(flameFrames[image]);
        if (t != 59)
            return;
        game.effects.AddEffect(splashFrames, 6, layer: Layers.Walls, sortNr: -9, x: ball.startX, y: ball.startY);
        sprite.SetSprite(null);
        (sprite.status, sprite.time) = ("fly", 0);
    }

    /// <summary>An arc half as high as the flight is long, plus 80; it hurts only on the way down.</summary>
    void DoFly(FireBall ball)
    {
        var sprite = ball.sprite;
        int t = sprite.time;
        // e moves the ball along the straight line and d drives the arc; y grows downwards, so the
        // negative sine lifts it. With lifeTime 110 the top is 110 * 0.5 + 80 = 135 pixels above
        // the line, at frame 55. On the last frame d is 1 and the sine about 0, which puts the
        // ball on its target.
        float d = (float)t / ball.lifeTime;
        float e = Math.Clamp(d, 0, 1);
        float ballX = (int)((ball.targetX - ball.startX) * e + ball.startX);
        float ballY =
            (int)((ball.targetY - ball.startY) * e + ball.startY)
            + (ball.lifeTime * 0.5f + 80) * MathF.Sin(-MathF.PI * d);
        sprite.SetPos(ballX, ballY);
        if (ball.lifeTime / 2 < t)
        {
            int hitDir = ball.startX - ball.targetX < 1 ? 1 : -1;
            BurnPlayer(game.player, game.playerOnA, ballX, ballY, hitDir, 2, -4);
            BurnPlayer(game.playerB, game.playerOnB, ballX, ballY, hitDir, 1, -2);
        }
        sprite.time++;
        bool falling = sprite.time > ball.lifeTime / 2;
        sprite.SetSprite(flameFrames[(falling ? 19 : 21) + sprite.time / 3 % 2]);
        if (sprite.time <= ball.lifeTime)
            return;
        snd.PlayLevelGameSound("LavaImpact", game.PanOf(ballX));
        for (int n = 0; n < 3; n++)
            game.flyingObjects.StartDebris(
                Debris.Ember,
                ballX,
                ballY,
                Random.Range(-4, 4),
                Random.Range(-4, 0),
                0,
                0,
                480
            );
        (sprite.status, sprite.time) = ("drip", 0);
    }

    /// <summary>
    /// The ball is tested as a single point, and it flies on after a hit instead of being used up.
    /// </summary>
    void BurnPlayer(Player hunter, bool active, float ballX, float ballY, int hitDir, float pushX, float pushY)
    {
        bool open =
            active
            && !hunter.IsDashing()
            && hunter.noHurt <= 0
            && hunter.health > 0
            && !hunter.dontRevive
            && Game.CheckPointCollidePlayer(hunter, ballX, ballY);
        if (!open)
            return;
        hunter.SetHit(hitDir, pushX, pushY, 20, source: Hurt.Source.hostile);
        hunter.ApplyEffectFlame(60);
    }

    /// <summary>Where it lands it burns for about four seconds, dripping as it goes out.</summary>
    void DoDrip(FireBall ball)
    {
        var sprite = ball.sprite;
        int t = sprite.time++;
        // Pictures 7, 8 and 9 build the flame up, and the same three in reverse take it down from
        // frame 226; the loop after the switch fills the time between.
        switch (t)
        {
            case 0:
                sprite.SetSprite(flameFrames[7]);
                game.effects.GetFire(sprite.x, ball.targetY, Hurt.Source.hostile, 0, 0, true, BurnFrames, 0);
                break;
            case 5 or 232:
                sprite.SetSprite(flameFrames[8]);
                break;
            case 10 or 226:
                sprite.SetSprite(flameFrames[9]);
                break;
            case 237:
                sprite.SetSprite(flameFrames[7]);
                break;
            case 243:
                sprite.SetActive(false);
                return;
        }
        // time has already moved on, so c is t - 16 and runs from 0 to 209 over frames 16 to 225:
        // five rounds of 42 frames, each with seven pictures of six frames. Offsets 30 and 36 are
        // the first frames of pictures 15 and 16, where the drops fall.
        int c = sprite.time - 17;
        if (c is < 0 or > 209)
            return;
        sprite.SetSprite(flameFrames[10 + c / 6 % 7]);
        if (c % 42 == 36)
            Drop(flameFrames[18], sprite.x + 4, sprite.y + 9);
        else if (c % 42 == 30)
            Drop(flameFrames[17], sprite.x - 3, sprite.y + 11);
    }

    void Drop(Sprite? image, float dropX, float dropY) =>
        game.flyingObjects.StartLargeDebris([image], dropX, dropY, 0, 1, 1, 1, 8, 0, 0);
}
