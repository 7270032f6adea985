/*
 * Builds the office as a tree of sprites under one background and advances it a frame at a time.
 * Since the rest hangs on the background, moving that slides the whole scene. FrameEvent takes the
 * loudness from the voices for the mouth, and plays the cue tables for the guards and the
 * assistant: a bow while bowTime is above zero, idling otherwise. BriefEnding turns guardsIdle off
 * to move the guards itself.
 */
namespace Gritlock;

/// <summary>The office of the hunters' employer, who knits and talks between her two bodyguards.</summary>
public sealed class BriefOffice
{
    const int BowFrames = 153;

    // csharpier-ignore-start
    static readonly int[] Guard1Idle =
        [1,58,0, 61,59,0, 71,60,0, 271,59,0, 281,58,0, 450,61,0, 460,62,0, 510,61,0, 520,58,0, 530,59,0, 540,60,0,
            590,59,0];
    /// <summary>
    /// The steps add up to zero, so a full loop does not make him drift.
    /// </summary>
    static readonly int[] Guard2Idle =
        [120,64,0, 131,65,0, 180,64,0, 191,63,0, 300,66,1, 311,67,1, 322,66,-1, 333,63,-1, 345,66,1, 356,67,1,
            367,66,-1, 378,63,-1, 389,68,-1, 400,69,-1, 412,68,1, 423,63,1];
    static readonly int[] DorovudIdle =
        [1,163,0, 240,164,0, 290,163,0, 300,165,0, 360,163,0, 450,166,0, 460,167,0, 470,168,0, 540,169,0, 580,168,0,
            590,170,0, 660,168,0, 750,167,0, 760,166,0];
    /// <summary>
    /// Each bow ends at BowFrames with the pose it began from, so that idling can take over there.
    /// </summary>
    static readonly int[] Guard1Bow = [1,58,0, 22,175,0, 32,176,0, 143,175,0, BowFrames,58,0];
    static readonly int[] Guard2Bow = [1,63,0, 23,177,0, 33,178,0, 144,177,0, BowFrames,63,0];
    static readonly int[] DorovudBow = [1,163,0, 20,179,0, 30,180,0, 145,179,0, BowFrames,163,0];
    // csharpier-ignore-end

    public readonly SpriteObject background;
    public readonly BriefActor guard1,
        guard2;

    /// <summary>The office's own clock, which starts anywhere.</summary>
    public int animTime;
    public bool knitting = true;
    public bool guardsIdle = true;

    readonly ComputerMap computerMap;
    readonly Sprite[] sprites;
    readonly Dice dice;
    readonly Easing backgroundEasing;
    readonly SpriteObject backgroundLight,
        motherBody,
        motherMouth;
    readonly BriefActor? dorovud;
    readonly BriefAquarium aquarium;
    int knitTime,
        talkTime,
        talkIndex,
        bowTime;

    public BriefOffice(Main main, ComputerMap computerMap, Node parent, int x, int y, bool withAssistant)
    {
        (this.computerMap, sprites, dice) = (computerMap, computerMap.sprites, main.Runtime.Random);
        animTime = (int)(dice.Value() * 900);
        background = computerMap.Add("BriefBackground", sprites[56], x, y, parent, 20);
        backgroundEasing = new Easing(x);
        backgroundLight = Add("BriefBackgroundLight", sprites[57], 112, 65, 21);
        Add("teapot", sprites[135], 304, 162, 36);
        guard1 = new BriefActor(Add("Bodyguard1", sprites[58], 93, 150, 30), sprites);
        guard2 = new BriefActor(Add("Bodyguard2", sprites[63], 308, 150, 30), sprites);
        motherBody = Add("MotherBody", sprites[70], 185, 115, 40);
        computerMap.Add("MotherHead", sprites[76], -29, -48, motherBody.sprite, 41);
        motherMouth = computerMap.Add("MotherMouth", null, 2, 3, motherBody.sprite, 42);
        // The aquarium already calls Add on this office, so computerMap and background must be set
        // before it is built.
        aquarium = new BriefAquarium(this, sprites, dice);
        if (withAssistant)
            dorovud = new BriefActor(Add("Dorovud", sprites[163], 66, 148, 39), sprites);
    }

    public SpriteObject Add(string name, Sprite? picture, int x, int y, int order, bool active = true) =>
        computerMap.Add(name, picture, x, y, background.sprite, order, active);

    public void SlideTo(int x) => backgroundEasing.Start(background.x, x, 120);

    public void Bow() => bowTime = 1;

    public void FrameEvent(BriefVoices voices)
    {
        if (++talkTime >= dice.Range(6, 17))
            MoveMouth(voices.Loudness);
        // Six pictures of ten frames each. The count stands still while she does not knit, so she
        // resumes where she stopped.
        if (knitting && ++knitTime % 10 == 0)
            motherBody.SetSprite(sprites[70 + knitTime / 10 % 6]);
        // Cues fire only on an exact match of time, so the clock must advance by one a frame,
        // before the actors play. The light is on for four frames and off for four.
        backgroundLight.SetActive(++animTime / 4 % 2 == 0);
        if (bowTime > 0)
        {
            guard1.Play(Guard1Bow, bowTime);
            guard2.Play(Guard2Bow, bowTime);
            dorovud?.Play(DorovudBow, bowTime);
            bowTime = bowTime == BowFrames ? 0 : bowTime + 1;
        }
        else if (guardsIdle)
        {
            // Each loop must be longer than its table's last cue time, or that cue would never
            // fire. The differing lengths keep the three out of step.
            guard1.Play(Guard1Idle, animTime % 598);
            guard2.Play(Guard2Idle, animTime % 800);
            dorovud?.Play(DorovudIdle, animTime % 770);
        }
        background.SetPosX(backgroundEasing.FrameEvent());
        aquarium.FrameEvent(animTime);
    }

    void MoveMouth(float loudness)
    {
        talkTime = 0;
        // 0 stands for no mouth picture, not for frame 0 of the sheet.
        talkIndex = loudness < 0.1f ? 0 : NextMouth();
        motherMouth.SetSprite(talkIndex == 0 ? null : sprites[talkIndex]);
    }

    /// <summary>
    /// Each shape leads to two others and not to itself, so the mouth changes on every move while
    /// she is loud. The last case covers 84.
    /// </summary>
    int NextMouth() =>
        talkIndex switch
        {
            0 => Either(77, 83) + dice.Range(0, 2),
            77 => Either(83, 78),
            78 => Either(79, 80),
            79 or 83 => Either(80, 82),
            80 => Either(81, 84),
            81 => Either(77, 82),
            82 => Either(78, 84),
            _ => Either(79, 83),
        };

    int Either(int first, int second) => dice.Value() < 0.5f ? first : second;
}
