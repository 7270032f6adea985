/*
 * Chooses what Dazu says and when, for kicks, greetings and idle time. DoSmallTalk runs on each
 * frame of the show status and reads the time since that status began: a greeting comes first and
 * holds back idle talk until it is done. Kick lines are asked for by the kick and arrival steps
 * instead. Progress that must outlast a visit is kept in the game's level values, the rest in
 * fields here.
 */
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
        // The folder is not passed to the play call, so it has to be on the voice beforehand.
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

    /// <summary>
    /// Measured from the middle of the hunters: a scale of 0.8 means within 200 across and 96 up or
    /// down.
    /// </summary>
    bool CloseToCamera(float scale) =>
        Math.Abs(x - game.GetPlayerCenterX()) < 250 * scale && Math.Abs(y - game.GetPlayerCenterY()) < 120 * scale;

    void DoSmallTalk()
    {
        if (playerKickResponds && !game.showMessageOn && snd.CheckAnyCommentTime(0.25f))
        {
            if (CloseToCamera(0.8f))
                game.GetRandomPlayer().Say("RestartDazu");
            // The flag is cleared even when nobody is near enough, so the chance to answer comes
            // once per restart.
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
        if (medic.FirstIdleLine is { } first && time == 360 && CloseToCamera(1))
        {
            // The farewell branch below holds back the ordinary idle lines until its three lines
            // have been told, as DazuLast counts from 0 to 3.
            Say(first);
        }
        else if (medic.Farewells && game.GetLevelPersistentInt("DazuLast") <= 2 && CheckpointsReached == 4)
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
        if (medic.OnceIdleLine is { } once && game.levelPersistentFlags.Add(once))
        {
            Say(once);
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
        if (medic.Hails.TryGetValue(CheckpointsReached, out string? line))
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
        if (medic.OpeningLine is not { } first)
            return null;

        // Later levels skip the lines that the first ones have used.
        commentNr = Math.Max(commentNr, first);
        return (OwnLines, commentNr);
    }

    (string, int) DrawKickLine()
    {
        var personal = IsKickingVivUdo() ? ("vivudo", 5) : ("notvivudo", 20);
        while (true)
        {
            // About three draws in ten come from the personal set. A draw equal to the last line
            // is thrown away, so no line is heard twice running.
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
        // The hunter who is still on is not the one being kicked, so the other's character
        // decides. With neither on, a VivUdo among them counts in about one case of five.
        if (game.IsPlayerOn(1))
            return second;
        return game.IsPlayerOn(2) ? first : (first || second) && random.Value() < 0.2f;
    }
}
