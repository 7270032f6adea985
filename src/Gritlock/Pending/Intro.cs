namespace Gritlock;

// TODO(#11)
public class Intro : MenuPage { }
