using System.Reflection;
using Engine;
using Xunit.Sdk;

namespace Cubefolk.Game.Tests;

/// <summary>
/// After every test of the assembly the game's run-wide statics go back to a fresh process's, so the
/// next test cannot see what this one left, whether it passed or not. A test class that owns a host
/// disposes it after this; then the statics go back once it has.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class FreshRunAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest)
    {
        if (GameHost.Current is { } host) host.Stopped += RunStatics.Reset;
        else RunStatics.Reset();
    }
}
