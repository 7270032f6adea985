namespace Gritlock;

/// <summary>Moves the photo of a bounty who is still at large, each at his own rhythm.</summary>
/// <param name="photos">His five photos: unknown, three of the living man, and dead.</param>
public sealed class BountyPortraitAnimatior(SpriteObject sprite, Sprite?[] photos, int areaNr, int levelNr)
{
    /// <summary>Pairs of a photo and its duration, by area and then level.</summary>
    // csharpier-ignore
    static readonly int[][] Anims =
    [
        [1,59, 2,3, 3,3, 2,3, 1,21, 2,3, 3,3, 2,3, 1,8, 2,4, 3,9, 2,4, 1,11, 2,4, 3,28, 2,3, 1,4, 2,2, 3,3, 2,2],
        [1,15, 2,8, 3,15, 2,8],
        [1,59, 2,9, 3,24, 2,9, 1,32, 2,9, 3,9, 2,5, 3,5, 2,5, 3,5, 2,4, 3,4, 2,4, 3,3, 2,3, 3,3, 2,3, 3,3, 2,3, 3,3,
            2,3, 3,4, 2,7],
        [1,4, 2,4, 3,4],
        [1,9, 2,10, 3,8, 2,8],
        [1,5, 2,5, 3,5],
        [1,39, 2,7, 3,19, 2,7],
        [1,13, 2,10, 3,12, 2,10],
        [1,59, 2,8, 3,51, 2,8, 1,21, 2,8, 3,14, 2,31, 1,12, 2,11],
        [1,32, 2,8, 3,32, 2,8],
        [1,77, 2,2, 3,5, 2,2, 1,41, 2,2, 3,5, 2,2, 1,8, 2,2, 3,13, 2,2],
        [1,14, 2,10, 3,8],
        [1,10, 2,10, 3,10],
        [1,89, 2,8, 3,13],
        [1,9, 2,10, 3,8, 2,8],
        [1,59, 3,6, 1,23, 3,6, 1,15, 3,12, 1,41, 2,16],
        [1,15, 2,8, 3,15, 2,8],
        [1,8, 2,8, 3,8, 2,8],
        [1,5, 2,5, 3,5],
        [1,8, 2,8, 3,8],
    ];

    int[]? anim;
    int animIndex,
        animTime;

    /// <summary>Starts the cycle, or starts it again.</summary>
    public void SetAnim()
    {
        anim = levelNr < Campaign.LevelsPerArea ? Anims.ElementAtOrDefault(LevelId.Of(areaNr, levelNr).Ordinal) : null;
        animIndex = animTime = 0;
        if (anim is not null)
            sprite.SetSprite(photos[anim[0]]);
    }

    public void Animate()
    {
        if (anim is null || ++animTime < anim[animIndex + 1])
            return;
        animIndex = (animIndex + 2) % anim.Length;
        animTime = 0;
        sprite.SetSprite(photos[anim[animIndex]]);
    }
}
