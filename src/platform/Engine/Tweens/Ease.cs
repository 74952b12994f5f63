namespace Underneath.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, InOutSine, InBack, OutBack, OutBounce, OutElastic }

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along it is at the fraction <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
        _ => t,
    };

    // A fall, then three hops, each half as long as the one before.
    private static float Bounce(float x)
    {
        var (middle, reach) = x switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - reach * reach + (x - middle) * (x - middle);
    }
}
