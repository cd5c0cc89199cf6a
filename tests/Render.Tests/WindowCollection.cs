namespace Tessaloo.Render.Tests;

/// <summary>raylib has one window per process: every test that draws joins this collection and shares it.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "Window";
}
