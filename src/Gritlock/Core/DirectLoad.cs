namespace Gritlock;

/// <summary>Goes straight into the level that the game was launched with, without any page.</summary>
sealed class DirectLoad : Component
{
    public void Init(Main main)
    {
        var declaration = Levels.Of(main.Launch.Level!);
        var level = declaration.Id;
        // An arena is otherwise reached by its fight's name, which the level before it sets on its way out.
        if (level.IsArena)
            (main.gameValues.bossVersion, main.gameValues.playBossIntro) = (declaration.ArenaFor, true);
        var data = main.gameData;
        (data.areaNr, data.levelNr) = (level.AreaIndex, level.Index);
        (data.player1Character, data.player2Character) = (Character.Zevev, Character.DidOve);
        main.devLevelName = level.Name;
        Run(Load(main));
    }

    IEnumerator<Wait> Load(Main main)
    {
        main.loadManager.LoadGlobalAudio();
        do yield return Wait.Frame;
        while (!main.loadManager.globalAudioLoaded);

        main.gfx.InitGameGfxOneTime();
        main.StartDevLoader();
        var loader = main.devLoader!;
        loader.loaded = () => Run(Play(main, loader));
    }

    IEnumerator<Wait> Play(Main main, DevLoader loader)
    {
        main.snd.InitGameSound();
        main.StartGame();
        var game = main.game;
        while (!game.IsGameReady(includePlayers: true))
            yield return Wait.Frame;

        loader.Kill();
        main.loadManager.StartLoadLevelClipBundles();
        while (!main.loadManager.IsLevelClipsLoaded())
            yield return Wait.Frame;

        game.StartPlayGame();
        // The hunters wait for the level's entrance to bring them in; an arena has none, and its fight starts at once.
        if (main.Level.Entrance is not null)
        {
            foreach (var hunter in game.Players)
                hunter.gameStatus = "waitLevelIntro";
        }
        main.snd.SetMuteEffects(false);
        main.snd.StartGameMusic(pause: false);
        Destroy();
    }
}
