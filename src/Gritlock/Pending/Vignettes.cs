namespace Gritlock;

// TODO(#11)
public class Vignettes : MenuPage { }
