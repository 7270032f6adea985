namespace Gritlock;

/// <summary>
/// The end of the first area's last street: a last wave of enemies near the square, then the roar of the riot ahead
/// grows as the hunters walk on, until the screen goes black and they are in the arena.
/// </summary>
public sealed class VoroToRiot : GeneralObject
{
    const float RiotFrom = 7360;
    const float RiotFull = 500;
    const float RiotUntil = 8000;
    const float ExitX = 8100;
    const int FadeFrames = 50;

    internal Channel? audioSource;
    Player player = null!;
    string status = "";
    int time;

    public VoroToRiot(Main main)
    {
        SetGeneralVars(main, 7360, 208);
        snd.AddLevelClip("Riot", "Audio/Effects/Environment/Riot");

        // The last wave is made long after the level has loaded, and nothing would load its clips and sheets; a sheet
        // read in play would cost that step a large block.
        EnemyHammer.RequestClips(snd);
        EnemyTaxi.RequestClips(snd);
        gfx.GetLevelGfx(EnemyKind.Brute.Sheet());
        gfx.GetLevelGfx(EnemyKind.Taxi.Sheet());
        game.AddLevelObject(
            new Trigger(
                main,
                Trigger.EnemiesDead(4932, 128, 498, 300),
                Trigger.PlayerEnter(5430, 128, 32, 96),
                Trigger.PlayerEnter(4580, 128, 32, 300),
                Trigger.EnemiesDead(4300, 128, 600, 300),
                Trigger.ExecuteCode(SendLastWave)
            )
        );
    }

    /// <summary>The wave comes only once the whole view lies on the square, so that all of it is seen arriving.</summary>
    bool SendLastWave(Trigger trigger)
    {
        float left = game.camX / myRes;
        if (left < 4382 || left + game.camWidth >= 4902)
            return false;
        game.AddLevelObject(new EnemyHammer(main, new(4360, 304, EnemyKind.Brute) { Dir = -1 }));
        game.AddLevelObject(new EnemyTaxi(main, new(4938, 304, EnemyKind.Taxi, Alternative: 4600)));
        game.AddLevelObject(new EnemyHammer(main, new(4964, 304, EnemyKind.Brute) { Dir = 1 }));
        return true;
    }

    public override void ActivateObject()
    {
        audioSource = snd.GetEnemyAudioSource();
        audioSource.Clip = snd.GetLevelClip("Riot");
        audioSource.Loop = true;
        audioSource.Volume = 0;
        audioSource.Play();
        status = "run";
        keepActive = true;
    }

    public override void DoFrameEvent()
    {
        player = game.GetClosestPlayer(8200, 208);

        // The view may rise by up to 200 px as the street climbs to the square.
        float centre = game.GetPlayerCenterX();
        game.camTopLimit = centre <= 7200 ? 0 : (int)Game.EaseInOut(centre - 7180, 0, -200, 1000);

        if (status == "run")
            DoRun();
        else if (status == "fadeout")
            DoFadeOut();
    }

    void DoRun()
    {
        float atX = player.locX;
        if (atX > RiotFrom && atX <= RiotUntil)
        {
            float loud = Math.Clamp((atX - RiotFrom) / RiotFull, 0, 1);
            audioSource!.Volume = loud;
            snd.SetMusicVolume(1 - loud);
        }
        if (atX <= ExitX)
            return;
        (status, time) = ("fadeout", 0);
        game.SceneFade?.FadeIn(null, 40, 0);
    }

    void DoFadeOut()
    {
        time++;
        audioSource!.Volume = 1 - time / (float)FadeFrames;
        if (time != FadeFrames || game.IsLeavingLevel)
            return;
        main.gameValues.bossVersion = "Hoodlum";
        main.gameValues.playBossIntro = true;
        game.GoToBoss();
        snd.StopMusic();
        snd.SetMusicVolume(1);
    }

    public override void Kill()
    {
        snd.ReturnEnemyLoop(audioSource, stop: true);
        audioSource = null;
    }
}
