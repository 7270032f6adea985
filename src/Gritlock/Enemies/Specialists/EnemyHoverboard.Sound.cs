/*
 * Plays the hum, scream and laugh of the hoverboard rider on channels borrowed from snd.
 * StartHoverLoop and Scream fill the fields hoverLoop and scream, DoSoundLoops keeps their pan and
 * volume in step with him while he hovers, and Release hands a channel back and clears its field.
 * A null field means that no channel is held. AddClips has to run before the first sound, because
 * the others look clips up by the ids that it registers.
 */
namespace Gritlock;

// The hum of his board, his war cry and his laugh.
public sealed partial class EnemyHoverboard
{
    const float SecondsBetweenLaughs = 4;

    static readonly string[] Screams = ["hbattack1", "hbattack2"];
    static readonly string[] Laughs = ["hbidle1", "hbidle2", "hbidle3", "hbidle4"];

    Channel? hoverLoop;
    Channel? scream;
    bool hoverOn;

    /// <summary>The hum fades in, from 0 to 100.</summary>
    int hoverVol;
    int screamNr;
    int laughNr;
    /// <summary>
    /// The lowest float lets the first laugh through, as four seconds added to it still lie far in
    /// the past.
    /// </summary>
    float lastLaugh = float.MinValue;

    public override float GetVol(float y = -1) => base.GetVol(this.y);

    void AddClips()
    {
        Add("hbdying", "Dying");
        Add("hbloop", "HoverBoardLoop");
        Add("hbstaff", "Spin");
        Add("hbappear", "Appear");
        for (int i = 0; i < Screams.Length; i++)
            Add(Screams[i], $"AttackLong{i + 1}");
        for (int i = 0; i < Laughs.Length; i++)
            Add(Laughs[i], $"Idle{i + 1}");
        snd.AddLevelClip("BountyLanding", "Audio/Enemies/Enemies/BountyLanding");

        void Add(string id, string file) => snd.AddLevelClip(id, "Audio/Enemies/HoverBoard/" + file);
    }

    void StartHoverLoop()
    {
        if (hoverLoop is not null)
            return;
        hoverLoop = snd.StartEnemyLoop("hbloop");
        hoverLoop.Volume = 0;
    }

    void Scream()
    {
        scream ??= snd.GetEnemyAudioSource();
        scream.Clip = snd.GetLevelClip(Screams[screamNr++ % Screams.Length]);
        scream.Play();
    }

    void PlayLaugh()
    {
        float now = main.Runtime.Clock.Seconds;
        if (now < lastLaugh + SecondsBetweenLaughs)
            return;
        lastLaugh = now;
        PlayLevelSound(Laughs[laughNr++ % Laughs.Length], GetVol());
    }

    void DoSoundLoops()
    {
        // The pan stops at 0.6 to either side, which SoundX reaches at 180.
        var (pan, volume) = (Math.Clamp(SoundX / 300, -0.6f, 0.6f), GetVol());
        if (scream is not null)
            (scream.Pan, scream.Volume) = (pan, volume);
        if (hoverLoop is null)
            return;
        // Two points a call bring the hum to full strength after 50 calls.
        hoverVol = Math.Min(hoverVol + 2, 100);
        (hoverLoop.Pan, hoverLoop.Volume) = (pan, volume * hoverVol / 100);
        // A move of 4 pixels across and none down gives a pitch of 1.1.
        hoverLoop.Pitch = 1 + (MathF.Abs(speedX) + MathF.Abs(speedY)) / 40;
    }

    void StopSounds()
    {
        Release(ref hoverLoop);
        Release(ref scream);
    }

    void Release(ref Channel? source)
    {
        snd.ReturnEnemyLoop(source);
        source = null;
    }
}
