namespace Gritlock;

// The riot shield: its own health and bar, the drop when it breaks, and the platform that it makes on the floor.
public sealed partial class VoroLawman
{
    /// <summary>The width of the shield's bar at full health, in HUD units.</summary>
    const int ShieldBarWidth = 139;
    const int ShieldBarGraphic = 6;
    const int ShieldBarBorderFrame = 82;

    /// <summary>Where the fallen shield lies, so that a hunter can stand on it.</summary>
    const int PlatformY = 400;

    // By mech frame: the shield's frame and its offset on the mech. Frames 14 and 22 also open the gun hatch.
    // csharpier-ignore
    static readonly Dictionary<int, (int Frame, int X, int Y)> ShieldOnMech = new()
    {
        [0] = (32, 65, -7), [1] = (32, 62, -3), [2] = (33, 61, -3), [3] = (32, 62, -4), [4] = (31, 61, -4),
        [5] = (30, 64, -5), [6] = (29, 65, -2), [7] = (30, 67, -2), [8] = (31, 64, -2), [9] = (33, 63, -2),
        [10] = (33, 59, -3), [11] = (33, 61, -3), [12] = (32, 70, -15), [13] = (28, 57, -4), [14] = (28, 57, -5),
        [22] = (28, 56, -5),
    };

    // The five large pieces of a shield that breaks: start offset, speed ranges, width, bounce and pace.
    // csharpier-ignore
    static readonly (int X, int Y, float MinX, float MaxX, float MinY, float MaxY, int Width, float Bounce, int Pace)[] ShieldPieces =
    [
        (-5, 0, -3, -1, -3.9f, -3.5f, 25, 0.3f, 6),
        (0, -10, -5, -3, -4.9f, -4.5f, 20, 0.4f, 5),
        (5, -10, -3, 0, -5.5f, -5f, 23, 0.5f, 5),
        (5, -5, 0, 1, -4.5f, -3.9f, 23, 0.4f, 4),
        (5, -5, 1, 2, -3.4f, -3f, 18, 0.3f, 4),
    ];

    /// <summary>The column offsets of the tiles under the fallen shield.</summary>
    static readonly int[] PlatformColumns = [41, 25, 9, -7];

    /// <summary>Where bullets find the shield: the frame it shows, or the painted shield of the first mech frames.</summary>
    Rect ShieldBox()
    {
        if (shield.GetSprite() is { Width: > 0 } frame)
        {
            float left = MechX + shield.x - 120;
            float bottom = MechY + shield.y;
            return new Rect(left, bottom - frame.Height, 120 + frame.Width / 2, frame.Height);
        }
        return new Rect(MechX - 67, MechY - 105, 134, 105);
    }

    bool HurtShield(int damage)
    {
        if (shieldHealth > 0)
            dropDelay = DropDelayFrames;
        shieldHealth -= damage;
        shieldBlinkTime = 3;
        SetShieldHitColor();
        game.BounceCam(-2, 0);
        shieldLastShot = main.Runtime.Clock.Seconds;
        UpdateShieldHp();
        return true;
    }

    void SetShieldHitColor()
    {
        gfx.SetHitColor(shield.sprite);
        gfx.SetHitColor(shieldShine.sprite);
        gfx.SetHitColor(shieldHp.sprite);
    }

    void SetShieldNormalColor()
    {
        gfx.SetNormalColor(shield.sprite);
        gfx.SetNormalColor(shieldShine.sprite);
        gfx.SetNormalColor(shieldHp.sprite);
    }

    void DoShieldBlink()
    {
        shieldBlinkTime--;
        if (shieldHealth < 1)
        {
            // A broken shield flickers until it comes off.
            if (time % 4 == 0)
                SetShieldHitColor();
            else if (time % 4 == 2)
                SetShieldNormalColor();
        }
        else if (shieldBlinkTime == 0)
            SetShieldNormalColor();
    }

    /// <summary>Starts the drop of a broken shield once its last hit is a second old and no missile flies.</summary>
    bool CheckDropShield()
    {
        if (shieldHealth >= 1)
            return false;
        if (dropDelay >= 1)
        {
            if (dropDelay == DropDelayFrames && voice?.IsPlaying() != true)
            {
                PlayVoice($"VoroShieldDown{shieldVoiceIndex}", showBubble: true);
                shieldVoiceIndex = shieldVoiceIndex % 5 + 1;
            }
            dropDelay--;
            return false;
        }
        if (AnyMissileActive() || !shieldAttached || playStatus == "dropShield")
            return false;

        shieldKills++;
        enemy.SetVisible(false);
        SetPlayStatus("dropShield");
        outside = false;
        escapeHealth = (int)((1 - 0.335f * shieldKills) * startHealth);
        return true;
    }

    /// <summary>Sizes the shield's bar to its health, and keeps the border at its right end.</summary>
    void UpdateShieldHp()
    {
        int units = Math.Max(baseShieldHealth > 0 ? shieldHealth * ShieldBarWidth / baseShieldHealth : 0, 0);
        shieldHp.SetScaleX(myRes * units);
        healthBorder.SetActive(shieldHealth > 0);
        healthBorder.SetPos(shieldHp.x + units * myRes, healthBorder.y);
    }

    (SpriteObject Bar, SpriteObject Border) MakeShieldBar()
    {
        // In screen pixels, over the boss bar's fill.
        int left = gfx.screenWidth / 2 - 75 * myRes + 6 * myRes;
        int top = 17 * myRes;
        var bar = new SpriteObject(main, "ShieldHp", game.hud.GetHealthbar(ShieldBarGraphic), left, top);
        var border = new SpriteObject(
            main,
            "HealthFade",
            game.hud.GetGfxFrame(ShieldBarBorderFrame),
            left,
            top + myRes
        );
        foreach (var part in (ReadOnlySpan<SpriteObject>)[bar, border])
        {
            part.SetParent(null);
            part.SetLayer(Layers.Gui);
            part.SetSortingOrder(-13);
        }
        bar.SetScaleY(myRes);
        border.SetScaleX(myRes);
        border.SetScaleY(myRes);
        return (bar, border);
    }

    void SetShieldPlatformActive(bool on)
    {
        if (on)
            shieldPlatformX = shieldLandX;
        else
            game.flyingObjects.ClearBloodBetween(shieldPlatformX - 15, shieldPlatformX + 52);
        shieldPlatformActive = on;
        foreach (int column in PlatformColumns)
            game.SetTileMaterialFromLoc(shieldPlatformX + column, PlatformY, on ? Tile.Platform : Tile.Empty);
    }

    /// <summary>A missile has found the fallen shield: it flies apart, and the missiles with it.</summary>
    void BreakShield()
    {
        for (int i = 0; i < missiles.Length; i++)
        {
            if (missiles[i].isActive)
                ExplodeMissile(i);
        }
        PlayGlobalSound("DebrisMetal");
        float atX = shield.x;
        float atY = shield.y;
        for (int k = 1; k <= ShieldPieces.Length; k++)
        {
            var piece = ShieldPieces[k - 1];
            int first = 94 + 4 * (k - 1);
            var sprites = gfx.GetSpriteFrames(frames, [44 + k - 1, first, first + 1, first + 2, first + 3]);
            game.flyingObjects.StartLargeDebris(
                    sprites,
                    atX + piece.X,
                    atY + piece.Y,
                    Random.Range(piece.MinX, piece.MaxX),
                    Random.Range(piece.MinY, piece.MaxY),
                    -1,
                    1,
                    piece.Width,
                    0,
                    piece.Bounce
                )
                .SetLayer(Layers.Walls, 100)
                .SetBounceSound($"ShieldDebris{k}", "level")
                .SetAnimation(piece.Pace, loop: true);
        }
        for (int i = 0; i < 7; i++)
        {
            var sprites = debrisFrames[i < 3 ? 0 : 1];
            game.flyingObjects.StartLargeDebris(
                    sprites,
                    atX,
                    atY - 5,
                    Random.Range(-5f, 2f),
                    Random.Range(-6f, -3f),
                    Random.Value() < 0.5f ? -1 : 1,
                    Random.Range(0, 2),
                    7,
                    0,
                    0.3f
                )
                .SetLayer(Layers.Walls, 100)
                .SetAnimation(4, loop: true);
        }
        for (int i = 0; i < 14; i++)
        {
            int kind = Random.Value() < 0.8f ? Debris.Metal : 14;
            game.flyingObjects.StartDebris(
                kind,
                atX,
                atY - 5,
                Random.Range(-5f, 4f),
                Random.Range(-6f, -3f),
                lifeTime: 480
            );
        }

        shield.SetActive(false);
        shieldShine.SetSprite(null);
        SetShieldPlatformActive(false);
        if (playStatus == "shoot" && time <= 231)
            time = 232;
    }

    /// <summary>Shows a frame of the mech, and hangs the shield and the gun hatch where that frame needs them.</summary>
    public void SetMechSprite(int frame)
    {
        mech.SetSprite(frames[frame]);
        bool lidFrame = frame is 14 or 22;
        gunHatch.SetVisible(lidFrame);
        if (!shieldAttached || !ShieldOnMech.TryGetValue(frame, out var place))
            return;
        shield.SetSprite(frames[place.Frame]);
        shield.SetPos(place.X, place.Y);
        if (frame == 14)
        {
            gunHatch.SetSprite(frames[34]);
            gunHatch.SetPos(-8, -12);
        }
    }

    internal bool AnyMissileActive()
    {
        foreach (var missile in missiles)
        {
            if (missile.isActive)
                return true;
        }
        return false;
    }
}
