namespace Gritlock;

// Who is speaking, and what they say.
public sealed partial class Hud
{
    /// <summary>The portrait location beside the subtitles; 0 and 1 are the two players' corners.</summary>
    public const int MainPortrait = 2;

    readonly HudPortrait portrait;
    readonly Node subtitleObj;
    GameText.Subtitle[] subtitles = [];
    int subtitleIndex,
        subtitleTime,
        subtitleEndTime;
    float subtitleAlpha;

    public void ShowPortrait(int location, string? speaker, int frames, GameText.Subtitle[]? lines = null) =>
        ShowPortrait(location, GetPortrait(speaker), frames, lines);

    public void ShowPortrait(int location, int frame, int frames, GameText.Subtitle[]? lines = null) =>
        ShowPortrait(location, GetPortrait(frame), frames, lines);

    /// <summary>Shows a speaker for some frames. The main portrait only ever shows together with subtitles.</summary>
    public void ShowPortrait(int location, Sprite? sprite, int frames, GameText.Subtitle[]? lines = null)
    {
        if (!main.gameText.subtitles)
            return;
        if (lines is not null)
            ShowMainPortrait(sprite, frames, lines);
        else if (location != MainPortrait)
            playerHud[location].ShowPortrait(sprite, frames);
    }

    /// <summary>A line of subtitles can be read, for the playtester's measure of the voices over the music.</summary>
    internal bool ShowsSubtitle => subtitleObj.Active && subtitleObj.Alpha > 0;

    public void ClearPortraits()
    {
        foreach (var block in playerHud)
            block.portrait.Clear();
        ClearPortrait();
    }

    public void ClearPortrait()
    {
        portrait.Clear();
        SetSubtitleFade(subtitleAlpha);
    }

    void ShowMainPortrait(Sprite? sprite, int frames, GameText.Subtitle[] lines)
    {
        portrait.Show(sprite, frames);
        (subtitles, subtitleIndex, subtitleTime) = (lines, 0, 0);
        subtitleObj.Active = false;
        if (lines is [{ startTime: 0 } first, ..])
            ShowSubtitle(first);

        // The portrait is centred in the lower letterbox bar where it fits.
        int res = gfx.myRes;
        int barHeight = gfx.screenHeight / res / 6;
        var (width, height) = (sprite?.Width ?? 0, sprite?.Height ?? 0);
        int margin = barHeight > height + 4 ? (barHeight - height) / 2 : 8;
        float lineX = gfx.screenWidth * 0.5f - 50 * res;
        gfx.SetPos(subtitleObj, lineX, gfx.screenHeight - (margin + 8) * res);
        gfx.SetPos(portrait.Node, lineX - (8 + width) * res, gfx.screenHeight - (height + margin) * res);
    }

    void ShowSubtitle(GameText.Subtitle line)
    {
        subtitleEndTime = subtitleTime + (int)(line.displayTime * 60);
        subtitleObj.Sprite = gfx.GetSubtitleSprite(line, "left", "bottom");
        subtitleObj.Active = main.gameText.subtitles;
        SetSubtitleFade(1);
        subtitleIndex++;
    }

    void SetSubtitleFade(float alpha)
    {
        subtitleAlpha = alpha;
        subtitleObj.Alpha = portrait.Alpha * alpha;
    }

    void DoPortrait()
    {
        portrait.FrameEvent();

        // The last line has no fade of its own: it leaves with the portrait.
        if (subtitleIndex < subtitles.Length)
        {
            subtitleTime++;
            if (subtitleTime / 60f >= subtitles[subtitleIndex].startTime)
                ShowSubtitle(subtitles[subtitleIndex]);
            if (subtitleTime >= subtitleEndTime && subtitleAlpha > 0)
                subtitleAlpha -= 0.1f;
        }
        SetSubtitleFade(subtitleAlpha);
    }
}
