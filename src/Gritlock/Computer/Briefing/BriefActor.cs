namespace Gritlock;

/// <summary>Someone in the office who moves by a table of cues.</summary>
public sealed class BriefActor(SpriteObject sprite, Sprite[] sheet)
{
    public readonly SpriteObject sprite = sprite;

    /// <summary>Takes the pose that is due at this time, if there is one.</summary>
    /// <param name="cues">Triples of a time, a frame and a step to the right.</param>
    public void Play(int[] cues, int time)
    {
        for (int i = 0; i < cues.Length; i += 3)
        {
            if (cues[i] != time)
                continue;
            sprite.SetSprite(sheet[cues[i + 1]]);
            sprite.SetPosX(sprite.x + cues[i + 2]);
        }
    }
}
