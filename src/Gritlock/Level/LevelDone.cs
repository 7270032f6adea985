namespace Gritlock;

/// <summary>A level's exit. A hunter who passes it on foot ends the level, or goes on to the area's arena fight.</summary>
public sealed class LevelDone : GeneralObject
{
    const float Reach = 30;

    public LevelDone(Main main, int x, int y) => SetGeneralVars(main, x, y);

    public override void DoFrameEvent()
    {
        var player = game.GetClosestPlayer(x, y, true);
        if (game.IsLeavingLevel || player.status != "ground" || player.locX <= x || MathF.Abs(player.locY - y) >= Reach)
            return;

        if (main.Level.ExitToArena is { } fight)
        {
            ToBoss(fight);
            return;
        }
        player.StartLevelDone();
        isOK = false;
    }

    void ToBoss(string version)
    {
        main.GetFade().InstantFadeIn();
        main.gameValues.bossVersion = version;
        main.gameValues.playBossIntro = true;
        game.GoToBoss();
    }
}
