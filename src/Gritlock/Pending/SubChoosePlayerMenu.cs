namespace Gritlock;

// TODO(#11)
public class SubChoosePlayerMenu : MenuPage { }
