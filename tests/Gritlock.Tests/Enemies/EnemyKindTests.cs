/*
 * Checks that GameValues knows the number of each kind in EnemyKinds.WithRows.
 */
namespace Gritlock.Tests;

public class EnemyKindTests
{
    [Fact]
    public void Every_kind_with_a_builder_has_its_numbers()
    {
        foreach (var kind in EnemyKinds.WithRows)
            Assert.True(GameValues.IsEnemyVersion((int)kind), $"{kind} has no health or bounty.");
    }
}
