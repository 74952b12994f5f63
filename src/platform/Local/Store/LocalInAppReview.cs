/*
 * Stands in for the store's review flow. Request hands out a ticket and remembers it only if the
 * network was reachable; Launch accepts a remembered ticket once, shows a dialog with five stars,
 * and completes its task when the dialog calls Close. The stars only light up: no rating is kept
 * or returned.
 */
namespace Underneath.Local;

/// <summary>A dialog in place of the store's rating sheet. It needs the network, as the store does.</summary>
public sealed class LocalInAppReview(Run run, INetwork network) : IInAppReview
{
    private const int Stars = 5;
    private const float StarPitch = 56, StarZoom = 0.5f;

    /// <summary>
    /// Tickets are records, equal whenever their errors are. By reference, each request counts
    /// separately, and a ticket made elsewhere is refused.
    /// </summary>
    private readonly HashSet<ReviewTicket> unused = new(ReferenceEqualityComparer.Instance);

    public Task<ReviewTicket> Request()
    {
        var ticket = new ReviewTicket(network.IsReachable ? ReviewError.None : ReviewError.StoreUnreachable);
        if (ticket.Error == ReviewError.None)
            unused.Add(ticket);
        return run.AnswerLater(ticket);
    }

    public Task<ReviewError> Launch(ReviewTicket ticket)
    {
        // Removing both checks and spends the ticket, so a second launch, or a ticket with an
        // error, gets InvalidTicket.
        if (!unused.Remove(ticket))
            return run.AnswerLater(ReviewError.InvalidTicket);
        var closed = new TaskCompletionSource<ReviewError>();
        void Close() => closed.SetResult(ReviewError.None);

        AddStars(SystemDialog.Show("Review this app", bodyHeight: 76, Close, new("Submit", Close), new("Cancel", Close)).Body);
        return closed.Task;
    }

    private static void AddStars(SceneObject body)
    {
        var stars = new List<Image>();
        // Icons are rasterised for the game's canvas, whose units are smaller than a dialog's.
        var zoom = StarZoom * body.Run.Screen.Density / body.Run.Screen.ArtScale;
        for (var i = 0; i < Stars; i++)
        {
            // A copy for each star: the handlers would otherwise share i, which is 5 once the loop
            // ends.
            var count = i + 1;
            var star = body.AddImage($"Review star {count}", Look.Icon("star-empty", zoom), 100 * StarZoom, 100 * StarZoom);
            // Whole-number division gives 2, so the offsets run -112, -56, 0, 56, 112.
            star.At((i - Stars / 2) * StarPitch, 0).TakesPointer = true;
            star.Object.Add<Button>().Clicked += () => Light(count);
            stars.Add(star);
        }

        void Light(int count)
        {
            for (var i = 0; i < Stars; i++)
                stars[i].Sprite = Look.Icon(i < count ? "star" : "star-empty", zoom);
        }
    }
}
