namespace Gritlock;

// TODO(#11)
public class StartMenu : MenuPage { }
