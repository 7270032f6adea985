/*
 * Built from main, and keeps nothing and starts nothing by itself.
 */
namespace Gritlock;

// TODO(#4)
public class LevelIntro
{
    public LevelIntro(Main main) { }
}
