/*
 * Takes a weapon from its thrower's hand into flight. Start sets it up, and DoStart then follows
 * the hand through the wind-up until Launch picks position and speed by weapon and Release sets it
 * flying. Cluster parts skip all that: SetupClusterPart places them at the cluster and releases
 * them at once. Player must be set through Start before any of the other steps run.
 */
namespace Gritlock;

/// <summary>A player's thrown weapon, which starts in his hand.</summary>
public sealed partial class Throwable(Main main) : ThrowableBase(main)
{
    // The wind-up, in frames. Light weapons skip some or all of it.
    const int InHandTime = 7;
    const int RaisedTime = 12;
    const int LaunchTime = 17;

    Player player = null!;
    int knifeNr;

    public void Start(Player player, string kind)
    {
        this.player = player;
        Setup(kind, (Hurt.Source)player.playerNr, "start");
        if (kind is "shuriken" or "tomahawk" or "knife" or "boomerang")
            weaponPower = main.gameValues.GetPlayerWeaponPower(kind, 0);
        if (kind == "knife")
            knifeNr = game.flyingObjects.GetKnifeNr();
    }

    protected override void DoStart()
    {
        // The throw was broken off before launch, so the weapon disappears with it.
        if (player.throwing < 1)
        {
            Clear();
            return;
        }

        // Light weapons jump ahead in the count. A grenade goes from 1 to 17 and launches in the
        // same call, a shuriken does so at 2, and a knife goes from 1 to 13 and is held for frames
        // 13 to 16. Others count through: unseen before 7, then held until 17.
        time = (version, time) switch
        {
            ("shuriken", 2) or ("grenade" or "cluster", 1) => LaunchTime,
            ("tomahawk" or "knife" or "boomerang", 1) => RaisedTime + 1,
            _ => time,
        };
        if (time < InHandTime)
            return;
        // No frame test is needed here, since the jump above brings these two past the return only
        // on the frame they launch.
        if (version is "grenade" or "cluster")
            snd.PlayAudioNoDuck("Swoosh", 1);
        else if (version == "molotov" && time == InHandTime)
            snd.PlayLevelNoDuck("MolotovThrow", 1);

        // Read anew on each frame, so the thrower can still turn round until the launch.
        dir = player.playerDir;
        if (time >= LaunchTime)
        {
            Launch();
            return;
        }
        if (time < RaisedTime)
            PlaceAtHand(11, 20);
        else
            PlaceAtHand(14, 12);
        ShowBody();
        spriteObject.SetDir(dir, false);
    }

    protected override bool DoCheckForTargetCollision() => game.CheckIfDoBeHurt(x, y, "checkhit");

    protected override void StartCluster(int partNr)
    {
        if (partNr == 1)
            PlaySound("ClusterRelease");
        game.flyingObjects.StartThrowable(player, "clusterpart").SetupClusterPart(this, partNr);
    }

    void SetupClusterPart(Throwable cluster, int partNr)
    {
        (x, y, dir, nr) = (cluster.x, cluster.y, cluster.dir, partNr);
        // Spreads the parts around the cluster's own speed. Part 1 gets -0.8 along the throw and
        // 1.4 upwards, part 5 gets 0 and 3, part 10 gets 1 and 5.
        speedX = (0.2f * nr - 1) * dir + cluster.speedX;
        speedY = cluster.speedY - (0.4f * nr + 1);
        Release();
        game.ShowEffect("clusterflash", 2, x + speedX, y + speedY, speedX < 0 ? -1 : 1, speedX: speedX, speedY: speedY);
        if (nr % 2 == 0)
            game.flyingObjects.PlayEffectFromAnim(10001, x, y - 10, sound: false);
    }

    void PlaceAtHand(float ahead, float down)
    {
        bool upright = player.gameStatus is Player.PLAY or "slide" or "coverslide" or "dash" or "explosion";
        var hand = (upright ? player.avatar.playerTop : player.avatar.playerLegs).LocalPosition;
        x = (int)hand.X + ahead * dir;
        // The sprite's y axis points the other way from the game's, hence the minus; a larger down
        // places the weapon lower.
        y = (int)-hand.Y + down;
    }

    void Launch()
    {
        switch (version)
        {
            case "shuriken":
                Aim(20, 14, 5, -0.1f + 0.2f * game.GetRandomNumber());
                break;
            case "c4" or "sentrygun":
                Aim(20, 5, 2, -1.5f);
                break;
            case "tomahawk":
                Aim(20, 15, 4.5f, -2.5f);
                LaunchTomahawk(player);
                break;
            case "boomerang":
                var controls = game.Controls(player.playerNr);
                Aim(20, 14, 6, 0);
                LaunchBoomerang(down: controls.duckKey, up: controls.coverKey);
                break;
            case "knife":
                LaunchKnife();
                break;
            default:
                // The low throw is flatter and a little faster. The thrower's own vertical speed
                // adds to either, at 0.3 of its value.
                bool low = player.throwVersion == 1;
                Aim(10, 15, low ? 3 : 2.5f, (low ? -2.5f : -4) + 0.3f * player.speedY);
                break;
        }
        // LaunchKnife may already have cleared a knife that started inside a wall, and that one
        // must not be released.
        if (!isOK)
            return;

        Release();
        // Slower but steeper than a grenade: 2.5 and -4 become 2 and -4.8. The fuse then has 20
        // frames left of its 120.
        if (version == "cluster")
            (speedX, speedY, time) = (0.8f * speedX, 1.2f * speedY, ClusterFuseStart);
    }

    /// <summary>Sets the launch point and speed; a running player throws further.</summary>
    void Aim(float ahead, float down, float speed, float speedY)
    {
        PlaceAtHand(ahead, down);
        // A thrower running at 2 adds 1.6, so a speed of 2.5 becomes 4.1. The absolute value keeps
        // the throw going forwards even when he moves backwards.
        speedX = (speed + 0.8f * MathF.Abs(player.speedX)) * dir;
        this.speedY = speedY;
    }

    /// <summary>The three knives fan out, with the middle one in the lead.</summary>
    void LaunchKnife()
    {
        // Knife 1 starts 25 ahead at speed 5.5 and drifts up by 0.05, knife 2 starts 51 ahead at
        // 6.5 and flies level, and any other starts 38 ahead at 6 and drifts down.
        float lead = knifeNr switch
        {
            1 => 0.5f,
            2 => 1.5f,
            _ => 1,
        };
        float drift = 0.05f * (knifeNr - 2);
        Aim(12 + 26 * lead, 18 + 10 * drift, 5 + lead, drift);
        if (game.IsLocWall(x, y, people: true))
            Clear();
        else
            StartFlightSound("KnifeThrow", repeat: false);
    }

    void Release()
    {
        ShowBody();
        ShowFrame(1);
        StartFlight();
    }
}
