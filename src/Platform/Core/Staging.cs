namespace Platform;

/// <summary>
/// Builds on an object while it is inactive: components added meanwhile wake, in order, only once
/// the values they read as they wake are set. The object then takes back its former active state.
/// </summary>
public static class Staging
{
    /// <summary>Deactivates the object, runs <paramref name="build"/>, then restores its active state.</summary>
    /// <returns>What <paramref name="build"/> returned.</returns>
    public static T WhileInactive<T>(GameObject go, Func<T> build)
    {
        var wasActive = go.activeSelf;
        go.SetActive(false);
        var built = build();
        go.SetActive(wasActive);
        return built;
    }
}
