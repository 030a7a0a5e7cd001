namespace Cubefolk;

/// <summary>A board event about one NPC id (the hero obtained an item).</summary>
public delegate void NPCEvent(int id);
