namespace Gritlock;

// The standing snake's balls in flight, what touching it does to the hunters, and what their weapons do to it.
public sealed partial class EnemyVizaSnake2
{
    /// <summary>Balls land where the hall's left wall and lower floor are.</summary>
    const int LeftWall = 2762;
    const int FloorY = 336;
    const int LandY = 330;

    // Each colour's thirteen frames: ten of the orb (the first two also the small static balls), three of its
    // spinning ball.
    // csharpier-ignore
    static readonly int[][] BallFrames =
    [
        [165, 166, 167, 168, 169, 170, 171, 172, 173, 174, 201, 202, 203],
        [204, 205, 206, 207, 208, 209, 210, 218, 219, 220, 221, 222, 223],
        [211, 212, 213, 214, 215, 216, 217, 224, 225, 226, 227, 228, 229],
    ];

    static readonly string[] LandingSounds = ["BlueHit", "MaelstromHit", "RedHit"];

    internal static int[] FramesOfColour(int colour) => BallFrames[colour];

    public override int GetAim(int dir, float playerX, float playerY, bool notClose) => Aim.Target;

    /// <summary>Fires the next of the forty balls: sprite 2 spins in its colour, 0 and 1 are small and still.</summary>
    internal void StartBallAngle(float atX, float atY, float angle, float speed, int kind, int width, int version)
    {
        if (released)
            return;
        ballNr = (ballNr + 1) % ballLength;
        var flying = balls[ballNr];
        flying.SetPos(atX, atY);
        flying.SetActive(true);
        (flying.status, flying.width) = ("moveangle", width);
        (flying.speedX, flying.speedY) = (MathF.Cos(angle) * speed, MathF.Sin(angle) * speed);
        flying.animNr = version - 1;
        int[] colour = BallFrames[flying.animNr];
        if (kind == 2)
        {
            (flying.version, flying.animTime) = (1, 0);
            flying.SetSprite(Frame(colour[10]));
        }
        else
        {
            flying.version = 0;
            flying.SetSprite(Frame(colour[kind]));
        }
    }

    void DoBalls()
    {
        for (int n = 0; n < ballLength; n++)
        {
            var flying = balls[n];
            if (flying.status != "moveangle")
                continue;
            flying.SetPos(flying.x + flying.speedX, flying.y + flying.speedY);
            CheckBallHitPlayers(flying, flying.width);

            // Each ball spins in its own colour, whatever has been fired since.
            int[] colour = BallFrames[flying.animNr];
            if (flying.version == 1 && ++flying.animTime % 3 == 0)
                flying.SetSprite(Frame(colour[10 + flying.animTime / 3 % 3]));
            if (flying.x < LeftWall)
            {
                Land(flying);
                game.effects.AddEffect("blueSmoke", 4, -1, x: 2751, y: flying.y);
                game.BounceCam(3, 1);
            }
            else if (flying.y > LandY)
            {
                Land(flying);
                game.effects.AddEffect("blueSmoke", 4, -1, rotation: 90, x: flying.x, y: FloorY);
                game.BounceCam(1, 3);
            }
            else
                continue;
            snd.PlayLevelGameSound(LandingSounds[flying.animNr], flying.x - game.GetPlayerCenterX(), 1);
        }
    }

    static void Land(SpriteObject flying)
    {
        flying.SetActive(false);
        flying.status = "idle";
    }

    void CheckBallHitPlayers(SpriteObject flying, float width)
    {
        foreach (var player in game.Players)
            CheckBallHitPlayer(player, flying, width);
    }

    /// <summary>A ball knocks down a hunter it passes through, and flies on. Ducking gets under a high one.</summary>
    void CheckBallHitPlayer(Player player, SpriteObject flying, float width)
    {
        if (!player.InPlay(noHurtOnly: true, includeDash: true))
            return;
        float feet = player.locY;
        if (MathF.Abs(player.locX - flying.x) > width || feet < flying.y - 0.6f * width || feet > flying.y + 48)
            return;
        if ((player.IsDucking() || player.IsSliding()) && feet > flying.y + 24)
            return;
        player.SetHit(player.locX < flying.x ? -1 : 1, 3, -3, 20);
    }

    void CheckSnakeHitPlayers()
    {
        foreach (var player in game.Players)
            CheckSnakeHitPlayer(player);
    }

    /// <summary>Walking into the coils, or up against the neck, throws a hunter back with a shock.</summary>
    void CheckSnakeHitPlayer(Player player)
    {
        var (atX, atY) = (player.locX, player.locY);
        bool touches =
            atX >= 3040 && atY is >= 297 and <= 537
            || atX >= 3126 && atY is >= 194 and <= 354
            || atX >= 3090 && atY is >= 156 and <= 244;
        if (!touches)
            return;
        player.SetHit(-1, 5, -4, 20);
        StartBzz(0);
    }

    public override void DoHurtShot(int[] hit)
    {
        var shot = new ShotHit(hit);
        bool alive = DoGetHurt("bullet", shot.Damage, 0);
        if (alive && shot.Shocks)
            StartBzz(0);
        else if (alive && shot.Melts)
            StartBzz(1);
        else
            ReactToShot(hit);
    }

    void ReactToShot(int[] hit)
    {
        var shot = new ShotHit(hit);
        game.StartBlood(x, shot.Y, shot.Dir, shot.Damage, 1000, false);
    }

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        bool alive = viza.DoGetHurtSnake(kind, damage, dir, killSource);
        if (alive)
        {
            SetSnakeMaterial(Material.Hit);
            hitInt = 3;
            return true;
        }
        snd.PlayLevelGameSound("BigSnakeDying", SidePan, 1);
        StopSnake();
        sprite.SetDir(-1);
        sprite.SetSprite(Frame(SinkFrame));
        (status, playStatus, time) = ("dying", "dying", 0);
        return false;
    }

    public override void StartBzz(int version)
    {
        if (viza.health <= 0)
            return;
        SetSnakeMaterial(version == 0 ? Material.ShockBlue : Material.ShockGreen);
        hitInt = 3;
    }

    void SetSnakeMaterial(Material material)
    {
        sprite.sprite.Material = material;
        if (released)
            return;
        foreach (var piece in snake)
            piece.sprite.Material = material;
    }

    /// <summary>A blow lands on the coils, or on the neck high or low; it always comes from the left.</summary>
    public override int CheckHitMelee(Hurt.Melee hurt) =>
        hurt.x > 3100 || hurt.x > 3030 && (hurt.y > 280 || hurt.y < 200) ? 1 : 0;
}
