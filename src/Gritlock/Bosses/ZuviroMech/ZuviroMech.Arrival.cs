namespace Gritlock;

// The mech's landing on the roof, the start of the fight, a restart at its checkpoint, and its crash.
public sealed partial class ZuviroMech
{
    const int DeathFrames = 570;
    const string EndFight = "ZuviroEndFight";

    // The fall's arena, looked up as the fight is built: looked up as the mech falls, the first search and the making
    // of its name cost that step, which also tears the tower down, 0.1 to 0.3 ms.
    readonly string endFightLevel = Levels.ArenaFor(EndFight)?.Name ?? "";

    bool VoiceIsPlaying => voice?.IsPlaying() == true;

    /// <summary>The full intro: it drops out of the sky onto the roof.</summary>
    public void StartIntro()
    {
        SetPos(600, -500);
        (toX, toY) = (540, Roof);
        easeX.Start(600, 540, 120, linear: true);
        easeY.Start(-500, Roof, 120, easeIn: true);
        StartSoundLoops();
        introStatus = "fall";
        status = "intro";
        time = 0;
    }

    /// <summary>The skip control: it stands on the roof at once and the name card comes up.</summary>
    public void StartSkipIntro()
    {
        SetPos(520, Roof);
        SetAnim("idle");
        MakeBossCheckpoint();
        introStatus = "waitshowname";
        status = "intro";
        StopVoice();
        snd.StopPlayerComment(1);
        snd.StopPlayerComment(2);
        system?.intro?.SkipIntro();
    }

    void MakeBossCheckpoint() => game.SetCheckpoint(checkpointId, storeItems: true, atBoss: true);

    protected override void DoIntro()
    {
        int t = ++time;
        switch (introStatus)
        {
            case "fall":
                if (!DoFall(t))
                    return;
                break;
            case "welcome":
                if (t == 80)
                    PlayVoice("Intro" + Version, showBubble: false, main.gameText.GetSubtitle("bounty4-5_1"));
                if (t > 300 && !VoiceIsPlaying)
                    (introStatus, time) = ("comment", 0);
                break;
            case "comment":
                if (t == 20)
                    SayHunterComment();
                if (t > 300 && !snd.PlayerVoiceIsPlaying())
                {
                    (introStatus, time) = ("waitshowname", 0);
                    system?.intro?.StartShowName();
                }
                break;
        }
        StepIdleLoop();
    }

    /// <summary>The fall from the sky. False while the music fades, when the step ends early.</summary>
    bool DoFall(int t)
    {
        if (t == 30)
            foreach (var hunter in game.Players)
                hunter.SetPlayerDir(1, force: true);
        if (t == 55)
            PlayLevelSound("ZuviroJetLanding");
        if (t < 60)
        {
            snd.SetMusicVolume(1 - t / 60f);
            return false;
        }
        SetPos(easeX.FrameEvent(), easeY.FrameEvent());
        if (!easeY.IsDone())
            return true;

        SetAnim("land");
        (introStatus, time) = ("welcome", 0);
        game.BounceCam(2, 20);
        MakeBossCheckpoint();
        snd.StopMusic();
        SetIdleVolume(100, 60);
        PuffSmoke();
        game.flyingObjects.StartDebrisGroup(0, x - 50, x + 50, y - 20, y, 5, [4, 5, 6, 15]);
        if (main.gameData.IsArcade)
        {
            (introStatus, time) = ("waitshowname", 0);
            system?.intro?.StartShowName();
        }
        else
            snd.PlayStreamedSound("Audio/Music/ZuviroIntro2", 1);
        return true;
    }

    void SayHunterComment()
    {
        var hunter = game.playerOnA ? game.player : game.playerB;
        snd.PlayPlayerLevelClip(
            hunter,
            "CutScenes",
            interrupt: true,
            file: "Zuviro3",
            subtitle: main.gameText.GetSubtitle("bounty4-5" + hunter.character)
        );
    }

    /// <summary>The fight begins with a take-off into the first shoot-out.</summary>
    public override void StartPlay()
    {
        status = PLAY;
        playStatus = "takeoff";
        time = 0;
        toY = -500;
        toX = x + 30 * dir;
        easeX.Start(x, toX, 60);
        easeY.Start(y, -500, 60);
        StartSoundLoops();
        SetIdleVolume(0, 10);
        SetCanBeHurt(true);
    }

    /// <summary>
    /// A restart at the roof: this is a fresh mech, so the fight starts again from its first shoot-out with every
    /// gunman still below.
    /// </summary>
    public override void StartFromCheckpoint()
    {
        base.StartFromCheckpoint();
        StartSoundLoops();
        SetPos(540, Roof);
        SetAnim("idle");
        SetDir(-1, force: true);
        enemy.SetActive(true);
        system?.StartIntro(inContinue: true);
        game.flyingObjects.SetWind(15, 2);
        game.flyingObjects.ClearHiddenAreas();
    }

    /// <summary>The developer's jump to the roof: the climb's two appearances are skipped.</summary>
    public void Cheat()
    {
        appearNr = 1;
        SetNextAppear();
    }

    /// <summary>It flies off burning, crashes back onto the roof upside down, and the fall through the sky begins.</summary>
    protected override void DoDying()
    {
        int t = time++;
        if (t == 0)
            StartCrash();
        if (time == 5)
            gfx.SetNormalColor(Body);
        UpdateAnim();
        float oldX = enemy.x,
            oldY = enemy.y;
        if (time == 500)
        {
            enemy.SetRotation(180);
            SetPos(middleX - 300 * dir, y - 100);
            easeX.Start(x, middleX, 50, linear: true);
            easeY.Start(y, 20, 50, linear: true);
            enemy.SetLayer(Layers.Enemies3);
            (oldX, oldY) = (enemy.x, enemy.y);
        }
        SetPos(easeX.FrameEvent(), easeY.FrameEvent());
        if (time == 540)
        {
            game.BounceCam(10, 40);
            if (game.SceneFade is { } fade)
            {
                fade.FadeIn(null, 20);
                fade.UseWhite();
            }
        }
        if (time == DeathFrames)
        {
            main.gameValues.bossVersion = EndFight;
            main.devLevelName = endFightLevel;
            main.gameValues.playBossIntro = true;
            game.GoToBoss();
            return;
        }
        ShowBurning((enemy.x - oldX) / 2, (enemy.y - oldY) / 2);
    }

    void StartCrash()
    {
        drones?.ZuviroDying();
        swordHitBox.SetCanBeHurt(false);
        groundHit.SetActive(false);
        sword.SetActive(false);
        SetAnim("dying");
        easeX.Start(x, x - 300 * dir, 80);
        easeY.Start(y, y - 300, 80);
        if (snd.musicVolume != 0)
        {
            snd.StartGameMusicFromAddress("Audio/Music/Crash", 1, loop: false);
            snd.playingSpecialMusic = false;
        }
        else
            snd.PlayStreamedSound("Audio/Music/Crash", 1);
    }

    /// <summary>Explosions and smoke trail the falling wreck; below it once it has turned over.</summary>
    void ShowBurning(float speedX, float speedY)
    {
        float below = time >= 500 ? 75 : -50;
        if (time % 10 == 0)
            game.StartBigExplosion(
                enemy.x + Random.Range(-20, 20) + 30 * dir,
                enemy.y + Random.Range(-20, 20) + below,
                1,
                speedX,
                speedY,
                Layers.Enemies2,
                sound: false,
                debris: false
            );
        if (time % 5 == 2)
            effects.AddEffect(
                "smoke3",
                4,
                1,
                layer: Layers.Effects,
                x: enemy.x + Random.Range(-30, 30) + 30 * dir,
                y: enemy.y + Random.Range(-30, 30) + below,
                speedX: speedX,
                speedY: speedY
            );
    }
}
