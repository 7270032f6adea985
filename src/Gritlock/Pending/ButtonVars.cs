/*
 * Builds a new empty dictionary for whatever sheet is named, so look characters up with
 * TryGetValue.
 */
namespace Gritlock;

// TODO(#5)
public class ButtonVars
{
    public static IReadOnlyDictionary<char, int[]> GetButtonVars(string sheet) => new Dictionary<char, int[]>();
}
