/*
 * Plays a scripted terminal session on its own texture. FrameEvent counts frames and picks a step
 * by stage and time; NextStage clears the picture and restarts the count, so the times are
 * relative to their stage. Type redraws a line as far as it has got, and Scroll moves the earlier
 * findings up. After the last heading no step matches, and the picture stays until Kill.
 */
namespace Gritlock;

/// <summary>The terminal that fetches a gang's bounties, in a corner of the screen. Its rows count from the bottom.</summary>
public sealed class DownloadConsole
{
    const int RowHeight = 8,
        TopRow = 72,
        ScrollRow = 60;

    static readonly string[] Checks =
    [
        "4mb ram......................................ok",
        "external device......................ok",
        "uplink systsem v2.88..............ok",
        "safety protocol......................ok",
        "video display..........................ok",
    ];
    static readonly string[] Requests =
    [
        "downloading network system data....",
        "accessing bounty profiles...............",
        "downloading coordinates..................",
    ];

    readonly Texture texture = new(200, 100);
    readonly ComputerPrinter printer;
    readonly SpriteObject sprite;
    readonly List<string> findings = [];
    int stage,
        time;

    public DownloadConsole(Main main, ComputerMap computerMap)
    {
        printer = computerMap.printer;
        sprite = computerMap.Add("download", new Sprite(texture, Vector2.UnitY), 18, 0, computerMap.screen.sprite, 42);
        var (texts, area) = (main.gameText, main.gameData.areaNr);
        // Runs from the last bounty to the first, in the order of the map's tour. Each gives five
        // lines, but the first has no blank after it, so five levels make 24.
        for (int level = Campaign.LevelsPerArea - 1; level >= 0; level--)
        {
            findings.AddRange("bounty " + texts.bountyName[area][level], "retrieving position................");
            findings.AddRange("confirmed.", texts.bountyLocation[area][level]);
            if (level > 0)
                findings.Add("");
        }
        printer.Write(texture, "zudomiro network connect", 0, TopRow);
        printer.Write(texture, "code. 2k41mwq8zr3ea", 0, 64);
        printer.Write(texture, "connecting..................................", 0, 58);
        printer.Write(texture, "zudomiro network system v8.01", 0, 42);
    }

    public void FrameEvent()
    {
        switch (stage, ++time)
        {
            // Here time / 6 runs from 1 to 5, which gives checks 0 to 4 on rows 34 down to 2.
            case (0, >= 6 and <= 35):
                Type(Checks[time / 6 - 1], slot: 6, typing: 5, row: 42 - time / 6 * RowHeight);
                break;
            case (0, 49) or (1, 60):
                texture.Fill(Color.Clear);
                break;
            case (0, 60):
                NextStage("executing dos 11.2");
                break;
            case (1, <= 44):
                Type(Requests[time / 15], slot: 15, typing: 10, row: 64 - time / 15 * RowHeight);
                break;
            case (1, 69):
                NextStage("");
                break;
            // Time 263 ends the 24th slot of 11 frames. A shorter list would be read past its end,
            // so this bound depends on LevelsPerArea.
            case (2, <= 263):
                if (time % 11 == 0)
                    Scroll();
                Type(findings[time / 11], slot: 11, typing: 10, ScrollRow);
                break;
            case (2, 280):
                NextStage("download successful");
                break;
        }
    }

    public void Kill() => sprite.Kill();

    void NextStage(string heading)
    {
        (stage, time) = (stage + 1, 0);
        texture.Fill(Color.Clear);
        printer.Write(texture, heading, 0, TopRow);
    }

    /// <param name="slot">The frames that each line gets.</param>
    /// <param name="typing">How many of them it takes to type it.</param>
    void Type(string line, int slot, int typing, int row)
    {
        int step = time % slot;
        // With slot 6 and typing 5, a line of 40 letters has 8 at step 1 and all 40 at step 5. The
        // cursor stands in for the newest letter and is gone in the slot's last frame, which
        // leaves the line complete for Scroll. At length 0 it is left out, as the slice would be
        // negative.
        int length = Math.Min(step, typing) * line.Length / typing;
        bool cursor = length > 0 && step < slot - 1;
        printer.Rewrite(texture, cursor ? line[..(length - 1)] + ComputerPrinter.Cursor : line[..length], 0, row);
    }

    // From the top down, so that no row is overwritten before it has moved.
    void Scroll()
    {
        // Pixel rows 52 to 91 go to 60 to 99, and what stood in the top eight is lost.
        for (int y = texture.Height - RowHeight - 1; y >= ScrollRow - RowHeight; y--)
            texture.Copy(texture, new PixelRect(0, y, texture.Width, 1), 0, y + RowHeight);
    }
}
