/*
 * Turns a press on a star into a rating. On start each star gets its place, counted from 1, and a
 * click handler that passes this number to HandleRating, which lights the stars up to it and
 * darkens the rest.
 */
namespace TavToolKit;

/// <summary>A row of stars that lights up as far as the one pressed.</summary>
public sealed class Box5Star : Component
{
    private int _numStarRate;

    public required StarRate[] ArrStar { get; init; }

    public void InitStar(StarRate star, int id)
    {
        star.StarID = id;
        star._button.Clicked += () =>
        {
            Log.Info("Star Change: " + id);
            HandleRating(id);
        };
    }

    public void HandleRating(int n)
    {
        // The clamp keeps both slices below in range: with five stars, 7 lights all of them and -1
        // none.
        _numStarRate = Math.Clamp(n, 0, ArrStar.Length);
        foreach (var star in ArrStar[.._numStarRate])
            star.SetActive();
        foreach (var star in ArrStar[_numStarRate..])
            star.SetDisable();
    }

    public int GetNumStar() => _numStarRate;

    public void Reset() => HandleRating(0);

    protected override void OnStart()
    {
        foreach (var (index, star) in ArrStar.Index())
            InitStar(star, index + 1);
    }
}
