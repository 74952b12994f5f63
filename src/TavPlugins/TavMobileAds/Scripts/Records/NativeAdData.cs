namespace TavToolKit;

/// <summary>The makings of a native ad, for a game that lays one out itself.</summary>
public sealed class NativeAdData
{
    public Texture? IconTexture, IconAdChoicesTexture;
    public List<Texture> ImageTextures = [];
    public string? HeadlineText, BodyText, CallToActionText, AdvertiserText, Store;
    public double StarRating;
}
