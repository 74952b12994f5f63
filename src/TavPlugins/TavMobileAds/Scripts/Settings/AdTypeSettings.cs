using System.Text.Json.Serialization;

namespace TavToolKit;

/// <summary>One network's rank for one ad type.</summary>
public sealed class AdTypeSettings
{
    public SupportedAdTypes adType;

    /// <summary>The lowest is asked first; at 0 the network does not serve this type.</summary>
    public int order;

    [JsonConstructor]
    public AdTypeSettings(SupportedAdTypes adType) => this.adType = adType;

    public AdTypeSettings(AdTypeSettings other) => (adType, order) = (other.adType, other.order);

    [JsonIgnore]
    public int Order { get => order; set => order = value; }
}
