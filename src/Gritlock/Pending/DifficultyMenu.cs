namespace Gritlock;

// TODO(#11)
public class DifficultyMenu : MenuPage { }
