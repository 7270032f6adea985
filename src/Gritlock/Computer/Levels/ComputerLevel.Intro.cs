/*
 * Runs the Intro state of the level map. StartIntro hides the bounties and pieces and begins a
 * slow pan; DoIntro then steps the console and the pan on each call. Once the pan has arrived,
 * DoIntroAtBounty counts frames, reveals the current bounty and sends the pan to the next lower
 * one, until bounty 0 hands over to the briefing and ends the visit.
 */
namespace Gritlock;

// The first visit to an area: while a console downloads, the map tours the bounties from the last to the first.
public sealed partial class ComputerLevel
{
    DownloadConsole? console;
    int panTime;

    void StartIntro()
    {
        Enter(State.Intro);
        computerMap.Say("DownloadingCoordinates");
        bountyNr = bounties.Length - 1;
        pan.Start(Current.camera, frames: 120);
        foreach (var bounty in bounties)
            bounty.SetHidden();
        foreach (var piece in pieces)
            piece.SetActive(false);
        console = new DownloadConsole(main, computerMap);
    }

    void DoIntro()
    {
        console!.FrameEvent();
        if (pan.Step())
            DoIntroAtBounty();
        else if (selectedBounty is not null)
        {
            // selectedBounty is still null during the first pan, which is therefore silent. Later
            // pans click at frames 1, 11, 21 and flash at 6, 16, 26.
            if (++panTime % 10 == 1)
                main.snd.PlayMenuSound("PanningClick");
            else if (panTime % 10 == 6)
                computerMap.computerFlash.Start(0.66f);
        }
    }

    void DoIntroAtBounty()
    {
        // A stop takes 30 frames, but bounty 0 fails the guard at 29 and runs on to 89.
        switch (time++)
        {
            case 0:
                selectedBounty?.UnSelect(atOnce: true);
                Select();
                break;
            case 9:
                Current.SetFlash(true);
                main.snd.PlayMenuSound("LevelPop");
                break;
            case 13:
                Current.SetFlash(false);
                break;
            case 29 when bountyNr > 0:
                time = panTime = 0;
                bountyNr--;
                pan.Start(Current.camera);
                break;
            case 89:
                gameData.SetAreaShown(true);
                computerMap.StartToBrief();
                Stop();
                break;
        }
    }
}
