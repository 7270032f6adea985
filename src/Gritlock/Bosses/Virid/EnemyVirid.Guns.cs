/*
 * Runs his upper body as a state machine of its own, apart from the movement states in DoPlay.
 * DoUpperBody takes bodyStatus through idle, shooting forwards or backwards and the turns between,
 * and FireFrom spawns revolver bullets from tables keyed by anim frame. DoSpecial steps the
 * reload, the kneel, the barrage and the return, with DoBarrage launching bullets from a pool that
 * BuildBarrage made. DoBullets moves that pool whatever he is doing, so rain still falls after the
 * barrage phase has ended.
 */
namespace Gritlock;

// His upper body: the revolvers fired forwards and backwards, kneeling and standing, and the barrage into the sky.
public sealed partial class EnemyVirid
{
    /// <summary>
    /// RiseBullet spreads the shots by dividing by a literal 50, so changing this count alone would
    /// leave the rain stopping short of one end of the pads or bunching there.
    /// </summary>
    const int BarrageBullets = 50;
    const int BulletFrame = 65;

    /// <summary>The bullet is drawn at three slants; frame 68 is already a piece of his cape.</summary>
    const int SteepestBulletFrame = 67;
    const int RevolverWeapon = 1005;
    const int RevolverBullet = 20;
    const int ShotDamage = 20;

    // The revolver's muzzle and where the bullet leaves it, on the anim frames that fire: (frame, muzzle x, muzzle y,
    // bullet x, bullet y, side); the side is 1 ahead of him and -1 behind. Heights are from his feet standing.
    // csharpier-ignore
    static readonly (int Frame, int MuzzleX, int MuzzleY, int BulletX, int BulletY, int Side)[] ForwardShots =
    [
        (0, 22, -14, 21, -34, 1), (2, 23, -5, 24, -26, 1), (4, 13, -7, 14, -28, 1), (6, 23, -10, 24, -31, 1),
    ];

    // csharpier-ignore
    static readonly (int Frame, int MuzzleX, int MuzzleY, int BulletX, int BulletY, int Side)[] BackShots =
    [
        (0, 22, -12, 21, -32, 1), (2, -28, -13, -29, -34, -1), (4, 23, -5, 24, -26, 1), (6, -25, -6, -26, -27, -1),
    ];

    /// <summary>Where each barrage bullet leaves the pistol held up, by anim frame: (x ahead, y up).</summary>
    static readonly (int X, int Y)[] BarrageMuzzles = [(-12, 51), (-6, 60), (6, 59), (12, 53)];

    readonly SpriteObject[] bullets = new SpriteObject[BarrageBullets];
    /// <summary>
    /// Parallel to bullets by index: -1 while a bullet climbs, 1 once RiseBullet has turned it
    /// downwards.
    /// </summary>
    readonly int[] bulletDir = new int[BarrageBullets];
    int bulletshootIndex;

    /// <summary>The barrage bullets fired in the last special.</summary>
    internal int BarrageFired { get; private set; }
    int bulletFireDir;
    int shootTimes;

    /// <summary>
    /// The pool hangs from the level sprite rather than from him, so bullets in the air do not
    /// follow his steps. They stay inactive and without a picture until DoBarrage fires them.
    /// </summary>
    void BuildBarrage()
    {
        for (int i = 0; i < BarrageBullets; i++)
            bullets[i] = new SpriteObject(
                main,
                "ViridSpecialBullet",
                null,
                x,
                y,
                gfx.levelSprite,
                Layers.Enemies1,
                order: 1,
                active: false
            );
    }

    /// <summary>The frame of the anim that is showing, counted from 0.</summary>
    int AnimFrame => animFrame;

    /// <summary>The second frame of each picture of the anim, the moment a gun in it fires.</summary>
    bool SecondStepOfFrame => animTime == FrameTable.Duration(animArray, animFrame) - 1;

    void SetBodyStatus(string name) => SetBodySprite(name);

    /// <summary>
    /// bodyTime is raised before the switch, so a new status sees 1 on its first frame, and idle,
    /// with its test above 120, acts on the 121st.
    /// </summary>
    void DoUpperBody()
    {
        if (bodyStatus == "none")
            return;
        bodyTime++;
        switch (bodyStatus)
        {
            case "changeStance":
                DoChangeStance();
                break;
            case "idle" when bodyTime > 120:
                shootTimes = 0;
                SetBodyStatus(CheckPlayerBehind() ? "turnBack" : "shoot");
                break;
            case "shoot":
                FireFrom(ForwardShots);
                // The shoot anims hold eight pictures of 4 frames, 32 in all, so this is the end
                // of one pass. With shots on pictures 0, 2, 4 and 6 a pass fires four rounds.
                if (bodyTime % 32 == 0)
                    EndShootCycle(back: false);
                break;
            case "turnBack" when bodyTime > 14:
                SetBodyStatus("shootBack");
                break;
            case "shootBack":
                FireFrom(BackShots);
                if (bodyTime % 32 == 0)
                    EndShootCycle(back: true);
                break;
            case "turnForward" when bodyTime > 14:
                SetBodyStatus(shootTimes < 2 ? "shoot" : "idle");
                break;
        }
    }

    /// <summary>
    /// The legs take a halfway pose on frame 1 and settle on frame 11. Whether he kneels is decided
    /// only then, from what the player is doing at that moment.
    /// </summary>
    void DoChangeStance()
    {
        if (bodyTime == 1)
            HalfwayLegs();
        if (bodyTime != 11)
            return;
        if (player.IsDucking())
            KneelingLegs();
        else
            StandingLegs();
        if (CheckPlayerInfront())
            SetBodyStatus("shoot");
        else if (!goToHeli)
            StartTurn(x + speedX * dir);
    }

    /// <summary>
    /// A branch that sets no status lets the same anim run on until the next multiple of 32. With
    /// the player in front, the first forward cycle makes shootTimes 1 and changes nothing; the
    /// second makes it 2 and goes to idle. Rising to a standing player comes before either rule.
    /// </summary>
    void EndShootCycle(bool back)
    {
        shootTimes++;
        if (Kneeling && !player.IsDucking())
            SetBodyStatus("changeStance");
        else if (back)
        {
            if (shootTimes > 1 || !CheckPlayerBehind())
                SetBodyStatus("turnForward");
        }
        else if (shootTimes > 1)
            SetBodyStatus("idle");
        else if (CheckPlayerBehind())
            SetBodyStatus("turnBack");
    }

    /// <summary>
    /// The table's x offsets already carry the sign for shots behind him, so they are multiplied by
    /// dir alone, while the direction of flight needs dir * side. Facing left, back shot 2 has its
    /// muzzle at -28 * -1 = 28 to the right and flies at +10.
    /// </summary>
    void FireFrom(ReadOnlySpan<(int Frame, int MuzzleX, int MuzzleY, int BulletX, int BulletY, int Side)> shots)
    {
        if (!SecondStepOfFrame)
            return;
        foreach (var (frame, muzzleX, muzzleY, bulletX, bulletY, side) in shots)
        {
            if (frame != AnimFrame)
                continue;
            int facing = dir * side;
            AttachEffect("gunfire1", 3, muzzleX * dir, muzzleY, facing);
            PlayLevelSound("Revolver");
            game.AddEnemyBullet(
                RevolverBullet,
                x + bulletX * dir,
                y + bulletY + StandLift - legsY,
                10 * facing,
                0,
                facing,
                RevolverWeapon,
                ShotDamage,
                liveOffScreen: false,
                hitMaterialVersion: 3
            );
        }
    }

    void DoSpecial()
    {
        bodyTime++;
        switch (bodyStatus)
        {
            case "reload":
                if (SecondStepOfFrame)
                    PlayLevelSound("RevolverReload");
                if (bodyTime >= 60)
                    SetBodySprite("changeStanceSpecial");
                break;
            case "changeStanceSpecial":
                if (bodyTime == 1)
                    HalfwayLegs();
                if (bodyTime == 11)
                    KneelingLegs();
                if (bodyTime >= 40)
                    SetBodySprite("shootSpecial");
                break;
            case "shootSpecial":
                DoBarrage();
                break;
            case "changeBack":
                DoChangeBack();
                break;
        }
    }

    /// <summary>
    /// One bullet leaves per picture of the anim, 3 frames apart, so a full barrage takes about 150
    /// frames. AnimFrame indexes BarrageMuzzles directly, so the anim may not have more pictures
    /// than the table's four entries.
    /// </summary>
    void DoBarrage()
    {
        if (bodyTime == 1)
            specialSource = snd.StartEnemyLoop("ViridPistolLoop", SoundX);
        if (SecondStepOfFrame && bulletshootIndex < BarrageBullets)
        {
            var bullet = bullets[bulletshootIndex];
            var (muzzleX, muzzleY) = BarrageMuzzles[AnimFrame];
            bullet.SetActive(true);
            bullet.SetDir(1);
            bullet.SetRotation(90);
            bullet.SetSprite(gfx.FrameOf(frames, SheetName, BulletFrame));
            bulletDir[bulletshootIndex] = -1;
            bullet.SetPos(x + muzzleX * dir, y - muzzleY);
            game.effects.AddEffect(
                "gunfire1",
                3,
                1,
                enemy.sprite,
                rotation: 90,
                x: muzzleX * dir,
                y: -muzzleY + StandLift + legsY
            );
            bulletshootIndex++;
            BarrageFired = bulletshootIndex;
        }
        if (bulletshootIndex < BarrageBullets && health >= heliStartHealth)
            return;
        snd.StopEnemyLoop(specialSource, "ViridPistolEnd");
        specialSource = null;
        SetBodySprite("changeBack");
        bulletshootIndex = 0;
    }

    void DoChangeBack()
    {
        if (bodyTime == 11)
            KneelingLegs();
        if (bodyTime == 14)
            HalfwayLegs();
        if (bodyTime != 30)
            return;
        commentBlock = false;
        StandingLegs();

        // Specials whose moment passed while he fired are used up, not saved for later.
        while (special > 0 && (float)health / startHealth < GetNextSpecialTrigger())
            special--;
        SetBodySprite("idle");
        StartIdle();
    }

    void DoBullets()
    {
        for (int i = 0; i < BarrageBullets; i++)
        {
            var bullet = bullets[i];
            if (!bullet.isActive)
                continue;
            if (bulletDir[i] == -1)
                RiseBullet(i, bullet);
            else
                FallBullet(i, bullet);
            // FallBullet may have just retired it, and a bullet spent on the ground must not hurt
            // in the same frame.
            if (!bullet.isActive)
                continue;
            var box = new Rect(bullet.x - 3, bullet.y - 3, 6, 6);
            if (
                game.CheckRectHurtPlayers(
                    dir,
                    ShotDamage,
                    2,
                    false,
                    false,
                    false,
                    Hurt.Source.hostile,
                    box,
                    2,
                    -2,
                    true
                )
            )
            {
                game.ShowEffect("smoke1", 4, bullet.x, bullet.y);
                bullet.SetActive(false);
            }
        }
    }

    void RiseBullet(int i, SpriteObject bullet)
    {
        bullet.SetPosY(bullet.y - 10);
        float turnAt = x < 7840 ? 117 : 147;
        if (bullet.y >= turnAt)
            return;
        // The pads' middle is (7712 + 8096) / 2 = 7904. The rain starts at the end away from the
        // hunters and sweeps towards them; the first bullet to turn decides, and later ones keep
        // its choice.
        if (bulletFireDir == 0)
            bulletFireDir = PlayersX() > (PadsLeft + PadsRight) / 2 ? 1 : -1;
        float share = Math.Clamp(bulletFireDir == 1 ? i / 50f : 1 - i / 50f, 0, 1);
        // The range is the pads less 32 px at either end. Bullet 25 has share 0.5 and aims at 7904
        // before the random shift, and the outer clamp keeps that shift from leaving the range.
        float targetX = Math.Clamp(7744 + (8064 - 7744) * share + (game.GetRandomNumber() * 32 - 16), 7744, 8064);
        bullet.SetPosX(x);
        // Aimed at the upper pad's height with a speed of 10. From (7904, 116) to a target of 8064
        // the offset (160, 172) becomes about (6.8, 7.3).
        var heading = Vector2.Normalize(new Vector2(targetX - bullet.x, 288 - bullet.y)) * 10;
        (bullet.speedX, bullet.speedY) = (heading.X, heading.Y);
        bulletDir[i] = 1;
        // A sideways speed under 2 gives frame 65, under 4 gives 66, and more stops at 67; a speed
        // of 6.8 would reach 68 without the cap.
        int slant = Math.Min(BulletFrame + (int)(MathF.Abs(bullet.speedX) / 2), SteepestBulletFrame);
        bullet.SetSprite(gfx.FrameOf(frames, SheetName, slant));
        bool left = bullet.speedX < 0;
        bullet.SetDir(left ? -1 : 1);
        bullet.SetRotation(left ? 270 : 90);
        game.effects.AddRichochet(bullet.x, bullet.y, i % 2 == 0 ? -1 : 1);
    }

    /// <summary>
    /// The midpoint of two hunters, or the only one's x. With none active it returns 0, which lies
    /// left of the pads and makes the rain sweep from right to left.
    /// </summary>
    float PlayersX()
    {
        if (game.TwoActivePlayers())
            return (game.player.locX + game.playerB.locX) / 2;
        return game.playerOnA || game.playerOnB ? game.GetSingleActivePlayer().locX : 0;
    }

    void FallBullet(int i, SpriteObject bullet)
    {
        bullet.SetPos(bullet.x + bullet.speedX, bullet.y + bullet.speedY);
        // Bullets 0, 3, 6 and so on stop at the upper pad; the rest pass through it to the lower.
        // A full barrage of 50 splits into 17 and 33.
        int ground = i % 3 == 0 ? 1 : 2;
        if (bullet.y > PlatformY[ground] && bullet.x >= LeftX[ground] && bullet.x <= RightX[ground])
        {
            bullet.SetActive(false);
            bullet.SetDir(1);
            game.effects.AddEffect(groundHit, 2, x: bullet.x, y: PlatformY[ground], layer: Layers.Effects);
            snd.PlayRicochet(game.PanOf(bullet.x));
            game.flyingObjects.StartDebris(
                10,
                bullet.x + Random.Range(-4f, 4f),
                bullet.y + Random.Range(-8f, 8f),
                Random.Range(-2f, 2f),
                Random.Range(-4f, -1f)
            );
        }
        else if (bullet.y > 600)
            bullet.SetActive(false);
    }
}
