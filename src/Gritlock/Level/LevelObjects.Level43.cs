namespace Gritlock;

// The script of the museum: the hunters' words on the place, the secret, the harbour behind the glass, Dudedu's hall
// at the end, and the alarm in the gallery, which is behind the hunters at the bounty.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level43()
    {
        yield return PlaceHateLine("HateTavrinQuennet", Trigger.PlayerEnter(1600, 368, 128, 65), delay: 30);
        yield return PlaceHateLine("HateBirds", [Trigger.PlayerEnter(2800, 256, 100, 128)], null, 1);
        yield return Place(new SecretFound(main, new Rect(4948, 322, 84, 120)));
        game.ActivatePlayObject(new Background4_3(main));
        yield return Wait.Frame;
        yield return Place(new EnemyDudedu(main));
        if (game.atBounty)
            yield break;
        yield return Place(new Museum(main));
    }
}
