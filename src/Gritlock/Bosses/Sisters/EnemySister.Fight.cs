namespace Gritlock;

// Her four sword attacks, the bullets and hits on the shared pool, her windows without damage, rage, and her death;
// the last twin's death ends the fight.
public sealed partial class EnemySister
{
    const int ArenaMinX = 7554,
        ArenaMaxX = 7980;

    /// <summary>The hunter she is after gets the blade: a push, a shock and twenty points.</summary>
    void SetPlayerHit()
    {
        player.SetHit(dir, 2, 2, 20, alwaysHurt: false, Hurt.Source.hostile);
        player.ApplyEffectBzz(30, 0);
        PlaySound("MonoKatanaHit");
    }

    /// <summary>Whether her target, in play or dashing, is within reach of a point beside her.</summary>
    bool CloseAttack(float reachX, float reachY, float midY, float offsetX, float offsetY = 0) =>
        player.InPlay(includeDash: true)
        && MathF.Abs(y + midY + offsetY - (player.locY - 15)) <= reachY
        && MathF.Abs(x + offsetX - player.locX) <= reachX;

    bool CanHitPlayer => player.InPlay(noHurtOnly: true);

    static bool PlayerAtRange(Player hunter, float x1, float x2, float y1, float y2) =>
        hunter.locX >= x1 && hunter.locX <= x2 && hunter.locY >= y1 && hunter.locY <= y2;

    bool AnyPlayerAtRange(float x1, float x2, float y1, float y2)
    {
        foreach (var hunter in game.Players)
        {
            if (PlayerAtRange(hunter, x1, x2, y1, y2))
                return true;
        }
        return false;
    }

    void DoSlice()
    {
        if (time == 10)
        {
            enemySisters.SayAttack(version);
            easeX.Start(x, leftWallX + (dir == 1 ? 380 : 70), 20);
            speedX = 2;
        }
        if (time == 25)
            PlaySound("Dash");
        if (time is >= 25 and <= 45)
        {
            SetPos(easeX.FrameEvent(), y);
            if (CloseAttack(20, 20, -15, 0) && CanHitPlayer)
                SetPlayerHit();
        }
        if (time == 45)
        {
            SetAnim("endslice");
            enemySisters.TriggerPlayerVoiceline();
        }
        if (time is >= 46 and <= 99)
        {
            speedX *= 0.9f;
            SetPos(x + speedX * dir, y);
            DoSlideSmoke();
        }
        if (time == 100)
            SetNextPos();
    }

    void DoSlideSmoke()
    {
        if (speedX <= 0.1f)
            return;
        if (time % 8 == 0)
            game.AddLandEffect((int)x - Random.Range(4, 12), y, dir, splash: false);
        else if (time % 8 == 3)
            game.AddLandEffect((int)x + Random.Range(4, 12), y, dir, splash: false);
    }

    void DoQuickSlice()
    {
        if (time == 1)
            enemySisters.SayAttack(version);
        if (time == 10)
            PlaySound("Dash");
        if (time == 16 && hurtTime == 0 && CloseAttack(50, 30, -15, dir * 20) && CanHitPlayer)
            SetPlayerHit();
        if (time < 29)
            return;
        if (slices <= 2 && MathF.Abs(player.locX - x) < 50 && hurtTime == 0 && Ahead(0) && player.InPlay(true, true))
        {
            if (MathF.Abs(player.locY - y) < 50)
            {
                slices++;
                SetAnimPlayStatus("quickslice", force: true);
                return;
            }
            // A hunter jumping over her: she holds the pose and waits for him to come down.
            if (player.status == "air" && MathF.Abs(player.locY - y) < 90)
                return;
        }
        game.AddLandEffect2(x, y, dir);
        SetAnimPlayStatus("run");
    }

    void DoJumpAttack()
    {
        if (time == 10)
            enemySisters.SayAttack(version);
        if (time == 18)
        {
            jumpEase.Start(-30, 0, 18, easeIn: true);
            PlaySound("MonoKatanaSwoosh");
        }
        if (time <= 36)
            SetPos(easeX.FrameEvent(), easeY.FrameEvent() + jumpEase.FrameEvent());
        if (time is >= 25 and <= 40 && hurtTime == 0 && CloseAttack(40, 30, -15, dir * 20) && CanHitPlayer)
            SetPlayerHit();
        if (time == 40)
        {
            game.AddLandEffect2(x, y, dir);
            PlaySound("BountyLanding");
            SetAnimPlayStatus("run");
        }
    }

    /// <summary>A high leap onto a place given from the left wall; true, so that the run's frame can end on it.</summary>
    public bool StartBigJumpAttack(float targetX, int targetY)
    {
        toY = y;
        toX = leftWallX + targetX;
        jumpEase.Start(0, -90, 30, easeOut: true);
        easeX.Start(x, (int)toX, 60, linear: true);
        easeY.Start(y, targetY, 60, linear: true);
        SetAnimPlayStatus("bigjumpattack");
        return true;
    }

    void DoBigJumpAttack()
    {
        SetPos(easeX.FrameEvent(), easeY.FrameEvent() + jumpEase.FrameEvent());
        if (time == 30)
            jumpEase.Start(-90, 0, 30, easeIn: true);
        if (time == 52)
        {
            SetAnim("hitbig");
            PlaySound("MonoKatanaSwoosh");
        }
        if (time == 54 && CloseAttack(40, 30, -15, dir * 30) && CanHitPlayer)
            SetPlayerHit();
        if (time == 60)
        {
            game.BounceCam(3, 8);
            game.AddLandEffect((int)x - Random.Range(4, 12), y);
            game.AddLandEffect((int)x + Random.Range(4, 12), y);
        }
        if (time < (rageMode ? 62 : 120))
            return;
        if (MathF.Abs(toY - y) <= 1)
        {
            SetNextPos();
            return;
        }
        // She came down on another floor: back to the one she left, a little further on.
        easeX.Start(x, (int)x + dir * 60, 30, linear: true);
        easeY.Start(y, (int)toY, 30, linear: true);
        jumpEase.Start(0, -30, 15, easeOut: true);
        SetAnimPlayStatus("fall", "falldown");
    }

    /// <summary>Notes a bullet close by, for the dash past, then takes the bullets in her box.</summary>
    public override bool CheckShot()
    {
        var box = bulletCollider;
        hurtArray = game.CheckGotShot(
            Shot.FromPlayers,
            x - xOffset - 50,
            x - xOffset + 50,
            y - yOffset - box.hitTop,
            y - yOffset + box.hitBottom,
            kill: false
        );
        return base.CheckShot();
    }

    public override bool CheckIfHurtable() =>
        playStatus is not ("roofwait" or "enemyrage")
        && !(playStatus == "dashup" && time < 30)
        && !(playStatus == "dashdown" && time < 20)
        && base.CheckIfHurtable();

    /// <summary>
    /// A hit goes through the shared pool first, and so does a bullet that meets her while she cannot be hurt: it
    /// still evens the halves and may switch the stage, and the damage then passes her by, leaving her at one point
    /// until a hit lands.
    /// </summary>
    public override bool DoGetHurt(string kind, int damage, int hitDir)
    {
        enemySisters.SisterGetHurt(version, damage);
        score.AddDamage(killSource, damage);
        bool hit = base.DoGetHurt(kind, damage, hitDir);
        enemySisters.UpdateHealthbar();
        return hit;
    }

    protected override void ReactFromHurt(string kind, int damage, int hitDir)
    {
        if (kind != "bullet")
            hurtTime = 60;
        enemySisters.HurtSound(version);
    }

    /// <summary>Her twin has fallen: faster now, and to the edge of the arena for the way to the wall and roof.</summary>
    public void StartRage()
    {
        rageMode = true;
        runSpeed = 4.5f;
        if (posNr > 6)
            return;
        posNr = 7;
        if (x < leftWallX + 215)
        {
            roundNr = 0;
            SetDir(-1, force: true);
            StartBigJumpAttack(40, 352);
        }
        else
        {
            roundNr = 1;
            SetDir(1, force: true);
            StartBigJumpAttack(410, 352);
        }
        toY = 352;
    }

    public override void StartDying(string kind, int damage, int hitDir)
    {
        base.StartDying(kind, damage, hitDir);
        SetAnim("dying", force: true);
        emoticon.Stop();
    }

    protected override void DoDying()
    {
        if (time == 1)
        {
            x = Math.Clamp(x, ArenaMinX, ArenaMaxX);
            if (enemySisters.IsLastDying(this))
            {
                enemySisters.StopVoice();
                lastDying = true;
                enemySisters.traps.StopTrapSound();
                enemySisters.traps.SistersKilled();
            }
            else
            {
                SetAnim("quickdying", force: true);
            }
        }
        if (lastDying)
        {
            DoLastDying();
            return;
        }
        UpdateAnim();
        if (Fall() && time > 30)
            status = "dead";
        SetPos(x, y);
    }

    /// <summary>Falls to the ground below her; true once she stands on it.</summary>
    bool Fall()
    {
        speedY = MathF.Min(speedY + 0.2f, 4);
        y += speedY;
        if (!game.IsLocGround((int)x, (int)y))
            return false;
        speedY = 0;
        y = MathF.Floor(y / 16) * 16;
        return true;
    }

    bool movesCam;
    readonly Easing camEaseX = new(0),
        camEaseY = new(0);

    /// <summary>The last twin: the game freezes round her, the camera comes to her, and the level ends.</summary>
    void DoLastDying()
    {
        if (time == 1)
        {
            snd.PlayMenuSound(snd.GetLevelClip("DyingSisters"), 1);
            game.PauseGame(this, true);
            game.objectMoveCam = movesCam = true;
            camEaseX.Start((int)game.camX, (int)(x * myRes - gfx.screenWidth / 2f), 40);
            camEaseY.Start((int)game.camY, (int)(y - game.camHeight / 2f), 40);
            SetAnim("dying", force: true);
            game.StopEnemiesHuntMode();
            snd.StopMusic();
            var killer = killSource switch
            {
                Hurt.Source.player1 when game.playerOnA => game.player,
                Hurt.Source.player2 when game.playerOnB => game.playerB,
                _ => null,
            };
            if (killer?.health == 1)
                main.gameData.UnlockAchievement(Achievement.BossLastLife, 100);
            speedY = 0;
        }
        if (movesCam)
        {
            game.camX = camEaseX.FrameEvent();
            game.camY = camEaseY.FrameEvent();
        }
        if (time < 100 && time % 10 == 1)
            gfx.SetHitColor(Body);
        else if (time < 100 && time % 10 == 5)
            SetNormalColor();
        if (time == 145)
            snd.PlayMenuSound(snd.GetGlobalClip("Victory"), 1);
        if (time == 196)
            game.hud.StartFade(0, 30);
        if (time is >= 196 and <= 225)
        {
            float alpha = 1 - (time - 195) / 30f;
            enemySisters.enemyHealthbar.SetAlpha(alpha);
            enemySisters.bountyName.SetAlpha(alpha);
        }
        if (time == 225)
        {
            game.StartLevelDone();
            game.objectMoveCam = movesCam = false;
        }
        if (time >= 101)
        {
            Fall();
            SetPos(x, y);
        }
        UpdateAnim();
    }

    /// <summary>Her half of the score pool pays out by her bubble.</summary>
    public void ShowScorePopup(int value) =>
        game.ShowScorePopup(
            $"{value}",
            x + emoX + Random.Range(-5, 5),
            y + emoY,
            style: 1,
            quick: false,
            parent: null,
            baseSortingOrder: 10000
        );
}
