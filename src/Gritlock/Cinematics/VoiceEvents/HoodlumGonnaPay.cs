namespace Gritlock;

/// <summary>A whistle and a threat as the hunters come down the street, and the gang that waits on them pours out.</summary>
public sealed class HoodlumGonnaPay : GeneralObject
{
    const string Whistle = "Effects/Environment/Whistle";

    /// <summary>Past this the moment has gone by, as when the hunters start from a later checkpoint.</summary>
    const int SkipX = 1300;
    const int StartX = 900;

    /// <summary>The frame of the shout, once the whistle has died away.</summary>
    const int ShoutTime = 53;

    string status = "waitPlayer";
    int time;

    public HoodlumGonnaPay(Main main, int x, int y)
    {
        SetGeneralVars(main, x, y);
        snd.AddLevelClip("GonnaPay", "Audio/Effects/Environment/GonnaPay");
        snd.AddLevelClip(Whistle, "Audio/Effects/Environment/Whistle");
    }

    public override void DoFrameEvent()
    {
        switch (status)
        {
            case "waitPlayer" when CheckStartAction(SkipX):
                status = "skipped";
                break;
            case "waitPlayer" when CheckStartAction(StartX):
                (status, time) = ("run", 0);
                break;
            case "run":
                DoRun();
                break;
        }
    }

    /// <summary>Whether a hunter in the game is right of the point: either of two, or the one who plays alone.</summary>
    public bool CheckStartAction(float atX) =>
        game.TwoActivePlayers()
            ? game.player.locX > atX || game.playerB.locX > atX
            : (game.playerOnA ? game.player : game.playerB).locX > atX;

    void DoRun()
    {
        switch (time++)
        {
            case 0:
                game.SetBountyHurt("pay", 0.5f);
                snd.PlayLevelGameSound(Whistle, 0, 1);
                break;
            case ShoutTime:
                snd.PlayLevelGameSound("GonnaPay", 0, 1);
                game.hud.ShowPortrait(Hud.MainPortrait, EnemyKind.MachinePistol.Key(), 174);
                status = "done";
                break;
        }
    }
}
