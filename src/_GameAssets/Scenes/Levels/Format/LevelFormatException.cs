namespace Underneath.Levels;

/// <summary>A mistake in a level's files. The message reads "Level3/level.json: layers[0].sprites[1]: what is wrong".</summary>
public sealed class LevelFormatException(string file, string field, string problem)
    : Exception(field.Length == 0 ? $"{file}: {problem}" : $"{file}: {field}: {problem}");
