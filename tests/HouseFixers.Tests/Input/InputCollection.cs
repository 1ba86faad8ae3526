namespace HouseFixers.Tests.Input;

/// <summary>
/// The input, the scene manager and the sound manager are reached through static instances, so
/// the tests that set them never run alongside any other test.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class InputCollection
{
    public const string Name = "Input with the game's managers";
}
