namespace Gritlock;

// TODO(#11)
public class SubmitScoreMenu : MenuPage { }
