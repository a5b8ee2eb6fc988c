using System.Reflection;
using Platform;
using Xunit.Sdk;

[assembly: Tests.FreeWorlds]

namespace Tests;

/// <summary>Frees the worlds of the scene testers a test left open, when the test ends (both test projects include this file).</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class FreeWorldsAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest) => SceneTester.DisposeAllOpen();
}
