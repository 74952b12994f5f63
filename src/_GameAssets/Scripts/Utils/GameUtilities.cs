/*
 * Offers stateless helpers for pointer tests, random choice, screen shape and money text. Pointer,
 * screen, clock and random source are read from Run.Current at each call, so the helpers that use
 * them need a current run.
 */
using System.Globalization;

namespace Underneath;

public static class GameUtilities
{
    /// <summary>
    /// Must stay ordered from the largest unit down, since FormatMoney takes the first that fits.
    /// </summary>
    private static readonly (double Unit, double OneDecimalFrom, string Suffix)[] MoneyUnits =
        [(1e15, 1e16, "AA"), (1e12, 1e13, "BB"), (1e9, 1e10, "B"), (1e6, 1e8, "M"), (1e3, 1e5, "K")];

    private static Random rng => Run.Current.Random;
    private static Screen Screen => Run.Current.Screen;

    public static bool IsPointerOverUIObject() => GetEventSystemRaycastResults().Exists(hit => hit.Object.Layer == Layers.UI);

    /// <summary>What takes the pointer where it is now, topmost first.</summary>
    public static List<Graphic> GetEventSystemRaycastResults() => Run.Current.Stage.Raycast(Run.Current.Input.Pointer.Position);

    public static string GetTodayString()
    {
        var today = Run.Current.Clock.Now;
        return $"{today.Year}{today.Month}{today.Day}";
    }

    /// <summary>An index, drawn in proportion to its weight.</summary>
    public static int ChooseRandom(IReadOnlyList<float> weights)
    {
        var remaining = rng.NextSingle() * weights.Sum();
        // With weights 1 and 3, a draw of 0.75 gives 3; that is not below 1, so 2 remains, which
        // is below 3, and index 1 is returned.
        for (var i = 0; i < weights.Count; i++)
        {
            if (remaining < weights[i])
                return i;
            remaining -= weights[i];
        }
        // Reached when rounding leaves a remainder or the weights are all zero. An empty list
        // gives -1.
        return weights.Count - 1;
    }

    /// <summary>Infinite on a device that reports no density.</summary>
    public static float DeviceDiagonalSizeInInches() => (Screen.Size / Screen.Dpi).Length();

    /// <summary>
    /// Width over height in portrait: a 3:4 screen gives 0.75 and counts, a 9:16 one gives 0.56 and
    /// does not.
    /// </summary>
    public static bool isTablet() => (float)Screen.Width / Screen.Height > 0.65f;

    /// <summary>The numbers from 0 below <paramref name="count"/>, in a random order.</summary>
    public static List<int> GenerateRandomNumbers(int count)
    {
        var numbers = Enumerable.Range(0, count).ToList();
        Shuffle(numbers);
        return numbers;
    }

    public static string FormatMoney(double value)
    {
        foreach (var (unit, oneDecimalFrom, suffix) in MoneyUnits)
        {
            // 12340 becomes "12.34K", while 123456 is past the limit of 1e5 and becomes "123.5K".
            if (value >= unit)
                return (value / unit).ToString(value < oneDecimalFrom ? "0.##" : "0.#", CultureInfo.InvariantCulture) + suffix;
        }
        return value.ToString("0.#", CultureInfo.InvariantCulture);
    }

    public static void Shuffle<T>(IList<T> list) => ShuffleFirst(list, list.Count);

    public static void ShuffleExceptLast<T>(IList<T> list) => ShuffleFirst(list, list.Count - 1);

    private static void ShuffleFirst<T>(IList<T> list, int count)
    {
        // Each pass settles place n - 1 with a pick from the first n items, itself included. Items
        // from count on keep their places, and a count below 2, even -1 from an empty list,
        // changes nothing.
        for (var n = count; n > 1; n--)
        {
            var k = rng.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }
}
