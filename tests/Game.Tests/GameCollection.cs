namespace Game.Tests;

/// <summary>Tests that touch the game's process-wide statics (singletons, shared storage) run one at a time in this collection.</summary>
[CollectionDefinition("Game", DisableParallelization = true)]
public sealed class GameCollection
{
}
