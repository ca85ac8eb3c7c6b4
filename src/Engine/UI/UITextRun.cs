namespace Pralix.Engine.UI;

/// <summary>
/// A stretch of a label's text drawn in one colour on one line: <see cref="Length"/> characters of the label's
/// text from <see cref="Start"/>, its top-left corner at (<see cref="X"/>, <see cref="Y"/>) in the label's local
/// space. <see cref="ColorIndex"/> picks a mark-up colour of the layout, or is -1 for the label's own tint.
/// </summary>
public readonly record struct UITextRun(int Start, int Length, float X, float Y, int ColorIndex);
