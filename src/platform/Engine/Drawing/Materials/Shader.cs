using SkiaSharp;

namespace Underneath.Engine;

/// <summary>How drawn colours meet those already there. Reverse subtract is destination minus source.</summary>
public enum Blend { Over, Add, ReverseSubtract }

/// <summary>Turns a material's properties into colours.</summary>
/// <param name="properties">The names that its materials can be given values for.</param>
public abstract class Shader(params string[] properties)
{
    public bool HasProperty(string name) => properties.Contains(name);

    protected internal virtual Blend BlendOf(Material material) => Blend.Over;

    /// <summary>The colours over the unit square, with y down, for one draw. The caller disposes of the result.</summary>
    protected internal abstract SKShader Build(Material material);
}
