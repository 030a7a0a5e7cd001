namespace Cubefolk.Desktop.Tests;

/// <summary>Every test class that draws shares the one window.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "Window";
}
