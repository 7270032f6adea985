namespace Gritlock;

// Ash, rain, snow and wind. Their particles wrap round the screen and move against the camera.
public sealed partial class FlyingObjects
{
    const int StraightRainFrame = 180;
    const int SlantedRainFrame = 753;

    // csharpier-ignore
    static readonly (int Picture, int Time)[] AshAnim =
    [
        (2, 20), (3, 8), (4, 9), (5, 10), (6, 9), (7, 8), (0, 5), (1, 8), (16, 4), (15, 20), (14, 5), (13, 5), (12, 5),
        (11, 20), (10, 20), (9, 20), (8, 20), (16, 4), (15, 20), (14, 60), (13, 5), (12, 5), (11, 20), (10, 20),
        (9, 10), (8, 40),
    ];
    static readonly int[] SnowFrames = [174, 173, 172, 171, 170];

    /// <summary>Wider than any level: weather comes back into view in front of the level picture anywhere.</summary>
    static readonly Rect[] WholeLevel = [new(-1000, -1000, 8000, 8000)];

    public readonly List<FlyingObject> items = [];
    readonly Queue<SpriteObject> rainPool = [];

    /// <summary>Where weather that comes back into view goes in front of the level picture, not behind walls.</summary>
    Rect[] hiddenAreas = [];

    /// <summary>
    /// The level's roofed halls. No rain or snow falls in them: our halls are painted into the level picture with no
    /// front layer over them, so a drop drawn there would fall through the ceiling onto the floor.
    /// </summary>
    Rect[] roofs = [];
    Action<FlyingObject>? moveItem;

    // Like the camera itself, these are in screen pixels across and game pixels down.
    Vector2 lastCam;
    Vector2 camMove;

    Vector2 wind;
    float rainSpeedX;

    int Width => gfx.screenWidth;
    int Height => gfx.screenHeight;

    /// <summary>Blows the snow, in screen pixels a frame.</summary>
    public void SetWind(float x, float y) => wind = new Vector2(x, y);

    public void SetScale(float scaleX, float scaleY)
    {
        foreach (var item in items)
            item.SetScale(scaleX, scaleY);
    }

    public void SetHiddenAreas(params Rect[] areas) => hiddenAreas = areas;

    public void ClearHiddenAreas() => hiddenAreas = [];

    /// <summary>Makes the sprites that the levels' rain objects borrow.</summary>
    public void StartRainPool(int frame)
    {
        ClearRainPool();
        for (int i = 0; i < 60; i++)
            AddRainToPool(frame);
    }

    public SpriteObject GetRainFromPool()
    {
        if (rainPool.Count == 0)
        {
            main.Runtime.Log.Warn("WARNING, Rain Pool empty!");
            AddRainToPool(StraightRainFrame);
        }
        return rainPool.Dequeue();
    }

    public void ReturnRainFromPool(SpriteObject sprite)
    {
        sprite.SetActive(false);
        rainPool.Enqueue(sprite);
    }

    void AddRainToPool(int frame)
    {
        var sprite = new SpriteObject(main, "SpriteObject");
        sprite.SetSprite(gfx.GetEffectFrame(frame));
        rainPool.Enqueue(sprite);
    }

    void ClearRainPool()
    {
        while (rainPool.TryDequeue(out var sprite))
            sprite.Kill();
    }

    /// <summary>Starts a level's weather, with the roofs and the layering that its map gives.</summary>
    internal void StartWeather(Weather weather, LevelFacts facts)
    {
        roofs = Array.ConvertAll(facts.Roofs, roof => new Rect(roof.X, roof.Y, roof.Width, roof.Height));
        hiddenAreas = facts.WeatherInFront ? WholeLevel : roofs;
        switch (weather)
        {
            case Weather.Ash:
                StartAsh();
                break;
            case Weather.Rain:
                StartRain(StraightRainFrame, 0);
                break;
            case Weather.Wind:
                StartWind();
                break;
            case Weather.SlantedRain:
                StartRain(SlantedRainFrame, -3);
                break;
            case Weather.RedSnow:
                StartSnow(Layers.Enemies3, Color.FromRgb(0xDC5D54));
                break;
            case Weather.Snow:
                StartSnow(Layers.Walls, Color.White);
                break;
        }
    }

    void StopWeather()
    {
        foreach (var item in items)
            item.node.Destroy();
        items.Clear();
        moveItem = null;
    }

    void DoWeather()
    {
        var cam = new Vector2(game.camX, game.camY);
        (camMove, lastCam) = (cam - lastCam, cam);
        if (moveItem is null)
            return;
        foreach (var item in items)
        {
            moveItem(item);
            item.UpdatePos();
        }
    }

    FlyingObject AddItem(Sprite? sprite, string layer)
    {
        var item = new FlyingObject(main, sprite, layer, random.Range(0, Width), random.Range(0, Height));
        items.Add(item);
        return item;
    }

    void StartAsh()
    {
        moveItem = MoveAsh;
        for (int i = 0; i < 50; i++)
        {
            var flake = AddItem(null, Layers.Enemies3);
            ShowAsh(flake, random.Range(0, AshAnim.Length));
            flake.speedX = -random.Range(100, 400);
            flake.speedY = random.Range(100, 200);
            flake.SetScale(1.3f, 1.3f);
        }
    }

    void MoveAsh(FlyingObject flake)
    {
        int res = gfx.myRes;
        int margin = 10 * res;
        flake.x += flake.speedX / 300 * res - camMove.X;

        // The heat lifts the ash more and more as it crosses the screen.
        flake.y -= (camMove.Y + flake.speedY / -400 + (Width - flake.x) / Width * 0.4f) * res;
        if (flake.x < -margin)
        {
            flake.x = Width + random.Range(0, 10) * res;
            ChooseLayer(flake, Width / 2, Height / 2);
        }
        else if (flake.x > Width + margin)
        {
            flake.x -= Width + random.Range(0, 10) * res;
        }
        if (flake.y < -margin)
            flake.y = Height + random.Range(0, 10) * res;
        else if (flake.y > Height + margin)
            flake.y -= Height + random.Range(0, 10) * res;

        if (--flake.time <= 0)
            ShowAsh(flake, (flake.animNr + 1) % AshAnim.Length);
    }

    void ShowAsh(FlyingObject flake, int animNr)
    {
        (flake.animNr, flake.time) = (animNr, AshAnim[animNr].Time);
        flake.node.Sprite = gfx.GetAshSheet()[AshAnim[animNr].Picture];
    }

    void StartRain(int frame, float speedX)
    {
        moveItem = MoveRain;
        rainSpeedX = speedX;
        for (int i = 0; i < 100; i++)
        {
            var drop = AddItem(gfx.GetEffectFrame(frame), Layers.Effects);
            drop.node.Alpha = i % 10 == 0 ? 0.8f : random.Range(0.1f, 0.5f);
            drop.speedX = random.Range(-1f, 1f);
        }
    }

    void MoveRain(FlyingObject drop)
    {
        int fall = Height + 30 * gfx.myRes;
        drop.x += drop.speedX - camMove.X + rainSpeedX * gfx.myRes;
        drop.y += 10 * gfx.myRes;
        bool landed = drop.y > fall;
        if (landed)
            (drop.x, drop.y) = (random.Value() * Width - 1, drop.y - fall);
        if (Wrap(ref drop.x, Width) || landed)
            ChooseLayer(drop, drop.x, drop.y);
        drop.node.Active = !IsUnderRoof(drop.x, drop.y);
    }

    void StartSnow(string layer, Color color)
    {
        moveItem = MoveSnow;
        wind = default;
        for (int i = 0; i < 80; i++)
        {
            var flake = AddItem(gfx.GetEffectFrame(SnowFrames[i % SnowFrames.Length]), layer);
            flake.node.Color = color;
            flake.speedY = -MathF.PI * MathF.PI * random.Range(0.02f, 0.1f);
        }
    }

    /// <summary>A flake's speeds are the phase of its sway and the degrees that it gains each frame.</summary>
    void MoveSnow(FlyingObject flake)
    {
        flake.speedX += float.DegreesToRadians(flake.speedY);
        flake.x -= wind.X + camMove.X + MathF.Cos(flake.speedX);
        flake.y += wind.Y + 1.6f - camMove.Y * gfx.myRes;
        if (Wrap(ref flake.x, Width) | Wrap(ref flake.y, Height))
            ChooseLayer(flake, Width / 2, Height / 2);
        flake.node.Active = !IsUnderRoof(flake.x, flake.y);
    }

    void StartWind()
    {
        const int Streaks = 30;
        moveItem = MoveWind;
        for (int i = 0; i < Streaks; i++)
        {
            // Two scraps of litter; the rest are specks drawn out into faint lines.
            int frame = i switch
            {
                0 => 330,
                1 => 151,
                _ => random.Range(0, 5) == 0 ? 72 : 82,
            };
            var streak = AddItem(gfx.GetEffectFrame(frame), Layers.Effects);
            streak.x = random.Range(-50, Width);
            streak.y = Height / Streaks * i + random.Range(0, 3);
            streak.speedX = random.Range(90f, 120f);
            if (i < 2)
                continue;
            streak.SetScale(random.Range(40, 50), i < Streaks - 2 ? 1 : 2);
            streak.node.Alpha = random.Range(0.01f, 0.3f);
        }
    }

    void MoveWind(FlyingObject streak)
    {
        streak.x -= streak.speedX + camMove.X;
        streak.y -= camMove.Y * gfx.myRes;
        if (streak.x < 0)
            (streak.x, streak.y) = (streak.x + Width, random.Range(0, Height));
        Wrap(ref streak.y, Height);
    }

    static bool Wrap(ref float value, int size)
    {
        if (value >= 0 && value <= size)
            return false;
        value += value < 0 ? size : -size;
        return true;
    }

    /// <summary>Picks a particle's layer by what lies in the level at a point of the screen.</summary>
    void ChooseLayer(FlyingObject item, float screenX, float screenY)
    {
        bool hidden = IsInside(hiddenAreas, screenX, screenY);
        item.node.Layer = hidden || random.Value() < 0.3f ? Layers.Enemies3 : Layers.Walls;
    }

    bool IsUnderRoof(float screenX, float screenY) => roofs.Length > 0 && IsInside(roofs, screenX, screenY);

    /// <summary>Whether a point of the level, in game pixels, lies under one of its roofs.</summary>
    internal bool IsRoofed(float x, float y)
    {
        foreach (var roof in roofs)
        {
            if (roof.Contains(x, y))
                return true;
        }
        return false;
    }

    /// <summary>Whether the level's point under a point of the screen lies in one of the areas.</summary>
    bool IsInside(Rect[] areas, float screenX, float screenY)
    {
        var root = gfx.levelSprite.LocalPosition;
        var (x, y) = ((screenX - root.X) / gfx.myRes, (root.Y + screenY) / gfx.myRes);
        foreach (var area in areas)
        {
            if (area.Contains(x, y))
                return true;
        }
        return false;
    }
}
