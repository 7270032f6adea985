/*
 * Keeps five fish and ten bubbles moving as children of the office, one step for each call of
 * FrameEvent. The place and direction of a fish follow from the office's clock, which is passed
 * in, so they need no state here. A bubble carries its age in its sprite's time: Blow starts it,
 * and Rise ages it, lifts it and ends it.
 */
namespace Gritlock;

/// <summary>The fish and bubbles in the tank behind the employer's desk.</summary>
public sealed class BriefAquarium
{
    const int Surface = 75;
    const int BurstTime = 149;

    static readonly (int Y, int Delay)[] Fish = [(77, 0), (87, 20), (75, 17), (81, 8), (91, 13)];

    readonly Sprite[] sprites;
    readonly Dice dice;
    readonly SpriteObject[] fishes = new SpriteObject[Fish.Length];
    readonly SpriteObject[] bubbles = new SpriteObject[10];
    int bubbleIndex;

    public BriefAquarium(BriefOffice office, Sprite[] sprites, Dice dice)
    {
        (this.sprites, this.dice) = (sprites, dice);
        for (int i = 0; i < fishes.Length; i++)
            fishes[i] = office.Add($"Fish{i + 1}", sprites[93], 0, Fish[i].Y, 23);
        for (int i = 0; i < bubbles.Length; i++)
            bubbles[i] = office.Add($"bubbles{i + 1}", null, 0, 0, i % 2 == 0 ? 22 : 24, active: false);
    }

    public void FrameEvent(int animTime)
    {
        if (dice.Value() < 0.004f)
            Blow(93 + 200 * dice.Value(), 135 - 35 * dice.Value());
        if (animTime % 120 > 105 && dice.Value() < 0.1f)
            Blow(122 + 24 * dice.Value(), 129 - 18 * dice.Value());
        for (int i = 0; i < bubbles.Length; i++)
        {
            if (bubbles[i].isActive)
                Rise(bubbles[i], framesPerPixel: i % 3 + 3);
        }
        for (int i = 0; i < fishes.Length; i++)
            Swim(fishes[i], 193 + 8 * i, (animTime - Fish[i].Delay) % 960);
    }

    void Blow(float x, float y)
    {
        // The pool is a ring: an eleventh bubble takes over the oldest one, even if that is still
        // rising.
        var bubble = bubbles[bubbleIndex];
        bubbleIndex = (bubbleIndex + 1) % bubbles.Length;
        bubble.time = 0;
        bubble.SetPos(x, y);
        bubble.SetSprite(sprites[85]);
        bubble.SetActive(true);
    }

    void Rise(SpriteObject bubble, int framesPerPixel)
    {
        int age = bubble.time++;
        if (age % framesPerPixel == 1)
            bubble.SetPosY(bubble.y - 1);
        // A bubble that reaches the surface early vanishes at once, and the others burst. Rising
        // shows 85 to 87, e.g. age 49 gives 85 + 50 / 50 = 86; bursting shows 88 to 92 for five
        // frames each, until age 174.
        if (age == BurstTime + 25 || (bubble.y <= Surface && age < BurstTime))
            bubble.SetActive(false);
        else
            bubble.SetSprite(sprites[age < BurstTime ? 85 + (age + 1) / 50 : 88 + (age - BurstTime) / 5]);
    }

    void Swim(SpriteObject fish, int middle, int lap)
    {
        // The cosine repeats after 96π², about 947 frames, a little less than the lap of 960, so
        // the fish comes round to within a pixel of where it began.
        fish.SetPosX(middle + (int)(MathF.Cos(lap / 48f / MathF.PI) * 80));
        fish.SetDir(lap <= 459 ? 1 : -1);
        int? frame = (lap % 480) switch
        {
            20 or 440 => 96,
            40 or 420 => 95,
            60 or 66 or 73 => 93,
            63 or 69 or 77 => 94,
            460 => 97,
            >= 83 and <= 256 and int stroke => 93 + (stroke - 83) / 6 % 2,
            _ => null,
        };
        if (frame is { } next)
            fish.SetSprite(sprites[next]);
    }
}
