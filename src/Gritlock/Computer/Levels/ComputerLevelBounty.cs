/*
 * Shows one bounty according to levelState, which starts from the saved record and is then changed
 * by SetHidden and SetOpenState without writing to the save. ComputerLevel calls Select and
 * UnSelect as the players move, and Animate to step the shade and the portrait. The portrait
 * cycles just in the open state; a locked bounty keeps the unknown photo and a killed one the dead
 * photo.
 */
namespace Gritlock;

/// <summary>One level on the map of a turf: the bounty's photo, with his name, a lock or the awards won.</summary>
public sealed class ComputerLevelBounty
{
    const int PhotosEach = 5;
    const int Unknown = 0,
        Dead = 4;

    public readonly Vector2 camera;
    public readonly Sprite[] photos;

    /// <summary>"locked", "open" or "killed" as it is shown, which can lag behind what is saved.</summary>
    public string levelState;

    readonly ComputerMap computerMap;
    readonly SpriteObject sprite,
        holdFrame,
        nameSprite,
        lockSprite,
        achievementBar;
    readonly Shade shade;
    readonly BountyPortraitAnimatior animator;
    readonly string name;

    public ComputerLevelBounty(Main main, ComputerMap computerMap, Node map, Sprite[] portraits, int levelNr)
    {
        this.computerMap = computerMap;
        var (gameData, sprites) = (main.gameData, computerMap.sprites);
        var stop = Campaign.Bounty(gameData.areaNr, levelNr).Stop;
        camera = stop.Camera;
        // The sheet holds five photos per level in a row, so level 2 takes frames 10 to 14.
        photos = portraits[(PhotosEach * levelNr)..(PhotosEach * (levelNr + 1))];
        sprite = computerMap.Add("bounty", photos[Unknown], stop.X, stop.Y, map, 20);
        shade = new Shade(computerMap, sprite, order: 22);
        animator = new BountyPortraitAnimatior(sprite, photos, gameData.areaNr, levelNr);
        holdFrame = computerMap.Add("bountyHoldFrame", main.mainMenu.hudSprites[112], 0, 0, sprite.sprite, 21, false);
        lockSprite = computerMap.Add("bountyIcon", sprites[46], -22, -47, sprite.sprite, 22);

        name = main.gameText.bountyName[gameData.areaNr][levelNr];
        int[] size = main.gfx.GetSmallTextSize(name);
        nameSprite = computerMap.Add("bountyName", null, -size[0] / 2, 4 + size[2], sprite.sprite, 22, active: false);

        var record = gameData.CurrentArea.levels[levelNr];
        // Has no picture of its own. It carries the three icons, so that one SetActive shows or
        // hides them together; an earned icon lies three frames after its unearned one.
        achievementBar = computerMap.Add("achievements", null, 0, -72, sprite.sprite, 22, active: false);
        computerMap.Add("skull", sprites[record.kills ? 142 : 139], -22, 0, achievementBar.sprite, 22);
        computerMap.Add("stash", sprites[record.stash ? 144 : 141], 0, 0, achievementBar.sprite, 22);
        computerMap.Add("survive", sprites[record.survive ? 143 : 140], 22, 0, achievementBar.sprite, 22);

        // The level that has just been unlocked waits for its animation.
        bool waits = gameData.mapStatus == "stagecomplete" && levelNr == gameData.levelNr + 1;
        // With level 2 just won, level 3 is built as locked even if its record says open.
        // SetOpenState brings the two into line.
        levelState = waits ? "locked" : record.state;
        lockSprite.SetActive(levelState == "locked");
        if (levelState == "killed")
            sprite.SetSprite(photos[Dead]);
        else if (levelState == "open")
            animator.SetAnim();
    }

    public void Select()
    {
        achievementBar.SetActive(levelState == "killed" && !computerMap.arcade);
        shade.Lift();
        // SetHidden may have switched the photo off.
        sprite.SetActive(true);
        nameSprite.SetActive(true);
        computerMap.printer.StartPrint(nameSprite, name, large: false);
    }

    public void UnSelect(bool atOnce = false)
    {
        // Returns the cycle to its first photo. The other states are left out, since this would
        // put a living face over the dead or unknown one.
        if (levelState == "open")
            animator.SetAnim();
        achievementBar.SetActive(false);
        nameSprite.SetActive(false);
        holdFrame.SetActive(false);
        shade.Lower(atOnce);
    }

    /// <summary>Takes it off the map until it is selected, and then shows an unknown face.</summary>
    public void SetHidden()
    {
        // Keeps Animate and UnSelect from replacing the unknown face, and Select from showing the
        // awards.
        levelState = "locked";
        sprite.SetSprite(photos[Unknown]);
        sprite.SetActive(false);
        // Switched off by itself, because Select brings the photo back and the lock should not
        // return with it.
        lockSprite.SetActive(false);
        shade.Lift();
    }

    /// <summary>Shows who he is, while the photo and its lock flash.</summary>
    public void SetOpenState()
    {
        levelState = "open";
        animator.SetAnim();
        shade.Lift();
        SetFlash(true);
        // The flash and the lock both remain until the caller ends them with SetFlash(false) and
        // RemoveIcon.
        lockSprite.sprite.Material = Material.Silhouette;
    }

    public void RemoveIcon() => lockSprite.SetActive(false);

    public void SetFlash(bool on) => sprite.sprite.Material = on ? Material.Hit : Material.Default;

    public void SetHold(bool held) => holdFrame.SetActive(held);

    public void Animate()
    {
        shade.Step();
        if (levelState == "open")
            animator.Animate();
    }
}
