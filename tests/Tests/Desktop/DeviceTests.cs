/*
 * These tests follow desktop input and output through the classes that stand between SDL, the
 * game's portrait screen and the terminal. The mouse and finger tests share one path: a helper
 * builds an SDL event, Send relays it against a fixed viewport and runs a step, and the test then
 * reads Run.Input. State builds up in that input from one event to the next, so the order of calls
 * within a test matters. The viewport and colour tag tests need no events.
 */
using SDL;
using Underneath.Desktop;
using static SDL.SDL_EventType;

namespace Underneath.Tests.Desktop;

public sealed class DeviceTests : TestApp
{
    // A dense display, where a 1000 x 480 window has twice the pixels, and side bars of 730.
    private static readonly Viewport Wide = DeviceShape.Phone.Within(2000, 960, pixelsPerPoint: 2);

    /// <summary>
    /// Built on the input of this test's own game, so presses and finger numbers from one case do
    /// not reach another.
    /// </summary>
    private readonly InputRelay relay;

    public DeviceTests() => relay = new InputRelay(Run.Input);

    /// <summary>
    /// Without an asked density the width stays 432 dp: 1080 * 160 / 400, 450 * 160 / 166.7 and 540
    /// * 160 / 200 all give it. With 750 x 1000 at 120, half the height gives half of both, 375 and
    /// 60. A 450 x 1000 shape in a 1920 x 960 window gets 540, which is 9:16 of the height and not
    /// its own 432, and so does a landscape shape.
    /// </summary>
    [Theory]
    [InlineData(540, 960, null, 1080, 1920, 1080, 400)]
    [InlineData(540, 960, null, 450, 1000, 450, 166.7)]
    [InlineData(450, 1000, null, 1920, 960, 540, 200)]
    [InlineData(750, 1000, 120, 1000, 500, 375, 60)]
    [InlineData(1280, 960, null, 1280, 960, 540, 200)]
    public void TheScreenStaysPortraitAndKeepsItsWidthInDp(
        int askedWidth, int askedHeight, int? askedDpi, int windowWidth, int windowHeight, int width, float dpi)
    {
        var view = new DeviceShape(askedWidth, askedHeight, askedDpi).Within(windowWidth, windowHeight);
        Assert.Equal((width, windowHeight), (view.Width, view.Height));
        Assert.Equal(dpi, view.Dpi, 0.1);
    }

    [Fact]
    public void TheMouseLandsOnTheScreenAndMayLeaveItButNotPressOutsideIt()
    {
        // Point 100 is pixel 200, inside the left bar of 730, so the press is ignored.
        Assert.False(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 100, 100).Held);
        // Point (400, 100) is pixel (800, 200). Taking off the bar gives x = 70, and y counts from
        // the bottom, so it is 960 - 200 = 760.
        Assert.Equal(new Pointer(new Vector2(70, 760), true, true, false), Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 400, 100));
        // The release falls left of the window and must still count, or a press that began on the
        // screen would stay held.
        Assert.True(Mouse(SDL_EVENT_MOUSE_BUTTON_UP, -30, 100).Released);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(90, true)]
    public void ADoubleClickCountsTwiceButTheEchoOfAClickDoesNot(ulong milliseconds, bool counts)
    {
        Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 400, 100);
        Mouse(SDL_EVENT_MOUSE_BUTTON_UP, 400, 100);
        // SDL timestamps are in nanoseconds, hence the factor. The first click is stamped 0, so
        // the second press comes 10 or 90 ms after it.
        Assert.Equal(counts, Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 400, 100, milliseconds * 1_000_000).Pressed);
    }

    [Fact]
    public void FingersAreNumberedFromZeroAndLetGoWithTheFocus()
    {
        Finger(SDL_EVENT_FINGER_DOWN, 901, 0.5f);
        Finger(SDL_EVENT_FINGER_DOWN, 902, 0.25f);
        Finger(SDL_EVENT_FINGER_UP, 901, 0.5f);
        Finger(SDL_EVENT_FINGER_DOWN, 903, 0.75f);
        // Finger 901 took number 0 and gave it back, so 903 gets 0 while 902 keeps 1. Half of the
        // 2000 pixels less the bar of 730 is x = 270, and a quarter of the way down is y = 960 -
        // 240 = 720.
        Assert.Equal([new(1, new(270, 720), TouchPhase.Stationary), new Touch(0, new(270, 240), TouchPhase.Began)], Run.Input.Touches);

        Send(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });
        Step(3);
        // Finger 902 was never lifted, but after the loss of focus its motion must not bring the
        // touch back.
        Finger(SDL_EVENT_FINGER_MOTION, 902, 0.3f);
        Assert.Empty(Run.Input.Touches);
        Assert.False(Run.Input.Pointer.Held);
    }

    /// <summary>
    /// Text that merely looks like a tag is kept: List&lt;int&gt;, a closing tag with nothing open,
    /// and an opening tag cut short. When painting, the end of the green part has to set yellow
    /// again, because the reset code clears the outer colour too.
    /// </summary>
    [Theory]
    [InlineData(false, "[<color=green>Ads</color>] <color=white>List<int> < 3</color>", "[Ads] List<int> < 3")]
    [InlineData(false, "a</color> <color=b <color=red>c", "a</color> <color=b c")]
    [InlineData(true, "<color=yellow>a<color=green>b</color>c</color>d", "\e[33ma\e[0m\e[32mb\e[0m\e[33mc\e[0md")]
    public void ColourTagsArePaintedOrStripped(bool inColor, string line, string printed)
    {
        var output = new StringWriter();
        new Terminal(output, inColor).Write(new LogLine(LogLevel.Info, line));
        Assert.Equal(printed, output.ToString().TrimEnd());
    }

    private Pointer Mouse(SDL_EventType type, float x, float y, ulong time = 0)
    {
        // SDL_Event is a union, so the type set inside the button part is also the type of the
        // whole event.
        Send(new SDL_Event { button = new() { type = type, timestamp = time, button = (byte)SDLButton.SDL_BUTTON_LEFT, x = x, y = y } });
        return Run.Input.Pointer;
    }

    /// <summary>
    /// SDL gives finger positions as fractions of the window, with y growing downwards.
    /// </summary>
    private void Finger(SDL_EventType type, ulong id, float y) =>
        Send(new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = 0.5f, y = y } });

    private void Send(SDL_Event happened)
    {
        relay.Relay(happened, Wide);
        Step();
    }
}
