using System.Diagnostics.CodeAnalysis;

namespace ThreeKitchens.Engine;

/// <summary>The claim of a manager that exists once: the first one made wins, later copies remove themselves.</summary>
public static class Singleton
{
    /// <summary>
    /// Makes <paramref name="candidate"/> the instance unless another live one holds it already; then
    /// the candidate destroys its own object and the answer is false. The winner's object survives
    /// scene loads unless <paramref name="keepAcrossScenes"/> is false.
    /// </summary>
    public static bool Claim<T>([NotNull] ref T? instance, T candidate, bool keepAcrossScenes = true) where T : Component
    {
        // A destroyed instance compares equal to null: the candidate takes its place.
        if (instance is { } current && current != null && !ReferenceEquals(current, candidate))
        {
            Component.Destroy(candidate.gameObject);
            return false;
        }
        instance = candidate;
        if (keepAcrossScenes) Component.DontDestroyOnLoad(candidate.gameObject);
        return true;
    }
}
