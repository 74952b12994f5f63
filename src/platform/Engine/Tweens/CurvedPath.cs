/*
 * Samples the curve once, storing with each point the length travelled so far, so that At can turn
 * a fraction of the whole length into a position.
 */
namespace Underneath.Engine;

/// <summary>A Catmull-Rom curve, cut into <c>resolution</c> straight pieces between each two points.</summary>
internal sealed class CurvedPath
{
    private readonly List<(Vector3 Point, float Distance)> samples;

    public CurvedPath(IReadOnlyList<Vector3> points, int resolution)
    {
        // The end points stand in for neighbours beyond them, as each piece needs four points.
        Vector3 Point(int i) => points[Math.Clamp(i, 0, points.Count - 1)];
        samples = [(points[0], 0)];
        for (var i = 0; i < points.Count - 1; i++)
        {
            var (a, b, c, d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            for (var step = 1; step <= resolution; step++)
            {
                var t = (float)step / resolution;
                var next = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
                samples.Add((next, samples[^1].Distance + Vector3.Distance(samples[^1].Point, next)));
            }
        }
    }

    public Vector3 At(float fraction)
    {
        var distance = fraction * samples[^1].Distance;
        // With distances 0, 2 and 6, a fraction of 0.5 gives 3, a quarter of the way from the
        // second sample to the third.
        var next = samples.FindIndex(sample => sample.Distance > distance);
        // No sample lies beyond a fraction of 1 or more, which gives the last point; a negative
        // one gives the first.
        if (next <= 0)
            return samples[next == 0 ? 0 : ^1].Point;
        var (from, to) = (samples[next - 1], samples[next]);
        return Vector3.Lerp(from.Point, to.Point, (distance - from.Distance) / (to.Distance - from.Distance));
    }
}
