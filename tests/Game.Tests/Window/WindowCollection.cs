namespace Pathbreaker.Tests.Game.Window;

/// <summary>Window tests share one display and must never overlap: X errors abort the test host.</summary>
[CollectionDefinition("Window", DisableParallelization = true)]
public sealed class WindowCollection
{
}
