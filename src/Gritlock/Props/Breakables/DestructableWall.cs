/*
 * Blocks the way with one of four obstacles that differ in health, hit box and pictures. Shots,
 * kicks and blows lead to DoGetHurt, which lowers health, then calls ShowDamage while some is left
 * or Break once it is gone. DoFrameEvent animates the obstacle and checks for shots only while
 * status is "run", which ActivateObject sets and StepAside ends. Crates and the hidden wall step
 * aside within Break, but a passage stays in "run" until its fall has played. Those first two also
 * block through tile materials, set at construction and emptied in Break.
 */
namespace Gritlock;

/// <summary>A stack of crates, a cracked wall or a boarded-up passage, to be shot, blasted or kicked out of the way.</summary>
public sealed class DestructableWall : KickableProp
{
    /// <summary>
    /// First of the five falling frames of a passage, 5 to 9. Its glint uses 0 to 3, and 4 is its
    /// damaged look.
    /// </summary>
    const int BreakFrame = 5;

    /// <summary>Where plaster comes off the cracked wall, for each stage of damage.</summary>
    static readonly (int X, int Y)[][] Plaster =
    [
        [],
        [(4, -4), (-5, -46), (4, -56), (23, -46)],
        [(-14, -22), (-4, -21), (-5, -55)],
        [(12, -21), (14, -56)],
    ];

    readonly Version version;
    readonly Sprite[] frames;
    readonly SpriteObject? foreground;
    readonly int startHealth;
    int frameNr;
    bool animate;
    int animFrame;
    /// <summary>
    /// Frames since the last picture change. A negative value is a pause: from -100 it takes 104
    /// frames to the next change.
    /// </summary>
    int animTime;

    public DestructableWall(Main main, int x, int y, Version version)
        : base(main, x, y)
    {
        (this.version, neutralMeleeHitable) = (version, true);
        (string sheet, health, int left, int right, int top) = version switch
        {
            Version.CrateWall => ("CrateWall", 300, 15, 15, 42),
            Version.HiddenWall => ("HiddenWall", 160, 15, 40, 64),
            Version.WindowPassage => ("Window_Passage", 30, -6, 26, 48),
            _ => ("Wooden_Passage", 30, -6, 26, 48),
        };
        startHealth = health;
        SetHitSize(left, right, top, 0);
        frames = gfx.GetLevelGfx("LevelObjects/Obstacles/" + sheet);
        picture = new SpriteObject(main, "DestructableWall", frames[0], x, y, layer: Layers.Level, active: false);
        animate = IsPassage;
        if (IsPassage)
            sign = new InteractionSign(main, x, y - 48);
        else if (version == Version.HiddenWall)
            foreground = new SpriteObject(main, "hiddenAreaCover", frames[4], 3821, 319, layer: Layers.Walls, order: 3);
        AffectMaterial(Tile.PeopleWall);
    }

    public enum Version
    {
        CrateWall = 1,

        /// <summary>The wall in the subway of level 2-1. Its tiles and the picture over its room are fixed there.</summary>
        HiddenWall,
        WindowPassage,
        WoodenPassage,
    }

    bool IsPassage => version is Version.WindowPassage or Version.WoodenPassage;

    /// <summary>
    /// The hidden wall goes only on the list of things that can be hurt, as its fixed tiles do the
    /// blocking. The others go through AddRun, which lists them as move objects too.
    /// </summary>
    public override void ActivateObject()
    {
        status = "run";
        picture.SetActive(true);
        if (version == Version.HiddenWall)
            game.AddCanBeHurt(this);
        else
            AddRun();
    }

    public override void InactivateObject()
    {
        picture.SetActive(false);
        RemoveRun();
    }

    public override void Kill()
    {
        base.Kill();
        foreground?.Kill();
    }

    public override void DoFrameEvent()
    {
        if (status == "run")
        {
            if (animate && ++animTime >= 4)
                NextPassageFrame();
            DoFlash();
            if (CheckIfHurtable())
                CheckShot();
        }
        // Runs in every status: after StepAside, KickAim is false, so the prompt is offered to
        // neither player.
        DoSign();
    }

    public override bool CheckIfHurtable() => status == "run" && health > 0;

    public override int GetAim(int dir, float playerX, float playerY, bool notClose)
    {
        int aim = base.GetAim(dir, playerX, playerY, notClose);
        return aim == Aim.Target && KickAim(dir, playerX, playerY) ? Aim.KickRange : aim;
    }

    /// <summary>
    /// Puts a player who would step into the hit box back at the edge on his side of the middle.
    /// For a passage the middle is x + (26 - -6) / 2, so x + 16.
    /// </summary>
    public override void CheckMoveObject(float tempX, float tempY, float locX, float locY, Player player)
    {
        var box = GetHitAsRect();
        if (health >= 0 && locX > box.xMin && locX < box.xMax && locY >= box.yMin && locY <= box.yMax)
            player.MovePlayer(player.locX <= x + (hitRight - hitLeft) / 2 ? box.xMin : box.xMax, locY);
    }

    public override void DoHurtShot(int[] shot)
    {
        if (version != Version.CrateWall && !game.IsObjectInVisibleScreenRange(x, y, 0, 48))
            return;
        var (hitX, hitY) = (shot[Shot.X], shot[Shot.Y]);
        switch (version)
        {
            case Version.HiddenWall:
                snd.PlayHitConcrete(Pan);
                Chip([6, 5, 6], hitX, hitY);
                break;
            case Version.WindowPassage:
                snd.PlayHitGlass(Pan);
                Chip([18, 18, 18], hitX, hitY);
                break;
            default:
                snd.PlayHitWood(Pan);
                break;
        }

        if (Roll() < 0.2f)
        {
            game.ShowEffect("ricochet", 6, hitX, hitY, speedX: shot[Shot.Dir] == 1 ? 4 : -4, speedY: -3 - Roll());
            snd.PlayRicochet(Pan);
        }
        else
            game.ShowEffect("smoke2", 4, hitX - 8, hitY - 10, speedX: -1);
        game.ShowEffect("hitconcrete", 4, hitX, hitY);
        DoGetHurt("bullet", shot[Shot.Damage], shot[Shot.Dir]);
    }

    /// <summary>
    /// Tests the kick's point against the hit box grown by 20 on each side. A kick costs 30 health:
    /// one brings down a passage, while a whole hidden wall (160) takes six and the crates (300)
    /// ten.
    /// </summary>
    public override bool CheckHurtStandard(Hurt.Standard hurt)
    {
        var box = GetHitAsRect();
        var reach = new Rect(box.x - 20, box.y - 20, box.width + 40, box.height + 40);
        return hurt.type == "kick" && Game.Intersect(reach, new Rect(hurt.x, hurt.y, 0, 0)) && Strike("kick", 30);
    }

    public override bool DoHurtMelee(Hurt.Melee hurt, int dir) =>
        hurt.player is { } player && Strike(hurt.type, player.GetMeleeHitEnemy(streak: false));

    /// <summary>
    /// Refuses damage once health is gone, so a passage that is still falling can't break a second
    /// time.
    /// </summary>
    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        if (!CheckIfHurtable())
            return false;
        health -= damage;
        if (health > 0)
            ShowDamage(damage, dir);
        else
            Break(dir);
        return true;
    }

    protected override bool KickAim(int dir, float playerX, float playerY) =>
        IsPassage && status == "run" && CheckStandardHit(playerX + 10 * dir, playerY);

    /// <summary>
    /// Passes direction 0, so crates broken by a blow drop their planks with no sideways speed. The
    /// result is true even if DoGetHurt refused the damage.
    /// </summary>
    bool Strike(string kind, int damage)
    {
        DoGetHurt(kind, damage, 0);
        snd.PlayKick();
        return true;
    }

    /// <summary>
    /// The version tests sit in the loop conditions, so a passage changes no tiles. Crates cover
    /// two columns of three: i = 4 is column 1, row 1, hence x + 32 and y - 32.
    /// </summary>
    void AffectMaterial(int material)
    {
        for (int row = 0; version == Version.HiddenWall && row < 4; row++)
            game.SetTileMaterialFromLoc(3792, 352 + 16 * row, material);
        for (int i = 0; version == Version.CrateWall && i < 6; i++)
            game.SetTileMaterialFromLoc((int)x + 16 + 16 * (i / 3), (int)y - 16 - 16 * (i % 3), material);
    }

    /// <summary>A whole passage glints now and then; a broken one falls in.</summary>
    void NextPassageFrame()
    {
        // Health tells the two uses apart. A whole passage shows 1, 2 and 3, then 0 with the long
        // pause. A broken one shows 6 to 9 after the 5 that Break set, and the fifth step, 20
        // frames after the break, removes it.
        animTime = 0;
        animFrame++;
        if (health > 0 && animFrame > 3)
            (animFrame, animTime) = (0, -100);
        if (animFrame > 4)
            DestroyCompletely();
        else
            picture.SetSprite(frames[(health > 0 ? 0 : BreakFrame) + animFrame]);
    }

    void Chip(ReadOnlySpan<int> kinds, int hitX, int hitY)
    {
        foreach (int kind in kinds)
            ThrowChip(kind, hitX - 12 + 24 * Roll(), hitY - 6 + 16 * Roll(), -0.2f - 3 * Roll(), 3 * Roll() - 3);
    }

    /// <summary>
    /// Picks the picture from the share of health left, cut to a whole number. Crates at 150 of 300
    /// give 8 - 3.5, so frame 4; at 1 health they reach 7, which leaves 8 for the rubble. The
    /// hidden wall stays within 0 to 3, the range of Plaster.
    /// </summary>
    void ShowDamage(int damage, int dir)
    {
        float left = (float)health / startHealth;
        // Plaster drops only when the stage rises, and only for the new stage: a first hit of 90
        // goes from 0 to 2 and skips the pieces of stage 1.
        int before = frameNr;
        frameNr = version switch
        {
            Version.CrateWall => (int)(8 - 7 * left),
            Version.HiddenWall => (int)(4 - 4 * left),
            _ => 4,
        };
        picture.SetSprite(frames[frameNr]);
        animate = false;
        if (version != Version.HiddenWall)
            Flash();
        else if (frameNr > before)
            DropPlaster();
        for (int i = 0; version == Version.CrateWall && i < damage / 4; i++)
            ThrowChip(7, x + 12 * dir, y - 6 - 14 * Roll(), 2 * Roll() * dir + 3, 2 * Roll() - 2);
    }

    void DropPlaster()
    {
        foreach (var (dx, dy) in Plaster[frameNr])
        {
            int first = 574 + 4 * Dice.Range(0, 3);
            game.flyingObjects.StartLargeDebris(
                    gfx.effectSheet[first..(first + 4)],
                    x + dx,
                    y + dy,
                    -Dice.Range(1f, 2f),
                    Dice.Range(-2f, -1f),
                    -1,
                    2,
                    6,
                    2,
                    0.3f
                )
                .SetAnimation(5, true, true, true)
                .SetLayer(Layers.Walls)
                .SetSortingOrder(Dice.Range(3, 60));
        }
    }

    void Break(int dir)
    {
        game.BounceCam(2, 8);
        AffectMaterial(Tile.Empty);
        if (IsPassage)
        {
            int material = version == Version.WoodenPassage ? 2 : 10;
            game.flyingObjects.StartDebrisExplosion(material, x, x + 16, y - 48, y, 5, 1, true, 1.2f, 0.4f);
            (animate, animFrame, animTime) = (true, 0, 0);
            // Status is left at "run" here, because DoFrameEvent needs it to play the fall;
            // NextPassageFrame ends it.
            picture.SetSprite(frames[BreakFrame]);
        }
        else if (version == Version.HiddenWall)
        {
            DestroyCompletely();
            Crumble(material: 4, height: 48, amount: 12, dir: 1, sound: false);
            Crumble(material: 1, height: 48, amount: 2, dir: 1, sound: true);
            Crumble(material: 4, height: 48, amount: 6, dir: -1, sound: true);
        }
        else
            ShowKill(dir);
    }

    void Crumble(int material, int height, int amount, int dir, bool sound) =>
        game.flyingObjects.StartDebrisExplosion(material, x - 16, x + 16, y - height, y, amount, dir, sound, 1, 1);

    void DestroyCompletely()
    {
        picture.SetVisible(false);
        foreground?.Kill();
        StepAside();
    }

    /// <summary>
    /// Takes the obstacle off the lists but leaves its picture alone. The crates rely on that to
    /// stay as rubble; DestroyCompletely hides the picture first.
    /// </summary>
    void StepAside()
    {
        (status, keepInactive) = ("kill", false);
        RemoveRun();
    }

    /// <summary>The stack of crates falls apart.</summary>
    void ShowKill(int dir)
    {
        picture.SetSprite(frames[8]);
        // DoFlash no longer runs after StepAside, so the tint of an earlier hit would stay on the
        // rubble.
        gfx.SetNormalColor(picture.sprite);
        for (int i = 0; i < 4; i++)
        {
            Plank(9, Dice.Range(1.5f, 3), 3 * Roll() - 1);
            foreach (int kind in (ReadOnlySpan<int>)[7, 9, 10])
                Plank(kind, Dice.Range(1.5f, 3), -1 - 3 * Roll());
            Plank(7, -Dice.Range(0.5f, 2), 3 * Roll() - 1);
            Plank(10, -Dice.Range(0.5f, 2), 3 * Roll() - 1);
        }
        ThrowChip(9, x - 16, y - 8 - 16 * Roll(), 3 * dir, -4);
        Puff(1);
        Puff(-1);
        Crumble(material: 5, height: 32, amount: 16, dir: 0, sound: true);
        Puff(0);
        StepAside();

        void Plank(int kind, float speedX, float speedY) =>
            ThrowChip(kind, x - 4 + 8 * Roll(), y - 8 - 16 * Roll(), speedX * dir, speedY);
    }
}
