namespace Gritlock;

// TODO(#10)
public class PlayerSign { }
