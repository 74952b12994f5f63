using System.Reflection;

namespace Underneath.Tests.Mediation;

/// <summary>The mediation core's report events, found by their type so that a test misses none.</summary>
public static class CoreAdEvents
{
    /// <param name="prefix">What the names of one ad type's events begin with, as <c>OnInter</c>.</param>
    public static IEnumerable<FieldInfo> Named(string prefix) => typeof(Advertisements).GetFields()
        .Where(field => field.FieldType == typeof(Action<AdEventData>) && field.Name.StartsWith(prefix, StringComparison.Ordinal));

    public static void Listen(this Advertisements core, string prefix, Action<AdEventData> handler)
    {
        foreach (var field in Named(prefix))
            field.SetValue(core, (Action<AdEventData>?)field.GetValue(core) + handler);
    }
}
