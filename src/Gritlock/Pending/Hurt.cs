/*
 * Groups the types that describe who or what deals harm.
 */
namespace Gritlock;

// TODO(#7)
public class Hurt
{
    public enum Source
    {
        /// <summary>
        /// Comes first and so is 0, the value of a Source field that nobody has set, such as the
        /// owner of a new Throwable.
        /// </summary>
        undefined,
        player1,
        player2,
        hostile,
    }

    public class Standard { }
}
