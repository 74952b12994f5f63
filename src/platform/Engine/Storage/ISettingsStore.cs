namespace Underneath.Engine;

/// <summary>Where stored settings last between runs, as the text of one flat JSON object.</summary>
public interface ISettingsStore
{
    /// <summary>None on a first start.</summary>
    string? Load();

    /// <summary>The loaded text turned out unreadable: keep it out of the way of the next save.</summary>
    void SetAside();

    /// <summary>One stored value turned out unreadable: keep a copy where a person finds it, before a save writes over it.</summary>
    /// <param name="json">A flat object that holds only that value.</param>
    /// <returns>Where the copy is; none when it could not be written.</returns>
    string? KeepAside(string json);

    /// <summary>May return before the text is written.</summary>
    void Save(string json);

    /// <summary>Waits until the last save is written.</summary>
    void Flush();
}
