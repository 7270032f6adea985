namespace Gritlock;

// The script of the second level: the gang's welcome, the first courier, and the bounty in his gym.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level12()
    {
        bool story = !main.gameData.IsArcade;
        game.ActivatePlayObject(new Background1_2(main));
        yield return Wait.Frame;
        if (!game.atBounty && story)
        {
            yield return Place(new HoodlumGonnaPay(main, 900, 336));
            yield return Place(new StashIntro1_2(main));
        }
        yield return Place(new EnemySid(main));
    }
}
