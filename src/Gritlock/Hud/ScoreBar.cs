/*
 * Draws the scores, clock and lives on one background node, whose children move and hide with it.
 * The constructor leaves the bar hidden and without a picture until LayOut chooses the one-player
 * or two-player form, and LayOut must run again when that choice changes. The Show methods set
 * values and may start a timed flash, which FrameEvent counts down and ends. FlashContinue has no
 * timer and lasts until StopFlashContinue.
 */
namespace Gritlock;

/// <summary>The arcade bar along the top of the screen: scores, the clock and the lives left.</summary>
sealed class ScoreBar
{
    const int SideFrame = 30;
    const int TwoPlayerFrame = 131;
    const int OnePlayerFrame = 132;
    const int TwoPlayerWidth = 256;
    const int OnePlayerWidth = 124;
    /// <summary>
    /// Game time is counted in frames, 60 to the second, so a minute is 3600 and an hour 216000.
    /// </summary>
    const int Minute = 60 * 60;
    const int Hour = 60 * Minute;

    readonly Gfx gfx;
    readonly Hud hud;
    readonly Node scoreBackground;
    readonly Node[] sides;
    readonly Counter continueCounter,
        minutes,
        seconds;
    readonly Counter[] scoreCounter;
    readonly int[] scoreCounterTimer = [0, 0];
    int lifeTimer;

    public ScoreBar(Main main, Hud hud)
    {
        (gfx, this.hud) = (main.gfx, hud);
        scoreBackground = hud.MakeHud("ScoreBackground", order: -3);
        scoreBackground.Active = false;
        // The space left on each side of the two-player bar, in game pixels: a view 480 wide gives
        // (480 - 256) / 2 = 112.
        int gap = (gfx.viewWidth - TwoPlayerWidth) / 2;
        sides = [MakeSide("scoreBackgroundLeft", 0, gap), MakeSide("scoreBackgroundRight", TwoPlayerWidth, -gap)];
        continueCounter = hud.MakeCounter(2, GlyphSets.Continues, scoreBackground);
        minutes = hud.MakeCounter(2, GlyphSets.Clock, scoreBackground);
        minutes.fillZero = false;
        seconds = hud.MakeCounter(2, GlyphSets.Clock, scoreBackground);
        scoreCounter =
        [
            hud.MakeCounter(7, GlyphSets.Score, scoreBackground),
            hud.MakeCounter(7, GlyphSets.Score, scoreBackground),
        ];
    }

    /// <summary>How far the bar reaches down the screen, in game pixels; nothing while it is hidden.</summary>
    public int Height => scoreBackground.Active ? scoreBackground.Sprite?.Height ?? 0 : 0;

    public void LayOut(bool shown, bool twoPlayers)
    {
        scoreBackground.Active = shown;
        scoreBackground.Sprite = hud.GetGfxFrame(twoPlayers ? TwoPlayerFrame : OnePlayerFrame);
        // The background is placed in screen pixels, hence the factor myRes, while the counters
        // below use game pixels within it. Two players get a centred bar, one player a bar against
        // the right edge.
        int left = twoPlayers
            ? gfx.screenWidth / 2 - TwoPlayerWidth / 2 * gfx.myRes
            : gfx.screenWidth - OnePlayerWidth * gfx.myRes;
        gfx.SetPos(scoreBackground, left, 0);
        foreach (var side in sides)
            side.Active = twoPlayers;

        var (scoreX, clockX, livesX, y) = twoPlayers ? (51, 104, 138, 6) : (10, 64, 101, 8);
        scoreCounter[0].SetPosition(scoreX, y);
        minutes.SetPosition(clockX, y);
        seconds.SetPosition(clockX + 14, y);
        continueCounter.SetPosition(livesX, y);
        scoreCounter[1].SetPosition(163, y);
        // The second score keeps its place but is hidden when one player is in the game.
        scoreCounter[1].SetActive(twoPlayers);
    }

    public void ShowScore(int playerNr, int score, bool flash)
    {
        scoreCounter[playerNr - 1].SetValue(score);
        if (!flash)
            return;
        // Five frames of the pickup look; scoring again meanwhile starts the count afresh.
        scoreCounterTimer[playerNr - 1] = 5;
        scoreCounter[playerNr - 1].SetLook(Material.Pickup);
    }

    public void ShowContinues(int lives, bool blink)
    {
        continueCounter.SetValue(lives);
        // One more than 48, so that the first countdown step lands on a multiple of four and the
        // blink keeps its rhythm.
        if (blink)
            lifeTimer = 49;
    }

    public void FlashContinue() => continueCounter.SetLook(Material.Pickup);

    public void StopFlashContinue() => continueCounter.SetLook(Material.Default);

    public void SetFade(float alpha)
    {
        scoreBackground.Alpha = sides[0].Alpha = sides[1].Alpha = alpha;
        ReadOnlySpan<Counter> counters = [continueCounter, minutes, seconds, scoreCounter[0], scoreCounter[1]];
        foreach (var counter in counters)
            counter.SetAlpha(alpha);
    }

    public void FrameEvent(int gameTime)
    {
        // The clock stops at 60:00.
        int clock = Math.Min(gameTime, Hour);
        minutes.SetValue(clock / Minute);
        // Seconds get a leading zero only once there are minutes: 3900 frames is 65 seconds, shown
        // as 1 and 05.
        seconds.fillPreZero = clock >= Minute;
        seconds.SetValue(clock / 60 % 60);

        for (int i = 0; i < scoreCounter.Length; i++)
        {
            if (scoreCounterTimer[i] > 0 && --scoreCounterTimer[i] == 0)
                scoreCounter[i].SetLook(Material.Default);
        }
        // The look changes every fourth frame: Hit at 44, 36 and so on down to 4, Default at 48,
        // 40 and so on down to 0. That makes six flashes and ends on the normal look.
        if (lifeTimer > 0 && --lifeTimer % 4 == 0)
            continueCounter.SetLook(lifeTimer % 8 == 4 ? Material.Hit : Material.Default);
    }

    /// <summary>A strip that reaches left from its place to the screen's edge, or right for a negative width.</summary>
    Node MakeSide(string name, int x, int width)
    {
        var side = hud.MakeHud(name, hud.GetGfxFrame(SideFrame), order: -4, scoreBackground, x);
        gfx.SetScaleX(side, width);
        return side;
    }
}
