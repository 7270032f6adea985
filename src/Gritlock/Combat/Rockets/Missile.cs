/*
 * Plays one missile strike as a sequence of rise, fall and explosion. Start resets the state, and
 * DoPlay must then be called once a frame; the flags background and exploding choose which phase
 * it runs. One missile sprite serves both flights, moving from the fixed background to the level
 * when the rise ends. At that moment the possible floors are collected, and during the fall the
 * target is chosen among them again each frame. The smoke trail runs on its own clock beside these
 * phases.
 */
namespace Gritlock;

/// <summary>A strike from the distance: it climbs behind the level, then drops on the floor that a player is on.</summary>
public sealed class Missile
{
    const int LaunchY = 160;
    const int RiseTime = 160;
    /// <summary>
    /// A fallback target that ends the fall even where none of the floor rows has ground.
    /// </summary>
    const int BelowAllFloors = 400;

    // The first frame of each sequence on the sheet.
    const int RisingFrame = 2;
    const int TrailFrame = 4;
    const int ExhaustFrame = 7;
    const int TrailFireFrame = 9;
    /// <summary>
    /// Only first frames are named here; the lengths are in the modulo expressions, such as % 4 for
    /// falling, which uses frames 12 to 15.
    /// </summary>
    const int FallingFrame = 12;

    /// <summary>The heights at which the arena may have a floor, lowest first.</summary>
    static readonly int[] FloorRows = [256, 240, 224, 208, 192];

    readonly Main main;
    readonly Game game;
    readonly Sprite?[] frames;
    readonly TargetMarker marker;
    readonly SpriteObject missile;
    readonly SpriteObject missileFire;
    readonly SpriteObject trail;
    readonly SpriteObject trailFire;
    readonly List<int> floors = [];
    float x;
    float y;
    float targetX;
    int targetY;
    /// <summary>
    /// Counts on through rise and fall, and starts again from 0 for the explosion.
    /// </summary>
    int time;
    /// <summary>
    /// Counts from Start without a restart, because the trail goes on climbing after the rise has
    /// ended: it is hidden at frame 191, the rise ends at 160.
    /// </summary>
    int trailTime;
    bool background;
    bool exploding;
    bool whistled;

    public bool active;

    public Missile(Main main)
    {
        (this.main, game) = (main, main.game);
        frames = main.gfx.GetLevelGfx("Effects/Missile");
        marker = new TargetMarker(main);
        var sky = main.gfx.bgFixedSprite;
        missile = new SpriteObject(main, "EnemyMissile");
        missileFire = new SpriteObject(main, "MissileFire", null, 0, 0, null, Layers.Default, 1, 1, 0, false);
        trail = new SpriteObject(
            main,
            "MissileTrail",
            frames[TrailFrame],
            0,
            0,
            sky,
            Layers.Background,
            1,
            1,
            -51,
            false
        );
        trailFire = new SpriteObject(main, "MissileFire", null, 0, 0, sky, Layers.Background, 1, 1, -51, false);
        main.snd.AddLevelClip("EnemyMissileStart", "Audio/Enemies/Enemies/MissileStart");
        main.snd.AddLevelClip("EnemyMissileLand", "Audio/Enemies/Enemies/MissileLand");
        main.snd.AddLevelClip("Explosion_C4", "Audio/Effects/Effects/Explosion_C4");
    }

    float Pan => game.PanOf(targetX);

    /// <param name="x">Where it rises, in the fixed background.</param>
    /// <param name="targetX">Where it falls, in the level.</param>
    public void Start(float x, float targetX)
    {
        (this.x, this.targetX, y) = (x, targetX, LaunchY);
        active = background = true;
        exploding = whistled = false;
        time = trailTime = 0;

        HideAll();
        PutMissile(main.gfx.bgFixedSprite, Layers.Background, -50, frame: 0);
        missile.SetPos(x + 0.5f, y);
        trail.SetPos(x, LaunchY);
        trail.SetScaleY(0);
        trail.SetActive(true);
        main.snd.PlayLevelGameSound("EnemyMissileStart", 0, 1);
    }

    /// <summary>One frame; false once it is over. With <paramref name="miss"/> the explosion hurts nobody.</summary>
    public bool DoPlay(bool miss)
    {
        if (!active)
            return false;
        time++;
        trailTime++;
        if (trail.isActive)
            DoTrail();

        if (background)
            DoRise();
        else if (!exploding)
            DoFall();
        else if (time == 1)
            Explode(miss);
        else if (time == 20)
            active = false;
        // The frame that clears active still returns true; the caller gets false from the next
        // call on.
        return true;
    }

    public void Kill()
    {
        marker.Kill();
        missile.Kill();
        missileFire.Kill();
        trail.Kill();
        trailFire.Kill();
    }

    void PutMissile(Node? parent, string layer, int order, int frame)
    {
        missile.SetParent(parent, false);
        missile.SetLayer(layer);
        missile.SetSortingOrder(order);
        missile.SetSprite(frames[frame]);
        missile.SetActive(true);
    }

    void HideAll()
    {
        missile.SetActive(false);
        missileFire.SetActive(false);
        trail.SetActive(false);
        trailFire.SetActive(false);
    }

    void DoTrail()
    {
        int climb = (int)(1.5f * trailTime);
        int top = LaunchY - climb;
        trail.SetActive(top > -126);
        // The fire appears once the top is at 60, which is a climb of 100, the same climb at which
        // the trail reaches its full length.
        trailFire.SetActive(top is > -126 and <= 60);
        // First true at frame 94, when the climb is 141 and the top 19, so the sound starts well
        // before the missile falls. The flag keeps it from repeating.
        if (top <= 20 && !whistled)
        {
            whistled = true;
            main.snd.PlayLevelGameSound("EnemyMissileLand", Pan, 1);
        }
        trail.SetPosY(top);
        trail.SetScaleY(Math.Min(climb, 100));
        // 260 - climb equals top + 100, the lower end of a full-length trail. Until the climb
        // passes 125 the fire is held at 135.
        trailFire.SetPos(x, Math.Min(260 - climb, 135));
        trailFire.SetSprite(frames[TrailFireFrame + time / 2 % 3]);
    }

    void DoRise()
    {
        missile.SetPos(x + 0.5f, y);
        y = LaunchY - (int)(1.5f * trailTime);
        // The launch picture, frame 0, stays until the missile has climbed 6, which happens at
        // frame 4.
        if (y <= 154)
            missile.SetSprite(frames[RisingFrame + time / 2 % 2]);
        if (time < RiseTime)
            return;

        floors.Clear();
        // The fallback goes in first and the rows follow from lowest to highest; AimAtPlayersFloor
        // depends on this order. Ground is looked up only here, once per strike.
        floors.Add(targetY = BelowAllFloors);
        floors.AddRange(FloorRows.Where(row => game.IsLocGround(targetX, row)));
        AimAtPlayersFloor();
        marker.Start(targetX, targetY);

        background = false;
        y = game.camY;
        PutMissile(main.gfx.levelSprite, Layers.Level, 0, FallingFrame);
        missileFire.SetActive(true);
        DrawFalling();
    }

    void DoFall()
    {
        marker.DoPlay();
        y += 4;
        DrawFalling();
        // Aiming again after each move lets the target follow a player who changes floors. If the
        // new target is already above the missile, it explodes at once.
        AimAtPlayersFloor();
        marker.SetPos(targetX, targetY);
        if (y <= targetY)
            return;
        exploding = true;
        time = 0;
        marker.Stop();
    }

    void DrawFalling()
    {
        missile.SetPos(targetX + 0.5f, y);
        missile.SetSprite(frames[FallingFrame + time / 5 % 4]);
        missileFire.SetPos(targetX, y - 46);
        missileFire.SetSprite(frames[ExhaustFrame + time / 2 % 2]);
    }

    /// <summary>Picks the highest floor at or below the nearest player's feet.</summary>
    void AimAtPlayersFloor()
    {
        float feet = game.GetClosestPlayer(targetX, y, true).locY;
        // Later matches overwrite earlier ones, so the highest floor not above the feet wins. With
        // floors 400, 256 and 224, feet at 230 match the first two and give 256, while feet at 210
        // give 224. If nothing matches, the old target stays.
        foreach (int floor in floors)
        {
            if (feet <= floor)
                targetY = floor;
        }
    }

    void Explode(bool miss)
    {
        HideAll();
        if (miss)
        {
            game.StartBigExplosion(targetX, y, BigExplosion.GroundBlast, speedY: -1, sound: false);
        }
        else
        {
            // The range is given explicitly because a damage of 80 would otherwise pick the small
            // range of 40 instead of 65. The target is left at everyone, so the blast is not
            // limited to players.
            var bomb = new Hurt.Bomb(targetX, y, 80, Hurt.Source.undefined, range: Hurt.Bomb.bigBombRange);
            game.StartBigExplosion(bomb, BigExplosion.GroundBlast, speedY: -1, sound: false);
        }
        game.BounceCam(2, 5);
        main.snd.PlayLevelGameSound("Explosion_C4", Pan / 2, 1);
    }
}
