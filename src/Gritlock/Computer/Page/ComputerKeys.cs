namespace Gritlock;

/// <summary>The six keys under the screen. They light up when they do something, and go down with the player's own.</summary>
public sealed class ComputerKeys
{
    public readonly Button left,
        right,
        up,
        down,
        back,
        enter;

    readonly ComputerMap computerMap;

    public ComputerKeys(Main main, ComputerMap computerMap)
    {
        this.computerMap = computerMap;
        Sprite? Picture(int? frame) => computerMap.arcade || frame is null ? null : computerMap.sprites[frame.Value];
        Button Make(string name, int x, int y, int order, int normal, int held, int? unlit = null) =>
            new(
                main.snd,
                computerMap.Add(name, null, x, y, computerMap.screen.sprite.Parent!, order),
                Picture(normal),
                Picture(held),
                Picture(unlit)
            );

        left = Make("leftKey", 502, 246, 63, 4, 8);
        right = Make("rightKey", 546, 246, 61, 5, 9);
        up = Make("upKey", 522, 234, 60, 181, 182);
        down = Make("downKey", 524, 246, 62, 183, 184, unlit: 186);
        back = Make("backKey", 563, 234, 59, 12, 16);
        enter = Make("enterKey", 567, 246, 60, 3, 7, unlit: 187);
        enter.sprite.SetSprite(Picture(3));
    }

    /// <summary>Says which keys the screen in use accepts, and shows the prompts that go with them.</summary>
    public void SetActiveKeys(
        bool left = false,
        bool right = false,
        bool back = false,
        bool enter = false,
        bool up = false,
        bool down = false
    )
    {
        this.left.SetActive(left);
        this.right.SetActive(right);
        this.back.SetActive(back);
        this.enter.SetActive(enter);
        this.up.SetActive(up);
        this.down.SetActive(down);

        bool prompts = computerMap.status is not ("brief" or "toBrief");
        computerMap.backPrompt.sprite.SetActive(back && prompts);
        computerMap.enterPrompt.sprite.SetActive(enter && prompts);
        computerMap.intelPrompt.sprite.SetActive(false);
    }

    public void InActivateKeys() => SetActiveKeys();

    /// <summary>One key. Without an unlit picture of its own it is hidden while it does nothing.</summary>
    public sealed class Button
    {
        public readonly SpriteObject sprite;
        public bool pressed;

        readonly Snd snd;
        readonly Sprite? normal,
            held,
            unlit;
        bool active;

        public Button(Snd snd, SpriteObject sprite, Sprite? normal, Sprite? held, Sprite? unlit)
        {
            (this.snd, this.sprite) = (snd, sprite);
            (this.normal, this.held, this.unlit) = (normal, held, unlit);
            sprite.SetSprite(unlit ?? normal);
            sprite.SetActive(unlit is not null);
        }

        /// <summary>Always true: the key has taken the press.</summary>
        public bool Press()
        {
            pressed = true;
            sprite.SetSprite(active ? held : unlit ?? held);
            if (active)
                snd.PlayMenuSound("button-down");
            return true;
        }

        /// <summary>Always true: the key has taken the release.</summary>
        public bool Release()
        {
            pressed = false;
            if (active && (unlit is null || sprite.GetSprite() == held))
                snd.PlayMenuSound("button-up");
            SetActive(active);
            return true;
        }

        public void SetActive(bool on)
        {
            active = on;
            sprite.SetActive(on || pressed || unlit is not null);
            if (on || !pressed)
                sprite.SetSprite(pressed ? held : (on ? normal : unlit ?? normal));
        }
    }
}
