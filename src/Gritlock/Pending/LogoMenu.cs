namespace Gritlock;

// TODO(#11)
public class LogoMenu : MenuPage { }
