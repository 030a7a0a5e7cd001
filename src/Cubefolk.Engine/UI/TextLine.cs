namespace Engine;

/// <summary>One laid-out line of a <see cref="Text"/>: its characters and its box in the element's local space.</summary>
internal readonly record struct TextLine(string Content, Rect Box);
