namespace Gritlock;

/// <summary>An enemy's health: floating above him for a moment after a hit, or across the top of the screen for a boss.</summary>
public sealed class EnemyHealthbar
{
    const int ArmorVersion = 6;
    const int TopOffset = 6;

    readonly Main main;
    readonly SpriteObject healthbarBg;
    readonly SpriteObject healthbar;
    readonly float armorPercent;
    int healthWidth;
    float healthY = 3;
    int scale = 1;
    int time;
    int hitInt;
    bool active,
        isBoss,
        healthbarTop,
        killed;

    public bool armorOn;

    /// <param name="armorPercent">The share of the health, 0 to 1, that shows as a bar of armour first.</param>
    public EnemyHealthbar(Main main, int version, float armorPercent = 0)
    {
        this.main = main;
        this.armorPercent = armorPercent;
        armorOn = armorPercent > 0;
        healthWidth = Hud.GetHealthbarWidth(version) - 1;

        int look = armorOn ? ArmorVersion : version;
        healthbarBg = MakePart("healthbarbg", Hud.GetHealthbarBg(look), 20);
        healthbar = MakePart("healthbar", Hud.GetHealthbar(look), 22);
        healthbar.SetScaleX(healthWidth);
    }

    Hud Hud => main.game.hud;

    /// <summary>The bar's frame, which a boss may hang marks of his own on.</summary>
    public SpriteObject Background => healthbarBg;

    /// <summary>How far the fill is stretched along the bar now.</summary>
    public float FillScaleX => healthbar.scale.X;

    public void UpdateHealthbarVersion(int version) => healthbar.SetSprite(Hud.GetHealthbar(version));

    public void StartBossBar(bool onTop)
    {
        isBoss = true;
        healthbarBg.SetSprite(Hud.GetGfx("bossbg"));
        SetBossBarTop(onTop);
        scale = main.gfx.myRes;
        healthWidth = 138;
        healthY = 6;

        // Out of the level, the bar is placed in screen pixels.
        healthbarBg.SetParent(null);
        healthbar.SetParent(null);
        healthbarBg.SetScaleX(scale);
        int left = main.gfx.screenWidth / 2 - 75 * scale;
        healthbarBg.SetPos(left, 14 * scale);
        healthbar.SetPos(left + 6 * scale, 17 * scale);
    }

    /// <summary>Draws the boss bar in front of the letterbox, or behind it.</summary>
    public void SetBossBarTop(bool onTop)
    {
        SetLayer(onTop ? Layers.Menu : Layers.Gui);
        healthbarTop = onTop;
    }

    public void SetLayer(string layer)
    {
        healthbarBg.SetLayer(layer);
        healthbarBg.SetSortingOrder(-20);
        healthbar.SetLayer(layer);
        healthbar.SetSortingOrder(-15);
    }

    public void SetAlpha(float alpha)
    {
        healthbarBg.SetAlpha(alpha);
        healthbar.SetAlpha(alpha);
    }

    public void SetHealth(float part, bool hit)
    {
        if (!active)
        {
            active = true;
            if (!(isBoss && main.gameData.HideHud))
                SetShown(true);
        }
        if (hit)
        {
            main.gfx.SetHitColor(healthbar.sprite);
            hitInt = 3;
        }
        SetPart(part, 50, countUp: false);
    }

    /// <param name="countUp">The bar is filling up during an intro, so the armour is not told apart.</param>
    public void SetPart(float part, int time, bool countUp)
    {
        if (part > 0 && armorPercent > 0 && !countUp)
            part = PartOfCurrentBar(part);
        SetHeight(scale);
        healthbar.SetScaleX(part == 0 ? 0 : (int)(part * healthWidth * scale + scale));
        this.time = time;
    }

    public void Show(float part, float x, float y, bool hit)
    {
        SetHealth(part, hit);
        if (!isBoss)
            SetPos(x, TopOffset + y - healthY);
    }

    public void SetPos(float x, float y)
    {
        healthbarBg.SetPos(x - healthWidth / 2, y);
        healthbar.SetPos(x - healthWidth / 2 + 1, y);
    }

    public void Hide()
    {
        if (active)
            SetShown(false);
        active = false;
    }

    /// <summary>Hides the fill, and leaves the empty frame.</summary>
    public void HideBar() => healthbar.SetActive(false);

    public void FrameEvent(float x, float y)
    {
        if (!active)
            return;
        time--;
        DoHitFlash();
        float height = time <= 4 ? time / 5f : 1;
        if (height < 1)
            SetHeight(height);
        SetPos(x, TopOffset + y - height * healthY);
        if (time <= 0)
            Hide();
    }

    public void BossFrameEvent()
    {
        DoHitFlash();
        if (healthbarTop && LetterboxIsClear())
            SetBossBarTop(false);
    }

    public void Kill()
    {
        if (killed)
            return;
        killed = true;
        active = false;
        healthbarBg.Kill();
        healthbar.Kill();
    }

    bool LetterboxIsClear() =>
        main.blackbars is not { } bars
        || (bars.status != "fadeIn" && bars.BottomOfTopBar >= healthbarBg.sprite.Bounds.Max.Y);

    // The armour fills the whole bar and empties first; then the health does the same.
    float PartOfCurrentBar(float part)
    {
        if (armorOn && part > 1 - armorPercent)
            return 1 - (1 - part) / armorPercent;
        if (armorOn)
        {
            armorOn = false;
            UpdateHealthbarVersion(0);
            if (!isBoss)
                healthbarBg.SetSprite(Hud.GetHealthbarBg(0));
        }
        return part / (1 - armorPercent);
    }

    void DoHitFlash()
    {
        if (hitInt > 0 && --hitInt == 0)
            main.gfx.SetNormalColor(healthbar.sprite);
    }

    void SetHeight(float height)
    {
        healthbarBg.SetScaleY(height);
        healthbar.SetScaleY(height);
    }

    void SetShown(bool shown)
    {
        healthbarBg.SetActive(shown);
        healthbar.SetActive(shown);
    }

    SpriteObject MakePart(string name, Sprite? sprite, int order) =>
        new(main, name, sprite, 0, 0, main.gfx.levelSprite, Layers.Enemies1, 1, 1, order, false);
}
