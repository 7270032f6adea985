namespace Gritlock;

public partial class Enemy2
{
    const int DefaultVictoryStart = 145;

    protected int victoryStartTime = DefaultVictoryStart;
    protected int extraOutroTime,
        BossCamCenterX,
        BossCamCenterY;
    protected bool landOnDeath = true,
        blinkKill = true;
    protected readonly Easing landEaseX = new(0),
        landEaseY = new(0);

    protected void StartDying()
    {
        StopSoundLoopInstant(stopVoice: true);
        CalculateVictorySoundStart();
        SetCanBeHurt(false);
        status = "dying";
        time = 0;
        enemyHealthbar.HideBar();
        game.StopEnemiesHuntMode();

        bool killerPresent = KilledByPlayer && game.IsPlayerOn(KillerNr);
        if (killerPresent && game.GetPlayerFromNr(KillerNr).health == 1)
            main.gameData.UnlockAchievement(Achievement.BossLastLife, 100);
    }

    /// <summary>
    /// The fanfare starts a second before he reaches the last frame of his death. A death that loops, or that is one
    /// held picture, has no such frame, and keeps the usual moment.
    /// </summary>
    protected void CalculateVictorySoundStart()
    {
        if (!anims.TryGetValue("dying", out int[]? table))
            return;
        int start = -60;
        for (int i = 1; i < table.Length - 2; i += 2)
            start += table[i];
        victoryStartTime = start >= 1 ? start : DefaultVictoryStart;
    }

    protected virtual void DoDying()
    {
        if (time == 1)
            StartDeathScene();
        if (landOnDeath)
            DoLandOnDeath();

        // A boss who takes his last hit in his own step comes here once before the scene has set the easings, which
        // may still hold his own moves: the camera waits for the scene.
        if (time >= 1)
            FollowCameraEases();

        if (blinkKill && time <= 99)
        {
            if (time % 10 == 1)
                gfx.SetHitColor(Body);
            else if (time % 10 == 5)
                SetNormalColor();
        }

        bool arena = IsBoss();
        if (time == victoryStartTime)
            snd.PlayMenuSound("Victory", 1);
        if (time == victoryStartTime || (time == 180 && !arena))
            game.TryStartVictoryAnim();

        int outro = time - extraOutroTime;
        if (arena && outro >= 246)
            Body.Alpha = 1 - (outro - 245) / 40f;
        if (time == 196)
            game.hud.StartFade(0, 30);
        if (time >= 196 && outro <= 225)
        {
            float alpha = 1 - (outro - 195) / 30f;
            enemyHealthbar.SetAlpha(alpha);
            bountyName.SetAlpha(alpha);
        }
        if (outro == (arena ? 300 : 225))
        {
            game.StartLevelDone();
            game.objectMoveCam = false;
        }
        UpdateAnim();
    }

    void StartDeathScene()
    {
        snd.PlayMenuLevelSound("Dying" + enemyVersion, 1);
        game.PauseGame(this, true);
        game.revivePlayer.Kill();
        x = enemy.x;
        y = enemy.y;
        game.objectMoveCam = true;

        float centredX = x * myRes - gfx.screenWidth / 2;
        float centredY = y - game.camHeight / 2;
        if (IsBoss())
        {
            // He dies alone, in front of the fade.
            enemy.SetLayer(Layers.Menu);
            enemy.SetSortingOrder(1002);
            game.SceneFade?.FadeIn(null, 90);
            EaseCameraTo(centredX + BossCamCenterX * myRes, centredY + BossCamCenterY, 60);
        }
        else if (game.IsObjectInVisibleScreenRange(x, y, 30, 50))
            EaseCameraTo(game.camX, game.camY, 60);
        else
            EaseCameraTo(game.camX + (centredX - game.camX) / 3, game.camY + (centredY - game.camY) / 3, 60);

        SetAnim("dying");
        snd.StopMusic();
    }

    /// <summary>Killed in the air, he hangs there for a moment, then drops to the nearest floor.</summary>
    protected virtual void DoLandOnDeath()
    {
        if (time == 1)
            landOnDeath = !IsSurface((int)x, (int)y, 1) && StartLanding();
        else if (time >= 101)
            SetPos(landEaseX.FrameEvent(), landEaseY.FrameEvent());
    }

    bool StartLanding()
    {
        for (int row = 0; row < 10; row++)
        {
            int top = ((int)(y / 16) + row) * 16;
            foreach (int aside in (ReadOnlySpan<int>)[0, -10, 10])
            {
                if (!IsSurface((int)x + aside, top, 2))
                    continue;
                int frames = (int)Math.Clamp(MathF.Abs(y - top) * 0.5f, 20, 28);
                landEaseY.Start(y, top, frames, easeIn: true);
                landEaseX.Start(x, (int)x + aside, frames, linear: true);
                return true;
            }
        }
        return false;
    }

    bool IsSurface(int atX, int atY, int clearance) =>
        game.IsLocGround(atX, atY + 1) && !game.IsLocGround(atX, atY - clearance);
}
