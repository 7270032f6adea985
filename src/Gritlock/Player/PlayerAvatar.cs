namespace Gritlock;

/// <summary>
/// The drawn body of a hunter: legs, a top that holds the weapon, a second weapon on the back, a speech bubble and a
/// small health bar. It has no frame step of its own; the <see cref="Player"/> decides everything.
/// </summary>
public sealed class PlayerAvatar
{
    // Whole-body frames of the legs sheet that others borrow.
    public const int FlyingFrame = 43;
    public const int FallingFrame = 44;
    public const int LyingFrame = 46;

    const int StandingFrame = 8;
    const int VictoryFrame = 73;
    const int TopBehind = 26;
    const int TopAbove = 43;

    /// <summary>The weapons' top sheets, in the groups that are loaded in one frame (<see cref="WeaponRow.LoadStep"/>).</summary>
    static readonly WeaponRow[][] LoadSteps =
    [
        .. Enumerable
            .Range(0, HunterWeapons.All.Max(weapon => weapon.LoadStep) + 1)
            .Select(step => HunterWeapons.All.Where(weapon => weapon.LoadStep == step && step > 0).ToArray()),
    ];

    public readonly Node playerLegs;
    public readonly Node playerTop;
    public readonly Emoticon emoticon;
    public readonly PlayerHealthbar healthbar;
    public Sprite[] legsSprites = [];

    /// <summary>The bubble's place on the top.</summary>
    public readonly int emoX = 27;
    public int emoY;

    /// <summary>The top frame that shows.</summary>
    public int frameNr;

    /// <summary>All weapon sheets are loaded.</summary>
    public bool initiated;

    readonly Main main;
    readonly Game game;
    readonly Player player;
    readonly Node swapWeapon;
    readonly Node[] parts;
    readonly Dictionary<string, Sprite[]> weaponDict = [];
    readonly int startEmoY;
    Sprite[] topSprites = [];
    Character? spriteVersion;
    Sprite?[]? swapWeaponFrames;
    int swapWeaponSort = -1;
    int dir = 1;
    int frameAddY;
    int tint = -1;
    bool useTint;
    bool hurtOn = true;

    public PlayerAvatar(Player player, Main main)
    {
        this.player = player;
        this.main = main;
        game = main.game;
        var scene = main.Runtime.Scene;
        playerLegs = scene.Create($"PlayerLegs {player.playerNr}", main.gfx.levelSprite);
        playerTop = scene.Create($"PlayerTop {player.playerNr}", main.gfx.levelSprite);
        swapWeapon = scene.Create("swap", playerTop);
        parts = [playerLegs, playerTop, swapWeapon];
        SetSortingLayer(Layers.Player);
        SetLayerNr(0);

        emoticon = new Emoticon(main, null, 2);
        emoY = startEmoY = player.character == Character.Zevev ? 3 : 5;
        healthbar = new PlayerHealthbar(main, player);
    }

    /// <summary>The place of the legs under the level's root, y up.</summary>
    public Vector2 playerPos => playerLegs.LocalPosition;

    /// <summary>The place of the top's origin under the level's root, y up.</summary>
    public Vector2 topPos => playerTop.LocalPosition;

    public bool IsKilled => playerLegs.IsDestroyed;

    public void InitLevel()
    {
        useTint = game.useTint;
        tint = -1;
        if (!useTint)
            SetColor(Color.White);
        PlayerShow(true);
    }

    public void Kill()
    {
        if (IsKilled)
            return;
        playerLegs.Destroy();
        playerTop.Destroy();
        emoticon.Kill();
        healthbar.Kill();
    }

    /// <summary>Loads the chosen hunter's sheets: all at once, or the weapons spread over the next frames.</summary>
    public void UpdateTiles(bool instant)
    {
        if (spriteVersion == player.ChosenCharacter)
            return;
        spriteVersion = player.ChosenCharacter;
        initiated = false;
        weaponDict.Clear();
        topSprites = weaponDict[HunterWeapons.MainGun.Name] = LoadSheet(HunterWeapons.MainGun.Sheet);
        legsSprites = LoadSheet("Legs");
        emoticon.SetPortrait(player.ChosenCharacter.ToString(), player.playerNr - 1);
        game.surgeryVehicle.SetPlayerSprite(player.playerNr, legsSprites);
        SetLegsFrame(StandingFrame);
        SetTopFrame(0);

        if (!instant)
        {
            game.StartInitPlayer(player);
            return;
        }
        for (int step = 1; !initiated; step++)
            InitTiles(step);
    }

    /// <summary>Loads one group of weapon sheets. Call it with 0, 1, 2 and on until <see cref="initiated"/>.</summary>
    public void InitTiles(int step)
    {
        if (step >= LoadSteps.Length)
            return;
        foreach (var weapon in LoadSteps[step])
            weaponDict[weapon.Name] = LoadSheet(weapon.Sheet);
        if (step < LoadSteps.Length - 1)
            return;
        topSprites = weaponDict[GameValues.GetWeaponName(player.weaponId)!];
        initiated = true;
    }

    public void UpdateMaxHealth() => healthbar.Resize();

    public void SetSortingLayer(string layer)
    {
        foreach (var part in parts)
            part.Layer = layer;
    }

    public int GetLayerNr() => playerLegs.Order;

    public void SetLayerNr(int nr)
    {
        playerLegs.Order = nr;
        playerTop.Order = nr + 2;
        swapWeapon.Order = nr + swapWeaponSort;
    }

    public void PlayerShow(bool on)
    {
        foreach (var part in parts)
            part.Visible = on;
        SetNoHurt(true);
        SetNormalColor();
    }

    /// <summary>The blink of invulnerability, which works apart from <see cref="PlayerShow"/>.</summary>
    public void SetNoHurt(bool shown) => playerLegs.Active = playerTop.Active = shown;

    public void FlashNoHurt() => SetNoHurt(hurtOn = !hurtOn);

    public void SetNormalColor() => SetMaterial(useTint ? Material.Tint : Material.Default);

    public void SetPickupColor() => SetMaterial(Material.Pickup);

    public void SetHitColor() => SetMaterial(Material.Hit);

    public void SetRedColor() => SetMaterial(Material.Red);

    /// <summary>Takes up a weapon's sheet. It shows from the next top frame on.</summary>
    public void SetWeapon(string name)
    {
        topSprites = weaponDict.GetValueOrDefault(name, topSprites);
        frameNr = 0;
        player.ResetLastMeleeHit();
    }

    public void SetTopFrame(int nr)
    {
        playerTop.Sprite = topSprites[nr];
        frameNr = nr;
        if (swapWeaponFrames is null)
            return;

        int[] offset = main.gfx.swapWeaponPos[nr < main.gfx.swapWeaponPos.Length ? nr : 0];
        swapWeapon.LocalPosition = new Vector2(offset[0] + 23, -(offset[1] + 24));

        // In these frames the hunter's back is to the wall, so only the weapon's edge shows.
        bool behind = nr is 12 or 13 or 14 or 16;
        swapWeapon.Sprite = swapWeaponFrames[behind ? 1 : 0];
        swapWeapon.Order = playerLegs.Order + (behind ? -1 : swapWeaponSort);
    }

    public void SetLegsFrame(int nr)
    {
        playerLegs.Sprite = legsSprites[nr];
        frameAddY = nr is LyingFrame or LyingFrame + 1 ? -3 : 0;
    }

    public void SetVictoryFrame(int nr) => playerTop.Sprite = legsSprites[VictoryFrame + nr];

    /// <summary>Shows a weapon on the back: its side view, then its edge.</summary>
    public void StartSwapWeapon(Sprite?[] frames, int sortOffset)
    {
        swapWeaponFrames = frames;
        swapWeaponSort = sortOffset;
        SetTopFrame(0);
    }

    public void EndSwapWeapon()
    {
        swapWeaponFrames = null;
        swapWeapon.Sprite = null;
    }

    /// <summary>Leaves nothing of the body.</summary>
    public void ClearSprites()
    {
        playerLegs.Sprite = playerTop.Sprite = null;
        EndSwapWeapon();
    }

    /// <summary>Puts the feet at a point, and the top at an offset from its usual place above them.</summary>
    public void SetPlayerPos(float x, float y, float topX, float topY)
    {
        if (IsKilled)
            return;
        if (useTint)
            UpdateTint(game.GetTint(x, y - 24));
        playerLegs.LocalPosition = new Vector2(x, -(y + frameAddY));
        playerTop.LocalPosition = new Vector2(x + topX - dir * TopBehind, -(y + topY - TopAbove));

        int bubbleY = (int)topY % 2 == 0 ? startEmoY - 1 : startEmoY;
        if (bubbleY != emoY)
            emoticon.SetPos(emoX, emoY = bubbleY);
        healthbar.Follow();
    }

    public void SetPlayerPosX(float x, float topX)
    {
        playerLegs.LocalPosition = playerPos with { X = x };
        playerTop.LocalPosition = topPos with { X = x + topX - dir * TopBehind };
        healthbar.Follow();
    }

    public void SetTopPos(float x, float y) => playerTop.LocalPosition = new Vector2(x, -y);

    public float GetPlayerTopY() => -topPos.Y;

    public void SetPlayerDir(int dir)
    {
        playerLegs.LocalScale = playerTop.LocalScale = new Vector2(dir == 1 ? 1 : -1, 1);
        if (dir != this.dir && !IsKilled)
            emoticon.SetDir(dir);
        this.dir = dir;
    }

    Sprite[] LoadSheet(string name) => main.Runtime.Assets.LoadSheet($"Players/{spriteVersion}/{name}");

    void UpdateTint(int here)
    {
        if (here == tint)
            return;
        tint = here;
        Game.SetTint(playerTop, tint);
        SetColor(playerTop.Color);
    }

    void SetColor(Color color)
    {
        foreach (var part in parts)
            part.Color = color;
    }

    void SetMaterial(Material material)
    {
        foreach (var part in parts)
            part.Material = material;
    }
}
