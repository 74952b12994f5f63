/*
 * Resolves Java names to C# members by reflection. Register fills the table, and FindClass gives
 * out the Type itself as the Java class object. Call and GetField take a Type as a class and
 * search its static members; for other objects they search the instance's. JavaSignature.Choose
 * picks among constructors and overloads by the arguments.
 */
using System.Reflection;

namespace Underneath.Local;

/// <summary>
/// Lets C# classes play Java ones. "getValue" is their public <c>GetValue</c>, "density" their <c>Density</c> and "SDK_INT"
/// their <c>SdkInt</c>. A wrong name or signature fails, as it would on a phone.
/// </summary>
public sealed class LocalJavaBridge : IJavaBridge
{
    private readonly Dictionary<string, Type> classes = [];

    public void Register(string className, Type standIn) => classes[className] = standIn;

    public object FindClass(string className) =>
        classes.GetValueOrDefault(className) ?? throw new JavaException($"No such class: {className}");

    public object New(string className, object?[] arguments)
    {
        var constructor = JavaSignature.Choose(((Type)FindClass(className)).GetConstructors(), arguments, $"{className}.<init>");
        return Cross(() => constructor.Invoke(arguments));
    }

    public object? Call(object target, string method, object?[] arguments)
    {
        var match = JavaSignature.Choose(Members(target, method).OfType<MethodInfo>(), arguments, method);
        return Cross(() => match.Invoke(target, arguments));
    }

    /// <summary>
    /// Properties alone count as fields: a C# field or constant of the right name is still "No such
    /// field".
    /// </summary>
    public object? GetField(object target, string field) =>
        Members(target, field).OfType<PropertyInfo>().FirstOrDefault() is { } property
            ? Cross(() => property.GetValue(target))
            : throw new JavaException($"No such field: {field}");

    private static MemberInfo[] Members(object target, string javaName) => target is Type type
        ? type.GetMember(MemberName(javaName), BindingFlags.Public | BindingFlags.Static)
        : target.GetType().GetMember(MemberName(javaName), BindingFlags.Public | BindingFlags.Instance);

    /// <summary>
    /// A name without lower-case letters is split at its underscores: "ANDROID_ID" becomes
    /// "android_id", then "Android" and "Id", and so finds AndroidId. A name that fits neither
    /// form, such as "GetValue", becomes "", which matches no member.
    /// </summary>
    private static string MemberName(string javaName) => javaName switch
    {
        [>= 'a' and <= 'z', ..] => Capitalised(javaName),
        _ when !javaName.Any(char.IsLower) =>
            string.Concat(javaName.ToLowerInvariant().Split('_', StringSplitOptions.RemoveEmptyEntries).Select(Capitalised)),
        _ => "",
    };

    private static string Capitalised(string word) => char.ToUpperInvariant(word[0]) + word[1..];

    /// <summary>
    /// Reflection wraps whatever the invoked member throws. Callers get the inner message in a
    /// JavaException, with the inner exception kept as its cause.
    /// </summary>
    private static T Cross<T>(Func<T> call)
    {
        try
        {
            return call();
        }
        catch (TargetInvocationException error)
        {
            throw new JavaException(error.InnerException!.Message, error.InnerException);
        }
    }
}
