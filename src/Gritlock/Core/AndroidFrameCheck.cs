namespace Gritlock;

/// <summary>Watches for slow frames during play, and halves the frame rate when they keep coming.</summary>
sealed class AndroidFrameCheck(Main main) : Component
{
    internal const float SlowSeconds = 0.02f;
    const float VerySlowSeconds = 0.028f;
    const int Patience = 50;

    int badFps;

    public override void Step()
    {
        if (!main.HasGame || main.game.gameStatus != Game.PLAY)
            return;
        float seconds = Runtime.Clock.LastFrameSeconds;
        badFps = Math.Max(
            badFps
                + (
                    seconds > VerySlowSeconds ? 2
                    : seconds > SlowSeconds ? 1
                    : -1
                ),
            0
        );
        if (badFps > Patience)
            main.SetAndroid30fps();
    }
}
