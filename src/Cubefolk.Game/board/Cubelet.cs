using Engine;

namespace Cubefolk;

/// <summary>One face of a small cube. Roles stand on it as children of its object.</summary>
public class Cubelet : Behaviour
{
    /// <summary>The face lies on the board surface.</summary>
    public bool inPlay;

    /// <summary>The world side the face points to now.</summary>
    public CubeletDirection direction = CubeletDirection.None;

    public SmallCube? smallCube;

    /// <summary>The face's place in its board's face list (<see cref="BigCube.Faces"/>), or -1 before it has one.</summary>
    public int Number = -1;

    // The rules ask for a face's role many times a turn while the scene graph rarely changes: the
    // answer is kept until anything in the graph moves, shows, hides or gains or loses a component.
    AbstractRole? role;
    long roleVersion = -1;

    /// <summary>
    /// The role standing on the face, or null on a hidden face. Roles stand as the face's own children,
    /// so those are looked at before the deep search, which would first walk the face's whole ground
    /// dress. Roles already taken away are hidden, so they are passed by.
    /// </summary>
    public AbstractRole? Role
    {
        get
        {
            long version = GameObject.HierarchyVersion;
            if (roleVersion != version)
            {
                role = FindRole();
                roleVersion = version;
            }
            return role;
        }
    }

    AbstractRole? FindRole()
    {
        var face = GameObject;
        if (!face.ActiveInHierarchy) return null;
        var children = face.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (child.ActiveInHierarchy && child.GetComponent<AbstractRole>() is { } found) return found;
        }
        return face.GetComponentInChildren<AbstractRole>();
    }
}
