namespace Gritlock;

/// <summary>
/// Where the hunters' sentry gun should aim at the standing snake from each floor of Viza's hall. The gun looks for
/// enemies by name, so this keeps one in its own.
/// </summary>
public sealed class EnemyVizaSnake2SentryAim : GeneralObject
{
    public EnemyVizaSnake2SentryAim(Main main, int y)
    {
        SetGeneralVars(main, 3145, y);
        keepActive = true;
        health = 100;
    }
}
