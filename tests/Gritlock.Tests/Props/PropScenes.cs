namespace Gritlock.Tests;

/// <summary>Moves that the tests of the props share.</summary>
static class PropScenes
{
    public const int Floor = TestLevel.FloorY;
    public const int Start = TestLevel.StartX;
    public const int FarAway = 1800;

    public static T One<T>(this TestWorld world) => Assert.Single(world.All<T>());

    /// <summary>Puts the hunter somewhere, and gives the objects time to fall asleep and wake.</summary>
    public static void JumpTo(this TestWorld world, int x, int y = Floor)
    {
        world.Player.MoveToPoint(x, y, 1);
        world.Game.InstantCam();
        world.Step(3);
    }

    public static void Blast(this TestWorld world, int x, int y) =>
        world.Game.DoBeHurt(new Hurt.Bomb(x, y, 100, Hurt.Source.player1, Hurt.Target.nonPlayers));

    /// <summary>Fires from a crouch, because shots from the shoulder pass over crates and cars.</summary>
    public static void ShootUntil(this TestWorld world, Func<bool> done)
    {
        world.Press(world.Keys.DownKey_p0);
        world.StepUntil(() =>
        {
            world.Tap(world.Keys.ShootKey_p0);
            return done();
        });
        world.Release(world.Keys.DownKey_p0);
    }

    /// <summary>Starts again from the last checkpoint, as after a death.</summary>
    public static void Restart(this TestWorld world)
    {
        (world.Game.gameStatus, world.Game.restartFromCheckpoint) = ("gameover", true);
        world.Game.ResetGame("gameover");
        world.StepUntil(() => world.Game.gameStatus == Game.PLAY);
        world.StepUntil(() => world.Player.gameStatus == "play");
        world.Step(5);
    }

    public static List<Node> Nodes(this TestWorld world, string name) =>
        [.. Below(world.Gfx.levelSprite).Where(node => node.Name == name)];

    public static int Shown(this TestWorld world, string name) => world.Nodes(name).Count(node => node.ActiveInScene);

    static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(child => Below(child).Prepend(child));
}
