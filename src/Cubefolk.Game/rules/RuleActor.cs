namespace Cubefolk;

/// <summary>Who acts on a role (the hero or a linked retinue), where it stands, and how far it is from the role.</summary>
public readonly record struct RuleActor(AbstractPlayer Figure, SmallCube Cube, float Distance)
{
    public bool IsRetinue => Figure is Retinue;
}
