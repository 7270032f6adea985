namespace Gritlock;

// TODO(#11)
public class CheatMenu : MenuPage { }
