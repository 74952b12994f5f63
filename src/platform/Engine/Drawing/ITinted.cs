namespace Underneath.Engine;

/// <summary>Something whose colour can be set and tweened.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
