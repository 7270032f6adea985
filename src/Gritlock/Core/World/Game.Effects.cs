/*
 * Starts the short-lived visuals of the level and, for bombs, their damage. Named pictures go to
 * effects, and grit and sparks to flyingObjects. Explosions come from a fixed pool used in turn,
 * and the overload that takes a bomb also sends the blast through DoBeHurt. SetExplosions has to
 * fill the pool before the first explosion, because the index is taken modulo its length and an
 * empty pool would throw. Molotov fires are placed tile by tile on the floor around the throw.
 */
namespace Gritlock;

// Explosions, fire, sparks and dust that any object can set off.
public sealed partial class Game
{
    BigExplosion[] bigExplosionArray = [];
    /// <summary>
    /// The slot used last; SetExplosions sets it to -1 so that the first explosion takes slot 0.
    /// </summary>
    int bigExplosionNr;

    /// <summary>The offset from the hunters that a sound at x is panned by.</summary>
    public float PanOf(float x) => x - GetPlayerCenterX();

    /// <summary>Plays a named effect at a point of the level.</summary>
    public void ShowEffect(
        string name,
        int frameTime,
        float x,
        float y,
        int dir = 1,
        string layer = Layers.Effects,
        int order = 0,
        float speedX = 0,
        float speedY = 0,
        float scaleY = 1,
        int delay = 0,
        int rotation = 0
    ) =>
        effects.AddEffect(
            name,
            frameTime,
            dir,
            null,
            layer,
            order,
            rotation,
            x,
            y,
            speedX,
            speedY,
            1,
            scaleY,
            null,
            delay
        );

    /// <summary>Shows an effect that keeps an offset from a node, and ends if that turns round.</summary>
    public void ShowEffectOn(
        Node follow,
        string name,
        int frameTime,
        float x,
        float y,
        int dir = 1,
        int order = 0,
        float scaleX = 1,
        int delay = 0
    ) => effects.AddEffect(name, frameTime, dir, follow, Layers.Effects, order, 0, x, y, 0, 0, scaleX, 1, null, delay);

    /// <summary>Shows an explosion (kind 1 big, 2 small, 3 along the ground) and delivers its blast, which leans the way it blows.</summary>
    public void StartBigExplosion(
        Hurt.Bomb bomb,
        int kind,
        float speedX = 0,
        float speedY = 0,
        string layer = Layers.Effects,
        bool sound = true,
        int rotation = 0,
        int waitTime = 0,
        float bouncePower = 1,
        bool debris = true
    )
    {
        // Shown before the bomb is moved below, so the picture stays at the bomb's own point,
        // fractions cut off, while the blast is centred a little away.
        StartBigExplosion(
            (int)bomb.x,
            (int)bomb.y,
            kind,
            speedX,
            speedY,
            layer,
            sound,
            rotation,
            waitTime,
            bouncePower,
            debris
        );
        if (kind == 3)
            bomb.y -= 24;
        else if (kind is 1 or 2)
        {
            // Degrees count clockwise from straight up, and a sideways speed replaces the
            // rotation. For kind 1 blowing right, 90 - 90 gives 0 and the blast moves 16 right;
            // with no speed and rotation 0 the angle is -90 and it moves 16 up.
            int degrees = speedX != 0 ? 90 * MathF.Sign(speedX) : rotation;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees - 90));
            bomb.x += cos * (kind == 1 ? 16 : 8);
            bomb.y += sin * (kind == 1 ? 16 : 8);
        }
        DoBeHurt(bomb);
    }

    /// <summary>Shows an explosion that hurts nobody.</summary>
    public void StartBigExplosion(
        float x,
        float y,
        int kind,
        float speedX = 0,
        float speedY = 0,
        string layer = Layers.Effects,
        bool sound = true,
        int rotation = 0,
        int waitTime = 0,
        float bouncePower = 1,
        bool debris = true
    )
    {
        // A slot is reused whether or not its explosion has ended: with eight slots, the ninth
        // start takes over the first.
        bigExplosionNr = (bigExplosionNr + 1) % bigExplosionArray.Length;
        bigExplosionArray[bigExplosionNr]
            .Start(x, y, kind, speedX, speedY, layer, debris, sound, rotation, waitTime, bouncePower);
    }

    /// <summary>A line of fires along the floor, which runs further in the direction of the throw.</summary>
    public void StartMolotovFire(float x, float y, Hurt.Source source, int dir, int length, bool sound, bool isLong)
    {
        const int LeftEnd = 1;
        const int RightEnd = 2;
        var (column, row) = ((int)(x / tileSize), (int)(y / tileSize));
        bool onTop = IsWall(GetTileMaterial(column, row), people: true);
        if (sound)
            snd.PlayLevelGameSound("MolotovBurn", PanOf(x), 1);

        // The middle fire is lit without asking Burns and has no place to creep to. When neither
        // side burns, it gets the right end piece.
        Light(
            0,
            8,
            null,
            !Burns(1) ? RightEnd
                : !Burns(-1) ? LeftEnd
                : 0
        );
        // Fires on this side creep right: at step 1 from -8 to 6, at step 2 from -16 to 4. Each
        // tile is tested alone, so a gap doesn't stop the fires beyond it, and the tile before the
        // gap gets an end piece.
        for (int step = 5; step >= 1; step--)
        {
            if (Burns(step))
                Light(step, step == 1 ? -8 : -16, Math.Max(8 - 2 * step, 0), Burns(step + 1) ? 0 : RightEnd);
        }
        // The mirror image, creeping left: step 1 from 16 to 10, step 3 from 24 to 14.
        for (int step = 1; step <= 5; step++)
        {
            if (Burns(-step))
                Light(-step, step == 1 ? 16 : 24, Math.Min(8 + 2 * step, 16), Burns(-step - 1) ? 0 : LeftEnd);
        }

        bool Burns(int offset)
        {
            // With dir 1 the fire may cover offsets -1 to 3, or to 5 when long; with dir 0 it
            // covers -2 to 2. Offsets past the reach don't burn, which is how the last tile gets
            // its end piece.
            int reach =
                dir == 0 ? 2
                : dir * offset < 0 ? 1
                : isLong ? 5
                : 3;
            return Math.Abs(offset) <= reach
                && IsGround(GetTileMaterial(column + offset, row))
                && !IsWall(GetTileMaterial(column + offset, row - 1), people: true);
        }

        // A fire starts so far from its tile's left edge, and creeps to its place.
        void Light(int offset, int startX, int? placeX, int endPiece)
        {
            var (left, steps) = ((column + offset) * tileSize, Math.Abs(offset));
            // Each tile outwards adds 4 to the fourth argument and takes 10 off the length: three
            // tiles out, a length of 100 becomes 70.
            effects.GetFire(
                left + startX,
                row * tileSize,
                source,
                4 * steps,
                left + placeX ?? 0,
                onTop,
                length - 10 * steps,
                endPiece
            );
        }
    }

    public void StartBigSparkle(
        float x,
        float y,
        int dir,
        int startTime = 0,
        string layer = Layers.Effects,
        int order = 0,
        bool sound = true
    )
    {
        ShowEffect("bigsparkle", 3, x, y, dir, layer, order, delay: startTime);
        if (sound)
            snd.PlaySpark(PanOf(x));
        for (int spark = 0; spark < 12; spark++)
        {
            var (atX, atY) = (x + Dice.Range(-5f, 5f) * dir, y + Dice.Range(-5f, 5f));
            var (speedX, speedY) = (Dice.Range(0.4f, 1.2f) * dir, -Dice.Range(1f, 2.5f));
            // Integer division sends the sparks off in threes: 0 to 2 at startTime + 5, 3 to 5 at
            // startTime + 7, and the last three at startTime + 11.
            flyingObjects.StartDebris(
                12,
                atX,
                atY,
                speedX,
                speedY,
                Dice.Range(6, 30),
                startTime + spark / 3 * 2 + 5,
                120
            );
        }
    }

    public void AddHitFlash(float x, float y) => ShowEffect("hitflash", 2, x, y);

    public void AddLandEffect(float x, float y, int dir = 1, bool splash = true, bool smoke = true)
    {
        if (smoke)
            ShowEffect("smoke2", 4, x - 8, y - 10);
        KickUpGrit(x, y, dir, splash);
    }

    public void AddLandEffect2(float x, float y, int dir = 1, bool splash = true, bool smoke = true)
    {
        if (smoke)
            ShowEffect("land", 5, x, y);
        KickUpGrit(x, y, dir, splash);
    }

    public void AddSlideEffect(float x, float y, int dir, bool splash = true, bool smoke = true)
    {
        if (smoke)
            ShowEffect("slide", 4, x, y, dir);
        KickUpGrit(x, y, dir, splash);
    }

    void KickUpGrit(float x, float y, int dir, bool splash)
    {
        if (!splash)
            return;
        // Even pieces go left and odd ones right, upwards because negative y is up. The extra
        // piece after the loop follows dir and needs a roll above 0.7.
        for (int i = 0; i < 4; i++)
            ThrowDebris(6, x, y, (Dice.Value() + 0.5f) * (i % 2 == 0 ? -0.5f : 0.5f), Dice.Value() * 1.5f - 2);
        if (Dice.Value() > 0.7f)
            ThrowDebris(5, x, y, (Dice.Value() + 0.5f) * dir, Dice.Value() * 1.5f - 2);
    }

    void ThrowDebris(int kind, float x, float y, float speedX, float speedY) =>
        flyingObjects.StartDebris(kind, x, y, speedX, speedY, 0, 0, 480);

    void SetExplosions()
    {
        bigExplosionArray = [.. Enumerable.Range(0, 8).Select(_ => new BigExplosion(main))];
        bigExplosionNr = -1;
    }
}
