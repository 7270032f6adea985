namespace Gritlock;

/// <summary>
/// Viza going by on the casino's middle layer: a long limousine rolls slowly to the right with her standing out of its
/// roof, once near the level's start and again further on, a promise of the bike she will ride through the halls.
/// </summary>
public sealed class VizaLimo : PlayObject
{
    public static readonly string RUN = "run";
    public static readonly string WAIT = "wait";

    const string Sheet = "LevelObjects/Anims/area4anim";
    const int LimoFrame = 161;
    const int SheetFrames = LimoFrame + 1;
    const float Speed = 2.2f;

    /// <summary>Below this the hunters are down on the street, where the limo can be seen.</summary>
    const float StreetY = 800;

    /// <summary>Hunters who start past this have missed the first pass.</summary>
    const float FirstPassFrom = 460;
    const float FirstPassUntil = 1200;
    const int SecondPassX = 1780;
    const float SecondPassUntil = 3000;

    /// <summary>How far behind Viza the limo's own corner lies.</summary>
    const float LimoBehind = 170;

    readonly Game game;
    readonly SpriteObject limo;
    readonly SpriteObject viza;
    Boing? vizaBoing = new(0.001f, 1);
    float x = -30;
    float y = 868;
    string status = "setup";
    int stageNr;
    int waitX;

    internal int Stage => stageNr;
    internal string Status => status;
    internal SpriteObject Limo => limo;
    internal SpriteObject Viza => viza;

    public VizaLimo(Main main)
    {
        this.main = main;
        game = main.game;
        var gfx = main.gfx;
        var vizaFrames = gfx.GetLevelGfx(VizaSheet.Address, VizaSheet.Frames);
        var sheet = gfx.GetLevelGfx(Sheet, SheetFrames);
        limo = new SpriteObject(main, "LimoBg", sheet[LimoFrame], 0, 868, layer: Layers.MidGround, order: 50);
        viza = new SpriteObject(
            main,
            "VizaBg",
            vizaFrames[VizaSheet.ParkedBike],
            170,
            875,
            layer: Layers.MidGround,
            order: 50
        );

        // Undamped, so she sways on the roof the whole way.
        vizaBoing.Start(100);
    }

    public override bool FrameEvent()
    {
        if (status == "setup")
            DoSetup();
        else if (status == RUN)
            DoRun();
        else if (status == WAIT)
            DoWait();
        return isOK;
    }

    public override void Kill()
    {
        isOK = false;
        limo.Kill();
        viza.Kill();
        vizaBoing = null;
    }

    void DoSetup()
    {
        status = RUN;
        if (game.GetPlayerCenterY() <= StreetY)
        {
            Kill();
            return;
        }
        if (game.GetPlayerCenterX() < FirstPassFrom)
            (x, y) = (-30, 848);
        else
            (x, y, stageNr) = (SecondPassX, 828, 1);
    }

    void DoRun()
    {
        x += Speed;
        float bob = vizaBoing!.FrameEvent() / 40;
        viza.SetPos(x, y + bob);
        limo.SetPos(x - LimoBehind, y - 7 - bob);
        float centerX = game.GetPlayerCenterX();
        if (stageNr == 0 && centerX > FirstPassUntil)
        {
            limo.SetActive(false);
            viza.SetActive(false);
            (status, waitX, stageNr) = (WAIT, SecondPassX, 1);
            (x, y) = (SecondPassX, 828);
        }
        else if (stageNr == 1 && centerX > SecondPassUntil)
            Kill();
    }

    void DoWait()
    {
        if (stageNr != 1 || game.GetClosestPlayer(waitX, y).locX <= waitX)
            return;
        status = RUN;
        DoRun();
        limo.SetActive(true);
        viza.SetActive(true);
    }
}
