/*
 * Steps a sword fighter frame by frame through his entrance, his fights, his vanishing and his
 * falls. While status is "rappell" or "puff", DoFrame plays that phase; in PLAY, DoMove picks a
 * handler by playStatus, and the handlers shown here compare the frame counter time with fixed
 * numbers to decide what comes next. A vanishing act leads from StartDisappear through DoDisappear
 * into the same puff that the smoke entrance uses, and back to a run. Knockdown and death share
 * StartFall and Tumble, and part ways once he lies still.
 */
namespace Gritlock;

/// <summary>A swordsman who leaps from bullets and, when he can go no further, vanishes to reappear beside a hunter.</summary>
public sealed partial class EnemyNinja : Acrobat
{
    /// <summary>The animations that he plays, which his sheet is drawn for.</summary>
    public static readonly IReadOnlyList<string> Plays =
    [
        "ninja_run",
        "ninja_turn",
        "ninja_endturn",
        "ninja_startjump",
        "ninja_backjump",
        "ninja_rotate",
        "ninja_land",
        "ninja_jumpkick",
        "ninja_attack1",
        "ninja_throw",
        "ninja_attack2",
        "ninja_swosh",
        "ninja_endattack2",
        "ninja_disappear",
        "ninja_rappell",
        "ninja_fall",
        "ninja_fall_back",
        "ninja_bounce",
        "ninja_bounce_back",
        "ninja_dead",
        "ninja_dead_back",
        "ninja_rollover",
        "ninja_getup",
        "ninja_puffappear",
    ];

    const string Sounds = "Audio/Enemies/Ninja/";
    const int AppearOnRope = 1;
    const int AppearInSmoke = 2;

    /// <summary>The alternative whose blade shocks.</summary>
    const int Electric = 0;

    /// <summary>The alternative who has no gliding slash.</summary>
    const int Novice = 2;

    /// <summary>
    /// Holds the recruit's Alternative, not his Version, and is what Electric and Novice are
    /// compared with.
    /// </summary>
    readonly int version;
    readonly float runSpeed;

    /// <summary>He is knocked down only once, when half his health is gone.</summary>
    bool hasFallen;

    /// <summary>
    /// Height at which the current fall began. Tumble ignores ground above it; y grows downward.
    /// </summary>
    float fallY;

    /// <summary>The hunt is over, so vanishing is for good.</summary>
    bool dontappear;

    SpriteObject? rope;

    public EnemyNinja(Main main, Recruit recruit)
    {
        int alternative = recruit.Alternative;
        SetEnemyVars(
            main,
            recruit.X,
            recruit.Y,
            recruit.Version,
            alternative,
            FighterHealthbar,
            recruit.WaitDoor,
            recruit.Appear,
            recruit.Weapon,
            recruit.Ammo,
            recruit.HealthPickup,
            recruit.NoTokenDrop
        );
        (gender, version, type) = (Male, alternative, Type.Human);
        // Needs version set first, because HitSound, MissSound and the test for the electric blade
        // read it.
        AddContent();
        runSpeed = 1.7f + 0.6f * game.GetRandomNumber();
        if (!appear)
            StartRun();
        // One roll settles several habits: 0.5 gives a pause of 13 and kicks of 1. DoDisappear and
        // PickSpot add pause to their own numbers, which varies when and where he reappears.
        pause = (int)(24 * game.GetRandomNumber()) + 1;
        kicks = pause % 2;
        StandUp();
    }

    string HitSound => version == Electric ? "MonoKatanaHit" : "KatanaHitEnemies";
    string MissSound => version == Electric ? "MonoKatanaSwoosh" : "KatanaSwooshEnemies";

    bool IsElusive => status is "appear" or "rappell" or "puff" || animVer is "ninja_rotate" or "ninja_swosh";

    public override void ActivateObject()
    {
        base.ActivateObject();
        if (status == PLAY && playStatus is "disappear" or "")
            SetCanBeHurt(false);
    }

    public override void Kill()
    {
        base.Kill();
        rope?.Kill();
    }

    /// <summary>
    /// The base result serves just as a filter: unless it is Nothing, the aim is worked out afresh
    /// with a range of 30. He is no target while getting up, even after DoGetUp has made him
    /// hurtable again.
    /// </summary>
    public override int GetAim(int dir, float x, float y, bool notClose) =>
        !CheckIfHurtable() || playStatus == "getup" || base.GetAim(dir, x, y, notClose) == Aim.Nothing
            ? Aim.Nothing
            : AimAtRange(x, y, 30);

    public override bool CheckIfHurtable() => !IsElusive && base.CheckIfHurtable();

    public override bool CheckIfShootable() => !IsElusive && playStatus != "fall" && base.CheckIfShootable();

    public override void StopHuntMode()
    {
        // An entrance in progress is left alone, and so is someone already gone. In mid-vanish he
        // leaves at once; otherwise DoDisappear sees dontappear at frame 25 and calls
        // LeaveForGood.
        if (status != PLAY || playStatus == "")
            return;
        dontappear = true;
        if (playStatus == "disappear")
            LeaveForGood();
        else
            StartDisappear();
    }

    public override bool CheckHurtStandard(Hurt.Standard hurt)
    {
        bool dash = IsDashInto(hurt);
        int push = dash ? PushOf(hurt) : KickPush(hurt);
        // The order matters: a push of 0 means no contact, so CheckJumpBack is asked about real
        // blows alone, and a leap back spares him the kick.
        return push != 0 && !CheckJumpBack() && TakeKick(dash ? 20 : 30, push);
    }

    public override void StartDying(string kind, int damage, int dir)
    {
        LeaveRewards();
        StartFall(damage, dir);
        snd.PlayDeath(Male, SoundX);
        base.StartDying(kind, damage, dir);
    }

    protected override void ReactFromHurt(string kind, int damage, int dir)
    {
        if (kind == "melee")
            hurtTime = 50;
        // With a startHealth of 100, a health of 51 leaves him standing and 50 brings him down.
        // hasFallen blocks a second knockdown, but not the fall in StartDying.
        if (hasFallen || health > startHealth / 2f)
            return;
        hasFallen = true;
        StartFall(damage, dir);
    }

    protected override void StartFromAppear()
    {
        time = 0;
        switch (appearVersion)
        {
            case AppearOnRope:
                (status, noAim) = ("rappell", true);
                SetAnim("ninja_rappell");
                // Moves the sprite alone. The fields x and y keep the landing place, from which
                // DoRappel works out his height.
                enemy.SetPos(x, -1000);
                gfx.SetAppearColor(Body);
                rope = new SpriteObject(main, "rope", frames[47], x, -1000, gfx.levelSprite, Layers.Level, 1, 400, 10);
                break;
            case AppearInSmoke:
                StartPuff();
                enemy.SetPos(x, -1000);
                Smoke("NinjaAppear");
                break;
            default:
                base.StartFromAppear();
                StartRun();
                PlaceAndAnimate();
                break;
        }
    }

    protected override void DoFrame(string status)
    {
        if (status == "rappell")
            DoRappel();
        else
            DoPuff();
    }

    protected override void DoMove()
    {
        // csharpier-ignore
        switch (playStatus)
        {
            case "run": DoRun(); break;
            case "jump": DoJump(); break;
            case "turn": DoTurn(); break;
            case "jumpkick": DoJumpKick(); break;
            case "throw": DoThrow(); break;
            case "swordattack": DoSwordAttack(); break;
            case "swoshattack": DoSwoshAttack(); break;
            case "fall": DoKnockedDown(); break;
            case "getup": DoGetUp(); break;
            case "disappear": DoDisappear(); break;
        }
    }

    protected override void DoDying()
    {
        if (Tumble())
            SetDead(LyingAnim);
        PlaceAndAnimate();
    }

    void AddContent()
    {
        snd.AddLevelClipsFromId("shuriken");
        snd.AddLevelClipsFromId(HunterWeapons.KatanaMono.Name);
        AddClips("NinjaAttack", Sounds + "NinjaAttack", 0, 6);
        foreach (string clip in (string[])["NinjaAppear", "NinjaDisappear", "NinjaPreAttack"])
            snd.AddLevelClip(clip, Sounds + clip);
        if (version != Electric)
        {
            snd.AddLevelClip(HitSound, "Audio/Enemies/Enemies/" + HitSound);
            snd.AddLevelClip(MissSound, "Audio/Enemies/Enemies/" + MissSound);
        }

        AddDrawnAnims(EnemyKind.Ninja);
    }

    void DoRappel()
    {
        if (time < 101)
        {
            // Two pixels down per frame: 208 above the landing place at time 1, 10 above it at
            // 100, and on it at 101.
            EnemySetPos(x, y - 210 + 2 * time);
            rope!.SetPosY(enemy.y - 400);
            return;
        }
        if (time == 101)
        {
            SetNormalColor();
            SetAnim("ninja_land");
            EnemySetPos(x, y);
        }
        // Draws the rope in by 40 per frame, from 361 at time 101 to 1 at time 110.
        if (time <= 110)
            rope!.SetScaleY(4401 - 40 * time);
        if (time < 112)
            return;
        rope!.Kill();
        (rope, noAim, status) = (null, false, PLAY);
        StartRun();
    }

    /// <summary>A cloud of smoke, which hides him.</summary>
    void Smoke(string sound)
    {
        game.effects.AddEffect(frames[33..42], 4, x: x, y: y);
        // He has to be shown again later: DoPuff does so at frame 16, DoDisappear just before its
        // StartPuff.
        enemy.SetVisible(false);
        PlayLevelSound(sound);
    }

    void StartPuff()
    {
        (status, time, turnTimes) = ("puff", 0, 0);
        SetAnim("ninja_puffappear");
    }

    void DoPuff()
    {
        // After the smoke entrance the sprite is still hidden at -1000, so it is shown and brought
        // to x and y here. After a vanishing act it is already visible.
        if (time == 16)
        {
            enemy.SetVisible(true);
            EnemySetPos(x, y);
        }
        if (time < 20)
            return;
        status = PLAY;
        StartRun();
        PlaceAndAnimate();
    }

    void StartDisappear()
    {
        enemy.SetRotation(0);
        SetAnimPlayStatus("ninja_disappear", "disappear");
    }

    /// <summary>
    /// The empty playStatus matches no case in DoMove and makes StopHuntMode return early, which is
    /// how the rest of the class knows that he is gone.
    /// </summary>
    void LeaveForGood()
    {
        enemy.SetVisible(false);
        enemyHealthbar.Hide();
        SetCanBeHurt(false);
        (playStatus, flameLength) = ("", 0);
    }

    /// <summary>
    /// Slows down for 24 frames, disappears at 25, follows the hunter unseen until 80, then waits
    /// at the chosen spot until pause + 96. With a pause of 13 that is frame 109.
    /// </summary>
    void DoDisappear()
    {
        if (time == 1)
            SetCanBeHurt(false);

        if (time <= 24)
            SlowDown();
        else if (time == 25)
        {
            Smoke("NinjaDisappear");
            if (dontappear)
                LeaveForGood();
        }
        else if (time < 80)
            (x, y) = (player.locX, player.locY);
        else if (time == 80)
        {
            // Without a spot the clock is turned back by one, so frame 80 comes round again until
            // PickSpot succeeds.
            if (PickSpot())
                Smoke("NinjaAppear");
            else
                time--;
        }
        else if (time == pause + 96)
        {
            enemy.SetVisible(true);
            // The "puff" status still shields him through IsElusive until DoPuff ends.
            SetCanBeHurt(true);
            StartPuff();
        }
    }

    /// <summary>Ahead of the hunter, behind him, or right where he stands.</summary>
    bool PickSpot()
    {
        (x, y) = (player.locX, player.locY);
        if (player.status != "ground")
            return false;
        foreach (int ahead in (ReadOnlySpan<int>)[pause + 60, -(pause + 30), 0])
        {
            float spot = x + ahead * player.playerDir;
            // There must be ground just below the spot and none just above, or he would stand in
            // the air or inside a tile. A pause of 13 tries 73 ahead, 43 behind, then 0.
            if (!IsGround(spot, y + 1) || IsGround(spot, y - 1))
                continue;
            x = spot;
            return true;
        }
        return false;
    }

    string FallingAnim => backFall ? "ninja_fall_back" : "ninja_fall";
    string LyingAnim => backFall ? "ninja_dead_back" : "ninja_dead";

    void StartFall(int damage, int push)
    {
        backFall = push != dir;
        // Speed is stored relative to his facing, and Tumble multiplies it by dir again, so he
        // flies the way of the push. Damage of 80 counts as 50: facing right and pushed left, he
        // gets -5 and falls on his back.
        speedX = Math.Min(damage, 50) / 10f * push * dir;
        enemy.SetRotation(0);

        // Fire can bring him down in the middle of vanishing.
        enemy.SetVisible(true);
        SetAnimPlayStatus(FallingAnim, "fall");
    }

    /// <summary>One frame of flying and bouncing. True once he lies still.</summary>
    bool Tumble()
    {
        // The first frame lifts him by one and throws him upward, so that the floor he stands on
        // doesn't end the fall at once.
        if (time == 1)
            (fallY, speedY, y) = (y, -3, y - 1);
        speedY = MathF.Min(speedY + Gravity, 12);
        speedX *= 0.98f;
        float before = x;
        x += speedX * dir;
        if (IsWall(x + speedX * dir, y - 8))
        {
            (x, speedX, backFall) = (before, Math.Clamp(-speedX, -3, 3), !backFall);
            SetAnim(FallingAnim, force: true);
        }
        y += speedY;
        // He lands only while moving down, and on ground only at fallY or lower; being inside a
        // wall stops him at any height.
        if (speedY <= 0 || !((y >= fallY && IsGround(x, y)) || IsWall(x, y)))
            return false;

        SetCanBeHurt(false);
        (x, y, speedY) = (before, TileTop(y), -0.2f * speedY);
        // A fifth of the impact is kept for the bounce: landing at 12 throws him up at 2.4, while
        // below 2.5 he stays down.
        if (speedY > -0.5f)
        {
            speedX = speedY = 0;
            return true;
        }
        SetAnim(backFall ? "ninja_bounce_back" : "ninja_bounce");
        HitTheFloor();
        return false;
    }

    void DoKnockedDown()
    {
        if (!Tumble())
            return;
        SetAnimPlayStatus(LyingAnim, "getup");

        // Face down, he has to roll over first.
        if (!backFall)
            time = -30;
    }

    void DoGetUp()
    {
        // Negative frames belong to a face-down fall, which starts at -30: he rolls over at -10
        // and at -1 turns round to count as lying on his back, so that both falls share the frames
        // from 10 on.
        switch (time)
        {
            case -10:
                SetAnim("ninja_rollover");
                break;
            case -1:
                SetDir(-dir);
                backFall = true;
                break;
            case 10:
                SetAnim("ninja_getup");
                break;
            case 31:
                SetCanBeHurt(true);
                game.AddLandEffect2(x, y);
                break;
            case > 49:
                StartRun();
                break;
        }
    }
}
