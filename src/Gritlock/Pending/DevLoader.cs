/*
 * A component whose Init returns at once and leaves main untouched.
 */
namespace Gritlock;

// TODO(#4)
public class DevLoader : Component
{
    public void Init(Main main) { }
}
