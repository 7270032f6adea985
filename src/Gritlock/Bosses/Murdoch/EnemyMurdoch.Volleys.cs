namespace Gritlock;

// His volleys of nine grenades over all three floors, the grenades' flight and blasts, and his screaming as he runs.
public sealed partial class EnemyMurdoch
{
    const int ThumperCount = 9;
    const int ThumperFrame = 232;
    const int ThumperBlast = 60;

    /// <summary>The floor each shot of a triple aims at, above, level with or below the one he stands on.</summary>
    static readonly int[] ThumperPosY = [-1, 0, 1];

    // The surfaces of his set, and what a grenade breaks off them.
    // csharpier-ignore
    static readonly (Rect Area, int Material)[] MaterialRects =
    [
        (new(5565, 244, 70, 62), 8), (new(5296, 304, 47, 71), 6), (new(5567, 244, 240, 64), 7),
        (new(5888, 244, 109, 64), 7), (new(5597, 182, 134, 60), 2), (new(5396, 308, 438, 68), 3),
    ];

    // Where a grenade would come down on a ledge's edge it is moved clear: (floor, near x, to x).
    // csharpier-ignore
    static readonly (int Floor, int Near, int To)[] LandingCorrections =
    [
        (Middle, 5680, 5630), (Middle, 5710, 5760), (Middle, 5955, 5905), (Middle, 5990, 6040),
        (Bottom, 5620, 5570), (Bottom, 5660, 5710), (Bottom, 5740, 5690), (Bottom, 5770, 5820),
    ];

    /// <summary>A grenade of his in flight, on the straight line from the muzzle to where it lands.</summary>
    sealed class Thumper(SpriteObject sprite)
    {
        public readonly SpriteObject sprite = sprite;
        public bool isActive;
        public float x,
            y;
        public int length;
    }

    /// <summary>The next shot of a volley: its flight time, muzzle and landing point.</summary>
    record struct NextShot(int shootLength, float x, float y, float toX, float toY);

    Thumper[]? thumpers;
    int thumperNr;
    int thumperShootNr;
    int thumperMax = ThumperCount - 1;
    NextShot nextShot;

    int stage2Screams = 3;
    float screamTime = float.NegativeInfinity;
    int silcenceTime;

    /// <summary>His grenades now in the air.</summary>
    internal int ThumpersInFlight => thumpers?.Count(thumper => thumper.isActive) ?? 0;

    void StartSprayThumper()
    {
        StopM16(stopVoice: false);
        lastThumper = 0;
        SetAnim("thumperload");
        playStatus = "spray";
        time = 0;
        if (!snd.CheckGenericCommentTime(10f))
            return;
        game.GetRandomPlayer().Say("special", "GoForCover1");
        snd.SetGenericCommentTime();
    }

    void DoSprayThumper()
    {
        if (speedX > 0)
        {
            KickUpDust();
            speedX = MathF.Max(speedX - RunAcceleration, 0);
            x += speedX * dir;
            PlaceSprite();
        }
        if (TargetClose(40, 25))
        {
            StartCloseAttack();
            return;
        }
        if (time is 15 or 30)
            PlayLevelSound("Sawed_Off_Load1");
        if (time == 50)
            PlanShot();
        if (time == 56)
            StartThumperBullet();
        if (time < 66)
            return;
        if (++thumperShootNr <= thumperMax)
        {
            ReloadThumper();
            return;
        }
        thumperShootNr = 0;
        runTurned = false;
        StartRun(runLevel);
    }

    /// <summary>Each triple of a volley covers the three floors, each triple farther ahead than the last.</summary>
    void PlanShot()
    {
        int k = thumperShootNr % 3;
        int q = thumperShootNr / 3;
        int floor = ThumperPosY[k] + (y == Top ? 1 : 0) - (y == Bottom ? 1 : 0);
        int facing = enemy.direction;
        float toX = x + (q + 1) * 150 * dir;
        float toY = y + FloorHeight * floor;
        var muzzle = (X: x + 28 * facing, Y: y - 26);
        if (floor < 0)
        {
            SetAnim("upthumpershoot");
            muzzle = (x + 14 * facing, y - 34);
        }
        else if (floor > 0 && thumperShootNr <= 2)
        {
            SetAnim("downthumpershoot");
            muzzle = (x + 19 * facing, y - 22);
        }
        else
        {
            SetAnim("thumpershoot");
            toX += 75 * dir;
        }
        PlayLevelSound("Thumper");
        foreach (var (landFloor, near, to) in LandingCorrections)
        {
            if (toY == landFloor && MathF.Abs(toX - near) <= 50)
            {
                toX = to;
                break;
            }
        }
        nextShot = new NextShot(14 * (q + 1) + 20, muzzle.X, muzzle.Y, toX, toY);
    }

    void ReloadThumper()
    {
        SetAnim("reload");
        playStatus = "spray";
        time = 14;
    }

    void StartThumperBullet()
    {
        var thumper = thumpers![thumperNr];
        thumper.isActive = true;
        (thumper.x, thumper.y, thumper.length) = (nextShot.x, nextShot.y, nextShot.shootLength);
        var sprite = thumper.sprite;
        sprite.SetPos(nextShot.x, nextShot.y);
        sprite.time = sprite.animTime = sprite.animNr = 0;
        sprite.speedX = (nextShot.toX - nextShot.x) / nextShot.shootLength;
        sprite.speedY = (nextShot.toY - nextShot.y) / nextShot.shootLength;
        sprite.SetDir(dir);
        sprite.SetSprite(gfx.GetEffectFrame(ThumperFrame));
        sprite.SetActive(true);
        thumperNr = (thumperNr + 1) % ThumperCount;
        PlayEffect("thumperfire", 4, sprite.x, sprite.y, dir, order: 50);
    }

    void DoThumpers()
    {
        if (thumpers is null)
            return;
        foreach (var thumper in thumpers)
        {
            if (thumper.isActive)
                FlyThumper(thumper);
        }
    }

    /// <summary>A grenade arcs along its line until its time is up, or it meets a wall or a hunter.</summary>
    void FlyThumper(Thumper thumper)
    {
        var sprite = thumper.sprite;
        int t = ++sprite.time;
        bool struck = false;
        if (t <= thumper.length)
        {
            int half = thumper.length / 2;
            float arc =
                t <= half
                    ? Easing.EaseOut(t, 0, half + 8, half)
                    : Easing.EaseIn(t - half, half + 8, -(half + 8), thumper.length - half);
            thumper.x += sprite.speedX;
            thumper.y += sprite.speedY;
            sprite.SetPos(thumper.x, thumper.y - arc);
            if (t % 2 == 0)
                PlayEffect("smoke4", 3, sprite.x, sprite.y, driftX: 1, driftY: Random.Range(-0.3f, 0.3f));
            struck = game.IsLocWall(sprite.x + 4 * sprite.direction, sprite.y, people: true) || TouchesHunter(sprite);
        }
        if (t <= thumper.length && !struck)
            return;

        var bomb = new Hurt.Bomb(
            sprite.x,
            sprite.y - 5,
            ThumperBlast,
            Hurt.Source.hostile,
            Hurt.Target.everyone,
            alwaysHurt: true
        );
        game.StartBigExplosion(bomb, 2);
        TestExplosion(sprite.x, sprite.y);
        sprite.SetActive(false);
        thumper.isActive = false;
    }

    bool TouchesHunter(SpriteObject sprite)
    {
        foreach (var hunter in game.Players)
        {
            if (hunter.IsDashing() || hunter.hideVal == HideSpot.Full)
                continue;
            if (hunter.BodyContains(sprite.x, sprite.y))
                return true;
        }
        return false;
    }

    void TestExplosion(float atX, float atY)
    {
        foreach (var (area, material) in MaterialRects)
        {
            if (atX >= area.xMin && atX < area.xMax && atY >= area.yMin && atY < area.yMax)
            {
                DoExplosion(atX, atY, material);
                return;
            }
        }
    }

    void DoExplosion(float atX, float atY, int material) =>
        game.flyingObjects.StartDebrisExplosion(material, atX - 9, atX + 9, atY - 9, atY + 9, 6);

    /// <summary>Running, he screams a battle cry whenever he has been quiet for a while.</summary>
    void DoScream()
    {
        float now = main.Runtime.Clock.Seconds;
        if (health < 1 || VoiceIsPlaying || now - screamTime <= 2)
            return;
        if (++silcenceTime < 80)
            return;
        silcenceTime = 0;
        PlayVoice($"Contact{stage2Screams}", showBubble: true);
        screamTime = now;
        stage2Screams = stage2Screams % 9 + 1;
    }

    void KillThumpers()
    {
        if (thumpers is null)
            return;
        foreach (var thumper in thumpers)
            thumper.sprite.Kill();
        thumpers = null;
    }
}
