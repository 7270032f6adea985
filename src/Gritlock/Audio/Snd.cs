/*
 * Builds the channels, pools and volume buses through which the other parts of the class play
 * their sounds, and sets how loud each bus is. Init must run first: until then the pools and the
 * link to the game are null, and the arrays of player voices and weapons are empty. After that,
 * FrameEvent advances weapons, trap, jet, reverb and music once per logic step. Base volume and
 * mute are stored apart, and a change to either recomputes the bus level from both.
 */
namespace Gritlock;

/// <summary>The game's one sound service: effects, loops, weapons, voices, music and reverb.</summary>
public sealed partial class Snd : Component
{
    public readonly Bus musicGroup = new("Music");
    public readonly Bus effectsGroup = new("Effects", reverb: true);

    /// <summary>The base volumes, from 0 to 1.</summary>
    public float soundVolume = 1,
        musicVolume = 1;

    /// <summary>Chooses between the two ending tracks.</summary>
    public bool copyrightedMusic = true;

    // These follow the sound volume, but carry on while the effects are muted.
    readonly Bus voicesGroup = new("Voices", reverb: true);
    readonly Bus noDuckGroup = new("NoDuck", reverb: true);
    readonly Bus menuGroup = new("Menu");

    /// <summary>
    /// Null until Init, so the volume setters, which write to its preferences, can't be called
    /// before that.
    /// </summary>
    Main main = null!;
    ChannelPool enemyLoops = null!,
        voiceLoops = null!,
        menuLoops = null!;
    /// <summary>
    /// Effects start muted: a base volume set before the first SetMuteEffects(false) is stored, but
    /// the effects bus stays silent.
    /// </summary>
    bool effectsMute = true,
        musicMute;

    float Now => Runtime.Clock.Seconds;

    public void Init(Main main)
    {
        this.main = main;
        var mixer = Runtime.Mixer;
        playerVoices = [mixer.CreateChannel(voicesGroup), mixer.CreateChannel(voicesGroup)];
        musicSource = mixer.CreateChannel(musicGroup);
        musicIntroSource = mixer.CreateChannel(musicGroup);
        effectSource = mixer.CreateChannel(effectsGroup);
        noDuckSource = mixer.CreateChannel(noDuckGroup);
        enemyEndSource = mixer.CreateChannel(effectsGroup);
        menuSource = mixer.CreateChannel(menuGroup);
        ambienceSource = mixer.CreateChannel(noDuckGroup);
        // Index 0 belongs to player 1 and index 1 to player 2, as SlotOf maps them. Each
        // WeaponSound creates its two channels on effectsGroup as it is constructed.
        weapons = [new WeaponSound(this), new WeaponSound(this)];
        // ZonePans is read by the same index, so it needs an entry for each channel in panSources.
        for (int zone = 0; zone < panSources.Length; zone++)
        {
            panSources[zone] = mixer.CreateChannel(effectsGroup);
            panSources[zone].Pan = ZonePans[zone];
        }
        enemyLoops = new ChannelPool(mixer, effectsGroup, 8);
        voiceLoops = new ChannelPool(mixer, voicesGroup, 2);
        menuLoops = new ChannelPool(mixer, menuGroup, 1);
        ShuffleComments();
    }

    /// <summary>One logic step of a running level.</summary>
    public void FrameEvent()
    {
        DoWeaponSounds();
        if (trapSource is not null)
            DoTrapSound(trapSource);
        if (jetSource is not null)
            DoJetSound(jetSource);
        if (doReverbChange)
            DoReverb();
        DoMusic();
    }

    /// <summary>The level in decibels of a volume from 0 to 1.</summary>
    public static float GetAudioVol(float volume) => MathF.Pow(CheckedVolume(volume), 0.2f) * 80 - 80;

    public void SetBaseMusicVolume(float volume)
    {
        musicVolume = CheckedVolume(volume);
        main.preferences.SetFloat("MusicVolume", musicVolume);
        // Applying the current mute state again carries the new volume to the bus. While muted,
        // the bus stays silent and the volume waits for the unmute.
        SetMuteMusic(musicMute);
    }

    public void SetBaseSoundVolume(float volume)
    {
        soundVolume = CheckedVolume(volume);
        main.preferences.SetFloat("SoundVolume", soundVolume);
        SetMuteEffects(effectsMute);
        menuGroup.Decibels = voicesGroup.Decibels = noDuckGroup.Decibels = GetAudioVol(soundVolume);
    }

    public void SetMuteMusic(bool mute)
    {
        musicMute = mute;
        // The curve is steep near silence: volume 1 gives 0 dB, 0.5 about -10.4 dB and 0 gives -80
        // dB.
        musicGroup.Decibels = mute ? Bus.Silent : GetAudioVol(musicVolume);
    }

    public void SetMuteEffects(bool mute)
    {
        effectsMute = mute;
        effectsGroup.Decibels = mute ? Bus.Silent : GetAudioVol(soundVolume);
    }

    /// <summary>
    /// The caller holds the channel until it hands it back through ReturnEnemyLoop.
    /// </summary>
    public Channel GetEnemyAudioSource() => enemyLoops.Take();

    /// <summary>Gives a borrowed channel back. Without <paramref name="stop"/> it finishes its cycle first.</summary>
    public void ReturnEnemyLoop(Channel? source, bool stop = true) => enemyLoops.Return(source, stop);

    public Channel GetVoicesAudioSource() => voiceLoops.Take();

    /// <inheritdoc cref="ReturnEnemyLoop"/>
    public void ReturnVoicesLoop(Channel? source, bool stop = true) => voiceLoops.Return(source, stop);

    public Channel GetMenuAudioSource() => menuLoops.Take();

    public void ReturnMenuLoop(Channel? source) => menuLoops.Return(source, stop: true);

    /// <summary>The numbers 1 to <paramref name="count"/>, shuffled.</summary>
    public int[] GetMixedIntArray(int count)
    {
        int[] numbers = GetSortedIntArray(count);
        // Swapping only moves numbers about, so each still occurs once: for 3, a first swap with
        // index 2 turns 1, 2, 3 into 3, 2, 1. NextClipNumber relies on this, and on a count of at
        // least 1.
        for (int i = 0; i < count; i++)
        {
            int other = Runtime.Random.Range(0, count);
            (numbers[i], numbers[other]) = (numbers[other], numbers[i]);
        }
        return numbers;
    }

    /// <summary>The numbers 1 to <paramref name="count"/>.</summary>
    public int[] GetSortedIntArray(int count) => [.. Enumerable.Range(1, count)];

    /// <summary>
    /// NaN is caught first because Clamp would let it through, into the saved preference and the
    /// decibels.
    /// </summary>
    static float CheckedVolume(float volume) => float.IsNaN(volume) ? 1 : Math.Clamp(volume, 0, 1);

    /// <summary>
    /// Any number but 1 lands in slot 1, so the result always fits the two-entry arrays.
    /// </summary>
    static int SlotOf(int playerNr) => playerNr == 1 ? 0 : 1;

    /// <summary>
    /// The count is how many names to make, not the last number: a count of 3 from 2 ends in 2, 3
    /// and 4.
    /// </summary>
    static string[] Numbered(string stem, int count, int first = 1) =>
        [.. Enumerable.Range(first, count).Select(number => stem + number)];

    Character CharacterOf(int playerNr) =>
        playerNr == 1 ? main.gameData.player1Character : main.gameData.player2Character;
}
