namespace Gritlock;

/// <summary>What the city map says about the selected area.</summary>
public abstract class ComputerAreaWindow
{
    protected readonly Main main;
    protected readonly Gfx gfx;
    protected readonly ComputerMap computerMap;
    protected readonly SpriteObject window,
        gang,
        line,
        location;

    /// <param name="textX">Where the texts start in the window.</param>
    /// <param name="lineX">Where the line under the gang's name starts.</param>
    protected ComputerAreaWindow(Main main, ComputerMap computerMap, int textX, int lineX)
    {
        (this.main, gfx, this.computerMap) = (main, main.gfx, computerMap);
        window = computerMap.Add("window", null, 18, 29, computerMap.screen.sprite, 60, active: false);
        gang = AddText("gangText", textX, 0);
        line = AddText("lineSeperator", lineX, 10);
        line.SetSprite(computerMap.sprites[185]);
        location = AddText("locationText", textX, main.gameText.UseSpecialSigns() ? 18 : 14);
    }

    public abstract void Show(int area, bool locked);

    public abstract void FrameEvent();

    public virtual void Hide() => window.SetActive(false);

    public virtual void Kill() => window.Kill();

    protected SpriteObject AddText(string name, int x, int y) => computerMap.Add(name, null, x, y, window.sprite, 62);

    protected string Text(string key) => main.gameText.GetString(key);
}
