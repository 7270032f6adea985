/*
 * Sets the position, scale and material of scene nodes. Callers give y downwards while a node
 * stores it upwards, so the sign is turned here. Each colour method replaces the node's material,
 * so the latest call wins.
 */
namespace Gritlock;

// Placing and colouring plain nodes. Positions are in the parent's pixels, y down.
public sealed partial class Gfx
{
    /// <summary>
    /// A y of 10 is stored as -10, so code that reads LocalPosition.Y back must turn the sign
    /// again.
    /// </summary>
    public void SetPos(Node node, float x, float y) => node.LocalPosition = new Vector2(x, -y);

    public void SetPosX(Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public void SetPosY(Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = -y };

    /// <summary>
    /// Replaces both factors, including the sign by which SetDirX makes a node face left.
    /// </summary>
    public void SetScale(Node node, float x, float y) => node.LocalScale = new Vector2(x, y);

    public void SetScaleX(Node node, float x) => node.LocalScale = node.LocalScale with { X = x };

    /// <summary>Faces a node right (1) or left (-1), keeping its size.</summary>
    public void SetDirX(Node node, int dir) => SetScaleX(node, MathF.Abs(node.LocalScale.X) * dir);

    public void SetNormalColor(Node node) => node.Material = Material.Default;

    /// <summary>
    /// Resets the colour as well; SetNormalColor alone changes the material and leaves Color as it
    /// was.
    /// </summary>
    public void ClearTint(Node node)
    {
        node.Color = Color.White;
        SetNormalColor(node);
    }

    public void SetNormalTintColor(Node node) => node.Material = Material.Tint;

    public void SetWhiteColor(Node node) => node.Material = Material.Silhouette;

    public void SetHitColor(Node node) => node.Material = Material.Hit;

    public void SetPickupColor(Node node) => node.Material = Material.Pickup;

    public void SetRedColor(Node node) => node.Material = Material.Red;

    public void SetAppearColor(Node node) => node.Material = Material.Appear;

    /// <summary>An electric shock: blue (0) or green (1).</summary>
    public void SetBzzColor(Node node, int ver) => node.Material = ver == 0 ? Material.ShockBlue : Material.ShockGreen;
}
