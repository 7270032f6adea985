/*
 * FrameEvent measures how far the middle layer has scrolled since the last frame and hands that to
 * the car and the rumble, so that both keep their place in the scene; the dust follows the camera
 * instead. A rumble starts in DoRumble when the hunters pass a new place, and rumbleTime then
 * times the shaking, the rocks and the grit until the sound is over. Kill releases everything and
 * sets fan to null, which FrameEvent takes as the sign to do nothing more.
 */
namespace Gritlock;

/// <summary>
/// The sewers' living backdrop: a turning fan, a small car beyond, dust drifting in the lamplight, and at six places
/// along the level a cave rumble: the ground groans, the view shakes, rocks tumble down behind and grit rains into the
/// tunnel. Nothing of it hurts anybody.
/// </summary>
public sealed class Background2_2 : PlayObject
{
    public static readonly string RUN = "run";
    public static readonly string WAIT = "wait";

    const string Sheet = "LevelObjects/Anims/area2anim";
    const int SheetFrames = 187;
    const int MidRepeat = 512;

    static readonly int[] SewerWorksRumbles = [1000, 1770, 3100, 4000, 4800, 6300];
    static readonly int[] TunnelRumbles = [800, 1400, 2600, 3360, 4500, 5500];

    readonly Gfx gfx;
    readonly Game game;
    readonly Snd snd;
    SpriteObject? fan;
    int fanTime,
        fanNr = -1;
    readonly int[] fanFrames = [167, 130, 168, 169, 184, 185, 186, -1];
    SpriteObject? car;
    int carTime;
    readonly int screenWidth,
        screenHeight;
    float midX,
        midY;
    readonly float myRes;
    readonly Sprite[] frames;
    Channel? rumbleSource;
    readonly int[] rumblePosArray;
    readonly int rumblePosLength = 6;
    int rumbleTime;
    /// <summary>
    /// Only places with a higher index can still fire, so turning back brings no repeat.
    /// </summary>
    int rumbleNr = -1;
    public string rumbleStatus = WAIT;
    SpriteObject[]? rocks;
    readonly int rocksLength = 30;
    readonly float[] rockSpeed;
    bool rocksOn;
    readonly Boing camShake = new(0.6f, 1);
    readonly Sprite[] dustSprite;
    List<SpriteObject>? dustSprites = [];
    readonly int dustLength = 160;
    float speedX,
        speedY,
        lastX,
        lastY;

    public Background2_2(Main main)
    {
        this.main = main;
        (gfx, game, snd) = (main.gfx, main.game, main.snd);
        myRes = gfx.myRes;
        (screenWidth, screenHeight) = ((int)(gfx.screenWidth / myRes), (int)(gfx.screenHeight / myRes));
        // A sheet drawn short shows nothing for its missing pictures rather than failing.
        frames = gfx.GetLevelGfx(Sheet, SheetFrames);

        fan = new(main, "bgfan", frames[130], 222, 76, gfx.bgFixedSprite, Layers.Background, order: 10, active: false);
        car = new(main, "bgcar", frames[131], 512, 100, gfx.bgFixedSprite, Layers.Background, order: 20);

        // The end of the range is left out: these are frames 163 to 166, four pictures to match
        // Draw(0, 4).
        dustSprite = frames[163..167];
        for (int nr = 0; nr < dustLength; nr++)
        {
            var speck = new SpriteObject(main, "dust", dustSprite[Draw(0, 4)], layer: Layers.Level, order: -1);
            // Dust hangs in front of the lens: it lives in screen pixels, and does not scroll with the level.
            speck.sprite.SetParent(null);
            speck.sprite.LocalScale = new Vector2(myRes, myRes);
            PlaceSpeck(speck);
            if (game.GetRandomNumber() < 0.2f)
                (speck.speedX, speck.speedY) = (Draw(-0.2f, 0.2f), Draw(-0.2f, 0.2f));
            else
                (speck.speedX, speck.speedY) = (0, -Draw(0.14f, 0.21f));
            // Used by DoDust as a factor on the camera's movement, not as a fall: specks with a
            // higher value slide past faster.
            speck.gravity = Draw(1, 1.1f);
            // Mixed ages keep the specks from fading in step. One that starts above 180 is placed
            // anew on the first DoDust.
            speck.time = (int)(game.GetRandomNumber() * 240);
            dustSprites.Add(speck);
        }
        (midX, midY) = MidScroll();
        midX %= MidRepeat;
        (lastX, lastY) = (game.camX, game.camY);

        // Both lists must be ascending and hold rumblePosLength entries, for DoRumble walks them
        // by index from the end.
        rumblePosArray = main.gameData.levelNr == 2 ? SewerWorksRumbles : TunnelRumbles;
        snd.AddLevelClip("CaveRumble", "Audio/Effects/Environment/CaveRumble");

        rocks = new SpriteObject[rocksLength];
        rockSpeed = new float[rocksLength];
        for (int nr = 0; nr < rocksLength; nr++)
        {
            // Rocks 7 to 23 share frames 124 to 129, so rock 8 gets 126; the others alternate
            // between 141 and 142.
            int frame =
                nr is >= 7 and <= 23 ? 124 + nr % 6
                : nr % 2 == 0 ? 141
                : 142;
            rocks[nr] = new(
                main,
                "rocks",
                frames[frame],
                0,
                0,
                gfx.bgFixedSprite,
                Layers.Background,
                order: 60 + nr,
                active: false
            );
            rockSpeed[nr] = Draw(0.5f, 1);
        }
        camShake.Start(1);
    }

    /// <summary>
    /// The upper bound must be excluded, since results are used as array indexes. A float in either
    /// argument selects the other overload, which gives fractions.
    /// </summary>
    int Draw(int min, int max) => main.Runtime.Random.Range(min, max);

    float Draw(float min, float max) => main.Runtime.Random.Range(min, max);

    float Fraction => main.Runtime.Random.Value();

    (float X, float Y) MidScroll()
    {
        var scroll = (gfx.midSprite?.LocalPosition ?? default) / myRes;
        return (-scroll.X, scroll.Y);
    }

    void PlaceSpeck(SpriteObject speck) => speck.SetPos(Draw(0, gfx.screenWidth), Draw(0, gfx.screenHeight));

    /// <summary>The rumble's frames so far, for a look from outside.</summary>
    internal int RumbleTime => rumbleTime;

    /// <summary>The last rumble place that fired, -1 before the first.</summary>
    internal int RumbleNr => rumbleNr;

    /// <summary>Whether the rocks are falling behind.</summary>
    internal bool RocksOn => rocksOn;

    public override bool FrameEvent()
    {
        if (fan is null)
            return isOK;
        var (newX, newY) = MidScroll();
        newX %= MidRepeat;
        float dx = newX - midX;
        // The position wraps at 512, so a step from 510 to 3 reads as -507; adding 512 gives the
        // true 5. This holds as long as no real step in one frame exceeds 400.
        if (dx > 400)
            dx -= MidRepeat;
        else if (dx < -400)
            dx += MidRepeat;
        float dy = newY - midY;
        (midX, midY) = (newX, newY);

        DoFan();
        // Slightly less than the layer's own movement, so the car seems to lie a little further
        // off.
        DoCar(0.95f * dx, 0.95f * dy);
        DoRumble(dx, dy);
        DoDust();
        return isOK;
    }

    void DoFan()
    {
        if (++fanTime < 10)
            return;
        fanTime = 0;
        // The index runs from 0 to 6 and changes every tenth frame. The fan is created hidden and
        // first shown by this step.
        fanNr = fanNr >= 6 ? 0 : fanNr + 1;
        int frame = fanFrames[fanNr];
        fan!.SetActive(frame >= 0);
        if (frame >= 0)
            fan.SetSprite(frames[frame]);
    }

    void DoCar(float dx, float dy)
    {
        var small = car!;
        // The two pictures take turns, fifteen frames each.
        if (carTime == 29)
        {
            small.SetSprite(frames[131]);
            carTime = 0;
        }
        else
        {
            if (carTime == 14)
                small.SetSprite(frames[132]);
            carTime++;
        }
        small.SetPos(small.x - 0.4f - dx, small.y - dy);
        // Only the fields change here; the sprite itself moves with the SetPos of the next frame.
        if (small.x < -50)
            (small.x, small.y) = (screenWidth + Draw(160, 240), Draw(90, 120));
    }

    void DoRumble(float dx, float dy)
    {
        int t = ++rumbleTime;
        if (rumbleStatus == WAIT)
        {
            float centre = game.GetPlayerCenterX();
            // Searching from the far end fires only the furthest place passed. If place 0 has
            // fired and the hunters are at 3200 when the rumble ends, place 2 fires and place 1 is
            // skipped for good.
            for (int nr = rumblePosLength - 1; nr > rumbleNr; nr--)
            {
                if (rumblePosArray[nr] >= centre)
                    continue;
                rumbleNr = nr;
                StartRumble();
                break;
            }
            return;
        }

        if (t == 200)
            DropRocks();
        if (rocksOn)
        {
            for (int nr = 0; nr < rocksLength; nr++)
            {
                var rock = rocks![nr];
                // The rocks move with the layer and speed up as they fall: at t 240 each drops its
                // own speed plus 1, at t 400 its own speed plus 5.
                rock.SetPos(rock.x - dx, rock.y - dy + rockSpeed[nr] + (t - 200) / 40f);
            }
            if (t >= 500)
            {
                foreach (var rock in rocks!)
                    rock.SetActive(false);
                rocksOn = false;
            }
        }
        // The next rumble has to wait for both the 500 frames and the end of the sound, as the
        // channel is given back here.
        if (t > 500 && rumbleSource is not { IsPlaying: true })
        {
            ReturnAudioSource();
            rumbleStatus = WAIT;
        }
        if (t > 599)
            return;

        // The shake swells and dies away in a straight line: 0.5 at t 150, 1 at 300, 0.5 again at
        // 450 and 0 at 600.
        float envelope = t < 300 ? t / 300f : MathF.Max(1 - (t - 300) / 300f, 0);
        game.BounceCam(0, envelope * camShake.FrameEvent());

        // Grit falls 24 times, at t 210, 220 and so on up to 440, while the rocks are coming down.
        if (t is >= 210 and <= 440 && t % 10 == 0)
        {
            float x0 = screenWidth / 2 + game.CamLeft;
            float y0 = game.camY;
            game.flyingObjects.StartDebris(
                Debris.Grit,
                x0 + Draw(-100, 100),
                y0,
                -0.5f * (Fraction + 0.5f),
                Fraction + 2,
                lifeTime: 480
            );
            if (Fraction * 100 > 70)
                game.flyingObjects.StartDebris(
                    Debris.Pebble,
                    x0 + Draw(-100, 100),
                    y0,
                    Fraction + 0.5f,
                    Fraction + 2,
                    lifeTime: 480
                );
        }
    }

    void DropRocks()
    {
        rocksOn = true;
        for (int nr = 0; nr < rocksLength; nr++)
        {
            bool middle = nr is >= 6 and <= 23;
            float spread = middle ? screenWidth / 8f : screenWidth / 4f;
            // All start above the view. The greater the height, the later they arrive, so the
            // first six lead, the middle group follows in a narrower stream and the rest come
            // last.
            int top =
                nr < 6 ? Draw(-100, -20)
                : middle ? Draw(-350, -120)
                : Draw(-600, -380);
            rocks![nr].SetPos(0.6f * screenWidth + Draw(-spread, spread), top);
            rocks[nr].SetActive(true);
        }
    }

    /// <summary>
    /// Borrows a channel that ReturnAudioSource must give back. Resetting rumbleTime matters
    /// because it also counts while waiting, and the steps in DoRumble depend on exact values.
    /// </summary>
    void StartRumble()
    {
        rumbleSource = snd.GetEnemyAudioSource();
        rumbleSource.Clip = snd.GetLevelClip("CaveRumble");
        rumbleSource.Loop = false;
        rumbleSource.Volume = 1;
        rumbleSource.Play();
        (rumbleStatus, rumbleTime) = (RUN, 0);
    }

    void ReturnAudioSource()
    {
        // Both the end of a rumble and Kill come through here; clearing the field keeps the
        // channel from being returned twice.
        if (rumbleSource is not null)
            snd.ReturnEnemyLoop(rumbleSource, true);
        rumbleSource = null;
    }

    void DoDust()
    {
        (speedX, speedY) = (game.camX - lastX, game.camY - lastY);
        (lastX, lastY) = (game.camX, game.camY);
        foreach (var speck in dustSprites!)
        {
            float g = speck.gravity;
            float x = speck.x - (speedX * g + speck.speedX);
            float y = speck.y - (speedY * g + speck.speedY) * myRes;
            // A speck that leaves by one edge comes in at the opposite one with its overshoot
            // kept, so the number in view stays the same.
            x =
                x < 0 ? x + gfx.screenWidth
                : x > gfx.screenWidth ? x - gfx.screenWidth
                : x;
            y =
                y < 0 ? y + gfx.screenHeight
                : y > gfx.screenHeight ? y - gfx.screenHeight
                : y;
            speck.SetPos(x, y);
            // At 180 the speck has faded to nothing, so its jump to a new place is not seen.
            if (++speck.time > 180)
            {
                speck.time = 0;
                PlaceSpeck(speck);
            }
            int age = speck.time;
            // The alpha climbs to 0.7 at age 90 and falls back to 0 at 180, passing 0.35 at ages
            // 45 and 135.
            speck.SetAlpha(age <= 89 ? 0.7f * (age / 90f) : 0.7f * (1 - (age - 90) / 90f));
        }
    }

    public override void Kill()
    {
        // Each group is set to null once killed, so a second call passes over it.
        if (fan is not null)
        {
            fan.Kill();
            car!.Kill();
            fan = car = null;
        }
        if (dustSprites is not null)
        {
            foreach (var speck in dustSprites)
                speck.Kill();
            dustSprites = null;
        }
        ReturnAudioSource();
        if (rocks is not null)
        {
            foreach (var rock in rocks)
                rock.Kill();
            rocks = null;
        }
        isOK = false;
    }
}
