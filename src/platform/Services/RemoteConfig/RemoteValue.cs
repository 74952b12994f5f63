using System.Globalization;

namespace Underneath.Services;

/// <summary>A remote value is text. A typed read gives none when the text is not of that type.</summary>
public readonly record struct RemoteValue(string Text)
{
    public bool? AsBool() => bool.TryParse(Text, out var flag) ? flag : null;

    public T? AsWhole<T>() where T : struct, IBinaryInteger<T> =>
        T.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    public T? AsReal<T>() where T : struct, IFloatingPoint<T> =>
        T.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number) ? number : null;
}
