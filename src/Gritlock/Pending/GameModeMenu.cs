namespace Gritlock;

// TODO(#11)
public class GameModeMenu : MenuPage { }
