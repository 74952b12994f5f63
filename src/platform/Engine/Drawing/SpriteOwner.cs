namespace Underneath.Engine;

/// <summary>Frees the pixels of sprites that only its object's part of the scene uses, when that is destroyed.</summary>
public sealed class SpriteOwner(IEnumerable<Sprite> sprites) : Component
{
    protected override void OnDestroy()
    {
        foreach (var sprite in sprites)
            sprite.Unload();
    }
}
