/*
 * A component whose static Start takes the runtime and launch options and returns at once.
 */
namespace Gritlock;

// TODO(#4)
public class Main : Component
{
    public static void Start(Runtime runtime, Launch launch) { }
}
