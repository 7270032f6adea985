namespace Gritlock;

// What the hunters and everyone else say.
public sealed partial class Snd
{
    /// <summary>How many clips each type of comment has, by character.</summary>
    public static readonly IReadOnlyDictionary<string, int[]> VoiceClipCounts = new Dictionary<string, int[]>
    {
        ["Hurt"] = [5, 5, 5],
        ["AnsweringBoss"] = [10, 11, 10],
        ["BreachingDoor"] = [19, 19, 19],
        ["BurningEnemy"] = [16, 18, 16],
        ["ChasingStash"] = [11, 11, 11],
        ["ContinueAlone"] = [9, 9, 9],
        ["DamageEnemy"] = [15, 15, 15],
        ["DamageFriendly"] = [15, 15, 15],
        ["FindingBigGuns"] = [21, 21, 21],
        ["GetUp"] = [14, 14, 14],
        ["Gibbed"] = [20, 28, 20],
        ["GrenadeDog"] = [5, 8, 6],
        ["GrenadeHit"] = [6, 6, 6],
        ["Helpless"] = [13, 13, 13],
        ["KickingEnemy"] = [8, 8, 8],
        ["KillingDog"] = [9, 9, 9],
        ["KillStreak"] = [20, 23, 22],
        ["RestartBoss"] = [20, 22, 20],
        ["RestartDazu"] = [11, 20, 11],
        ["RevealingSecret"] = [13, 13, 13],
        ["SawedOff"] = [5, 5, 5],
        ["StandingStill"] = [10, 10, 10],
        ["SuccessfulKill"] = [60, 66, 60],
        ["ThrowingGrenade"] = [12, 12, 12],
        ["ThrowingSpecial"] = [29, 29, 29],
        ["TooCalm"] = [5, 5, 5],
        ["WaitingElevator"] = [8, 8, 8],
        ["WrongDirection"] = [10, 10, 10],
        ["Howitzer"] = [2, 2, 2],
    };

    /// <summary>By type and character, the order of the clip numbers: each is heard once before any repeats.</summary>
    public readonly Dictionary<string, int[][]> voiceClipOrder = [];

    /// <summary>A line of someone other than the hunters is on its way.</summary>
    public bool voiceLoading;

    readonly Dictionary<string, int[]> playerVoiceIndex = [];
    Channel[] playerVoices = [];
    bool playerVoiceLoading;

    /// <summary>Counts the times that the level was cleared away.</summary>
    int attempt;

    /// <summary>Drops the lines that are still loading, because their speakers are gone.</summary>
    public void ForgetPendingVoices() => attempt++;

    /// <summary>Has a hunter speak. False when someone else has the floor.</summary>
    /// <param name="player">Who speaks.</param>
    /// <param name="type">A type of comment, the folder of a named line, or a level clip's id without "P1_".</param>
    /// <param name="interrupt">Speak even over another voice or a banner.</param>
    /// <param name="indicator">Show a speech bubble, and hold other comments back.</param>
    /// <param name="fromAssetBundle">Load the clip from the hunter's comments rather than the level table.</param>
    /// <param name="file">The named line.</param>
    /// <param name="subtitle">Shown with the hunter's portrait.</param>
    public bool PlayPlayerLevelClip(
        Player player,
        string type,
        bool interrupt = false,
        bool indicator = true,
        bool fromAssetBundle = true,
        string? file = null,
        GameText.Subtitle[]? subtitle = null
    )
    {
        if (!interrupt && (PlayerVoiceIsPlaying() || main.game.showMessageOn))
            return false;
        if (fromAssetBundle)
        {
            StreamComment(player, type, indicator, file, subtitle);
            return true;
        }

        string id = PlayerPrefixes[SlotOf(player.playerNr)] + type;
        if (voiceClipOrder.ContainsKey(type))
            id += $"_{NextClipNumber(type, player.character)}";
        PlayPlayerClip(player, GetLevelClip(id), indicator, subtitle);
        return true;
    }

    public void PlayPlayerClip(Player player, Clip? clip, bool indicator, GameText.Subtitle[]? subtitle = null)
    {
        bool isDead = player.gameStatus is "waitdie" or "dead" && player != main.game.revivePlayer.deadPlayer;
        if (clip is null || isDead)
            return;
        var source = playerVoices[SlotOf(player.playerNr)];
        source.Clip = clip;
        source.Play();

        var avatar = player.avatar;
        if (!indicator)
        {
            avatar?.emoticon.Stop();
            return;
        }
        int frames = ToFrames(clip.Length);
        avatar?.emoticon.SetPortrait(subtitle is null ? null : player.character.ToString(), player.playerNr);
        avatar?.emoticon.Start("P!", avatar.playerTop, avatar.emoX, avatar.emoY, frames, subtitle);
        SetCommentTime(frames);
    }

    public void StopPlayerComment(int playerNr) => VoiceOf(playerNr)?.Stop();

    public void StopPlayersComment()
    {
        foreach (var voice in playerVoices)
            voice.Stop();
    }

    /// <summary>Whether either hunter is speaking, or about to.</summary>
    public bool PlayerVoiceIsPlaying() => PlayerVoiceIsPlaying(1) || PlayerVoiceIsPlaying(2) || playerVoiceLoading;

    public bool PlayerVoiceIsPlaying(int playerNr) => VoiceOf(playerNr) is { IsPlaying: true };

    /// <summary>Seconds until both hunters are silent.</summary>
    public float PlayerTalkTimeLeft() => MathF.Max(PlayerTalkTimeLeft(1), PlayerTalkTimeLeft(2));

    public float PlayerTalkTimeLeft(int playerNr) =>
        VoiceOf(playerNr) is { IsPlaying: true } voice ? RestOfCycle(voice) : 0;

    /// <summary>Speaks a level clip through someone's speech bubble.</summary>
    public bool PlayVoice(string id, Voice voice, bool showEmoticon = true, GameText.Subtitle[]? subtitle = null) =>
        PlayVoice(GetLevelClip(id), voice, showEmoticon, subtitle);

    /// <summary>Always true: a missing clip counts as spoken, so that no script waits for it.</summary>
    public bool PlayVoice(Clip? clip, Voice voice, bool showEmoticon = true, GameText.Subtitle[]? subtitle = null)
    {
        if (clip is null)
            return true;
        var source = voice.source ??= voice.voiceLayer ? GetVoicesAudioSource() : GetEnemyAudioSource();
        source.Clip = clip;
        int frames = ToFrames(clip.Length);
        voice.Start(frames, subtitle);
        if (!showEmoticon)
            voice.HideEmoticon();
        source.Play();
        SetCommentTime(frames);
        return true;
    }

    /// <summary>Loads a line from the speaker's own bundle and speaks it. False while another is loading.</summary>
    public bool PlayVoiceAsync(string name, Voice voice, bool showEmoticon = true, GameText.Subtitle[]? subtitle = null)
    {
        if (voiceLoading)
            return false;
        voiceLoading = true;
        int askedIn = attempt;
        Run(Stream(voice.asyncPath, name, Arrived));
        return true;

        void Arrived(Clip? clip)
        {
            voiceLoading = false;
            if (askedIn == attempt)
                PlayVoice(clip, voice, showEmoticon, subtitle);
        }
    }

    static string CommentFolder(Character character, string type) => $"Audio/Player/{character}/Comments/{type}";

    Channel? VoiceOf(int playerNr) => playerNr is 1 or 2 ? playerVoices[playerNr - 1] : null;

    void ShuffleComments()
    {
        foreach (var (type, counts) in VoiceClipCounts)
        {
            voiceClipOrder[type] = Array.ConvertAll(counts, GetMixedIntArray);
            playerVoiceIndex[type] = new int[counts.Length];
        }
    }

    int NextClipNumber(string type, Character character)
    {
        int[] order = voiceClipOrder[type][(int)character];
        ref int cursor = ref playerVoiceIndex[type][(int)character];
        int number = order[cursor];
        cursor = (cursor + 1) % order.Length;
        return number;
    }

    void StreamComment(Player player, string type, bool indicator, string? file, GameText.Subtitle[]? subtitle)
    {
        playerVoiceLoading = true;
        int askedIn = attempt;
        Run(Stream(CommentFolder(player.character, type), Choose, Arrived));

        string Choose(Bundle bundle)
        {
            if (!string.IsNullOrEmpty(file))
                return file;
            if (voiceClipOrder.ContainsKey(type))
                return file = type + NextClipNumber(type, player.character);
            file = AnyOf(bundle.Names);
            Runtime.Log.Error($"Played random voice clip:{file}");
            return file;
        }

        void Arrived(Clip? clip)
        {
            playerVoiceLoading = false;
            if (clip is null)
                Runtime.Log.Warn($"ERROR LOADING ASSET BUNDLE:{type}, {file}");
            else if (askedIn == attempt)
                PlayPlayerClip(player, clip, indicator, subtitle);
        }
    }
}
