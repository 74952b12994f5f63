namespace TavToolKit;

public static class PhysicsHelper
{
    public const string TAG_PLAYER = "Player";
    public const string TAG_NURSE = "Nurse";
    public const string TAG_VISITOR = "Visitor";

    public static readonly int LAYER_LAND = Layers.IndexOf("Land");
    public static readonly int LAYER_DEFAULT = Layers.IndexOf("Default");

    /// <summary>Does nothing itself: the first use of the class looks the layers up.</summary>
    public static void Init() { }
}
