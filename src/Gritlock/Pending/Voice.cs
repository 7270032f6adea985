namespace Gritlock;

// TODO(#10)
public class Voice : Emoticon
{
    public Voice(Main main, Node follow, int x, int y, string bubble, string? portrait, int location)
        : base(main, portrait, location) { }

    public bool keepOnKill;
    public string asyncPath = "";
    public Channel? source;

    public bool IsPlaying() => false;
}
