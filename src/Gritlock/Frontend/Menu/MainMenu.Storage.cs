namespace Gritlock;

// Saves and loads are over by the time they return. The pages hear how they went, and a failure gets its dialog.
public sealed partial class MainMenu
{
    /// <summary>Long enough to be seen, although the save itself takes no time.</summary>
    const int SaveIconFrames = 80;

    SpriteObject? saveIcon;
    Sprite[] saveSprites = [];
    int saveIconTime;

    public void SetAsyncEventActive(AsyncEvent operation)
    {
        if (operation is AsyncEvent.LoadInfo or AsyncEvent.LoadSlot or AsyncEvent.LoadHighscore)
            return;
        saveSprites = Runtime.Assets.LoadSheet("Menu/Saving");
        saveIcon ??= Piece("SaveIcon", null, ViewWidth / 2 - 25, 49 - ViewHeight / 2, go, 140);
        saveIconTime = SaveIconFrames;
    }

    public void CompleteStorage(AsyncEvent operation, bool success, AsyncReturnCode code)
    {
        if (operation == AsyncEvent.LoadSlot)
            DisableSpeedrunTimer();
        Tell(page => Report(page, operation, success));
        if (!success)
            ShowFailure(operation, code);
    }

    /// <summary>Puts a notice over the open page. With none open it can only be logged.</summary>
    public void ShowMessage(string textKey) => ShowDialog(textKey, lines => new MessageMenu("", lines, 1));

    static void Report(MenuPage page, AsyncEvent operation, bool success)
    {
        switch (operation)
        {
            case AsyncEvent.LoadInfo:
                page.CompletedLoadInfo(success);
                break;
            case AsyncEvent.LoadSlot:
                page.CompletedLoadSlot(success);
                break;
            case AsyncEvent.LoadHighscore:
                page.CompletedLoadHighscore(success);
                break;
            case AsyncEvent.SaveInfo:
                page.CompleteSaveInfo(success);
                break;
            case AsyncEvent.SaveSlot:
                page.CompleteSaveSlot(success);
                break;
            case AsyncEvent.SaveHighscore:
                page.CompleteSaveHighscore(success);
                break;
            case AsyncEvent.DeleteSlot:
                page.CompleteDeleteSlot(success);
                break;
        }
    }

    void ShowFailure(AsyncEvent operation, AsyncReturnCode code)
    {
        if (operation is AsyncEvent.LoadInfo or AsyncEvent.LoadSlot or AsyncEvent.LoadHighscore)
        {
            // No list of slots or of scores is a first start; a slot that the list names and that is not there is lost.
            if (code != AsyncReturnCode.NotFound || operation == AsyncEvent.LoadSlot)
                ShowMessage(code == AsyncReturnCode.CorruptData ? "failedLoadCorruptData" : "failed" + operation);
        }
        else if (code == AsyncReturnCode.CorruptData)
            ShowMessage("failedSaveCorruptData");
        else if (operation == AsyncEvent.DeleteSlot)
            ShowMessage("failedDeleteSlot");
        else
            OfferRetry(operation, code);
    }

    void OfferRetry(AsyncEvent save, AsyncReturnCode code)
    {
        string key =
            code == AsyncReturnCode.NotEnoughSpace ? "failedSaveSpace"
            : save == AsyncEvent.SaveInfo ? "failedSaveInfo"
            : "failedSaveSlot";

        // Saving a slot writes the list of slots first. When that fails both report it, and one retry covers both.
        if (active is RetryMessageMenu { target: AsyncEvent.SaveInfo } && save == AsyncEvent.SaveSlot)
            Resume();
        ShowDialog(key, lines => new RetryMessageMenu(save, "", lines, 1));
    }

    void ShowDialog(string textKey, Func<string[], MenuPage> dialog)
    {
        if (active is null)
            Runtime.Log.Warn(Text(textKey));
        else
            AddSubMenu(dialog(Text(textKey).Split('\n')));
    }

    void DoSaveIcon()
    {
        if (saveIconTime > 0)
            saveIcon?.SetSprite(--saveIconTime == 0 ? null : saveSprites[(SaveIconFrames - saveIconTime) / 10 % 8]);
    }
}
