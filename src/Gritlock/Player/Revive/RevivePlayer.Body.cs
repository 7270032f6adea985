namespace Gritlock;

// The body on the ground, and how it comes back to life.
public sealed partial class RevivePlayer
{
    const int PunchedFrame = 48;

    /// <summary>A short twitch and a long one, as (time, frame). Each ends with lying still.</summary>
    // csharpier-ignore
    static readonly (int Time, int Frame)[][] Twitches =
    [
        [(0, 104), (8, 105), (16, 104), (24, PlayerAvatar.LyingFrame)],
        [
            (0, 104), (8, 105), (15, 106), (21, 107), (27, 108),
            (33, 107), (39, 106), (45, 105), (52, 104), (60, PlayerAvatar.LyingFrame),
        ],
    ];

    readonly Node avatar;
    readonly Emoticon emoticon;
    Sprite[] frames = [];
    int dir;
    float speedY;
    int animVer;
    int animTime;
    float lastHelpless;

    void ShowFrame(int frame) => avatar.Sprite = frames[frame];

    void ShowBody(Player dead)
    {
        frames = dead.avatar.legsSprites;
        (x, y, speedY) = (dead.locX, dead.locY, 0);
        dir = dead.animTileNr == PlayerAvatar.LyingFrame ? dead.playerDir : -dead.playerDir;
        (animVer, animTime) = (0, -30);
        ShowFrame(PlayerAvatar.LyingFrame);
        avatar.LocalScale = new Vector2(dir, 1);
        avatar.LocalPosition = dead.avatar.playerPos;
        avatar.Layer = game.IsLocWall(x, y + 8, people: true) ? Layers.Effects : Layers.Player;
        avatar.Alpha = 1;
        avatar.Active = true;
    }

    void DoAnimate()
    {
        animTime++;
        foreach (var (cue, frame) in Twitches[animVer])
        {
            if (cue == animTime)
                ShowFrame(frame);
        }
        if (animTime < Twitches[animVer][^1].Time)
            return;
        animVer = main.Runtime.Random.Range(0, Twitches.Length);
        animTime = -main.Runtime.Random.Range(60, 120);
    }

    void CheckFall()
    {
        float before = y;
        speedY += 0.1f;
        y += speedY;
        if (game.IsLocGround(x, y, playerOnly: true))
            (y, speedY) = (16 * MathF.Floor(y / 16), 0);
        if (game.GetMoveObjectRect(x, y) is { width: > 0 } carrier)
            (y, speedY) = (carrier.yMin, 0);
        if (y != before)
            avatar.LocalPosition = avatar.LocalPosition with { Y = -(y - 4) };
    }

    /// <summary>The fallen player can still call for help.</summary>
    void CheckHelpless()
    {
        float now = main.Runtime.Clock.Seconds;
        if (!game.okMove || now - lastHelpless <= 2 || snd.PlayerVoiceIsPlaying())
            return;
        var keys = game.Controls(playerNr);
        if (!(keys.actionKey || keys.jumpKey || keys.duckKey || keys.throwKey))
            return;
        lastHelpless = now;
        deadPlayer!.Say("Helpless");
        emoticon.Start("P!", avatar, -13, -6, 90, null);
    }

    void StartPlayerFlying()
    {
        snd.PlayPunch();
        game.ShowEffect("smoke2", 4, x, y - 12, dir, speedX: -dir);
        Enter("playerFlying");
        avatar.Active = false;
        int speed =
            CanLeap(60) ? 2
            : CanLeap(30) ? 1
            : 0;
        StartRevivedPlayer().StartFromRevivedKick(dir, speed, -3);
    }

    bool CanLeap(int distance)
    {
        float toX = x + distance * dir;
        return game.IsLocGround(toX, y + 6, playerOnly: true)
            && !game.IsLocWall(toX, y - 6, people: true)
            && !game.CheckWallBetweenPoints(x, toX, y);
    }

    Player StartRevivedPlayer()
    {
        var revived = game.AddPlayer(playerNr, -1000, 0, revived: true);
        (game.Tally(playerNr).score, game.Tally(playerNr).bonus) = (score, bonusScore);
        game.hud.ShowGameKills(playerNr, false);
        game.hud.ShowGameScore(playerNr, score, false);
        game.SetWeapon(revived, HunterWeapons.MainGun.Name, -1);
        revived.SetPlayerPos(x, y, -dir);
        revived.SetHealth((revived.startHealth + 1) / 2);
        revived.StopFlash();
        return revived;
    }
}
