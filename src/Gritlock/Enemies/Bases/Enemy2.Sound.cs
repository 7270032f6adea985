/*
 * Gives the boss his voice and one tracked sound loop. SetUpVoice registers clips under names
 * ending in enemyVersion, which the intro, the death scene and CommentHurt later use to play them,
 * so it has to run before those. DoGetHurt calls CommentHurt after a hit he survives, and
 * StartDying cuts both loop and voice.
 */
namespace Gritlock;

public partial class Enemy2
{
    const float HurtCommentSeconds = 3;

    protected string voiceAddress = "";
    protected int hurtCount = 2;
    protected int hurtNr;

    /// <summary>When he last groaned, in seconds.</summary>
    protected float voiceTime = float.NegativeInfinity;

    /// <summary>
    /// Set together by StartSoundLoop and cleared together by ForgetSoundLoop; audioLoop, not a
    /// null check here, decides whether a stop reaches snd.
    /// </summary>
    protected Channel? loopSource;
    protected bool audioLoop;
    protected string loopEndSound = "";

    void SetUpVoice(int hurtClips)
    {
        hurtCount = hurtClips;
        voiceAddress = $"Audio/Voices/{enemyVersion}/";
        snd.AddLevelClip("Intro" + enemyVersion, voiceAddress + "Intro");
        snd.AddLevelClip("Dying" + enemyVersion, voiceAddress + "Dying");
        for (int n = 1; n <= hurtClips; n++)
            snd.AddLevelClip($"Hurt{n}{enemyVersion}", $"{voiceAddress}Hurt{n}");

        var portrait = game.hud.GetPortrait(main.Level.Id.Ordinal);
        // The async path drops the address's last slash and is lower case: "Audio/Voices/X/"
        // becomes "/audio/voices/x".
        voice = new Voice(main, this, portrait, 2)
        {
            asyncPath = "/" + voiceAddress[..^1].ToLowerInvariant(),
            voiceLayer = true,
        };
    }

    /// <summary>Places the speech bubble, measured from the boss.</summary>
    protected void SetEmoticonVars(float x, float y) => voice?.SetPos(x, y);

    public bool PlayVoice(string clip, bool showBubble, GameText.Subtitle[]? subtitles = null) =>
        voice is not null && snd.PlayVoice(clip, voice, showBubble, subtitles);

    public bool PlayVoiceAsync(string name, bool showBubble, GameText.Subtitle[]? subtitles = null) =>
        voice is not null && snd.PlayVoiceAsync(name, voice, showBubble, subtitles);

    protected virtual void CommentHurt(string kind, int damage)
    {
        float now = main.Runtime.Clock.Seconds;
        if (now - voiceTime < HurtCommentSeconds)
            return;
        // Taken before the voice is checked, so a hit while he is still speaking also starts the
        // three-second wait.
        voiceTime = now;
        // Counted up before use: with two clips the first groan is Hurt2, the next Hurt1.
        hurtNr++;
        if (voice?.IsPlaying() == false && hurtCount > 0)
            PlayVoice($"Hurt{hurtNr % hurtCount + 1}{enemyVersion}", showBubble: false);
    }

    public void StartSoundLoop(string loopClip, string endClip) => StartSoundLoop(null, loopClip, endClip);

    public void StartSoundLoop(string? startClip, string loopClip, string endClip)
    {
        loopSource = snd.StartEnemyLoop(loopClip, SoundX, "level", 1, startClip);
        loopEndSound = endClip;
        audioLoop = true;
    }

    /// <summary>Lets the loop finish its pass, then plays its end.</summary>
    public virtual void StopSoundLoop()
    {
        if (audioLoop)
            snd.StopEnemyLoop(loopSource, loopEndSound, SoundX, "level", 1);
        ForgetSoundLoop();
    }

    public virtual void StopSoundLoopInstant(bool stopVoice)
    {
        if (audioLoop)
            snd.StopEnemyLoopInstant(loopSource, null, 0, 1);
        ForgetSoundLoop();
        if (stopVoice)
            StopVoice();
    }

    /// <summary>
    /// Once cleared, a second stop does nothing to the channel.
    /// </summary>
    void ForgetSoundLoop()
    {
        audioLoop = false;
        loopSource = null;
        loopEndSound = "";
    }
}
