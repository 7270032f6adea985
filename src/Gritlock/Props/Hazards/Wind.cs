namespace Gritlock;

/// <summary>A gale that blows jumping hunters to the left, the harder the higher they are.</summary>
public sealed class Wind : PlayObject
{
    const float MaxPush = 1.5f;

    /// <summary>The push on each hunter, in pixels a frame.</summary>
    readonly float[] wind = new float[2];

    public Wind(Main main) => this.main = main;

    public override void CheckMoveObject(float tempX, float tempY, float locX, float locY, Player player)
    {
        var game = main.game;
        ref float push = ref wind[player.playerNr - 1];
        if (game.GetMoveObjectType(locX - push, locY) == "crate" || game.IsLocWall(locX - push, locY, people: true))
            push = 0;
        else if (player.status == "air" && !game.IsLocGround(locX, locY + 1))
        {
            float height = Math.Clamp((240 - locY) / 80, 0, 1);
            push = MathF.Min(push + (0.9f * height + 0.1f) * 0.02f, MaxPush);
        }
        else
            push = push < 0.1f || player.gameStatus == "slide" ? 0 : push * 0.8f;
        player.locX -= push;
    }

    public override void Kill() => isOK = false;
}
