/*
 * Moves the slot list, the slots and the arcade tables between memory and their files. Each Start
 * method announces its operation to the menu, has LocalStorage read or write synchronously with
 * the matching Load or Buffer method, and passes the result to Complete. Saving or deleting a slot
 * also rewrites the list through WriteInfo, which reports its own SaveInfo completion, so the menu
 * hears of two results.
 */
namespace Gritlock;

// Saving and loading. Each operation is announced to the menus, and has been reported complete by the time it returns.
public sealed partial class GameData
{
    readonly LocalStorage storage;

    public void StartLoadInfo()
    {
        Announce(AsyncEvent.LoadInfo);
        // LoadInfo appends to the list, so without this a second load would hold the slots twice.
        saveSlots.Clear();
        gameCompletion = 0;
        Complete(AsyncEvent.LoadInfo, storage.Read(LocalStorage.InfoFile, LoadInfo, "info"));
    }

    public void StartLoadSlot(int index)
    {
        var slot = saveSlots[index];
        (slotIndex, slotId) = (index, slot.id);
        // Characters, difficulty and completion come from the slot's entry in the list, because
        // the slot file holds only continues and areas.
        Announce(AsyncEvent.LoadSlot);
        (player1Character, player2Character) = (slot.player1Character, slot.player2Character);
        Difficulty = slot.difficulty;
        CheatAllowed = slot.completion >= FullCompletion;
        var result = storage.Read(LocalStorage.SlotFile(slotId), LoadSlot, "slot");
        if (result.Code == AsyncReturnCode.NotFound)
            main.Runtime.Log.Error($"Failed to load slot {slotId}: the list names it, and its file is not there");
        Complete(AsyncEvent.LoadSlot, result);
    }

    /// <summary>False when there is no such slot.</summary>
    public bool StartLoadSlotFromId(int id)
    {
        int index = saveSlots.FindIndex(slot => slot.id == id);
        if (index >= 0)
            StartLoadSlot(index);
        // True says only that the list names the id; whether its file could be read goes to the
        // menu through Complete.
        return index >= 0;
    }

    public void StartLoadHighscore()
    {
        Announce(AsyncEvent.LoadHighscore);
        var result = storage.Read(LocalStorage.HighscoreFile, LoadHighscore, "highscore");
        // Set even when the read fails, unlike loaded, which LoadHighscore sets only after reading
        // to the end.
        highscoreData.attemptedLoad = true;
        Complete(AsyncEvent.LoadHighscore, result);
    }

    public void StartSaveInfo()
    {
        UpdateCurrentSlotInfo();
        Announce(AsyncEvent.SaveInfo);
        WriteInfo();
    }

    /// <summary>Writes the list of slots, and then the slot in use.</summary>
    public void StartSaveSlot()
    {
        UpdateCurrentSlotInfo();
        Announce(AsyncEvent.SaveSlot);
        // Stays a failure unless the slot file is written, so an undefined slot or a failed list
        // write is reported as a failed save.
        var result = new StorageResult(false);
        if (slotIndex == -1 || slotId == -1)
            main.Runtime.Log.Warn($"Failed to save slot, undefined slot {(slotIndex == -1 ? "index" : "id")}");
        else if (WriteInfo())
            result = storage.Write(LocalStorage.SlotFile(slotId), BufferSlot(), "slot", "slot");
        Complete(AsyncEvent.SaveSlot, result);
    }

    public void StartSaveHighscore()
    {
        ReportScore();
        Announce(AsyncEvent.SaveHighscore);
        Complete(
            AsyncEvent.SaveHighscore,
            storage.Write(LocalStorage.HighscoreFile, BufferHighscore(), "highscore", "highscore")
        );
    }

    public void StartDeleteSlot(int id)
    {
        Announce(AsyncEvent.DeleteSlot);
        var result = storage.Delete(LocalStorage.SlotFile(id));
        // The entry goes only once the file is gone; a failed delete leaves the slot in the list.
        if (result.Success)
        {
            saveSlots.RemoveAll(slot => slot.id == id);
            WriteInfo();
        }
        Complete(AsyncEvent.DeleteSlot, result);
    }

    /// <summary>
    /// Completes SaveInfo itself, so callers must not report it again; the return value only tells
    /// them whether to go on.
    /// </summary>
    bool WriteInfo()
    {
        var result = storage.Write(LocalStorage.InfoFile, BufferInfo(), "info", "basic data");
        Complete(AsyncEvent.SaveInfo, result);
        return result.Success;
    }

    void Announce(AsyncEvent operation) => main.mainMenu.SetAsyncEventActive(operation);

    void Complete(AsyncEvent operation, StorageResult result) =>
        main.mainMenu.CompleteStorage(operation, result.Success, result.Code);
}
