/*
 * Draws the gunman: picks and places his sprite, tints it when he is hit and works his health bar.
 * An animation is requested through animNew; UpdatePlayerAnim, stepped by the "updateanim" event,
 * notices that it differs from animCurrent, loads its list and walks through it. A list is flat
 * pairs of frame and duration. MakeHealthbar must run before the bar is shown, since its nodes are
 * null until then, and after ShowHealthbar a countdown folds the bar away.
 */
namespace Gritlock;

public partial class Enemy
{
    /// <summary>
    /// These stand in a list in place of a frame number and are not drawn: UpdatePlayerAnim
    /// switches animation on meeting one.
    /// </summary>
    const int BackToStand = 900;
    const int ToDuckTurn = 901;

    /// <summary>The animation wanted, and the one playing. It restarts whenever they differ.</summary>
    public string animNew = "run",
        animCurrent = "";

    /// <summary>The frame of his sheet that shows, or -1.</summary>
    public int frameNr = -1;

    /// <summary>How far above his feet the health bar floats.</summary>
    public int enemyHeight = 39;

    /// <summary>The pair of the animation that shows, and for how long it has.</summary>
    protected int animFrameNr,
        animFrameTime;

    int[] animArray = [];
    int animFrameMax;
    int addFrameY;
    string? unPauseAnim;

    Node healthbarBg = null!,
        healthbar = null!;
    int healthbarWidth,
        healthbarHeight,
        healthbarTime;
    float healthAlpha;

    protected virtual string StandAnim => kit.StandAnim;

    public void RestartAnim(string name)
    {
        animNew = name;
        // Differs from the wanted name, so even the animation already playing is loaded afresh.
        animCurrent = "change";
    }

    public void SetStandAnim() => RestartAnim(StandAnim);

    public void SetSprite(int frame)
    {
        enemy.Sprite = gfxArray[frame];
        frameNr = frame;
    }

    /// <summary>Holds one frame until the next animation is set.</summary>
    public void SetAnimFrame(int frame)
    {
        SetSprite(frame);
        animFrameMax = AnimCodes.Hold;
        // With equal names UpdatePlayerAnim sees no change, which would reset animFrameMax and end
        // the hold.
        animCurrent = animNew = "";
    }

    void ShowPicture(Sprite? picture)
    {
        enemy.Sprite = picture;
        frameNr = -1;
    }

    /// <summary>Advances the animation. A frame shows for one step more than its duration.</summary>
    public void UpdatePlayerAnim()
    {
        if (animCurrent != animNew)
        {
            animCurrent = animNew;
            animArray = gfx.GetEnemyAnim(animNew == "run" ? kit.RunAnim : animNew);
            animFrameTime = animFrameMax = 0;

            // A crowd should not run in step.
            animFrameNr = animNew == "run" && !shootOnRun ? Random.Range(-1, 6) : -1;
        }
        // After a change both counters are 0, so the first step passes at once and loads a pair. A
        // duration of 3 returns three times and moves on at the fourth step; above 998 the frame
        // stays until the animation changes.
        if (++animFrameTime <= animFrameMax || animFrameMax > 998)
            return;

        if (++animFrameNr >= animArray.Length / 2)
            animFrameNr = 0;
        int frame = animArray[animFrameNr * 2];
        animFrameMax = animArray[animFrameNr * 2 + 1];
        animFrameTime = 0;
        if (frame is BackToStand or ToDuckTurn)
        {
            RestartAnim(frame == BackToStand ? StandAnim : "duckturn");
            return;
        }
        if (animCurrent == "duckturn" && animFrameNr == 0)
            animFrameMax = 100 + Random.Range(0, 200);

        // The two frames of lying flat.
        addFrameY = frame is 9 or 13 ? 6 : 0;
        SetSprite(frame);
    }

    public void UpdatePos()
    {
        // He snaps to whole pixels only when still, so that running stays smooth. The level's y
        // grows downward and the scene's upward, hence the sign.
        enemy.LocalPosition = new Vector2(speedX == 0 ? MathF.Round(x) : x, -(y + addFrameY));
        if (healthbarTime > 0)
            UpdateHealthbarPos();
        FollowTint(x, y - 20);
    }

    public override bool EventCall(string name, float[]? values)
    {
        switch (name)
        {
            case "updateanim" when !BodyIsGone:
                UpdatePlayerAnim();
                if (appear)
                    enemy.Sprite = null;
                break;

            // A cut-scene has everybody stand still, but it does not raise the dead.
            case "setidle" when !IsFinished:
                // Keeps the first name saved, so a repeated "setidle" cannot overwrite it with the
                // stand animation.
                unPauseAnim ??= animNew;
                SetStandAnim();
                break;
            case "unsetidle" when unPauseAnim is not null:
                animNew = unPauseAnim;
                unPauseAnim = null;
                break;
            case "isHiding":
                return hide;
        }
        return false;
    }

    protected void DoEnemyEffects()
    {
        DoBurning();
        DoShock();
        // Passes only on the step where the count reaches 0, so the tint is restored once and not
        // on every step after. FlashHit sets 3, which ends at the third call.
        if (hitInt <= 0 || --hitInt > 0)
            return;
        if (flameLength > 0 && health < 11)
            gfx.SetAppearColor(enemy);
        else
            SetNormalColor();
    }

    public override void StopBurning()
    {
        if (enemyStatus != "dead")
            SetNormalColor();
    }

    protected void FlashHit()
    {
        if (bzzLength <= 0)
            gfx.SetHitColor(enemy);
        hitInt = 3;
    }

    void MakeHealthbar()
    {
        healthbarBg = MakeNode("HealthbarBg", game.hud.GetHealthbarBg(1), Layers.Player, 0);
        healthbar = MakeNode("Healthbar", game.hud.GetHealthbar(1), Layers.Player, 10);
        healthbarBg.Active = healthbar.Active = false;
        healthbarWidth = game.hud.GetHealthbarWidth(1);
        healthbarHeight = game.hud.GetHealthbarHeight(1);
    }

    public void ShowHealthbar()
    {
        // The height comes first because UpdateHealthbarPos reads healthAlpha.
        SetHealthbarAlpha(1);
        UpdateHealthbarPos();
        UpdateHealthbar();
        healthbarTime = 50;
    }

    public void HideHealthbar()
    {
        SetHealthbarAlpha(0);
        healthbarTime = 0;
    }

    protected void DoHealthbar()
    {
        // Counts down from 50; the last five steps give heights of 0.8, 0.6, 0.4, 0.2 and 0.
        if (healthbarTime >= 1 && --healthbarTime <= 4)
            SetHealthbarAlpha(healthbarTime / 5f);
    }

    void UpdateHealthbar()
    {
        // Anybody alive keeps at least one unit of bar. With a width of 22, 25 of 50 health gives
        // 10, and 1 of 50 gives 0.4, raised to 1.
        int width = health <= 0 ? 0 : Math.Max((int)((float)health / startHealth * (healthbarWidth - 2)), 1);
        healthbar.LocalScale = healthbar.LocalScale with { X = width };
    }

    // The bar does not fade: it folds flat.
    void SetHealthbarAlpha(float height)
    {
        healthAlpha = height;
        healthbarBg.LocalScale = healthbarBg.LocalScale with { Y = height };
        healthbar.LocalScale = healthbar.LocalScale with { Y = height };
    }

    void UpdateHealthbarPos()
    {
        var corner = new Vector2(x - healthbarWidth / 2, healthAlpha * healthbarHeight * 0.5f + enemyHeight - y);
        healthbarBg.LocalPosition = corner;
        healthbar.LocalPosition = corner + Vector2.UnitX;
    }
}
