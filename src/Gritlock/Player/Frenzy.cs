/*
 * Moves through phases held in status, with time counting the calls in the current one: the music
 * fades out, the berserk music plays, then music and title fade away. FrameEvent drives this and
 * renews the damage bonus of players in play, whatever the phase. The constructor raises
 * game.frenzies and Kill lowers it again, putting damage and colours back as well.
 */
namespace Gritlock;

/// <summary>The berserk power-up: eight seconds of fourfold damage and endless ammunition, to its own music.</summary>
public sealed class Frenzy : GeneralObject
{
    const int DamageFactor = 4;
    const int RunFrames = 480;
    const int FadeFrames = 20;
    const int TitleFrame = 2;

    readonly SpriteObject title;
    string status = "start";
    int time;
    int spriteBlink;
    int flameTime = 10;

    public Frenzy(Main main)
    {
        SetGeneralVars(main, 0, 0);
        keepActive = true;
        main.snd.PlayMenuLevelSound("BerserkStart", 1);
        var gfx = main.gfx;
        title = new SpriteObject(
            main,
            "frenzy",
            game.hud.arcadeMessages[TitleFrame],
            gfx.screenWidth / 2,
            (int)(gfx.screenHeight * 0.16f),
            main.go,
            Layers.Gui,
            gfx.myRes,
            gfx.myRes,
            1000,
            true
        );
        game.frenzies++;
    }

    public override bool FrameEvent()
    {
        if (!isOK)
            return false;
        time++;
        if (time % 10 == 0)
        {
            spriteBlink = 1 - spriteBlink;
            title.SetSprite(game.hud.arcadeMessages[TitleFrame + spriteBlink]);
        }
        bool flames = --flameTime <= 0;
        if (flames)
            flameTime = 5 + main.Runtime.Random.Range(1, 5);
        // Comes before the switch, so that on the last frame the Kill in DoEnd has the final word
        // and damage is left at factor 1, not 4.
        foreach (var player in game.Players)
        {
            if (player.InPlay(includeDash: true))
                Enrage(player, flames);
        }

        switch (status)
        {
            case "start":
                DoStart();
                break;
            // Matches on the 480th call of this phase; the calls before it fit no case. Each fade
            // takes 20 calls and one more to change the music, so the whole lasts 21 + 480 + 21 =
            // 522 calls.
            case "run" when time == RunFrames:
                (status, time) = ("end", 0);
                break;
            case "end":
                DoEnd();
                break;
        }
        return isOK;
    }

    public override void Kill()
    {
        // A second call must stop here, or frenzies would drop twice for a single rise.
        if (status == "killed")
            return;
        status = "killed";
        isOK = false;
        game.frenzies--;
        title.Kill();
        foreach (var player in game.Players)
        {
            SetDamage(player, 1);
            player.avatar.SetNormalColor();
        }
    }

    void DoStart()
    {
        if (time <= FadeFrames)
        {
            // Frame 5 gives 1 - 5 / 20 = 0.75. Without the cast, integer division would keep full
            // volume until frame 20.
            main.snd.SetMusicVolume(1 - time / (float)FadeFrames);
            return;
        }
        main.snd.StartGameMusicFromAddress("Audio/Music/Berserk", 1, true, true, 0);
        (status, time) = ("run", 0);
    }

    void DoEnd()
    {
        if (time <= FadeFrames)
        {
            float left = 1 - time / (float)FadeFrames;
            main.snd.SetMusicVolume(left);
            title.SetFade(left);
            return;
        }
        main.snd.GotoLevelMusic();
        main.snd.SetMusicVolume(1);
        Kill();
    }

    void Enrage(Player player, bool flames)
    {
        // Set anew in every frame, so that it carries over to a weapon that is picked up.
        SetDamage(player, DamageFactor);
        if (time % 10 == 0)
            player.avatar.SetRedColor();
        else if (time % 10 == 2)
            player.avatar.SetNormalColor();
        if (flames && player.status == "ground" && Math.Abs(player.speedX) > 1)
            game.ShowEffect("flame", 3, player.locX, player.locY + main.Runtime.Random.Range(0f, 5f));
    }

    /// <summary>
    /// Multiplies the listed power, not the current weaponDamage, so repeated calls don't compound:
    /// a power of 5 gives 20 each time, and factor 1 brings back 5.
    /// </summary>
    void SetDamage(Player player, int factor)
    {
        string weapon =
            player.weaponId == WeaponId.MainGun
                ? GameValues.MainGunOf(player.character)
                : GameValues.GetWeaponName(player.weaponId)!;
        player.weaponDamage = factor * main.gameValues.GetPlayerWeaponPower(weapon, 0);
    }
}
