/*
 * Handles hits on an officer and his fall. DoHurtShot turns a shot into a call of DoGetHurt, which
 * takes off health and, at zero, enters "dying" with the throw speed of that last hit. FrameEvent
 * then calls DoDying each frame to move the body, bounce it off walls and floor and choose its
 * picture, until BounceOnFloor returns false and SetDead lays it to rest.
 */
namespace Gritlock;

public sealed partial class PoliceNpc
{
    float speedX,
        speedY;
    bool fallScream;

    /// <summary>Frames left of the hit flash.</summary>
    int hitInt;

    public override void DoHurtShot(int[] hit)
    {
        var shot = new ShotHit(hit);
        shot.Bleed(game, x, health);
        snd.PlayImpact(armor: false);
        DoGetHurt("bullet", Math.Max(1, shot.Damage), shot.Dir);
    }

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        (speedX, speedY) = (0, 0);
        if (kind == "bullet")
        {
            // The division is between integers, so damage of 1 to 14 gives 1.5, 15 gives 2.5, and
            // 25 would give 3.5 but is held at 2.6.
            float push = Math.Clamp((damage - 5) / 10 + 1.5f, -2.6f, 2.6f);
            speedX = push * (dir == 0 ? animDir : dir) + gfx.GetDieFallRandom();
            speedY = -MathF.Abs(gfx.GetDieFallRandom() - push);
        }

        health = Math.Max(health - damage, 0);
        if (health > 0)
        {
            gfx.SetHitColor(body.sprite);
            hitInt = 10;
            healthbar.Show((float)health / startHealth, x, y - hitTop, hit: true);
            return true;
        }
        gfx.SetNormalColor(body.sprite);
        healthbar.Hide();
        SetCanBeHurt(false);
        snd.PlayDeath(Male, game.PanOf(x));
        Enter("dying");
        return true;
    }

    void DoDying()
    {
        var (lastX, lastY) = (x, y);
        speedY = MathF.Min(speedY + 0.15f, 10);
        x += speedX;
        y += speedY;

        int rowTop = (int)y / Game.tileSize * Game.tileSize;
        // He lands when this frame's fall crossed the top of the tile row; a body already below
        // that edge falls on.
        bool lands = speedY > 0 && lastY <= rowTop && game.IsLocGround(x, y) && HasRoomToLand();
        if (lands && !BounceOnFloor(rowTop))
        {
            SetDead();
            return;
        }

        int side = speedX < 0 ? -1 : 1;
        int ahead = game.GetLocMaterial(x + side, y - 2);
        // The near face of the tile ahead: its left edge when moving right, its right edge when
        // moving left. The test below ignores faces that were already behind him before this move.
        int face = ((int)(x + side) / Game.tileSize + (side < 0 ? 1 : 0)) * Game.tileSize;
        if (Game.IsWall(ahead, people: true) && (face - lastX) * side >= 0)
        {
            (x, speedX) = (face, speedX * -0.8f);
            game.ShowEffect("smoke1", 4, x, y - 8);
        }
        else if (game.GetMoveObjectType(x + 2 * speedX, y) is not (null or ""))
            speedX = -MathF.Abs(speedX);

        if (!lands && !fallScream && Game.IsFallMaterial(ahead))
        {
            fallScream = true;
            snd.PlayDeathFromFall(Male, game.PanOf(x));
        }
        bool front = speedX * animDir > 0;
        animNew =
            lands ? (front ? "frontdieground" : "backdieground")
            : speedY < 0 ? (front ? "frontdieup" : "backdieup")
            : (front ? "frontdiedown" : "backdiedown");
    }

    bool HasRoomToLand() =>
        game.IsLocWall(MathF.Round(x), y, people: true) || (game.IsLocGround(x - 8, y) && game.IsLocGround(x + 8, y));

    /// <summary>False once he has come to rest.</summary>
    bool BounceOnFloor(int floorY)
    {
        if (speedY > 1.4f)
            snd.PlayAudioNoDuck("EnemyBodyFall");
        if (speedY > 0.1f)
            game.ShowEffect("smoke2", 4, x - 8, y - 10);
        (y, speedX, speedY) = (floorY, speedX * 0.5f, speedY * -0.2f);
        // An impact at 3 rebounds at 0.6 and goes on; one at 2 would give 0.4, so he slides
        // instead, his speed halving per frame until it is below 0.1.
        if (speedY <= -0.5f)
            return true;
        speedY = 0;
        return MathF.Abs(speedX) >= 0.1f;
    }

    void SetDead()
    {
        // animNew still holds the previous frame's picture, so he stays on the side he fell on
        // even if speedX has died away.
        animNew = animNew.StartsWith("front", StringComparison.Ordinal) ? "frontdieground" : "backdieground";
        (status, aiStatus, keepActive) = ("dead", "none", false);
        game.StartGroundBlood(x, y);
        SetLayer(Layers.Enemies1, Random.Range(0, 10000));
    }
}
