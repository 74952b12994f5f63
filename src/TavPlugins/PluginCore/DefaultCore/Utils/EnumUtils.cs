namespace TavToolKit;

public static class EnumUtils
{
    /// <summary>The value with the smallest number, compared as unsigned.</summary>
    public static T GetDefaultEnum<T>() where T : struct, Enum => Enum.GetValues<T>()[0];

    public static T GetRandomEnum<T>() where T : struct, Enum => Run.Current.Random.GetItems(Enum.GetValues<T>(), 1)[0];
}
