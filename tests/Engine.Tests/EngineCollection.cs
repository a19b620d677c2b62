namespace Quenthorn.Engine.Tests;

/// <summary>Engine state is static: every test that runs an engine joins this collection and runs alone.</summary>
[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection
{
}
