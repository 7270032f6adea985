namespace Gritlock;

// The lieutenant's lines, his officers' laughter and the hunters' retorts.
public sealed partial class TutorialIntro
{
    const int FirstJoke = 5;
    const int LastLine = 9;
    const int CrowdX = 2200;

    Channel? crowdSource;
    bool tutorialComplete;

    /// <summary>The line that comes next; 0 until he has taken his place.</summary>
    int tutorialState;

    /// <summary>When it may come, in seconds.</summary>
    float tutorialTime;
    int laughTime,
        laughIndex,
        responseTime;

    void DoLieutenant()
    {
        foreach (var hunter in game.Players)
        {
            tutorialComplete |= hunter.gameStatus == "kick" && hunter.useSlowkick;
            if (!tutorialComplete)
                hunter.idleTime = 0;
        }
        // The countdowns below stop here too, so a laugh or retort still pending is dropped.
        if (tutorialComplete)
            return;

        if (tutorialState == 0)
        {
            if (Lieutenant.aiStatus == "idle")
                (tutorialState, tutorialTime) = (1, Now + 10);
        }
        else if (IsLineDue())
            SayLine();

        if (laughTime > 0 && --laughTime == 0)
            Laugh();
        if (responseTime > 0 && --responseTime == 0)
            game.GetRandomPlayer().Say("special", "PoliceIntro" + Random.Range(1, 3));
    }

    bool IsLineDue()
    {
        if (tutorialState > 1)
        {
            return Now >= tutorialTime
                && snd.CheckAnyCommentTime(0.5f)
                && game.IsObjectInVisibleScreenRange(Lieutenant.x, Lieutenant.y, 32, 32);
        }
        bool turnsBack = game.GetClosestPlayer(0, y) is { speedX: < 0, locX: < 2100 };
        return (Now >= tutorialTime || turnsBack) && snd.CheckAnyCommentTime(0.25f);
    }

    void SayLine()
    {
        string id = "CopLieutenant" + tutorialState;
        float seconds = snd.GetLevelClipLength(id);
        Lieutenant.PlayVoice(id);
        // A joke shuts off the clock with MaxValue until Laugh sets it again, so the countdown
        // must be at least 1 to reach Laugh at all. A 3-second clip gives 180 - 40 = 140 frames,
        // and the laughter overlaps its end.
        if (tutorialState >= FirstJoke)
            (tutorialTime, laughTime) = (float.MaxValue, Math.Max((int)(seconds * 60) - 40, 1));
        else
            tutorialTime = Now + seconds + 3.75f;
        tutorialState = Math.Min(tutorialState + 1, LastLine);
    }

    void Laugh()
    {
        laughIndex = laughIndex % 3 + 1;
        crowdSource ??= snd.GetEnemyAudioSource();
        crowdSource.Clip = snd.GetLevelClip("CopLaughing" + laughIndex);
        crowdSource.Play();
        if ((tutorialState == 8 || Random.Value() < 0.25f) && game.GetPlayerCenterX() > 1860)
            responseTime = 50;

        float seconds = crowdSource.Clip?.Length ?? 0;
        tutorialTime = Now + seconds + (tutorialState == LastLine ? 4 : 0.25f);
        int laughFrames = Math.Max((int)(seconds * 60), 1);
        police[0].voice.Start(laughFrames);
        police[1].voice.Start(laughFrames);
        emoticon.Start("P!", 2100, 400, laughFrames);
    }

    void DoCrowdSound()
    {
        if (crowdSource is { IsPlaying: true })
            crowdSource.Place(game.PanOf(CrowdX), 1.2f);
        else
            snd.Release(ref crowdSource);
    }
}
