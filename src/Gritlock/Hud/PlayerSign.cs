namespace Gritlock;

/// <summary>The prompt over a hunter's head: the weapon within reach, or the detonator in hand.</summary>
public sealed class PlayerSign
{
    const int RemoteWaitFrames = 40;
    const int HeadRoom = 39;

    readonly Gfx gfx;
    readonly Player player;
    readonly Node sign;
    readonly Boing sizeBoing = new(0.15f, 0.7f);
    float sizeVal;
    string status = "fadeOut";
    int time;
    Pickup? pickup;

    /// <summary>The text of the detonator's prompt, while one is held.</summary>
    string? remoteID;
    bool remoteShow;

    public PlayerSign(Main main, Player player)
    {
        (gfx, this.player) = (main.gfx, player);
        sign = main.Runtime.Scene.Create("playerSign", gfx.levelSprite);
        (sign.Layer, sign.Order, sign.Active) = (Layers.Gui, -10, false);
    }

    public void Start(Pickup pickup)
    {
        SetPickup(pickup);
        Open();
    }

    /// <summary>Switches an open sign to another pickup.</summary>
    public void SetPickup(Pickup pickup)
    {
        (this.pickup, remoteShow) = (pickup, false);
        UpdateSprite();
        Spring();
    }

    /// <summary>Shows the detonator's prompt, once the charge has had time to land.</summary>
    public void RemoteStart(string id)
    {
        remoteID = id;
        ShowRemote();
        (status, time, sign.Active) = ("waitFadeIn", RemoteWaitFrames, false);
    }

    public void RemoteStop()
    {
        (remoteID, remoteShow) = (null, false);
        Stop();
    }

    /// <summary>Closes the sign, or goes back to the detonator's prompt while one is held.</summary>
    public void Stop()
    {
        if (!player.playerSignOn)
            return;
        if (remoteID is null)
            status = "fadeOut";
        else if (!remoteShow)
            ShowRemote();
    }

    public void FrameEvent()
    {
        switch (status)
        {
            case "fadeIn":
                SetSize(1 - sizeBoing.FrameEvent() / 100, clearAt: 0.5f);
                break;
            case "fadeOut":
                SetSize(sizeVal - 0.05f, clearAt: 0.8f);
                if (sizeVal < 0)
                    End();
                break;
            case "waitFadeIn" when --time <= 0:
                (status, sign.Active) = ("fadeIn", true);
                break;
        }
    }

    public void End()
    {
        sign.Active = player.playerSignOn = false;
        pickup = null;
    }

    public void Kill()
    {
        End();
        sign.Destroy();
    }

    /// <summary>Fetches the picture again, after the button prompts have changed.</summary>
    public void UpdateSprite()
    {
        if (remoteShow)
            sign.Sprite = gfx.GetSignGfx(remoteID!, player.playerNr, "Action");
        else if (!string.IsNullOrEmpty(pickup?.version))
            sign.Sprite = gfx.GetWeaponSign(pickup.version, player.playerNr);
    }

    void ShowRemote()
    {
        remoteShow = true;
        UpdateSprite();
        Open();
    }

    void Open()
    {
        sign.Active = player.playerSignOn = true;
        SetSize(0, clearAt: 0.5f);
        Spring();
    }

    void Spring()
    {
        sizeBoing.Start(80);
        status = "fadeIn";
    }

    /// <summary>Scales the sign about its foot. It is opaque at full size, and clear at the given one.</summary>
    void SetSize(float size, float clearAt)
    {
        sizeVal = size;
        gfx.SetScale(sign, size, size);
        sign.Alpha = Math.Clamp((size - clearAt) / (1 - clearAt), 0, 1);
        var drawn = sign.Bounds.Size / gfx.myRes;
        gfx.SetPos(sign, player.locX - drawn.X / 2, player.locY - HeadRoom - drawn.Y);
    }
}
