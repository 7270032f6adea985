namespace Gritlock;

/// <summary>Goes straight into the level that the game was launched with, without any page.</summary>
sealed class DirectLoad : Component
{
    public void Init(Main main)
    {
        // TODO(#4)
    }
}
