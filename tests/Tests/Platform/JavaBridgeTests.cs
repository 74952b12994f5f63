/*
 * Checks the local Java bridge with a C# class registered under a Java name. A test calls through
 * JavaObject or JavaClass, Echo calls back through a proxy, and the Listener calls Echo again
 * through the object it was given.
 */
namespace Underneath.Tests.Platform;

public sealed class JavaBridgeTests : TestApp
{
    public JavaBridgeTests() => Run.Services.Get<LocalJavaBridge>().Register("test.Echo", typeof(Echo));

    [Fact]
    public void ObjectsAndProxiesCrossBothWays()
    {
        var listener = new Listener();
        new JavaObject("test.Echo", 7L).Call("tell", listener);
        Assert.Equal(7, listener.Heard);
        Assert.Equal(9, new JavaClass("test.Echo").Get<int>("MAX_VALUE"));
    }

    /// <summary>
    /// In order: an unknown class, an int for a long constructor, the C# spelling of a method, an
    /// argument too many, the wrong return type, and a static read through an instance.
    /// </summary>
    [Fact]
    public void WrongNamesAndSignaturesFail()
    {
        var echo = new JavaObject("test.Echo", 7L);
        Action[] mistakes =
        [
            () => _ = new JavaObject("test.Missing"),
            () => _ = new JavaObject("test.Echo", 7),
            () => echo.Call("GetValue"),
            () => echo.Call("getValue", 1),
            () => echo.Call<int>("getValue"),
            () => echo.Get<int>("MAX_VALUE"),
        ];
        Assert.All(mistakes, mistake => Assert.Throws<JavaException>(mistake));
    }

    private sealed class Echo(long value)
    {
        public static int MaxValue => 9;

        public long GetValue() => value;

        public void Tell(JavaProxy listener) => listener.Invoke("onHeard", this);
    }

    private sealed class Listener() : JavaProxy("test.Listener")
    {
        public long Heard { get; private set; }

        /// <summary>
        /// Lower case because the name must match the one Echo invokes.
        /// </summary>
        public void onHeard(JavaObject echo) => Heard = echo.Call<long>("getValue");
    }
}
