namespace Gritlock;

// What Dazu has to say.
public sealed partial class SurgeryVehicle
{
    const string OwnLines = "dazu";
    const int FirstKickLines = 5;

    readonly Voice voice;

    /// <summary>How far the opening kick lines, which are told in order, have got.</summary>
    int commentNr;
    (string Bundle, int Nr) lastKick;
    bool hailPlayer;
    bool playIdle;
    bool playerKickResponds;
    int idleIndex;

    int CheckpointsReached => game.GetLevelPersistentInt("checkpoint");

    void Say(string line, string bundle = OwnLines, bool bubble = true)
    {
        voice.asyncPath = "/audio/voices/dazu/" + bundle;
        snd.PlayVoiceAsync(line, voice, bubble, null);
    }

    void PlaceVoice()
    {
        if (!voice.IsPlaying() || voice.source is not { } source)
            return;
        float offset = game.PanOf(x);
        source.Volume = Snd.GetDistanceVolume(offset, 400, 1.5f, 0);
        source.Pan = offset / 250;
    }

    bool CloseToCamera(float scale) =>
        Math.Abs(x - game.GetPlayerCenterX()) < 250 * scale && Math.Abs(y - game.GetPlayerCenterY()) < 120 * scale;

    void DoSmallTalk()
    {
        if (playerKickResponds && !game.showMessageOn && snd.CheckAnyCommentTime(0.25f))
        {
            if (CloseToCamera(0.8f))
                game.GetRandomPlayer().Say("RestartDazu");
            playerKickResponds = false;
        }

        if (!hailPlayer)
        {
            if (playIdle && !voice.IsPlaying())
                DoIdleTalk();
        }
        else if (time == 100)
        {
            PlayHailComment();
            hailPlayer = false;
        }
    }

    void DoIdleTalk()
    {
        if (areaLevel == 11 && time == 360 && CloseToCamera(1))
        {
            Say("DazuIntro2");
        }
        else if (areaLevel == 45 && game.GetLevelPersistentInt("DazuLast") <= 2 && CheckpointsReached == 4)
        {
            if (time % 480 == 0 && CloseToCamera(1))
                PlayFarewell();
        }
        else if (time % 800 == 750 && CloseToCamera(0.8f))
        {
            PlayIdleLine();
            idleIndex++;
        }
    }

    void PlayFarewell()
    {
        int nr = game.GetLevelPersistentInt("DazuLast") + 1;
        game.SetLevelPersistentInt("DazuLast", nr);
        Say("DazuLast" + nr);
    }

    void PlayIdleLine()
    {
        const string OnceOnly = "DazuIdle4-2";
        if (areaLevel == 42 && game.levelPersistentFlags.Add(OnceOnly))
        {
            Say(OnceOnly);
        }
        else if (time <= 1800 || idleIndex % 2 == 1)
        {
            Say("DazuDrinking", bubble: false);
            cans.StartDrinking();
        }
        else
        {
            Say("DazuIdle" + random.Range(1, 5));
        }
    }

    void PlayHailComment()
    {
        string? line = (areaLevel, CheckpointsReached) switch
        {
            (11, 2) => "DazuIntro",
            (13, 1) => "DazuHail1-3A",
            (13, 2) => "DazuHail1-3B",
            (13, 3) => "DazuHail1-3C",
            (14, 1) => "DazuHail1-4A",
            (14, 2) => "DazuHail1-4B",
            (14, 3) => "DazuHail1-4C",
            (15, 1) => "DazuHail1-5A",
            (15, 2) => "DazuHail1-5B",
            (21, 1) => "DazuHail2-1A",
            (22, 2) => "DazuHail2-2A",
            (23, 2) => "DazuHail2-3B",
            (24, 1) => "DazuHail2-4A",
            (25, 1) => "DazuHail2-5A",
            (31, 1) => "DazuHail3-1A",
            (32, 1) => "DazuHail3-2A",
            (32, 3) => "DazuHail3-2B",
            (35, 1) => "DazuHail4-5B",
            (35, 2) => "DazuHail3-5A",
            (35, 3) => "DazuHail2-3A",
            (41, 1) => "DazuHail4-1A",
            (42, 1) => "DazuHail4-2A",
            (44, 1) => "DazuHail4-4A",
            (44, 2) => "DazuHail4-4B",
            (45, 1) when main.devLevelName.Contains("4-5a") => "DazuHail4-5A",
            (51, _) => "DazuHail5-1A",
            (52, _) => "DazuHail5-2A",
            (53, _) => "DazuHail5-3A",
            _ => null,
        };
        if (line is not null)
            Say(line);
    }

    void PlayKickComment()
    {
        lastKick = NextOpeningLine() ?? DrawKickLine();
        Say("Dazu" + lastKick.Nr, lastKick.Bundle);
    }

    (string, int)? NextOpeningLine()
    {
        if (commentNr >= FirstKickLines)
            return null;
        commentNr++;
        if (areaLevel > 14)
            return null;

        // Levels 1-2, 1-3 and 1-4 skip ahead to lines 3, 4 and 5.
        if (areaLevel > 11)
            commentNr = Math.Max(commentNr, areaLevel - 9);
        return (OwnLines, commentNr);
    }

    (string, int) DrawKickLine()
    {
        var personal = IsKickingVivUdo() ? ("vivudo", 5) : ("notvivudo", 20);
        while (true)
        {
            var (bundle, count) = random.Value() > 0.7f ? personal : (OwnLines, 35);
            var line = (bundle, random.Range(1, count + 1));
            if (line != lastKick)
                return line;
        }
    }

    bool IsKickingVivUdo()
    {
        bool first = main.gameData.player1Character == Character.VivUdo;
        bool second = main.gameData.player2Character == Character.VivUdo;
        if (main.gameData.players == 1)
            return first;
        if (game.IsPlayerOn(1))
            return second;
        return game.IsPlayerOn(2) ? first : (first || second) && random.Value() < 0.2f;
    }
}
