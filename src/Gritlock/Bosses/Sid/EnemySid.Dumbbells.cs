namespace Gritlock;

// The second stage's throw: a dumbbell whirled overhead, then sent bouncing through the gym off walls and floors.
public sealed partial class EnemySid
{
    const int ThrowRelease = 110;
    const int BouncesPerDumbbell = 2;

    /// <summary>Below this a dumbbell has left the gym.</summary>
    const int LostY = 550;

    static readonly int[] DumbbellFrames = [52, 53, 54, 55, 53];

    readonly List<Dumbbell> dumbbellsIdle = [];
    readonly List<Dumbbell> dumbbellsActive = [];

    /// <summary>Set by the first throw.</summary>
    bool dumbbellsOn;
    int throwNr;

    internal int DumbbellsInFlight => dumbbellsActive.Count;

    sealed class Dumbbell(SpriteObject sprite)
    {
        public readonly SpriteObject sprite = sprite;
        public float x,
            y,
            speedX,
            speedY;
        public int dir;
        public int bouncesLeft;

        /// <summary>Frames that each picture of the spin shows, and where it is in the spin.</summary>
        public int frameTime;
        public int frameCount;
        public int frameIndex;

        /// <summary>After its first bounce it meets no floor that lies much higher than that one.</summary>
        public float floorGuard;
    }

    void StartThrow()
    {
        LookAtPlayer();
        SetAnimAndStatus("throw", restart: true);
    }

    void DoThrow()
    {
        if (time == 60 && !VoiceIsPlaying)
        {
            // The sixth throw line is kept for nothing.
            throwNr = throwNr % 5 + 1;
            PlayVoice($"ThrowAttack{throwNr}{Version}", showBubble: false);
        }
        if (time is >= 11 and <= 109)
            StartEnemyHit(kick: true);
        if (time == 100)
            CheckSayComment();
        if (time == ThrowRelease)
            StartDumbbell();
        if (time < 140)
            return;

        // The idle line comes at -30 and, in the second stage, his next attack 80 frames from now.
        StartWaitPlayer();
        SetAnim("curls");
        time = -60;
    }

    void StartDumbbell()
    {
        if (dumbbellsIdle.Count == 0)
        {
            dumbbellsIdle.Add(dumbbellsActive[0]);
            dumbbellsActive.RemoveAt(0);
        }
        var bell = dumbbellsIdle[0];
        dumbbellsIdle.RemoveAt(0);

        (bell.x, bell.y, bell.speedX, bell.speedY, bell.dir) = (x + 33 * dir, y - 26, 5, -1, dir);
        (bell.bouncesLeft, bell.frameTime, bell.frameCount, bell.frameIndex, bell.floorGuard) = (
            BouncesPerDumbbell,
            8,
            0,
            0,
            0
        );
        var sprite = bell.sprite;
        sprite.SetLayer(Layers.Enemies1);
        sprite.SetSortingOrder(0);
        sprite.SetSprite(frames[DumbbellFrame]);
        sprite.SetDir(dir, force: true);
        sprite.SetPos(bell.x, bell.y);
        sprite.SetActive(true);
        dumbbellsActive.Add(bell);
        dumbbellsOn = true;
    }

    void DoDumbbells()
    {
        for (int i = 0; i < dumbbellsActive.Count; i++)
        {
            var bell = dumbbellsActive[i];
            if (StepDumbbell(bell))
                continue;
            bell.sprite.SetActive(false);
            bell.sprite.SetSprite(null);
            dumbbellsActive.RemoveAt(i--);
            dumbbellsIdle.Add(bell);
        }
    }

    /// <summary>False once it has dropped out of the gym.</summary>
    bool StepDumbbell(Dumbbell bell)
    {
        float nextX = bell.x + bell.speedX * bell.dir;
        if (bell.bouncesLeft > 0 && game.IsLocWall(nextX, bell.y, people: true))
            BounceOffWall(bell);
        else
            bell.x = nextX;

        bell.speedY += 0.1f;
        bell.y += bell.speedY;
        if (bell.bouncesLeft > 0 && bell.y > bell.floorGuard && game.IsLocGround(bell.x, bell.y))
            BounceOffFloor(bell);

        if (++bell.frameCount >= bell.frameTime)
        {
            bell.frameCount = 0;
            bell.frameIndex = (bell.frameIndex + 1) % DumbbellFrames.Length;
            bell.sprite.SetSprite(frames[DumbbellFrames[bell.frameIndex]]);
        }

        CheckDumbbellHit(bell);
        bell.sprite.SetPos(bell.x, bell.y);
        return bell.y <= LostY;
    }

    void BounceOffWall(Dumbbell bell)
    {
        bell.dir = -bell.dir;
        for (int n = 0; n < 5; n++)
            foreach (int kind in (ReadOnlySpan<int>)[Debris.Cinder, Debris.Pebble, Debris.Grit])
            {
                float speedX = Random.Range(1f, 2.5f) * bell.dir;
                game.flyingObjects.StartDebris(kind, bell.x, bell.y, speedX, -Random.Range(1f, 3f), 3, lifeTime: 480);
            }

        // It leaves a dent in the wall that it struck on the right.
        if (bell.dir < 0)
        {
            var dent = gfx.GetEffectFrame(Random.Range(695, 698));
            game.flyingObjects.AddObjectAsBulletHole(dent, bell.x + Random.Range(-10, 10), bell.y, 1);
        }
        PlayBounceSound(bell);
    }

    void BounceOffFloor(Dumbbell bell)
    {
        bell.y = (int)(bell.y / Game.tileSize) * Game.tileSize - 1;
        for (int n = 0; n < 5; n++)
            foreach (int kind in (ReadOnlySpan<int>)[Debris.Cinder, Debris.Pebble, Debris.Grit])
            {
                float speedX = Random.Range(0f, 1.4f) * (n % 2 == 0 ? 1 : -1);
                game.flyingObjects.StartDebris(kind, bell.x, bell.y, speedX, -Random.Range(1f, 3f));
            }
        bell.frameTime = bell.frameTime == 8 ? 4 : 8;
        bell.speedY = bell.speedY > 4.4f ? -4.4f : -bell.speedY;
        if (bell.bouncesLeft-- == BouncesPerDumbbell)
            bell.floorGuard = bell.y - 20;
        game.AddLandEffect(bell.x, bell.y, bell.dir, splash: true, smoke: true);
        PlayBounceSound(bell);
    }

    void PlayBounceSound(Dumbbell bell) =>
        snd.PlayLevelGameSound(Random.Value() < 0.5f ? "WeightsBounce" : "WeightsBounce2", game.PanOf(bell.x), 1);

    /// <summary>A dumbbell that meets the target knocks the hunter down and rebounds, nearly spent.</summary>
    void CheckDumbbellHit(Dumbbell bell)
    {
        bool exposed = player.InPlay(noHurtOnly: true) && !player.PlayerInCover();
        bool touching = MathF.Abs(bell.x - player.locX) <= 10 && bell.y > player.locY - 36 && bell.y < player.locY + 10;
        if (!exposed || !touching)
            return;
        player.SetHit(bell.dir, 3, -3, 20, source: Hurt.Source.hostile);
        bell.dir = -bell.dir;
        bell.speedX *= 0.2f;
        snd.PlayLevelGameSound("CrowbarHit", game.PanOf(bell.x), 1);
        game.AddHitFlash(bell.x, bell.y - 8);
    }
}
