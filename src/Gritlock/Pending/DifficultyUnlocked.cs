namespace Gritlock;

// TODO(#11)
public class DifficultyUnlocked : MenuPage { }
