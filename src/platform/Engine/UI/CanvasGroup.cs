namespace Underneath.Engine;

/// <summary>Fades every graphic on its object and below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Opacity { get; set; } = 1;
}
