/*
 * AddLevelObjects is an iterator: calling it runs no code, and the first MoveNext answers false
 * without giving a Wait.
 */
namespace Gritlock;

// TODO(#4)
public class LevelObjects : Component
{
    public void Init(Main main) { }

    public IEnumerator<Wait> AddLevelObjects(int area)
    {
        yield break;
    }
}
