/*
 * Turns the rider's keys into whole moves. DoStand chooses one, and the walk, turn and jump states
 * then run on the frame count in time until they hand back to "stand", a jump by way of "land".
 * Ride advances time before the state runs, so the 0 set by Enter is seen as 1 on the next frame.
 */
namespace Gritlock;

/// <summary>A walking machine that finishes each step, turn and leap before it takes another order.</summary>
public sealed class PlayerMech(Main main, Player player) : MinigameBase(main, player, "mech", player.locY)
{
    const int StepFrames = 30;
    const int TurnFrames = 16;
    const int JumpFrames = 80;
    const float Squat = 0.8f;

    readonly Easing walkEase = new(0);
    readonly Easing jumpEase = new(0);
    string playStatus = "stand";
    int time;
    float floorY;
    bool startJump;

    protected override void Ride(int keyX, int keyY, int keyJump, bool keyShoot)
    {
        time++;
        startJump |= keyJump == 1;
        switch (playStatus)
        {
            case "stand":
                DoStand(keyX);
                break;
            case "walk":
                DoWalk();
                break;
            case "turn":
                DoTurn();
                break;
            case "jump":
                DoJump();
                break;
            case "land":
                DoLand();
                break;
        }
        UpdatePos();
    }

    void Enter(string next) => (playStatus, time) = (next, 0);

    void DoStand(int keyX)
    {
        floorY = y;
        // Turning comes before a waiting jump, which stays in startJump for a later stand.
        if (keyX == -dir)
        {
            Enter("turn");
        }
        else if (startJump)
        {
            // The leap covers 40 pixels with no key held and 80 with the key forward. As time
            // starts at -20, DoJump holds the squat for 20 frames before it follows the arc.
            walkEase.Start(x, x + (keyX + dir) * 40, JumpFrames, linear: true);
            jumpEase.Start(y, y - 64, JumpFrames / 2, easeOut: true);
            sprite.SetScaleY(Squat);
            (playStatus, time) = ("jump", -20);
        }
        else if (keyX == dir)
        {
            walkEase.Start(x, x + 20 * dir, StepFrames);
            jumpEase.Start(y, y - 4, StepFrames / 2, easeOut: true);
            Enter("walk");
        }
    }

    /// <summary>Moves along a step or a leap, and tells whether the foot is down again.</summary>
    bool FollowArc(int frames)
    {
        x = walkEase.FrameEvent();
        y = jumpEase.FrameEvent();
        // Halfway, the rise gives way to a fall to floorY, which DoStand noted before the move.
        if (time == frames / 2)
            jumpEase.Start(y, floorY, frames / 2, easeIn: true);
        return time >= frames;
    }

    void DoWalk()
    {
        if (!FollowArc(StepFrames))
            return;
        game.BounceCam(0, 4);
        Enter("stand");
    }

    void DoTurn()
    {
        if (time == TurnFrames / 2)
            dir = -dir;
        float share = time / (float)TurnFrames;
        // The width shrinks and grows back: 0.75 at frame 4, 0.5 at frame 8, where dir has just
        // flipped, and 1 at frame 16.
        sprite.SetScaleX(Math.Max(share, 1 - share) * dir);
        if (time == TurnFrames)
            Enter("stand");
    }

    void DoJump()
    {
        if (time == 1)
        {
            sprite.SetScaleY(1);
            game.BounceCam(0, 10);
        }
        if (time < 1 || !FollowArc(JumpFrames))
            return;
        game.BounceCam(0, 15);
        sprite.SetScaleY(Squat);
        // Presses made in the air are dropped here, but one made while landing is kept and starts
        // the next leap.
        startJump = false;
        Enter("land");
    }

    void DoLand()
    {
        if (time == 20)
            sprite.SetScaleY(1);
        else if (time == 30)
            Enter("stand");
    }
}
