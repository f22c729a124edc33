using Xunit;

namespace TestSupport;

/// <summary>
/// Test classes run in parallel, each world on its own thread. Tests that share something the process has
/// once go into one of these collections by name.
/// </summary>
public static class TestCollections
{
    /// <summary>Tests that change environment variables, which every thread of the process reads: they run alone.</summary>
    public const string Environment = "Environment";

    /// <summary>
    /// Tests that run the window check under a virtual screen: one at a time, as virtual screens started at
    /// the same moment can take the same display.
    /// </summary>
    public const string Window = "Window";
}

[CollectionDefinition(TestCollections.Environment, DisableParallelization = true)]
public sealed class EnvironmentCollection;

[CollectionDefinition(TestCollections.Window)]
public sealed class WindowCollection;
