/*
 * Plays the shooting, the assassin's entrance and the closing words on top of the office and its
 * voices. FrameEvent goes by two clocks. The place in the talk, as lines left and seconds into the
 * line, starts the shooting and sets the knitting, the assassin's later poses and the words. From
 * then on shootTime counts frames and moves the actors through DoShooting.
 */
namespace Gritlock;

/// <summary>What sets the last talk apart: both guards are shot, the assassin appears, and three words close the story.</summary>
public sealed class BriefEnding
{
    const int Entrance = 1232;

    // csharpier-ignore-start
    static readonly int[] Guard2Dies = [1,103,0, 9,104,0, 17,105,-2, 25,106,0, 33,107,0, 41,108,0, 49,109,0];
    static readonly int[] Guard1Dies =
        [51,59,0, 61,60,0, 96,110,39, 106,111,-2, 116,112,-3, 126,113,-3, 136,114,0, 146,115,0, 156,116,0];
    static readonly int[] Appears =
        [1235,1,0, 1238,2,0, 1242,3,0, 1246,4,0, 1251,5,0, 1256,6,0, 1261,7,0, 1266,8,0, 1272,9,0, 1282,10,0,
            1292,11,0, 1301,12,0, 1310,13,0, 1320,14,0];
    // csharpier-ignore-end

    readonly Main main;
    readonly BriefOffice office;
    readonly BriefVoices voices;
    readonly Sprite[] sprites,
        shadowSprite;
    readonly BriefActor shadow;
    readonly SpriteObject[] endText = new SpriteObject[3];
    int shootTime;

    public BriefEnding(Main main, BriefOffice office, BriefVoices voices, Sprite[] sprites)
    {
        (this.main, this.office, this.voices, this.sprites) = (main, office, voices, sprites);
        shadowSprite = main.Runtime.Assets.LoadSheet("Menu/ComputerMap/Assassin");
        shadow = new BriefActor(office.Add("ShadowDude", shadowSprite[0], 273, 120, 95, active: false), shadowSprite);
        // These clips have to be asked for here, since ComputerBrief starts the loading as soon as
        // the ending is built.
        voices.AddEffect("gunshot", "ShotSilencer");
        voices.AddEffect("fall1", "BodyFall1");
        voices.AddEffect("fall2", "BodyFall2");
        for (int i = 0; i < endText.Length; i++)
        {
            // Over the fade, which has blacked out all the rest by then.
            var text = main.gfx.GetTextSprite(main.gameText.GetString($"ending{i + 1}"));
            endText[i] = office.Add($"text{i + 1}", text, 199 - text.Width / 2, 135, 10000, active: false);
        }
    }

    public void FrameEvent()
    {
        float seconds = voices.Seconds;
        // Zero means not begun. Once set to 1 the count runs on whether or not anyone speaks, so
        // it comes before the test for speech.
        if (shootTime > 0)
            DoShooting(shootTime++);
        else if (voices.Left == 2 && seconds > 7.5f)
            (shootTime, office.guardsIdle) = (1, false);
        if (!voices.IsSpeaking)
            return;

        if (voices.Left == 1)
            office.knitting = false;
        else if (voices.Left == 2 && seconds > 20.9f)
            office.knitting = true;
        // The poses and words below wait until DoShooting has brought the assassin in at Entrance,
        // 1232 / 60 or about 20.5 seconds after the first shot.
        if (!shadow.sprite.isActive)
            return;

        // Frames 15, 16 and 15 take 0.16 seconds each, and then 14 stays.
        if (voices.Left == 1)
            shadow.sprite.SetSprite(shadowSprite[seconds < 0.48f ? 15 + (int)(seconds / 0.16f) % 2 : 14]);
        else if (voices.Left == 0)
        {
            endText[0].SetActive(seconds is > 2.5f and <= 4.6f);
            endText[1].SetActive(seconds is > 5 and <= 6.1f);
            endText[2].SetActive(seconds > 6.7f);
        }
    }

    void DoShooting(int time)
    {
        switch (time)
        {
            case 1:
                voices.PlayEffect("gunshot");
                // The steps in Guard2Dies are relative, and idling may have moved him off 308. The
                // other guard needs no reset, as his idle steps are all zero.
                office.guard2.sprite.SetPosX(308);
                office.Add("Blood2", sprites[55], 244, 93, 82);
                office.knitting = false;
                break;
            case 33:
                voices.PlayEffect("fall1");
                break;
            case 96:
                voices.PlayEffect("gunshot");
                office.Add("Blood1", sprites[117], 82, 104, 82);
                break;
            case 136:
                voices.PlayEffect("fall2");
                break;
            case Entrance:
                shadow.sprite.SetActive(true);
                main.snd.PlaySoundFromAssetBundle("audio/effects/effects", "TeleportAppear", 1, menu: true);
                break;
        }
        office.guard1.Play(Guard1Dies, time);
        office.guard2.Play(Guard2Dies, time);
        shadow.Play(Appears, time);
    }
}
