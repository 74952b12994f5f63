namespace Underneath.Services;

/// <summary>An object on the Java side, whose members are reached by name. Disposing releases the reference.</summary>
public class JavaObject : IDisposable
{
    private object? handle;

    /// <summary>Makes a new object of the class.</summary>
    public JavaObject(string className, params object?[] arguments) => handle = Bridge.New(className, Unwrap(arguments));

    private protected JavaObject(object handle) => this.handle = handle;

    private protected static IJavaBridge Bridge =>
        Run.Current.Services.Find<IJavaBridge>() ?? throw new JavaException("There is no Java runtime.");

    private object Handle => handle ?? throw new JavaException("The object has been released.");

    public void Call(string method, params object?[] arguments) => Bridge.Call(Handle, method, Unwrap(arguments));

    /// <typeparam name="T">A flag, a number, a text, an array of texts or a <see cref="JavaObject"/>.</typeparam>
    public T? Call<T>(string method, params object?[] arguments) => As<T>(Bridge.Call(Handle, method, Unwrap(arguments)), method);

    public T? Get<T>(string field) => As<T>(Bridge.GetField(Handle, field), field);

    public void Dispose()
    {
        handle = null;
        GC.SuppressFinalize(this);
    }

    internal static object? Wrap(object? value) => value is null or string or ValueType or Array ? value : new JavaObject(value);

    private static object?[] Unwrap(object?[] arguments) =>
        [.. arguments.Select(argument => (argument as JavaObject)?.Handle ?? argument)];

    private static T? As<T>(object? result, string member) => Wrap(result) switch
    {
        T value => value,
        null when !typeof(T).IsValueType => default,
        _ => throw new JavaException($"'{member}' does not give a {typeof(T).Name}."),
    };
}
