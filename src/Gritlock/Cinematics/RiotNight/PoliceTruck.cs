/*
 * Stages the truck's attack as a chain of statuses: waiting for the player, driving, shooting
 * while parked, the gunner's death and the rioters' cheer. DoFrameEvent first steps the return
 * fire and the rioter, which run on across statuses, then the current stage. The car sprite
 * carries the gunner and the volley's shots as children, so UpdatePos moves them all. The roof
 * tiles become a platform when the truck stops and stay so after the last stage, "fadeout", which
 * has no step of its own.
 */
namespace Gritlock;

/// <summary>
/// A riot truck bursts through a wall and drives at the rioters, its roof gun blazing, until they shoot the gunner. It
/// stays as something to stand on.
/// </summary>
public sealed class PoliceTruck : SetPiece
{
    const int StopX = 6512;
    const float TopSpeed = 2.4f;
    const int BulletFrame = 186;
    const int ShotFrames = 40;
    const int ShotCycle = 12;
    const int RioterPortrait = 47;

    // The rioters' return fire: where each shot starts from the truck, and after how many frames.
    // csharpier-ignore
    static readonly (int X, int Y, int Delay)[] Volley =
    [
        (453, -50, 1), (460, -54, 20), (456, -52, 30), (462, -58, 60), (458, -56, 120),
        (450, -60, 170), (460, -54, 180), (456, -52, 200), (462, -58, 240), (458, -56, 250),
    ];

    readonly Sprite[] frames;
    readonly SpriteObject wheels,
        car,
        gunner,
        fatalShot;
    readonly SpriteObject[] shots;
    readonly ExplodingWall wall;
    readonly Emoticon emoticon;

    /// <summary>Takes the gunner's place when he is hit.</summary>
    Enemy? gunnersBody;
    SubAnimLoop? rioter;
    Channel? m2Loop;
    bool underFire;
    /// <summary>
    /// How far the body leans on its wheels: it moves forward by this much and down by 0.8 of it.
    /// </summary>
    float suspension,
        speedX,
        jiggle;
    int shootTime;

    public PoliceTruck(Main main)
        : base(main, 5942, 352)
    {
        snd.AddLevelClipsFromId(HunterWeapons.M2.Name);
        AddEnvironmentClips("RiotTruck", "HoodlumRiot1", "HoodlumRiot2");
        frames = gfx.GetLevelGfx(PoliceFrames.Sheet);
        wheels = AddSprite("policewheels", frames[PoliceFrames.TruckWheels], Layers.Enemies3, 1);
        car = AddSprite("policecar", frames[PoliceFrames.Truck], Layers.Enemies3, 0);
        gunner = AddSprite("police1", frames[PoliceFrames.GunnerAiming], Layers.Enemies3, 2, 64, -63, car);
        // Takes eight pictures from the sheet, starting at Rubble.
        wall = new ExplodingWall(main, frames[PoliceFrames.Rubble..][..8], new Rect(6012, 256, 5, 96), 1, 352);
        // Has no parent, so its position is in the level, unlike the volley's shots, which are
        // placed from the car.
        fatalShot = AddShot(6892, 262, parent: null, delay: 0);
        shots = Array.ConvertAll(Volley, shot => AddShot(shot.X, shot.Y, car, shot.Delay));
        // Made in advance but not put into the game until the gunner is hit; until then it belongs
        // to the truck, and Kill disposes of it.
        gunnersBody = new EnemyStand(
            main,
            new((int)x, (int)y, EnemyKind.RiotCop)
            {
                Weapon = HunterWeapons.M2.Name,
                Ammo = 40,
                Fallable = false,
            }
        );
        emoticon = new Emoticon(main, game.hud.GetPortrait(RioterPortrait), Hud.MainPortrait);
        // The roof must not bear anyone before the truck has parked there.
        SetStandTiles(Tile.Empty);
    }

    public override void DoFrameEvent()
    {
        if (underFire)
        {
            foreach (var shot in shots)
                StepShot(shot);
        }
        rioter?.FrameEvent();
        // csharpier-ignore
        switch (status)
        {
            case "waitPlayer": DoWaitPlayer(); break;
            case "run": DoRun(); break;
            case "shootout": DoShootOut(); break;
            case "getshot": DoGetShot(); break;
            case "enemy": DoEnemy(); break;
        }
    }

    public override void Kill()
    {
        base.Kill();
        snd.Release(ref m2Loop);
        wall.Kill();
        emoticon.Kill();
        gunnersBody?.Kill();
        DismissRioter();
    }

    SpriteObject AddShot(int atX, int atY, SpriteObject? parent, int delay)
    {
        var shot = AddSprite("policebullet", gfx.GetEffectFrame(BulletFrame), Layers.Enemies1, 0, atX, atY, parent);
        shot.SetActive(false);
        shot.SetDir(-1);
        // A negative time is the wait: StepShot raises it by one per frame, so a delay of 20 fires
        // on the 20th step.
        shot.time = -delay;
        return shot;
    }

    /// <summary>The roof of the parked truck.</summary>
    void SetStandTiles(int material)
    {
        // Columns 403 to 407 lie in row 18 and 408 to 411 in row 17, one tile higher, so the roof
        // has a step.
        for (int column = 403; column <= 411; column++)
            game.SetTileMaterialFromXY(column, column <= 407 ? 18 : 17, material);
    }

    void DoWaitPlayer()
    {
        // With two players the one further right sets off the truck. The pattern below also turns
        // away a null leader.
        var leader = game.GetSingleActivePlayer();
        if (game.TwoActivePlayers())
            leader = game.playerB.locX > game.player.locX ? game.playerB : game.player;
        if (leader is not ({ locX: > 6100 } or { locX: > 6052, locY: > 320 }))
            return;
        snd.PlayLevelGameSound("RiotTruck");
        Enter("run");
        wall.StartExplosion();
        car.SetActive(true);
        wheels.SetActive(true);
        UpdatePos();
    }

    void DoRun()
    {
        switch (time)
        {
            case 1 when gfx.GetAnimData("riotshoutidle") is { } idle:
                rioter = gfx.GetSubAnim(idle.anim, gfx.GetAnimSheet(idle), Layers.Level, false, 1, 0, 6707, 221, 100);
                break;
            case 100:
                underFire = true;
                break;
            case 160:
                m2Loop = snd.StartEnemyLoop("M2Loop");
                break;
            case 180:
                Shout("HoodlumRiot1", 0, 100);
                break;
        }
        if (time >= 160)
            DoShoot();

        // Subtracting x turns the smoothed position into this frame's step, which the lean, the
        // bullet speed and the stop test need.
        speedX = Game.LimitSmoothTo(TopSpeed, x, StopX, 10, 0.2f) - x;
        x += speedX;
        // No lean at full speed, more as he brakes: a step of 0.4 gives 2.8, moving the body 2.8
        // forward and 2.24 down.
        suspension = (TopSpeed - speedX) * 1.4f;
        if (time % 4 == 0)
            jiggle = game.GetRandomNumber() > 0.499f ? 0.2f : 0;
        UpdatePos();
        if (speedX >= 0.1f)
            return;
        // From here the stage is set by hand, not by Enter, because time starts at -60: the
        // shootout's limit of 20 then comes 80 counts later.
        SetStandTiles(Tile.Platform);
        (status, time) = ("shootout", -60);
    }

    void DoShootOut()
    {
        DoShoot();
        suspension = Game.LimitSmoothTo(0.2f, suspension, 0, 4, 0.2f);
        UpdatePos();
        // shootTime 9 lies between two shots, after the gunner's picture went back to aiming at 5,
        // so the gun does not stop in mid-flash.
        if (time <= 20 || shootTime != 9)
            return;
        Enter("getshot");
        snd.StopEnemyLoop(m2Loop, "M2End");
        m2Loop = null;
    }

    void DoGetShot()
    {
        if (time == 10)
        {
            fatalShot.SetActive(true);
            snd.PlayGameSound("EnemyPistol");
        }
        if (time > 10)
            fatalShot.SetPosX(fatalShot.x - 10);
        // Moving 10 a step from 6892, the shot passes 6562 on its 34th step. Until then, or once
        // the body has been handed over, nothing more happens.
        if (fatalShot.x >= 6562 || gunnersBody is not { } body)
            return;

        fatalShot.SetActive(false);
        gunner.SetActive(false);
        (body.x, body.y, gunnersBody) = (x + 50, y - 70, null);
        // The body takes over from the gunner sprite and starts dying at once. gunnersBody is
        // already null, so Kill leaves this enemy to the game.
        game.ActivateObject(body);
        body.StartEnemy();
        body.SetDir(1);
        body.StartEnemyDying(-1.8f, -3, "bomb");
        game.StartBlood(x + 50, y - 80, -1, 100, 1000);
        Enter("enemy");
    }

    void DoEnemy()
    {
        if (time == 20)
        {
            // The bubble lasts 50 frames per unit of clip length, so a length of 3 gives 150.
            Shout("HoodlumRiot2", game.PanOf(6695), (int)(snd.GetLevelClipLength("HoodlumRiot2") * 50));
            if (gfx.GetAnimData("riotshoutactive") is { } rousing)
                rioter?.SetAnimArray(rousing.anim);
        }
        if (time < 260)
            return;

        // The level's own rioters wait for this.
        game.SetBountyHurt("riotshout", 0.5f);
        DismissRioter();
        Enter("fadeout");
    }

    void Shout(string id, float offset, int bubbleFrames)
    {
        snd.PlayLevelGameSound(id, offset);
        emoticon.Start("!", 6695, 196, Math.Max(bubbleFrames, 1));
    }

    /// <summary>
    /// Gives the animation back once: clearing the field keeps a later Kill from returning it again
    /// and DoFrameEvent from stepping it.
    /// </summary>
    void DismissRioter()
    {
        if (rioter is not null)
            gfx.ReturnSubAnim(rioter);
        rioter = null;
    }

    void UpdatePos()
    {
        // The jiggle lifts the wheels and lowers the body by the same amount, so they shake
        // against each other.
        wheels.SetPos(x, y - jiggle);
        car.SetPos(x + 14 + suspension, y - 17 + 0.8f * suspension + jiggle);
    }

    /// <summary>
    /// Called once per frame, this runs a cycle of 12: bullet, flash and shell at 0, the aiming
    /// picture again at 5. shootTime carries over from the drive to the shootout, so the rhythm
    /// does not break when the truck stops.
    /// </summary>
    void DoShoot()
    {
        if (shootTime == 0)
        {
            gunner.SetSprite(frames[PoliceFrames.GunnerFiring]);

            // As a hunter's bullet, it hurts the rioters only.
            var bullet = gfx.GetBullet();
            int damage = main.gameValues.GetPlayerWeaponPower(HunterWeapons.M2.Name);
            bullet.Start(
                1,
                1,
                0,
                damage,
                game.GetClosestPlayer(x, y),
                WeaponId.M2,
                300,
                x + 111,
                y - 87,
                speedX + 10,
                0
            );
            game.bulletArray.Add(bullet);
            game.ShowEffectOn(car.sprite, "gunfire3", 3, 90, -70);
            game.flyingObjects.StartShell(2, x + 78, y - 88, -1 - 2 * Random.Value(), -0.5f - 2 * Random.Value());
        }
        else if (shootTime == 5)
            gunner.SetSprite(frames[PoliceFrames.GunnerAiming]);
        shootTime = (shootTime + 1) % ShotCycle;
    }

    void StepShot(SpriteObject shot)
    {
        // Finished shots stay at ShotFrames, and waiting ones leave while still below 0.
        if (shot.time >= ShotFrames || ++shot.time is < 0 or ShotFrames)
            return;
        if (shot.time == 0)
        {
            // A shot must not appear out of thin air in plain view.
            if (car.x + shot.x < game.CamLeft + game.camWidth)
            {
                // Marks the shot as spent, so it is skipped for good rather than delayed.
                shot.time = ShotFrames;
                return;
            }
            snd.PlayGameSound("EnemyPistol");
            shot.SetActive(true);
        }

        // Relative to the car, 10 to the left on each of 40 steps: a shot from 453 ends at 53,
        // where it ricochets.
        shot.SetPosX(shot.x - 10);
        var (atX, atY) = ((int)(car.x + shot.x), (int)(car.y + shot.y));
        int[] hit = [20, -1, atX, atY, -1, shot.time, WeaponId.EnemyPistol, 0, Shot.FromEnemies, 0, 0];
        // Repeated on every step of the flight, so a player anywhere along the path can be hit.
        game.DoBeHurt(new Hurt.Bullet(hit, Hurt.Target.players, Hurt.Source.hostile));
        if (shot.time < ShotFrames - 1)
            return;
        shot.SetActive(false);
        game.effects.AddRichochet(atX, atY, -1);
        snd.PlayRicochet(game.PanOf(atX));
    }
}
