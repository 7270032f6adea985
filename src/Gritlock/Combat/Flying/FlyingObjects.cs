/*
 * Keeps shells, debris, blood and thrown weapons in pools filled by the constructor, so that
 * starting one in play normally reuses an idle object. StartLevel resets everything and then
 * starts the weather, and FrameEvent moves the weather and the pools on by one frame. Where a pool
 * has a step delegate, a result of false means that the object has finished, and the pool makes it
 * idle again. When a pool runs out, a player's throw adds a new member, while an enemy's takes
 * over the oldest active one.
 */
namespace Gritlock;

/// <summary>Everything small that flies, bounces and settles: debris, shells, blood, thrown weapons and the weather.</summary>
public sealed partial class FlyingObjects
{
    const string WAIT = "wait";
    const string RUN = "run";
    const string FADEOUT = "fadeout";
    const float Gravity = 0.3f;
    const float ConveyorSpeed = 0.8f;
    const int DefaultLife = 480;

    public readonly LivePool<SpriteObject> shells;
    public readonly LivePool<LargeDebris> largeDebris;
    public readonly LivePool<SpriteObject> debris;
    public readonly LivePool<SpriteObject> blood;
    public readonly LivePool<SpriteObject> flyingBlood;
    public readonly LivePool<Throwable> throwables;
    public readonly LivePool<EnemyThrowable> enemyThrowables;

    readonly Main main;
    readonly Game game;
    readonly Gfx gfx;
    readonly Snd snd;
    readonly Dice random;
    int knifeNr;

    /// <summary>The level has water for large debris to splash into.</summary>
    public bool checkInWater;

    public FlyingObjects(Main main, Game game)
    {
        (this.main, this.game, gfx, snd) = (main, game, main.gfx, main.snd);
        random = main.Runtime.Random;
        shells = new(24, () => new SpriteObject(main, "Shell"), DoShell);
        // The lambda reads checkInWater at every step, so a change to the field also reaches
        // pieces already in flight.
        largeDebris = new(96, () => new LargeDebris(main), piece => piece.FrameEvent(checkInWater));
        debris = new(256, () => new SpriteObject(main, "Debris"), DoDebris);
        throwables = new(16, () => new Throwable(main), thrown => thrown.FrameEvent());
        enemyThrowables = new(16, () => new EnemyThrowable(main), thrown => thrown.FrameEvent());
        // Without a step delegate, Step would do nothing to this pool; FrameEvent calls DoBlood
        // instead.
        blood = new(96, () => new SpriteObject(main, "blood"));
        flyingBlood = new(32, () => new SpriteObject(main, "flyingBlood"), DoFlyingBlood);
        bulletHoles = [.. Enumerable.Range(0, 32).Select(_ => new SpriteObject(main, "BulletHole"))];
        goreSprites = [.. GoreFrames.Select(frames => gfx.GetEffectFrames(FrameList.Parse(frames)))];
    }

    /// <summary>Clears what the last level left, and starts this one's weather.</summary>
    public void StartLevel()
    {
        // Reset must come first, since it also stops the weather and sets checkInWater back to
        // false.
        Reset();
        StartWeather(main.Level.Weather, main.Facts);
        lastCam = new Vector2(game.camX, game.camY);
    }

    public void Reset()
    {
        ClearGroundObjects();
        ClearLargeDebris();
        ClearThrowables();
        ClearEnemyThrowables();
        flyingBlood.Clear(drop => drop.Clear());
        ClearBulletHoles();
        StopWeather();
        ClearRainPool();
        bloodOrder = knifeNr = 0;
        checkInWater = false;
    }

    public void FrameEvent()
    {
        // The order decides when new objects first move: what a step adds to a pool further down
        // is stepped in this same frame, while what it adds to a pool already done waits for the
        // next.
        DoWeather();
        largeDebris.Step();
        debris.Step();
        shells.Step();
        flyingBlood.Step();
        DoBlood();
        throwables.Step();
        enemyThrowables.Step();
    }

    public void ClearShells() => shells.Clear(shell => shell.Clear());

    public void ClearDebris() => debris.Clear(piece => piece.Clear());

    public void ClearLargeDebris() => largeDebris.Clear(piece => piece.sprite.Clear());

    public void ClearBlood() => blood.Clear(mark => mark.Clear());

    public void ClearThrowables() => throwables.Clear(thrown => thrown.Clear());

    public void ClearEnemyThrowables() => enemyThrowables.Clear(thrown => thrown.Clear());

    public void ClearGroundObjects()
    {
        ClearShells();
        ClearDebris();
        ClearBlood();
    }

    /// <summary>Clears what would be left hanging in the air where a floor has gone.</summary>
    public void ClearHoveringObjects()
    {
        ClearShells();
        ClearDebris();
        // Only pieces that report hovering are hidden and made idle; other large debris stays, and
        // so does blood.
        largeDebris.Clear(piece => piece.sprite.SetActive(false), piece => piece.IsHovering);
    }

    public Throwable StartThrowable(Player player, string kind)
    {
        var thrown = throwables.TakeOrGrow();
        thrown.Start(player, kind);
        snd.PlayAudioNoDuck("Duck", 1);
        return thrown;
    }

    public void StartEnemyThrowable(string kind, int x, int y, float speedX, float speedY)
    {
        var thrown = enemyThrowables.TakeOrRecycle();
        // The pool may have handed over a throwable that is still active, so its old state is
        // cleared before it starts again.
        thrown.Clear();
        thrown.Start(kind, x, y, speedX, speedY);
    }

    /// <summary>The players' flying grenade that is nearest to the point, of those inside the box.</summary>
    public ThrowableBase? GetClosestGrenade(float x, float y, float x1, float x2, float y1, float y2)
    {
        ThrowableBase? closest = null;
        // Distance is the horizontal plus the vertical gap, so a grenade 30 across and 20 down
        // counts as 50. Starting at 1000 means that one at 1000 or more is never returned, and on
        // a tie the one taken earlier wins.
        float least = 1000;
        for (int i = 0; i < throwables.Active.Count; i++)
        {
            var thrown = throwables.Active[i];
            float distance = MathF.Abs(x - thrown.x) + MathF.Abs(y - thrown.y);
            if (thrown.version == "grenade" && distance < least && thrown.IsFlyingIn(x1, x2, y1, y2))
                (closest, least) = (thrown, distance);
        }
        return closest;
    }

    /// <summary>Knocks away every thrown weapon in the box, or without <paramref name="hit"/> only asks whether it could.</summary>
    public bool CheckHitThrowable(
        int dir,
        float x,
        float y,
        float width,
        float height,
        float speedX,
        float speedY,
        Hurt.Source owner,
        bool hit
    )
    {
        // The single | runs both calls even when the first succeeds; with || a hit on a player's
        // weapon would leave the enemies' weapons untouched.
        return Strike(throwables.Active) | Strike(enemyThrowables.Active);

        bool Strike(IReadOnlyList<ThrowableBase> list)
        {
            bool any = false;
            for (int i = 0; i < list.Count; i++)
                any |=
                    list[i].IsFlyingIn(x, x + width, y, y + height)
                    && list[i].HitThrowable(dir, speedX, speedY, owner, hit);
            return any;
        }
    }

    /// <summary>Numbers the three knives of a throw: 1, 2, 3.</summary>
    public int GetKnifeNr() => knifeNr = knifeNr % 3 + 1;

    /// <summary>
    /// The cast drops the fraction: if tiles were 16 high, a y of 40 would give 2 whole tiles and
    /// so 32.
    /// </summary>
    float TileTop(float y) => Game.tileSize * (int)(y / Game.tileSize);
}
