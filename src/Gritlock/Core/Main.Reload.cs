namespace Gritlock;

// Changing the size of the view rebuilds the whole scene. These carry the player's place across that.
public sealed partial class Main
{
    /// <summary>Parks the run before a scene reload. The callback names the level or the pages to come back to.</summary>
    public void StoreGlobal(string callback)
    {
        var parked = Runtime.Scene.Create("Global");
        parked.SurvivesReload = true;
        parked.Attach(
            new StoreGlobal
            {
                reinstantiateCall = callback,
                mapStatus = gameData.mapStatus,
                areaNr = gameData.areaNr,
                levelNr = gameData.levelNr,
                slotId = gameData.slotId,
                players = gameData.players,
                player1Character = gameData.player1Character,
                player2Character = gameData.player2Character,
                gameMode = gameData.gameMode,
                audioClips = snd.audioClips,
            }
        );
    }

    string GetStoredGlobal()
    {
        if (Runtime.Scene.Find("Global")?.Get<StoreGlobal>() is not { } parked)
            return "none";
        gameData.mapStatus = parked.mapStatus;
        gameData.areaNr = parked.areaNr;
        gameData.levelNr = parked.levelNr;
        gameData.players = parked.players;
        (gameData.player1Character, gameData.player2Character) = (parked.player1Character, parked.player2Character);
        gameData.slotId = parked.slotId;
        gameData.gameMode = parked.gameMode;
        snd.audioClips = parked.audioClips;
        loadManager.globalAudioLoaded = true;
        parked.Node.Destroy();
        return parked.reinstantiateCall;
    }

    bool ReinstantiateState()
    {
        string call = GetStoredGlobal();
        bool hasSlot = gameData.slotId != -1;
        if (call == "none" || call.Contains("LoadClip") || (hasSlot && !ReloadSlot()))
            return false;

        if (hasSlot && call.Contains("Level"))
        {
            gameData.CheckUnlockingLevel(0);
            mainMenu.StartLoadLevel(gameData.areaNr, gameData.levelNr);
            return true;
        }

        bool overComputer = hasSlot && call.Contains("ComputerMap");
        if (overComputer)
            mainMenu.StartComputerMap(clearMusic: true);
        else if (call.Contains("OptionMenu"))
            mainMenu.StartOptionMenu();
        else
            return false;
        snd.StartMenuMusic(1);
        ReopenOptionPages(call, overComputer);
        return true;
    }

    bool ReloadSlot()
    {
        gameData.StartLoadInfo();

        // The slot learns the hunters only when it is next saved. A second player who joined the level since then
        // and picked his hunter there would come back with none.
        var hunters = (gameData.player1Character, gameData.player2Character);
        if (!gameData.StartLoadSlotFromId(gameData.slotId))
        {
            Runtime.Log.Error("Failed to find slot from id");
            return false;
        }
        (gameData.player1Character, gameData.player2Character) = hunters;
        if (!gameData.GetBriefPlayed())
        {
            gameData.SetBriefPlayed();
            gameData.SetAreaShown(true);
        }
        return true;
    }

    void ReopenOptionPages(string call, bool overComputer)
    {
        if (overComputer)
            mainMenu.AddSubMenu(new SubOptionMenu());
        if (call.Contains("ResolutionMenu"))
            VideoMenu.Open(mainMenu, ResolutionMenu.ApplyRow);
        else if (call.Contains("GameMenu"))
            mainMenu.AddSubMenu(new GameMenu(GameMenu.Force169Row));
    }
}
