namespace Gritlock;

/// <summary>
/// The stages of a boss fight, one handler for each status it can be in, and the rectangle that starts it. A boss
/// steps his fight through one of these, and so does the twins' controller, who is no boss himself.
/// </summary>
/// <param name="dying">None for a fight whose ending lies with its fighters.</param>
public sealed class FightStages(Action waitEntrance, Action intro, Action startPlay, Action play, Action? dying = null)
{
    /// <summary>Runs the handler of the fight's status.</summary>
    public void Step(string status, Game game)
    {
        switch (status)
        {
            case Enemy2.PLAY:
                play();
                break;
            case "startPlay":
                startPlay();
                break;
            case "waitEntrance":
                waitEntrance();
                break;
            case "intro":
                // A restart, or the last hunter's death, is fading the level out: no intro, a member's own scene
                // included, may take the game back.
                if (game.gameStatus != "gameover")
                    intro();
                break;
            case "dying":
                dying?.Invoke();
                break;
        }
    }

    /// <summary>The rectangle that a hunter walks into to start the fight; its owner wakes at its left edge.</summary>
    public static Rect Entrance(GeneralObject owner, float xMin, float yMin, float width, float height)
    {
        owner.SetTrigger((int)xMin, (int)yMin + (int)height / 2);
        return new Rect(xMin, yMin, width, height);
    }
}
