namespace Gritlock;

/// <summary>After a moment of static: a picture of the turf, its gang, and how much of it the player has done.</summary>
public sealed class StoryAreaWindow : ComputerAreaWindow
{
    readonly SpriteObject image,
        completion;
    readonly ComputerNoise noise;
    int area;
    bool locked;

    public StoryAreaWindow(Main main, ComputerMap computerMap)
        : base(main, computerMap, textX: 86, lineX: 86)
    {
        image = computerMap.Add("AreaImage", null, 0, 0, window.sprite, 61);
        noise = new ComputerNoise(main, computerMap, window.sprite, [47, 48, 49, 50], width: 77, order: 62, stride: 3);
        completion = AddText("completionText", 86, main.gameText.UseSpecialSigns() ? 32 : 23);
    }

    /// <summary>
    /// In percent: 8 for a finished level, and 4 for each of its awards. A time alone does not finish a level, as the
    /// slot's own completion counts it.
    /// </summary>
    public static int Completion(AreaData area) =>
        area
            .levels.Where(level => level.state == "killed")
            .Sum(level => 8 + (level.kills ? 4 : 0) + (level.survive ? 4 : 0) + (level.stash ? 4 : 0));

    public override void Show(int area, bool locked)
    {
        (this.area, this.locked) = (area, locked);
        window.SetSprite(computerMap.sprites[31 + area]);
        window.SetActive(true);
        image.SetSprite(computerMap.sprites[36 + area]);
        location.SetSprite(gfx.GetSmallTextSprite(Text($"turf-{area + 1}"), ComputerPrinter.Orange));
        int done = Completion(main.gameData.areaData[area]);
        completion.SetSprite(
            done > 0 ? gfx.GetSmallTextSprite($"{done}% {Text("complete")}", ComputerPrinter.Bright) : null
        );
        ShowContent(false);
        noise.Start();
    }

    public override void FrameEvent()
    {
        if (!noise.IsRunning)
            return;
        noise.FrameEvent();
        if (noise.IsRunning)
            return;
        ShowContent(true);
        computerMap.printer.StartPrint(gang, GameData.GetGangName(area), large: true);
    }

    public override void Hide()
    {
        base.Hide();
        noise.Stop();
    }

    void ShowContent(bool shown)
    {
        image.SetActive(shown && !locked);
        foreach (var part in (ReadOnlySpan<SpriteObject>)[gang, line, location, completion])
            part.SetActive(shown);
    }
}
