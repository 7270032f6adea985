/*
 * Flies a shot-down jetpack gunman from his first dying frame to the blast. DoDying calls
 * StartCrash at time 1, then moves him along diePath, and after the path by his last speed, which
 * grows by 5 percent a frame. From FreeFlight on SteerAtPlayer bends his course through diffX,
 * which both ways of moving use. HasCrashed decides when the flight is over, and Explode ends it
 * with Kill, which gives back the scream's channel.
 */
namespace Gritlock;

// Shot down, he tumbles, steers for the hunter and blows up.
public sealed partial class EnemyJetpack
{
    /// <summary>Until this frame nothing but the bottom of the level stops him.</summary>
    const int FreeFlight = 60;
    const int StiffFrame = 26;
    const int FlailingFrame = 30;

    readonly CrashPath diePath;
    internal readonly string screamId;
    Channel? dieScream;
    float diffX;

    /// <summary>The hunter's floor. He falls through floors above it.</summary>
    float killY;

    bool HasCrashed =>
        y >= gfx.levelHeight
        || (
            time > FreeFlight
            && (time > 240 || game.IsLocWall(x, y, people: true) || (y >= killY && game.IsLocGround(x, y)))
        );

    protected override void DoDying()
    {
        if (time == 1)
            StartCrash();
        dieScream?.Pan = Math.Clamp(SoundX / 200, -0.6f, 0.6f);
        // His target floor follows the player for the first 29 frames, but not while the player is
        // off the ground. After that it stays fixed.
        if (time < 30 && player.status == "ground")
            killY = player.locY;
        if (time > FreeFlight)
            SteerAtPlayer();

        if (time < CrashPath.Length)
            FollowPath();
        else
        {
            (speedX, speedY) = (speedX * 1.05f, speedY * 1.05f);
            SetPos(x + speedX + diffX, y + speedY);
        }
        if (!game.IsLocWall(x, y + 16, people: true))
            AddSmoke(x, y, frameTime: 6);

        if (!HasCrashed)
            return;
        // While he still moves upward the blast is put off and he takes another step, so the crash
        // is tested again next frame.
        if (speedY < 0)
            SetPos(x, y + speedY);
        else
            Explode();
    }

    void StartCrash()
    {
        StopVoice();
        flameLength = 0;
        StopBurning();
        StopJet();
        game.StartBigExplosion(x, y - 20, 2);
        SetPos(x, y - 16);
        easeX.Start(x, (int)x, FreeFlight);
        easeY.Start(y, (int)y, FreeFlight, easeOut: true);
        CheckScore();
        CheckLeaveHealthPickup();
        dieScream = snd.StartEnemyLoop(screamId, SoundX);
        SetMargins(1000, 1000);
        killY = player.locY;
    }

    void SteerAtPlayer()
    {
        float gap = player.locX - easeX.endVal;
        // Within 20 pixels of the player the drift fades quickly, from 2 to 0.6 and then 0.18.
        if (gap > 20 && diffX < 2)
            diffX += 0.2f;
        else if (gap < -20 && diffX > -2)
            diffX -= 0.2f;
        else
            diffX *= 0.3f;
    }

    void FollowPath()
    {
        var row = diePath.At(time);
        var (oldX, oldY) = (x, y);
        // Moving the goal of the ease, not x itself, keeps the drift when the path's offset is
        // added below.
        easeX.UpdateEndValue(easeX.endVal + diffX);
        SetPos(easeX.FrameEvent() + dir * row.X, easeY.FrameEvent() + row.Y);
        (speedX, speedY) = (x - oldX, y - oldY);
        SetRotation(row.Angle, row.Flails);
    }

    /// <summary>Four drawn angles and quarter turns make sixteen. The stiff frames lean back, the flailing ones forward.</summary>
    void SetRotation(int angle, bool flails)
    {
        // An angle of 45 gives step 2. Flailing, that is frame 32 without a turn; stiff, it is
        // frame 28 with one quarter turn, as those frames lean back from the next quarter.
        int step = (int)(angle / 22.5f);
        int quarters = flails ? step / 4 : (step + 3) / 4 % 4;
        enemy.SetSprite(frames[flails ? FlailingFrame + step % 4 : StiffFrame + (16 - step) % 4]);
        enemy.SetRotation(-90 * quarters * dir);
    }

    void Explode()
    {
        game.StartBigExplosion(new Hurt.Bomb(x, y - 24, 80, Hurt.Source.hostile), 1);
        int rowTop = (int)y / Game.tileSize * Game.tileSize;
        // Fire needs ground just below the tile edge and none just above it, so it isn't lit
        // inside solid ground or in the air.
        if (game.IsLocGround(x, rowTop + 4) && !game.IsLocGround(x, rowTop - 4))
            game.StartMolotovFire(x, rowTop, Hurt.Source.hostile, dir, 90, sound: true, isLong: true);
        CheckScore();
        CheckLeaveHealthPickup();
        Kill();
    }
}
