/*
 * Builds the wagon's riders from the Seats table, animates and fires them, and takes the wagon to
 * pieces when it dies. AnimateRiders steps the visible riders, while JoinInBurst sets three of
 * them firing in time with the machine gun's shootTime. Each rider has a hidden enemy as his body,
 * which Fling hands to the level in place of his picture. DoDying runs the timetable of explosions
 * and throws, and ends with BlowApart scattering the wreck.
 */
using static Gritlock.EnemyKind;

namespace Gritlock;

// The seven who hang off the wagon, and how it all comes apart.
public sealed partial class CoverTutorial
{
    const int BatRider = 2;
    const int KnifeRider = 3;
    const int PistolRider = 4;
    const int ShotgunRider = 5;
    const int UziRider = 6;

    /// <summary>
    /// Each of these is the first frame of one set of debris and the excluded end of the set before
    /// it: panels are 50 to 57, wheels 58 to 64, bolts 65 to 70 and scraps 71 to 76.
    /// </summary>
    const int PanelFrames = 50;
    const int WheelFrames = 58;
    const int BoltFrames = 65;
    const int ScrapFrames = 71;
    const int DebrisEnd = 77;

    // Each rider's first frame and place on the wagon; the gunman who stands in for him in death, and from where.
    // csharpier-ignore
    static readonly (int Frame, int X, int Y, EnemyKind Kind, int Alternative, int BodyX, int BodyY)[] Seats =
    [
        (14,  19, -99, FireBottle,    2,  12, 11),
        (18,   8, -85, Pistol,        2,   0,  0),
        (22,  53, -90, Brawler,       0,   0,  0),
        (26, 111, -40, Knife,         2, -12,  0),
        (31,  36, -13, Pistol,        0,   0,  0),
        (38,  54,   0, Shotgun,       0,   0,  0),
        (43,  75, -61, MachinePistol, 0,  12,  5),
    ];

    /// <summary>
    /// Indexed like Seats, so the seat constants above must match the order of that table.
    /// </summary>
    readonly Rider[] riders;
    Channel? uziSource;
    bool uziAimsHigh;

    /// <summary>
    /// Each step matches one exact frame. The seven seats are each flung once: 1 and 2, then 4 and
    /// 5, then 3 and 6, and 0 last, as the wagon itself bursts.
    /// </summary>
    protected override void DoDying()
    {
        // csharpier-ignore
        switch (time)
        {
            case 1: Explode(-27, -20); break;
            case 21: Explode(20, -65); Fling(1, -2, 2); Fling(BatRider, 0.5f, 2.5f); break;
            case 41: Explode(35, -10); Fling(PistolRider, -2, 3); Fling(ShotgunRider, 2, 2.5f); break;
            case 61: Explode(85, -25); Fling(KnifeRider, 2, 3); Fling(UziRider, 1.5f, 3.5f); break;
            case 81: Fling(0, -1.5f, 2); BlowApart(); break;
            case 120: snd.PlayGameSound("DebrisMetal"); break;
        }
    }

    /// <summary>
    /// Places are offsets from the wagon's x and y, so the constructor must have set those first.
    /// The body is made here but not given to the level; the knife rider's, for example, waits at x
    /// + 111 - 12.
    /// </summary>
    Rider[] AddRiders() =>
        Array.ConvertAll(
            Seats,
            seat => new Rider(AddOverlay("Rider", seat.Frame, seat.X, seat.Y, order: 12))
            {
                body = new EnemyRun(
                    main,
                    new((int)x + seat.X + seat.BodyX, (int)y + seat.Y + seat.BodyY, seat.Kind, seat.Alternative)
                ),
            }
        );

    /// <summary>
    /// DoRun calls this after DoShoot has advanced shootTime, so the values 1, 5 and 25 each turn
    /// up once in a burst, and the three guns come in one after another. With no burst shootTime is
    /// -1 and nobody is chosen.
    /// </summary>
    void JoinInBurst()
    {
        var rider = shootTime switch
        {
            1 => riders[UziRider],
            5 => riders[ShotgunRider],
            25 => riders[PistolRider],
            _ => null,
        };
        if (rider is not null)
            (rider.firing, rider.time) = (true, 0);
    }

    void AnimateRiders()
    {
        for (int seat = 0; seat < riders.Length; seat++)
        {
            var rider = riders[seat];
            // A rider who has been flung is hidden, and neither moves nor fires any more.
            if (!rider.Sprite.isActive)
                continue;
            int count = rider.time++;
            // The firing arms do more than pick a picture: they shoot, throw shells and clear
            // rider.firing, so each may run just once a frame. The bat rider holds his first frame
            // for counts 0 to 58 of 79, then shows the next three in turn; at count 66, (66 - 52)
            // / 7 gives the third frame. The last arm loops four frames of eight counts each.
            int frame = (seat, rider.firing) switch
            {
                (PistolRider, true) => FirePistol(rider, count),
                (ShotgunRider, true) => FireShotgun(rider, count),
                (UziRider, true) => FireUzi(rider, count),
                (ShotgunRider, _) => Seats[seat].Frame,
                (BatRider, _) => Seats[seat].Frame + Math.Max(count % 79 - 52, 0) / 7,
                _ => Seats[seat].Frame + count / 8 % 4,
            };
            rider.Sprite.SetSprite(frames[frame]);
        }
    }

    /// <summary>
    /// The bullet leaves at count 9, just as the picture changes to 35. At count 42 firing turns
    /// false, and the next frame falls back to the idle loop.
    /// </summary>
    int FirePistol(Rider rider, int count)
    {
        var at = rider.Sprite;
        rider.firing = count < 42;
        if (count == 9)
        {
            FireBullet(at.x - 19, at.y - 16, 0.6f, WeaponId.EnemyPistol, GameValues.GetEnemyWeaponPower("pistol"));
            ThrowShell(2, at.x - 10, at.y - 16);
            game.ShowEffectOn(at.sprite, "gunfire1", 3, -17, -16, dir: -1);
            snd.PlayGameSound("EnemyPistol", game.PanOf(at.x));
        }
        // csharpier-ignore
        return count switch { < 9 => 31, < 19 => 35, < 23 => 36, < 29 => 37, _ => 33 };
    }

    int FireShotgun(Rider rider, int count)
    {
        var at = rider.Sprite;
        rider.firing = count < 68;
        if (count == 17)
        {
            // Three pellets leave together with slopes of -0.5, 0 and 0.5, for 1 damage each.
            for (int pellet = -1; pellet <= 1; pellet++)
                FireBullet(at.x - 12, at.y - 16, pellet * 0.5f, WeaponId.EnemyShotgun, 1);
            game.ShowEffectOn(at.sprite, "gunfire2", 3, -11, -15, dir: -1);
            snd.PlayLevelGameSound("Shotgun_attack", game.PanOf(at.x));
        }
        // The shell comes out late, at count 57, together with frame 42, and not with the shot at
        // 17.
        if (count == 57)
            ThrowShell(1, at.x, at.y - 15);
        // csharpier-ignore
        return count switch { < 10 => 39, < 17 => 40, < 21 => 41, < 30 => 38, < 38 => 39, < 57 => 40, < 68 => 42, _ => 38 };
    }

    int FireUzi(Rider rider, int count)
    {
        var at = rider.Sprite;
        rider.firing = count < 89;
        // Each shot shows frame 49 for three counts: 10 to 12, 16 to 18, 22 to 24, 28 to 30 and 35
        // to 37. The shot at 30 falls within the fourth of these. A change to the shots needs the
        // same change in the switch below.
        if (count is 10 or 16 or 22 or 28 or 30 or 35)
        {
            // The first shot opens the loop and the later ones keep it, until count 38 ends it.
            uziSource ??= snd.StartEnemyLoop("EnemyUziLoop", SoundX);
            FireBullet(
                at.x - 17,
                at.y - 8,
                uziAimsHigh ? -0.2f : 0,
                WeaponId.EnemyUzi,
                GameValues.GetEnemyWeaponPower("uzi")
            );
            // Shots alternate between level and a slope of -0.2, and the alternation carries on
            // from one burst to the next.
            uziAimsHigh = !uziAimsHigh;
            ThrowShell(2, at.x - 6, at.y - 9);
            game.ShowEffectOn(at.sprite, "gunfire1", 2, -14, -10, dir: -1);
        }
        if (count == 38)
        {
            snd.StopEnemyLoop(uziSource, "EnemyUziEnd");
            uziSource = null;
        }
        // csharpier-ignore
        return count switch { < 10 => 48, < 31 when (count - 10) % 6 < 3 => 49, >= 35 and < 38 => 49, _ => 47 };
    }

    /// <summary>
    /// Swaps the hanging picture for the real enemy and kills him at once with the given throw. He
    /// must be active and started before he can die, and he takes over the wagon's kill details so
    /// that his death is put down to the same source.
    /// </summary>
    void Fling(int seat, float forceX, float forceY)
    {
        var rider = riders[seat];
        rider.Sprite.SetActive(false);
        // Riders are still animated while the wagon dies, so the uzi may have opened its loop
        // again after Silence released it.
        if (seat == UziRider)
            snd.Release(ref uziSource);
        if (rider.body is not { } body)
            return;
        // Once cleared, a second call does nothing more to him, and Kill leaves him to the level.
        rider.body = null;
        game.ActivateObject(body);
        body.ActivateObject();
        body.StartEnemy();
        (body.killSource, body.killType, body.killWeapon) = (killSource, killType, killWeapon);
        body.StartEnemyDying(forceX, forceY, "bomb");
    }

    void Explode(int offsetX, int offsetY)
    {
        game.StartBigExplosion(x + offsetX, y + offsetY, 2, layer: Layers.Walls);
        Scatter(BoltFrames..ScrapFrames, x, y + offsetY - 20, collision: 0, width: 8).SetLayer(Layers.Effects, 15);
        Scatter(ScrapFrames..DebrisEnd, x, y + offsetY - 20, collision: 0, width: 8).SetLayer(Layers.Effects, 15);
    }

    void BlowApart()
    {
        // The door flies off as debris in its own picture, which is why the overlay is hidden
        // below.
        game.flyingObjects.StartLargeDebris([door.GetSprite()], door.x, door.y, -0.5f, -4, 1, 0, 8, 0, 0)
            .SetLayer(Layers.Enemies1, 14);
        game.BounceCam(5, 20);
        game.StartBigExplosion(x + 20, y, 3);
        enemy.SetSprite(frames[WreckFrame]);
        foreach (var sprite in (SpriteObject[])[plate, gunner, door])
            sprite.SetActive(false);

        // Four rounds of a panel and a wheel, then eight of a bolt and a scrap, make 24 pieces.
        for (int i = 0; i < 4; i++)
        {
            Burst(PanelFrames..WheelFrames, Random.Range(0, 2), width: 8, bottom: 13, bounce: 0.4f, frameTime: 7);
            Burst(WheelFrames..BoltFrames, FlyingObjects.LargeDebris.Stays, 4, bottom: 4, bounce: 0.5f, frameTime: 6);
        }
        for (int i = 0; i < 8; i++)
        {
            Burst(BoltFrames..ScrapFrames, Random.Range(0, 2), width: 2, bottom: 2, bounce: 0.6f, frameTime: 4);
            Burst(ScrapFrames..DebrisEnd, 0, width: 8, bottom: 0, bounce: 0, frameTime: 4);
        }
        snd.SetGenericCommentTime(120);
        game.GetRandomPlayer().StartVoiceDelayed("special", "EncounterHoodlums", 120, replace: true, -0.5f, 0.5f);
    }

    void Burst(Range pictures, int collision, int width, int bottom, float bounce, int frameTime) =>
        Scatter(pictures, x + 20, y - 30, collision, width, bottom, bounce, frameTime)
            .SetSortingOrder(Random.Range(5, 20));

    FlyingObjects.LargeDebris Scatter(
        Range pictures,
        float fromX,
        float fromY,
        int collision,
        int width,
        int bottom = 0,
        float bounce = 0,
        int frameTime = 4
    )
    {
        // Upwards is negative, so each piece is thrown up, to either side. A draw of 0 gives a
        // facing of -1, and 1 gives 1.
        var (throwX, throwY, facing) = (Random.Range(-3f, 3f), Random.Range(-5f, -3f), Random.Range(0, 2) * 2 - 1);
        return game
            .flyingObjects.StartLargeDebris(
                frames[pictures],
                fromX,
                fromY,
                throwX,
                throwY,
                facing,
                collision,
                width,
                bottom,
                bounce
            )
            .SetAnimation(frameTime, loop: true, randomStart: true, stopOnLanding: true);
    }

    sealed record Rider(SpriteObject Sprite)
    {
        /// <summary>Null once he has been thrown off, and belongs to the level.</summary>
        public Enemy? body;
        public bool firing;
        /// <summary>
        /// Counts frames both idle and firing; JoinInBurst sets it to 0 so that a volley begins at
        /// its first count.
        /// </summary>
        public int time;
    }
}
