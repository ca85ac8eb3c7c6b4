namespace Pralix.UI;

/// <summary>What <see cref="AdjustPositionX"/> adapts to the screen's aspect besides the position.</summary>
public enum AdjustType
{
    none = 0,
    adjustScale = 1,
    adjustSprite = 2,
    adjustPanel = 3,
    adjustGird = 4,
    adjustTweenPosition = 5,
}
