/*
 * Adds playback fields to Emoticon, with constructors for a voice at a node, at a fixed place or
 * on a boss.
 */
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

    public bool voiceLayer;
    public float posX,
        posY;

    /// <summary>
    /// The base takes a portrait by name, so a Sprite cannot be passed up and null goes in its
    /// place.
    /// </summary>
    public Voice(Main main, float x, float y, string bubble, Sprite? portrait, int location)
        : base(main, null, location) { }

    public Voice(Main main, Node follow, float x, float y, string bubble, Sprite? portrait, int location)
        : base(main, null, location) { }

    public Voice(Main main, Enemy2 boss, Sprite? portrait, int location)
        : base(main, null, location) { }

    /// <summary>
    /// A call through a Voice lands here even with int arguments, because C# prefers a method of
    /// the derived class that fits; through an Emoticon reference the int version runs.
    /// </summary>
    public void SetPos(float x, float y) { }

    public bool FrameEvent() => false;
}
