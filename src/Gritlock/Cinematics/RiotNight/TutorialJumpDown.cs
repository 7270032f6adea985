/*
 * Tells the jump-down sign which hunters stand on the ledge, and works the drunk's voice. Once the
 * sign is wanted, the scene moves from waiting to "talk", where a remark on jumps gets the first
 * chance, then a protest at shots, then chatter; all three go through Say, which refuses while a
 * voice is busy. It is "done" when the hunters are down, though the sign and the fading of his
 * voice carry on.
 */
namespace Gritlock;

/// <summary>The sign that teaches dropping through a ledge, and the drunk who heckles from his window beside it.</summary>
public sealed class TutorialJumpDown : SetPiece
{
    const int BothDownLine = 8;
    const int OneDownLine = 11;

    readonly TutorialSign sign;
    readonly Voice voice;

    // By player.
    readonly bool[] isDown = new bool[2],
        remarked = new bool[2];
    int talkIndex = 1,
        shootIndex = 9;
    float lastRemark = float.MinValue;

    public TutorialJumpDown(Main main)
        : base(main, 2806, 272)
    {
        sign = new TutorialSign(main, x, y - 54, "jumpDown", "↓+Jump");
        voice = new Voice(main, 2897, 244, "P!", game.hud.GetPortrait("Drunk"), Hud.MainPortrait);
        snd.AddNumberedClips("Drunkard", "Audio/Voices/Drunkard/Drunkard", 11);
    }

    public override void DoFrameEvent()
    {
        sign.FrameEvent();
        sign.interactOn = game.playerOnA && IsOnLedge(game.player);
        sign.interactOn2 = game.playerOnB && IsOnLedge(game.playerB);
        if (status == "waitPlayer" && sign.Wanted)
            status = "talk";
        else if (status == "talk" && !voice.IsPlaying())
        {
            RemarkOnJumps();
            ProtestAtShots();
            Chatter();
        }

        if (voice.source is not { } source)
            return;
        // Height counts double: 100 px above or below is heard as 200 to the side. The pan reaches
        // its limit of 0.5 at an offset of 75.
        float distance = MathF.Max(MathF.Abs(game.PanOf(x)), 2 * MathF.Abs(y - game.GetPlayerCenterY()));
        source.Pan = Math.Clamp(game.PanOf(x) / 150, -0.5f, 0.5f);
        source.Volume = Snd.GetDistanceVolume(distance, 300, 1.4f);
    }

    public override void UpdateSigns() => sign.UpdateSignSprite();

    public override void Kill()
    {
        sign.Kill();
        voice.Kill();
    }

    bool IsOnLedge(Player hunter) => hunter.locY == y && MathF.Abs(hunter.locX - x) < 70;

    bool Say(int line) =>
        !snd.PlayerVoiceIsPlaying() && voice.source is null && snd.PlayVoice("Drunkard" + line, voice);

    void RemarkOnJumps()
    {
        foreach (var hunter in game.Players)
            isDown[hunter.playerNr - 1] |= hunter.locX > 2700 && hunter.locY > 275;

        if (isDown[0] && (isDown[1] || main.gameData.players == 1))
        {
            // Within 3 seconds of the remark about the first jumper the scene may end without the
            // closing line; later than that it keeps trying. lastRemark starts at MinValue, so a
            // remark never made does not look recent.
            if (Say(BothDownLine) || Now - lastRemark < 3)
                status = "done";
            return;
        }
        int first = isDown[0] ? 0 : 1;
        if (isDown[first] && !remarked[first] && Say(OneDownLine))
            (remarked[first], lastRemark) = (true, Now);
    }

    void ProtestAtShots()
    {
        if (
            !snd.CheckAnyCommentTime(1f)
            || game.CheckGotShot(Shot.FromAnyone, 2870, 2930, 230, 272, kill: false) is null
        )
            return;
        if (Say(shootIndex))
            shootIndex = shootIndex == 9 ? 10 : 9;
    }

    void Chatter()
    {
        float silence = talkIndex switch
        {
            1 => 0.5f,
            2 => 6,
            _ => 4,
        };
        if (snd.CheckAnyCommentTime(silence) && Say(talkIndex))
            talkIndex = talkIndex == 7 ? 3 : talkIndex + 1;
    }
}
