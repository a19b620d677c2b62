namespace Quenthorn.Game.Tests;

// Engine state, game singletons and the engine's random source are static: such tests run alone.
[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection
{
}
