/*
 * Supplies the monkey's random choices from one seed, so equal seeds give equal sequences; Pick
 * needs a non-empty list.
 */
namespace Underneath.Tests.Monkey;

internal sealed class Dice(int seed) : Random(seed)
{
    public bool Chance(double probability) => NextDouble() < probability;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Next(choices.Count)];

    public Vector2 PointIn(Rect rect) => rect.Min + rect.Size * new Vector2(NextSingle(), NextSingle());
}
