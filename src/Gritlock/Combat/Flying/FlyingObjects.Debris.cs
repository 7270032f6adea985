/*
 * Launches small debris from a pool and moves each piece one frame at a time. StartDebris looks up
 * the kind's frames, fills a pooled sprite and may put it in WAIT. DoDebris then takes it through
 * RUN and FADEOUT, and its false result tells the caller that the piece is finished. MoveDebris,
 * LandDebris and Tumble do the motion and the pictures, and keep a piece's state on its sprite.
 * Large pieces are only started and woken here; their motion lives in LargeDebris.
 */
namespace Gritlock;

// Small debris, and the starting of large debris.
public sealed partial class FlyingObjects
{
    const int DebrisFadeTime = 30;

    /// <summary>A kind's frames on the first effect sheet, and how many of the last of them repeat.</summary>
    readonly record struct DebrisLook(int First, int Last, int Loop, int FrameTime = 4, int? Life = null);

    /// <summary>Taken in turn at each landing: the share of the rebound that goes sideways, and the new spin.</summary>
    static readonly (float Sideways, int FrameTime)[] Rebounds = [(0.5f, 4), (0.9f, 2), (0.1f, 6)];

    /// <summary>
    /// Shared by all pieces and moved on before use, so the first landing takes entry 1 and
    /// successive landings rebound differently.
    /// </summary>
    int reboundNr;

    /// <param name="frameTime">Only sparks take their pace from it.</param>
    public void StartDebris(
        int kind,
        float x,
        float y,
        float speedX,
        float speedY,
        int frameTime = 0,
        int wait = 0,
        int lifeTime = DefaultLife
    )
    {
        // A Life in the look wins over the caller's lifeTime: kinds 17 and 19 pass 180 whatever
        // was asked for.
        var look = GetDebrisLook(kind, frameTime);
        // Sparks get a fifth of the normal weight and keep 0.3 of their upward rebound, so they
        // drift down and barely hop.
        var (weight, bounce) = kind is Debris.Spark or Debris.ShortSpark ? (0.2f, 0.3f) : (1, 1);
        var piece = debris.TakeOrRecycle();
        piece.Start(
            kind,
            Layers.Effects,
            look.First,
            look.Last,
            look.Loop,
            look.FrameTime,
            kind == Debris.Ember,
            x,
            y,
            speedX,
            speedY,
            weight,
            bounce,
            look.Life ?? lifeTime
        );
        // A random first frame keeps the pieces of one burst from turning in step.
        piece.animNr = random.Range(look.First, look.Last);
        piece.SetSprite(gfx.GetEffectFrame(piece.animNr));
        if (wait > 0)
        {
            (piece.status, piece.time) = (WAIT, wait);
            // Hidden until DoDebris has counted the wait down; a wait of 1 already ends on the
            // first update.
            piece.SetActive(false);
        }
    }

    public void StartSpark(float x, float y, float speedX, float speedY, int wait = 0, int lifeTime = 120) =>
        StartDebris(Debris.Spark, x, y, speedX, speedY, 10, wait, lifeTime);

    /// <summary>Sparks that rain down one after another, and one or two that jump up.</summary>
    public void StartSparkShower(float x, float y, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // One draw sets both place and drift: a side of 3 starts 12 to the right and moves
            // right at 1.5, so the shower fans outwards.
            float side = random.Range(-3f, 3f);
            StartSpark(x + 4 * side, y + random.Range(10f, 14f), 0.5f * side, random.Range(1f, 2.5f), wait: 2 * i);
        }
        for (int i = random.Range(1, 3); i > 0; i--)
            StartSpark(x, y, random.Range(-0.4f, 0.4f), random.Range(-1f, -0.5f), lifeTime: 40);
    }

    /// <param name="collision">How often the piece bounces before it falls through, or <see cref="LargeDebris.Stays"/>.</param>
    /// <param name="width">Half the piece's width.</param>
    /// <param name="bottom">From the piece's y down to its lowest point.</param>
    public LargeDebris StartLargeDebris(
        Sprite?[] sprites,
        float x,
        float y,
        float speedX,
        float speedY,
        int direction,
        int collision,
        int width,
        int bottom,
        float bounce
    )
    {
        var piece = largeDebris.TakeOrRecycle();
        piece.Start(sprites, x, y, speedX, speedY, direction, collision, width, bottom, bounce);
        return piece;
    }

    /// <summary>Wakes the resting pieces between two x positions, where the ground has changed.</summary>
    public void GroundChange(float x1, float x2)
    {
        // Both ends count, and x1 must not exceed x2 or nothing wakes.
        foreach (var piece in largeDebris.Active)
        {
            if (piece.sprite.x >= x1 && piece.sprite.x <= x2)
                piece.Wake();
        }
    }

    /// <summary>
    /// Numbers without a case of their own fall back to frames 22 to 33, so an unlisted kind still
    /// has a picture.
    /// </summary>
    DebrisLook GetDebrisLook(int kind, int sparkFrameTime) =>
        kind switch
        {
            Debris.GlassShard => new(62, 69, Loop: 8),
            Debris.GlassDust => new(70, 70, Loop: 1),
            Debris.Cinder => new(30, 33, Loop: 4),
            Debris.Pebble => new(74, 81, Loop: 4),
            Debris.Grit => new(82, 83, Loop: 2),
            Debris.Splinter => new(149, 156, Loop: 7),
            Debris.WoodDust => new(157, 157, Loop: 1),
            9 => new(158, 163, Loop: 6, FrameTime: 2),
            Debris.Plastic => new(170, 176, Loop: 6, FrameTime: 2),
            Debris.Metal => new(233, 240, Loop: 8),
            Debris.Spark => new(387, LastSparkFrame(), Loop: 1, sparkFrameTime),
            Debris.ShortSpark => new(389, LastSparkFrame(), Loop: 1, sparkFrameTime),
            14 => new(164, 169, Loop: 6, FrameTime: 2),
            Debris.Brick => new(119, 124, Loop: 6, FrameTime: 3),
            Debris.Concrete => new(556, 561, Loop: 6, FrameTime: 3),
            17 => new(644, 648, Loop: 1, FrameTime: 3, Life: 180),
            Debris.Tile => new(741, 747, Loop: 7),
            19 => new(774, 778, Loop: 5, Life: 180),
            _ => new(22, 33, Loop: 4),
        };

    /// <summary>
    /// Rolled once for each spark: about three in ten get one more frame at the end.
    /// </summary>
    int LastSparkFrame() => random.Value() > 0.7f ? 393 : 392;

    /// <summary>
    /// Returns true while the piece waits, runs or fades. The time field changes meaning with the
    /// status: it counts down in WAIT, and up from zero in RUN and FADEOUT.
    /// </summary>
    bool DoDebris(SpriteObject piece)
    {
        if (piece.status == WAIT)
        {
            if (--piece.time > 0)
                return true;
            (piece.status, piece.time) = (RUN, 0);
            piece.SetActive(true);
        }
        else if (piece.status == FADEOUT)
        {
            if (piece.time > DebrisFadeTime)
            {
                piece.SetActive(false);
                return false;
            }
            // Time 0 gives full strength, 15 half and 30 nothing; the update after that ends the
            // piece. It goes on moving and bouncing meanwhile.
            piece.SetFade(1 - piece.time / (float)DebrisFadeTime);
        }

        piece.time++;
        MoveDebris(piece);
        // Pieces flagged isExplosion hold their picture for ten updates, and a piece with hardly
        // any sideways speed stops turning.
        if (!(piece.isExplosion && piece.time <= 10) && MathF.Abs(piece.speedX) > Gravity * 0.2f)
            Tumble(piece);
        piece.UpdatePos();
        // Without the FADEOUT test, a liveTime of 30 or less would restart the fade again and
        // again, and the piece would not end.
        if (piece.time > piece.liveTime && piece.status != FADEOUT)
            (piece.status, piece.time) = (FADEOUT, 0);
        return true;
    }

    void MoveDebris(SpriteObject piece)
    {
        // The sideways wall test uses the height before the fall. At the new height, the floor
        // being landed on would count as a side wall and turn the piece back.
        float fromY = piece.y;
        piece.speedY += Gravity * (piece.gravity * 0.6f);
        piece.y += piece.speedY;
        MoveSideways(piece, fromY, collides: piece.speedX != 0);

        // A piece thrown upwards passes through ceilings at first, so that it can get out of what it came from.
        if (piece.speedY > 0 && game.IsLocWall(piece.x, piece.y))
            LandDebris(piece);
        else if (piece.speedY < 0 && piece.time > 10 && game.IsLocWall(piece.x, piece.y))
            (piece.y, piece.speedY) = (fromY, -piece.speedY);
    }

    /// <summary>
    /// At a wall the speed is reversed in full and the piece keeps its x for that frame; with
    /// collides false it moves without looking. Debris and shells share this.
    /// </summary>
    void MoveSideways(SpriteObject piece, float y, bool collides)
    {
        if (collides && game.IsLocWall(piece.x + piece.speedX, y))
            piece.speedX = -piece.speedX;
        else
            piece.x += piece.speedX;
    }

    void LandDebris(SpriteObject piece)
    {
        piece.x += ConveyorSpeed * game.GetTileMoving(piece.x, piece.y + 8);
        piece.y = TileTop(piece.y);

        reboundNr = (reboundNr + 1) % Rebounds.Length;
        (float sideways, piece.animSpeed) = Rebounds[reboundNr];
        // Landing at (2, 4) gives a back speed of (-0.8, -2) and a scatter of 1.4. With a sideways
        // share of 0.9 and a bounce of 1 the piece leaves at (-1.66, -1.14); with a share of 0.1
        // it leaves at (-0.54, -2.26).
        var (backX, backY) = (-0.4f * piece.speedX, -0.5f * piece.speedY);
        float scatter = 0.5f * MathF.Abs(backX) + 0.5f * MathF.Abs(backY);
        piece.speedX = 0.5f * backX + (backX > 0 ? scatter : -scatter) * sideways;
        piece.speedY = piece.bounce * (0.5f * backY - scatter * (1 - sideways));
    }

    void Tumble(SpriteObject piece)
    {
        if (++piece.animTime < piece.animSpeed)
            return;
        piece.animTime = 0;
        // Stepping back by animLoop repeats only the tail: with frames 22 to 33 and a loop of 4,
        // 34 becomes 30, and 30 to 33 repeat from then on.
        if (++piece.animNr > piece.animEnd)
            piece.animNr -= piece.animLoop;
        piece.SetSprite(gfx.GetEffectFrame(piece.animNr));
    }
}
