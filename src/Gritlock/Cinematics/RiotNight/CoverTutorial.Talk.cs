/*
 * Decides who speaks during the fight and keeps the crowd's noise in step with the wagon's place
 * on screen. DoRun calls DoTalk each frame, which weighs the sergeant's advice, the jeer over the
 * dead officer, the hunters' call for cover and the running commentary. The gang's lines all go
 * through Say on one shared channel, so they can't overlap. Silence gives back the channels when
 * the wagon dies or is removed.
 */
namespace Gritlock;

// The gang's howling and taunts, the sergeant's advice, and the hunters' own.
public sealed partial class CoverTutorial
{
    const string VoiceFolder = "Audio/Voices/CoverTutorial";
    const string TauntsHeard = "CoverTutorialBabbel";

    /// <summary>From this stage on the gang has nothing personal left to say.</summary>
    const int Shootout = 5;

    readonly Emoticon emoticon;
    Channel? voiceSource,
        screamSource;
    bool hitVoicePlayed,
        copCommentPlayed;
    /// <summary>
    /// 0 to 4 are the taunts by name, spoken in order; from Shootout on, three general lines go
    /// round.
    /// </summary>
    int commentStage;

    /// <summary>Rises while the hunters stay out in the open.</summary>
    float goForCoverValue;

    bool IsSpeaking => voiceSource is { IsPlaying: true };

    void AddClips()
    {
        const string Enemies = "Audio/Enemies/Enemies";
        snd.AddLevelClip("EnemyM60Loop", $"{Enemies}/M60Loop_Enemy");
        snd.AddLevelClip("EnemyM60End", $"{Enemies}/M60End_Enemy");
        snd.AddLevelClip("Shotgun_attack", $"{Enemies}/Enemy3Shotgun");
        snd.AddLevelClip("EnemyUziLoop", $"{Enemies}/Enemy_Uzi_Loop");
        snd.AddLevelClip("EnemyUziEnd", $"{Enemies}/Enemy_Uzi_End");
        snd.AddLevelClip("TaxiScream", $"{Enemies}/TaxiMob");
        snd.AddLevelClip("CoverUziIntro", $"{VoiceFolder}/UziIntro");
        snd.AddLevelClip("CoverButterflyIntro", $"{VoiceFolder}/ButterflyIntro");
        snd.AddLevelClip("CoverWarCry", $"{VoiceFolder}/WarCry");
        snd.AddNumberedClips("CopCover", $"{VoiceFolder}/CopCover", 4);
    }

    /// <summary>The more often the taunts have been heard, the likelier they are left out.</summary>
    void ChooseFirstTaunt()
    {
        // The chance to skip is the root of a tenth of the count: 0 when never heard, about 0.71
        // after five times, and certain from ten.
        if (Random.Value() < MathF.Sqrt(game.GetLevelPersistentInt(TauntsHeard) * 0.1f))
            commentStage = Shootout + Random.Range(0, 3);
    }

    void Silence()
    {
        emoticon.Stop();
        snd.Release(ref voiceSource);
        snd.Release(ref screamSource);
        snd.Release(ref weaponSource);
        snd.Release(ref uziSource);
    }

    void DoCrowdSound()
    {
        screamSource ??= snd.StartEnemyLoop("TaxiScream");
        float offset = x - game.CamLeft - game.camWidth / 2f;
        // The scream may fade to nothing during the first 250 frames of the intro, while the
        // camera is still on its way; after that 0.3 is the floor.
        float quietest = cutscene && playStatus == "intro" && time < 250 ? 0 : 0.3f;
        screamSource.Pan = Math.Clamp(offset / 500, -0.9f, 0.9f);
        screamSource.Volume = playStatus == "waitPlayer" ? 0 : Snd.GetDistanceVolume(offset, 450, 1.3f, quietest);
        // Speech keeps at least 0.7, so a distant wagon can still be understood.
        voiceSource?.Volume = MathF.Max(screamSource.Volume, 0.7f);
        voiceSource?.Pan = screamSource.Pan;
    }

    void DoTalk()
    {
        if (!copCommentPlayed && !snd.PlayerVoiceIsPlaying() && !IsSpeaking && player.locX > 4220)
        {
            // The advice changes with the number of deaths: none gives CopCover1, three CopCover4,
            // and four CopCover1 again.
            sergeant.PlayVoice($"CopCover{game.continueDeaths % 4 + 1}");
            copCommentPlayed = true;
        }
        if (!hitVoicePlayed && victim is { status: "dead", time: > 30 })
        {
            Taunt("UziHit" + Random.Range(1, 4), UziRider);
            hitVoicePlayed = true;
        }

        var straggler = game.GetFurthestPlayer(x, y);
        // A limit of 0 asks whether any hunter is in cover at all. If none is, the value gains
        // 0.01 a frame and reaches 3 after about 300 frames; one hunter in cover makes it fall
        // again.
        float exposure = AnyHunterBeyond(0, inCover: true) ? -0.01f : 0.01f;
        goForCoverValue = straggler.locX < 4424 ? 0 : Math.Clamp(goForCoverValue + exposure, -0.5f, 4);
        if (game.GetHealthiestPlayer().health <= 0)
            Say(snd.GetLevelClip("CoverWarCry"), seat: null);
        else if (goForCoverValue >= 3)
            UrgeToCover(straggler);
        else if (!snd.PlayerVoiceIsPlaying())
            DoCommentary();
    }

    void UrgeToCover(Player hunter)
    {
        var (atX, atY) = (hunter.locX, hunter.locY);
        // With a hit from enemy fire found in the 200 units ahead, the call waits. The value stays
        // at 3 or more, so the next frame tries again.
        if (game.CheckGotShot(Shot.FromEnemies, atX, atX + 200, atY - 43, atY + 5, kill: false) is not null)
            return;
        hunter.Say("special", "GoForCover" + Random.Range(1, 6));
        // Starting below zero puts about 350 frames in the open before the next call.
        goForCoverValue = -0.5f;
    }

    void DoCommentary()
    {
        // Stages 0 and 2 wait for the hunter to come far enough, 1, 3 and 4 follow as soon as the
        // gang is quiet, and the general lines also need a pause in all comments.
        bool due = commentStage switch
        {
            0 => player.locX > 4530,
            1 or 3 or 4 => !IsSpeaking,
            2 => !IsSpeaking && player.locX > 4690,
            _ => !IsSpeaking && player.locX > 4690 && snd.CheckAnyCommentTime(2f),
        };
        if (!due)
            return;

        // The two take turns to mock the hunter by name.
        var hunter = (game.playerOnA ? game.player : game.playerB).character;
        // Stage 2 gives the uzi rider's second line by name, stage 3 the knife rider's second, and
        // stage 6 UziShootout2.
        if (commentStage >= Shootout)
            Taunt($"UziShootout{(commentStage - Shootout) % 3 + 1}", UziRider);
        else if (commentStage % 2 == 0)
            Taunt($"Uzi{hunter}{commentStage / 2 + 1}", UziRider);
        else
            Taunt($"ButterFly{hunter}{commentStage / 2 + 1}", KnifeRider);
        // Counted once both riders have had their first line. A fight that began at Shootout never
        // passes stage 1, so it adds nothing.
        if (commentStage++ == 1)
            game.AddLevelPersistentInt(TauntsHeard, 1);
    }

    void Taunt(string name, int seat) => Say(main.Runtime.Assets.LoadClip($"{VoiceFolder}/{name}"), seat);

    void SayScripted(string id, int seat, string subtitleKey) =>
        Say(snd.GetLevelClip(id), seat, main.gameText.GetSubtitle(subtitleKey));

    /// <summary>Has a rider speak, or all of them at once. A line is dropped while another is being spoken.</summary>
    void Say(Clip? clip, int? seat, GameText.Subtitle[]? subtitles = null)
    {
        if (clip is null || IsSpeaking)
            return;
        // The channel is opened by the first line and kept for the later ones.
        voiceSource ??= snd.GetEnemyAudioSource();
        voiceSource.Clip = clip;
        voiceSource.Play();
        snd.SetCommentTime(clip.Length);
        if (seat is null)
        {
            emoticon.Stop();
            return;
        }
        // Any seat but the knife rider's gets the uzi rider's bubble and portrait.
        var (bubbleX, bubbleY, portrait) =
            seat == KnifeRider ? (91, -75, EnemyKind.Knife.Key(2)) : (73, -87, EnemyKind.MachinePistol.Key());
        emoticon.SetPortrait(portrait, Hud.MainPortrait);
        // The bubble lasts as long as the clip, in frames: 2.5 seconds make 150.
        emoticon.Start("!", bubbleX, bubbleY, (int)(clip.Length * 60), subtitles);
    }
}
