/*
 * Matches a call's arguments against candidate methods by count and runtime type. The first fit
 * wins, so the candidates' order decides between overloads that both accept a null.
 */
using System.Reflection;

namespace Underneath.Services;

/// <summary>Picks an overload as the bridge does: by the arguments' own types, with no conversions.</summary>
public static class JavaSignature
{
    public static T Choose<T>(IEnumerable<T> candidates, object?[] arguments, string name) where T : MethodBase =>
        candidates.FirstOrDefault(candidate => Takes(candidate.GetParameters(), arguments))
        ?? throw new JavaException($"No such method: {name}({string.Join(", ", arguments.Select(TypeName))})");

    private static string TypeName(object? argument) => argument?.GetType().Name ?? "null";

    /// <summary>
    /// A boxed int does not fit a long parameter. Null fits reference types only, so even an int?
    /// refuses it.
    /// </summary>
    private static bool Takes(ParameterInfo[] parameters, object?[] arguments) =>
        parameters.Length == arguments.Length && parameters.Zip(arguments).All(pair =>
            pair.Second is null ? !pair.First.ParameterType.IsValueType : pair.First.ParameterType.IsInstanceOfType(pair.Second));
}
