/*
 * Boots the whole game with remote conditions that are due at level 1, and checks that the open
 * popup blocks rubbing until "Not now" closes it.
 */
namespace Underneath.Tests.Rate;

public sealed class RateInGameTests : TestGame
{
    [Fact]
    public void RemoteConditionsBringThePopupUpAndNothingCanBeRubbedUntilItCloses()
    {
        Boot(remote: """{"rate_order":{"useLevelCount":true,"firstLevelShowRate":1,"numberLevelBetweenShowRate":9}}""");
        Assert.True(App.isShowingRate);
        Rub(WinningLayers[0]);
        Assert.Equal(0, Erased(WinningLayers[0]));
        Lift();

        Click("Not now");
        Solve();
        WaitUntil(() => Won);
    }
}
