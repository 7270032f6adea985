namespace Gritlock;

// TODO(#11)
public class PreLoader : MenuPage { }
