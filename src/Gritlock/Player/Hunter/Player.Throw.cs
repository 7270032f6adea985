namespace Gritlock;

// Throwables: the hunter's own blade, picked-up explosives, and the remote charge.
public sealed partial class Player
{
    /// <summary>A throwable is ready this many frames before its cool-down ends.</summary>
    const int ThrowReadyFrames = 4;
    const int DetonatorFrame = 19;

    public int throwId;

    /// <summary>-1 for the hunter's own throwable, which never runs out.</summary>
    public int throwAmmo;

    /// <summary>1 for a low throw, made while ducking.</summary>
    public int throwVersion;

    /// <summary>A throw is wanted in this frame.</summary>
    public bool goThrow;

    /// <summary>The throw key has been let go since the last throw.</summary>
    public bool throwManualShot = true;

    Throwable? remoteItem;
    string throwAnim = "throw";
    public int throwing;
    int throwCoolDown;
    int throwCoolDownTime;

    /// <summary>A placed charge is waiting for the next press of the throw key.</summary>
    public bool holdRemote => remoteItem is not null;

    string ThrowableName => Game.GetThrowName(throwId)!;

    (string Name, int CoolDown, string ReadySound) MainThrowable =>
        character switch
        {
            Character.Zevev => ("tomahawk", 300, "AxePickup"),
            Character.DidOve => ("boomerang", 300, "BoomerangPickup"),
            _ => ("knife", 180, "KnifePickup"),
        };

    public void SetThrowable(int id, int ammo, int cooldown)
    {
        throwId = id;
        throwAmmo = ammo;
        throwCoolDown = cooldown;
        throwCoolDownTime = 0;
        ShowPickup();
        if (playerNr != 1)
            return;
        main.touchButtons.SetThrowVersion(id);
        main.touchButtons.EndCoolDown();
    }

    public void SetMainThrowable() => game.SetThrowable(this, MainThrowable.Name, -1, coolDown: MainThrowable.CoolDown);

    /// <summary>Asks for a throw, and tells whether there will be one.</summary>
    public bool Throw()
    {
        if (throwAmmo == 0 || throwing > 0 || throwCoolDownTime > ThrowReadyFrames || !throwManualShot)
            return false;
        if (gameStatus is not (PLAY or "slide") || (playerShootTime > 0 && !holdRemote))
            return false;
        return goThrow = true;
    }

    public void TriggerRemote(bool force) => remoteItem?.TriggerRemote(force);

    /// <summary>Puts the detonator away after the charge has gone off.</summary>
    public void RemoveRemote(string name)
    {
        if (!holdRemote)
            return;
        remoteItem = null;
        playerSign.RemoteStop();
        game.hud.DefaultThrowableGfx(playerNr, name);
        RemoveThrowAmmo();
    }

    /// <summary>A caught boomerang can be thrown again at once.</summary>
    public void PickupBoomerang()
    {
        ShowPickup();
        throwCoolDownTime = Math.Min(throwCoolDownTime, ThrowReadyFrames + 1);
    }

    void DoThrowCoolDown()
    {
        throwCoolDownTime--;
        game.hud.SetCoolDown(playerNr, throwCoolDownTime / (float)throwCoolDown);
        if (throwCoolDownTime != ThrowReadyFrames)
            return;
        if (InPlay(includeDash: true))
        {
            snd.PlayLevelGameSound(MainThrowable.ReadySound, 0, 1);
            game.hud.FlashThrowable(playerNr);
            hitInt = 4;
        }
        if (playerNr == 1)
            main.touchButtons.EndCoolDown();
    }

    void DoThrow()
    {
        goThrow = throwManualShot = false;
        if (holdRemote)
        {
            TriggerRemote(force: false);
            return;
        }

        throwing = 20;
        throwCoolDownTime = throwCoolDown;
        if (throwCoolDown > 0)
        {
            game.hud.SetCoolDown(playerNr, 1);
            if (playerNr == 1)
                main.touchButtons.StartCoolDown();
        }
        StandUpFromAutoCover(40);
        if (AtHalfCover)
            RiseOverCover();

        string name = ThrowableName;
        var thrown = game.flyingObjects.StartThrowable(this, name);
        for (int extra = name == "knife" ? 2 : 0; extra > 0; extra--)
            game.flyingObjects.StartThrowable(this, name);
        CommentOnThrow(name);
        throwAnim = name is "sentrygun" or "molotov" or "c4" ? "throw" : "throwfast";
        RestartTop(throwAnim);

        if (name == "c4")
            HoldRemote(thrown);
        else
            RemoveThrowAmmo();
    }

    void HoldRemote(Throwable charge)
    {
        remoteItem = charge;
        game.hud.SetThrowableGfx(playerNr, gfx.GetLevelGfxFrame("Pickups/c4", DetonatorFrame));
        playerSign.RemoteStart("detonate");
    }

    void CommentOnThrow(string name)
    {
        if (name is "grenade" or "cluster")
        {
            if (random.Value() < 0.5f && (game.GetActiveHostiles() > 0 || game.TwoActivePlayers()))
                Say("ThrowingGrenade");
        }
        else if (name is "boomerang" or "knife" && random.Value() < (name == "knife" ? 0.3f : 0.35f))
        {
            const int Range = 1000;
            if (game.atBounty || !snd.CheckGenericCommentTime(12f) || !snd.CheckAnyCommentTime(1f))
                return;
            if (game.GetActiveHostilesinRect(new Rect(Math.Min(locX, Ahead(Range)), locY - 32, Range, 48)) == 0)
                return;
            Say("ThrowingSpecial");
            snd.SetGenericCommentTime(0);
        }
    }

    void RemoveThrowAmmo()
    {
        if (game.UnlimitedAmmo)
            return;
        if (throwAmmo > 0 && --throwAmmo == 0)
            SetMainThrowable();
        else
            game.hud.ShowThrowAmmo(playerNr, throwAmmo);
    }
}
