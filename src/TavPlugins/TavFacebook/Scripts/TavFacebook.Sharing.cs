// Links and pictures.
public sealed partial class TavFacebook
{
    /// <summary>
    /// Success needs a reply that is neither cancelled nor in error. A missing reply also logs a
    /// failure, with no reason after the colon.
    /// </summary>
    public void ShareLink(string contentUrl, string contentTitle, string description, string photoUrl) =>
        BestEffort.Try(() => Sdk.Share(new SharedLink(contentUrl, contentTitle, description, photoUrl), reply =>
            Log.Info(reply is { Cancelled: false, Error: "" } ? "Share Success!" : "Share Failed: " + reply?.Error)));

    /// <summary>
    /// Waits for the end of the frame so that the capture shows a finished picture.
    /// </summary>
    public void ShareScreenshot() =>
        After(Wait.EndOfFrame, () => PostPhoto("screenshot.png", Run.Stage.Capture().ToPng(opaque: true)));

    /// <summary>
    /// The image is encoded before PostPhoto is entered, so BestEffort covers the post but not the
    /// encoding.
    /// </summary>
    public void ShareCustomImage(Texture image) => PostPhoto("image.png", image.ToPng());

    /// <summary>
    /// The order of the cases matters: a reply that has both an error and the cancelled flag is
    /// described by its error, and a cancelled one with no raw text is not called empty.
    /// </summary>
    private static string Describe(SocialReply? reply) => reply switch
    {
        null => "Null Response\n",
        { Error.Length: > 0 } => "Error Response:\n" + reply.Error,
        { Cancelled: true } => "Cancelled Response:\n" + reply.Raw,
        { Raw: "" } => "Empty Response\n",
        _ => "Success Response:\n" + reply.Raw,
    };

    private void PostPhoto(string fileName, byte[] png) =>
        BestEffort.Try(() => Sdk.Post("me/photos", new FormFile("image", fileName, png), reply => Log.Info(Describe(reply))));
}
