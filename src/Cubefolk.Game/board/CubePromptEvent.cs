using Table;

namespace Cubefolk;

/// <summary>A board event about one hint entry (a hint is shown, a hint is done).</summary>
public delegate void CubePromptEvent(PromptData promptData);
