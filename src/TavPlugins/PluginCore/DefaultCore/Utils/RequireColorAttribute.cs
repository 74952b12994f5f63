namespace TavToolKit;

/// <summary>Marks a field for an editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequireColorAttribute(string name) : Attribute
{
    public string name { get; } = name;
}
