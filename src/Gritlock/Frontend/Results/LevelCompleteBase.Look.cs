/*
 * Builds and animates what both kinds of results page share: background, text block, portrait,
 * trophies, headline sparkles and choices. Init calls Build once the results are known, and Build
 * calls back into the subclass for its size, trophy places and lines. Everything on the block is a
 * child of textSprite, so it is shown, moved and faded with it. Update then drives DoGlimmer in
 * each status and AnimateTrophies during the show, while the subclasses call AwardTrophy,
 * ShowBountyDead and FlashPortrait at their own pace.
 */
namespace Gritlock;

public abstract partial class LevelCompleteBase
{
    const int FirstGlimmer = 9;

    /// <summary>How much larger a trophy is drawn for each frame before it lands.</summary>
    const float TrophyDrop = 0.15f;

    // Each trophy has two frames that blink, then the loop that it plays once won.
    static readonly (int First, int LoopLength)[] TrophyFrames = [(17, 8), (33, 4), (27, 4)];

    /// <summary>The result lines are printed into this, whose rows count from the bottom.</summary>
    protected Texture tex = null!;

    /// <summary>Shows <see cref="tex"/>; the portrait and the trophies hang under it.</summary>
    protected SpriteObject textSprite = null!;
    protected Sprite[] sprites = [];

    /// <summary>
    /// Set by AwardTrophy at the end of an award; from then on AnimateTrophies picks the trophy's
    /// sprite.
    /// </summary>
    readonly bool[] animateTrophy = new bool[3];
    SpriteObject background = null!,
        avaBorder = null!,
        avatar = null!;
    SpriteObject[] trophies = [],
        glimmer = [];
    Sprite?[] bountySprite = [];

    /// <summary>Moves the face until it is struck out.</summary>
    BountyPortraitAnimatior? bountyAnimator;
    /// <summary>
    /// Kept apart from time, which goes back to 0 when the status changes and would make the
    /// sparkles jump.
    /// </summary>
    int glimmerTime;

    /// <summary>With one player there is no line of kills, so everything else moves up.</summary>
    protected int Lift => twoPlayers ? 0 : 10;

    /// <summary>The room that the lines need.</summary>
    protected abstract (int Width, int Height) MeasureLines();

    protected abstract void PrintStartText();

    protected abstract Vector2 TrophyPos(int goal);

    protected SpriteObject AddToBlock(string name, Sprite? sprite, float x, float y, int order) =>
        AddSprite(name, sprite, x, y, order, textSprite.sprite);

    protected void Print(string text, int x, int y, int version = 0) => gfx.AddSmallText(tex, text, x, y, version);

    protected int WidthOf(string text) => gfx.GetSmallTextSize(text)[0];

    void Build()
    {
        sprites = main.Runtime.Assets.LoadSheet("Menu/StageComplete");
        int topY = AreaBackground ? 0 : 24 - Lift;
        if (AreaBackground)
            BuildAreaPicture();
        else
        {
            background = AddFullScreen("LevelComplete", "Menu/Black", -2);
            background.SetAlpha(0);
        }

        // Has to come before PrintStartText, and not only for the size: story mode fills its goal
        // texts while measuring.
        var (width, height) = MeasureLines();
        // At least 200 wide, because PrintKills sets the second player's line flush with 200. The
        // 10 extra rows for that line are cancelled by Lift when one player is on.
        tex = new Texture(Math.Max(width, 200), height + 10 - Lift);
        textSprite = AddSprite("TextTexture", new Sprite(tex, new Vector2(0, 1)), -99, topY - 78, 2);
        // Hidden until the fade-in ends, although all of it is built and printed now.
        textSprite.SetActive(false);
        AddToBlock("TopLine", sprites[15], 0, -3, 3);
        BuildPortrait();
        trophies =
        [
            .. TrophyFrames.Select(
                (frames, goal) => AddToBlock("Trophy", sprites[frames.First], TrophyPos(goal).X, TrophyPos(goal).Y, 2)
            ),
        ];
        if (twoPlayers)
            PrintKills();
        PrintStartText();
        PlaceChoices();

        // Scatter reads the headline's position, so this must be set before the sparkles are made.
        headline!.SetPosY(topY - headlineSize[3] - 108);
        glimmer =
        [
            .. Enumerable.Range(0, 3).Select(k => AddSprite("TextGlimmer", sprites[FirstGlimmer + 2 * k], 0, 0, 51)),
        ];
        Array.ForEach(glimmer, Scatter);
        content.Active = backdrop.Active = false;
    }

    // The page places everything itself.
    public override void AdjustPosition() { }

    void BuildAreaPicture()
    {
        background = AddFullScreen(
            "LevelComplete",
            "Menu/StageCompleteBG/" + Campaign.Areas[main.Level.Id.AreaIndex].DonePicture,
            -2
        );
        int one = (int)gameData.player1Character;
        int two = (int)gameData.player2Character;
        // The sum makes a pair's picture the same whichever player took which hunter. For
        // character numbers 0, 1 and 2, one player gets sprites 3 to 5, and the pairs' sums 1, 2
        // and 3 give 6, 7 and 8.
        AddSprite("Cars", sprites[twoPlayers ? 5 + one + two : 3 + one], 0, 71, -1, background.sprite);
        AddSprite("Player1Avatar", sprites[one], -256, 0, 1, background.sprite);
        if (twoPlayers)
            AddSprite("Player2Avatar", sprites[two], 256, 0, 1, background.sprite).SetDir(-1);
    }

    void BuildPortrait()
    {
        // Each level owns five frames in its area's sheet, so level 2 starts at 10. The fifth is
        // the struck-out face that ShowBountyDead shows.
        int first = 5 * gameData.levelNr;
        bountySprite = gfx.GetLevelGfxFrames(
            $"Menu/ComputerMap/FacesArea{gameData.areaNr + 1}",
            first,
            first + 1,
            first + 2,
            first + 3,
            first + 4
        );
        int y = (useSpecialSigns && gameData.IsArcade ? 4 : 0) - Lift;
        avaBorder = AddToBlock("AvaBorder", sprites[16], 0, y + 16, 3);
        avatar = AddToBlock("Avatar", bountySprite[0], 25, y + 65, 2);
        bountyAnimator = new BountyPortraitAnimatior(avatar, bountySprite, gameData.areaNr, gameData.levelNr);
        bountyAnimator.SetAnim();
    }

    void PrintKills()
    {
        int y = tex.Height - 6;
        string name = NameOf(gameData.player1Character);
        Print(name, 0, y);
        AddToBlock("SkullPl1", sprites[40], WidthOf(name) + 4, -1, 3);
        Print($"{Game.Tally(1).kills}", WidthOf(name) + 13, y);

        name = NameOf(gameData.player2Character);
        string kills = $"{Game.Tally(2).kills}";
        // Laid out from the right edge inwards: with a number 12 wide, it starts at 188, the skull
        // at 179, and the name ends at 175. These are the same gaps as on the first player's side.
        int left = 200 - WidthOf(kills);
        Print(kills, left, y);
        AddToBlock("SkullPl2", sprites[40], left - 9, -1, 3);
        Print(name, left - 13 - WidthOf(name), y);
    }

    static string NameOf(Character hunter) =>
        hunter switch
        {
            Character.Zevev => "zevev:",
            Character.DidOve => "did ove:",
            Character.VivUdo => "viv udo:",
            _ => "no one:",
        };

    void PlaceChoices()
    {
        int below =
            AreaBackground ? 163
            : twoPlayers ? 156
            : 148;
        // Lower screens pull the choices up: a camHeight of 270 takes off 0, 210 takes off 25, and
        // 126 or less takes off the full 60.
        below -= Math.Clamp((270 - Game.camHeight) * 25 / 60, 0, 60);
        // The lower of two places wins: a share of the screen's half height, or below the block,
        // at least 8 under its foot. textSprite must therefore be in place already.
        float y = MathF.Max(
            (int)((AreaBackground ? 0.8f : 0.7f) * HalfHeight) - 10,
            Math.Max(below, tex.Height + 8) + textSprite.y
        );
        // Two choices go 101 to either side of their x; otherwise x is unchanged.
        for (int i = 0; i < menuLength; i++)
            selectionObjects[i].SetPos(selectionObjects[i].x + (menuLength == 2 ? 202 * i - 101 : 0), y);
        SetChoicesActive(false);
    }

    /// <summary>Makes room for a taller block.</summary>
    protected void Raise(int block, int choices)
    {
        headline!.SetPosY(headline.y - block);
        textSprite.SetPosY(textSprite.y - block);
        // The portrait and trophies follow textSprite as its children, but the choices do not, so
        // they are moved by themselves.
        foreach (var choice in selectionObjects)
            choice.SetPosY(choice.y - choices);
    }

    void Scatter(SpriteObject sparkle)
    {
        var dice = main.Runtime.Random;
        sparkle.SetPos(headline!.x + dice.Range(0, headlineSize[0]), headline.y + dice.Range(0, headlineSize[1]));
    }

    void DoGlimmer()
    {
        if (++glimmerTime % 5 != 0)
            return;
        for (int k = 0; k < glimmer.Length; k++)
        {
            // Three sparkles share a cycle of six sprites, two steps apart. One step lasts 5
            // frames, so each sparkle starts again every 30 frames, at a new spot, and one of them
            // does so every 10.
            int frame = (2 * k + glimmerTime / 5) % 6;
            glimmer[k].SetSprite(sprites[FirstGlimmer + frame]);
            if (frame == 0)
                Scatter(glimmer[k]);
        }
    }

    /// <summary>
    /// The sparkles are not children of the text block, so the fade of its tree does not reach
    /// them.
    /// </summary>
    void HideGlimmer() => Array.ForEach(glimmer, sparkle => sparkle.SetActive(false));

    void AnimateTrophies()
    {
        for (int goal = 0; goal < trophies.Length; goal++)
        {
            // Skips the two blinking sprites, then holds each sprite of the loop for 9 frames.
            if (animateTrophy[goal])
                SetTrophySprite(goal, 2 + time / 9 % TrophyFrames[goal].LoopLength);
        }
    }

    void SetTrophySprite(int goal, int frame) => trophies[goal].SetSprite(sprites[TrophyFrames[goal].First + frame]);

    /// <summary>
    /// One frame of a trophy's award, counted so that it lands at 0: it blinks, drops in from in front of the screen,
    /// flashes, and starts its loop at 31.
    /// </summary>
    protected void AwardTrophy(int goal, int frame)
    {
        // Callers must pass each frame up to 31 in turn: 0 restores the normal size and order, and
        // 31 ends the flashing and hands over to AnimateTrophies.
        var trophy = trophies[goal];
        if (frame is >= -20 and <= 0)
        {
            // It drops over the same 21 frames from four times its size, not twenty-one, so that the medal never
            // shows as a screenful of blocks.
            float scale = 1 - frame * TrophyDrop;
            // At frame -20 the scale is 4 and the trophy sits 48 higher; at 0 the scale is exactly
            // 1, at its own place. While larger it is sorted at 70, above the sparkles' 51.
            trophy.SetScale(scale);
            trophy.SetPosY(TrophyPos(goal).Y - 16 * scale + 16);
            trophy.SetSortingOrder(scale == 1 ? 2 : 70);
        }
        // Halving before taking the low bit changes the sprite every two frames.
        if (frame < -4)
            SetTrophySprite(goal, frame / 2 & 1);
        else if (frame is -4 or 1 or 31)
            SetTrophySprite(goal, frame == 1 ? 1 : 2);
        if (frame == 0 && !muteAudio)
            snd.PlayMenuSound("ScoreReward", 1);
        trophy.sprite.Material = frame is > -4 and < 31 && frame % 2 == 0 ? Material.Silhouette : Material.Default;
        animateTrophy[goal] = frame >= 31;
    }

    protected void ShowBountyDead()
    {
        snd.PlayMenuSound("IconSkull", 1);
        // Dropped first, or the next Animate could replace the struck-out face. The white stays
        // until the caller calls FlashPortrait(false), which both modes do eight frames later.
        bountyAnimator = null;
        avatar.SetSprite(bountySprite[4]);
        FlashPortrait(true);
    }

    protected void FlashPortrait(bool white) =>
        avatar.sprite.Material = avaBorder.sprite.Material = white ? Material.Silhouette : Material.Default;
}
