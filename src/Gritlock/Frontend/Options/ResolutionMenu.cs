/*
 * Offers screen sizes and full screen, and applies the choice by rebuilding the scene. ListSizes
 * draws sizes from the ranked list, and Chosen and ChosenMode combine the selected entry with the
 * full screen switch. Nothing reaches the display until Apply runs, either when the confirm key
 * comes up or after the player has agreed to lose progress. Leaving with a choice that differs
 * from the present mode asks first.
 */
namespace Gritlock;

/// <summary>The window's size, or full screen. Applying a change rebuilds the scene.</summary>
public sealed class ResolutionMenu(int firstSelection) : SettingsPage
{
    /// <summary>
    /// Must match the place of the apply row in Describe, since ClickStartRelease compares it with
    /// selectedNr.
    /// </summary>
    public const int ApplyRow = 2;

    const int MostSizes = 10;

    List<ScreenSetting> ranked = [];

    /// <summary>What is on offer for a window or for full screen, smallest first.</summary>
    List<ScreenSetting> sizes = [];
    SpriteObject infoText = null!;

    /// <summary>Says under the panel what the crop figure means, while one is shown.</summary>
    SpriteObject cropInfoText = null!;
    int selectedResNr;
    bool fullscreen;

    /// <summary>A change waits for its key to come up, or the rebuilt page would take that key as another press.</summary>
    bool startClicked;

    /// <summary>
    /// The list is not empty: Ranked adds the present mode and marks it as full screen, so it
    /// passes both filters in ListSizes.
    /// </summary>
    ScreenSetting Chosen => sizes[selectedResNr];
    DisplayMode ChosenMode => new(Chosen.Width, Chosen.Height, fullscreen);

    public override bool ClickStartRelease(int player, int button)
    {
        // Moving to another row before the key comes up drops the request.
        if (startClicked && selectedNr == ApplyRow)
            Apply();
        startClicked = false;
        return false;
    }

    public override bool ClickBack(int player)
    {
        if (InputDenied(player))
            return false;
        Leave();
        return true;
    }

    public override void AnswerQuestion(string callback, bool answer)
    {
        // Giving up unapplied settings just closes the page. A no to either question leaves the
        // page and its choices as they are.
        if (answer && callback == "UnappliedSettings")
            Resume();
        else if (answer && callback == "ApplySettings")
            Apply();
    }

    public override void SetVisible(bool visible)
    {
        base.SetVisible(visible);
        infoText.SetVisible(visible);
        cropInfoText.SetVisible(visible);
    }

    protected override void Describe()
    {
        ranked = ScreenSettingHandler.Ranked(main);
        // Has to come before Offer, which reads the rows' labels at once and with them Chosen.
        ListSizes(Runtime.Display.Mode);
        selectedNr = firstSelection;
        menuSelectionTopSeperation += 6;
        // The size wraps at both ends: with 8 sizes, a step of -1 from 0 gives (0 - 1 + 8) % 8 =
        // 7.
        Offer(
            "resolution",
            Setting(
                "resolution",
                () => $"{Chosen.Width}x{Chosen.Height}",
                null,
                step => selectedResNr = (selectedResNr + step + sizes.Count) % sizes.Count
            ),
            Switch("fullscreen", () => fullscreen, on => ListSizes(ChosenMode with { Fullscreen = on })),
            Button("apply", RequestApply),
            Button("back", Leave)
        );
    }

    protected override void Build()
    {
        infoText = Add("resolutionInfoText", null, 0, selectionObjects[0].y - 16, orderOffset + 41);
        cropInfoText = Add("resolutionCropInfoText", null, 0, selectionObjects[^1].y + 38, orderOffset + 41);
        // Both texts are created empty and get their content here.
        Refresh();
    }

    protected override void Refresh()
    {
        base.Refresh();
        string info = main.gameText.UseSpecialSigns() ? "" : GetScreenInfoString();
        Centre(infoText, info.Length > 0 ? gfx.GetSmallTextSprite(info, 4) : null);
        // The explanation needs the crop figure above it, so it stays away when the info line is
        // left out.
        bool cropShown = info.Length > 0 && Chosen.View < 1;
        Centre(cropInfoText, cropShown ? gfx.GetSmallTextSprite(Text("cropInfo"), 4) : null);
    }

    /// <summary>Lists the best sizes of a kind, and picks the one wanted, or else the largest.</summary>
    void ListSizes(DisplayMode wanted)
    {
        static bool Is(ScreenSetting setting, DisplayMode mode) =>
            setting.Width == mode.Width && setting.Height == mode.Height;

        // Set before the list is built, because the first filter reads it.
        fullscreen = wanted.Fullscreen;
        // A window may have any ranked size, full screen only the monitor's. The rank is counted
        // after that filter, so the ten best of the kind are kept, plus the present size if it
        // ranks lower.
        sizes =
        [
            .. ranked
                .Where(setting => setting.Fullscreen || !fullscreen)
                .Where((setting, rank) => rank < MostSizes || Is(setting, Runtime.Display.Mode))
                .OrderBy(setting => (setting.Width, setting.Height)),
        ];
        int found = sizes.FindIndex(setting => Is(setting, wanted));
        selectedResNr = found < 0 ? sizes.Count - 1 : found;
    }

    string GetScreenInfoString()
    {
        List<string> parts = [];
        // The first ranked entry that is also on offer is the best of this kind. Sizes itself is
        // sorted by width and cannot tell.
        if (Chosen == ranked.Find(sizes.Contains))
            parts.Add(Text("recommended"));
        // The fraction is cut off, not rounded: a view of 0.75 gives 25%, and a black share of
        // 0.125 gives 12%.
        if (Chosen.View < 1)
            parts.Add($"{Text("crop")}:{(int)(100 - Chosen.View * 100)}%");
        if (Chosen.Black > 0)
            parts.Add($"{Text("pillarbox")}: {(int)(Chosen.Black * 100)}%");
        return string.Join(' ', parts);
    }

    void RequestApply()
    {
        if (!main.loadManager.globalAudioLoaded)
            return;
        // Where progress would be lost, Apply waits for AnswerQuestion, otherwise for
        // ClickStartRelease.
        if (ReloadLosesProgress)
            AskBeforeReload("ApplySettings");
        else
            startClicked = true;
    }

    void Apply()
    {
        // The mode is set before the reload, so that the scene is built for the new size.
        Runtime.Display.SetMode(ChosenMode);
        Reload("VideoMenu-ResolutionMenu");
    }

    void Leave()
    {
        if (ChosenMode == Runtime.Display.Mode)
            Resume();
        else
            Ask("UnappliedSettings", "unappliedSettings");
    }
}
