namespace HouseFixers.Tests.Fixtures;

/// <summary>
/// A stage makes its scene manager, sound manager and input the game's static instances, so the
/// tests that build one never run alongside any other test.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StageCollection
{
    public const string Name = "Mini-game stage with the game's managers";
}
