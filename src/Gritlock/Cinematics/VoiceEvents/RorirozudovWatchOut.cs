namespace Gritlock;

/// <summary>
/// Two gunmen of the skaters' gang. The first, held still, shouts a warning to the others and then runs for it; the
/// second taunts the hunters a moment after he comes into view.
/// </summary>
public sealed class RorirozudovWatchOut : GeneralObject
{
    const int Lookout = 0;
    const int Taunter = 1;

    /// <summary>The lookout's frames until he runs off, and the taunter's until he speaks.</summary>
    const int RunTime = 120;
    const int TauntTime = 60;

    readonly EnemyHide[] enemies;
    readonly bool[] started = new bool[2];
    readonly int[] time = new int[2];

    public RorirozudovWatchOut(Main main)
    {
        SetGeneralVars(main, 1600, 272);
        SetMargins(130, 0);
        snd.AddLevelClip("WatchOut", "Audio/Effects/Environment/WatchOut");
        snd.AddLevelClip("RorirozudovFoe1", "Audio/Effects/Environment/RorirozudovFoe1");

        var lookout = MakeGunman(new Recruit(1576, 208, EnemyKind.Grenadier, 2) { Fallable = true });
        lookout.enemyStatus = "controlled";
        lookout.RestartAnim("watchout1");
        enemies = [lookout, MakeGunman(new Recruit(1826, 272, EnemyKind.TwinMachinePistols) { Fallable = true })];
    }

    public override void DoFrameEvent()
    {
        for (int nr = 0; nr < enemies.Length; nr++)
        {
            if (!started[nr] && game.IsInsideScreen(enemies[nr].x))
                StartGunman(nr);
        }

        // A gunman who has been shot down before his line says nothing more.
        var lookout = enemies[Lookout];
        if (started[Lookout] && IsAlive(lookout))
        {
            int count = ++time[Lookout];
            if (lookout.enemyStatus == "controlled")
                lookout.SetDir(1);
            if (count == 1)
                lookout.PlayVoice("WatchOut", showEmoticon: true);
            else if (count == RunTime)
            {
                lookout.RestartAnim("run");
                lookout.enemyStatus = "run";
                lookout.SetDir(-1);
            }
        }

        var taunter = enemies[Taunter];
        if (started[Taunter] && IsAlive(taunter) && ++time[Taunter] == TauntTime)
            taunter.PlayVoice("RorirozudovFoe1", showEmoticon: true);
    }

    public override void Kill()
    {
        foreach (var gunman in enemies)
            gunman.Kill();
    }

    EnemyHide MakeGunman(Recruit recruit)
    {
        var gunman = new EnemyHide(main, recruit);
        gunman.voice = new Voice(main, gunman.enemy, 0, -35, "!", game.hud.GetPortrait(gunman.enemyAlternative), 2);
        return gunman;
    }

    void StartGunman(int nr)
    {
        started[nr] = true;
        var gunman = enemies[nr];
        game.ActivateObject(gunman);
        gunman.StartEnemy();
        gunman.ActivateObject();
    }

    static bool IsAlive(Enemy gunman) => gunman.health > 0 && gunman.enemyStatus is not ("dying" or "dead");
}
