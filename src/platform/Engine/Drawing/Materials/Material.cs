/*
 * Keeps the property values that its shader reads when it builds the colours for a draw. Textures
 * and numbers share one dictionary, and the shader decides which names may be set.
 */
namespace Underneath.Engine;

/// <summary>A shader with values for its named properties.</summary>
public sealed class Material(Shader shader)
{
    public const string MainTextureProperty = "_MainTex";

    private readonly Dictionary<string, object?> values = [];

    public Shader Shader => shader;

    public Texture? MainTexture
    {
        get => FindTexture(MainTextureProperty);
        set => Set(MainTextureProperty, value);
    }

    /// <summary>
    /// Asked of the shader at each read, so it can follow the current property values.
    /// </summary>
    internal Blend Blend => shader.BlendOf(this);

    public Texture? FindTexture(string name) => values.GetValueOrDefault(name) as Texture;

    /// <summary>0 until it is set.</summary>
    public float GetNumber(string name) => values.GetValueOrDefault(name) as float? ?? 0;

    public void Set(string name, Texture? texture) => Put(name, texture);

    public void Set(string name, float number) => Put(name, number);

    /// <summary>
    /// The name is checked before anything is stored, so a refused one leaves the values as they
    /// were. Reading checks no names.
    /// </summary>
    private void Put(string name, object? value) => values[name] = shader.HasProperty(name)
        ? value
        : throw new ArgumentException($"{shader.GetType().Name} has no property '{name}'.", nameof(name));
}
