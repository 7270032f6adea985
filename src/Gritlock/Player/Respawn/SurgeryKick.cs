namespace Gritlock;

/// <summary>A hunter's flight from the respawn vehicle's door to the ground, where the real one takes over.</summary>
public sealed class SurgeryKick(Main main, Game game, int playerNr)
{
    const int FlightFrames = 40;
    const int Height = 20;

    readonly SpriteObject avatar = new(main, "surgeryKick");
    readonly Easing jumpEase = new(0);
    Vector2 position;
    Vector2 speed;
    int dir;
    int time;
    bool flying;
    bool rejoins;
    Sprite[]? frames;

    // A partner who has been out since before this level was never drawn in it.
    Sprite[] Frames => frames ??= main.Runtime.Assets.LoadSheet($"Players/{Character}/Legs");
    Character Character => main.gameData.GetCharacter(playerNr);

    public void SetSprites(Sprite[] legs) => frames = legs;

    /// <param name="rejoins">The hunter was out of the game, not just waiting unseen after a restart.</param>
    /// <param name="from">The door.</param>
    /// <param name="to">The landing place.</param>
    public void Start(bool rejoins, Vector2 from, Vector2 to)
    {
        this.rejoins = rejoins;
        position = from;
        speed = (to - from) / FlightFrames;
        dir = speed.X > 0 ? 1 : -1;
        time = 0;
        flying = true;
        jumpEase.Start(0, Height, FlightFrames / 2, easeOut: true);
        avatar.SetSprite(Frames[PlayerAvatar.FlyingFrame]);
        avatar.SetPos(from.X, from.Y);
        avatar.SetDir(dir, true);
        avatar.SetActive(true);
        avatar.sprite.Material = game.useTint ? Material.Tint : Material.Default;
        avatar.sprite.Color = Color.White;
    }

    public void FrameEvent()
    {
        if (!flying)
            return;
        time++;
        position += speed;
        avatar.SetPos(position.X, position.Y - jumpEase.FrameEvent());
        if (game.useTint)
            Game.SetTint(avatar.sprite, game.GetTint(position.X, position.Y - 20));
        if (time == FlightFrames / 2)
        {
            jumpEase.Start(Height, 0, FlightFrames / 2, easeIn: true);
            avatar.SetSprite(Frames[PlayerAvatar.FallingFrame]);
        }
        else if (time == FlightFrames)
        {
            Land();
        }
    }

    public void Reset()
    {
        avatar.SetActive(false);
        flying = false;
    }

    void Land()
    {
        // Forty small steps can add up to a hair off the floor, and a hunter who starts below it falls through.
        var feet = Vector2.Round(position);
        if (rejoins)
            game.AddPlayer(playerNr, feet.X, feet.Y, revived: false);
        else
            game.GetPlayerFromNr(playerNr).IntroStartPlay(updateAnim: true, reload: true);
        game.GetPlayerFromNr(playerNr).SetPlayerDir(dir);
        Reset();
    }
}
