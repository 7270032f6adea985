namespace Gritlock;

// The twins speak through one voice: hurt and attack lines wait for silence, comments and the half-pool cry cut in.
public sealed partial class EnemySisters
{
    const float CommentGapSeconds = 10;

    Dice Dice => main.Runtime.Random;

    public void HurtSound(int version)
    {
        if (voice is { IsPlaying: true })
            return;
        PlayVoice(version, $"Sister{version}Hurt{Dice.Range(1, 6)}", 1, showBubble: false);
    }

    public void SayAttack(int version)
    {
        if (voice is { IsPlaying: true })
            return;
        PlayVoice(version, $"Sister{version}Attack{Dice.Range(1, 6)}", 1, showBubble: false);
    }

    public void SayComment(int version, bool forced)
    {
        float now = main.Runtime.Clock.Seconds;
        if (!forced && (now - lastComment < CommentGapSeconds || snd.PlayerVoiceIsPlaying()))
            return;
        lastComment = now;
        string clip;
        if (rageMode)
        {
            rageNr = rageNr % 7 + 1;
            clip = $"Sister{version}Rage{rageNr}";
        }
        else
        {
            commentNr = commentNr % 5 + 1;
            clip = $"Sister{version}Comment{commentNr}";
        }
        PlayVoice(version, clip, 1, showBubble: true);
    }

    /// <summary>
    /// Now and then, after a slice, a hunter says his piece about the twins: more likely the longer the fight has
    /// dragged on since the checkpoint, and once a level at most.
    /// </summary>
    public void TriggerPlayerVoiceline()
    {
        if (playerCommentPlayed || stageNr != 0)
            return;
        if (Dice.Value() >= game.continueTime / 3600f * 0.35f + 0.15f)
            return;
        if (health >= startHealth || snd.PlayerVoiceIsPlaying())
            return;
        var hunter = game.GetRandomPlayer();
        if (!hunter.InPlay(includeDash: true))
            return;
        playerCommentPlayed = true;
        game.levelPersistentFlags.Add(SpecialCommentFlag);
        if (hunter.gameStatus == Player.PLAY)
            snd.PlayPlayerLevelClip(hunter, "special", interrupt: false, indicator: true, file: "Twins1");
    }

    public void StopVoice()
    {
        if (voice is { IsPlaying: true })
            voice.Stop();
    }

    /// <param name="source">0 both twins, 1 or 2 the one who speaks.</param>
    public void PlayVoice(
        int source,
        string clipId,
        float volume,
        bool showBubble,
        GameText.Subtitle[]? subtitles = null
    )
    {
        if (voice is null || snd.GetLevelClip(clipId) is not { } clip)
            return;
        (voice.Clip, voice.Volume, voice.Loop) = (clip, volume, false);
        int frames = (int)(clip.Length * 60);
        foreach (var sister in twins)
        {
            if (!showBubble)
                sister.emoticon.Stop();
            else if (source == 0 || source == sister.version)
                sister.emoticon.Start("!", sister.enemy.sprite, sister.emoX, sister.emoY, frames, subtitles);
        }
        voiceSource = source;
        PanVoice();
        snd.SetCommentTime((int)clip.Length * 60);
        voice.Play();
    }

    /// <summary>The speaking twin is heard from her side of the hunters.</summary>
    void PanVoice()
    {
        if (voice is not { IsPlaying: true })
            return;
        voice.Pan =
            voiceSource == 0 ? 0 : Game.LimitVal((Twin(voiceSource).x - game.GetPlayerCenterX()) / 150, -0.5f, 0.5f);
    }
}
