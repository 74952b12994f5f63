namespace TavToolKit;

/// <summary>An override in a settings asset, which can be switched off without losing its value.</summary>
public abstract class ToggleType<T>
{
    public bool enabled;
    public T? newValue;

    public T? Handle(T value) => enabled ? newValue : value;
}

public sealed class BoolToggle : ToggleType<bool>;

public sealed class FloatToggle : ToggleType<float>;

public sealed class IntToggle : ToggleType<int>;

public sealed class LongToggle : ToggleType<long>;

public sealed class StringToggle : ToggleType<string>;

public sealed class DoubleToggle : ToggleType<double>;
