/*
 * Checks two helpers inside a test app: the foldable test, which needs both a hinge feature and
 * the Java bridge, and a singleton's life across scene changes.
 */
namespace Underneath.Tests.Toolkit;

public sealed class UtilityTests : TestApp
{
    [Fact]
    public void AHingeMakesADeviceFoldableButOnlyWhereJavaCanBeAsked()
    {
        Assert.False(TavData.IsFoldableDevice());
        Run.Services.Get<Activity>().GetPackageManager().Features.Add("android.hardware.sensor.hinge_angle");
        Assert.True(TavData.IsFoldableDevice());
        // The hinge feature stays listed, so only the missing bridge can turn the answer to false.
        Run.Services.Remove<IJavaBridge>();
        Assert.False(TavData.IsFoldableDevice());
    }

    [Fact]
    public void ASingletonOutlivesScenesAndCopiesButNotItsOwnEnd()
    {
        var first = Lonely.Instance!;
        Run.Scenes.Add("WithCopy", root => root.Add<Lonely>());
        Open("WithCopy");
        // The scene's own copy must be gone, leaving just the first.
        Assert.Equal([first], Run.Scenes.FindAll<Lonely>());

        first.Destroy();
        Step();
        Assert.Null(Lonely.Instance);
    }

    private sealed class Lonely : PersistentLazySingleton<Lonely>;
}
