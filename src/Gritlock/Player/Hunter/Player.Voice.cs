namespace Gritlock;

// What the hunter says. One remark at a time can wait its turn; if the moment is wrong when it comes, it is dropped.
public sealed partial class Player
{
    int commentTimer;
    string commentString = "";
    string? commentFile;
    float commentGenericLack;
    float commentAnyLack;

    /// <summary>Queues a remark of some kind, and tells whether it got the place.</summary>
    /// <param name="clip">The kind of remark.</param>
    /// <param name="delay">In frames.</param>
    /// <param name="replace">Whether it pushes out one that is waiting.</param>
    /// <param name="genericLack">Seconds that must have passed since the last small talk.</param>
    /// <param name="anyLack">Seconds that must have passed since anybody spoke.</param>
    public bool StartVoiceDelayed(string clip, int delay, bool replace, float genericLack, float anyLack) =>
        StartVoiceDelayed(clip, null, delay, replace, genericLack, anyLack);

    /// <summary>Queues one particular line out of a bundle of them.</summary>
    public bool StartVoiceDelayed(
        string bundle,
        string? file,
        int delay,
        bool replace,
        float genericLack,
        float anyLack
    )
    {
        if (commentTimer != 0 && !replace)
            return false;
        (commentString, commentFile, commentTimer) = (bundle, file, delay);
        (commentGenericLack, commentAnyLack) = (genericLack, anyLack);
        return true;
    }

    public void ClearVoiceDelayed() => StartVoiceDelayed("", 0, replace: true, 0, 0);

    public bool ClearVoiceDelayedIfVoiceline(string clip)
    {
        if (commentString != clip)
            return false;
        ClearVoiceDelayed();
        return true;
    }

    /// <summary>Speaks now, with a bubble, unless somebody else is speaking.</summary>
    public void Say(string bundle, string? file = null) =>
        snd.PlayPlayerLevelClip(this, bundle, false, true, true, file, null);

    void Cry(string clip, bool interrupt = true) =>
        snd.PlayPlayerLevelClip(this, clip, interrupt, false, false, null, null);

    void DoComments()
    {
        if (idleTime == IdleCommentFrames && game.gameStatus == "play" && snd.CheckAnyCommentTime(6f))
        {
            Say("StandingStill");
            return;
        }
        if (commentTimer <= 0 || --commentTimer > 0 || IsGameHalted)
            return;
        if (!snd.CheckGenericCommentTime(commentGenericLack) || !snd.CheckAnyCommentTime(commentAnyLack))
            return;
        Say(commentString, commentFile);
        snd.SetGenericCommentTime(0);
    }
}
