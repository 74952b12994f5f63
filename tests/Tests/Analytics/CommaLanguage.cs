using System.Globalization;

namespace Underneath.Tests.Analytics;

/// <summary>Sets the device, for a while, to a language that writes a half as "0,5".</summary>
internal sealed class CommaLanguage : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public CommaLanguage() => CultureInfo.CurrentCulture = new CultureInfo("")
    {
        NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "−" },
    };

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
