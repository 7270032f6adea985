namespace Gritlock;

/// <summary>
/// A page whose choices each have a description. A first tap only selects one, so that it can be read, and a touch
/// player gets a back button in the corner.
/// </summary>
public abstract class DescribedChoicePage : ScenePage
{
    protected override string KeyHintKey => "menuKeys";

    const int CornerMargin = 12;

    Sprite[] backSprites = [];
    SpriteObject backButton = null!;
    SpriteObject? description;
    bool backSelected,
        touchSelectBlock;

    /// <summary>The text key of a description, without the choice's number.</summary>
    protected abstract string DescriptionKey { get; }

    /// <summary>From the last choice down to the description.</summary>
    protected virtual int DescriptionGap => 25;

    public override bool ShowSelection() => true;

    public override void UpdateList()
    {
        base.UpdateList();
        if (description is null)
            return;
        description.SetSprite(
            gfx.GetSmallTextSpriteSplit(Text(DescriptionKey + selectedNr), 0, "center", "center", "top")
        );
        description.SetPosY(selectionObjects[^1].y + DescriptionGap);
        ShowChoice();
    }

    public override void SetVisible(bool visible)
    {
        base.SetVisible(visible);
        description?.SetVisible(visible);
        backButton.SetActive(visible);
    }

    protected override void IconographyChanged(int player) => backButton.SetVisible(UsesTouch(1));

    public override bool TouchMove(Touch touch)
    {
        backSelected = IsOn(touch, backButton, 10, 10);
        backButton.SetSprite(backSprites[backSelected ? 1 : 0]);
        if (backSelected)
            return true;
        int before = selectedNr;
        bool used = base.TouchMove(touch);
        if (selectedNr != before)
        {
            touchSelectBlock = true;
            Select();
        }
        return used;
    }

    public override bool TouchEnd(Touch touch)
    {
        var (back, blocked) = (backSelected, touchSelectBlock);
        backSelected = touchSelectBlock = false;
        return back ? ClickBack(1) : !blocked && base.TouchEnd(touch);
    }

    protected override void Build()
    {
        description = Add("DifficultyDescription", null, order: 2);
        backSprites = [gfx.GetTextButtonSprite(Text("back"), 0), gfx.GetTextButtonSprite(Text("back"), 1)];
        backButton = Add(
            "backButton",
            backSprites[0],
            CornerMargin - HalfWidth,
            CornerMargin - HalfHeight,
            80,
            backdrop
        );
        IconographyUpdated(1);
        UpdateList();
    }

    /// <summary>Shows the selected choice's picture.</summary>
    protected abstract void ShowChoice();

    /// <summary>A finger has moved the selection.</summary>
    protected virtual void Select() { }
}
