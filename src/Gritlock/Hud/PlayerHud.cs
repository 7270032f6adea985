/*
 * Builds one player's block of HUD nodes in the constructor and then restyles them as play goes
 * on. UpdateMaxHealth chooses the pip sprites and ShowHealth hands them out, so a change of
 * maximum needs both calls, in that order. FrameEvent counts frames for the kill flash, the
 * blinking last pip and the critical sign. A hurt or health flash has no timer here and lasts
 * until StopFlash. SetLook and SetHudFade share the flashing list, and reach the counters
 * separately.
 */
namespace Gritlock;

/// <summary>
/// One player's corner of the HUD: face, health, kills, weapon and throwable. Its pieces are placed in game pixels from
/// the player's own top corner, so player two's have a negative x.
/// </summary>
sealed partial class PlayerHud
{
    const int PlateFrame = 81;
    const int SideFrame = 82;
    const int SkullFrame = 29;
    const int GoldSkullFrame = 28;
    const int SmallPipFrame = 84;
    const int WidePipFrame = 154;
    const int AlarmPipFrame = 155;
    const int WideAlarmPipFrame = 156;
    const int WideBackingFrame = 153;
    const int BlinkPeriod = 14;

    readonly Main main;
    readonly Game game;
    readonly Gfx gfx;
    readonly Hud hud;
    readonly int playerNr;

    /// <summary>1 for player one, -1 for player two's mirrored block.</summary>
    readonly int dir;

    readonly Node block,
        sidePiece,
        pipBacking,
        criticalObj,
        skullObj;
    readonly Node[] healthObj = new Node[8];
    readonly Counter kill;

    /// <summary>The pieces that flash when the player is hurt.</summary>
    readonly Node[] flashing;

    Sprite? healthSprite;

    /// <summary>The last pip blinks between its own look and this one: it never goes out while he lives.</summary>
    Sprite? alarmSprite;
    /// <summary>
    /// The last value given to ShowHealth, kept for the blink in FrameEvent; the other two count
    /// frames.
    /// </summary>
    int health,
        killTimer,
        animTime;

    public readonly HudFace face;
    public readonly HudPortrait portrait;

    public PlayerHud(Main main, Hud hud, int playerNr)
    {
        (this.main, game, gfx, this.hud, this.playerNr) = (main, main.game, main.gfx, hud, playerNr);
        bool left = playerNr == 1;
        dir = left ? 1 : -1;
        // The corner is placed in screen pixels, so player two's sits at the full screen width and
        // its pieces count leftwards from there.
        var corner = hud.MakeHud($"HUD_{playerNr - 1}", x: left ? 0 : gfx.screenWidth);
        block = hud.MakeHud("block", holder: corner);

        var plate = MakeMirrored("plate", 0, 0, order: -2, hud.GetGfxFrame(PlateFrame));
        sidePiece = MakeMirrored("side", 32, 21, order: -1, hud.GetGfxFrame(SideFrame));
        pipBacking = MakeMirrored("pipBacking", 32, 7, order: 0);
        var avatarObj = MakeMirrored("avatar", 0, 0, order: 0);
        face = new HudFace(hud, avatarObj, main.Runtime.Random);
        for (int i = 0; i < healthObj.Length; i++)
            healthObj[i] = MakeMirrored("health" + i, 0, 8, order: 10);
        // The critical sign, skull, weapon and counters must read the same way round on both
        // sides, so they are not mirrored: each has its own x for player two.
        criticalObj = hud.MakeHud("critical", order: 12, holder: block, x: left ? 32 : -73, y: 7);

        skullObj = hud.MakeHud("skull", hud.GetGfxFrame(SkullFrame), order: 0, block, left ? 79 : -99, 5);
        kill = hud.MakeCounter(2, GlyphSets.Plain, block, left ? 88 : -90, 6);
        weaponObj = hud.MakeHud("weapon", gfx.GetEffectFrame(MainGunIcons[0]), order: 1, block, left ? 74 : -94, 20);
        ammo = hud.MakeCounter(AmmoDigits, GlyphSets.Gold, block, left ? 78 : -90, AmmoY);
        throwObj = MakeMirrored("throw", 101, 26, order: -1);
        coolDownObj = MakeMirrored("cooldown", 101, 26, order: 5);
        throwAmmo = hud.MakeCounter(2, GlyphSets.Gold, block, left ? 106 : -117, AmmoY);

        // A hunter may still speak while the block is hidden.
        portrait = new HudPortrait(MakeMirrored("portrait", 8, 0, HudPortrait.Order));
        portrait.Node.SetParent(corner);
        // Filled last, once the pieces it lists exist. The critical sign and the cooldown are left
        // out, so they keep their look when the player is hurt.
        flashing = [plate, sidePiece, pipBacking, avatarObj, skullObj, weaponObj, throwObj, .. healthObj];
    }

    /// <summary>
    /// The player's setting wins: with HideHud set, the block stays hidden even when it is switched
    /// on.
    /// </summary>
    public void ResetHud(bool on) => block.Active = on && !main.gameData.HideHud;

    /// <summary>Lays out five narrow pips, or three wide ones.</summary>
    public void UpdateMaxHealth()
    {
        // Any maximum other than 5 gets the wide pips and their backing.
        bool narrow = hud.maxHealth == 5;
        healthSprite = hud.GetGfxFrame(narrow ? SmallPipFrame : WidePipFrame);
        alarmSprite = hud.GetGfxFrame(narrow ? AlarmPipFrame : WideAlarmPipFrame);
        pipBacking.Sprite = narrow ? null : hud.GetGfxFrame(WideBackingFrame);
        // Pip 0 is the leftmost for both players. Narrow pips run from 32 to 64 for player one and
        // from -64 to -32 for player two; three wide ones stand at 33, 46 and 59, or -59, -46 and
        // -33.
        var (first, step) = narrow ? (playerNr == 1 ? 32 : -64, 8) : (playerNr == 1 ? 33 : -59, 13);
        for (int i = 0; i < healthObj.Length; i++)
            gfx.SetPosX(healthObj[i], first + step * i);
    }

    /// <summary>
    /// Gives the first pips a sprite and clears the rest, so zero empties the row and anything
    /// above eight looks like eight. This also undoes a blink that stopped on the alarm sprite.
    /// </summary>
    public void ShowHealth(int health)
    {
        this.health = health;
        face.ShowHealth(health, main.gameData.Difficulty);
        for (int i = 0; i < healthObj.Length; i++)
            healthObj[i].Sprite = i < health ? healthSprite : null;
    }

    public void ShowKills(int kills, bool targetMet)
    {
        skullObj.Sprite = hud.GetGfxFrame(targetMet ? GoldSkullFrame : SkullFrame);
        kill.SetSprites(targetMet ? GlyphSets.Gold : GlyphSets.Plain);
        kill.SetValue(kills);
    }

    /// <summary>
    /// The skull's sprite doubles as the flag: ShowKills sets it and HideKills clears it.
    /// </summary>
    internal bool KillsShown => skullObj.Sprite is not null;

    /// <summary>The skull and the count leave the block, as an arena has no kills to count.</summary>
    public void HideKills()
    {
        skullObj.Sprite = null;
        kill.Hide();
    }

    public void ShowPortrait(Sprite? sprite, int frames)
    {
        portrait.Show(sprite, frames);
        // Rests the picture 8 game pixels above the bottom of the screen. The screen height is in
        // screen pixels, so it is divided by myRes first; no sprite counts as no height.
        gfx.SetPosY(portrait.Node, gfx.screenHeight / (float)gfx.myRes - (sprite?.Height ?? 0) - 8);
    }

    public void FlashHurt()
    {
        face.Wince();
        SetLook(Material.Hit);
    }

    /// <summary>
    /// Only the pips light up. They are in the flashing list too, so StopFlash puts them back.
    /// </summary>
    public void FlashAddHealth()
    {
        foreach (var pip in healthObj)
            pip.Material = Material.Pickup;
    }

    public void FlashAddKill()
    {
        SetKillLook(Material.Pickup);
        // Unlike the other flashes, this one ends by itself, after five frames of FrameEvent;
        // another kill starts the count again.
        killTimer = 5;
    }

    public void StopFlash() => SetLook(Material.Default);

    public void SetHudFade(float alpha)
    {
        foreach (var piece in flashing)
            piece.Alpha = alpha;
        // These two are not in the flashing list, so they would stay opaque without this line.
        criticalObj.Alpha = coolDownObj.Alpha = alpha;
        kill.SetAlpha(alpha);
        ammo.SetAlpha(alpha);
        throwAmmo.SetAlpha(alpha);
        portrait.SetHudFade(alpha);
    }

    public void FrameEvent()
    {
        // Comes before the visibility test because the portrait hangs from the corner and must run
        // on while the block is hidden.
        portrait.FrameEvent();
        if (!block.Active)
            return;
        if (killTimer > 0 && --killTimer == 0)
            SetKillLook(Material.Default);

        // Seven frames off, then seven on: the remainder runs from 0 to 13 and the second half
        // counts as on.
        bool blinkOn = ++animTime % BlinkPeriod >= BlinkPeriod / 2;
        // On the Badass difficulty the last pip stays steady.
        if (health == 1 && main.gameData.Difficulty != GameData.Badass)
            healthObj[0].Sprite = blinkOn ? healthSprite : alarmSprite;
        // With nobody waiting for revival the left side is null, which equals no player number, so
        // the sign is cleared.
        bool down = game.revivePlayer?.playerNr == playerNr;
        criticalObj.Sprite = down ? hud.GetGfx(blinkOn ? "criticalA" : "criticalB") : null;

        // IsPlayerOn is asked first, so the player is only looked up while in play.
        face.FrameEvent(shooting: game.IsPlayerOn(playerNr) && game.GetPlayerFromNr(playerNr).goShoot);
    }

    Node MakeMirrored(string name, int x, int y, int order, Sprite? sprite = null)
    {
        // Both steps are needed: the negated x moves the piece to the other side of the corner,
        // and SetDirX turns the picture itself.
        var piece = hud.MakeHud(name, sprite, order, block, x * dir, y);
        gfx.SetDirX(piece, dir);
        return piece;
    }

    void SetKillLook(Material look)
    {
        skullObj.Material = look;
        kill.SetLook(look);
    }

    void SetLook(Material look)
    {
        foreach (var piece in flashing)
            piece.Material = look;
        kill.SetLook(look);
        ammo.SetLook(look);
        throwAmmo.SetLook(look);
    }
}
