/*
 * Plays the boss's volley, mortar, molotov and backup call as timelines: a method compares the
 * shared counter time with fixed values and acts on a match. Writing to time makes loops and
 * jumps, so the volley can repeat its shots and the mortar can cut to its closing frames. The
 * launcher and cannon only start projectiles, through FireMissile and StartShell; DoMissiles and
 * DoShells move them. The volley, molotov and backup leave through EndAttack, which asks for a new
 * shield when none is attached, while the mortar returns to standing by itself.
 */
namespace Gritlock;

// The missile volley, the mortar, the molotov from the hatch, the call for backup, and what Voro says with them.
public sealed partial class VoroLawman
{
    static readonly int[] FireTimes = [90, 100, 150, 160];
    /// <summary>
    /// A reload comes three frames after its shot: 93 follows 90, 103 follows 100, and so on.
    /// </summary>
    static readonly int[] ReloadTimes = [93, 103, 153, 163];

    // csharpier-ignore
    static readonly Dictionary<int, int> CannonFrames = new()
    {
        [63] = 123, [66] = 124, [69] = 125, [85] = 126, [90] = 127, [95] = 128, [100] = 129, [105] = 130,
        [110] = 131, [115] = 132, [140] = 131, [145] = 130, [150] = 129, [155] = 128, [160] = 127, [165] = 126,
        [170] = 125, [310] = 124, [313] = 123, [316] = 122,
    };

    // Where the shells leave the cannon, by the time of the launch.
    // csharpier-ignore
    static readonly (int Time, int X, int Y)[] Launches =
    [
        (145, -13, -103), (150, -18, -99), (155, -23, -95), (155, 12, -102), (160, 7, -98), (165, 2, -94),
    ];

    void DoShoot()
    {
        if (time == 1)
        {
            // Four missiles make a normal volley. With the fallen shield on the floor they go in
            // pairs, and Reload keeps refilling the two.
            chamberedMissiles = shieldPlatformActive ? 2 : 4;
            PlayOpeningLine();
        }
        else if (time == 61)
        {
            PlayAtMech("GunLidOpen");
            SetHatch(35, -8);
            missileIndex = 0;
        }
        else if (time == 71)
            SetHatch(36, -8);
        else if (time == 81)
            SetHatch(37, -8);
        else if (Array.IndexOf(FireTimes, time) >= 0)
            FireFromLauncher();
        else if (Array.IndexOf(ReloadTimes, time) >= 0)
            Reload();
        else if (time == 293)
        {
            // Closing runs the lid's frames backwards: 37 now, then 36 at 303, 35 at 313 and 34 at
            // 323.
            PlayAtMech("GunLidClose");
            SetHatch(37, -8);
        }
        else if (time is 303 or 313 or 323)
            SetHatch(36 - (time - 303) / 10, -8);
        else if (time == 390)
            EndAttack();
    }

    /// <summary>
    /// The early return leaves chamberedMissiles as it is, so Reload at 163 finds missiles left and
    /// goes back to 103, until CheckDropShield changes the status.
    /// </summary>
    void FireFromLauncher()
    {
        // A broken shield still hangs on: nothing leaves the launcher until it is off.
        if (shieldAttached && shieldHealth < 1)
            return;
        chamberedMissiles--;
        SetMechSprite(22);
        SetHatch(38, -7);
        int slot = missileIndex;
        FireMissile(slot);
        game.BounceCam(5, 2);
        missileIndex = (slot + 1) % missiles.Length;
        // The first shot of a pair at 90 sets time back to 88, so 90 comes round again and the
        // second missile leaves from the next slot.
        if (shieldPlatformActive && chamberedMissiles > 0)
            time -= 2;
    }

    /// <summary>
    /// In a normal volley only the stop at 163 matters: with four missiles gone, the attack runs on
    /// to the closing lid. In pairs, the reload at 93 jumps to 103, past the shot at 100, so the
    /// next pair goes at 150 and its reload at 153 returns to 103.
    /// </summary>
    void Reload()
    {
        SetMechSprite(14);
        SetHatch(37, -8);
        if (shieldPlatformActive)
        {
            // Pairs, every 50 frames, until one of them finds the fallen shield.
            (missileIndex, chamberedMissiles, time) = (0, 2, 103);
        }
        else if (chamberedMissiles == 0)
        {
            time = 163;
            PlayComment();
        }
        else if (time == 163)
            time = 103;
    }

    void SetHatch(int frame, int offsetX)
    {
        gunHatch.SetSprite(frames[frame]);
        gunHatch.SetPos(offsetX, -12);
    }

    void DoMortar()
    {
        // A broken shield cuts to the point of the closing that matches how far the mortar has
        // opened. Before 61 it is not yet shown, so 1000 skips the whole timeline; 64 becomes 314,
        // where frame 123 is already on show; 200 becomes 310, where the closing starts. Values
        // from 310 on are kept, so the jump happens once.
        if (shieldHealth < 1)
            time = time switch
            {
                < 61 => 1000,
                61 or 62 => time + 256,
                >= 63 and <= 65 => time + 250,
                >= 66 and <= 68 => time + 244,
                >= 69 and <= 309 => 310,
                _ => time,
            };

        if (time == 1)
            PlayOpeningLine();
        else if (time == 60)
        {
            mortar.SetSprite(frames[122]);
            mortar.SetVisible(true);
            PlayAtMech("MortarOpen");
        }
        if (CannonFrames.TryGetValue(time, out int frame))
            mortar.SetSprite(frames[frame]);
        // Two shells share time 155, so the loop must not stop at its first match.
        foreach (var (at, offsetX, offsetY) in Launches)
        {
            if (at == time)
                StartShell(offsetX, offsetY);
        }
        if (time == 145)
        {
            // DoMortarClock counts up from here, and its twentieth call reads -1 and drops the
            // first shell.
            mortarTime = -20;
            PlayAtMech("MortarFire");
        }
        else if (time == 310)
            PlayAtMech("MortarClose");
        else if (time == 319)
        {
            mortar.SetVisible(false);
            // With a broken shield there is neither a comment here nor a return to standing at
            // 610; CheckDropShield changes the status instead.
            if (shieldHealth > 0)
                PlayComment();
        }
        else if (time == 610 && shieldHealth >= 1)
            SetPlayStatus("stand");
    }

    /// <summary>
    /// The flag outside is set from 41 to 210, a shorter span than the one from 1 to 310 in which
    /// the rider is drawn.
    /// </summary>
    void DoMolotov()
    {
        switch (time)
        {
            case 1:
                SetPos(18, -87);
                enemy.SetVisible(true);
                SetAnim("appear", restart: true);
                PlayAtMech("VoroHatchOpen");
                break;
            case 41:
                outside = true;
                CommentOnMolotov();
                break;
            case 111:
                SetAnim("throwMolotov");
                break;
            case 141:
                ThrowMolotov();
                break;
            case 170:
                PlayAtMech("VoroHatchClose");
                break;
            case 180:
                SetAnim("disappear");
                break;
            case 210:
                outside = false;
                break;
            case 310:
                enemy.SetVisible(false);
                EndAttack();
                break;
        }
    }

    void CommentOnMolotov()
    {
        var onlooker = game.GetRandomPlayer();
        // After more than eight seconds without a hit on the shield, only Voro2 is tried.
        // Otherwise Voro3 has a 30 percent chance, once, and needs the boss to have lost health.
        if (main.Runtime.Clock.Seconds - shieldLastShot > 8)
        {
            if (onlooker.InPlay())
                snd.PlayPlayerLevelClip(onlooker, "CutScenes", file: "Voro2");
        }
        else if (!playerCommentPlayed && Random.Value() < 0.3f && health < startHealth && onlooker.InPlay())
        {
            playerCommentPlayed = true;
            snd.PlayPlayerLevelClip(onlooker, "CutScenes", file: "Voro3");
        }
    }

    void ThrowMolotov()
    {
        PlayAtMech("MolotovThrow");
        var bottle = new Molotov(main);
        float speedX = MechX < 460 ? -2.5f : -4.1f;
        bottle.Start(MechX, MechY - 105, speedX, -1.6f, 0, Hurt.Source.hostile);
        game.ActivatePlayObject(bottle);
    }

    /// <summary>
    /// Lasts at least 360 frames, then ends when no more than one hostile is active, or from 900 on
    /// whatever remains.
    /// </summary>
    void DoBackup()
    {
        if (time == 60)
            PlayVoice($"VoroBackup{Random.Range(1, 5)}", showBubble: true);
        else if (time == 120)
        {
            // The stage stops at zero, and 3f keeps the fraction: a stage of 3 falls to 2 and is
            // passed on as about 0.67.
            if (stage >= 1)
                stage--;

            // The waves of the arena wait for this value to fall to their threshold.
            game.SetBountyHurt("bounty", stage / 3f);
            lastBackup = game.levelTime;
        }
        else if (time >= 360 && (game.GetActiveHostiles() <= 1 || time >= 900))
            EndAttack();
    }

    void EndAttack() => SetPlayStatus(shieldAttached ? "stand" : "newShield");

    void PlayOpeningLine()
    {
        // One opening in twenty is VoroComment7, if no player voice is playing. Otherwise the four
        // attack lines take turns, since 4 % 4 + 1 gives 1 again.
        if (Random.Value() < 0.05f && !snd.PlayerVoiceIsPlaying())
            PlayVoice("VoroComment7", showBubble: true);
        else
        {
            PlayVoice($"VoroRocketAttack{rocketVoiceIndex}", showBubble: true);
            rocketVoiceIndex = rocketVoiceIndex % 4 + 1;
        }
    }

    /// <summary>
    /// The persistent count serves as the starting index, so after two lines the third comes next.
    /// From three on, the order is shuffled from its end down and starts at index 0.
    /// </summary>
    void SetUpComments()
    {
        int heard = game.GetLevelPersistentInt("VoroComment");
        if (heard > 2)
        {
            for (int i = commentOrder.Length - 1; i > 0; i--)
            {
                int j = Random.Range(0, i + 1);
                (commentOrder[i], commentOrder[j]) = (commentOrder[j], commentOrder[i]);
            }
            commentIndex = 0;
        }
        else
            commentIndex = heard;
    }

    /// <summary>
    /// The index runs up to 5, so commentOrder needs at least six entries. A line skipped because
    /// of another voice uses up neither the index nor the persistent count.
    /// </summary>
    void PlayComment()
    {
        if (voice?.IsPlaying() == true || snd.PlayerVoiceIsPlaying())
            return;
        PlayVoice($"VoroComment{commentOrder[commentIndex]}", showBubble: true);

        // After the sixth line the order starts again from its second.
        commentIndex = commentIndex % 5 + 1;
        game.AddLevelPersistentInt("VoroComment", 1);
    }
}
