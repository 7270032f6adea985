namespace Gritlock;

/// <summary>The lines of a briefing, spoken one after the other, with their subtitles.</summary>
public sealed class BriefVoices
{
    const string Folder = "Audio/GUI/ComputerMap/Brief/";
    const string Employer = "Zuzuvudava";

    readonly Main main;
    readonly Channel talkSource;
    readonly SpriteObject subtitle;
    readonly int middle;
    readonly string player;
    readonly Queue<Comment> talk = [];
    GameText.Subtitle[] subtitles = [];

    /// <summary>The employer's line, for her mouth; empty while anyone else speaks.</summary>
    float[] samples = [];

    /// <summary>How long a line without a voice lasts.</summary>
    float silentSeconds;
    int lineTime,
        subtitleIndex,
        subtitleTime;

    /// <param name="subtitle">Shows the subtitles, centred on where it stands now.</param>
    /// <param name="lines">The hunter's begin with "Player", and all others are the employer's.</param>
    public BriefVoices(Main main, SpriteObject subtitle, string[] lines)
    {
        (this.main, this.subtitle, middle) = (main, subtitle, (int)subtitle.x);
        talkSource = main.snd.GetMenuAudioSource();
        player = main.gameData.player1Character.ToString();
        foreach (string line in lines)
            AddComment(line);
    }

    /// <summary>Lines that have not begun.</summary>
    public int Left => talk.Count;

    /// <summary>Since the last line began.</summary>
    public float Seconds => lineTime / 60f;

    public bool IsSpeaking => talkSource.IsPlaying || Seconds < silentSeconds;

    /// <summary>How loud the employer is right now.</summary>
    public float Loudness =>
        talkSource is { IsPlaying: true, Clip: { } clip }
            ? LoudnessAt(samples, clip.Channels, (int)(talkSource.Time * clip.SampleRate))
            : 0;

    /// <summary>The sum of fifty samples, a little after a position in a clip's frames.</summary>
    public static float LoudnessAt(float[] samples, int channels, int frame)
    {
        const int Lead = 150,
            Window = 50;
        int start = Math.Max(Math.Min(frame * channels + Lead, samples.Length - Window), 0);
        float sum = 0;
        for (int i = start; i < Math.Min(start + Window, samples.Length); i++)
            sum += MathF.Abs(samples[i]);
        return sum;
    }

    /// <summary>Asks for a sound that is kept with the employer's lines.</summary>
    public void AddEffect(string id, string name) => main.snd.AddLevelClip(id, $"{Folder}{Employer}/{name}");

    public void PlayEffect(string id) => talkSource.PlayOnce(main.snd.levelClips.GetValueOrDefault(id));

    /// <summary>False while its clip is still loading. One that never arrives is read as subtitles alone.</summary>
    public bool StartLine()
    {
        if (!main.snd.levelClips.TryGetValue(talk.Peek().Id, out var clip) && !main.loadManager.IsLevelClipsLoaded())
            return false;
        var line = talk.Dequeue();
        (subtitles, subtitleIndex, lineTime) = (line.Subtitles, 0, 0);
        samples = line.Talk && clip is not null ? clip.ReadSamples() : [];
        silentSeconds = clip is null && subtitles is [.., var last] ? last.startTime + last.displayTime : 0;
        talkSource.Clip = clip;
        talkSource.Play();
        return true;
    }

    public void FrameEvent()
    {
        lineTime++;
        if (subtitleIndex < subtitles.Length && Seconds >= subtitles[subtitleIndex].startTime)
            ShowSubtitle(subtitles[subtitleIndex++]);
        if (!subtitle.isActive || --subtitleTime > 0)
            return;
        float alpha = 0.1f * (9 + subtitleTime);
        subtitle.SetAlpha(alpha);
        subtitle.SetActive(alpha > 0);
    }

    public void Pause() => talkSource.Pause();

    public void UnPause() => talkSource.Resume();

    public void Kill()
    {
        subtitle.Kill();
        main.snd.ReturnMenuLoop(talkSource);
    }

    void AddComment(string id)
    {
        bool employer = !id.StartsWith("Player", StringComparison.Ordinal);
        main.snd.AddLevelClip(id + player, $"{Folder}{(employer ? Employer : player)}/{id}");
        talk.Enqueue(new Comment(id + player, employer, main.gameText.GetSubtitle(id.Replace("Player", player)) ?? []));
    }

    void ShowSubtitle(GameText.Subtitle next)
    {
        var picture = main.gfx.GetSubtitleSprite(next, "center", "bottom");
        subtitle.SetSprite(picture);
        subtitle.SetPosX(middle - picture.Width / 2);
        subtitle.SetAlpha(1);
        subtitle.SetActive(true);
        subtitleTime = (int)(next.displayTime * 60);
    }

    /// <param name="Talk">It is the employer's.</param>
    sealed record Comment(string Id, bool Talk, GameText.Subtitle[] Subtitles);
}
