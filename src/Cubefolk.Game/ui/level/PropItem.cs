using Engine;

namespace War;

/// <summary>The HUD icon of one carried item; <see cref="itemId"/> is the item's NPC id.</summary>
public class PropItem : Behaviour
{
    public int itemId;
}
