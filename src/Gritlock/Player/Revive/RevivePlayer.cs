namespace Gritlock;

/// <summary>
/// A fallen hunter's last 21 seconds in a two-player game. The partner brings them back by standing at the body and
/// pressing the action key twelve times, faster than the progress drains.
/// </summary>
public sealed partial class RevivePlayer : PlayObject
{
    const int ReviveFrames = 1260;
    const int PressesNeeded = 12;
    const int MinPressGap = 4;
    const int DrainFrames = 40;
    const int MinDist = 50;

    /// <summary>The player who is down, or 0.</summary>
    public int playerNr;
    public Player? deadPlayer;
    public float x,
        y;

    /// <summary>Kept for the fallen player, and given back with their life.</summary>
    public int score;

    /// <summary>Frames left.</summary>
    public int reviveTime;

    readonly Game game;
    readonly Snd snd;
    readonly ReviveTimeSign timeSign;
    readonly ReviveSign reviveSign;
    readonly ReviveBeep beep;
    string status = "idle";
    int time;
    bool paused;
    int bonusScore;
    int showTime;

    /// <summary>The partner.</summary>
    Player? player;
    bool interactOn;
    int reviveProgress;
    int clickTime;
    bool clickDown;
    int bzzTime;
    int startAgain;

    public RevivePlayer(Main main)
    {
        this.main = main;
        game = main.game;
        snd = main.snd;
        avatar = main.Runtime.Scene.Create("RevivePlayer", main.gfx.levelSprite);
        avatar.Order = 1000;
        avatar.Active = false;
        emoticon = new Emoticon(main, null, 2);
        timeSign = new ReviveTimeSign(main, this);
        reviveSign = new ReviveSign(main, this);
        beep = new ReviveBeep(snd);
    }

    public int SecondsLeft => Math.Max(reviveTime, 0) / 60;

    bool IsWaiting => status is "waitPlayer" or "waitReviving" or "startReviving";

    public void Start(Player dead)
    {
        deadPlayer = dead;
        playerNr = dead.playerNr;
        (score, bonusScore) = (game.Tally(playerNr).score, game.Tally(playerNr).bonus);
        player = null;
        bzzTime = showTime = reviveProgress = 0;
        clickDown = false;
        reviveTime = ReviveFrames;
        ShowBody(dead);
        timeSign.StartSign();
        if (status == "idle")
            game.ActivatePlayObject(this);
        game.EventCallActiveObjects("moveitemsforrevive", [x, y]);
        status = "waitPlayer";
        isOK = true;
    }

    public override bool FrameEvent()
    {
        if (paused)
            return true;
        if (status == "idle")
            return false;
        if (player?.gameStatus == "kill")
        {
            BreakOff();
            return false;
        }

        time++;
        switch (status)
        {
            case "waitPlayer":
                DoWaitPlayer();
                break;
            case "waitReviving":
                DoWaitReviving();
                break;
            case "startReviving":
                DoStartReviving();
                break;
            case "finishReviving":
                DoFinishReviving();
                break;
            case "playerFlying":
                DoPlayerFlying();
                break;
            case "timesup":
                DoTimesUp();
                break;
            case "fadeOut":
                DoFadeOut();
                break;
        }
        if (!isOK)
            return false;
        if (playerNr != 0 && status != "playerFlying")
            CheckHelpless();
        CheckFall();
        timeSign.FrameEvent();
        reviveSign.FrameEvent();
        return true;
    }

    /// <summary>The partner pressed the action key.</summary>
    public override bool Interact()
    {
        if (status == "waitPlayer" || clickDown)
            return true;
        if (status == "waitReviving" && player!.health > 0)
            StartAttempt(player);
        if (status == "startReviving" && clickTime >= MinPressGap)
        {
            clickTime = 0;
            SetProgress(reviveProgress + 1);
            if (reviveProgress == PressesNeeded)
            {
                StartFinish();
                return false;
            }
        }
        clickDown = true;
        return true;
    }

    public override bool InteractOff()
    {
        clickDown = false;
        return true;
    }

    /// <summary>The partner was hit, or walked away.</summary>
    public void StopReviving()
    {
        if (status == "finishReviving")
            BreakOff();
        else if (IsWaiting)
            CancelReviving();
    }

    /// <summary>Gives up on the body, because a checkpoint will bring its owner back.</summary>
    public void StartFadeOut()
    {
        if (status is "idle" or "fadeOut")
            return;
        EndCountdown();
        Enter("fadeOut");
        paused = false;
    }

    /// <summary>Ends the revive, leaving the body where it lies.</summary>
    public override void Kill()
    {
        if (status == "idle")
            return;
        EndCountdown();
        status = "idle";
        isOK = false;
    }

    public void Reset()
    {
        playerNr = score = bonusScore = 0;
        avatar.Active = paused = false;
        Kill();
    }

    public void Pause() => paused = true;

    public void Unpause() => paused = false;

    public void ReGenerateIconografy() => reviveSign.GenerateButtonArray();

    public void ReGenerateText()
    {
        timeSign.GenerateText();
        reviveSign.GenerateText();
    }

    /// <summary>The player whose action key the sign is asking for, or -1.</summary>
    public int GetActivePlayerSign() => reviveSign.Showing() ? 3 - playerNr : -1;

    void Enter(string next) => (status, time) = (next, 0);

    void EndCountdown()
    {
        timeSign.Clear();
        reviveSign.Clear();
        beep.Stop();
        EndInteract();
        playerNr = 0;
    }

    /// <summary>Once the last press is in, the fallen hunter gets up whatever happens to the partner.</summary>
    void BreakOff()
    {
        if (status == "finishReviving")
            StartRevivedPlayer().StartFromRevivedGetUp(dir);
        Reset();
    }

    void StartInteract(Player partner)
    {
        if (!interactOn)
            game.actionButton.StartInteractObject(this, partner.playerNr);
        interactOn = true;
    }

    void EndInteract()
    {
        if (interactOn)
            game.actionButton.EndInteractObject(3 - playerNr);
        interactOn = clickDown = false;
    }

    float DistanceTo(Player partner) => Math.Abs(partner.locX - x) + Math.Abs(partner.locY - y);

    void CountDown()
    {
        reviveTime--;
        if (SecondsLeft == showTime)
            return;
        showTime = SecondsLeft;
        snd.PlayGameSound("TimeUp", 0, 1 - showTime / 20f);
        game.hud.FlashCritical(playerNr);
    }

    void DoWaitPlayer()
    {
        if (reviveTime < 1)
        {
            ShowFrame(PlayerAvatar.LyingFrame);
            timeSign.StartFadeOut();
            StartTimesUp();
            return;
        }
        CountDown();

        player = game.GetClosestPlayer(x, y);
        if (DistanceTo(player) >= MinDist)
        {
            EndInteract();
        }
        else if (player.speedX != 0 || player.health <= 0)
        {
            StartInteract(player);
        }
        else if (startAgain > 0)
        {
            startAgain--;
            return;
        }
        else
        {
            ShowFrame(PlayerAvatar.LyingFrame);
            Enter("waitReviving");
            timeSign.StartFadeOut();
            reviveSign.StartSign();
            SetProgress(0);
            StartInteract(player);
            return;
        }
        DoAnimate();
    }

    void DoWaitReviving()
    {
        CountDown();
        if (reviveTime > 0)
        {
            CheckMovingAway();
            return;
        }
        reviveSign.StartFadeOut();
        StartTimesUp();
        emoticon.Stop();
    }

    void CheckMovingAway()
    {
        if (DistanceTo(player!) > MinDist || player!.speedX != 0)
            CancelReviving();
    }

    void CancelReviving()
    {
        beep.Stop();
        Enter("waitPlayer");
        reviveSign.StartFadeOut();
        timeSign.StartSign();
        EndInteract();
        player?.EndRevive(getUp: false);
        startAgain = 10;
    }

    void StartAttempt(Player partner)
    {
        partner.StartRevive(dir);
        status = "startReviving";
        bzzTime = 0;
        SetProgress(0);
        beep.Start();
    }

    void SetProgress(int presses)
    {
        reviveProgress = Math.Max(presses, 0);
        reviveSign.ShowReviveProgress(reviveProgress / (float)PressesNeeded);
    }

    void DoStartReviving()
    {
        var partner = player!;
        if (++clickTime % DrainFrames == DrainFrames - 1)
        {
            SetProgress(reviveProgress - 1);
            if (reviveProgress == 0)
            {
                partner.EndRevive(getUp: true);
                Enter("waitReviving");
                beep.Stop();
                return;
            }
        }
        beep.Follow(reviveProgress);
        partner.SetPlayerPos(Game.SmoothTo(partner.locX, x - 3 * dir, 4, 0.2f), y);
        if (++bzzTime > 30 && bzzTime % 6 == 0 && main.Runtime.Random.Value() > 0.6f)
        {
            game.ShowEffectOn(partner.avatar.playerLegs, "revivebzz", 2, -2 * dir, -17, dir);
            snd.PlayGameSound("ReviveBuzz", 0, 1);
        }
        CheckMovingAway();
    }

    void StartFinish()
    {
        reviveSign.StartFadeOut();
        player!.StartReviveFinish();
        Enter("finishReviving");
        snd.PlayGameSound(deadPlayer!.character == Character.VivUdo ? "ReviveStartVivUdo" : "ReviveStart", 0, 1);
        beep.Stop();
        EndInteract();
    }

    void DoFinishReviving()
    {
        if (time == 26)
            ShowFrame(PunchedFrame);
        else if (time == 40)
            player!.Say("GetUp");
        else if (time == 43)
            ShowFrame(PlayerAvatar.LyingFrame);
        else if (time > 102)
            StartPlayerFlying();
    }

    void DoPlayerFlying()
    {
        if (time < 40)
            return;
        player!.EndRevive(getUp: false);
        Reset();
    }

    void StartTimesUp()
    {
        Enter("timesup");
        deadPlayer!.ShowRetired();
        deadPlayer.PlayDieSound();
        EndInteract();
    }

    void DoTimesUp()
    {
        if (time < 10)
            return;
        Kill();
        game.PlayerChange();
        game.hud.UpdateHud();
    }

    void DoFadeOut()
    {
        avatar.Alpha = Math.Min(1 - (time - 80) / 60f, 1);
        if (time == 140)
            Reset();
    }
}
