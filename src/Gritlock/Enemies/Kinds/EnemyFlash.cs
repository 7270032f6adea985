/*
 * Fires up to four rockets in one long attack and steps the one in flight, of which there is at
 * most one. CheckAttack starts the "still_attack" status, DoStillAttack times the launches, and
 * DoFrameEvent moves the rocket after the base class has stepped the gunner. The flight ends in
 * Explode, which hurts and sets fire to the ground, or silently below the map. rocketActive guards
 * each step, and EndRocket clears it together with the trigger point that the rocket holds.
 */
namespace Gritlock;

/// <summary>A heavy gunner with four incendiary rockets, each falling shorter than the last.</summary>
public sealed class EnemyFlash : EnemyStill
{
    /// <summary>
    /// The sheet must also hold the next frame, which DoRocket shows once the rocket tips
    /// downwards.
    /// </summary>
    const int RocketFrame = 22;

    /// <summary>
    /// One per tube; the length also caps the number of launches.
    /// </summary>
    static readonly float[] RocketSpeeds = [7, 5.4f, 4.3f, 3];

    readonly SpriteObject rocket;
    bool rocketActive;
    Vector2 rocketPos,
        rocketSpeed;

    public EnemyFlash(Main main, Recruit recruit)
        : base(main, recruit with { Weapon = null, Coop = false }) =>
        rocket = new SpriteObject(
            main,
            "EnemyFlash",
            null,
            recruit.X,
            recruit.Y,
            gfx.levelSprite,
            Layers.Enemies1,
            1,
            1,
            -2,
            false
        );

    public override void DoFrameEvent()
    {
        // The base step may launch a rocket, which then makes its first move in this same frame.
        // The rocket is stepped whatever status the gunner is in.
        base.DoFrameEvent();
        if (rocketActive)
            DoRocket();
    }

    public override void Kill()
    {
        rocket.Kill();
        base.Kill();
    }

    protected override void DoEnemyDying()
    {
        // If he dies with a rocket in the air, it goes off where it is. Explode clears
        // rocketActive, so this happens once and DoRocket is not run after it.
        base.DoEnemyDying();
        if (rocketActive)
            Explode();
    }

    protected override bool CheckAttack()
    {
        if (!HasTarget)
            return false;
        if (CheckFromCover())
            return true;
        LookAtPlayer();
        SetStandardHitBox();
        StartValue("still_attackflash", "still_attack");
        return true;
    }

    protected override void DoStillAttack()
    {
        // Launches fall on frames 35, 105, 175 and 245, for tubes 0 to 3. A slot missed because
        // the target is within 40 or a rocket is still flying is lost, not postponed. The status
        // lasts until frame 600.
        int tube = enemyTime / 70;
        if (enemyTime >= 600)
            StartStand(attack: false);
        else if (enemyTime % 70 == 35 && tube < RocketSpeeds.Length && playerDistX > 40 && !rocketActive)
            Launch(tube);
    }

    void Launch(int tube)
    {
        // The tubes form a two by two block: tube % 2 moves 3 forwards and the whole division tube
        // / 2 moves 3 down, so tube 3 starts at 11.5 ahead and 32 up.
        rocketPos = new Vector2(x + (8.5f + tube % 2 * 3) * animDir, y - 35 + tube / 2 * 3);
        rocketSpeed = new Vector2(RocketSpeeds[tube] * animDir, 0);
        rocketActive = true;
        rocket.SetSprite(gfxArray[RocketFrame]);
        rocket.SetDir(animDir, true);
        rocket.SetActive(true);
        FollowRocket();

        PlayLevelSound("LAW");
        RestartAnim("still_attackflashfire");
        float backX = rocketPos.X - 20 * animDir;
        PlayEffect("gunfire1", 2, rocketPos.X, rocketPos.Y, animDir);
        PlayEffect("gunfire3", 2, backX, rocketPos.Y, -animDir, layer: Layers.Enemies2, order: -1);
        PlayEffect("fireblow", 3, backX, rocketPos.Y, -animDir, -2 * animDir, layer: Layers.Enemies2, order: -1);
    }

    void DoRocket()
    {
        var (atX, atY) = (rocketPos.X, rocketPos.Y);
        if (atY > (game.maxY + 2) * Game.tileSize)
        {
            EndRocket();
            return;
        }
        // Tested where the last step left the rocket, before it moves again.
        if (
            game.CheckPointCollidePlayers(atX, atY, true, true)
            || game.GetMoveObjectType(atX, atY) is not null
            || IsGround(atX, atY)
        )
        {
            Explode();
            return;
        }

        // Gravity adds 0.05 a frame, so the nose-down picture comes after about 17 frames.
        rocketSpeed.Y += 0.05f;
        if (rocketSpeed.Y > 0.8f)
            rocket.SetSprite(gfxArray[RocketFrame + 1]);
        rocketPos += rocketSpeed;
        FollowRocket();
    }

    // His trigger point rides along, so that the rocket flies on when he has left the screen.
    void FollowRocket()
    {
        rocket.SetPos(rocketPos.X, rocketPos.Y);
        SetTrigger((int)rocketPos.X, (int)player.locY);
    }

    void EndRocket()
    {
        triggerOn = rocketActive = false;
        rocket.SetActive(false);
    }

    void Explode()
    {
        // The place is copied and the flight ended first, so the damage below is dealt with no
        // rocket active.
        var (atX, atY) = (rocketPos.X, rocketPos.Y);
        EndRocket();
        SetGroundAlight((int)atX / Game.tileSize, (int)atY / Game.tileSize);
        game.StartBigExplosion(atX, atY, 2);
        game.DoBeHurt(new Hurt.Flame(10, atX, atY, Hurt.Target.everyone, Hurt.Source.hostile));
        for (int i = 0; i < 10; i++)
        {
            float aside = Random.Range(-30f, 30f);
            PlayEffect(
                "flame",
                3,
                atX + aside,
                atY + Random.Range(-30f, 0f),
                driftX: MathF.Sign(aside) * Random.Value(),
                driftY: 1
            );
        }
    }

    void SetGroundAlight(int hitColumn, int hitRow)
    {
        const int Middle = 0,
            LeftEnd = 1,
            RightEnd = 2;
        int tile = Game.tileSize;
        bool onWall = IsWall(hitColumn * tile, hitRow * tile);
        // Each of the three columns is searched from the hit row down to four rows below, and
        // burns at the first surface found; a column without one gets no fire.
        for (int side = -1; side <= 1; side++)
        {
            int column = hitColumn + side;
            for (int row = hitRow; row <= hitRow + 4; row++)
            {
                if (!IsSurface(column, row))
                    continue;
                // On flat floor the columns become left end, middle and right end. If the ground
                // stops right of the hit, the middle column becomes the right end; if it's missing
                // on the left, it becomes the left end.
                int shape =
                    side < 0 || !IsSurface(column - 1, row) ? LeftEnd
                    : side == 0 && IsSurface(column + 1, row) ? Middle
                    : RightEnd;
                game.effects.GetFire(
                    (column - 0.5f) * tile,
                    row * tile,
                    Hurt.Source.hostile,
                    side == 0 ? 0 : 8,
                    (column + 0.5f) * tile,
                    onWall,
                    240,
                    shape
                );
                break;
            }
        }

        // Ground with no ground right above it, so tiles inside a solid block don't burn.
        bool IsSurface(int column, int row) =>
            IsGround(column * tile, row * tile) && !IsGround(column * tile, (row - 1) * tile);
    }
}
